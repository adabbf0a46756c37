namespace Lumora.Content.Tests;

/// <summary>
/// The rings whose screens cover the game, the chest's, the stalls' and the workbench's, stand beside the island's paths:
/// a hero who stops anywhere on a track's width is off them. One that reached onto a track stopped a player who let go
/// there on his way across the island, with a screen over all.
/// </summary>
public sealed class ScreenRingPlacementTests() : EngineTest(GameContent.Register)
{
    private const float HeroRadius = HeroTemplate.BodyRadius;

    /// <summary>The widest that a track is drawn either side of its line.</summary>
    private const float TrackHalfWidth = 1.05f;

    private const float Step = 0.1f;

    [Fact]
    public void A_screens_ring_lies_clear_of_a_hero_who_stands_on_any_path()
    {
        List<string> faults = [];
        var rings = 0;
        foreach (var files in LevelFiles.FindInstalled())
        {
            var plan = files.Read();
            var level = Scenes.BuildTemplate(() => LevelRig.Build(files.Name, plan));
            var paths = Thing.DepthFirst(plan.Things).OfType<PathThing>()
                .SelectMany(path => path.Through.Zip(path.Through.Skip(1), (a, b) => (From: a.Point, To: b.Point)))
                .ToList();
            foreach (var ring in Rings(level))
            {
                rings++;
                var nearest = paths.Select(way => (way, Off: Nearest(ring, way.From, way.To))).MinBy(way => way.Off);
                if (nearest.Off < TrackHalfWidth + HeroRadius)
                    faults.Add($"{files.Name}: {ring.SceneObject.Path} reaches {nearest.Off:0.00} m from the path {nearest.way.From} to {nearest.way.To}");
            }
        }

        Assert.True(rings > 0, "No level has a screen's ring.");
        Assert.True(faults is [], string.Join("\n", faults));
    }

    private static IEnumerable<Collider> Rings(LevelRig level) =>
        new IEnumerable<Component>[]
        {
            level.All<PlayerContainer>(), level.All<ShopScreenTrigger>(), level.All<BlackMarketScreenTrigger>(),
            level.All<UpgradeScreenTrigger>(), level.All<ExchangeScreenTrigger>(), level.All<ChangeScreenTrigger>(),
        }.SelectMany(triggers => triggers).SelectMany(trigger => trigger.SceneObject.GetAll<Collider>()).Where(volume => volume.IsTrigger);

    /// <summary>How near, level with the ground, the ring's volume comes to the path's line between the two points.</summary>
    private static float Nearest(Collider ring, Vector3 from, Vector3 to)
    {
        var (length, nearest) = (Vector3.Distance(from, to), float.PositiveInfinity);
        for (var along = 0f; along <= length; along += Step)
        {
            var point = Vector3.Lerp(from, to, along / MathF.Max(length, Step)) with { Y = ring.Bounds.Center.Y };
            nearest = MathF.Min(nearest, (ring.ClosestPoint(point) - point).Flat.Length());
        }

        return nearest;
    }
}
