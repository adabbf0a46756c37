using static Lumora.Content.Shapes;

namespace Lumora.Content;

/// <summary>Markers that missions put into the world.</summary>
[ModelSet]
internal static class HintModels
{
    /// <summary>
    /// Its tip hangs at a hero's height over the origin, and it leans back to show the camera its side. Tip bubbles know
    /// how high its head stands, to float over it.
    /// </summary>
    public static readonly Model HintArrow = new(() =>
    [
        Lathe(Paint.Gold, 8, (0f, 0f), (0.72f, 0.85f), (0.68f, 0.98f), (0.28f, 0.98f), (0.32f, 1.75f), (0f, 1.82f))
            .Scale(1f, 1f, 0.55f).Turn(x: 35f).Up(Lumora.Missions.HintArrow.TipHeight).Part("Arrow", Vector3.Zero),
    ]);
}
