namespace Lumora.State;

/// <summary>The difficulty points of one kind of room, by tier from 1.</summary>
internal sealed class ChunkDifficulty
{
    [Serialized] internal CaveChunkType _type;
    [Serialized] internal int[] _difficulties = [];

    internal CaveChunkType Type => _type;

    internal int GetDifficulty(int tier) => _difficulties.AtClamped(tier - 1, 0);
}
