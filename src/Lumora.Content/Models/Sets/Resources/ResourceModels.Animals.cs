/*
 * Composes small icon models of fish, sea creatures, shells, farm animals and their products out
 * of simple coloured solids. A static field hands Model a lambda that returns a finished Shape,
 * plus a pose where the icon needs its own angle. The lambdas call the private builders below,
 * which take colours and a few proportions, so variants such as the two crabs share one geometry.
 * Parts are built around the origin with +Y up and faces towards +Z, then scaled, turned and moved
 * in that order of calls, and a changed order gives a different figure. The Leaning pose is shared
 * with the crops.
 */
namespace Lumora.Content;

// What is fished, found on the beach or kept on a farm.
internal static partial class ResourceModels
{
    public static readonly Model Fish = new(() => Catch(Paint.Blue, Paint.Sky), CatchPose);
    public static readonly Model Fish2 = new(() => Catch(Paint.Green, Paint.Orange, height: 1.15f, striped: true), CatchPose);
    public static readonly Model Fish3 = new(() => Catch(Paint.Gold, Paint.Orange, height: 1.3f), CatchPose);
    public static readonly Model Salmon = new(() => Catch(Paint.Pink.Darker(0.1f), Paint.Slate, height: 0.9f), CatchPose);
    public static readonly Model Tuna = new(() => Catch(Paint.Navy, Paint.Yellow, height: 1.2f), CatchPose);
    public static readonly Model FireFish = new(() => Catch(Paint.Red, Paint.Flame, height: 1.1f, striped: true), CatchPose);
    public static readonly Model Herring = new(() => Catch(Paint.Steel, Paint.Teal, height: 0.7f), CatchPose);

    /// <summary>
    /// Both crabs go through the same builder, so a change to the legs or claws there shows in both
    /// icons.
    /// </summary>
    public static readonly Model Crab = new(() => Crustacean(Paint.Red));
    public static readonly Model BlueCrab = new(() => Crustacean(Paint.Blue));

    /// <summary>
    /// The arm's path starts at the origin, drops and then curls forward and up, so Ring can repeat
    /// it six times around the body with the curls pointing outwards.
    /// </summary>
    public static readonly Model Octopus = new(() =>
    [
        Ball(Paint.Purple.Lighter(), 0.29f).Up(0.14f),
        Tube(
                Paint.Purple, 0.09f, 0.035f,
                [Vector3.Zero, new(0f, -0.24f, 0.12f), new(0f, -0.28f, 0.26f), new(0f, -0.14f, 0.34f)], 5)
            .Ring(6, 0.12f),
        Eye().At(0.12f, 0.12f, 0.24f).Mirror(),
    ]);

    public static readonly Model Squid = new(() =>
    [
        Lathe(Paint.Pink, 8, (0.14f, -0.16f), (0.2f, 0f), (0.15f, 0.25f), (0f, 0.5f)),
        Extrude(Paint.Pink.Darker(), 0.05f, 0f, (-0.32f, 0.22f), (0.32f, 0.22f), (0f, 0.54f)),
        Tube(Paint.Pink.Lighter(), 0.055f, 0.025f, [new(0f, -0.12f, 0f), new(0f, -0.36f, 0.02f), new(0f, -0.5f, 0.12f)], 4)
            .Ring(5, 0.09f),
        Eye().At(0.1f, -0.02f, 0.16f).Mirror(),
    ], Leaning);

    /// <summary>
    /// The body is six balls lifted 0.25 and then turned about Z, which lays them on an arc from
    /// -40 to 160 degrees. Their radii shrink from 0.19 to 0.10 towards the tail, and i % 2 * 0.6f
    /// alternates plain orange with a 60 percent blend to pink. The shrimp is seen from the side,
    /// so its eye is copied across Z and not across X.
    /// </summary>
    public static readonly Model Shrims = new(() =>
    [
        Many(6, i => Ball(Color.Lerp(Paint.Orange, Paint.Pink, i % 2 * 0.6f), 0.19f - i * 0.018f, sides: 6).Up(0.25f)
            .Turn(z: i * 40f - 40f)),
        Leaf(Paint.Red, 0.26f, 0.24f).Turn(z: -90f).At(-0.04f, -0.25f, 0f),
        Tube(Paint.Red, 0.025f, 0.015f, [new(0.28f, 0.2f, 0f), new(0.46f, 0.1f, 0f), new(0.46f, -0.16f, 0f)], 4),
        Eye().At(0.22f, 0.22f, 0.14f).MirrorZ(),
    ], IconPose.Front);

