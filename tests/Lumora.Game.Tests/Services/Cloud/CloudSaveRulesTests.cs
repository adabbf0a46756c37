/*
 * Checks by which rules the game syncs, uploads and replaces its save, against a loopback game
 * server. Some tests start the whole service stack: StartServices sets the deployment and settings
 * and builds the host, CloudSavesHelper.Run begins the work, and _syncs receives the results of
 * finished syncs. Others open the connection with Connect, call CloudSavesHelper.SyncAsync with a
 * client of their own, and answer in the player's place which save to take. Save, Settings and
 * Deployment are shared global state, so values are set before the step that reads them.
 */
using static DadidTools.SyncGameSaveResult;

namespace Lumora.Game.Tests;

public sealed class CloudSaveRulesTests : GameServerTest
{
    private const string Profile = "shared-profile-id";

    /// <summary>
    /// StartServices empties this list, so its count is that of the current start, also after a
    /// restart within one test.
    /// </summary>
    private readonly List<SyncGameSaveResult> _syncs = [];
    private readonly List<string> _reports = [];

    private static CloudSaveService Cloud => CloudSaveService.Instance;

    [Fact]
    public void Without_a_server_the_game_starts_and_cloud_saves_cannot_be_turned_on()
    {
        StartServices(address: "");
        CloudSavesHelper.Run();

        Assert.False(Await(CloudSavesHelper.EnableCloudSavesAsync()));
        Assert.False(Save.IsCloudSaveActivated);
    }

    [Fact]
    public void A_fresh_installation_looks_once_and_stays_off_until_the_chosen_mission()
    {
        StartAndSync();
        Assert.Equal([NoData], _syncs);
        Assert.Equal((false, false), (Cloud.Enabled, Save.IsCloudSaveFirstSyncRequired));

        // These two calls each differ in one part from the chosen pair (Level, 10), so neither the
        // name nor the number alone may turn cloud saves on.
        CloudSavesHelper.OnMissionCompleted("Level", 9);
        CloudSavesHelper.OnMissionCompleted("Hub", 10);
        Tick(5);
        Assert.False(Cloud.Enabled);
        Assert.Empty(Server.Objects);

        CloudSavesHelper.OnMissionCompleted("Level", 10);
        TickUntil(() => _syncs.Count == 2);
        Assert.Equal((true, 2), (Save.IsCloudSaveActivated, Server.Objects.Count));
        // Of the profile ID only the last four characters may show, here e-id.
        Assert.Contains($"event(nakama_token, {Service.Account!.User.Id}, ****e-id)", _reports);
        Assert.DoesNotContain(_reports, report => report.Contains(Profile) || report.Contains(Device.Id));

        SaveAndRestart();
        StartAndSync();
        Assert.Equal([KeepLocalSave], _syncs);
    }

    [Theory]
    [InlineData(true, -1, true)]
    [InlineData(true, 1000, false)]
    [InlineData(true, 0, false)]
    [InlineData(false, -1, false)]
    public void Experience_uploads_on_the_level_step_once_the_player_has_decided(bool decided, int step, bool uploads)
    {
        (Save.IsCloudSaveActivated, Save.IsCloudSaveFirstSyncRequired, Save.IsCloudSaveChangedManually) = (true, false, decided);
        StartAndSync();
        Settings.CloudSaveSettings._userLevelStep = step;
        // Taken after the first sync and before the clock moves, so that an upload gives a
        // strictly later time and a missing one leaves the two equal.
        var before = Save.CloudSaveTime;
        Pass(5);

        Save.AddPlayerXP(1);
        TickUntil(() => Cloud.CanUpload);

        Assert.Equal(uploads, Save.CloudSaveTime > before);
    }

    /// <summary>
    /// The local save is from second 5. A cloud time of 40 is 35 s later and raises no question
    /// even at tolerance 0, while 70 does. With tolerance 60 the plain difference of 65 s would be
    /// too much, yet nothing is asked, so the times are not compared to the second. Another
    /// installation is asked about even when its save is older.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 0, false)]
    [InlineData(true, 70, 0, true)]
    [InlineData(true, 70, 60, false)]
    [InlineData(false, -600, 0, true)]
    public void The_player_is_asked_about_another_installation_or_a_later_minute(
        bool ours, int seconds, int tolerance, bool asked)
    {
        Settings.CloudSaveSettings._syncDeltaSeconds = tolerance;
        Save.CloudSaveTime = StartTime.AddSeconds(5);
        var cloud = new GameSaveMetadata
        {
            CloudSaveInstanceId = ours ? Save.CloudSaveInstanceId : "other",
            CloudSaveTime = StartTime.AddSeconds(seconds),
        };

        Assert.Equal(asked, CloudSavesHelper.ShouldShowSaveSelectionScreen(Save, cloud));
    }

