namespace Lumora.World;

/// <summary>
/// The screens that open by themselves: a new season's pass, the day's gift, offers, news. They wait in one line and open
/// one at a time, each only at a pause in the player's play, never over what he is doing or has just been shown.
/// <para>
/// He is free when play runs, the hero is about (or rows his own boat), the opening story is over, no screen or station
/// window is open or loading, no lesson points, no tip has just come up to be read, the camera is not touring, no fight
/// is on and no hand is down, on the stick or anywhere else, nor a key held. A pause is a calm of a few seconds of that,
/// counted from his last move and from the moment the hero stood still, so that a roll after a flick of the stick is
/// still his walk; it is longer after his work (chopping, mining, fighting, a pad he stands on or that turns goods away,
/// his bag changing), longer still while he stands by that work, and waits for a task just given until he has set off on
/// it, for a reward shown on its card until he has taken it or walked off from it, and for a station's button for as long as he stands at it. A new game's
/// first chain of tasks opens nothing; a game resumed here opens one screen before his first move. Between two of them
/// lies a stretch of play: one that he has not asked for opens only four and a half minutes after the last of them closed,
/// and a golden tool found by chance drops only then; one that a task brings, a bundle for the tasks after it, opens a
/// minute after, ahead of the rest.
/// The answers to what he has just done, such as the golden tool's offer to the hero who has picked one up, go first,
/// and open at the first pause where he is, at his work too once he has stopped striking, for they are about it.
/// </para>
/// <para>
/// A press, a key or a hand on the stick that comes while a screen is on its way or in its first moment was aimed at what
/// it covers: the screen goes again at once, unanswered, the press does what it was aimed at, and the screen comes back
/// first in line at his next pause. A mouse that moves is a hand on its way to something, and nothing opens under it. A
/// drag begun over it later, or an arrow key while it is still new, is the player's who has not seen it come: it gives
/// way to the walk. A key pressed over it once it has been seen does nothing, as over any other
/// screen: it is his to answer, and one that a key put away left him not knowing whether he had turned it down.
/// </para>
/// </summary>
internal static class AutomaticScreens
{
    // So long the player must have been free, counted from his last move, before a screen opens: a stop between two drags
    // is not yet a pause. At three quarters of a second the day's gift came in mid-walk of a task, between two drags.
    public const float CalmSeconds = 2.5f;
    // On arrival he has begun nothing that a screen would cut into.
    private const float ArrivalCalmSeconds = 0.75f;
    // So long after one of them has closed, before an answer to what he has just done opens.
    private const float CalmAfterScreenSeconds = 4f;
    // So long after one of them has closed, before one that he has not asked for opens: with the wait for his next pause,
    // about one in five minutes of play, the stretch of several tasks on the first island. At four seconds the day's gift,
    // the factory's bundle and the season's pass came within three minutes of one another, each over the walk after the
    // last; at a minute and a half a new player still met six of them, gifts, bundles, offers and the pass, in his first
    // sixteen minutes, one every two or three, and felt the game kept stopping him.
    public const float CalmBetweenScreensSeconds = 270f;
    // Never less than this between one of them and one that opens unasked, even one that a task brings: a find, a bundle.
    public const float LeastBetweenScreensSeconds = 60f;
    // So long after the hero's last stroke of work, a change in his bag or a fight: a player who has felled a tree, or whose
    // tree has still to grow back, stands a few seconds before he walks on to the next, and at four seconds the factory's
    // bundle came over him there.
    public const float CalmAfterWorkSeconds = 7f;
    // Slower than this, in metres a second, the hero stands: a roll after a flick, a walk that a lesson leads, a push, all go
    // faster.
    private const float StillSpeed = 0.5f;
    // A screen loads before it stands; one that never comes does not hold up the line for good.
    private const float LoadPatience = 5f;
    // So long a player who has just been given a task may stand and look before a screen takes his turn all the same. At six
    // seconds the day's gift came up as a player still read the grove's task after the look at its land, and took the
    // arrow key of his first step on it.
    public const float NewTaskPatience = 20f;
    // So long after it has come up a screen that opened by itself is withdrawn by a press or a key, and for as long after
    // as it still comes in and takes no input: sooner than a player can see it and aim at it, a tap was meant for what lay
    // there before. The golden axe's offer came up as a player clicked his task card for its hint, and took the click.
    private const float SettleSeconds = 0.25f;
    // So long after the mouse last moved nothing opens: the hand is on its way to something, a task card, a button.
    private const float PointerRestSeconds = 0.5f;
    // Farther than this in pixels in a tick, the mouse moves; a hand that rests on it may shake.
    private const float PointerMoveDistance = 2f;
    // So long after it has come up a screen that opened by itself is still new to the player: a drag begun over it then is
    // aimed at the world, also where the screen has a list that scrolls. The season's pass came up as a player who had read
    // his new task set off for the sawmill, and scrolled its days under his drag while the hero stood.
    private const float UnseenSeconds = 1f;
    // So far the hero has gone once the player has set off on a task.
    private const float SetOffDistance = 1f;
    // So near a pad, counted from its middle, or the place where he last chopped or mined, the hero is still at his work:
    // one who has fed a factory stands beside its pad and waits for its goods, and one who has felled a tree waits for it
    // to grow back.
    private const float WorkReach = 2.5f;
    // So long he may stand beside his work before he counts as idle there.
    public const float BesideWorkPatience = 10f;
    // So far the hero has gone from where a reward came up on its card once he has left it for something else: one who
    // stands and reads it is about to tap it, and the season's pass, let in after eight seconds of that, took his tap.
    public const float ClaimLeftDistance = 3f;

