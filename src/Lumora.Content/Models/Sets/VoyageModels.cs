/*
 * Builds the ship, the pads and sea creatures, and the small islands of the map. The ship stacks
 * bands from Hull and sets two masts on the deck, each with sails from Sail. MapIslands makes a
 * model for each kind of island, then the home and the unknown one, and all of them go through
 * MapIsland. That method takes a ground colour and a dressing from HomeDressing or Dressing and
 * sets them on a round slab. The dressings shrink shapes of other model sets, so a change to a
 * house or a tree there shows on the map too.
 */
namespace Lumora.Content;

/// <summary>The ship, the pads that carry the hero across an island, the island's flag and the creatures of the deep.</summary>
[ModelSet]
internal static partial class VoyageModels
{
    /// <summary>Faces +z with its keel on the waterline; "Deck" is where the hero would stand.</summary>
    public static readonly Model Ship = new(() =>
    [
        Hull(Paint.Navy, (0.8f, -0.5f), (1.25f, 0.2f)),
        Hull(Paint.White, (1.25f, 0.2f), (1.42f, 0.55f)),
        Hull(Paint.Wood, (1.42f, 0.55f), (1.5f, 1.1f)),
        Hull(Paint.Gold, (1.5f, 1.1f), (1.55f, 1.16f), (1.45f, 1.2f)),
        Hull(Paint.Timber, (1.45f, 1.2f), (1.3f, 0.75f), (0f, 0.75f)),
        Box(Paint.Wood, 1.9f, 1f, 1.6f).Topped(Paint.Red, maxSlope: 10f).At(0f, 0.75f, -1.9f),
        Box(Paint.Yellow, 0.28f, 0.3f, 0.04f).Row(3, x: 0.5f).At(0f, 1.05f, -1.08f),
        Mast(3.9f, 1.8f).At(0f, 0.75f, 0.9f),
        Mast(3.2f, 1.45f).At(0f, 0.75f, -0.8f),
        Rod(Paint.Bark, 0.07f, new(0f, 1.3f, 2.7f), new(0f, 2f, 4.3f), sides: 5),
        Extrude(Paint.White, 0.03f, (0f, 0f), (1.5f, 0f), (0f, 1.6f)).Turn(y: -90f).At(0f, 1.35f, 2.6f),
        Extrude(Paint.Red, 0.04f, (0f, 0f), (0.9f, 0.25f), (0f, 0.5f)).Turn(y: 90f).At(0f, 5.1f, 0.86f),
        Many(4, i => Disc(Paint.Gold, 0.12f, 0.05f, sides: 8).Turn(z: 90f).At(1.46f, 0.85f, 1.4f - i * 0.9f)).Mirror(),
        Socket("Deck", 0f, 0.75f, 0.2f),
    ], IconPose.Of(yaw: -60f, pitch: 18f));

    /// <summary>
    /// The glowing strips start at 0.23, just over the slab's top at 0.22, so that the faces do not
    /// share a plane. Each is moved out before it is turned, which fans the six round the centre in
    /// steps of 60 degrees. The crystals start at 0.1, inside the slab, so their feet are hidden.
    /// </summary>
    public static readonly Model TeleportPad = new(() =>
    [
        Cylinder(Paint.Slate, 1.15f, 0.22f, top: 1.05f, sides: 10, bevel: 0.04f).Topped(Paint.Stone, maxSlope: 10f),
        Torus(Paint.Sky, 0.78f, 0.07f, sides: 14).Glow().Up(0.24f),
        Many(6, i => Box(Paint.Sky, 0.12f, 0.03f, 0.26f, bevel: 0f).Glow().At(0f, 0.23f, 0.5f).Turn(y: i * 60f)),
        Crystal(Paint.Sky, 0.13f, 0.75f, sides: 4).Glow().At(0.95f, 0.1f, 0f).Ring(3),
    ], IconPose.Of(yaw: 0f, pitch: 35f));

    /// <summary>The far end of a pair of pads: a ring of stone with the sea's light in it.</summary>
    public static readonly Model TeleportGate = new(() =>
    [
        Cylinder(Paint.Slate, 1.3f, 0.25f, top: 1.2f, sides: 10, bevel: 0.05f),
        Torus(Paint.Stone, 1.05f, 0.2f, sides: 14).Turn(x: 90f).Up(1.45f),
        Disc(Paint.Shallows, 0.9f, 0.05f, sides: 14).Turn(x: 90f).Up(1.45f).Glow(),
        Star(Paint.White, 0.3f, 0.06f, points: 4).Turn(x: 90f).At(0f, 1.45f, 0.05f).Glow(),
        Box(Paint.Stone, 0.36f, 0.5f, 0.36f).At(1.05f, 0.25f, 0f).Mirror(),
    ], IconPose.Front);

