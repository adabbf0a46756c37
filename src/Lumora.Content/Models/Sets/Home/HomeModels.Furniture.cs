/*
 * Builds beds, tables, seats, cupboards, a bath, a floor lamp and potted plants as shapes standing
 * on y = 0, centred near the origin. Seats have their backs towards negative z, while a bed has
 * its head at positive z. Legs supplies the four feet of several pieces and BookColor colours the
 * books of Bookcase; otherwise each method stands alone and FurnitureShapes supplies its colours.
 * Heights are written as literals that depend on each other, so a change to one layer usually
 * means moving those above it.
 */
namespace Lumora.Content;

// Beds, tables, seats and cupboards.
internal static partial class HomeModels
{
    /// <summary>
    /// One leg is placed and then mirrored across x and z to give four. Its centre lies a full
    /// thickness inside the edge, so its outer face is half a thickness in: a width of 1.9 and
    /// thickness of 0.14 put the centre at 0.81 and the face at 0.88. Width and depth must exceed
    /// three thicknesses, or the legs run into each other.
    /// </summary>
    private static Shape Legs(Color color, float width, float depth, float height, float thickness = 0.12f) =>
        Box(color, thickness, height, thickness, bevel: 0.02f).At(width / 2f - thickness, 0f, depth / 2f - thickness)
            .Mirror().MirrorZ();

    /// <summary>
    /// Layers overlap slightly so that no gap shows: legs end at 0.3, the frame spans 0.28 to 0.5
    /// and the mattress 0.48 to 0.7, where the pillows rest. The bamboo flag changes only the
    /// headboard, to five poles from x = -0.76 to 0.76 under a rail, in place of an arch with a
    /// disc.
    /// </summary>
    private static Shape Bed(Color frame, Color blanket, Color pillow, bool bamboo) =>
    [
        Legs(frame, 1.9f, 2.9f, 0.3f, 0.14f),
        Box(frame, 1.9f, 0.22f, 2.9f, bevel: 0.04f).Up(0.28f),
        Box(Paint.White, 1.76f, 0.22f, 2.7f, bevel: 0.08f).Up(0.48f),
        Box(blanket, 1.86f, 0.14f, 1.9f, bevel: 0.06f).At(0f, 0.6f, -0.45f).Mottle(0.05f),
        Box(blanket.Darker(0.12f), 1.9f, 0.3f, 0.08f, bevel: 0.03f).At(0f, 0.44f, -1.38f),
        Box(pillow, 0.7f, 0.18f, 0.45f, bevel: 0.08f).At(0.42f, 0.7f, 1.05f).Mirror(),
        bamboo
            ? Many(5, i => Cylinder(frame.Lighter(0.1f), 0.07f, 1.3f, sides: 6).At(-0.76f + i * 0.38f, 0.3f, 1.4f))
                + Box(frame.Darker(0.1f), 1.9f, 0.12f, 0.16f).At(0f, 1.5f, 1.4f)
            : Arch(frame, 1.9f, 1.45f, 0.16f).At(0f, 0.28f, 1.4f) + Disc(pillow, 0.16f, 0.18f).At(0f, 1.2f, 1.32f),
    ];

    /// <summary>
    /// The foot's profile ends at 0.7, exactly where the top begins, which puts the table's surface
    /// at 0.8.
    /// </summary>
    private static Shape RoundTable(Color top, Color leg) =>
    [
        Lathe(leg, 8, (0.42f, 0f), (0.36f, 0.06f), (0.1f, 0.14f), (0.09f, 0.62f), (0.2f, 0.7f)),
        Cylinder(top, 0.8f, 0.1f, sides: 12, bevel: 0.03f).Up(0.7f).Topped(top.Lighter(0.1f)),
    ];

    /// <summary>
    /// The runner is 0.04 deeper than the top, so its ends show over both edges.
    /// </summary>
    private static Shape LongTable(Color wood, Color runner) =>
    [
        Legs(wood, 2.4f, 1.1f, 0.72f, 0.13f).Taper(0.8f),
        Box(wood, 2.5f, 0.1f, 1.2f, bevel: 0.03f).Up(0.72f).Mottle(0.06f),
        Box(runner, 0.5f, 0.02f, 1.24f, bevel: 0f).Up(0.82f),
    ];

