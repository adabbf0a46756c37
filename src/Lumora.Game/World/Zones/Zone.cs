namespace Lumora.World;

/// <summary>A part of an island, which has one element of each kind at a time.</summary>
internal sealed class Zone : Component
{
    [Serialized] internal required EntityId _enityId;
    [Serialized] internal IslandEnemySet? _islandEnemySet;

    public new string Id => _enityId.Id;

    public bool Active => _islandEnemySet is null or { EnemySetContainer.Unlocked: true };
}
