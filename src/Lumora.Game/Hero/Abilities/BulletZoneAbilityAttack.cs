/*
 * Waits a physics step, takes at most GetCount targets from the trigger, and attacks them in one
 * of three ways: a projectile for each, one projectile that hops between them, or direct strikes
 * in turn. Afterwards it plays the effect and lingers before it is destroyed, even if nobody was
 * found.
 */
namespace Lumora.Hero;

/// <summary>Picks the first few enemies in an area and shoots or strikes them.</summary>
internal sealed class BulletZoneAbilityAttack : AbilityAttack
{
    private const int MaxRepeatedHops = 15;

    [Serialized] internal required SimpleCharacterHealthTrigger _trigger;
    [Serialized] internal BulletType _bulletType;
    [Serialized] internal float _height = 1f;
    [Serialized] internal AttackType _attackType;
    [Serialized] internal CustomVfxType _directAttackIntervalVfx = CustomVfxType.None;
    [Serialized] internal float _directAttackInterval = 0.2f;
    [Serialized] internal Vfx? _vfx;

    internal enum AttackType
    {
        Bullets = 0,
        MultitargetBullet = 1,
        DirectAttack = 2,
    }

    protected override void Initialize(AbilityAttackType type)
    {
        base.Initialize(type);
        StartRoutine(AttackRoutine());
    }

    private IEnumerable<Wait> AttackRoutine()
    {
        // The trigger has to find what is inside it first.
        yield return Wait.PhysicsStep;

        var targets = _trigger.Targets.Take(GetCount()).ToList();
        if (_attackType == AttackType.DirectAttack)
            yield return Wait.For(StrikeInTurn(targets, _directAttackIntervalVfx, _directAttackInterval));
        else if (_attackType == AttackType.Bullets)
            targets.ForEach(target => FireAt(target).LifeTime = GetTime());
        else if (targets.Count > 0)
            FireHopping(targets);

        _vfx?.Play();
        DestroyWithDelay(LingerTime);
    }

    /// <summary>
    /// Needs at least one target, which the caller checks. The list is filled up by repeating
    /// itself: A and B with a count of 5 become A, B, A, B, A. The cap limits only this repetition;
    /// a longer list of real targets is kept whole.
    /// </summary>
    private void FireHopping(List<CharacterHealth> targets)
    {
        for (var i = 0; targets.Count < Math.Min(GetCount(), MaxRepeatedHops); i++)
            targets.Add(targets[i]);
        (FireAt(targets[0]) as MultyTargetProjectile)?.SetTargets(targets);
    }

    private BaseProjectile FireAt(CharacterHealth target)
    {
        var (origin, point) = (DamageSource.Transform.Position + Vector3.Up * _height, target.AimPoint);
        // The target's own id is passed as the mask.
        return Fire(_bulletType, target.Id, point, origin, (point - origin).Normalized);
    }
}