    /// <summary>
    /// The second box is an apron from 0.62 to 0.72, right under the top. Its half width of 0.68
    /// goes past the legs' outer faces at 0.64, so it hides where they end.
    /// </summary>
    private static Shape SquareTable(Color top, Color leg) =>
    [
        Legs(leg, 1.4f, 1.4f, 0.72f),
        Box(top, 1.5f, 0.1f, 1.5f, bevel: 0.03f).Up(0.72f),
        Box(leg, 1.36f, 0.1f, 1.36f, bevel: 0f).Up(0.62f),
    ];

    /// <summary>
    /// A thin panel carries one side and the drawer block the other. The handles are centred at z =
    /// 0.47, since the block's front is at 0.45.
    /// </summary>
    private static Shape Desk(Color wood, Color drawers) =>
    [
        Box(wood, 0.12f, 0.72f, 0.9f, bevel: 0.02f).At(-0.9f, 0f, 0f),
        Box(drawers, 0.6f, 0.7f, 0.9f, bevel: 0.03f).At(0.65f, 0f, 0f),
        Box(Paint.Gold, 0.16f, 0.05f, 0.05f).At(0.65f, 0.2f, 0.47f).Row(2, y: 0.28f),
        Box(wood, 2f, 0.1f, 1f, bevel: 0.03f).Up(0.72f),
    ];

    /// <summary>
    /// Drawer fronts and knobs repeat with the same 0.28 step and must keep it together. Fronts
    /// start at 0.18, 0.46 and 0.74 and are 0.24 high, which leaves gaps of 0.04; knobs at 0.3,
    /// 0.58 and 0.86 hit their middles.
    /// </summary>
    private static Shape Dresser(Color wood, Color knobs) =>
    [
        Box(wood, 1.6f, 0.9f, 0.7f, bevel: 0.04f).Up(0.1f),
        Legs(wood.Darker(0.15f), 1.5f, 0.6f, 0.12f, 0.1f),
        Box(wood.Lighter(0.1f), 1.44f, 0.24f, 0.04f, bevel: 0.02f).At(0f, 0.18f, 0.36f).Row(3, y: 0.28f),
        Ball(knobs, 0.05f, sides: 5).At(0.34f, 0.3f, 0.4f).Row(3, y: 0.28f).Mirror(),
        Box(wood.Lighter(0.05f), 1.7f, 0.06f, 0.76f, bevel: 0.02f).Up(1f),
    ];

    /// <summary>
    /// The knob's height is the middle of the drawer: 0.3 + 0.22 / 2 = 0.41.
    /// </summary>
    private static Shape Nightstand(Color wood, Color knob) =>
    [
        Box(wood, 0.8f, 0.6f, 0.7f, bevel: 0.04f),
        Box(wood.Darker(0.08f), 0.66f, 0.22f, 0.04f, bevel: 0.02f).At(0f, 0.3f, 0.36f),
        Ball(knob, 0.05f, sides: 5).At(0f, 0.41f, 0.4f),
        Box(wood.Lighter(0.05f), 0.86f, 0.05f, 0.76f, bevel: 0.02f).Up(0.6f),
    ];

    /// <summary>
    /// For bamboo the legs are mottled and the backrest takes a lighter wood, so the cushion colour
    /// then shows on the seat alone.
    /// </summary>
    private static Shape Chair(Color wood, Color cushion, bool bamboo) =>
    [
        (bamboo ? Legs(wood, 0.8f, 0.8f, 0.46f, 0.1f).Mottle(0.1f) : Legs(wood, 0.8f, 0.8f, 0.46f, 0.1f)),
        Box(wood, 0.8f, 0.08f, 0.8f, bevel: 0.02f).Up(0.44f),
        Box(cushion, 0.7f, 0.08f, 0.7f, bevel: 0.04f).Up(0.52f),
        Box(wood, 0.1f, 0.6f, 0.1f, bevel: 0.02f).At(0.3f, 0.52f, -0.34f).Mirror(),
        Box(bamboo ? wood.Lighter(0.1f) : cushion, 0.7f, 0.34f, 0.08f, bevel: 0.03f).At(0f, 0.76f, -0.34f),
    ];

