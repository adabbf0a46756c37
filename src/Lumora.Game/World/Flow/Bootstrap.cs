/*
 * Builds the application host in OnCreate, runs it and destroys its own scene object. The chain
 * takes configuration callbacks for storage, tools and the console, and two run actions: one lets
 * the splash show its support button, the other is OnAppInitializeAsync. That last one prepares
 * remote content and then hands over to GameManager.Init, which loads the level. Progress goes to
 * the bootstrap logger until the start-up is complete.
 */
namespace Lumora.World;

/// <summary>Starts the game: it registers every service with the host, sets the host running and leaves.</summary>
internal sealed class Bootstrap : Component
{
    [Serialized] internal required AppSplash _splash;
    [Serialized] internal required Sprite _splashImage;
    [Serialized] internal required GameManager _gameManager;
    [Serialized] internal required LocalizationServiceConfigAsset _localizationServiceConfig;

    /// <summary>
    /// Looked up on each use and possibly null, so every call through it is conditional and
    /// start-up goes on without a logger.
    /// </summary>
    private static BootstrapLogger? Logger => BootstrapLogger.Current;

    protected override void OnCreate()
    {
        Logger?.Log("Bootstrap.OnCreate");
        Logger?.MessageHandler = new ZavidoBootstrapMessageHandler();
        App.TargetFrameRate = 60;
        Lighting.ShadowResolution = ShadowResolution.Medium;

        // The remote configuration is passed as a lambda, so its JSON is read when that lambda is
        // invoked, not while this chain is built.
        AppHost.CreateDefault()
            .SetBootstrapLogger(Logger)
            .SetDadidApplicationSplash(_splash, _splashImage)
            .AddStorageService(ConfigureStorageService)
            .AddZavido()
            .AddSupportService(SupportServiceHelper.Configure)
            .AddDadidVibrations()
            .AddLocalizationService(_localizationServiceConfig)
            .AddDadidTools(ConfigureDadidTools)
            .AddRunAction(_ => AppSplash.ShowSupportButton())
            .ApplyRemoteConfig(GameSettings.Instance, () => Zavido.GameConfig.RemoteConfigJson)
            .AddLocalNotifications(LocalNotificationsHelper.Configure)
            .AddGameServiceSignIn(NakamaServiceHelper.ShouldEnableService)
            .AddNakamaService(NakamaServiceHelper.Configure)
            .AddCloudSaveService(CloudSavesHelper.Configure)
            .AddOffersService(OffersServiceHelper.Configure)
            .AddDevConsole<AppDevConsole>(ConfigureDevConsole, IsDevConsoleEnabled)
            .AddRunAction(AppHostLayer.Application, OnAppInitializeAsync)
            .Run();
        // The delegate to OnAppInitializeAsync still refers to this instance, so it can reach
        // _gameManager after the scene object is gone.
        SceneObject.Destroy();
    }

    private static void ConfigureStorageService(StorageServiceConfig config)
    {
        SaveFailureNotice.Follow(StorageService.Instance);
        var file = GameSaveData.CreateDataProvider();
        // Must precede SetDataProvider, so that the provider already holds the imported progress
        // when it becomes the game's save.
        ImportFromPreferences(file);
        DadidGameSaveData.SetDataProvider(file);

        var cache = LocalUserCache.CreateDataProvider();
        cache.LoadOrCreate();
        StorageService.Instance.AddDataProvider(LocalUserCache.StorageId, cache, DataProviderOptions.Autosave);
    }

    /// <summary>Takes over the saved game of older versions. Its key goes only once the file is safely written.</summary>
    private static void ImportFromPreferences(FileProvider<GameSaveData> file)
    {
        var key = GameDataManager.GetIdentifierFromType<GameSaveData>();
        var old = new PrefsDataProvider<GameSaveData>(key, new JsonDataSerializer());
        if (!old.Exists())
            return;

        // An unreadable document must neither stop the start nor replace the file with a new game.
        Guard.Run(() =>
        {
            // The order matters. If Save throws, Delete is skipped, the old key still exists and
            // the next start tries the import again.
            old.Load();
            file.Data = old.Data;
            file.Save();
            old.Delete();
            // Writes the deletion out. Were it lost, the next start would find the old key and
            // overwrite newer progress in the file.
            Preferences.Save();
        });
    }

    /// <summary>
    /// Both must hold: the console switch alone has no effect outside a development build.
    /// </summary>
    private static bool IsDevConsoleEnabled() =>
        GameSettings.Instance.IsDevelopmentBuild && GameSettings.Instance.DevelopmentBuildSettings.IsDevConsoleEnabled;

    private static void ConfigureDevConsole(DevConsoleConfig config)
    {
        config.Canvas.SortingOrder = CanvasOrder.Console;
        config.ConsoleTriggers.AddRange(
        [
            new HotKeyTrigger(Key.D, KeyModifiers.Ctrl),
            new ThreeFingersTapTrigger(),
            // On the right edge between the resource counters and the buttons of the lower corner, upright and wide.
            new OverlayButtonTrigger().SetVisibleByDefault(true)
                .SetDefaultPosition(new Vector2(-100f, 560f), new Vector2(1f, 0f)),
        ]);
    }

    private static void ConfigureDadidTools(DadidToolsConfig config)
    {
        // This filter and the banner's answer false whatever the state of the game or its
        // settings.
        config.AdsService.InterstitialFilter = new InterstitialAdsFilterFunc(_ => false);
        config.AdsService.BannerFilter = new BannerAdsFilterFunc(() => false);
        config.HapticService.PlayingLockDuration = 0.1f;
        // Evaluated at each request against the current save: with a threshold of 5, 4 completed
        // missions give false and 5 give true.
        config.AppReviewService.ReviewRequestsFilter =
            () => GameSaveData.Instance.CompletedMissionsCount >= GameSettings.Instance.ShowRateAppAfterLevel;
    }

    private async Task OnAppInitializeAsync(IAppHost host, CancellationToken cancellation)
    {
        Logger?.Log("Init remote content.");
        // Comes before GameManager.Init, which loads the level scene through the same helper.
        await RemoteContentHelper.Initialize(cancellation);
        await MainThread.NextFrame(cancellation);

        Logger?.Log("Invoke deferred events.");
        DeferredBehaviour.InvokeDeferredEvents();
        Logger?.Log("GameManager Begin Init.");
        AppReviewServiceHelper.ValidateReviewStatus();
        // Returns only after the level has loaded. A failure or cancellation here leaves out the
        // notice, the tracking and the logger's stop below.
        await _gameManager.Init(cancellation);
        Logger?.Log("GameManager Init Completed.");
        NewerVersionNotice.ShowIfNeeded();

        Zavido.TrackApplicationLoaded();
        // Stopped last, because GameManager.Init logs its own steps to the same logger.
        Logger?.Stop();
    }
}
