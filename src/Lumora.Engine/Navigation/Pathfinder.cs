namespace Lumora.Engine;

/// <summary>Finds free points and paths in one <see cref="WalkSpace"/>: A* over its nodes, then pulled straight.</summary>
internal sealed class Pathfinder
{
    // Overrating the distance left makes searches several times smaller; straightening wins the length back.
    private const float Greed = 1.25f;
    private const float EntryDistance = 3f * NodeGrid.Spacing;

    private readonly NodeGrid _grid;
    private readonly Visit[] _visits;
    private readonly PriorityQueue<int, float> _frontier = new(4096);
    // As many as the grid has nodes: a search that floods a large island's ground would otherwise grow it, in the middle of
    // play, once for each new map.
    private readonly List<int> _closed;
    private readonly List<Vector3> _trail = new(1024);
    private int _search;
    private int _lastOutdatedSearch;

    public Pathfinder(WalkSpace space)
    {
        Space = space;
        _grid = new NodeGrid(space);
        _visits = new Visit[_grid.Count];
        _closed = new List<int>(_grid.Count);
    }

    public WalkSpace Space { get; }

    /// <summary>How many nodes the last <see cref="FindPath"/> had to look at.</summary>
    public int Effort => _closed.Count;

    public void Forget(Rect area)
    {
        _grid.Forget(area);
        _lastOutdatedSearch = _search;
    }

    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        if (!float.IsFinite(point.LengthSquared()))
            return false;

        // Ground straight below or above wins over a nearer ledge: callers often know a place but not its height.
        if (Space.TryGetGround(point.XZ, out var ground) && Vector3.Distance(ground, point) <= maxDistance
            && (Space.HasRoom(ground) || Space.TrySettle(point.XZ, Navigation.Clearance, out ground))
            && Vector3.Distance(ground, point) <= maxDistance)
        {
            nearest = ground;
            return true;
        }

        var node = _grid.FindNearest(point, maxDistance + 2f * NodeGrid.Spacing, 0, static (_, _) => true);
        if (node == NodeGrid.None)
            return false;

        ground = Approach(_grid.PositionOf(node), point);
        if (Vector3.Distance(ground, point) > maxDistance)
            return false;

        nearest = ground;
        return true;
    }

    /// <summary>Replaces <paramref name="corners"/> with the way between two free points, the start left out.</summary>
    public NavPathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        _closed.Clear();
        (from, to) = (Space.WayEnd(from), Space.WayEnd(to));
        if (Space.IsClear(from.XZ, to.XZ))
        {
            corners.Add(to);
            return NavPathStatus.Complete;
        }

        var start = EntryNode(from);
        if (start == NodeGrid.None)
        {
            corners.Add(from);
            return NavPathStatus.Partial;
        }

        var goal = EntryNode(to);
        var end = Search(start, NearestReachable(start, goal, to), to);
        var last = end == goal ? to : Approach(_grid.PositionOf(end), to);

        _trail.Clear();
        _trail.Add(last);
        for (var node = end; node != NodeGrid.None; node = _visits[node].Parent)
            _trail.Add(_grid.PositionOf(node));
        _trail.Add(from);
        _trail.Reverse();
        Straighten(corners);
        return end == goal ? NavPathStatus.Complete : NavPathStatus.Partial;
    }

    private int EntryNode(Vector3 point) => _grid.FindNearest(
        point,
        EntryDistance,
        (Finder: this, Point: point.XZ),
        static (entry, node) => entry.Finder.Space.IsClear(entry.Point, entry.Finder._grid.PositionOf(node).XZ));

    /// <summary>Covers the last bit from a node towards a point that can't be stood on.</summary>
    private Vector3 Approach(Vector3 node, Vector3 point)
    {
        var closer = Space.Slide(node, (point - node).XZ.ClampLength(2f * NodeGrid.Spacing));
        return Vector3.Distance(closer, point) < Vector3.Distance(node, point) ? closer : node;
    }

    /// <summary>
    /// A failed search has seen all the ground that its start can reach. Until an obstacle changes, that spares a chaser
    /// of something unreachable from flooding the island again and again.
    /// </summary>
    private int NearestReachable(int start, int goal, Vector3 to)
    {
        var region = _visits[start].Region;
        if (region <= _lastOutdatedSearch || (goal != NodeGrid.None && _visits[goal].Region == region))
            return goal;

        return _grid.FindNearest(
            to,
            float.PositiveInfinity,
            (Visits: _visits, Region: region),
            static (known, node) => known.Visits[node].Region == known.Region);
    }

    /// <summary>Returns the goal or, when that is out of reach, the node that came closest to the destination.</summary>
    private int Search(int start, int goal, Vector3 destination)
    {
        var aim = (goal == NodeGrid.None ? destination : _grid.PositionOf(goal)).XZ;
        _search++;
        _frontier.Clear();
        Reach(start, NodeGrid.None, 0f, aim);
        while (_frontier.TryDequeue(out var node, out _))
        {
            if (node == goal)
                return goal;
            if (_visits[node].IsClosed)
                continue;

            _visits[node].IsClosed = true;
            _closed.Add(node);
            var position = _grid.PositionOf(node).XZ;
            for (var direction = 0; direction < NodeGrid.Directions; direction++)
            {
                if (_grid.Neighbour(node, direction) is not NodeGrid.None and var next)
                    Reach(next, node, _visits[node].Cost + Vector2.Distance(position, _grid.PositionOf(next).XZ), aim);
            }
        }

        var (closest, least) = (start, float.PositiveInfinity);
        foreach (var node in _closed)
        {
            _visits[node].Region = _search;
            if (Vector3.DistanceSquared(_grid.PositionOf(node), destination) is var distance && distance < least)
                (closest, least) = (node, distance);
        }

        return closest;
    }

    private void Reach(int node, int parent, float cost, Vector2 aim)
    {
        ref var visit = ref _visits[node];
        if (visit.Search == _search && (visit.IsClosed || visit.Cost <= cost + 1e-3f))
            return;

        (visit.Search, visit.Parent, visit.Cost, visit.IsClosed) = (_search, parent, cost, false);
        _frontier.Enqueue(node, cost + Greed * Vector2.Distance(_grid.PositionOf(node).XZ, aim));
    }

    /// <summary>
    /// From each corner, goes to the farthest point of the trail in sight, in strides that double and then halve.
    /// </summary>
    private void Straighten(List<Vector3> corners)
    {
        for (var corner = 0; corner < _trail.Count - 1;)
        {
            var (seen, growing) = (corner + 1, true);
            for (var stride = 1; stride > 0 && seen < _trail.Count - 1; stride = growing ? stride * 2 : stride / 2)
            {
                var trial = Math.Min(seen + stride, _trail.Count - 1);
                if (Space.IsClear(_trail[corner].XZ, _trail[trial].XZ))
                    seen = trial;
                else
                    growing = false;
            }

            corners.Add(_trail[seen]);
            corner = seen;
        }
    }

    private struct Visit
    {
        public int Search;
        public int Parent;
        public float Cost;
        public bool IsClosed;

        /// <summary>The last failed search that reached this node.</summary>
        public int Region;
    }
}
