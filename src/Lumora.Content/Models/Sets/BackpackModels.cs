/*
 * Models the backpack skins and finds the one for a given type. Each entry of Skins hands a shape
 * factory to Skin, which turns the result onto the back and names the model after its type; Of
 * searches by that same name. Most entries start from a shared base, either Bag with things fixed
 * to its front or Beast with a face, and both bases are drawn about the origin, facing +z.
 */
namespace Lumora.Content;

/// <summary>The backpacks, for <see cref="Sockets.Bag"/>. Each is named "Backpack" and its <see cref="BackpackType"/>.</summary>
[ModelSet]
internal static class BackpackModels
{
    // They are drawn facing +z about their middle, and then turned onto the back.
    public static readonly Model[] Skins =
    [
        Skin(BackpackType.Aqualang, () =>
        [
            Group(Cylinder(Paint.Yellow, 0.19f, 0.62f, bevel: 0.07f), Cylinder(Paint.Steel, 0.07f, 0.76f)).Row(2, x: 0.36f)
                .Up(-0.36f),
            Box(Paint.Coal, 0.76f, 0.1f, 0.4f).Up(-0.08f),
        ]),
        Skin(BackpackType.Unicorn, () =>
        [
            Beast(Paint.White, Headgear.PointedEars(Paint.White, 0.3f, droop: 30f) + Faces.Sweet),
            Cone(Paint.Gold, 0.08f, 0.45f, sides: 6).Turn(x: 35f).At(0f, 0.24f, 0.12f),
            Ball(Paint.Pink, 0.12f, sides: 5).Row(3, x: 0.13f).At(0f, 0.3f, -0.02f),
        ]),
        Skin(BackpackType.Chacker, () =>
            [Bag(Paint.Coal), Many(
                8, i => Tile(Paint.White, 0.13f, (i % 2 * 2 + i / 2 % 2 - 1.5f) * 0.13f, (i / 2 - 2f) * 0.13f))]),
        Skin(BackpackType.Forester, () =>
        [
            Bag(Paint.Pine), Pocket(Paint.Leather), Disc(Paint.Bark, 0.13f, 0.8f, sides: 6).Turn(y: 90f).Up(0.4f),
            Leaf(Paint.Lime, 0.35f, 0.2f).Turn(z: -30f).At(0.15f, 0.4f, 0.1f),
        ]),
        Skin(BackpackType.Heart, () =>
        [
            Extrude(
                Paint.Red, 0.4f, 0.08f,
                (0f, -0.4f), (0.4f, 0.02f), (0.42f, 0.24f), (0.22f, 0.38f), (0f, 0.22f), (-0.22f, 0.38f), (-0.42f, 0.24f),
                (-0.4f, 0.02f)),
            Leaf(Paint.White, 0.4f, 0.25f).Turn(z: -60f).At(0.33f, 0.1f, 0f).Mirror(),
        ]),
        Skin(BackpackType.Hipster, () =>
        [
            Bag(Paint.Teal), Pocket(Paint.Orange), Box(Paint.Straw, 0.66f, 0.18f, 0.44f).Up(0.2f),
            Torus(Paint.Ink, 0.1f, 0.03f, sides: 8).Turn(x: 90f).Row(2, x: 0.24f).At(0f, 0.08f, 0.22f),
        ]),
        Skin(BackpackType.MadMax, () =>
        [
            Bag(Paint.Copper), Torus(Paint.Coal, 0.2f, 0.09f, sides: 8).Turn(x: 90f).At(0f, -0.04f, 0.22f),
            Cone(Paint.Steel, 0.08f, 0.28f, sides: 4).Row(3, x: 0.2f).Up(0.32f),
        ]),
        Skin(BackpackType.NASA, () =>
        [
            Bag(Paint.White), Disc(Paint.Blue, 0.17f, 0.44f), Star(Paint.Yellow, 0.12f, 0.48f),
            Group(Cylinder(Paint.Steel, 0.12f, 0.5f), Cone(Paint.Red, 0.12f, 0.22f).Up(0.5f)).At(0.4f, -0.3f, 0f).Mirror(),
        ]),
        Skin(BackpackType.Panda, () => Beast(Paint.White,
        [
            Ball(Paint.Coal, 0.18f, sides: 6).At(0.36f, 0.38f, 0f).Mirror(), Faces.Spot(Paint.Coal, 0.2f, 0f, 0.15f, 0.17f)
                .Mirror(),
            Faces.Spot(Paint.White, 0.19f, 0.02f, 0.05f, 0.05f, layer: 2).Mirror(), Faces.Smile(),
        ])),
        Skin(BackpackType.Tourist, () =>
        [
            Bag(Paint.Orange), Pocket(Paint.Navy), Disc(Paint.Green, 0.15f, 0.84f, sides: 7).Turn(y: 90f).Up(0.42f),
            Cylinder(Paint.Steel, 0.1f, 0.3f).At(0.39f, -0.25f, 0f).Mirror(),
        ]),
        Skin(BackpackType.Avacado, () =>
        [
            Lathe(Paint.Pine, 10, (0f, -0.42f), (0.36f, -0.28f), (0.38f, -0.04f), (0.22f, 0.32f), (0f, 0.46f))
                .Scale(1f, 1f, 0.6f),
            Ball(Paint.Lime, 0.3f).Scale(1f, 1.15f, 0.5f).At(0f, -0.06f, 0.14f), Ball(Paint.Bark, 0.15f).At(0f, -0.12f, 0.26f),
        ]),
        Skin(BackpackType.Fox, () =>
            Beast(Paint.Orange, [Headgear.PointedEars(Paint.Orange, 0.45f, droop: 25f), Headgear.Snout(Paint.White),
                Faces.Eyes()])),
        Skin(BackpackType.Kitty, () => Cat(Paint.Pink, Faces.Sweet)),
        Skin(BackpackType.Kitty_02, () => Cat(Paint.Slate, Faces.Eyes(Paint.Lime))),
        Skin(BackpackType.Modern, () =>
            [Bag(Paint.Navy).Taper(0.75f), Box(Paint.Sky, 0.42f, 0.06f, 0.44f, bevel: 0f).Row(3, y: 0.15f).Up(-0.08f).Glow()]),
        Skin(BackpackType.Shark, () =>
        [
            Beast(Paint.Blue, [Faces.Eyes(), Faces.Frown(), Faces.Fangs()]),
            Cone(Paint.Navy, 0.2f, 0.4f, sides: 4).Scale(0.4f, 1f, 1f).Up(0.26f),
            Cone(Paint.Navy, 0.14f, 0.34f, sides: 4).Turn(z: -110f).At(0.32f, -0.05f, 0f).Mirror(),
        ]),
    ];

