/*
 * Composes the icon models of meals, sweets, drinks, jars and potions. Dishes are mostly stacks: a
 * layer starts at the height where the one beneath ends, and Centered or a fixed offset then
 * brings the pile to the middle. Containers come from shared builders that take the colours of
 * filling, lid, label or stripes, so a new drink is one line. Surface details such as labels,
 * crosses and toppings are made slightly larger or deeper than what they sit on, because faces in
 * the same plane would fight for visibility. The potions borrow the pose used for gems.
 */
namespace Lumora.Content;

// What is cooked, baked and bottled.
internal static partial class ResourceModels
{
    /// <summary>
    /// Scaling the red steak by 0.84 also thins it from 0.24 to about 0.20, still more than the
    /// 0.16 of the cream one, so the meat stands out of its rim of fat. The bone, 0.23 deep, stands
    /// out of both.
    /// </summary>
    public static readonly Model Meat = new(() =>
    [
        Steak(Paint.Cream, 0.16f),
        Steak(Paint.Red, 0.24f).Scale(0.84f),
        Disc(Paint.Bone, 0.1f, 0.23f, sides: 7).At(0.14f, 0.03f, 0f),
    ], IconPose.Of(yaw: -20f, pitch: -25f, roll: 15f));

    public static readonly Model ChickenThigh = new(Drumstick, Leaning);

    /// <summary>
    /// Turning by about 180 degrees puts the bones on top. The angles 152, 180 and 208 go with X
    /// 0.17, 0 and -0.17, so the outer bones lean away from the middle.
    /// </summary>
    public static readonly Model BasketChicken = new(() =>
    [
        Tub(Paint.Red),
        Many(3, i => Drumstick().Scale(0.6f).Turn(z: 180f + (i - 1) * 28f).At((1 - i) * 0.17f, 0.24f, i % 2 * 0.08f)),
    ]);

    /// <summary>
    /// A chip leans by 12 degrees, moves out and is then turned around the tub, so it leans
    /// outwards wherever it lands. Nine steps of 40 degrees make the circle; i % 2 switches the
    /// distance between 0.07 and 0.17, and i % 3 the length between 0.42, 0.48 and 0.54.
    /// </summary>
    public static readonly Model Chips = new(() =>
    [
        Tub(Paint.Blue),
        Many(9, i => Box(Paint.Yellow, 0.08f, 0.42f + i % 3 * 0.06f, 0.08f, bevel: 0f).Turn(x: 12f)
            .At(0f, 0f, i % 2 * 0.1f + 0.07f).Turn(y: i * 40f)),
    ]);

    /// <summary>
    /// Flatten cuts the underside at -0.14 so the loaf has a flat base. The slashes are stretched
    /// along Z before being turned and repeated, so they stay parallel.
    /// </summary>
    public static readonly Model Bread = new(() =>
    [
        Ball(Paint.Copper, 0.28f, sides: 10).Scale(1.7f, 1f, 1f).Flatten(-0.14f).FadeUp(Paint.Tan),
        Ball(Paint.Cream, 0.05f, sides: 6).Scale(1f, 1.5f, 4.2f).Turn(y: 20f).Row(3, x: 0.2f).Up(0.2f),
    ], IconPose.Above);

    /// <summary>
    /// Layers are stacked from 0 upwards: the patty starts at 0.13, cheese at 0.26, salad at 0.3
    /// and the upper bun at 0.35. A thicker layer means raising everything above it, the seeds at
    /// 0.58 included.
    /// </summary>
    public static readonly Model Burger = new(() => Group(
        Cylinder(Paint.Tan, 0.36f, 0.13f, sides: 10, bevel: 0.04f),
        Cylinder(Paint.Umber, 0.39f, 0.13f, sides: 10, bevel: 0.04f).Up(0.13f),
        Box(Paint.Yellow, 0.62f, 0.035f, 0.62f, bevel: 0f).Up(0.26f),
        Cylinder(Paint.Leaf, 0.41f, 0.05f, sides: 12).Jitter(0.03f).Up(0.3f),
        Dome(Paint.Copper.Lighter(), 0.38f, sides: 10).Scale(1f, 0.75f, 1f).Up(0.35f),
        Ball(Paint.Cream, 0.03f, sides: 4).Ring(6, 0.2f).Up(0.58f)).Centered());

