/*
 * Shows one grade as locked, on offer or bought, by switching on one of three state components.
 * Initialize stores the settings and index from which GetState derives the state, then fills in
 * picture, price and texts. UpdateState applies a state at once, while AnimateUpdateState builds a
 * sequence for a change and leaves it to the caller. The price button's shortage event can travel
 * back through CloseScreen to the screen that holds the item.
 */
namespace Lumora.Home;

/// <summary>One grade of the library's tower: an upgrade of a resource mine for a price.</summary>
internal sealed class ResourceMineGradeItemView : Component
{
    public const string Placement = "library";

    [Serialized] internal required ResourceMineGradeItemLockedState _lockState;
    [Serialized] internal required ResourceMineGradeItemUnlockedState _unlockState;
    [Serialized] internal required ResourceMineGradeItemPurchasedState _purchaseState;
    [Serialized] internal List<GradeDescription> _gradeDescriptions = [];
    [Serialized] internal required Transform _gradeDescriptionRoot;
    [Serialized] internal required ResourceButtonModule _priceButtonModule;
    [Serialized] internal required LocalizedTextModule _unlockGradeDescriptionText;
    [Serialized] internal required LocalizedTextModule _purchasedGradeDescriptionText;

    private ResourceMineGradeView? _gradeView;
    /// <summary>
    /// The place relative to the grade on offer: 0 is on offer, above 0 comes later, below 0 is
    /// already bought.
    /// </summary>
    private int _index;

    public event Action? CloseScreen;

    public ResourceMineGradeItemView.State ActiveState { get; private set; }
    public GradeDescription? CurrentGradeDescription { get; private set; }
    public ResourceMineGradeSettings? GradeSettings { get; private set; }

    public void Initialize(ResourceMineGradeSettings gradeSettings, int index)
    {
        (GradeSettings, _index) = (gradeSettings, index);
        // Needs the settings and index stored just above; without settings GetState would answer
        // Locked.
        UpdateState();
        // Both the mine's resource and the grade type must match, and the first match wins; with
        // none, the item has no picture.
        CurrentGradeDescription = _gradeDescriptions.FirstOrDefault(description =>
            description._resourceType == gradeSettings.ResourceType && description._gradeType == gradeSettings.Type);
        if (CurrentGradeDescription?._viewTemplate is { } template)
        {
            _gradeView = template.Clone(_gradeDescriptionRoot);
            _gradeView.SceneObject.SetActive(true);
            _gradeView.Initialize(gradeSettings.Level);
        }

        // A grade without a price is passed on as type None and count 0.
        _priceButtonModule.Initialize(gradeSettings.Price?.Type ?? ResourceType.None, gradeSettings.Price?.Count ?? 0, Placement);
        _unlockGradeDescriptionText.SetKey(gradeSettings.GradeDescriptionKey ?? "");
        if (string.IsNullOrEmpty(gradeSettings.GradeValueDescription))
            return;

        _unlockGradeDescriptionText.SetArguments(gradeSettings.GradeValueDescription);
        _purchasedGradeDescriptionText.SetKey(gradeSettings.GradeDescriptionKey);
        _purchasedGradeDescriptionText.SetArguments(gradeSettings.GradeValueDescription);
    }

    public State GetState()
    {
        // A mine still locked overrides the index, so even a grade at index 0 or -1 shows as
        // locked until its mine opens.
        if (GradeSettings is not { } grade || !GameSettings.Instance.IsResourceMineUnlocked(grade.ResourceType) || _index > 0)
            return State.Locked;
        return _index == 0 ? State.Unlocked : State.Purchased;
    }

    public ResourceMineGradeItemState? GetItemState(State state) => state switch
    {
        State.Locked => _lockState,
        State.Unlocked => _unlockState,
        State.Purchased => _purchaseState,
        _ => null,
    };

    public void UpdateState()
    {
        ActiveState = GetState();
        // Switches off all three before switching one on, so no earlier look stays visible. For
        // the locked state this also drives its padlock, since its SetActive calls SetShut.
        foreach (var state in (ResourceMineGradeItemState[])[_lockState, _unlockState, _purchaseState])
            state.SetActive(false);
        GetItemState(ActiveState)?.SetActive(true);
    }

    /// <returns>False when the state stays as it is.</returns>
    public bool AnimateUpdateState(out Tween? animation)
    {
        animation = null;
        var next = GetState();
        if (next == ActiveState)
            return false;

        var (current, shown) = (GetItemState(ActiveState), GetItemState(next));
        var sequence = Tween.Sequence().WithId(this).Unscaled();
        // A state may return null for no animation; its step is then left out, and the switch of
        // objects below still happens.
        if (current?.Hide(null) is { } hide)
            sequence.Append(hide);
        // Set before the sequence has played, so a second call meanwhile compares with the new
        // state and returns false rather than starting the change again.
        ActiveState = next;
        // The swap sits between the two motions. From Locked to Unlocked, the padlock opens and
        // fades, the locked object goes off, the unlocked one comes on, and then the offer opens.
        sequence.AppendCallback(() => current?.SetActive(false)).AppendCallback(() => shown?.SetActive(true));
        if (shown?.Show(null) is { } show)
            sequence.Append(show);
        animation = sequence;
        return true;
    }

    public void KillTweens()
    {
        // The sequence from AnimateUpdateState has this item as id, while each state's tweens
        // carry that state's own id, so both kinds must be killed.
        Tween.KillAll(this);
        _lockState.KillTweens();
        _unlockState.KillTweens();
        _purchaseState.KillTweens();
    }

    /// <summary>This version grants nothing for a grade.</summary>
    public void PriceButton_SuccessPurchase()
    {
    }

    public void PriceButton_NotEnough(ResourceType type, int count) => NotEnough.Something(type, count, OnScrollsHintInvoked);

    public void OnScrollsHintInvoked(bool needToClose)
    {
        // The hint's answer arrives here: true asks the owning screen to close, false leaves it
        // open.
        if (needToClose)
            CloseScreen?.Invoke();
    }

    protected override void OnCreate()
    {
        _priceButtonModule.SuccessPurchase += PriceButton_SuccessPurchase;
        _priceButtonModule.NotEnough += PriceButton_NotEnough;
    }

    internal enum State
    {
        /// <summary>
        /// The value of ActiveState before Initialize; GetState does not return it, and
        /// GetItemState maps it to null.
        /// </summary>
        None = 0,
        Locked = 1,
        Unlocked = 2,
        Purchased = 3,
    }

    /// <summary>The picture of one kind of grade of one mine.</summary>
    internal sealed class GradeDescription
    {
        [Serialized] internal ResourceType _resourceType = ResourceType.None;
        [Serialized] internal GradeType _gradeType;
        [Serialized] internal ResourceMineGradeView? _viewTemplate;
    }
}
