namespace Lumora.Playtest;

/// <summary>
/// The whole game from a new game, by input alone and following whatever mission the card shows: the story, the main island,
/// the home, the settlement, the voyages and the other islands with their bosses, and the hub, until the first arena is won.
/// It prints each mission's game time, and with <c>--restarts</c> quits and starts again after every one.
/// </summary>
internal class WholeGameScenario : Scenario
{
    private bool _hasWatchedAd;
    private int _firstArena;

    public override string Name => "whole-game";

    public override bool IsLong => true;

    protected int MissionsDone { get; private set; }

    private static MissionsManager Missions => MissionsManager.Instance;

    private TimeSpan GameTime => TimeSpan.FromSeconds((double)Stage.Ticks / Time.TicksPerSecond);

    /// <summary>Once the first arena's boss has fallen and its chest is open, or the leg is over.</summary>
    protected virtual bool IsOver => GameSaveData.Instance.ArenaLevelIndex > _firstArena;

    protected override void Run()
    {
        Step("start", Begin);
        _firstArena = GameSaveData.Instance.ArenaLevelIndex;
        var player = new Player(Stage);
        while (!IsOver)
        {
            var mission = Missions.CurrentMission ?? AfterTheVoyage()
                ?? throw new PlaytestException($"No mission leads on from {Location.Instance.LevelName}.");
            Step($"{Location.Instance.LevelName}: {mission.LevelNumber}. {mission.Id}", () => Complete(mission, player));
        }

        Console.WriteLine($"  {MissionsDone} missions in {GameTime:h\\:mm\\:ss} of game time");
    }

    /// <summary>A new game, with its story, its first scenes and everything that it offers.</summary>
    protected virtual void Begin()
    {
        LeaveAllToThePlayer();
        Stage.Play();
        Stage.PlayIntro();
        WatchAds();
    }

    /// <summary>An island's last trip is made as the ship casts off, and the chain that follows waits for the landing.</summary>
    private Mission? AfterTheVoyage()
    {
        var left = Location.Instance;
        for (var seconds = 0f; left.Exists() && Missions.CurrentMission is null && seconds < 30f; seconds += Time.Step)
            Stage.Tick();
        if (!left.Exists())
            Stage.WaitForLevel();
        return Missions.CurrentMission;
    }

    /// <summary>
    /// The stage answers nothing by itself: the story's chats, the level-ups and the offers that open on their own stay until
    /// the player closes them by input, and the settings stay as the game ships them.
    /// </summary>
    protected void LeaveAllToThePlayer() =>
        Stage.TellsStory = Stage.PlaysIntro = Stage.CelebratesLevels = Stage.OffersTools = Stage.ShowsOffers = true;

    protected void WatchAds() => AdsService.Instance?.RewardedVideoImpressionCompleted += _ => _hasWatchedAd = true;

    private void Complete(Mission mission, Player player)
    {
        var start = GameTime;
        player.Complete(mission);
        if (Player.IsSetAside(mission))
        {
            Console.WriteLine($"      set aside for {Missions.MissionLevel}'s chain");
            return;
        }

        MissionsDone++;
        Expect(!_hasWatchedAd, "no ad to be needed");
        Console.WriteLine(
            $"      {GameTime - start:m\\:ss}, at {GameTime:h\\:mm\\:ss}, level {GameSaveData.Instance.PlayerXPLevel}: {player.Diary.Summary}");
        if (!Stage.Options.Restarts)
            return;

        var (next, owned) = (Missions.CurrentMission?.Id, Stage.Belongings());
        Stage.Restart();
        Stage.WaitForLevel();
        WatchAds();
        ExpectEqual(next, Missions.CurrentMission?.Id);
        ExpectEqual(owned, Stage.Belongings());
    }
}
