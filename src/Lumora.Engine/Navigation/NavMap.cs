namespace Lumora.Engine;

/// <summary>
/// The ground of all surfaces with the obstacles on it. Changes are gathered and applied when somebody next asks.
/// </summary>
internal sealed class NavMap
{
    private readonly List<NavSurface> _surfaces = [];
    private readonly SpatialGrid<NavObstacle> _obstacles = new(4f);
    private readonly List<NavObstacle> _queued = [];
    private readonly List<NavObstacle> _settling = [];
    private readonly Dictionary<int, Pathfinder> _finders = [];
    private FloorPlan? _plan;

    /// <summary>Goes up whenever the ground is replaced.</summary>
    public int Edition { get; private set; }

    /// <summary>Where obstacles came, went or moved since the agents last looked.</summary>
    public List<Rect> Changes { get; } = [];

    public void Add(NavSurface surface)
    {
        _surfaces.Add(surface);
        if (surface.Floors.Count > 0)
            Discard();
    }

    public void Remove(NavSurface surface)
    {
        _surfaces.Remove(surface);
        if (surface.Floors.Count > 0)
            Discard();
    }

    public void Discard()
    {
        _plan = null;
        _finders.Clear();
        Edition++;
    }

    public void Queue(NavObstacle obstacle)
    {
        if (!obstacle.IsQueued)
            _queued.Add(obstacle);
        obstacle.IsQueued = true;
    }

    /// <summary>Has an obstacle that has begun to move asked each frame whether it stands still again.</summary>
    public void WatchSettling(NavObstacle obstacle) => _settling.Add(obstacle);

    /// <summary>Closes the ground again under the moved obstacles that have stood still long enough.</summary>
    public void SettleObstacles()
    {
        if (_settling.Count > 0)
            _settling.RemoveAll(static obstacle => !obstacle.KeepsMoving());
    }

    public Pathfinder For(int areaMask)
    {
        PlaceObstacles();
        areaMask &= ~(1 << Navigation.ClosedArea);
        if (!_finders.TryGetValue(areaMask, out var finder))
        {
            _plan ??= new FloorPlan([.. _surfaces.SelectMany(surface => surface.Floors)]);
            _finders[areaMask] = finder = new Pathfinder(new WalkSpace(_plan, _obstacles, areaMask));
        }

        return finder;
    }

    public void PlaceObstacles()
    {
        foreach (var obstacle in _queued)
        {
            obstacle.IsQueued = false;
            var footprint = obstacle.Measure();
            if (obstacle.Handle != 0)
            {
                if (footprint == obstacle.Footprint)
                    continue;

                _obstacles.Remove(obstacle.Handle);
                obstacle.Handle = 0;
                NoteChange(obstacle.Footprint.Bounds);
            }

            if (footprint is { } placed)
            {
                (obstacle.Footprint, obstacle.Handle) = (placed, _obstacles.Add(obstacle, placed.Bounds));
                NoteChange(placed.Bounds);
            }
        }

        _queued.Clear();
    }

    private void NoteChange(Rect area)
    {
        Changes.Add(area.Grow(Navigation.Clearance));
        foreach (var finder in _finders.Values)
            finder.Forget(area);
    }
}
