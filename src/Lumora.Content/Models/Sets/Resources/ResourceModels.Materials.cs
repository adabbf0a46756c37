/*
 * Composes the icon models of logs, planks, bamboo, ores, bars, gems and a few elements such as
 * water and energy. Materials of one kind share a builder and differ by colour, so ores have
 * identical lumps and logs identical branches. Blob seeds are constants or loop indices, so the
 * builders ask for the same lumps on every run. Some shapes come from Pieces and SymbolModels and
 * are only repainted, scaled or turned here. LogPose and GemPose are computed properties, which
 * makes them usable from field initialisers whatever their order, including those of the potions.
 */
namespace Lumora.Content;

// What is chopped, mined and made from those.
internal static partial class ResourceModels
{
    public static readonly Model Wood = new(() => Log(Paint.Bark, Paint.Leaf), LogPose);
    public static readonly Model Deadtree = new(() => Log(Paint.Slate, Paint.Straw), LogPose);
    public static readonly Model Sakura = new(() => Log(Paint.Crimson.Darker(), Paint.Pink), LogPose);
    public static readonly Model WinterTree = new(() => Log(Paint.Umber, Paint.Pine).Topped(Paint.Snow, 30f), LogPose);

    public static readonly Model WoodenPlank = new(() => Planks(Paint.Wood, Paint.Timber), IconPose.Above);
    public static readonly Model SakuraPlank = new(() => Planks(Paint.Pink.Darker(), Paint.Pink.Lighter()), IconPose.Above);
    public static readonly Model DeadPlank = new(() => Planks(Paint.Slate, Paint.Stone), IconPose.Above);

    /// <summary>
    /// The middle stalk is raised by 0.1, since i % 2 is 1 for it alone. The tilt comes after
    /// grouping, so stalks and leaf lean as one.
    /// </summary>
    public static readonly Model Bamboo = new(() => Group(
        Many(3, i => Stalk(Paint.Lime, Paint.Green).At((i - 1) * 0.19f, i % 2 * 0.1f, 0f)),
        Leaf(Paint.Leaf, 0.36f, 0.16f).Turn(z: 60f).At(-0.22f, 0.2f, 0f)).Turn(z: -20f), IconPose.Front);

    /// <summary>
    /// The roll is centred while upright and then laid along X, and the bands are repeated after
    /// that turn so their 0.5 spacing runs along the roll. The loose sheet lies at -0.21, level
    /// with the underside of the roll.
    /// </summary>
    public static readonly Model BambooTissue = new(() => Group(
        Cylinder(Paint.Lime.Lighter(), 0.21f, 0.8f, sides: 10, bevel: 0.03f).Centered().Turn(z: 90f),
        Cylinder(Paint.Green, 0.22f, 0.07f, sides: 10).Centered().Turn(z: 90f).Row(2, x: 0.5f),
        Box(Paint.Lime.Lighter(), 0.78f, 0.04f, 0.45f, bevel: 0f).At(0f, -0.21f, 0.22f),
        Box(Paint.Green, 0.07f, 0.05f, 0.46f, bevel: 0f).At(0f, -0.21f, 0.22f).Row(2, x: 0.5f)));

    public static readonly Model Cactus = new(() => Group(
        Tube(Paint.Green, 0.17f, 0.15f, [new(0f, -0.42f, 0f), new(0f, 0.28f, 0f)], sides: 8),
        Dome(Paint.Green, 0.15f).Up(0.28f),
        Tube(Paint.Green, 0.1f, 0.085f, [new(0f, -0.12f, 0f), new(0.26f, -0.1f, 0f), new(0.33f, 0.2f, 0f)]).Mirror(),
        Star(Paint.Pink, 0.14f, 0.1f).Turn(x: -50f).At(0f, 0.44f, 0.03f)).Mottle(), IconPose.Front);

    /// <summary>
    /// Four rows of scales close towards the tip. From row 0 to row 3 the count goes 7, 6, 5, 4,
    /// the tilt 65, 51, 37, 23 degrees, the ring radius 0.1 to 0.025 and the height -0.32 to 0.19.
    /// A fifth row would have ring radius 0, and later ones a negative one. The stretched ball
    /// fills the gaps between scales.
    /// </summary>
    public static readonly Model Cone = new(() =>
        Many(4, row => Crystal(Paint.Bark.Lighter(row * 0.08f), 0.1f, 0.3f - row * 0.03f, sides: 4)
        .Turn(x: 65f - row * 14f).Ring(7 - row, 0.1f - row * 0.025f).Turn(y: row * 25f).Up(row * 0.17f - 0.32f))
        + Ball(Paint.Umber, 0.2f, sides: 6).Scale(1f, 1.7f, 1f).Up(-0.08f), IconPose.Of(yaw: 0f, pitch: 12f, roll: 25f));

