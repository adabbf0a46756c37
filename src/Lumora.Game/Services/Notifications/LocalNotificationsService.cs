/*
 * Holds the platform's module and stands between it and the game. RunAsync must succeed before
 * notification calls get through: they go by ReadyModule, which is null until IsReady is set.
 * Permission and the background and foreground events use the module as soon as it exists.
 */
namespace Zuzori;

/// <summary>Schedules notifications through the platform's module. Until it is ready, it ignores what it is asked.</summary>
internal sealed class LocalNotificationsService
{
    private ILocalNotificationsServiceModule? _module;

    /// <summary>
    /// A reset swaps in a new instance, so neither the module nor the ready flag is carried over.
    /// </summary>
    static LocalNotificationsService() => Statics.OnReset(() => Instance = new LocalNotificationsService());

    public static LocalNotificationsService Instance { get; private set; } = new();

    public bool IsReady { get; private set; }
    public LocalNotificationsPermission Permission => _module?.Permission ?? LocalNotificationsPermission.NotDetermined;

    private ILocalNotificationsServiceModule? ReadyModule => IsReady ? _module : null;

    public async Task RunAsync(LocalNotificationsServiceConfig config, CancellationToken cancellation)
    {
        _module = new LocalNotificationsServiceModule_Android();
        try
        {
            await _module.RunAsync(config, cancellation);
        }
        catch (Exception error)
        {
            // A failed start, cancellation included, is logged and does not reach the caller;
            // IsReady stays false, so later notification calls do nothing.
            Log.Error($"Failed to run LocalNotificationsService.\n{error}");
            return;
        }

        // Set before the calls below, because RemoveAllNotifications goes by ReadyModule and would
        // otherwise do nothing.
        IsReady = true;
        AppHost.Required.SceneObject.CreateChild<LocalNotificationsEventsHandler>();
        OnForeground();
        if (config.RemoveAllNotificationsOnStart)
            RemoveAllNotifications();
    }

    public Task RequestPermissionAsync(CancellationToken cancellation) =>
        ReadyModule?.RequestPermissionAsync(cancellation) ?? Task.CompletedTask;

    public void AddNotification(LocalNotification notification) => ReadyModule?.AddNotification(notification);

    public void RemoveNotification(LocalNotification notification) => ReadyModule?.RemoveNotification(notification);

    public void RemoveNotification(int id) => ReadyModule?.RemoveNotification(id);

    public void RemoveAllNotifications() => ReadyModule?.RemoveAllNotifications();

    public void OpenNotificationSettings() => ReadyModule?.OpenNotificationSettings();

    public void OnBackground() => _module?.OnBackground();

    public void OnForeground() => _module?.OnForeground();
}
