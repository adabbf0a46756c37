namespace Lumora.Home;

/// <summary>The rooms of the hero's home.</summary>
internal enum HomeRoomType
{
    DefaultRoom = 0,
    RightRoom = 1,
    LeftRoom = 2,
    FrontRoom = 3,
    SideRightRoom = 4,
    SideLeftRoom = 5,
    FarRoom = 6,
    FarRightRoom = 7,
    FarLeftRoom = 8,
}