    private static readonly List<Entry> _waiting = [];
    private static Routine? _routine;
    private static StorageWatch? _bag;
    private static bool _bagChanged;
    private static bool _taskAwaitsStart;
    private static bool _heldWhenTaskGiven;
    private static Vector3? _taskGivenWhere;
    private static float _taskGivenAt;
    private static Vector3? _claimDueWhere;
    private static bool _claimLeft;
    private static bool _openedOnArrival;
    private static Vector3? _workedAt;
    private static Vector3? _heroWasAt;
    private static float _closedAt = float.NegativeInfinity;
    // A press held off from the screen while it was new, which comes to the stick once the screen has gone.
    private static PointerEvent? _heldOff;
    // The screen in its first moment, and whether the player has pressed, keyed or steered since it was decided on.
    private static IUIScreen? _arriving;
    private static float _arrivedAt;
    private static bool _actedMeanwhile;
    // How to bring back the screen that a press withdrew as it came down.
    private static Func<bool>? _showAgain;
    private static float _pointerMovedAt = float.NegativeInfinity;
    // A press that came down while the screen was still new to the player.
    private static PointerEvent? _unseenPress;

    static AutomaticScreens() => Statics.OnReset(() =>
    {
        _waiting.Clear();
        _bag?.Dispose();
        (_routine, Opened, _bag, _taskAwaitsStart, _taskGivenWhere, IsSettling) = (null, null, null, false, null, false);
        (_heldWhenTaskGiven, _openedOnArrival, _workedAt, _heroWasAt, _closedAt) = (false, false, null, null, float.NegativeInfinity);
        (_claimDueWhere, _claimLeft, _heldOff, _unseenPress) = (null, false, null, null);
        (_arriving, _actedMeanwhile, _showAgain, _pointerMovedAt, Withdrawals) = (null, false, null, float.NegativeInfinity, 0);
    });

    /// <summary>The one that opened last, while its screen stands; for a test to tell which one is up.</summary>
    public static string? Opened { get; private set; }

    /// <summary>A screen that the line has decided on is on its way or in its first moment, when a press withdraws it.</summary>
    public static bool IsSettling { get; private set; }

    /// <summary>How many screens a press or a key has sent back into line as they came up; for a test to tell.</summary>
    public static int Withdrawals { get; private set; }