    private static Shape Armchair(Color cloth, Color wood) =>
    [
        Legs(wood, 1.2f, 1.1f, 0.16f, 0.1f),
        Box(cloth, 1.2f, 0.36f, 1.1f, bevel: 0.1f).Up(0.14f),
        Box(cloth.Lighter(0.1f), 0.8f, 0.14f, 0.86f, bevel: 0.07f).At(0f, 0.48f, 0.08f),
        Box(cloth, 1.2f, 0.78f, 0.28f, bevel: 0.12f).At(0f, 0.3f, -0.42f),
        Box(cloth.Darker(0.08f), 0.22f, 0.36f, 1f, bevel: 0.1f).At(0.5f, 0.46f, 0.02f).Mirror(),
    ];

    /// <summary>
    /// The two seat cushions run from x = 0.02 to 1.22 on either side, leaving a seam of 0.04.
    /// Pillows are tilted before they are moved, so they lean about their own base and not about
    /// the sofa's origin.
    /// </summary>
    private static Shape Sofa(Color cloth, Color cushions, Color pillow) =>
    [
        Box(Paint.Bark, 0.12f, 0.14f, 0.12f).At(1.35f, 0f, 0.4f).Mirror().MirrorZ(),
        Box(cloth, 3f, 0.34f, 1.1f, bevel: 0.1f).Up(0.12f),
        Box(cushions, 1.2f, 0.16f, 0.84f, bevel: 0.07f).At(0.62f, 0.44f, 0.1f).Mirror(),
        Box(cloth, 3f, 0.72f, 0.3f, bevel: 0.12f).At(0f, 0.34f, -0.42f),
        Box(cloth.Darker(0.1f), 0.26f, 0.4f, 1.1f, bevel: 0.1f).At(1.38f, 0.42f, 0f).Mirror(),
        Box(pillow, 0.44f, 0.4f, 0.14f, bevel: 0.07f).Turn(x: -12f).At(1f, 0.62f, -0.22f).Mirror(),
    ];

    /// <summary>
    /// Each door spans x = 0.04 to 0.9, and its mirrored twin leaves a gap of 0.08 between them.
    /// The handles at 0.1 sit by that inner edge.
    /// </summary>
    private static Shape Wardrobe(Color wood, Color handles) =>
    [
        Box(wood.Darker(0.12f), 2f, 0.14f, 0.84f, bevel: 0.02f),
        Box(wood, 1.9f, 2.1f, 0.8f, bevel: 0.04f).Up(0.12f).Mottle(0.05f),
        Box(wood.Lighter(0.08f), 0.86f, 1.8f, 0.04f, bevel: 0.02f).At(0.47f, 0.28f, 0.41f).Mirror(),
        Box(handles, 0.05f, 0.3f, 0.06f).At(0.1f, 1.1f, 0.46f).Mirror(),
        Box(wood.Darker(0.1f), 2.04f, 0.16f, 0.9f, bevel: 0.03f).Up(2.2f),
    ];

    /// <summary>
    /// Integer division picks the shelf and the remainder the column: book 7 stands in column 2 at
    /// x = -0.06, on shelf 1 at y = 0.74. The shelf step of 0.62 less the board's 0.1 leaves 0.52,
    /// and the tallest book is 0.36 + 3 * 0.05 = 0.51, so a larger height term would push books
    /// through the shelf above.
    /// </summary>
    private static Shape Bookcase(Color wood) =>
    [
        Box(wood, 0.1f, 2f, 0.6f, bevel: 0.02f).At(0.75f, 0f, 0f).Mirror(),
        Box(wood, 1.6f, 0.1f, 0.6f, bevel: 0.02f).Row(4, y: 0.62f).Up(0.02f),
        Box(wood.Darker(0.2f), 1.5f, 1.9f, 0.04f, bevel: 0f).At(0f, 0.05f, -0.28f),
        Many(15, i => Box(BookColor(i), 0.14f + i % 3 * 0.03f, 0.36f + i % 4 * 0.05f, 0.4f, bevel: 0.01f)
            .At(-0.6f + i % 5 * 0.27f, 0.12f + i / 5 * 0.62f, 0.02f).Turn(z: i % 7 == 3 ? 12f : 0f)),
    ];

