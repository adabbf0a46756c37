namespace DadidTools;

/// <summary>The way to the ads service, which may be missing.</summary>
internal abstract class AdsService : ServiceNullableSingleton<IAdsService>
{
    /// <summary>Goes on when the ad is over, or at once when there is none to show.</summary>
    public static void AfterInterstitial(string placement, Action then)
    {
        if (Instance is { } ads)
            ads.ShowInterstitial(placement, _ => then());
        else
            then();
    }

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
