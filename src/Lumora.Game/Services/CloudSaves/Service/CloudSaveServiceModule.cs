/*
 * Registers Run for the host's CommonServices layer; only then is the given or a default config
 * passed through configAction and handed to the service singleton.
 */
namespace DadidTools;

/// <summary>Starts the cloud-save service.</summary>
internal sealed class CloudSaveServiceModule(CloudSaveServiceConfig? config, Action<CloudSaveServiceConfig>? configAction)
    : IAppHostModule
{
    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder.AddRunAction(AppHostLayer.CommonServices, Run);

    private void Run(IAppHost host)
    {
        config ??= new CloudSaveServiceConfig();
        configAction?.Invoke(config);
        CloudSaveService.Instance.Run(config);
    }
}
