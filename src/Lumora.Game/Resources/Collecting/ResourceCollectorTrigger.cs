namespace Lumora.Resources;

/// <summary>A walk-in point for the collectors whose id is a part of its mask.</summary>
internal class ResourceCollectorTrigger : BehaviourTrigger<ResourceCollector>, IResourceHolder
{
    [Serialized] internal string _allowCollectorMask = ResourceStorage.PlayerMask;

    public virtual Transform GetPose(ResourceType type) => Transform;

    protected override bool IsValid(ResourceCollector collector) => _allowCollectorMask.Contains(collector.Id);

    /// <summary>
    /// For a point that serves again beside the one that served first, on a smaller part of the same ground: it serves a hero
    /// who stops on it, once he has let go of the stick. One who walks on across it is on his way elsewhere, as after the
    /// screen gave way to his walk, and it came up over him a second time.
    /// </summary>
    protected void ServeOnceStanding(ResourceCollector collector, Action serve) => StartRoutine(ServeRoutine(collector, serve));

    private IEnumerable<Wait> ServeRoutine(ResourceCollector collector, Action serve)
    {
        while (Joystick.NullableInstance is { IsSteering: true })
        {
            yield return Wait.Frame;
            if (!Targets.Contains(collector))
                yield break;
        }

        serve();
    }
}
