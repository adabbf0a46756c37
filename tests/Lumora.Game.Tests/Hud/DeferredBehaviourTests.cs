/*
 * Checks that DeferredBehaviour holds its callbacks back until InvokeDeferredEvents, then replays
 * those each component has reached. Probe appends one letter per callback, so its string records
 * both which ran and in what order.
 */
namespace Lumora.Game.Tests;

public sealed class DeferredBehaviourTests : EngineTest
{
    [Fact]
    public void TheReleaseReplaysWhatEachComponentHasLivedThrough()
    {
        var (started, hidden, gone) = (Spawn(new Probe()), Spawn(new Probe()), Spawn(new Probe()));
        hidden.Enabled = false;
        gone.SceneObject.Destroy();
        Tick();
        // Spawned after the tick, so it has not started yet: the release gives it AE, and the next
        // tick adds SU.
        var fresh = Spawn(new Probe());
        Assert.Equal("", started.Calls);

        DeferredBehaviour.InvokeDeferredEvents();
        // The second release must add nothing, or the letters would repeat.
        DeferredBehaviour.InvokeDeferredEvents();
        Assert.Equal(["AES", "A", "", "AE"], new[] { started, hidden, gone, fresh }.Select(probe => probe.Calls));
        Tick();
        Assert.Equal(["AESU", "A", "AESU"], new[] { started, hidden, fresh }.Select(probe => probe.Calls));
    }

    [Fact]
    public void AReleaseThatFindsNobodyWaitingStillCounts()
    {
        DeferredBehaviour.InvokeDeferredEvents();
        Assert.Equal("AE", Spawn(new Probe()).Calls);
    }

    private sealed class Probe : DeferredBehaviour
    {
        public string Calls { get; private set; } = "";

        protected override void DeferredAwake() => Calls += "A";

        protected override void DeferredOnEnable() => Calls += "E";

        protected override void DeferredStart() => Calls += "S";

        protected override void DeferredUpdate() => Calls += "U";

        protected override void DeferredOnDestroy() => Calls += "D";
    }
}
