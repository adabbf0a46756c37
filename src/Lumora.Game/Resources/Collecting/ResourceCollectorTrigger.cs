namespace Lumora.Resources;

/// <summary>A walk-in point for the collectors whose id is a part of its mask.</summary>
internal class ResourceCollectorTrigger : BehaviourTrigger<ResourceCollector>, IResourceHolder
{
    [Serialized] internal string _allowCollectorMask = ResourceStorage.PlayerMask;

    public virtual Transform GetPose(ResourceType type) => Transform;

    protected override bool IsValid(ResourceCollector collector) => _allowCollectorMask.Contains(collector.Id);

    /// <summary>
    /// For a point whose screen covers the game: it serves a hero who stops on it or walks up against what stands there, and
    /// not one who only crosses it on his way elsewhere. The workbench, the chest and the stalls stand by the island's paths,
    /// and their screens came up over walks that went past them and stopped the hero there.
    /// </summary>
    protected void ServeOnceStanding(ResourceCollector collector, Action serve) => StartRoutine(ServeRoutine(collector, serve));

    private IEnumerable<Wait> ServeRoutine(ResourceCollector collector, Action serve)
    {
        while (!collector.StandingOnPlace)
        {
            yield return Wait.Frame;
            if (!Targets.Contains(collector))
                yield break;
        }

        serve();
    }
}
