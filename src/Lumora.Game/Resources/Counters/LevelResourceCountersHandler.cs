/*
 * Keeps counters for the resource types of the island, shows those that the hero holds and fits
 * the list into the free part of the screen. OnCreate builds the counters once; OnEnable starts a
 * StorageWatch, fills in the counts and sizes the list. From then on Show switches counters as
 * counts change, and OnLateFrame measures the room again; both lead to RecalculateSize, which
 * works from the visible counters, _rowsWithRoom and _drop. OnDisable ends the watch, and the next
 * enable makes a new one.
 */
namespace Lumora.Resources;

/// <summary>The HUD's list of what the hero carries of this island's resources.</summary>
internal sealed partial class LevelResourceCountersHandler : Component
{
    public const float RowHeight = 60f;
    public const float RowOverlap = 4f;
    public const float PredefinedStep = 57f;

    [Serialized] internal required ResourceIndicator _resourceCounterPrefab;
    [Serialized] internal required ScrollView _scroll;
    [Serialized] internal required UiRect _scrollRoot;
    [Serialized] internal required UiRect _scrollViewport;
    [Serialized] internal required UiRect _contentRoot;
    [Serialized] internal ResourceIndicator[] _predefinedCounters = [];
    [Serialized] internal List<ResourceType> _forcedResourceTypes = [];
    [Serialized] internal List<ResourceType> _excludedResourceTypes = [];
    [Serialized] internal required Image _mask;

    /// <summary>Between the list and the HUD's other parts, in the list's units.</summary>
    private const float Gap = 16f;

    /// <summary>
    /// Predefined counters come first, then the clones in list order. A type can stand here twice,
    /// and Show updates each match.
    /// </summary>
    private readonly List<ResourceIndicator> _counters = [];
    private readonly List<OutlineScrollHider> _outlineMasks = [];
    private Vector2 _scrollPosition;
    private StorageWatch? _watch;

    // The room that the HUD's other parts leave: rows that fit above the buttons, and how far the corner's column pushes
    // the list down. Buttons come and go, so this is measured every frame and the size follows when it changes.
    private int _rowsWithRoom = int.MaxValue;
    private float _drop;

    public IEnumerable<ResourceType> CurrentIslandResources => _counters.Select(counter => counter.ResourceType);

    protected override void OnCreate()
    {
        _counters.AddRange(_predefinedCounters);
        foreach (var type in ResourcesOrderList.Intersect(FindIslandResources().Concat(SpecialResourceList))
            .Except(_excludedResourceTypes))
        {
            var counter = _resourceCounterPrefab.Clone(_contentRoot);
            counter.ResourceType = type;
            _counters.Add(counter);
            if (counter.GetInChildren<OutlineScrollHider>(includeInactive: true) is { } hider)
            {
                hider.Target = _scrollViewport;
                _outlineMasks.Add(hider);
            }
        }

        GameSession.NullableInstance?.ForceRecalculateTransforms();
        // The resting place, from which RecalculateSize counts each shift, so repeated calls don't
        // add up.
        _scrollPosition = _scroll.UiRect.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        _watch = new StorageWatch(ResourceStorage.PlayerStorageName, (type, count, _, _) =>
        {
            if (Show(type, count))
                RecalculateSize();
        }, withCurrencies: true);
        foreach (var type in CurrentIslandResources)
            Show(type, _watch.Save.GetResource(ResourceStorage.PlayerStorageName, type));
        RecalculateSize();
    }

    protected override void OnDisable() => _watch?.Dispose();

    protected override void OnLateFrame()
    {
        var (rows, drop) = MeasureRoom();
        // Compared with the last applied drop, so a slow drift still counts once it reaches one
        // unit, while smaller jitter causes no resize.
        if (rows == _rowsWithRoom && MathF.Abs(drop - _drop) < 1f)
            return;

        (_rowsWithRoom, _drop) = (rows, drop);
        RecalculateSize();
    }

