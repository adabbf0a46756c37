namespace Lumora.Engine.Tests;

public sealed class NavAgentTests : NavigationTest
{
    [Fact]
    public void ItWalksStraightAtAnyAngleAcrossSeamsAndFacesItsWay()
    {
        Lay([.. Enumerable.Range(0, 16).Select(i => Square(5.98f, i % 4 * 6f, 0f, i / 4 * 6f))]);
        var agent = Spawn(new NavAgent { Speed = 4f });
        agent.SetDestination(new Vector3(17f, 2f, 7f));
        Assert.True(agent.IsPathPending);
        Assert.Equal(At(17f, 7f), agent.Destination);

        TickSeconds(1f);
        Assert.Equal(4f, agent.Velocity.Length(), 0.01f);
        Assert.Equal(Vector3.Distance(agent.Transform.Position, At(17f, 7f)), agent.RemainingDistance, 0.01f);
        Assert.Equal(agent.RemainingDistance, Walk(agent, agent.Destination), 0.05f);
        AssertNear(At(17f, 7f).Normalized, agent.Transform.Forward);
        Assert.Equal((NavPathStatus.Complete, 0f), (agent.PathStatus, agent.RemainingDistance));
    }

    [Fact]
    public void ItGoesRoundAnObstacleThatAppearsOnItsWay()
    {
        Lay(Square(30f));
        var agent = Spawn(new NavAgent(), At(-10f, 0f));
        agent.SetDestination(At(10f, 0f));
        Tick(2);
        Spawn(NavObstacle.Box(1f, 10f));

        Assert.InRange(Walk(agent, At(10f, 0f)), 22.5f, 24f);
    }

    [Fact]
    public void ItWaitsAtAClosedGateAndGoesOnWhenItOpens()
    {
        Lay(Square(10f, -8f), Square(10f, 8f), NavFloor.Strip(At(-3f, 0f), At(3f, 0f), 1f));
        var gate = Spawn(NavObstacle.Box(0.2f, 2f));
        var agent = Spawn(new NavAgent(), At(-10f, 3f));
        agent.SetDestination(At(10f, 0f));
        TickSeconds(5f);
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        AssertNear(At(-0.5f, 0f), agent.Transform.Position, 0.15f);

        gate.Enabled = false;
        TickSeconds(5f);
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        AssertNear(At(10f, 0f), agent.Transform.Position);
    }

    [Fact]
    public void ATerraceIsReachedByItsRampOnly()
    {
        Lay(Square(30f), Square(8f, 0f, 2f), NavFloor.Strip(At(0f, 10f), new Vector3(0f, 2f, 4f), 3f));
        var agent = Spawn(new NavAgent(), At(0f, -8f));
        agent.Move(At(0f, 8f));
        AssertNear(At(0f, -4.4f), agent.Transform.Position);

        Assert.InRange(Walk(agent, new Vector3(0f, 2f, 0f)), 24f, 31f);
        AssertNear(new Vector3(0f, 2f, 0f), agent.Transform.Position);
        agent.Move(At(50f, 0f));
        AssertNear(new Vector3(3.6f, 2f, 0f), agent.Transform.Position);
    }

    [Fact]
    public void TheMaskDecidesWhoMayLeaveTheBeachForTheWater()
    {
        Lay(Square(60f, 0f, -0.5f, 0f, WaterArea), Square(10f), NavFloor.Strip(At(5f, 0f), new Vector3(9f, -1f, 0f), 6f));
        var walker = Spawn(new NavAgent { AreaMask = Land });
        var swimmer = Spawn(new NavAgent(), At(0f, 2f));
        walker.Move(At(20f, 0f));
        swimmer.Move(At(20f, 0f));

        Assert.Equal(6.6f, walker.Transform.Position.X, 0.1f);
        AssertNear(new Vector3(20f, -0.5f, 2f), swimmer.Transform.Position);
        Assert.True(walker.SetDestination(At(0f, -20f)));
        AssertNear(At(0f, -4.6f), walker.Destination);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(17f)]
    [InlineData(45f)]
    public void ItSlidesAlongAStraightShoreAtAnEvenPace(float angle)
    {
        var surface = Lay(Square(10f), Square(10f, 10f), Square(10f, 20f));
        surface.Transform.EulerAngles = new Vector3(0f, angle, 0f);
        surface.Build();
        var agent = Spawn(new NavAgent(), surface.Transform.TransformPoint(At(0f, 4.6f)));
        for (var i = 1; i <= 400; i++)
        {
            agent.Move(surface.Transform.TransformDirection(At(0.05f, 0.07f)));
            AssertNear(At(0.05f * i, 4.6f), surface.Transform.InverseTransformPoint(agent.Transform.Position), 0.005f);
        }
    }

