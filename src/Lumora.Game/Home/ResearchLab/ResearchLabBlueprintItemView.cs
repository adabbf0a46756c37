/*
 * Shows one blueprint of the tower and sells it while it is on offer. Its state is worked out from
 * the saved purchases and from its index against the active one, then shown through one of three
 * state components, at once by UpdateState or as a tween by AnimateUpdateState. Initialize must
 * come first, as it stores the blueprint and makes its picture. A paid press records the purchase
 * in the save but leaves the state alone; the owner has to call one of the two update methods
 * afterwards.
 */
namespace Lumora.Home;

/// <summary>One blueprint of the research lab's tower: locked, on offer or researched.</summary>
internal sealed class ResearchLabBlueprintItemView : Component
{
    public const string Placement = "research_lab";

    [Serialized] internal required ResearchLabBlueprintLockedState _lockState;
    [Serialized] internal required ResearchLabBlueprintUnlockedState _unlockState;
    [Serialized] internal required ResearchLabBlueprintPurchasedState _purchaseState;
    [Serialized] internal required ResearchLabBlueprintView _blueprintViewTemplate;
    [Serialized] internal required Transform _gradeDescriptionRoot;
    [Serialized] internal required ResourceButtonModule _priceButtonModule;
    [Serialized] internal required LocalizedTextModule _unlockGradeDescriptionText;
    [Serialized] internal required LocalizedTextModule _purchasedGradeDescriptionText;

    private ResearchLabBlueprintView? _blueprintView;
    private SettlementResearchLabBlueprint? _blueprint;
    private int _index;
    /// <summary>
    /// Index of the blueprint on offer as the owner last gave it; it is not refreshed here when a
    /// purchase is made.
    /// </summary>
    private int _activeIndex;

    /// <summary>Asks the screen to close.</summary>
    public event Action? CloseScreen;

    public State ActiveState { get; private set; }
    public Sprite? Icon { get; private set; }
    public string? DescriptionKey { get; private set; }
    public SettlementResearchLabBlueprint? Blueprint => _blueprint;
    public ResourceButtonModule PriceButton => _priceButtonModule;

    /// <summary>Whether a press of the price button would buy it: only the blueprint on offer, and only once.</summary>
    public bool IsOnSale => ActiveState == State.Unlocked && _blueprint is { } blueprint
        && !GameSaveData.Instance.IsProductBlueprintPurchased(blueprint.BlueprintToUnlock);

    public void Initialize(SettlementResearchLabBlueprint blueprint, int index, int activeIndex)
    {
        (_blueprint, _index, _activeIndex) = (blueprint, index, activeIndex);
        var products = GameSettings.Instance.ProductsSettings;
        var content = products.GetBlueprintContentDescriptor(blueprint.ProductId);
        Icon = content?.Icon;
        _blueprintView = _blueprintViewTemplate.Clone(_gradeDescriptionRoot);
        _blueprintView.SceneObject.SetActive(true);
        _blueprintView.Initialize(blueprint.ProductId);
        // The price goes by place in the tower, while the content and picture go by product id, so
        // reordering the blueprints changes what each costs.
        var price = products.GetBlueprintPrice(index);
        _priceButtonModule.Initialize(price.Type, price.Count, Placement);
        // Needs the blueprint and the picture set above, and also decides whether the price button
        // is enabled.
        UpdateState(activeIndex);

        var texts = new[] { _unlockGradeDescriptionText, _purchasedGradeDescriptionText };
        // Without content there is no name to show, so both labels are hidden and DescriptionKey
        // stays as it was.
        if (content is null)
        {
            foreach (var text in texts)
                text.SceneObject.SetActive(false);
            return;
        }

        foreach (var text in texts)
            text.SetKey(content.NameKey);
        DescriptionKey = content.NameKey;
    }

    /// <summary>
    /// A purchase outranks position. With active index 2, an unbought item 2 is Unlocked and item 3
    /// Locked, while an unbought item 1 is None. With active index -1, each unbought item is
    /// Locked.
    /// </summary>
    public State GetState()
    {
        if (_blueprint is not null && GameSaveData.Instance.IsProductBlueprintPurchased(_blueprint.BlueprintToUnlock))
            return State.Purchased;
        if (_index > _activeIndex)
            return State.Locked;
        return _index == _activeIndex ? State.Unlocked : State.None;
    }