    public static readonly Model Stone = new(() => Rubble(Paint.Stone));
    public static readonly Model IronOre = new(() => Ore(Paint.Copper));
    public static readonly Model IronOreBlue = new(() => Ore(Paint.Sky));
    public static readonly Model IronOrePink = new(() => Ore(Paint.Pink));
    public static readonly Model IronOreWhite = new(() => Ore(Paint.White));
    public static readonly Model IronOreYellow = new(() => Ore(Paint.Yellow));
    public static readonly Model Malachite = new(() => Rubble(Paint.Teal).Mottle(0.25f));

    public static readonly Model Stalagmite = new(() => Group(
        Shapes.Cone(Paint.Clay, 0.26f, 0.9f, sides: 6),
        Shapes.Cone(Paint.Clay, 0.17f, 0.5f, sides: 5).At(0.24f, 0f, 0.1f),
        Shapes.Cone(Paint.Clay, 0.14f, 0.36f, sides: 5).At(-0.23f, 0f, 0.12f)).FadeUp(Paint.Cream).Up(-0.4f));

    // Fired red and laid long, so that at a glance they are bricks and not the grey stone they are made from.
    public static readonly Model StoneBrick = new(() => Group(
        Brick(Paint.Brick).Row(2, x: 0.47f),
        Brick(Paint.Brick.Lighter(0.12f)).Turn(y: 8f).Up(0.23f)).Centered(), IconPose.Of(yaw: -24f, pitch: 26f));

    // Cool blue steel, so that a bar reads as metal beside the grey stone and the red bricks in a list.
    public static readonly Model IronBrick = new(() => Ingots(Color.Lerp(Paint.Iron, Paint.Sky, 0.35f)));
    public static readonly Model GoldBar = new(() => Ingots(Paint.Gold));

    /// <summary>
    /// The gold bands are spaced 0.82 along the upright rod, close to its length of 0.85, so they
    /// cap the ends. The turn comes last, so rod and bands tilt together.
    /// </summary>
    public static readonly Model MalachiteRod = new(() => Group(
        Cylinder(Paint.Teal, 0.13f, 0.85f, sides: 6).Centered().Mottle(0.2f),
        Cylinder(Paint.Gold, 0.16f, 0.12f, sides: 6, bevel: 0.03f).Centered().Row(2, y: 0.82f)).Turn(z: 45f), IconPose.Front);

    public static readonly Model Diamond = new(() => Pieces.Gem(Paint.Ice), GemPose);
    // An oval cut, so that it is not the diamond's or the gems' brilliant in another blue.
    public static readonly Model Sapphire = new(() =>
        Lathe(Paint.Blue, 8, (0f, -0.44f), (0.2f, -0.32f), (0.29f, -0.05f), (0.24f, 0.22f), (0.12f, 0.4f), (0f, 0.44f))
            .FadeUp(Paint.Sky).Scale(1f, 1f, 0.6f).Mottle(0.1f)
        + Ball(Paint.White, 0.05f, sides: 6).Scale(1f, 1.5f, 1f).At(-0.1f, 0.14f, 0.15f), IconPose.Of(yaw: 20f, pitch: 10f, roll: -25f));
    /// <summary>
    /// The gem is flattened first and then tipped forwards by 55 degrees, so that its top faces the
    /// viewer; turning first would squash it askew.
    /// </summary>
    public static readonly Model Ruby = new(() => Pieces.Gem(Paint.Red).Scale(1f, 0.8f, 1f).Turn(x: 55f), GemPose);

    public static readonly Model Emerald = new(() =>
        Box(Paint.Green, 0.58f, 0.8f, 0.36f, bevel: 0.15f).Centered()
            .Mottle(0.25f), IconPose.Of(yaw: -20f, pitch: 12f, roll: 15f));

    public static readonly Model Crystal = new(() => Shards(Paint.Purple.Lighter()), IconPose.Front);

    public static readonly Model Water = new(() =>
    [
        Lathe(Paint.Blue, 10, (0f, -0.38f), (0.22f, -0.32f), (0.33f, -0.13f), (0.27f, 0.08f), (0f, 0.48f)).FadeUp(Paint.Sky)
            .Smooth(),
        Ball(Paint.White, 0.06f, sides: 6).Scale(1f, 1.6f, 1f).At(0.15f, -0.06f, 0.24f),
    ], IconPose.Front);

    /// <summary>
    /// The bolt symbol's own shape is reused, so a change to that symbol changes this icon too. It
    /// is read inside the lambda, not by the field initialiser itself.
    /// </summary>
    public static readonly Model Energy = new(() => SymbolModels.BoltSymbol.Shape.Scale(0.8f), IconPose.Front);

