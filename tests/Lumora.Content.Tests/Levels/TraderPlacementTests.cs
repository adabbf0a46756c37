namespace Lumora.Content.Tests;

/// <summary>
/// A trader stands beside the island's paths, not on them: his body keeps walkers off his spot, and one who stood in the
/// corner of a fork, over the track's edge, stopped every hero who walked along it.
/// </summary>
public sealed class TraderPlacementTests() : EngineTest(GameContent.Register)
{
    private const float HeroRadius = 0.45f;

    /// <summary>The widest that a track is drawn either side of its line.</summary>
    private const float TrackHalfWidth = 1.05f;

    /// <summary>How far the body that keeps walkers off a trader's spot reaches.</summary>
    private const float BodyRadius = 0.7f;

    [Fact]
    public void A_trader_stands_clear_of_a_hero_who_walks_along_any_path()
    {
        List<string> faults = [];
        foreach (var files in LevelFiles.FindInstalled())
        {
            var plan = files.Read();
            var level = Scenes.BuildTemplate(() => LevelRig.Build(files.Name, plan));
            List<SceneObject> traders =
            [
                .. level.All<ResourceOfferTraderTrigger>().Select(trader => trader.SceneObject),
                .. level.All<SpecialOfferTraderTrigger>().Select(trader => trader.SceneObject),
                .. level.All<GemsOfferTraderTrigger>().Select(trader => trader.SceneObject),
            ];
            var paths = All(plan.Things).OfType<PathThing>()
                .SelectMany(path => path.Through.Zip(path.Through.Skip(1), (a, b) => (From: Flat(a.Point), To: Flat(b.Point))))
                .ToList();
            foreach (var trader in traders)
            {
                var at = Flat(trader.Transform.Position);
                var reach = TrackHalfWidth + HeroRadius + BodyRadius;
                faults.AddRange(paths.Where(way => Distance(at, way.From, way.To) < reach).Select(way =>
                    $"{files.Name}: {trader.Path} at {at} stands {Distance(at, way.From, way.To):0.0} m off the path {way.From} to {way.To}"));
            }
        }

        Assert.True(faults is [], string.Join("\n", faults));
    }

    private static IEnumerable<Thing> All(IEnumerable<Thing> things) => things.SelectMany(thing => All(thing.Things).Prepend(thing));

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static float Distance(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, a + (b - a) * along);
    }
}