    public static bool IsWaiting(string key) => _waiting.Any(entry => entry.Key == key);

    /// <summary>Seconds since the last screen that opened by itself closed, unbounded before the first.</summary>
    public static float SinceLastClosed => Time.Real - _closedAt;

    /// <summary>
    /// Far enough from the last of them for one that the player has not asked for. A find that brings a screen of its own,
    /// as a golden tool does, asks this before it drops, for its offer comes a moment after it is picked up: a golden
    /// axe's came forty seconds after the quarry's offer. One that a task makes sure of keeps only a minute's distance, so
    /// that it still comes in that task.
    /// </summary>
    public static bool IsFindDue(bool ofTask) => SinceLastClosed >= (ofTask ? LeastBetweenScreensSeconds : CalmBetweenScreensSeconds);

    /// <summary>
    /// A screen that came up of itself in answer to something the player did outside this line, as a chest's offer comes
    /// as it opens, has closed: the next that he has not asked for keeps its distance from it too.
    /// </summary>
    public static void Closed() => _closedAt = Time.Real;

    /// <summary>Whether a screen of one's own could open now, without waiting.</summary>
    public static bool IsPlayerFree => IsFreeButForFights && !IsFightOn;

    /// <summary>All that <see cref="IsPlayerFree"/> asks but the fight, which each in line measures as it does.</summary>
    private static bool IsFreeButForFights =>
        (GameSession.NullableInstance is { IsRunning: true } || IsArrivalInSight)
        && (Location.NullableInstance?.PlayerCharacter.OrNull() is { SceneObject.IsActive: true } || IsRowing)
        && Location.NullableInstance is not { IsIntroScene: true }
        && UIScreenLayout.Screens.Count == 0 && UIScreenLayout.Loading == 0 && !WorldPrompts.IsWindowOpen
        && !IsLessonShown && !MessageInfo.IsBeingRead && !LostRaidNotice.IsShown
        && GameplayCamera.NullableInstance is not { IsTouringInPlay: true }
        && !IsHandDown;

    /// <summary>
    /// A hand on the stick, a key held, or a press held anywhere else, as on the world while a look of the camera had the
    /// stick put away: the player is in the middle of something, and a drag is no pause. A key counts even while the stick
    /// rests under a lesson's shade, for the hand on it is still down.
    /// </summary>
    private static bool IsHandDown => Joystick.NullableInstance is { IsSteering: true } || Input.IsPointerDown || Input.IsAnyKeyDown;

    /// <summary>
    /// The hero chops or mines, or his bag turns away goods that he stands at, as at a pad's output: standing at a tree is
    /// no pause, and the factory's bundle came over the sawmill's planks that his full bag could not take.
    /// </summary>
    public static bool IsHeroAtWork => FullBag.IsRefusing || IsHeroGathering || IsHeroOnPad;

    /// <summary>
    /// He stands on a pad, which he waits at for as long as he stays: the factory's bundle came over the new sawmill whose
    /// first planks he stood waiting for. On arrival he has walked onto nothing yet.
    /// </summary>
    private static bool IsHeroOnPad => !IsArrival && ResourceTransferPoint.IsHeroOnAny;

    /// <summary>
    /// He has stepped off a pad but stands beside it, or stands where he last chopped or mined: the factory's bundle came as
    /// he waited by the sawmill for planks, and by a felled tree.
    /// </summary>
    private static bool IsHeroBesideWork => !IsArrival && HeroPosition is { } here
        && (ResourceTransferPoint.IsAnyWithin(here, WorkReach)
            || (_workedAt is { } worked && Vector3.Distance(here, worked) <= WorkReach));

    /// <summary>
    /// A new game's first chain of tasks, up to the mission that the settings name, is its first lesson: the day's gift
    /// came over the first trees that the player ever chopped, and he had been told nothing yet of what its tickets were.
    /// A game that never had that mission knows no such lesson.
    /// </summary>
    public static bool IsFirstLessonOn => GameSaveData.NullableInstance is { } save
        && GameSettings.NullableInstance is { ScreensAfterMission: { Length: > 0 } mission } settings
        && !save.IsMissionCompleted(mission)
        && settings.GetMissionsListFor("Level")?.Missions.Contains(mission) == true;

