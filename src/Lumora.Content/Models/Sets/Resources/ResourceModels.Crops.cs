/*
 * Composes the icon models of fruit, vegetables, flowers and other harvest from lathed profiles,
 * balls, tubes and leaves. A lambda in a field builds the body and usually adds a topping such as
 * Stem, Calyx or Greens, whose argument is the height at which it is rooted. That height must
 * match the body's top by hand, since the toppings know nothing of the body. Some helpers serve
 * further afield: Pear also shapes the chicken drumstick, and Leaning also poses animals, food and
 * drinks.
 */
namespace Lumora.Content;

// What grows on trees and in fields.
internal static partial class ResourceModels
{
    public static readonly Model Fruit = new(() => RoundFruit(Paint.Red) + Stem(0.26f));
    public static readonly Model Orange = new(() => Ball(Paint.Orange, 0.36f, sides: 10).Mottle(0.04f) + Stem(0.3f));
    /// <summary>
    /// The scale acts before the calyx is added. It lowers the shoulder from 0.32 to 0.272, so the
    /// calyx at 0.27 rests level with it.
    /// </summary>
    public static readonly Model Tomato = new(() =>
        RoundFruit(Paint.Red).Scale(1.08f, 0.85f, 1.08f) + Calyx(0.27f), IconPose.Above);

    public static readonly Model Vegetable = new(() =>
    [
        Ball(Paint.Orange, 0.24f, sides: 5).Scale(0.85f, 1.3f, 1f).Ring(7, 0.2f).Mottle(),
        Tube(Paint.Pine, 0.08f, 0.05f, [new(0f, 0.2f, 0f), new(0.02f, 0.38f, 0f), new(0.12f, 0.46f, 0f)]),
    ]);

    public static readonly Model Carrot = new(() =>
        Lathe(Paint.Orange, 7, (0f, -0.5f), (0.14f, -0.1f), (0.19f, 0.13f), (0.1f, 0.22f)).Mottle() + Greens(0.18f), Leaning);

    public static readonly Model Turnip = new(() =>
        Lathe(Paint.White, 8, (0f, -0.48f), (0.08f, -0.3f), (0.3f, -0.14f), (0.31f, 0.06f), (0.12f, 0.2f)).FadeUp(Paint.Magenta)
        + Greens(0.16f), Leaning);

    /// <summary>
    /// A banana is two tubes along one arc, thickening from 0.05 to 0.12 and thinning again. They
    /// overlap between 228 and 230 degrees to hide the seam. At(0.48f, 0f, 0f) brings the stem end
    /// near the origin before the turns of -20, 0 and 20 degrees, so the bunch fans out from a
    /// common stem; Centered then undoes the lopsided placement.
    /// </summary>
    public static readonly Model Banana = new(() => Many(3, i => Group(
        Tube(Paint.Yellow, 0.05f, 0.12f, Arc(0.48f, 185f, 230f, 3), sides: 5),
        Tube(Paint.Yellow, 0.12f, 0.05f, Arc(0.48f, 228f, 305f, 4), sides: 5),
        Ball(Paint.Umber, 0.06f, sides: 5).At(-0.48f, -0.03f, 0f)).At(0.48f, 0f, 0f).Turn(y: (i - 1) * 20f, z: (i - 1) * 20f))
            .Centered(),
        IconPose.Front);

    /// <summary>
    /// The stalk's path ends at X 0, so it and its mirrored copy meet at height 0.38, where the
    /// single leaf is rooted.
    /// </summary>
    public static readonly Model Cherry = new(() =>
    [
        Ball(Paint.Crimson, 0.21f).At(0.22f, -0.22f, 0f).Mirror(),
        Tube(Paint.Pine, 0.03f, 0.03f, [new(0.22f, -0.05f, 0f), new(0.15f, 0.2f, 0f), new(0f, 0.38f, 0f)], sides: 4).Mirror(),
        Leaf(Paint.Leaf, 0.34f, 0.2f).Turn(z: 75f).Up(0.37f),
    ], IconPose.Front);

