namespace Lumora.Engine;

/// <summary>A straight stretch on the ground plane.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Delta => To - From;
    public float Length => Delta.Length();
    public Rect Bounds => Rect.FromMinMax(Vector2.Min(From, To), Vector2.Max(From, To));

    public Vector2 At(float share) => From + Delta * share;

    public Vector2 ClosestPoint(Vector2 point) =>
        At(MathX.Clamp01(MathX.DivideOrZero(Vector2.Dot(point - From, Delta), Delta.LengthSquared())));

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, ClosestPoint(point));

    public float DistanceTo(Segment other) => Crosses(other, 0f, out _)
        ? 0f
        : MathF.Min(MathF.Min(DistanceTo(other.From), DistanceTo(other.To)),
            MathF.Min(other.DistanceTo(From), other.DistanceTo(To)));

    /// <summary>
    /// Whether the other crosses this one, and where; it may fall short by <paramref name="slack"/> of its length.
    /// </summary>
    public bool Crosses(Segment other, float slack, out float share)
    {
        var turn = Cross(Delta, other.Delta);
        var otherShare = Cross(other.From - From, Delta) / turn;
        share = Cross(other.From - From, other.Delta) / turn;

        // Between nearly parallel lines the shares are only rounding noise.
        return turn * turn > 1e-7f * Delta.LengthSquared() * other.Delta.LengthSquared()
            && share is >= 0f and <= 1f && otherShare >= -slack && otherShare <= 1f + slack;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
