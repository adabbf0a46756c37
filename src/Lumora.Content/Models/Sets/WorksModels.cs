/*
 * Composes the models of workshops, trading pads, golden tools and chests, and the miner, from
 * basic pieces and from shapes borrowed from ToolModels, SiteModels, PropModels and
 * VillagerModels. Each field holds a function that returns the finished shape, and both pads go
 * through PadOf. Static fields are set from top to bottom, so a model passed straight to another,
 * as OutHalo is to OutPad, must stand above it. Names such as "Smoke" and "Arrow" are plain
 * strings, so keep them in step with any code that looks them up.
 */
using static Lumora.Content.Pieces;

namespace Lumora.Content;

/// <summary>Workshops, what stands in their yards, and the golden tools.</summary>
[ModelSet]
internal static class WorksModels
{
    /// <summary>
    /// Heights build on the base, 0.16 thick: the round bed adds 0.4 and the millstones' radius
    /// 0.42, which puts their axle at 0.98. The lava arch is 0.04 deeper than the stone one, so
    /// that the stone does not swallow it.
    /// </summary>
    public static readonly Model Brickworks = new(() =>
    [
        Box(Paint.Clay.Lighter(0.25f), 4.3f, 0.16f, 3.4f),
        Group(
            Cylinder(Paint.Brick, 1.2f, 1f, sides: 10).Mottle(),
            Dome(Paint.Brick, 1.2f, sides: 10).Mottle().Up(1f),
            Chimney(Paint.Stone, 0.7f, 1.3f).Up(1.9f),
            Arch(Paint.Stone, 1.25f, 1.25f, 0.5f).At(0f, 0.16f, 1f),
            Arch(Paint.Lava, 0.8f, 0.85f, 0.54f).FadeUp(Paint.Ink).Glow().At(0f, 0.3f, 1f),
            Socket("Smoke", 0f, 3.3f, 0f)).At(-0.95f, 0f, -0.3f),
        Box(Paint.Bark, 0.18f, 2.1f, 0.18f, bevel: 0f).Row(2, x: 1.4f).Row(2, z: 1.2f).At(1.2f, 0.16f, -0.85f),
        Roof(Paint.Purple, 2.1f, 0.8f, 1.7f).At(1.2f, 2.1f, -0.85f),
        Cylinder(Paint.Slate, 0.8f, 0.4f, sides: 10).Topped(Paint.Stone).At(1.2f, 0.16f, 0.8f),
        Group(Disc(Paint.Steel, 0.42f, 0.3f, sides: 10).At(0f, 0f, 0.4f).MirrorZ(), Disc(Paint.Wood, 0.1f, 1.4f, sides: 6))
            .Part("Millstones").At(1.2f, 0.98f, 0.8f),
    ]);

    /// <summary>
    /// The crate's top is at 0.16 + 0.9 = 1.06, where the three gold stacks stand. They are turned
    /// around the origin first and then moved by the crate's own x and z, so move both together.
    /// </summary>
    public static readonly Model WoodYard = new(() =>
    [
        Deck(3.2f, 2.2f).Up(0.16f),
        Box(Paint.Bark, 0.17f, 2.3f, 0.17f, bevel: 0f).At(1.35f, 0.16f, -0.5f).Mirror(),
        Roof(Paint.Green, 3.3f, 0.75f, 1.3f).At(0f, 2.3f, -0.6f),
        LogPile(0.26f, 1.4f).At(0.75f, 0.16f, 0.25f),
        Crate(0.9f).At(-0.85f, 0.16f, 0.45f),
        Many(3, i => Cylinder(Paint.Gold, 0.17f, 0.15f + 0.12f * i).At(0f, 1.06f, 0.22f).Turn(y: i * 120f)).At(-0.85f, 0f, 0.45f),
    ]);

