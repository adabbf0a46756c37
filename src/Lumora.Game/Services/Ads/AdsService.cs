namespace DadidTools;

/// <summary>The way to the ads service, which may be missing.</summary>
internal abstract class AdsService : ServiceNullableSingleton<IAdsService>
{
    public static bool TryConfigureDefaultService(IAppHost host, AdsServiceConfig? config)
    {
        if (host.ServiceContainer.ContainsAbstraction<IAdsService>())
            return false;

        var service = DadidGameSettings.Instance.IsDevelopmentBuild
            ? new CommonAdsService_DevBuild(config)
            : new CommonAdsService_Runtime(config);
        host.ServiceContainer.CreateService(service).ExclusivelyBindTo<IAdsService>().AsSingleton();
        return true;
    }

    public static void TryRunDefaultService(IAppHost host) =>
        (host.ServiceContainer.GetService<IAdsService>() as CommonAdsService)?.Run();
}
