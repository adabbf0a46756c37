namespace Lumora.Engine;

/// <summary>A collider's volume in world space: a turned box, or a capsule, of which a sphere is the shortest.</summary>
internal readonly partial struct ColliderShape
{
    public readonly bool IsBox;
    public readonly Vector3 Center;

    /// <summary>A box's half sizes.</summary>
    public readonly Vector3 Extents;
    public readonly Quaternion Rotation;

    /// <summary>From a capsule's centre to the centre of one of its caps.</summary>
    public readonly Vector3 HalfAxis;
    public readonly float Radius;

    private ColliderShape(bool isBox, Vector3 center, Vector3 extents, Quaternion rotation, Vector3 halfAxis, float radius) =>
        (IsBox, Center, Extents, Rotation, HalfAxis, Radius) = (isBox, center, extents, rotation, halfAxis, radius);

    public Bounds Bounds => IsBox
        ? new Bounds(Vector3.Zero, 2f * Extents).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)) with { Center = Center }
        : new Bounds(Center, 2f * (Vector3.Abs(HalfAxis) + new Vector3(Radius)));

    /// <summary>The radius of the largest ball inside.</summary>
    public float InnerRadius => IsBox ? MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z)) : Radius;

    /// <summary>The radius of the smallest ball around.</summary>
    public float OuterRadius => IsBox ? Extents.Length() : HalfAxis.Length() + Radius;

    public static ColliderShape Box(Vector3 center, Vector3 extents, Quaternion rotation) =>
        new(true, center, extents, rotation, Vector3.Zero, 0f);

    public static ColliderShape Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        new(false, center, Vector3.Zero, Quaternion.Identity, halfAxis, radius);

    /// <summary>The distance to the surface, negative inside.</summary>
    public float DistanceTo(Vector3 point) =>
        IsBox ? BoxDistance(ToLocal(point)) : Vector3.Distance(point, NearestOnAxis(point)) - Radius;

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (DistanceTo(point) <= 0f)
            return point;

        return IsBox
            ? ToWorld(Vector3.Clamp(ToLocal(point), -Extents, Extents))
            : NearestOnAxis(point).MoveTowards(point, Radius);
    }

    /// <summary>The direction that leads away from the shape fastest at a point.</summary>
    public Vector3 NormalAt(Vector3 point)
    {
        if (!IsBox)
            return DirectionOrUp(point - NearestOnAxis(point));

        var local = ToLocal(point);
        var beyond = Vector3.Abs(local) - Extents;
        var outward = Vector3.Max(beyond, Vector3.Zero);
        if (outward.LengthSquared() < 1e-7f)
        {
            outward = beyond.Y >= beyond.X && beyond.Y >= beyond.Z ? Vector3.UnitY
                : beyond.X >= beyond.Z ? Vector3.UnitX
                : Vector3.UnitZ;
        }

        return Rotation.Rotate(Vector3.CopySign(Vector3.Normalize(outward), local));
    }

    /// <summary>Where the ray comes in. A ray that starts inside or on the surface misses.</summary>
    public bool Raycast(in Ray ray, out float distance)
    {
        distance = DistanceTo(ray.Origin) <= 0f ? float.PositiveInfinity : IsBox ? EnterBox(ray) : EnterCapsule(ray);
        return float.IsFinite(distance);
    }

    private float EnterBox(in Ray ray) =>
        new Bounds(Vector3.Zero, 2f * Extents).Enter(new Ray(ToLocal(ray.Origin), Rotation.Inverted.Rotate(ray.Direction)));

    private float EnterCapsule(in Ray ray)
    {
        var offset = ray.Origin - Center;
        var nearest = MathF.Min(EnterBall(offset - HalfAxis, ray.Direction), EnterBall(offset + HalfAxis, ray.Direction));

        // Seen along the axis, the side is a ball too.
        var across = ray.Direction.ProjectOnPlane(HalfAxis);
        if (HalfAxis.Normalized == Vector3.Zero || across.Normalized == Vector3.Zero)
            return nearest;

        var side = EnterBall(offset.ProjectOnPlane(HalfAxis), across.Normalized) / across.Length();
        return side < nearest && MathF.Abs(Vector3.Dot(offset + ray.Direction * side, HalfAxis)) <= HalfAxis.LengthSquared()
            ? side
            : nearest;
    }

    private float EnterBall(Vector3 offset, Vector3 direction)
    {
        var closest = -Vector3.Dot(offset, direction);
        var halfChordSquared = Radius * Radius - (offset + direction * closest).LengthSquared();
        var distance = closest - MathF.Sqrt(halfChordSquared);
        return distance >= 0f ? distance : float.PositiveInfinity;
    }

    private Vector3 NearestOnAxis(Vector3 point) => Center + HalfAxis * AxisShare(point);

    private float AxisShare(Vector3 point) =>
        MathX.Clamp(MathX.DivideOrZero(Vector3.Dot(point - Center, HalfAxis), HalfAxis.LengthSquared()), -1f, 1f);

    private float BoxDistance(Vector3 local)
    {
        var beyond = Vector3.Abs(local) - Extents;
        var outside = Vector3.Max(beyond, Vector3.Zero).Length();
        return outside > 0f ? outside : MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
    }

    private Vector3 ToLocal(Vector3 point) => Rotation.Inverted.Rotate(point - Center);

    private Vector3 ToWorld(Vector3 local) => Center + Rotation.Rotate(local);

    private static Vector3 DirectionOrUp(Vector3 vector) => vector.Normalized == Vector3.Zero ? Vector3.Up : vector.Normalized;
}
