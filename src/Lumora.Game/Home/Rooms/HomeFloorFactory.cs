namespace Lumora.Home;

/// <summary>The pool of floor coverings, whose templates load by product id.</summary>
internal sealed class HomeFloorFactory : RemoteAssetFactory<HomeFloorFactory, HomeFloor, string>;
