namespace Lumora.AI;

/// <summary>Makes its object frightening to animals.</summary>
internal class AIAnimalThreat : Component, ITriggerTarget
{
    public TriggerWatchers Disabled { get; } = new();

    public virtual float SpeedFactor => 1f;

    /// <summary>It has entered or left a hunting ground.</summary>
    public virtual void PrepareToHunt(AIAnimalThreatTrigger trigger, bool value) { }

    protected override void OnDisable() => Disabled.Tell(this);
}