    /// <summary>
    /// Smaller slices are thicker: radius 0.5, 0.44 and 0.4 go with depth 0.16, 0.18 and 0.2. The
    /// flesh therefore stands out of the rind instead of sharing its face, and the seeds at depth
    /// 0.22 stand out of the flesh. Keep that order when changing a depth.
    /// </summary>
    public static readonly Model Watermelon = new(() => Group(
        Slice(Paint.Green, 0.5f, 0.16f),
        Slice(Paint.Cream, 0.44f, 0.18f),
        Slice(Paint.Red, 0.4f, 0.2f),
        Many(4, i => Disc(Paint.Ink, 0.035f, 0.22f, sides: 5).Up(-0.25f).Turn(z: i * 36f - 54f))).Up(0.22f), Leaning);

    public static readonly Model Cabbage = new(() =>
        Ball(Paint.Lime.Lighter(), 0.29f).Mottle() + Leaf(Paint.Green, 0.56f, 0.44f, curl: -0.2f).Turn(x: 42f).Ring(6, 0.1f)
            .Up(-0.28f));

    /// <summary>
    /// The ears turn by -22, 0 and 22 degrees before being lowered, so they cross at one point,
    /// which the red band covers.
    /// </summary>
    public static readonly Model Grain = new(() => Many(3, i => Ear().Turn(z: (i - 1) * 22f).Up(-0.15f))
        + Cylinder(Paint.Red, 0.075f, 0.09f, sides: 6).Up(-0.2f), Leaning);

    public static readonly Model Corn = new(() =>
    [
        Lathe(Paint.Yellow, 9, (0.12f, -0.35f), (0.19f, -0.18f), (0.2f, 0f), (0.19f, 0.16f), (0.15f, 0.33f), (0.05f, 0.46f))
            .Mottle(0.16f),
        Leaf(Paint.Leaf, 0.62f, 0.28f, curl: 0.12f).Turn(x: 16f).Ring(3, 0.1f).Turn(y: 60f).Up(-0.44f),
    ], Leaning);

    /// <summary>
    /// Greens are scaled after being lifted, so the height shrinks too: 0.36 * 0.9 = 0.324, still
    /// below the stalk's top at 0.425.
    /// </summary>
    public static readonly Model Cane = new(() =>
        Stalk(Paint.Straw, Paint.Purple).Row(2, x: 0.19f) + Greens(0.36f).Scale(1.3f, 0.9f, 1f), Leaning);

    /// <summary>
    /// Spikes are lifted off the centre and then tipped by 55 or 105 degrees, giving an upper and a
    /// lower row. A row has 72 degrees between spikes, so the 36 degree turn sets the second row in
    /// the gaps of the first. Glow applies to the spikes alone.
    /// </summary>
    public static readonly Model AlienFruit = new(() =>
    [
        Ball(Paint.Purple, 0.3f).Scale(1f, 1.2f, 1f),
        Many(2, row => Shapes.Cone(Paint.Lime, 0.08f, 0.2f, sides: 4).Up(0.28f).Turn(x: 55f + row * 50f).Ring(5)
            .Turn(y: row * 36f)).Glow(),
        Greens(0.3f).Painted(Paint.Teal).Scale(0.8f),
    ]);

    /// <summary>
    /// The spots are flattened while still at the origin and then lifted and tipped, so their thin
    /// side follows the slope of the cap.
    /// </summary>
    public static readonly Model Mushroom = new(() =>
    [
        Cylinder(Paint.Cream, 0.17f, 0.42f, top: 0.12f).Up(-0.4f),
        Dome(Paint.Red, 0.42f, sides: 10).Scale(1f, 0.85f, 1f).Up(-0.02f),
        Ball(Paint.White, 0.085f, sides: 5).Scale(1f, 0.4f, 1f).Up(0.36f).Turn(x: 52f).Ring(5),
    ]);

