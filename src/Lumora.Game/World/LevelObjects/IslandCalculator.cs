/*
 * Works in two steps: CollectIslandParts records where the parts stand, and MoveIslandParts places
 * each one from that record.
 */
namespace Lumora.World;

/// <summary>A designer's tool that spreads an island's parts from one grid step to another.</summary>
internal sealed class IslandCalculator : Component
{
    [Serialized] internal float _sourceStep = 4f;
    [Serialized] internal float _targeteStep = 6f;

    private List<IslandPartContainer> _islandParts = [];

    public void CollectIslandParts() =>
        _islandParts = GetAllInChildren<IslandPart>().ConvertAll(part => new IslandPartContainer(part, part.Transform.Position));

    public void MoveIslandParts()
    {
        // With steps 4 and 6, a part recorded at 8 goes to 12, and stays there on a second call
        // because the record does not change.
        foreach (var (part, initialPosition) in _islandParts)
            part.Transform.Position = initialPosition / _sourceStep * _targeteStep;
    }

    private sealed record IslandPartContainer(IslandPart IslandPart, Vector3 InitialPosition);
}
