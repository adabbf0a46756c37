/*
 * Builds carpets, small lamps, table pieces and wall pieces as Shape values, which FurnitureShapes
 * yields under product ids. Floor and table pieces grow upwards from y = 0, while wall pieces grow
 * along z from a back at z = 0. Methods whose shape serves several products take their colours as
 * arguments; the rest fix them. Thin layers are kept a few hundredths apart, because faces at the
 * same depth would fight for the same pixels.
 */
namespace Lumora.Content;

// Carpets, lamps, things for tables and things for walls.
internal static partial class HomeModels
{
    /// <summary>
    /// All three discs start at the floor, so each smaller one must be taller to show: 0.03, 0.04,
    /// then 0.05. With a radius of 1.5 the border is visible from 1.29 outwards. The star is turned
    /// 90 degrees about x to lie flat.
    /// </summary>
    private static Shape RoundCarpet(float radius, Color field, Color border, Color middle) =>
    [
        Cylinder(border, radius, 0.03f, sides: 18),
        Cylinder(field, radius * 0.86f, 0.04f, sides: 18),
        Cylinder(middle, radius * 0.4f, 0.05f, sides: 14),
        Star(border, radius * 0.3f, 0.02f, points: 8).Turn(x: 90f).Up(0.055f),
    ];

    /// <summary>
    /// Stripes share the middle 80% of the depth, and each is half as deep as their spacing. A
    /// depth of 2 with 5 stripes gives stripes 0.16 deep, 0.32 apart, the first at z = -0.64. The
    /// fringe is built at one end and mirrored to the other.
    /// </summary>
    private static Shape Rug(float width, float depth, Color field, Color stripe, int stripes) =>
    [
        Box(field, width, 0.04f, depth, bevel: 0f),
        Many(stripes, i => Box(stripe, width * 0.9f, 0.05f, depth / (stripes * 2.5f), bevel: 0f)
            .At(0f, 0f, (i + 0.5f) / stripes * depth * 0.8f - depth * 0.4f)),
        Box(stripe.Darker(0.1f), 0.04f, 0.02f, depth * 0.9f, bevel: 0f).Row(6, x: 0.05f).At(-width / 2f - 0.12f, 0f, 0f)
            .Mirror(),
    ];

    /// <summary>
    /// Lathe points are radius, then height. The stand ends at 0.4, inside the shade that starts at
    /// 0.36, so no gap shows.
    /// </summary>
    private static Shape TableLamp(Color stand, Color shade) =>
    [
        Lathe(stand, 8, (0.16f, 0f), (0.16f, 0.04f), (0.05f, 0.1f), (0.1f, 0.26f), (0.03f, 0.4f)),
        Cylinder(shade, 0.24f, 0.3f, top: 0.14f, sides: 10).Up(0.36f),
        Ball(Paint.Yellow, 0.07f, sides: 5).Up(0.42f).Glow(),
    ];

    private static Shape ShellLamp() =>
    [
        Cylinder(Paint.Wood, 0.14f, 0.06f, sides: 8),
        Lathe(Paint.Pink.Lighter(0.3f), 9, (0.05f, 0f), (0.22f, 0.12f), (0.24f, 0.28f), (0.1f, 0.42f), (0f, 0.44f))
            .Up(0.06f).Glow(),
        Torus(Paint.Pink, 0.2f, 0.03f).Up(0.26f),
    ];

    /// <summary>
    /// Each flame sits at the dish's 0.04 plus its candle's height, as 0.04 + 0.32 = 0.36, so a
    /// candle's height and its flame must change together.
    /// </summary>
    private static Shape Candles() =>
    [
        Cylinder(Paint.Gold, 0.2f, 0.04f, sides: 10),
        Cylinder(Paint.Cream, 0.05f, 0.32f, sides: 6).At(-0.1f, 0.04f, 0f) + Pieces.Flame(0.1f).At(-0.1f, 0.36f, 0f),
        Cylinder(Paint.Cream, 0.05f, 0.24f, sides: 6).At(0.1f, 0.04f, 0.04f) + Pieces.Flame(0.1f).At(0.1f, 0.28f, 0.04f),
        Cylinder(Paint.Cream, 0.05f, 0.18f, sides: 6).At(0f, 0.04f, -0.1f) + Pieces.Flame(0.1f).At(0f, 0.22f, -0.1f),
    ];

    private static Shape Vase() =>
    [
        Lathe(Paint.Sky, 8, (0.1f, 0f), (0.16f, 0.14f), (0.08f, 0.32f), (0.1f, 0.36f)),
        Many(5, i => Rod(Paint.Leaf, 0.015f, new(0f, 0.3f, 0f), new(MathF.Sin(i * 1.3f) * 0.14f, 0.6f, MathF.Cos(i * 1.3f) * 0.14f))
            + Blob(i % 2 == 0 ? Paint.Pink : Paint.Yellow, 0.06f, i, coarse: true)
                .At(MathF.Sin(i * 1.3f) * 0.14f, 0.62f, MathF.Cos(i * 1.3f) * 0.14f)),
    ];

    /// <summary>
    /// Each book is raised by the thickness of those below it: 0.1, then 0.1 + 0.08 = 0.18.
    /// </summary>
    private static Shape Books() =>
    [
        Box(Paint.Crimson, 0.5f, 0.1f, 0.36f, bevel: 0.01f),
        Box(Paint.Navy, 0.46f, 0.08f, 0.34f, bevel: 0.01f).Turn(y: 12f).Up(0.1f),
        Box(Paint.Leaf, 0.44f, 0.09f, 0.32f, bevel: 0.01f).Turn(y: -8f).Up(0.18f),
        Box(Paint.Cream, 0.43f, 0.08f, 0.3f, bevel: 0f).Up(0.01f).Row(3, y: 0.09f).Scale(1f, 0.8f, 1f),
    ];

