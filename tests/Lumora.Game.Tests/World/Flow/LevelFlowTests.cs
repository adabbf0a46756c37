/*
 * Drives the running game through level reloads, saved-game migration and failure, a session's
 * start and stop, refused ads, content downloads and the loading cover. The tests change the data
 * folder or the preferences around Restart, then call WaitForLevel so that the game starts from
 * what they left there. Others ask the Manager for a level and tick until a callback or the
 * Location shows the result. Errors that a test provokes are claimed with ExpectError.
 */
namespace Lumora.Game.Tests;

public sealed class LevelFlowTests : RunningGameTest
{
    [Fact]
    public void AFailedReloadIsLoggedCallsBackAndKeepsTheCoverUp()
    {
        // The scene holds a bare object and no GameSession, which is what makes the reload fail.
        Catalogue.RegisterScene("Void", () => _ = new SceneObject("Nothing"));
        var calledBack = false;
        Manager.CurrentLevelName = "Void";
        Manager.ReloadLevel(default, () => calledBack = true);

        TickUntil(() => calledBack);

        ExpectError("Current GameSession is null.");
        Assert.True(Manager.HudManager.LoadingSplash.IsShown);
        Assert.False(Manager.IsLevelRunning);
    }

    [Fact]
    public void AReloadAskedForWhileTheLevelStillLoadsWaitsAndLeavesTheNewLevel()
    {
        Enter("Yard");
        Enter("Isle");
        Manager.CurrentLevelName = "Yard";
        Manager.ReloadLevel(NoTransition);
        // This waits for the Yard's Location only, not for the end of its reload, so the next
        // ReloadLevel can arrive while the first is still at work.
        TickUntil(() => Location.NullableInstance is { IsLoaded: true, LevelName: "Yard" });

        var isDone = false;
        Manager.CurrentLevelName = "Isle";
        Manager.ReloadLevel(NoTransition, () => isDone = true);
        TickUntil(() => isDone);
        // The later request wins: had it been dropped, the Yard would still be the current level.
        Assert.Equal("Isle", Location.Instance.LevelName);
    }

    [Fact]
    public void AnOldSavedGameIsOnDiskBeforeItsKeyIsGone()
    {
        var (file, preferences) = (Path.Combine(DataFolder.Path, "gamesave.json"),
            Path.Combine(DataFolder.Path, Preferences.FileName));
        Preferences.Set("GameSaveData", """{ "_currencies": [777] }""");
        Restart();
        // With the file gone, the 777 can only come from the preferences key.
        File.Delete(file);
        WaitForLevel();

        // Nothing has paused or quit the game: this is what a crash would leave.
        var onDisk = GameSaveData.CreateDataProvider();
        // A fresh provider reads the file itself, so the money compared here is what was written
        // and not what the running game holds in memory.
        onDisk.Load();
        Assert.Equal((777, 777), (onDisk.Data!.GetMoney(), Save.GetMoney()));
        Assert.DoesNotContain("GameSaveData", File.ReadAllText(preferences));
    }

    [Fact]
    public void AnUnreadableOldSavedGameLeavesTheFileAlone()
    {
        // The 55 stands for a good save that the torn text in the preferences must not replace.
        Save.SetMoney(55, null);
        Preferences.Set("GameSaveData", "{ torn");
        Restart();
        WaitForLevel();

        ExpectError("Exception");
        Assert.Equal(55, Save.GetMoney());
    }

    [Fact]
    public void ANegativeStartingMoneyFromTheRemoteConfigurationStartsANewGameWithNothing()
    {
        // The configuration has to be in the folder before the restart, and the old save deleted,
        // because starting money shows only in a new game. The -1000 ends up as 0.
        File.WriteAllText(Path.Combine(DataFolder.Path, Zavido.RemoteConfigFileName), """{ "_startingMoney": -1000 }""");
        DadidGameSaveData.DeleteAndCloseApplication();
        Restart();
        WaitForLevel();

        Assert.True(Save.IsFirstLaunch);
        Assert.Equal(0, Save.GetMoney());
    }

    [Fact]
    public void AFailedSaveIsToldBrieflyOncePerRunOfFailures()
    {
        // A directory with the temporary file's name makes writing that file fail, and removing it
        // lets the next save succeed.
        var inTheWay = Path.Combine(DataFolder.Path, "gamesave.tmp.json");
        HashSet<CommonAlert> told = [];
        void SaveAndCount(bool fails)
        {
            if (fails)
                Directory.CreateDirectory(inTheWay);
            else if (Directory.Exists(inTheWay))
                Directory.Delete(inTheWay);

            Assert.Equal(!fails, GameSaveData.SaveSafely());
            StorageService.Instance.SaveAll();
            // An alert may still be on screen in a later round, so the set keeps each one once,
            // however often it is found.
            told.UnionWith(Scenes.FindAll<CommonAlert>().Where(alert => alert.Tag == SaveFailureNotice.TextKey));
            TickSeconds(1f);
        }

        // Fail, fail, succeed, fail makes two runs of failures, hence two alerts: the second
        // failure adds none, and the success between lets the last one be told again.
        foreach (var fails in new[] { true, true, false, true })
            SaveAndCount(fails);
        // The last round failed and left the directory in place, so it is there to delete.
        Directory.Delete(inTheWay);

        Assert.Equal(2, told.Count);
        // Brief means that the error entries carry a message without an exception attached.
        Assert.All(Logged.Where(entry => entry.Level == LogLevel.Error), entry => Assert.Null(entry.Exception));
        ExpectError("gamesave.tmp.json");
    }

