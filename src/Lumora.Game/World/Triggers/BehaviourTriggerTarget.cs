/*
 * Lets a trigger on another object ask this component which targets count and pass it their
 * entries and exits, and notifies the watchers in Disabled when it goes off.
 */
namespace Lumora.World;

/// <summary>The reacting half of a <see cref="BehaviourTargetedTrigger{TBehaviour, TTarget}"/>.</summary>
internal abstract class BehaviourTriggerTarget<T> : Component, ITriggerTarget
{
    public TriggerWatchers Disabled { get; } = new();

    public abstract bool IsValidTarget(T target);

    public abstract void OnBeginInteraction(T target);

    public abstract void OnEndInteraction(T target);

    protected override void OnDisable() => Disabled.Tell(this);
}
