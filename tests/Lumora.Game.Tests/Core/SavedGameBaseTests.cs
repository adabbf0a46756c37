/*
 * Checks how game data is saved, reloaded and deleted across simulated runs of the application.
 * Boot starts a host with a file provider and returns the loaded save, and Restart ends the run so
 * that the next Boot must read what was really stored. Extra providers are added to the shared
 * StorageService to count saves or to fail on purpose. The remaining tests cover currencies,
 * preference documents, settings and singleton lookup.
 */
namespace Lumora.Game.Tests;

public sealed class SavedGameBaseTests : EngineTest
{
    private sealed class Manager : Singleton<Manager>;

    private sealed class Journal : PolymorphicComponentSingleton<Journal>
    {
        public static Journal? Get(bool create) => GetInstance<Journal>(create, allowNull: false);
    }

    private sealed class Score : GameDataSingleton<Score>
    {
        public int Best;
    }

    private sealed class BrokenProvider : IDataProvider
    {
        public int Saves { get; private set; }
        public bool HasData => true;

        /// <summary>
        /// The number in the message tells which call failed, so "disk 1" with Saves at 1 means a
        /// single attempt.
        /// </summary>
        public void Save() => throw new IOException($"disk {++Saves}");

        public void Delete() => throw new NotSupportedException();

        public void LoadOrCreate() => throw new NotSupportedException();
    }

    private sealed class CountingProvider : IDataProvider
    {
        public int Saves { get; private set; }
        public bool HasData => true;

        public void Save() => Saves++;

        public void Delete() => throw new NotSupportedException();

        public void LoadOrCreate() => throw new NotSupportedException();
    }

    [Fact]
    public void Quitting_saves_once_whatever_else_fails()
    {
        var broken = new BrokenProvider();
        // One instance under two keys, yet it is saved once on quitting.
        StorageService.Instance.AddDataProvider("a", broken, DataProviderOptions.Autosave);
        StorageService.Instance.AddDataProvider("b", broken, DataProviderOptions.Autosave);
        var save = Boot();
        Assert.True(save.IsFirstLaunch);
        // The first handler throws and the second must still run. Its 50 has to reach the file, so
        // the event is raised before the data is written.
        StorageService.Instance.AutoSaveStarted += () => throw new FormatException();
        StorageService.Instance.AutoSaveStarted += () => save.SetCurrency(1, 50);

        Restart();

        // Tuple items are evaluated left to right, so Boot has loaded the new run's save before
        // Instance is read.
        Assert.Equal((false, 50, 1), (Boot().IsFirstLaunch, DadidGameSaveData.Instance!.GetCurrency(1), broken.Saves));
        ExpectError("disk 1");
        ExpectError("processing event AutoSaveStarted");
    }

    /// <summary>
    /// The autosave falls at 60 s, between the checks at 59 s and 61 s. Losing focus saves at once
    /// and starts the minute again: 59 s later the clock is at 120 s, where a timer that ignored
    /// the focus save would have fired.
    /// </summary>
    [Fact]
    public void A_running_game_is_saved_once_a_minute_counted_from_its_last_save()
    {
        var counting = new CountingProvider();
        StorageService.Instance.AddDataProvider("a", counting, DataProviderOptions.Autosave);
        Boot();

        TickSeconds(59f);
        Assert.Equal(0, counting.Saves);
        TickSeconds(2f);
        Assert.Equal(1, counting.Saves);

        App.SetFocused(false);
        Assert.Equal(2, counting.Saves);
        App.SetFocused(true);
        TickSeconds(59f);
        Assert.Equal(2, counting.Saves);
    }

    [Fact]
    public void A_deleted_game_is_not_written_again_at_exit()
    {
        Boot();
        DadidGameSaveData.Save();

        DadidGameSaveData.DeleteAndCloseApplication();
        Assert.True(App.QuitRequested);
        // Ending a run normally saves the game, so a first launch afterwards proves that deletion
        // also held back this last write.
        Restart();

        Assert.True(Boot().IsFirstLaunch);
    }

    [Fact]
    public void Currencies_grow_saturate_and_report_their_changes()
    {
        var save = new DadidGameSaveData();
        List<(int, int, int)> changes = [];
        save.CurrencyChanged += (index, value, delta, _) => changes.Add((index, value, delta));

        save.SetCurrency(3, 50);
        save.ChangeCurrency(3, -20);
        // 30 + int.MaxValue would overflow, so the value stops at int.MaxValue and the event
        // reports the change really applied, int.MaxValue - 30.
        save.ChangeCurrency(3, int.MaxValue);

        // A negative index is refused without an event, and reading it gives 0, as for an index
        // never set.
        Assert.False(save.SetCurrency(-1, 5));
        Assert.Equal([(3, 50, 50), (3, 30, -20), (3, int.MaxValue, int.MaxValue - 30)], changes);
        Assert.Equal([0, 0, 0], [save.GetCurrency(-1), save.GetCurrency(2), save.GetCurrency(4)]);
    }

    [Fact]
    public void Documents_in_the_preference_store_outlive_the_run()
    {
        Score.Instance.Best = 7;
        // Stores the same object a second time under its own key, so after the restart both the
        // singleton and a separate provider must read 7.
        new PrefsDataProvider<Score>("copy", new JsonDataSerializer()) { Data = Score.Instance }.Save();

        Restart();
        var copy = new PrefsDataProvider<Score>("copy", new JsonDataSerializer());
        copy.LoadOrCreate();

        Assert.Equal((7, 7), (Score.Instance.Best, copy.Data!.Best));
    }

    /// <summary>
    /// Ordinary JSON can neither set the flag nor write it out, so a saved document can't turn it
    /// on; ContentJson can.
    /// </summary>
    [Fact]
    public void Only_content_can_make_a_development_build()
    {
        const string json = """{"_isDevelopmentBuild": true}""";
        var settings = new DadidGameSettings();

        DocumentJson.Populate(json, settings);
        Assert.False(settings.IsDevelopmentBuild);
        Assert.Equal("{}", DocumentJson.Serialize(settings));
        ContentJson.Populate(json, "build.json", settings);
        Assert.True(settings.IsDevelopmentBuild);
    }

    [Fact]
    public void Singletons_forget_destroyed_instances()
    {
        var (first, second) = (Spawn(new Manager()), Spawn(new Manager()));
        Assert.Same(first, Manager.Instance);
        first.DestroyNow();
        // Once the first instance is destroyed, the lookup moves on to the one still alive.
        Assert.Same(second, Manager.Instance);

        Journal.Get(create: true)!.SceneObject.DestroyNow();
        Assert.False(Journal.HasInstance);
        // With creation off and null not allowed, a missing instance is an exception and not a
        // null result.
        Assert.Throws<NullReferenceException>(() => Journal.Get(create: false));
    }

    private static DadidGameSaveData Boot()
    {
        var provider = new JsonFileProvider<DadidGameSaveData>("gamesave.json", bsonMode: RuntimeMode.Player);
        // The save is read while the host runs, so Instance is valid just after this await.
        Await(AppHost.CreateDefault().AddStorageService(_ => DadidGameSaveData.SetDataProvider(provider)).Build().RunAsync());
        return DadidGameSaveData.Instance!;
    }
}
