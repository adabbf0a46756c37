namespace Lumora.State;

/// <summary>One home level on the upgrade road.</summary>
internal sealed class HomeUpgradeVisualContainer
{
    [Serialized] internal SpritePath _image;
    [Serialized] internal string _nameKey = "";
    [Serialized] internal bool _upRoom; // opens a room
    [Serialized] internal bool _upSize; // enlarges the rooms

    internal Sprite? Image => _image.Load();
    internal string NameKey => _nameKey;
    internal bool UpRoom => _upRoom;
    internal bool UpSize => _upSize;
}