    public static readonly Model Shell = new(() => Scallop(Paint.Pink.Lighter()), IconPose.Front);

    /// <summary>
    /// The four whorls have radii 0.29, 0.225, 0.16 and 0.095 at heights -0.08, 0.08, 0.24 and
    /// 0.40. The radius falls by 0.065 a step, so a sixth whorl would come out negative.
    /// </summary>
    public static readonly Model ShellConch = new(() =>
    [
        Many(4, i => Ball(i % 2 == 0 ? Paint.Cream : Paint.Orange.Lighter(), 0.29f - i * 0.065f).Scale(1f, 0.8f, 1f)
            .Up(i * 0.16f - 0.08f)),
        Shapes.Cone(Paint.Cream, 0.22f, 0.36f).Turn(z: 180f).Up(-0.16f),
        Ball(Paint.Pink, 0.16f).Scale(0.9f, 1.5f, 0.6f).At(0.12f, -0.16f, 0.18f),
    ], Leaning);

    /// <summary>
    /// Group is needed here because a bare collection expression has no type to chain calls on. The
    /// branches start at heights along the 0.8 trunk, and the closing Up(-0.42f) brings the
    /// finished coral roughly to the middle.
    /// </summary>
    public static readonly Model ShellCoral = new(() => Group(
        Twig(0.8f),
        Twig(0.5f).Turn(z: 42f).Up(0.16f),
        Twig(0.46f).Turn(z: -48f).Up(0.24f),
        Twig(0.26f).Turn(z: 40f).Up(0.5f),
        Twig(0.24f).At(-0.24f, 0.42f, 0f)).FadeUp(Paint.Pink).Up(-0.42f), IconPose.Front);

    /// <summary>
    /// The dots are moved out by 0.2 first and turned afterwards, so five steps of 72 degrees carry
    /// them once around the centre.
    /// </summary>
    public static readonly Model ShellStar = new(() =>
        Star(Paint.Orange, 0.48f, 0.3f, inner: 0.42f) + Many(5, i => Ball(Paint.Cream, 0.04f, sides: 4).At(0f, 0.2f, 0.09f)
            .Turn(z: i * 72f)),
        IconPose.Front);

    public static readonly Model Oyster = new(() =>
        OpenShell(Paint.Slate.Lighter(), Ball(Paint.Cream, 0.2f).Scale(1f, 0.4f, 1f)));
    public static readonly Model Pearl = new(() =>
        OpenShell(Paint.Purple.Lighter(0.5f), Ball(Paint.White, 0.2f, sides: 10).Smooth().Up(0.1f)));

    public static readonly Model Sheep = new(() => Fleece(Paint.White) + Muzzle(Paint.Coal).At(0f, -0.02f, 0.28f));
    /// <summary>
    /// The scale narrows the fleece but not the face, so the muzzle sits at 0.2 where the sheep's
    /// is at 0.28, close to 0.28 times 0.75. Change both together or the face sinks in or floats.
    /// </summary>
    public static readonly Model Alpaca = new(() =>
        Fleece(Paint.Tan).Scale(0.75f, 1.2f, 0.75f) + Muzzle(Paint.Cream).At(0f, 0.14f, 0.2f));
    public static readonly Model Wool = new(() => Yarn(Paint.White));
    public static readonly Model AlpacaWool = new(() => Yarn(Paint.Tan));

    public static readonly Model Chicken = new(() => Hen(Paint.White), IconPose.Of(yaw: -55f, pitch: 12f));
    public static readonly Model BlackChicken = new(() => Hen(Paint.Coal), IconPose.Of(yaw: -55f, pitch: 12f));
    public static readonly Model Egg = new(() => Eggshell(Paint.Cream), Leaning);

    /// <summary>
    /// Nine spots turn by 40 degrees for one full circle, while i % 3 cycles through heights -0.2,
    /// -0.06 and 0.08, so spots of equal height are 120 degrees apart. The depth follows the shell:
    /// at height -0.06 a spot reaches 0.262 + 0.045 = 0.307, just outside the shell's radius of
    /// about 0.295.
    /// </summary>
    public static readonly Model BlackChickenEgg = new(() => Eggshell(Paint.Teal.Lighter(0.5f))
        + Many(9, i => Ball(Paint.Coal, 0.045f, sides: 4).At(0f, i % 3 * 0.14f - 0.2f, 0.27f - i % 3 * 0.008f)
            .Turn(y: i * 40f)), Leaning);

