namespace Lumora.AI;

/// <summary>A source as workers see it. Each who asks is sent a little further round it.</summary>
internal sealed class AIResourceSource : MultiInstanceBehaviour<AIResourceSource>, IAICollectorTarget
{
    [Serialized] internal required ResourceEmitter _resourceEmitter;
    [Serialized] internal float _collectDictance = 1f;

    private Vector3 _previousDirection = Vector3.Forward * 1.5f;

    public ResourceType ResourceType => _resourceEmitter.Type;

    public Vector3 GetTargetPoint(Transform source)
    {
        _previousDirection = Vector3.Transform(_previousDirection, Quaternion.Euler(0f, 180f / Rng.Range(4f, 5f), 0f));
        return Transform.Position + _previousDirection * _collectDictance;
    }

    /// <summary>Whoever stood here first has the source to himself.</summary>
    public bool IsReady(ResourceType resourceType, ResourceCollector resourceCollector) =>
        resourceType == ResourceType
        && _resourceEmitter.IsReady
        && (_resourceEmitter.Targets is not [var first, ..] || first == resourceCollector);
}