    private static bool IsHeroGathering => Location.NullableInstance?.PlayerCharacter.OrNull() is { SceneObject.IsActive: true } hero
        && hero.ResourceCollector.IsGathering;

    /// <summary>A mission has shown itself and started: the player's next move is his.</summary>
    /// <param name="walkedUpToIt">
    /// He was given it by walking up to something, as to the axe: the walk that brought him there is not yet a start on it.
    /// </param>
    public static void TaskGiven(bool walkedUpToIt = false) => (_taskAwaitsStart, _taskGivenWhere, _taskGivenAt, _heldWhenTaskGiven) =
        (true, HeroPosition, Time.Real, walkedUpToIt && Joystick.NullableInstance is { IsSteering: true });

    /// <summary>
    /// Until the hero has been steered or has gone a step from where he stood when the task was given, or has stood a long
    /// while. Asked every frame that anything waits, for a walk that comes back to where it began is a start all the same.
    /// </summary>
    private static bool AwaitsTaskStart
    {
        get
        {
            if (!_taskAwaitsStart || HeroPosition is not { } here)
                return _taskAwaitsStart;

            _taskGivenWhere ??= here;
            // A start on it begins where the walk up to what gave it stops.
            var steered = Joystick.NullableInstance is { IsSteering: true };
            if (_heldWhenTaskGiven && steered)
            {
                (_taskGivenWhere, _taskGivenAt) = (here, Time.Real);
                return true;
            }

            _heldWhenTaskGiven = false;
            if (steered || Vector3.Distance(here, _taskGivenWhere.Value) > SetOffDistance
                || Time.Real - _taskGivenAt > NewTaskPatience)
            {
                _taskAwaitsStart = false;
            }

            return _taskAwaitsStart;
        }
    }

    /// <summary>The player has not moved yet since a game under way was resumed here.</summary>
    private static bool IsArrival => GameSession.NullableInstance is { AwaitsFirstMove: true };

    /// <summary>On arrival, once no cover of the start or of the change of level hides the level any more.</summary>
    private static bool IsArrivalInSight => IsArrival && !GameHudManager.IsLevelCovered;

    /// <summary>A station's button that he has walked up to waits for his tap; on arrival he has walked up to nothing yet.</summary>
    private static bool IsAtStation => WorldPrompts.IsButtonOffered && !IsArrival;

    /// <summary>
    /// A task card shows its reward: taking it is the player's next tap, and the task after it his next step. A screen
    /// that came up then covered the card and the hand that pointed at it. On arrival he has begun nothing yet.
    /// </summary>
    public static bool IsClaimDue => !IsArrival
        && GameSession.NullableInstance is { } session && (session._taskCard.AwaitsClaim || session._questTaskCard.AwaitsClaim);

    /// <summary>
    /// A reward shown on its card holds the line until he takes it, however long he stands and reads it. One that he leaves
    /// lying to walk off on something else holds nothing more: the day's gift and a season's pass do not wait on it for good.
    /// A side quest's reward counts as a task's, though it comes by itself: out of focus its card keeps it for his tap, and
    /// the factory's bundle came over it, with the hero still beside it.
    /// </summary>
    private static bool ClaimHolds
    {
        get
        {
            if (IsArrival || GameSession.NullableInstance is not { } session
                || !(session._taskCard.ShowsReward || session._questTaskCard.ShowsReward))
            {
                (_claimDueWhere, _claimLeft) = (null, false);
                return false;
            }

            // Aboard his boat the hero is put away on the pier: where the boat is, is where he is.
            if ((IsRowing ? PlayerBoat.Instance!.Position : HeroPosition) is { } here)
            {
                _claimDueWhere ??= here;
                _claimLeft |= Vector3.Distance(here, _claimDueWhere.Value) > ClaimLeftDistance;
            }

            return !_claimLeft;
        }
    }

