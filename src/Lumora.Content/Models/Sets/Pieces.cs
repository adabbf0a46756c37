/*
 * Supplies building parts and small props as functions that assemble a new Shape from primitives
 * such as Box, Lathe and Disc. Larger pieces reuse smaller ones: LogPile stacks Log, Crate braces
 * its sides with Beam, and Gem places its facets with Corner. Boxes and cylinders stand on their
 * base, so a lift gives the height of the underside unless the piece is centred first. Deck and
 * Roof draw their irregularities from a generator seeded with their own piece counts, which keeps
 * a given layout the same from one build to the next.
 */
namespace Lumora.Content;

/// <summary>Shapes that many models share. Wall fittings stand on the origin and face forward.</summary>
internal static class Pieces
{
    /// <summary>A centred log that points forward.</summary>
    public static Shape Log(float radius, float length) =>
    [
        Disc(Paint.Bark.Lighter(0.08f), radius, length, sides: 7).Mottle(0.14f),
        Disc(Paint.Timber, radius * 0.8f, length + 0.03f, sides: 7),
        Disc(Paint.Wood, radius * 0.36f, length + 0.05f, sides: 5),
    ];

    /// <summary>
    /// The lower three logs lie two radii apart and rest on the ground. The upper two sit over the
    /// gaps: a tight stack would put them at 1 + √3, about 2.73 radii, so 2.7 sinks them slightly
    /// into the logs below.
    /// </summary>
    public static Shape LogPile(float radius = 0.24f, float length = 1.3f) =>
        [Log(radius, length).Row(3, x: radius * 2f).Up(radius), Log(radius, length * 0.9f).Row(2, x: radius * 2f)
            .Up(radius * 2.7f)];

    /// <summary>A square timber between two points.</summary>
    public static Shape Beam(Color color, float width, Vector3 from, Vector3 to) =>
        Box(color, width, Vector3.Distance(from, to), width, bevel: 0f).Turn(Quaternion.FromTo(Vector3.Up, to - from)).At(from);

    /// <summary>A floor of boards that lie from left to right, with its top at the origin.</summary>
    /// <param name="skew">Degrees that a board may lie askew. A long board needs little: its ends swing by its half length
    /// times the angle, and where they reach the next board the two tops flicker in one another.</param>
    public static Shape Deck(float width, float depth, float board = 0.55f, float skew = 1.2f)
    {
        // Rounds to whole boards and then divides the depth among them, so the deck is filled
        // exactly. A depth of 2 with boards of 0.55 gives 3.64, hence 4 boards with a pitch of
        // 0.5, each 0.45 deep after the gap. The minimum of one keeps a shallow deck from dividing
        // by zero.
        var count = Math.Max(1, MathX.RoundToInt(depth / board));
        // The board count is the seed, so decks with equal counts draw the same sequence of tints,
        // angles and shifts.
        var chance = new SeededRandom(count);
        // A board is 0.16 thick and stands on its base, so lowering it by 0.16 puts its top at
        // zero. With depth 2 and 4 boards the centres fall at -0.75, -0.25, 0.25 and 0.75.
        return Many(count, i =>
            Box(Color.Lerp(Paint.Wood, Paint.Timber, chance.Range(0.25f, 0.85f)), width, 0.16f, depth / count - 0.05f, bevel: 0f)
                .Turn(y: chance.Range(-skew, skew))
                    .At(chance.Range(-0.06f, 0.06f), -0.16f, (i + 0.5f) * depth / count - depth / 2f));
    }

