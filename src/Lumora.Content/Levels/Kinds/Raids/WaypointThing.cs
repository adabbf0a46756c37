namespace Lumora.Content;

/// <summary>
/// A point on the simulated players' round. A level with any of them gets the manager that sends them, and needs one
/// `Entering` and one `Exit` point; a `Center` point is visited by one of them at a time.
/// </summary>
[Kind("waypoint")]
internal sealed record WaypointThing : Thing
{
    public AIWaypointType Type { get; init; }

    public override void Build(Site site)
    {
        site.Object.Add(new AIWaypoint { _type = Type });
        site.Level.System(() => new AIPlayerManager());
        site.AfterAll(() => site.Level.System(() => new AIPlayerManager())._waypoints = site.Level.All<AIWaypoint>());
    }
}