    /// <summary>
    /// The colour cycle has the same length as a shelf's five books, so a column keeps its colour
    /// from shelf to shelf. The last arm takes remainder 4.
    /// </summary>
    private static Color BookColor(int i) =>
        (i % 5) switch { 0 => Paint.Crimson, 1 => Paint.Navy, 2 => Paint.Leaf, 3 => Paint.Gold, _ => Paint.Teal };

    /// <summary>
    /// The dark arch is 0.04 deeper than the stone, so its face stands 0.02 in front instead of
    /// vanishing inside. The chimney starts at 1.54, on top of the mantel: 1.4 + 0.14.
    /// </summary>
    private static Shape Fireplace() =>
    [
        Box(Paint.Stone, 2.2f, 1.4f, 0.8f).Mottle(0.12f),
        Arch(Paint.Coal, 1.1f, 0.9f, 0.84f).Up(0.1f),
        Pieces.LogPile(0.12f, 0.7f).Turn(y: 90f).At(0f, 0.12f, 0.12f).Scale(0.9f),
        Pieces.Flame(0.6f).At(0f, 0.24f, 0.14f),
        Box(Paint.Bark, 2.5f, 0.14f, 0.96f).Up(1.4f),
        Box(Paint.Stone, 1.2f, 1.2f, 0.6f).Taper(0.85f).At(0f, 1.54f, -0.1f).Mottle(0.1f),
    ];

    /// <summary>
    /// Plinth, case and head stack at 0, 0.3 and 1.6. The dial is at the head's middle, 1.6 + 0.32
    /// = 1.92, and both hands start from that same height.
    /// </summary>
    private static Shape TallClock(Color wood, Color brass) =>
    [
        Box(wood, 0.7f, 0.3f, 0.5f, bevel: 0.03f),
        Box(wood, 0.56f, 1.3f, 0.4f, bevel: 0.03f).Up(0.3f),
        Box(Paint.Ice, 0.3f, 0.8f, 0.04f, bevel: 0f).At(0f, 0.5f, 0.2f).Glow(),
        Disc(brass, 0.1f, 0.05f).At(0f, 0.62f, 0.22f),
        Box(wood, 0.68f, 0.64f, 0.48f, bevel: 0.04f).Up(1.6f),
        Disc(Paint.White, 0.24f, 0.06f).At(0f, 1.92f, 0.25f),
        Box(Paint.Ink, 0.03f, 0.18f, 0.02f, bevel: 0f).At(0f, 1.92f, 0.29f),
        Box(Paint.Ink, 0.13f, 0.03f, 0.02f, bevel: 0f).At(0.06f, 1.92f, 0.29f),
        Wedge(wood.Darker(0.1f), 0.72f, 0.22f, 0.5f).Up(2.24f),
    ];

    /// <summary>
    /// The profile climbs the outside to the rim and comes down again inside, which makes the tub
    /// hollow. The water disc must be turned flat before it is scaled, because z is its thickness
    /// until then.
    /// </summary>
    private static Shape Bathtub() =>
    [
        Ball(Paint.Gold, 0.1f, sides: 5).At(0.7f, 0.06f, 1f).Mirror().MirrorZ(),
        Lathe(Paint.White, 10, (0.55f, 0f), (0.75f, 0.3f), (0.8f, 0.7f), (0.7f, 0.72f), (0.6f, 0.3f), (0.01f, 0.25f))
            .Scale(1f, 1f, 1.6f).Up(0.12f),
        Disc(Paint.Sky, 0.62f, 0.04f, sides: 14).Turn(x: 90f).Scale(1f, 1f, 1.55f).Up(0.68f).Glow(),
        Many(4, i => Ball(Paint.White, 0.16f + i % 2 * 0.05f, sides: 5).At(-0.3f + i * 0.18f, 0.74f, -0.4f + i % 3 * 0.2f)),
        Rod(Paint.Steel, 0.04f, new(0f, 0.6f, -1.2f), new(0f, 1.1f, -1.2f)) + Rod(Paint.Steel, 0.04f, new(0f, 1.1f, -1.2f),
            new(0f, 1.05f, -0.9f)),
    ];

