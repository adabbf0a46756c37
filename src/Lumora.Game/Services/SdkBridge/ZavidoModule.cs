/*
 * Works in two host stages. Configure binds the ads, localization and review services and lifts
 * the SDK's canvas; RunAsync then polls once a frame until the SDK reports itself initialised.
 * Both use the one _localizationProvider, so the instance that was bound is the one that gets
 * initialised after the wait.
 */
namespace Lumora.Services;

/// <summary>Plugs the publisher's SDK into the toolkit: its ads, its texts and its rating prompt.</summary>
internal sealed class ZavidoModule : IAppHostModule
{
    private readonly ZavidoLocalizationProvider _localizationProvider = new();

    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(AppHostLayer.CommonServiceModules, Configure)
        .AddRunAction(AppHostLayer.CommonServiceModules, RunAsync);

    private void Configure(IAppHost host)
    {
        var container = host.ServiceContainer;
        container.CreateService(new ZavidoAdsServiceModule())
            .ExclusivelyBindTo<IInterstitialAdsServiceModule>()
            .ExclusivelyBindTo<IRewardedVideoAdsServiceModule>()
            .ExclusivelyBindTo<IBannerAdsServiceModule>()
            .AsSingleton();
        container.CreateService(_localizationProvider).BindTo<ILocalizationProvider>().AsSingleton();
        container.CreateService<AppReviewServiceModule>().BindTo<IAppReviewServiceModule>().AsSingleton();

        // Only raises the order: a configured value that is already higher stays. The config and
        // the canvas, if there is one, are set together so that they agree.
        if (Zavido.Config.CanvasSortingOrder < ZavidoApp.CanvasSortingOrder)
        {
            Zavido.Config.CanvasSortingOrder = ZavidoApp.CanvasSortingOrder;
            Zavido.UiCanvas?.SortingOrder = ZavidoApp.CanvasSortingOrder;
        }
    }

    private async Task RunAsync(IAppHost host, CancellationToken cancellation)
    {
        while (!Zavido.IsInitialized)
            await MainThread.NextFrame(cancellation);

        if (!Zavido.Config.DisableAutoBanner)
            Zavido.HideBanner();
        _localizationProvider.Initialize();
    }
}
