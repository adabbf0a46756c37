namespace Lumora.AI;

/// <summary>A point on a scripted route.</summary>
internal sealed class AIWaypoint : Component
{
    [Serialized] internal AIWaypointType _type;

    public AIWaypointType Type => _type;
}
