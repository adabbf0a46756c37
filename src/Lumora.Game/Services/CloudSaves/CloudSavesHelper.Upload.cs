/*
 * Decides whether an event is worth an upload and runs it through the service. The overloads with
 * a trigger pass ShouldUploadGameSave first, wait out the delay, and then ask CanUpload again,
 * since a sync may have begun or the connection dropped meanwhile. The service in turn calls
 * UploadGameSaveFunc to write the save.
 */
namespace Lumora.Services;

// Uploading. Delays are in milliseconds.
internal static partial class CloudSavesHelper
{
    public static void UploadGameSave(CloudSaveTriggers trigger, int delay = 0) =>
        UploadGameSaveAsync(trigger, delay, GlobalCancellationTokenSource.GlobalToken).Forget();

    public static Task UploadGameSaveAsync(CloudSaveTriggers trigger, int delay, CancellationToken cancellation) =>
        ShouldUploadGameSave(trigger) ? UploadGameSaveAsync(delay, cancellation) : Task.CompletedTask;

    public static Task UploadGameSaveAsync(CancellationToken cancellation = default) =>
        UploadGameSaveAsync(delay: 0, cancellation);

    public static async Task UploadGameSaveAsync(int delay, CancellationToken cancellation)
    {
        if (delay > 0)
            await MainThread.Delay(TimeSpan.FromMilliseconds(delay), cancellation);
        if (Service.CanUpload)
            await Service.TryUploadGameSaveAsync(cancellation);
    }

    public static bool ShouldUploadGameSave(CloudSaveTriggers trigger)
    {
        // The service first: XP also changes while a saved game is being loaded, when there is none to ask.
        if (!Service.CanUpload || !Settings.IsTriggerEnabled(trigger))
            return false;
        if (!Save.IsCloudSaveChangedManually && Save.CompletedMissionsCount < Settings.AutoLoginAfterLevel)
            return false;

        return trigger switch
        {
            CloudSaveTriggers.IncreaseUserLevel => IsOnStep(Save.PlayerXPLevel, Settings.UserLevelStep),
            CloudSaveTriggers.IncreaseIslandLevel => IsOnStep(Save.XPLevel, Settings.IslandLevelStep),
            _ => true,
        };
    }

    public static async Task UploadGameSaveFunc(ICloudSaveClient client, CancellationToken cancellation)
    {
        var save = Save;
        var metadata = GameSaveMetadata.Create(save);
        metadata.CloudSaveTime = Clock.UtcNow;
        await client.UploadCloudSaveAsync(save, metadata, cancellation);
        // Stamped only once the upload has succeeded; a failure leaves the old time, which later
        // syncs compare with the cloud's.
        save.CloudSaveTime = metadata.CloudSaveTime;
    }

    /// <summary>
    /// With step 5, levels 5 and 10 match and 7 does not. Step 0 matches only level 0 and must not
    /// reach the division.
    /// </summary>
    private static bool IsOnStep(int level, int step) => step == 0 ? level == 0 : level % step == 0;
}