    private static Vector3? HeroPosition => Location.NullableInstance?.PlayerCharacter.OrNull() is { SceneObject.IsActive: true } hero
        ? hero.Transform.Position
        : null;

    /// <summary>
    /// The hero rows his own boat, steered as he walks. Put away aboard a ship he is not about: a screen then waits for
    /// the landing.
    /// </summary>
    private static bool IsRowing => Location.NullableInstance is not null && PlayerBoat.Instance is { Active: true };

    /// <summary>
    /// A foe is after the hero or he is down; in a cave, an arena or on the kraken's rock the whole visit is a fight until
    /// its boss has fallen. An island's boss waits where he stands. Aboard his boat the hero is put away, which is neither.
    /// </summary>
    public static bool IsFightOn => Location.NullableInstance is { } level
        && (((level.IsBattleZone || level.IsBossZone) && level.IsBossFightAhead) || IsFightAtHand);

    /// <summary>
    /// A foe is after the hero or he is down, or an arena's room holds him shut in with its waves: the fight itself, which
    /// the calm between two of an arena's rooms is not. A boss's companion left standing fights on while it is after him.
    /// </summary>
    public static bool IsFightAtHand =>
        (Location.NullableInstance?.PlayerCharacter.OrNull()?.Health is { } hero && (hero.Value <= 0f || Enemy.IsAnyAfter(hero)))
        || CaveGenerator.NullableInstance is { IsDoorsOpened: false };

    /// <summary>The pointers and the shade of the tutorial's overlay.</summary>
    public static bool IsLessonShown => TutorialController.Current is { } tutorial
        && (tutorial.Shade.SceneObject.IsActiveSelf || tutorial.ClickTutorial.SceneObject.IsActiveSelf
            || tutorial.SlideTutorial.SceneObject.IsActiveSelf);

    /// <summary>
    /// Puts a screen in line. One of that key that waits already keeps its place but opens as the latest asks, for it
    /// tells the newer state: the map's last piece, say, after the one before it. <paramref name="open"/> runs when its
    /// turn comes and answers whether it opened a screen: by then the reason for it may have gone.
    /// </summary>
    /// <param name="ofTask">
    /// A task that he has just done brings it, as the sawmill brings the factory's bundle: it goes before the rest that he has
    /// not asked for and keeps only a minute's distance from the last of them, for what it gives helps with the next tasks,
    /// and held back for the stretch of play it came after the planks that it was to help him make.
    /// </param>
    public static void Enqueue(string key, Func<bool> open, bool ofTask = false) =>
        Enqueue(new Entry(key, open, AnswersPlayer: false, AfterFight: false, BetweenFights: false, ofTask));

    /// <summary>
    /// Puts first in line a screen that answers what the player has just done, as the golden tool's offer answers his
    /// picking it up: it opens before whatever else waits, at the same pause in his play as any other.
    /// </summary>
    /// <param name="afterFight">
    /// It answers what he did in a fight, as the tickets store answers the last ticket spent on a revive: it waits for the
    /// calm after a fight, not for a moment's stop, for the revived hero is back in it.
    /// </param>
    /// <param name="betweenFights">
    /// It may open between two of an arena's fights, as a new level does, rather than only once the whole visit is over: it
    /// waits for the room that holds the hero to open and for no foe to be after him.
    /// </param>
    public static void EnqueueAnswer(string key, Func<bool> open, bool afterFight = false, bool betweenFights = false) =>
        Enqueue(new Entry(key, open, AnswersPlayer: true, afterFight, betweenFights, OfTask: false));

