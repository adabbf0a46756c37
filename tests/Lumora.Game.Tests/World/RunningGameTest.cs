namespace Lumora.Game.Tests;

/// <summary>The whole game, started as the program starts it, with everything that it reports to analytics.</summary>
public abstract class RunningGameTest : EngineTest
{
    protected const string Bag = GameSaveData.PlayerStorage;

    /// <summary>Out at sea, where nobody collects and no ground is near.</summary>
    protected static readonly Vector3 FarAway = new(500f, 0f, 500f);

    private protected static readonly GameSession.Parameters NoTransition = new(TransitionStyle: SplashTransition.ViewStyle.None);

    protected RunningGameTest() : base(LaunchPastTheStory) => WaitForLevel();

    private protected static GameSaveData Save => GameSaveData.Instance;
    private protected static GameSettings Settings => GameSettings.Instance;
    private protected static GameManager Manager => GameManager.Instance;
    private protected static GameSession Session => GameSession.Instance;

    /// <summary>A new game would open in the story's first scene; these tests begin on the island, as a later game does.</summary>
    private static void LaunchPastTheStory()
    {
        GameContent.Launch();
        Engine.Assets.Replace(DadidGameSettings.AssetName, () =>
        {
            var settings = SettingsContent.Load(Path.Combine(App.ContentFolder, "settings"));
            settings._levelSettings._useIntro = false;
            // Nor is a later game in its first lesson, which would hold back every screen that opens by itself.
            settings._offerSettings._screensAfterMission = "";
            return settings;
        });
    }

    /// <summary>Whether a bubble in the scene says the text, whole or as part of what it says.</summary>
    private protected static bool IsSaid(string text) =>
        Scenes.FindAll<MessageInfo>().Exists(bubble => bubble._text.Text.Contains(text, StringComparison.Ordinal));

    protected static void WaitForLevel() => TickUntil(() =>
    {
        // The opening story would cover the level, and so would the day's gift.
        GameSaveData.NullableInstance?.StartVavuvaWasShown = true;
        GameSaveData.NullableInstance?.LastDailyTicketsGiftTime = Clock.UtcNow.Ticks;
        return Location.NullableInstance is { IsLoaded: true } && Scenes.Find<AppSplash>() is null;
    });

    /// <summary>Goes to a level of bare land that has these further keys and things.</summary>
    protected static void Enter(string name, string keys = "\"is\": \"Plain\"", string things = "")
    {
        const string Land = """{ "kind": "land", "cell": [-1, -1], "size": [3, 3] }""";
        var json = $$"""{ {{keys}}, "spawn": [0, 0], "things": [{{Land}}, {{things}}] }""";
        if (!Catalogue.Contains(name))
            LevelRig.Register(new LevelFiles(name, [], _ => json));

        Manager.CurrentLevelName = name;
        Await(Manager.ReloadLevelAsync(NoTransition, default));
        WaitForLevel();
    }

    protected void SaveAndRestart(double absenceSeconds = 0)
    {
        GameSaveData.SaveSafely();
        Restart(TimeSpan.FromSeconds(absenceSeconds));
        WaitForLevel();
    }

    protected static void Tune(string json) => ContentJson.Populate(json, "test", Settings);

    /// <summary>A live list of what is reported from now on.</summary>
    private protected static List<AnalyticsReport> Listen()
    {
        List<AnalyticsReport> reports = [];
        Zavido.Reported += reports.Add;
        return reports;
    }
}
