/*
 * Small value helpers for 2D and 3D vectors, with geometry tests built on top of them. The 2D
 * average goes through the 3D one, and the rectangle overloads all end in the four-corner version.
 * That version and the polygon test share IsAlongside, which asks whether a point's projection
 * falls within an edge.
 */
namespace Zized;

/// <summary>Per-axis edits and plane geometry. Every operation returns a new value.</summary>
internal static class VectorExtensions
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 TranslateX(this Vector3 v, float dX) => v with { X = v.X + dX };

    public static Vector3 TranslateY(this Vector3 v, float dY) => v with { Y = v.Y + dY };

    public static Vector3 TranslateZ(this Vector3 v, float dZ) => v with { Z = v.Z + dZ };

    public static Vector2 TranslateX(this Vector2 v, float dX) => v with { X = v.X + dX };

    public static Vector2 TranslateY(this Vector2 v, float dY) => v with { Y = v.Y + dY };

    public static Vector3 Translate(this Vector3 v, float dX, float dY, float dZ) => v + new Vector3(dX, dY, dZ);

    public static Vector3 Translate(this Vector3 v, Vector3 d) => v + d;

    public static Vector3 Translate(this Vector3 v, Vector2 d) => v + d.ToXY();

    public static Vector2 Translate(this Vector2 v, float dX, float dY) => v + new Vector2(dX, dY);

    public static Vector2 Translate(this Vector2 v, Vector2 d) => v + d;

    /// <summary>
    /// The 2D vector counts as lying at z 0, so the result's Z is dZ itself.
    /// </summary>
    public static Vector3 Translate(this Vector2 v, float dX, float dY, float dZ) => new(v.X + dX, v.Y + dY, dZ);

    public static Vector3 FlipX(this Vector3 v) => v with { X = -v.X };

    public static Vector3 FlipY(this Vector3 v) => v with { Y = -v.Y };

    public static Vector3 FlipZ(this Vector3 v) => v with { Z = -v.Z };

    public static Vector2 FlipX(this Vector2 v) => v with { X = -v.X };

    public static Vector2 FlipY(this Vector2 v) => v with { Y = -v.Y };

    public static Vector3 AddZ(this Vector2 v, float z) => v.ToXY(z);

    /// <summary>
    /// Limits each axis by itself, not the length: (3, 4, 0) clamped to 0 and 1 gives (1, 1, 0).
    /// </summary>
    public static Vector3 Clamp(this Vector3 v, float a, float b) => new(v.X.Clamp(a, b), v.Y.Clamp(a, b), v.Z.Clamp(a, b));

    public static Vector2 Clamp(this Vector2 v, float a, float b) => new(v.X.Clamp(a, b), v.Y.Clamp(a, b));

    public static Vector3 Divide(this Vector3 dividend, Vector3 divisor) => dividend / divisor;

    public static Vector2 Divide(this Vector2 dividend, Vector2 divisor) => dividend / divisor;

    /// <summary>
    /// Signed, so one negative axis makes it negative, and a zero on one axis makes it zero.
    /// </summary>
    public static float Volume(this Vector3 size) => size.X * size.Y * size.Z;

    public static float Area(this Vector2 size) => size.X * size.Y;

    /// <summary>Zero for an empty sequence.</summary>
    public static Vector3 Average(this IEnumerable<Vector3> values)
    {
        // Sum and count are gathered together, so the sequence is enumerated just once.
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var value in values)
            (sum, count) = (sum + value, count + 1);
        return count == 0 ? Vector3.Zero : sum / count;
    }

    /// <summary>
    /// Goes through the 3D version, which also makes an empty sequence give zero.
    /// </summary>
    public static Vector2 Average(this IEnumerable<Vector2> values) => values.Select(value => value.ToXY()).Average().XY;

    public static float RandomBetween(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>
    /// With the flag set the upper bound is raised by one, to let Y itself be drawn.
    /// </summary>
    public static int RandomBetween(this Vector2Int range, bool inclusiveMax = false) =>
        Rng.Range(range.X, inclusiveMax ? range.Y.SafePlus(1) : range.Y);

    /// <summary>
    /// Projecting (3, 4) on (2, 0) gives a dot product of 6 and a squared length of 4, hence (3,
    /// 0). A normal of almost no length gives zero instead of a division by zero.
    /// </summary>
    public static Vector2 Project(this Vector2 v, Vector2 onNormal) => onNormal.LengthSquared() < float.Epsilon
        ? Vector2.Zero
        : onNormal * Vector2.Dot(v, onNormal) / onNormal.LengthSquared();

    /// <summary>The closest point of the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Vector3 ClosestPointOnLine(this Vector3 point, Vector3 a, Vector3 b)
    {
        var direction = (b - a).Normalized;
        // The distance from a along the segment. From (0, 0, 0) to (10, 0, 0), the point (3, 4, 0)
        // gives 3 and so (3, 0, 0); the point (12, 4, 0) gives 12, past the end, and so b.
        var t = Vector3.Dot(point - a, direction);
        return t <= 0f ? a : t >= Vector3.Distance(a, b) ? b : a + direction * t;
    }

    /// <summary>The corners go round the rectangle, which may be rotated. The boundary counts as inside.</summary>
    public static bool IsInsideRectangle(this Vector2 p, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        IsAlongside(p, p1, p2) && IsAlongside(p, p1, p4) && IsAlongside(p, p3, p4) && IsAlongside(p, p3, p2);

    /// <summary>
    /// The corners are listed in order round the rectangle, as the four-corner version requires.
    /// </summary>
    public static bool IsInsideRectangle(this Vector2 p, Rect rect) =>
        p.IsInsideRectangle(rect.Min, new Vector2(rect.X, rect.Max.Y), rect.Max, new Vector2(rect.Max.X, rect.Y));

    /// <summary>
    /// Null and arrays of another length both end in the exception.
    /// </summary>
    public static bool IsInsideRectangle(this Vector2 p, Vector2[] rect) => rect is [var p1, var p2, var p3, var p4]
        ? p.IsInsideRectangle(p1, p2, p3, p4)
        : throw new ArgumentOutOfRangeException(nameof(rect), "The rect argument must be a 4 point array!");

    /// <summary>For a convex polygon in the XY plane. The boundary counts as inside.</summary>
    public static bool IsInPolygon(this Vector3 point, IReadOnlyList<Vector3> poly)
    {
        // Record whether the point was seen on either side of an edge. In a convex polygon an
        // inner point is on the same side of all edges, so the winding direction does not matter.
        var (left, right) = (false, false);
        for (var i = 0; i < poly.Count; i++)
        {
            // Adding the count before the remainder makes the first vertex pair with the last one.
            var (vertex, previous) = (poly[i].XY, poly[(i + poly.Count - 1) % poly.Count].XY);
            var side = Vector2.Cross(previous - vertex, point.XY - vertex);
            // A repeated vertex forms an edge of no length, which would pass both other tests for
            // any point, so it is excluded. A point in line with an edge but beyond its ends is
            // left to the other edges.
            if (side == 0f && vertex != previous && IsAlongside(point.XY, vertex, previous))
                return true;

            left |= side > 0f;
            right |= side < 0f;
        }

        // In the square from (0, 0) to (4, 4), the point (2, 1) sets one flag and is inside, while
        // (6, 1) sets both and is outside. With neither set, as for an empty polygon, the answer
        // is false.
        return left != right;
    }

    /// <summary>
    /// Compares the dot product with the squared length, which avoids a square root. From (0, 0) to
    /// (4, 0), the point (2, 9) gives 8 of 16 and passes: the distance to the side is not tested.
    /// </summary>
    private static bool IsAlongside(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Dot(point - from, to - from) is >= 0f and var along && along <= Vector2.DistanceSquared(from, to);
}
