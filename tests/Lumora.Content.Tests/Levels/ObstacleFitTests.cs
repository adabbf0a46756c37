namespace Lumora.Content.Tests;

/// <summary>A body that keeps walkers out of scenery reaches no further than what is drawn, or open ground has a wall.</summary>
public sealed class ObstacleFitTests() : EngineTest(GameContent.Register)
{
    /// <summary>How far a body may reach past the drawing before a player sees the hero stop at nothing.</summary>
    private const float Slack = 0.1f;

    [Fact]
    public void EveryPropsBodyLiesWithinItsModel()
    {
        var misfits = new List<string>();
        foreach (var level in LevelFiles.FindInstalled())
        {
            // The castle's towers also close its wall line between the gates, so their bodies reach past the drawing.
            var props = All(level.Read().Things).OfType<PropThing>();
            foreach (var prop in props.Where(prop => prop.Blocks is not [] && prop.Model != "CastleTower"))
            {
                var drawn = ModelLibrary.Find(prop.Model)!.Footprint;
                drawn = new Rect(drawn.Min * prop.Scale, drawn.Size * prop.Scale).Grow(Slack);
                var half = prop.Blocks is [var radius] ? new Vector2(radius) : new Vector2(prop.Blocks[0], prop.Blocks[1]) / 2f;
                if (!(drawn.Contains(-half) && drawn.Contains(half)))
                    misfits.Add($"{prop.Source}: {prop.Model} blocks [{string.Join(", ", prop.Blocks)}], drawn over x "
                        + $"{drawn.Min.X + Slack:0.00}..{drawn.Max.X - Slack:0.00}, z {drawn.Min.Y + Slack:0.00}..{drawn.Max.Y - Slack:0.00}");
            }
        }

        Assert.True(misfits is [], string.Join("\n", misfits));
    }

    [Fact]
    public void AModelsBodyCoversWhatAWalkerBumpsIntoAndNotTheRoofAbove()
    {
        var hut = new Model(() => [Shapes.Box(Paint.Wood, 2f, 1f, 1f).At(1f, 0f, 0f), Shapes.Box(Paint.Red, 4f, 0.2f, 3f).At(0f, 2f, 0f)]);

        var body = hut.Obstacle();

        Assert.Equal((new Vector3(2f, 2f, 1f), new Vector3(1f, 1f, 0f)), (body.Size, body.Center));
    }

    private static IEnumerable<Thing> All(IEnumerable<Thing> things) => things.SelectMany(thing => All(thing.Things).Prepend(thing));
}
