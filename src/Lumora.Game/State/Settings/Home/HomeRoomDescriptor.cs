namespace Lumora.State;

/// <summary>The home level that opens a room.</summary>
internal sealed class HomeRoomDescriptor
{
    [Serialized] internal HomeRoomType _type;
    [Serialized] internal int _requiredLevel;

    internal HomeRoomType Type => _type;
    internal int RequiredLevel => _requiredLevel;
}
