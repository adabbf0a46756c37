using static Lumora.Content.Pieces;

namespace Lumora.Content;

// The research lab and the museum, and the monuments that the museum's fossils make.
internal static partial class SettlementModels
{
    /// <summary>
    /// A workshop of the learned: a brick house with a telescope dome turned to the sky, a glowing flask by the door and a
    /// lightning rod over a copper chimney.
    /// </summary>
    public static readonly Model ResearchLab = new(() =>
    [
        Box(Paint.Slate, 4.4f, 0.3f, 3.4f).Topped(Paint.Stone, maxSlope: 10f),
        Walls(Paint.Brick.Lighter(0.25f), 3.2f, 2.2f, 2.6f).At(-0.4f, 0.3f, 0f),
        Roof(Paint.Navy, 3.9f, 1.2f, 3.2f, rows: 4).At(-0.4f, 2.3f, 0f),
        Cylinder(Paint.Stone, 0.95f, 2.6f, sides: 10).At(1.5f, 0.3f, -0.5f),
        Dome(Paint.Steel, 1.05f, sides: 10).At(1.5f, 2.9f, -0.5f),
        Box(Paint.Navy, 0.35f, 0.9f, 1.1f).Turn(x: -35f).At(1.5f, 3.2f, -0.1f),
        Cylinder(Paint.Copper, 0.16f, 1.6f, top: 0.11f, sides: 7).Turn(x: -40f).At(1.5f, 3.1f, 0.1f),
        Chimney(Paint.Copper, 0.45f, 1.2f).At(-1.3f, 2.6f, -0.6f),
        Rod(Paint.Gold, 0.04f, new(-1.3f, 3.7f, -0.6f), new(-1.3f, 4.6f, -0.6f), sides: 4),
        Door(Paint.Timber, 0.9f, 1.5f).At(-0.6f, 0.3f, 1.3f),
        Window().At(0.55f, 1.2f, 1.3f),
        Window(0.5f).At(-1.55f, 1.25f, 1.3f),
        Flask(Paint.Lime).At(0.6f, 0.3f, 1.7f),
        Flask(Paint.Magenta, 0.8f).At(-1.75f, 0.3f, 1.75f),
        Crate(0.6f).Turn(y: 12f).At(1.9f, 0.3f, 1.3f),
        Lantern().At(-0.05f, 0.3f, 1.7f),
    ]);

    /// <summary>A white hall of columns under a pediment, with stairs up to its bronze doors and a flag on each corner.</summary>
    public static readonly Model Museum = new(() =>
    [
        Box(Paint.Stone, 5.6f, 0.3f, 4.2f).Topped(Paint.Bone, maxSlope: 10f),
        Many(3, i => Box(Paint.Bone.Darker(i * 0.06f), 4f - i * 0.3f, 0.14f, 0.5f).At(0f, 0.3f + i * 0.14f, 2.1f - i * 0.18f)),
        Walls(Paint.Cream, 4.6f, 2.6f, 3.2f).At(0f, 0.3f, -0.3f),
        Box(Paint.Bone, 5.2f, 0.35f, 4f).Up(2.9f),
        Extrude(Paint.Cream, 3.8f, (-2.6f, 0f), (0f, 1.1f), (2.6f, 0f)).At(0f, 3.25f, -1.9f),
        Extrude(Paint.Orange, 0.08f, (-2f, 0.12f), (0f, 0.92f), (2f, 0.12f)).At(0f, 3.25f, 1.95f),
        Many(6, i => Cylinder(Paint.White, 0.2f, 2.6f, top: 0.17f, sides: 8).At(-2.25f + i * 0.9f, 0.3f, 1.55f)),
        Door(Paint.Copper, 1.1f, 1.8f).At(0f, 0.3f, 1.3f),
        Window().At(-1.6f, 1.4f, 1.3f).Mirror(),
        Emblems.Column(Paint.Gold).Scale(0.6f).At(0f, 3.75f, 1.98f),
        Group(Rod(Paint.Iron, 0.04f, new(0f, 0f, 0f), new(0f, 1.4f, 0f), sides: 4),
            Box(Paint.Orange, 0.6f, 0.35f, 0.03f, bevel: 0f).At(0.3f, 1.05f, 0f)).At(-2.5f, 3.25f, 1.8f).Mirror(),
    ]);