    /// <summary>
    /// Head on at the end of a 2 × 2 box he slips round it at once; nearer the middle, after a bump, round the nearer end, or
    /// the end that the push leans to.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0f, 1, 0)]
    [InlineData(-0.7f, 0f, -1, 0)]
    [InlineData(1.2f, 0f, 1, 0)]
    [InlineData(0.3f, 0f, 1, 18)]
    [InlineData(-0.3f, 0f, -1, 18)]
    [InlineData(0.3f, -0.01f, -1, 18)]
    public void HeadOnAtAnObstacleItGoesRoundIt(float x, float lean, int side, int bumpTicks)
    {
        var agent = WalkStraightAtABox(x, lean, out var stoodFor, out var passed);
        Assert.Equal(side, MathF.Sign(passed));
        Assert.InRange(MathF.Abs(passed), 1.25f, 1.75f);
        Assert.True(agent.Transform.Position.Z > 2f, $"Expected him past the box, but he is at {agent.Transform.Position}.");
        Assert.InRange(stoodFor, bumpTicks - 1, bumpTicks);
    }

    /// <summary>
    /// Along a wall whose corner has a crate standing out past its side, as the pile beside a works does, he goes round the
    /// crate after a bump, also while the push leans into the wall: hugging the wall, he used to stop at its corner for good.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.015f)]
    public void AlongAWallHeGoesRoundWhatStandsOutAtItsCorner(float lean)
    {
        Lay(Square(30f));
        Spawn(NavObstacle.Box(4f, 2f), At(2f, 1f));
        Spawn(NavObstacle.Box(0.9f, 1.75f), At(-0.4f, -0.875f));
        var agent = Spawn(new NavAgent { SlipsPastCorners = true }, At(-0.4f, 3f));
        for (var i = 0; i < 100; i++)
        {
            agent.Move(At(lean, -0.08f));
            Tick();
        }

        Assert.True(agent.Transform.Position.Z < -2f, $"Expected him round the crate, but he is at {agent.Transform.Position}.");
    }

    /// <summary>
    /// A wall between rooms is gone round only where its end, a doorway, is within a step: further along, the push led him
    /// through the doorway into the next room, and he seemed to walk through the wall.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true, 10f, false)]
    [InlineData(0.7f, false, 2f, false)]
    [InlineData(0.3f, true, 2f, true)]
    [InlineData(-0.3f, true, 2f, true)]
    public void HeadOnAtTheMiddleOfALongWallOrWithoutSlippingItStops(float x, bool slips, float width, bool isWall) =>
        AssertNear(At(x, -0.9f), WalkStraightAtABox(x, 0f, out _, out _, slips, width, isWall).Transform.Position, 0.01f);

    [Fact]
    public void HeadOnAtAWallWithinAStepOfItsEndItSlipsThroughTheDoorway()
    {
        var agent = WalkStraightAtABox(0.7f, 0f, out var stoodFor, out var passed, isWall: true);
        Assert.InRange(passed, 1.25f, 1.75f);
        Assert.True(agent.Transform.Position.Z > 2f, $"Expected him past the wall, but he is at {agent.Transform.Position}.");
        Assert.InRange(stoodFor, 0, 1);
    }

    /// <summary>The shore, unlike a wall, leads him nowhere along it: only a corner within his width is slipped past.</summary>
    [Fact]
    public void HeadOnAtTheShoreItStopsWhereTheWayOnIsNotCloseBeside()
    {
        Lay(Square(10f, -8f), Square(10f, 8f), NavFloor.Strip(At(-3f, 0f), At(3f, 0f), 1f));
        var agent = Spawn(new NavAgent { SlipsPastCorners = true }, At(-5f, 1.5f));
        for (var i = 0; i < 100; i++)
        {
            agent.Move(At(0.08f, 0f));
            Tick();
        }

        AssertNear(At(-3.4f, 1.5f), agent.Transform.Position, 0.01f);
    }

