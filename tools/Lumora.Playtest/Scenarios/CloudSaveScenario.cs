/*
 * One process plays several installations of a player by pointing Stage.DataFolder at different
 * folders, while Start gives each the same server and profile through _server. The first uploads a
 * game, the second takes it over, the third keeps its own, and the first then meets a save from a
 * newer version. Each step relies on what the one before left in the cloud, so the order is fixed.
 */
using Lumora.TestKit;

namespace Lumora.Playtest;

/// <summary>
/// Installations of one player against one server: a loopback one, or the one that the options or the deployment's
/// variables name, whose cloud saves of that profile the run replaces.
/// </summary>
internal sealed class CloudSaveScenario : Scenario
{
    /// <summary>
    /// Marks the uploaded game: the second installation must end up with this sum, and the third
    /// must not.
    /// </summary>
    private const int FirstMoney = 777;

    private (string Address, string Key, string ProfileId) _server;

    public override string Name => "cloud-save";

    private static GameSaveData Save => GameSaveData.Instance;
    private static GameHudManager Hud => GameManager.Instance.HudManager;
    private static CloudSaveService Cloud => CloudSaveService.Instance;

    protected override void Run()
    {
        // The run's options go before the deployment's values, and an empty address leads to a
        // loopback server.
        var given = Deployment.Load("", Environment.GetEnvironmentVariable);
        var address = Stage.Options.GameServer ?? given.GameServer;
        using var loopback = address is "" ? new LoopbackGameServer() : null;
        // Without a given profile a random one keeps runs on a shared server apart. The loopback
        // server is new in each run, so a fixed name will do there.
        _server = loopback is null
            ? (address, Stage.Options.GameServerKey ?? given.GameServerKey,
                Stage.Options.ProfileId ?? (given.ProfileId is "" ? $"playtest-{Guid.NewGuid():N}" : given.ProfileId))
            : (loopback.Address.ToString(), LoopbackGameServer.Key, "one-player-on-many-machines");
        // Kept because the last step returns to this installation.
        var first = Stage.DataFolder;

        if (loopback is null)
        {
            Step($"the server at {address} keeps no cloud save of the profile", () =>
            {
                // Deleting needs the account but no level, so this start does not wait for one.
                Start(Stage.NewDataFolder(), waitsForLevel: false);
                WaitUntil(() => NakamaService.Instance.HasAccount, seconds: 60f);
                Stage.Await(Client().DeleteAllCloudSavesAsync(), "the deletion");
                Stage.Quit();
            });
        }

        Step("the first installation signs in and uploads its game", () =>
        {
            Start(first);
            WaitUntil(() => !Save.IsCloudSaveFirstSyncRequired);
            Save.SetMoney(FirstMoney, "test");
            // Puts this game ahead of a new one, so the second installation's own game is the
            // lesser of the two.
            Save.XP = GameSettings.Instance.GetXPForIslandLevel(3);

            Stage.Click(Hud._settingButton);
            var settings = Find<SettingsScreen>();
            Stage.Click(settings._socialButton._loginInfoButton);
            Stage.Wait(0.5f);
            Shot("signed-out");
            Stage.Click(settings._socialButton._button);
            // Being activated does not show that anything was uploaded; a cloud time other than
            // Never does.
            WaitUntil(() => Save.IsCloudSaveActivated && Save.CloudSaveTime != SavedTime.Never && Cloud.CanUpload);
            Expect(loopback is null || loopback.Objects.Count == 2);
            Stage.Click(settings._copyIdButton);
            ExpectEqual(LocalUser.Id, Clipboard.Text);
            Shot("signed-in");
        });

        Step("the second is asked, cannot back out, and is warned of the lesser game", () =>
        {
            Start(Stage.NewDataFolder());
            var choice = Find<SaveSelectionScreen>();
            Stage.Tap(Key.Escape);
            Shot("choice");
            Stage.Click(choice._earlierSaveSelectionButton);
            var warning = Find<SaveSelectionWarningScreen>();
            Shot("warning");
            Stage.Click(warning._declineButton);
            WaitUntil(() => !warning.Exists());
            // Declining the warning must lead back to a live choice with the game still stopped.
            Expect(choice.TakesInput && Time.Scale == 0f);
        });

        Step("it starts over on the cloud's copy, and the HUD follows that", () =>
        {
            var island = Location.Instance;
            Stage.Click(Find<SaveSelectionScreen>()._laterSaveSelectionButton);
            WaitUntil(() => !island.Exists());
            Stage.WaitForLevel();
            ExpectEqual(FirstMoney, Hud.GetCurrencyControl((int)Currency.Money)!._value.Value);
            ExpectEqual(1f, Time.Scale);
            // A change made after the restore shows whether the HUD follows the restored save:
            // bound to the former one, its bar would never reach the new value.
            Save.XP += 1;
            WaitUntil(() => Hud.LevelProgressBar.TextProgress == Save.XP && Cloud.CanUpload);
            Shot("restored");
        });

        Step("a third keeps its own game, and is signed in", () =>
        {
            Start(Stage.NewDataFolder());
            // Held to compare by identity: the game must go on with this very save, not with a
            // copy from the cloud.
            var own = Save;
            Stage.Click(Find<SaveSelectionScreen>()._earlierSaveSelectionButton);
            Stage.Click(Find<SaveSelectionWarningScreen>()._acceptButton);
            WaitUntil(() => own.IsCloudSaveActivated && Cloud.CanUpload);
            Expect(Save == own && Save.GetMoney() != FirstMoney);
        });

        Step("a newer version's save is refused", () =>
        {
            // Uploaded straight through a client, so the metadata can claim a version far above
            // the running one.
            var metadata = new GameSaveMetadata { GameVersion = "v999.0.0", CloudSaveTime = Clock.UtcNow };
            Stage.Await(Client().UploadCloudSaveAsync(Save, metadata), "the upload");

            Start(first);
            var alert = Find<CloudSaveAlertScreen>();
            Shot("newer");
            Stage.Click(alert._closeButton);
            WaitUntil(() => UIScreenLayout.Screens.Count == 0);
            // The refused save must leave the local game as it was.
            ExpectEqual(FirstMoney, Save.GetMoney());

            // Else the next run on this profile would meet it first.
            Stage.Await(Client().DeleteAllCloudSavesAsync(), "the deletion");
            Stage.Quit();
        });
    }

    private static CloudSaveClient Client() => new(204800, CompressionMethod.GzipBase64, true, null, null);

    private void Start(string installation, bool waitsForLevel = true)
    {
        Stage.DataFolder = installation;
        // The server is written after Launch, to the deployment that is current by then.
        Stage.Start(() =>
        {
            GameContent.Launch();
            var deployment = Deployment.Current;
            (deployment.GameServer, deployment.GameServerKey, deployment.ProfileId) = _server;
        });
        if (waitsForLevel)
            Stage.WaitForLevel();
    }

    /// <summary>Waits until the screen stands open.</summary>
    private T Find<T>() where T : class
    {
        var screen = Stage.WaitFor(UIScreenLayout.FindScreen<T>, typeof(T).Name);
        Stage.Wait(0.5f);
        return screen;
    }
}
