namespace DadidTools;

/// <summary>An ad network's interstitials.</summary>
internal interface IInterstitialAdsServiceModule
{
    bool IsInterstitialAvailable(string placement);

    /// <summary>Must call back exactly once.</summary>
    void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback);
}
