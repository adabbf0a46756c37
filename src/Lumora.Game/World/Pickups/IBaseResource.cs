namespace Lumora.World;

/// <summary>A pickup of any payload, as collectors see it.</summary>
internal interface IBaseResource : ITriggerTarget
{
    bool WasCollected { get; }

    /// <summary>Where the pickup came from; it is passed on when the payload is credited.</summary>
    string Placement { get; set; }

    void Collect(Transform target);

    bool IsReadyToCollect();

    bool DontWaste(ResourceCollector collector);
}
