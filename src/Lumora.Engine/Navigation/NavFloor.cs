namespace Lumora.Engine;

/// <summary>
/// A flat piece of ground for a <see cref="NavSurface"/> to collect. Floors may touch and overlap as they like: the topmost
/// one counts, the later of two at one height, and a step above <see cref="Navigation.StepHeight"/> is a cliff.
/// </summary>
public sealed class NavFloor : Component
{
    /// <summary>
    /// The outline in the object's space: in one plane, convex or not, either way round. Without corners the floor is the top
    /// of the object's <see cref="BoxCollider"/>.
    /// </summary>
    [Serialized] public Vector3[] Corners { get; set; } = [];

    /// <summary>0 to 31.</summary>
    [Serialized] public int Area { get; set; }

    /// <summary>A level rectangle of the given size along x and z.</summary>
    public static NavFloor Slab(Vector2 size, Vector3 center = default, int area = 0) =>
        new() { Corners = Rectangle(center, Vector3.Right * size.X / 2f, Vector3.Forward * size.Y / 2f), Area = area };

    /// <summary>A level floor with any outline, given as x and z.</summary>
    public static NavFloor Polygon(IEnumerable<Vector2> outline, float height = 0f, int area = 0) =>
        new() { Corners = [.. outline.Select(corner => corner.ToXZ(height))], Area = area };

    public static NavFloor Disc(float radius, Vector3 center = default, int area = 0)
    {
        var sides = MathX.Clamp(MathX.CeilToInt(radius * 8f), 16, 96);
        var turns = Enumerable.Range(0, sides).Select(i => Quaternion.Euler(0f, 360f * i / sides, 0f));
        return new NavFloor { Corners = [.. turns.Select(turn => center + turn.Rotate(Vector3.Forward * radius))], Area = area };
    }

    /// <summary>A ramp, a stair or a bridge, between the middles of its two ends.</summary>
    public static NavFloor Strip(Vector3 from, Vector3 to, float width, int area = 0) => new()
    {
        Corners = Rectangle((from + to) / 2f, Vector3.Cross(Vector3.Up, to - from).Normalized * width / 2f, (to - from) / 2f),
        Area = area,
    };

    internal FloorPolygon? Capture()
    {
        var corners = Corners.Length == 0 && Get<BoxCollider>() is { } box
            ? Rectangle(box.Center + Vector3.Up * box.Size / 2f, Vector3.Right * box.Size / 2f, Vector3.Forward * box.Size / 2f)
            : Corners;
        return FloorPolygon.Create([.. corners.Select(Transform.TransformPoint)], Area);
    }

    private static Vector3[] Rectangle(Vector3 center, Vector3 right, Vector3 forward) =>
        [center - right - forward, center - right + forward, center + right + forward, center + right - forward];
}
