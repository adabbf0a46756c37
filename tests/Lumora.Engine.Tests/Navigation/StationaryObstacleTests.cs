namespace Lumora.Engine.Tests;

/// <summary>An obstacle that closes the ground only once it stands still, as furniture being dragged does.</summary>
public sealed class StationaryObstacleTests : NavigationTest
{
    private readonly List<Vector3> _corners = [];

    [Fact]
    public void ItOpensTheGroundWhileMovingAndClosesItOnceStill()
    {
        Lay(Square(10f, -8f), Square(10f, 8f), NavFloor.Strip(At(-3f, 0f), At(3f, 0f), 1.2f));
        var wall = Spawn(NavObstacle.Box(0.4f, 2f));
        wall.CarvesOnlyStationary = true;
        wall.TimeToStationary = 0.5f;
        Tick(2);
        Assert.Equal(NavPathStatus.Partial, Navigation.FindPath(At(-8f, 0f), At(8f, 0f), _corners));

        // A nudge under the threshold is no move.
        wall.Transform.Position = At(0.05f, 0f);
        Tick(2);
        Assert.Equal(NavPathStatus.Partial, Navigation.FindPath(At(-8f, 0f), At(8f, 0f), _corners));

        wall.Transform.Position = At(0.5f, 0f);
        Tick(2);
        Assert.True(wall.IsMoving);
        Assert.Equal(NavPathStatus.Complete, Navigation.FindPath(At(-8f, 0f), At(8f, 0f), _corners));

        TickSeconds(0.6f);
        Assert.False(wall.IsMoving);
        Assert.Equal(NavPathStatus.Partial, Navigation.FindPath(At(-8f, 0f), At(8f, 0f), _corners));

        // Dragged on for longer than it takes to settle, it stays open until it has stood still that long.
        for (var tick = 1; tick <= 90; tick++)
        {
            wall.Transform.Position = At(0.5f + tick / 90f, 0f);
            Tick();
        }

        Assert.True(wall.IsMoving);
        Assert.Equal(NavPathStatus.Complete, Navigation.FindPath(At(-8f, 0f), At(8f, 0f), _corners));
        TickSeconds(0.4f);
        Assert.True(wall.IsMoving);
        TickSeconds(0.2f);
        Assert.False(wall.IsMoving);
        Assert.Equal(NavPathStatus.Partial, Navigation.FindPath(At(-8f, 0f), At(8f, 0f), _corners));
    }
}
