namespace Lumora.AI;

/// <summary>How a button looks as it is pressed and released.</summary>
internal abstract class DungeonButtonView : Component
{
    public abstract void Press(bool pressed);
}
