/*
 * Stores a box as centre and full size and derives its corners from them. Containment and overlap
 * compare centre distances with half sizes, faces included, so a box with a negative size on some
 * axis contains no point. Growing to include something goes through the corners and back.
 */
namespace Lumora.Engine;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2f;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>Boxes that touch count as intersecting.</summary>
    public readonly bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Max(Min, Vector3.Min(Max, point));

    /// <summary>How far along the ray it comes into the box: 0 for a ray that starts inside, infinite for one that misses.</summary>
    public readonly float Enter(in Ray ray)
    {
        // Each axis gives the stretch of the ray between two opposite faces, and the ray hits
        // where all three stretches overlap. Starting at 0 rules out boxes behind the origin.
        var (origin, direction) = (ray.Origin - Center, ray.Direction);
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces would divide by almost zero; it misses if it starts
            // outside them and is otherwise unconstrained by this axis.
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > Extents[axis])
                    return float.PositiveInfinity;
                continue;
            }

            // From -5 with direction 1 and half size 1, middle is 5 and half is 1, so the stretch
            // runs from 4 to 6. Distances are in lengths of the direction vector.
            var (middle, half) = (-origin[axis] / direction[axis], Extents[axis] / MathF.Abs(direction[axis]));
            (enter, leave) = (MathF.Max(enter, middle - half), MathF.Min(leave, middle + half));
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }

    /// <summary>
    /// A default box already holds the origin, so start from a box at the first point.
    /// </summary>
    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Bounds Grow(float margin) => this with { Size = Size + new Vector3(2f * margin) };

    /// <summary>The smallest axis-aligned box around this one after the transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z);
}
