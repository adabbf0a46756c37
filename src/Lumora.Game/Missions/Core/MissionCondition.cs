namespace Lumora.Missions;

/// <summary>
/// What a mission asks for. A kind watches the game while its mission is shown, and sets <see cref="CurrentValue"/>.
/// </summary>
internal abstract class MissionCondition : Component
{
    [Serialized] internal int _targetValue = 1;
    [Serialized] internal bool _isQuestCondition;

    private int _currentValue;
    private bool _wasPerformed;
    private GameSaveData? _save;

    public event Action<int>? Progressed;
    public event Action? Performed;
    public event Action? ShouldUpdateHintArrow;
    public event Action? ShouldHideHintArrow;

    public IslandMissionLink? Link { get; private set; }
    public string TutorialId { get; set; } = "";

    /// <summary>The progress is restored from the saved game, and kept there.</summary>
    public bool UseCachedState { get; set; }

    /// <summary>Only what is gained while the mission is shown counts.</summary>
    public bool IgnorePreviousReachedTarget { get; set; }

    public bool Initialized { get; private set; }
    public virtual int TargetValue { get => _targetValue; set => _targetValue = value; }

    /// <summary>The number in the task's text.</summary>
    public virtual int DescriptionTargetValue => TargetValue;

    /// <summary>The name in the task's text, its second argument: an island's as the player named it.</summary>
    public virtual string? DescriptionName => null;

    /// <summary>The resource whose icon the card shows when the mission names no other.</summary>
    public virtual ResourceType? IconResource => null;

    public virtual Sprite? Icon => IconResource is { } type ? Settings.GetResourceIcon(type) : null;

    /// <summary>Its task is done in caves and arenas, where the hero fights, and not out on an island.</summary>
    public virtual bool IsFoughtInBattleZones => false;

    /// <summary>What meeting it takes from the player, as far as the template tells.</summary>
    public virtual ResourceSet? Cost => null;

    public int CurrentValue
    {
        get => _currentValue;
        set
        {
            (var previous, _currentValue) = (_currentValue, value);
            if (value > previous)
                Progressed?.Invoke(value);
            Publish(value);
            if (value >= TargetValue)
                WasPerformed = true;
        }
    }

    public bool WasPerformed
    {
        get => _wasPerformed;
        set
        {
            if (_wasPerformed == value)
                return;

            _wasPerformed = value;
            if (value)
                Performed?.Invoke();
        }
    }

    protected static IslandMissionsSet? Island => IslandMissionsSet.NullableInstance;
    protected static GameSettings Settings => GameSettings.Instance;

    /// <summary>
    /// The document it was initialized with: a cloud restore replaces the running one before it can unsubscribe.
    /// </summary>
    protected GameSaveData Save => _save ?? GameSaveData.Instance;

    /// <summary>A task that is shown asks for goods of this type, and has not had them yet.</summary>
    public static bool IsWaitingOn(ResourceType type) =>
        Scenes.FindAll<MissionCondition>().Exists(condition => condition is { Initialized: true, WasPerformed: false }
            && condition.Cost?.Type == type);

    public static Transform? GetCameraFocusByName(string name) =>
        Island?.GetResourceReceiverByName(name)?.Transform;

    public static Transform? GetCameraFocusByMask(string mask) =>
        Island?.GetResourceReceiverByMask(mask)?.Transform;

    public void Initialize(string tutorialId, IslandMissionLink? link, bool useCachedState, bool ignorePreviousReachedTarget)
    {
        // A mission can be shown twice on one level, and must not count double then.
        DeInitialize();
        (TutorialId, Link, UseCachedState, IgnorePreviousReachedTarget) =
            (tutorialId, link, useCachedState, ignorePreviousReachedTarget);
        _save = GameSaveData.Instance;
        link?.MessageHandler?._isTaskOwner = true;
        OnPreInitialize();
        Initialized = true;
        if (UseCachedState)
            CurrentValue = _isQuestCondition ? Save.QuestState : Save.GetMissionStateValue(TutorialId);
        OnInitialize();
    }

    public void DeInitialize()
    {
        if (!Initialized)
            return;

        Initialized = false;
        OnDeInitialize();
    }

    public virtual Transform? GetCameraFocus(Transform? defaultTarget) => defaultTarget;

    public virtual UiRect? GetCameraFocusUI() => null;

    public virtual void ForceComplete() => CurrentValue = TargetValue;

    public void UpdateHintArrow() => ShouldUpdateHintArrow?.Invoke();

    public void HideHintArrow() => ShouldHideHintArrow?.Invoke();

    protected virtual void OnPreInitialize() { }

    protected abstract void OnInitialize();

    protected abstract void OnDeInitialize();

    /// <summary>Its own transform, moved to the hero, to search for what is nearest from.</summary>
    protected Transform AtHero()
    {
        Transform.Position = Location.Instance.RealPlayerCurrentPosition;
        return Transform;
    }

    /// <summary>
    /// For kinds that watch a running total: counts its change since <paramref name="remembered"/>, and remembers it.
    /// </summary>
    protected void CountTotal(int total, ref int remembered)
    {
        (var gain, remembered) = (total - remembered, total);
        if (IgnorePreviousReachedTarget)
        {
            if (gain > 0)
                CurrentValue += gain;
        }
        else if (!UseCachedState)
            CurrentValue = total;
    }

    private void Publish(int value)
    {
        if (_isQuestCondition)
        {
            if (UseCachedState)
                Save.QuestState = value;
            GameSession.NullableInstance?.UpdateQuestCardValue(value);
        }
        else
        {
            if (UseCachedState)
                Save.SetMissionStateValue(TutorialId, value);
            GameSession.NullableInstance?.UpdateTaskCardValue(value);
        }
    }
}
