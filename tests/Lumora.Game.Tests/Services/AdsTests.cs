/*
 * Runs the ads service against a fake network that keeps an ad open until the test calls its Close
 * callback. What the callers and the completion events are told goes into one list, so the tests
 * check the order as well as the results. Start builds a host with the fake network and subscribes
 * to the events; the simulation and banner tests use the plain StartServices instead.
 */
namespace Lumora.Game.Tests;

public sealed class AdsTests : ServicesTest
{
    private readonly Network _network = new();
    private readonly List<string> _heard = [];

    private static IAdsService Ads => AdsService.Instance!;
    /// <summary>
    /// The two things an ad takes over while it plays: input goes off and music is muted. Tests
    /// compare the pair before, during and after.
    /// </summary>
    private static (bool Input, bool Muted) Game => (UserInputService.Instance!.IsEnabled, AudioService.Instance.MuteMusic);

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OneAdPlaysAtATimeAndLeavesTheGameAsItFoundIt(bool input, bool muted)
    {
        Start(config => config.RewardedVideoFilter = new RewardedVideoAdsFilterFunc(placement => placement != "barred"));
        (UserInputService.Instance!.IsEnabled, AudioService.Instance.MuteMusic) = (input, muted);

        // The filter turns down "barred" although the network calls each placement available.
        // "chest" then stays open, so "cave" is refused on the spot, and is heard before "first".
        Ads.ShowRewardedVideo("barred", Hear("barred"));
        Ads.ShowRewardedVideo("chest", Hear("first"));
        Ads.ShowInterstitial("cave", Hear("second"));
        Assert.Equal((false, true), Game);

        _network.Close!(new AdsImpressionResult(isWatched: true));
        // The rows start from input off or music already muted, so switching both back to their
        // usual state would fail; the earlier values must return.
        Assert.Equal((input, muted), Game);
        // The ad's own callback comes before the event, and the two refused requests raise no
        // event at all.
        Assert.Equal(["barred AdsNotAvailable", "second ConcurentOperationDenied", "first Ok", "event Ok"], _heard);
    }

    [Fact]
    public void AFailingCallbackStopsNeitherTheEventNorLaterAds()
    {
        Start();
        Ads.ShowRewardedVideo("chest", _ => throw new InvalidOperationException());
        _network.Close!(new AdsImpressionResult(AdsImpressionResultCode.Failed));
        // This ad is left open, so "next" is not heard. Had the service still thought the first ad
        // was playing, the refusal would have been reported at once and shown up in the list.
        Ads.ShowRewardedVideo("chest", Hear("next"));

        ExpectError("Suppressed exception (not a crash).");
        Assert.Equal(["event Failed"], _heard);
    }

    [Fact]
    public void OnlyTheHandlersFirstDecisionCounts()
    {
        Start(config => config.InterstitialImpressionsHandler = _network);
        Ads.ShowInterstitial("cave", Hear("cave"));
        // The fake handler only stores the context, so the ad hangs until a decision arrives. Skip
        // ends it as Aborted; the later Show must not reach the network, which is why Close is
        // still null.
        _network.Waiting!.SetResult(AdsImpressionHandlerResult.Skip);
        _network.Waiting.SetResult(AdsImpressionHandlerResult.Show);

        Assert.Null(_network.Close);
        Assert.Equal(["cave Aborted", "event Aborted"], _heard);
    }

    [Fact]
    public void SimulatedAdsAreWatchedAtOnce()
    {
        Settings._isDevelopmentBuild = Settings.DevelopmentBuildSettings.IsAdsSimulationEnabled = true;
        StartServices();
        // The game's state is read inside the callback: by then input must be on and music
        // audible.
        Ads.ShowRewardedVideo("chest", result => _heard.Add($"{result.IsWatched} {Game}"));
        Assert.Equal(["True (True, False)"], _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEarlyBannerWaitsUntilItIsReadyUnlessHidden(bool hide)
    {
        StartServices();
        Zavido.Config.DisableBannerTimeouts = false;
        // Asked for twice before it is loaded, yet a single HideBanner must withdraw the request.
        Ads.ShowBanner();
        Ads.ShowBanner();
        Assert.False(Zavido.IsBannerShown);

        if (hide)
            Ads.HideBanner();
        TickSeconds(Zavido.BannerLoadDelay + 1f);
        Assert.Equal(!hide, Zavido.IsBannerShown);
    }

    private Action<IAdsImpressionResult> Hear(string who) => result => _heard.Add($"{who} {result.ResultCode}");

    private void Start(Action<AdsServiceConfig>? configure = null)
    {
        // One network object is bound to both module interfaces, so Close means whichever ad was
        // shown last. The events are subscribed after the host has run, because the service
        // instance is needed for it.
        Await(AppHost.CreateDefault()
            .AddConfigureAction(AppHostLayer.CommonServiceModules, host => host.ServiceContainer.CreateService(_network)
                .BindTo<IRewardedVideoAdsServiceModule>().BindTo<IInterstitialAdsServiceModule>().AsSingleton())
            .AddDadidTools(config => configure?.Invoke(config.AdsService))
            .Build().RunAsync());
        Ads.RewardedVideoImpressionCompleted += Hear("event");
        Ads.InterstitialImpressionCompleted += Hear("event");
    }

    private sealed class Network : IRewardedVideoAdsServiceModule, IInterstitialAdsServiceModule, IInterstitialImpressionsHandler
    {
        public Action<IAdsImpressionResult>? Close { get; private set; }
        public IAdsImpressionHandlerContext? Waiting { get; private set; }

        public bool IsRewardedVideoAvailable(string placement) => true;

        public bool IsInterstitialAvailable(string placement) => true;

        public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback) => Close = callback;

        public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback) => Close = callback;

        public void HandleInterstitialImpression(IAdsImpressionHandlerContext context) => Waiting = context;
    }
}
