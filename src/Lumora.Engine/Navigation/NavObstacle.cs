namespace Lumora.Engine;

/// <summary>
/// Closes the ground under it to paths and direct moves while it is enabled; an agent caught inside is pushed out.
/// Agents stay <see cref="Navigation.Clearance"/> away, so a trigger that should notice them has to reach past the edge.
/// </summary>
public sealed class NavObstacle : Volume
{
    internal Footprint Footprint;

    [Serialized] public NavObstacleShape Shape { get; set => Change(ref field, value); }

    [Serialized] public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// A wall between rooms rather than a building: a walker who presses against it is led round its end only where that lies
    /// within a step, for its end is a doorway into the next room, which he has to mean to take.
    /// </summary>
    [Serialized] public bool IsWall { get; set; }

    /// <summary>Leaves the ground open while it is being moved, and closes it once it has stood still a while.</summary>
    [Serialized] public bool CarvesOnlyStationary { get; set; }

    /// <summary>How far it may shift, from where it last closed the ground, before it counts as moving.</summary>
    [Serialized] public float MoveThreshold { get; set; } = 0.1f;

    /// <summary>In seconds of game time.</summary>
    [Serialized] public float TimeToStationary { get; set; } = 0.5f;

    /// <summary>Whether it is being moved, and so closes nothing.</summary>
    public bool IsMoving { get; private set; }

    private Vector3 _restPosition;
    private float _movedAt;

    /// <summary>A box that stands on the object's origin.</summary>
    public static NavObstacle Box(float width, float depth, float height = 2f) =>
        new() { Size = new Vector3(width, height, depth), Center = Vector3.Up * height / 2f };

    /// <summary>A cylinder that stands on the object's origin.</summary>
    public static NavObstacle Cylinder(float radius, float height = 2f) => new()
    {
        Shape = NavObstacleShape.Cylinder,
        Size = new Vector3(2f * radius, height, 2f * radius),
        Center = Vector3.Up * height / 2f,
    };

    internal override void Invalidate()
    {
        if (!IsActiveAndEnabled)
            return;

        if (CarvesOnlyStationary && Vector3.Distance(Transform.Position, _restPosition) > MoveThreshold)
        {
            if (!IsMoving)
                Navigation.Map.WatchSettling(this);
            (IsMoving, _movedAt) = (true, Time.Now);
        }

        Navigation.Map.Queue(this);
    }

    /// <summary>Whether an agent who stands at the point would be pushed out of it, now that it is enabled.</summary>
    public bool Covers(Vector3 point) =>
        Measure() is { } footprint && footprint.Reaches(point.Y) && footprint.DistanceTo(point.XZ, out _) < Navigation.Clearance;

    /// <summary>The footprint as it is now; none while the obstacle is off or scaled to nothing.</summary>
    internal Footprint? Measure()
    {
        if (!IsActiveAndEnabled || IsMoving)
            return null;

        var center = Transform.TransformPoint(Center);
        var (x, y, z) = (HalfEdge(Vector3.Right), HalfEdge(Vector3.Up), HalfEdge(Vector3.Forward));
        var right = (x.XZ.Length() >= z.XZ.Length() ? x : z).XZ.Normalized;
        if (right == Vector2.Zero)
            return null;

        // A tilted box covers the rectangle around its shadow.
        float Reach(Vector3 direction) =>
            MathF.Abs(Vector3.Dot(x, direction)) + MathF.Abs(Vector3.Dot(y, direction)) + MathF.Abs(Vector3.Dot(z, direction));

        var extents = new Vector2(Reach(right.ToXZ()), Reach(new Vector3(-right.Y, 0f, right.X)));
        var (bottom, top) = (center.Y - Reach(Vector3.Up), center.Y + Reach(Vector3.Up));
        return Shape == NavObstacleShape.Box
            ? new Footprint(center.XZ, right, extents, 0f, bottom, top)
            : new Footprint(center.XZ, Vector2.UnitX, Vector2.Zero, MathF.Max(extents.X, extents.Y), bottom, top);
    }

    protected override void OnEnable()
    {
        (IsMoving, _restPosition) = (false, Transform.Position);
        Navigation.Map.Queue(this);
    }

    /// <summary>
    /// Returns whether it is still being moved. The map asks only those that are, once a frame, so that the many that
    /// stand still cost nothing.
    /// </summary>
    internal bool KeepsMoving()
    {
        if (!IsActiveAndEnabled || !IsMoving)
            return false;
        if (Time.Now - _movedAt < TimeToStationary)
            return true;

        (IsMoving, _restPosition) = (false, Transform.Position);
        Navigation.Map.Queue(this);
        return false;
    }

    protected override void OnDisable() => Navigation.Map.Queue(this);

    private Vector3 HalfEdge(Vector3 axis) => Transform.TransformVector(axis * Size / 2f);
}