    /// <summary>The pole of an island's flag. The banner is the flag of the island, at "Banner".</summary>
    public static readonly Model FlagPole = new(() =>
    [
        Cylinder(Paint.Stone, 0.55f, 0.3f, top: 0.45f, sides: 8, bevel: 0.05f).Topped(Paint.Grass, maxSlope: 10f),
        Cylinder(Paint.Timber, 0.08f, 4.2f, sides: 6).Up(0.3f),
        Ball(Paint.Gold, 0.16f, sides: 6).Up(4.55f),
        Socket("Banner", 0f, 3.7f, 0f),
    ], IconPose.Front);

    /// <summary>
    /// All three prongs start at 1.62, inside the crossbar that spans 1.6 to 1.68, so no gap shows.
    /// The middle one reaches 2.22 and the outer two 2.07.
    /// </summary>
    public static readonly Model Trident = new(() =>
    [
        Cylinder(Paint.Gold, 0.05f, 1.6f, sides: 6),
        Box(Paint.Gold, 0.6f, 0.08f, 0.08f).Up(1.6f),
        Cone(Paint.Gold, 0.07f, 0.45f, sides: 4).At(0.26f, 1.62f, 0f).Mirror(),
        Cone(Paint.Gold, 0.08f, 0.6f, sides: 4).Up(1.62f),
        Ball(Paint.Sky, 0.09f, sides: 6).Up(1.5f).Glow(),
    ], IconPose.Of(yaw: 0f, pitch: 0f, roll: 35f));

    /// <summary>Rises out of the water from its part "Arm", which turns about its foot.</summary>
    public static readonly Model Tentacle = new(() =>
    [
        Disc(Paint.Shallows, 0.8f, 0.05f, sides: 10),
        Group(
            Tube(Paint.Purple, 0.42f, 0.06f, [new(0f, 0f, 0f), new(0.15f, 0.9f, 0.25f), new(0.2f, 1.6f, 0.5f), new(0f, 2.4f, 0.85f), new(-0.4f, 3f, 1f)], sides: 7)
                .FadeUp(Paint.Magenta),
            Many(5, i => Disc(Paint.Pink, 0.11f - i * 0.012f, 0.04f, sides: 6).Turn(x: 70f)
                .At(0.05f * i, 0.4f + i * 0.5f, 0.28f + i * 0.04f))).Part("Arm"),
    ], IconPose.Of(yaw: 30f, pitch: 10f));

    /// <summary>An island of the map for each kind, and the home island and an unknown one.</summary>
    public static readonly IReadOnlyList<Model> MapIslands =
    [
        .. Enum.GetValues<IslandMapType>().Where(type => type is not (IslandMapType.None or IslandMapType.Count))
            .Select(type => new Model(() => MapIsland(type), IconPose.Of(yaw: 20f, pitch: 35f), name: $"MapIsland{type}")),
        new(() => MapIsland(IslandMapType.None, home: true), IconPose.Of(yaw: 20f, pitch: 35f), name: "MapIslandHome"),
        new(() => MapIsland(IslandMapType.None), IconPose.Of(yaw: 20f, pitch: 35f), name: "MapIslandUnknown"),
    ];

    /// <summary>
    /// Each sail is as high as the step to the next, so the three stack without a gap before Sail
    /// tilts them. For height 3.9 and width 1.8 the step is about 1.01: they start at 0.9, 1.91 and
    /// 2.93, and are 2.7, 2.2 and 1.69 wide. The last reaches about the pole's top, so keep the
    /// 0.26 in both places equal.
    /// </summary>
    private static Shape Mast(float height, float width) =>
    [
        Cylinder(Paint.Bark, 0.1f, height, sides: 6),
        Many(3, i => Sail(i == 1 ? Paint.White : Paint.Cream, width * (1.5f - i * 0.28f), height * 0.26f).Up(0.9f + i * height * 0.26f)),
        Cylinder(Paint.Wood, 0.32f, 0.2f, sides: 8).Up(height * 0.9f),
        Rod(Paint.Bark, 0.05f, new(-width / 2f, height * 0.5f, 0.05f), new(width / 2f, height * 0.5f, 0.05f), sides: 4),
        Cylinder(Paint.Wood, 0.2f, 0.12f, sides: 6).Up(height * 0.78f),
    ];

    // Billowed forward and tilted back, so that from the camera's height a sail reads as a broad white belly.
    private static Shape Sail(Color color, float width, float height) =>
        Box(color, width, height, 0.05f, bevel: 0f)
            .Warp(p => p with { Z = p.Z + 0.45f * MathF.Cos(p.X / width * MathF.PI) + 0.25f * MathF.Sin(p.Y / height * MathF.PI) })
            .Turn(x: -28f).At(0f, 0f, 0.2f);

