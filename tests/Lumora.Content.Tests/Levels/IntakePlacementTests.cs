namespace Lumora.Content.Tests;

/// <summary>
/// An intake takes what the hero carries while he stands in it, so its reach keeps off the paths that run past it: a player
/// who stopped on the path in front of the sawmill, the ring two steps off, was in its reach. A path that leads up to the
/// pad is the way to it, and one along a row of pads runs over their rings, where he sees what he stands on.
/// </summary>
public sealed class IntakePlacementTests() : EngineTest(GameContent.Register)
{
    /// <summary>From a path's middle, how far a hero who stops with his feet on it may stand.</summary>
    private const float OnThePath = 1.2f;

    /// <summary>A path that ends this near a pad leads up to it.</summary>
    private const float LeadsUp = 3f;

    /// <summary>A path that passes this near a pad's middle runs over its ring.</summary>
    private const float OverTheRing = 0.7f;

    [Fact]
    public void An_intakes_reach_keeps_off_the_paths_that_pass_it()
    {
        List<string> faults = [];
        foreach (var files in LevelFiles.FindInstalled())
        {
            var plan = files.Read();
            var level = Scenes.BuildTemplate(() => LevelRig.Build(files.Name, plan));
            var paths = Thing.DepthFirst(plan.Things).OfType<PathThing>().Select(path => path.Through.Select(spot => Flat(spot.Point)).ToArray())
                .ToList();
            foreach (var intake in level.All<ResourceReceiver>().Where(pad => pad._allowCollectorMask.Contains(ResourceStorage.PlayerMask)))
            {
                var reach = intake.Require<BoxCollider>().Bounds;
                var (low, high) = (Flat(reach.Min), Flat(reach.Max));
                var ring = Flat(intake.Transform.Position);
                foreach (var path in paths.Where(path => Vector2.Distance(path[0], ring) > LeadsUp
                    && Vector2.Distance(path[^1], ring) > LeadsUp
                    && path.Zip(path.Skip(1), (a, b) => Distance(ring, ring, a, b)).Min() > OverTheRing))
                {
                    var near = path.Zip(path.Skip(1), (a, b) => Distance(low, high, a, b)).Min();
                    if (near < OnThePath)
                        faults.Add($"{files.Name}: {intake.SceneObject.Path} reaches {near:0.00} m from the middle of the path through {path[0]}");
                }
            }
        }

        Assert.True(faults is [], string.Join("\n", faults));
    }


    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>The least distance between a box on the ground and a leg of a path, sampled along the leg.</summary>
    private static float Distance(Vector2 low, Vector2 high, Vector2 a, Vector2 b)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / 0.05f));
        return Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(a, b, i / (float)steps))
            .Min(point => Vector2.Distance(point, Vector2.Clamp(point, low, high)));
    }
}
