namespace DadidTools;

/// <summary>The game's one way to show ads. A refused request is answered at once and raises no event.</summary>
internal interface IAdsService
{
    event Action<IAdsImpressionResult>? InterstitialImpressionCompleted;

    event Action<IAdsImpressionResult>? RewardedVideoImpressionCompleted;

    bool IsInterstitialAvailable(string placement);

    void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback = null);

    bool IsRewardedVideoAvailable(string placement);

    void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback = null);

    bool IsBannerAvailable();

    void ShowBanner();

    void HideBanner();
}
