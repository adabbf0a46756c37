namespace Lumora.World;

/// <summary>A trigger that leaves its filter and its reactions to a component which may sit on another object.</summary>
internal abstract class BehaviourTargetedTrigger<TBehaviour, TTarget> : BehaviourTrigger<TBehaviour>, ITriggerTarget
    where TBehaviour : class, ITriggerTarget
    where TTarget : BehaviourTriggerTarget<TBehaviour>
{
    [Serialized] internal required TTarget _target;

    public TriggerWatchers Disabled { get; } = new();

    protected override bool IsValid(TBehaviour target) => _target.IsValidTarget(target);

    protected override void OnBeginInteraction(TBehaviour target) => _target.OnBeginInteraction(target);

    protected override void OnEndInteraction(TBehaviour target) => _target.OnEndInteraction(target);

    protected override void OnDisable()
    {
        base.OnDisable();
        Disabled.Tell(this);
    }
}
