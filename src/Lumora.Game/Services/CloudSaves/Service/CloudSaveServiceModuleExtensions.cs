/*
 * Wraps the config and callback in a module added to the builder; the overload without a config
 * passes null, and the module then creates a default for the callback to adjust.
 */
namespace DadidTools;

/// <summary>Adds the cloud-save service to a host.</summary>
internal static class CloudSaveServiceModuleExtensions
{
    public static IAppHostBuilder AddCloudSaveService(
        this IAppHostBuilder builder, CloudSaveServiceConfig? config, Action<CloudSaveServiceConfig>? configAction = null) =>
        builder.AddModule(new CloudSaveServiceModule(config, configAction));

    public static IAppHostBuilder AddCloudSaveService(
        this IAppHostBuilder builder, Action<CloudSaveServiceConfig>? configAction) =>
        builder.AddCloudSaveService(null, configAction);
}
