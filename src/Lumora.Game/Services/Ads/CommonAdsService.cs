/*
 * Takes an ad request through filter, availability, playing and report, leaving the actual showing
 * to the Impl methods of subclasses. TryBegin claims the single slot, _isPlayingAds, for
 * interstitials and rewarded videos alike, and Finish frees it. An interstitial may first pass
 * through a handler, which leads to PlayInterstitial or Skip. Banners use neither the slot nor
 * callbacks.
 */
namespace DadidTools;

/// <summary>Filters ads, allows one at a time, and keeps the game quiet while it plays.</summary>
internal abstract class CommonAdsService(AdsServiceConfig? config) : IAdsService
{
    /// <summary>
    /// Also set while an impressions handler is still deciding, so other requests are denied until
    /// it calls SetResult.
    /// </summary>
    private bool _isPlayingAds;

    public event Action<IAdsImpressionResult>? InterstitialImpressionCompleted;

    public event Action<IAdsImpressionResult>? RewardedVideoImpressionCompleted;

    public IInterstitialAdsFilter? InterstitialFilter { get; set; } = config?.InterstitialFilter;
    public IInterstitialImpressionsHandler? InterstitialImpressionsHandler { get; set; } = config?.InterstitialImpressionsHandler;
    public IRewardedVideoAdsFilter? RewardedVideoFilter { get; set; } = config?.RewardedVideoFilter;
    public IBannerAdsFilter? BannerFilter { get; set; } = config?.BannerFilter;

    protected virtual bool ControlInputAndMusic => true;

    public virtual void Run()
    {
    }

    /// <summary>
    /// A missing filter yields null, which is not false, so it allows the ad. A filter that refuses
    /// ends the check before the subclass is asked.
    /// </summary>
    public bool IsInterstitialAvailable(string placement) =>
        InterstitialFilter?.IsInterstitialAllowed(placement) != false && IsInterstitialAvailableImpl(placement);

    public bool IsRewardedVideoAvailable(string placement) =>
        RewardedVideoFilter?.IsRewardedVideoAllowed(placement) != false && IsRewardedVideoAvailableImpl(placement);

    public bool IsBannerAvailable() => BannerFilter?.IsBannerAllowed() != false;

    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback = null)
    {
        if (!TryBegin(placement, IsInterstitialAvailable, callback))
            return;

        if (InterstitialImpressionsHandler is { } handler)
            handler.HandleInterstitialImpression(new AdsImpressionHandlerContext(placement, callback, PlayInterstitial, Skip));
        else
            PlayInterstitial(placement, callback);
    }

    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback = null)
    {
        if (!TryBegin(placement, IsRewardedVideoAvailable, callback))
            return;

        var restore = QuietenGame();
        ShowRewardedVideoImpl(placement, result =>
        {
            // The order matters: the game is restored and the slot freed before the callback runs,
            // so the callback finds input as it was and may ask for another ad.
            restore?.Invoke();
            Finish(callback, result);
            Deliver(RewardedVideoImpressionCompleted, result);
        });
    }

    public void ShowBanner()
    {
        if (IsBannerAvailable())
            ShowBannerImpl();
    }

    public void HideBanner() => HideBannerImpl();

    protected abstract bool IsInterstitialAvailableImpl(string placement);

    protected abstract void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback);

    protected abstract bool IsRewardedVideoAvailableImpl(string placement);

    protected abstract void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback);

    protected abstract void ShowBannerImpl();

    protected abstract void HideBannerImpl();

    private static void Deliver(Action<IAdsImpressionResult>? target, IAdsImpressionResult result)
    {
        // An exception in the caller's callback is logged here, so that the completion event after
        // it is still raised.
        try
        {
            target?.Invoke(result);
        }
        catch (Exception error)
        {
            Log.Error("Suppressed exception (not a crash).", error);
        }
    }

    private bool TryBegin(string placement, Func<string, bool> isAvailable, Action<IAdsImpressionResult>? callback)
    {
        if (!_isPlayingAds && isAvailable(placement))
            return _isPlayingAds = true;

        // The slot is tested before availability, so the flag tells the two refusals apart: set
        // means another ad holds the slot, clear means this one was unavailable. A refusal raises
        // no completion event.
        callback?.Invoke(new AdsImpressionResult(
            _isPlayingAds ? AdsImpressionResultCode.ConcurentOperationDenied : AdsImpressionResultCode.AdsNotAvailable));
        return false;
    }

    private void PlayInterstitial(string placement, Action<IAdsImpressionResult>? callback)
    {
        var restore = QuietenGame();
        ShowInterstitialImpl(placement, result =>
        {
            restore?.Invoke();
            Finish(callback, result);
            Deliver(InterstitialImpressionCompleted, result);
        });
    }

    /// <summary>
    /// Nothing was quietened for a skipped ad, so there is nothing to restore; the slot taken by
    /// TryBegin must still be freed through Finish.
    /// </summary>
    private void Skip(string placement, Action<IAdsImpressionResult>? callback)
    {
        var result = new AdsImpressionResult(AdsImpressionResultCode.Aborted);
        Finish(callback, result);
        Deliver(InterstitialImpressionCompleted, result);
    }

    private void Finish(Action<IAdsImpressionResult>? callback, IAdsImpressionResult result)
    {
        _isPlayingAds = false;
        Deliver(callback, result);
    }

    /// <returns>What puts input and music back as they were.</returns>
    private Action? QuietenGame()
    {
        // With no restoring action the callers' restore?.Invoke() does nothing.
        if (!ControlInputAndMusic)
            return null;

        // The earlier state is read before it is changed, so music that the player had already
        // muted stays muted after the ad.
        var (input, audio) = (UserInputService.Instance, AudioService.Instance);
        var (wasEnabled, wasMuted) = (input is { IsEnabled: true }, audio.MuteMusic);
        input?.IsEnabled = false;
        audio.MuteMusic = true;
        return () =>
        {
            input?.IsEnabled = wasEnabled;
            audio.MuteMusic = wasMuted;
        };
    }
}