    private static Quaternion LogPose => IconPose.Of(yaw: -48f, pitch: 22f);

    private static Quaternion GemPose => IconPose.Of(yaw: 8f, pitch: 18f, roll: 10f);

    /// <summary>
    /// The recolouring tells bark from cut wood by red alone: colours with less red than Paint.Wood
    /// move 85 percent towards the given bark, the rest stay. It runs on the bare log, before
    /// branch and leaf are added, so their colours are not touched. A new colour in Pieces.Log
    /// needs checking against that threshold.
    /// </summary>
    private static Shape Log(Color bark, Color leaf) => Group(
        Pieces.Log(0.24f, 0.85f).Painted((_, color) => color.R < Paint.Wood.R ? Color.Lerp(color, bark, 0.85f) : color),
        Tube(bark, 0.08f, 0.06f, [new(0f, 0.1f, 0f), new(0.08f, 0.38f, -0.12f)], sides: 5).Topped(Paint.Timber),
        Leaf(leaf, 0.3f, 0.2f).Turn(y: 50f, z: 50f).At(0.03f, 0.28f, -0.08f));

    /// <summary>
    /// Lower boards are 0.29 wide and 0.31 apart, leaving a gap of 0.02. The upper one is raised by
    /// 0.11, the thickness of a board, so it lies directly on them.
    /// </summary>
    private static Shape Planks(Color lower, Color upper) =>
        Group(Board(lower).Row(2, x: 0.31f), Board(upper).Turn(y: -16f).Up(0.11f)).Centered();

    /// <summary>
    /// The dark groove is 0.115 high against the board's 0.11, so it shows above the surface.
    /// Ring(2) repeats it half a turn away, towards the opposite corner.
    /// </summary>
    private static Shape Board(Color color) =>
    [
        Box(color, 0.29f, 0.11f, 0.95f),
        Box(color.Darker(0.22f), 0.02f, 0.115f, 0.4f, bevel: 0f).At(0.05f, 0f, 0.16f).Ring(2),
    ];

    /// <summary>
    /// The cylinder is centred on the origin and the knots, slightly wider at 0.105, are spread
    /// along it, so callers can place the stalk by its middle.
    /// </summary>
    private static Shape Stalk(Color color, Color knots) =>
        Cylinder(color, 0.085f, 0.85f, sides: 6).Centered() + Cylinder(knots, 0.105f, 0.05f, sides: 6).Row(3, y: 0.28f);

    /// <summary>
    /// Flatten trims the large lump at -0.24 and 0.27, giving it a base and a level top; the small
    /// one lies in front.
    /// </summary>
    private static Shape Rubble(Color color) =>
    [
        Blob(color, 0.4f, seed: 3, coarse: true).Scale(1.1f, 0.9f, 1f).Flatten(-0.24f, 0.27f),
        Blob(color.Darker(0.12f), 0.19f, seed: 5, coarse: true).At(-0.18f, -0.14f, 0.34f),
    ];

    /// <summary>
    /// Lump 0 stays on top. Lumps 1 to 5 tip by 87 degrees when odd and 62 when even, and turn in
    /// steps of 72, so they go once around the rock at alternating heights.
    /// </summary>
    private static Shape Ore(Color metal) =>
        Blob(Paint.Slate, 0.38f, seed: 7, coarse: true)
        + Many(6, i => Blob(metal, 0.15f, seed: i, coarse: true).Up(0.28f).Turn(x: i == 0 ? 0f : 62f + i % 2 * 25f, y: i * 72f));

    private static Shape Brick(Color clay) => Box(clay, 0.45f, 0.22f, 0.26f, bevel: 0.04f).Mottle(0.06f);

    private static Shape Ingots(Color metal)
    {
        // Taper narrows the bar's top to give the cast look; the later 0.22 is this height.
        var ingot = Box(metal, 0.38f, 0.22f, 0.8f).Taper(0.72f, 0.86f);
        // One ingot serves twice: as a pair 0.4 apart and, in a lighter colour, as the third
        // resting on them. Centering comes last because the pile is built upwards from 0.
        return Group(ingot.Row(2, x: 0.4f), ingot.Painted(metal.Lighter()).Up(0.22f)).Centered();
    }

    /// <summary>
    /// The side crystals tilt around their own base before a small shift, so the three seem to grow
    /// from one root.
    /// </summary>
    private static Shape Shards(Color color) => Group(
        Shapes.Crystal(color, 0.18f, 0.85f),
        Shapes.Crystal(color.Darker(), 0.13f, 0.56f).Turn(z: 32f).At(-0.06f, 0f, 0.05f),
        Shapes.Crystal(color.Lighter(), 0.12f, 0.46f).Turn(z: -36f).At(0.06f, 0f, 0.08f)).Mottle(0.15f).Up(-0.38f);
}
