using static Lumora.Content.Pieces;

namespace Lumora.Content;

/// <summary>Building sites, the places of trade, and what is built in stages.</summary>
[ModelSet]
internal static class SiteModels
{
    // Before the pads that open them, since fields are set in the order in which they are written.
    public static readonly Model PayHalo = new(() => Halo(Paint.Gold)) { Outlined = false, CastsShadows = false };
    public static readonly Model TradeHalo = new(() => Halo(Paint.Sky)) { Outlined = false, CastsShadows = false };

    /// <summary>Where the hero stands to pay. Its arrow points along z.</summary>
    public static readonly Model PayPad =
        new PadModel(() => Pad(Paint.Gold), PayHalo) { Outlined = false, CastsShadows = false };

    /// <summary>
    /// The pay pad of a purchase that waits for a blueprint or for another purchase: a flat stone in the grass, with no arrow
    /// and no glow, so that a row of them does not read as a row of places to pay.
    /// </summary>
    public static readonly Model ClosedPayPad = new(() => Group(
        Cylinder(Paint.White.Darker(0.1f), 0.78f, 0.03f, sides: 16),
        Cylinder(Paint.Stone.Lighter(0.2f), 0.66f, 0.045f, sides: 16)))
    { Outlined = false, CastsShadows = false };

    /// <summary>Where the hero stands to open a screen.</summary>
    public static readonly Model TradePad =
        new PadModel(() => Pad(Paint.Sky), TradeHalo) { Outlined = false, CastsShadows = false };

    /// <summary>The width of the building plot's ground, across its front.</summary>
    public const float PlotWidth = 3.8f;

    public static readonly Model BuildingPlot = new(() =>
    [
        Box(Paint.Soil.Lighter(0.25f), PlotWidth, 0.05f, 3.2f, bevel: 0.02f).Mottle(0.1f),
        Box(Paint.Wood, 0.16f, 0.6f, 0.16f).At(1.8f, 0f, 1.5f).Mirror().MirrorZ(),
        Box(Paint.Cream, 3.6f, 0.06f, 0.06f, bevel: 0f).At(0f, 0.42f, 1.5f).MirrorZ(),
        Box(Paint.Cream, 0.06f, 0.06f, 3f, bevel: 0f).At(1.8f, 0.42f, 0f).Mirror(),
    ])
    { Outlined = false };

    public static readonly Model BuildingSupplies = new(() => [LogPile().At(-0.8f, 0f, 0.6f), Crate().At(0.9f, 0f, 0.7f)]);

    public static readonly Model Scaffold = new(() =>
    [
        Box(Paint.Timber, 0.16f, 2.4f, 0.16f, bevel: 0f).At(1.6f, 0f, 1.3f).Mirror().MirrorZ(),
        Box(Paint.Wood, 3.6f, 0.1f, 0.45f, bevel: 0f).At(0f, 1.9f, 1.3f).MirrorZ(),
        Box(Paint.Wood, 0.14f, 0.14f, 2.9f, bevel: 0f).At(1.6f, 1.75f, 0f).Mirror(),
        Beam(Paint.Timber, 0.12f, new(-1.6f, 0.2f, -1.3f), new(1.6f, 1.8f, -1.3f)),
        Beam(Paint.Timber, 0.12f, new(1.6f, 0.2f, -1.3f), new(1.6f, 1.7f, 1.3f)).Mirror(),
    ]);

    /// <summary>The part "Load" grows upwards as the chest fills.</summary>
    public static readonly Model StorageChest = new(() =>
    [
        PropModels.ChestOf(Paint.Blue, Paint.Steel).Scale(1.7f),
        Group(Sack(Paint.Straw).At(1.5f, 0f, -0.2f), Crate(0.7f).At(-1.5f, 0f, -0.2f), Crate(0.5f).Turn(y: 25f)
            .At(-1.5f, 0.7f, -0.2f))
            .Part("Load", 0f, 0f, 0f),
    ]);