    /// <summary>
    /// Pressed at the rock beside a passage's mouth, he slips into it after a bump from up to half a passage aside, as beside
    /// a cave's door, where he stood at its gatepost for good: not from further along the rock, nor while a door shuts it.
    /// A walker told to reach further, as in an arena's rooms, slips in from the room's corner.
    /// </summary>
    [Theory]
    [InlineData(2.8f, false, true, WalkSpace.DoorwayReach)]
    [InlineData(-3.5f, false, true, WalkSpace.DoorwayReach)]
    [InlineData(4.6f, false, false, WalkSpace.DoorwayReach)]
    [InlineData(2.8f, true, false, WalkSpace.DoorwayReach)]
    [InlineData(5.6f, false, true, 4.5f)]
    [InlineData(-5.6f, false, true, 4.5f)]
    public void AtTheRockBesideAPassageHeSlipsIntoIt(float x, bool isShut, bool getsIn, float reach)
    {
        Lay(NavFloor.Slab(new Vector2(12f), At(0f, 16f)), NavFloor.Slab(new Vector2(4f, 14f), At(0f, 29f)));
        if (isShut)
            Spawn(NavObstacle.Box(4.4f, 0.6f), At(0f, 23f));
        var agent = Spawn(new NavAgent { SlipsPastCorners = true, DoorwayReach = reach }, At(x, 20f));
        for (var i = 0; i < 200; i++)
        {
            agent.Move(At(0f, 0.08f));
            Tick();
        }

        if (getsIn)
            Assert.True(agent.Transform.Position.Z > 25f, $"Expected him in the passage, but he is at {agent.Transform.Position}.");
        else
            AssertNear(At(x, 21.6f), agent.Transform.Position, 0.01f);
    }

    /// <summary>
    /// Pressed at the rock beside a passage's mouth in short pushes with pauses between, he bumps once: each push goes on
    /// from where the one before left him, and the second takes him in.
    /// </summary>
    [Fact]
    public void AtTheRockBesideAPassageShortPushesBumpOnce()
    {
        Lay(NavFloor.Slab(new Vector2(12f), At(0f, 16f)), NavFloor.Slab(new Vector2(4f, 14f), At(0f, 29f)));
        var agent = Spawn(new NavAgent { SlipsPastCorners = true }, At(3.4f, 21.6f));
        for (var push = 0; push < 2; push++)
        {
            for (var i = 0; i < 24; i++)
            {
                agent.Move(At(0f, 0.08f));
                Tick();
            }

            for (var i = 0; i < 12; i++)
                Tick();
        }

        Assert.True(agent.Transform.Position.Z > 22f, $"Expected him in the passage, but he is at {agent.Transform.Position}.");
    }

    /// <summary>
    /// A round post, a rock or a tree that stands closer to a building or the shore than he is wide: walking past it on that
    /// side, he slid into the crevice between the two and stood there for good, where a player sees the way round its other
    /// side open. Straight on or slanting in, he comes out beyond it within a few seconds.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.3f, false, -0.3f, 0f)]
    [InlineData(0.5f, 0.3f, true, -0.3f, 0f)]
    [InlineData(0.5f, 0.3f, false, 0f, 0f)]
    [InlineData(0.5f, 0.3f, true, -0.6f, 0.03f)]
    [InlineData(0.55f, 0.65f, true, -0.3f, 0f)]
    [InlineData(0.55f, 0.65f, false, -0.6f, 0f)]
    [InlineData(0.5f, 0.75f, true, -0.3f, 0.02f)]
    [InlineData(0.95f, 0.3f, false, -0.5f, 0f)]
    [InlineData(0.95f, 0.6f, true, -0.5f, 0f)]
    [InlineData(0.25f, 0.3f, true, -0.1f, 0.02f)]
    public void PastARoundPostBesideSomethingElseHeGoesRoundItsOpenSide(
        float radius, float gap, bool isShore, float x, float lean)
    {
        // The post stands at the middle; a wall or the shore runs north and south a gap from its west side.
        var edge = -radius - gap;
        Lay(isShore ? NavFloor.Slab(new Vector2(20f, 30f), At(edge + 10f, 0f)) : Square(30f));
        if (!isShore)
            Spawn(NavObstacle.Box(2f, 10f), At(edge - 1f, 0f));
        Spawn(NavObstacle.Cylinder(radius));
        var agent = Spawn(new NavAgent { SlipsPastCorners = true }, At(x, -3f));
        for (var i = 0; i < 3 * Time.TicksPerSecond && agent.Transform.Position.Z < radius + 0.5f; i++)
        {
            agent.Move(At(lean, 0.08f));
            Tick();
        }

        var place = agent.Transform.Position;
        Assert.True(place.Z > radius + 0.5f, $"Expected him past the post, but he is at {place}.");
        Assert.True(place.X > 0f, $"Expected him round its open side, but he is at {place}.");
    }

