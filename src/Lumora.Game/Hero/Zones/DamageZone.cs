/*
 * Damages its current targets once a second while active, and can play a hit feedback while anyone
 * is inside. Activate starts a routine for each job, and deactivating or disabling the zone stops
 * both. The targets come from the trigger base, whose enter and leave calls also switch the
 * obstacle.
 */
namespace Lumora.Hero;

/// <summary>Hurts everyone inside once a second.</summary>
internal sealed class DamageZone : BaseDamageZone
{
    private const float FeedbackInterval = 0.2f;

    [Serialized] internal float _damagePerSecond = 1f;
    [Serialized] internal NavObstacle? _obstacle;
    [Serialized] internal bool _playFeedback;

    /// <summary>The first tick comes on activation instead of a second later.</summary>
    [Serialized] internal bool _damageOnEnter;

    private Routine? _damageRoutine;
    private Routine? _feedbackRoutine;

    public override float Damage { get => _damagePerSecond; set => _damagePerSecond = value; }

    public override void Activate(bool active)
    {
        base.Activate(active);
        // Activating an inactive object counts as switching off, so no routine is started on it.
        if (!active || !SceneObject.IsActive)
        {
            StopRoutines();
            return;
        }

        // A routine that is already held is kept, so a repeated activation neither resets the
        // second nor doubles the damage.
        _damageRoutine ??= StartRoutine(DamageRoutine());
        if (_playFeedback)
            _feedbackRoutine ??= StartRoutine(FeedbackRoutine());
    }

    protected override void OnBeginInteraction(CharacterHealth target) => _obstacle?.Enabled = true;

    protected override void OnEndInteraction(CharacterHealth target) => _obstacle?.Enabled = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutines();
    }

    private void StopRoutines()
    {
        this.TryKillRoutine(ref _damageRoutine);
        this.TryKillRoutine(ref _feedbackRoutine);
    }

    private IEnumerable<Wait> DamageRoutine()
    {
        for (var t = _damageOnEnter ? 1f : 0f; ; t += Time.Delta)
        {
            if (t >= 1f)
            {
                // A copy, because the dead leave the list.
                foreach (var target in Targets.ToArray())
                    target.TakeDamage(Attacker, Damage, debuf: Debuf);
                // Subtracting keeps the overshoot: at t = 1.02 the next tick is due 0.98 seconds
                // later. After a frame of 2.5 seconds, the ticks owed come one per frame.
                t -= 1f;
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> FeedbackRoutine()
    {
        var timer = 0f;
        while (true)
        {
            // An empty zone holds the timer at 0, so the first to enter drives it below 0 and is
            // heard at once; after that the feedback repeats every 0.2 seconds.
            timer = Targets.Count == 0 ? 0f : timer - Time.Delta;
            if (timer < 0f)
            {
                FeedbacksLibrary.Instance.TrapHit?.Play();
                timer = FeedbackInterval;
            }

            yield return Wait.Frame;
        }
    }
}
