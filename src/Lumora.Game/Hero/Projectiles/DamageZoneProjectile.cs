/*
 * Lies flat on the target point, keeps its damage zone active for LifeTime seconds, then waits out
 * the zone's fade before it goes.
 */
namespace Lumora.Hero;

/// <summary>Lays a damage zone on the target point.</summary>
internal sealed class DamageZoneProjectile : BaseProjectile
{
    [Serialized] internal required DamageZone _damageZone;

    protected override void Initialize(Shot shot)
    {
        base.Initialize(shot);
        Transform.SetPositionAndRotation(shot.TargetPoint, Quaternion.Identity);
        (_damageZone.Attacker, _damageZone.Damage) = (shot.Attacker, shot.Damage);
        StartRoutine(ZoneRoutine());
    }

    private IEnumerable<Wait> ZoneRoutine()
    {
        // A LifeTime written right after Create still counts, as it is read below.
        yield return Wait.Frame;

        _damageZone.Activate(true);
        yield return Wait.Seconds(LifeTime);

        _damageZone.Activate(false);
        DestroyWithDelay(BaseDamageZone.FadeTime);
    }
}