    public static readonly Model BlackMarketStall = new(() => Stall(Paint.Coal, Paint.Purple,
        [Sack(Paint.Umber).Scale(0.7f).At(-0.7f, 0f, 0f), Lantern().At(0.8f, 0f, 0f)]));

    public static readonly Model GemStall = new(() => Stall(Paint.Magenta, Paint.White,
        Many(3, i => Gem(new[] { Paint.Red, Paint.Green, Paint.Sky }[i]).Scale(0.7f).At((i - 1) * 0.8f, 0.3f, 0f))));

    public static readonly Model ShellStall = new(() => Stall(Paint.Teal, Paint.Cream,
        [ResourceModels.Shell.Shape.At(-0.7f, 0.3f, 0f), ResourceModels.ShellConch.Shape.At(0.7f, 0.3f, 0f)]));

    /// <summary>Built in the order of its parts, "Stage1" to "Stage4".</summary>
    public static readonly Model SunMonument = new(() =>
    [
        Group(Box(Paint.Stone, 3f, 0.35f, 2.4f), Box(Paint.Bone, 2.3f, 0.35f, 1.8f).Up(0.35f)).Part("Stage1", 0f, 0f, 0f),
        Group(Box(Paint.Cream, 1.4f, 1f, 1.2f), Box(Paint.Teal, 1.6f, 0.2f, 1.4f).Up(1f), Disc(Paint.Gold, 0.3f, 0.1f)
            .At(0f, 0.5f, 0.6f))
            .Up(0.7f).Part("Stage2", 0f, 0.7f, 0f),
        Group(Cylinder(Paint.Cream, 0.5f, 1.9f, top: 0.36f), Cylinder(Paint.Teal, 0.56f, 0.2f).Up(1.9f)).Up(1.9f)
            .Part("Stage3", 0f, 1.9f, 0f),
        Group(Star(Paint.Gold, 1.05f, 0.3f, points: 8, inner: 0.62f), Ball(Paint.Yellow, 0.48f).Glow()).Up(4.85f)
            .Part("Stage4", 0f, 4f, 0f),
    ]);

    /// <summary>
    /// The ring that opens round a pad while the hero is in its reach: wider than his body, so that it shows round him where
    /// the pad itself is hidden under him, and narrower than the gap to a pad beside it.
    /// </summary>
    internal static Shape Halo(Color color) => Group(
        Torus(Paint.White, 1.14f, 0.12f, sides: 24).Scale(1f, 0.4f, 1f).Up(0.05f),
        Torus(color, 0.97f, 0.08f, sides: 24).Scale(1f, 0.4f, 1f).Up(0.05f)).Glow();

    private static Shape Pad(Color color) => Group(
        Cylinder(Paint.White, 0.85f, 0.04f, sides: 16),
        Cylinder(color, 0.72f, 0.055f, sides: 16),
        Extrude(Paint.White, 0.02f, 0f,
                (-0.18f, -0.42f), (0.18f, -0.42f), (0.18f, 0f), (0.44f, 0f), (0f, 0.48f), (-0.44f, 0f), (-0.18f, 0f))
            .Turn(x: 90f).Up(0.06f)).Glow();

    /// <summary>A market stall under a striped awning, with its wares on the counter.</summary>
    internal static Shape Stall(Color cloth, Color stripe, Shape wares) =>
    [
        Deck(3f, 2.2f).Up(0.16f),
        Box(cloth.Darker(0.15f), 2.5f, 0.8f, 0.8f).At(0f, 0.16f, 0.7f),
        Box(Paint.Timber, 2.8f, 0.14f, 1f).At(0f, 0.92f, 0.72f),
        Box(Paint.Bark, 0.16f, 2.5f, 0.16f, bevel: 0f).At(1.3f, 0.16f, -0.6f).Mirror(),
        Many(5, i => Wedge(i % 2 == 0 ? cloth : stripe, 1.7f, 0.6f, 0.6f).Turn(y: 90f).At((i - 2) * 0.6f, 2.55f, -0.6f)),
        Barrel().At(-0.7f, 0.16f, -0.5f),
        wares.At(0f, 1.06f, 0.72f),
    ];
}
