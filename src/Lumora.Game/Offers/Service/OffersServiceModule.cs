namespace DadidTools;

/// <summary>Starts the offers service: it loads its document while the host configures, and is ready once it runs.</summary>
internal sealed class OffersServiceModule(OffersServiceConfig? config, Action<OffersServiceConfig>? configAction)
    : IAppHostModule
{
    public void AttachToAppHostBuilder(IAppHostBuilder builder)
    {
        builder.AddConfigureAction(AppHostLayer.CommonServices, Configure);
        builder.AddRunAction(AppHostLayer.CommonServices, (host, cancellation) => OffersService.Instance.RunAsync(host, cancellation));
    }

    private void Configure(IAppHost host)
    {
        var filled = config ?? new OffersServiceConfig();
        configAction?.Invoke(filled);
        OffersService.Instance.Configure(filled);
    }
}