    [Theory]
    [InlineData(ServerFault.Refuse)]
    [InlineData(ServerFault.Drop)]
    public void The_local_save_is_replaced_only_by_a_download_that_went_through(ServerFault fault)
    {
        Connect();
        var client = CreateClient();
        var other = new GameSaveData { PlayerName = "Облако" };
        Await(client.UploadCloudSaveAsync(other, GameSaveMetadata.Create(other)));
        Save.PlayerName = "Local";
        GameSaveData.SaveSafely();
        var (local, file) = (Save, File.ReadAllBytes(SavePath));
        Assert.Equal(ApplyLocalSave, Await(Sync(client, takeCloud: false)));

        // The listing, the header and the blocks.
        for (var step = 0; step < 3; step++)
        {
            // Lets step requests through and fails the next, so each round breaks the download one
            // stage later.
            Server.FailAfter(step, fault);
            Fails(Sync(client));
            Assert.Same(local, Save);
            Assert.Equal(file, File.ReadAllBytes(SavePath));
            // A fault may close the connection, and the next round needs it open to reach its own
            // step.
            TickUntil(() => client.Connected);
        }

        // Expired tokens are repaired on the way, so even at the third request the download goes
        // through.
        Server.FailAfter(2, ServerFault.ExpireTokens);
        Assert.Equal(ApplyCloudSave, Await(Sync(client)));
        Restart();
        Load();
        Assert.Equal(("Облако", other.CloudSaveInstanceId), (Save.PlayerName, Save.CloudSaveInstanceId));
        Assert.True(Save.IsCloudSaveActivated);
    }

    /// <summary>
    /// The game is 1.3.9: a fourth part such as 77 does not make a save newer, a missing part or v
    /// is accepted, and 1.4.0 is refused.
    /// </summary>
    [Theory]
    [InlineData("v1.3.9.77", false)]
    [InlineData("1.3", false)]
    [InlineData("v1.4.0", true)]
    public void A_save_of_a_newer_game_is_refused_with_an_alert(string version, bool refused)
    {
        Assets.Register(BuildInfoData.ResourcePath, () => new BuildInfoData("1.3.9"));
        TextsContent.Register();
        TextsContent.StartAlone();
        ThemeContent.Register();
        CloudSaveAlertContent.Register();
        Connect();
        var client = CreateClient();
        Await(client.UploadCloudSaveAsync(Save, new GameSaveMetadata { GameVersion = version }));

        Assert.Equal(refused ? InvalidData : ApplyLocalSave, Await(Sync(client, takeCloud: false)));
        TickSeconds(1);
        var alert = Scenes.Find<CloudSaveAlertScreen>();
        Assert.Equal(refused, alert is not null);
        if (alert is null)
            return;

        Assert.Matches(@"version 1\.4\.0,.* v1\.3\.9", alert._messageText.Text);
        // With game time stopped, the alert must still be able to close.
        Time.Scale = 0f;
        alert.Close();
        TickSeconds(1);
        Assert.False(alert.Exists());
    }

    private static CloudSaveClient CreateClient() => new(204800, CompressionMethod.GzipBase64, true, null, null);

    private static Task<SyncGameSaveResult> Sync(CloudSaveClient client, bool takeCloud = true) =>
        CloudSavesHelper.SyncAsync(client, (_, _) => Task.FromResult(takeCloud), default);

    private void StartServices(string address)
    {
        (Deployment.Current.GameServer, Deployment.Current.GameServerKey) = (address, LoopbackGameServer.Key);
        Deployment.Current.ProfileId = Profile;
        (Settings.CloudSaveSettings._isEnabled, Settings.CloudSaveSettings._triggers) =
            (true, CloudSaveTriggers.IncreaseUserLevel);
        _syncs.Clear();
        Zavido.Reported += report => _reports.Add(report.ToString());
        Await(AppHost.CreateDefault()
            .AddGameServiceSignIn(NakamaServiceHelper.ShouldEnableService)
            .AddNakamaService(NakamaServiceHelper.Configure)
            .AddCloudSaveService(CloudSavesHelper.Configure)
            .Build().RunAsync());
        // Subscribed before CloudSavesHelper.Run is called, so that the first sync is not missed.
        Cloud.SyncGameSaveCompleted += _syncs.Add;
    }

    private void StartAndSync()
    {
        StartServices(Server.Address.ToString());
        CloudSavesHelper.Run();
        TickUntil(() => _syncs.Count == 1);
    }
}