    public ResearchLabBlueprintItemState? GetItemState(State state) => state switch
    {
        State.Locked => _lockState,
        State.Unlocked => _unlockState,
        State.Purchased => _purchaseState,
        _ => null,
    };

    public void UpdateState(int activeIndex)
    {
        _activeIndex = activeIndex;
        ActiveState = GetState();
        // All three are cleared first so that only one can remain; for None nothing is turned back
        // on, and the picture keeps its lock.
        foreach (var state in (ResearchLabBlueprintItemState[])[_lockState, _unlockState, _purchaseState])
            state.SetActive(false);
        _blueprintView?.UpdateState(locked: true);
        if (ActiveState is State.Purchased or State.Unlocked)
        {
            GetItemState(ActiveState)!.SetActive(true);
            _blueprintView?.UpdateState(locked: false);
        }
        else if (ActiveState == State.Locked)
        {
            _lockState.SetActive(true);
        }

        UpdatePriceButton();
    }

    /// <returns>False when the state stays as it is.</returns>
    public bool AnimateUpdateState(int activeIndex, out Tween? animation)
    {
        // Stored even when the state turns out unchanged, so that later calls compare against the
        // new offer.
        _activeIndex = activeIndex;
        var next = GetState();
        animation = null;
        if (next == ActiveState)
            return false;

        var current = GetItemState(ActiveState);
        // Steps run in order: the old state hides, the lock fades if the blueprint was just
        // bought, the objects are swapped, and the new state shows.
        var sequence = Tween.Sequence().WithId(this).Unscaled();
        if (current?.Hide(null) is { } hide)
            sequence.Append(hide);
        // Set while the sequence is being built, not when it ends: the price button and the caller
        // see the new state at once, and IsOnSale depends on it.
        ActiveState = next;
        UpdatePriceButton();
        if (next == State.Purchased && _blueprintView is { } view)
            sequence.Append(view.Show());
        var shown = GetItemState(next);
        // The old state is turned off only after its hide has played, or the animation would not
        // be seen.
        sequence.AppendCallback(() => current?.SetActive(false));
        sequence.AppendCallback(() => shown?.SetActive(true));
        if (shown?.Show(null) is { } show)
            sequence.Append(show);
        animation = sequence;
        return true;
    }

    /// <summary>
    /// The states and the picture tag their tweens with themselves, so killing by this item alone
    /// would miss those started on their own.
    /// </summary>
    public void KillTweens()
    {
        Tween.KillAll(this);
        _lockState.KillTweens();
        _unlockState.KillTweens();
        _purchaseState.KillTweens();
        _blueprintView?.KillTweens();
    }

    public void PriceButton_SuccessPurchase()
    {
        // The press has paid: nothing more is sold here until the screen has worked out the next offer.
        _priceButtonModule.Enabled = false;
        // Guards against recording the same blueprint twice, for instance when the purchase event
        // comes again.
        if (_blueprint is not { } blueprint || GameSaveData.Instance.IsProductBlueprintPurchased(blueprint.BlueprintToUnlock))
            return;

        GameSaveData.Instance.PurchaseBlueprintProduct(blueprint.BlueprintToUnlock);
        GameEventLog.Log(GameEventType.BlueprintPurchase, blueprint.BlueprintToUnlock, "");
    }

    /// <summary>
    /// Passes on what is lacking; if the hint then asks to close, CloseScreen carries that to the
    /// screen.
    /// </summary>
    public void PriceButton_NotEnough(ResourceType type, int count) => NotEnough.Something(type, count, OnGemsHintInvoked);

    public void OnGemsHintInvoked(bool needToClose)
    {
        if (needToClose)
            CloseScreen?.Invoke();
    }

    protected override void OnCreate()
    {
        _priceButtonModule.SuccessPurchase += PriceButton_SuccessPurchase;
        _priceButtonModule.NotEnough += PriceButton_NotEnough;
    }

    protected override void OnDisable() => KillTweens();

    /// <summary>The button takes a price only for the blueprint on offer, so that a press never pays for nothing.</summary>
    private void UpdatePriceButton() => _priceButtonModule.Enabled = IsOnSale;

    internal enum State
    {
        None = 0,
        Locked = 1,
        Unlocked = 2,
        Purchased = 3,
    }
}
