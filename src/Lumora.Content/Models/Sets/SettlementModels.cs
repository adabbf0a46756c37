using static Lumora.Content.Pieces;

namespace Lumora.Content;

/// <summary>The settlement's buildings, which stand on the origin with their fronts to +z, and the trade port's ships.</summary>
[ModelSet]
internal static partial class SettlementModels
{
    /// <summary>The harbour master's office on its boardwalk, with a crane over the water behind it.</summary>
    public static readonly Model TradePortOffice = new(() =>
    [
        Deck(4.6f, 3.6f).Up(0.18f),
        Group(
            Walls(Paint.Sky.Lighter(0.35f), 2.8f, 2f, 2.2f),
            Wedge(Paint.Timber, 2.8f, 1.05f, 2.2f).Up(2f),
            Roof(Paint.Navy, 3.6f, 1.3f, 2.8f, rows: 4).Up(1.8f),
            Chimney(Paint.Brick, 0.45f, 1.1f).At(0.8f, 2.6f, -0.4f),
            Door(Paint.Navy).At(0f, 0f, 1.1f),
            Window().At(-0.95f, 0.85f, 1.1f).Mirror(),
            Window(0.45f).At(0f, 2.35f, 1.1f),
            Anchor(Paint.Gold, 0.55f).At(0f, 1.8f, 1.16f)).At(-0.4f, 0.18f, -0.3f),
        Crane().At(1.75f, 0.18f, -1.2f),
        Crate().Turn(y: 14f).At(1.6f, 0.18f, 1.2f),
        Crate(0.55f).Turn(y: -8f).At(1.6f, 0.98f, 1.2f),
        Barrel().At(-1.9f, 0.18f, 1.3f),
        Rod(Paint.Bark, 0.06f, new(-2.2f, 0.9f, 1.75f), new(2.2f, 0.9f, 1.75f), sides: 5),
        Cylinder(Paint.Bark, 0.1f, 1.0f, sides: 6).At(-2.2f, 0f, 1.75f).Row(5, x: 1.1f),
    ]);

    /// <summary>A stubby cargo ship with one square sail and its hold piled with goods. Faces +z with its keel on the waterline.</summary>
    public static readonly Model TradeShip = new(() =>
    [
        CogHull(Paint.Crimson, (0.6f, -0.4f), (0.95f, 0.15f)),
        CogHull(Paint.White, (0.95f, 0.15f), (1.05f, 0.4f)),
        CogHull(Paint.Wood, (1.05f, 0.4f), (1.1f, 0.8f)),
        CogHull(Paint.Timber, (1.1f, 0.8f), (1f, 0.55f), (0f, 0.55f)),
        Box(Paint.Wood, 1.6f, 0.7f, 1.1f).Topped(Paint.Navy, maxSlope: 10f).At(0f, 0.55f, -1.35f),
        Cylinder(Paint.Bark, 0.09f, 3.1f, sides: 6).At(0f, 0.55f, 0.25f),
        Many(5, i => Box(i % 2 == 0 ? Paint.Red : Paint.White, 0.44f, 1.5f, 0.05f, bevel: 0f)
            .Warp(p => p with { Z = p.Z + 0.3f * MathF.Cos(p.Y / 1.5f * MathF.PI) }).At((i - 2) * 0.44f, 1.35f, 0.42f)),
        Rod(Paint.Bark, 0.05f, new(-1.15f, 2.9f, 0.3f), new(1.15f, 2.9f, 0.3f), sides: 4),
        Extrude(Paint.Yellow, 0.04f, (0f, 0f), (0.7f, 0.18f), (0f, 0.36f)).Turn(y: 90f).At(0f, 3.3f, 0.25f),
        Crate(0.5f).Turn(y: 10f).At(-0.35f, 0.55f, 1.05f),
        Crate(0.42f).Turn(y: -12f).At(0.35f, 0.55f, 1.2f),
        Sack(Paint.Straw).At(0.1f, 0.55f, -0.45f),
        Lantern().At(0f, 1.25f, -1.9f),
    ], IconPose.Of(yaw: -60f, pitch: 18f));

