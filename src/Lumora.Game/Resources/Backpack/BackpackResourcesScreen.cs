/*
 * Fills a grid of cells from the hero's storage, narrowed by the chosen tab's filter, and lets him
 * throw chosen stacks on the ground near him. OnLoaded activates the first tab, builds the cells
 * and sets a StorageWatch, through which changes of the bag lead to Refresh, where the cells are
 * filled. Drop sets off the same path while it takes things out of the bag. Release ends the watch
 * and a pending close.
 */
namespace Lumora.Resources;

/// <summary>What the hero carries, under tabs. Its result is the place that a hint pointed at, if any.</summary>
internal sealed class BackpackResourcesScreen
    : PopupScreen<BackpackResourcesScreen, BackpackResourcesScreen.Parameters?, Transform?>, IGameplayScreen
{
    public const int ElementInRow = 4;
    public const int RowsFull = 4;
    public const int RowsSmall = 5;

    /// <summary>The placement of what the hero throws out of the bag.</summary>
    public const string DroppedPlacement = "inventory_screen_dropped_resource";

    private const string Bag = ResourceStorage.PlayerStorageName;
    private const float DropRadius = 6f;
    private const float GroundSearchRadius = 10f;
    private const float CloseDelay = 0.5f;

    [Serialized] internal required DadidButton _dropButton;
    [Serialized] internal TextLabel? _counters;
    [Serialized] internal required UiRect _elementContainer;
    [Serialized] internal required InventoryElement _elementTemplate;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required List<ResourcesTab> _tabs;
    [Serialized] internal required GridLayout _grid;
    [Serialized] internal int _fullCellHeight = 200;
    [Serialized] internal int _smallCellHeight = 165;

    private readonly List<InventoryElement> _elements = [];
    private BackpackFilter _activeFilter = null!;
    private int _rows = RowsFull;
    /// <summary>
    /// Kept from OnLoaded until OnOpened, which looks for the tab with this filter type; if none
    /// matches, the first tab stays.
    /// </summary>
    private BackpackFilter.Type? _switchToTab;
    private StorageWatch? _watch;

    public IReadOnlyList<InventoryElement> Elements => _elements;

    private static GameSaveData Save => GameSaveData.Instance;

    void IGameplayScreen.Close() => Close();

    public override void Close(Transform? result = null)
    {
        Release();
        base.Close(result);
    }

    protected override void OnLoaded(Parameters? parameters)
    {
        _switchToTab = parameters?.SwitchToTab;
        _dropButton.OnClick += Drop;
        _touchBlocker.Clicked += Dismiss;
        _tabs.ForEach(tab => tab.Selected += Select);

        // The order matters: Activate sets the filter, ApplyTabOptions takes _rows from it, and
        // AddLines is given _rows. _tabs must hold at least one tab.
        Activate(_tabs[0]);
        ApplyTabOptions();
        AddLines(_rows);
        Refresh();
        // Set only now, so that no change of the bag calls Refresh before a filter is active.
        _watch = new StorageWatch(Bag, (_, _, _, _) => Refresh());
        base.OnLoaded(parameters);
    }

    protected override void OnOpened() => _tabs.Find(tab => tab.Filter.FilterType == _switchToTab)?.Select();

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    /// <summary>The nearest of four places around the hero that has ground near it.</summary>
    private static Vector3 FindDropPosition()
    {
        var hero = Location.Instance.RealPlayerCurrentPosition;
        List<Vector3> places = [];
        foreach (var direction in (Vector3[])[Vector3.Back, Vector3.Forward, Vector3.Left, Vector3.Right])
        {
            // Tries points 6 away from the hero along fixed directions, whichever way he faces,
            // and accepts ground up to 10 from each. A point without ground is left out.
            if (Navigation.FindNearest(
                hero + direction * DropRadius, out var place, GroundSearchRadius, NavMeshLayerMask.Walkable))
                places.Add(place);
        }

        // If no point has ground, the bare one towards Vector3.Back stands in, so that MinBy has
        // something to choose from. Distances are taken to the ground found, so they may differ
        // from 6.
        return places.DefaultIfEmpty(hero + Vector3.Back * DropRadius).MinBy(place => Vector3.Distance(place, hero));
    }

    private void Release()
    {
        // Cancels the delayed Dismiss that Drop books under this id. Release runs from Close and
        // again from OnDestroy, so the watch may be disposed twice, and it is still null if
        // loading never got that far.
        Tween.KillAll(_dropButton);
        _watch?.Dispose();
    }

    private void Activate(ResourcesTab selected)
    {
        _tabs.ForEach(tab => tab.SetActive(tab == selected));
        _activeFilter = selected.Filter;
    }

    private void Select(ResourcesTab tab)
    {
        if (tab.IsActive)
            return;

        Activate(tab);
        Refresh();
        ApplyTabOptions();
    }

    private void ApplyTabOptions()
    {
        (_rows, var height) = _activeFilter.ShowCounters ? (RowsFull, _fullCellHeight) : (RowsSmall, _smallCellHeight);
        _grid.CellSize = _grid.CellSize with { Y = height };
        _dropButton.SceneObject.SetActive(_activeFilter.ShowTrashButton);
    }

    private void Refresh()
    {
        // Empty stocks, currencies and what the tab does not allow are left out. Sorting by type
        // keeps the cells in a steady order from one refresh to the next.
        var held = Save.GetResources(Bag)
            .Where(stock => stock.Value > 0 && stock.Key.ToCurrency() is null && _activeFilter.IsAllowed(stock.Key))
            .OrderBy(stock => stock.Key).ToList();
        while (_elements.Count < held.Count)
            AddLines(1);
        // Only whole spare rows go, as the division rounds down: with 24 cells, 4 rows and 17
        // kinds held, (24 - 17) / 4 removes one row and leaves 20 cells. A negative result removes
        // nothing.
        RemoveLines((_elements.Count - Math.Max(_rows * ElementInRow, held.Count)) / ElementInRow);

        foreach (var (cell, (type, count)) in _elements.Zip(held))
        {
            // A resource that takes no place in the bag cannot be chosen for dropping; a click on
            // it shows its hint, as in tabs without the trash button.
            var canDrop = _activeFilter.ShowTrashButton && !ResourceStorageContainer.IsZeroPlaceResource(type);
            var action = canDrop ? InventoryElement.ClickAction.Select : InventoryElement.ClickAction.ShowHint;
            cell.UpdateElement(isLocked: false, action, type, _activeFilter.ShowCounters ? count : -1, null);
        }

        // Zip stopped at the last kind held, so the cells after it are locked and emptied here;
        // otherwise they would go on showing what an earlier refresh put there.
        foreach (var cell in _elements.Skip(held.Count))
            cell.UpdateElement(isLocked: true, InventoryElement.ClickAction.None, ResourceType.None, 0, null);

        _counters?.Text = $"{Save.GetResourcesTotal(Bag)} / {Save.GetResourcesLimit(Bag)}";
        UiLayout.Rebuild(_elementContainer);
    }

    private void AddLines(int count)
    {
        // The count is in rows, so cells come and go in fours and the grid has no ragged last row.
        for (var i = 0; i < count * ElementInRow; i++)
        {
            var cell = _elementTemplate.Clone(_elementContainer);
            cell.HintRequested += OnHintRequested;
            _elements.Add(cell);
        }
    }

    private void RemoveLines(int count)
    {
        for (var i = 0; i < count * ElementInRow; i++)
        {
            // Taken from the end, so the cells at the front keep their places and are only filled
            // anew.
            _elements[^1].SceneObject.Destroy();
            _elements.RemoveAt(_elements.Count - 1);
        }
    }

    private void OnHintRequested(ResourceHintResult hint)
    {
        // Only a hint that leads to an object closes the screen, and that object becomes the
        // screen's result.
        if (HubResourceHintScreen.GetTargetHintObject(hint) is { } target)
            Close(target);
    }

    private void Drop()
    {
        // Noted first: each removal refreshes the grid, which forgets the choice.
        var chosen = _elements.Where(cell => cell.IsChosen && cell.ResourceType != ResourceType.None)
            .Select(cell => (Type: cell.ResourceType, Count: Save.GetResource(Bag, cell.ResourceType))).ToList();
        // Looked up once, so that all the chosen kinds land around the same place.
        var position = FindDropPosition();
        foreach (var (type, count) in chosen)
        {
            // The count is the whole stock, read before the loop, so what lands on the ground and
            // what leaves the bag are the same amount.
            Resource.CreateSet(type, position, count, ResourceBehaviourType.DontDestroy, DroppedPlacement);
            Save.RemoveResource(Bag, type, count, "inventory_screen_drop");
        }

        FeedbacksLibrary.Instance.ChestOpened?.Play();
        Refresh();
        // With nothing chosen the player is only told to choose. An emptied bag closes the screen
        // after 0.5 seconds of unscaled time, so a slowed or halted game clock does not hold it
        // open.
        if (chosen.Count == 0)
            AlertsService.ShowBriefly("select_resources_to_drop_key");
        else if (Save.GetResourcesTotal(Bag) == 0)
            Tween.After(CloseDelay, Dismiss).WithId(_dropButton).Unscaled();
    }

    internal sealed record Parameters(BackpackFilter.Type SwitchToTab);
}
