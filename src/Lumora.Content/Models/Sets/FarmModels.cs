/*
 * Builds the farm's buildings, the pads and props of its animals, and the farmhand who tends them.
 * Houses follow one recipe from Pieces: walls, a gable wedge on top of them, and a roof that
 * starts lower and peaks just above the wedge. Models read shapes from other sets inside their
 * delegates, while the halo is handed over directly and so depends on field order. Bale is shared
 * by the barn and the hay stack.
 */
namespace Lumora.Content;

/// <summary>Farm buildings, and what stands on a hunting ground.</summary>
[ModelSet]
internal static class FarmModels
{
    /// <summary>
    /// Public so that other code can place something on the perch. The post's profile is computed
    /// from it, but the side branch and its leaves use fixed heights and have to be adjusted by
    /// hand.
    /// </summary>
    public const float PerchHeight = 1.3f;

    public static readonly Model HuntTool = new(() => WeaponModels.HuntingBow, IconPose.Diagonal);

    /// <summary>
    /// The wedge begins at the wall height of 2 and peaks at 3.3; the roof runs from 1.7 to 3.35.
    /// Keep that order when resizing, or the red gable breaks through the straw.
    /// </summary>
    public static readonly Model Barn = new(() =>
    [
        Pieces.Walls(Paint.Red, 3.2f, 2f, 2.6f),
        Wedge(Paint.Red, 3.2f, 1.3f, 2.6f).Up(2f),
        Pieces.Roof(Paint.Straw, 4f, 1.65f, 3.1f, rows: 4).Up(1.7f),
        Box(Paint.Coal, 1.5f, 1.6f, 0.1f, bevel: 0f).At(0f, 0f, 1.3f),
        Box(Paint.White, 0.16f, 1.7f, 0.16f, bevel: 0f).At(0.82f, 0f, 1.34f).Mirror(),
        Box(Paint.White, 1.8f, 0.16f, 0.16f, bevel: 0f).At(0f, 1.6f, 1.34f),
        Pieces.Window(0.5f).At(0f, 2.3f, 1.3f),
        Bale.At(1.85f, 0f, 0.6f),
    ]);

    /// <summary>
    /// Walls, wedge and roof are all raised by the 0.6 of the legs, so a change of leg height must
    /// be added to the three of them.
    /// </summary>
    public static readonly Model Coop = new(() =>
    [
        Box(Paint.Bark, 0.2f, 0.6f, 0.2f, bevel: 0f).At(1.1f, 0f, 0.7f).Mirror().MirrorZ(),
        Pieces.Walls(Paint.Yellow, 2.6f, 1.3f, 1.8f).Up(0.6f),
        Wedge(Paint.Yellow, 2.6f, 0.9f, 1.8f).Up(1.9f),
        Pieces.Roof(Paint.Red, 3.3f, 1.2f, 2.3f).Up(1.65f),
        Arch(Paint.Coal, 0.8f, 1f, 0.1f).At(0f, 0.7f, 0.92f),
        Ball(Paint.White, 0.26f).Scale(1f, 1.3f, 1f).At(0f, 3.1f, 0.7f),
    ]);

    public static readonly Model Nest = new(() =>
        [Cylinder(Paint.Timber, 0.42f, 0.2f), Torus(Paint.Straw, 0.38f, 0.13f, sides: 8).Mottle().Up(0.24f)]);

    public static readonly Model Trough = new(() =>
    [
        Box(Paint.Wood, 1.6f, 0.45f, 0.7f),
        Blob(Paint.Straw, 0.3f, coarse: true).Scale(1f, 0.6f, 0.9f).Row(3, x: 0.44f).Up(0.45f),
    ]);

    // Before the pad that opens it, since fields are set in the order in which they are written.
    public static readonly Model AnimalHalo = new(() => SiteModels.Halo(Paint.Orange)) { Outlined = false, CastsShadows = false };

    /// <summary>
    /// The discs rise by 0.02 from one to the next, 0.06, 0.08 and 0.1, so that each inner one
    /// shows from above. The four toes are moved out by 0.5 and only then turned, which fans them
    /// at -60, -20, 20 and 60 degrees in front of the pad of the paw.
    /// </summary>
    public static readonly Model AnimalPad = new PadModel(() =>
    [
        Cylinder(Paint.Cream, 0.95f, 0.06f, sides: 12),
        Cylinder(Paint.Orange, 0.8f, 0.08f, sides: 12),
        Cylinder(Paint.Cream, 0.28f, 0.1f).At(0f, 0f, -0.2f),
        Many(4, i => Cylinder(Paint.Cream, 0.12f, 0.1f, sides: 6).At(0f, 0f, 0.5f).Turn(y: 40f * i - 60f)).At(0f, 0f, -0.1f),
    ], AnimalHalo)
    { Outlined = false, CastsShadows = false };

