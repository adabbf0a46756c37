namespace Lumora.Content.Tests;

/// <summary>
/// A pay pad serves the hero who stops short of it on the camera's side where, seen from the camera, his body still covers
/// the middle of its ring: there a player sees him on the ring and waits. Served a stride nearer, a player stood under the
/// price with the hero's head over the ring, paid nothing, and nudged him on twice.
/// </summary>
public sealed class PayPadReachTests() : EngineTest(GameContent.Register)
{
    /// <summary>The hero's body, as his template makes it.</summary>
    private const float HeroRadius = HeroTemplate.BodyRadius;

    /// <summary>How tall he shows on the screen, hair and all, and how far his body reaches behind his feet.</summary>
    private const float HeroTop = 2.2f;
    private const float HeroBack = 0.5f;

    [Fact]
    public void A_pay_pad_serves_the_hero_whose_body_covers_the_middle_of_its_ring()
    {
        // Seen down the view's pitch, the top of his body hides the ground this far behind his feet.
        var covers = HeroTop / MathF.Tan(float.DegreesToRadians(CameraRig.Pitch)) + HeroBack;
        List<string> faults = [];
        var pads = 0;
        foreach (var files in LevelFiles.FindInstalled())
        {
            var level = Scenes.BuildTemplate(() => LevelRig.Build(files.Name, files.Read()));
            foreach (var point in level.All<LimitedResourceReceiver>())
            {
                if (point.Get<BoxCollider>() is not { } trigger)
                    continue;

                pads++;
                var reach = Rect.FromMinMax(trigger.Bounds.Min.XZ, trigger.Bounds.Max.XZ).Grow(HeroRadius);
                var short_ = point.Transform.Position.XZ - new Vector2(0f, covers);
                if (!reach.Contains(short_))
                    faults.Add($"{files.Name}: {point.SceneObject.Path} serves {reach.Min}..{reach.Max}, not a hero at {short_}");
            }
        }

        Assert.True(pads > 20, $"Expected the pay pads of the islands, but found {pads}.");
        Assert.True(faults is [], string.Join("\n", faults));
    }
}
