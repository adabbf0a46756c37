/*
 * Lists the wearable items slot by slot: helmets, armours, shields, capes and artifacts. Each
 * entry gives a delegate for the shape, a quaternion that poses its icon, and an item id as its
 * name. Small builders such as Cap, Cuirass, Heater, Cloak and Pendant hold the common form, and
 * the entries mostly vary colours and emblems. Shapes are laid out about the origin of their slot,
 * so shifting a builder moves each item made with it.
 */
namespace Lumora.Content;

/// <summary>What the hero can wear, named by item id and drawn about the <see cref="Sockets"/> of its slot.</summary>
[ModelSet]
internal static class EquipmentModels
{
    /// <summary>
    /// The three poses have to stay above the lists. Static fields are set in written order, and
    /// the lists read the poses at once as constructor arguments, not inside the delegates; placed
    /// below, they would still be zero quaternions, which are no rotation.
    /// </summary>
    private static readonly Quaternion Frontal = IconPose.Of(yaw: -20f, pitch: 12f);
    private static readonly Quaternion Overhead = IconPose.Of(yaw: -20f, pitch: 30f);
    /// <summary>
    /// A yaw of 160 is the frontal -20 plus a half turn, so capes are shown from the side on which
    /// they hang.
    /// </summary>
    private static readonly Quaternion Behind = IconPose.Of(yaw: 160f, pitch: 5f);

    public static readonly IReadOnlyList<Model> Helmets =
    [
        new(() =>
        [
            Cap(Paint.Leather, Paint.Cream), Ball(Paint.Bark, 0.08f, sides: 5).Up(0.53f),
            Leaf(Paint.Red, 0.6f, 0.22f, curl: 0.2f).Turn(x: -25f, z: -20f).At(0.46f, 0.22f, 0f),
        ], Overhead, "leather_cap_new"),
        new(() => [Headgear.Helmet(Paint.Iron), Rim(Paint.Steel), Plume(Paint.Blue)], Overhead, "iron_helmet_new"),
        new(() => [Cap(Paint.Slate, Paint.Copper), Headgear.Horns(Paint.Bone, 0.5f).Scale(1.08f)], Overhead, "horned_helmet"),
        new(() => [Cap(Paint.Navy, Paint.Purple), Headgear.PointedHat(Paint.Purple, Paint.Gold)], Overhead, "stargazers_hat"),
        new(() => [Headgear.Helmet(Paint.Gold), Rim(Paint.Orange), Plume(Paint.Red)], Overhead, "golden_helmet"),
        new(() => [Headgear.Helmet(Paint.Gold), Rim(Paint.Steel), Plume(Paint.Blue)], Overhead, "golden_helmet_new"),
    ];

    public static readonly IReadOnlyList<Model> Armors =
    [
        new(() =>
        [
            Cuirass(Paint.Leather, Paint.Bark), Outfits.Pauldrons(Paint.Wood).Scale(0.95f),
            Box(Paint.Cream, 0.16f, 0.035f, 0.04f, bevel: 0f).Row(3, y: 0.07f).At(0f, 0.36f, 0.33f),
        ], Frontal, "leather_armor_new"),
        new(() => [Cuirass(Paint.Green, Paint.Pine), Outfits.Pauldrons(Paint.Lime), Brooch(Paint.Yellow)], Frontal,
            "rangers_tunic"),
        new(() => [Cuirass(Paint.Steel, Paint.Iron), Outfits.Pauldrons(Paint.Iron), Brooch(Paint.Sky)], Frontal,
            "iron_armor_new"),
        new(() => [Cuirass(Paint.Crimson, Paint.Coal), Outfits.Pauldrons(Paint.Coal, Paint.Bone), Brooch(Paint.Flame)], Frontal,
            "dragon_mail"),
        new(() => [Cuirass(Paint.Gold, Paint.Orange), Outfits.Pauldrons(Paint.Gold), Brooch(Paint.Red)], Frontal, "golden_armor"),
    ];

