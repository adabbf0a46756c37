namespace Lumora.Content;

/// <summary>
/// Wavy outlines around a rectangle. The waves depend only on the place in the world, so the outlines of two rectangles that
/// touch run on as one.
/// </summary>
internal sealed class Coast
{
    private const float Step = 1f;

    private readonly List<(Vector2 Point, Vector2 Outward)> _rim = [];

    public Coast(Rect area)
    {
        Vector2[] corners = [new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y), area.Min];
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            var steps = Math.Max(1, MathX.RoundToInt(Vector2.Distance(from, to) / Step));
            for (var i = 0; i <= steps; i++)
                _rim.Add((Vector2.Lerp(from, to, i / (float)steps), Heading(side * 90f)));
            _rim.Add((to, Heading(side * 90f + 30f)));
            _rim.Add((to, Heading(side * 90f + 60f)));
        }
    }

    /// <summary>A loop for <see cref="Shapes.Loft"/>. Loops with the same <paramref name="wave"/> keep in step.</summary>
    public Vector3[] Loop(float y, float distance, float waviness = 0f, int wave = 0) =>
    [
        .. _rim.Select(rim =>
        {
            var probe = (rim.Point + rim.Outward) * 0.43f + new Vector2(100f + wave * 17.3f);
            return (rim.Point + rim.Outward * (distance + (Noise.At(probe.X, probe.Y) * 2f - 1f) * waviness)).ToXZ(y);
        }),
    ];

    private static Vector2 Heading(float degrees) => Quaternion.Euler(0f, degrees, 0f).Rotate(Vector3.Forward).XZ;
}
