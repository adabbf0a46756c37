/*
 * Keeps a list of enabled gates and controls when each one's trigger can be used. On enabling, an
 * exit hides its timer, while another gate with a timer runs SetCaveTime, which hides a cave
 * entrance's trigger and starts the countdown. The countdown and the skip button both end in
 * OnGateTimerEnd, which shows the trigger again. EnterToGate then switches to the target level,
 * and subclasses supply the level, the remaining time and the skip settings.
 */
namespace Lumora.AI;

/// <summary>A doorway to another level, which a cooldown may keep shut.</summary>
internal abstract class BaseGate : Component
{
    /// <summary>
    /// Instances exposes this same list, so a loop over it must not enable or disable gates.
    /// </summary>
    private static readonly List<BaseGate> EnabledGates = [];

    /// <summary>The gate leads into a cave, and so is subject to the cooldown.</summary>
    [Serialized] internal bool _isCaveEntering;
    [Serialized] internal LevelReloadTrigger _trigger = null!;
    [Serialized] internal CaveTimer? _caveTimer;
    [Serialized] internal SkipButtonHandler? _skipButtonHandler;

    static BaseGate() => Statics.OnReset(EnabledGates.Clear);

    /// <summary>In the order in which they were enabled.</summary>
    public static IReadOnlyList<BaseGate> Instances => EnabledGates;

    public LevelReloadTrigger Trigger => _trigger;
    public virtual bool SkipTimerEnable => false;
    public virtual SplashTransition.ViewStyle TransitionSplashStyle => SplashTransition.ViewStyle.Normal;
    public abstract string SkipPlacement { get; }
    public abstract string SkipTicketPlacement { get; }
    public abstract string TargetLevel { get; }
    public abstract bool IsExit { get; }

    /// <summary>Seconds until the gate opens.</summary>
    public abstract float GetTimeToUpdate();

    public virtual void EnterToGate(PlayerCharacter hero, Vector3 returnPosition, Action? entered = null)
    {
        // Runs before the level name changes, so the callback still sees the old CurrentLevelName.
        entered?.Invoke();
        var manager = GameManager.Instance;
        manager.CurrentLevelName = TargetLevel;
        Log.Info($"<color=green>Start {manager.CurrentLevelName}</color>");
        manager.RestartLevel(new GameSession.Parameters(EnemyLevelMode.Default, TransitionSplashStyle));
    }

    public virtual void LeaveGate(PlayerCharacter hero) { }

    public void ShowTrigger() => _trigger.SceneObject.SetActive(true);

    public void HideTrigger() => _trigger.SceneObject.SetActive(false);

    public void HideTimer() => _caveTimer?.Show(false);

    protected static void BeginEnterToGate(PlayerCharacter hero, Vector3 returnPosition)
    {
        hero.Destroy();
        // In a battle zone the stored position is left as it was.
        if (!Location.Instance.IsBattleZone)
            Location.Instance.StoredPlayerCurrentPosition = returnPosition;
    }

    protected override void OnEnable()
    {
        EnabledGates.Add(this);
        if (IsExit)
            HideTimer();
        else
            SetCaveTime();
    }

    protected override void OnDisable() => EnabledGates.Remove(this);

    protected override void OnFocus(bool focused) => RefreshOnReturn(focused);

    protected override void OnPause(bool paused) => RefreshOnReturn(!paused);

    /// <summary>
    /// Shared by the timer and the skip button, so an override affects both ways of opening the
    /// gate.
    /// </summary>
    protected virtual void OnGateTimerEnd()
    {
        ShowTrigger();
        _skipButtonHandler?.Deinitialize();
        ResetUpdateTime();
        HideTimer();
    }

    /// <summary>
    /// A hook for subclasses that keep a cooldown, called each time the gate opens.
    /// </summary>
    protected virtual void ResetUpdateTime() { }

    protected void SetCaveTime()
    {
        // Without a timer nothing could show the trigger again, so the method returns before
        // hiding it.
        if (_caveTimer is null)
            return;

        // A gate that is not a cave entrance keeps its trigger and passes 0 to the timer.
        var secondsLeft = 0f;
        if (_isCaveEntering)
        {
            HideTrigger();
            secondsLeft = GetTimeToUpdate();
        }

        _caveTimer.Initialize(secondsLeft, OnGateTimerEnd);
        if (_skipButtonHandler is null || !SkipTimerEnable)
            return;

        // With 90 seconds left the skip button is set up; with none left there is nothing to skip
        // and it is taken down.
        if (secondsLeft > 0f)
            _skipButtonHandler.Initialize(OnGateTimerEnd, SkipPlacement, SkipTicketPlacement);
        else
            _skipButtonHandler.Deinitialize();
    }

    // The countdown stood still while the game was away; the saved time did not.
    private void RefreshOnReturn(bool isBack)
    {
        if (!isBack || !IsActiveAndEnabled)
            return;

        // Disabling first keeps the gate from being listed twice, though it moves to the end of
        // the list. Enabling then reads GetTimeToUpdate afresh for a cave entrance. Both calls are
        // virtual, so subclass overrides run too and must bear being repeated.
        OnDisable();
        OnEnable();
    }
}
