/*
 * Draws small signs in the xy plane, around the origin, for use on stones, medals and boards.
 * Symmetric extrudes outlines that are alike left and right, while Bar, Dot and Line supply
 * straight, round and curved strokes for the rest. Tilted signs are composed upright and turned
 * last, so their coordinates can be read without the tilt.
 */
namespace Lumora.Content;

/// <summary>Flat signs about 0.6 across, thick enough to stand out from both faces of a stone or a medal.</summary>
internal static class Emblems
{
    /// <summary>
    /// Shared by the outlines, bars and dots, and the measure that Line stretches its strokes by.
    /// </summary>
    private const float Depth = 0.25f;

    public static Shape Helmet(Color color) =>
        Symmetric(color, (0f, 0f), (0.12f, 0f), (0.1f, -0.24f), (0.25f, -0.18f), (0.25f, 0.08f), (0.16f, 0.22f), (0f, 0.28f));

    /// <summary>
    /// The last point lies below its neighbours, which cuts the neckline.
    /// </summary>
    public static Shape Armor(Color color) =>
        Symmetric(color, (0f, -0.26f), (0.17f, -0.22f), (0.16f, 0.04f), (0.29f, 0.06f), (0.24f, 0.22f), (0.1f, 0.25f),
            (0f, 0.15f));

    /// <summary>
    /// The end points lie on the middle line and aren't mirrored: these 4 points give 4 + 2 = 6.
    /// </summary>
    public static Shape Shield(Color color) => Symmetric(color, (0f, -0.29f), (0.22f, -0.08f), (0.22f, 0.2f), (0f, 0.27f));

    public static Shape Cape(Color color) =>
        Symmetric(color, (0f, -0.2f), (0.12f, -0.26f), (0.26f, -0.2f), (0.08f, 0.15f), (0.14f, 0.26f), (0f, 0.2f));

    /// <summary>
    /// Ending at 0.12, below the lobes at 0.23, makes the notch.
    /// </summary>
    public static Shape Heart(Color color) =>
        Symmetric(color, (0f, -0.25f), (0.26f, 0.04f), (0.24f, 0.18f), (0.11f, 0.23f), (0f, 0.12f));

    public static Shape Root(Color color) =>
        Symmetric(color, (0f, -0.3f), (0.14f, 0.08f), (0.05f, 0.13f), (0.17f, 0.26f), (0.05f, 0.22f), (0f, 0.31f));

    public static Shape Sword(Color color) =>
        Symmetric(color, (0f, -0.3f), (0.04f, -0.3f), (0.04f, -0.16f), (0.15f, -0.16f), (0.15f, -0.09f), (0.065f, -0.09f),
            (0.065f, 0.22f), (0f, 0.33f)).Turn(z: 35f);

    public static Shape Arrow(Color color) =>
        Symmetric(color, (0f, -0.22f), (0.11f, -0.3f), (0.035f, -0.1f), (0.035f, 0.12f), (0.15f, 0.1f), (0f, 0.32f)).Turn(z: 35f);

    public static Shape Spark(Color color) =>
        Symmetric(color, (0f, -0.31f), (0.08f, -0.08f), (0.29f, 0f), (0.08f, 0.08f), (0f, 0.31f));

    public static Shape Hammer(Color color) => Group(Bar(color, 0.07f, 0.5f), Bar(color, 0.36f, 0.18f).Up(0.16f)).Turn(z: 35f);

    /// <summary>
    /// The blade is on one side only, so it is extruded directly instead of through Symmetric.
    /// </summary>
    public static Shape Axe(Color color) =>
        Group(Bar(color, 0.07f, 0.58f), Extrude(color, Depth, 0f, (0f, 0.1f), (0.22f, -0.03f), (0.22f, 0.3f), (0f, 0.2f)))
            .Turn(z: 25f);

    /// <summary>
    /// The arc is centred 0.7 away from its stroke; moving it by -0.67 brings the blade back to the
    /// middle.
    /// </summary>
    public static Shape Sabre(Color color) =>
        Line(color, Arc(0.7f, -24f, 24f)).At(-0.67f, 0f, 0f) + Bar(color, 0.2f, 0.06f).Up(-0.13f);

    public static Shape Column(Color color) =>
        Bar(color, 0.07f, 0.42f).Row(3, x: 0.1f) + Bar(color, 0.4f, 0.08f).Row(2, y: 0.44f);

