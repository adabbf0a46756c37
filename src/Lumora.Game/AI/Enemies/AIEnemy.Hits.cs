/*
 * Reacts to damage by alerting allies, charging the player's ability and pushing the enemy back,
 * and holds it still while an ice debuff lasts. Push and freeze both stop the behaviour routine
 * and have to start it again, so they share _frozen to settle which of them does so. The frost
 * colour is repainted by a routine of its own.
 */
namespace Lumora.AI;

// Being pushed off and being frozen.
internal sealed partial class AIEnemy
{
    /// <summary>
    /// 4 units a second for 0.25 seconds moves it about 1 unit.
    /// </summary>
    private const float PushSpeed = 4f;
    private const float PushTime = 0.25f;

    // The phase at which a flash is at its fullest.
    private const float FrostFlash = 0.5f;

    private bool _frozen;
    private Routine? _freezeRoutine;

    public void Freze(bool value)
    {
        // A repeated call changes nothing, so a thaw without a freeze does not restart the
        // behaviour.
        if (_frozen == value)
            return;

        _frozen = value;
        _animator.GetAnimator().Speed = value ? 0f : 1f;
        // Its own position as the destination ends the walk under way.
        SetDestination(Transform.Position);
        if (value)
        {
            if (_freezeRoutine is not { IsRunning: true })
                _freezeRoutine = StartRoutine(FreezeRoutine());

            StopBehaviourRoutine();
        }
        else
        {
            _freezeRoutine?.Stop();

            // Another debuff may go on, and nothing else would take the frost off meanwhile.
            Health.Flash(0f, Color.White);
            RestartBehaviourRoutine();
        }
    }

    /// <summary>
    /// Clears the state without restarting the behaviour or stopping the frost routine; Initialize
    /// stops that routine itself.
    /// </summary>
    public void ResetDebuf()
    {
        _frozen = false;
        _animator.GetAnimator().Speed = 1f;
    }

    protected override void OnAttacked(DamageSource? attacker)
    {
        base.OnAttacked(attacker);
        _lastAttacker = attacker = attacker.OrNull();
        if (attacker is not null)
        {
            AddThreatPoint(attacker.Transform.Position, sendAlly: true);
            if (!Settings.AutoChargeAbility && attacker.AttackerId == DamageSource.Player)
                Save.AbilityCharge += Settings.AbilityChargeStep;
        }

        if (Settings.AttackedEnemyPushOff && SceneObject.IsActive && !_standsFirm)
            StartRoutine(PushOffRoutine(attacker));
    }

    protected override void OnDebufStarted(DamageSource? damageSource, DamageType debuf)
    {
        if (debuf == DamageType.Ice)
            Freze(true);
    }

    protected override void OnDebufCompleted(DamageType debuf)
    {
        if (debuf == DamageType.Ice)
            Freze(false);
    }

    private IEnumerable<Wait> PushOffRoutine(DamageSource? attacker)
    {
        Triggered = true;
        StopBehaviourRoutine();
        // With no attacker to measure from, it slides backwards.
        var direction = attacker is null ? -Transform.Forward : (Transform.Position - attacker.Transform.Position).Normalized;
        for (var t = 0f; t < PushTime; t += Time.Delta)
        {
            _agent.Move(direction * PushSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        // The thaw restarts a frozen one.
        if (!_frozen)
            RestartBehaviourRoutine();
    }

    private IEnumerable<Wait> FreezeRoutine()
    {
        var color = Health.GetHitColor(DamageType.Ice);
        // Does not end by itself; Freze(false) or Initialize stops it.
        while (true)
        {
            Health.Flash(FrostFlash, color);
            yield return Wait.Frame;
        }
    }
}
