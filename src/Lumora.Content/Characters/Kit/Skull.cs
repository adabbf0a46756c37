namespace Lumora.Content;

/// <summary>The head that faces, hair and hats are made for: a plump rounded box about the origin, 1 wide.</summary>
internal static class Skull
{
    private const float Squareness = 2.5f;

    private static readonly Vector3 Radii = new(0.5f, 0.43f, 0.45f);

    public static Shape Of(Color color) => Ball(color, 1f, sides: 12).Warp(Surface).Smooth();

    /// <summary>A point of the surface, by degrees round from the nose and up from the equator.</summary>
    public static Vector3 Point(float around, float up) => Surface(Quaternion.Euler(-up, around, 0f).Rotate(Vector3.Forward));

    /// <summary>Lays a flat shape onto the face. Its z becomes its height above the skin.</summary>
    public static Shape Wrap(Shape flat) => flat.Warp(point =>
    {
        var depth = MathF.Pow(MathF.Max(1f - Power(point.X / Radii.X) - Power(point.Y / Radii.Y), 0f), 1f / Squareness);
        return point with { Z = point.Z + depth * Radii.Z };
    });

    private static Vector3 Surface(Vector3 direction) =>
        direction * Radii / MathF.Pow(Power(direction.X) + Power(direction.Y) + Power(direction.Z), 1f / Squareness);

    private static float Power(float value) => MathF.Pow(MathF.Abs(value), Squareness);
}
