/*
 * Acts out the steps of a processing factory with an animal in a pen. DoAction stores the
 * requested action in _action and waits; BehaviourRoutine polls that field and runs the idle, eat
 * or produce step that matches it. An eat or produce step that finishes sets the action back to
 * StopWork, which releases the waiting DoAction. The behaviour starts on enabling, stops on
 * disabling, and needs the agent to be on the navigation mesh before its first step.
 */
namespace Lumora.AI;

/// <summary>A factory's living worker: it roams its pen, eats when a batch starts and produces when it ends.</summary>
internal sealed class AIFluffyFactoryActor : ResourceProcessingFactoryActor
{
    private const float ActionTime = 2f;
    private const float TurnRate = 10f;

    [Serialized] internal required NavAgent _agent;
    [Serialized] internal required CharacterAnimator _animator;
    [Serialized] internal required Transform _eatPose;
    [Serialized] internal required Transform _producePose;
    [Serialized] internal required BoxCollider _bounds;

    /// <summary>
    /// Holds steps started by Conditional that have not ended yet, so that disabling can stop them.
    /// </summary>
    private readonly List<Routine> _internalRoutines = [];
    private AnimalDescriptor? _descriptor;
    /// <summary>
    /// StopWork doubles as the idle state, so the animal roams until the factory asks for
    /// something.
    /// </summary>
    private ResourceProcessingFactoryAction _action = ResourceProcessingFactoryAction.StopWork;
    private Routine? _behaviourInternalRoutine;

    private AnimalDescriptor Descriptor => _descriptor ??= GameSettings.Instance.GetAnimalDescriptor(AIAnimalType.Fluffy)!;

    public override IEnumerable<Wait> DoAction(ResourceProcessingFactoryAction action)
    {
        // A delivery must not cut off a step that the factory is waiting for.
        if (action != ResourceProcessingFactoryAction.InputResource || !(CanEat() || CanProduce()))
            _action = action;

        // The wait ends when _action is StopWork again, which needs the behaviour to be running: a
        // disabled actor does not finish its step.
        while (!CanIdle())
            yield return Wait.Frame;
    }

    /// <summary>
    /// Changing the field also makes the condition of a running eat or produce step false, which
    /// ends that step.
    /// </summary>
    public void SwitchToIdle() => _action = ResourceProcessingFactoryAction.StopWork;

    public bool IsOnNavMesh() => _agent.IsOnSurface;

    protected override void OnEnable() => RestartBehaviourRoutine();

    protected override void OnDisable() => StopBehaviourRoutine();

    private bool CanIdle() => _action == ResourceProcessingFactoryAction.StopWork;

    private bool CanEat() => _action == ResourceProcessingFactoryAction.StartWork;

    private bool CanProduce() => _action == ResourceProcessingFactoryAction.Process;

    private void RestartBehaviourRoutine()
    {
        StopBehaviourRoutine();
        _behaviourInternalRoutine = StartRoutine(BehaviourRoutine());
    }

    private void StopBehaviourRoutine()
    {
        this.TryKillRoutine(ref _behaviourInternalRoutine);
        // Each step runs as a routine of its own, so it is stopped here as well as the behaviour
        // that started it.
        StopInternalRoutines();
    }

    private void StopInternalRoutines()
    {
        _internalRoutines.ForEach(static routine => routine.Stop());
        _internalRoutines.Clear();
    }

    private IEnumerable<Wait> BehaviourRoutine()
    {
        yield return Wait.Until(IsOnNavMesh);
        while (true)
        {
            yield return Wait.For(Conditional(CanIdle, Idle));
            yield return Wait.For(Conditional(CanEat, Eat));
            yield return Wait.For(Conditional(CanProduce, Produce));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Runs a step for as long as its condition holds, then stops it. This is how the endless Idle
    /// gives way when the factory requests work, and how Eat or Produce is cut short when the
    /// action changes.
    /// </summary>
    private IEnumerable<Wait> Conditional(Func<bool> condition, Func<IEnumerable<Wait>> enumerator)
    {
        if (condition())
        {
            var routine = StartRoutine(enumerator());
            _internalRoutines.Add(routine);

            // Also until the step ends, in case the factory has asked for the same one again in that very frame.
            yield return Wait.While(() => condition() && routine.IsRunning);
            _internalRoutines.Remove(routine);
            routine.Stop();
            // The step may have been stopped in the middle of a walk, with the walking animation
            // still on.
            _animator.SetSpeed(0f);
        }

        // Reached whether or not the step ran, so a false condition also costs a frame.
        yield return Wait.Frame;
    }

    private IEnumerable<Wait> Idle()
    {
        while (true)
        {
            var point = Helpers.GetRandomInBounds(_bounds.Bounds);
            yield return Wait.For(MoveTo(point, (point - Transform.Position).Normalized));
            yield return Wait.Seconds(Rng.Range(3f, 5f));
        }
    }

    private IEnumerable<Wait> Eat() => FactoryAction(_eatPose, "Eat");

    private IEnumerable<Wait> Produce() => FactoryAction(_producePose, "Produce");

    /// <summary>
    /// Walks to the pose, plays the animation and holds for ActionTime. The return to idle comes
    /// last because it is what tells DoAction that the step is done.
    /// </summary>
    private IEnumerable<Wait> FactoryAction(Transform pose, string trigger)
    {
        yield return Wait.For(MoveTo(pose.Position, pose.Forward));
        _animator.SetTrigger(trigger);
        yield return Wait.Seconds(ActionTime);
        SwitchToIdle();
    }

    /// <summary>In a straight line, which a pen allows.</summary>
    private IEnumerable<Wait> MoveTo(Vector3 position, Vector3 direction)
    {
        _animator.SetSpeed(1f);
        var start = Transform.Position;
        // A walk of 6 units at speed 2 takes 3 seconds. If the animal is already there, the tiny
        // minimum keeps the division from being by zero, and t jumps to 1 in the first frame that
        // has any length.
        var duration = MathF.Max(Vector3.Distance(position, start) / Descriptor.WalkingSpeed, float.Epsilon);
        for (var t = 0f; t < 1f;)
        {
            t = MathF.Min(t + Time.Delta / duration, 1f);
            // Measured from where the animal really is to where it should be on the line, so a
            // move the agent cut short is made up in the next frame.
            var offset = Vector3.Lerp(start, position, t) - Transform.Position;
            _agent.Move(offset);
            // The turning weight grows with t and reaches 1 after a tenth of the walk.
            Face(Transform.Forward.LerpTo(offset.Normalized, TurnRate * t));
            yield return Wait.Frame;
        }

        Face(direction);
        _animator.SetSpeed(0f);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Height is ignored, and a direction with no horizontal part leaves the facing as it was,
    /// since it gives no heading.
    /// </summary>
    private void Face(Vector3 direction)
    {
        if (direction.Flat.Normalized != Vector3.Zero)
            Transform.Forward = direction.Flat;
    }
}
