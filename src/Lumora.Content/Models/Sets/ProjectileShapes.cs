/*
 * Makes projectile shapes, coloured by an Element's Main, Light and Dark or by fixed paints. The
 * long ones and the flat stars are modelled upright and turned 90 degrees about x as the last
 * step, which brings +y to +z. Bone is laid along z directly, while the bomb, pot and meteor stay
 * upright.
 */
namespace Lumora.Content;

/// <summary>What flies in a fight: centred on the origin and pointing along +z.</summary>
internal static class ProjectileShapes
{
    /// <summary>
    /// The shaft spans -0.55 to 0.45 and the head starts at 0.4, so they overlap without a gap.
    /// </summary>
    public static Shape Arrow(Element element) => Group(
        Cylinder(Paint.Timber, 0.05f, 1f, sides: 5).Up(-0.55f),
        Cone(element.Main, 0.16f, 0.36f, sides: 4).Up(0.4f),
        Box(element.Light, 0.34f, 0.28f, 0.04f, bevel: 0f).Taper(0.3f).Up(-0.55f).Ring(4)).Turn(x: 90f);

    /// <summary>
    /// The turn lays the star flat; its hub is thicker than the blades and shows on both faces.
    /// </summary>
    public static Shape ThrowingStar(Element element, int points) =>
        Group(Star(element.Main, 0.5f, 0.12f, points, 0.42f), Disc(element.Dark, 0.15f, 0.18f, sides: 8)).Turn(x: 90f);

    public static Shape Chakram(Element element) =>
        Group(Star(element.Light, 0.62f, 0.06f, 10, 0.72f), Disc(element.Main, 0.42f, 0.12f), Disc(element.Dark, 0.18f, 0.18f))
            .Turn(x: 90f);

    public static Shape Shard(Element element) =>
        Crystal(element.Main, 0.22f, 1.1f).FadeUp(element.Light).Centered().Turn(x: 90f);

    /// <summary>
    /// Models the front half alone: Mirror pairs the knob, and MirrorZ adds the back.
    /// </summary>
    public static Shape Bone() =>
        Group(Rod(Paint.Bone, 0.08f, Vector3.Zero, Vector3.Forward * 0.35f), Ball(Paint.Bone, 0.13f, 6).At(0.09f, 0f, 0.38f)
            .Mirror()).MirrorZ();

    public static Shape Trident() => Group(
        Cylinder(Paint.Teal, 0.05f, 1.3f, sides: 5).Up(-0.9f), Box(Paint.Gold, 0.55f, 0.1f, 0.1f).Up(0.35f),
        Cone(Paint.Gold, 0.08f, 0.45f, sides: 4).Row(3, x: 0.23f).Up(0.42f)).Turn(x: 90f);

    public static Shape Bomb(Element element) => Group(
        Ball(element.Dark, 0.34f), Torus(element.Main, 0.33f, 0.06f, sides: 8), Cylinder(Paint.Iron, 0.1f, 0.12f).Up(0.3f),
        Ball(element.Light, 0.11f, 5).Glow().Up(0.52f));

    public static Shape Pot(Element element) => Group(
        Lathe(Paint.Clay, 7, (0.18f, -0.28f), (0.34f, 0f), (0.17f, 0.25f), (0.24f, 0.34f)), Ball(element.Main, 0.2f, 6).Glow()
            .Up(0.34f));

    /// <summary>
    /// The fixed seed gives meteors the same lumps whatever their element.
    /// </summary>
    public static Shape Meteor(Element element, float radius) =>
        Blob(element.Main, radius, seed: 2, roughness: 0.25f).FadeUp(element.Light).Mottle();
}
