namespace Lumora.Missions;

/// <summary>A piece of road on the tile map.</summary>
internal sealed class UIMapRoad : TypedFactoryProduct<UIMapRoadType>
{
    public static UIMapRoad Create(UIMapRoadType type, Vector3 localPosition)
    {
        var tile = UIMapRoadFactory.Instance.Create(type);
        tile.Transform.LocalPosition = localPosition;
        return tile;
    }
}
