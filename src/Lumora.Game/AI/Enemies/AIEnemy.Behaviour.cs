/*
 * Runs the enemy's endless cycle: choose an attack, offer idling, inspecting and following in
 * turn, strike if possible, then perhaps run from a hit. Conditional starts a step only if its
 * condition holds and stops it once that fails, so FollowRoutine can loop without watching for
 * targets in reach. The chosen attack sets the radius of the attack trigger, whose targets the
 * strike works on.
 */
namespace Lumora.AI;

// Idle, inspect, follow, attack, flee: each step lasts while its condition holds.
internal sealed partial class AIEnemy
{
    private const float CloseEnough = 1f;
    private const float RetargetDistance = 0.5f;
    private const float FlightShare = 0.85f;

    private (Vector3 Position, Quaternion Rotation) _initialPose;
    private DamageSource? _lastAttacker;
    private AIBaseAttack? _attack;

    protected override IEnumerable<Wait> BehaviourRoutine()
    {
        _initialPose = (Transform.Position, Transform.Rotation);
        // No two of these conditions hold at once: idling and inspecting differ on threats, and
        // following needs the visible target that both exclude.
        var (isIdle, idle) =
            Step(() => !HasThreats() && !HasVisibleTargets() && HasIdleState, () => MoveTo(_initialPose.Position));
        var (isCurious, inspect) = Step(() => HasThreats() && !HasVisibleTargets(), InspectRoutine);
        var (isChasing, follow) = Step(() => HasVisibleTargets() && !HasTargetsToAttack(), FollowRoutine);
        while (true)
        {
            // Only an attacker recorded during this cycle can set off the flight at its end.
            _lastAttacker = null;
            // Kept from cycle to cycle until its strike is over, so the trigger's radius doesn't
            // change while the enemy closes in.
            _attack ??= ChooseAttack();
            yield return Wait.For(Conditional(isIdle, idle));
            yield return Wait.For(Conditional(isCurious, inspect));
            yield return Wait.For(Conditional(isChasing, follow));

            // Written out here, since a crowd that hides the target from an archer comes this way every few frames.
            if (CanAttackTarget())
            {
                Triggered = true;
                if (Transform.GetNearestVisible(_attackTrigger.Targets) is null)
                {
                    // Every target in reach is behind another enemy or a wall: halted, it would neither strike nor move
                    // for as long as the hero stood still, so it walks at the nearest until it has him in sight.
                    var target = Transform.GetNearest(_attackTrigger.Targets);
                    while (target.Exists() && _attackTrigger.Targets.Contains(target) && !Transform.IsVisible(target))
                    {
                        if (Vector3.Distance(target.Transform.Position, CurrentDestination()) > RetargetDistance)
                            SetDestination(target.Transform.Position);
                        yield return Wait.Frame;
                    }
                }

                // Its own position as destination halts the agent for the strike.
                SetDestination(Transform.Position);
                _attack.PrepareToAttack();
                yield return Wait.For(_attack.AttackRoutine(_attack.Descriptor.Period));
                _attack = null;
            }

            yield return Wait.Frame;
            yield return _runOnDamage && _lastAttacker is not null ? Wait.For(FlightRoutine()) : Wait.Frame;
        }

        // The delegates are made once, not in every cycle.
        static (Func<bool>, Func<IEnumerable<Wait>>) Step(Func<bool> condition, Func<IEnumerable<Wait>> steps) =>
            (condition, steps);
    }

    private AIBaseAttack ChooseAttack()
    {
        var attack = _attacks.RandomElementByWeight(static attack => attack.Chance);
        _attackTrigger.SetRadius(attack.Descriptor.Radius);
        return attack;
    }

    private IEnumerable<Wait> InspectRoutine()
    {
        Triggered = true;
        // The point is forgotten when the walk ends, even if no ground lay near it. A walk stopped
        // midway never reaches the callback, so the point stays.
        return MoveTo(_threatPoint!.Value, _ => _threatPoint = null);
    }

    private IEnumerable<Wait> FollowRoutine()
    {
        Triggered = true;
        while (Transform.GetNearest(_warningTrigger.Targets) is { } target)
        {
            SendThreatPointToAlly(target.Transform.Position);
            while (target.Exists() && Vector3.Distance(Transform.Position, target.Transform.Position) > CloseEnough)
            {
                // Searches a new path only once the target is over 0.5 from the current
                // destination: a shift of 0.3 keeps the old path.
                if (Vector3.Distance(target.Transform.Position, CurrentDestination()) > RetargetDistance)
                    SetDestination(target.Transform.Position);

                yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> FlightRoutine()
    {
        var direction = Rng.OnUnitSphere().Flat.Normalized;
        // Time to cover 0.85 of the trigger radius: radius 10 at speed 5 gives 8.5 / 5 = 1.7
        // seconds. At speed 0 the quotient is 0, and float.Epsilon keeps the divisor in the loop
        // above zero.
        var duration = MathF.Max(MathX.DivideOrZero(Descriptor.TriggerRadius * FlightShare, _agent.Speed), float.Epsilon);
        // Drops the old path, so that the agent doesn't steer back along it while Move pushes it
        // away.
        ResetPath();
        for (var t = 0f; t < 1f; t += Time.Delta / duration)
        {
            _agent.Move(direction * _agent.Speed * Time.Delta);
            Transform.Forward = Transform.Forward.RotateTowards(direction, _agent.AngularSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        _lastAttacker = null;
    }
}
