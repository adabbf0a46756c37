/*
 * Keeps the running debuffs, one container for each damage type, and wears them down. AddDebuf
 * merges a new one into its container and starts the routine if none is running; that single
 * routine serves them all, a step a frame, and ends when the dictionary is empty. Damage falls in
 * whole ticks a second apart, and a tick that kills goes on to Die.
 */
namespace Lumora.Hero;

internal sealed partial class CharacterHealth
{
    private readonly OrderedDictionary<DamageType, DebufContainer> _debufs = [];
    private readonly List<DamageType> _expiredDebufs = [];
    private Routine? _debufRoutine;

    /// <summary>Only for a type that was not running yet.</summary>
    public event Action<DamageSource?, DamageType>? DebufStarted;

    public event Action<DamageType>? DebufCompleted;

    /// <summary>
    /// Stays true after the time has run out, until the routine's next pass removes the entry.
    /// </summary>
    public bool Suffers(DamageType type) => _debufs.ContainsKey(type);

    /// <summary>A repeated debuff keeps the longer time and the stronger damage; it never adds up.</summary>
    private void AddDebuf(DamageSource? attacker, DebufDescriptor? debuf)
    {
        if (debuf is not { DamageType: not DamageType.Default, Time: > 0f })
            return;

        if (!_debufs.TryGetValue(debuf.DamageType, out var running))
        {
            _debufs.Add(debuf.DamageType, running = new DebufContainer());
            // Listeners are called before the time and damage are filled in, though Suffers
            // already answers true.
            DebufStarted?.Invoke(attacker, debuf.DamageType);
        }

        // The latest attacker is credited with a kill, even where the stronger damage came from an
        // earlier one.
        running.Attacker = attacker;
        // With 3 seconds left at 5 damage, a new debuff of 2 seconds at 8 leaves 3 seconds at 8.
        running.Time = MathF.Max(running.Time, debuf.Time);
        running.DamagePerSecond = MathF.Max(running.DamagePerSecond, debuf.DamagePerSecond);
        // On an inactive object the debuff is only stored, and waits for a later call that finds
        // the object active.
        if (_debufRoutine is not { IsRunning: true } && SceneObject.IsActive)
            _debufRoutine = StartRoutine(DebuffRoutine());
    }

    private IEnumerable<Wait> DebuffRoutine()
    {
        while (_debufs.Count > 0)
        {
            _expiredDebufs.Clear();

            // By index, because a tick can kill, and whoever hears of that may change the debuffs.
            for (var i = 0; i < _debufs.Count; i++)
            {
                var (type, debuf) = _debufs.GetAt(i);
                if (debuf.Time > 0f)
                    AdvanceDebuf(type, debuf);
                else
                    _expiredDebufs.Add(type);
            }

            foreach (var type in _expiredDebufs)
            {
                // A listener may have removed the type already, and then its end is not announced
                // here.
                if (_debufs.Remove(type))
                    DebufCompleted?.Invoke(type);
            }

            yield return Wait.Frame;
        }

        Flash(0f, Color.White);
    }

    private void AdvanceDebuf(DamageType type, DebufContainer debuf)
    {
        debuf.Time -= Time.Delta;
        debuf.Timer += Time.Delta;
        // Time still runs down for a debuff without damage or on a dead character, so it expires
        // as usual.
        if (debuf.DamagePerSecond <= 0f || debuf.Timer < 1f || _healthController.IsDead)
            return;

        // Taking one second off instead of resetting keeps the remainder: 1.02 leaves 0.02 towards
        // the next tick.
        debuf.Timer -= 1f;
        var color = GetHitColor(type);
        Flash(color);
        TryShowDamageCounter(-debuf.DamagePerSecond, color);
        Value -= debuf.DamagePerSecond;
        if (_healthController.IsDead)
            Die(debuf.Attacker.OrNull(), respawnAtNearestPoint: false);
    }

    private sealed class DebufContainer
    {
        /// <summary>Seconds left.</summary>
        public float Time;

        public float DamagePerSecond;

        /// <summary>Seconds gathered towards the next tick.</summary>
        public float Timer;

        public DamageSource? Attacker;
    }
}