    private static Shape FruitBowl() =>
    [
        Lathe(Paint.Wood, 9, (0.1f, 0f), (0.26f, 0.08f), (0.3f, 0.18f)),
        Ball(Paint.Orange, 0.09f, sides: 5).At(0.08f, 0.18f, 0f),
        Ball(Paint.Red, 0.09f, sides: 5).At(-0.08f, 0.18f, 0.06f),
        Ball(Paint.Lime, 0.08f, sides: 5).At(0f, 0.2f, -0.1f),
        Tube(Paint.Yellow, 0.05f, 0.03f, [new(-0.16f, 0.2f, -0.04f), new(0f, 0.26f, 0.02f), new(0.15f, 0.24f, 0.1f)]),
    ];

    /// <summary>
    /// A box stands on its base, so Centered is needed to bring its middle to the origin. Along z
    /// the frame fills 0 to 0.08 and the sky reaches 0.11, which leaves the land and the disc in
    /// front.
    /// </summary>
    private static Shape Picture(Color frame, Color sky, Color land, Color accent) =>
    [
        Box(frame, 1.4f, 1f, 0.08f, bevel: 0.02f).Centered().At(0f, 0f, 0.04f),
        Box(sky, 1.2f, 0.8f, 0.04f, bevel: 0f).Centered().At(0f, 0f, 0.09f).FadeUp(sky.Lighter(0.3f)),
        Extrude(land, 0.03f, (-0.6f, -0.4f), (-0.6f, -0.05f), (-0.2f, 0.12f), (0.2f, -0.06f), (0.6f, 0.08f), (0.6f, -0.4f))
            .At(0f, 0f, 0.12f),
        Disc(accent, 0.1f, 0.02f, sides: 8).At(0.35f, 0.22f, 0.12f).Glow(),
    ];

    /// <summary>
    /// Scaling the discs by 1.3 makes them oval, so the frame reaches 0.55 * 1.3 = 0.715, where the
    /// star sits.
    /// </summary>
    private static Shape Mirror() =>
    [
        Disc(Paint.Gold, 0.55f, 0.08f, sides: 14).Scale(1f, 1.3f, 1f).At(0f, 0f, 0.04f),
        Disc(Paint.Ice, 0.45f, 0.04f, sides: 14).Scale(1f, 1.3f, 1f).At(0f, 0f, 0.09f).Glow(),
        Star(Paint.Gold, 0.14f, 0.05f, points: 5).At(0f, 0.72f, 0.06f),
    ];

    /// <summary>
    /// Each mark is moved out to 0.3 before it is turned about the clock's middle; the other order
    /// would leave all twelve at the top. The hands are not centred on the axis: each starts there
    /// and extends outwards.
    /// </summary>
    private static Shape WallClock() =>
    [
        Disc(Paint.Wood, 0.42f, 0.1f, sides: 14).At(0f, 0f, 0.05f),
        Disc(Paint.White, 0.36f, 0.04f, sides: 14).At(0f, 0f, 0.11f),
        Many(12, i => Box(Paint.Ink, 0.03f, 0.07f, 0.01f, bevel: 0f).Centered().At(0f, 0.3f, 0.13f).Turn(z: i * 30f)),
        Box(Paint.Ink, 0.03f, 0.22f, 0.02f, bevel: 0f).At(0f, 0f, 0.14f),
        Box(Paint.Crimson, 0.16f, 0.03f, 0.02f, bevel: 0f).At(0.08f, 0f, 0.15f),
    ];

    /// <summary>
    /// The flattening comes before At, so it squeezes the depth from 0.34 to about 0.12 without
    /// shrinking the offset. The front then lies near z = 0.22, just behind which the eyes and
    /// mouth are set.
    /// </summary>
    private static Shape Mask() =>
    [
        Lathe(Paint.Timber, 8, (0.01f, -0.5f), (0.3f, -0.3f), (0.34f, 0.2f), (0.2f, 0.5f), (0f, 0.56f))
            .Scale(1f, 1f, 0.35f).At(0f, 0f, 0.1f),
        Disc(Paint.Ink, 0.08f, 0.03f, sides: 6).At(0.13f, 0.12f, 0.2f).Mirror(),
        Box(Paint.Crimson, 0.2f, 0.05f, 0.03f, bevel: 0f).At(0f, -0.25f, 0.2f),
        Leaf(Paint.Leaf, 0.4f, 0.12f).Turn(z: 30f).At(0.2f, 0.4f, 0.05f).Mirror(),
    ];

    /// <summary>
    /// The board's top is at -0.2 + 0.08 = -0.12, the height at which the vase and books stand.
    /// </summary>
    private static Shape WallShelf() =>
    [
        Box(Paint.Wood, 1.4f, 0.08f, 0.36f, bevel: 0.02f).At(0f, -0.2f, 0.18f),
        Wedge(Paint.Timber, 0.06f, 0.2f, 0.3f).Turn(x: 180f).At(0.55f, -0.2f, 0.16f).Mirror(),
        Lathe(Paint.Teal, 7, (0.08f, 0f), (0.12f, 0.1f), (0.05f, 0.24f)).At(-0.4f, -0.12f, 0.18f),
        Box(Paint.Crimson, 0.1f, 0.3f, 0.22f, bevel: 0.01f).At(0.1f, -0.12f, 0.18f).Row(3, x: 0.12f),
    ];
}
