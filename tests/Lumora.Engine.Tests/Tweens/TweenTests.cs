/*
 * Runs tweens and sequences tick by tick and checks values, callback order, lifetime and
 * allocations. A tick is a sixtieth of a second, so half a second is 30 ticks. Linear animates the
 * shared _value field and Note returns an action that appends to _calls, which lets a test compare
 * the exact order of events. Tests that need a scene target use _transform.
 */
namespace Lumora.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];
    private readonly Transform _transform = new SceneObject("Thing").Transform;
    private float _value;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 1/2000 apart, so a step of 0.04 or more means a break in
            // the curve rather than a steep stretch.
            for (var i = 0; i < 2000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 2000f) - ease.Evaluate(i / 2000f)) < 0.04f, $"{ease} jumps at {i}");
        }

        Assert.Equal(0.75f, Ease.OutQuad.Evaluate(0.5f));
        // OutBack overshoots: 1 − 2.70158 × 0.125 + 1.70158 × 0.25 = 1.0877.
        Assert.Equal(1.0877f, Ease.OutBack.Evaluate(0.5f), 3);
    }

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsOnTime()
    {
        var tween = Linear(20f, 1f).WithDelay(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        // One tick short of the 30-tick delay, so the value set next is still the one the tween
        // starts from. After 31 more ticks it is half a second into its run from 10 to 20, at 15.
        Tick(29);
        _value = 10f;
        Tick(31);
        Assert.Equal(15f, _value, 3);
        Assert.Equal(30, TickUntil(() => !tween.IsActive));
        Assert.Equal(20f, _value);
        Assert.Equal(["start", "end"], _calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1f)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0f)]
    public void LoopsAloneAndAsASequence(LoopMode mode, float early, float end)
    {
        Linear(1f, 1f).WithLoops(2, mode);
        Tween.Sequence().WithLoops(2, mode)
            .Append(_transform.TweenX(0.5f, 0.5f).WithEase(Ease.Linear))
            .Append(_transform.TweenX(1f, 0.5f).WithEase(Ease.Linear));
        // A quarter into the second round: Restart has begun again and stands at 0.25, Yoyo is on
        // its way back at 0.75. The sequence must agree although its round is made of two halves.
        TickSeconds(1.25f);
        Assert.Equal(early, _value, 3);
        Assert.Equal(early, _transform.Position.X, 3);
        TickSeconds(1f);
        Assert.Equal((end, end), (_value, _transform.Position.X));
    }

    [Fact]
    public void ASequenceKeepsItsOrderInEveryRoundEvenWhenCompletedAtOnce()
    {
        var inner = Tween.Sequence().AppendInterval(0.1f).AppendCallback(Note("inner"));
        // Join starts inner together with the move, and the later prepends push both back by 0.2.
        // A round therefore runs first at 0, inner at 0.3, then moved and last at 0.7, in the
        // order they were added.
        var sequence = Tween.Sequence().Append(Linear(1f, 0.5f).OnComplete(Note("moved"))).Join(inner)
            .AppendCallback(Note("last"))
            .PrependInterval(0.2f).PrependCallback(Note("first")).WithLoops(2).WithId(this).OnComplete(Note("done"));
        Assert.Equal(0.7f, sequence.Duration, 4);

        // One round and 0.35 of the next, just past the second "inner" at 0.3. Completing must
        // then run what is left of the round, in order, before "done".
        TickSeconds(0.7f + 0.35f);
        Assert.Equal(["first", "inner", "moved", "last", "first", "inner"], _calls);
        Assert.Equal(1, Tween.CompleteAll(this));
        Assert.Equal(["moved", "last", "done"], _calls[^3..]);
    }

    [Fact]
    public void PuttingTweensIntoASequenceAllocatesNothingOfItsOwn()
    {
        // The tweens and their closures are made before the count is taken, so it covers just
        // Append, Join and Insert.
        var sequence = Tween.Sequence().Append(Linear(1f, 0.1f));
        var (second, third, fourth) = (Linear(2f, 0.1f), Linear(3f, 0.1f), Linear(4f, 0.1f));
        var before = GC.GetAllocatedBytesForCurrentThread();
        sequence.Append(second).Join(third).Insert(0.05f, fourth);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AnEaseBendsAWholeSequence()
    {
        Tween.Sequence().AppendInterval(0.75f).AppendCallback(Note("call")).AppendInterval(0.25f).WithEase(Ease.OutQuad);
        // OutQuad gives 0.75 at half time, so the callback placed at 0.75 s runs after 0.5 s, or
        // 30 ticks.
        Assert.Equal(30, TickUntil(() => _calls.Count > 0));
    }

    [Fact]
    public void KillingByIdOrTargetNeverCompletesEvenFromInside()
    {
        _transform.TweenScale(0f, 1f).OnComplete(Note("scaled"));
        // The sequence kills itself from its own callback, along with the scaling that has the
        // transform as target. "after" stands at the same moment and still must not run.
        Tween.Sequence().WithId(_transform).AppendCallback(() => Tween.KillAll(_transform)).AppendCallback(Note("after"))
            .OnComplete(Note("done"));
        TickSeconds(2f);

        Assert.Empty(_calls);
        // The scale moved a little before the kill and then stayed, neither finished nor put back.
        Assert.InRange(_transform.LocalScale.X, 0.9f, 0.99f);
        Assert.False(Tween.IsTweening(_transform));
    }

    [Fact]
    public void ATweenMadeInACallbackBeginsAtTheNextUpdateAndTheLaterOneWins()
    {
        Linear(100f, 1f);
        // The callback runs in the first update, but the tween it makes waits for the second.
        // There it is updated after the older one, so its −1 is what remains.
        Tween.After(0f, () => Linear(-1f, 0f));
        Tick();
        Assert.True(_value > 0f);
        Tick();
        Assert.Equal(-1f, _value);
    }

    [Fact]
    public void ADestroyedTargetEndsItsSequenceQuietlyAndAFailureIsLogged()
    {
        // Endless, so nothing but the loss of its child's target can end it.
        var sequence = Tween.Sequence().Append(_transform.TweenY(1f, 1f)).AppendCallback(Note("after")).WithLoops(Tween.Endless);
        var broken = Tween.Between(0f, 1f, 1f, _ => throw new InvalidOperationException("setter"));
        // A throwing callback is logged and its sequence carries on, whereas a throwing setter
        // ends its tween.
        Tween.Sequence().AppendCallback(() => throw new InvalidOperationException("callback")).AppendCallback(Note("goes on"));
        _transform.SceneObject.Destroy();
        TickSeconds(2f);

        Assert.False(sequence.IsActive || broken.IsActive);
        Assert.Equal(["goes on"], _calls);
        ExpectError("setter");
        ExpectError("callback");
    }

    [Fact]
    public void OnlyUnscaledTweensMoveWhileTimeStandsAndARoutineCanWaitForOne()
    {
        Time.Scale = 0f;
        Linear(1f, 0.1f);
        var routine = _transform.StartRoutine(Move());
        // With SpeedBased, 10 is units per second: 5 units take half a second, or 30 ticks, and
        // the routine may notice one tick later.
        Assert.InRange(TickUntil(() => !routine.IsRunning), 30, 31);
        Assert.Equal((0f, 5f), (_value, _transform.Position.X));

        IEnumerable<Wait> Move()
        {
            yield return _transform.TweenX(5f, 10f).SpeedBased().Unscaled();
        }
    }

    [Fact]
    public void RotationTakesTheShortWayAndSpinTheLongOne()
    {
        var spinner = new SceneObject("Spinner").Transform;
        _transform.TweenRotation(new Vector3(0f, 340f, 0f), 1f).WithEase(Ease.Linear);
        spinner.TweenLocalSpin(new Vector3(0f, 360f, 0f), 1f).WithEase(Ease.Linear);
        TickSeconds(0.25f);

        // From 0 to 340 the short way is −20 degrees, a quarter of which is −5, read back as 355.
        // The spin keeps its full 360 and stands at 90.
        Assert.Equal(355f, _transform.EulerAngles.Y, 1);
        Assert.Equal(90f, spinner.EulerAngles.Y, 1);
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.Smooth)]
    public void APathIsTravelledAtAnEvenSpeed(PathShape shape)
    {
        _transform.TweenPath([new(3f, 1f, 0f), new(9f, 0f, 0f)], 1f, shape).WithEase(Ease.Linear);
        for (var i = 0; i < 60; i++)
        {
            var before = _transform.Position;
            Tick();
            // The straight path is about 3.16 + 6.08 = 9.25 long, or 0.154 a tick, although its
            // two legs differ in length.
            Assert.InRange(Vector3.Distance(before, _transform.Position), 0.14f, 0.17f);
        }

        Assert.Equal(new Vector3(9f, 0f, 0f), _transform.Position);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        _transform.TweenScale(2f, 0.1f).WithEase(Curve.EaseInOut(0f, 0f, 1f, 1f)).WithLoops(Tween.Endless, LoopMode.Yoyo);
        Tween.Sequence().Append(Linear(1f, 0.1f)).AppendCallback(() => _value = 0f).WithLoops(Tween.Endless);
        // Half a second takes both loops through several rounds first, so that one-time
        // allocations fall outside the count.
        Tick(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // UpdateAll is called directly to keep the rest of a tick out of the count.
        for (var i = 0; i < 30; i++)
            Tween.UpdateAll();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Tween Linear(float end, float duration) =>
        Tween.To(() => _value, value => _value = value, end, duration).WithEase(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
