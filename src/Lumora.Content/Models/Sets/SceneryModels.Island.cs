/*
 * Builds the landmarks and clutter of the islands, standing on y = 0 with doors facing +z. Models
 * made through Scenery have their outline switched off, while those made with new keep Model's own
 * setting. Shapes are put together inside lambdas, from the private builders here, the shared
 * Pieces, and in places the shapes of buildings and resources. Stacked parts carry their heights
 * as plain numbers, so a change low down means moving what rests on it.
 */
namespace Lumora.Content;

// The landmarks and the clutter that tell the parts of an island apart.
internal static partial class SceneryModels
{
    /// <summary>
    /// Turning 137 degrees a step while the distance grows with the square root spreads the flowers
    /// evenly: number 4 stands 0.6 out. At must come before Turn, or they would all stand in one
    /// line.
    /// </summary>
    public static readonly Model Wildflowers = Scenery(() => Many(7, i =>
        Flower(i % 3 == 0 ? Paint.Sky : i % 3 == 1 ? Paint.Pink : Paint.White).Scale(1.5f - i * 0.06f)
            .At(0f, 0f, 0.3f * MathF.Sqrt(i)).Turn(y: i * 137f)));

    public static readonly Model Boulders = Scenery(() =>
        [Pieces.Boulder(Paint.Slate.Lighter(0.2f), 0.75f, 3), Pieces.Boulder(Paint.Slate.Lighter(0.1f), 0.4f, 5)
            .At(0.7f, 0f, 0.4f)]);

    public static readonly Model FallenLog = Scenery(() =>
    [
        Rod(Paint.Bark, 0.36f, new(0f, 0.3f, -0.9f), new(0f, 0.3f, 0.9f), sides: 7).Topped(Paint.Leaf),
        Toadstool().At(0.5f, 0f, 0.4f),
    ]);

    public static readonly Model Signpost = new(() =>
    [
        Cylinder(Paint.Bark, 0.09f, 1.6f, sides: 6),
        Pointer(Paint.Timber).Turn(y: 12f).Up(1.3f),
        Pointer(Paint.Wood).Turn(y: 165f).Up(0.9f),
    ]);

    public static readonly Model Cargo = new(() =>
    [
        Pieces.Crate().Turn(y: 12f).At(-0.4f, 0f, -0.2f),
        Pieces.Barrel().At(0.55f, 0f, -0.1f),
        Pieces.Sack(Paint.Cream).At(0f, 0f, 0.6f),
    ]);

    /// <summary>
    /// The water is 0.63 wide against an inner wall of 0.62 and rises past the wall's lower edge at
    /// 0.5, so no gap shows.
    /// </summary>
    public static readonly Model Well = new(() =>
    [
        Lathe(Paint.Stone, 9, (0.9f, 0f), (0.9f, 0.7f), (0.62f, 0.7f), (0.62f, 0.5f)).Mottle(),
        Cylinder(Paint.Sea, 0.63f, 0.55f, sides: 9),
        Box(Paint.Bark, 0.14f, 1.9f, 0.14f, bevel: 0f).At(0.76f, 0f, 0f).Mirror(),
        Pieces.Roof(Paint.Blue, 1.9f, 0.55f, 1.1f, rows: 2).Up(1.85f),
    ]);

    public static readonly Model GardenersCottage = new(() => BuildingModels.HouseOf(Paint.Purple, Paint.Yellow));

    /// <summary>
    /// The sign is the loaf the hero picks up, so a change to that model shows here too.
    /// </summary>
    public static readonly Model Bakery = new(() =>
    [
        BuildingModels.HouseOf(Paint.Straw, Paint.Red).Scale(0.9f),
        ResourceModels.Bread.Shape.Scale(2f).Turn(x: 20f).At(0f, 3.5f, 0.9f),
    ]);

    /// <summary>
    /// The soup's top is at 1.4, below the rim at 1.5, and the smoke starts just above both.
    /// </summary>
    public static readonly Model SoupPot = new(() =>
    [
        Blob(Paint.Stone, 0.3f, coarse: true).Up(0.12f).Ring(9, 1.15f),
        Pieces.Flame(0.7f).Ring(4, 0.8f),
        Lathe(Paint.Coal, 10, (0.5f, 0.3f), (1.05f, 0.8f), (1f, 1.5f), (0.85f, 1.5f), (0.85f, 1.3f)),
        Cylinder(Paint.Orange, 0.86f, 0.1f, sides: 10).Up(1.3f),
        Rod(Paint.Timber, 0.07f, new(0.2f, 1.3f, 0f), new(0.9f, 2.3f, -0.3f)),
        Pieces.Barrel().At(-1.7f, 0f, -0.4f),
        Pieces.Crate().At(1.7f, 0f, -0.4f),
        Socket("Smoke", 0f, 1.6f, 0f),
    ]);

