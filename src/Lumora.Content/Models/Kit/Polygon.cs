/*
 * Orients, grows and triangulates outlines by the sign of a 2D cross product. Grow and Triangulate
 * take the order for granted, so an outline of unknown direction goes through CounterClockwise
 * first.
 */
namespace Lumora.Content;

/// <summary>Geometry of simple closed outlines, which run counter-clockwise.</summary>
internal static class Polygon
{
    public static Vector2[] CounterClockwise(IEnumerable<Vector2> outline)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area: (0,0), (0,1), (1,1), (1,0) gives -2, so it is
        // reversed.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0f)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Moves every edge outwards; sharp corners are held back so that they do not shoot off.</summary>
    public static Vector2[] Grow(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Outward(point - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Outward(outline[(i + 1) % outline.Length] - point);
            // A right angle has a dot of 0, so growing by 0.1 moves corner (1,1) to (1.1,1.1). The
            // floor of 0.3 takes over below a dot of -0.7.
            return point + (before + after) * distance / MathF.Max(1f + Vector2.Dot(before, after), 0.3f);
        }),
    ];

    /// <summary>Cuts off one corner after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // With no ear left it cuts the first corner, so the loop still ends, after two
            // triangles fewer than points.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            return Cross(b - a, c - b) > 0f
                && !left.Select(i => outline[i]).Any(p => p != a && p != b && p != c && TriangleContains(a, b, c, p));
        }
    }

    public static bool TriangleContains(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(b - a, point - a) >= 0f && Cross(c - b, point - b) >= 0f && Cross(a - c, point - c) >= 0f;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The right-hand side of an edge is outside only in counter-clockwise order: (1,0) gives
    /// (0,-1).
    /// </summary>
    private static Vector2 Outward(Vector2 edge) => new Vector2(edge.Y, -edge.X).Normalized;
}
