namespace Lumora.AI;

/// <summary>What follows the conversation of the talk point on the same object.</summary>
internal abstract class NPCTalkAction : Component
{
    public abstract void TalkCompleted();
}