    /// <summary>
    /// A catch is modelled nose towards +Z, so the yaw of -80 shows its side and the roll tilts it.
    /// </summary>
    private static Quaternion CatchPose => IconPose.Of(yaw: -80f, pitch: 8f, roll: -20f);

    /// <summary>
    /// The pupil's centre is 0.04 forward and its radius is 0.04, so it reaches 0.08 and stands out
    /// of the white, which ends at 0.065. The eye looks along +Z, so callers turn it first, place
    /// it second and mirror it last.
    /// </summary>
    private static Shape Eye() => Ball(Paint.White, 0.065f, sides: 6) + Ball(Paint.Ink, 0.04f, sides: 5).At(0f, 0f, 0.04f);

    /// <summary>
    /// The body is a lathe profile of (radius, height) pairs laid down by the 90 degree turn, so
    /// its top end becomes the nose at +Z. Height stretches the body and lifts the back fin by 0.17
    /// * height to stay rooted in it, while tail and eyes keep their size. In the stripe test "and"
    /// binds tighter than "or": with striped set, upper facets at Z -0.25 or 0.05 are darkened,
    /// those at -0.1 or 0.2 are not. Facet centres are read after turning and scaling, so the
    /// limits are in final coordinates.
    /// </summary>
    private static Shape Catch(Color back, Color fins, float height = 1f, bool striped = false) => Group(
        Lathe(back.Lighter(0.7f), 8, (0.05f, -0.32f), (0.15f, -0.18f), (0.21f, -0.04f), (0.22f, 0.1f), (0.19f, 0.24f),
            (0.04f, 0.44f))
            .Turn(x: 90f).Scale(0.65f, height, 1f).FadeUp(back)
            .PaintedWhere(back.Darker(0.4f), facet =>
                striped && facet.Center.Y > 0f && facet.Center.Z is < -0.18f or > -0.04f and < 0.1f),
        Extrude(fins, 0.05f, 0f, (0.26f, 0f), (0.56f, -0.24f), (0.48f, 0f), (0.56f, 0.24f)).Turn(y: 90f),
        Extrude(fins, 0.04f, 0f, (-0.16f, 0f), (0.18f, 0f), (0.12f, 0.17f)).Turn(y: 90f).Up(0.17f * height),
        Eye().Turn(y: 80f).At(0.075f, 0.04f, 0.27f).Mirror());

    /// <summary>
    /// Three legs turned 0, 25 and 50 degrees sweep backwards from the side, leaving the front to
    /// the claws, and Mirror makes them six. A claw is mirrored twice: the first call, made at the
    /// origin, pairs two tilted crystals into a pincer, and the second, after placing it, gives the
    /// other claw.
    /// </summary>
    private static Shape Crustacean(Color color) =>
    [
        Ball(color, 0.3f).Scale(1.1f, 0.6f, 0.85f),
        Many(3, i => Tube(color.Darker(), 0.04f, 0.025f, [new(0.2f, 0f, 0f), new(0.42f, 0.02f, 0f), new(0.48f, -0.2f, 0f)], 4)
            .Turn(y: i * 25f))
            .Mirror(),
        Shapes.Crystal(color.Lighter(), 0.085f, 0.28f, sides: 4).Turn(z: 20f).Mirror().Turn(x: 35f).At(0.32f, 0.04f, 0.18f)
            .Mirror(),
        Eye().At(0.1f, 0.19f, 0.15f).Mirror(),
    ];

    /// <summary>
    /// Seven ribs fan from -45 to 45 degrees around a hinge at the origin and widen from 0.03 to
    /// 0.1, with the odd ones darker so the ribs read apart. The final Up(-0.3f) centres the shell
    /// and moves the hinge off the origin.
    /// </summary>
    private static Shape Scallop(Color color) => Group(
        Many(7, i => Tube(color.Darker(i % 2 * 0.12f), 0.03f, 0.1f, [Vector3.Zero, new(0f, 0.36f, 0.07f), new(0f, 0.62f, 0f)], 5)
            .Turn(z: (i - 3) * 15f)),
        Box(color.Darker(), 0.3f, 0.14f, 0.1f).Up(-0.04f)).Up(-0.3f);

