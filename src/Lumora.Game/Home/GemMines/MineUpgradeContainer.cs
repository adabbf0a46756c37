namespace Lumora.Home;

/// <summary>The header picture of one gem type on the gem mines' screen.</summary>
internal sealed class MineUpgradeContainer
{
    [Serialized] internal ResourceType _type = ResourceType.None;
    [Serialized] internal Sprite? _icon;

    public ResourceType Type => _type;
    public Sprite? Icon => _icon;
}
