/*
 * Pins down what navigation queries answer on small flat layouts whose results can be worked out
 * by hand. Each test lays squares through the base class and then asks for nearest points, paths
 * or the triangulation. The expected numbers rest on walkable ground ending 0.4 short of outer
 * edges, closed ground and obstacles.
 */
namespace Lumora.Engine.Tests;

public sealed class NavQueryTests : NavigationTest
{
    [Fact]
    public void TheNearestPointRespectsDistanceMaskAndClosedGround()
    {
        Lay(Square(10f), Square(10f, 10f, area: WaterArea), Square(2f, area: Navigation.ClosedArea));

        // The point hovers 1 above the water, within the reach of 2, and comes straight down.
        Assert.True(Navigation.FindNearest(new Vector3(9f, 1f, 1f), out var wet, 2f));
        Assert.Equal(At(9f, 1f), wet);
        // Land's nearest point is at x = 4.6, which is 4.4 from x = 9, so a reach of 4 fails and 5
        // succeeds.
        Assert.False(Navigation.FindNearest(wet, out _, 4f, Land));
        Assert.True(Navigation.FindNearest(wet, out var dry, 5f, Land));
        AssertNear(At(4.6f, 1f), dry);
        Assert.True(Navigation.FindNearest(dry, out var again, 0.1f, Land));
        Assert.Equal(dry, again);
        // The closed square ends at z = 1, and the margin of 0.4 puts the nearest open point at
        // 1.4.
        Assert.True(Navigation.FindNearest(At(0f, 0.6f), out var beside, 5f));
        AssertNear(At(0f, 1.4f), beside);
        Assert.False(Navigation.FindNearest(new Vector3(3f, 20f, 3f), out _, 10f));
        Assert.True(Navigation.FindNearest(At(-5000f, 0f), out _, float.PositiveInfinity));
    }

    [Fact]
    public void AnObstacleBlocksOnlyAtItsOwnHeight()
    {
        Lay(Square(20f));
        var beam = Spawn(NavObstacle.Box(1f, 30f), Vector3.Up * 3f);
        List<Vector3> corners = [];
        Assert.Equal(NavPathStatus.Complete, Navigation.FindPath(At(-5f, 0f), At(5f, 0f), corners));

        // Moving the beam must count at once, as neither a tick nor a rebuild comes before the
        // next query.
        beam.Transform.Position = Vector3.Up;
        foreach (var z in (float[])[0f, 4f])
        {
            Assert.Equal(NavPathStatus.Partial, Navigation.FindPath(At(-5f, 0f), At(5f, z), corners));
            // The path stops level with its target at the near side of the beam: half its width,
            // 0.5, plus the margin of 0.4.
            AssertNear(At(-0.9f, z), corners[^1], 0.3f);
        }

        Assert.Equal(NavPathStatus.Invalid, Navigation.FindPath(At(-5f, 0f), At(500f, 0f), corners));
    }

    [Fact]
    public void TheTriangulationCoversEachAreaFacingUp()
    {
        Lay(Square(10f), Square(10f, 10f, area: WaterArea));
        var (vertices, indices, areas) = Navigation.Triangulate();
        // Areas holds one entry per triangle. The cross product's Y is twice the area of a flat
        // triangle facing up and negative for one facing down, so a flipped triangle would lower
        // the sum.
        float Covered(int area) => indices.Chunk(3).Where((_, triangle) => areas[triangle] == area)
            .Sum(t => Vector3.Cross(vertices[t[1]] - vertices[t[0]], vertices[t[2]] - vertices[t[0]]).Y / 2f);

        // The margin comes off the three outer sides but not the seam between the squares: 10 -
        // 0.4 by 10 - 0.8.
        Assert.Equal(9.6f * 9.2f, Covered(0), 4f);
        Assert.Equal(Covered(0), Covered(WaterArea), 0.1f);
        // The margins are returned as closed triangles, so all three areas add up to the two full
        // squares of 100 each.
        Assert.Equal(200f, Covered(0) + Covered(WaterArea) + Covered(Navigation.ClosedArea), 0.1f);
    }
}
