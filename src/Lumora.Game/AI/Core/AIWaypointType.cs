namespace Lumora.AI;

/// <summary>What a waypoint is to its route.</summary>
internal enum AIWaypointType
{
    Default = 0,
    Entering = 1,
    Exit = 2,
    Center = 3,
}
