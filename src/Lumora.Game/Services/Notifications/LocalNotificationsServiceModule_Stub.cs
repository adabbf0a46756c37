/*
 * Answers the whole interface by doing nothing and reports that no permission is required.
 * Subclasses override the virtual members; the rest, such as the permission request and the
 * background events, are settled here.
 */
namespace Zuzori;

/// <summary>A platform without notifications. Others override what they support.</summary>
internal class LocalNotificationsServiceModule_Stub : ILocalNotificationsServiceModule
{
    public LocalNotificationsPermission Permission => LocalNotificationsPermission.NotRequired;

    public virtual Task RunAsync(LocalNotificationsServiceConfig config, CancellationToken cancellation) => Task.CompletedTask;

    public Task RequestPermissionAsync(CancellationToken cancellation) => Task.CompletedTask;

    public void OnBackground()
    {
    }

    public void OnForeground()
    {
    }

    public virtual void AddNotification(LocalNotification notification)
    {
    }

    public void RemoveNotification(LocalNotification notification)
    {
        // Ends in the virtual overload, so a subclass that overrides removal by id covers this one
        // too.
        if (notification.Id is { } id)
            RemoveNotification(id);
    }

    public virtual void RemoveNotification(int id)
    {
    }

    public virtual void RemoveAllNotifications()
    {
    }

    public virtual void OpenNotificationSettings()
    {
    }
}
