namespace Lumora.World;

// Leaving the target for a while, or for good.
internal sealed partial class GameplayCamera
{
    private const float MoveSeconds = 1f;

    private Routine? _focusRoutine;
    private bool _holdsStick;

    public bool IsTouring => _focusRoutine is { IsRunning: true };

    /// <summary>A tour has put the stick away, and the screen shows it with its frame.</summary>
    public bool HoldsStick => _holdsStick;

    public Routine FocusTarget(
        Transform? target, float delayTime, float focusTime, Action? focused = null, Action? finished = null) =>
        FocusTargets([target], delayTime, focusTime, focused, finished);

    /// <summary>Visits the points and comes back. During another tour nothing is queued: the callbacks run at once.</summary>
    public Routine FocusTargets(
        IReadOnlyList<Transform?> targets, float delayTime, float focusTime, Action? focused = null, Action? finished = null)
    {
        if (_focusRoutine is { IsRunning: true } running)
        {
            focused?.Invoke();
            finished?.Invoke();
            return running;
        }

        var tour = StartRoutine(FocusRoutine(targets, delayTime, focusTime, focused, finished));
        // An empty tour is over by now, and its callback may have started the next one.
        if (tour.IsRunning)
            _focusRoutine = tour;

        return tour;
    }

    public Routine FocusFromPlayerTo(Transform? target) => FocusTarget(target, 0f, GameSettings.Instance.TutorialCameraFocusTime);

    /// <summary>A tour that is cut short gives the stick back.</summary>
    public void StopFocusRoutine()
    {
        this.TryKillRoutine(ref _focusRoutine);
        if (_holdsStick)
            HoldStick(false);
    }

    /// <summary>Travels to the new target and follows it from then on.</summary>
    public IEnumerable<Wait> ChangeTargetRoutine(ICameraTarget? target)
    {
        yield return Wait.Until(IsFollowingInPlay);
        Target = null;
        if (IsAlive(target))
        {
            var (from, fromDistance) = (Transform.Position, _distance);
            yield return Wait.For(Gradually.Over(MoveSeconds, Step, () => IsAlive(target)));

            void Step(float t)
            {
                Transform.Position = Vector3.Lerp(from, CalculatePosition(LookAt(target)), Eased(t));
                _distance = float.Lerp(fromDistance, target.Distance, Eased(t));
            }
        }

        (_framing, Target) = (null, target);
    }

    public void EnableJoystick(bool enabled) => Joystick.NullableInstance?.Enabled = enabled;

    private void HoldStick(bool hold)
    {
        _holdsStick = hold;
        EnableJoystick(!hold);
    }

    private static void InvokeGuarded(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"Focus camera action invoker has been destroyed.\n{error}");
        }
    }

    private bool IsFollowingInPlay() => GameSession.NullableInstance is { IsRunning: true } && HasTarget();

    private IEnumerable<Wait> FocusRoutine(
        IReadOnlyList<Transform?> targets, float delayTime, float focusTime, Action? focused, Action? finished)
    {
        if (targets.Count == 0)
        {
            finished?.Invoke();
            yield break;
        }

        yield return Wait.Until(IsFollowingInPlay);
        yield return Wait.Seconds(delayTime);

        HoldStick(true);
        var followed = _target;
        (_keepBounds, _boundsFactor, Target) = (false, 0f, null);
        foreach (var point in targets)
        {
            if (point.Exists())
                yield return Wait.For(MoveRoutine(point.Position));

            InvokeGuarded(focused);
            yield return Wait.Seconds(focusTime);
        }

        _keepBounds = true;
        if (IsAlive(followed))
            yield return Wait.For(MoveRoutine(LookAt(followed)));

        (_framing, Target) = (null, followed);
        HoldStick(false);
        _focusRoutine = null;
        InvokeGuarded(finished);
    }

    private IEnumerable<Wait> MoveRoutine(Vector3 point)
    {
        var from = Transform.Position;
        return Gradually.Over(MoveSeconds, t => Transform.Position = Vector3.Lerp(from, CalculatePosition(point), Eased(t)));
    }
}