    /// <summary>From the parts of the HUD above and below the list's column, on the screen.</summary>
    private (int Rows, float Drop) MeasureRoom()
    {
        var screen = _scrollRoot.ScreenRect;
        var unit = screen.Width / MathF.Max(1f, _scrollRoot.Rect.Width);
        if (unit <= 0f || !SceneObject.IsActive)
            return (_rowsWithRoom, _drop);

        // The present drop is added back to find the undropped top, or the list would creep. With
        // the top at 900, a drop of 20 and a unit of 2, this is 940; a part above whose lower edge
        // is at 932, less a gap of 32, gives 900, and so a drop of 20 again.
        var top = screen.Max.Y + _drop * unit;
        var (lowestAbove, highestBelow) = (top, float.NegativeInfinity);
        var parts = HudArea.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var (part, area) = (parts[i].Rect, parts[i].Screen);
            if (part == _scrollRoot || area.Max.X <= screen.X || area.X >= screen.Max.X)
                continue;

            if (area.Center.Y >= top)
                lowestAbove = MathF.Min(lowestAbove, area.Y - Gap * unit);
            else
                highestBelow = MathF.Max(highestBelow, area.Max.Y + Gap * unit);
        }

        var drop = (top - lowestAbove) / unit;
        if (float.IsNegativeInfinity(highestBelow))
            return (int.MaxValue, drop);

        var room = (lowestAbove - highestBelow) / unit - 5f + RowOverlap;
        // A partial row is cut off: 300 free units give (300 - 5 + 4) / 56 = 5.3, so 5 rows. The
        // result stays at 1 even where the room is negative.
        return (Math.Max(1, (int)(room / (RowHeight - RowOverlap))), drop);
    }

    /// <summary>
    /// With no island the result is empty, forced types included. Duplicates and order don't
    /// matter, as OnCreate intersects this as a set.
    /// </summary>
    private IEnumerable<ResourceType> FindIslandResources()
    {
        if (IslandMissionsSet.NullableInstance is not { } island)
            return [];

        return island.Receivers.SelectMany(point => point.ResourceSets).Select(line => line.Type)
            .Concat(island.Factories.SelectMany(factory => factory.SourceResourceTypes.Append(factory.TargetResourceType)))
            .Concat(island.Mines.Select(mine => mine.ResourceType))
            .Concat(_forcedResourceTypes)
            .Concat(island.ResourceEmitters.Select(source => source.Type));
    }

    /// <returns>Whether a counter came or went.</returns>
    private bool Show(ResourceType type, int count)
    {
        var isVisible = count != 0 || type == ResourceType.Money;
        var hasChanged = false;

        // Called for every change in the hero's storage, so it walks the list without a query.
        foreach (var counter in _counters)
        {
            if (counter.ResourceType != type)
                continue;

            var wasVisible = counter.SceneObject.IsActiveSelf;
            hasChanged |= wasVisible != isVisible;
            counter.SceneObject.SetActive(isVisible);
            // A hidden counter keeps its last number, since a changed Count starts a bounce. The
            // count follows SetActive because enabling resets the scale.
            if (isVisible)
                counter.Count = count;
            if (isVisible && !wasVisible)
                UiLayout.Rebuild(counter.UiRect);
        }

        return hasChanged;
    }

    private void RecalculateSize()
    {
        var predefined = _predefinedCounters.Count(counter => counter.SceneObject.IsActiveSelf);
        var listed = _counters.Count(counter => counter.SceneObject.IsActiveSelf) - predefined;
        // The smallest limit wins: 8 listed, 5 preferred and room for 6 give 5 rows, a height of
        // 60 * 5 - 4 * 4 = 284, and scrolling on.
        var rows = Math.Min(listed, Math.Min(GameSettings.Instance.PreferredResourceScrollSize, _rowsWithRoom));
        var scrolls = rows < listed;
        _scroll.Vertical = _mask.Enabled = scrolls;
        _mask.Get<RectMask>()?.Enabled = scrolls;
        // A list that was scrolled down before it shrank would otherwise stay shifted with
        // scrolling off.
        if (!scrolls)
            _contentRoot.AnchoredPosition = Vector2.Zero;

        var height = RowHeight * rows - RowOverlap * (rows - 1);
        // The resting place allows for one visible predefined counter; two of them and a drop of
        // 20 lower the list by 57 + 20 = 77.
        _scroll.UiRect.AnchoredPosition = _scrollPosition - Vector2.UnitY * ((predefined - 1) * PredefinedStep + _drop);
        _scrollRoot.SizeDelta = _scrollRoot.SizeDelta with { Y = height + 5f };
        _outlineMasks.ForEach(hider => hider.VerticalZone = new Vector2(-25f, -height - (scrolls ? 35f : 135f)));
    }
}
