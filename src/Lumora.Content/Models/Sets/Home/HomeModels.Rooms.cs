using static Lumora.Content.Pieces;

namespace Lumora.Content;

// The house on the island, and what the home is built of besides its products.
internal static partial class HomeModels
{
    /// <summary>The hero's cottage: two storeys under a deep roof, a porch and a round window in the gable.</summary>
    public static readonly Model Cottage = new(() =>
    [
        Walls(Paint.Cream, 4.2f, 2.4f, 3.2f),
        Wedge(Paint.Cream, 4.2f, 1.7f, 3.2f).Up(2.4f),
        Roof(Paint.Crimson, 5.2f, 2.1f, 3.9f, rows: 4).Up(2.05f),
        Chimney(Paint.Brick, 0.62f, 1.8f).At(-1.3f, 2.7f, -0.7f),
        Door(Paint.Teal, 1f, 1.65f).At(0f, 0.16f, 1.62f),
        Deck(2.6f, 1.2f).At(0f, 0.3f, 2.15f),
        Box(Paint.Bark, 0.14f, 1.9f, 0.14f, bevel: 0f).At(1.2f, 0.3f, 2.65f).Mirror(),
        Roof(Paint.Crimson.Darker(0.1f), 2.9f, 0.5f, 1.4f, rows: 2).Turn(y: 90f).At(0f, 2.15f, 2.2f).Scale(1f, 1f, 1f),
        Window().At(-1.35f, 1.05f, 1.62f).Mirror(),
        Window(0.5f).Turn(y: 90f).At(2.1f, 1.05f, 0f).Mirror(),
        Disc(Paint.Bark, 0.42f, 0.14f, sides: 10).At(0f, 3.15f, 1.62f),
        Disc(Paint.Yellow, 0.3f, 0.17f, sides: 10).Glow().At(0f, 3.15f, 1.62f),
        Many(4, i => Blob(i % 2 == 0 ? Paint.Pink : Paint.Yellow, 0.16f, i, coarse: true)
            .At(-1.7f + i * 0.3f, 0.95f + (i % 2) * 0.05f, 1.78f)),
        Box(Paint.Wood, 1.2f, 0.14f, 0.3f).At(-1.35f, 0.7f, 1.78f).Mirror(),
    ], IconPose.Of(yaw: -30f, pitch: 20f));

    /// <summary>A door out of the home, in a frame of its own; it faces the camera.</summary>
    public static readonly Model ExitDoor = new(() =>
    [
        Box(Paint.Stone, 2.4f, 0.12f, 1.2f),
        Arch(Paint.Bark, 1.7f, 2.5f, 0.4f),
        Arch(Paint.Teal, 1.3f, 2.2f, 0.46f),
        Box(Paint.Teal.Darker(), 0.05f, 2.1f, 0.48f, bevel: 0f).Row(2, x: 0.42f),
        Ball(Paint.Gold, 0.09f, sides: 5).At(0.42f, 1f, 0.26f),
        Star(Paint.Yellow, 0.2f, 0.06f).At(0f, 2.7f, 0.2f).Glow(),
    ], IconPose.Front);

    /// <summary>The closed door of a locked room, heavy and barred.</summary>
    public static readonly Model RoomDoor = new(() =>
    [
        Arch(Paint.Bark, 2f, 2.6f, 0.4f),
        Arch(Paint.Timber, 1.6f, 2.3f, 0.5f).Mottle(0.08f),
        Box(Paint.Iron, 1.7f, 0.14f, 0.56f, bevel: 0.02f).Row(2, y: 1.1f).Up(0.45f),
        Disc(Paint.Iron, 0.14f, 0.58f, sides: 8).At(0.4f, 1.1f, 0f),
    ], IconPose.Front);

