/*
 * Assembles the settlement's buildings, their stalls and one trader from primitive shapes and the
 * shared Pieces. Each model takes a delegate that returns its shape; HouseOf and MineOf are
 * parameterised so that several variants share one layout. Transforms act in the order written, so
 * a piece is turned about the origin first and then moved to its place, unless it is meant to
 * swing around a centre. Named parts and sockets ("Saw", "Cart", "Smoke") are looked up by text,
 * so a renamed one must be renamed wherever it is used.
 */
using static Lumora.Content.Pieces;

namespace Lumora.Content;

/// <summary>Buildings stand on the origin with their fronts to +z, and fit a land cell of 6 by 6.</summary>
[ModelSet]
internal static partial class BuildingModels
{
    public static readonly Model House = new(() => HouseOf(Paint.Red, Paint.Teal));

    /// <summary>
    /// The blade is named as a part while its hub still lies on the origin, and only then moved to
    /// the table. Centred at 1.05 with a radius of 0.72, it cuts through the table top, which ends
    /// at 0.91. The hut is grouped so that its pieces can be laid out about their own origin and
    /// shifted together.
    /// </summary>
    public static readonly Model Sawmill = new(() =>
    [
        Deck(4.4f, 3.4f).Up(0.18f),
        Group(
            Walls(Paint.Timber, 2.1f, 2f, 2.4f),
            Wedge(Paint.Wood, 2.1f, 0.95f, 2.4f).Up(2f),
            Roof(Paint.Teal, 2.9f, 1.25f, 3f).Up(1.75f),
            Door(Paint.Wood).At(0f, 0.18f, 1.2f),
            Window().Turn(y: 90f).At(1.05f, 0.9f, 0f)).At(1.1f, 0f, -0.45f),
        Box(Paint.Bark, 0.9f, 0.6f, 0.2f, bevel: 0f).Turn(y: 90f).Row(2, x: 1.5f).At(-1.15f, 0.18f, 0.7f),
        Box(Paint.Timber, 2.2f, 0.16f, 1.1f).At(-1.15f, 0.75f, 0.7f),
        Log(0.27f, 0.95f).Turn(y: 90f).At(-1.85f, 1.17f, 0.7f),
        SawBlade(0.72f).Part("Saw").At(-0.85f, 1.05f, 0.7f),
        LogPile(0.27f, 1.5f).At(-1.25f, 0.18f, -0.85f),
    ]);

    /// <summary>
    /// Seven stripes are set 0.49 apart, which is also the default stripe width, so they meet
    /// without gaps; even indices are red, which puts red at both ends. The counter top ends at
    /// 0.92 + 0.14 = 1.06, the height at which the produce trays are placed. The rear posts are
    /// taller by 0.45 to follow the awning's slope.
    /// </summary>
    public static readonly Model MarketStall = new(() =>
    [
        Deck(3.4f, 2.4f).Up(0.16f),
        Box(Paint.Wood, 2.8f, 0.8f, 0.8f).At(0f, 0.16f, 0.75f),
        Box(Paint.Timber, 3.1f, 0.14f, 1.05f).At(0f, 0.92f, 0.78f),
        Box(Paint.Bark, 0.17f, 2.3f, 0.17f, bevel: 0f).At(1.45f, 0.16f, 0.35f).Mirror(),
        Box(Paint.Bark, 0.17f, 2.75f, 0.17f, bevel: 0f).At(1.45f, 0.16f, -0.95f).Mirror(),
        Many(7, i => AwningStripe(i % 2 == 0 ? Paint.Red : Paint.White).At((i - 3) * 0.49f, 2.45f, 0.5f)),
        Many(3, i => Produce(i switch { 0 => Paint.Red, 1 => Paint.Lime, _ => Paint.Orange }).At((i - 1) * 0.95f, 1.06f, 0.85f)),
        ResourceModels.Money.Shape.Scale(1.25f).Turn(x: -20f).At(0f, 3.35f, -0.75f),
        Barrel().At(1.95f, 0f, 0.5f),
        Sack(Paint.Bone).At(-1.95f, 0f, 0.7f),
    ]);

