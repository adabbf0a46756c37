namespace Lumora.Missions;

/// <summary>A piece of land on the tile map.</summary>
internal sealed class UIMapCell : TypedFactoryProduct<string>
{
    public static UIMapCell Create(string type, Vector3 localPosition)
    {
        var tile = UIMapCellFactory.Instance.Create(type);
        tile.Transform.LocalPosition = localPosition;
        return tile;
    }
}