    /// <summary>
    /// A stepped chest in the room's back corner, rising away from the camera, with a drawer in every riser. The home has
    /// no floor above, so it ends under the top of the walls and has no rail to climb by: it reads as a piece of the wall,
    /// not as a way up.
    /// </summary>
    public static readonly Model Staircase = new(() =>
    [
        Many(Steps, i => Box(Paint.Timber, 1.9f, StepRise * (i + 1), StepRun, bevel: 0.02f).At(0f, 0f, StepFront + (i + 0.5f) * StepRun)),
        Many(Steps, i => Box(Paint.Wood, 2f, 0.08f, StepRun + 0.06f, bevel: 0.02f)
            .At(0f, StepRise * (i + 1), StepFront + (i + 0.5f) * StepRun - 0.03f)),
        Many(Steps, i => Box(Paint.Timber.Lighter(0.1f), 1.6f, StepRise - 0.12f, 0.04f, bevel: 0.02f)
            .At(0f, StepRise * i + 0.06f, StepFront + i * StepRun - 0.02f)),
        Many(Steps, i => Ball(Paint.Gold, 0.05f, sides: 5).At(0.45f, StepRise * (i + 0.5f), StepFront + i * StepRun - 0.06f).Mirror()),
    ]);

    private const int Steps = 6;

    /// <summary>How high each step of the chest rises: its top stays under the top of the walls.</summary>
    private const float StepRise = 0.36f;

    private const float StepRun = 0.56f;

    /// <summary>Where the first riser stands, before the chest's middle.</summary>
    private const float StepFront = -Steps * StepRun / 2f;

    public static readonly Model RailShort = new(() => RailOf(3f)) { Outlined = false };

    public static readonly Model RailLong = new(() => RailOf(10f)) { Outlined = false };

    /// <summary>A warm lamp on a wall, which glows whatever the room looks like.</summary>
    public static readonly Model Sconce = new(() =>
    [
        Box(Paint.Gold, 0.24f, 0.34f, 0.06f, bevel: 0.02f).Centered(),
        Rod(Paint.Gold, 0.03f, new(0f, 0f, 0f), new(0f, 0.1f, 0.22f)),
        Cylinder(Paint.Yellow, 0.14f, 0.24f, top: 0.09f, sides: 8).At(0f, 0.05f, 0.24f).Glow(),
    ], IconPose.Front);

    /// <summary>
    /// The garden round the home, with the porch along its front and a path to the door out. It is centred on the home's
    /// ground, thirty units square, whose porch is the seven beyond the three nearest the camera.
    /// </summary>
    public static readonly Model Lawn = new(() =>
    [
        Box(Paint.Grass, 84f, 0.3f, 88f, bevel: 0f).At(0f, -0.34f, 10f).Mottle(0.05f),
        // Behind the rooms, where the camera looks past their back walls: a hedge along the house, then trees in the grass.
        Many(16, i => SourceModels.Foliage(Paint.Leaf, 0.85f, i).At(-15f + i * 2f, 0.25f, 16.2f)),
        Many(16, i => Group(
            Cylinder(Paint.Bark, 0.3f, 2.2f, top: 0.22f, sides: 6).Mottle(),
            SourceModels.Foliage(Paint.Leaf.Lighter(0.06f), 1.4f, i).Up(2.9f),
            SourceModels.Foliage(Paint.Leaf, 1f, i + 16).At(0.7f, 2.2f, -0.4f))
            .At(i < 7 ? -14f + i * 4.7f : -21.6f + (i - 7) * 5.4f, 0f, i < 7 ? 19.5f + i % 2 * 3f : 27f + i % 2 * 2.5f)),
        Many(80, i => (i % 3 == 0 ? SceneryModels.Flower(i % 2 == 0 ? Paint.Pink : Paint.Yellow) : SceneryModels.Tuft(Paint.Grass))
            .Scale(1.6f).At(-19.8f + i * 11 % 80 * 0.5f, 0f, 17.3f + i * 7 % 10 * 1.4f)),
        // The boards run the porch's whole width, so they lie nearly straight. The timber under their gaps lies above the
        // grass and reaches under the rooms' front walls, so that no grass shows in a doorway either.
        Deck(30f, 7f, board: 0.45f, skew: 0.06f).At(0f, 0.02f, -8.5f),
        Box(Paint.Timber, 30f, 0.08f, 8f, bevel: 0f).At(0f, -0.1f, -8f),
        Box(Paint.Bark, 30.4f, 0.3f, 0.3f, bevel: 0f).At(0f, -0.3f, -12f),
        Box(Paint.Sand, 2.4f, 0.1f, 6f, bevel: 0f).At(0f, -0.12f, -15f).Jitter(0.1f),
        Many(18, i => Blob(i % 3 == 0 ? Paint.Pink : i % 3 == 1 ? Paint.Yellow : Paint.Leaf, 0.3f + i % 3 * 0.12f, i,
            coarse: true).At(i < 9 ? -14f + i * 1.3f : 2.6f + (i - 9) * 1.3f, 0f, -13.2f - i % 2 * 1.2f)),
        Many(8, i => SceneryModels.Bush.Shape.At(i < 4 ? -17f - i % 2 * 2f : 17f + i % 2 * 2f, 0f, -6f + i % 4 * 6f)),
    ])
    { Outlined = false, CastsShadows = false };

