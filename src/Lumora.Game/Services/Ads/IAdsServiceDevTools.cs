namespace DadidTools;

/// <summary>Switches that make ads complete at once, without being shown.</summary>
internal interface IAdsServiceDevTools
{
    bool SimulateInterstitialImpressions { get; set; }
    bool SimulateRewardedVideoImpressions { get; set; }
    bool SimulateBannerImpressions { get; set; }
}
