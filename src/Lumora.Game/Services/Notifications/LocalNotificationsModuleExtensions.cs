/*
 * Adds a LocalNotificationsModule with an optional configuration and an optional action on it;
 * given only an action, the module applies that to a default configuration as it runs.
 */
namespace Zuzori;

/// <summary>Adds local notifications to a host.</summary>
internal static class LocalNotificationsModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        public IAppHostBuilder AddLocalNotifications(
            LocalNotificationsServiceConfig? config = null, Action<LocalNotificationsServiceConfig>? configure = null) =>
            builder.AddModule(new LocalNotificationsModule(config, configure));

        public IAppHostBuilder AddLocalNotifications(Action<LocalNotificationsServiceConfig> configure) =>
            builder.AddLocalNotifications(null, configure);
    }
}
