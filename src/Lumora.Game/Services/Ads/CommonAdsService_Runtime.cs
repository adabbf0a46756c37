/*
 * Passes each request to the module for its kind of ad, which Run looks up in the host's
 * container. A kind whose module is absent is simply unavailable, and banner calls for it do
 * nothing.
 */
namespace DadidTools;

/// <summary>Shows ads through whichever modules the container holds.</summary>
internal class CommonAdsService_Runtime(AdsServiceConfig? config) : CommonAdsService(config)
{
    private IInterstitialAdsServiceModule? _interstitialService;
    private IRewardedVideoAdsServiceModule? _rewardedVideoService;
    private IBannerAdsServiceModule? _bannerService;

    /// <summary>
    /// Must come before the first request: until then the modules are null and interstitials and
    /// videos count as unavailable.
    /// </summary>
    public override void Run()
    {
        var container = AppHost.ServiceContainer;
        _interstitialService = container.GetService<IInterstitialAdsServiceModule>();
        _rewardedVideoService = container.GetService<IRewardedVideoAdsServiceModule>();
        _bannerService = container.GetService<IBannerAdsServiceModule>();
    }

    protected override bool IsInterstitialAvailableImpl(string placement) =>
        _interstitialService?.IsInterstitialAvailable(placement) ?? false;

    /// <summary>
    /// TryBegin asks for availability first, so a missing module is refused there and does not
    /// leave the slot waiting for a callback.
    /// </summary>
    protected override void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback) =>
        _interstitialService?.ShowInterstitial(placement, callback);

    protected override bool IsRewardedVideoAvailableImpl(string placement) =>
        _rewardedVideoService?.IsRewardedVideoAvailable(placement) ?? false;

    protected override void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback) =>
        _rewardedVideoService?.ShowRewardedVideo(placement, callback);

    protected override void ShowBannerImpl() => _bannerService?.ShowBanner();

    protected override void HideBannerImpl() => _bannerService?.HideBanner();
}
