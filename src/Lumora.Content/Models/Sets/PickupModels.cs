using static Lumora.Content.Shapes;

namespace Lumora.Content;

/// <summary>Pickups that are neither a resource nor an item.</summary>
[ModelSet]
internal static class PickupModels
{
    public static readonly Model ExperienceStar = new(() =>
    [
        Star(Paint.Sky, 0.45f, 0.22f),
        Star(Paint.White, 0.24f, 0.1f).Glow().At(0f, 0f, 0.09f).MirrorZ(),
    ], IconPose.Front);

    public static readonly Model QuestBlueprint =
        new(() => SymbolModels.BlueprintSymbol.Shape.Painted((_, color) => color.B > color.R + 0.15f ? Paint.Orange : color), IconPose.Front);
}
