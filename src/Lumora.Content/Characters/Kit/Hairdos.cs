/*
 * Builds hair and beards as shapes about the skull's centre, so they fit a head with no further
 * placing. Cap lofts a shell through points taken from Skull.Point, and several styles start from
 * it and add balls or tufts. Headgear makes its peaked cap, helmet and hood from Cap too, so a
 * change to the loops shows there as well.
 */
namespace Lumora.Content;

/// <summary>Hair for the <see cref="Skull"/>.</summary>
internal static class Hairdos
{
    /// <summary>A shell down to a hairline, given in degrees above the equator, with points this many degrees long.</summary>
    public static Shape Cap(Color color, float front = 40f, float side = 0f, float back = -42f, float points = 11f,
        float lift = 1.13f)
    {
        // Must stay even: alternate columns carry the points, and with an odd count two undropped
        // columns would meet at the nose. Eighteen puts the columns 20 degrees apart.
        const int Sides = 18;
        // The first two loops share one hairline, at 0.9 inside the skin and at lift outside it,
        // which gives the edge its thickness. In the last loop the points coincide at 90 degrees
        // and close the crown, so no end cap is needed.
        return Loft(color, [Loop(0f, 0.9f), Loop(0f, lift), Loop(0.3f, lift + 0.02f), Loop(0.65f, lift + 0.02f), Loop(1f, lift)],
            capped: false).Smooth().FadeUp(color.Lighter(0.14f));

        Vector3[] Loop(float share, float scale) =>
        [
            .. Enumerable.Range(0, Sides).Select(i =>
            {
                var around = 360f * i / Sides;
                var away = MathF.Min(around, 360f - around);
                // With the defaults, 60 degrees from the nose is halfway from front to side, so
                // the line is at 20; at 100 it is a quarter of the way to the back, at -10.5.
                var line = away < 80f
                    ? MathX.Lerp(front, side, MathX.InverseLerp(40f, 80f, away))
                    : MathX.Lerp(side, back, MathX.InverseLerp(90f, 130f, away));
                return Skull.Point(around, MathX.Lerp(share == 0f && i % 2 == 1 ? line - points : line, 90f, share)) * scale;
            }),
        ];
    }

    public static Shape Spiky(Color color) =>
    [
        Cap(color),
        Tuft(color, new(0.05f, 0.4f, 0.16f), new(0.16f, 0.72f, 0.28f)),
        Tuft(color, new(-0.16f, 0.38f, 0.12f), new(-0.34f, 0.68f, 0.18f)),
        Tuft(color, new(0.12f, 0.38f, -0.05f), new(0.24f, 0.74f, -0.14f)),
        Tuft(color, new(-0.08f, 0.32f, -0.26f), new(-0.14f, 0.56f, -0.56f)),
        Tuft(color, new(0.36f, 0.24f, -0.12f), new(0.66f, 0.38f, -0.26f)).Mirror(),
    ];

    public static Shape Long(Color color) =>
    [
        Cap(color, side: -20f, points: 0f),
        Ball(color, 0.5f, sides: 10).Scale(1.08f, 1.15f, 0.6f).Smooth().At(0f, -0.26f, -0.3f),
        Ball(color, 0.15f, sides: 6).Scale(1f, 2.3f, 1.1f).Smooth().At(0.48f, -0.24f, 0.08f).Mirror(),
    ];

    public static Shape Bun(Color color) =>
    [
        Cap(color, points: 0f), Ball(color.Lighter(0.1f), 0.23f).Smooth().At(0f, 0.56f, -0.2f),
        Torus(Paint.Red, 0.19f, 0.05f, sides: 8).Turn(x: -22f).At(0f, 0.47f, -0.16f),
    ];

    public static Shape Pigtails(Color color) =>
    [
        Cap(color),
        Group(Ball(Paint.Red, 0.09f, sides: 6).At(0.55f, 0.14f, -0.08f),
            Ball(color, 0.17f).Scale(1f, 1.6f, 1f).Smooth().Turn(z: 25f).At(0.7f, -0.08f, -0.08f)).Mirror(),
    ];

    /// <summary>
    /// Turning comes after placing, so the tufts swing about the skull's centre, from 28 degrees
    /// forward to 68 back.
    /// </summary>
    public static Shape Mohawk(Color color) =>
        Many(4, i => Tuft(color, new(0f, 0.34f, 0f), new(0f, 0.72f, -0.08f)).Scale(0.7f, 1f, 1f).Turn(x: 28f - i * 32f));

    public static Shape Beard(Color color) =>
        [Ball(color, 0.36f).Scale(1.1f, 0.7f, 0.75f).Smooth().At(0f, -0.39f, 0.24f), Moustache(color.Lighter(0.15f))];

    public static Shape Moustache(Color color) =>
        Ball(color, 0.07f, sides: 6).Scale(1.9f, 0.9f, 0.8f).Smooth().Turn(z: -15f).At(0.11f, -0.18f, 0.45f).Mirror();

    /// <summary>
    /// The callers start it inside the skull, which hides the thick root; the raised midpoint gives
    /// the tuft its bend.
    /// </summary>
    private static Shape Tuft(Color color, Vector3 from, Vector3 to) =>
        Tube(color.Lighter(0.1f), 0.23f, 0.01f, [from, Vector3.Lerp(from, to, 0.5f) + Vector3.Up * 0.03f, to], sides: 5);
}
