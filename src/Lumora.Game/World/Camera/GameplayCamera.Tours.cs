namespace Lumora.World;

// Leaving the target for a while, or for good.
internal sealed partial class GameplayCamera
{
    private const float MoveSeconds = 1f;

    private Routine? _focusRoutine;
    private bool _holdsStick;
    private string? _storyLine;
    private bool _awaitsTap;
    // The end of a tour asked for on arrival that still waits for the player to rest, and gives way to any other.
    private Action? _waitingForRest;
    // The callbacks of a tour that has not left yet, which gives way to a look that the player asks for.
    private (Action? Focused, Action? Finished)? _notLeft;
    // While a tour has the view, what the camera follows once it is back. Whatever takes the camera meanwhile takes it from
    // then on: the boat that the hero walked aboard during the way back from a look was given up again for him, left on
    // the sand, and the view stayed on the beach while he sailed off the top of the screen.
    private ICameraTarget? _comeBackTo;
    private bool _hasView;

    public bool IsTouring => _focusRoutine is { IsRunning: true };

    /// <summary>A tour is under way or about to go; one that still waits for play to begin leaves the camera free.</summary>
    public bool IsTouringInPlay => IsTouring && GameSession.NullableInstance is { IsRunning: true };

    /// <summary>A tour is due but waits for a pause in the play, leaving the stick and the view to the player meanwhile.</summary>
    public bool WaitsForPause => _waitingForRest is not null;

    /// <summary>A tour has put the stick away, and the screen shows it with its frame.</summary>
    public bool HoldsStick => _holdsStick;

    /// <summary>The key of what the story tells while the stick is away, in place of the promise to come back.</summary>
    public string? StoryLine => _holdsStick ? _storyLine : null;

    /// <summary>A moment of the story holds the stick until the player taps or presses a key, and its frame says so.</summary>
    public bool AwaitsTap => _holdsStick && _awaitsTap;

    /// <param name="onArrival">
    /// A look that the scene takes on arriving, which waits like one asked for before play began, although the first move
    /// that began play asked for it.
    /// </param>
    /// <param name="ofPlay">
    /// A look that tells of the play, as a task's does: one due while the hero is in a fight waits, as one on arrival does,
    /// for a pause after the fight, for it would take the stick while foes bite him.
    /// </param>
    /// <param name="storyLine">The key of the line that a story's look shows in its frame while it holds the stick.</param>
    /// <param name="stillsFight">
    /// A look that goes at once, as a door's that a plate opens: in a battle zone the fight stands still while the view is
    /// away from the hero, for foes that bit him meanwhile cost him health that he could not see go.
    /// </param>
    public Routine FocusTarget(Transform? target, float delayTime, float focusTime, Action? focused = null,
        Action? finished = null, bool asked = false, bool onArrival = false, bool ofPlay = false, string? storyLine = null,
        bool stillsFight = false) =>
        FocusTargets([target], delayTime, focusTime, focused, finished, asked, onArrival, ofPlay, storyLine,
            stillsFight: stillsFight);

    /// <summary>
    /// Visits the points and comes back. During another tour nothing is queued: the callbacks run at once. A look that the
    /// player <paramref name="asked"/> for, with a task card's tip, takes the place of one that has not left yet, such as
    /// a finished task's look on arrival that still waited for play to begin.
    /// </summary>
    public Routine FocusTargets(IReadOnlyList<Transform?> targets, float delayTime, float focusTime, Action? focused = null,
        Action? finished = null, bool asked = false, bool onArrival = false, bool ofPlay = false, string? storyLine = null,
        Func<float, bool>? staysWhile = null, bool stillsFight = false)
    {
        if (_focusRoutine is { IsRunning: true } running)
        {
            // What the play itself shows now comes first; the look that waited is over, as one asked for during a tour.
            var givesWay = _waitingForRest is not null || (asked && _notLeft is not null);
            if (!givesWay || !TryGiveUp(running))
            {
                focused?.Invoke();
                finished?.Invoke();
                return running;
            }
        }

        var tour = StartRoutine(FocusRoutine(targets, delayTime, focusTime, focused, finished, onArrival, ofPlay, storyLine,
            staysWhile, stillsFight));
        // An empty tour is over by now, and its callback may have started the next one.
        if (tour.IsRunning)
            _focusRoutine = tour;

        return tour;
    }

