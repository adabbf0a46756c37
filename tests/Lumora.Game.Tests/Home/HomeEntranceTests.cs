/*
 * Checks door placement and the sharing out of target points on objects built by hand, without
 * loading a level.
 */
namespace Lumora.Game.Tests;

/// <summary>Where the home's doors put the hero, and how the house hands out its places.</summary>
public sealed class HomeEntranceTests : EngineTest
{
    /// <summary>
    /// On the level, the door stands 9 units from (5, 5) against its direction: facing +z gives z =
    /// 5 - 9 = -4. A vertical of -1 has a place of its own, and a slanted direction gives zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0, 5f, -4f)]
    [InlineData(0f, 0f, -1f, 0, 5f, 14f)]
    [InlineData(-1f, 0f, 0f, 0, 14f, 5f)]
    [InlineData(1f, 0f, 0f, 0, -4f, 5f)]
    [InlineData(1f, 0f, 0f, -1, 0f, -2.5f)]
    [InlineData(0.6f, 0f, 0.8f, 0, 0f, 0f)]
    public void ADoorStandsOnTheEdgeOfTheRoomThatItFaces(float x, float y, float z, int vertical, float atX, float atZ) =>
        Assert.Equal(new Vector3(atX, 0f, atZ), Door().CalculatePosition(new Vector3(x, y, z), vertical));

    [Fact]
    public void AnIslandDoorFacingTheCameraLetsTheHeroInTwoUnitsAlongTheRoom()
    {
        var door = Door();
        var forward = Vector3.Back;
        // Forward is -z, so taking away two of it moves the door's z from -4 to -2.
        Assert.Equal(new Vector3(5f, 0f, -2f), door.CalculatePosition(-forward, 0) - forward * 2f);
    }

    [Fact]
    public void TheHouseHandsOutItsPlacesInTurn()
    {
        var points = Enumerable.Range(0, 3).Select(i => new SceneObject($"Point {i}", transform: new Transform
        {
            LocalPosition = new Vector3(i, 0f, 0f),
        }).Transform).ToArray();
        var house = new SceneObject("House").Add(new House { _targetPoints = points });
        // Each point's X is its index, so five calls on three points show the wrap back to 0.
        Assert.Equal([0f, 1f, 2f, 0f, 1f], Enumerable.Range(0, 5).Select(_ => house.GetTargetPoint(house.Transform).X));
    }

    private static HomeDoor Door() => new() { _trigger = null!, _deadZone = null! };
}
