/*
 * Defers starting the support service to the host's run action, where a missing config is replaced
 * by a default and the callback adjusts it before the service reads it.
 */
namespace Zuzori;

/// <summary>Starts the support service.</summary>
internal sealed class SupportModule(SupportServiceConfig? config, Action<SupportServiceConfig>? configure) : IAppHostModule
{
    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder.AddRunAction(Run);

    private void Run(IAppHost host)
    {
        config ??= new SupportServiceConfig();
        configure?.Invoke(config);
        SupportService.Instance.Run(config);
    }
}