    /// <summary>A tiled roof whose ridge runs from front to back, with its eaves at the height of the origin.</summary>
    public static Shape Roof(Color color, float width, float height, float depth, int rows = 3)
    {
        // Length of one side from ridge to eaves, as the hypotenuse over half the width: width 6
        // and height 4 give 5.
        var slope = new Vector2(width / 2f, height).Length();
        // In degrees, because Turn takes degrees; half width 3 and height 4 give about 53.
        var pitch = MathF.Atan2(height, width / 2f) * MathX.RadToDeg;
        // Tiles are about 0.8 deep, fitted to the depth, with at least two to a row.
        var columns = Math.Max(2, MathX.RoundToInt(depth / 0.8f));
        var chance = new SeededRandom(rows + columns);
        // Lays one side flat, with x running from the ridge at 0 to the eaves at slope. Integer
        // division gives the row and the remainder the column: with 4 columns, tile 6 is row 1,
        // column 2. Tiles are 0.12 longer than the row pitch and tilted by 7 degrees, so rows
        // overlap like steps, and each row is a little darker than the one above.
        var side = Many(rows * columns, i =>
            Box(color.Lighter(chance.Range(0f, 0.14f))
                .Darker(i / columns * 0.05f), slope / rows + 0.12f, 0.14f, depth / columns, 0f)
                .Turn(z: 7f).At((i / columns + 0.5f) * slope / rows, chance.Range(0f, 0.03f),
                    ((i % columns + 0.5f) / columns - 0.5f) * depth));
        // Boards that cover the tile ends; MirrorZ puts the second at the back. They are made in
        // the same flat layout, so they must be joined to the side before it is pitched.
        var bargeboards = Box(Paint.Bark, slope + 0.05f, 0.22f, 0.16f, bevel: 0f).At(slope / 2f, -0.14f, depth / 2f - 0.04f)
            .MirrorZ();
        // Turning happens about the ridge line at x = 0, so it must precede the lift: the far end
        // then drops by the full height and lands at x = width / 2, y = 0. Mirror adds the other
        // side, and the ridge beam covers the seam.
        return
        [
            (side + bargeboards).Turn(z: -pitch).Up(height).Mirror(),
            Box(color.Darker(0.2f), 0.34f, 0.26f, depth + 0.16f).Up(height - 0.04f),
        ];
    }

    /// <summary>Plastered walls on a stone footing, framed in timber.</summary>
    public static Shape Walls(Color color, float width, float height, float depth) =>
    [
        Box(Paint.Stone, width + 0.24f, 0.36f, depth + 0.24f),
        Box(color, width, height, depth, bevel: 0f),
        Box(Paint.Bark, 0.26f, height, 0.26f, bevel: 0f).At(width / 2f - 0.06f, 0f, depth / 2f - 0.06f).Mirror().MirrorZ(),
        Box(Paint.Bark, width + 0.12f, 0.2f, depth + 0.12f, bevel: 0f).Up(height - 0.18f),
    ];

    /// <summary>
    /// Frame, leaf and seams get deeper in turn (0.3, 0.36, 0.37), so each stands out from the one
    /// behind instead of sharing its face. The two seams, width / 3 apart, divide the leaf into
    /// three equal boards.
    /// </summary>
    public static Shape Door(Color color, float width = 0.9f, float height = 1.5f) =>
    [
        Arch(Paint.Bark, width + 0.26f, height + 0.13f, 0.3f),
        Arch(color, width, height, 0.36f),
        Box(color.Darker(), 0.04f, height - 0.06f, 0.37f, bevel: 0f).Row(2, x: width / 3f),
        Ball(Paint.Gold, 0.08f, sides: 5).At(width * 0.32f, height * 0.45f, 0.22f),
    ];

    /// <summary>
    /// Depth grows from frame to pane to bars, which keeps their faces apart. The frame is 0.18
    /// larger and lowered by half of that to be even all round; the crossbar is lowered by half its
    /// thickness to lie on the pane's middle.
    /// </summary>
    public static Shape Window(float size = 0.62f) =>
    [
        Box(Paint.Bark, size + 0.18f, size + 0.18f, 0.14f, bevel: 0f).Up(-0.09f),
        Box(Paint.Sky, size, size, 0.17f, bevel: 0f).FadeUp(Paint.Ice).Glow(),
        Box(Paint.White, 0.07f, size, 0.2f, bevel: 0f),
        Box(Paint.White, size, 0.07f, 0.2f, bevel: 0f).Up(size / 2f - 0.035f),
        Box(Paint.Wood, size + 0.3f, 0.1f, 0.34f, bevel: 0f).Up(-0.14f),
    ];

    /// <summary>
    /// The dark opening lies on the cap, whose top is at height - 0.1 + 0.24 = height + 0.14.
    /// </summary>
    public static Shape Chimney(Color color, float width, float height) =>
    [
        Box(color, width, height, width).Taper(0.85f),
        Box(color.Darker(0.18f), width * 1.1f, 0.24f, width * 1.1f).Up(height - 0.1f),
        Box(Paint.Ink, width * 0.6f, 0.02f, width * 0.6f, bevel: 0f).Up(height + 0.14f),
    ];

    /// <summary>
    /// Measures are fractions of size, so the crate keeps its proportions. The rails and the
    /// diagonal are made for one side and repeated by Ring; the posts need an offset of 0.43 on
    /// both axes to reach the corners.
    /// </summary>
    public static Shape Crate(float size = 0.8f) =>
    [
        Box(Paint.Wood, size * 0.92f, size * 0.97f, size * 0.92f, bevel: 0f),
        Box(Paint.Timber, size, size * 0.15f, size * 0.14f, bevel: 0f).Row(2, y: size * 0.85f).Up(size * 0.43f)
            .Ring(4, size * 0.43f),
        Box(Paint.Timber, size * 0.15f, size, size * 0.15f, bevel: 0f).At(size * 0.43f, 0f, 0f).Ring(4, size * 0.43f),
        Beam(Paint.Timber, size * 0.12f, new Vector3(-0.4f, 0.1f, 0.42f) * size, new Vector3(0.4f, 0.9f, 0.42f) * size).Ring(4),
    ];

