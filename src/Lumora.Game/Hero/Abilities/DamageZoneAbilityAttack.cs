/*
 * Hands damage, debuf and radius to a zone, switches it on after a physics step and off after the
 * ability's time plus _additionalTime.
 */
namespace Lumora.Hero;

/// <summary>A damage zone that lasts for the ability's time.</summary>
internal sealed class DamageZoneAbilityAttack : AbilityAttack
{
    [Serialized] internal required BaseDamageZone _damageZone;
    [Serialized] internal float _additionalTime;

    protected override void Initialize(AbilityAttackType type)
    {
        // Must run first, as the values given to the zone come from the descriptor.
        base.Initialize(type);
        (_damageZone.Attacker, _damageZone.Damage, _damageZone.Debuf) = (DamageSource, GetDamage(), GetDebuf());
        _damageZone.SetRadius(GetRadius());
        StartRoutine(ZoneRoutine());
    }

    private IEnumerable<Wait> ZoneRoutine()
    {
        yield return Wait.PhysicsStep;

        _damageZone.Activate(true);
        yield return Wait.Seconds(GetTime() + _additionalTime);

        _damageZone.Activate(false);
        // The attack stays until the zone has had its fade time.
        DestroyWithDelay(BaseDamageZone.FadeTime);
    }
}
