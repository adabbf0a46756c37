/*
 * Repeats a wind-up and a spell of damage up to _attackCount times against the one target chosen
 * by PrepareToAttack. HurtDuring switches the damage zone on around the motion and off afterwards,
 * and Motion picks the movement by _motionType. Follow and Direct move the enemy itself, so for
 * another kind of attacker they fall back to standing. SetParameters has to run first, as it gives
 * the zone its damage and debuff.
 */
namespace Lumora.AI;

/// <summary>Winds up, then carries a damage zone through a motion: a whirl, a breath, an aura or a charge.</summary>
internal sealed class CastAndChaseAttack : AIDefaultAttack
{
    private const float Pause = 0.2f;
    private const float DashOvershoot = 1.2f;
    private const int Corrections = 10;

    [Serialized] internal required BaseDamageZone _damageZone;
    [Serialized] internal MotionType _motionType;

    /// <summary>Degrees a second.</summary>
    [Serialized] internal float _aimSpeed = 45f;

    [Serialized] internal int _attackCount = 1;

    internal enum MotionType
    {
        Follow = 0,
        Aim = 1,
        Stand = 2,
        Direct = 3,
    }

    public override void SetParameters()
    {
        base.SetParameters();
        _damageZone.Activate(false);
        _damageZone.Damage = GetDamage();
        _damageZone.Debuf = GetDebuf();
    }

    public override IEnumerable<Wait> AttackRoutine(float period)
    {
        // The motions divide by the period, so it must not be 0.
        period = MathF.Max(period, float.Epsilon);
        for (var i = 0; i < _attackCount; i++)
        {
            // Once the target is gone, a round lasts one frame, without wind-up or damage.
            if (CurrentTarget.Exists())
            {
                yield return Wait.For(WindUp(WaitForStartAttack(Descriptor.StartTime)));
                // Each round gets the full period: two rounds of 2 seconds take 4, plus both
                // wind-ups and pauses.
                yield return Wait.For(HurtDuring(Motion(period)));
                yield return Wait.Seconds(Pause);
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> HurtDuring(IEnumerable<Wait> motion)
    {
        // Also when a freeze or a knock-back cuts the motion off.
        try
        {
            _damageZone.Activate(true);
            yield return Wait.For(motion);
        }
        finally
        {
            if (this.Exists())
            {
                _damageZone.Activate(false);
                ClearAction();
            }
        }
    }

    private IEnumerable<Wait> Motion(float period) => (_motionType, Attacker) switch
    {
        (MotionType.Follow, AIEnemy enemy) => FollowRoutine(enemy, period),
        (MotionType.Direct, AIEnemy enemy) => DashRoutine(enemy, period),
        (MotionType.Aim, _) => SweepRoutine(period),
        _ => [Wait.Seconds(period)],
    };

    private IEnumerable<Wait> FollowRoutine(AIEnemy enemy, float period)
    {
        for (var (t, corrected) = (0f, 0); t < 1f;)
        {
            t += Time.Delta / period;
            // Sets a new destination at each tenth of the period, every 0.2 seconds for a period
            // of 2, rather than on each frame.
            if ((int)(t * Corrections) > corrected && CurrentTarget.Exists())
            {
                corrected = (int)(t * Corrections);
                enemy.SetDestination(CurrentTarget.Transform.Position);
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> SweepRoutine(float period)
    {
        for (var t = 0f; t < 1f; t += Time.Delta / period)
        {
            if (CurrentTarget.Exists())
                Face(Transform.Forward.RotateTowards(DirectionTo(CurrentTarget), _aimSpeed * Time.Delta));

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> DashRoutine(AIEnemy enemy, float period)
    {
        // Fixed before the dash, so the target can sidestep it.
        var direction = CurrentTarget.Exists()
            ? (CurrentTarget.Transform.Position - Transform.Position).Normalized
            : Transform.Forward;
        // A Radius of 5 over 2 seconds gives 3 units a second, 6 in all: a fifth beyond the
        // radius.
        var velocity = direction * Descriptor.Radius / period * DashOvershoot;
        // Drops the walking path, which would otherwise pull against Move.
        enemy.ResetPath();
        for (var t = 0f; t < 1f; t += Time.Delta / period)
        {
            enemy.Agent.Move(velocity * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
