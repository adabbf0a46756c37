/*
 * Exercises clips, state graphs and animators on one small body with a nested arm and a leg. A
 * test fills the shared graph with states, attaches an Animator through Animate or a ClipPlayer
 * directly, advances the engine by ticks of a sixtieth of a second, and then reads the parts'
 * local transforms. Most clips come from Lift, whose constant height makes blend weights and layer
 * order readable as plain numbers. Receiver counts clip events, and Recorder logs the calls made
 * to a state behaviour.
 */
namespace Lumora.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    private readonly AnimationGraph _graph = new("Test");
    private readonly SceneObject _body = new("Body");
    private readonly Transform _arm;
    private readonly Transform _leg;
    private readonly Receiver _receiver;

    public AnimationTests()
    {
        // The arm sits two levels down and off the origin, so clips must find it by name at depth
        // and add to its rest position.
        _arm = _body.AddChild("Chest").AddChild("Arm", new Vector3(1f, 0f, 0f)).Transform;
        _leg = _body.AddChild("Leg").Transform;
        _receiver = _body.Add(new Receiver());
    }

    [Fact]
    public void AClipMovesPartsFromTheirRestPoseAndEndsThere()
    {
        // Set before the player is added, so that 2 is the rest scale that the clip multiplies.
        _arm.LocalScale = new Vector3(2f);
        // No part is called Tail; a track for a missing part must do no harm.
        var clip = new AnimationClip("Wave", 1f)
            .Move("Arm", (0, 0), (1, 0, 4, 0, Ease.Linear)).MoveZ("Arm", (0f, 1f))
            .Spin("Arm", y: 720f).Scale("Arm", (0f, 1f), (0.5f, 3f), (1f, 1f)).Hold("Tail", x: 10f)
            .Show("Leg", until: 0.2f).Drive<Receiver>("", (receiver, value) => receiver.Value = value, (0f, 0f), (0.5f, 8f))
            .Event(0f, "Step").Event(1f, "Step");
        var player = _body.Add(new ClipPlayer { Clip = clip, PlayOnEnable = true });

        // A quarter of the way through, the move gives y 1 and z 1 on top of the rest x 1. The
        // spin has turned 180 of its 720 degrees, and the scale is halfway from 1 to 3, so 2 times
        // the rest scale of 2 is 4. The driven value is halfway to 8, and the leg has been hidden
        // since 0.2.
        TickSeconds(0.25f);
        AssertNear(new Vector3(1f, 1f, 1f), _arm.LocalPosition);
        AssertNear(Vector3.Back, _arm.Forward);
        AssertNear(new Vector3(4f), _arm.LocalScale);
        Assert.Equal((1, 4f, false), (_receiver.Steps, MathF.Round(_receiver.Value, 2), _leg.SceneObject.IsActive));

        // Fifteen of the clip's sixty ticks have passed, so 45 remain; the event on the very last
        // moment must still be sent.
        Assert.Equal(45, TickUntil(() => !player.IsPlaying));
        Assert.Equal(2, _receiver.Steps);
    }

    [Fact]
    public void ALoopRunsFromItsLastKeyToItsFirstAndSendsItsEventsEachRound()
    {
        _graph.State("Walk", new AnimationClip("Walk", 1f, loop: true).MoveY("Leg", (0.25f, 0f), (0.75f, 2f)).Event(0.5f, "Step"))
            .WithSpeed("Pace");
        Animate().SetFloat("Pace", 2f);

        // At double speed 1.5 seconds are three whole rounds, which end at phase 0. That lies
        // midway between the key at 0.75 (height 2) and the next round's key at 0.25 (height 0),
        // hence 1.
        TickSeconds(1.5f);
        Assert.Equal(1f, _leg.LocalPosition.Y, 2);
        Assert.Equal(3, _receiver.Steps);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionFadesAndIsUsedUp()
    {
        var (idle, jump) = (_graph.State("Idle"), _graph.State("Jump", Lift("Leg", 4f)));
        idle.To(jump, "Jump", fade: 0.5f).When("Grounded");
        jump.Then(idle, fade: 0f);
        var animator = Animate();
        animator.SetTrigger("Jump");
        // A trigger that the graph does not use is accepted without an error.
        animator.SetTrigger("Unknown");
        Tick(10);
        Assert.Equal(0f, _leg.LocalPosition.Y);

        animator.SetBool("Grounded", true);
        // Half of the 0.5 second fade gives half of the height 4.
        TickSeconds(0.25f);
        Assert.Equal(2f, _leg.LocalPosition.Y, 2);
        // Long enough for the jump to end and return to idle. Grounded is still true, so a trigger
        // that was not used up would start the jump again.
        TickSeconds(2f);
        Assert.Equal((idle, 0f), (animator.GetState()?.State, _leg.LocalPosition.Y));
    }

    [Fact]
    public void OfTriggersSetTogetherTheLastHasTheLastWordAndALoopIsNotRestarted()
    {
        var walk = _graph.State("Walk", Lift("Leg", 1f, loop: true)).EnteredBy("Walk");
        _graph.State("Hit", Lift("Leg", 2f)).EnteredBy("Hit");
        var animator = Animate();
        animator.SetTrigger("Hit");
        animator.SetTrigger("Walk");
        // Just over half of the one-second loop, so that a restart would show as progress falling
        // back towards 0.
        Tick(31);
        Assert.Equal(walk, animator.GetState()?.State);

        animator.SetTrigger("Walk");
        Tick();
        Assert.True(animator.GetState()?.Progress > 0.5f && !animator.GetBool("Walk"));
    }

    [Fact]
    public void OnOneTriggerAStatesOwnWayGoesBeforeAWayFromAnyState()
    {
        var (lying, sitting) = (_graph.State("Lying"), _graph.State("Sitting", Lift("Leg", 1f, loop: true)));
        var (crawl, rise) = (_graph.State("Crawl", Lift("Leg", 2f)), _graph.State("Rise", Lift("Leg", 3f)).EnteredBy("Up"));
        lying.To(crawl, "Up");
        sitting.EnteredBy("Sit");
        var animator = Animate();

        // The first state added, Lying, is where the animator starts, and its own transition
        // competes with Rise for the same trigger.
        animator.SetTrigger("Up");
        Tick();
        Assert.Equal(crawl, animator.GetState()?.State);
        animator.SetTrigger("Sit");
        Tick(10);
        animator.SetTrigger("Up");
        Tick();
        Assert.Equal((rise, false), (animator.GetState()?.State, animator.GetBool("Up")));
    }

    [Fact]
    public void ALayerOverridesOnlyWhatItMovesAndSharesTheTrigger()
    {
        _graph.State("Idle");
        // Speed 1 is a quarter of the way from 0 to 4, so both the leg and the arm get a quarter
        // of 2, which is 0.5.
        _graph.State("Move", new MotionBlend("Speed", (0f, AnimationClip.Empty), (4f, Lift("Leg", 2f).Include(Lift("Arm", 2f)))))
            .EnteredBy("Go");
        var arms = _graph.AddLayer();
        var free = arms.State("Free");
        arms.State("Chop", Lift("Arm", 5f)).EnteredBy("Go").Then(free);
        var animator = Animate();
        animator.SetFloat("Speed", 1f);
        animator.SetTrigger("Go");

        // Both layers react to the one Go trigger in the same tick; the upper layer's 5 replaces
        // the arm's 0.5 and leaves the leg alone.
        Tick();
        Assert.Equal((0.5f, 5f), (_leg.LocalPosition.Y, _arm.LocalPosition.Y));
        // Chop lasts one second and gives way to Free, which moves nothing, so the base layer's
        // arm shows again.
        TickSeconds(2f);
        Assert.Equal(0.5f, _arm.LocalPosition.Y);
    }

    [Fact]
    public void APoseCanBeScrubbedWhileDisabledAndACloneKnowsItsRest()
    {
        _graph.State("Fill", new AnimationClip("Fill", 1f).MoveY("Leg", (0f, 0f), (1f, 10f, Ease.Linear))).ScrubbedBy("Value");
        var animator = Animate();
        animator.Enabled = false;
        animator.SetFloat("Value", 0.3f);
        // A disabled animator is not ticked, so the pose is applied by hand; zero elapsed time is
        // enough because Value sets the progress.
        animator.Update(0f);
        Assert.Equal(3f, _leg.LocalPosition.Y, 3);

        var clone = animator.Clone();
        // The clone starts with Value at 0 and must come to 0: had it taken the copied pose as its
        // rest, the leg would stay at 3.
        clone.Update(0f);
        Assert.Equal(0f, clone.FindPart("Leg")!.LocalPosition.Y);
    }

    [Fact]
    public void BodiesPosedInTurnKeepTheirOwnPosesAndADestroyedPartIsLeftWhereItWas()
    {
        var raise = new AnimationClip("Raise", 1f)
            .MoveY("Leg", (0f, 0f), (1f, 10f, Ease.Linear)).MoveY("Arm", (0f, 0f), (1f, 4f, Ease.Linear));
        _graph.State("Raise", raise).ScrubbedBy("Value");
        var other = new SceneObject("Other");
        // This arm hangs directly from the root and the parts are in another order, so one graph
        // must serve two different hierarchies.
        var (otherArm, otherLeg) = (other.AddChild("Arm").Transform, other.AddChild("Leg").Transform);
        var (animator, otherAnimator) = (Animate(), other.Add(new Animator { Graph = _graph }));
        animator.SetFloat("Value", 0.2f);
        otherAnimator.SetFloat("Value", 0.7f);

        Tick();
        Assert.Equal((2f, 0.8f, 7f, 2.8f), (Y(_leg), Y(_arm), Y(otherLeg), Y(otherArm)));

        _arm.SceneObject.DestroyNow();
        animator.SetFloat("Value", 0.5f);
        Tick();
        // The destroyed arm keeps 0.8, where the new value would have put it at 2.
        Assert.Equal((5f, 0.8f, 7f), (Y(_leg), Y(_arm), Y(otherLeg)));

        static float Y(Transform part) => MathF.Round(part.LocalPosition.Y, 3);
    }

    [Fact]
    public void WhateverReadsAPoseAndWhenItReadsItFindsThePoseOfTheLastTick()
    {
        var raise = new AnimationClip("Raise", 1f)
            .MoveY("Leg", (0f, 0f), (1f, 10f, Ease.Linear)).MoveY("Arm", (0f, 0f), (1f, 4f, Ease.Linear));
        _graph.State("Raise", raise).ScrubbedBy("Value");
        var animator = Animate();
        var sword = _arm.SceneObject.AddChild("Sword", Vector3.Up).Transform;
        animator.SetFloat("Value", 0.5f);
        Tick();

        // What changes after the tick shows at the next one, and a copy shows what the original shows.
        animator.SetFloat("Value", 1f);
        var clone = _body.Clone().Transform;
        Assert.Equal((5f, 2f), (Y(clone.Find("Leg")!.LocalPosition), Y(clone.Find("Chest/Arm")!.LocalPosition)));
        // The arm's height 2 plus the sword's own offset of 1: a child's world position must
        // include the animated parent.
        Assert.Equal(3f, Y(sword.Position));
        Tick();

        // What the game writes after a tick stands until the next one.
        _leg.LocalPosition = Vector3.Zero;
        Assert.Equal((0f, 5f), (Y(_leg.LocalPosition), Y(sword.Position)));

        // A second player of the same part has the last word, as it updates last, however the parts are read: it moves
        // the leg from where it found it.
        var hold = new AnimationClip("Hold", 1f, loop: true).MoveY("Leg", (0f, -1f));
        _body.Add(new ClipPlayer { Clip = hold, PlayOnEnable = true });
        Tick(2);
        // The animator's 10 less 1; the zero written by hand before is gone.
        Assert.Equal(9f, Y(_leg.LocalPosition));
        Assert.Equal(4f, Y(_arm.LocalPosition));
        // Read again after the arm, to show that reading a pose does not apply the offset twice.
        Assert.Equal(9f, Y(_leg.LocalPosition));

        static float Y(Vector3 point) => MathF.Round(point.Y, 3);
    }

    [Fact]
    public void DeactivatingStartsItOverButATriggerFromAnEnableHookSurvives()
    {
        _graph.State("Idle");
        _graph.State("Death", Lift("Leg", -1f));
        var rise = _graph.State("Rise", Lift("Leg", 3f)).EnteredBy("Rise");
        var animator = Animate();
        // Play reports false for a state that the graph does not have.
        Assert.True(animator.Play("Death") && !animator.Play("Flight"));
        animator.Speed = 0f;
        Tick(5);
        // At speed 0 the progress stays at 0, yet the pose is still applied.
        Assert.Equal((0f, -1f), (animator.GetState()?.Progress, _leg.LocalPosition.Y));

        _body.SetActive(false);
        // Deactivating puts the part back to its rest at once, without a tick.
        Assert.Equal(0f, _leg.LocalPosition.Y);
        // The trigger is set in the middle of activation and must outlive the animator's own
        // reset; without it the animator would be back in Idle.
        _receiver.Enabling = () => animator.SetTrigger("Rise");
        _body.SetActive(true);
        Tick();
        Assert.Equal((rise, 3f), (animator.GetState()?.State, _leg.LocalPosition.Y));
    }

    [Fact]
    public void BehavioursHearOfTheirStatesAndOfTheirGroupAsAWhole()
    {
        var calls = new List<string>();
        var idle = _graph.State("Idle");
        var second = _graph.State("Second").Then(idle);
        var first = _graph.State("First").WithSpeed(2f).EnteredBy("Go").Then(second);
        _graph.Layers[0].Group(new Recorder(calls), first, second);
        Animate().SetTrigger("Go");
        TickSeconds(2f);

        // First lasts 1 second at speed 2, so 0.5 seconds or 30 ticks; Second adds 60 more. The
        // total reaches 90 because both states share one recorder, and passing between them
        // neither leaves nor re-enters the group.
        Assert.Equal(["group", "First 0.5", "30 ticks", "Second 1", "90 ticks", "left"], calls);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var step = Lift("Leg", 1f, loop: true).Swing("Arm", x: 30f).Event(0.5f, "Step");
        // Speed is left at 0, between -1 and 0.5, so both motions are mixed.
        var move = _graph.State("Move", new MotionBlend("Speed", (-1f, Lift("Arm", 1f)), (0.5f, step)));
        var hit = _graph.State("Hit", Lift("Arm", 2f)).Then(move);
        move.Then(hit);
        Animate();
        // Lets both states and their transitions run first, so that one-time allocations fall
        // outside the measurement.
        TickSeconds(10f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the animation update alone, as the rest of a tick is not measured; 300 updates
        // include changes between the two states.
        for (var i = 0; i < 300; i++)
            AnimationPlayer.UpdateAll();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A single key holds the height for the whole second, so the full offset shows from the first
    /// tick.
    /// </summary>
    private static AnimationClip Lift(string part, float height, bool loop = false) =>
        new AnimationClip("Lift", 1f, loop).MoveY(part, (0f, height));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// The tests add their states to the graph before calling this.
    /// </summary>
    private Animator Animate() => _body.Add(new Animator { Graph = _graph });

    private sealed class Receiver : Component
    {
        public int Steps;
        public float Value;
        public Action? Enabling;

        protected override void OnEnable() => Enabling?.Invoke();

        /// <summary>
        /// Reached by its name through the clips' Step events, so renaming it would break the
        /// counts.
        /// </summary>
        private void Step() => Steps++;
    }

    private sealed class Recorder(List<string> calls) : StateBehaviour
    {
        /// <summary>
        /// Not reset on entering a state, so it adds up over the group.
        /// </summary>
        private int _ticks;

        protected override void OnGroupEnter(Animator animator) => calls.Add("group");

        protected override void OnStateEnter(Animator animator, StateInfo state) =>
            calls.Add(FormattableString.Invariant($"{state.State.Name} {state.Length}"));

        protected override void OnStateUpdate(Animator animator, StateInfo state) => _ticks++;

        protected override void OnStateExit(Animator animator, StateInfo state) => calls.Add($"{_ticks} ticks");

        protected override void OnGroupExit(Animator animator) => calls.Add("left");
    }
}