    /// <summary>
    /// Modelled one unit high and scaled at the end, so a taller barrel is also wider. The hoops
    /// have a radius of 0.425, just over the widest staves at 0.42.
    /// </summary>
    public static Shape Barrel(float height = 0.9f) => Group(
        Lathe(Paint.Wood, 8, (0.33f, 0f), (0.42f, 0.3f), (0.42f, 0.7f), (0.33f, 1f)).Mottle(0.12f).Topped(Paint.Timber),
        Cylinder(Paint.Iron, 0.425f, 0.09f).Row(2, y: 0.52f).Up(0.455f)).Scale(height);

    /// <summary>
    /// The leather tie sits at 0.6 to 0.67, where the outline narrows to its neck at 0.64.
    /// </summary>
    public static Shape Sack(Color color) =>
    [
        Lathe(color, 7, (0.26f, 0f), (0.37f, 0.16f), (0.33f, 0.46f), (0.11f, 0.64f), (0.2f, 0.8f)).Jitter(0.025f),
        Cylinder(Paint.Leather, 0.15f, 0.07f, sides: 6).Up(0.6f),
    ];

    /// <summary>A centred wheel that faces forward.</summary>
    public static Shape Wheel(float radius) =>
    [
        Torus(Paint.Bark, radius * 0.88f, radius * 0.15f, sides: 10).Turn(x: 90f),
        Many(3, i => Box(Paint.Wood, radius * 1.7f, radius * 0.14f, radius * 0.12f, bevel: 0f).Centered().Turn(z: i * 60f)),
        Disc(Paint.Iron, radius * 0.22f, radius * 0.4f, sides: 6),
    ];

    /// <summary>
    /// Bent while one unit high and scaled afterwards, so the lean grows with the height.
    /// </summary>
    public static Shape Flame(float height) =>
        Lathe(Paint.Lava, 5, (0.14f, 0f), (0.3f, 0.25f), (0.18f, 0.6f), (0f, 1f)).FadeUp(Paint.Yellow).Bend(0.1f).Scale(height)
            .Glow();

    /// <summary>A centred cut stone whose facets are light and dark by turns.</summary>
    public static Shape Gem(Color color) => Group(
        Face(color.Lighter(0.3f), Corner(0f, 0.26f, 0.3f), Corner(-30f, 0.44f, 0.08f), Corner(30f, 0.44f, 0.08f)),
        Face(color.Lighter(0.08f), Corner(0f, 0.26f, 0.3f), Corner(30f, 0.44f, 0.08f), Corner(60f, 0.26f, 0.3f)),
        Face(color.Lighter(0.55f), Vector3.Up * 0.3f, Corner(0f, 0.26f, 0.3f), Corner(60f, 0.26f, 0.3f)),
        Face(color, Vector3.Down * 0.38f, Corner(30f, 0.44f, 0.08f), Corner(-30f, 0.44f, 0.08f))).Ring(6).Mottle(0.1f);

    public static Shape Lantern() =>
    [
        Cylinder(Paint.Coal, 0.17f, 0.06f, sides: 4),
        Cylinder(Paint.Flame, 0.15f, 0.34f, top: 0.2f, sides: 4).FadeUp(Paint.Yellow).Glow(),
        Cone(Paint.Coal, 0.27f, 0.18f, sides: 4).Up(0.34f),
    ];

    /// <summary>A rough stone that sits on the ground.</summary>
    public static Shape Boulder(Color color, float radius, int seed) =>
        Blob(color, radius, seed, roughness: 0.2f, coarse: radius < 0.6f).Up(radius * 0.5f).Flatten(0f, radius * 1.28f)
            .FadeUp(color.Lighter(0.2f)).Mottle(0.07f, seed);

    /// <summary>
    /// A point at the given height and distance from the y axis, with yaw in degrees from +z. Gem
    /// relies on a facet's corner at 60 degrees meeting the next copy's corner at 0, so its six
    /// copies close without gaps.
    /// </summary>
    private static Vector3 Corner(float yaw, float radius, float y) =>
        Quaternion.Euler(0f, yaw, 0f).Rotate(new Vector3(0f, y, radius));
}
