namespace Lumora.Content;

/// <summary>
/// The simple shapes that models are made of, in scope throughout this project. Shapes with a height stand on the origin;
/// balls, blobs, rings and outlines are centred on it.
/// </summary>
internal static partial class Shapes
{
    public static Shape Group(params ReadOnlySpan<Shape> shapes)
    {
        var count = 0;
        foreach (var shape in shapes)
            count += shape.Facets.Count;

        var facets = new List<Facet>(count);
        List<ShapePart> parts = [];
        foreach (var shape in shapes)
        {
            facets.AddRange(shape.Facets);
            parts.AddRange(shape.Parts);
        }

        return new Shape(facets, parts);
    }

    public static Shape Many(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>An empty part that marks a place: a hand's grip, a chimney's smoke.</summary>
    public static Shape Socket(string name, float x, float y, float z) => Shape.Empty.Part(name, x, y, z);

    /// <summary>A box with bevelled edges (44 triangles); <c>bevel: 0</c> makes a sharp one (12) for small details.</summary>
    public static Shape Box(Color color, float width, float height, float depth, float? bevel = null)
    {
        var least = MathF.Min(height, MathF.Min(width, depth));
        var cut = MathF.Min(bevel ?? MathF.Min(least * 0.2f, 0.1f), least / 2f);
        var (x, z) = (width / 2f, depth / 2f);
        return Loft(color, [Level(0f, cut), Level(cut, 0f), Level(height - cut, 0f), Level(height, cut)]);

        Vector3[] Level(float y, float inset) =>
        [
            new(x - cut, y, z - inset), new(x - inset, y, z - cut), new(x - inset, y, cut - z), new(x - cut, y, inset - z),
            new(cut - x, y, inset - z), new(inset - x, y, cut - z), new(inset - x, y, z - cut), new(cut - x, y, z - inset),
        ];
    }

    /// <summary>A triangular prism with its ridge running from front to back.</summary>
    public static Shape Wedge(Color color, float width, float height, float depth) =>
        Box(color, width, height, depth, bevel: 0f).Taper(0f, 1f).Where(HasArea);

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public static Shape Face(Color color, params Vector3[] corners)
    {
        var facets = new List<Facet>(Math.Max(corners.Length - 2, 0));
        AddFace(facets, color, corners);
        return new Shape(facets);
    }

    /// <summary>Skins convex loops of equal length, listed from the bottom up and clockwise seen from above.</summary>
    /// <remarks>
    /// Nearly every shape is lofted, so the faces go straight into one list, in the order that joining a face for each pair
    /// of corners would give, where shapes of each face and each ring made and copied the triangles twice over.
    /// </remarks>
    public static Shape Loft(Color color, IReadOnlyList<Vector3[]> loops, bool capped = true)
    {
        ArgumentOutOfRangeException.ThrowIfZero(loops.Count);
        var capacity = capped ? 2 * (loops[0].Length + loops[^1].Length) : 0;
        for (var level = 0; level + 1 < loops.Count; level++)
            capacity += 2 * loops[level].Length;

        var facets = new List<Facet>(capacity);
        for (var level = 0; level + 1 < loops.Count; level++)
        {
            var (low, high) = (loops[level], loops[level + 1]);
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                AddFace(facets, color, [low[i], low[next], high[next], high[i]]);
            }
        }

        if (capped)
        {
            AddFace(facets, color, [.. Enumerable.Reverse(loops[0])]);
            AddFace(facets, color, loops[^1]);
        }

        return new Shape(facets);
    }

    /// <summary>A fan from the first corner, as <see cref="Face"/> makes it.</summary>
    private static void AddFace(List<Facet> facets, Color color, ReadOnlySpan<Vector3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var facet = new Facet(corners[0], corners[i - 1], corners[i], color);
            if (HasArea(facet))
                facets.Add(facet);
        }
    }

    private static bool HasArea(Facet facet) => facet.Area > 1e-8f;
}
