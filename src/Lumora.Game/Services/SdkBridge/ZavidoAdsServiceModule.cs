/*
 * Adapts Zavido's static ad calls to the ads service's interfaces, treating an empty placement as
 * unavailable and wrapping outcomes as impression results. Interstitials and videos pass straight
 * through, but a banner asked for too early waits in a routine held by _deferredBannerShow until
 * the load delay has passed or HideBanner stops it.
 */
namespace Lumora.Services;

/// <summary>The publisher's ads as the ads service's three modules.</summary>
internal sealed class ZavidoAdsServiceModule
    : IInterstitialAdsServiceModule, IRewardedVideoAdsServiceModule, IBannerAdsServiceModule
{
    private Routine? _deferredBannerShow;

    public static bool IsBannerReady => Time.Now > Zavido.BannerLoadDelay;

    public bool IsInterstitialAvailable(string placement) =>
        !string.IsNullOrEmpty(placement) && Zavido.IsInterstitialAvailable(placement, countdown: 0);

    /// <summary>
    /// Zavido's callback tells no outcome here, so the result counts as watched.
    /// </summary>
    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback) => Zavido.ShowInterstitial(
        placement, callback is null ? null : () => callback(new AdsImpressionResult(isWatched: true)), countdown: 0);

    public bool IsRewardedVideoAvailable(string placement) =>
        !string.IsNullOrEmpty(placement) && Zavido.IsRewardedAvailable(placement);

    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback) =>
        Zavido.ShowRewarded(placement, callback is null ? null : watched => callback(new AdsImpressionResult(watched)));

    public void ShowBanner()
    {
        // With timeouts enabled, a call at 2 seconds waits until game time passes 5, and another
        // at 3 seconds keeps the routine already waiting.
        if (Zavido.Config.DisableBannerTimeouts || IsBannerReady)
            Zavido.ShowBanner();
        else
            _deferredBannerShow ??= AppHost.Required.SceneObject.StartRoutine(ShowBannerWhenReady());
    }

    public void HideBanner()
    {
        Zavido.HideBanner();
        if (_deferredBannerShow is not null)
            AppHost.Required.SceneObject.StopRoutine(_deferredBannerShow);
        _deferredBannerShow = null;
    }

    private IEnumerable<Wait> ShowBannerWhenReady()
    {
        yield return Wait.Until(() => IsBannerReady);
        // Cleared before showing, so that the field does not go on holding a routine that has
        // ended, which would block the next deferral.
        _deferredBannerShow = null;
        ShowBanner();
    }
}