    /// <summary>
    /// Up(0.3f) undoes the drop made inside Scallop, so both halves turn about their hinge. One is
    /// laid flat by 90 degrees, the other leans back by 8, and both hinges then go to the same
    /// point at Z -0.3. If Scallop's offset changes, this one must too.
    /// </summary>
    private static Shape OpenShell(Color color, Shape inside) => Group(
        Scallop(color).Up(0.3f).Turn(x: 90f).At(0f, -0.04f, -0.3f),
        Scallop(color).Up(0.3f).Turn(x: 8f).At(0f, -0.04f, -0.3f),
        inside.At(0f, 0.06f, 0.06f)).Up(-0.2f);

    /// <summary>
    /// The foot stays at the origin so that a turned twig pivots where it joins the branch; the
    /// ball rounds off the upper end.
    /// </summary>
    private static Shape Twig(float length) =>
        Cylinder(Paint.Red, 0.085f, length, top: 0.06f, sides: 6) + Ball(Paint.Red, 0.075f, sides: 5).Up(length);

    /// <summary>
    /// Six lumps 60 degrees apart surround a larger core in the XY plane, which leaves the front
    /// open for a face. The index serves as the seed, so the lumps differ from one another.
    /// </summary>
    private static Shape Fleece(Color color) =>
        Blob(color, 0.3f, coarse: true) + Many(6, i => Blob(color, 0.19f, seed: i, coarse: true).Up(0.23f).Turn(z: i * 60f));

    private static Shape Muzzle(Color color) =>
    [
        Ball(color, 0.2f).Scale(0.95f, 1.1f, 1f),
        Ball(color, 0.07f, sides: 5).Scale(1.8f, 0.8f, 0.7f).At(0.25f, 0.08f, 0f).Mirror(),
        Eye().At(0.085f, 0.06f, 0.14f).Mirror(),
        Ball(Paint.Pink, 0.045f, sides: 5).At(0f, -0.07f, 0.19f),
    ];

    /// <summary>
    /// The two passes lay three parallel rings each, tilted differently: side 0 turns by z 35, side
    /// 1 by x 80 and z -25 and a little darker, so the windings cross.
    /// </summary>
    private static Shape Yarn(Color color) =>
    [
        Ball(color.Darker(0.2f), 0.31f),
        Many(2, side => Torus(color.Darker(side * 0.07f), 0.29f, 0.05f, sides: 9).Row(3, y: 0.1f)
            .Turn(x: side * 80f, z: 35f - side * 60f)),
        Tube(color, 0.045f, 0.04f, [new(0f, -0.3f, 0.1f), new(0.3f, -0.34f, 0.16f), new(0.48f, -0.24f, 0.1f)], 4),
    ];

    /// <summary>
    /// The tail cone turns by -45 about X to point up and back, and the beak by 90 to point
    /// forwards. The eyes are turned 55 degrees outwards before being placed, so Mirror makes the
    /// second look the other way.
    /// </summary>
    private static Shape Hen(Color color) =>
    [
        Ball(color, 0.28f).Scale(1f, 0.9f, 1.15f).Up(-0.14f),
        Ball(color, 0.18f).At(0f, 0.17f, 0.17f),
        Ball(color.Darker(0.12f), 0.16f, sides: 6).Scale(0.4f, 0.9f, 1.3f).At(0.26f, -0.12f, -0.02f).Mirror(),
        Shapes.Cone(color, 0.14f, 0.34f, sides: 5).Turn(x: -45f).At(0f, -0.06f, -0.2f),
        Ball(Paint.Red, 0.065f, sides: 5).Row(3, z: 0.08f).At(0f, 0.36f, 0.17f),
        Shapes.Cone(Paint.Orange, 0.065f, 0.15f, sides: 4).Turn(x: 90f).At(0f, 0.15f, 0.32f),
        Eye().Scale(0.8f).Turn(y: 55f).At(0.12f, 0.21f, 0.25f).Mirror(),
    ];

    /// <summary>
    /// The profile begins and ends at radius 0, which closes both ends, and is widest (0.3) below
    /// the middle at height -0.1. The spots on the black chicken's egg are placed against these
    /// numbers.
    /// </summary>
    private static Shape Eggshell(Color color) =>
        Lathe(color, 10, (0f, -0.38f), (0.2f, -0.31f), (0.3f, -0.1f), (0.27f, 0.13f), (0.15f, 0.34f), (0f, 0.41f)).Smooth();
}
