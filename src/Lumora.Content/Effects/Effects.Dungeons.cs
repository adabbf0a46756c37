using static Lumora.Content.Particles;

namespace Lumora.Content;

internal static partial class Effects
{
    public static readonly Effect FireJet = new(() =>
    [
        Sparks(0, Dot, 0.9f, Paint.Flame, Paint.Yellow, Paint.Lava).Streaming(perSecond: 70f)
            .But(e => (e.Shape, e.Speed, e.Drag, e.Lifetime) = (EmitterShape.Cone(8f, 0.6f), (4f, 6f), 0f, (0.3f, 0.5f))),
    ]);

    /// <summary>Grit shaken up out of a spike bed's holes, the moment before its spikes spring: the width of the bed.</summary>
    public static readonly Effect SpikeGrit = new(() =>
    [
        Puffs(0, 0.7f, Paint.White, Paint.Cream).Streaming(perSecond: 70f).But(e => (e.Shape, e.Speed, e.Gravity, e.Lifetime) =
            (EmitterShape.Box(3.2f, 0.05f, 1.2f), (2f, 3.5f), 0.5f, (0.4f, 0.65f))),
    ]);

    /// <summary>One column of a magic barrier.</summary>
    public static readonly Effect Barrier = new(() =>
    [
        Sparks(0, Glint, 0.7f, Paint.Magenta, Paint.Pink, Paint.White).Streaming(perSecond: 6f)
            .But(e => (e.Shape, e.Speed, e.Drag, e.Lifetime) = (EmitterShape.Cone(3f, 0.3f), (1.5f, 2.5f), 0f, (0.8f, 1.1f))),
    ]);
}