    /// <summary>
    /// The sails are turned and tilted round their own hub before At lifts them; afterwards they
    /// would swing round the mill's foot.
    /// </summary>
    public static readonly Model Windmill = new(() =>
    [
        Cylinder(Paint.Stone, 1.4f, 0.5f).Mottle(),
        Cylinder(Paint.Cream, 1.3f, 3.4f, top: 0.9f),
        Cone(Paint.Red, 1.25f, 1.3f).Up(3.4f).Mottle(),
        Pieces.Door(Paint.Wood).At(0f, 0f, 1.3f),
        Many(4, i => Sail().Turn(z: 30f + i * 90f)).Turn(x: -14f).At(0f, 3.4f, 1.45f),
        Ball(Paint.Bark, 0.24f, sides: 6).At(0f, 3.4f, 1.45f),
    ]);

    /// <summary>
    /// Each section's top radius is the next one's base, 1.09 for the first two. Gallery, lamp and
    /// roof then stack at 4, 4.16 and 4.96.
    /// </summary>
    public static readonly Model Lighthouse = new(() =>
    [
        Many(4, i => Cylinder(
            i % 2 == 0 ? Paint.White : Paint.Red, 1.2f - i * 0.11f, 1f, top: 1.09f - i * 0.11f, sides: 10).Up(i)),
        Cylinder(Paint.Coal, 1.05f, 0.16f, sides: 10).Up(4f),
        Cylinder(Paint.Yellow, 0.55f, 0.8f).Glow().Up(4.16f),
        Cone(Paint.Red, 0.8f, 0.7f).Up(4.96f),
        Pieces.Door(Paint.Navy, 0.7f, 1.1f).At(0f, 0f, 1.14f),
    ]);

    /// <summary>
    /// A positive X times Z picks two opposite quarters for red. The test needs the cone still
    /// upright on its axis, so it comes before the tilt.
    /// </summary>
    public static readonly Model Parasol = new(() => Group(
        Cylinder(Paint.White, 0.06f, 1.9f, sides: 5),
        Cone(Paint.White, 1.15f, 0.5f).PaintedWhere(Paint.Red, facet => facet.Center.X * facet.Center.Z > 0f).Up(1.7f))
            .Turn(z: 8f));

    /// <summary>
    /// The dark opening is centred on the front face at z = 1, so half its thickness stands out.
    /// </summary>
    public static readonly Model Tent = new(() =>
    [
        Extrude(Paint.Orange, 2f, (-1.2f, 0f), (1.2f, 0f), (0f, 1.7f)),
        Extrude(Paint.Ink, 0.06f, (-0.5f, 0f), (0.5f, 0f), (0f, 1.15f)).At(0f, 0f, 1f),
        Rod(Paint.Bark, 0.07f, new(0f, 1.7f, -1.2f), new(0f, 1.7f, 1.2f)),
    ]);

    public static readonly Model Campfire = Scenery(() =>
    [
        Blob(Paint.Stone, 0.17f, coarse: true).Up(0.08f).Ring(7, 0.55f),
        Rod(Paint.Bark, 0.09f, new(0f, 0.05f, 0.4f), new(0f, 0.35f, 0f), sides: 5).Ring(3),
        Pieces.Flame(0.9f).Up(0.15f),
    ]);

    /// <summary>
    /// Heights repeat as 1.4, 1.54 and 1.68, and i - 3 centres the seven stakes.
    /// </summary>
    public static readonly Model Palisade = new(() =>
    [
        Many(7, i => Lathe(Paint.Bark, 5, (0.22f, 0f), (0.22f, 1f + i % 3 * 0.14f), (0f, 1.4f + i % 3 * 0.14f))
            .FadeUp(Paint.Timber).At((i - 3) * 0.43f, 0f, 0f)),
        Box(Paint.Crimson, 3f, 0.14f, 0.5f, bevel: 0f).Up(0.55f),
    ]);

    /// <summary>
    /// The board is moved forward before the caller turns it, so it stays against the post's side
    /// at any angle.
    /// </summary>
    private static Shape Pointer(Color color) =>
        Extrude(color, 0.1f, (-0.35f, -0.15f), (0.5f, -0.15f), (0.72f, 0f), (0.5f, 0.15f), (-0.35f, 0.15f)).At(0f, 0f, 0.1f);

    /// <summary>
    /// The spar starts at the origin, which is the hub that Windmill turns it round.
    /// </summary>
    private static Shape Sail() =>
        [Box(Paint.Bark, 0.1f, 2.2f, 0.1f, bevel: 0f), Box(Paint.White, 0.6f, 1.6f, 0.05f, bevel: 0f).At(0.33f, 0.55f, 0f)];
}
