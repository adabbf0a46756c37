namespace Lumora.State;

/// <summary>An arena's layout: the way its chunks follow each other, and its rooms.</summary>
internal sealed class ArenaRoomSet
{
    [Serialized] internal List<CaveChunkDirection> _way = [];
    [Serialized] internal List<CaveChunkType> _rooms = [];

    internal List<CaveChunkDirection> Way => _way;
    internal List<CaveChunkType> Rooms => _rooms;
}