    /// <summary>The tiled stand of an exhibit, with its brass plate, where a monument will stand once it is raised.</summary>
    public static readonly Model MonumentStand = new(() =>
    [
        Box(Paint.Slate, 2f, 0.08f, 2f, bevel: 0.02f).Mottle(),
        Many(4, i => Box(Paint.Stone.Lighter(i % 2 * 0.1f), 0.9f, 0.04f, 0.9f, bevel: 0f).At(i % 2 * 0.95f - 0.475f, 0.08f,
            i / 2 * 0.95f - 0.475f)),
        Box(Paint.Gold, 0.6f, 0.3f, 0.06f).Turn(x: -30f).At(0f, 0.08f, 1.05f),
    ]);

    /// <summary>The monuments whose fossils the islands give, with the emblem of each find and the stone of its plinth.</summary>
    public static IReadOnlyList<(MonumentType Type, Func<Color, Shape> Emblem, Color Stone)> MonumentFinds { get; } =
    [
        (MonumentType.DinosaurSkeleton_Monument, Emblems.Bone, Paint.Sand),
        (MonumentType.SwordInStone, Emblems.Sword, Paint.Stone),
        (MonumentType.StatueOfWar, Emblems.Armor, Paint.Slate),
        (MonumentType.Elemental_Monument, Emblems.Spark, Paint.Teal),
        (MonumentType.Fruit, Emblems.Apple, Paint.Leaf),
        (MonumentType.IronMining, Emblems.Gear, Paint.Iron),
        (MonumentType.Sacred_Monument, Emblems.Eye, Paint.Sand),
        (MonumentType.Totem_Monument, Emblems.Mask, Paint.Wood),
        (MonumentType.MusicalKey_Monument, Emblems.Note, Paint.Purple),
        (MonumentType.StoneMining, Emblems.Hammer, Paint.Stone),
        (MonumentType.WizardTower, Emblems.Arrow, Paint.Navy),
        (MonumentType.Healing, Emblems.Heart, Paint.Pink),
        (MonumentType.VegetablesBonus, Emblems.Root, Paint.Soil),
        (MonumentType.TriumphalColumn_Monument, Emblems.Column, Paint.Bone),
    ];

    /// <summary>One for each monument: its find's emblem, large and golden, on a stepped plinth. The emblem is the part that turns.</summary>
    public static readonly Model[] Monuments =
    [
        .. from monument in MonumentFinds
           select new Model(() => Monument(monument.Stone, monument.Emblem), IconPose.Of(yaw: -25f, pitch: 12f),
               $"Monument_{monument.Type}"),
    ];

    private static Shape Monument(Color stone, Func<Color, Shape> emblem) =>
    [
        Box(stone.Darker(0.15f), 1.5f, 0.25f, 1.5f).Up(0.12f).Mottle(),
        Box(stone, 1.1f, 0.35f, 1.1f).Up(0.37f).Mottle(),
        Cylinder(stone.Lighter(0.2f), 0.42f, 0.5f, top: 0.36f, sides: 8).Up(0.72f),
        // The emblem leans back to face the camera above, on a ring that holds it up.
        Group(
                emblem(Paint.Gold).Scale(2.3f, 2.3f, 2f).Turn(x: 28f),
                Torus(Paint.Gold.Darker(0.15f), 0.95f, 0.07f, sides: 12).Turn(x: 28f),
                Cylinder(Paint.Gold.Darker(0.25f), 0.09f, 1.2f, sides: 6).Up(-1.25f))
            .Up(2.35f).Part("Figure", new Vector3(0f, 1.2f, 0f)),
    ];

    private static Shape Flask(Color liquid, float size = 1f) =>
    [
        Cylinder(Paint.Bark, 0.28f * size, 0.5f * size, sides: 6),
        Lathe(Paint.Ice, 8, (0.2f, 0f), (0.24f, 0.18f), (0.08f, 0.38f), (0.07f, 0.52f)).Scale(size).Up(0.5f * size),
        Ball(liquid, 0.17f * size, sides: 6).Up(0.62f * size).Glow(),
    ];
}