    private static Shape FloorLamp(Color metal, Color shade) =>
    [
        Cylinder(metal, 0.3f, 0.06f, sides: 10),
        Cylinder(metal, 0.04f, 1.5f, sides: 6).Up(0.06f),
        Cylinder(shade, 0.36f, 0.42f, top: 0.22f, sides: 10).Up(1.45f),
        Ball(Paint.Yellow, 0.12f, sides: 6).Up(1.5f).Glow(),
    ];

    /// <summary>
    /// Ring spreads the leaves round the vertical axis before Up lifts them to the trunk's tip at
    /// 1.3.
    /// </summary>
    private static Shape PalmPlant(Color pot) =>
    [
        Lathe(pot, 8, (0.24f, 0f), (0.34f, 0.45f), (0.38f, 0.5f)).Topped(Paint.Soil),
        Tube(Paint.Bark, 0.06f, 0.04f, [new(0f, 0.4f, 0f), new(0.05f, 0.9f, 0f), new(0.02f, 1.3f, 0.03f)]),
        Leaf(Paint.Leaf, 0.9f, 0.3f, curl: 0.35f).Turn(x: 25f).Ring(6).Up(1.3f),
    ];

    /// <summary>
    /// The inner ring is turned by 30 degrees and has five leaves against eight, so few of them
    /// line up with the outer ones.
    /// </summary>
    private static Shape Fern(Color pot) =>
    [
        Cylinder(pot, 0.3f, 0.4f, top: 0.34f, sides: 8).Topped(Paint.Soil),
        Leaf(Paint.Grass, 0.7f, 0.22f, curl: 0.4f).Turn(x: 45f).Ring(8).Up(0.4f),
        Leaf(Paint.Leaf, 0.5f, 0.18f, curl: 0.3f).Turn(x: 20f).Ring(5).Turn(y: 30f).Up(0.45f),
    ];

    /// <summary>
    /// Blobs circle the trunk in steps of 1.1 radians while their heights cycle through 1.1, 1.3
    /// and 1.5, which closes the crown around the trunk's tip.
    /// </summary>
    private static Shape Ficus(Color pot) =>
    [
        Lathe(pot, 8, (0.22f, 0f), (0.3f, 0.4f), (0.34f, 0.44f)).Topped(Paint.Soil),
        Tube(Paint.Bark, 0.05f, 0.03f, [new(0f, 0.4f, 0f), new(0.1f, 0.9f, 0f), new(-0.05f, 1.3f, 0f)]),
        Many(6, i => Blob(i % 2 == 0 ? Paint.Leaf : Paint.Pine, 0.3f, i, coarse: true)
            .At(MathF.Sin(i * 1.1f) * 0.25f, 1.1f + i % 3 * 0.2f, MathF.Cos(i * 1.1f) * 0.25f)),
    ];

    /// <summary>
    /// The body starts at 0.3, below the pot's rim at 0.34, and ends at 0.3 + 0.85 = 1.15, where
    /// the flower sits.
    /// </summary>
    private static Shape Cactus(Color pot) =>
    [
        Cylinder(pot, 0.24f, 0.34f, top: 0.28f, sides: 8).Topped(Paint.Sand),
        Lathe(Paint.Grass, 8, (0.16f, 0f), (0.2f, 0.4f), (0.16f, 0.75f), (0f, 0.85f)).Up(0.3f),
        Tube(Paint.Grass, 0.08f, 0.07f, [new(0.15f, 0.6f, 0f), new(0.3f, 0.62f, 0f), new(0.32f, 0.85f, 0f)]),
        Ball(Paint.Pink, 0.07f, sides: 5).Up(1.15f),
    ];
}
