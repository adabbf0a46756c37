namespace Lumora.Content.Tests;

/// <summary>
/// Land for sale serves the hero all along its edge and a step past it on the side of its pad, where he stops short of the pad.
/// Along that edge the reach keeps to the land that the pad stands on: laid along all of the glade's edge, it took in the side
/// and the ring of the workbench, which stands beside the glade on other land, and a hero who came to the bench paid for the
/// glade, or opened the bench on his way to the glade's pad.
/// </summary>
public sealed class CellReachTests() : EngineTest(GameContent.Register)
{
    /// <summary>The hero's body, as his template makes it: two reaches closer than his breadth both hold him.</summary>
    private const float HeroRadius = HeroTemplate.BodyRadius;

    [Fact]
    public void A_cells_reach_keeps_to_the_land_under_its_pad_and_off_a_stall_beside_it()
    {
        var level = Build("""
            { "kind": "land", "id": "Host", "cell": [0, 1] },
            { "kind": "land", "id": "Bench", "cell": [0, 0], "things": [
              { "kind": "upgrades", "id": "Workbench", "at": [-1.2, 0.8] }] },
            { "kind": "cell", "id": "Cell_Glade", "cell": [-1, 0], "size": [1, 2], "from": "Host", "pay": [-2.5, 5] }
            """);
        var point = level.All<LimitedResourceReceiver>().Single().Require<BoxCollider>();
        var reach = Flat(point.Bounds);

        var bench = level.All<UpgradeScreenTrigger>().Select(trigger => Flat(trigger.Require<BoxCollider>().Bounds)).ToList();
        Assert.Equal(2, bench.Count);
        Assert.All(bench, pad => Assert.False(pad.Grow(HeroRadius).Overlaps(reach.Grow(HeroRadius)),
            $"The glade's reach {reach} holds a hero at the bench's pad {pad} too."));

        // Still served at the pad, a step short of it on the side that he comes from, and along the edge of the land under it.
        foreach (var spot in (ReadOnlySpan<Vector2>)[new(-2.5f, 5f), new(-1.7f, 5f), new(-2.8f, 8.5f), new(-2.8f, 3.2f)])
            Assert.True(reach.Contains(spot), $"The glade's reach {reach} leaves out a hero at {spot}.");
    }

    private static Rect Flat(Bounds box) => Rect.FromMinMax(box.Min.XZ, box.Max.XZ);

    private static LevelRig Build(string things)
    {
        var files = new LevelFiles("Test", ["Test.json", "Test/part.json"], file => file == "Test.json"
            ? """{ "is": "Island", "spawn": [0, 6], "include": ["Test/*.json"] }"""
            : $"{{ \"things\": [\n{things}] }}");
        return Scenes.BuildTemplate(() => LevelRig.Build(files.Name, files.Read()));
    }
}