    /// <summary>
    /// The wood buyer's stall: logs and coins laid out on its counter, logs stacked at its side, and a green and cream awning
    /// over its back half, so that the counter and the trader who stands behind it are seen from above.
    /// </summary>
    public static readonly Model WoodStall = new(() =>
    [
        Deck(3f, 2.2f).Up(0.16f),
        Box(Paint.Wood, 2.5f, 0.8f, 0.7f).At(0f, 0.16f, 0.7f),
        Box(Paint.Green.Darker(0.2f), 2.3f, 0.5f, 0.06f, bevel: 0f).At(0f, 0.3f, 1.05f),
        Box(Paint.Timber, 2.8f, 0.14f, 0.95f).At(0f, 0.92f, 0.72f),
        Box(Paint.Bark, 0.16f, 2.6f, 0.16f, bevel: 0f).At(1.3f, 0.16f, -0.1f).Mirror(),
        Box(Paint.Bark, 0.16f, 2.95f, 0.16f, bevel: 0f).At(1.3f, 0.16f, -0.95f).Mirror(),
        Many(5, i => AwningStripe(i % 2 == 0 ? Paint.Green : Paint.Cream, 0.56f, 1.1f).At((i - 2) * 0.56f, 2.8f, -0.05f)),
        Log(0.13f, 0.7f).Turn(y: 90f).Row(2, z: 0.27f).At(-0.7f, 1.19f, 0.72f),
        Log(0.13f, 0.7f).Turn(y: 90f).At(-0.7f, 1.42f, 0.72f),
        Many(3, i => Cylinder(Paint.Gold, 0.15f, 0.1f + 0.09f * i).At((i - 1) * 0.34f, 1.06f, 0.72f)).At(0.75f, 0f, 0f),
        LogPile(0.2f, 0.9f).Turn(y: 90f).At(1.95f, 0f, 0.25f),
        Crate(0.6f).Turn(y: 10f).At(-1.85f, 0f, 0.55f),
    ]);

    public static readonly Character WoodTrader = new(() => new Biped
    {
        Skin = Paint.Tan,
        Hair = [Hairdos.Cap(Paint.Coal, front: 50f), Headgear.BrimmedHat(Paint.Leather, Paint.Cream)],
        OnHead = Hairdos.Moustache(Paint.Coal),
        Face = [Faces.Eyes(size: 0.9f), Faces.Smile(0.1f)],
        Shirt = Paint.Cream,
        Girth = 1.15f,
        Outfit = [Outfits.Apron(Paint.Leather), Outfits.Belt(Paint.Bark)],
    });

    /// <summary>
    /// Two mirrors do different work here. The inner one crosses a single diagonal beam with its
    /// reflection to make an X on one door leaf; the outer one, after the leaf has moved to x 0.49,
    /// adds the second leaf. At 0.98 wide, the two meet at x 0.
    /// </summary>
    public static readonly Model Storehouse = new(() =>
    [
        Walls(Paint.Brick, 3.6f, 2.1f, 3f),
        Wedge(Paint.Brick, 3.6f, 1.3f, 3f).Up(2.1f),
        Roof(Paint.Navy.Lighter(0.15f), 4.4f, 1.55f, 3.5f, rows: 4).Up(1.9f),
        Group(
            Box(Paint.White, 0.98f, 1.7f, 0.2f, bevel: 0f),
            Box(Paint.Crimson, 0.76f, 1.46f, 0.24f, bevel: 0f).Up(0.12f),
            Beam(Paint.White, 0.12f, new(-0.38f, 0.12f, 0.1f), new(0.38f, 1.58f, 0.1f)).Mirror()).At(0.49f, 0.1f, 1.58f).Mirror(),
        Window(0.45f).At(0f, 2.3f, 1.5f),
        Window().Turn(y: 90f).At(1.8f, 0.95f, 0f).Mirror(),
        Crate().Turn(y: 12f).At(1.75f, 0f, 2.05f),
        Crate(0.55f).Turn(y: -15f).At(1.75f, 0.8f, 2.05f),
        Sack(Paint.Straw).At(-1.35f, 0f, 2.05f),
        Barrel().At(-2.05f, 0f, 1.9f),
    ]);

    /// <summary>
    /// The smoke socket sits inside the furnace group, so it shifts along with the chimney to
    /// (-1.15, 3.9, -0.4), 0.2 above the chimney's top at 3.7. The glowing arch shares its centre
    /// with the stone one but is 0.54 deep against 0.5, which brings its face 0.02 in front; with
    /// equal depths the faces would coincide.
    /// </summary>
    public static readonly Model Forge = new(() =>
    [
        Box(Paint.Slate, 4.3f, 0.16f, 3.5f),
        Group(
            Walls(Paint.Stone, 2.2f, 1.9f, 2.3f),
            Wedge(Paint.Cream, 2.2f, 0.95f, 2.3f).Up(1.9f),
            Roof(Paint.Orange.Darker(0.1f), 2.9f, 1.2f, 2.8f).Up(1.7f),
            Door(Paint.Leather).At(0f, 0.16f, 1.15f)).At(0.95f, 0f, -0.45f),
        Group(
            Box(Paint.Brick, 1.8f, 1.8f, 1.8f, bevel: 0.16f).Taper(0.8f),
            Chimney(Paint.Brick, 1f, 2f).Up(1.7f),
            Arch(Paint.Stone, 1.35f, 1.35f, 0.5f).At(0f, 0.16f, 0.75f),
            Arch(Paint.Lava.Darker(0.45f), 0.9f, 0.95f, 0.54f).FadeUp(Paint.Ink).Glow().At(0f, 0.3f, 0.75f),
            Many(3, i => Flame(i == 1 ? 0.8f : 0.55f).At((i - 1) * 0.25f, 0.3f, 1.02f)),
            Socket("Smoke", 0f, 3.9f, 0f)).At(-1.15f, 0f, -0.4f),
        Anvil().At(-0.2f, 0.16f, 1.35f),
        Barrel(0.75f).At(1.8f, 0.16f, 1.25f),
    ]);

