namespace Lumora.Home;

/// <summary>The pool of wallpapers, whose templates load by product id.</summary>
internal sealed class HomeWallFactory : RemoteAssetFactory<HomeWallFactory, HomeWall, string>;
