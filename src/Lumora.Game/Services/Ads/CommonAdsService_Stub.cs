/*
 * Answers no to both availability questions, so the base class reports AdsNotAvailable and the
 * empty interstitial and video methods are not reached.
 */
namespace DadidTools;

/// <summary>For a game without ads: none is ever available.</summary>
internal sealed class CommonAdsService_Stub(AdsServiceConfig? config = null) : CommonAdsService(config)
{
    protected override bool IsInterstitialAvailableImpl(string placement) => false;

    protected override bool IsRewardedVideoAvailableImpl(string placement) => false;

    protected override void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback)
    {
    }

    protected override void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback)
    {
    }

    /// <summary>
    /// Banners have no availability method to override, so this is reached and does nothing.
    /// </summary>
    protected override void ShowBannerImpl()
    {
    }

    protected override void HideBannerImpl()
    {
    }
}