    public static readonly Model Mine = new(() => MineOf(Paint.Gold, 0.24f));

    /// <summary>The gem mines differ from the plain one by the stones heaped on their crag.</summary>
    public static readonly Model SapphireMine = new(() => MineOf(Paint.Blue, 0.4f));

    public static readonly Model EmeraldMine = new(() => MineOf(Paint.Leaf, 0.4f));

    public static readonly Model RubyMine = new(() => MineOf(Paint.Red, 0.4f));

    public static readonly Model CrystalMine = new(() => MineOf(Paint.Purple, 0.4f));

    /// <summary>
    /// Shared by the five mines, so a change of layout reaches them all; only the ore colour and
    /// lump size vary, 0.24 for gold and 0.4 for gems. The ore also fills the cart. Of the three
    /// lumps, index 1 sits on top at 2.6, and the other two lie lower at either side and further
    /// forward.
    /// </summary>
    private static Shape MineOf(Color ore, float lump) =>
    [
        Crag(Paint.Soil.Lighter(0.15f)),
        Box(Paint.Ink, 1.6f, 1.8f, 1.2f, bevel: 0f).At(0f, 0f, 0.45f),
        Box(Paint.Wood, 0.32f, 1.9f, 0.7f).At(0.9f, 0f, 0.9f).Mirror(),
        Box(Paint.Timber, 2.6f, 0.36f, 1.2f).Turn(z: 2f).At(0f, 1.8f, 0.72f),
        Lantern().At(1.15f, 1.25f, 1.42f),
        Box(Paint.Bark, 1.15f, 0.07f, 0.2f, bevel: 0f).Row(4, z: 0.45f).At(0f, 0f, 1.9f),
        Box(Paint.Iron, 0.08f, 0.14f, 2f, bevel: 0f).At(0.36f, 0f, 1.8f).Mirror(),
        OreCart(ore).Part("Cart").At(0f, 0.12f, 2f),
        Many(3, i => Blob(ore, lump, i, coarse: true).At((i - 1) * 1.35f, i == 1 ? 2.6f : 1.35f, i == 1 ? 0f : 0.35f)),
    ];

    /// <summary>
    /// Seven steps from -25 to 205 degrees carry the stones round the opening and a little below
    /// its middle on both sides; the arc is made about the origin, then lifted and brought forward.
    /// The half turn about z makes the bone cones hang, so y 1.68 is the height of their bases and
    /// the tips end at 1.23.
    /// </summary>
    public static readonly Model CaveMouth = new(() =>
    [
        Crag(Paint.Slate).Topped(Paint.Grass, maxSlope: 22f),
        Arch(Paint.Purple.Darker(0.6f), 1.9f, 2f, 1.2f).FadeUp(Paint.Ink).Glow().At(0f, 0f, 0.5f),
        [.. Arc(1.15f, -25f, 205f, steps: 7)
            .Select((place, i) => Blob(Paint.Stone, 0.47f, i, coarse: true).At(place + new Vector3(0f, 0.85f, 0.95f)))],
        Cone(Paint.Bone, 0.13f, 0.45f, sides: 4).Turn(z: 180f).At(0.33f, 1.68f, 1.2f).Mirror(),
        SceneryModels.Torch.Shape.At(1.75f, 0f, 1.5f).Mirror(),
    ]);

    /// <summary>
    /// The gable wedge starts at the wall height of 2.1 and peaks at 3.5, while the roof starts
    /// lower, at 1.8, and peaks at 3.55. This overhangs the wall tops and keeps the gable 0.05
    /// below the ridge; change the three heights together. The smoke socket repeats the chimney's x
    /// and z and lies 0.2 above its top, so it must be moved with it.
    /// </summary>
    public static Shape HouseOf(Color roof, Color door) =>
    [
        Walls(Paint.Cream, 3.2f, 2.1f, 2.8f),
        Wedge(Paint.Cream, 3.2f, 1.4f, 2.8f).Up(2.1f),
        Roof(roof, 4.1f, 1.75f, 3.4f, rows: 4).Up(1.8f),
        Chimney(Paint.Stone, 0.6f, 1.5f).At(1f, 2.4f, -0.6f),
        Socket("Smoke", 1f, 4.1f, -0.6f),
        Door(door).At(0.62f, 0.15f, 1.42f),
        Box(Paint.Stone, 1.3f, 0.16f, 0.6f).At(0.62f, 0f, 1.8f),
        Window().At(-0.72f, 0.95f, 1.4f),
        Many(3, i => Blob(i == 1 ? Paint.Yellow : Paint.Pink, 0.14f, i, coarse: true).At(-0.98f + i * 0.26f, 0.97f, 1.56f)),
        Window().Turn(y: 90f).At(1.6f, 0.9f, 0f).Mirror(),
        Disc(Paint.Bark, 0.36f, 0.14f, sides: 8).At(0f, 2.6f, 1.4f),
        Disc(Paint.Sky, 0.26f, 0.17f, sides: 8).Glow().At(0f, 2.6f, 1.4f),
    ];

