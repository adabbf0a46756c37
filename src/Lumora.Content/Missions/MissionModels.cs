using static Lumora.Content.Shapes;

namespace Lumora.Content;

/// <summary>Pictures for the task cards, of what has no model of its own.</summary>
[ModelSet]
internal static class MissionModels
{
    public static readonly Model NewLand = new(() =>
    [
        Box(Paint.Wood, 1.7f, 0.45f, 1.7f),
        Box(Paint.Leaf, 1.9f, 0.3f, 1.9f).Up(0.42f),
        Box(Paint.Wood, 0.12f, 1.2f, 0.12f).At(-0.2f, 0.7f, 0f),
        Box(Paint.Crimson, 0.7f, 0.45f, 0.08f).At(0.2f, 1.4f, 0f),
    ]);
}