    public static readonly Model FishSoup = new(() =>
    [
        Lathe(Paint.Blue, 10, (0.18f, -0.3f), (0.36f, -0.16f), (0.44f, 0.08f)),
        Cylinder(Paint.Orange, 0.38f, 0.02f, sides: 10).Up(0.08f),
        Extrude(Paint.Sky, 0.06f, 0f, (-0.07f, 0f), (0.07f, 0f), (0.05f, 0.14f), (0.2f, 0.36f), (0f, 0.28f), (-0.2f, 0.36f),
            (-0.05f, 0.14f))
            .Turn(z: 18f).Up(0.08f),
        Ball(Paint.Leaf, 0.045f, sides: 4).Ring(4, 0.24f).Up(0.1f),
    ]);

    /// <summary>
    /// The crust's arc is lowered by 0.5, which puts its centre on the tip of the slice. It
    /// therefore curves evenly around the tip and ends near (0.36, 0.27), close to the corners at
    /// (0.34, 0.3).
    /// </summary>
    public static readonly Model Pizza = new(() =>
    [
        Extrude(Paint.Yellow, 0.08f, 0f, (0f, -0.5f), (0.34f, 0.3f), (-0.34f, 0.3f)),
        Tube(Paint.Copper, 0.085f, 0.085f, Arc(0.85f, 65f, 115f, 4)).Up(-0.5f),
        Many(3, i => Disc(Paint.Red, 0.075f, 0.11f, sides: 8).Up(-0.15f).Turn(z: i * 120f).Up(0.04f)),
    ], Leaning);

    /// <summary>
    /// The holes are discs 0.45 deep in a wedge 0.44 deep, so they just show on both faces. They
    /// run to (0.26, 0.06), (0.03, -0.05) and (-0.20, -0.12) while the radius falls from 0.09 to
    /// 0.05, staying inside the sloping top.
    /// </summary>
    public static readonly Model Cheese = new(() =>
    [
        Extrude(Paint.Yellow, 0.44f, 0.03f, (-0.44f, -0.24f), (0.44f, -0.24f), (0.44f, 0.3f), (-0.44f, -0.06f)),
        Many(3, i => Disc(Paint.Orange, 0.09f - i * 0.02f, 0.45f, sides: 8)
            .At(0.26f - i * 0.23f, 0.06f - i * 0.13f + i * i * 0.02f, 0f)),
    ]);

    public static readonly Model Pie = new(() => Group(
        Cylinder(Paint.Tan, 0.34f, 0.2f, top: 0.42f, sides: 12),
        Dome(Paint.Crimson, 0.38f, sides: 10).Scale(1f, 0.2f, 1f).Up(0.2f),
        Torus(Paint.Copper.Lighter(), 0.4f, 0.06f).Up(0.21f),
        Many(2, i => Box(Paint.Tan, 0.07f, 0.08f, 0.68f, bevel: 0f).Row(3, x: 0.2f).Turn(y: i * 90f)).Up(0.21f))
            .Centered(), IconPose.Above);

    /// <summary>
    /// The first turn spins a chip in place, the second carries it around the centre after the
    /// lift. Steps of 137 degrees with a distance growing by 0.04 scatter the seven chips without
    /// lining them up.
    /// </summary>
    public static readonly Model Cookie = new(() =>
    [
        Disc(Paint.Tan.Darker(0.1f), 0.4f, 0.14f, bevel: 0.04f).Jitter(0.015f),
        Many(7, i => Box(Paint.Umber, 0.1f, 0.09f, 0.18f, bevel: 0f).Turn(z: i * 25f).Up(i * 0.04f).Turn(z: i * 137f)),
    ], IconPose.Front);

    /// <summary>
    /// Two Row calls multiply: a pair side by side, repeated upwards, gives four squares. The gold
    /// band hides the edge where the wrapper ends at 0.02.
    /// </summary>
    public static readonly Model Chocolate = new(() =>
    [
        Box(Paint.Umber, 0.24f, 0.2f, 0.14f).Row(2, x: 0.25f).Row(2, y: 0.21f).Up(0.13f),
        Box(Paint.Red, 0.54f, 0.46f, 0.17f).Up(-0.44f),
        Box(Paint.Gold, 0.56f, 0.09f, 0.19f, bevel: 0f).Up(-0.04f),
    ], Leaning);