    /// <summary>
    /// The arc advances 345 / 23 = 15 degrees a step and stops short of 360, where it would repeat
    /// its first point. Odd points are drawn in to 0.78 of the radius to form the teeth: for 0.72
    /// that is about 0.56. The hub is thicker than the blade, so it shows on both faces.
    /// </summary>
    private static Shape SawBlade(float radius) =>
    [
        Extrude(Paint.Steel, 0.07f, 0f,
            [.. Arc(radius, 0f, 345f, steps: 23).Select((p, i) => i % 2 == 0 ? (p.X, p.Y) : (p.X * 0.78f, p.Y * 0.78f))]),
        Disc(Paint.Red, radius * 0.26f, 0.16f, sides: 8),
    ];

    /// <summary>One stripe of an awning that slopes up to the back from its scalloped front edge at the origin.</summary>
    private static Shape AwningStripe(Color color, float width = 0.49f, float depth = 1.75f) =>
    [
        Box(color, width, 0.08f, depth, bevel: 0f).At(0f, 0f, -depth / 2f + 0.025f).Turn(x: 17f),
        Arch(color, width, 0.38f, 0.07f).Turn(z: 180f).At(0f, 0.08f, 0.03f),
    ];

    /// <summary>
    /// The ring puts the four balls on the tray's axes, and the turn of 45 degrees moves them
    /// towards its corners.
    /// </summary>
    private static Shape Produce(Color color) =>
        [Box(Paint.Bark, 0.78f, 0.16f, 0.62f, bevel: 0f), Ball(color, 0.16f, sides: 5).Ring(4, 0.19f).Turn(y: 45f).Up(0.24f)];

    /// <summary>
    /// The outline is a side view, listed in order around its edge, and is extruded to the anvil's
    /// width. The slope limit of 10 keeps the steel colour to the nearly level top. The body is
    /// raised by 0.35, the height of the stump.
    /// </summary>
    private static Shape Anvil() =>
    [
        Cylinder(Paint.Bark, 0.38f, 0.35f, top: 0.33f).Topped(Paint.Timber),
        Extrude(Paint.Coal.Lighter(0.1f), 0.34f,
            (-0.26f, 0f), (0.26f, 0f), (0.12f, 0.2f), (0.38f, 0.3f), (0.38f, 0.46f), (-0.62f, 0.46f), (-0.12f, 0.2f))
            .Topped(Paint.Steel, maxSlope: 10f).Up(0.35f),
    ];

    /// <summary>
    /// Both the mines and the cave mouth are built against this rock. Moving or enlarging a boulder
    /// can bury their openings, which are placed by fixed numbers.
    /// </summary>
    private static Shape Crag(Color stone) =>
    [
        Boulder(stone, 1.75f, 2).Scale(1f, 1.25f, 0.9f).At(0f, 0f, -0.75f),
        Boulder(stone.Darker(0.08f), 1.1f, 4).Scale(1f, 1.2f, 1f).At(1.45f, 0f, -0.3f),
        Boulder(stone.Darker(0.04f), 1.15f, 7).Scale(1f, 1.1f, 1f).At(-1.45f, 0f, -0.3f),
        Boulder(stone, 0.45f, 1).At(-1.9f, 0f, 0.85f),
    ];

    /// <summary>
    /// One disc 0.9 wide, turned so its axis runs along x, serves as a pair of wheels: the body is
    /// 0.72 wide at its base and hides the middle. The lumps are moved out by 0.22 before they are
    /// turned, so they circle the centre at 30, 120, 210 and 300 degrees.
    /// </summary>
    private static Shape OreCart(Color ore) =>
    [
        Box(Paint.Iron, 0.72f, 0.5f, 0.85f).Taper(1.25f).Up(0.16f),
        Disc(Paint.Coal, 0.17f, 0.9f, sides: 8).Turn(y: 90f).Row(2, z: 0.52f).Up(0.17f),
        Many(4, i => Blob(ore, 0.24f, i, coarse: true).At(0f, 0.7f, 0.22f).Turn(y: i * 90f + 30f)),
    ];
}
