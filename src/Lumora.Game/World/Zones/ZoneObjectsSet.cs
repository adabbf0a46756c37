namespace Lumora.World;

/// <summary>The resource sources that lie behind one enemy set.</summary>
internal sealed class ZoneObjectsSet : Component
{
    /// <summary>The id of the enemy set.</summary>
    [Serialized] internal required EntityId _entityId;
    [Serialized] internal List<ResourceEmitter> _resourceEmitters = [];

    public IReadOnlySet<ResourceEmitter> ResourceEmittersSet => field ??= _resourceEmitters.ToHashSet();
}
