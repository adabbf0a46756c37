namespace Lumora.Content;

/// <summary>A blob that is all head and gets about by hopping: a slime, a ghost, a floating eye.</summary>
internal sealed record Jelly : Figure
{
    /// <summary>Floats instead of hopping.</summary>
    public bool Hovers { get; init; }

    public override AnimationGraph Graph => Hovers ? CreatureGraphs.Floater : CreatureGraphs.Hopper;

    public override Shape Build() => Group(
        Head ?? Group(
            Skull.Of(Skin), Cone(Skin, 0.2f, 0.3f).Bend(z: -0.1f).Smooth().Up(0.36f),
            Ball(Skin, 0.17f, sides: 6).Scale(1.3f, 0.7f, 1f).Smooth().Up(-0.34f).Ring(4, 0.4f).Turn(y: 45f))
            .FadeUp(Skin.Lighter(0.4f)),
        Face, OnHead, Socket(Sockets.Mouth, 0f, -0.2f, 0.5f)).Turn(x: -16f).Up(0.38f).Flatten().Scale(1.35f * HeadSize);
}
