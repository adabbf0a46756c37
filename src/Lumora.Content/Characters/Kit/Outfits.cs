/*
 * Draws torsos and the clothes that go over them, about the bottom of the torso, and a few things
 * that hang from sockets. Around is the common base: it lathes a profile of radius and height and
 * flattens it by Depth, so a garment clears the torso only where its radius is larger. The radii
 * here are therefore tied to those in Torso, and widening the torso means widening the clothes.
 */
namespace Lumora.Content;

/// <summary>Things worn over a biped's torso, which stands on the origin, 0.64 tall and 0.33 in radius.</summary>
internal static class Outfits
{
    /// <summary>
    /// Shared by Torso and Ribs, so that either one ends at the same height.
    /// </summary>
    public const float Height = 0.64f;

    /// <summary>How deep the torso is for its width.</summary>
    private const float Depth = 0.85f;

    public static Shape Torso(Color color) =>
        Around(color, (0.26f, -0.04f), (0.335f, 0.04f), (0.32f, 0.38f), (0.26f, 0.56f), (0.12f, Height)).Smooth();

    /// <summary>Any garment that goes all the way round.</summary>
    public static Shape Around(Color color, params (float Radius, float Y)[] profile) =>
        Lathe(color, 10, profile).Scale(1f, 1f, Depth);

    /// <summary>
    /// At the front the belt reaches 0.35 times Depth, about 0.298, and the buckle's face is at
    /// 0.31, so it stands just clear.
    /// </summary>
    public static Shape Belt(Color color, Color? buckle = null) =>
        [Around(color, (0.35f, 0.1f), (0.35f, 0.21f)),
            Box(buckle ?? Paint.Gold, 0.15f, 0.14f, 0.05f, bevel: 0f).At(0f, 0.085f, 0.285f)];

    /// <summary>
    /// The flare grows with length. At 0.34 the cloth ends at -0.28 with radius 0.55, while the hem
    /// runs from -0.34 to -0.25 at about 0.57, so it covers the cloth's edge.
    /// </summary>
    public static Shape Skirt(Color color, Color hem, float length = 0.34f) =>
    [
        Around(color, (0.38f + length * 0.5f, 0.06f - length), (0.38f + length * 0.25f, -length * 0.2f), (0.33f, 0.2f)),
        Around(hem, (0.4f + length * 0.5f, -length), (0.4f + length * 0.48f, 0.09f - length)),
    ];

    public static Shape Scarf(Color color) =>
    [
        Torus(color, 0.25f, 0.1f, sides: 8).Smooth().Up(0.55f),
        Extrude(color, 0.06f, 0f, (-0.17f, 0.54f), (0.17f, 0.54f), (0f, 0.3f)).At(0f, 0f, 0.28f),
    ];

    /// <summary>
    /// The turn leans the top back to the chest and leaves the bottom standing forward: z is 0.37
    /// below and about 0.25 above.
    /// </summary>
    public static Shape Apron(Color color) =>
    [
        Box(color, 0.46f, 0.58f, 0.08f, bevel: 0f).Taper(0.6f, 1f).Turn(x: -12f).At(0f, -0.14f, 0.37f),
        Around(color, (0.345f, 0.16f), (0.34f, 0.22f)),
    ];

    /// <summary>
    /// The bib and straps are boxes 0.56 deep that pass right through the torso, so one box shows
    /// at both front and back. The buttons are 0.59 deep and stand out 0.015 on either side.
    /// </summary>
    public static Shape Overalls(Color color) =>
    [
        Around(color, (0.28f, -0.05f), (0.35f, 0.03f), (0.345f, 0.26f)),
        Box(color, 0.3f, 0.22f, 0.56f, bevel: 0f).Up(0.22f),
        Group(Box(color, 0.08f, 0.2f, 0.56f, bevel: 0f).Taper(1f, 0.7f), Disc(Paint.Gold, 0.04f, 0.59f, sides: 5))
            .At(0.12f, 0.4f, 0f).Mirror(),
    ];

    /// <summary>
    /// Turned before it is placed, so the dome and its spike lean outwards about the shoulder and
    /// not about the torso's base.
    /// </summary>
    public static Shape Pauldrons(Color color, Color? spike = null) => Group(
        Dome(color, 0.22f), spike is { } tip ? Cone(tip, 0.08f, 0.22f, sides: 5).Up(0.17f) : Shape.Empty)
        .Turn(z: -35f).At(0.36f, 0.48f, 0f).Mirror();

    /// <summary>A torso to use in place of the plain one.</summary>
    public static Shape Ribs(Color bone) =>
    [
        Cylinder(Paint.Coal, 0.17f, Height, sides: 6), Around(bone, (0.2f, -0.03f), (0.27f, 0.1f)),
        Many(3, i => Torus(bone, 0.2f + i * 0.025f, 0.048f, sides: 8).Scale(1f, 1f, Depth).Up(0.23f + i * 0.14f)),
    ];

    /// <summary>For <see cref="Sockets.Cape"/>.</summary>
    public static Shape Cape(Color color, float length = 0.85f) =>
        Box(color, 0.85f, length, 0.06f, bevel: 0.02f).Taper(0.5f, 1f).Up(-length).Turn(x: 12f);

    /// <summary>For <see cref="Sockets.Bag"/>.</summary>
    public static Shape Backpack(Color color) =>
    [
        Box(color, 0.56f, 0.52f, 0.34f, bevel: 0.09f).At(0f, -0.3f, -0.15f),
        Box(color.Darker(0.25f), 0.59f, 0.22f, 0.38f).At(0f, 0.03f, -0.16f),
        Box(Paint.Gold, 0.12f, 0.14f, 0.05f, bevel: 0f).At(0f, -0.03f, -0.36f),
        Disc(Paint.Cream, 0.11f, 0.68f, sides: 6).Turn(y: 90f).At(0f, -0.36f, -0.24f),
    ];

    /// <summary>For <see cref="Sockets.Shield"/>.</summary>
    public static Shape RoundShield(Color face, Color rim) =>
        [Disc(rim, 0.33f, 0.07f, sides: 10), Disc(face, 0.26f, 0.1f, sides: 10),
            Dome(rim, 0.1f, sides: 6).Turn(x: 90f).At(0f, 0f, 0.04f)];
}