    private static void Enqueue(Entry entry)
    {
        var waiting = _waiting.FindIndex(other => other.Key == entry.Key);
        if (waiting >= 0)
        {
            _waiting[waiting] = entry;
            return;
        }

        if (entry.AnswersPlayer)
            _waiting.Insert(_waiting.FindLastIndex(other => other.AnswersPlayer) + 1, entry);
        else if (entry.OfTask)
            _waiting.Insert(_waiting.FindLastIndex(other => other.AnswersPlayer || other.OfTask) + 1, entry);
        else
            _waiting.Add(entry);
        if (_routine is not { IsRunning: true } && GameManager.NullableInstance is { } manager)
            _routine = manager.StartRoutine(Run());
    }

    private static IEnumerable<Wait> Run()
    {
        for (var needed = CalmSeconds; _waiting.Count > 0;)
        {
            for (var calm = 0f; calm < CalmNeeded(needed, _waiting[0]) || !IsApart(_waiting[0]) || IsPointerMoving;)
            {
                yield return Wait.Frame;
                WatchBag();
                WatchPointer();
                _openedOnArrival &= IsArrival;
                if (IsHeroGathering)
                    _workedAt = HeroPosition;
                // One rule for every screen in line: none while he works, fights or his bag changes, and after any of it only
                // a longer calm, and a longer one still while he stands by that work, counts as a pause in his play. An
                // answer is about his work, and waits only for him to stand still once his strokes have stopped: the golden
                // axe's offer came over the tree he was felling.
                var answers = _waiting[0].AnswersPlayer;
                var fight = _waiting[0].BetweenFights ? IsFightAtHand : IsFightOn;
                var atWork = IsHeroAtWork || _bagChanged || fight;
                if (atWork && !IsArrival)
                    needed = MathF.Max(needed, CalmAfterWorkSeconds);
                var moving = HasHeroMoved();
                // One that he has not asked for waits while he reads a task just given, until he sets off on it: the day's
                // gift, come up as a player still read the grove's task, took the arrow key of his first step on it.
                var reading = AwaitsTaskStart && !answers && !IsArrival;
                // Nor while a golden tool lies where the hero has just found it: its offer, which answers his picking it
                // up, goes first, and the rest keep their distance from it.
                var free = IsFreeButForFights && !fight && !moving && !IsAtStation && !(_openedOnArrival && IsArrival)
                    && !IsFirstLessonOn && !reading && (answers ? !IsHeroGathering : !atWork && !OfferResource.IsToolLying);
                // Asked every frame, for he walks off from a reward with a hand on the stick, when he is not free.
                var claimHolds = ClaimHolds;
                calm = free && !claimHolds ? calm + Time.UnscaledDelta : 0f;
                _bagChanged = false;
            }

            var entry = _waiting[0];
            _waiting.RemoveAt(0);
            (IsSettling, _actedMeanwhile, _arriving, _showAgain) = (true, false, null, null);
            UiPointer.Pressing -= OnPressing;
            UiPointer.Pressing += OnPressing;
            if (!Opens(entry))
            {
                EndSettling();
                continue;
            }

            var wasOpenedOnArrival = _openedOnArrival;
            Opened = entry.Key;
            _openedOnArrival |= IsArrival;
            for (var waited = 0f; waited < LoadPatience && UIScreenLayout.Screens.Count == 0; waited += Time.UnscaledDelta)
            {
                yield return Wait.Frame;
                NoteActs();
            }

            var cameUp = Time.Real;
            var screen = UIScreenLayout.Screens.Count > 0 ? UIScreenLayout.Screens[^1] : null;
            foreach (var wait in Settle(screen))
                yield return wait;

            if (screen is not null && _actedMeanwhile && (_showAgain is not null || !screen.IsClosing))
            {
                // What he did was his, and went where he aimed it: the screen comes back at his next pause, first in line.
                Withdraw(screen, entry);
                (Opened, _openedOnArrival, needed) = (null, wasOpenedOnArrival, CalmSeconds);
                continue;
            }

            for (var known = UiPointer.Current; UIScreenLayout.Screens.Count > 0;)
            {
                var isNew = Time.Real - cameUp < UnseenSeconds;
                if (UiPointer.Current is { } press && press != known)
                    (known, _unseenPress) = (press, isNew ? press : null);
                if (screen is { IsClosing: false } && UIScreenLayout.Screens[^1] == screen && IsWalkBegun(isNew))
                    screen.OnBackButtonPressed(new BackButtonPressedEventArgs());
                yield return Wait.Frame;
            }

            // The hand held off in its first moments and still down comes to the stick, which it leans from where it came down.
            if (_heldOff is { } hand)
                UiPointer.Resume(hand);
            (Opened, _closedAt, _heldOff, _unseenPress) = (null, Time.Real, null, null);
            needed = CalmSeconds;
            _openedOnArrival &= IsArrival;
        }
    }

