namespace Lumora.Content;

internal static partial class Shapes
{
    /// <summary>Spins a profile, listed from the bottom up, about the y axis. One flat side faces forward.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Circle(sides, point.Radius, point.Y))]);

    /// <summary>A prism, tapered when <paramref name="top"/> gives another radius.</summary>
    public static Shape Cylinder(Color color, float radius, float height, float? top = null, int sides = 8, float bevel = 0f) =>
        Lathe(color, sides, (radius - bevel, 0f), (radius, bevel), (top ?? radius, height - bevel),
            ((top ?? radius) - bevel, height));

    public static Shape Cone(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, 0f), (0f, height));

    /// <summary>A centred cylinder that faces forward: a wheel, a coin, an eye.</summary>
    public static Shape Disc(Color color, float radius, float depth, int sides = 12, float bevel = 0f) =>
        Cylinder(color, radius, depth, sides: sides, bevel: bevel).Up(-depth / 2f).Turn(x: 90f);

    public static Shape Ball(Color color, float radius, int sides = 8) =>
        Lathe(color, sides, Meridian(radius, -90f, Math.Max(2, sides * 2 / 3)));

    /// <summary>The upper half of a ball.</summary>
    public static Shape Dome(Color color, float radius, int sides = 8) =>
        Lathe(color, sides, Meridian(radius, 0f, Math.Max(2, sides / 3)));

    /// <summary>A pointed prism.</summary>
    public static Shape Crystal(Color color, float radius, float height, int sides = 5) =>
        Lathe(color, sides, (radius * 0.65f, 0f), (radius, height * 0.7f), (0f, height)).FadeUp(color.Lighter(0.5f))
            .Mottle(0.15f);

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(Color color, float radius, float thickness, int sides = 12)
    {
        var section = Circle(6, thickness, 0f).Select(point => (radius + point.Z, point.X)).ToList();
        return Loft(color, [.. section.Append(section[0]).Select(point => Circle(sides, point.Item1, point.X))], capped: false);
    }

    /// <summary>An uneven faceted ball of 80 triangles, or of 20 when <paramref name="coarse"/>: rocks and foliage.</summary>
    public static Shape Blob(Color color, float radius, int seed = 0, float roughness = 0.14f, bool coarse = false)
    {
        var upper = Circle(5, 0.894f, 0.447f);
        var lower = upper.Select(point => -point).ToArray();
        var facets = Enumerable.Range(0, 5).SelectMany(i => new Facet[]
        {
            new(Vector3.Up, upper[i], upper[(i + 1) % 5], color),
            new(upper[i], lower[(i + 3) % 5], upper[(i + 1) % 5], color),
            new(lower[i], lower[(i + 1) % 5], upper[(i + 3) % 5], color),
            new(Vector3.Down, lower[(i + 1) % 5], lower[i], color),
        });
        return new Shape([.. coarse ? facets : facets.SelectMany(Split)])
            .Turn(seed * 37f, seed * 71f).Jitter(roughness, seed).Scale(radius).Mottle(0.06f, seed);

        IEnumerable<Facet> Split(Facet f)
        {
            var (ab, bc, ca) = ((f.A + f.B).Normalized, (f.B + f.C).Normalized, (f.C + f.A).Normalized);
            return [new(f.A, ab, ca, color), new(ab, f.B, bc, color), new(ca, bc, f.C, color), new(ab, bc, ca, color)];
        }
    }

    /// <summary>A straight stick between two points.</summary>
    public static Shape Rod(Color color, float radius, Vector3 from, Vector3 to, int sides = 6) =>
        Tube(color, radius, radius, [from, to], sides);

    /// <summary>A pipe along a path that narrows to <paramref name="endRadius"/>: a branch, a horn, a tail, a rope.</summary>
    public static Shape Tube(Color color, float radius, float endRadius, IReadOnlyList<Vector3> path, int sides = 6)
    {
        var loops = new Vector3[path.Count][];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Count; i++)
        {
            // Each loop turns as little as it can from the one before, so that the pipe never twists.
            var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            frame = Quaternion.FromTo(frame.Rotate(Vector3.Up), along) * frame;
            var width = MathX.Lerp(radius, endRadius, i / (path.Count - 1f));
            loops[i] = [.. Circle(sides, width, 0f).Select(point => path[i] + frame.Rotate(point))];
        }

        return Loft(color, loops);
    }

    /// <summary>A path for <see cref="Tube"/>: part of an upright circle, in degrees from +x towards +y.</summary>
    public static Vector3[] Arc(float radius, float from, float to, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => MathX.Lerp(from, to, i / (float)steps) * MathX.DegToRad)
            .Select(angle => new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * radius),
    ];

    private static Vector3[] Circle(int sides, float radius, float y) =>
    [
        .. Enumerable.Range(0, sides).Select(i => (i + 0.5f) * MathF.Tau / sides)
            .Select(angle => new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius)),
    ];

    private static (float Radius, float Y)[] Meridian(float radius, float from, int steps) =>
        [.. Arc(radius, from, 90f, steps).Select(point => (MathF.Max(point.X, 0f), point.Y))];
}
