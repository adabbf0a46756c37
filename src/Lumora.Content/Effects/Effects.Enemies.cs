using static Lumora.Content.Particles;

namespace Lumora.Content;

// What shows the damage zones of enemies while they hurt.
internal static partial class Effects
{
    /// <summary>How far the round ones reach at scale 1.</summary>
    public const float AuraRadius = 2f;

    public static readonly Effect Spores = new(() =>
    [
        Puffs(0, 0.55f, Paint.Lime, Paint.Green, Paint.Purple).Streaming(perSecond: 40f).But(e =>
            (e.Shape, e.Speed) = (EmitterShape.Circle(AuraRadius * 0.9f), 0.3f)),
        Ripple(AuraRadius * 2.1f, Paint.Lime, 0.6f).Streaming(perSecond: 3f),
    ]);

    public static readonly Effect Whirlwind = new(() =>
    [
        Ripple(AuraRadius * 2.1f, Paint.Red, 0.4f).Streaming(perSecond: 7f),
        Puffs(0, 0.4f, Paint.White, Paint.Ice).Streaming(perSecond: 36f).But(e =>
            (e.Shape, e.Speed) = (EmitterShape.Circle(AuraRadius * 0.85f, onEdge: true), 0.5f)),
    ]);

    public static readonly Effect Shockwave = new(() =>
    [
        Ripple(AuraRadius * 2.2f, Paint.Flame, 0.45f),
        Puffs(18, 0.5f, Paint.Sand, Paint.Stone).But(e => e.Shape = EmitterShape.Circle(AuraRadius * 0.65f, onEdge: true)),
        Debris(14, Chip, 0.25f, Paint.Stone, Paint.Lava).But(e => e.Shape = EmitterShape.Cone(30f, AuraRadius * 0.7f)),
    ], Sfx.Tremor);

    /// <summary>A fizz at the hand of a thrower who winds up: the bomb is on its way.</summary>
    public static readonly Effect WindUpFizz = new(() =>
    [
        Flash(1.1f, Paint.Yellow),
        Sparks(0, Glint, 0.45f, Paint.Yellow, Paint.Flame).But(e => (e.Duration, e.Rate, e.Shape, e.Speed, e.Lifetime) =
            (0.6f, 16f, EmitterShape.Sphere(0.15f), (1f, 2.5f), (0.3f, 0.5f))),
    ]);

    /// <summary>Three units long, along its object's y axis.</summary>
    public static readonly Effect FireBreath = new(() =>
    [
        Puffs(0, 0.75f, Paint.Flame, Paint.Yellow, Paint.Lava).Streaming(perSecond: 45f).But(e =>
            (e.Shape, e.Speed, e.Drag, e.Gravity, e.Lifetime) = (EmitterShape.Cone(12f, 0.1f), 7f, 0f, 0f, 0.45f)),
    ]);
}