    /// <summary>
    /// A look that the player chose on a screen: it takes the place of one that has not left yet, and one already under
    /// way, which a screen opened over may hide, shows its point first.
    /// </summary>
    public Routine FocusFromPlayerTo(Transform? target) =>
        FocusFromPlayerTo([target], GameSettings.Instance.TutorialCameraFocusTime);

    /// <summary>The same for a look at several points, holding on each for its time.</summary>
    /// <param name="staysWhile">
    /// Keeps the view at the last point for as long as it says, given the seconds it has stayed beyond its time, and keeps a
    /// press that it says yes to from ending the look: a look at what the player is to tap stays while he goes for it.
    /// </param>
    public Routine FocusFromPlayerTo(IReadOnlyList<Transform?> targets, float focusTime, Func<float, bool>? staysWhile = null) =>
        StartRoutine(FocusChosenRoutine(targets, focusTime, staysWhile));

    private IEnumerable<Wait> FocusChosenRoutine(IReadOnlyList<Transform?> targets, float focusTime, Func<float, bool>? staysWhile)
    {
        if (IsTouring && _waitingForRest is null && _notLeft is null)
            yield return Wait.Until(() => !IsTouring);

        yield return FocusTargets(targets, 0f, focusTime, asked: true, staysWhile: staysWhile);
    }

    /// <summary>
    /// Gives up this tour if it has not taken the view yet, as a task's look once its task is done: its callbacks run at
    /// once, as for one that gives way to another.
    /// </summary>
    /// <returns>Whether it was given up.</returns>
    public bool TryGiveUp(Routine tour)
    {
        if (_focusRoutine != tour || !tour.IsRunning)
            return false;

        var over = _waitingForRest is { } waiting ? (null, waiting) : _notLeft;
        if (over is not { } callbacks)
            return false;

        this.TryKillRoutine(ref _focusRoutine);
        (_waitingForRest, _notLeft) = (null, null);
        InvokeGuarded(callbacks.Focused);
        InvokeGuarded(callbacks.Finished);
        return true;
    }

