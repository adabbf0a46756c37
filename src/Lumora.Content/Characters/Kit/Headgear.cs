/*
 * Makes hats, ears, horns and muzzles in the skull's own space, with its centre at the origin, up
 * along +y and the face towards +z. The crown and the two brimmed hats are lifted first and turned
 * after, so the turn swings them back about the skull's centre instead of tilting them in place.
 * The peaked cap, helmet and hood are Hairdos.Cap with a lift above its default of 1.13, which
 * keeps them outside ordinary hair.
 */
namespace Lumora.Content;

/// <summary>Hats, ears and horns for the <see cref="Skull"/>. Hats sit far back, or the camera would see no face.</summary>
internal static class Headgear
{
    /// <summary>
    /// The inner cylinder is 0.02 taller than the metal one, so its darker gem colour shows above
    /// the rim as a lining.
    /// </summary>
    public static Shape Crown(Color metal, Color gem) => Group(
        Cylinder(metal, 0.24f, 0.16f, top: 0.28f, sides: 10), Cylinder(gem.Darker(), 0.2f, 0.18f),
        Cone(metal, 0.1f, 0.22f, sides: 4).Up(0.13f).Ring(5, 0.22f),
        Ball(gem, 0.065f, sides: 5).At(0f, 0.1f, 0.27f)).Up(0.44f).Turn(x: -4f);

    /// <summary>
    /// The band must stay wider than the crown or it sinks into it: at its top, 0.18 up, the crown
    /// is about 0.394 in radius and the band 0.41.
    /// </summary>
    public static Shape BrimmedHat(Color color, Color band) => Group(
        Lathe(color, 12, (0.4f, 0f), (0.64f, -0.02f), (0.64f, 0.03f), (0.42f, 0.09f), (0.36f, 0.3f), (0.2f, 0.37f)),
        Cylinder(band, 0.435f, 0.1f, top: 0.41f, sides: 12).Up(0.08f)).Up(0.3f).Turn(x: -28f);

    /// <summary>
    /// Only the cloth is bent; the band joins the group afterwards and stays round.
    /// </summary>
    public static Shape PointedHat(Color color, Color band) => Group(
        Lathe(color, 10, (0.4f, 0f), (0.72f, -0.02f), (0.4f, 0.1f), (0.24f, 0.45f), (0.12f, 0.75f), (0f, 1f)).Bend(z: -0.25f),
        Cylinder(band, 0.43f, 0.11f, top: 0.37f, sides: 10).Up(0.08f)).Up(0.3f).Turn(x: -18f);

    /// <summary>
    /// The button sits at 0.53 because the shell's top is the skull's 0.43 times the lift of 1.2,
    /// about 0.516. A different lift needs a different height here.
    /// </summary>
    public static Shape PeakedCap(Color color) =>
    [
        Hairdos.Cap(color, front: 30f, side: 18f, back: 2f, points: 0f, lift: 1.2f),
        Cylinder(color.Darker(0.2f), 0.3f, 0.05f).Scale(1.15f, 1f, 0.8f).Turn(x: -12f).At(0f, 0.25f, 0.52f),
        Ball(color.Darker(0.2f), 0.07f, sides: 5).Up(0.53f),
    ];

    /// <summary>
    /// The crest's arc is drawn in the x-y plane and turned to run from front to back. It starts 32
    /// degrees above the front, just over the shell's edge at 30, and ends 5 degrees below level
    /// behind.
    /// </summary>
    public static Shape Helmet(Color metal) =>
    [
        Hairdos.Cap(metal, front: 30f, side: 8f, back: -20f, points: 0f, lift: 1.16f),
        Tube(metal.Lighter(0.4f), 0.07f, 0.07f, Arc(0.53f, 32f, 185f), sides: 4).Turn(y: -90f),
    ];

    public static Shape Hood(Color color) =>
    [
        Hairdos.Cap(color, front: 34f, side: -55f, back: -60f, points: 0f, lift: 1.18f),
        Cone(color, 0.26f, 0.45f, sides: 6).Turn(x: -70f).At(0f, 0.24f, -0.38f),
    ];

    public static Shape Headband(Color color) =>
    [
        Torus(color, 0.53f, 0.06f).Scale(1f, 1.3f, 0.95f).Turn(x: -16f).Up(0.17f),
        Leaf(color, 0.42f, 0.2f).Turn(x: -125f, y: 25f).At(0f, 0.05f, -0.52f).Mirror(),
    ];

    /// <summary>
    /// The root stays put while length moves the other two points, so a longer horn grows both
    /// outwards and up. At 0.45 the tip is at x 0.645 and y 0.75.
    /// </summary>
    public static Shape Horns(Color color, float length = 0.45f) => Tube(color, 0.12f, 0.01f,
        [new(0.36f, 0.24f, 0f), new(0.42f + length * 0.45f, 0.26f + length * 0.3f, 0f),
            new(0.42f + length * 0.5f, 0.3f + length, 0.06f)])
        .Smooth().Mirror();

    public static Shape Tusks(Color color) =>
        Cone(color, 0.06f, 0.22f, sides: 5).Turn(x: 18f, z: -12f).At(0.2f, -0.3f, 0.38f).Mirror();

    public static Shape RoundEars(Color color) => Ball(color, 0.1f, sides: 5).Smooth().At(0.5f, -0.08f, 0.04f).Mirror();

    /// <param name="droop">0 points up, like a wolf's; 75 sideways, like a goblin's; 110 hangs, like a sheep's.</param>
    public static Shape PointedEars(Color color, float length = 0.4f, float droop = 75f) => Group(
        Lathe(color, 4, (0.16f, -0.1f), (0.2f, length * 0.3f), (0f, length)).Turn(y: 45f).Scale(1f, 1f, 0.45f),
        Cone(Color.Lerp(color, Paint.Pink, 0.7f), 0.1f, length * 0.6f, sides: 4).Scale(1f, 1f, 0.4f)
            .At(0f, length * 0.15f, 0.06f))
        .Turn(z: -droop).At(Skull.Point(90f, MathX.Clamp(65f - droop * 0.8f, 5f, 52f)) * 0.96f).Mirror();

    /// <summary>
    /// A muzzle with a dark nose, or with a flat one like a pig's when <paramref name="disc"/> gives its colour.
    /// </summary>
    public static Shape Snout(Color color, float length = 0.25f, Color? disc = null) => Group(
        Cylinder(color, 0.22f, length + 0.1f, top: 0.17f, bevel: 0.04f).Smooth().Turn(x: 90f).Scale(1f, 0.75f, 1f)
            .At(0f, 0f, -0.1f),
        disc is { } tip
            ? Group(Disc(tip, 0.17f, 0.05f, sides: 8).Scale(1f, 0.8f, 1f),
                Disc(Paint.Ink, 0.035f, 0.07f, sides: 5).Row(2, x: 0.13f))
                .At(0f, 0f, length)
            : Ball(Paint.Ink, 0.07f, sides: 6).Scale(1.3f, 0.9f, 1f).At(0f, 0.07f, length)).At(0f, -0.22f, 0.38f);

    /// <summary>
    /// The two turns are separate because order matters: the cone is first spun about its own axis,
    /// then tipped forward. At 98 degrees it passes level and points 8 degrees down.
    /// </summary>
    public static Shape Beak(Color color, float length = 0.32f) =>
        Cone(color, 0.17f, length, sides: 4).Turn(y: 45f).Turn(x: 98f).Scale(1f, 0.8f, 1f).At(0f, -0.14f, 0.4f);
}
