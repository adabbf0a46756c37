namespace Lumora.Engine;

public sealed partial class NavAgent
{
    // Searches that nobody ordered, after an obstacle changed or for a target that stays out of reach, keep this far apart.
    private const float SearchInterval = 0.3f;
    private const float SmallShift = 1.5f;

    private readonly List<Vector3> _corners = new(32);
    private int _nextCorner;
    private Vector3 _orderedDestination;
    private Vector3 _destination;
    private bool _needsSearch;
    private float _searchCooldown;

    /// <summary>Where the agent is going, snapped to the ground; with nowhere to go, where it stands.</summary>
    public Vector3 Destination => HasPath || IsPathPending ? _destination : Transform.Position;

    /// <summary>Ends with arriving. At the end of a partial path the agent keeps it and waits for the way to open.</summary>
    public bool HasPath => _corners.Count > 0;

    /// <summary>
    /// True from a new destination until its path is found, mostly within the tick. Meanwhile the old one is walked.
    /// </summary>
    public bool IsPathPending { get; private set; }

    public NavPathStatus PathStatus { get; private set; }

    /// <summary>Along the path; while that is pending, as the crow flies.</summary>
    public float RemainingDistance =>
        IsPathPending ? Vector3.Distance(_ground, _destination) : PathLength(float.PositiveInfinity);

    internal bool WantsSearch => _isPlaced && (IsPathPending || (_needsSearch && _searchCooldown <= 0f));

    /// <summary>
    /// Cheap enough for every frame. Returns false, and drops the path, when there is no ground near either end.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        if (KeepFooting() && destination == _orderedDestination && (HasPath || IsPathPending))
            return true;

        if (!KeepFooting() || !Finder.TryFindNearest(destination, SnapDistance, out var snapped))
        {
            Invalidate();
            return false;
        }

        var isSmallShift = HasPath && !IsPathPending && Vector3.Distance(snapped, _destination) < SmallShift;
        (_orderedDestination, _destination) = (destination, snapped);
        if (isSmallShift && PathStatus == NavPathStatus.Partial)
            _needsSearch = true;
        else if (isSmallShift && Finder.Space.IsClear((_nextCorner < _corners.Count - 1 ? _corners[^2] : _ground).XZ, snapped.XZ))
            _corners[^1] = snapped;
        else
            IsPathPending = true;
        return true;
    }

    public void ResetPath()
    {
        _corners.Clear();
        (IsPathPending, _needsSearch, PathStatus) = (false, false, NavPathStatus.Complete);
    }

    /// <summary>
    /// Reacts to the obstacles that changed: steps out of them, and thinks again about a path that they concern.
    /// </summary>
    internal void Review(List<Rect> changes, float deltaTime)
    {
        _searchCooldown -= deltaTime;
        if (!_isPlaced && changes.Count > 0)
            _mapEdition = -1;
        if (!KeepFooting() || changes.Count == 0)
            return;

        var route = new Bounds(_ground, Vector3.Zero);
        for (var i = _nextCorner; i < _corners.Count; i++)
            route = route.Including(_corners[i]);

        var routeArea = new Rect(route.Min.XZ, route.Size.XZ).Grow(Radius);
        foreach (var change in changes)
        {
            if (change.Contains(_ground.XZ))
                LeaveObstacles();
            _needsSearch |= HasPath && (PathStatus == NavPathStatus.Partial || change.Overlaps(routeArea));
        }
    }

    /// <summary>Returns the effort that it took.</summary>
    internal int Search()
    {
        var finder = Finder;
        if (!finder.TryFindNearest(_orderedDestination, SnapDistance, out _destination))
        {
            Invalidate();
            return 0;
        }

        PathStatus = finder.FindPath(_ground, _destination, _corners);
        (_nextCorner, IsPathPending, _needsSearch, _searchCooldown) = (0, false, false, SearchInterval);
        return finder.Effort;
    }

    private void Invalidate()
    {
        ResetPath();
        PathStatus = NavPathStatus.Invalid;
    }

    private float PathLength(float enough)
    {
        var (length, from) = (0f, _ground.XZ);
        for (var i = _nextCorner; i < _corners.Count && length < enough; from = _corners[i++].XZ)
            length += Vector2.Distance(from, _corners[i].XZ);
        return length;
    }
}
