namespace Lumora.Services;

// A rewarded video is a short placard. Interstitials and the banner show nothing.
internal static partial class Zavido
{
    /// <summary>Seconds of game time before the banner can be shown.</summary>
    public const float BannerLoadDelay = 5f;

    public static bool IsBannerShown { get; private set; }

    /// <summary>The canvas of the ad now showing.</summary>
    public static Canvas? UiCanvas { get => field.OrNull(); private set; }

    public static bool IsInterstitialAvailable(string placement, int countdown) => false;

    public static void ShowInterstitial(string placement, Action? closed, int countdown) => closed?.Invoke();

    public static bool IsRewardedAvailable(string placement) =>
        IsInitialized && UiCanvas is null && Assets.Contains(RewardedVideoPlacard.ResourcePath);

    /// <param name="placement">Where in the game it was asked for.</param>
    /// <param name="closed">Told whether the video was watched to its end.</param>
    public static void ShowRewarded(string placement, Action<bool>? closed)
    {
        if (!IsRewardedAvailable(placement))
        {
            closed?.Invoke(false);
            return;
        }

        var placard = Assets.Require<RewardedVideoPlacard>(RewardedVideoPlacard.ResourcePath).Clone();
        UiCanvas = placard._canvas;
        placard._canvas.SortingOrder = Config.CanvasSortingOrder;
        placard.Play(watched =>
        {
            UiCanvas = null;
            Report("rewarded_video", placement, watched);
            closed?.Invoke(watched);
        });
    }

    public static void ShowBanner() => IsBannerShown = true;

    public static void HideBanner() => IsBannerShown = false;
}