    /// <summary>
    /// The hero has gone on since the last frame although no hand is down, as in the roll after a flick of the stick, or
    /// walks where something leads him: he is still on his way, and an answer too waits for him to stand.
    /// </summary>
    private static bool HasHeroMoved()
    {
        var (was, here) = (_heroWasAt, HeroPosition);
        _heroWasAt = here;
        return was is { } before && here is { } now && Time.UnscaledDelta > 0f
            && Vector3.Distance(before, now) > StillSpeed * Time.UnscaledDelta;
    }

    /// <summary>Far enough from the last of them to close: a stretch of play, for a task's own a minute, or for an answer a moment.</summary>
    private static bool IsApart(Entry entry) => SinceLastClosed >= (entry.AnswersPlayer ? CalmAfterScreenSeconds
        : entry.OfTask ? LeastBetweenScreensSeconds
        : CalmBetweenScreensSeconds);

    /// <summary>
    /// On arrival the player has begun nothing yet that the next screen would cut into; one beside his work waits longer,
    /// and an answer only for a pause, not for his work's longer one, or for the calm after the fight that it answers. A
    /// moment's stop is no pause for an answer either: the golden pickaxe's offer, come a second after the look at the
    /// next task's land had turned back to the hero, seemed to come over that look, and one come a second after a drag
    /// that had walked him past its rock came over his walk, between that drag and the next.
    /// </summary>
    private static float CalmNeeded(float needed, Entry entry) => IsArrival ? ArrivalCalmSeconds
        : entry.AfterFight ? CalmAfterWorkSeconds
        : entry.AnswersPlayer ? CalmSeconds
        : MathF.Max(needed, IsHeroBesideWork ? BesideWorkPatience : 0f);

    /// <summary>
    /// The screen's first moment, sooner than the player can have seen it: a press, a key or a hand on the stick since it
    /// was decided on, also while it loaded, was aimed at what it now covers, and withdraws it. A press that comes down
    /// while it stands is heard before it is aimed, so that it goes through to the button or the world beneath. The
    /// library's button, tapped as the season's pass opened, became a request to unlock the pass; the task card's hint,
    /// clicked as the golden axe's offer came, did nothing.
    /// </summary>
    private static IEnumerable<Wait> Settle(IUIScreen? screen)
    {
        (_arriving, _arrivedAt) = (screen, Time.Real);
        while (screen is not null && !_actedMeanwhile && UIScreenLayout.Screens.Count > 0 && IsNew(screen))
        {
            NoteActs();
            if (_actedMeanwhile)
                break;

            yield return Wait.Frame;
        }

        EndSettling();
    }

    /// <summary>Too short a while up for the player to have seen it, or still on its way in and taking no input.</summary>
    private static bool IsNew(IUIScreen screen)
    {
        var shown = Time.Real - _arrivedAt;
        return shown <= SettleSeconds || (!screen.TakesInput && shown < UnseenSeconds);
    }

    private static void EndSettling()
    {
        (IsSettling, _arriving) = (false, null);
        UiPointer.Pressing -= OnPressing;
    }

    /// <summary>A press, a key or a hand on the stick since the screen was decided on, which was aimed elsewhere.</summary>
    private static void NoteActs() =>
        _actedMeanwhile |= IsHandDown || Input.WasPointerPressed || Input.WasPointerReleased
            || Array.Exists(Joystick.SteeringKeys, Input.WasPressed);

