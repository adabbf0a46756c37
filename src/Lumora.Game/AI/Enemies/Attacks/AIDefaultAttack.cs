/*
 * Runs one ordinary attack as a chain of nested routines. PrepareToAttack must come first, since
 * it picks CurrentTarget and AttackRoutine yields nothing without one. StrikeRoutine then winds
 * up, lands the blow through AttackEnemy and waits out the rest of the period. WindUp starts the
 * swing and then waits for the warning it is given, during which a separate routine turns the
 * enemy. Subclasses reuse WindUp and replace the warning, the aiming or the whole routine.
 * SetParameters runs on enabling and fits the animation speed to the descriptor's start time.
 */
namespace Lumora.AI;

/// <summary>Winds up while turning to the target, strikes in a cone or shoots, and rests.</summary>
internal class AIDefaultAttack : AIBaseAttack
{
    /// <summary>
    /// Measured to either side, so the cone spans 90 degrees.
    /// </summary>
    private const float MeleeHalfAngle = 45f;

    private static readonly int AttackSpeed = AnimatorId.Of("AttackSpeed");
    private static readonly int AttackIndex = AnimatorId.Of("AttackIndex");
    private static readonly int WaitAtEndOfAttack = AnimatorId.Of("WaitAtEndOfAttack");

    [Serialized] internal EnemyAimShape? _enemyAimLine;
    [Serialized] internal Transform? _bulletAnchor;

    /// <summary>When the animation strikes at speed 1. At 0 or less it is not paced to the wind-up.</summary>
    [Serialized] internal float _animationStartAttackTime = 0.5f;

    /// <summary>The variant of the animation; below 0, whichever was last.</summary>
    [Serialized] internal int _index = -1;

    [Serialized] internal bool _goToTargetOnAttack;
    [Serialized] internal AudioSource? _audioSource;
    [Serialized] internal AudioClip? _beginAttackSfx;
    [Serialized] internal AudioClip? _attackSfx;
    [Serialized] internal Vfx? _vfx;
    [Serialized] internal CustomVfxType _attackVfx = CustomVfxType.None;
    [Serialized] internal Vfx? _attackVfxRef;
    [Serialized] internal CharacterAttackFeedback? _feedback;
    [Serialized] internal bool _waitAtEndOfAttack;
    [Serialized] internal float _attackSpeed = 1f;

    private readonly List<CharacterHealth> _targets = [];
    private float? _damage;
    private Routine? _aimRoutine;

    public CharacterHealth? CurrentTarget { get; private set; }

    public Transform? BulletAnchor => _bulletAnchor;

    public EnemyAimShape? EnemyAimLine => _enemyAimLine;

    /// <summary>
    /// Slowing the animation lengthens it: 1 second at speed 0.5 takes 2.
    /// </summary>
    public override float FullAttackTime => _animationFullTime / _attackSpeed;

    protected Vector3 Muzzle => (_bulletAnchor ?? Transform).Position;

    /// <summary>
    /// Worked out at the first call and kept, so a later change of enemy level does not alter it.
    /// </summary>
    public float GetDamage() =>
        _damage ??= Descriptor.GetDamage(GameSession.Instance.EnemyLevelIndex, AttackerDescriptor.DifficultyMultiplier);

    public DebufDescriptor? GetDebuf() => Descriptor.Debuf;

    public override void SetParameters()
    {
        // Makes the animation's strike fall at the end of the wind-up. With the strike at 0.5 and
        // a StartTime of 1, the speed is 0.5, so the strike comes after 1 second.
        if (_animationStartAttackTime > 0f)
            _attackSpeed = _animationStartAttackTime / Descriptor.StartTime;
    }

    public override void PrepareToAttack() => CurrentTarget = Transform.GetNearestVisible(Attacker.TargetsInReach);

    /// <remarks>With nobody to hit there is nothing to run, and nothing is made.</remarks>
    public override IEnumerable<Wait> AttackRoutine(float period) => CurrentTarget.Exists() ? StrikeRoutine(period) : [];

    private IEnumerable<Wait> StrikeRoutine(float period)
    {
        // A period of 3 with StartTime 1 and JammingTime 0.5 leaves 1.5 seconds of rest. A period
        // that is too short loses the rest, not the wind-up.
        var remaining = period - Descriptor.StartTime;
        yield return Wait.For(WindUp(WaitForStartAttack(Descriptor.StartTime)));
        // The target may have gone during the wind-up. A melee blow still lands on whoever is in
        // the cone, while a shot is dropped.
        AttackEnemy(CurrentTarget);
        if (Descriptor.JammingTime > 0f)
        {
            remaining -= Descriptor.JammingTime;
            yield return Wait.Seconds(Descriptor.JammingTime);
            ClearAction();
        }

        if (remaining > 0f)
            yield return Wait.Seconds(remaining);
    }

