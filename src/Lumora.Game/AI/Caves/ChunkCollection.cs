/*
 * Groups chunk templates by type for the arena's generator to draw from; Fill must run before Get,
 * which throws for a type without templates rather than return an empty list.
 */
namespace Lumora.AI;

/// <summary>An arena's chunk templates by type, each list in the designer's order.</summary>
internal sealed class ChunkCollection
{
    private readonly Dictionary<CaveChunkType, List<CaveChunk>> _chunks = [];

    public void Fill(IEnumerable<CaveChunk> templates)
    {
        // Without this a second fill would list the same templates twice.
        _chunks.Clear();
        foreach (var template in templates)
        {
            if (!_chunks.TryGetValue(template.Type, out var list))
                _chunks[template.Type] = list = [];
            list.Add(template);
        }
    }

    public List<CaveChunk> Get(CaveChunkType type) =>
        _chunks.TryGetValue(type, out var chunks) && chunks.Count > 0
            ? chunks
            : throw new InvalidOperationException($"The arena has no chunk of type {type}.");
}
