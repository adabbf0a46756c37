namespace DadidTools;

/// <summary>Says where interstitials may be shown.</summary>
internal interface IInterstitialAdsFilter
{
    bool IsInterstitialAllowed(string placement);
}
