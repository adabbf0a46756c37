/*
 * Registers a run action that creates a configuration if none was given, lets the caller's action
 * change it and starts LocalNotificationsService with it.
 */
namespace Zuzori;

/// <summary>Starts the notifications service.</summary>
internal sealed class LocalNotificationsModule(
    LocalNotificationsServiceConfig? config, Action<LocalNotificationsServiceConfig>? configure) : IAppHostModule
{
    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder.AddRunAction(RunAsync);

    private Task RunAsync(IAppHost host, CancellationToken cancellation)
    {
        config ??= new LocalNotificationsServiceConfig();
        configure?.Invoke(config);
        // Dropped after use, so another run would not apply it twice.
        configure = null;
        return LocalNotificationsService.Instance.RunAsync(config, cancellation);
    }
}
