namespace Lumora.AI;

/// <summary>The ground that a tentacle slams. It lists only fighters of one side, by default the hero.</summary>
internal sealed class KrakenTentacleTrigger : BehaviourTrigger<CharacterHealth>
{
    [Serialized] internal string _enemyMask = DamageSource.Player;

    protected override bool IsValid(CharacterHealth target) => target.Id == _enemyMask;
}
