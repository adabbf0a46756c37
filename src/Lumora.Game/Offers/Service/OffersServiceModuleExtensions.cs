/*
 * Gives a host builder three ways to add the offers service. The shorter two pass null for what
 * they lack; the module then uses a new config or skips the action.
 */
namespace DadidTools;

/// <summary>Adds the offers service to a host.</summary>
internal static class OffersServiceModuleExtensions
{
    public static IAppHostBuilder AddOffersService(
        this IAppHostBuilder builder, OffersServiceConfig? config, Action<OffersServiceConfig>? configAction) =>
        builder.AddModule(new OffersServiceModule(config, configAction));

    public static IAppHostBuilder AddOffersService(this IAppHostBuilder builder, Action<OffersServiceConfig> configAction) =>
        builder.AddOffersService(null, configAction);

    public static IAppHostBuilder AddOffersService(this IAppHostBuilder builder, OffersServiceConfig config) =>
        builder.AddOffersService(config, null);
}
