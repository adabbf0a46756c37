namespace Lumora.AI;

/// <summary>How a door looks as it opens and closes.</summary>
internal abstract class DungeonDoorView : Component
{
    public abstract void Open(bool opened);
}
