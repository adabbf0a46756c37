/*
 * Builds pickup models, each from a lambda with its own icon pose; QuestBlueprint recolours an
 * existing symbol where the others assemble primitives.
 */
using static Lumora.Content.Shapes;

namespace Lumora.Content;

/// <summary>Pickups that are neither a resource nor an item, and the places where things are found.</summary>
[ModelSet]
internal static class PickupModels
{
    public static readonly Model ExperienceStar = new(() =>
    [
        Star(Paint.Sky, 0.45f, 0.22f),
        Star(Paint.White, 0.24f, 0.1f).Glow().At(0f, 0f, 0.09f).MirrorZ(),
    ], IconPose.Front);

    /// <summary>
    /// Seven clods at steps of 51 degrees go 357 degrees round the pit, and the index as seed makes
    /// their lumps differ.
    /// </summary>
    public static readonly Model DigSite = new(() =>
    [
        Cylinder(Paint.Ink, 0.55f, 0.04f, sides: 9),
        Many(7, i => Blob(Paint.Soil, 0.2f, i, coarse: true).At(0f, 0.05f, 0.68f).Turn(y: i * 51f)),
        Group(
            Dome(Paint.Soil.Lighter(0.1f), 0.72f, sides: 9).Scale(1f, 0.45f, 1f).Mottle(0.1f),
            Box(Paint.Red, 0.8f, 0.08f, 0.17f).Turn(y: 45f).Mirror().Up(0.3f)).Part("Mound"),
    ], IconPose.Above);

    /// <summary>
    /// Turns orange just those colours whose blue exceeds red by more than 0.15.
    /// </summary>
    public static readonly Model QuestBlueprint =
        new(() => SymbolModels.BlueprintSymbol.Shape.Painted((_, color) => color.B > color.R + 0.15f ? Paint.Orange : color),
            IconPose.Front);
}
