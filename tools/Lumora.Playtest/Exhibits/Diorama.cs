/*
 * Builds four still scenes by hand: an island, a closer view of it, a cave, and sources at
 * successive stages of being broken. Each scene starts with Begin, which empties the stage, aims a
 * main camera and returns the root that everything is parented to. The Add methods then fill the
 * root using one shared set of coordinates, so paths, stairs, bridge and pier meet only while
 * their numbers agree. Last comes a wait that lets animations and delayed effects reach the moment
 * to be pictured.
 */
using static Lumora.Content.Shapes;

namespace Lumora.Playtest;

/// <summary>A small island and a cave from the game's camera: the measure of how the game looks and what that costs.</summary>
internal sealed partial class Diorama : IExhibitSource
{
    /// <summary>
    /// Half a turn, which points +z back towards the camera's side of the scene. Models add or
    /// subtract a few degrees so that they don't all stand square to the view.
    /// </summary>
    private const float Facing = 180f;

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new("diorama", ShowIsland),
        new("diorama-close", stage =>
        {
            ShowIsland(stage);
            // Camera.Main is the camera that ShowIsland has just made, so this has to come second.
            // Only the view changes: the scene is the same, seen from 13 units instead of 24.
            Aim(Camera.Main!, new Vector3(3f, 0f, 0f), distance: 13f);
        }),
        new("diorama-cave", ShowCave),
        new("diorama-stages", ShowStages),
    ];

    public static void ShowIsland(Stage stage)
    {
        var island = Begin(stage, new Vector3(3f, 0f, 2f), Paint.Sea);
        Sea.Spawn(island);
        AddVillage(island);
        AddHighlands(island);
        AddShore(island);
        AddOutskirts(island);
        AddIslanders(island);
        // Effects started by Strike are about 0.12 s old when the picture is taken.
        stage.Wait(BipedClips.Strike + 0.12f);
    }

    private static void AddVillage(SceneObject island)
    {
        Land.SpawnCell(island, Land.Square(0, 0), Biome.Meadow,
        [
            Land.Path(new(-3f, 0f, 0f), new(0f, 0f, -0.3f), new(2.8f, 0f, 0.6f)),
            SceneryModels.Bush.Shape.At(-2.3f, 0f, 2.2f),
        ]);
        // This path ends at (3, 0, 3), where the next cell's begins. That one runs on to (3, 0,
        // 9), and the quarry's takes it to the stairs at z = 12, so a moved end point breaks the
        // road at a cell's edge.
        Land.SpawnCell(island, Land.Square(1, 0), Biome.Meadow,
        [
            Land.Path(new(4.7f, 0f, -2.6f), new(3.6f, 0f, -1.2f), new(3f, 0f, 1f), new(3f, 0f, 3f)),
            SceneryModels.LampPost.Shape.At(6.3f, 0f, -2.9f),
            SceneryModels.Fence.Shape.At(8f, 0f, -2.9f),
        ]);
        Land.SpawnCell(island, Land.Square(0, 1), Biome.Meadow, Land.Path(new(3f, 0f, 3f), new(2.6f, 0f, 6f), new(3f, 0f, 9f)));
        Land.SpawnCell(island, Land.Square(1, 1), Biome.Meadow, SceneryModels.Bush.Shape.At(8.4f, 0f, 3.7f));
        BuildingModels.House.Spawn(island, new(-0.7f, 0f, 4.6f), Facing - 18f);
        BuildingModels.MarketStall.Spawn(island, new(6.9f, 0f, 0.3f), Facing + 18f);
        BuildingModels.Sawmill.Spawn(island, new(6.5f, 0f, 6.9f), Facing + 8f);
        ResourceModels.Wood.Spawn(island, new(1.2f, 0.3f, -1.9f), 50f);
        ResourceModels.Money.Spawn(island, new(4.4f, 0.6f, 1.9f), 20f);
        SourceModels.OakTree.Spawn(island, new(-2f, 0f, -2f));
    }

    private static void AddHighlands(SceneObject island)
    {
        Land.SpawnCell(island, Land.Square(-1, 2, width: 2), Biome.Forest);
        Land.SpawnCell(island, Land.Square(1, 2, width: 2), Biome.Quarry, Land.Path(new(3f, 0f, 9f), new(3f, 0f, 12f)));
        // The terrace covers x from -6 to 12 and z from 15.5 to 21. Whatever stands inside that
        // area needs Land.TerraceHeight as its y, as the cave mouth, forge and storehouse below
        // have, or it would sink into the terrace.
        Land.SpawnCell(island, Land.Square(-1, 3, width: 4), Biome.Forest,
        [
            Land.Terrace(new Rect(-6f, 15.5f, 18f, 5.5f), Biome.Meadow),
            Walkways.Stairs().At(3f, 0f, 12.1f),
        ]);
        BuildingModels.CaveMouth.Spawn(island, new(3f, Land.TerraceHeight, 19f), Facing);
        BuildingModels.Mine.Spawn(island, new(12.4f, 0f, 13.2f), Facing + 25f);
        BuildingModels.Forge.Spawn(island, new(-3f, Land.TerraceHeight, 18.5f), Facing - 10f);
        BuildingModels.Storehouse.Spawn(island, new(9f, Land.TerraceHeight, 18.8f), Facing + 10f);
        SourceModels.Rock.Spawn(island, new(6f, 0f, 13.4f), Facing);
        SourceModels.IronRock.Spawn(island, new(9.3f, 0f, 10.9f), Facing + 30f);
        // The yaw comes from the tree's x, which gives each pine a different turn that is the same
        // on every run: x = -7.6 gives -532 degrees, which equals 188.
        foreach (var place in new Vector3[] { new(-7.6f, 0f, 10.4f), new(-5.6f, 0f, 12.8f), new(-3.6f, 0f, 10f),
            new(-8f, 0f, 15f) })
            SourceModels.PineTree.Spawn(island, place, place.X * 70f);
        SourceModels.OakTree.Spawn(island, new(-0.4f, 0f, 11f), 70f);
    }

    private static void AddShore(SceneObject island)
    {
        Land.SpawnCell(island, new Rect(-3f, -7f, 4.5f, 4f), Biome.Dunes);
        // The pier starts at x = 4.7 on the shore, in line with the village path that begins at
        // (4.7, 0, -2.6).
        Land.Ground(Walkways.Pier(4.8f), Vector3.Zero, "Pier").Spawn(island, new(4.7f, 0f, -3f), Facing);
        PropModels.Boat.Spawn(island, new(7.15f, Sea.Level, -6.8f), Facing + 6f);
        PropModels.Chest.Spawn(island, new(0.6f, 0f, -5.4f), Facing + 15f);
        SourceModels.PalmTree.Spawn(island, new(-1.6f, 0f, -6.3f), 200f);
        Land.SpawnPlaceholder(island, Land.Square(2, 0));
        foreach (var place in new Vector3[] { new(-1.4f, 0f, -11.6f), new(-9f, 0f, -7.5f), new(16f, 0f, -6f),
            new(-15f, 0f, 18f) })
            Sea.SpawnRock(island, place);
    }

    /// <summary>What only a wide window shows.</summary>
    private static void AddOutskirts(SceneObject island)
    {
        // The bridge starts where the village path does, at x = -3 and z = 0, and the path on the
        // far side picks up at x = -9.5. All three have to stay on one line.
        Land.Ground(Walkways.Bridge(6f), Vector3.Zero, "Bridge").Spawn(island, new(-3f, 0f, 0f), -90f);
        Land.SpawnCell(island, Land.Square(-3, 0, width: 2), Biome.Meadow, Land.Path(new(-9.5f, 0f, 0f), new(-14f, 0f, -0.5f)));
        Land.SpawnCell(island, Land.Square(-3, 1), Biome.Forest);
        new Model(() => BuildingModels.HouseOf(Paint.Blue, Paint.Red)).Spawn(island, new(-17.5f, 0f, 1f), Facing - 30f);
        SourceModels.OakTree.Spawn(island, new(-18f, 0f, 7f), 20f);
        SourceModels.OakTree.Spawn(island, new(-12f, 0f, 2f), 140f);
        Land.SpawnCell(island, Land.Square(4, 1), Biome.Dunes);
        SourceModels.PalmTree.Spawn(island, new(25.5f, 0f, 7.5f));
        SourceModels.CrystalRock.Spawn(island, new(23f, 0f, 5f), Facing);
    }

    private static void ShowCave(Stage stage)
    {
        var cave = Begin(stage, Vector3.Zero, Paint.Ink);
        Cavern.SetLighting();
        // The corners go round the cave, and each wall runs from corner i to the next, with % 4
        // closing the loop. Wall 3 joins (6, 0, -8) to (-6, 0, -8), on the camera's side, so it is
        // only 1.1 high where the others are 2.6 and the view passes over it.
        Vector3[] corners = [new(-6f, 0f, -8f), new(-7f, 0f, 12f), new(7f, 0f, 12f), new(6f, 0f, -8f)];
        Shape rock =
        [
            Cavern.Floor(new Rect(-6.5f, -8f, 13f, 20f)),
            Many(4, i => Cavern.Wall(corners[i], corners[(i + 1) % 4], height: i == 3 ? 1.1f : 2.6f)),
            Cavern.Wall(new(-6f, 0f, 4f), new(-3f, 0f, 4.5f)),
            SceneryModels.Stalagmites.Shape.At(4.3f, 0f, -3f).Mirror(),
            SceneryModels.GlowCrystals.Shape.At(4.8f, 0f, 9.8f),
            SceneryModels.GlowCrystals.Shape.At(-4.5f, 0f, -6f),
        ];
        Land.Ground(Cavern.WithTorches(rock, new(-4f, 0f, 2.5f), new(4.6f, 0f, 0f), new(-2f, 0f, 10f), new(2f, 0f, 10f)), default)
            .Spawn(cave);
        // The lid is turned back by 110 degrees to show the chest open.
        PropModels.Chest.Spawn(cave, new(0f, 0f, 9.5f), Facing).Part("Lid").LocalEulerAngles = new Vector3(-110f, 0f, 0f);
        SourceModels.CrystalRock.Spawn(cave, new(3.6f, 0f, 5f), Facing);
        SourceModels.IronRock.Spawn(cave, new(2.4f, 0f, -5.4f), Facing);
        AddFight(cave);
        stage.Wait(BipedClips.Strike + 0.08f);
    }

    /// <summary>Trees and a rock after each hit, and a cell half way out of the sea.</summary>
    private static void ShowStages(Stage stage)
    {
        // One row per model and one column per number of hits, so the stages of a source can be
        // compared from left to right.
        var island = Begin(stage, new Vector3(3f, 0f, 3f), Paint.Sea);
        Sea.Spawn(island);
        Land.SpawnCell(island, Land.Square(0, 0, width: 2, depth: 3), Biome.Meadow);
        // The cell is lowered by 0.6 and flattened to 0.7 of its height to catch it part of the
        // way through rising.
        var rising = Land.SpawnCell(island, Land.Square(0, -1), Biome.Snow).Transform;
        (rising.Position, rising.LocalScale) = (rising.Position + Vector3.Down * 0.6f, new Vector3(1f, 0.7f, 1f));
        Land.SpawnPlaceholder(island, Land.Square(1, -1));

        Model[] sources = [SourceModels.Rock, SourceModels.PalmTree, SourceModels.OakTree, SourceModels.PineTree];
        foreach (var (row, model) in sources.Index())
        {
            // Columns stand 3.1 apart from x = -1.6, for 0 to 3 hits; rows stand 5 apart from z =
            // -1.5.
            for (var hits = 0; hits < 4; hits++)
            {
                var source = model.Spawn(island, new Vector3(hits * 3.1f - 1.6f, 0f, row * 5f - 1.5f), Facing);
                // The moving part sinks by one unit per hit, so each model listed above must have
                // a part named Motion as well as Part1 to Part3.
                source.Part("Motion").LocalPosition = Vector3.Down * hits;
                // Parts go from the highest number down: no hits hide nothing, one hides Part3,
                // two hide Part2 and Part3, and three hide Part1 to Part3.
                for (var broken = 4 - hits; broken < 4; broken++)
                    source.Part($"Part{broken}").SceneObject.SetActive(false);
            }
        }

        stage.Wait(0.1f);
    }

    /// <summary>
    /// The tag is what lets Camera.Main find this camera later, which the close view depends on.
    /// </summary>
    private static SceneObject Begin(Stage stage, Vector3 focus, Color background)
    {
        stage.StartEmpty();
        Aim(new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Background = background }), focus, distance: 24f);
        return new SceneObject("Diorama");
    }

    /// <summary>
    /// Steps back from the focus along a view pitched down by 50 degrees, so the focus stays in the
    /// middle at any distance. At 24 the camera is about 18.4 above the focus and 15.4 behind it in
    /// z.
    /// </summary>
    private static void Aim(Camera camera, Vector3 focus, float distance)
    {
        var pitch = Quaternion.Euler(50f, 0f, 0f);
        camera.Transform.SetPositionAndRotation(focus + pitch.Rotate(Vector3.Back) * distance, pitch);
    }
}
