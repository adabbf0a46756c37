namespace Lumora.Playtest;

/// <summary>
/// Plays a mission with the pointer and the keys alone. He may read anything, and keeps no plan: he looks at the game, makes one
/// short move and looks again, so a screen, a death or a full bag can come between any two moves.
/// </summary>
internal sealed partial class Player(Stage stage)
{
    private const int MostMinutes = 8;
    private const int MostWrongTurns = 5;

    private static readonly Vector3[] Sides = [Vector3.Back, Vector3.Left, Vector3.Right, Vector3.Forward];

    /// <summary>Where a pickup lies that he has walked up to in vain.</summary>
    private readonly HashSet<Vector3> _outOfReach = [];

    private Mission _mission = null!;

    /// <summary>
    /// Every so many seconds of play he lets go and looks about for a while, away from his work, as a player does between
    /// two moves; never while the first is 0.
    /// </summary>
    public (float Every, float For) Rests { get; init; }

    private long _restsAt;

    /// <summary>Of the latest mission.</summary>
    public Diary Diary { get; private set; } = new(stage);

    private static GameSaveData Save => GameSaveData.Instance;
    private static GameSettings Settings => GameSettings.Instance;
    private static IslandMissionsSet Island => IslandMissionsSet.Instance;

    private PlayerCharacter Hero => stage.Hero;

    public void Complete(Mission mission)
    {
        (_mission, _savingFor, Diary) = (mission, null, new Diary(stage));
        _outOfReach.Clear();
        var (deadline, wrongTurns) = (stage.Ticks + MostMinutes * 60 * Time.TicksPerSecond, 0);
        while (!mission.WasCompleted && !MustStop && !IsSetAside(mission))
        {
            try
            {
                if (stage.Ticks > deadline)
                    throw new PlaytestException($"It takes more than {MostMinutes} minutes.");

                Rest();
                Move();
                stage.Tick();
            }
            catch (LostException lost) when (++wrongTurns < MostWrongTurns)
            {
                Console.WriteLine($"      {lost.Message}");
                stage.Steer(Sides[wrongTurns % Sides.Length], 0.5f);
            }
            catch (PlaytestException exception)
            {
                var bag = string.Join(", ", Load.Select(line => $"{line.Value} {line.Key}").Append($"{Save.GetMoney()} coins"));
                var place = Location.NullableInstance?.RealPlayerCurrentPosition;
                throw new PlaytestException($"{exception.Message}\nHe is at {place} on {Location.NullableInstance?.LevelName} with {bag}. Last moves: {Diary.LastEntries}\nAt level {Save.PlayerXPLevel}, the mission so far: {Diary.Summary}");
            }
        }
    }

    /// <summary>Another level's chain has come in its place, as on landing on an island with missions of its own.</summary>
    public static bool IsSetAside(Mission mission) => !IsLoading && MissionsManager.Instance is { CurrentMission: not null } missions
        && missions.GetMission(mission.Id) is null;

    private void Rest()
    {
        if (Rests.Every <= 0f)
            return;

        if (_restsAt == 0)
            _restsAt = stage.Ticks + (long)(Rests.Every * Time.TicksPerSecond);
        // Away from his work: standing by a tree, he chops.
        if (stage.Ticks < _restsAt || IsInterrupted || !GameSession.Instance.IsRunning || AutomaticScreens.IsHeroAtWork)
            return;

        Diary.Note("rest");
        Linger(Rests.For);
        _restsAt = stage.Ticks + (long)(Rests.Every * Time.TicksPerSecond);
    }

    private static PlaytestException DeadEnd(string reason) => new($"A dead end: {reason}.");

    private void Move()
    {
        // Coming back from a cave makes the island's missions anew.
        _mission = MissionsManager.Instance.GetMission(_mission.Id) ?? _mission;
        WatchWounds();
        if (IsInterrupted)
            DealWithInterruption();
        else if (!GameSession.Instance.IsRunning)
            GetUp();
        else if (_mission.Condition.WasPerformed)
            ClaimReward();
        else if (TryPickUpFind() || TryWearBetterItem() || TryFightAtSea())
            return;
        else if (Location.Instance.IsBattleZone)
            ExploreCave();
        else if (TryFightBack())
            return;
        else if (_errand is not null)
            _errand();
        else
            Pursue(_mission.Condition);
    }

    /// <summary>Walks until he is there, which is the answer, or has a reason to think again.</summary>
    private bool GoTo(Component place, float within = 0.3f, Func<bool>? until = null)
    {
        if (IsAfloat)
        {
            Land();
            return false;
        }

        var wasStopped = false;
        stage.WalkTo(place, within, () => wasStopped = MustThinkAgain || until?.Invoke() == true, seconds: 90f);
        return !wasStopped;
    }

    /// <summary>Stands still, until that happens or he has a reason to think again.</summary>
    private void Linger(float seconds, Func<bool>? until = null)
    {
        for (var time = 0f; time < seconds && !MustThinkAgain && until?.Invoke() != true; time += Time.Step)
            stage.Tick();
    }

    /// <summary>What opens as he steps in does not open again until he has stepped out.</summary>
    private T? WalkIn<T>(Component place, Func<T?> opened) where T : class
    {
        if (opened() is null && GoTo(place, until: () => opened() is not null))
        {
            Linger(0.5f, () => opened() is not null);
            if (opened() is null && !MustThinkAgain)
                StepAwayFrom(place);
        }

        return opened();
    }

    private void StepAwayFrom(Component place)
    {
        var spot = Sides.Select(side => place.Transform.Position + side * 3.5f)
            .FirstOrDefault(point => stage.CanWalkTo(point, within: 0.5f));
        stage.TryWalkTo(spot, until: () => MustThinkAgain, seconds: 3f);
    }

    private float DistanceTo(Component thing) => (thing.Transform.Position - Hero.Transform.Position).Flat.Length();

    private T? Nearest<T>(IEnumerable<T> things) where T : Component =>
        stage.NearestInReach(things.Where(thing => thing.Exists() && thing.SceneObject.IsActive));

    private T? Nearest<T>(Func<T, bool>? filter = null) where T : Component =>
        Nearest(Scenes.FindAll<T>().Where(filter ?? (_ => true)));
}
