/*
 * Runs a bird as an endless routine: idle with occasional flights until something threatens it,
 * then fly and settle one threat. Hits only add to the queue of threats; the routine reads it and
 * does the moving. Bird and perch point at each other, and SetCurrentPoint keeps both sides in
 * step, which is what lets BirdPoint.GetFree tell which perches are open.
 */
namespace Lumora.AI;

/// <summary>Flies from perch to perch in straight lines: now and then, and at once when it is startled or hit.</summary>
internal sealed class Bird : AIEntity<Bird, BirdType>
{
    private const string Placement = "bird";
    private const float FullHealth = 75f;

    [Serialized] internal ResourceType _resourceType = ResourceType.None;
    [Serialized] internal required Animator _animator;
    [Serialized] internal required AIAnimalThreatTrigger _warningTrigger;
    [Serialized] internal float _speed = 1f;

    /// <summary>
    /// Only the number of entries matters; the attackers are dropped unread. Each hit adds one
    /// entry and each pass of the behaviour routine removes one.
    /// </summary>
    private readonly Queue<DamageSource?> _threats = [];
    private BirdPoint? _currentPoint;
    private Routine? _behaviourRoutine;

    public static Bird Create(BirdType type, BirdPoint point)
    {
        var bird = BirdFactory.Instance.Create(type);
        bird.Initialize(point);
        return bird;
    }

    public void Initialize(BirdPoint point)
    {
        Transform.Position = point.Transform.Position;
        SetCurrentPoint(point);
        _threats.Clear();
        RestartBehaviourRoutine();
        _health?.SetParameters(FullHealth);
    }

    /// <summary>
    /// The old perch is released before the new one is claimed, so passing the same perch again
    /// leaves it taken. Null only releases.
    /// </summary>
    public void SetCurrentPoint(BirdPoint? point)
    {
        _currentPoint?.CurrentBird = null;
        _currentPoint = point;
        point?.CurrentBird = this;
    }

    /// <summary>
    /// Half a unit beyond the bird as seen from the source: source at x = 0 and bird at x = 10 give
    /// x = 10.5.
    /// </summary>
    public override Vector3 GetTargetPoint(Transform source) =>
        Transform.Position + 0.5f * (Transform.Position - source.Position).Normalized;

    public bool HasVisibleEnemies() => _warningTrigger.Targets.Count > 0;

    public void FlyToNextPoint() => StartRoutine(Flight());

    /// <summary>
    /// Frees the perch, which would otherwise stay out of GetFree.
    /// </summary>
    protected override void OnDisable() => SetCurrentPoint(null);

    protected override void OnAttacked(DamageSource? attacker)
    {
        base.OnAttacked(attacker);
        _threats.Enqueue(attacker);
    }

    protected override void OnKilled(DamageSource? killer, bool respawnAtNearestPoint)
    {
        base.OnKilled(killer, respawnAtNearestPoint);
        HuntDrop.Create(_resourceType, Transform.Position, Placement);
        Destroy();
    }

    /// <summary>
    /// The old routines stop first, or two flights could move the bird at once.
    /// </summary>
    private void RestartBehaviourRoutine()
    {
        _behaviourRoutine?.Stop();
        StopInternalRoutines();
        _behaviourRoutine = StartRoutine(BehaviourRoutine());
    }

    private IEnumerable<Wait> BehaviourRoutine()
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.For(Conditional(() => !HasVisibleEnemies() && _threats.Count == 0, Idle));
            yield return Wait.For(Flight());
            // Does nothing when the flight was caused by an enemy in sight and the queue is empty.
            _threats.TryDequeue(out _);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Idle()
    {
        while (_threats.Count == 0)
        {
            yield return Wait.Seconds(Rng.Range(3f, 6f));
            yield return Wait.For(Flight());
        }
    }

    private IEnumerable<Wait> Flight()
    {
        // The bird's own perch counts as taken, so the choice is always another one. With none
        // free the bird stays where it is.
        if (BirdPoint.GetFree().RandomOrDefault() is not { } perch)
            yield break;

        var (start, target) = (Transform.Position, perch.Transform.Position);
        // Claimed at take-off, so no other bird picks this perch during the flight.
        SetCurrentPoint(perch);
        _animator.SetTrigger("Fly");
        // A perch straight above or below gives no heading, so the bird keeps the one it has.
        if ((target - start).Flat.Normalized != Vector3.Zero)
            Transform.Forward = (target - start).Flat;

        // 10 units at speed 2 take 5 s, so a frame of 0.02 s adds 0.004 to t.
        var duration = Vector3.Distance(start, target) / _speed;
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / duration;
            // The last step can carry t past 1; the clamp makes the bird land exactly on the
            // perch.
            Transform.Position = Vector3.Lerp(start, target, MathX.Clamp01(t));
            yield return Wait.Frame;
        }

        _animator.SetTrigger("Idle");
    }
}