    /// <summary>
    /// Boxes stand on their base, so the wooden shield's planks, 0.42 tall, are lowered by 0.21 to
    /// centre them on the boss. The turtle shell is built as a dome facing up, flattened to 0.45,
    /// and then turned a quarter about x to face forward.
    /// </summary>
    public static readonly IReadOnlyList<Model> Shields =
    [
        new(() => Group(
            Outfits.RoundShield(Paint.Wood, Paint.Iron),
            Box(Paint.Bark, 0.025f, 0.42f, 0.11f, bevel: 0f).Row(2, x: 0.26f).Up(-0.21f))
                .Scale(1.15f), Frontal, "wooden_shield_new"),
        new(() => Group(
            Dome(Paint.Green, 0.37f, sides: 9).Mottle(0.25f).Scale(1f, 0.45f, 1f), Torus(Paint.Straw, 0.37f, 0.06f, sides: 9),
            Cone(Paint.Bone, 0.06f, 0.14f, sides: 5).Up(0.1f).Ring(5, 0.2f)).Turn(x: 90f), Frontal, "turtle_shield"),
        new(() => Heater(Paint.Blue, Paint.Steel, Paint.White), Frontal, "steel_shield_new"),
        new(() => Heater(Paint.Green, Paint.Steel, Paint.Yellow, points: 6), Frontal, "steel_shield_02_new"),
        new(() => Heater(Paint.Orange, Paint.Gold, Paint.Yellow, points: 8), Frontal, "sunburst_shield"),
        new(() => Heater(Paint.Red, Paint.Steel, Paint.Gold, points: 4), Frontal, "steel_shield_03"),
    ];

    public static readonly IReadOnlyList<Model> Capes =
    [
        new(() => Cloak(Paint.Green, Paint.Straw), Behind, "travellers_cape_new"),
        new(() => Cloak(Paint.Purple, Paint.Pink), Behind, "twilight_cloak"),
        new(() => Cloak(Paint.Red, Paint.White), Behind, "royal_mantle"),
        new(() => Cloak(Paint.Blue, Paint.Gold), Behind, "mantle_blue"),
    ];

    /// <summary>
    /// The lucky charm comes from one disc: Mirror makes two, Row makes four, and the last shift
    /// centres them at 0.065 either side of the middle. The bottle is not hung on a Pendant and so
    /// stays at the slot's origin.
    /// </summary>
    public static readonly IReadOnlyList<Model> Artifacts =
    [
        new(() => Pendant(Disc(Paint.Green, 0.075f, 0.1f, sides: 7).At(0.065f, 0.065f, 0f).Mirror().Row(2, y: 0.13f).Up(-0.065f)),
            Frontal, "lucky_charm_new"),
        new(() => Pendant(Pieces.Gem(Paint.Red).Scale(0.33f)), Frontal, "ember_amulet"),
        new(() => Pendant(Star(Paint.Sky, 0.18f, 0.13f).Glow()), Frontal, "fallen_star"),
        new(() =>
        [
            Ball(Paint.Red, 0.15f).Smooth().Up(-0.08f), Cylinder(Paint.Ice, 0.06f, 0.1f).Up(0.04f),
            Cylinder(Paint.Wood, 0.05f, 0.06f).Up(0.14f),
        ], Frontal, "health_bottle"),
    ];

    /// <summary>
    /// The angles let the cap end higher over the brow than at the nape, and Rim is tilted to
    /// follow that edge. Change one and the other no longer meets it.
    /// </summary>
    private static Shape Cap(Color color, Color rim) =>
        [Hairdos.Cap(color, front: 30f, side: 8f, back: -25f, points: 0f, lift: 1.16f), Rim(rim)];

    /// <summary>
    /// The ring is stretched first and tilted afterwards. Its front lies about 0.52 from the
    /// centre, so the tilt lifts it by 0.19 to a height near 0.3, while the back drops to about
    /// -0.08.
    /// </summary>
    private static Shape Rim(Color color) => Torus(color, 0.54f, 0.07f).Scale(1f, 1.2f, 0.96f).Turn(x: -22f).Up(0.11f);

