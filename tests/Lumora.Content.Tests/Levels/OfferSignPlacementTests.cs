namespace Lumora.Content.Tests;

/// <summary>
/// A sign that offers a batch beside a works pops its button up as the hero comes near, so it stands off the paths and off
/// the ways that he takes from that works' pads while it is the newest on its island: on one of them, the button came up
/// over every walk to the shop.
/// </summary>
public sealed class OfferSignPlacementTests() : EngineTest(GameContent.Register)
{
    private const float HeroRadius = 0.4f;

    [Fact]
    public void A_batch_signs_reach_keeps_off_the_paths_and_the_ways_from_its_works_to_the_pads_that_come_with_it()
    {
        List<string> faults = [];
        foreach (var files in LevelFiles.FindInstalled())
        {
            var plan = files.Read();
            var level = Scenes.BuildTemplate(() => LevelRig.Build(files.Name, plan));
            var signs = level.All<ResourceOfferHandler>().ToList();
            if (signs is [])
                continue;

            var paths = Thing.DepthFirst(plan.Things).OfType<PathThing>()
                .SelectMany(path => path.Through.Zip(path.Through.Skip(1), (a, b) => (From: Flat(a.Point), To: Flat(b.Point))));
            var pads = level.All<ResourceTransferPoint>().Select(pad => pad.Transform).ToList();
            var points = level.All<LimitedResourceReceiverBase>().GroupBy(point => point.SceneObject.Name.Replace(" point", ""))
                .ToDictionary(group => group.Key, group => group.First().Transform);
            var chain = MissionsContent.Files.SingleOrDefault(file => file.Name == files.Name)?.Missions ?? [];
            var shops = level.All<ShopScreenTrigger>().Select(shop => shop.Transform).ToList();
            foreach (var sign in signs)
            {
                // The works is the storage's nearest holder with pads of its own.
                var works = sign._linkededRourceStorage!.Transform;
                while (works.Parent is { } parent && !pads.Exists(pad => pad.IsChildOf(works)))
                    works = parent;
                var own = pads.Where(pad => pad.IsChildOf(works)).Select(pad => Flat(pad.Position)).ToList();
                var ahead = Ahead(Prerequisites(sign.Transform, points).Union(Prerequisites(works, points)), chain, points, pads)
                    .Concat(shops).Select(pad => Flat(pad.Position));
                var ways = own.SelectMany(from => ahead.Select(to => (From: from, To: to))).Concat(paths);
                var at = Flat(sign.Transform.Position);
                var reach = sign.Get<SphereCollider>()!.Radius + HeroRadius;
                faults.AddRange(ways.Where(way => Distance(at, way.From, way.To) < reach).Select(way =>
                    $"{files.Name}: {sign.SceneObject.Path} stands {Distance(at, way.From, way.To):0.0} m off the way {way.From} to {way.To}"));
            }
        }

        Assert.True(faults is [], string.Join("\n", faults));
    }

    /// <summary>The land and the building that the thing stands in, and the land that each of them is bought from.</summary>
    private static HashSet<string> Prerequisites(Transform thing, Dictionary<string, Transform> points)
    {
        HashSet<string> bought = [];
        Require(thing);
        return bought;

        void Require(Transform from)
        {
            for (var up = from; up is not null; up = up.Parent)
            {
                if (points.TryGetValue(up.SceneObject.Name, out var point) && bought.Add(up.SceneObject.Name))
                    Require(point);
            }
        }
    }

    /// <summary>The purchase pads of the tasks that follow the works' own, up to the next works that the chain builds.</summary>
    private static IEnumerable<Transform> Ahead(
        IEnumerable<string> bought, MissionPlan[] chain, Dictionary<string, Transform> points, List<Transform> pads)
    {
        var first = Array.FindLastIndex(chain, plan => Buys(plan).Any(bought.Contains)) + 1;
        foreach (var product in chain.Skip(first).SelectMany(Buys))
        {
            if (!points.TryGetValue(product, out var point))
                continue;
            yield return point;
            if (pads.Exists(pad => pad.IsChildOf(point.Parent!) && pad.SceneObject.Path.Contains($"/{product}/")))
                yield break;
        }
    }

    private static IEnumerable<string> Buys(MissionPlan plan) => plan switch
    {
        PurchaseMission purchase => purchase.Uses,
        _ when plan.Id.Split('-') is ["Dynamic", "PurchaseCell", var cell, ..] => [cell],
        _ => [],
    };


    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static float Distance(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, a + (b - a) * along);
    }
}
