/*
 * Fills a grid of cells with the stacks of its storage, keeps the types that the player picks and,
 * on the button, moves those stacks whole to the opposite storage. Picks come in through
 * ElementWasChosen, and MarkChosen paints them onto the cells, the button and the hint. Since both
 * pages share the button, a page listens to it only while enabled. A change in the storage redraws
 * the page but keeps the picks; enabling it or finishing a move clears them.
 */
namespace Lumora.Resources;

/// <summary>The stacks of one storage, of which the player chooses those to move to the other.</summary>
internal sealed class ContainerPage : Component, InventoryElementHandler
{
    private const string Placement = "container_move";

    [Serialized] internal ContainerPageType _containerType = ContainerPageType.None;
    [Serialized] internal required UiRect _elementsContainer;
    [Serialized] internal required InventoryElement _inventoryElementTemplate;

    /// <summary>Both pages share it.</summary>
    [Serialized] internal required DadidButton _button;

    /// <summary>The line that says what to do while nothing is chosen, shared like the button.</summary>
    [Serialized] internal CanvasGroup? _hint;

    [Serialized] internal int _minCellCount = 16;

    private readonly List<InventoryElement> _elements = [];
    private readonly List<ResourceType> _chosenTypes = [];
    private StorageWatch? _watch;

    public ContainerPageType ContainerType => _containerType;
    public string StorageName => _containerType.StorageName;
    public string StorageNameToMove => _containerType.StorageNameToMove;
    public IReadOnlyList<InventoryElement> Elements => _elements;

    private static GameSaveData Save => GameSaveData.Instance;

    public void SetShown(bool isShown) => SceneObject.SetActive(isShown);

    public void RefreshContent(bool reset)
    {
        if (reset)
            _chosenTypes.Clear();

        // Runs from Wood up to, but not including, Count, so values below Wood are not listed;
        // types with nothing in store drop out.
        var held = Enumerable.Range((int)ResourceType.Wood, ResourceType.Count - ResourceType.Wood)
            .Select(value => (ResourceType)value).Where(type => CountOf(type) > 0).ToList();
        // Cells are added but not taken away: with a minimum of 16 and 20 held types there are 20,
        // and once only 5 types remain the other 15 cells are drawn empty.
        while (_elements.Count < Math.Max(_minCellCount, held.Count))
            _elements.Add(_inventoryElementTemplate.Clone(_elementsContainer));

        foreach (var (index, cell) in _elements.Index())
        {
            if (index < held.Count)
                cell.UpdateElement(false, InventoryElement.ClickAction.Select, held[index], CountOf(held[index]), this);
            else
                cell.UpdateElement(true, InventoryElement.ClickAction.None, ResourceType.None, 0, null);
        }

        MarkChosen();
    }

    /// <summary>
    /// The stack must fit whole beside those already chosen: with a limit of 100 and 70 stored, a
    /// chosen stack of 20 leaves room for one of 10 but not of 11. The sums run in long, so that
    /// large counts do not overflow an int.
    /// </summary>
    public bool ElementCanBeChosen(ResourceType type) =>
        (long)Save.GetResourcesLimit(StorageNameToMove) - Save.GetResourcesTotal(StorageNameToMove)
        >= _chosenTypes.Append(type).Sum(chosen => (long)CountOf(chosen));

    public void ElementWasChosen(ResourceType type, bool chosen)
    {
        // Removing first keeps a type from being listed twice when it is chosen again.
        _chosenTypes.Remove(type);
        if (chosen)
            _chosenTypes.Add(type);
        MarkChosen();
    }

    protected override void OnEnable()
    {
        _button.OnClick += MoveChosen;
        _watch = new StorageWatch(StorageName, OnResourceUpdated);
        RefreshContent(reset: true);
    }

    protected override void OnDisable()
    {
        _button.OnClick -= MoveChosen;
        _watch?.Dispose();
        _watch = null;
        Tween.KillAll(this);
        StillHint();
    }

    private int CountOf(ResourceType type) => Save.GetResource(StorageName, type);

    /// <summary>The move button looks off while nothing is chosen, and the line under the stacks says what to do.</summary>
    private void MarkChosen()
    {
        _elements.ForEach(cell => cell.IsChosen = _chosenTypes.Contains(cell.ResourceType));
        _button.Get<ButtonStateModule>()?.IsButtonActive = _chosenTypes.Count > 0;
        _hint?.Alpha = _chosenTypes.Count > 0 ? 0f : 1f;
    }

    /// <summary>A press on the button that looks off nods the line that says why, and the brief alert says it again.</summary>
    private void NudgeHint()
    {
        if (StillHint())
            _hint!.Transform.TweenScale(1.15f, 0.12f).WithEase(Ease.OutQuad).WithLoops(2, LoopMode.Yoyo).WithId(_hint).Unscaled();
    }

    /// <summary>
    /// Tells whether there is a hint, and puts it at rest: a nod cut off midway would leave it
    /// enlarged, and a second press would start from there.
    /// </summary>
    private bool StillHint()
    {
        if (!_hint.Exists())
            return false;

        Tween.KillAll(_hint);
        _hint.Transform.LocalScale = Vector3.One;
        return true;
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => RefreshContent(reset: false);

    private void MoveChosen()
    {
        // Copied to a list before anything moves, as the changes below can come back through the
        // watch to RefreshContent, which rebinds these cells.
        var types = _elements.Where(cell => cell.IsChosen).Select(cell => cell.ResourceType).Reverse().ToList();
        if (types is [])
        {
            NudgeHint();
            AlertsService.ShowBriefly("select_resources_to_move_key");
            return;
        }

        foreach (var type in types)
        {
            // Read once, before the stack is removed, so that the same amount is added and taken.
            var count = CountOf(type);
            Save.AddResource(StorageNameToMove, type, count, Placement, force: true);
            Save.RemoveResource(StorageName, type, count, Placement);
        }

        // Runs under the page's id, so that OnDisable cancels it when the page closes first.
        Tween.After(0.06f, () => RefreshContent(reset: true)).WithId(this).Unscaled();
    }
}
