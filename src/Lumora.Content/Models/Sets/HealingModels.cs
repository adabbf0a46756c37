/*
 * Describes two models as lists of coloured primitives, each handed to Model as a lambda.
 * HealingSpring gathers the water, its four jets and the heart symbol into one Group tagged
 * "Water", so they can be handled apart from the basin, stones and leaves, which stay outside that
 * part.
 */
namespace Lumora.Content;

/// <summary>What gives health and strength back.</summary>
[ModelSet]
internal static class HealingModels
{
    /// <summary>The part "Water" goes when the spring is spent.</summary>
    public static readonly Model HealingSpring = new(() =>
    [
        Cylinder(Paint.Slate, 1.25f, 0.2f, sides: 10, bevel: 0.05f),
        Box(Paint.Stone, 0.72f, 0.5f, 0.32f).At(0f, 0.1f, 1.08f).Ring(10).Mottle(),
        Lathe(Paint.Bone, 8, (0.4f, 0.2f), (0.2f, 0.5f), (0.18f, 0.95f), (0.58f, 1.2f), (0.62f, 1.36f), (0.5f, 1.36f),
            (0.45f, 1.25f), (0f, 1.25f)),
        Leaf(Paint.Leaf, 0.6f, 0.28f, curl: 0.25f).Turn(x: 35f).At(0f, 0f, 1.25f).Ring(5),
        Group(
            Cylinder(Paint.Teal.Lighter(0.3f), 1f, 0.46f, sides: 10).Glow(),
            Cylinder(Paint.Teal.Lighter(0.5f), 0.5f, 0.08f).Up(1.25f).Glow(),
            Tube(Paint.Ice, 0.05f, 0.09f,
                [new(0f, 1.36f, 0.45f), new(0f, 1.32f, 0.68f), new(0f, 0.95f, 0.78f), new(0f, 0.45f, 0.8f)]).Ring(4).Glow(),
            SymbolModels.HeartSymbol.Shape.Centered().Scale(0.9f).Turn(x: -30f).Up(1.95f)).Part("Water"),
    ]);

    /// <summary>
    /// The ring's 0.46 radius exceeds the ball's 0.34 by more than its own 0.06 thickness, so the
    /// two never touch.
    /// </summary>
    public static readonly Model ChargeOrb = new(() =>
    [
        Ball(Paint.Purple, 0.34f).Glow(),
        Torus(Paint.Gold, 0.46f, 0.06f).Turn(z: 30f),
    ]);
}
