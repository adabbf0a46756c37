/*
 * Defines the gates, traps, chests and portals of caves, with the pieces that can move apart from
 * the rest marked as named parts. Static frames stay outside those parts, so moving "Leaf",
 * "Plate" or "Spikes" leaves posts and beds where they are. The three numbers given with a part
 * are its pivot, mostly the model's origin. Post is shared by the portcullis and the barrier, and
 * chests come from PropModels. Layers that overlap differ slightly in depth or height, so that
 * their faces do not coincide.
 */
namespace Lumora.Content;

/// <summary>The doors, traps and fittings of caves. Doors and beams span a passage of 4.</summary>
[ModelSet]
internal static class DungeonModels
{
    /// <summary>
    /// Bar and tip are joined before Row, so both are repeated seven times. The timbers reach x 1.8
    /// and the post shafts begin at 1.75, which closes the gate against the posts.
    /// </summary>
    public static readonly Model Portcullis = new(() =>
    [
        Post(Paint.Gold).At(2.1f, 0f, 0f).Mirror(),
        Group(
            (Cylinder(Paint.Iron, 0.09f, 2f, sides: 5) + Cone(Paint.Steel, 0.15f, 0.4f, 5).Up(2f)).Row(7, x: 0.52f),
            Box(Paint.Timber, 3.6f, 0.26f, 0.3f).Up(0.5f),
            Box(Paint.Timber, 3.6f, 0.26f, 0.3f).Up(1.5f),
            Disc(Paint.Gold, 0.42f, 0.4f).Up(1.15f)).Part("Leaf", 0f, 0f, 0f),
    ]);

    public static readonly Model BarrierPosts = new(() => Post(Paint.Magenta).At(2.1f, 0f, 0f).Mirror());

    /// <summary>
    /// Kept as a model apart from its posts. The rods lie at heights 0.4, 0.95, 1.5 and 2.05, and
    /// end at x 1.8, just inside the shafts of BarrierPosts; if the posts move, these ends must
    /// follow.
    /// </summary>
    public static readonly Model BarrierField = new(() =>
        Many(4, i => Rod(Paint.Magenta.Lighter(0.25f), 0.07f, new(-1.8f, 0.4f + i * 0.55f, 0f), new(1.8f, 0.4f + i * 0.55f, 0f)))
            .Glow());

    /// <summary>
    /// The green disc is narrower than the plate and only 0.17 high, so the plate, 0.36 high,
    /// covers it at rest. The plate has to sink by more than 0.19 before the green rises above the
    /// gold.
    /// </summary>
    public static readonly Model FloorButton = new(() =>
    [
        Cylinder(Paint.Stone, 1f, 0.14f, top: 0.9f, sides: 10),
        Group(Cylinder(Paint.Green, 0.62f, 0.17f, sides: 10).Glow()),
        Group(
            Cylinder(Paint.Gold, 0.72f, 0.36f, sides: 10, bevel: 0.06f),
            Star(Paint.Cream, 0.45f, 0.06f).Turn(x: 90f).Up(0.37f).Glow()).Part("Plate", 0f, 0f, 0f),
    ]);

    /// <summary>
    /// Three arches are nested, each narrower and deeper than the one before: 0.9, 0.96 and 1. The
    /// dark one therefore shows in front of the stone, and "Daylight" in front of the dark, which
    /// appears again when that part is gone. The bars are a part of their own, further forward.
    /// </summary>
    public static readonly Model CaveArch = new(() =>
    [
        Arch(Paint.Stone, 3.4f, 3.4f, 0.9f).Mottle(),
        Arch(Paint.Ink, 2.3f, 2.8f, 0.96f),
        Box(Paint.Stone.Darker(), 0.75f, 0.6f, 1.2f).At(1.5f, 0f, 0f).Mirror(),
        Box(Paint.Gold, 0.55f, 0.6f, 1.1f).Up(2.9f),
        Box(Paint.Stone, 2.4f, 0.1f, 1.2f).At(0f, 0f, 0.9f),
        Arch(Paint.Cream, 2.1f, 2.65f, 1f).FadeUp(Paint.Sky).Glow().Part("Daylight", 0f, 0f, 0f),
        Group(Cylinder(Paint.Iron, 0.08f, 2.5f, sides: 5).Row(5, x: 0.45f), Box(Paint.Iron, 2.3f, 0.2f, 0.2f).Up(1.2f))
            .At(0f, 0f, 0.58f).Part("Bars", 0f, 0f, 0f),
    ]);

