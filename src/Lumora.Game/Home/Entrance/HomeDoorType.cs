namespace Lumora.Home;

/// <summary>Where passing a door leads.</summary>
internal enum HomeDoorType
{
    RoomEntering = 0,
    HomeEntering = 1,
    HomeExit = 2,
}
