namespace Lumora.Engine;

/// <summary>
/// The floors of a level seen from above, and the borders between them: shores, cliffs and changes of area.
/// Borders are pieces of the floors' own outlines, so they are as smooth as those are, and no union is ever computed.
/// </summary>
internal sealed class FloorPlan
{
    private const float SameHeight = 0.01f;
    private const float ProbeDistance = FloorPolygon.Weld + 0.005f;
    private const float ProbeSpacing = 0.5f;
    private const int ProbesPerBorder = 8;

    private readonly SpatialGrid<FloorPolygon> _floors = new(4f);
    private readonly SpatialGrid<Border> _borders = new(2f);

    public FloorPlan(IReadOnlyList<FloorPolygon> floors)
    {
        Floors = floors;
        for (var i = 0; i < floors.Count; i++)
        {
            floors[i].Order = i;
            _floors.Add(floors[i], floors[i].Bounds);
        }

        foreach (var floor in floors)
        {
            floor.Plan = this;
            foreach (var other in _floors.Query(floor.Bounds))
            {
                if (other != floor)
                    floor.LeaveOut(other);
            }
        }

        if (floors.Count > 0)
        {
            Bounds = Rect.FromMinMax(
                floors.Select(floor => floor.Bounds.Min).Aggregate(Vector2.Min),
                floors.Select(floor => floor.Bounds.Max).Aggregate(Vector2.Max));
        }

        TraceBorders([.. floors.SelectMany(floor => floor.Edges.Concat(Waterlines(floor))).Where(edge => edge.Length > 1e-4f)]);
    }

    public IReadOnlyList<FloorPolygon> Floors { get; }
    public Rect Bounds { get; }

    /// <summary>The topmost floor at a point.</summary>
    public FloorPolygon? FloorAt(Vector2 point)
    {
        FloorPolygon? top = null;
        foreach (var floor in _floors.Query(new Rect(point, Vector2.Zero)))
        {
            var isHigher = top is null
                || floor.HeightAt(point) - top.HeightAt(point) > (floor.Order > top.Order ? -SameHeight : SameHeight);
            if (isHigher && floor.Contains(point))
                top = floor;
        }

        return top;
    }

    /// <summary>
    /// As <see cref="FloorAt(Vector2)"/>, asking first the floor found last, which a walker's next step most likely finds again.
    /// </summary>
    public FloorPolygon? FloorAt(Vector2 point, ref FloorPolygon? last) =>
        last is not null && last.Plan == this && last.IsSoleAt(point) ? last : last = FloorAt(point);

    public SpatialGrid<Border>.Cursor BordersIn(Rect area) => _borders.Query(area);

    /// <summary>Where a slope dips through a floor of another area, as a beach does, there is a border on no outline.</summary>
    private IEnumerable<Segment> Waterlines(FloorPolygon floor)
    {
        foreach (var earlier in _floors.Query(floor.Bounds))
        {
            var slope = floor.Slope - earlier.Slope;
            if (earlier.Order >= floor.Order || earlier.AreaBit == floor.AreaBit || slope.Length() < 1e-3f)
                continue;

            var shared = floor.Bounds.Intersect(earlier.Bounds);
            var above = floor.HeightAt(shared.Center) - earlier.HeightAt(shared.Center) + SameHeight;
            var middle = shared.Center - slope * (above / slope.LengthSquared());
            var half = new Vector2(-slope.Y, slope.X).Normalized * (shared.Size.Length() / 2f);
            if (Vector2.Distance(middle, shared.Center) <= half.Length())
                yield return new Segment(middle - half, middle + half);
        }
    }

    private void TraceBorders(List<Segment> edges)
    {
        var index = new SpatialGrid<Segment>(4f);
        foreach (var edge in edges)
            index.Add(edge, edge.Bounds.Grow(ProbeSpacing));

        List<float> cuts = [];
        foreach (var edge in edges)
        {
            // What lies on either side changes where another edge arrives and, beside a ramp, anywhere along the way.
            cuts.Clear();
            var pieces = MathX.CeilToInt(edge.Length / ProbeSpacing);
            for (var i = 0; i <= pieces; i++)
                cuts.Add((float)i / pieces);
            foreach (var other in index.Query(edge.Bounds))
            {
                if (edge.Crosses(other, 2f * FloorPolygon.Weld / other.Length, out var share))
                    cuts.Add(share);
            }

            cuts.Sort();
            TraceEdge(edge, cuts);
        }
    }

    private void TraceEdge(Segment edge, List<float> cuts)
    {
        var probe = new Vector2(-edge.Delta.Y, edge.Delta.X).Normalized * ProbeDistance;
        var (start, needed) = (0, 0);
        for (var i = 0; i < cuts.Count; i++)
        {
            var isLast = i == cuts.Count - 1;
            if (!isLast && (cuts[i + 1] - cuts[i]) * edge.Length < 1e-3f)
                continue;

            var next = isLast ? 0 : AreasToCross(edge.At((cuts[i] + cuts[i + 1]) / 2f), probe);
            if (next == needed && i - start < ProbesPerBorder)
                continue;

            if (needed != 0)
            {
                var line = new Segment(edge.At(cuts[start]), edge.At(cuts[i]));
                _borders.Add(new Border(line, needed), line.Bounds);
            }

            (start, needed) = (i, next);
        }
    }

    /// <summary>The areas that a walker needs to get across at a point; none where there is no border.</summary>
    private int AreasToCross(Vector2 point, Vector2 probe)
    {
        var (left, right) = (FloorAt(point + probe), FloorAt(point - probe));
        if (left == right)
            return 0;
        if (left is null || right is null || MathF.Abs(left.HeightAt(point) - right.HeightAt(point)) > Navigation.StepHeight)
            return 1 << Navigation.ClosedArea;
        return left.AreaBit == right.AreaBit ? 0 : left.AreaBit | right.AreaBit;
    }

    /// <summary>A line that only a walker with all of the given areas in its mask may cross.</summary>
    public readonly record struct Border(Segment Line, int NeededAreas)
    {
        public bool Blocks(int areaMask) => (NeededAreas & ~areaMask) != 0;
    }
}
