namespace Lumora.AI;

/// <summary>
/// Something in the world that others can walk up to, hurt and kill. What follows a death is up to each family.
/// </summary>
internal abstract class AIEntity<TEntity, TType> : TypedFactoryProduct<TType>, IAITarget where TEntity : AIEntity<TEntity, TType>
{
    [Serialized] internal CharacterHealth? _health;

    private readonly List<Routine> _internalRoutines = [];

    /// <summary>Never cleared: whoever stays subscribed also hears the deaths of the pooled object's later lives.</summary>
    public event Action<TEntity>? Killed;

    public CharacterHealth? Health => _health;

    public abstract Vector3 GetTargetPoint(Transform source);

    protected override void OnCreate()
    {
        if (_health is null)
            return;

        _health.Attacked += OnAttacked;
        _health.Killed += OnKilled;
        _health.DebufStarted += OnDebufStarted;
        _health.DebufCompleted += OnDebufCompleted;
    }

    protected override void OnDestroy() => StopAllRoutines();

    protected virtual void OnAttacked(DamageSource? attacker) { }

    protected virtual void OnKilled(DamageSource? killer, bool respawnAtNearestPoint) => Killed?.Invoke((TEntity)this);

    protected virtual void OnDebufStarted(DamageSource? damageSource, DamageType debuf) { }

    protected virtual void OnDebufCompleted(DamageType debuf) { }

    /// <summary>
    /// Runs the steps for as long as the condition holds, and takes one frame more. Yield it with Wait.For at once: the
    /// condition is asked in this call.
    /// </summary>
    /// <remarks>
    /// A crowd asks every few frames, so a condition that does not hold makes nothing: nested steps with nothing to do
    /// take their frame all the same.
    /// </remarks>
    protected IEnumerable<Wait> Conditional(Func<bool> condition, Func<IEnumerable<Wait>> enumerator) =>
        condition() ? WhileHolds(condition, enumerator) : [];

    private IEnumerable<Wait> WhileHolds(Func<bool> condition, Func<IEnumerable<Wait>> enumerator)
    {
        var routine = StartRoutine(enumerator());
        _internalRoutines.Add(routine);
        yield return Wait.While(condition);
        _internalRoutines.Remove(routine);
        routine.Stop();
        yield return Wait.Frame;
    }

    protected void StopInternalRoutines()
    {
        _internalRoutines.ForEach(static routine => routine.Stop());
        _internalRoutines.Clear();
    }
}
