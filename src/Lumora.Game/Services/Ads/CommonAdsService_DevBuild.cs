/*
 * Puts a switch for each kind of ad in front of the real modules. A simulated interstitial or
 * video is available without a module and reports itself watched at once; with its switch off, the
 * call goes on to the base class. The filters and the single slot of CommonAdsService apply either
 * way.
 */
namespace DadidTools;

/// <summary>The ads of a development build, which can count as watched without being shown.</summary>
internal sealed class CommonAdsService_DevBuild(AdsServiceConfig? config) : CommonAdsService_Runtime(config), IAdsServiceDevTools
{
    public bool SimulateInterstitialImpressions { get; set; } = SimulatesByDefault;
    public bool SimulateRewardedVideoImpressions { get; set; } = SimulatesByDefault;
    public bool SimulateBannerImpressions { get; set; } = SimulatesByDefault;

    /// <summary>
    /// One simulated kind is enough to leave input and music alone; they are controlled only when
    /// both switches are off.
    /// </summary>
    protected override bool ControlInputAndMusic => !SimulateInterstitialImpressions && !SimulateRewardedVideoImpressions;

    private static bool SimulatesByDefault => DadidGameSettings.Instance.DevelopmentBuildSettings.IsAdsSimulationEnabled;

    protected override bool IsInterstitialAvailableImpl(string placement) =>
        SimulateInterstitialImpressions || base.IsInterstitialAvailableImpl(placement);

    protected override void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback)
    {
        // The callback runs before this method returns, so the whole request ends within the
        // caller's ShowInterstitial unless a handler defers it.
        if (SimulateInterstitialImpressions)
            callback(new AdsImpressionResult(isWatched: true));
        else
            base.ShowInterstitialImpl(placement, callback);
    }

    protected override bool IsRewardedVideoAvailableImpl(string placement) =>
        SimulateRewardedVideoImpressions || base.IsRewardedVideoAvailableImpl(placement);

    protected override void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback)
    {
        if (SimulateRewardedVideoImpressions)
            callback(new AdsImpressionResult(isWatched: true));
        else
            base.ShowRewardedVideoImpl(placement, callback);
    }

    protected override void ShowBannerImpl()
    {
        if (!SimulateBannerImpressions)
            base.ShowBannerImpl();
    }
}
