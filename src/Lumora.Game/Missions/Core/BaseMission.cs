/*
 * Drives one mission from its first showing to its reward. UpdateLink finds its place in the
 * scene, then StartMission initializes the condition with that link and shows the camera look, the
 * link and the task card. When the condition performs, the card is marked and Performed is raised
 * after the complete action; OnConditionCompleted later runs the hide action, raises Completed and
 * stops the condition. Subclasses supply the card, the saved completion and what triggers that
 * last step.
 */
namespace Lumora.Missions;

/// <summary>
/// What missions and quests share: a condition, a link to the scene, and the way from shown to performed to completed.
/// </summary>
internal abstract class BaseMission<T> : Component where T : BaseMission<T>
{
    private const float SpeechDelay = 0.2f;
    private const float PerformDelay = 0.4f;

    [Serialized] internal Sprite? _targetIcon;
    [Serialized] internal string _descriptionKey = "";
    [Serialized] internal string? _fallbackLinkName;
    [Serialized] internal bool _useCachedState = true;
    [Serialized] internal bool _ignorePreviousReachedTarget = true;
    [Serialized] internal bool _forcedChestMoneyXFactor;
    [Serialized] internal bool _missionInHome;
    [Serialized] internal bool _upgradeMission;
    [Serialized] internal FocusCameraMissionAction? _showAction;
    [Serialized] internal List<IslandAdditionalMissionAction?> _additionalShowActions = [];
    [Serialized] internal IslandMissionAction? _hideAction;
    [Serialized] internal List<IslandAdditionalMissionAction?> _additionalHideActions = [];
    [Serialized] internal IslandMissionAction? _completeAction;

    private IslandMissionLink? _link;
    private MissionCondition? _condition;

    /// <summary>The condition has reached its target.</summary>
    public event Action<T>? Performed;

    /// <summary>The reward has been taken.</summary>
    public event Action<T>? Completed;

    public new string Id { get => SceneObject.Name; set => SceneObject.Name = value; }
    public string DescriptionKey { get => _descriptionKey; set => _descriptionKey = value; }
    public string? FallbackLinkName { get => _fallbackLinkName; set => _fallbackLinkName = value; }
    public bool UpgradeMission => _upgradeMission;
    public FocusCameraMissionAction? CameraShowAction => _showAction;
    public IslandMissionLink? Link => _link;
    public MissionCondition Condition => _condition ??= Require<MissionCondition>();
    /// <summary>
    /// A derived icon is stored as if the template had named it; while none is found, each read
    /// tries again.
    /// </summary>
    public Sprite? Icon => _targetIcon ??= DeriveIcon();
    public abstract bool WasCompleted { get; }

    protected static GameSaveData Save => GameSaveData.Instance;
    protected static GameSettings Settings => GameSettings.Instance;

    public void UpdateLink()
    {
        if (IslandMissionsSet.NullableInstance is not { } island)
        {
            Unlink();
            return;
        }

        // The mission's own id goes first, and the fallback name only when the island has no link
        // for it.
        _link = island.GetLink(Id) ?? island.GetLink(_fallbackLinkName);
        _link?.SetUp(WasCompleted);
    }

    public void Unlink()
    {
        _link = null;
        DeInitialize();
    }

    /// <summary>
    /// The link must be up to date before this call, because the condition receives it on
    /// initialization.
    /// </summary>
    public void StartMission(bool showTarget)
    {
        ShowAction(showTarget);
        if (_forcedChestMoneyXFactor)
            Save.ForcedChestMoneyXFactor = true;
    }

    public void ForceComplete() => Condition.ForceComplete();

    public virtual void DeInitialize()
    {
        // Also stops a speech still waiting in OnConditionPerformed, which carries the scene
        // object as its id.
        Tween.KillAll(SceneObject);
        // The field is used, not the property, so that stopping a mission never searches for a
        // condition nobody has asked for.
        _condition?.DeInitialize();
    }

    /// <summary>In the home, a mission of the island points the way out.</summary>
    public virtual Transform? GetCameraFocus(Transform? defaultTarget) =>
        HomeRoomSet.NullableInstance is { } home && !_missionInHome
            ? home.HomeExitPose
            : Condition.GetCameraFocus(defaultTarget);

    public UiRect? GetCameraFocusUI() => Condition.GetCameraFocusUI();

    /// <summary>The icon of a template that names none.</summary>
    protected virtual Sprite? DeriveIcon() => Condition.Icon;

