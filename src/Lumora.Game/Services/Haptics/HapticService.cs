/*
 * Registers CommonHapticService as the default haptic service and then runs it; if the container
 * holds another implementation, the cast gives null and nothing is run.
 */
namespace DadidTools;

/// <summary>The way to the haptic service.</summary>
internal abstract class HapticService : ServiceSingleton<IHapticService>
{
    public static bool TryConfigureDefaultService(IAppHost host) =>
        host.ServiceContainer.TryAddDefault<IHapticService, CommonHapticService>();

    public static void TryRunDefaultService(IAppHost host, HapticServiceConfig config) =>
        (host.ServiceContainer.GetService<IHapticService>() as CommonHapticService)?.Run(config);
}
