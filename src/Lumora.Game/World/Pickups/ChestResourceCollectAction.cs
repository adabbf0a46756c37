namespace Lumora.World;

/// <summary>Collects a chest by opening it, and keeps the opened chests of a cave open.</summary>
internal sealed class ChestResourceCollectAction : BaseResourceCollectAction
{
    private const float OpenAngle = 100f;

    [Serialized] internal required Transform _mesh;
    [Serialized] internal required Transform _cover;
    [Serialized] internal bool _destroy = true;
    [Serialized] internal Vfx? _vfx;
    [Serialized] internal bool _caveResourceChest;
    [Serialized] internal BossChestResourceAction? _bossChestResourceAction;
    [Serialized] internal Collider? _collider;
    [Serialized] internal ResourceReviveTimer? _timer;

    private bool _isCollectBlocked;
    private ChestOfferResourceAction? _chestOfferResourceAction;

    public static string CaveName => Location.Instance.LevelName;

    public string StaticObjectId => field ??= CaveObjectId.Of(Transform);

    public bool StoreState => !Location.Instance.IsArena
        && (_bossChestResourceAction is not null || (_caveResourceChest && !GameSettings.Instance.ResourceChestsAlwaysActive));

    public bool IsCollectEnabled() => !_isCollectBlocked;

    public void ResetChestState()
    {
        _mesh.LocalScale = Vector3.One;
        SetLid(0f);
    }

    public void FakeCollect() => StartRoutine(Collect(null, 0f, null, null));

    public override IEnumerable<Wait> Collect(Transform? target, float time, Action<Transform>? oncollected, Action? destroy)
    {
        if (_timer is { } timer)
        {
            timer.Progress = 0f;
            timer.ShowTimer();
            yield return Wait.For(Gradually.Over(1f, t => timer.Progress = t));
            timer.HideTimer();
        }

        Tween.KillAll(_mesh);
        ResetChestState();
        _vfx?.Stop();

        if (_chestOfferResourceAction is { CoinsOffer: true } coins && TakeOfferTurn())
        {
            OfferMoreCoins(coins);
            yield return Wait.Until(IsCollectEnabled);
        }

        if (StoreState)
            GameSaveData.Instance.CollectCaveObject(CaveName, StaticObjectId);

        yield return Tween.Between(0f, OpenAngle, 0.5f, SetLid).WithEase(Ease.OutCubic).WithTarget(_cover);
        if (target is not null)
            oncollected?.Invoke(target);
        if (!_destroy)
            yield break;

        // The chest stands for as long as its coins take to spill.
        var amount = _chestOfferResourceAction?.Coins ?? GameSettings.Instance.ChestMoneyAmount;
        yield return Wait.Seconds(ChestOfferResourceAction.CoinPeriod * amount);
        yield return _mesh.TweenScale(0.3f, 0.2f).WithEase(Ease.InCubic).WithId(_mesh);
        destroy?.Invoke();
    }

    protected override void OnEnable()
    {
        var isGuarded = _bossChestResourceAction is not null && Location.Instance.IsBossAlive;
        if (StoreState && !isGuarded && GameSaveData.Instance.WasCaveObjectCollected(CaveName, StaticObjectId))
        {
            SetLid(OpenAngle);
            _vfx?.SceneObject.SetActive(false);
            _collider?.Enabled = false;
            _bossChestResourceAction?.InvokeOpenEvent();
            return;
        }

        _isCollectBlocked = false;
        ResetChestState();
        _chestOfferResourceAction = Get<ChestOfferResourceAction>();
        _chestOfferResourceAction?.UseFactor = false;
    }

    /// <summary>Counts a coin chest, and tells whether it is one of those that offer more.</summary>
    private static bool TakeOfferTurn()
    {
        var save = GameSaveData.Instance;
        var isDue = ++save.ChestCollectStep % Math.Max(GameSettings.Instance.ChestMoneyXPeriod, 1) == 0
            || save.ForcedChestMoneyXFactor;
        save.ForcedChestMoneyXFactor = false;
        return isDue;
    }

    /// <summary>
    /// Its offer answers the opening of the chest, and like every screen that comes unasked it waits for the player's stop:
    /// one who walks on past the chest is not cut off by it. The chest stays shut until it is answered. In a cave or an
    /// arena, whose whole run is a fight that the line waits out, it comes at once. Should a second chest's turn come while
    /// one offer still waits, that chest pays its plain coins. The next screen that opens by itself keeps its distance from
    /// this one too.
    /// </summary>
    private void OfferMoreCoins(ChestOfferResourceAction coins)
    {
        if (AutomaticScreens.IsWaiting(nameof(ChestOfferScreen)))
            return;

        _isCollectBlocked = true;
        if (Location.Instance is { IsBattleZone: true } or { IsBossZone: true })
            ShowOffer(coins);
        else
            AutomaticScreens.EnqueueAnswer(nameof(ChestOfferScreen), () => this.Exists() && ShowOffer(coins));
    }

    private bool ShowOffer(ChestOfferResourceAction coins)
    {
        var settings = GameSettings.Instance;
        ChestOfferScreen.Show(
            new ChestOfferScreen.Parameters(settings.ChestMoneyXFactor, settings.ChestMoneyAmount),
            result =>
            {
                (coins.UseFactor, _isCollectBlocked) = (result.Earned, false);
                AutomaticScreens.Closed();
            });
        return true;
    }

    private void SetLid(float degrees) => _cover.LocalRotation = Quaternion.AngleAxis(degrees, Vector3.Right);
}
