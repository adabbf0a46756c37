/*
 * The steps form one story told on one save, so their order matters: money added early and
 * preferences set in the settings are checked again after a restart. In between, a small level
 * made from GrottoFile is loaded and left, which tests the transition both ways. The last step
 * starts from a save that names an unknown level. ExpectMoney and ExpectPreferences hold the
 * checks that must come out alike before and after the restart.
 */
namespace Lumora.Playtest;

/// <summary>From the first start to the second, by way of another level.</summary>
internal sealed class BootScenario : Scenario
{
    private const string Grotto = "Grotto";

    /// <summary>
    /// The later checks for a battle zone and for fog rest on the "is" and "setting" given here.
    /// </summary>
    private const string GrottoFile = """
        {
          "is": "BattleZone", "setting": "Underground", "spawn": [0, 0], "music": ["Cave"],
          "things": [{ "kind": "land", "cell": [-1, -1], "size": [3, 3], "biome": "Cave" }]
        }
        """;

    public override string Name => "boot";

    /// <summary>
    /// Looked up at each use, so a step after a restart or a level change does not hold on to an
    /// earlier instance.
    /// </summary>
    private static GameSaveData Save => GameSaveData.Instance;
    private static GameHudManager Hud => GameManager.Instance.HudManager;
    private static int StartingMoney => GameSettings.Instance.StartingMoney;

    protected override void Run()
    {
        Step("the splash covers the first start", () =>
        {
            // Whether a chosen language is kept, whichever languages are finished.
            (Stage.TellsStory, Stage.OffersEveryLanguage) = (true, true);
            Stage.StartGame();
            Stage.Wait(1f);
            Expect(Scenes.Find<AppSplash>() is not null);
            Shot("splash");
            Stage.WaitForLevel(GameSaveData.LevelName);
            Expect(Scenes.Find<Bootstrap>() is null);
            Stage.ReadChat();
            Stage.TellsStory = false;
        });
        Step("a new player has the starting money", () =>
        {
            ExpectMoney(StartingMoney);
            Save.ChangeMoney(5, "test");
            ExpectMoney(StartingMoney + 5);
            Shot("island");
        });
        Step("the sounds go off and the language changes", () =>
        {
            Stage.Click(Hud._settingButton);
            var settings = Stage.WaitFor(UIScreenLayout.FindScreen<SettingsScreen>, "the settings");
            // One click has to mute the effects and leave the music playing, which is the pair
            // that ExpectPreferences asks for.
            Stage.Click(settings._sfxToggle);
            Stage.Click(settings._nextLanguageButton);
            ExpectPreferences();
            Stage.Wait(0.5f);
            Shot("settings");
            Stage.Tap(Key.Escape);
            WaitUntil(() => !settings.Exists());
        });
        Step("another level loads behind the transition", () =>
        {
            // The level has to be registered before the restart asks for it by name.
            LevelRig.Register(new LevelFiles(Grotto, [$"{Grotto}.json"], _ => GrottoFile));
            // Held from before the restart: once this object is gone the old level is down, and at
            // that moment the splash must be fully opaque.
            var island = Location.Instance;
            GameManager.Instance.CurrentLevelName = Grotto;
            GameManager.Instance.RestartLevel();
            WaitUntil(() => !island.Exists());
            ExpectEqual(1f, Hud.LoadingSplash._background.Fade);
            Shot("transition");
            Stage.WaitForLevel(Grotto);
            Expect(Location.Instance.IsBattleZone && Lighting.FogEnabled);
            Shot("grotto");
        });
        Step("and back", () =>
        {
            Stage.GoTo(GameSaveData.LevelName);
            Expect(Location.Instance.IsIsland && !Lighting.FogEnabled);
        });
        Step("the second start finds what was there at closing", () =>
        {
            // Added right before the restart, so it also proves that a late change is saved. With
            // the earlier 5 it makes the 7 expected below.
            Save.ChangeMoney(2, "test");
            Stage.Play();
            ExpectMoney(StartingMoney + 7);
            ExpectPreferences();
        });
        Step("a level that no longer exists gives way to the island", () =>
        {
            Stage.Play(prepare: save => save.CurrentLocation = "DistantIsland_Sunken");
            ExpectEqual(GameSaveData.LevelName, Location.Instance.LevelName);
            // The saved location must be corrected too, not just the level that was loaded.
            ExpectEqual(GameSaveData.LevelName, Save.CurrentLocation);
        });
    }

    private static void ExpectPreferences()
    {
        Expect(AudioService.Instance is { MuteSfx: true, MuteMusic: false });
        ExpectEqual("Настройки", "settings_key".Localized());
    }

    private static void ExpectMoney(int amount)
    {
        ExpectEqual(amount, Save.GetMoney());
        // The HUD's counter is compared as well as the save, so a change that never reaches the
        // screen fails.
        ExpectEqual(amount, Hud.GetCurrencyControl((int)Currency.Money)!._value.Value);
    }
}
