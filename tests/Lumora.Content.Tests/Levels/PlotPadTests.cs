namespace Lumora.Content.Tests;

/// <summary>
/// A plot's pad lies in front of it, and a path may run past its back, as past the brickworks': a hero who comes that way
/// goes round the plot and stops at its front corner beside the pad, or passes a hand's breadth by it on a drag straight at
/// it. He is served there, on either side, in every level.
/// </summary>
public sealed class PlotPadTests() : EngineTest(GameContent.Register)
{
    /// <summary>The hero's body, as his template makes it.</summary>
    private const float HeroRadius = HeroTemplate.BodyRadius;

    [Fact]
    public void A_plots_pad_serves_the_hero_who_comes_round_either_front_corner()
    {
        List<string> faults = [];
        var plots = 0;
        foreach (var files in LevelFiles.FindInstalled())
        {
            var plan = files.Read();
            // A pad placed by hand may have a rock or a pad at its side.
            var inFront = Thing.DepthFirst(plan.Things).OfType<BuildingThing>().Where(building => building is { Plot: true, Pay: null })
                .Select(building => $"{building.Id} point").ToHashSet();
            var level = Scenes.BuildTemplate(() => LevelRig.Build(files.Name, plan));
            foreach (var plot in level.All<NavObstacle>().Where(body => body.SceneObject.Name == "BuildingPlot"))
            {
                // Only plots square to the view: the princess's camp is turned, and its campfire stands at one front corner.
                var point = plot.Transform.Parent!;
                if (!inFront.Contains(point.SceneObject.Name) || Vector3.Dot(plot.Transform.Forward, Vector3.Back) < 0.999f)
                    continue;

                plots++;
                var trigger = point.Get<BoxCollider>()!;
                var served = Rect.FromMinMax(trigger.Bounds.Min.XZ, trigger.Bounds.Max.XZ).Grow(HeroRadius);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // Beside a corner, his back in line with the plot's front.
                    var beside = plot.Transform.TransformPoint(
                        new Vector3(side * (plot.Size.X / 2f + HeroRadius), 0f, plot.Size.Z / 2f + HeroRadius)).XZ;
                    if (!served.Contains(beside))
                        faults.Add($"{files.Name}: {point.SceneObject.Path} serves {served}, not a hero at {beside}");
                }
            }
        }

        Assert.True(plots > 10, $"Expected the plots of the islands, but found {plots}.");
        Assert.True(faults is [], string.Join("\n", faults));
    }

}
