namespace Lumora.Engine;

/// <summary>The calls that the engine makes on a component; each is named after its method without the "On".</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Pause,
    Focus,
    Quit,
    BecameVisible,
    BecameInvisible,
    ParentChanged,
    ChildrenChanged,
    GroupsChanged,
    TriggerEntered,
    TriggerStayed,
    TriggerExited,
}