    /// <summary>
    /// A post a little less than his width from the shore, with a building a stride from its other side, as the crystal by
    /// the crystal portal: walking along the shore and leaning to it, he slid into the crevice between the post and the water
    /// and stood there for good. He goes round the post between it and the building.
    /// </summary>
    [Fact]
    public void AlongTheShoreAtAPostBesideItHeGoesRoundThePost()
    {
        Lay(NavFloor.Slab(new Vector2(20f, 30f), At(0.8f - 10f, 0f)));
        Spawn(NavObstacle.Cylinder(0.4f));
        Spawn(NavObstacle.Box(5f, 1.4f), At(-4.2f, -0.6f));
        var agent = Spawn(new NavAgent { SlipsPastCorners = true }, At(0.1f, -1.8f));
        for (var i = 0; i < 3 * Time.TicksPerSecond && agent.Transform.Position.Z < 0.9f; i++)
        {
            agent.Move(At(0.008f, 0.08f));
            Tick();
        }

        Assert.True(agent.Transform.Position.Z > 0.9f, $"Expected him past the post, but he is at {agent.Transform.Position}.");
    }

    /// <summary>
    /// Walks from x on the near side of a box at the middle, 2 deep, straight ahead with a lean aside, a tick at a time and
    /// eight metres' worth. Counts the ticks he stood, or all but, and tells how far aside he passed its far side.
    /// </summary>
    private static NavAgent WalkStraightAtABox(
        float x, float lean, out int stoodFor, out float passed, bool slips = true, float width = 2f, bool isWall = false)
    {
        Lay(Square(30f));
        var box = NavObstacle.Box(width, 1f);
        box.IsWall = isWall;
        Spawn(box);
        var agent = Spawn(new NavAgent { SlipsPastCorners = slips }, At(x, -3f));
        (stoodFor, passed) = (0, float.NaN);
        for (var i = 0; i < 100; i++)
        {
            var before = agent.Transform.Position;
            agent.Move(At(lean, 0.08f));
            Tick();
            stoodFor += Vector3.Distance(before, agent.Transform.Position) < 0.02f ? 1 : 0;
            if (float.IsNaN(passed) && agent.Transform.Position.Z > 0.5f)
                passed = agent.Transform.Position.X;
        }

        return agent;
    }

    [Fact]
    public void ItSlidesAlongACurvedShoreWithoutJerks()
    {
        Lay(NavFloor.Disc(8f));
        var agent = Spawn(new NavAgent(), At(7.59f, 0f));
        for (var i = 0; i < 900; i++)
        {
            var before = agent.Transform.Position;
            agent.Move(Quaternion.Euler(0f, 45f, 0f).Rotate(before.Normalized) * 0.1f);
            Assert.InRange(Vector3.Distance(before, agent.Transform.Position), 0.062f, 0.08f);
        }
    }

    [Fact]
    public void AnObstacleThatArrivesPushesItOut()
    {
        Lay(Square(30f));
        var agent = Spawn(new NavAgent(), At(1f, 0.5f));
        var block = Spawn(NavObstacle.Box(6f, 6f));
        Tick();
        AssertNear(At(3.4f, 0.5f), agent.Transform.Position, 0.1f);

        for (var i = 0; i < 30; i++)
        {
            block.Transform.Position += At(0.1f, 0f);
            Tick();
        }

        AssertNear(At(6.4f, 0.5f), agent.Transform.Position, 0.1f);
    }

    /// <summary>
    /// As a pile that fills beside a walker: he is left where he stands, a hair's breadth under the room that walking keeps,
    /// and still has a way to anywhere, straight off or round the pile, and others a way to him.
    /// </summary>
    [Theory]
    [InlineData(0.3952f)]
    [InlineData(0.3968f)]
    public void AnObstacleThatArrivesJustBesideItLeavesItAWay(float gap)
    {
        Lay(Square(30f));
        var agent = Spawn(new NavAgent(), At(0f, 0.5f + gap));
        Tick();
        Spawn(NavObstacle.Box(1f, 1f));
        Tick();
        var place = agent.Transform.Position;
        AssertNear(At(0f, 0.5f + gap), place, 1e-4f);

        List<Vector3> corners = [];
        foreach (var (from, to) in ((Vector3, Vector3)[])[(place, At(0f, 5f)), (place, At(0f, -5f)), (At(6f, -5f), place)])
        {
            Assert.Equal(NavPathStatus.Complete, Navigation.FindPath(from, to, corners));
            AssertNear(to, corners[^1], 0.01f);
        }

        Assert.InRange(Walk(agent, At(0f, -5f)), 6.4f, 8f);
    }

