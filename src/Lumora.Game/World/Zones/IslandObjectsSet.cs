/*
 * Keeps a set of the emitters behind enemy sets that are still locked, filled on enable and
 * reduced as each container reports its unlock. The count and the array query both filter the
 * mission emitters through it.
 */
namespace Lumora.World;

/// <summary>Knows which of the island's resource sources are not locked away behind enemies.</summary>
internal sealed class IslandObjectsSet : Singleton<IslandObjectsSet>
{
    [Serialized] internal List<ZoneObjectsSet> _zoneObjectsSets = [];

    private readonly HashSet<ResourceEmitter> _lockedZonesResourceEmitters = [];

    /// <summary>
    /// Built on first use and kept. Two sets that resolve to the same container would make
    /// ToDictionary throw.
    /// </summary>
    private Dictionary<IslandEnemySetContainer, ZoneObjectsSet> ZoneObjectsSetsByEnemyContainer =>
        field ??= _zoneObjectsSets.ToDictionary(set => GameSaveData.Instance.GetIslandEnemySet(set._entityId.Id));

    public int GetAvailableResourceEmittersCount(ResourceType resourceType) => Available(resourceType).Count();

    /// <summary>Fills the array, which has to be long enough, and answers the count.</summary>
    public int GetAvailableResourceEmitters(ResourceType resourceType, ResourceEmitter[] emitters)
    {
        // Entries past the returned count keep their old contents, and an array that is too short
        // throws.
        var count = 0;
        foreach (var emitter in Available(resourceType))
            emitters[count++] = emitter;
        return count;
    }

    protected override void OnEnable()
    {
        foreach (var (container, set) in ZoneObjectsSetsByEnemyContainer.Where(pair => !pair.Key.Unlocked))
        {
            _lockedZonesResourceEmitters.UnionWith(set.ResourceEmittersSet);
            container.ZoneUnlocked += OnZoneUnlocked;
        }
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so containers that were already
        // unlocked need no check.
        foreach (var container in ZoneObjectsSetsByEnemyContainer.Keys)
            container.ZoneUnlocked -= OnZoneUnlocked;
    }

    private void OnZoneUnlocked(IslandEnemySetContainer container) =>
        _lockedZonesResourceEmitters.ExceptWith(ZoneObjectsSetsByEnemyContainer[container].ResourceEmittersSet);

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows changes in activity and locks; without a
    /// missions set it is empty.
    /// </summary>
    private IEnumerable<ResourceEmitter> Available(ResourceType type) => IslandMissionsSet.NullableInstance?.ResourceEmitters
        .Where(emitter => emitter.Type == type && emitter.SceneObject.IsActive && !_lockedZonesResourceEmitters.Contains(emitter))
            ?? [];
}
