/*
 * Registers the support module on a host builder; the overload that takes only a callback passes a
 * null config, so the module creates a default one for the callback to fill.
 */
namespace Zuzori;

/// <summary>Adds the support service to a host.</summary>
internal static class SupportModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        public IAppHostBuilder AddSupportService(SupportServiceConfig? config, Action<SupportServiceConfig>? configure = null) =>
            builder.AddModule(new SupportModule(config, configure));

        public IAppHostBuilder AddSupportService(Action<SupportServiceConfig> configure) =>
            builder.AddSupportService(null, configure);
    }
}
