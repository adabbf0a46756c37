/*
 * Builds the coin, the gem, the ticket and the scroll from simple solids. Each field gives Model a
 * lambda that makes the shape, with the pose for its icon. Calls in a chain act on what came
 * before them, so their order matters.
 */
namespace Lumora.Content;

/// <summary>What the hero picks up, each named after its resource type, about 0.8 across and centred on the origin.</summary>
[ModelSet]
internal static partial class ResourceModels
{
    /// <summary>
    /// The star is set at half the coin's thickness of 0.09 and then mirrored to the back. Mirrored
    /// before At, both stars would land on the front.
    /// </summary>
    public static readonly Model Money = new(() =>
    [
        Disc(Color.Lerp(Paint.Gold, Paint.Orange, 0.4f), 0.36f, 0.09f),
        Torus(Paint.Gold, 0.35f, 0.075f, sides: 10).Turn(x: 90f),
        Star(Paint.Yellow.Lighter(), 0.24f, 0.14f).At(0f, 0f, 0.045f).MirrorZ(),
    ], IconPose.Front);

    /// <summary>The premium currency, which players know as gems.</summary>
    public static readonly Model Gold = new(() => Pieces.Gem(Paint.Magenta), IconPose.Of(yaw: 8f, pitch: 18f, roll: 10f));

    /// <summary>
    /// The outline runs anticlockwise, with a notch in each short side.
    /// </summary>
    public static readonly Model Ticket = new(() =>
    [
        Extrude(Paint.Red, 0.07f,
            (-0.45f, -0.26f), (0.45f, -0.26f), (0.45f, -0.1f), (0.38f, -0.05f), (0.38f, 0.05f), (0.45f, 0.1f),
            (0.45f, 0.26f), (-0.45f, 0.26f), (-0.45f, 0.1f), (-0.38f, 0.05f), (-0.38f, -0.05f), (-0.45f, -0.1f)),
        Box(Paint.Cream, 0.56f, 0.36f, 0.085f, bevel: 0f).Centered(),
        Star(Paint.Orange, 0.16f, 0.07f).At(0f, -0.01f, 0.043f).MirrorZ(),
    ], IconPose.Of(yaw: -18f, pitch: 10f, roll: -24f));

    /// <summary>
    /// Grouped so that the last turn tilts all the pieces together.
    /// </summary>
    public static readonly Model Scroll = new(() => Group(
        Cylinder(Paint.Cream, 0.17f, 0.7f, sides: 10, bevel: 0.03f).Centered(),
        Box(Paint.Cream.Darker(0.08f), 0.16f, 0.64f, 0.03f, bevel: 0f).At(-0.19f, -0.32f, 0f),
        Cylinder(Paint.Bark, 0.06f, 0.9f, sides: 6).Centered(),
        Ball(Paint.Gold, 0.09f, sides: 6).Row(2, y: 0.92f),
        Cylinder(Paint.Blue, 0.185f, 0.15f, sides: 10).Centered(),
        Disc(Paint.Red, 0.115f, 0.07f, sides: 8, bevel: 0.02f).At(0f, 0f, 0.19f)).Turn(z: 45f), IconPose.Front);
}