    public static readonly Model Cocoa = new(() =>
        Ball(Paint.Copper, 0.16f, sides: 6).Scale(0.8f, 2.6f, 1f).Ring(6, 0.11f).FadeUp(Paint.Umber) + Stem(0.36f), Leaning);

    public static readonly Model Coffee = new(() => Berries(Paint.Crimson, 1f) + Stem(0.14f), IconPose.Front);
    public static readonly Model Blueberry = new(() => Berries(Paint.Blue, 1f) + Stem(0.14f), IconPose.Front);
    public static readonly Model Olive = new(() => Berries(Paint.Lime.Darker(0.3f), 1.35f) + Stem(0.22f), IconPose.Front);

    public static readonly Model Avocado = new(() =>
    [
        Pear(Paint.Pine).Scale(1f, 1f, 0.45f),
        Pear(Paint.Lime.Lighter()).Scale(0.84f, 0.86f, 0.3f).At(0f, 0f, 0.09f),
        Ball(Paint.Bark, 0.15f).At(0f, -0.12f, 0.14f),
    ], Leaning);

    /// <summary>
    /// The two seed rows sit at radius 0.29 and 0.215 and at height 0.04 and -0.16, following the
    /// fruit as it narrows. Seven seeds are about 51 degrees apart, so the 25 degree turn staggers
    /// the rows by half a step.
    /// </summary>
    public static readonly Model Strawberry = new(() =>
    [
        Lathe(Paint.Red, 8, (0f, -0.42f), (0.2f, -0.24f), (0.33f, 0.08f), (0.25f, 0.25f), (0f, 0.28f)),
        Many(2, row => Ball(Paint.Yellow, 0.03f, sides: 4).Ring(7, 0.29f - row * 0.075f).Turn(y: row * 25f)
            .Up(0.04f - row * 0.2f)),
        Calyx(0.28f),
    ], Leaning);

    public static readonly Model Potato = new(() =>
    [
        Blob(Paint.Tan.Darker(), 0.3f, seed: 4, roughness: 0.08f).Scale(1.45f, 0.95f, 1f).Mottle(),
        Many(3, i => Ball(Paint.Bark, 0.035f, sides: 4).At(i * 0.2f - 0.2f, i % 2 * 0.14f - 0.02f, 0.26f)),
    ], Leaning);

    /// <summary>
    /// Multiplying by 360f before dividing keeps the step in floating point, about 32.7 degrees, so
    /// eleven petals close the circle evenly.
    /// </summary>
    public static readonly Model Sunflower = new(() =>
    [
        Many(11, i => Leaf(Paint.Yellow, 0.3f, 0.19f).Up(0.16f).Turn(z: i * 360f / 11f)),
        Disc(Paint.Umber, 0.21f, 0.14f, sides: 10, bevel: 0.04f).Mottle(0.15f),
    ], IconPose.Front);

    public static readonly Model Rose = new(() =>
    [
        Rod(Paint.Pine, 0.04f, new(0f, -0.5f, 0f), Vector3.Zero),
        Leaf(Paint.Leaf, 0.3f, 0.18f).Turn(z: 55f).Up(-0.32f).Mirror(),
        Petals(Paint.Crimson, 0.42f, 28f, 5).Up(-0.02f),
        Ball(Paint.Red, 0.16f, sides: 6).Scale(1f, 1.3f, 1f).Up(0.22f),
    ], IconPose.Of(yaw: 0f, pitch: 30f, roll: 25f));

    /// <summary>
    /// The outer seven petals open to 58 degrees and the inner five to 24, so the paler inner ring
    /// stands more upright and stays visible.
    /// </summary>
    public static readonly Model Lotus = new(() => Group(
        Cylinder(Paint.Green, 0.46f, 0.04f, sides: 10),
        Petals(Paint.Pink, 0.46f, 58f, 7).Up(0.04f),
        Petals(Paint.Pink.Lighter(0.5f), 0.44f, 24f, 5).Up(0.04f),
        Ball(Paint.Yellow, 0.1f, sides: 6).Up(0.24f)).Up(-0.2f));