    /// <summary>
    /// Default has no entry in Skins and takes the hero's own backpack. For other types the name
    /// must match what Skin builds, such as BackpackFox; First throws when none does.
    /// </summary>
    public static Model Of(BackpackType type) =>
        type == BackpackType.Default ? HeroModels.HeroBackpack : Skins.First(skin => skin.Name == $"Backpack{type}");

    /// <summary>
    /// The half turn comes before the shift, or it would carry the shift round to +z. A bag's front
    /// at z 0.2 ends at -0.42 and its back at -0.02, just behind the origin. Left and right change
    /// sides too.
    /// </summary>
    private static Model Skin(BackpackType type, Func<Shape> shape) =>
        new(() => shape().Turn(y: 180f).At(0f, -0.04f, -0.22f), IconPose.Of(yaw: 160f, pitch: 15f), $"Backpack{type}");

    /// <summary>
    /// A box stands on the origin, so lowering it by half its height of 0.68 centres it. Its front
    /// then lies at z 0.2, which Pocket and Tile count on.
    /// </summary>
    private static Shape Bag(Color color) => Box(color, 0.62f, 0.68f, 0.4f, bevel: 0.08f).Up(-0.34f);

    /// <summary>
    /// Reaches from z 0.15 to 0.29: sunk 0.05 into the bag, so that no gap shows, and standing out
    /// by 0.09.
    /// </summary>
    private static Shape Pocket(Color color) => Box(color, 0.42f, 0.26f, 0.14f).At(0f, -0.28f, 0.22f);

    /// <summary>
    /// Centred on x but standing on y, and half sunk into the bag's front, so that 0.02 shows. For
    /// the chequered bag, tile 5 falls in column 0.5 and row 0, at x 0.065 and y 0; odd rows start
    /// one column further on.
    /// </summary>
    private static Shape Tile(Color color, float side, float x, float y) =>
        Box(color, side, side, 0.04f, bevel: 0f).At(x, y, 0.2f);

    /// <summary>
    /// Features join the skull before the scaling, so they are placed on the unscaled skull and
    /// stay on its surface as it is flattened: an ear at x 0.36 ends near 0.28. What a skin adds
    /// beside a Beast, such as a horn or fin, is not scaled and needs final coordinates.
    /// </summary>
    private static Shape Beast(Color color, Shape features) => Group(Skull.Of(color), features).Scale(0.78f, 0.8f, 0.6f);

    /// <summary>
    /// The colour reaches only the skull and ears, while the face brings its own. The whiskers go
    /// through Beast's scaling as well, so their outer ends at x 0.62 come in to about 0.48.
    /// </summary>
    private static Shape Cat(Color color, Shape face) => Beast(color,
    [
        face, Headgear.PointedEars(color, 0.32f, droop: 28f),
        Rod(Paint.White, 0.02f, new(0.25f, -0.14f, 0.42f), new(0.62f, -0.1f, 0.4f)).Row(2, y: 0.1f).Mirror(),
    ]);
}
