namespace Lumora.Engine;

/// <summary>A <see cref="NavFloor"/> as it lay in the world when its surface was built.</summary>
internal sealed class FloorPolygon
{
    /// <summary>Every floor reaches this far past its outline, which closes the cracks between neighbours.</summary>
    public const float Weld = 0.02f;

    /// <summary>Another floor lower than this one by at least this much wherever they share never lies on top of it.</summary>
    private const float WellBelow = 0.05f;

    private readonly Vector2[] _outline;
    private readonly Vector3 _anchor;

    // Most floors are upright rectangles, as a level's land cells are: a point strictly inside one is inside its outline,
    // which a walker's step then need not fetch from memory.
    private readonly Vector2 _least;
    private readonly Vector2 _most;
    private readonly bool _isRectangle;

    // Where no other floor of its plan reaches but those well below it, so that a point strictly inside has this floor on
    // top, and a walker who stays on it need not ask the plan's index again. Only an upright rectangle has one.
    private Vector2 _soleLeast = new(float.PositiveInfinity);
    private Vector2 _soleMost = new(float.NegativeInfinity);

    private FloorPolygon(Vector3[] corners, Vector2 slope, int area)
    {
        _outline = [.. corners.Select(corner => corner.XZ)];
        _anchor = corners[0];
        Slope = slope;
        AreaBit = 1 << area;
        (_least, _most) = (_outline.Aggregate(Vector2.Min), _outline.Aggregate(Vector2.Max));
        _isRectangle = IsUprightRectangle(_outline, _least, _most);
        Bounds = Rect.FromMinMax(_least, _most).Grow(Weld);
        if (_isRectangle)
            (_soleLeast, _soleMost) = (_least, _most);
    }

    public Rect Bounds { get; }
    public int AreaBit { get; }

    /// <summary>The rise per unit along x and along z.</summary>
    public Vector2 Slope { get; }

    /// <summary>Of two floors at one height, the later one lies on top.</summary>
    public int Order { get; set; }

    /// <summary>The plan that has it in its index, and has left its other floors out of its sole area.</summary>
    public FloorPlan? Plan { get; set; }

    public IEnumerable<Segment> Edges => _outline.Select((corner, i) => new Segment(corner, _outline[(i + 1) % _outline.Length]));

    /// <summary>Null for corners that enclose no ground, such as those of a wall or of an object scaled to nothing.</summary>
    public static FloorPolygon? Create(Vector3[] corners, int area)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        return MathF.Abs(normal.Normalized.Y) > 0.1f ? new FloorPolygon(corners, -normal.XZ / normal.Y, area) : null;
    }

    public float HeightAt(Vector2 point) => _anchor.Y + Vector2.Dot(point - _anchor.XZ, Slope);

    /// <summary>Whether the point lies where this floor is on top and no other of its plan that could be reaches.</summary>
    public bool IsSoleAt(Vector2 point) => Vector2.GreaterThanAll(point, _soleLeast) && Vector2.LessThanAll(point, _soleMost);

    /// <summary>
    /// Shrinks the sole area to leave out another floor's bounds, unless that floor lies well below: of the four ways round
    /// it, the one that keeps the most.
    /// </summary>
    public void LeaveOut(FloorPolygon other)
    {
        var (least, most, otherLeast, otherMost) = (_soleLeast, _soleMost, other.Bounds.Min, other.Bounds.Max);
        if (!Vector2.LessThanAll(otherLeast, most) || !Vector2.GreaterThanAll(otherMost, least) || IsWellAbove(other))
            return;

        Span<(Vector2 Least, Vector2 Most)> ways =
        [
            (least, most with { X = otherLeast.X }), (least with { X = otherMost.X }, most),
            (least, most with { Y = otherLeast.Y }), (least with { Y = otherMost.Y }, most),
        ];
        var (kept, keptArea) = ((new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity)), 0f);
        foreach (var way in ways)
        {
            var size = way.Most - way.Least;
            if (size.X > 0f && size.Y > 0f && size.X * size.Y > keptArea)
                (kept, keptArea) = (way, size.X * size.Y);
        }

        (_soleLeast, _soleMost) = kept;
    }

    public bool Contains(Vector2 point)
    {
        if (_isRectangle && Vector2.GreaterThanAll(point, _least) && Vector2.LessThanAll(point, _most))
            return true;

        var inside = false;
        var previous = _outline[^1];
        foreach (var corner in _outline)
        {
            if (corner.Y > point.Y != previous.Y > point.Y)
                inside ^= point.X < corner.X + (previous.X - corner.X) * (point.Y - corner.Y) / (previous.Y - corner.Y);
            previous = corner;
        }

        for (var i = 0; !inside && i < _outline.Length; previous = _outline[i++])
            inside = new Segment(previous, _outline[i]).DistanceTo(point) <= Weld;
        return inside;
    }

    /// <summary>Both floors are flat or sloping planes, so one is above the other wherever they share if it is at each corner.</summary>
    private bool IsWellAbove(FloorPolygon other)
    {
        var shared = Rect.FromMinMax(_least, _most).Intersect(other.Bounds);
        ReadOnlySpan<Vector2> corners = [shared.Min, shared.Max, new(shared.Min.X, shared.Max.Y), new(shared.Max.X, shared.Min.Y)];
        foreach (var corner in corners)
        {
            if (HeightAt(corner) - other.HeightAt(corner) < WellBelow)
                return false;
        }

        return true;
    }

    /// <summary>Four corners, each a corner of the outline's bounds, joined by sides that run along x or along z.</summary>
    private static bool IsUprightRectangle(Vector2[] outline, Vector2 least, Vector2 most)
    {
        if (outline.Length != 4 || outline.Distinct().Count() != 4)
            return false;

        for (var i = 0; i < outline.Length; i++)
        {
            var (corner, next) = (outline[i], outline[(i + 1) % outline.Length]);
            var isBoundsCorner = (corner.X == least.X || corner.X == most.X) && (corner.Y == least.Y || corner.Y == most.Y);
            if (!isBoundsCorner || (corner.X != next.X && corner.Y != next.Y))
                return false;
        }

        return true;
    }
}
