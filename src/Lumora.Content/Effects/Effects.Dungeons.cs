using static Lumora.Content.Particles;

namespace Lumora.Content;

internal static partial class Effects
{
    public static readonly Effect FireJet = new(() =>
    [
        Sparks(0, Dot, 0.9f, Paint.Flame, Paint.Yellow, Paint.Lava).Streaming(perSecond: 70f)
            .But(e => (e.Shape, e.Speed, e.Drag, e.Lifetime) = (EmitterShape.Cone(8f, 0.6f), (4f, 6f), 0f, (0.3f, 0.5f))),
    ]);

    /// <summary>One column of a magic barrier.</summary>
    public static readonly Effect Barrier = new(() =>
    [
        Sparks(0, Glint, 0.7f, Paint.Magenta, Paint.Pink, Paint.White).Streaming(perSecond: 6f)
            .But(e => (e.Shape, e.Speed, e.Drag, e.Lifetime) = (EmitterShape.Cone(3f, 0.3f), (1.5f, 2.5f), 0f, (0.8f, 1.1f))),
    ]);
}
