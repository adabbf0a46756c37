/*
 * Builds a bridge, a pier and a flight of stairs as shapes by repeating, shifting and mirroring
 * simple solids. Bridge and Pier share Boardwalk and Pile, while Stairs stands alone. Boardwalk
 * moves itself forward by half its length, and the rows beside it are centred on or near that
 * point.
 */
namespace Lumora.Content;

/// <summary>Ways over water and up terraces. Each starts at the origin and runs forward.</summary>
internal static class Walkways
{
    public static Shape Bridge(float length, float width = 2.6f)
    {
        // Spans are close to 2 units long, at least one in number, and stretched to fill the
        // length: 6.6 gives 3 spans of 2.2, so a side gets 4 piles and 3 ropes.
        var spans = Math.Max(1, MathX.RoundToInt(length / 2f));
        var span = length / spans;
        var rope = Tube(Paint.Cream, 0.05f, 0.05f, [new(0f, 0.72f, -span / 2f), new(0f, 0.55f, 0f), new(0f, 0.72f, span / 2f)],
            sides: 4);
        return Boardwalk(length, width) + (Pile(0.9f).Row(spans + 1, z: span) + rope.Row(spans, z: span))
            .At(width / 2f, 0f, length / 2f).Mirror();
    }

    /// <summary>
    /// The ring's offset repeats the arithmetic of the pile row, so change both together: at length
    /// 6 three piles stand at 1.4, 3.4 and 5.4, and the ring lies at 5.4.
    /// </summary>
    public static Shape Pier(float length, float width = 2.2f) =>
    [
        Boardwalk(length, width),
        Pile(0.42f).Row(MathX.CeilToInt(length / 2.2f), z: -2f).At(width / 2f, 0f, length / 2f + 0.4f).Mirror(),
        Torus(Paint.Cream, 0.22f, 0.06f, sides: 6).At(width / 2f, 0.2f, length / 2f + 0.4f + MathX.CeilToInt(length / 2.2f) - 1f),
    ];

    /// <summary>Stone steps that reach the top of a terrace after <paramref name="length"/>.</summary>
    public static Shape Stairs(float length = 3f, float width = 2.4f)
    {
        const int steps = 5;
        var (rise, tread) = (Land.TerraceHeight / steps, length / steps);
        return Many(steps, i => Group(
            Box(Paint.Stone.Darker(), width, (i + 1) * rise + 0.03f, tread + 0.1f).Topped(Paint.Bone, maxSlope: 50f),
            Box(Paint.Stone, 0.4f, (i + 1) * rise + 0.25f, tread + 0.04f).At(width / 2f + 0.1f, 0f, -0.06f).Mirror())
            .At(0f, 0f, (i + 0.5f) * tread));
    }

    private static Shape Boardwalk(float length, float width) => Group(
        Pieces.Deck(width, length).Up(0.06f),
        Box(Paint.Bark, 0.2f, 0.22f, length, bevel: 0f).At(width / 2f - 0.25f, -0.3f, 0f).Mirror()).At(0f, 0f, length / 2f);

    private static Shape Pile(float top) =>
        Cylinder(Paint.Bark, 0.17f, top + 1.3f, sides: 6).Topped(Paint.Timber).Up(-1.3f);
}
