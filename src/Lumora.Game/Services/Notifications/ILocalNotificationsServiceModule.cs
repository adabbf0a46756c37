/*
 * Sets out what LocalNotificationsService asks of a platform. The service calls RunAsync first and
 * passes on notification calls only after it succeeds, but background and foreground events
 * regardless.
 */
namespace Zuzori;

/// <summary>One platform's notifications.</summary>
internal interface ILocalNotificationsServiceModule
{
    LocalNotificationsPermission Permission { get; }

    Task RunAsync(LocalNotificationsServiceConfig config, CancellationToken cancellation);

    Task RequestPermissionAsync(CancellationToken cancellation);

    void OnBackground();

    void OnForeground();

    void AddNotification(LocalNotification notification);

    void RemoveNotification(LocalNotification notification);

    void RemoveNotification(int id);

    void RemoveAllNotifications();

    void OpenNotificationSettings();
}
