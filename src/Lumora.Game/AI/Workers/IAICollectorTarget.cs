namespace Lumora.AI;

/// <summary>A place where a worker has something to do.</summary>
internal interface IAICollectorTarget : IAITarget
{
    /// <summary>Whether it can serve that worker now.</summary>
    bool IsReady(ResourceType resourceType, ResourceCollector resourceCollector);
}
