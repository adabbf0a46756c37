namespace DadidTools;

/// <summary>The game's say in which ads are shown. What has no filter is allowed.</summary>
internal sealed class AdsServiceConfig
{
    public IInterstitialAdsFilter? InterstitialFilter { get; set; }
    public IInterstitialImpressionsHandler? InterstitialImpressionsHandler { get; set; }
    public IRewardedVideoAdsFilter? RewardedVideoFilter { get; set; }
    public IBannerAdsFilter? BannerFilter { get; set; }
}
