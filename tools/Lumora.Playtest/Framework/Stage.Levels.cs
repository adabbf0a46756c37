namespace Lumora.Playtest;

internal sealed partial class Stage
{
    /// <summary>Whether a new game opens with its story, for <see cref="ReadChat"/>. Most scenarios are not about that.</summary>
    public bool TellsStory { get; set; }

    /// <summary>Whether a new game begins in the scenes before the island, as a player's does.</summary>
    public bool PlaysIntro { get; set; }

    /// <summary>Starts the game as the program does, and waits until the player can see the level.</summary>
    /// <param name="level">Where to go on to, if not where the saved game resumes.</param>
    /// <param name="prepare">Edits the saved game first, which makes this start a later one, without starting money.</param>
    public void Play(string? level = null, Action<GameSaveData>? prepare = null)
    {
        if (prepare is not null)
            EditSave(prepare);

        StartGame();
        WaitForLevel();
        if (level is not null && level != Location.Instance.LevelName)
            GoTo(level, new GameSession.Parameters(TransitionStyle: SplashTransition.ViewStyle.None));
    }

    /// <summary>Quits the game, and changes its saved game on disk.</summary>
    public void EditSave(Action<GameSaveData> edit)
    {
        StartEmpty();
        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        new SceneObject("Stats").Add(new GameplayData()).Initialize();
        edit(GameSaveData.Instance);
        GameSaveData.Save();
        Quit();
    }

    /// <summary>Changes the level as a gate does.</summary>
    public void GoTo(string level, GameSession.Parameters parameters = default)
    {
        var left = Location.Instance;
        GameManager.Instance.CurrentLevelName = level;
        GameManager.Instance.RestartLevel(parameters);
        WaitUntil(() => !left.Exists(), "the level to be left");
        WaitForLevel();
    }

    /// <summary>Waits until a level, or the one of that name, has started and nothing covers it.</summary>
    public void WaitForLevel(string? name = null)
    {
        WaitUntil(
            () => SkipStory() && Location.NullableInstance is { IsLoaded: true } location
                && (name is null || location.LevelName == name)
                && Scenes.Find<AppSplash>() is null && Scenes.Find<StartLogoScreen>() is null
                && !GameManager.Instance.HudManager.LoadingSplash.IsShown,
            name ?? "the level");
        HoldBackToolOffers();
    }

    /// <summary>Taps through a story or quest chat, from its opening until it is gone.</summary>
    public void ReadChat()
    {
        var chat = WaitFor(UIScreenLayout.FindScreen<StartVavuvaScreen>, "a chat");
        for (var taps = 0; chat.Exists() && !chat.IsClosing && taps < 50; taps++)
        {
            Click(chat._button);
            Wait(0.4f);
        }

        WaitUntil(() => !chat.Exists(), "the chat to close");
    }

    /// <summary>Whether a new game opens in the story is the settings' to say, so the stage says it in the settings.</summary>
    private void ChooseStory()
    {
        if (!Engine.Assets.Contains(DadidGameSettings.AssetName))
            return;

        var playsIntro = PlaysIntro;
        Engine.Assets.Replace(DadidGameSettings.AssetName, () =>
        {
            var settings = SettingsContent.Load(Path.Combine(App.ContentFolder, "settings"));
            settings._levelSettings._useIntro = playsIntro;
            return settings;
        });
    }

    private bool SkipStory()
    {
        if (!TellsStory)
            GameSaveData.NullableInstance?.StartVavuvaWasShown = true;
        return true;
    }
}
