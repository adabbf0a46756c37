/*
 * Lays a grid of nodes over the floors that one area mask may use, and tells which are free, where
 * they lie and which are joined. Room for them is set aside by tiles on construction, but the
 * ground is examined only in FreeNodeAt, through which both Neighbour and FindNearest go. What
 * they learn stays in the node array until Forget clears it. PositionOf and Neighbour don't survey
 * the node they are given, so it has to come from one of the two lookups since it was last
 * forgotten.
 */
namespace Lumora.Engine;

/// <summary>
/// Stepping stones over a <see cref="WalkSpace"/>, for searching. A node is worked out when a search first reaches it and
/// forgotten when an obstacle near it changes. Near a wall it shifts to where there is room, so narrow passages are found.
/// </summary>
internal sealed class NodeGrid
{
    public const int None = -1;
    public const int Directions = 8;
    public const float Spacing = 0.5f;

    /// <summary>
    /// Rounded up to 0.355; also the farthest a node may shift from its grid point.
    /// </summary>
    private const float HalfDiagonal = Spacing * 0.71f;
    private const int TileSide = 16;
    private const int TileSize = TileSide * TileSide;

    /// <summary>
    /// The index is the direction, and also its bit in Checked and Linked, which have room for
    /// eight.
    /// </summary>
    private static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly WalkSpace _space;
    private readonly Vector2 _origin;
    private readonly int _width;
    private readonly int _height;

    // Only tiles with a floor have nodes, because islands and rooms lie far apart.
    private readonly int[] _firstNodeOfTile;
    /// <summary>
    /// Indexed by tile number, a node's index divided by 256; holds the tile's lowest cell.
    /// </summary>
    private readonly List<(int X, int Y)> _tileCorners = [];
    private readonly Node[] _nodes;

    public NodeGrid(WalkSpace space)
    {
        _space = space;
        // The margin keeps the floors' cells from being negative, as the remainders in AddTiles
        // need.
        _origin = Vector2.Round(space.Plan.Bounds.Min - Vector2.One);
        var (lastX, lastY) = CellOf(space.Plan.Bounds.Max);
        (_width, _height) = ((lastX / TileSide + 1) * TileSide, (lastY / TileSide + 1) * TileSide);
        _firstNodeOfTile = new int[_width / TileSide * (_height / TileSide)];
        Array.Fill(_firstNodeOfTile, None);

        foreach (var floor in space.Plan.Floors.Where(floor => (floor.AreaBit & space.AreaMask) != 0))
            AddTiles(CellOf(floor.Bounds.Min), CellOf(floor.Bounds.Max));
        _nodes = new Node[_tileCorners.Count * TileSize];
    }

    private enum Standing : byte
    {
        /// <summary>
        /// Has to stay the zero value: a new array and Forget both rely on it to get nodes
        /// surveyed.
        /// </summary>
        Unknown,
        Blocked,
        Tight,

        /// <summary>So far from everything that the way to an equally open neighbour needs no check.</summary>
        Open,
    }

    public int Count => _nodes.Length;

    public Vector3 PositionOf(int node) => _nodes[node].Position;

    /// <summary>The neighbour that can be walked to in one of the eight directions, or <see cref="None"/>.</summary>
    public int Neighbour(int node, int direction)
    {
        // Undoes NodeAt: node 300 is in tile 1, 12 cells along and 2 up from its corner.
        var (x, y) = _tileCorners[node / TileSize];
        (x, y) = (x + node % TileSide, y + node % TileSize / TileSide);
        var other = FreeNodeAt(x + Steps[direction].X, y + Steps[direction].Y);
        // Open neighbours are at most 0.71 apart, so a point between them is within 0.355 of one
        // that has 0.755 of room, which leaves the full clearance of 0.4.
        if (other == None || (_nodes[node].Standing == Standing.Open && _nodes[other].Standing == Standing.Open))
            return other;

        ref var from = ref _nodes[node];
        var bit = (byte)(1 << direction);
        if ((from.Checked & bit) == 0 && _space.IsClear(from.Position.XZ, _nodes[other].Position.XZ))
            from.Linked |= bit;
        from.Checked |= bit;
        return (from.Linked & bit) != 0 ? other : None;
    }

