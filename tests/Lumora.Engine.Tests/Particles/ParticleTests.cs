/*
 * Checks how many particles an emitter makes, when it counts as finished, where its particles fly
 * and how gradients blend. Tests advance the engine by ticks or seconds and read the emitter's
 * public state. Lifetimes are chosen so that it is certain which particles are still alive at each
 * check.
 */
namespace Lumora.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    /// <summary>
    /// One round gives 10 by rate plus bursts of 5 and 2, so 17; looping gives a second round and
    /// 34, unless the limit of 20 cuts it short.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 17)]
    [InlineData(true, 300, 34)]
    [InlineData(true, 20, 20)]
    public void EmitsItsRateAndBurstsInEachRoundAfterItsDelay(bool loop, int limit, int expected)
    {
        // The clone is the one tested, so the settings have to survive copying too.
        var emitter = Spawn(new ParticleEmitter
        {
            PlayOnEnable = true,
            Loop = loop,
            StartDelay = 0.5f,
            Rate = 10f,
            Bursts = [(0f, 5), (0.5f, 2)],
            Lifetime = 10f,
            MaxParticles = limit,
        }).Clone();
        Tick(29);
        Assert.Equal(0, emitter.ParticleCount);
        Tick(120);
        // The last check falls close to the end of the second round, so one particle may still be
        // due. None has died, as they live for 10 seconds.
        Assert.InRange(emitter.ParticleCount, expected - 1, expected);
    }

    [Fact]
    public void ReportsItsStopOnceWhenItsChildrenHaveDiedOutToo()
    {
        var root = Spawn(new ParticleEmitter { Loop = true, Rate = 30f, Lifetime = 0.2f, DestroyWhenStopped = true });
        var child = root.SceneObject.AddChild("Smoke").Add(new ParticleEmitter { Bursts = [(0f, 1)], Lifetime = 2f });
        var stops = 0;
        root.Stopped += () => stops++;
        root.Play();
        TickSeconds(1f);
        root.Stop();
        TickSeconds(0.5f);
        // At 1.5 seconds the root's own particles, living 0.2, are gone, but the child's single
        // one lives until 2 and holds back the event.
        Assert.True(!root.IsAlive(withChildren: false) && root.IsAlive() && child.IsPlaying && stops == 0);

        TickSeconds(1f);
        // At 2.5 seconds the child has died out too, so the event came once and the root was
        // destroyed.
        Assert.Equal((1, false), (stops, root.Exists()));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void ParticlesFlyAtTheEmittersScaleAndFollowItOnlyInLocalSpace(bool local, float x)
    {
        var emitter = Spawn(new ParticleEmitter { LocalSpace = local, Speed = 3f, Lifetime = 5f, Unscaled = true });
        emitter.Transform.LocalScale = new Vector3(2f);
        Time.Scale = 0f;
        emitter.Emit(1);
        // Moving after the emission separates the two modes: a world-space particle stays at x =
        // 0, a local one is carried to 10.
        emitter.Transform.Position = new Vector3(10f, 0f, 0f);
        TickSeconds(1f);

        // Speed 3 at scale 2 makes 6 upwards in one second, although game time stands still,
        // because the emitter is unscaled.
        Assert.True(Vector3.Distance(new Vector3(x, 6f, 0f), emitter.Bounds.Center) < 0.01f, $"{emitter.Bounds}");
        emitter.SceneObject.SetActive(false);
        // Deactivation discards the particle, which had about four seconds left.
        Assert.False(emitter.IsAlive());
    }

    [Fact]
    public void AGradientHoldsItsEndsAndBlendsBetween()
    {
        // The keys are given out of order on purpose: -1 must yield the key at 0.25, and 0.5 lies
        // halfway between both.
        var gradient = new Gradient((0.75f, Color.Black), (0.25f, Color.White));
        Assert.Equal([Color.White, Color.Grey, Color.Black], new[] { -1f, 0.5f, 2f }.Select(gradient.Evaluate));
        Assert.Equal(1f, Gradient.Fade().Evaluate(0f).A);
    }
}
