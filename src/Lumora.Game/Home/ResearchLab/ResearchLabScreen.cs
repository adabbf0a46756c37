namespace Lumora.Home;

/// <summary>
/// The research lab's tower of blueprints, bought one at a time in the order of the island's missions: only the first not yet
/// researched whose mission is running is on offer.
/// </summary>
internal sealed class ResearchLabScreen : PopupScreen<ResearchLabScreen, ResearchLabScreen.Parameters>
{
    public const float ScreenBottomOffset = TowerScrolling.ScreenBottomOffset;

    [Serialized] internal required ResearchLabBlueprintItemView _blueprintItemViewTemplate;
    [Serialized] internal required UiRect _blueprintItemsRoot;
    [Serialized] internal required UiRect _blueprintItemsViewport;
    [Serialized] internal required UiRect _progressBarFillRect;
    [Serialized] internal required ResearchLabBlueprintPurchasingPreview _purchasingPreview;

    /// <summary>The reveal's shade, over the whole lab, its X too: a tap on it ends the reveal and the lab with it.</summary>
    [Serialized] internal Button? _revealShade;

    private readonly List<ResearchLabBlueprintItemView> _blueprintItems = [];
    private Parameters? _parameters;
    private float _itemHeight;
    private int _activeBlueprintIndex = -1;

    public static ResearchLabScreen? Current => UIScreenLayout.FindScreen<ResearchLabScreen>();

    public IReadOnlyList<ResearchLabBlueprintItemView> Items => _blueprintItems;
    public int ActiveBlueprintIndex => _activeBlueprintIndex;
    public float ItemHeight => _itemHeight;

    /// <summary>The first not researched whose mission runs, else the last researched, else -1.</summary>
    public static int GetActiveBlueprintIndex(IReadOnlyList<SettlementResearchLabBlueprint> blueprints)
    {
        var save = GameSaveData.Instance;
        var result = -1;
        var count = blueprints.Count;
        for (var i = 0; i < count; i++)
        {
            if (save.IsProductBlueprintPurchased(blueprints[i].BlueprintToUnlock))
                result = i;
            else if (save.CurrentTutorial == blueprints[i].LockMissionId)
                return i;
        }

        return result;
    }

    /// <summary>Its width as laid out; as high as the items below the one on offer. With none on offer that is below zero.</summary>
    public Vector2 GetProgressBarSize() => _progressBarFillRect.SizeDelta with { Y = _itemHeight * _activeBlueprintIndex };

    public float GetScrollPosition(int itemIdx) =>
        TowerScrolling.GetScrollPosition(_blueprintItemsViewport, _itemHeight, _blueprintItems.Count, itemIdx);

    public Tween? ScrollToItem(int itemIdx, bool animated) =>
        TowerScrolling.ScrollTo(_blueprintItemsRoot, GetScrollPosition(itemIdx), animated);

    public Tween? MoveToItem(int idx, bool animated) =>
        _blueprintItems.Count > 0 && idx >= 0 && idx < _blueprintItems.Count ? ScrollToItem(idx, animated) : null;

    protected override void OnCreate()
    {
        if (_revealShade is not null)
            DismissOn(_revealShade);
        _itemHeight = UiLayout.GetSize(_blueprintItemViewTemplate.UiRect, Axis.Vertical).Preferred;
        if (AdsBanner.IsActive)
            _blueprintItemsViewport.OffsetMin = _blueprintItemsViewport.OffsetMin with { Y = 150f };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameSaveData.Instance.BlueprintPurchased += BlueprintPurchased;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.KillAll(_blueprintItemsRoot);
        foreach (var item in _blueprintItems)
            item.KillTweens();
        GameSaveData.NullableInstance?.BlueprintPurchased -= BlueprintPurchased;
        UiPointer.Pressing -= LetGoUnderPress;
    }

    protected override void OnLoaded(Parameters parameters)
    {
        _parameters = parameters;
        _activeBlueprintIndex = GetActiveBlueprintIndex(parameters.Blueprints);
        foreach (var (index, blueprint) in parameters.Blueprints.Index())
            _blueprintItems.Add(CreateItem(blueprint, index, _activeBlueprintIndex));
        KeepTrackBehindItems();
        _progressBarFillRect.SizeDelta = GetProgressBarSize();
        UiLayout.Rebuild(_blueprintItemsViewport);
        MoveToItem(_activeBlueprintIndex, animated: false);
        base.OnLoaded(parameters);
    }

