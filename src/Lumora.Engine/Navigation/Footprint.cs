namespace Lumora.Engine;

/// <summary>The ground that an obstacle covers, a turned rectangle with rounded corners, and the heights it fills.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 Extents, float Radius, float Bottom, float Top)
{
    private Vector2 Forward => new(-Right.Y, Right.X);
    private Vector2 HalfSize => Vector2.Abs(Right) * Extents.X + Vector2.Abs(Forward) * Extents.Y + new Vector2(Radius);

    public Rect Bounds => new(Center - HalfSize, 2f * HalfSize);

    /// <summary>Whether it is in the way of someone who stands at the given height.</summary>
    public bool Reaches(float floorHeight) =>
        Top >= floorHeight - Navigation.StepHeight && Bottom <= floorHeight + Navigation.Headroom;

    /// <summary>The distance to the edge, negative inside, and the shortest way out or away.</summary>
    public float DistanceTo(Vector2 point, out Vector2 away)
    {
        var local = ToLocal(point);
        var beyond = Vector2.Abs(local) - Extents;
        var outward = Vector2.Max(beyond, Vector2.Zero);
        var distance = outward.Length();
        if (distance > 1e-6f)
            outward /= distance;
        else
            (distance, outward) = beyond.X > beyond.Y ? (beyond.X, Vector2.UnitX) : (beyond.Y, Vector2.UnitY);

        outward = Vector2.CopySign(outward, local);
        away = Right * outward.X + Forward * outward.Y;
        return distance - Radius;
    }

    /// <summary>The distance to the edge, at most zero for a line that gets inside.</summary>
    public float DistanceTo(Segment line)
    {
        var local = new Segment(ToLocal(line.From), ToLocal(line.To));
        if (Extents == Vector2.Zero)
            return local.DistanceTo(Vector2.Zero) - Radius;

        // A line comes closest at one of its ends or at a corner, and one that passes through crosses a diagonal.
        var mirrored = Extents with { X = -Extents.X };
        var corners = MathF.Min(
            local.DistanceTo(new Segment(-Extents, Extents)), local.DistanceTo(new Segment(-mirrored, mirrored)));
        return MathF.Min(corners - Radius, MathF.Min(DistanceTo(line.From, out _), DistanceTo(line.To, out _)));
    }

    private Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Forward));
}
