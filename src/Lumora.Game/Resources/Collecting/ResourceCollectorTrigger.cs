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

    private static readonly List<ResourceCollectorTrigger> _stops = [];

    static ResourceCollectorTrigger() => Statics.OnReset(_stops.Clear);

    /// <summary>
    /// A pad or a ring, which acts on whoever stands on it: a place that a player steers the hero onto to stop there, rather
    /// than one he passes by on his way. The rings whose screens open for one who stops on them, such as the chest's, are
    /// stops too: a rider whose figure covered the chest's ring, his mount's feet short of it, waited there for nothing.
    /// </summary>
    protected virtual bool IsStop => false;

    /// <summary>Whether a pad or a ring that has something for the collector to do holds him.</summary>
    public static bool IsOnAnyStop(ResourceCollector collector)
    {
        // Asked at every step of a ride: a loop, for a lambda over the collector would be garbage each time.
        foreach (var stop in _stops)
        {
            if (stop.Targets.Contains(collector) && stop.Awaits(collector))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether standing here would do something for the collector, as a ring does that wants what he carries: a land ring
    /// reaches all along the land's edge, which a rider who brings nothing for it only passes.
    /// </summary>
    protected virtual bool Awaits(ResourceCollector collector) => true;

    /// <summary>The pad or ring with something for the collector whose box a body of that radius at the point would touch.</summary>
    public static ResourceCollectorTrigger? FindStopAt(ResourceCollector collector, Vector3 point, float radius)
    {
        foreach (var stop in _stops)
        {
            if (stop.Touches(point, radius) && stop.Awaits(collector))
                return stop;
        }

        return null;
    }

    /// <summary>How far a body of that radius goes from the point along the way before it touches the box, up to the reach.</summary>
    public float? DistanceAlong(Vector3 from, Vector3 way, float radius, float reach)
    {
        for (var distance = 0f; distance <= reach; distance += ReachStep)
        {
            if (Touches(from + way * distance, radius))
                return distance;
        }

        return null;
    }

    private const float ReachStep = 0.05f;

    private bool Touches(Vector3 point, float radius)
    {
        foreach (var volume in SceneObject.GetAll<Collider>())
        {
            if (volume is { IsTrigger: true, IsActiveAndEnabled: true } && Vector3.Distance(volume.ClosestPoint(point), point) <= radius)
                return true;
        }

        return false;
    }

    public virtual Transform GetPose(ResourceType type) => Transform;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsStop)
            _stops.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _stops.Remove(this);
    }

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