    /// <summary>
    /// A crest over the crown that sweeps off to one side behind, as a plume blown in the wind. Straight down the back, a strand
    /// that tapered read from behind as an exclamation mark on the helmet.
    /// </summary>
    private static Shape Plume(Color color) => Tube(color, 0.15f, 0.05f,
        [new(0f, 0.5f, 0.1f), new(0f, 0.76f, -0.02f), new(0.03f, 0.8f, -0.28f), new(0.18f, 0.7f, -0.52f), new(0.32f, 0.5f, -0.6f)])
        .Smooth();

    /// <summary>
    /// The pairs are radius and height from the waist up to the neck. Skirt and belt are widened in
    /// x and z only, which leaves their heights as Outfits sets them.
    /// </summary>
    private static Shape Cuirass(Color plate, Color trim) =>
    [
        Outfits.Around(plate, (0.37f, 0.12f), (0.39f, 0.38f), (0.33f, 0.54f), (0.2f, 0.6f)),
        Outfits.Skirt(plate.Darker(0.12f), trim, 0.1f).Scale(1.05f, 1f, 1.05f), Outfits.Belt(trim).Scale(1.12f, 1f, 1.14f),
    ];

    private static Shape Brooch(Color color) => Star(color, 0.11f, 0.1f, points: 4).At(0f, 0.37f, 0.33f);

    /// <summary>
    /// The number of points on the star tells shields of similar colour apart.
    /// </summary>
    private static Shape Heater(Color face, Color rim, Color emblem, int points = 5)
    {
        var plate =
            Extrude(rim, 0.09f, (0f, -0.48f), (0.28f, -0.22f), (0.36f, 0.3f), (0f, 0.4f), (-0.36f, 0.3f), (-0.28f, -0.22f));
        // The face is the same plate, shrunk to about 0.8 in outline but thickened from 0.09 to
        // 0.126. It thus pushes through the plate and leaves the rim colour as a border around it.
        return [plate, plate.Painted(face).Scale(0.78f, 0.8f, 1.4f), Star(emblem, 0.19f, 0.12f, points).At(0f, 0.02f, 0.06f)];
    }

    /// <summary>
    /// Each strip is lowered by its length before it is turned, so it swings from the shoulder: the
    /// five lean from -15 to 15 degrees and spread at the hem. Odd strips are darker and 0.03
    /// further forward, which keeps overlapping neighbours off the same plane. The closing turn of
    /// 16 degrees carries the hem, 0.9 down, back by about 0.25.
    /// </summary>
    private static Shape Cloak(Color cloth, Color trim) => Group(
        Many(5, i => Group(
            Box(i % 2 == 0 ? cloth : cloth.Darker(0.15f), 0.26f, 0.9f, 0.06f, bevel: 0f).Taper(0.45f, 1f).Up(-0.9f),
            Box(trim, 0.27f, 0.1f, 0.08f, bevel: 0f).Up(-0.92f)).Turn(z: (i - 2) * 7.5f).At((i - 2) * 0.1f, 0f, i % 2 * 0.03f)),
        Cone(cloth.Lighter(0.25f), 0.3f, 0.42f, sides: 6).Scale(1f, 1f, 0.4f).Turn(z: 180f).At(0f, 0.02f, -0.04f),
        Torus(trim, 0.25f, 0.075f, sides: 8).Turn(x: -35f).At(0f, 0.08f, 0.1f)).Turn(x: 16f).At(0f, 0f, -0.04f);

    /// <summary>
    /// The charm must be centred on the origin, since it is only brought forward by 0.03 onto the
    /// gold disc, whose front is at 0.025. The whole is then moved to the chest.
    /// </summary>
    private static Shape Pendant(Shape charm) => Group(
        Disc(Paint.Gold, 0.18f, 0.05f, sides: 10), Torus(Paint.Gold, 0.055f, 0.025f, sides: 6).Turn(x: 90f).Up(0.21f),
        charm.At(0f, 0f, 0.03f)).At(0f, -0.1f, 0.12f);
}
