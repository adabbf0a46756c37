/*
 * Checks when triggers raise enter, stay and exit, for moves, switches, layers, teams and changes
 * made from within a hook. xUnit builds the class anew for each test case, so each starts with a
 * fresh trigger sphere of radius 2 at the origin and a ContactLog on it. The tests place visitors
 * in it or at Away, call Tick to have the hooks raised, and compare the log. Take empties the log,
 * so a later comparison covers only what came since. Visits and Comings stand in where nobody may
 * listen for stays.
 */
namespace Lumora.Engine.Tests;

public sealed class TriggerTests : EngineTest
{
    private static readonly Vector3 Away = new(10f, 0f, 0f);

    private readonly SphereCollider _zone;
    private readonly ContactLog _log;

    public TriggerTests()
    {
        _zone = Named("Zone", new SphereCollider { Radius = 2f, IsTrigger = true });
        _log = _zone.SceneObject.Add<ContactLog>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothSidesHearEnterStayAndExit(bool visitorIsTrigger)
    {
        var visitor = Named("Visitor", new CapsuleCollider { IsTrigger = visitorIsTrigger }, Away);
        var visitorLog = visitor.SceneObject.Add<ContactLog>();
        Tick();
        // The point (1, 1, 1) is about 1.73 from the centre, inside the radius of 2.
        visitor.Transform.Position = Vector3.One;
        Tick(2);
        visitor.Transform.Position = Away;
        Tick(2);

        // Two ticks inside give one enter and one stay, and two ticks outside give a single exit:
        // the tick of an enter or an exit brings no stay.
        Assert.Equal("enter Visitor, stay Visitor, exit Visitor", _log.Take());
        Assert.Equal("enter Zone, stay Zone, exit Zone", visitorLog.Take());
    }

    [Fact]
    public void EachColliderOfABodyIsReportedAsThatBodyAndNotToItsSiblings()
    {
        var hero = Named("Hero", new SphereCollider(), Away).SceneObject;
        var reach = hero.AddChild("Reach");
        reach.Add(new SphereCollider { IsTrigger = true });
        var reachLog = reach.Add<ContactLog>();
        hero.Add(new PhysicsBody { IsKinematic = true });
        Tick();
        hero.Transform.Position = Vector3.Zero;
        Tick();

        // Two colliders enter, the hero's own and the one on its child, and both are named after
        // the object that holds the body.
        Assert.Equal("enter Hero, enter Hero", _log.Take());
        // The child's trigger also overlaps the hero's own sphere, but colliders of one body do
        // not report each other.
        Assert.Equal("enter Zone", reachLog.Take());

        reach.Transform.SetParent(null);
        // Taken out from under the body, the collider has its own object as its source again.
        Assert.Same(reach, reach.Require<Collider>().Source);
    }

    [Fact]
    public void SwitchingOffRaisesNoExitAndSwitchingOnAFreshEnter()
    {
        var visitor = Named("Visitor", new BoxCollider());
        Tick();
        visitor.SceneObject.SetActive(false);
        Tick();
        visitor.SceneObject.SetActive(true);
        Tick();
        // No tick comes between off and on, yet the pair must still begin again.
        _zone.Enabled = false;
        _zone.Enabled = true;
        Tick();
        visitor.SceneObject.DestroyNow();
        Tick();

        // One enter each for the first meeting, the visitor's return and the zone's return.
        // Neither switching off nor destroying adds an exit.
        Assert.Equal("enter Visitor, enter Visitor, enter Visitor", _log.Take());
    }

    [Fact]
    public void ResizingCloningAndChangingLayerAreNoticed()
    {
        Physics.SetLayersMeet(0, 5, false);
        var visitor = Named("Visitor", new SphereCollider(), Away);
        // Stands in the zone from the start on a layer that does not meet the zone's, so its name
        // must not turn up in the log.
        new SceneObject("Stranger") { Layer = 5 }.Add(new SphereCollider());
        Tick();
        // The visitor is 10 units away, so a radius of 11 reaches it without any move of its own.
        _zone.Radius = 11f;
        Tick();
        visitor.SceneObject.Layer = 5;
        Tick(2);
        Assert.Equal("enter Visitor, exit Visitor", _log.Take());

        var twin = _zone.SceneObject.Clone();
        Tick();
        // The clone is a trigger in the same place, and it is the only one left inside after the
        // visitor's exit.
        Assert.Equal([twin.Require<Collider>()], _log.Inside);
    }

    // More teams than the index keeps apart, so that the last ones share their grid with each other.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void OnlyCollidersOfOneTeamPassEachOther(int team)
    {
        var visitors = Enumerable.Range(0, 6)
            .Select(other => Named($"Team {other}", new SphereCollider { Team = other }, Vector3.Right * other * 0.1f))
            .ToList();
        Tick();
        // The zone and the first visitor are both of team 0 here and still meet, so team 0 does
        // not count as a common team.
        Assert.Equal(6, _log.Inside.Count);

        _zone.Team = team;
        Tick();
        // Names end in the visitor's index, so sorting by name restores the order of the list.
        Assert.Equal(visitors.Where(visitor => visitor != visitors[team]), _log.Inside.OrderBy(other => other.SceneObject.Name));

        // The two swap roles: the one that was passed over must enter now, and the first visitor,
        // who was inside, must leave.
        visitors[team].Team = 0;
        visitors[0].Team = team;
        Tick();
        Assert.Equal(visitors.Where(visitor => visitor != visitors[0]), _log.Inside.OrderBy(visitor => visitor.SceneObject.Name));
        // The ray meets the first visitor's top at x = 0, as the others sit farther right and are
        // lower there. The zone is a trigger, which this ray is not asked to hit.
        Assert.True(Physics.Raycast(new Ray(Vector3.Up * 5f, Vector3.Down), out var hit));
        Assert.Same(visitors[0], hit.Collider);
    }

    // Nobody here listens for stays, so the pair rests between moves.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVisitorOfANewLayerOrTeamIsStillSeenLeaving(bool changesTeam)
    {
        var place = new Vector3(50f, 0f, 50f);
        var visits = Named("Quiet zone", new SphereCollider { Radius = 2f, IsTrigger = true }, place).SceneObject.Add<Visits>();
        var visitor = Named("Visitor", new SphereCollider(), place);
        Tick();
        Assert.Equal(1, visits.Inside);

        if (changesTeam)
            visitor.Team = 3;
        else
            visitor.SceneObject.Layer = 5;
        Tick();
        // Nothing forbids layer 0 to meet layer 5 in this test, and the zone has no team, so the
        // change must neither end the pair nor begin it twice.
        Assert.Equal(1, visits.Inside);

        visitor.Transform.Position = place + Away;
        Tick();
        Assert.Equal(0, visits.Inside);
    }

    [Fact]
    public void BoxesThatOnlyTouchDoNotOverlap()
    {
        // The shelf's right side and the chair's left side are both at 100.45, a value that floats
        // hold only roughly this far out. The quarter turn below adds rounding of its own but
        // leaves the square footprint as it is.
        var shelf = Named("Shelf", new BoxCollider { IsTrigger = true, Size = new Vector3(0.7f) }, new Vector3(100.1f, 0f, 0f));
        var log = shelf.SceneObject.Add<ContactLog>();
        var chair = Named("Chair", new BoxCollider { Size = new Vector3(0.7f) }, new Vector3(100.8f, 0f, 0f));
        chair.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        Tick();
        Assert.Empty(log.Inside);

        chair.Transform.Position -= new Vector3(0.01f, 0f, 0f);
        Tick();
        Assert.Single(log.Inside);
    }

    [Fact]
    public void AHookThatSwitchesAVisitorOffKeepsItFromOtherTriggers()
    {
        var second = Named("Second", new SphereCollider { IsTrigger = true }, Vector3.Right).SceneObject.Add<ContactLog>();
        // Gets the meeting of the two triggers themselves over before the hooks are set, as they
        // would otherwise switch each other off.
        Tick();
        second.Entered = _log.Entered = other => other.SceneObject.SetActive(false);
        var coin = Named("Coin", new SphereCollider(), Vector3.Right);
        Tick();

        // Whichever trigger hears first switches the coin off, and the other must then hear
        // nothing. Which of them is first is left open. The coin stays in the set because
        // switching off raises no exit.
        Assert.Single([_log, second], log => log.Inside.Contains(coin));
    }

    [Fact]
    public void APairNotedWhileHooksRunIsReportedAndKept()
    {
        var late = Named("Late", new SphereCollider(), 2f * Away);
        var corner = Named("Corner", new SphereCollider { IsTrigger = true }, Away).SceneObject.Add<ContactLog>();
        Tick();
        _log.Entered = _ =>
        {
            late.Transform.Position = Away;
            // Sweeping here notes the pair of Late and Corner while the hooks of this tick are
            // still being raised.
            Physics.Triggers.Sweep(late);
        };
        Named("Visitor", new SphereCollider());
        Tick();
        // Reported within the same tick, and only once.
        Assert.Equal("enter Late", corner.Take());

        _log.Entered = null;
        late.Transform.Position = 2f * Away;
        Tick(2);
        // An exit can only follow if the pair was kept after that tick, not merely reported.
        Assert.Equal("exit Late", corner.Take());
    }

    /// <summary>
    /// A hook that switches the visitor off and on and sweeps it starts the pair's next life in the place of the last one,
    /// which must not be given to two later pairs at once: one's sightings would hide the other's exit.
    /// </summary>
    [Fact]
    public void APairRebornInAHookKeepsItsPlaceToItself()
    {
        var visitor = Named("Visitor", new SphereCollider(), Away);
        Tick();
        _log.Entered = _ =>
        {
            // Must come first: the sweep below makes the visitor enter again, and the hook would
            // otherwise repeat itself at that enter.
            _log.Entered = null;
            visitor.SceneObject.SetActive(false);
            visitor.SceneObject.SetActive(true);
            Physics.Triggers.Sweep(visitor);
        };
        visitor.Transform.Position = Vector3.Zero;
        Tick();
        visitor.Transform.Position = Away;
        Tick();
        // The second enter belongs to the pair's new life, and leaving ends that one alone.
        Assert.Equal("enter Visitor, enter Visitor, exit Visitor", _log.Take());

        // Two new pairs at once, one ending and one sighted again in the same tick. If they shared
        // a place, the sighting of Staying would keep the exit of Leaving from being raised.
        var (leaving, staying) = (Named("Leaving", new SphereCollider()), Named("Staying", new SphereCollider()));
        Tick();
        leaving.Transform.Position = Away;
        staying.Transform.Position = new Vector3(0.1f, 0f, 0f);
        Tick();
        // Only the exit is looked for, as Staying adds lines of its own.
        Assert.Contains("exit Leaving", _log.Take());
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheOtherSideStillHears()
    {
        // ContactLog writes its line and fills its set before it calls Entered, so the exception
        // leaves the log itself intact.
        _log.Entered = _ => throw new InvalidOperationException("boom");
        var visitorLog = Named("Visitor", new SphereCollider()).SceneObject.Add<ContactLog>();
        Tick();

        ExpectError("boom");
        Assert.Equal("enter Zone", visitorLog.Take());
    }

    /// <summary>More pairs than the table first holds, coming and going in turns, are each heard entering once and leaving once.</summary>
    [Fact]
    public void ACrowdComesAndGoesInTurns()
    {
        const int crowd = 1500;
        var place = new Vector3(-200f, 0f, 0f);
        var visits = Named("Square", new SphereCollider { Radius = 30f, IsTrigger = true }, place).SceneObject.Add<Visits>();
        // A spiral with 137.5 degrees between neighbours spreads the spots evenly. The farthest
        // lies just under 27 from the centre, well inside the radius of 30.
        var spots = Enumerable.Range(0, crowd)
            .Select(i => place + Quaternion.Euler(0f, i * 137.5f, 0f).Rotate(Vector3.Forward) * 27f * MathF.Sqrt(i / (float)crowd))
            .ToArray();
        var visitors = spots.Select(spot => Named("Visitor", new SphereCollider { Radius = 0.1f }, spot)).ToArray();
        Tick();
        Assert.Equal(crowd, visits.Inside);

        for (var turn = 0; turn < 4; turn++)
        {
            // Turn 0 sends out the even numbers and the multiples of 5, so 1 and 3 stay and 5
            // goes. Half of the crowd times four fifths stays in each turn, 600 of 1500, but not
            // the same ones from turn to turn.
            for (var i = 0; i < crowd; i++)
                visitors[i].Transform.Position = (i + turn) % 2 == 0 || (i * 7 + turn) % 5 == 0 ? spots[i] + Away * 10f : spots[i];
            Tick();
            // Visits only counts up and down, so an enter heard twice or an exit missed would
            // still show in the later turns.
            Assert.Equal(spots.Where((_, i) => !((i + turn) % 2 == 0 || (i * 7 + turn) % 5 == 0)).Count(), visits.Inside);
        }
    }

    /// <summary>Scenery's overlaps rest once nothing of them moves; moving wakes them, and they still end in turn.</summary>
    [Fact]
    public void OverlapsLongAtRestEndInTheOrderTheyBegan()
    {
        var (gate, heard) = (Away * 3f, new List<string>());
        Named("Gate", new SphereCollider { Radius = 2f, IsTrigger = true }, gate).SceneObject.Add(new Comings { Heard = heard });
        Named("Idle", new SphereCollider(), gate);
        var early = Named("Early", new SphereCollider(), gate);
        Tick();
        var late = Named("Late", new SphereCollider(), gate + Away);
        // Long enough without a move for the overlaps of Early and Idle to come to rest.
        TickSeconds(2f);
        late.Transform.Position = gate;
        Tick();
        // Both leave in the same tick, so only the order in which their overlaps began can put
        // Early before Late.
        early.Transform.Position = late.Transform.Position = gate + Away;
        Tick();

        Assert.Equal("enter Early, enter Idle, enter Late, exit Early, exit Late", string.Join(", ", heard));
    }

    /// <summary>
    /// The name is set after spawning and before any tick, in time for the log lines that print it.
    /// </summary>
    private static T Named<T>(string name, T collider, Vector3 position = default) where T : Collider
    {
        Spawn(collider, position).SceneObject.Name = name;
        return collider;
    }

    /// <summary>
    /// Has no stay hook, which lets its pairs rest; a ContactLog listens for stays. The list is
    /// handed in from outside so that the test can read it directly.
    /// </summary>
    private sealed class Comings : Component
    {
        public required List<string> Heard { get; init; }

        protected override void OnTriggerEntered(Collider other) => Heard.Add($"enter {other.Source.Name}");

        protected override void OnTriggerExited(Collider other) => Heard.Add($"exit {other.Source.Name}");
    }

    /// <summary>
    /// Counts instead of keeping colliders, so it goes wrong by one for every enter or exit that is
    /// doubled or lost.
    /// </summary>
    private sealed class Visits : Component
    {
        public int Inside { get; private set; }

        protected override void OnTriggerEntered(Collider other) => Inside++;

        protected override void OnTriggerExited(Collider other) => Inside--;
    }
}
