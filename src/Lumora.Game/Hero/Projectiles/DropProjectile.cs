/*
 * Throws a pot in a direction worked out from the grenade descriptor's attack angle, and hurts
 * those of the mask whom it touches on the way. Its first collision stops it and starts the
 * routine that opens the zone, holds it for _explosionTime and lets it fade.
 */
namespace Lumora.Hero;

/// <summary>A thrown pot that leaves a damage zone where it lands.</summary>
internal sealed class DropProjectile : BaseProjectile
{
    [Serialized] internal float _explosionTime = 1f;
    [Serialized] internal required DamageZone _damageZone;

    private Routine? _explosionRoutine;

    protected override void Initialize(Shot shot)
    {
        var descriptor = GameSettings.Instance.GetGrenadeDescriptor(Type);
        _explosionTime = descriptor.ExplosionTime;
        (_damageZone.Attacker, _damageZone.Debuf, _damageZone.Damage) = (shot.Attacker, shot.Debuf, shot.Damage);
        _damageZone.SetRadius(descriptor.Radius);
        // The field has to be empty for a new flight, since OnCollided starts nothing while it is
        // set.
        this.TryKillRoutine(ref _explosionRoutine);
        base.Initialize(
            shot with { Direction = Grenade.CalculateDirection(shot.Origin, shot.TargetPoint, descriptor.AttackAngle) });
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (VictimOf(other) is { } victim)
            Hurt(victim);
    }

    protected override void OnCollided(Collision collision) => _explosionRoutine ??= StartRoutine(ExplosionRoutine());

    private IEnumerable<Wait> ExplosionRoutine()
    {
        StopBody();
        Transform.Rotation = Quaternion.Identity; // the puddle lies flat
        _damageZone.Activate(true);
        yield return Wait.Seconds(_explosionTime);

        _damageZone.Activate(false);
        DestroyWithDelay(BaseDamageZone.FadeTime);
    }
}
