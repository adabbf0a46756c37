/*
 * Gives tests of paying widgets a saved game, an application host and an ads service they control.
 * The constructor attaches the host and binds the scripted ads before a test builds its widget. A
 * test then clicks the widget, which leaves its callback with the ads service, and calls Finish to
 * decide how the video ended.
 */
namespace Lumora.Game.Tests;

/// <summary>A saved game and an ads service whose videos end when the test says so.</summary>
public abstract class PayingTest : SavedGameTest
{
    /// <summary>
    /// Property initializers run before this body, so Ads already exists when it is bound.
    /// </summary>
    protected PayingTest()
    {
        var host = AppHost.CreateDefault().Build();
        AppHost.AttachAppHost(host);
        host.ServiceContainer.CreateService(Ads).ExclusivelyBindTo<IAdsService>().AsSingleton();
    }

    private protected ScriptedAds Ads { get; } = new();

    /// <summary>Builds a widget as a scene does: whole, before any of it wakes.</summary>
    private protected static T Build<T>(Func<UiRect> recipe) where T : Component =>
        Scenes.Load("Widget", () => recipe()).GetRoots()[0].GetInChildren<T>(includeInactive: true)!;

    /// <summary>
    /// Adds to what the bag holds; it does not set the amount.
    /// </summary>
    private protected static void Give(ResourceType type, int count) => Save.AddResource(Bag, type, count, "test", force: true);

    private protected static int Count(ResourceType type) => Save.GetResource(Bag, type);

    private protected sealed class ScriptedAds : IAdsService
    {
        private Action<IAdsImpressionResult>? _callback;

        /// <summary>
        /// The empty accessors drop subscribers, so a result arrives through the callback alone.
        /// </summary>
        public event Action<IAdsImpressionResult>? InterstitialImpressionCompleted { add { } remove { } }

        public event Action<IAdsImpressionResult>? RewardedVideoImpressionCompleted { add { } remove { } }

        public bool IsAvailable { get; set; } = true;

        /// <summary>
        /// Needs an earlier ShowRewardedVideo with a callback; otherwise this throws.
        /// </summary>
        public void Finish(bool watched) => _callback!(new AdsImpressionResult(watched));

        public bool IsRewardedVideoAvailable(string placement) => IsAvailable;

        public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback) => _callback = callback;

        public bool IsInterstitialAvailable(string placement) => false;

        /// <summary>
        /// Interstitials and banners are reported as unavailable, so a widget that shows one anyway
        /// fails the test.
        /// </summary>
        public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback) =>
            throw new NotSupportedException();

        public bool IsBannerAvailable() => false;

        public void ShowBanner() => throw new NotSupportedException();

        public void HideBanner() => throw new NotSupportedException();
    }
}
