namespace Lumora.Content;

internal static partial class Shapes
{
    /// <summary>An upright outline, which may be concave, given depth and a bevelled rim: blades, signs, fins.</summary>
    public static Shape Extrude(Color color, float depth, params (float X, float Y)[] outline) =>
        Extrude(color, depth, MathF.Min(depth * 0.25f, 0.04f), outline);

    public static Shape Extrude(Color color, float depth, float bevel, params (float X, float Y)[] outline)
    {
        var rim = Polygon.CounterClockwise(outline.Select(point => new Vector2(point.X, point.Y)));
        var inner = Polygon.Grow(rim, -bevel);
        var z = depth / 2f;
        Shape front = [.. Polygon.Triangulate(rim)
            .Select(t => Face(color, inner[t.A].ToXY(z), inner[t.B].ToXY(z), inner[t.C].ToXY(z)))];
        return [front.MirrorZ(),
            Loft(color, [Loop(inner, -z), Loop(rim, bevel - z), Loop(rim, z - bevel), Loop(inner, z)], capped: false)];

        static Vector3[] Loop(Vector2[] points, float z) => [.. points.Select(point => point.ToXY(z))];
    }

    /// <summary>An upright star that swells to its middle.</summary>
    public static Shape Star(Color color, float radius, float depth, int points = 5, float inner = 0.5f)
    {
        var rim = Arc(radius, 90f, 450f, points * 2).Select((point, i) => i % 2 == 0 ? point : point * inner).ToArray();
        return Many(points * 2, i => Face(color, new Vector3(0f, 0f, depth / 2f), rim[i], rim[i + 1])).MirrorZ();
    }

    /// <summary>An upright slab with a round top, standing on the origin: doors, windows, gravestones.</summary>
    public static Shape Arch(Color color, float width, float height, float depth) => Extrude(color, depth, 0f,
        [(-width / 2f, 0f), (width / 2f, 0f), .. Arc(width / 2f, 0f, 180f).Select(p => (p.X, p.Y + height - width / 2f))]);

    /// <summary>A leaf or feather that grows up from the origin and curls forward by <paramref name="curl"/>.</summary>
    public static Shape Leaf(Color color, float length, float width, float curl = 0f)
    {
        return Loft(color, [Rib(0f, 0.12f), Rib(0.35f, 1f), Rib(0.7f, 0.8f), Rib(1f, 0f)]).Bend(z: curl);

        Vector3[] Rib(float along, float share) =>
            [.. Circle(3, share, along * length).Select(point => point * new Vector3(width * 0.58f, 1f, width * 0.14f))];
    }
}
