namespace Lumora.AI;

/// <summary>The way into a cave, the way back, or the exit behind its boss, which is the one that has a chest.</summary>
internal sealed partial class CaveGate : BaseGate
{
    /// <summary>Over the hero once a raid's chest has spilled: where what it holds, and all else the raid earned, is shown.</summary>
    internal const string LootTipKey = "arena_loot_tip_key";

    /// <summary>Time enough to read the loot tip.</summary>
    public const float LootTipSeconds = 7f;

    [Serialized] internal string _targetLevel = "";
    [Serialized] internal bool _forceUseTargetLevel;
    [Serialized] internal BossChestResourceAction? _chestAction;
    [Serialized] internal SceneObject? _lock;
    [Serialized] internal SceneObject? _unlock;

    /// <summary>Binds an island's gate to the cave behind it in the saved game.</summary>
    [Serialized] internal string _id = "";
    [Serialized] internal bool _isGateAtLevel;
    [Serialized] internal bool _isRaidGate;

    private bool _opened;
    private bool _bossWasKilled;
    private readonly OneTimeTip _lootTip = new(LootTipSeconds);

    // A cloud restore replaces the running document before the level is left.
    private GameSaveData _save = null!;

    public event Action? OnCaveUnlocked;

    public new string Id => _id;
    public string SceneName => Location.Instance.LevelName;
    public bool Opened => GetTimeToUpdate() <= 0f;
    public override bool IsExit => _chestAction is not null;
    public override bool SkipTimerEnable => Settings.IsCaveSkipTimerEnable;
    public override string SkipPlacement => ZavidoAdsPlacement.SkipTimerCaveRewardedVideo;
    public override string SkipTicketPlacement => "SkipTimerCave";

    public override SplashTransition.ViewStyle TransitionSplashStyle =>
        _isRaidGate ? SplashTransition.ViewStyle.Raid : SplashTransition.ViewStyle.Normal;

    private static GameSettings Settings => GameSettings.Instance;
    private static GameSaveData Save => GameSaveData.Instance;

    public override float GetTimeToUpdate() => Save.IslandCaveTimeToUpdate();

    public void SetTargetLevel(string name) => _targetLevel = name;

    protected override void OnEnable()
    {
        if (_chestAction is not null)
        {
            _bossWasKilled = !Location.Instance.IsBossAlive;
            if (!_bossWasKilled)
                HideTrigger();
            if (_chestAction.IsOpened)
                Open();
            else
                _chestAction.Opened += OnChestOpened;
        }

        _save = Save;
        _save.BossKilled += OnBossKilled;
        if (IsExit && !_bossWasKilled)
            ShowLock(true);
        base.OnEnable();
    }

    protected override void OnStart() => StartRoutine(CheckBossRoutine());

    protected override void OnDisable()
    {
        base.OnDisable();
        _lootTip.Hide();
        _chestAction?.Opened -= OnChestOpened;
        ArenaDropController.NullableInstance?.OnChestContentDropped -= OnChestContentDropped;
        _save.BossKilled -= OnBossKilled;
    }

    protected override void ResetUpdateTime() => Save.ClearIslandCaveUpdateTime();

    protected override void OnGateTimerEnd()
    {
        base.OnGateTimerEnd();
        Unlock();
    }

    private void Open()
    {
        ShowTrigger();
        _opened = true;
    }

    private void OnChestOpened()
    {
        Open();
        if (!_isRaidGate || !Location.Instance.IsArena)
            return;

        // Once, however often the chest says it opened: the tip would age twice as fast under two.
        ArenaDropController.Instance.OnChestContentDropped -= OnChestContentDropped;
        ArenaDropController.Instance.OnChestContentDropped += OnChestContentDropped;
    }

    /// <summary>
    /// Once the chest has spilled, the way out is marked and a tip says that the loot is shown there: the raid's loot lies on
    /// the floor, and nothing at the chest told a player who opened it where it went.
    /// </summary>
    private void OnChestContentDropped(List<string> equipment, Dictionary<ResourceType, int> resources)
    {
        ArenaDropController.Instance.OnChestContentDropped -= OnChestContentDropped;
        CaveGenerator.NullableInstance?.PointToWayOut(Trigger.Transform.Position);
        StartRoutine(LootTipRoutine());
    }

    /// <summary>For as long as the tip takes to read, which it keeps by itself.</summary>
    private IEnumerable<Wait> LootTipRoutine()
    {
        do
        {
            _lootTip.Update(calledFor: true, static () => LootTipKey);
            yield return Wait.Frame;
        }
        while (_lootTip.IsShown);
    }

    private void Unlock()
    {
        OnCaveUnlocked?.Invoke();
        Open();
        ShowLock(false);
        HideTimer();
    }

    private IEnumerable<Wait> CheckBossRoutine()
    {
        yield return Location.WaitForSpawnPlayer();
        if (!Location.Instance.IsBossAlive)
            OnBossKilled();
    }

    private void OnBossKilled()
    {
        _bossWasKilled = true;
        if (IsExit)
            ShowLock(false);
    }

    private void ShowLock(bool locked)
    {
        _lock?.SetActive(locked);
        if (_unlock is null)
            return;

        _unlock.SetActive(!locked);
        if (!locked && _isRaidGate && _chestAction is not null && Save.ArenaLevelIndex == 0)
            StartRoutine(ShowTheWayOutRoutine(_chestAction.Transform));
    }

    private IEnumerable<Wait> ShowTheWayOutRoutine(Transform chest)
    {
        yield return GameplayCamera.Instance.FocusTarget(chest, 0.5f, 1f);
        yield return GameplayCamera.Instance.FocusTarget(Transform, 0f, 1f);
    }
}
