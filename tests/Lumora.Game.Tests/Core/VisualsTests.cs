/*
 * Drives a particle effect, animator state behaviours and a rotator through simulated time and
 * checks what they did and when. Each test spawns its object, ticks the engine and then reads a
 * counter, a parameter or a rotation. The sender tests count through the private Sender, which
 * turns a Send into a call of the delegate it was given.
 */
using static Lumora.Core.AnimationStateEventSender;

namespace Lumora.Game.Tests;

public sealed class VisualsTests : EngineTest
{
    [Fact]
    public void EachStopCallbackRunsOnceWhenTheLastParticleHasDied()
    {
        // Particles live 0.5 s, so those emitted just before the stop are still alive after 0.2 s
        // and gone after 0.7 s.
        var emitter = Spawn(new ParticleEmitter { Loop = true, Rate = 20f, Lifetime = 0.5f });
        var vfx = emitter.SceneObject.Add(new Vfx { _particleSystem = emitter, _playWhenEnabled = true });
        var calls = 0;
        TickSeconds(1f);

        vfx.Stop(() => calls++);
        vfx.Stop(() => calls++);
        TickSeconds(0.2f);
        Assert.Equal(0, calls);
        TickSeconds(0.5f);
        Assert.Equal(2, calls);

        // A second run, stopped without a callback, shows that the two earlier ones were dropped
        // once called.
        vfx.Play();
        vfx.Stop();
        TickSeconds(1f);
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// At 60 ticks a second in a state one second long, -0.25 counts back from the end (0.75 s, 45
    /// ticks), 5 is cut to the full second, and 0 fires on the first tick.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, 45)]
    [InlineData(5f, 60)]
    [InlineData(0f, 1)]
    public void ADelayedSenderKeepsWithinItsState(float delay, int ticks)
    {
        var sent = 0;
        var graph = new AnimationGraph("Test");
        graph.State("Only").With(new Sender(() => sent++) { _mode = Mode.AfterDelay, _delay = delay });
        Spawn(new Animator { Graph = graph });

        Assert.InRange(TickUntil(() => sent > 0), ticks, ticks + 1);
        TickSeconds(2f);
        Assert.Equal(1, sent);
    }

    [Fact]
    public void AnExitSenderWaitsForItsWholeGroup()
    {
        var sent = 0;
        var graph = new AnimationGraph("Test");
        graph.Layers[0].Group(new Sender(() => sent++) { _mode = Mode.OnExit }, graph.State("First"), graph.State("Second"));
        graph.State("Outside");
        var animator = Spawn(new Animator { Graph = graph });
        Tick();

        // Second is in the same group as First, so this move is no exit.
        animator.Play("Second");
        Assert.Equal(0, sent);
        animator.Play("Outside");
        Assert.Equal(1, sent);
    }

    [Fact]
    public void TheRandomizerUsesOnlyItsFirstTrueCondition()
    {
        var graph = new AnimationGraph("Test").WithParameter("Armed", AnimatorParameterKind.Bool)
            .WithParameter("Guard", AnimatorParameterKind.Int, -1f).WithParameter("Fidget", AnimatorParameterKind.Int);
        // Armed is unset, so the first entry is passed over; the second names no condition and
        // holds, so Fidget is drawn and Guard keeps its -1.
        graph.State("Idle").With(new AnimatorRandomizer
        {
            _conditions =
            [
                new() { _conditionParameter = "Armed", _selectorParameter = "Guard", _totalVariants = 2 },
                new() { _selectorParameter = "Fidget", _totalVariants = 3 },
                new() { _selectorParameter = "Guard", _totalVariants = 2 },
            ],
        });
        var animator = Spawn(new Animator { Graph = graph });

        var picks = Enumerable.Range(0, 80).Select(_ => animator.Play("Idle") ? animator.GetInt("Fidget") : -1);

        Assert.Equal([0, 1, 2], picks.Distinct().Order());
        Assert.Equal(-1, animator.GetInt("Guard"));
    }

    [Fact]
    public void ARotatorStartsAgainAfterItsObjectWasHidden()
    {
        var rotator = Spawn(new Rotator3D());
        rotator.StartRotation();
        rotator.SceneObject.SetActive(false);
        rotator.SceneObject.SetActive(true);

        // If the hidden run still counted as active the angle would stay near 0, and two runs at
        // once would give about 90.
        rotator.StartRotation();
        TickSeconds(1f);
        Assert.InRange(rotator.Transform.LocalEulerAngles.Y, 44f, 48f);
        rotator.StopRotation(resetToDefault: true);
        Assert.Equal(Quaternion.Identity, rotator.Transform.LocalRotation);
    }

    private sealed class Sender(Action send) : AnimationStateEventSender
    {
        protected override void Send() => send();
    }
}