    /// <summary>A shop's low stand, with a flag that says what it sells.</summary>
    public static readonly Model ShopStand = new(() =>
    [
        Cylinder(Paint.Timber, 1.1f, 0.3f, sides: 10, bevel: 0.04f).Topped(Paint.Cream),
        Torus(Paint.Gold, 1.08f, 0.05f).Up(0.3f),
        Box(Paint.Bark, 0.1f, 2.2f, 0.1f, bevel: 0f).At(1.05f, 0f, -0.7f),
        Extrude(Paint.Green, 0.04f, (0f, 0f), (0.7f, 0.22f), (0f, 0.44f)).At(1.05f, 1.7f, -0.7f),
    ]);

    /// <summary>Raises what stands on tables to a table's height.</summary>
    public static readonly Model ShopPedestal = new(() =>
    [
        Lathe(Paint.Bone, 8, (0.36f, 0f), (0.2f, 0.1f), (0.16f, 0.62f), (0.4f, 0.7f)).Up(0.3f),
    ]);

    /// <summary>Shows what hangs on walls.</summary>
    public static readonly Model ShopBoard = new(() =>
    [
        Box(Paint.Wood, 1.9f, 1.8f, 0.14f, bevel: 0.03f).At(0f, 0.3f, -0.86f),
        Box(Paint.Cream, 1.7f, 1.5f, 0.02f, bevel: 0f).At(0f, 0.42f, -0.78f),
    ]);

    public static readonly IReadOnlyList<Model> Junk =
    [
        new(() => [Crate(0.7f).Turn(y: 20f).At(-0.3f, 0f, 0.1f), Box(Paint.Bark, 1.1f, 0.12f, 0.2f).Turn(y: 50f, z: 20f)
            .At(0.4f, 0.1f, -0.2f)], name: "TrashCrates"),
        new(() => [Barrel(0.6f).Turn(z: 90f).At(0.35f, 0.27f, 0.3f), Sack(Paint.Straw).Scale(0.8f).At(-0.3f, 0f, -0.3f)],
            name: "TrashBarrel"),
        new(() => [Many(4, i => Box(Paint.Timber, 0.9f, 0.08f, 0.16f).Turn(y: i * 47f, z: i * 9f).At(0f, 0.05f + i * 0.08f, 0f)),
            Ball(Paint.Bone, 0.22f, sides: 5).At(0.3f, 0.1f, 0.35f)], name: "TrashPlanks"),
    ];

    public static readonly IReadOnlyList<Model> Rubble =
    [
        new(() => [Boulder(Paint.Stone, 0.5f, 1).At(-0.2f, 0f, 0f), Boulder(Paint.Slate, 0.35f, 2).At(0.4f, 0f, 0.3f)],
            name: "TrashStones"),
        new(() => [Many(5, i => Box(Paint.Brick, 0.4f, 0.2f, 0.22f).Turn(y: i * 33f).At(i % 3 * 0.3f - 0.3f, i / 3 * 0.2f,
            i % 2 * 0.3f - 0.15f))], name: "TrashBricks"),
    ];

    private static Shape RailOf(float length) =>
    [
        Box(Paint.Wood, length, 0.12f, 0.16f, bevel: 0.02f).Up(0.72f),
        Box(Paint.Wood, length, 0.08f, 0.12f, bevel: 0f).Up(0.36f),
        Many(MathX.RoundToInt(length / 0.8f) + 1, i => Box(Paint.Timber, 0.12f, 0.8f, 0.12f, bevel: 0.02f)
            .At(-length / 2f + i * length / MathX.RoundToInt(length / 0.8f), 0f, 0f)),
    ];
}
