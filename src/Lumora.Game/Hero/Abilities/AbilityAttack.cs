/*
 * Base of the special attacks: it places the attack at its launcher, scales the descriptor's
 * numbers by the gameplay stats, and offers ways to deal damage. Create takes an instance from the
 * factory, runs SetAttacker and then Initialize, where subclasses start their own action. Until
 * Destroy, the attack's type is listed in the launcher's ActiveAbilityAttacks.
 */
namespace Lumora.Hero;

/// <summary>A weapon's special attack. It deals its damage through a source of its own, on its launcher's side.</summary>
internal abstract class AbilityAttack : TypedFactoryProduct<AbilityAttackType>
{
    /// <summary>How long an attack that has struck stays for its effects.</summary>
    protected const float LingerTime = 2f;

    [Serialized] internal bool _selfDestroy;
    [Serialized] internal float _selfDestroyDelay;

    /// <summary>Moves with its launcher.</summary>
    [Serialized] internal bool _child;

    [Serialized] internal required DamageSource _damageSource;
    [Serialized] internal bool _keepRotation;
    [Serialized] internal bool _rotationToNearestTarget;

    private AbilityAttackDescriptor _descriptor = null!;
    private DebufDescriptor? _debuf;
    private DamageSource? _attacker;

    public DamageSource DamageSource => _damageSource;

    private static GameplayData Stats => GameplayData.Instance;

    /// <summary>
    /// SetAttacker has to come first: Initialize may fire at once, and needs the position, the
    /// rotation and the source's id.
    /// </summary>
    public static AbilityAttack Create(AbilityAttackType type, DamageSource attacker)
    {
        var attack = AbilityAttackFactory.Instance.Create(type);
        attack.SetAttacker(attacker);
        attack.Initialize(type);
        return attack;
    }

    public float GetDamage() => _descriptor.GetDamage() * Stats.AbilityAttackPower.Value;

    public float GetTime() => _descriptor.Time * Stats.AbilityAttackTime.Value;

    public float GetRadius() => _descriptor.Radius;

    /// <summary>
    /// The stat is cut to a whole number and counts as at least 1, so a low stat cannot wipe out
    /// the descriptor's count. With a count of 3, a stat of 2.9 gives 6 and a stat of 0.5 gives 3.
    /// </summary>
    public int GetCount() => _descriptor.Count * Math.Max(1, Type switch
    {
        AbilityAttackType.LightingStrike => (int)Stats.AbilityAttackLightningCount.Value,
        AbilityAttackType.DeathTurn => (int)Stats.AbilityAttackDeathTurnCount.Value,
        _ => 1,
    });

    public DebufDescriptor? GetDebuf() => _debuf;

    public override void Destroy()
    {
        // The launcher may be gone before its attack. Clearing the field keeps a second call from
        // removing the type again.
        _attacker.OrNull()?.ActiveAbilityAttacks.Remove(Type);
        _attacker = null;
        base.Destroy();
    }

    /// <summary>
    /// Overrides call this before anything else, because damage, time, radius and count are read
    /// from the descriptor set here.
    /// </summary>
    protected virtual void Initialize(AbilityAttackType type)
    {
        _descriptor = GameSettings.Instance.GetAbilityDescriptor(type)
            ?? throw new KeyNotFoundException($"Ability {type} has no descriptor");
        // The stat stretches how long the debuf lasts, while its damage per second stays as
        // described.
        _debuf = _descriptor.Debuf is { } debuf
            ? DebufDescriptor.Create(debuf.DamageType, debuf.Time * Stats.AbilityDebufTime.Value, debuf.DamagePerSecond)
            : null;
        if (_selfDestroy)
            DestroyWithDelay(GetTime() + _selfDestroyDelay);
        FeedbacksLibrary.Instance.PlayAbilityAttack(type, Transform.Position);
    }

    protected BaseProjectile Fire(BulletType type, string mask, Vector3 targetPoint, Vector3 origin, Vector3 direction) =>
        BaseProjectile.Create(type, _damageSource, mask, targetPoint, origin, direction, GetDamage(), debuf: _debuf);

    protected IEnumerable<Wait> StrikeInTurn(IEnumerable<CharacterHealth> targets, CustomVfxType vfx, float interval)
    {
        var damage = GetDamage();
        foreach (var target in targets)
        {
            // A target may vanish while earlier ones are struck. Its turn is still waited out, so
            // the rhythm holds: five targets at 0.2 seconds take one second.
            if (target.Exists())
            {
                target.TakeDamage(_damageSource, damage, debuf: _debuf);
                CustomVfx.TryCreate(vfx, target.Transform.Position);
            }

            yield return Wait.Seconds(interval);
        }
    }

    protected override void OnLateFrame()
    {
        if (_keepRotation)
            Transform.Rotation = Quaternion.Identity;
    }

    private void SetAttacker(DamageSource attacker)
    {
        _attacker = attacker;
        // The position comes before the search for the nearest enemy, which starts from this
        // transform. The point looked at is set to the attack's own height, so the attack turns
        // without tilting.
        Transform.SetPositionAndRotation(attacker.Transform.Position, attacker.Transform.Rotation);
        if (_rotationToNearestTarget && Transform.GetNearest(Transform.GetVisible(Enemy.ActiveEnemies)) is { } enemy)
            Transform.LookAt(enemy.Transform.Position with { Y = Transform.Position.Y });
        if (_child)
            Transform.SetParent(attacker.Transform);

        attacker.ActiveAbilityAttacks.Add(Type);
        _damageSource._id = attacker.Id;
    }
}