    [Fact]
    public void ASaveOfANewerVersionIsToldOnceInWords()
    {
        int Told() => Scenes.FindAll<CommonAlert>().Count(alert => alert.Tag == NewerVersionNotice.TextKey);

        Restart();
        // The save is written as BSON after Restart and before WaitForLevel, and the using block
        // closes the file before the level load goes on to read it.
        using (var writer = new Newtonsoft.Json.Bson.BsonDataWriter(File.Create(Path.Combine(DataFolder.Path, "gamesave.json"))))
            Newtonsoft.Json.Linq.JObject.Parse("""{ "DataVersion": 99, "_currencies": [777] }""").WriteTo(writer);
        WaitForLevel();
        Assert.Equal((1, 777), (Told(), Save.GetMoney()));

        // Once the game has saved for itself, the next start has nothing to tell.
        SaveAndRestart();
        Assert.Equal(0, Told());
    }

    [Fact]
    public void ASessionHearsItsParametersOnceAndRunsUntilStopped()
    {
        Enter("Yard");
        List<GameSession.Parameters> heard = [];
        // The level is already loaded when this subscribes, so a late subscriber must be handed
        // the parameters at once, and a single time.
        Session.SubscribeLevelLoaded(heard.Add);
        Assert.Equal([NoTransition], heard);
        Assert.Equal(0, Session.EnemyLevelIndex);

        Manager.RunLevel();
        Assert.Equal((true, 1f), (Manager.InputActions.Player.enabled, Session._canvasGroups[0].Alpha));
        Manager.StopLevel(isWin: false);
        Assert.Equal((false, 0f), (Manager.IsLevelRunning, Session._canvasGroups[0].Alpha));
    }

    [Fact]
    public void RefusedAdsStillCallBack()
    {
        var calledBack = false;
        AdsService.Instance!.ShowInterstitial("any", _ => calledBack = true);
        // There is no tick between the call and this check, so a refused ad must call back before
        // ShowInterstitial returns.
        Assert.True(calledBack);
        Assert.False(Zavido.IsBannerShown);
    }

    [Fact]
    public void ADownloadIsTriedThreeTimesAndEachAttemptReported()
    {
        const string Manifest = """
            { "late.json": { "Size": 2, "Sha256": "44136fa355b3678a1146ad16f7e8649e94fb4fc21fe77e8310c060f61caaff8a" } }
            """;
        // Five refusals spread over three tries a call: the first call uses up three and fails,
        // the second meets the other two and succeeds on its third try. The third call finds the
        // content present and starts no attempt.
        var failures = 5;
        using var server = new LoopbackServer(async context =>
        {
            var isManifest = context.Request.Path.Value!.EndsWith(Catalogue.ManifestName, StringComparison.Ordinal);
            // A manifest request short-circuits the test, so it never uses up one of the failures.
            context.Response.StatusCode = isManifest || failures-- <= 0 ? 200 : 500;
            await context.Response.Body.WriteAsync(System.Text.Encoding.UTF8.GetBytes(isManifest ? Manifest : "{}"));
        });
        Catalogue.Register("Late", () => "asset", "late.json");
        Await(Catalogue.InitializeAsync(server.Address.ToString()));
        var reports = Listen();

        Assert.False(Await(RemoteContentHelper.TryDownloadIfRequiredAsync("Late")));
        Assert.True(Await(RemoteContentHelper.TryDownloadIfRequiredAsync("Late", showLoadingSplash: true)));
        Assert.True(Await(RemoteContentHelper.TryDownloadIfRequiredAsync("Late")));

        var events = reports.Select(report => report.ToString()).Where(text => text.Contains("download_assets")).ToList();
        Assert.Equal((6, 5, 1), (Count("_started"), Count("_failed"), Count("_completed")));
        // Only the five failures give a reason, while the six durations match five failures plus
        // one completion.
        Assert.Equal((5, 6), (Count("error_reason"), Count("duration")));
        Assert.False(Manager.HudManager.LoadingSplash.IsShown);

        int Count(string text) => events.Count(report => report.Contains(text));
    }

    [Fact]
    public void TheCoverShowsOneOfBarAndIndicatorWithTips()
    {
        var cover = Manager.HudManager.LoadingSplash;
        var showing = Manager.HudManager.ShowTransitionSplashAsync(default, default);
        // About 0.7 seconds at 60 ticks a second.
        Assert.InRange(TickUntil(() => showing.IsCompleted), 42, 45);

        cover.SetProgress(0.5f);
        cover.ShowLoadingIndicator(animate: true);
        // The bar is asked for last, so it wins over the indicator, and showing it starts the fill
        // again from 0 instead of the 0.5 set before.
        cover.ShowProgressBar(animate: true);
        TickSeconds(1f);
        Assert.Equal((0f, false, 1f),
            (cover._progressBar.FillAmount, cover._loadingIcon.SceneObject.IsActive, cover._randomText.Alpha));

        // Progress beyond the end is held at 1, and hiding the cover leaves that fill as it is.
        cover.SetProgress(2f);
        cover.Hide(null);
        TickSeconds(1f);
        Assert.Equal((1f, false, false), (cover._progressBar.FillAmount, cover._randomText.SceneObject.IsActive, cover.IsShown));
    }
}