    [Fact]
    public void ItWaitsForGroundAndKeepsItsDestinationThroughARebuild()
    {
        var agent = Spawn(new NavAgent(), Vector3.Up);
        Assert.False(agent.IsOnSurface || agent.SetDestination(At(3f, 0f)));
        Assert.Equal(NavPathStatus.Invalid, agent.PathStatus);

        var surface = Lay(Square(10f), Square(10f, 20f));
        Assert.True(agent.IsOnSurface && agent.SetDestination(At(20f, 0f)));
        TickSeconds(1f);
        surface.SceneObject.AddChild("Bridge", new Vector3(10f, -0.5f, 0f)).Add<NavFloor>().SceneObject
            .Add(new BoxCollider { Size = new Vector3(10f, 1f, 3f) });
        surface.Build();
        TickSeconds(7f);
        AssertNear(At(20f, 0f), agent.Transform.Position);

        surface.SceneObject.DestroyNow();
        Assert.False(agent.IsOnSurface);
    }

    [Fact]
    public void StoppingKeepsThePathAndResettingOrWarpingDropsIt()
    {
        Lay(Square(40f));
        var agent = Spawn(new NavAgent { StoppingDistance = 2f });
        agent.SetDestination(At(15f, 0f));
        TickSeconds(1f);
        agent.IsStopped = true;
        TickSeconds(1f);
        Assert.True(agent.HasPath && agent.Velocity == Vector3.Zero);

        agent.IsStopped = false;
        TickSeconds(5f);
        AssertNear(At(13f, 0f), agent.Transform.Position);

        agent.SetDestination(Vector3.Zero);
        Assert.True(agent.Warp(At(-5f, 21f)));
        TickSeconds(1f);
        AssertNear(At(-5f, 19.6f), agent.Transform.Position);
        Assert.Equal(agent.Transform.Position, agent.Destination);
        Assert.False(agent.Warp(At(100f, 0f)));
    }

    [Fact]
    public void ItCatchesATargetThatMovesEveryFrame()
    {
        Lay(Square(40f));
        Spawn(NavObstacle.Cylinder(4f));
        var agent = Spawn(new NavAgent { Speed = 5f }, At(-10f, 0f));
        var target = Vector3.Zero;
        for (var i = 0; i < 420; i++)
        {
            agent.SetDestination(target = Quaternion.Euler(0f, i * 0.3f, 0f).Rotate(At(6f, 0f)));
            Tick();
        }

        AssertNear(target, agent.Transform.Position, 0.3f);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(10, false)]
    public void TwoThatMeetHeadOnPassAndTheMoreImportantKeepsItsLine(int priority, bool swerves)
    {
        Lay(Square(30f));
        var first = Spawn(new NavAgent { AvoidancePriority = priority }, At(-6f, 0f));
        var second = Spawn(new NavAgent(), At(6f, 0f));
        first.SetDestination(At(6f, 0f));
        second.SetDestination(At(-6f, 0f));
        var (closest, widest) = (float.MaxValue, 0f);
        for (var i = 0; i < 300; i++)
        {
            Tick();
            closest = MathF.Min(closest, Vector3.Distance(first.Transform.Position, second.Transform.Position));
            widest = MathF.Max(widest, MathF.Abs(first.Transform.Position.Z));
        }

        Assert.InRange(closest, 0.75f, 2f);
        Assert.Equal(swerves, widest > 0.01f);
        AssertNear(At(6f, 0f), first.Transform.Position);
        AssertNear(At(-6f, 0f), second.Transform.Position);
    }

    [Fact]
    public void TwoCrowdsSwapSidesOverANarrowBridge()
    {
        Lay(Square(12f, -9f), Square(12f, 9f), NavFloor.Strip(At(-3f, 0f), At(3f, 0f), 2f));
        var starts = Enumerable.Range(0, 12).Select(i => At(i % 2 == 0 ? -10f : 10f, i / 2 * 1.5f - 4f)).ToList();
        var agents = starts.ConvertAll(start => Spawn(new NavAgent(), start));
        agents.ForEach(agent => agent.SetDestination(-agent.Transform.Position));
        TickSeconds(20f);

        Assert.All(agents.Zip(starts), pair => AssertNear(-pair.Second, pair.First.Transform.Position, 1.5f));
    }
}
