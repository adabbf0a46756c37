/*
 * Holds a triangle as an immutable value, from whose corner order the normal follows. Moving,
 * painting and flipping return copies that keep the smooth and glow flags.
 */
namespace Lumora.Content;

/// <summary>One triangle of a shape, clockwise seen from outside, with a colour at each corner.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color ColorA, Color ColorB, Color ColorC)
{
    public Facet(Vector3 a, Vector3 b, Vector3 c, Color color) : this(a, b, c, color, color, color)
    {
    }

    public bool IsSmooth { get; init; }
    public bool Glows { get; init; }

    public Vector3 Center => (A + B + C) / 3f;
    public float Top => MathF.Max(A.Y, MathF.Max(B.Y, C.Y));
    public float Area => Vector3.Cross(B - A, C - A).Length() / 2f;
    /// <summary>
    /// A triangle with no area gets a zero normal instead of a division by zero.
    /// </summary>
    public Vector3 Normal => Area > 0f ? Vector3.Normalize(Vector3.Cross(B - A, C - A)) : Vector3.Zero;
    /// <summary>
    /// Swapping two corners with their colours reverses the normal, which a reflection needs to
    /// keep the outside out.
    /// </summary>
    public Facet Flipped => this with { B = C, C = B, ColorB = ColorC, ColorC = ColorB };

    public Facet Moved(Func<Vector3, Vector3> move) => this with { A = move(A), B = move(B), C = move(C) };

    public Facet Painted(Func<Vector3, Color, Color> paint) =>
        this with { ColorA = paint(A, ColorA), ColorB = paint(B, ColorB), ColorC = paint(C, ColorC) };
}
