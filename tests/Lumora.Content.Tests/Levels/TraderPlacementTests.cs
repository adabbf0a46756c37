namespace Lumora.Content.Tests;

/// <summary>
/// A trader stands beside the island's paths, not on them: his body keeps walkers off his spot, and one who stood in the
/// corner of a fork, over the track's edge, stopped every hero who walked along it.
/// </summary>
public sealed class TraderPlacementTests() : EngineTest(GameContent.Register)
{
    private const float HeroRadius = HeroTemplate.BodyRadius;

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
            var traders = Traders(level);
            var paths = Thing.DepthFirst(plan.Things).OfType<PathThing>()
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

    /// <summary>
    /// Pads that a player walks between, again and again, in the order of play: a trader who stood on the straight way from the
    /// storage chest to the sawmill stopped a hero carrying logs there, and he walked round him each time.
    /// </summary>
    public static TheoryData<string, string, string> Walks => new()
    {
        { "Level", "Cell_01/Bought/StorageChest/TradePad", "Meadow/Sawmill/Bought/SawmillWorks/InPad" },
        { "Level", "Cell_01/Bought/StorageChest/TradePad", "Meadow/Sawmill/Bought/SawmillWorks/OutPad" },
        { "Level", "Cell_01/Bought/StorageChest/TradePad", "Meadow/Market/TradePad/Ring" },
        { "Level", "Meadow/Sawmill/Bought/SawmillWorks/OutPad", "Meadow/Market/TradePad/Ring" },
        // Bought out at the stall, the hero goes to build the sawmill with its coins.
        { "Level", "Meadow/Market/TradePad/Ring", "Meadow/Sawmill/Sawmill point/PayPad" },
        // From the pad that raised the new land, to its chest and to the land and the plots that are sold from it.
        { "Level", "Meadow/Cell_01 point/PayPad", "Cell_01/Bought/StorageChest/TradePad" },
        { "Level", "Meadow/Cell_01 point/PayPad", "Cell_01/Bought/Cell_Quarry point/PayPad" },
        { "Level", "Meadow/Cell_01 point/PayPad", "Cell_01/Bought/Cell_Works point/PayPad" },
        { "Level", "Cell_01/Bought/Cell_Quarry point/PayPad", "Cell_Quarry/Bought/Quarry/Quarry point/PayPad" },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_trader_stands_aside_from_the_straight_way_between_two_pads_that_a_player_walks_between(
        string name, string from, string to)
    {
        var files = LevelFiles.FindInstalled().Single(level => level.Name == name);
        var level = Scenes.BuildTemplate(() => LevelRig.Build(files.Name, files.Read()));
        var (a, b) = (Middle(level, from), Middle(level, to));
        // Room for a hero to pass him without his body brushing the trader's, as a thumb that steers a little aside does.
        var aside = 2f * HeroRadius + BodyRadius;
        var faults = Traders(level).Select(trader => (trader.Path, At: Flat(trader.Transform.Position)))
            .Where(trader => Distance(trader.At, a, b) < aside)
            .Select(trader => $"{trader.Path} at {trader.At} stands {Distance(trader.At, a, b):0.00} m off the way from {a} to {b}")
            .ToList();

        Assert.True(faults is [], string.Join("\n", faults));
    }

    private static List<SceneObject> Traders(LevelRig level) =>
    [
        .. level.All<ResourceOfferTraderTrigger>().Select(trader => trader.SceneObject),
        .. level.All<SpecialOfferTraderTrigger>().Select(trader => trader.SceneObject),
        .. level.All<GemsOfferTraderTrigger>().Select(trader => trader.SceneObject),
    ];

    /// <summary>The middle of a pad's walk-in area, or where it stands when it has none.</summary>
    private static Vector2 Middle(LevelRig level, string path)
    {
        var pad = level.All<Transform>().SingleOrDefault(part => part.SceneObject.Path == $"Location/{path}")
            ?? throw new InvalidOperationException($"There is no {path} in the level.");
        return pad.Get<Collider>() is { } area ? Flat((area.Bounds.Min + area.Bounds.Max) / 2f) : Flat(pad.Position);
    }


    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static float Distance(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, a + (b - a) * along);
    }
}