    /// <summary>
    /// Each strake is a level of the hull: the plan scaled by Size and lifted to Y, with a skin
    /// stretched from one level to the next. Nothing is capped, so a band must start with the level
    /// where the one below ends, as (1.25, 0.2) does on the ship, or a gap opens. Size scales
    /// length as well as width. The ship's deck comes from a last level of size 0, which closes the
    /// surface at its centre, at the 0.75 where the cabin, masts and "Deck" socket stand.
    /// </summary>
    private static Shape Hull(Color color, params (float Size, float Y)[] strakes)
    {
        // One side from bow to stern, for size 1: X is the half width, and Y runs along the ship
        // and becomes z.
        Vector2[] side = [new(0.55f, 1.7f), new(0.92f, 0.7f), new(0.95f, -0.9f), new(0.72f, -2.3f)];
        // The closed outline goes from the bow down one side and back up the other. The far side
        // is reversed as well as negated, or the outline would cross itself. The bow lies on the
        // axis and is listed once, while the stern's (0.72, -2.3) and (-0.72, -2.3) follow each
        // other and make it flat.
        Vector2[] plan = [new(0f, 2.8f), .. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        return Loft(color, [.. strakes.Select(s => plan.Select(point => (point * s.Size).ToXZ(s.Y)).ToArray())], capped: false);
    }

    // A round slab of sand and grass, with what grows or stands on that kind of island. Clouds float over the unknown ones.
    private static Shape MapIsland(IslandMapType type, bool home = false)
    {
        // Home is asked first because the home island also comes with the type None, which would
        // otherwise get the dressing of an unknown island.
        var (grass, dressing) = home ? (Paint.Grass, HomeDressing()) : Dressing(type);
        // None without home means an unknown island. Its three clouds shrink from 0.55 to 0.35 and
        // form a part of their own; other islands get an empty shape, so the list below stays the
        // same for all.
        var clouds = type == IslandMapType.None && !home
            ? Many(3, i => Blob(Paint.White, 0.55f - i * 0.1f, i + 7, coarse: true).At(i * 0.7f - 0.7f, 2.4f + i % 2 * 0.3f, 0.2f))
                .Part("Clouds")
            : Shape.Empty;
        // Each profile starts at the radius and height where the one below ends: stone meets sand
        // at (2.35, 0), and sand meets grass at (1.9, 0.3). Change such a pair together. The
        // dressing is lifted by 0.45, the height of the grass at radius 1.75, while the middle
        // rises to 0.5, so things sink in a little rather than float.
        return
        [
            Lathe(Paint.Stone, 9, (1.6f, -0.6f), (2.2f, -0.1f), (2.35f, 0f)).Jitter(0.08f, 3),
            Lathe(Paint.Sand, 9, (2.35f, 0f), (2.3f, 0.2f), (1.9f, 0.3f)).Jitter(0.06f, 4),
            Lathe(grass, 9, (1.9f, 0.3f), (1.75f, 0.45f), (0f, 0.5f)).Jitter(0.05f, 5),
            dressing.Up(0.45f),
            clouds,
        ];
    }

    /// <summary>
    /// At comes after Scale, so the positions are in the island's own units and stay put when a
    /// building's scale changes.
    /// </summary>
    private static Shape HomeDressing() =>
    [
        BuildingModels.House.Shape.Scale(0.3f).At(-0.3f, 0f, 0.2f),
        SourceModels.OakTree.Shape.Scale(0.3f).At(0.9f, 0f, -0.4f),
        SourceModels.PineTree.Shape.Scale(0.3f).At(-1.1f, 0f, -0.6f),
        BuildingModels.Sawmill.Shape.Scale(0.2f).At(0.8f, 0f, 0.8f),
    ];

    /// <summary>
    /// Gives the ground's colour together with what stands on it. The last arm serves None and any
    /// kind without an arm of its own, so a new kind shows palms and a boulder until it gets one.
    /// The numbers in FruitTrees and Beds are positions in those lists: reordering them changes the
    /// islands without an error.
    /// </summary>
    private static (Color Grass, Shape Dressing) Dressing(IslandMapType type) => type switch
    {
        IslandMapType.Wood => (Paint.Grass, Trees(SourceModels.OakTree, 4)),
        IslandMapType.Winter => (Paint.Snow, Trees(SourceModels.PineTree, 4)),
        IslandMapType.Cactus => (Paint.Sand, Trees(ResourceModels.Cactus, 5, 1.8f)),
        IslandMapType.Dead => (Paint.Slate.Lighter(0.2f), Trees(SourceModels.PineTree, 3).Painted((_, colour) =>
            Color.Lerp(colour, Paint.Umber, 0.75f))),
        IslandMapType.Bamboo => (Paint.Leaf, Trees(SourceModels.BambooGrove, 5, 0.4f)),
        IslandMapType.Sakura => (Paint.Grass.Lighter(0.1f), Trees(SourceModels.SakuraTree, 4)),
        IslandMapType.Grain => (Paint.Straw, Group(SceneryModels.Windmill.Shape.Scale(0.25f), Trees(SourceModels.OakTree, 1))),
        // No boat on it: a boat on the chart is where the hero is.
        IslandMapType.Fish => (Paint.Sand, Group(SourceModels.FruitTrees[1].Shape.Scale(0.375f).At(0.8f, 0f, 0.5f),
            SourceModels.PalmTree.Shape.Scale(0.3f).At(-0.6f, 0f, -0.3f), ShoreFish())),
        IslandMapType.Hunt => (Paint.Leaf, Group(SceneryModels.Tent.Shape.Scale(0.35f).At(0.5f, 0f, 0.4f),
            Trees(SourceModels.PineTree, 3))),
        IslandMapType.Farm => (Paint.Grass, Group(FarmModels.Barn.Shape.Scale(0.22f), SceneryModels.Fence.Shape.Scale(0.35f)
            .At(0.9f, 0f, 0.7f))),
        IslandMapType.Cane => (Paint.Lime, Trees(SourceModels.BambooGrove, 6, 0.3f)),
        IslandMapType.Olive => (Paint.Grass, Trees(SourceModels.FruitTrees[6], 3)),
        IslandMapType.Cocoa => (Paint.Leaf, Trees(SourceModels.FruitTrees[4], 3)),
        IslandMapType.Jam => (Paint.Grass, Trees(SourceModels.FruitTrees[2], 3)),
        IslandMapType.Monument => (Paint.Grass, Group(SiteModels.SunMonument.Shape.Scale(0.3f), Trees(SourceModels.OakTree, 2))),
        IslandMapType.Quest => (Paint.Grass, Group(Tower(), Trees(SourceModels.PalmTree, 2))),
        IslandMapType.Potato => (Paint.Soil.Lighter(0.3f), Group(SourceModels.Beds[6].Shape.Scale(0.5f),
            BuildingModels.House.Shape.Scale(0.22f).At(0.7f, 0f, -0.6f))),
        _ => (Paint.Grass, Group(Trees(SourceModels.PalmTree, 2), Boulder())),
    };

    private static Shape Trees(Model tree, int count, float scale = 0.32f, Color? recolour = null)
    {
        var shape = recolour is { } colour ? tree.Shape.Repainted(Paint.Leaf, colour).Repainted(Paint.Pine, colour) : tree.Shape;
        // The trees wind outwards in a spiral: each is 2.4 radians, about 137 degrees, on from the
        // last and 0.28 farther out, so they spread without lining up. The first stands at radius
        // 0.4 and a sixth at 1.8, close to the grass's edge at 1.9, so a higher count runs onto
        // the sand. Every second tree is 15% smaller, 0.272 instead of 0.32.
        return Many(count, i => shape.Scale(scale * (1f - i % 2 * 0.15f))
            .At(MathF.Cos(i * 2.4f) * (0.4f + i * 0.28f), 0f, MathF.Sin(i * 2.4f) * (0.4f + i * 0.28f)));
    }

    /// <summary>
    /// The roof's radius of 0.45 overhangs the wall's top of 0.3. It starts at 1.2, the wall's
    /// height, so change the two together.
    /// </summary>
    private static Shape Tower() =>
    [
        Cylinder(Paint.Stone, 0.35f, 1.2f, top: 0.3f, sides: 8).Mottle(),
        Cone(Paint.Crimson, 0.45f, 0.6f, sides: 8).Up(1.2f),
        Extrude(Paint.Yellow, 0.03f, (0f, 0f), (0.35f, 0.1f), (0f, 0.2f)).Turn(y: 90f).Up(1.85f),
    ];

    /// <summary>
    /// The fish are turned about x because a lathe's axis is upright; this lays them along z. Their
    /// -0.2 counts from the dressing's ground: after MapIsland lifts it by 0.45 they lie at 0.25,
    /// between the sand's 0.2 and 0.3.
    /// </summary>
    private static Shape ShoreFish() =>
        Many(3, i => Lathe(Paint.Sky, 5, (0.02f, -0.12f), (0.07f, 0f), (0.01f, 0.14f)).Turn(x: 90f)
            .At(-1.2f + i * 0.25f, -0.2f, 1.5f));

    private static Shape Boulder() => Blob(Paint.Stone, 0.3f, 11).At(0.6f, 0.1f, 0.3f);
}
