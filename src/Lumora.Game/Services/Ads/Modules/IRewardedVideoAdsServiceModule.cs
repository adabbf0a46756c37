namespace DadidTools;

/// <summary>An ad network's rewarded videos.</summary>
internal interface IRewardedVideoAdsServiceModule
{
    bool IsRewardedVideoAvailable(string placement);

    /// <summary>Must call back exactly once.</summary>
    void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback);
}
