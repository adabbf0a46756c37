/*
 * Checks when routines resume, stop and fail, by counting rounds or noting steps while the test
 * runs the frames itself. A routine runs up to its first wait as soon as it is started and goes on
 * during later ticks, 60 of which make a second. The time scale governs scaled waits and physics
 * steps but not real time. Routines belong to the component that started them, and the state of
 * its scene object decides whether they may start or go on.
 */
namespace Lumora.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// These are functions rather than waits, so that each round of the loop asks for a new wait
    /// with its own time or nested steps.
    /// </summary>
    private static readonly Dictionary<string, Func<Wait>> Waits = new()
    {
        ["frame"] = () => Wait.Frame,
        ["end of frame"] = () => Wait.EndOfFrame,
        ["physics step"] = () => Wait.PhysicsStep,
        ["no time"] = () => Wait.Seconds(0f),
        ["half a second"] = () => Wait.Seconds(0.5f),
        ["half a real second"] = () => Wait.RealSeconds(0.5f),
        ["already true"] = () => Wait.Until(() => true),
        ["already false"] = () => Wait.While(() => false),
        ["finished task"] = () => Wait.For(Task.CompletedTask),
        ["empty nested"] = () => Wait.For(Enumerable.Empty<Wait>()),
        ["nested"] = () => Wait.For([Wait.Frame, Wait.Frame]),
    };

    /// <summary>
    /// The test framework makes a new instance of this class for each test case, so routines of one
    /// case don't share a host with those of another.
    /// </summary>
    private readonly Component _host = Spawn(new Recorder([], "host"));

    [Theory]
    [InlineData("frame", 1f, 60)]
    [InlineData("end of frame", 1f, 60)]
    [InlineData("physics step", 1f, 60)]
    [InlineData("physics step", 0f, 0)]
    [InlineData("no time", 0f, 60)]
    [InlineData("half a second", 1f, 2)]
    [InlineData("half a second", 2f, 4)]
    [InlineData("half a second", 0f, 0)]
    [InlineData("half a real second", 0f, 2)]
    [InlineData("already true", 1f, 60)]
    [InlineData("already false", 1f, 60)]
    [InlineData("finished task", 1f, 60)]
    [InlineData("empty nested", 1f, 60)]
    [InlineData("nested", 1f, 30)]
    public void ALoopAroundAWaitRunsThisOftenInASecond(string wait, float timeScale, int expected)
    {
        var rounds = 0;
        Time.Scale = timeScale;
        _host.StartRoutine(Loop(Waits[wait], () => rounds++));

        // Half a second is 30 frames, so two rounds fit into 60. A wait that is already over still
        // costs a frame, which gives 60 rounds and keeps the endless loop from spinning inside one
        // tick; two nested frames cost two, hence 30.
        Tick(60);

        // The round that ran on starting, before the first tick, is left out.
        Assert.Equal(expected, rounds - 1);
    }

    [Fact]
    public void ARoutineStartedInAFrameHookDoesNotResumeInThatFrame()
    {
        var rounds = 0;
        Spawn(new Recorder([], "") { ActIn = "Start", Act = self => self.StartRoutine(Loop(() => Wait.Frame, () => rounds++)) });

        Tick();

        // Two would mean that the frame that ran the hook had also resumed the routine.
        Assert.Equal(1, rounds);
    }

    [Fact]
    public void RoutinesOutliveDisablingButNotDeactivationAndDoNotStartWhileInactive()
    {
        var rounds = 0;
        var routine = _host.StartRoutine(Loop(() => Wait.Frame, () => rounds++));
        _host.Enabled = false;
        Tick();
        Assert.Equal(2, rounds);

        _host.SceneObject.SetActive(false);
        var refused = _host.StartRoutine(Loop(() => Wait.Frame, () => rounds++));
        _host.SceneObject.SetActive(true);
        Tick();

        // The count is still 2: switching the object back on revives nothing, and the refused
        // routine didn't even run its first round.
        Assert.Equal((2, false, false), (rounds, routine.IsRunning, refused.IsRunning));
        Assert.False(_host.StartRoutine([]).IsRunning);
    }

    [Fact]
    public void ARoutineThatStopsItselfFinishesItsStepAndEndsItsNestedRoutines()
    {
        var steps = new List<string>();
        _host.StartRoutine(Outer());
        Tick(5);

        Assert.Equal(["rest of the step", "cleaned up"], steps);

        IEnumerable<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
                steps.Add("outer went on");
            }
            finally
            {
                steps.Add("cleaned up");
            }
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Frame;
            // The stop comes from inside the running step, which still goes on to its next yield.
            // After that neither routine resumes, and Outer is left through its finally block.
            _host.StopAllRoutines();
            steps.Add("rest of the step");
            yield return Wait.Frame;
            steps.Add("inner went on");
        }
    }

    [Fact]
    public void AStoppedRoutineEndsItsNestedStepsInnermostFirst()
    {
        var ended = new List<string>();
        var routine = _host.StartRoutine(Level("outer", Level("middle", Level("inner", null))));
        Tick();
        Assert.Empty(ended);

        // The innermost wait of ten seconds is far from over after one tick, so it is the stop
        // that runs the finally blocks, at once and without another tick.
        routine.Stop();

        Assert.Equal(["inner", "middle", "outer"], ended);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Level(string name, IEnumerable<Wait>? nested)
        {
            try
            {
                yield return nested is null ? Wait.Seconds(10f) : Wait.For(nested);
            }
            finally
            {
                ended.Add(name);
            }
        }
    }

    [Fact]
    public void AFailingRoutineIsLoggedAndReleasesWhoeverWaitsForIt()
    {
        var failing = _host.StartRoutine([Wait.Until(() => throw new InvalidOperationException("boom"))]);
        // A routine can itself be waited for. Failing counts as ending, so the waiter is let go
        // within the same tick instead of hanging.
        var waiting = _host.StartRoutine([failing]);

        Tick();

        ExpectError("boom");
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void TasksContinueOnTheMainThreadInRealTimeAndCanBeCancelled()
    {
        Time.Scale = 0f;
        using var cancellation = new CancellationTokenSource();
        var cancelled = MainThread.Delay(TimeSpan.FromHours(1), cancellation.Token);

        // One frame plus 30 for half a second makes 31, although scaled time stands still. The
        // tuple is filled from left to right, so the frame is read before the worker starts, and
        // the last value shows that the code is back on the main thread afterwards.
        Assert.Equal((31, false, true), Await(Work()));
        cancellation.Cancel();
        Assert.ThrowsAny<OperationCanceledException>(() => Await(cancelled));

        static async Task<(int, bool, bool)> Work()
        {
            await MainThread.NextFrame();
            await MainThread.Delay(TimeSpan.FromSeconds(0.5));
            return (Time.Frame, await MainThread.RunOnWorker(() => MainThread.IsCurrent), MainThread.IsCurrent);
        }
    }

    private static IEnumerable<Wait> Loop(Func<Wait> wait, Action round)
    {
        while (true)
        {
            round();
            yield return wait();
        }
    }
}
