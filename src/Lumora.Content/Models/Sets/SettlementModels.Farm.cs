using static Lumora.Content.Pieces;

namespace Lumora.Content;

// The farm house, its three dedicated factories, and the settlement's lighthouse.
internal static partial class SettlementModels
{
    /// <summary>A farmer's two-storey house with a porch, a dovecote gable and a sunflower by the steps.</summary>
    public static readonly Model FarmHouse = new(() =>
    [
        Box(Paint.Stone, 3.8f, 0.3f, 3f).Topped(Paint.Slate, maxSlope: 10f),
        Walls(Paint.Cream, 3.4f, 2.6f, 2.6f).Up(0.3f),
        Box(Paint.Timber, 3.5f, 0.14f, 2.7f, bevel: 0f).Up(1.55f),
        Wedge(Paint.Cream, 3.4f, 1.3f, 2.6f).Up(2.9f),
        Roof(Paint.Green.Darker(0.15f), 4.2f, 1.6f, 3.2f, rows: 4).Up(2.65f),
        Chimney(Paint.Brick, 0.5f, 1.3f).At(-1.05f, 3.3f, -0.5f),
        Door(Paint.Wood, 0.85f, 1.3f).At(0f, 0.3f, 1.3f),
        Window().At(-1.05f, 0.85f, 1.3f).Mirror(),
        Window(0.5f).At(-0.75f, 2.05f, 1.3f).Mirror(),
        Window(0.42f).At(0f, 3.25f, 1.3f),
        // The porch: a little roof on two posts.
        Cylinder(Paint.Timber, 0.07f, 1.3f, sides: 5).At(0.7f, 0.3f, 2.05f).Mirror(),
        Wedge(Paint.Green, 1.9f, 0.35f, 0.8f).Turn(x: -8f).At(0f, 1.6f, 1.75f),
        Box(Paint.Timber, 1.9f, 0.12f, 0.9f).At(0f, 0.18f, 1.75f),
        // A sunflower beside the steps, and a milk can.
        Cylinder(Paint.Leaf, 0.04f, 1.2f, sides: 4).At(1.45f, 0f, 1.85f),
        Disc(Paint.Yellow, 0.26f, 0.06f).Turn(x: 70f).At(1.45f, 1.22f, 1.9f),
        Disc(Paint.Umber, 0.12f, 0.08f).Turn(x: 70f).At(1.45f, 1.23f, 1.93f),
        Lathe(Paint.Steel, 8, (0.16f, 0f), (0.18f, 0.35f), (0.1f, 0.48f), (0.12f, 0.58f)).At(-1.4f, 0.3f, 1.85f),
    ]);

    /// <summary>A red cow shed with a white cross-braced door and a milk churn by the wall.</summary>
    public static readonly Model CowShed = new(() =>
    [
        Walls(Paint.Crimson, 3.6f, 1.9f, 2.6f),
        Wedge(Paint.Crimson, 3.6f, 1.2f, 2.6f).Up(1.9f),
        Roof(Paint.Slate, 4.3f, 1.5f, 3.1f, rows: 4).Up(1.8f),
        Box(Paint.White, 1.5f, 1.5f, 0.08f, bevel: 0f).At(0f, 0f, 1.3f),
        Rod(Paint.Crimson.Darker(0.2f), 0.06f, new(-0.7f, 0.1f, 1.36f), new(0.7f, 1.4f, 1.36f), sides: 4),
        Rod(Paint.Crimson.Darker(0.2f), 0.06f, new(0.7f, 0.1f, 1.36f), new(-0.7f, 1.4f, 1.36f), sides: 4),
        Window(0.45f).At(0f, 2.4f, 1.3f),
        // A cow's spotted head looks out of the hatch.
        Box(Paint.White, 0.42f, 0.4f, 0.35f).At(-1.3f, 0.95f, 1.35f),
        Box(Paint.Coal, 0.2f, 0.2f, 0.05f, bevel: 0f).At(-1.38f, 1.12f, 1.53f),
        Box(Paint.Pink, 0.3f, 0.16f, 0.1f).At(-1.3f, 0.88f, 1.55f),
        Lathe(Paint.Steel, 8, (0.18f, 0f), (0.2f, 0.4f), (0.11f, 0.55f), (0.13f, 0.65f)).At(1.5f, 0f, 1.55f),
    ]);

