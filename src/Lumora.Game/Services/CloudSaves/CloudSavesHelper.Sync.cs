/*
 * Compares the newest cloud save with the local one and carries out the outcome. SyncAsync reads
 * the header, turns away saves without metadata or from a newer game, and asks its delegate only
 * when ShouldShowSaveSelectionScreen finds a conflict. On a yes, ApplyCloudSaveAsync downloads the
 * save and swaps it into the data provider before the level restarts. OnFirstSyncAfterAppLaunch
 * listens to the service's results and settles the flags of a fresh installation.
 */
namespace Lumora.Services;

// Choosing between the local save and the cloud's.
internal static partial class CloudSavesHelper
{
    public static Task<SyncGameSaveResult> SyncGameSaveFunc(ICloudSaveClient client, CancellationToken cancellation) =>
        SyncAsync(client, AskPlayerAsync, cancellation);

    /// <summary>Settles a conflict by <paramref name="prefersCloudSave"/>.</summary>
    public static async Task<SyncGameSaveResult> SyncAsync(
        ICloudSaveClient client, Func<GameSaveMetadata, CancellationToken, Task<bool>> prefersCloudSave,
        CancellationToken cancellation)
    {
        if (await client.GetLastCloudSaveHeaderAsync<GameSaveMetadata>(cancellation) is not { } header)
            return SyncGameSaveResult.NoData;
        if (header.Metadata is not { } metadata || !CheckGameVersion(metadata.GameVersion))
            return SyncGameSaveResult.InvalidData;
        if (!ShouldShowSaveSelectionScreen(Save, metadata))
            return SyncGameSaveResult.KeepLocalSave;
        // KeepLocalSave and ApplyLocalSave both leave the local document alone, but only the
        // second can make the service upload it after the sync.
        if (!await prefersCloudSave(metadata, cancellation))
            return SyncGameSaveResult.ApplyLocalSave;

        try
        {
            await ApplyCloudSaveAsync(client, header, cancellation);
            GameManager.NullableInstance?.ReapplyGameSaveAndRestartLevel();
            return SyncGameSaveResult.ApplyCloudSave;
        }
        catch
        {
            ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage(
                "Failed to load cloud save", "failed_cloud_save_key", 1f);
            // The service has to see the exception, so that it reports the sync as Failed.
            throw;
        }
    }

    /// <summary>The cloud save comes from another installation, or from a later minute than our last upload.</summary>
    public static bool ShouldShowSaveSelectionScreen(GameSaveData local, GameSaveMetadata remote)
    {
        if (local.CloudSaveInstanceId != remote.CloudSaveInstanceId)
            return true;

        // The clamp treats a negative setting as zero and keeps AddTicks from going below the
        // earliest DateTime. With 90 seconds, a cloud time of 12:05:30 counts as 12:04, so a local
        // time of 12:04:10 raises no question and 12:03:50 does.
        var tolerance = Math.Clamp(Settings.SyncDeltaSeconds * TimeSpan.TicksPerSecond, 0, remote.CloudSaveTime.Ticks);
        var cloudTime = remote.CloudSaveTime.AddTicks(-tolerance);
        return local.CloudSaveTime.Trim(TimeSpan.TicksPerMinute) < cloudTime.Trim(TimeSpan.TicksPerMinute);
    }

    /// <summary>False, with an alert to the player, when a newer game wrote the save.</summary>
    private static bool CheckGameVersion(string? version)
    {
        if (string.IsNullOrEmpty(version))
            return true;

        version = version.StartsWith('v') ? version[1..] : version;
        var (cloud, own) = (Version.Parse(version), BuildInfo.Version!);
        if ((cloud.Major, cloud.Minor, cloud.Build).CompareTo((own.Major, own.Minor, own.Build)) <= 0)
            return true;

        CloudSaveAlertScreen.Show(new CloudSaveAlertScreen.Input(version));
        return false;
    }

    private static async Task<bool> AskPlayerAsync(GameSaveMetadata cloud, CancellationToken cancellation)
    {
        var saves = new SaveSelectionScreen.Input(
            new SavePreview.Data(Save.XPLevel, Clock.UtcNow, IsCloud: false),
            new SavePreview.Data(cloud.IslandLevel, cloud.CloudSaveTime, IsCloud: true));
        bool? takesCloud = null;
        SaveSelectionScreen.Show(saves, answer => takesCloud = answer);
        try
        {
            while (takesCloud is null)
                await MainThread.NextFrame(cancellation);
            return takesCloud.Value;
        }
        catch (OperationCanceledException)
        {
            // Nobody would hear the answer, and the next sync asks again.
            UIScreenLayout.FindScreen<SaveSelectionWarningScreen>()?.Close();
            UIScreenLayout.FindScreen<SaveSelectionScreen>()?.Close();
            throw;
        }
    }

    private static async Task ApplyCloudSaveAsync(
        ICloudSaveClient client, ICloudSaveHeader<GameSaveMetadata> header, CancellationToken cancellation)
    {
        var save = await client.DownloadCloudSaveAsync<GameSaveData>(header.Id, cancellation)
            ?? throw new DataConsistencyException($"Save '{header.Id}' is missing or broken.");
        save.OnAfterLoad();
        save.IsCloudSaveFirstSyncRequired = false;
        save.IsCloudSaveActivated = true;
        // UploadGameSaveFunc stamps the save only after uploading it, so the downloaded copy
        // carries an older time. Without the header's time the next sync could take the same cloud
        // save for a newer one.
        save.CloudSaveTime = header.Metadata!.CloudSaveTime;

        var (provider, previous) = ((IDataProviderMutable<GameSaveData>)DadidGameSaveData.DataProvider!, Save);
        provider.Data = save;
        try
        {
            provider.Save();
        }
        catch
        {
            // The level goes on, and everything in it is tied to the previous document.
            provider.Data = previous;
            throw;
        }
    }

    private static void OnFirstSyncAfterAppLaunch(SyncGameSaveResult result)
    {
        // The handler stays subscribed after a failure and waits for a sync that gets an answer.
        if (result == SyncGameSaveResult.Failed)
            return;

        Service.SyncGameSaveCompleted -= OnFirstSyncAfterAppLaunch;
        // Configure holds this back on a fresh installation, so that its first sync uploads
        // nothing by itself.
        Service.AutouploadAfterSync = true;
        if (!Save.IsCloudSaveFirstSyncRequired)
            return;

        Save.IsCloudSaveFirstSyncRequired = false;
        if (result is SyncGameSaveResult.NoData or SyncGameSaveResult.InvalidData)
            Service.Enabled = false;
        else
            Save.IsCloudSaveActivated = Save.IsCloudSaveChangedManually = true;
    }
}
