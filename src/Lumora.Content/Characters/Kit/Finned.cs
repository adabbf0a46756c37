/*
 * Builds a fish from a lathed trunk, the shared head and flat fins, with the tail and wings as
 * separate parts that can be animated. Length stretches the trunk and moves the tail back to
 * match, but leaves the head alone.
 */
namespace Lumora.Content;

/// <summary>A fish, 1.5 long and centred on the origin, which is the height it swims at.</summary>
internal sealed record Finned : Figure
{
    public Color Fins { get; init; } = Paint.Yellow;
    public Color Belly { get; init; } = Paint.Cream;
    public Color? Stripes { get; init; }
    public float Length { get; init; } = 1f;

    public override AnimationGraph Graph => CreatureGraphs.Fish;

    public override Shape Build()
    {
        // The profile stops at its widest, z = 0, and the head covers that end. Dividing by Length
        // keeps the stripes in proportion on a stretched trunk. The belly is painted last, so it
        // covers the stripes underneath.
        var trunk = Lathe(Skin, 10, (0.08f, -0.75f), (0.26f, -0.5f), (0.36f, -0.36f), (0.44f, -0.16f), (0.47f, 0f)).Turn(x: 90f)
            .Scale(1f, 0.9f, Length).Smooth()
            .PaintedWhere(Stripes ?? Skin, facet => facet.Center.Z / Length is (< 0f and > -0.16f) or (< -0.36f and > -0.5f))
            .PaintedWhere(Belly, facet => facet.Normal.Y < -0.6f);
        return Group(
            trunk, WholeHead.Scale(0.95f * HeadSize).At(0f, 0f, 0.15f), Socket(Sockets.Mouth, 0f, -0.15f, 0.6f),
            Fin((0.15f, 0.3f), (-0.15f, 0.72f), (-0.5f, 0.55f), (-0.5f, 0.15f)),
            Fin((0.1f, 0f), (-0.42f, 0.42f), (-0.3f, 0f), (-0.42f, -0.42f)).Part("Tail").At(0f, 0f, -0.7f * Length),
            Pair("Wing", Leaf(Fins, 0.42f, 0.34f).Turn(x: 90f, y: 120f), new Vector3(0.4f, -0.12f, 0.05f)))
            .Scale(0.8f, 0.9f, 0.9f);
    }

    private Shape Fin(params (float Forward, float Up)[] outline) => Extrude(Fins, 0.08f, 0f, outline).Turn(y: -90f);
}
