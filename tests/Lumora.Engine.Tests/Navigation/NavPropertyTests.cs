/*
 * Checks navigation against random ground instead of hand-made cases. CsCheck supplies only an
 * integer seed; BuildIsland restarts the engine and seeds Rng with it, so the terrain and the
 * draws the tests make afterwards all follow from that number. One test shoves an agent about and
 * asks where it ended up, and the other walks paths that were reported complete. Samples run on
 * one thread because the engine and its Rng are shared static state.
 */
using CsCheck;

namespace Lumora.Engine.Tests;

/// <summary>Random islands of turned slabs and discs, strewn with obstacles and cut in two by a fence as thin as paper.</summary>
public sealed class NavPropertyTests : NavigationTest
{
    [Fact]
    public void NoSequenceOfDirectMovesLeavesTheWalkableArea() => Gen.Int.Sample(
        seed =>
        {
            // The island must come first, because it restarts the engine and seeds the Rng that
            // turns the fence and draws the moves.
            var (floors, obstacles) = BuildIsland(seed);
            // The fence runs 50 each way from the origin, while land ends within about 20.5 (12 to
            // a piece's centre plus 8.5 to a slab's corner), so there is no way round it.
            var fence = Spawn(NavObstacle.Box(0.001f, 100f));
            fence.Transform.EulerAngles = new Vector3(0f, Rng.Range(0f, 360f), 0f);
            var agent = Spawn(new NavAgent { AreaMask = Land });
            Assert.True(agent.IsOnSurface);
            var side = MathF.Sign(fence.Transform.InverseTransformPoint(agent.Transform.Position).X);

            for (var i = 0; i < 400; i++)
            {
                // Lengths are spread by magnitude, from at most 0.03 up to at most 100, so both
                // creeping and leaps far beyond the island are tried.
                var offset = Rng.InsideUnitSphere() * MathF.Pow(10f, Rng.Range(-1.5f, 2f));
                // The same offset is applied one to five times, which presses the agent again into
                // an edge it has already reached.
                for (var repeat = i % 5; repeat >= 0; repeat--)
                    agent.Move(offset);

                var position = agent.Transform.Position;
                Assert.Equal(side, MathF.Sign(fence.Transform.InverseTransformPoint(position).X));
                Assert.Contains(floors, floor => floor.Shape.DistanceTo(position) < 0.03f);
                // Obstacles are kept 0.4 away from the agent's centre, so 0.39 leaves a centimetre
                // for rounding.
                Assert.All(obstacles, obstacle => Assert.True(obstacle.Shape.DistanceTo(position) > 0.39f));
            }
        },
        iter: 30, threads: 1);

    [Fact]
    public void EveryCompletePathCanBeWalked() => Gen.Int.Sample(
        seed =>
        {
            BuildIsland(seed);
            var agent = Spawn(new NavAgent { AreaMask = Land, Speed = 6f });
            List<Vector3> corners = [];
            for (var i = 0; i < 6; i++)
            {
                // The point may lie over water or an obstacle; such legs are skipped unless the
                // path is complete, and the next leg starts wherever the agent stands.
                var destination = Rng.InsideUnitSphere().Flat * 14f;
                if (Navigation.FindPath(agent.Transform.Position, destination, corners, Land) != NavPathStatus.Complete)
                    continue;

                Walk(agent, destination);
                // The path's last corner is the measure, not the requested destination, which need
                // not be a walkable point itself.
                AssertNear(corners[^1], agent.Transform.Position);
            }
        },
        iter: 40, threads: 1);

    /// <summary>
    /// A sphere centred on the ground cuts it in the same circle as a disc of that radius, so it
    /// can judge discs and cylinders alike.
    /// </summary>
    private static Collider Judge(bool isRound, Vector2 size) =>
        isRound ? new SphereCollider { Radius = size.X / 2f } : new BoxCollider { Size = size.ToXZ(1f) };

    /// <summary>Each piece also gets a collider of its shape, as a judge that shares no code with navigation.</summary>
    private (List<Collider> Floors, List<Collider> Obstacles) BuildIsland(int seed)
    {
        Restart();
        Rng.Seed(seed);
        // Water lies 0.2 below the land and reaches far past it, so leaving the land would still
        // find ground, only of the wrong area.
        var surface = Lay(Square(80f, 0f, -0.2f, 0f, WaterArea));
        SceneObject Piece()
        {
            var piece = surface.SceneObject.AddChild("Piece", Rng.InsideUnitSphere().Flat * 12f);
            piece.Transform.EulerAngles = new Vector3(0f, Rng.Range(0f, 360f), 0f);
            return piece;
        }

        List<Collider> floors = [], obstacles = [];
        for (var i = 0; i < 14; i++)
        {
            var (floor, size) = (Piece(), new Vector2(Rng.Range(2f, 12f), Rng.Range(2f, 12f)));
            floor.Add(i % 3 == 0 ? NavFloor.Disc(size.X / 2f) : NavFloor.Slab(size));
            floors.Add(floor.Add(Judge(i % 3 == 0, size)));

            var obstacle = Piece();
            // Obstacles take a quarter of the floor's size, 0.5 to 3 across, so they dot the land
            // without burying it.
            size /= 4f;
            obstacle.Add(i % 2 == 0 ? NavObstacle.Cylinder(size.X / 2f) : NavObstacle.Box(size.X, size.Y));
            obstacles.Add(obstacle.Add(Judge(i % 2 == 0, size)));
        }

        surface.Build();
        return (floors, obstacles);
    }
}