    /// <summary>Starts the swing and waits for the warning. Cut off, it leaves no threat of a blow that will not come.</summary>
    protected IEnumerable<Wait> WindUp(IEnumerable<Wait> warning)
    {
        BeginSwing();
        var isComplete = false;
        try
        {
            yield return Wait.For(warning);
            isComplete = true;
        }
        finally
        {
            // The finally block also runs when the routine is cut off midway, with isComplete
            // still false. The Exists check keeps it from touching an object that is already gone.
            if (!isComplete && this.Exists())
                CancelWindUp();
        }
    }

    protected virtual void CancelWindUp()
    {
        _aimRoutine?.Stop();
        _enemyAimLine?.Enable(false);
        ClearAction();
    }

    protected virtual IEnumerable<Wait> WaitForStartAttack(float time)
    {
        // Without an aim line the turn takes half the wind-up, so in one of 1 second the direction
        // is fixed for the last 0.5 and the target can step aside. With a line the turn lasts to
        // the end.
        Aim(_enemyAimLine is null ? time * 0.5f : time);
        yield return _enemyAimLine is null ? Wait.Seconds(time) : Wait.For(_enemyAimLine.BeginAttack(time));
    }

    protected virtual void Aim(float time)
    {
        _aimRoutine?.Stop();
        _aimRoutine = StartRoutine(AimRoutine(time));
    }

    protected virtual IEnumerable<Wait> AimRoutine(float time)
    {
        var forward = Transform.Forward;
        if (_goToTargetOnAttack && Attacker is AIEnemy enemy && CurrentTarget.Exists())
            enemy.SetDestination(CurrentTarget.Transform.Position);

        for (var t = 0f; t < 1f && CurrentTarget.Exists();)
        {
            t += Time.Delta / time;
            // Blends from the starting direction to where the target is now, so a moving target is
            // followed. The loop ends after a step with t at 1 or more, or once the target is
            // gone.
            Face(forward.SlerpTo(DirectionTo(CurrentTarget), t));
            yield return Wait.Frame;
        }
    }

    protected Vector3 DirectionTo(Component target) => (target.Transform.Position - Transform.Position).Flat.Normalized;

    protected void Face(Vector3 direction)
    {
        // A target straight above or below flattens to zero, which is no direction to face.
        if (direction.Flat.Normalized is var flat && flat != Vector3.Zero)
            Transform.Forward = flat;
    }

    protected void ClearAction() => Attacker.Animator?.DoCharacterAction(CharacterAction.Empty);

    private void BeginSwing()
    {
        _feedback?.BeginAttack();
        _vfx?.Play();
        Play(_beginAttackSfx);
        if (Attacker.Animator is not { } animator)
            return;

        if (_index >= 0)
            animator.SetInteger(AttackIndex, _index);

        if (_animationStartAttackTime > 0f)
            animator.SetFloat(AttackSpeed, _attackSpeed);

        animator.SetBool(WaitAtEndOfAttack, _waitAtEndOfAttack);
        animator.DoCharacterAction(CharacterAction.UseSword);
    }

    private void AttackEnemy(CharacterHealth? target)
    {
        _feedback?.Attack();
        if (_attackVfx != CustomVfxType.None)
            CustomVfx.Create(_attackVfx, Muzzle);

        _attackVfxRef?.Play();
        Play(_attackSfx);
        if (AttackerDescriptor.Class is AIEnemyClass.Boss or AIEnemyClass.Tank)
            GameplayCamera.Instance.DoShake(AttackerDescriptor.Class == AIEnemyClass.Boss ? ShakeType.Boss : ShakeType.Tank);

        if (Descriptor.BulletType == BulletType.MeleeAttack)
            Strike();
        else if (target.Exists())
            Shoot(target);
    }

    private void Strike()
    {
        if (Attacker is not AIEnemy enemy)
            return;

        // A copy, because a target that falls leaves the trigger's list.
        _targets.Clear();
        _targets.AddRange(enemy.AttackTrigger.Targets);
        foreach (var target in _targets)
        {
            if (target.Exists() && Transform.Forward.AngleTo(DirectionTo(target)) < MeleeHalfAngle)
                target.TakeDamage(enemy.Health, GetDamage(), critical: false, GetDebuf());
        }
    }

    private void Shoot(CharacterHealth target)
    {
        // Aims at the height of the collider's centre, or of the target's position without one.
        // With no anchor the shot starts at that same height and flies level.
        var height = target.Get<Collider>()?.Bounds.Center.Y ?? target.Transform.Position.Y;
        var start = _bulletAnchor?.Position ?? Transform.Position with { Y = height };
        var direction = (target.Transform.Position with { Y = height } - start).Normalized;
        BaseProjectile.Create(Descriptor.BulletType, Attacker.Health, target, start, direction, GetDamage(), false, GetDebuf());
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            _audioSource?.PlayOneShot(clip);
    }
}
