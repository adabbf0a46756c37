/*
 * Turns the game's settings and save flags into the service's configuration, and switches cloud
 * saves on and off for the player. The service must have been started with that configuration
 * before Run or the switching methods change it, because its setters throw until then. Enabling
 * authenticates the local user, then logs in to Nakama, and only both successes activate the
 * feature. The callback versions start the async ones and return without waiting.
 */
namespace Lumora.Services;

/// <summary>The game's rules for cloud saves: when they are on, when the game is uploaded, and which save wins.</summary>
internal static partial class CloudSavesHelper
{
    private const int BlockSize = 512 * 1024;

    private static CloudSaveService Service => CloudSaveService.Instance;
    private static CloudSaveSettings Settings => GameSettings.Instance.CloudSaveSettings;
    private static GameSaveData Save => GameSaveData.Instance;

    public static void Configure(CloudSaveServiceConfig config)
    {
        config.Enabled = ShouldEnableService();
        config.BlockSize = BlockSize;
        config.CompressionMethod = Settings.CompressionEnabled ? CompressionMethod.GzipBase64 : CompressionMethod.Uncompressed;
        config.PurgeAfterSave = true;
        // With three saves listed, the filter picks the two older ones for deletion and the newest
        // stays.
        config.PurgeFilter = CloudSavePurgeFilters.CreateCountLimiter(1);
        config.AutosyncEnabled = false;
        config.AutouploadAfterSync = !Save.IsCloudSaveFirstSyncRequired;
        config.AutouploadEnabled = Settings.IsTriggerEnabled(CloudSaveTriggers.Timer);
        config.AutouploadPeriod = TimeSpan.FromMinutes(Settings.Timer);
        config.SyncGameSaveFunc = SyncGameSaveFunc;
        config.UploadGameSaveFunc = UploadGameSaveFunc;
        config.Loggers.AddRange(new DebugConsoleLogger(LogLevel.Debug), new ZavidoCloudSaveLogger(LogLevel.Information));
        Service.SyncGameSaveCompleted += OnFirstSyncAfterAppLaunch;
        MissionsManager.NullableInstance?.MissionCompleted += mission =>
            OnMissionCompleted(mission.LevelName, mission.LevelNumber);
    }

    /// <summary>For when the first level stands, since a sync may put a question to the player.</summary>
    public static void Run() => Service.AutosyncEnabled = true;

    /// <summary>A fresh installation looks once for a save, although the player has not turned cloud saves on.</summary>
    public static bool ShouldEnableService() =>
        Settings.IsEnabled && (Save.IsCloudSaveActivated || Save.IsCloudSaveFirstSyncRequired);

    public static void EnableCloudSaves(Action<bool>? callback = null)
    {
        EnableAsync().Forget();

        async Task EnableAsync()
        {
            var enabled = await EnableCloudSavesAsync(GlobalCancellationTokenSource.GlobalToken);
            callback?.Invoke(enabled);
        }
    }

    public static void DisableCloudSaves(Action? callback = null)
    {
        DisableAsync().Forget();

        async Task DisableAsync()
        {
            await DisableCloudSavesAsync(GlobalCancellationTokenSource.GlobalToken);
            callback?.Invoke();
        }
    }

    public static async Task<bool> EnableCloudSavesAsync(CancellationToken cancellation = default)
    {
        // Offline nothing is changed, so cloud saves that are already activated stay so. A failed
        // login below does switch them off.
        if (!NakamaServiceUtils.IsInternetReachable)
            return false;

        var enabled = await TryAuthenticateGameServiceAsync(cancellation) && await TryNakamaLoginAsync(cancellation);
        // Cleared before the service is enabled, because enabling may start a sync at once. With
        // the flag still set, a first sync that finds no save would turn the service off again.
        if (enabled)
            Save.IsCloudSaveFirstSyncRequired = false;
        Service.Enabled = Save.IsCloudSaveActivated = enabled;
        return enabled;
    }

    public static async Task DisableCloudSavesAsync(CancellationToken cancellation = default)
    {
        // The service goes off before the logout, which cancels its cycles instead of leaving them
        // to meet a lost connection.
        Service.Enabled = Save.IsCloudSaveActivated = false;
        if (Settings.AffectNakamaConnection)
            await NakamaLogoutAsync(cancellation);
    }

    public static async Task DeleteAllCloudSavesAsync(CancellationToken cancellation = default)
    {
        // Failures, cancellation included, end in the log and do not reach the caller.
        try
        {
            await Service.DeleteAllCloudSavesAsync(cancellation);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to remove all game saves.\n{error}");
        }
    }

    /// <summary>Turns cloud saves on for a player who has got far enough and has never decided about them.</summary>
    public static void OnMissionCompleted(string levelName, int levelNumber)
    {
        if (!Settings.IsEnabled || Save.IsCloudSaveChangedManually || Service.Enabled || Save.IsCloudSaveActivated)
            return;

        // A negative setting never matches. With 3, missions numbered 3 and up count, but only on
        // the level named by GameSaveData.LevelName.
        if (Settings.AutoLoginAfterLevel is >= 0 and var first && levelNumber >= first && levelName == GameSaveData.LevelName)
            EnableCloudSaves();
    }

    private static async Task<bool> TryAuthenticateGameServiceAsync(CancellationToken cancellation)
    {
        await GameServiceSignInModule.AuthenticateLocalUserAsync(cancellation);
        return LocalUser.IsAuthenticated;
    }

    /// <summary>
    /// Cancelling ends only the wait; the login itself is given no token.
    /// </summary>
    private static Task<bool> TryNakamaLoginAsync(CancellationToken cancellation) =>
        NakamaService.Instance.LoginAsync().WaitAsync(cancellation).SucceedsAsync();

    private static Task<bool> NakamaLogoutAsync(CancellationToken cancellation) =>
        NakamaService.Instance.LogoutAsync().WaitAsync(cancellation).SucceedsAsync();
}