    /// <summary>
    /// This is a property because fields in other parts of the class read it during static
    /// initialisation. The order of initialisers between parts of a partial class is not defined,
    /// so a static field could still hold its default there; a computed value cannot.
    /// </summary>
    private static Quaternion Leaning => IconPose.Of(yaw: 0f, pitch: 12f, roll: 30f);

    /// <summary>
    /// The last point (0, 0.26) lies below the rim at 0.32, which makes a dimple at the top. The
    /// plain fruit plants its stem at exactly 0.26.
    /// </summary>
    private static Shape RoundFruit(Color color) =>
        Lathe(color, 9, (0.1f, -0.33f), (0.29f, -0.22f), (0.37f, 0.03f), (0.3f, 0.25f), (0.13f, 0.32f), (0f, 0.26f));

    /// <summary>
    /// The wide end points down, so a caller that wants it on top has to turn the shape over.
    /// </summary>
    private static Shape Pear(Color color) =>
        Lathe(color, 10, (0f, -0.44f), (0.24f, -0.36f), (0.34f, -0.13f), (0.25f, 0.12f), (0.16f, 0.36f), (0f, 0.44f));

    private static Shape Stem(float y) =>
        Group(Cylinder(Paint.Bark, 0.035f, 0.2f, sides: 5), Leaf(Paint.Leaf, 0.32f, 0.2f).Turn(z: 62f).Up(0.08f)).Up(y);

    /// <summary>
    /// Star is built facing forwards, and the -90 degree turn about X lays it flat, facing up.
    /// </summary>
    private static Shape Calyx(float y) =>
        Group(Star(Paint.Green, 0.26f, 0.1f, inner: 0.35f).Turn(x: -90f), Cylinder(Paint.Pine, 0.035f, 0.14f, sides: 5)).Up(y);

    private static Shape Greens(float y) => Leaf(Paint.Leaf, 0.38f, 0.18f, curl: 0.12f).Turn(x: 16f).Ring(4).Turn(y: 20f).Up(y);

    /// <summary>
    /// Spread is the tilt away from upright in degrees: 24 gives a nearly closed bud, 58 an open
    /// flower. The tilt comes before Ring, so the petals lean outwards on every side.
    /// </summary>
    private static Shape Petals(Color color, float length, float spread, int count) =>
        Leaf(color, length, 0.3f, curl: -0.08f).Turn(x: spread).Ring(count, 0.04f).Mottle();

    /// <summary>
    /// Berries are pushed 0.2 from the centre and turned in steps of 120 degrees, one hanging below
    /// and two above; the last Up lowers the cluster by 0.1. Stretch acts before the move, so it
    /// lengthens a berry without changing the spacing.
    /// </summary>
    private static Shape Berries(Color color, float stretch) =>
        Many(3, i => Ball(color.Lighter(i * 0.08f), 0.19f).Scale(1f, stretch, 1f).Up(-0.2f).Turn(z: i * 120f).Up(-0.1f));

    /// <summary>
    /// The arc from 180 to 360 degrees is the lower half of a circle, and its points become the
    /// pairs Extrude takes. They drop by a tenth of the radius, 0.05 for 0.5 but 0.04 for 0.4, so
    /// the cut edge of a smaller slice ends slightly above that of a larger one.
    /// </summary>
    private static Shape Slice(Color color, float radius, float depth) =>
        Extrude(color, depth, 0f, [.. Arc(radius, 180f, 360f, 8).Select(point => (point.X, point.Y - radius * 0.1f))]);

    private static Shape Ear() =>
    [
        Rod(Paint.Straw, 0.025f, new(0f, -0.32f, 0f), new(0f, 0.3f, 0f), sides: 4),
        Shapes.Crystal(Paint.Gold, 0.055f, 0.17f, sides: 4).Turn(z: 28f).Mirror().Row(3, y: 0.11f).Up(0.33f),
        Shapes.Crystal(Paint.Gold, 0.055f, 0.17f, sides: 4).Up(0.5f),
    ];
}
