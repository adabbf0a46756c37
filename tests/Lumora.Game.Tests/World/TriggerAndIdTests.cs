/*
 * Checks how triggers keep track of their targets, how typed instances are looked up, how entity
 * ids are numbered and how a timer pauses. For the trigger tests, Meet puts a Doormat and a
 * Visitor on the same spot and ticks until they have met. Doormat then logs each begin as "+" and
 * each end as "-", while Visitor tells its watchers when it is disabled, which is how a trigger
 * learns to let go without a collider leaving.
 */
namespace Lumora.Game.Tests;

public sealed class TriggerAndIdTests : EngineTest
{
    [Fact]
    public void ATargetIsListedOnceButAnnouncedForEachCollider()
    {
        var (trigger, visitor) = Meet(colliders: 2);
        Assert.Equal([visitor], trigger.Targets);

        // Ten units is far beyond the combined radii of 1 and 0.5, so both colliders leave and
        // each adds its own "-", although the visitor was listed once.
        visitor.Transform.Position = Vector3.Right * 10f;
        Tick(2);
        Assert.Empty(trigger.Targets);
        Assert.Equal("++--", trigger.Calls);
    }

    [Fact]
    public void ADisabledTargetEndsItsInteractionButADisabledTriggerIsSilent()
    {
        var (trigger, visitor) = Meet(colliders: 1);
        visitor.Enabled = false;
        Assert.Equal(("+-", 0), (trigger.Calls, trigger.Targets.Count));

        // The first pair must be gone before the second meets on the same spot, or old and new
        // would touch each other and blur the log.
        trigger.SceneObject.DestroyNow();
        visitor.SceneObject.DestroyNow();
        (trigger, visitor) = Meet(colliders: 1);
        // The trigger goes first, so it drops its target without logging an end; disabling the
        // visitor afterwards must not add one either.
        trigger.Enabled = false;
        visitor.Enabled = false;
        Assert.Equal(("+", 0), (trigger.Calls, trigger.Targets.Count));
    }

    [Fact]
    public void EveryTriggerAroundADisabledTargetLetsGoOfIt()
    {
        var (first, visitor) = Meet(colliders: 1);
        var second = Spawn(new Doormat());
        second.SceneObject.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        Tick(2);

        // Each lets go while the target is telling them, which must not cut the others off.
        visitor.Enabled = false;
        Assert.Equal([("+-", 0), ("+-", 0)], new[] { first, second }.Select(trigger => (trigger.Calls, trigger.Targets.Count)));
        Assert.Equal(0, visitor.Disabled.Count);
    }

    [Fact]
    public void ATriggerThatSwitchesItsVolumeOffLetsGoOfWhoStoodInIt()
    {
        // A collider that goes off tells nobody, so a trader who shrank away under the hero held him for good.
        var (trigger, visitor) = Meet(colliders: 1);
        // No tick follows, so the end has to come from SwitchVolume itself. The last number counts
        // the triggers still watching the visitor; one left behind would be told about a target it
        // no longer holds.
        trigger.SwitchOff();
        Assert.Equal(("+-", 0, 0), (trigger.Calls, trigger.Targets.Count, visitor.Disabled.Count));

        visitor.Transform.Position = Vector3.Right * 10f;
        Tick(2);
        trigger.SwitchOn();
        visitor.Transform.Position = Vector3.Zero;
        Tick(2);
        Assert.Equal(("+-+", 1, 1), (trigger.Calls, trigger.Targets.Count, visitor.Disabled.Count));
    }

    [Fact]
    public void TheFirstEnabledInstanceOfATypeIsFound()
    {
        var (first, second) = (Spawn(new Visitor()), Spawn(new Visitor()));
        Assert.Same(first, Visitor.GetInstance(1));
        Assert.Null(Visitor.GetInstance(2));

        // Disabling removes an instance from the list and enabling appends it, so the first one
        // comes back behind the second.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Equal([second, first], Visitor.Instances);
    }

    [Fact]
    public void DynamicIdsTakeTheSmallestFreeIndex()
    {
        Spawn(new DynamicEntityIdsController());
        // A saved id keeps its index, so 2 is taken before any worker asks, and the three new ones
        // get 0, 1 and 3.
        Assert.Equal(2, Entity("W", saved: "W_2").Index);
        var workers = new[] { Entity("W"), Entity("W"), Entity("W") };
        Assert.Equal(["W_0", "W_1", "W_3"], workers.Select(worker => worker.Id));

        // Resetting frees index 1 for the next entity. An empty base id gets a generated name,
        // while an underscore inside a base id is refused, as it separates name and index.
        workers[1].ResetId();
        Assert.Equal("W_1", Entity("W").Id);
        Assert.Equal("GeneratedId_0", Entity("").Id);
        Assert.Throws<FormatException>(() => Entity("a_b"));

        // A damaged save's id without an index is taken for none.
        Assert.Equal(["W_4", "W_5", "W_6"], new[] { "W", "W_x", "W_-1" }.Select(saved => Entity("W", saved).Id));

        static DynamicEntityId Entity(string baseId, string? saved = null)
        {
            var entity = Spawn(new DynamicEntityId { _id = baseId });
            entity.SetId(saved);
            return entity;
        }
    }

    [Fact]
    public void APausedTimerFinishesLaterAndOnlyOnce()
    {
        var (timer, fired) = (Spawn(new InternalTimer()), 0);
        timer.Finished += () => fired++;
        timer.Run(1f);
        TickSeconds(0.5f);
        timer.Pause();
        TickSeconds(2f);
        Assert.Equal(0, fired);

        timer.Resume();
        // Half a second ran before the pause and 0.6 after it, so the one-second timer is already
        // done when Finish is called, and that call must not fire it again.
        TickSeconds(0.6f);
        timer.Finish();
        Assert.Equal(1, fired);
    }

    private static (Doormat, Visitor) Meet(int colliders)
    {
        var (trigger, visitor) = (Spawn(new Doormat()), Spawn(new Visitor()));
        trigger.SceneObject.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        for (var i = 0; i < colliders; i++)
            visitor.SceneObject.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        // The colliders need these ticks to find each other; without them the log would still be
        // empty when the caller checks it.
        Tick(2);
        return (trigger, visitor);
    }

    private sealed class Visitor : TypedInstanceBehaviour<int, Visitor>, ITriggerTarget
    {
        public TriggerWatchers Disabled { get; } = new();

        public override int Type => 1;

        protected override void OnDisable()
        {
            base.OnDisable();
            // The list of watchers shrinks while it is being told, since each trigger that lets go
            // also takes itself off it.
            Disabled.Tell(this);
        }
    }

    private sealed class Doormat : BehaviourTrigger<Visitor>
    {
        public string Calls { get; private set; } = "";

        protected override void OnBeginInteraction(Visitor target) => Calls += "+";

        protected override void OnEndInteraction(Visitor target) => Calls += "-";

        public void SwitchOff() => SwitchVolume(Get<Collider>(), on: false);

        public void SwitchOn() => SwitchVolume(Get<Collider>(), on: true);
    }
}
