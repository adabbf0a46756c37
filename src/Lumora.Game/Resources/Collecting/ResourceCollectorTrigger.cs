namespace Lumora.Resources;

/// <summary>A walk-in point for the collectors whose id is a part of its mask.</summary>
internal class ResourceCollectorTrigger : BehaviourTrigger<ResourceCollector>, IResourceHolder
{
    [Serialized] internal string _allowCollectorMask = ResourceStorage.PlayerMask;

    public virtual Transform GetPose(ResourceType type) => Transform;

    protected override bool IsValid(ResourceCollector collector) => _allowCollectorMask.Contains(collector.Id);
}
