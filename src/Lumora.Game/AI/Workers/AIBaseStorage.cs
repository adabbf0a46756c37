/*
 * Answers workers from a shared resource storage: it is ready while there is room for the resource
 * asked about, whoever asks.
 */
namespace Lumora.AI;

/// <summary>A storage as AI characters see it. It hands out its standing places in turn.</summary>
internal abstract class AIBaseStorage<T> : MultiInstanceBehaviour<T>, IAICollectorTarget where T : AIBaseStorage<T>
{
    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal required Transform[] _targetPoints;

    private int _targetPointIndex;

    public Vector3 GetTargetPoint(Transform source)
    {
        // Reads, then steps on: three points give 0, 1, 2, 0. The turn is shared by all callers,
        // and the array must not be empty.
        var point = _targetPoints[_targetPointIndex];
        _targetPointIndex = (_targetPointIndex + 1) % _targetPoints.Length;
        return point.Position;
    }

    public bool IsReady(ResourceType resourceType, ResourceCollector resourceCollector) => HasAvailablePlace(resourceType);

    public bool HasAvailablePlace(ResourceType resourceType) => _resourceStorage.GetAvailablePlace(resourceType) > 0;

    public bool ContainsResources() => _resourceStorage.GetResourcesTotal() > 0;
}