    protected virtual void ShowAction(bool showTarget)
    {
        // Not listening while it initializes: a target that is already met is handled once, below.
        Condition.Performed -= OnConditionPerformed;
        Condition.Initialize(Id, _link, _useCachedState, _ignorePreviousReachedTarget);
        Condition.Performed += OnConditionPerformed;
        // A target already met skips the camera look, the hints, the showing of the link and
        // FinishShowAction, and goes straight to the performed steps.
        if (Condition.WasPerformed)
        {
            OnConditionPerformed();
            InitializeTaskCard();
            return;
        }

        if (_showAction is not null)
        {
            _showAction.SetTarget(_link?.CameraFocus, GetCameraFocus, GetCameraFocusUI());
            // Each handler is removed before it is added, so showing the mission again does not
            // make one event refresh the arrow twice.
            Condition.ShouldUpdateHintArrow -= OnShouldUpdateHintArrow;
            Condition.ShouldUpdateHintArrow += OnShouldUpdateHintArrow;
            Condition.ShouldHideHintArrow -= OnShouldHideHintArrow;
            Condition.ShouldHideHintArrow += OnShouldHideHintArrow;
        }

        // What the hero has begun to pay for stands from the start, with what he paid: left for the look that waits for his
        // first move, a game he came back to pointed its arrow at bare ground.
        if (showTarget && _link is { IsPaidInto: true })
            _link.Show();

        // The action is handed both callbacks and decides when they run; without a look they run
        // here, in the same order.
        if (showTarget && _showAction is not null)
            _showAction.Execute(Show, FinishShowAction, useDelay: true);
        else
        {
            Show();
            FinishShowAction();
        }

        InitializeTaskCard();
    }

    protected abstract void FinishShowAction();

    protected abstract void InitializeTaskCard();

    protected abstract void MakeTaskCardPerformed(float performDelay);

    protected abstract void HideCard();

    /// <summary>
    /// Comes after the performed state, when the subclass decides that the reward is taken. The
    /// additional hide actions may run late, as they wait for the hide action's callback, but
    /// completion does not wait for them.
    /// </summary>
    protected virtual void OnConditionCompleted()
    {
        Run(_hideAction, Unlock);
        Complete();
        Condition.DeInitialize();
    }

    protected virtual void Complete()
    {
        _link?.Complete();
        Completed?.Invoke((T)this);
    }

    protected override void OnEnable() => _showAction ??= Get<FocusCameraMissionAction>();

    /// <summary>
    /// Disabling the component ends its tweens and its condition, so the mission has to be started
    /// again to listen.
    /// </summary>
    protected override void OnDisable() => DeInitialize();

    /// <summary>
    /// With no action the callback runs before this returns, so callers must be ready for both an
    /// immediate and a delayed call.
    /// </summary>
    private static void Run(IslandMissionAction? action, Action focused)
    {
        if (action is null)
            focused();
        else
            action.Execute(focused, null, useDelay: true);
    }

    private void Show()
    {
        _additionalShowActions.ForEach(action => action?.Execute());
        _link?.Show();
    }

    private void Unlock() => _additionalHideActions.ForEach(action => action?.Execute());

    private void Perform() => Performed?.Invoke((T)this);

    /// <summary>
    /// With a link that has something to say, the card is hidden, the speech opens after 0.2
    /// seconds, and the card is marked performed only from the speech's callback. A blank text
    /// marks it at once. Performed does not wait for the speech: it depends on the complete action
    /// alone.
    /// </summary>
    private void OnConditionPerformed()
    {
        _link?.SetPreviewObjectsVisibility(false);
        if (_link?.MessageHandler is { } speech && !string.IsNullOrWhiteSpace(speech.Text))
        {
            HideCard();
            Tween.After(SpeechDelay, () => speech.ShowMassage(() => MakeTaskCardPerformed(PerformDelay))).WithId(SceneObject);
        }
        else
            MakeTaskCardPerformed(PerformDelay);

        _showAction?.RemoveHints();
        _showAction?.GiveUpLook();
        Run(_completeAction, Perform);
    }

    private void OnShouldUpdateHintArrow()
    {
        // The old hints go first, so the arrow is built anew for the present target.
        _showAction?.RemoveHints();
        _showAction?.TryShowHints();
    }

    private void OnShouldHideHintArrow() => _showAction?.RemoveHints();
}
