/*
 * Schedules a notification for the moment the next gem mine pays out, as the game goes to the
 * background. It needs the save, the settings, the localization and the notifications service, and
 * does nothing if one is missing or not ready. The wait is the shortest among the active mines
 * that still have room.
 */
namespace Lumora.Services;

/// <summary>The game's one notification: that a gem mine has produced while the player was away.</summary>
internal static class LocalNotificationsHelper
{
    /// <summary>
    /// Being fixed, it makes a later send replace the pending notification instead of adding a
    /// second one.
    /// </summary>
    private const int GemsReadyId = 1000;

    public static void Configure(LocalNotificationsServiceConfig config) =>
        (config.RequestPermissionOnStart, config.RemoveAllNotificationsOnStart) = (true, true);

    public static void OnEnterBackground() => TryAddGemsReadyNotification();

    private static void TryAddGemsReadyNotification()
    {
        if (GameSaveData.NullableInstance is not { } save || GameSettings.NullableInstance is not { } settings)
            return;
        if (!LocalizationService.Instance.IsReady || !LocalNotificationsService.Instance.IsReady)
            return;

        var wait = SecondsUntilNextGems(save, settings);
        if (wait <= 0f)
            return;

        LocalNotificationsService.Instance.AddNotification(new LocalNotification
        {
            Id = GemsReadyId,
            Title = "gems_ready_notification_header_key".Localized(),
            Text = "gems_ready_notification_body_key".Localized(),
            SmallIconId = "notification_small_0",
            LargeIconId = "notification_large_0",
            FireTime = Clock.UtcNow.AddSeconds(wait),
        });
    }

    /// <summary>Credits each mine first. 0 when none has both room and a step still to come.</summary>
    private static float SecondsUntilNextGems(GameSaveData save, GameSettings settings)
    {
        var (soonest, mines) = (0f, new List<string>());
        foreach (var mine in settings.SpecialMineFactories)
        {
            if (string.IsNullOrWhiteSpace(mine.StorageId) || !save.IsSpecialResourceMineActive(mine.StorageId))
                continue;

            var container = save.GetResourceMineContainer(mine.StorageId);
            // Comes before the room and the timer are read, so that both are judged after the
            // credit.
            container.ProcessMineResources(mine.StorageId, mine.ResourceType, "enter_background");
            if (save.GetAvailablePlace(mine.ResourceType, mine.StorageId) < 1)
                continue;

            // An interval of 60 with the timer at 45 gives 15; a timer past the interval gives 0,
            // which is not taken as a wait.
            var wait = MathF.Max(container.Interval - container.Timer, 0f);
            // A soonest of 0 means none found yet: waits of 40, 0 and 15 leave it at 40, 40 and
            // then 15.
            if (wait > 0f && (soonest == 0f || wait < soonest))
                soonest = wait;
            mines.Add(FormattableString.Invariant(
                $"{mine.StorageId} every {container.Interval:0.#} s, {container.Timer:0.#} s in, {wait:0.#} s to go"));
        }

        var next = soonest > 0f ? FormattableString.Invariant($"in {soonest:0.#} s") : "not needed";
        Log.Debug($"Gems ready notification {next}; mines with room: {(mines is [] ? "none" : string.Join("; ", mines))}");
        return soonest;
    }
}
