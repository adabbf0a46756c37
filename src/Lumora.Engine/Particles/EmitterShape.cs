namespace Lumora.Engine;

/// <summary>
/// Where, in its emitter's space, a particle is born and which way it sets off. Shapes point up unless rotated.
/// </summary>
public readonly record struct EmitterShape
{
    private enum Form { Cone, Sphere, Hemisphere, Circle, Box }

    /// <summary>Euler angles.</summary>
    public Vector3 Rotation { get; init; }

    public Vector3 Offset { get; init; }

    private Form Kind { get; init; }
    private Vector3 Size { get; init; }
    private float Angle { get; init; }
    private bool OnEdge { get; init; }

    /// <summary>From a disc, up to an angle away from straight up.</summary>
    public static EmitterShape Cone(float angle, float radius = 0f) =>
        new() { Kind = Form.Cone, Angle = angle, Size = new(radius) };

    /// <summary>Outwards in all directions.</summary>
    public static EmitterShape Sphere(float radius = 0f, bool onEdge = false) =>
        new() { Kind = Form.Sphere, Size = new(radius), OnEdge = onEdge };

    public static EmitterShape Hemisphere(float radius = 0f, bool onEdge = false) =>
        Sphere(radius, onEdge) with { Kind = Form.Hemisphere };

    /// <summary>Outwards along the ground.</summary>
    public static EmitterShape Circle(float radius = 0f, bool onEdge = false) =>
        Sphere(radius, onEdge) with { Kind = Form.Circle };

    /// <summary>Straight up from anywhere inside.</summary>
    public static EmitterShape Box(float width, float height, float depth) =>
        new() { Kind = Form.Box, Size = new(width, height, depth) };

    internal (Vector3 Position, Vector3 Direction) Draw(SeededRandom random)
    {
        var (position, direction) = Kind switch
        {
            Form.Cone => FromCone(random.InsideUnitCircle()),
            Form.Box => (Size * (new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f)), Vector3.Up),
            Form.Circle => Outwards(random.InsideUnitCircle().ToXZ()),
            Form.Sphere => Outwards(random.InsideUnitSphere()),
            _ => Outwards(Upper(random.InsideUnitSphere())),
        };
        var turn = Quaternion.Euler(Rotation);
        return (Offset + turn.Rotate(position), turn.Rotate(direction));
    }

    private static Vector3 Upper(Vector3 point) => point with { Y = MathF.Abs(point.Y) };

    private (Vector3, Vector3) Outwards(Vector3 point) => (Size * (OnEdge ? point.Normalized : point), point.Normalized);

    private (Vector3, Vector3) FromCone(Vector2 point)
    {
        var (sin, cos) = MathF.SinCos(Angle * MathX.DegToRad * point.Length());
        return (Size * point.ToXZ(), (point.Normalized * sin).ToXZ(cos));
    }
}
