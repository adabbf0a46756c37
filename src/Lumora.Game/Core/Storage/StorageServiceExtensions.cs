/*
 * Both overloads end in one StorageServiceModule, which invokes the callback when the host runs
 * its actions, not at this call.
 */
namespace Zuzori;

/// <summary>Adds the storage service to a host.</summary>
internal static class StorageServiceExtensions
{
    public static IAppHostBuilder AddStorageService(
        this IAppHostBuilder builder, StorageServiceConfig? config, Action<StorageServiceConfig>? configure) =>
        builder.AddModule(new StorageServiceModule(config, configure));

    /// <summary>
    /// The null config makes the module create one when it runs.
    /// </summary>
    public static IAppHostBuilder AddStorageService(
        this IAppHostBuilder builder, Action<StorageServiceConfig>? configure = null) =>
        builder.AddStorageService(null, configure);
}
