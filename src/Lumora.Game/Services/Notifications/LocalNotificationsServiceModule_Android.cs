/*
 * Turns the game's notifications into NotificationCenter entries, all on one channel. RunAsync
 * registers that channel unless it is already there, and the service completes it before passing
 * on a notification. Permission and the background events keep the stub's behaviour.
 */
namespace Zuzori;

/// <summary>Sends notifications on the default channel of the device's notification centre.</summary>
internal sealed class LocalNotificationsServiceModule_Android : LocalNotificationsServiceModule_Stub
{
    private static readonly NotificationCenter.Channel DefaultChannel =
        new("default", "Default Channel", "Generic notifications", Importance: 3);

    public override Task RunAsync(LocalNotificationsServiceConfig config, CancellationToken cancellation)
    {
        if (NotificationCenter.FindChannel(DefaultChannel.Id) is null)
            NotificationCenter.RegisterChannel(DefaultChannel);
        return Task.CompletedTask;
    }

    public override void AddNotification(LocalNotification notification)
    {
        // ToUniversalTime takes a time of unspecified kind for local time, so a UTC time must be
        // marked as UTC.
        var entry = new NotificationCenter.Entry(
            DefaultChannel.Id, notification.Title, notification.Text, notification.FireTime.ToUniversalTime())
        {
            CancelsOnTap = true,
            SmallIcon = notification.SmallIconId is "" ? null : notification.SmallIconId,
            LargeIcon = notification.LargeIconId is "" ? null : notification.LargeIconId,
            Badge = notification.BadgeNumber,
        };
        // Writes the id back, so that a notification sent without one can later be removed through
        // the same object.
        notification.Id = NotificationCenter.Send(entry, notification.Id);
    }

    public override void RemoveNotification(int id) => NotificationCenter.Cancel(id);

    public override void RemoveAllNotifications() => NotificationCenter.CancelAll();

    public override void OpenNotificationSettings() => NotificationCenter.OpenSettings();
}
