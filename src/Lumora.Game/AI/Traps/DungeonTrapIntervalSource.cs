namespace Lumora.AI;

/// <summary>The dangerous part of a trap that switches on and off at an interval.</summary>
internal abstract class DungeonTrapIntervalSource : Component
{
    public abstract void Activate(bool value);

    /// <summary>Shows, a moment before it switches on, that it is about to: a danger that announces itself.</summary>
    public virtual void Warn()
    {
    }
}
