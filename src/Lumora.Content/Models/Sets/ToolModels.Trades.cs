/*
 * Adds the tools of the trades to the held things, under the same rule that the grip is at the
 * origin. The teal axe and pickaxe reuse AxeOf and PickaxeOf, so a change of shape there reaches
 * both metals. The shovel, sickle, rod and broom start from Handle and fix their working end near
 * its top, which lies 0.25 below the length passed in.
 */
namespace Lumora.Content;

internal static partial class ToolModels
{
    public static readonly Model NewAxe = new(() => AxeOf(Paint.Teal), IconPose.Diagonal);
    public static readonly Model NewPickaxe = new(() => PickaxeOf(Paint.Teal), IconPose.Diagonal);

    /// <summary>
    /// Handle(1f) ends at 0.75. The collar spans 0.6 to 0.76 and the blade starts at 0.72, so the
    /// overlaps hide the joint.
    /// </summary>
    public static readonly Model Shovel = new(() =>
    [
        Handle(1f),
        Cylinder(Paint.Iron.Darker(0.15f), 0.085f, 0.16f, sides: 6).Up(0.6f),
        Extrude(Paint.Iron, 0.07f, (-0.24f, 0f), (0.24f, 0f), (0.22f, 0.32f), (0f, 0.54f), (-0.22f, 0.32f)).Turn(y: 90f)
            .Up(0.72f),
    ], IconPose.Diagonal);

    /// <summary>
    /// The blade is flattened along z while it still lies in the XY plane; after the turn the same
    /// scale would squash its curve instead.
    /// </summary>
    public static readonly Model Sickle = new(() =>
    [
        Handle(0.6f),
        Tube(Paint.Steel, 0.1f, 0.015f, Arc(0.34f, 250f, 20f, steps: 7), sides: 4).Scale(1f, 1f, 0.45f).At(0.1f, 0.66f, 0f)
            .Turn(y: -90f),
    ], IconPose.Diagonal);

    /// <summary>
    /// The line starts at the last point of the rod's tube, and the float hangs at the line's lower
    /// end, so move these points together.
    /// </summary>
    public static readonly Model FishingRod = new(() =>
    [
        Handle(0.5f),
        Tube(Paint.Straw, 0.055f, 0.025f, [new(0f, 0.2f, 0f), new(0f, 0.9f, 0.04f), new(0f, 1.4f, 0.18f), new(0f, 1.65f, 0.42f)]),
        Disc(Paint.Steel, 0.13f, 0.12f, sides: 8).Turn(y: 90f).At(0f, 0.28f, 0.13f),
        Rod(Paint.White, 0.014f, new(0f, 1.65f, 0.42f), new(0f, 1.1f, 0.52f), sides: 4),
        Ball(Paint.Red, 0.1f, sides: 6).At(0f, 1.03f, 0.53f),
    ], IconPose.Diagonal);

    public static readonly Model Broom = new(() =>
    [
        Handle(1f),
        Cylinder(Paint.Straw, 0.09f, 0.5f, top: 0.27f).Scale(0.55f, 1f, 1f).Up(0.68f).Mottle(),
        Cylinder(Paint.Red, 0.13f, 0.09f).Scale(0.7f, 1f, 1f).Up(0.72f),
    ], IconPose.Diagonal);

    public static readonly Model SeedTool = new(() =>
    [
        Pieces.Sack(Paint.Straw).Scale(0.6f).Up(-0.2f),
        Leaf(Paint.Lime, 0.35f, 0.2f, curl: 0.15f).Turn(x: 25f).Ring(3).Up(0.25f),
    ]);

    /// <summary>A swim ring, centred on the waist.</summary>
    public static readonly Model SwimmingTool = new(() =>
        Torus(Paint.White, 0.52f, 0.17f, sides: 16)
            .Painted((point, color) => point.X * point.Z > 0f ? Paint.Red : color), IconPose.Above);
}