    /// <summary>
    /// The table's top is at 0.9 + 0.16 = 1.06, and the axe lies just above it at 1.14. Its three
    /// turns depend on their order: the last one only swings it round on the table.
    /// </summary>
    public static readonly Model Workbench = new(() =>
    [
        Deck(3.2f, 2.2f).Up(0.16f),
        Box(Paint.Blue, 2.9f, 2f, 0.2f).At(0f, 0.16f, -0.85f),
        Box(Paint.Wood, 2.7f, 0.75f, 0.9f).At(0f, 0.16f, 0.45f),
        Box(Paint.Timber, 3f, 0.16f, 1.25f).At(0f, 0.9f, 0.45f),
        ToolModels.AxeOf(Paint.Steel).Turn(y: 90f).Turn(x: 90f).Turn(y: 70f).At(0.2f, 1.14f, 0.3f),
        ToolModels.PickaxeOf(Paint.Steel).Turn(y: 90f).At(-0.8f, 1.15f, -0.68f),
        Extrude(
                Paint.Lime, 0.3f,
                (-0.28f, 0f), (0.28f, 0f), (0.28f, 0.55f), (0.7f, 0.55f), (0f, 1.3f), (-0.7f, 0.55f), (-0.28f, 0.55f))
            .Turn(x: -35f).Part("Arrow").At(0f, 2.35f, -0.7f),
        Barrel().At(-1.9f, 0f, 0.4f),
    ]);

    /// <summary>
    /// Three boards 0.28 wide at steps of 0.36 span 2 * 0.36 + 0.28 = 1, just the length of the
    /// bearers below.
    /// </summary>
    public static readonly Model Pallet = new(() =>
        [Box(Paint.Bark, 0.16f, 0.12f, 1f, bevel: 0f).Row(2, x: 0.8f), Box(Paint.Timber, 1.05f, 0.07f, 0.28f, bevel: 0f)
            .Row(3, z: 0.36f).Up(0.12f)]);

    // Before the pad that opens it, since fields are set in the order in which they are written.
    public static readonly Model OutHalo = new(() => SiteModels.Halo(Paint.Lime)) { Outlined = false, CastsShadows = false };

    /// <summary>Where goods are handed in. Its arrow points along z.</summary>
    public static readonly Model InPad =
        new PadModel(() => PadOf(Paint.Sky), SiteModels.TradeHalo) { Outlined = false, CastsShadows = false };

    /// <summary>Where goods are handed out.</summary>
    public static readonly Model OutPad =
        new PadModel(() => PadOf(Paint.Lime).Turn(y: 180f), OutHalo) { Outlined = false, CastsShadows = false };

    public static readonly Character Miner = new(
        () => VillagerModels.WorkerOf(Paint.Yellow) with { Tool = ToolModels.Pickaxe.Shape, Size = 0.85f });

    /// <summary>
    /// Repainted swaps one exact paint for another, so it relies on AxeOf using Paint.Wood.
    /// </summary>
    public static readonly Model GoldenAxe = new(
        () => ToolModels.AxeOf(Paint.Gold).Repainted(Paint.Wood, Paint.Flame), IconPose.Diagonal);
    public static readonly Model GoldenPickaxe = new(
        () => ToolModels.PickaxeOf(Paint.Gold).Repainted(Paint.Wood, Paint.Flame), IconPose.Diagonal);
    public static readonly Model CoinChest = new(() => PropModels.ChestOf(Paint.Red, Paint.Gold).Scale(1.15f));
    public static readonly Model GiftChest = new(() => PropModels.ChestOf(Paint.Purple, Paint.Steel).Scale(1.15f));

    /// <summary>
    /// OutPad's half turn shows only in the PayPad shape, since a 16-sided disc turned by 180
    /// degrees falls onto itself.
    /// </summary>
    private static Shape PadOf(Color color) =>
        [SiteModels.PayPad.Shape, Cylinder(color, 0.73f, 0.058f, sides: 16).Glow()];
}