    private ResearchLabBlueprintItemView CreateItem(SettlementResearchLabBlueprint blueprint, int currentIndex, int activeIndex)
    {
        var item = _blueprintItemViewTemplate.Clone(_blueprintItemsRoot.Transform);
        item.Transform.SetAsFirstSibling();
        item.SceneObject.SetActive(true);
        item.Initialize(blueprint, currentIndex, activeIndex);
        item.CloseScreen += () => Close();
        return item;
    }

    private void BlueprintPurchased(string blueprintId)
    {
        if (_parameters?.Blueprints.Any(blueprint => blueprint.BlueprintToUnlock == blueprintId) == true)
            UpdateActiveBlueprint(closeScreen: true, animated: true);
    }

    private void UpdateActiveBlueprint(bool closeScreen, bool animated)
    {
        if (_activeBlueprintIndex < 0 || _parameters is null)
            return;

        Tween.KillAll(_blueprintItemsRoot);
        _purchasingPreview.SceneObject.SetActive(false);
        foreach (var item in _blueprintItems)
            item.KillTweens();
        var sequence = Tween.Sequence();

        var previous = _activeBlueprintIndex;
        var next = GetActiveBlueprintIndex(_parameters.Blueprints);
        if (IsInList(previous))
            UpdateItem(_blueprintItems[previous], next, withPreview: true);

        if (next != previous)
        {
            _activeBlueprintIndex = next;
            if (animated)
            {
                sequence.Append(_progressBarFillRect.TweenSizeDelta(GetProgressBarSize(), 0.4f));
                if (IsInList(next) && ScrollToItem(next, animated: true) is { } scroll)
                    sequence.Append(scroll);
            }
            else
            {
                _progressBarFillRect.SizeDelta = GetProgressBarSize();
                MoveToItem(next, animated: false);
            }

            if (IsInList(next))
                UpdateItem(_blueprintItems[next], next, withPreview: false);
        }

        if (closeScreen)
        {
            sequence.AppendCallback(() => Close());
            UiPointer.Pressing -= LetGoUnderPress;
            UiPointer.Pressing += LetGoUnderPress;
        }

        sequence.WithId(_blueprintItemsRoot).Unscaled();

        void UpdateItem(ResearchLabBlueprintItemView item, int activeIndex, bool withPreview)
        {
            if (!animated)
            {
                item.UpdateState(activeIndex);
                return;
            }

            if (!item.AnimateUpdateState(activeIndex, out var animation) || animation is null)
                return;

            if (withPreview && item.ActiveState == ResearchLabBlueprintItemView.State.Purchased)
            {
                _purchasingPreview.Configure(item.Icon, item.DescriptionKey);
                sequence.Append(_purchasingPreview.Show()).Join(animation);
            }
            else
            {
                sequence.Append(animation);
            }
        }
    }

    /// <summary>
    /// The research is done and the lab is about to close by itself, while the reveal dims everything: a press that comes down
    /// beside the lab's panel was aimed at what shows there, such as the task card that has just turned to its reward. The lab
    /// goes at once, before the press is aimed, so that the press reaches it; the reveal's shade swallowed it, and the card
    /// took only the next tap. One on the panel or its X only closes the lab, through the shade.
    /// </summary>
    private void LetGoUnderPress()
    {
        if (IsClosing || !TakesInput)
            return;

        var point = Input.PointerPosition;
        if (_popup._panel.UiRect.ScreenRect.Contains(point)
            || (_popup.CloseButton is { } close && close.UiRect.ScreenRect.Contains(point)))
            return;

        UiPointer.Pressing -= LetGoUnderPress;
        Close();
    }

    /// <summary>The track may lie in the list, where the items, each put first, would cover it.</summary>
    private void KeepTrackBehindItems()
    {
        for (var part = _progressBarFillRect.Transform; part.Parent is { } parent; part = parent)
        {
            if (parent == _blueprintItemsRoot.Transform)
            {
                part.SetAsFirstSibling();
                return;
            }
        }
    }

    private bool IsInList(int index) => index >= 0 && index < _blueprintItems.Count;

    /// <param name="Blueprints">In the order in which they are bought; kept as given.</param>
    internal sealed record Parameters(IReadOnlyList<SettlementResearchLabBlueprint> Blueprints);
}