    /// <summary>
    /// A brick hall of learning with posts before its door, a dome crowned with a great glowing gem for the lore of the gem mines
    /// that it keeps, and a great open book over the door: nothing like the museum's white hall of columns.
    /// </summary>
    public static readonly Model Library = new(() =>
    [
        Box(Paint.Stone, 4.2f, 0.35f, 3.4f).Topped(Paint.Slate, maxSlope: 10f),
        Box(Paint.Stone, 3.6f, 0.18f, 0.5f).At(0f, 0f, 1.9f),
        Walls(Paint.Brick, 3.4f, 2.3f, 2.6f).Up(0.35f),
        Box(Paint.Timber, 3.7f, 0.3f, 2.9f).Up(2.65f),
        Lathe(Paint.Navy, 10, (1.25f, 0f), (1.2f, 0.45f), (0.95f, 0.9f), (0.55f, 1.2f), (0f, 1.32f)).Up(2.95f),
        Cylinder(Paint.Gold, 0.14f, 0.45f, sides: 6).Up(4.25f),
        Gem(Paint.Sky).Scale(1.3f).Up(5.15f).Glow(),
        Many(4, i => Cylinder(Paint.Timber, 0.14f, 2.3f, sides: 6).At(-1.35f + i * 0.9f, 0.35f, 1.55f)),
        Wedge(Paint.Timber, 3.7f, 0.6f, 0.6f).At(0f, 2.65f, 1.55f),
        Door(Paint.Navy, 0.9f, 1.6f).At(0f, 0.35f, 1.3f),
        Window().At(-1.35f, 1.2f, 1.3f).Mirror(),
        Group(
            Box(Paint.White, 0.5f, 0.05f, 0.35f, bevel: 0f).Turn(z: 12f).At(-0.24f, 0f, 0f),
            Box(Paint.White, 0.5f, 0.05f, 0.35f, bevel: 0f).Turn(z: -12f).At(0.24f, 0f, 0f),
            Box(Paint.Crimson, 1.05f, 0.05f, 0.4f, bevel: 0f).Up(-0.06f)).Turn(x: 70f).At(0f, 2.35f, 1.9f),
        Many(3, i => Box(i % 2 == 0 ? Paint.Red : Paint.Blue, 0.16f, 0.55f, 0.4f).At(1.7f + i * 0.18f, 0.35f, 1.65f)),
        Lantern().At(-1.9f, 0.35f, 1.7f),
    ]);

    /// <summary>A post of the dock that a ship ties up at, with a coil of rope.</summary>
    public static readonly Model Bollard = new(() =>
    [
        Cylinder(Paint.Bark, 0.2f, 0.9f, top: 0.17f, sides: 7, bevel: 0.03f),
        Torus(Paint.Straw, 0.22f, 0.06f, sides: 8).Up(0.6f),
        Cylinder(Paint.Coal, 0.24f, 0.1f, sides: 7).Up(0.9f),
    ]);

    private static Shape Anchor(Color color, float size) =>
    [
        Box(color, 0.08f * size, size, 0.06f, bevel: 0f).Up(-size * 0.5f),
        Box(color, 0.5f * size, 0.08f * size, 0.06f, bevel: 0f).Up(size * 0.3f),
        Torus(color, 0.12f * size, 0.04f * size, sides: 8).Turn(x: 90f).Up(size * 0.6f),
        Extrude(color, 0.06f, (-0.45f * size, 0f), (0f, -0.25f * size), (0.45f * size, 0f), (0f, -0.12f * size)).Up(-size * 0.45f),
    ];

    private static Shape Crane() =>
    [
        Box(Paint.Bark, 0.3f, 3.2f, 0.3f),
        Beam(Paint.Wood, 0.18f, new(0f, 3.1f, 0f), new(0f, 3.6f, -2.2f)),
        Beam(Paint.Wood, 0.12f, new(0f, 1.8f, 0f), new(0f, 3.35f, -1.4f)),
        Rod(Paint.Coal, 0.025f, new(0f, 3.55f, -2.1f), new(0f, 2.2f, -2.1f), sides: 4),
        Crate(0.42f).At(0f, 1.8f, -2.1f),
    ];

    private static Shape CogHull(Color color, params (float Size, float Y)[] strakes)
    {
        Vector2[] side = [new(0.6f, 1.4f), new(0.9f, 0.5f), new(0.9f, -0.9f), new(0.75f, -1.9f)];
        Vector2[] plan = [new(0f, 2.1f), .. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        return Loft(color, [.. strakes.Select(s => plan.Select(point => (point * s.Size).ToXZ(s.Y)).ToArray())], capped: false);
    }
}
