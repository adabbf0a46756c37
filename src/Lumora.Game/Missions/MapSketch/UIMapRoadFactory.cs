namespace Lumora.Missions;

/// <summary>The pool of the tile map's roads.</summary>
internal sealed class UIMapRoadFactory : TypedFactory<UIMapRoadFactory, UIMapRoad, UIMapRoadType>;
