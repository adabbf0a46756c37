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

    /// <summary>
    /// A chevron that lies on the floor and points along z: one of the row of an arena's way on. Gold on a white rim, as the
    /// arrow is, and flat, so that it reads as a mark on the way rather than a thing standing in it.
    /// </summary>
    public static readonly Model WayMark = new(() =>
    [
        Extrude(Paint.White, 0.02f, 0f, Chevron(0.78f, 0.36f)).Turn(x: 90f).Up(0.05f).Glow(),
        Extrude(Paint.Gold, 0.02f, 0f, Chevron(0.62f, 0.24f)).Turn(x: 90f).At(0f, 0.07f, -0.02f).Glow(),
    ])
    { Outlined = false, CastsShadows = false };

    /// <summary>A chevron pointing up its y, so wide across and so thick along its arms.</summary>
    private static (float X, float Y)[] Chevron(float half, float thickness) =>
    [
        (-half, -half * 0.55f), (0f, half * 0.45f), (half, -half * 0.55f),
        (half, -half * 0.55f - thickness), (0f, half * 0.45f - thickness * 1.4f), (-half, -half * 0.55f - thickness),
    ];
}