    /// <summary>A tour that is cut short gives the stick back.</summary>
    public void StopFocusRoutine()
    {
        this.TryKillRoutine(ref _focusRoutine);
        GiveBackView();
        PlayStill.Release(this);
        (_waitingForRest, _notLeft) = (null, null);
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
                Transform.Position = Vector3.Lerp(from, FollowingPositionAtOnce(target, LookAt(target) + _lean), Eased(t));
                _distance = float.Lerp(fromDistance, DistanceFor(target), Eased(t));
            }
        }

        (_framing, Target) = (null, target);
    }

    public void EnableJoystick(bool enabled) => Joystick.NullableInstance?.Enabled = enabled;

    /// <summary>
    /// Puts the stick away for a moment of the story that plays on without the player, framed as a look is, with its line,
    /// until a tour is stopped or the level is left. An empty line holds the frame without words, and without the promise to
    /// come back, until the moment has something to show for its line.
    /// </summary>
    public void HoldForStory(string? storyLine) => HoldStick(true, storyLine);

    /// <summary>
    /// Holds the stick on a moment of the story, framed with its line and a hint to tap, until the player's first key or a
    /// press that no button takes, or until <paramref name="over"/> holds. A moment that went on by the clock was missed by a
    /// player who looked away, read the card, or whose machine drew it in a few slow pictures. The stick stays away: the look that the tap begins takes
    /// the frame over, and <see cref="GiveBackStory"/> returns it where none does.
    /// </summary>
    public IEnumerable<Wait> HoldForStoryUntilTap(string? storyLine, Func<bool>? over = null)
    {
        HoldStick(true, storyLine);
        _awaitsTap = true;
        while (_awaitsTap && over?.Invoke() != true && !IsTap())
            yield return Wait.Frame;

        _awaitsTap = false;
    }

    /// <summary>Gives the stick back after a moment of the story, unless a look has taken it over.</summary>
    public void GiveBackStory()
    {
        if (_holdsStick && !IsTouring)
            HoldStick(false);
    }

    private void HoldStick(bool hold, string? storyLine = null)
    {
        (_holdsStick, _storyLine) = (hold, hold ? storyLine : null);
        _awaitsTap &= hold;
        EnableJoystick(!hold);
    }

    /// <summary>A key that steers or goes on, or a press on the world rather than on a button or a screen.</summary>
    private static bool IsTap() =>
        Array.Exists(Joystick.SteeringKeys, Input.WasPressed) || Input.WasPressed(Key.Space) || Input.WasPressed(Key.Enter)
        || (Input.WasPointerPressed && UIScreenLayout.Screens.Count == 0 && UiPointer.FindClickTarget(Input.PointerPosition) is null);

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

    private static bool IsNewPress() => Input.WasPointerPressed || Array.Exists(Joystick.SteeringKeys, Input.WasPressed);

    private static bool IsHandDown() => Joystick.NullableInstance is { IsSteering: true } || Input.IsPointerDown || Input.IsAnyKeyDown;

    /// <summary>
    /// No hand on the stick or anywhere else, no screen open over the world, and the hero neither at his work nor in a fight.
    /// </summary>
    private static bool IsPlayerIdle() => Joystick.NullableInstance is not { IsSteering: true } && !Input.IsPointerDown
        && UIScreenLayout.Screens.Count == 0 && !AutomaticScreens.IsHeroAtWork && !AutomaticScreens.IsFightOn;

    private IEnumerable<Wait> FocusRoutine(IReadOnlyList<Transform?> targets, float delayTime, float focusTime, Action? focused,
        Action? finished, bool onArrival, bool ofPlay, string? storyLine, Func<float, bool>? staysWhile, bool stillsFight)
    {
        if (targets.Count == 0)
        {
            finished?.Invoke();
            yield break;
        }

        // Asked for before play began, as a task's look at its target is on arrival, the tour would start with the first
        // move that begins play and take the walk it had just begun: it waits until that walk is over instead. What it
        // would show on arriving, such as the pad of the task, shows at once, for the player is already on his way. It
        // takes the view only at a pause in his play: one who stops a moment to read, or stands chopping, finds the view
        // where he left it.
        // One of the play that falls due in a fight waits the same way for the fight to be over.
        var waitsForPause = onArrival || GameSession.NullableInstance is not { IsRunning: true };
        _notLeft = (focused, finished);
        yield return Wait.Until(IsFollowingInPlay);
        for (float waited = 0f, idle = 0f; ;)
        {
            var due = waited >= delayTime;
            waitsForPause |= due && ofPlay && AutomaticScreens.IsFightOn;
            if (due && (!waitsForPause || idle >= AutomaticScreens.CalmSeconds))
                break;

            if (waitsForPause && due && _notLeft is not null)
            {
                InvokeGuarded(focused);
                focused = null;
                (_waitingForRest, _notLeft) = (finished, null);
            }

            yield return Wait.Frame;
            waited += Time.Delta;
            idle = IsPlayerIdle() ? idle + Time.Delta : 0f;
        }

        (_waitingForRest, _notLeft) = (null, null);
        // The scene's look that waited while he went his way has nothing to show him where all it would visit is in his view
        // already: taken then, at a stop in the throne room beside the doorway it went to show, it only framed the picture
        // round him for a moment, and he could not tell what it showed.
        if (onArrival && targets.All(point => !point.Exists() || Shows(point.Position)))
        {
            _focusRoutine = null;
            InvokeGuarded(focused);
            InvokeGuarded(finished);
            yield break;
        }

        HoldStick(true, storyLine);
        // Stilled, the look counts real time, as the screens do that stop a battle.
        var real = stillsFight && Location.NullableInstance is { IsArena: false, IsBattleZone: true };
        if (real)
            PlayStill.Hold(this);

        var takenUp = false;
        (_keepBounds, _boundsFactor, _comeBackTo, _target, _hasView) = (false, 0f, _target, null, true);
        foreach (var point in targets)
        {
            if (point.Exists())
                yield return Wait.For(MoveRoutine(point, _comeBackTo, real));

            InvokeGuarded(focused);
            // A point that moves, as a ship under sail, is kept where the move framed it: held still, the ship sailed out of
            // the top of the picture while the look stayed on the water where she had been.
            var (held, arrived) = (Transform.Position, point.Exists() ? point.Position : default);
            // One that waited for his pause ends it when he takes up his play again, and comes back to him first. Any look
            // that has shown its point gives way to a new press: a drag begun and let go in the seconds of a story's look
            // was lost, and the player took the look for a frozen game.
            yield return Wait.For(Gradually.Over(focusTime, _ =>
                {
                    if (point.Exists() && point.Position != arrived)
                        Transform.Position = held + (point.Position - arrived);
                },
                () => !(takenUp |= IsNewPress() && staysWhile?.Invoke(0f) != true) && (!waitsForPause || !IsHandDown()), real));
            if (takenUp || (waitsForPause && IsHandDown()))
                break;
        }

        // A look at what he is to tap stays at its last point while he goes for it, and a press on it is the tap it waits for.
        if (!takenUp && staysWhile is not null)
        {
            var stayed = 0f;
            while (staysWhile(stayed))
            {
                yield return Wait.Frame;
                stayed += Time.UnscaledDelta;
            }

            takenUp = IsNewPress();
        }

        // The way back keeps the view's angle, so the stick that he has taken up again steers as it did before the look. A walk
        // that he held all through it goes on as the view turns back, rather than a second later: held through a story's look
        // that he did not ask for, it seemed swallowed.
        if (takenUp || IsHandDown())
            HoldStick(false);

        _keepBounds = true;
        if (IsAlive(_comeBackTo))
        {
            var from = Transform.Position;
            yield return Wait.For(Gradually.Over(MoveSeconds, t =>
            {
                if (IsAlive(_comeBackTo))
                    Transform.Position = Vector3.Lerp(from, FollowingPositionAtOnce(_comeBackTo, LookAt(_comeBackTo) + _lean), Eased(t));
            }, real: real));
        }

        // The fight goes on as the view is his again, not before: at the start of the way back he may still be out of it.
        PlayStill.Release(this);
        _framing = null;
        GiveBackView();
        HoldStick(false);
        _focusRoutine = null;
        InvokeGuarded(finished);
    }

    /// <summary>The tour's way back is over, or the tour was cut short: the camera follows again what it comes back to.</summary>
    private void GiveBackView()
    {
        if (!_hasView)
            return;

        _hasView = false;
        Target = _comeBackTo;
        _comeBackTo = null;
    }

    /// <summary>To the point, framed well inside the view that the HUD leaves free, wherever it has got to meanwhile.</summary>
    /// <param name="followed">The target that the tour left, kept in the picture beside the point while both fit.</param>
    private IEnumerable<Wait> MoveRoutine(Transform point, ICameraTarget? followed, bool real)
    {
        var from = Transform.Position;
        var start = point.Position;
        // A wide window leans towards the land round the point, as round the hero that it follows.
        var lean = followed is PlayerCharacter && LeansToLand ? LeanToLand(start, start.Y) : Vector3.Zero;
        return Gradually.Over(MoveSeconds, t => Transform.Position = Vector3.Lerp(
            from, CalculateFramedPosition(point.Exists() ? point.Position : start, followed, lean), Eased(t)), real: real);
    }
}