    /// <summary>
    /// The crease is 0.27 deep against a bean depth of 0.22 * 2 * 0.6 = 0.264, so it barely breaks
    /// the surface. The second bean is turned 60 degrees further and set behind the first.
    /// </summary>
    public static readonly Model RoastedCoffee = new(() => Many(2, i => Group(
        Ball(Paint.Bark, 0.22f).Scale(1f, 1.4f, 0.6f),
        Box(Paint.Coal, 0.04f, 0.44f, 0.27f, bevel: 0f).Centered()).Turn(z: i * 60f - 25f)
            .At(0.2f - i * 0.4f, i * 0.1f, i * -0.1f)), IconPose.Front);

    /// <summary>
    /// The handle's arc spans 200 degrees, a little over half a circle, so its ends curl back into
    /// the cup's wall.
    /// </summary>
    public static readonly Model Cappuccino = new(() => Group(
        Cylinder(Paint.Sky, 0.3f, 0.06f, top: 0.44f, sides: 12),
        Lathe(Paint.White, 10, (0.16f, 0.05f), (0.29f, 0.2f), (0.32f, 0.48f)),
        Cylinder(Paint.Bark, 0.27f, 0.02f, sides: 10).Up(0.475f),
        Dome(Paint.Cream, 0.15f).Scale(1f, 0.6f, 1f).Up(0.49f),
        Tube(Paint.White, 0.045f, 0.045f, Arc(0.13f, -100f, 100f)).At(0.32f, 0.31f, 0f)).Centered());

    /// <summary>
    /// The dark band reaches from -0.01 to 0.39 and is 0.44 deep, slightly beyond both rice and
    /// topping, so it wraps around them visibly.
    /// </summary>
    public static readonly Model Sushi = new(() => Group(
        Box(Paint.White, 0.7f, 0.24f, 0.36f, bevel: 0.09f),
        Box(Paint.Orange, 0.84f, 0.14f, 0.42f, bevel: 0.05f).Up(0.23f),
        Box(Paint.Pine.Darker(0.5f), 0.17f, 0.4f, 0.44f).Up(-0.01f)).Centered());

    public static readonly Model Sugar = new(() =>
        Group(Box(Paint.White, 0.36f, 0.36f, 0.36f).Row(2, x: 0.4f), Box(Paint.Snow, 0.36f, 0.36f, 0.36f).Turn(y: 25f)
            .Up(0.36f)).Centered());

    public static readonly Model Juice = new(() =>
    [
        Cylinder(Paint.Orange, 0.19f, 0.56f, top: 0.26f, sides: 10).Up(-0.42f),
        Cylinder(Paint.Ice, 0.26f, 0.08f, top: 0.27f, sides: 10).Up(0.14f).Topped(Paint.Yellow),
        Tube(Paint.Red, 0.035f, 0.035f, [Vector3.Zero, new(-0.08f, 0.42f, 0f), new(-0.26f, 0.5f, 0f)], 5),
        Disc(Paint.Lime, 0.15f, 0.05f, sides: 8).At(0.25f, 0.22f, 0f),
    ]);

    public static readonly Model Jam = new(() => Jar(Paint.Crimson, Paint.White));
    public static readonly Model Honey = new(() => Jar(Paint.Gold, Paint.Bark));
    public static readonly Model Medicine = new(() => Jar(Paint.Teal, Paint.White) + Cross(Paint.Red).At(0f, -0.1f, 0.3f));

    public static readonly Model Milk = new(() => Bottle(Paint.White, Paint.Sky));
    public static readonly Model OliveOil = new(() => Bottle(Paint.Lime.Darker(), Paint.Cream));
    public static readonly Model Syrup = new(() => Bottle(Paint.Copper, Paint.Red));
    public static readonly Model SugarSyrup = new(() => Bottle(Paint.Straw, Paint.Pink));

