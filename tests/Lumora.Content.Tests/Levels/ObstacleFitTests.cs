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
            var props = Thing.DepthFirst(level.Read().Things).OfType<PropThing>();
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

    /// <summary>
    /// A works' body keeps the hero out from under its roof, whose eaves hang lower than his head, and no further: beside the
    /// sawmill's wall he walked in under the eaves, and his head went up through the roof.
    /// </summary>
    [Fact]
    public void EveryWorksBodyCoversWhatHangsLowerThanTheHerosHead()
    {
        List<string> misfits = [];
        var works = 0;
        foreach (var files in LevelFiles.FindInstalled())
        {
            var plan = files.Read();
            var level = Scenes.BuildTemplate(() => LevelRig.Build(files.Name, plan));
            foreach (var factory in Thing.DepthFirst(plan.Things).OfType<FactoryThing>())
            {
                // A pen has a fence, not a works.
                if (level.All<NavObstacle>().FirstOrDefault(obstacle => obstacle.SceneObject.Name == "Works"
                    && obstacle.Transform.Parent!.SceneObject.Name == factory.Id) is not { } body)
                    continue;

                var drawn = ModelLibrary.Find(factory.Model)!.Shape.FootprintBelow(Model.HeadHeight);
                var half = new Vector2(body.Size.X, body.Size.Z) / 2f;
                var covered = Rect.FromMinMax(body.Center.XZ - half, body.Center.XZ + half);
                works++;
                if (!covered.Grow(Slack).Contains(drawn.Min) || !covered.Grow(Slack).Contains(drawn.Max)
                    || !drawn.Grow(Slack).Contains(covered.Min) || !drawn.Grow(Slack).Contains(covered.Max))
                    misfits.Add($"{files.Name}: {factory.Id} ({factory.Model}) blocks {covered.Min}..{covered.Max}, "
                        + $"drawn under the head over {drawn.Min}..{drawn.Max}");
            }
        }

        Assert.True(works >= 5, $"Expected the first island's works, but found {works}.");
        Assert.True(misfits is [], string.Join("\n", misfits));
    }

}