    /// <summary>A press comes down, not yet aimed: a screen in its first moment goes now, so that the press reaches what lies under it.</summary>
    private static void OnPressing()
    {
        // Loaded in the last tick, it may stand before the line has seen it: nothing else was open when it was decided on.
        var arriving = _arriving ?? (!_actedMeanwhile && UIScreenLayout.Screens.Count == 1 ? UIScreenLayout.Screens[0] : null);
        if (_arriving is { } standing && !IsNew(standing))
            return;

        _actedMeanwhile = true;
        if (arriving is { IsClosing: false } screen)
            _showAgain = screen.Withdraw();
    }

    /// <summary>The screen goes unanswered, if it has not gone already, and waits first in line to come again as it was.</summary>
    private static void Withdraw(IUIScreen screen, Entry entry)
    {
        var again = _showAgain ?? screen.Withdraw();
        _showAgain = null;
        _waiting.Insert(0, entry with { Open = again });
        Withdrawals++;
    }

    /// <summary>The mouse has moved a moment ago: the hand is on its way to something.</summary>
    private static bool IsPointerMoving => Time.Real - _pointerMovedAt < PointerRestSeconds;

    private static void WatchPointer()
    {
        if (Input.PointerDelta.Length() > PointerMoveDistance)
            _pointerMovedAt = Time.Real;
    }

    /// <summary>
    /// A drag begun on a screen that came up by itself, on nothing there that drags or, while the screen is new, on anything,
    /// or an arrow key pressed while it is new, also in its first moments: the player has set off without having seen it, for
    /// he was aimed at the world it now covers. It gives way as his back button would have it go, and the hand, still down,
    /// comes to the stick once it has gone; a key walks once it has gone. A walk from a pause used to end on the daily gift,
    /// the factory's bundle or the quarry's offer, and did nothing. A key pressed later is no walk: the factory's bundle,
    /// a few seconds up, went at an arrow key and the hero walked off, and the player never learnt whether he had
    /// declined it.
    /// </summary>
    /// <param name="isNew">The screen came up too short a while ago for the player to have seen it.</param>
    private static bool IsWalkBegun(bool isNew)
    {
        if (_heldOff is not null && (!Input.IsPointerDown || UiPointer.Current is not null))
            _heldOff = null;
        // One that came down while the screen was new walks off from a list too: it is held off from it, and steers once the
        // screen has gone.
        if (_unseenPress is { } unseen && UiPointer.Current == unseen && unseen.DragTarget is not null && IsWalkingOff(unseen))
        {
            UiPointer.Cancel();
            (_heldOff, _unseenPress) = (unseen, null);
            return true;
        }

        // One held off goes to nothing until the screen has gone, whatever it came down on.
        return (UiPointer.Current is { DragTarget: null } pointer && IsWalkingOff(pointer))
            || (_heldOff is { } held && IsWalkingOff(held))
            || (isNew && Array.Exists(Joystick.SteeringKeys, Input.WasPressed));

        static bool IsWalkingOff(PointerEvent pointer) =>
            Vector2.Distance(Input.PointerPosition, pointer.DownPosition) >= UiPointer.WalkDistance;
    }

    /// <summary>Follows the bag of the running game; a cloud copy taken meanwhile brings a bag of its own.</summary>
    private static void WatchBag()
    {
        if (GameSaveData.NullableInstance is not { } save || _bag?.Save == save)
            return;

        _bag?.Dispose();
        _bag = new StorageWatch(GameSaveData.PlayerStorage, (_, _, _, _) => _bagChanged = true, withCurrencies: true);
    }

    private static bool Opens(Entry entry)
    {
        try
        {
            return entry.Open();
        }
        catch (Exception error)
        {
            Log.Error($"The screen '{entry.Key}' failed to open by itself.\n{error}");
            return false;
        }
    }

    private readonly record struct Entry(
        string Key, Func<bool> Open, bool AnswersPlayer, bool AfterFight, bool BetweenFights, bool OfTask);
}