    public static readonly Model PotionRed = new(() => Flask(Paint.Red), GemPose);
    public static readonly Model PotionBlue = new(() => Flask(Paint.Blue), GemPose);
    public static readonly Model CactusPotion = new(() => Flask(Paint.Lime), GemPose);
    /// <summary>
    /// The cross is turned while centred on the origin and then placed, so 45 degrees makes an X
    /// without shifting it on the flask.
    /// </summary>
    public static readonly Model Poison = new(() =>
        Flask(Paint.Purple) + Cross(Paint.Lime).Turn(z: 45f).At(0f, -0.14f, 0.3f), GemPose);
    public static readonly Model HealthPotion = new(() => Flask(Paint.Red) + Cross(Paint.White).At(0f, -0.14f, 0.3f), GemPose);

    private static Shape Steak(Color color, float depth) => Extrude(color, depth, 0.03f,
        (-0.46f, -0.08f), (-0.3f, -0.26f), (-0.04f, -0.2f), (0.22f, -0.32f), (0.44f, -0.16f), (0.46f, 0.14f), (0.2f, 0.34f),
            (-0.28f, 0.2f));

    /// <summary>
    /// Pear is turned over so that the meat is thick at the top and narrows towards the bone. The
    /// rod starts at the origin, inside the meat, so no gap shows between them.
    /// </summary>
    private static Shape Drumstick() =>
    [
        Pear(Paint.Copper).Scale(0.8f, 0.7f, 0.8f).Turn(z: 180f).Up(0.16f).Mottle(),
        Rod(Paint.Bone, 0.055f, Vector3.Zero, new(0f, -0.38f, 0f)),
        Ball(Paint.Bone, 0.08f, sides: 5).At(0.06f, -0.41f, 0f).Mirror(),
    ];

    /// <summary>
    /// The facet's angle around the axis, times 6, goes through the cosine, which is positive in
    /// six sectors of 30 degrees with equal gaps between: 0 degrees is striped, 30 stays white, 60
    /// is striped. Twelve sides match those twelve sectors, so change the 6 and the side count
    /// together.
    /// </summary>
    private static Shape Tub(Color stripes) => Cylinder(Paint.White, 0.24f, 0.5f, top: 0.34f, sides: 12).Up(-0.42f)
        .PaintedWhere(stripes, facet => MathF.Cos(6f * MathF.Atan2(facet.Center.X, facet.Center.Z)) > 0f);

    /// <summary>
    /// The bar is centred before turning, so the copy at 90 degrees crosses it in the middle.
    /// </summary>
    private static Shape Cross(Color color) =>
        Many(2, i => Box(color, 0.25f, 0.085f, 0.07f, bevel: 0f).Centered().Turn(z: i * 90f));

    private static Shape Jar(Color filling, Color lid) =>
    [
        Cylinder(filling, 0.3f, 0.6f, sides: 10, bevel: 0.07f).Up(-0.38f),
        Cylinder(Paint.Cream, 0.31f, 0.22f, sides: 10).Up(-0.21f),
        Cylinder(lid, 0.28f, 0.13f, sides: 10, bevel: 0.03f).Up(0.22f),
    ];

    /// <summary>
    /// The label, radius 0.24 against 0.23, covers heights -0.28 to -0.06, inside the stretch where
    /// the bottle's wall is straight. Moving it past 0.06 would leave it hanging off the shoulder.
    /// </summary>
    private static Shape Bottle(Color filling, Color label) =>
    [
        Lathe(filling, 8, (0.2f, -0.45f), (0.23f, -0.4f), (0.23f, 0.06f), (0.1f, 0.24f), (0.1f, 0.38f)),
        Cylinder(label, 0.24f, 0.22f).Up(-0.28f),
        Cylinder(label.Darker(), 0.125f, 0.1f).Up(0.37f),
    ];

    /// <summary>
    /// The filling level comes from paint: facets of the ball with centres above 0.06 take the
    /// glass colour. The test follows Up(-0.13f), so the level is measured in the flask's
    /// coordinates and not the ball's.
    /// </summary>
    private static Shape Flask(Color filling) =>
    [
        Ball(filling, 0.32f, sides: 10).Up(-0.13f).PaintedWhere(Paint.Ice, facet => facet.Center.Y > 0.06f),
        Cylinder(Paint.Ice, 0.1f, 0.18f, top: 0.13f).Up(0.15f),
        Cylinder(Paint.Wood, 0.085f, 0.13f, top: 0.1f, sides: 6).Up(0.33f),
    ];
}
