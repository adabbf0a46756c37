/*
 * A target that enters the reach starts AttackRoutine, which goes on until Targets is empty;
 * TryStartAttack does the same for targets already there. Each round picks the nearest of the most
 * urgent targets in sight, swings while turning to it, picks again and lets AttackEnemy deal the
 * blow, then waits out the period. CanAttack and DisableAttack pause the rounds without ending the
 * routine. StopAttack ends it and tells the animator that no targets are left.
 */
namespace Lumora.Hero;

/// <summary>The hero fights on his own: while he stands still he turns to the nearest target and strikes once a period.</summary>
internal sealed class PlayerCharacterAttack : CharacterHealthTriggerTarget
{
    private static readonly AnimatorId AttackSpeedKey = AnimatorId.Of("AttackSpeed");
    private static readonly AnimatorId AttackIndexKey = AnimatorId.Of("AttackIndex");
    private static readonly AnimatorId NoTargetsKey = AnimatorId.Of("NoTargets");

    [Serialized] internal required CharacterHealth _attacker;
    [Serialized] internal required CharacterAnimator _animator;
    [Serialized] internal CharacterToolController? _toolController;

    private readonly List<CharacterHealth> _toAttack = [];
    private readonly List<CharacterHealth> _victims = [];
    private Routine? _attackRoutine;

    public event Action? OnAttackStarted;

    public static int MaxToolActionCount => GameSaveData.Instance.CurrentWeaponItemRarityActionCount;

    /// <summary>From the start of a swing to its hit.</summary>
    public float StartAttackTime { get; set; } = 0.5f;

    /// <summary>
    /// Seconds from one swing's start to the next, unless StartAttackTime is longer and sets the
    /// pace itself.
    /// </summary>
    public float AttackPeriod { get; set; } = 1f;
    public BulletType BulletType { get; set; } = BulletType.MeleeAttack;
    public Transform? BulletAnchor { get; set; }
    public Vfx? Vfx { get; set; }

    /// <summary>Half the melee cone, in degrees.</summary>
    public float AttackAngle { get; set; } = 45f;

    /// <summary>When the swing's clip strikes at its own pace.</summary>
    public float ToolStartActionTime { get; set; } = 0.5f;

    public CharacterAction ToolAction { get; set; } = CharacterAction.UseSword;

    /// <summary>How many swings the weapon alternates between.</summary>
    public int ToolActionCount { get; set; }

    public float Damage { get; set; } = 1f;
    /// <summary>
    /// Multiplies the damage of a critical hit: 10 damage at 1.5 makes 15.
    /// </summary>
    public float CriticalValue { get; set; }
    public float CriticalChance { get; set; }
    public bool CanAttack { get; set; } = true;
    public bool DisableAttack { get; set; }
    public CharacterHealth? CurrentTarget { get; private set; }

    private bool MayStrike => CanAttack && !DisableAttack;

    public void StartAttack()
    {
        _animator.SetBool(NoTargetsKey, false);
        // A further target joins the running routine, so the swing under way is not restarted and
        // the event is not raised again.
        if (_attackRoutine is { IsRunning: true })
            return;

        _attackRoutine = StartRoutine(AttackRoutine());
        OnAttackStarted?.Invoke();
    }

    public void TryStartAttack()
    {
        if (Targets.Count > 0)
            StartAttack();
    }

    public void StopAttack()
    {
        _animator.SetBool(NoTargetsKey, true);
        if (_attackRoutine is not { IsRunning: true })
            return;

        _animator.DoCharacterAction(CharacterAction.Empty);
        this.TryKillRoutine(ref _attackRoutine);
    }

    public float GetDamage(out bool critical)
    {
        critical = CriticalChance >= Rng.Value();
        return critical ? Damage * CriticalValue : Damage;
    }

    /// <summary>
    /// A projectile goes to the given target alone. A melee blow ignores it and strikes all the
    /// most urgent targets in sight within the cone.
    /// </summary>
    public void AttackEnemy(CharacterHealth target)
    {
        var damage = GetDamage(out var critical);
        if (BulletType != BulletType.MeleeAttack)
        {
            var origin = (BulletAnchor ?? Transform).Position;
            BaseProjectile.Create(BulletType, _attacker, target, origin, (target.AimPoint - origin).Normalized, damage, critical);
            return;
        }

        // A list of its own, since a blow may set off the next look for a target.
        FindTargetsToAttack(_victims);
        foreach (var victim in _victims)
        {
            // An earlier blow in this loop may have removed a victim. At an AttackAngle of 45, a
            // foe 30 degrees off the front is hit and one at 60 is spared.
            if (victim.Exists() && DirectionTo(victim).AngleTo(Transform.Forward) <= AttackAngle)
                victim.TakeDamage(_attacker, damage, critical);
        }

        if (ToolAction is CharacterAction.UseSword or CharacterAction.UseAx or CharacterAction.UseHammer)
            FeedbacksLibrary.Instance.HitAttack?.Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A routine left from before would make StartAttack return early, so it is dropped along
        // with the old targets.
        this.TryKillRoutine(ref _attackRoutine);
    }

    protected override void OnTargetAdded() => StartAttack();

    private CharacterHealth? NearestToAttack()
    {
        FindTargetsToAttack(_toAttack);
        return Transform.GetNearest(_toAttack);
    }

    private Vector3 DirectionTo(CharacterHealth target) => (target.Transform.Position - Transform.Position).Flat.Normalized;

    private IEnumerable<Wait> AttackRoutine()
    {
        var swing = 0;
        while (Targets.Count > 0)
        {
            if (!MayStrike)
            {
                CurrentTarget = null;
                // Without this wait the loop would spin forever within one frame.
                yield return Wait.Frame;
                continue;
            }

            CurrentTarget = NearestToAttack();
            if (CurrentTarget is not null)
            {
                StartSwing(ref swing);
                // Runs t from 0 to 1 over StartAttackTime: at 0.5 seconds and frames of 0.02, each
                // adds 0.04, about 25 frames in all. It breaks off if the target is gone.
                for (var t = 0f; t < 1f && CurrentTarget.Exists();)
                {
                    t += Time.Delta / StartAttackTime;
                    var forward = Transform.Forward.LerpTo(DirectionTo(CurrentTarget), t);
                    // Turning to a foe straight behind, the two directions can cancel out halfway,
                    // and a zero vector gives no facing.
                    if (forward.Normalized != Vector3.Zero)
                        Transform.Forward = forward;
                    yield return Wait.Frame;
                }

                // The first target may have died or left during the swing, so the blow goes to
                // whoever is nearest now, or to nobody.
                CurrentTarget = NearestToAttack();
                if (CurrentTarget is not null && MayStrike)
                    AttackEnemy(CurrentTarget);
            }

            yield return Wait.Seconds(MathF.Max(0f, AttackPeriod - StartAttackTime));
        }

        CurrentTarget = null;
        StopAttack();
    }

    private void StartSwing(ref int swing)
    {
        _toolController?.SelectTool(ToolAction);
        Vfx?.Play();
        // Scales the clip so that its strike falls on the hit: a strike at 0.5 with a
        // StartAttackTime of 0.25 plays at double speed.
        _animator.SetFloat(AttackSpeedKey, ToolStartActionTime / StartAttackTime);
        _animator.DoCharacterAction(ToolAction);

        var swings = Math.Min(MaxToolActionCount, ToolActionCount);
        if (swings <= 1)
            return;

        _animator.SetInteger(AttackIndexKey, swing);
        // Three swings run 0, 1, 2 and then 0 again; a new routine starts over at 0.
        swing = swing + 1 < swings ? swing + 1 : 0;
    }
}
