/*
 * Wraps a configuration, an action on it, or both in a NakamaServiceModule and adds that to the
 * builder; without a configuration, the module creates one as it runs.
 */
namespace DadidTools;

/// <summary>Adds the game-server service to a host.</summary>
internal static class NakamaServiceModuleExtensions
{
    public static IAppHostBuilder AddNakamaService(
        this IAppHostBuilder builder, NakamaServiceConfig? config, Action<NakamaServiceConfig>? action = null) =>
        builder.AddModule(new NakamaServiceModule(config, action));

    public static IAppHostBuilder AddNakamaService(this IAppHostBuilder builder, Action<NakamaServiceConfig>? action) =>
        builder.AddNakamaService(null, action);
}
