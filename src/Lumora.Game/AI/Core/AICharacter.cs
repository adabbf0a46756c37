namespace Lumora.AI;

/// <summary>An entity that walks: one behaviour routine on a navigation agent.</summary>
internal abstract class AICharacter<TEntity, TType> : AIEntity<TEntity, TType> where TEntity : AICharacter<TEntity, TType>
{
    /// <summary>How far from a requested point the nearest ground may lie.</summary>
    public const float SampleSize = 10f;

    private const float SamePointSquared = 1e-10f;

    [Serialized] internal required CharacterAnimator _animator;
    [Serialized] internal required NavAgent _agent;
    [Serialized] internal required EntityId _entityId;
    [Serialized] internal float _behaviorStartDelay;
    [Serialized] internal SceneObject? _swimVfx;

    private bool _initialized;
    private Routine? _behaviourInternalRoutine;
    private Vector3 _lastDestination;
    private bool _fisherState;

    public CharacterAnimator Animator => _animator;

    public NavAgent Agent => _agent;

    public EntityId EntityId => _entityId;

    /// <summary>It is in the water. Only villagers and workers go there, and they show it with their swim effect.</summary>
    public bool FisherState
    {
        get => _fisherState;
        set
        {
            if (_fisherState == value)
                return;

            _fisherState = value;
            _swimVfx?.SetActive(value);
            _animator.DoCharacterAction(value ? CharacterAction.Swimming : CharacterAction.Walking);
        }
    }

    /// <summary>A <see cref="MoveTo(Vector3, Action{bool})"/> is under way.</summary>
    protected bool IsMoving { get; private set; }

    protected Vector3 InitialPosition { get; private set; }

    /// <summary>Just past the character, so that whoever comes walks right up to it.</summary>
    public override Vector3 GetTargetPoint(Transform source) =>
        Transform.Position + 0.5f * (Transform.Position - source.Position).Normalized;

    public virtual void Initialize(Vector3 position, Quaternion rotation, bool spawned)
    {
        _initialized = true;
        Transform.SetPositionAndRotation(position, rotation);
        _agent.Warp(position);
        InitialPosition = Transform.Position;
        if (Scaled())
            StartRoutine(PositionFix());
    }

    public void Initialize(Vector3 position, Quaternion rotation, bool spawned, string? entityId)
    {
        Initialize(position, rotation, spawned);
        _agent.Warp(position);
        _entityId.SetId(entityId);
    }

    public void RestartBehaviourRoutine()
    {
        if (!_initialized)
            return;

        StopBehaviourRoutine();
        _behaviourInternalRoutine = StartRoutine(BehaviourInternalRoutine());
    }

    public bool IsOnNavMesh() => _agent.IsOnSurface;

    public Vector3 CurrentDestination() => _agent.Destination;

    public void SetDestination(IAITarget target) => _agent.SetDestination(target.GetTargetPoint(Transform));

    /// <summary>False when there is no ground near. Asking again for the same place searches no new path.</summary>
    public bool SetDestination(Vector3 position)
    {
        if (!Navigation.FindNearest(position, out var point, SampleSize, _agent.AreaMask))
            return false;

        if (IsAt(_lastDestination) && IsAt(CurrentDestination()) && PathComplete())
            return true;

        _lastDestination = point;
        _agent.SetDestination(point);
        return true;

        bool IsAt(Vector3 other) => Vector3.DistanceSquared(point, other) < SamePointSquared;
    }

    public void ResetPath() => _agent.ResetPath();

    protected override void OnEnable()
    {
        if (!_initialized)
            Initialize(Transform.Position, Transform.Rotation, spawned: false);

        RestartBehaviourRoutine();
    }

    protected override void OnDisable()
    {
        StopBehaviourRoutine();
        _initialized = false;
    }

    protected abstract IEnumerable<Wait> BehaviourRoutine();

    protected void StopBehaviourRoutine()
    {
        if (_behaviourInternalRoutine is null)
            return;

        _behaviourInternalRoutine.Stop();
        _behaviourInternalRoutine = null;
        StopInternalRoutines();
    }

    protected void SetSpeed(float value) => _agent.Speed = value;

    protected bool PathComplete() => _agent.PathStatus == NavPathStatus.Complete;

    protected bool PathPending() => _agent.IsPathPending;

    protected bool DestinationAchieved() =>
        _agent.RemainingDistance < _agent.Radius && Vector3.Distance(_lastDestination, Transform.Position) < 1f;

    protected bool IsTargetArrived() => PathComplete() && DestinationAchieved();

    /// <summary>Reports false when there is no ground near. Towards a place that is cut off it never ends.</summary>
    protected virtual IEnumerable<Wait> MoveTo(Vector3 position, Action<bool>? callback = null)
    {
        var ok = SetDestination(position);
        IsMoving = true;
        try
        {
            yield return Wait.Frame;
            while (ok && (PathPending() || !IsTargetArrived()))
                yield return Wait.Frame;
        }
        finally
        {
            IsMoving = false;
        }

        callback?.Invoke(ok);
    }

    /// <summary>To where the target is now: it is not followed.</summary>
    protected IEnumerable<Wait> MoveTo(IAITarget target, Action<bool>? callback = null) =>
        MoveTo(target.GetTargetPoint(Transform), callback);

    protected void LookAt(Component target)
    {
        var direction = (target.Transform.Position - Transform.Position).Flat.Normalized;
        if (direction != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(direction, Transform.Up);
    }

    private bool Scaled() => !MathX.Approximately(Transform.WorldScale.LengthSquared(), 3f);

    /// <summary>A character that grows in with its land is not where it belongs until that has its full size.</summary>
    private IEnumerable<Wait> PositionFix()
    {
        yield return Wait.While(Scaled);
        if (Navigation.FindNearest(Transform.Position, out var point, SampleSize, NavMeshLayerMask.Walkable))
            _agent.Warp(point);
    }

    private IEnumerable<Wait> BehaviourInternalRoutine()
    {
        // Always at least a frame, in which the creator of a pooled character puts it in its place.
        yield return Wait.Until(IsOnNavMesh);
        if (_behaviorStartDelay > 0f)
            yield return Wait.Seconds(_behaviorStartDelay);

        yield return Wait.For(BehaviourRoutine());
    }
}
