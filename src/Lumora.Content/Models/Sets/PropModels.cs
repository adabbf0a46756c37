/*
 * Builds a chest and a boat whose named points, "Lid" and "Seat", mark where they move or carry
 * someone. Chest is ChestOf in its plain colours, which other callers can fill with a hoard. The
 * boat stacks Hull bands that share their border outlines, and its sail is made of SailStripe
 * pieces bent by one common curve.
 */
namespace Lumora.Content;

/// <summary>Things to open, ride and use.</summary>
[ModelSet]
internal static partial class PropModels
{
    /// <summary>
    /// Passes no hoard, so the lumps inside are gold.
    /// </summary>
    public static readonly Model Chest = new(() => ChestOf(Paint.Leather, Paint.Gold).Scale(1.15f));

    /// <summary>The origin is on the waterline, and the hero stands at "Seat".</summary>
    public static readonly Model Boat = new(() =>
    [
        Hull(Paint.Red, (0.55f, -0.3f), (0.85f, 0.1f)),
        Hull(Paint.White, (0.85f, 0.1f), (1f, 0.5f)),
        Hull(Paint.Blue, (1f, 0.5f), (1.06f, 0.52f), (1.06f, 0.62f), (0.86f, 0.62f)),
        Hull(Paint.Wood, (0.86f, 0.62f), (0.74f, 0.2f), (0f, 0.2f)),
        Box(Paint.Timber, 1.6f, 0.1f, 0.36f, bevel: 0f).Row(2, z: 1.7f).At(0f, 0.42f, -0.3f),
        Cylinder(Paint.Bark, 0.08f, 2.4f, sides: 6).At(0f, 0.2f, 1.1f),
        Many(5, i => SailStripe(i % 2 == 0 ? Paint.White : Paint.Red, i)).At(0f, 0.7f, 1.2f),
        Rod(Paint.Bark, 0.05f, new(-0.85f, 2.2f, 1.18f), new(0.85f, 2.2f, 1.18f)),
        Extrude(Paint.Yellow, 0.04f, (0f, 0f), (0.6f, 0.16f), (0f, 0.32f)).Turn(y: 90f).At(0f, 2.3f, 1.06f),
        Socket("Seat", 0f, 0.2f, -0.4f),
    ], IconPose.Of(yaw: -55f, pitch: 20f));

    /// <summary>
    /// The part "Lid" opens by turning about its x axis, to about -110 degrees. Inside lie gold coins, or the lumps of the
    /// hoard's colours in turn, as what the chest holds.
    /// </summary>
    public static Shape ChestOf(Color wood, Color metal, params Color[] hoard) =>
    [
        Box(wood, 1.2f, 0.56f, 0.8f, bevel: 0.04f).Topped(Paint.Ink, maxSlope: 10f),
        Box(metal, 0.16f, 0.55f, 0.87f, bevel: 0.02f).Row(2, x: 0.82f),
        Box(metal.Darker(0.15f), 1.27f, 0.12f, 0.86f, bevel: 0.03f),
        Many(5, i => Blob(hoard is [] ? Paint.Gold : hoard[i % hoard.Length], 0.17f, i, coarse: true)
            .At((i - 2) * 0.2f, 0.54f, i % 2 * 0.24f - 0.12f)),
        Group(
            Arch(wood.Lighter(0.1f), 0.8f, 0.42f, 1.2f).Mottle(0.1f).Turn(y: 90f),
            Arch(metal, 0.88f, 0.47f, 0.16f).Turn(y: 90f).Row(2, x: 0.82f),
            Box(metal, 1.27f, 0.09f, 0.86f, bevel: 0.02f),
            Box(Paint.Crimson, 1.05f, 0.02f, 0.64f, bevel: 0f).Up(-0.01f),
            Box(metal, 0.26f, 0.3f, 0.12f).At(0f, -0.16f, 0.44f),
            Disc(Paint.Ink, 0.05f, 0.02f, sides: 6).At(0f, -0.02f, 0.5f)).Up(0.56f).Part("Lid", 0f, 0.56f, -0.4f),
    ];

    /// <summary>
    /// Joins copies of one deck outline, each scaled by Size and set at height Y. A band must start
    /// with the pair that ended the one below, as white does with red's (0.85, 0.1), or a gap
    /// opens.
    /// </summary>
    private static Shape Hull(Color color, params (float Size, float Y)[] strakes)
    {
        // The right side from bow to stern, without the bow point.
        Vector2[] side = [new(0.6f, 1.25f), new(0.95f, 0.4f), new(0.95f, -0.7f), new(0.62f, -1.6f)];
        // Walks once round the outline: bow, 4 points down the right, 4 back up the left, 9 in
        // all. The left side is reversed so that the outline doesn't cross itself.
        Vector2[] plan = [new(0f, 2f), .. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        // The ends stay open; the wooden band closes the deck itself by shrinking to size 0.
        return Loft(color, [.. strakes.Select(s => plan.Select(point => (point * s.Size).ToXZ(s.Y)).ToArray())], capped: false);
    }

    /// <summary>
    /// The lift comes before the warp, so that the curve depends on the height in the whole sail
    /// and neighbouring stripes meet. From y = 0 to 1.5 the width factor falls from 1.15 to 0.97,
    /// and the belly is deepest in the sine at 0.75.
    /// </summary>
    private static Shape SailStripe(Color color, int index) =>
        Box(color, 1.6f, 0.3f, 0.04f, bevel: 0f).Up(index * 0.3f)
            .Warp(p => new Vector3(p.X * (1.15f - p.Y * 0.12f), p.Y,
                p.Z + MathF.Sin(p.Y / 1.5f * MathF.PI) * 0.35f + (1.5f - p.Y) * 0.3f));
}
