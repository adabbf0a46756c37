/*
 * Builds the icon signs by gluing simple solids together around the origin, drawn in the XY plane
 * with their front to +z. Each model gets a function that returns its pieces as one collection,
 * and a pose for the icon. The flat signs share the pose in Tilted, while the bag passes none. The
 * shield lays two plates from ShieldPlate over each other and tops them with a star.
 */
namespace Lumora.Content;

/// <summary>Signs for stats, upgrades and blueprints. They are seen only as icons.</summary>
[ModelSet]
internal static class SymbolModels
{
    /// <summary>
    /// Keep this above the models: static fields are set in the order they are written, and each
    /// model takes the value at once, so one placed higher would receive a zero quaternion.
    /// </summary>
    private static readonly Quaternion Tilted = IconPose.Of(yaw: 15f, pitch: 8f, roll: 0f);

    /// <summary>
    /// The outline runs from the bottom point up the right side, through the notch at (0, 0.28) and
    /// down the left. Each left point is a right one with X negated, so change them in pairs.
    /// </summary>
    public static readonly Model HeartSymbol = new(() =>
    [
        Extrude(Paint.Red, 0.3f, 0.07f,
            (0f, -0.5f), (0.3f, -0.25f), (0.5f, 0.02f), (0.54f, 0.24f), (0.44f, 0.42f), (0.26f, 0.48f), (0.1f, 0.42f),
            (0f, 0.28f),
            (-0.1f, 0.42f), (-0.26f, 0.48f), (-0.44f, 0.42f), (-0.54f, 0.24f), (-0.5f, 0.02f), (-0.3f, -0.25f)),
        Disc(Paint.Red.Lighter(0.7f), 0.09f, 0.04f).At(0.28f, 0.25f, 0.15f),
    ], Tilted);

    public static readonly Model BoltSymbol = new(() =>
        Extrude(Paint.Yellow, 0.2f, 0.03f,
            (0.2f, -0.6f), (0.04f, -0.1f), (0.36f, -0.1f), (0.08f, 0.6f), (-0.3f, 0.6f), (-0.08f, 0.16f), (-0.38f, 0.16f)),
        Tilted);

    /// <summary>
    /// The blue plate is scaled in depth too: 0.28 * 0.76 is about 0.21, still more than the
    /// steel's 0.14, so it stands out and leaves the steel as a rim.
    /// </summary>
    public static readonly Model ShieldSymbol = new(() =>
    [
        ShieldPlate(Paint.Steel, 0.14f),
        ShieldPlate(Paint.Blue, 0.28f).Scale(0.76f, 0.76f, 0.76f),
        Star(Paint.Gold, 0.2f, 0.1f).At(0f, 0.02f, 0.11f),
    ], Tilted);

    /// <summary>
    /// Each leaf is a mirrored pair of discs. They are moved out before the turn, which therefore
    /// swings them round the centre, to 45, 135, 225 and 315 degrees.
    /// </summary>
    public static readonly Model LuckSymbol = new(() =>
    [
        Many(4, leaf => Disc(Paint.Green, 0.17f, 0.12f).At(0.11f, 0.33f, 0f).Mirror().Turn(z: 45f + leaf * 90f)),
        Disc(Paint.Lime, 0.2f, 0.16f),
        Rod(Paint.Pine, 0.05f, Vector3.Zero, new(-0.06f, -0.65f, 0f)),
    ], Tilted);

    public static readonly Model BagSymbol = new(() =>
    [
        Box(Paint.Leather, 0.8f, 0.85f, 0.5f, 0.13f),
        Box(Paint.Leather.Lighter(0.25f), 0.84f, 0.36f, 0.56f, 0.1f).Up(0.54f),
        Box(Paint.Tan, 0.5f, 0.28f, 0.14f).At(0f, 0.1f, 0.27f),
        Box(Paint.Gold, 0.15f, 0.18f, 0.06f).At(0f, 0.48f, 0.29f),
        Box(Paint.Umber, 0.14f, 0.36f, 0.3f).At(0.44f, 0.1f, 0f).Mirror(),
        Tube(Paint.Umber, 0.045f, 0.045f, Arc(0.18f, 0f, 180f)).Up(0.88f),
    ]);

    /// <summary>
    /// The small blue box is 0.1 deep against the white outline's 0.08, so it covers the white and
    /// reads as an opening in its foot.
    /// </summary>
    public static readonly Model BlueprintSymbol = new(() =>
    [
        Box(Paint.Blue, 0.95f, 0.8f, 0.05f),
        Cylinder(Paint.Sky, 0.1f, 0.88f).At(0.5f, -0.04f, 0.05f),
        Extrude(Paint.White, 0.08f, 0f,
            (-0.2f, 0.14f), (0.2f, 0.14f), (0.2f, 0.42f), (0.3f, 0.42f), (0f, 0.68f), (-0.3f, 0.42f), (-0.2f, 0.42f))
            .At(-0.04f, 0f, 0f),
        Box(Paint.Blue, 0.12f, 0.2f, 0.1f, 0f).At(-0.04f, 0.13f, 0f),
    ], Tilted);

    private static Shape ShieldPlate(Color color, float depth) => Extrude(color, depth,
        (0f, -0.56f), (0.32f, -0.32f), (0.45f, 0f), (0.45f, 0.42f), (0f, 0.52f), (-0.45f, 0.42f), (-0.45f, 0f), (-0.32f, -0.32f));
}
