namespace Lumora.Game.Tests;

/// <summary>Furniture in a room: where it may go, what it stands on, and what it may overlap.</summary>
public sealed class InteriorTests : HeroTest
{
    public InteriorTests()
    {
        Save.SetRoomCleaned(HomeRoomType.DefaultRoom, 3);
        Manager.CurrentLevelName = HomeDoor.HomeLevelName;
        Await(Manager.ReloadLevelAsync(NoTransition, default));
        WaitForLevel();
        TickUntil(() => HomeRoomSet.NullableInstance?.CurrentRoom is not null);
    }

    private static HomeRoom Room => HomeRoomSet.Instance.CurrentRoom!;

    [Theory]
    [InlineData(0.75f, 1.5f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(1.25f, 1.5f)]
    [InlineData(-0.25f, 0.5f)]
    [InlineData(4.1f, 4.5f)]
    public void SnappingRoundsHalvesToEvenAndThenAddsTheOffset(float value, float snapped) =>
        Assert.Equal(snapped, new InteriorDragController { _touchZone = null!, _interiorDragCamera = null! }.GetPositionSnapped(value));

    [Theory]
    [InlineData(5f, 5f, 0f, -6f, true)]
    [InlineData(-3f, 12f, 8f, -13f, false)]
    [InlineData(2f, 2f, 3f, -3f, false)]
    [InlineData(30f, 5f, -19f, -6f, false)]
    public void TheCameraSpringsBackInsideItsMarginAndStopsGliding(float x, float z, float pullX, float pullZ, bool glides)
    {
        // Limits 0 to 16 along x, and 0 to 4 along z: narrower than the two margins, where the upper limit decides.
        var camera = new InteriorDragCamera { _touchZone = null!, CamPosMin = Vector2.Zero, CamPosMax = new Vector2(16f, 4f) };
        var velocity = new Vector3(1f, 1f, 0f);
        var pull = camera.ComputeOverdragSpringBackVector(new Vector3(x, 7f, z), new Vector2(5f, 5f), ref velocity);
        Assert.Equal(new Vector3(pullX, 0f, pullZ), pull);
        Assert.Equal((glides ? 1f : 0f, 0f), (velocity.X, velocity.Y));
    }

    [Fact]
    public void ALampStandsOnTheTableUnderItAndMovesWithIt()
    {
        var (table, lamp) = (Put("Cosy_Table_Square", new Vector3(3.5f, 0f, 3.5f)), Put("Vintage_Lamp_Table", new Vector3(3.5f, 0f, 3.5f)));
        lamp.FixPosition(Vector3.Up);
        Assert.Same(table, lamp.Parent);
        Assert.True(lamp.Transform.Position.Y > 0.7f, $"the lamp at {lamp.Transform.Position} is on the table top");

        table.SetPosition(new Vector3(6.5f, 0f, 3.5f));
        Assert.Equal(6.5f, lamp.Transform.Position.X, 3);

        // Off the table it goes down to the floor and stands on nothing.
        lamp.SetPosition(new Vector3(2f, 0.82f, 7f));
        lamp.FixPosition(Vector3.Up);
        Assert.Equal((0f, null), (lamp.Transform.Position.Y, lamp.Parent));
    }

    [Fact]
    public void CarpetsLieUnderAnythingButFurnitureCannotShareItsPlace()
    {
        var carpet = Put("Vintage_Carpet_Round", new Vector3(5f, 0f, 5f));
        var rug = Put("Tropical_Carpet_Mat", new Vector3(5f, 0f, 5f));
        var bed = Put("Tropical_Bed_Brown", new Vector3(5f, 0f, 5f));
        Tick(2);
        Assert.False(carpet.HasCollisions || rug.HasCollisions || bed.HasCollisions);

        var chair = Put("Cosy_Chair_Blue", new Vector3(5f, 0f, 5f));
        Tick(2);
        Assert.True(bed.HasCollisions && chair.HasCollisions);

        // Deselected while it overlaps, a piece goes back to where it last stood free.
        chair.SetPosition(new Vector3(8f, 0f, 2f));
        Tick(2);
        chair.Select(true);
        chair.SetPosition(new Vector3(5f, 0f, 5f));
        Tick(2);
        chair.Select(false);
        Assert.Equal(new Vector3(8f, 0f, 2f), chair.Transform.Position);
    }

    [Fact]
    public void APictureKeepsToTheWallsAndIsTakenAwayWhereItNeverHung()
    {
        var picture = Put("Vintage_Picture_Sea", Room.Bounds.Center);
        picture.ClampBounds();
        Assert.Equal(Room.Bounds.Max.Z, picture.Transform.Position.Z);
        AssertNear(Vector3.Back, picture.Transform.Forward);
        var box = picture.GetMotionBounds();
        Assert.Equal((Room.Bounds.Min.X, Room.Bounds.Max.X), (box.Min.X, box.Max.X));

        picture.FixPosition(Vector3.Right);
        AssertNear(Vector3.Right, picture.Transform.Forward);

        // The later of two that never stood free goes, and then the earlier one stands free.
        var (first, second) = (Put("Cosy_Chair_Blue", new Vector3(3f, 0f, 3f)), Put("Vintage_Chair_Red", new Vector3(3f, 0f, 3f)));
        Tick(2);
        Room.FixInteriorObjectPositions();
        Assert.Contains(first, Room.InteriorObjects);
        Assert.DoesNotContain(second, Room.InteriorObjects);
    }

    [Theory]
    [InlineData(5f, 0.5f)]
    [InlineData(4f, 1.5f)]
    [InlineData(6.5f, 2f)]
    public void NoPieceCanStandOnTheWayInAndShutTheHeroIn(float x, float z)
    {
        // The hero comes in through the gap in the first room's rail, and that is also his only way out.
        var bed = Put("Tropical_Bed_Brown", new Vector3(7.5f, 0f, 6.5f));
        Tick(2);
        bed.SetPosition(new Vector3(x, 0f, z));
        Assert.Equal(new Vector3(7.5f, 0f, 6.5f), bed.Transform.Position);

        // Nearer the middle of the room it goes.
        bed.SetPosition(new Vector3(x, 0f, 6.5f));
        Assert.Equal(new Vector3(x, 0f, 6.5f), bed.Transform.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    private static InteriorObject Put(string id, Vector3 at)
    {
        InteriorObject? placed = null;
        Room.CreateInteriorObject(id, at, Quaternion.Identity, piece => placed = piece);
        TickUntil(() => placed is not null);
        return placed!;
    }
}
