/*
 * Runs a pickup through one drop: Initialize resets the state left by the last use and starts a
 * ResourceBehaviour, which reports back through ReportReady; Collect then ends that routine and
 * plays the flight or the custom action. Callers have to ask IsReadyToCollect themselves, since
 * Collect does not check it. The flight and HideAndDestroy both end in Destroy, after which the
 * pickup may be used again, so state that a drop changes has to be set afresh in Initialize.
 */
namespace Lumora.World;

/// <summary>A pooled pickup: it drops, becomes ready, and flies into whoever collects it.</summary>
internal abstract class BaseResource<T> : TypedFactoryProduct<T>, IBaseResource
{
    private const float StaticLift = 0.2f;
    private const float FlightTime = 0.2f;
    private const float ShrinkTime = 0.3f;

    [Serialized] internal required ResourceBehaviour _resourceBehaviour;
    [Serialized] internal ResourceBehaviour? _alternativeResourceBehaviour;
    [Serialized] internal required Transform _meshRoot;
    [Serialized] internal BaseResourceCollectAction? _customCollectAction;
    [Serialized] internal bool _dontWaste;

    private bool _readyToCollect;
    private Routine? _initializeRoutine;
    private Routine? _hideRoutine;

    /// <summary>Every drop starts without subscribers.</summary>
    public event Action? Collected;

    public TriggerWatchers Disabled { get; } = new();

    public bool WasCollected { get; private set; }

    public string Placement { get; set; } = "";

    public Transform MeshRoot => _meshRoot;

    /// <summary>Those of the current drop; nothing of an earlier one stays with a reused pickup.</summary>
    protected ResourceBehaviourType Flags { get; private set; }

    public virtual void Initialize(Vector3 position, ResourceBehaviourType behaviourType, string placement)
    {
        Placement = placement;
        Flags = behaviourType;
        Collected = null;
        _readyToCollect = false;
        WasCollected = false;
        Transform.Position = position;
        Transform.LocalScale =
            new Vector3(Flags.HasFlag(ResourceBehaviourType.DownScaled) ? GameSettings.Instance.ResourceDownScale : 1f);
        _meshRoot.LocalPosition = Vector3.Zero;

        // A static pickup runs no behaviour: it is ready at once, unless DontCollect is set, and
        // stands 0.2 above the given position.
        if (Flags.HasFlag(ResourceBehaviourType.Static))
        {
            ReportReady(true);
            _resourceBehaviour.SetTargetRotation();
            Transform.Position += Vector3.Up * StaticLift;
        }
        else
        {
            var alternative = Flags.HasFlag(ResourceBehaviourType.AlternativeBehavior) ? _alternativeResourceBehaviour : null;
            _initializeRoutine = (alternative ?? _resourceBehaviour).Initialize(position, ReportReady);
        }

        this.RemoveStrokesIfLevelAsks();
    }

    public virtual bool IsReadyToCollect() => _readyToCollect;

    /// <summary>Whatever its flags say.</summary>
    public void SetReadyToCollect() => _readyToCollect = true;

    public virtual bool DontWaste(ResourceCollector collector) => _dontWaste || Flags.HasFlag(ResourceBehaviourType.DontWaste);

    public virtual void Collect(Transform target)
    {
        // Set before the event, so that subscribers already see the pickup as collected.
        WasCollected = true;
        Collected?.Invoke();
        // The drop and the timed hiding also move, shrink or destroy the pickup, so they must end
        // before the flight starts.
        _initializeRoutine?.Stop();
        _hideRoutine?.Stop();
        // A custom action receives OnCollected and Destroy and has to call them itself, as
        // FlyRoutine does at its end.
        StartRoutine(_customCollectAction?.Collect(target, FlightTime, OnCollected, Destroy) ?? FlyRoutine(target));
    }

    public void HideAndDestroy(float delay) => _hideRoutine = StartRoutine(HideRoutine(delay));

    /// <summary>The pickup has arrived and is about to return to its pool.</summary>
    protected virtual void OnCollected(Transform target) { }

    protected override void OnDisable() => Disabled.Tell(this);

    private void ReportReady(bool ready)
    {
        // With DontCollect, reports are ignored and only SetReadyToCollect turns the field on.
        if (!Flags.HasFlag(ResourceBehaviourType.DontCollect))
            _readyToCollect = ready;
    }

    private IEnumerable<Wait> FlyRoutine(Transform target)
    {
        var start = Transform.Position;
        // The target's position is read at each step, so the flight follows a moving collector and
        // ends one unit above its position.
        yield return Wait.For(Gradually.Over(
            FlightTime, t => Transform.Position = Vector3.Lerp(start, target.Position + Vector3.Up, t)));
        OnCollected(target);
        Destroy();
    }

    private IEnumerable<Wait> HideRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(Gradually.Over(ShrinkTime, t => Transform.LocalScale = new Vector3(1f - t)));
        Destroy();
    }
}