    /// <summary>
    /// The sealed portal of the story: a stone arch grown with crystals, whose two stone leaves "DoorL" and "DoorR" sink into
    /// the ground to show the light behind, and three sockets over the arch for the portal stones.
    /// </summary>
    public static readonly Model CrystalPortal = new(() =>
    [
        Disc(Paint.Slate, 3f, 0.3f, sides: 10, bevel: 0.08f).Mottle(),
        Arch(Paint.Slate, 5f, 5.2f, 1.2f).Mottle().Up(0.3f),
        Arch(Paint.Purple.Darker(0.5f), 3.4f, 4.4f, 1.26f).Up(0.3f),
        Arch(Paint.Purple, 3.1f, 4.2f, 1.3f).FadeUp(Paint.Sky).Glow().Up(0.3f).Part("Light", 0f, 0f, 0f),
        Group(
            Box(Paint.Stone, 1.62f, 4.1f, 0.3f, bevel: 0.06f).Mottle(),
            Box(Paint.Stone.Darker(), 0.1f, 3.4f, 0.04f, bevel: 0f).At(0.55f, 0.35f, 0.16f)).At(-0.82f, 0.3f, 0.72f).Part("DoorL", 0f, 0f, 0f),
        Group(
            Box(Paint.Stone, 1.62f, 4.1f, 0.3f, bevel: 0.06f).Mottle(),
            Box(Paint.Stone.Darker(), 0.1f, 3.4f, 0.04f, bevel: 0f).At(-0.55f, 0.35f, 0.16f)).At(0.82f, 0.3f, 0.72f).Part("DoorR", 0f, 0f, 0f),
        Box(Paint.Slate.Darker(), 1f, 0.6f, 1f, bevel: 0.08f).At(-1.5f, 5f, 0.1f),
        Box(Paint.Slate.Darker(), 1f, 0.6f, 1f, bevel: 0.08f).At(0f, 5.5f, 0.1f),
        Box(Paint.Slate.Darker(), 1f, 0.6f, 1f, bevel: 0.08f).At(1.5f, 5f, 0.1f),
        Many(3, i => Crystal(Paint.Purple.Lighter(0.2f), 0.3f, 1.8f - i * 0.4f).Turn(z: 20f + i * 18f, y: i * 40f)).Glow()
            .At(-2.4f, 0.3f, 0.2f),
        Many(3, i => Crystal(Paint.Sky, 0.26f, 1.5f - i * 0.3f).Turn(z: -20f - i * 18f, y: -i * 40f)).Glow()
            .At(2.4f, 0.3f, 0.2f),
    ]);

    public static readonly Model BossChest = new(() => PropModels.ChestOf(Paint.Crimson, Paint.Gold).Scale(1.15f));

    /// <summary>An arena's boss chest holds no coins but the orbs, runes and shards of the ascension.</summary>
    public static readonly Model ArenaChest = new(() =>
        PropModels.ChestOf(Paint.Crimson, Paint.Gold, Paint.Purple, Paint.Ice, Paint.Lime, Paint.Navy, Paint.Magenta).Scale(1.15f));

    /// <summary>
    /// The star is built upright, so the quarter turn about x lays it flat. Its upper face is at
    /// 0.55, where the iron bar rests.
    /// </summary>
    public static readonly Model SawBlade = new(() =>
    [
        Star(Paint.Steel, 0.95f, 0.1f, points: 12, inner: 0.74f).Turn(x: 90f).Up(0.5f),
        Cylinder(Paint.Red, 0.34f, 0.68f, bevel: 0.06f),
        Box(Paint.Iron, 1.1f, 0.04f, 0.14f, bevel: 0f).Up(0.55f),
    ]);

    /// <summary>
    /// Holes and spikes use the same two Row calls, six by three, and their spacing must stay equal
    /// so that each spike rises from its own hole. The holes are 0.11 high, 0.01 above the iron
    /// plate, or they would not be seen.
    /// </summary>
    public static readonly Model SpikeBed = new(() =>
    [
        Box(Paint.Crimson.Darker(0.2f), 3.8f, 0.08f, 1.9f),
        Box(Paint.Iron, 3.55f, 0.1f, 1.65f),
        Cylinder(Paint.Ink, 0.18f, 0.11f, sides: 6).Row(6, x: 0.58f).Row(3, z: 0.52f),
        Cone(Paint.Steel, 0.17f, 0.95f, 5).FadeUp(Paint.White).Row(6, x: 0.58f).Row(3, z: 0.52f).Part("Spikes", 0f, 0f, 0f),
    ]);