    /// <summary>The nearest free node within a distance that passes the filter, or <see cref="None"/>.</summary>
    public int FindNearest<TState>(Vector3 point, float maxDistance, TState state, Func<TState, int, bool> filter)
    {
        var (centerX, centerY) = CellOf(point.XZ);
        var firstRing = Math.Max(0, Math.Max(Math.Max(-centerX, centerX - _width), Math.Max(-centerY, centerY - _height)));
        var lastRing = firstRing + Math.Max(_width, _height);
        var nearest = None;
        // The point is up to half a cell off its cell's centre and a node up to 0.71 cells off its
        // own, so ring r has nothing nearer than r - 1.21 cells. Each find lowers maxDistance and
        // so ends the search sooner; when that is infinite and nothing is found, lastRing ends it.
        for (var ring = firstRing; ring <= lastRing && (ring - 1.25f) * Spacing <= maxDistance; ring++)
        {
            for (var y = Math.Max(centerY - ring, 0); y <= Math.Min(centerY + ring, _height - 1); y++)
            {
                var isRim = Math.Abs(y - centerY) == ring;
                // Between the rim rows only the two end columns belong to the ring. The first
                // isn't clamped there, or the stride would miss the second; NodeAt turns down what
                // is outside.
                var firstX = isRim ? Math.Max(centerX - ring, 0) : centerX - ring;
                for (var x = firstX; x <= Math.Min(centerX + ring, _width - 1); x += isRim ? 1 : 2 * ring)
                {
                    var node = FreeNodeAt(x, y);
                    if (node != None && Vector3.Distance(PositionOf(node), point) is var distance && distance < maxDistance
                        && filter(state, node))
                    {
                        (nearest, maxDistance) = (node, distance);
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>Forgets every node that something within the area could have blocked, shifted or cut off.</summary>
    public void Forget(Rect area)
    {
        // Adds 2.11, enough to take in the neighbours of a node that changes, whose stored links
        // to it are outdated too. Clearance is included, so callers pass the bare area.
        area = area.Grow(Navigation.Clearance + 2f * HalfDiagonal + 2f * Spacing);
        var (min, max) = (CellOf(area.Min), CellOf(area.Max));
        for (var y = Math.Max(min.Y, 0); y <= Math.Min(max.Y, _height - 1); y++)
        {
            for (var x = Math.Max(min.X, 0); x <= Math.Min(max.X, _width - 1); x++)
            {
                if (NodeAt(x, y) is not None and var node)
                    _nodes[node] = default;
            }
        }
    }

    private void AddTiles((int X, int Y) min, (int X, int Y) max)
    {
        for (var y = min.Y - min.Y % TileSide; y <= max.Y; y += TileSide)
        {
            for (var x = min.X - min.X % TileSide; x <= max.X; x += TileSide)
            {
                if (FirstNodeOfTile(x, y) != None)
                    continue;

                FirstNodeOfTile(x, y) = _tileCorners.Count * TileSize;
                _tileCorners.Add((x, y));
            }
        }
    }

    private ref int FirstNodeOfTile(int x, int y) => ref _firstNodeOfTile[y / TileSide * (_width / TileSide) + x / TileSide];

    private (int X, int Y) CellOf(Vector2 point)
    {
        // Keeps far-off points within the range of an int; the cell may still be outside the grid.
        var cell = Vector2.Round(Vector2.Clamp((point - _origin) / Spacing, new Vector2(-1e7f), new Vector2(1e7f)));
        return ((int)cell.X, (int)cell.Y);
    }

    /// <summary>
    /// A negative coordinate turns into a huge unsigned one and fails the same test. Cell (20, 35)
    /// is in tile (1, 2), at offset 3 * 16 + 4 = 52.
    /// </summary>
    private int NodeAt(int x, int y) => (uint)x < _width && (uint)y < _height && FirstNodeOfTile(x, y) is not None and var first
        ? first + y % TileSide * TileSide + x % TileSide
        : None;

    private int FreeNodeAt(int x, int y)
    {
        var index = NodeAt(x, y);
        if (index == None)
            return None;

        ref var node = ref _nodes[index];
        if (node.Standing == Standing.Unknown)
            node.Standing = Survey(_origin + new Vector2(x, y) * Spacing, out node.Position);
        return node.Standing == Standing.Blocked ? None : index;
    }

    private Standing Survey(Vector2 point, out Vector3 position)
    {
        const float plenty = Navigation.Clearance + HalfDiagonal;
        if (!_space.TryGetGround(point, out position))
            return Standing.Blocked;

        // RoomAt stops at plenty, so the first case means that nothing is nearer. With 0.5 of room
        // the node stays put as tight; with 0.2 it is pushed clear, and is blocked if that fails
        // within 0.355.
        return _space.RoomAt(position, plenty, out _) switch
        {
            >= plenty => Standing.Open,
            >= Navigation.Clearance => Standing.Tight,
            > 0f when _space.TrySettle(point, HalfDiagonal, out position) => Standing.Tight,
            _ => Standing.Blocked,
        };
    }

    private struct Node
    {
        public Vector3 Position;
        public Standing Standing;
        public byte Checked;
        /// <summary>
        /// Means something only where the same bit is set in Checked.
        /// </summary>
        public byte Linked;
    }
}
