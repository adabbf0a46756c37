namespace Zuzori;

/// <summary>Starts the storage service before any layer that needs a document.</summary>
internal sealed class StorageServiceModule(StorageServiceConfig? config, Action<StorageServiceConfig>? configure) : IAppHostModule
{
    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder.AddRunAction(AppHostLayer.Environment, Run);

    private void Run(IAppHost host)
    {
        config ??= new StorageServiceConfig();
        configure?.Invoke(config);
        StorageService.Instance.Run(config);
    }
}