    /// <summary>
    /// Heights decide what is visible: lava at 0.16 clears the coal rim at 0.14, and the bars at
    /// 0.22 cross above both.
    /// </summary>
    public static readonly Model FireVent = new(() =>
    [
        Cylinder(Paint.Coal, 1.05f, 0.14f, top: 0.9f),
        Cylinder(Paint.Lava, 0.72f, 0.16f).Glow(),
        Box(Paint.Iron, 0.14f, 0.22f, 1.4f, bevel: 0f).Row(4, x: 0.36f),
    ]);

    /// <summary>
    /// Glow binds to the ball alone, not to the post it is added to. The beam runs between the ball
    /// centres at height 1, and its pivot is given at that height too, so scaling or turning the
    /// part keeps it on its own axis instead of the floor.
    /// </summary>
    public static readonly Model BeamPosts = new(() =>
    [
        (Cylinder(Paint.Iron, 0.36f, 0.8f, top: 0.24f, sides: 6) + Ball(Paint.Red, 0.3f).Up(1f).Glow()).At(2f, 0f, 0f).Mirror(),
        Box(Paint.Crimson, 3.4f, 0.06f, 0.14f, bevel: 0f),
        Rod(Paint.Red.Lighter(0.3f), 0.13f, new(-2f, 1f, 0f), new(2f, 1f, 0f)).Glow().Part("Beam", 0f, 1f, 0f),
    ]);

    /// <summary>
    /// The cones point up until the turn about x aims them at +z; their bases then lie on the front
    /// face, at half the wall's depth of 0.9.
    /// </summary>
    public static readonly Model SpikedWall = new(() =>
    [
        Box(Paint.Stone, 2.2f, 1.8f, 0.9f, bevel: 0.1f).Mottle(),
        Box(Paint.Crimson, 2.3f, 0.25f, 1f).Up(1.6f),
        Cone(Paint.Steel, 0.2f, 0.7f, 5).Turn(x: 90f).Row(3, x: 0.7f).Row(2, y: 0.7f).At(0f, 0.85f, 0.45f),
    ]);

    /// <summary>
    /// Turned upside down, the spikes hang from 0.35 to -0.05, so the tips reach just below the
    /// model's origin.
    /// </summary>
    public static readonly Model CrusherBlock = new(() =>
    [
        Box(Paint.Stone, 1.8f, 1.1f, 1.8f, bevel: 0.12f).Mottle().Up(0.3f),
        Box(Paint.Crimson, 1.9f, 0.25f, 1.9f).Up(0.4f),
        Cone(Paint.Steel, 0.22f, 0.4f, 4).Turn(x: 180f).Row(3, x: 0.6f).Row(3, z: 0.6f).Up(0.35f),
        Cylinder(Paint.Iron, 0.5f, 0.2f).Up(1.4f),
        Cylinder(Paint.Iron, 0.12f, 2.5f, sides: 5).FadeUp(Paint.Ink).Up(1.4f),
    ]);

    /// <summary>
    /// The slab is sunk by 0.38 of its 0.4, leaving its top 0.02 above the floor. The crack lines
    /// rise to 0.05 and so stay visible on it.
    /// </summary>
    public static readonly Model LooseTile = new(() =>
    [
        Box(Paint.Clay, 1.84f, 0.4f, 1.84f, bevel: 0.08f).Jitter(0.05f).Mottle().Up(-0.38f),
        Box(Paint.Coal, 0.07f, 0.05f, 0.8f, bevel: 0f).At(0f, 0f, 0.4f).Ring(3).Turn(y: 20f),
    ]);

    /// <summary>
    /// The gem starts at 2.5, slightly inside the capital, which ends at 2.52, so no gap shows
    /// between them.
    /// </summary>
    private static Shape Post(Color gem) =>
    [
        Box(Paint.Stone.Darker(), 0.95f, 0.4f, 0.95f),
        Box(Paint.Stone, 0.7f, 2.3f, 0.7f).Mottle(),
        Box(Paint.Stone.Lighter(), 0.9f, 0.22f, 0.9f).Up(2.3f),
        Crystal(gem, 0.24f, 0.65f).Up(2.5f).Glow(),
    ];
}