    /// <summary>A beekeeper's shelter with three striped hives in a row under its roof.</summary>
    public static readonly Model Apiary = new(() =>
    [
        Box(Paint.Timber, 3.6f, 0.18f, 2.2f),
        Cylinder(Paint.Bark, 0.09f, 2f, sides: 5).At(1.65f, 0f, 0.95f).Mirror().MirrorZ(),
        Roof(Paint.Orange, 4.2f, 0.9f, 2.8f, rows: 3).Up(1.95f),
        Box(Paint.Wood, 3.4f, 1.6f, 0.12f).At(0f, 0.18f, -0.95f),
        Many(3, i => Hive().At(-1.15f + i * 1.15f, 0.18f, 0.1f)),
        Ball(Paint.Yellow, 0.09f, sides: 5).At(-0.4f, 1.7f, 1.1f),
        Ball(Paint.Yellow, 0.09f, sides: 5).At(0.6f, 1.45f, 1.2f),
        Disc(Paint.Pink, 0.14f, 0.04f).At(1.5f, 0f, 1.4f).Row(3, x: -0.35f),
    ]);

    /// <summary>A round thatched hutch with a carrot patch, where the fluffy beasts doze and give off energy.</summary>
    public static readonly Model FluffyHutch = new(() =>
    [
        Cylinder(Paint.Lime.Darker(0.1f), 1.35f, 1.5f, top: 1.25f, sides: 12),
        Lathe(Paint.Straw, 12, (1.75f, 0f), (1.5f, 0.5f), (0.8f, 1.1f), (0.15f, 1.5f), (0f, 1.55f)).Mottle().Up(1.35f),
        Ball(Paint.Magenta, 0.22f, sides: 6).Up(2.95f),
        Arch(Paint.Coal, 0.8f, 1f, 0.1f).At(0f, 0f, 1.3f),
        Window(0.42f).Turn(y: 50f).At(0.95f, 0.8f, 0.85f),
        Window(0.42f).Turn(y: -50f).At(-0.95f, 0.8f, 0.85f),
        Many(4, i => Group(
            Cone(Paint.Orange, 0.07f, 0.26f, sides: 5).Turn(x: 180f).Up(0.1f),
            Leaf(Paint.Leaf, 0.18f, 0.08f).Up(0.1f)).At(-1.7f + i * 0.3f, 0f, 1.6f)),
        Ball(Paint.Pink, 0.3f, sides: 7).Scale(1f, 0.8f, 1f).At(1.45f, 0.25f, 1.45f),
    ]);

    /// <summary>
    /// A striped stone tower on a rocky base, with a gallery round its lamp room. The beam is a part, <c>Beam</c>, that turns.
    /// </summary>
    public static readonly Model SettlementLighthouse = new(() =>
    [
        Boulder(Paint.Stone, 1.8f, 3).Scale(1f, 0.35f, 1f),
        Many(5, i => Cylinder(i % 2 == 0 ? Paint.White : Paint.Red, 1.15f - i * 0.09f, 1f, top: 1.06f - i * 0.09f, sides: 12)
            .Up(0.45f + i)),
        Door(Paint.Navy, 0.65f, 1.05f).At(0f, 0.45f, 1.12f),
        Window(0.36f).At(0f, 2.2f, 0.97f),
        Window(0.32f).At(0f, 3.4f, 0.85f),
        Cylinder(Paint.Coal, 1f, 0.14f, sides: 12).Up(5.45f),
        Torus(Paint.Coal, 0.95f, 0.05f, sides: 12).Up(5.85f),
        Cylinder(Paint.Coal, 0.06f, 0.4f, sides: 4).At(0.95f, 5.5f, 0f).Ring(6),
        Cylinder(Paint.Yellow, 0.55f, 0.8f, sides: 10).Glow().Up(5.59f),
        Cone(Paint.Red, 0.8f, 0.7f, sides: 10).Up(6.39f),
        Ball(Paint.Gold, 0.12f, sides: 6).Up(7.1f),
        Group(
            // Two cones, each with its tip at the lamp and flattened, so that from above the light fans out.
            Cone(Paint.Yellow.Lighter(0.4f), 0.8f, 3.4f, sides: 6).Up(-3.4f).Turn(x: -90f).Scale(1f, 0.4f, 1f).Glow(),
            Cone(Paint.Yellow.Lighter(0.4f), 0.8f, 3.4f, sides: 6).Up(-3.4f).Turn(x: 90f).Scale(1f, 0.4f, 1f).Glow())
            .Part("Beam").Up(6f),
    ], IconPose.Of(yaw: -20f, pitch: 12f));

    private static Shape Hive() =>
    [
        Box(Paint.Yellow, 0.7f, 0.32f, 0.6f),
        Box(Paint.Orange, 0.74f, 0.06f, 0.64f, bevel: 0f).Up(0.32f),
        Box(Paint.Yellow, 0.66f, 0.3f, 0.56f).Up(0.38f),
        Box(Paint.Orange, 0.7f, 0.06f, 0.6f, bevel: 0f).Up(0.68f),
        Wedge(Paint.Wood, 0.8f, 0.25f, 0.7f).Up(0.74f),
        Box(Paint.Coal, 0.2f, 0.06f, 0.04f, bevel: 0f).At(0f, 0.06f, 0.31f),
    ];
}