    /// <summary>
    /// The third bale lies across the other two at 0.55, the height of one bale.
    /// </summary>
    public static readonly Model HayBales = new(() => [Bale.Row(2, x: 0.75f), Bale.Turn(y: 80f).Up(0.55f)]);

    /// <summary>
    /// The trunk narrows until 0.1 below its top and then flares, so a seat 0.26 in radius is left
    /// at PerchHeight.
    /// </summary>
    public static readonly Model Perch = new(() =>
    [
        Lathe(Paint.Bark, 6, (0.36f, 0f), (0.2f, 0.25f), (0.16f, PerchHeight - 0.1f), (0.26f, PerchHeight)).Topped(Paint.Timber),
        Rod(Paint.Bark, 0.07f, new(0f, 0.6f, 0f), new(0.55f, 1f, 0f)),
        Blob(Paint.Leaf, 0.22f, coarse: true).At(0.6f, 1.08f, 0f),
    ]);

    /// <summary>
    /// The target's rings share a centre and grow thicker as they shrink, so each smaller one
    /// stands 0.02 in front of the last.
    /// </summary>
    public static readonly Model HuntingLodge = new(() =>
    [
        Pieces.Walls(Paint.Wood, 3f, 1.9f, 2.6f),
        Wedge(Paint.Wood, 3f, 1.3f, 2.6f).Up(1.9f),
        Pieces.Roof(Paint.Pine, 3.9f, 1.65f, 3.1f, rows: 4).Up(1.6f),
        Pieces.Door(Paint.Bark).At(-0.5f, 0f, 1.3f),
        Pieces.Chimney(Paint.Stone, 0.55f, 1.5f).At(0.9f, 2f, -0.5f),
        Group(Disc(Paint.White, 0.5f, 0.1f), Disc(Paint.Red, 0.34f, 0.14f), Disc(Paint.Yellow, 0.14f, 0.18f)).At(0.75f, 1f, 1.4f),
        Pieces.LogPile().Turn(y: 90f).At(-2f, 0f, 0f),
    ]);

    /// <summary>Open all round, so that the shoal above its sand is seen from any side.</summary>
    public static readonly Model Aquarium = new(() =>
    [
        Cylinder(Paint.Stone, 1.35f, 0.45f, sides: 10, bevel: 0.08f),
        Cylinder(Paint.Shallows, 1.15f, 0.5f, sides: 10).Glow(),
        Leaf(Paint.Leaf, 0.8f, 0.25f, curl: 0.2f).At(0.85f, 0.5f, 0f).Ring(5),
        Rod(Paint.Gold, 0.05f, new(1.2f, 0.4f, 0f), new(1.2f, 2.3f, 0f)).Ring(4).Turn(y: 45f),
        Torus(Paint.Gold, 1.2f, 0.08f).Up(2.3f),
    ]);

    /// <summary>
    /// The profile begins and ends at radius 0, which closes the sack at the bottom and the top.
    /// The straw ring repeats its upper radius of 0.44.
    /// </summary>
    public static readonly Model AnimalSack = new(() =>
    [
        Lathe(Paint.Tan, 8, (0f, 0f), (0.4f, 0.06f), (0.52f, 0.35f), (0.44f, 0.7f), (0f, 0.7f)).Smooth(),
        Torus(Paint.Straw, 0.44f, 0.08f, sides: 8).Up(0.7f),
    ]);

    public static readonly Character Farmhand = new(() => new Biped
    {
        Skin = Paint.Skin,
        Face = Faces.Friendly,
        Hair = Headgear.BrimmedHat(Paint.Straw, Paint.Red),
        Shirt = Paint.Green,
        Outfit = Outfits.Belt(Paint.Leather),
        Tool = ToolModels.Broom.Shape,
        Size = 0.9f,
    });

    /// <summary>
    /// A property and not a field: each read builds a new shape, so its place below the models that
    /// use it does not matter.
    /// </summary>
    private static Shape Bale =>
        [Box(Paint.Straw, 0.7f, 0.55f, 1f).Mottle(), Box(Paint.Leather, 0.73f, 0.57f, 0.07f, bevel: 0f).Row(2, z: 0.45f)];
}
