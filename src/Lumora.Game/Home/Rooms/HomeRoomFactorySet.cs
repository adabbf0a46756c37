namespace Lumora.Home;

/// <summary>The home's three pools of products. Packs of products drop only where it is.</summary>
internal sealed class HomeRoomFactorySet : Singleton<HomeRoomFactorySet>
{
    [Serialized] internal required HomeFloorFactory _homeFloorFactory;
    [Serialized] internal required HomeWallFactory _homeWallFactory;
    [Serialized] internal required InteriorObjectFactory _interiorObjectFactory;

    public HomeFloorFactory HomeFloorFactory => _homeFloorFactory;
    public HomeWallFactory HomeWallFactory => _homeWallFactory;
    public InteriorObjectFactory InteriorObjectFactory => _interiorObjectFactory;
}
