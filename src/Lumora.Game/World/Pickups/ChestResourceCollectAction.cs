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
    [Serialized] internal Collider? _collider;
    [Serialized] internal ResourceReviveTimer? _timer;

    private bool _isCollectBlocked;

    public static string CaveName => Location.Instance.LevelName;

    public string StaticObjectId => field ??= CaveObjectId.Of(Transform);

    // TODO(BossChestResourceAction): add the optional _bossChestResourceAction; outside arenas a chest that has one is stored too.
    public bool StoreState => !Location.Instance.IsArena && _caveResourceChest && !GameSettings.Instance.ResourceChestsAlwaysActive;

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
            yield return Wait.For(PickupMotion.Over(1f, t => timer.Progress = t));
            timer.HideTimer();
        }

        Tween.KillAll(_mesh);
        ResetChestState();
        _vfx?.Stop();

        // TODO(ChestOfferResourceAction): with its CoinsOffer on, raise the saved ChestCollectStep. On each multiple of
        // max(ChestMoneyXPeriod, 1), or with ForcedChestMoneyXFactor (cleared here), set _isCollectBlocked, show ChestOfferScreen
        // (XFactor, Coins) and wait for IsCollectEnabled; its result sets the action's UseFactor to Earned and unblocks.
        if (StoreState)
            GameSaveData.Instance.CollectCaveObject(CaveName, StaticObjectId);

        yield return Tween.Between(0f, OpenAngle, 0.5f, SetLid).WithEase(Ease.OutCubic).WithTarget(_cover);
        if (target is not null)
            oncollected?.Invoke(target);
        if (!_destroy)
            yield break;

        // The chest stands for as long as its coins take to spill.
        // TODO(ChestOfferResourceAction): ChestMoneyXFactor times as long when its UseFactor is on.
        var settings = GameSettings.Instance;
        yield return Wait.Seconds(Math.Clamp(0.03f / settings.ChestMoneyXFactor, 0.01f, 0.03f) * settings.ChestMoneyAmount);
        yield return _mesh.TweenScale(0.3f, 0.2f).WithEase(Ease.InCubic).WithId(_mesh);
        destroy?.Invoke();
    }

    protected override void OnEnable()
    {
        // TODO(BossChestResourceAction): a boss's chest is closed again while Location.IsBossAlive; shown open, it calls InvokeOpenEvent.
        if (StoreState && GameSaveData.Instance.WasCaveObjectCollected(CaveName, StaticObjectId))
        {
            SetLid(OpenAngle);
            _vfx?.SceneObject.SetActive(false);
            _collider?.Enabled = false;
            return;
        }

        _isCollectBlocked = false;
        ResetChestState();

        // TODO(ChestOfferResourceAction): keep the one on this object, if any, as _chestOfferResourceAction, with UseFactor off.
    }

    private void SetLid(float degrees) => _cover.LocalRotation = Quaternion.AngleAxis(degrees, Vector3.Right);
}
