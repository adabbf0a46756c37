namespace Lumora.World;

/// <summary>A pickup of any payload, as collectors see it.</summary>
internal interface IBaseResource : ITriggerTarget
{
    bool WasCollected { get; }

    /// <summary>Where the pickup came from; it is passed on when the payload is credited.</summary>
    string Placement { get; set; }

    void Collect(Transform target);

    bool IsReadyToCollect();

    // TODO(ResourceCollector): the parameter here, in the overrides and in Resource.InitiateCollect is a collector.
    bool DontWaste(IResourceHolder collector);
}