    /// <summary>
    /// The two rows multiply to four knobs, two at each end.
    /// </summary>
    public static Shape Bone(Color color) =>
        Group(Bar(color, 0.11f, 0.42f), Dot(color, 0.08f).Row(2, x: 0.12f).Row(2, y: 0.44f)).Turn(z: 45f);

    /// <summary>
    /// The stem is lifted before it is turned, so it swings about the origin and not about its
    /// foot.
    /// </summary>
    public static Shape Apple(Color color) =>
        Dot(color, 0.15f).Scale(1f, 1.25f, 1f).Row(2, x: 0.14f).Up(-0.04f) + Bar(color, 0.06f, 0.2f).Up(0.2f).Turn(z: 15f);

    /// <summary>
    /// Each tooth is moved out to 0.21 before its turn, which places the seven evenly round the
    /// ring, about 51.4 degrees apart.
    /// </summary>
    public static Shape Gear(Color color) =>
        Line(color, Arc(0.14f, 0f, 360f, 8)) + Many(7, i => Bar(color, 0.09f, 0.13f).Up(0.21f).Turn(z: i * 360f / 7f));

    /// <summary>
    /// A lid's ends are at 0.3 × sin 30° = 0.15, so lowering it by 0.15 puts them at y = 0, where
    /// the half turn makes both lids meet.
    /// </summary>
    public static Shape Eye(Color color) =>
        Many(2, i => Line(color, Arc(0.3f, 30f, 150f)).Up(-0.15f).Turn(z: i * 180f)) + Dot(color, 0.07f);

    /// <summary>
    /// Eyes and mouth are 1.1 times as deep as the shield, so they show on both its faces.
    /// </summary>
    public static Shape Mask(Color color) =>
        Shield(color) + Dot(Paint.Coal, 0.055f).Scale(1f, 1f, 1.1f).At(0.1f, 0.07f, 0f).Mirror()
            + Bar(Paint.Coal, 0.14f, 0.05f).Scale(1f, 1f, 1.1f).Up(-0.1f);

    public static Shape Note(Color color) =>
        [Dot(color, 0.11f).At(0.08f, -0.15f, 0f), Bar(color, 0.06f, 0.42f).Up(0.05f), Bar(color, 0.2f, 0.09f)
            .At(-0.08f, 0.22f, 0f)];

    /// <summary>
    /// The arc runs from the right over the top to its lowest point, which the lift puts at y = 0,
    /// inside the top of the stem.
    /// </summary>
    public static Shape Question(Color color) =>
        [Line(color, Arc(0.13f, 0f, 270f)).Up(0.13f), Bar(color, 0.08f, 0.13f).Up(-0.04f), Dot(color, 0.055f).Up(-0.22f)];

    public static Shape Anchor(Color color) =>
        [Line(color, Arc(0.22f, 190f, 350f)).Up(-0.03f), Bar(color, 0.07f, 0.52f), Bar(color, 0.26f, 0.07f).Up(0.13f)];

    /// <summary>
    /// Scales the points of a unit arc by a radius that starts at 0.04 and grows by 0.014 a point;
    /// point 10 lies at 0.18.
    /// </summary>
    public static Shape Spiral(Color color) =>
        Line(color, [.. Arc(1f, 0f, 620f, 16).Select((point, i) => point * (0.04f + i * 0.014f))]);

    /// <summary>From the right half of an outline that starts and ends on the middle line.</summary>
    private static Shape Symmetric(Color color, params (float X, float Y)[] half) =>
        Extrude(color, Depth, 0f, [.. half, .. half[1..^1].Reverse().Select(point => (-point.X, point.Y))]);

    /// <summary>
    /// Centred, so moves and turns apply to the bar's middle rather than its base.
    /// </summary>
    private static Shape Bar(Color color, float width, float height) => Box(color, width, height, Depth, bevel: 0f).Centered();

    private static Shape Dot(Color color, float radius) => Disc(color, radius, Depth, sides: 8);

    /// <summary>
    /// Stretches the thin tube about 3.6 times along z alone, so a stroke gains depth but stays
    /// narrow from the front. The path must lie at z = 0, or the stretch would move it too.
    /// </summary>
    private static Shape Line(Color color, Vector3[] path) =>
        Tube(color, 0.045f, 0.045f, path, sides: 4).Scale(1f, 1f, Depth / 0.07f);
}
