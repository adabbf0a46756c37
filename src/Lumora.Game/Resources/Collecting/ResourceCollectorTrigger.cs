namespace Lumora.Resources;

/// <summary>A walk-in point for the collectors whose id is a part of its mask.</summary>
internal class ResourceCollectorTrigger : BehaviourTrigger<ResourceCollector>, IResourceHolder
{
    [Serialized] internal string _allowCollectorMask = ResourceStorage.PlayerMask;

    /// <summary>
    /// How far out from its middle towards the camera it serves a hero who walks; one who has stopped, wherever its trigger
    /// reaches. A pad's trigger may reach past its ring on that side, as far as his body still covers the ring, which is where
    /// a player who walks up to it lets go: one who only walks by there, as on a path in front of it, is left alone.
    /// </summary>
    [Serialized] internal float _walkingReach = float.PositiveInfinity;

    public virtual Transform GetPose(ResourceType type) => Transform;

    protected override bool IsValid(ResourceCollector collector) => _allowCollectorMask.Contains(collector.Id);

    /// <summary>Whether it serves the collector where he is now, as he stands or walks.</summary>
    protected bool Serves(ResourceCollector collector) =>
        collector.StandingOnPlace || Transform.Position.Z - collector.Transform.Position.Z <= _walkingReach;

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
