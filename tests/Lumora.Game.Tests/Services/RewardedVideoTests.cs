/*
 * Plays a rewarded video to its end or skips it, and checks what the game gets back. The
 * constructor starts the host, sets a time scale of 0.5 and opens the video, so each test begins
 * one second into it. Both endings go through AssertEnds, which looks at the collected answers,
 * the restored time scale and input, and the next video's availability.
 */
namespace Lumora.Game.Tests;

public sealed class RewardedVideoTests : EngineTest
{
    private readonly List<bool> _answers = [];

    public RewardedVideoTests() : base(GameContent.Register)
    {
        Await(AppHost.CreateDefault().AddZavido().AddLocalizationService(TextsContent.CreateConfig())
            .AddDadidTools().Build().RunAsync());
        Time.Scale = 0.5f;
        AdsService.Instance!.ShowRewardedVideo(ZavidoAdsPlacement.ReviveRewardedVideo, result => _answers.Add(result.IsWatched));
        TickSeconds(1f);
    }

    [Fact]
    public void WatchingTakesRealTimeWhileTheGameStandsStill()
    {
        // A click in the corner misses the skip button and must not end the video.
        Input.SendClick(Vector2.One);
        Tick(5);
        Assert.Empty(_answers);
        Assert.Equal(0f, Time.Scale);
        AssertEnds(watched: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItCanBeSkippedThoughTheGamesInputIsOff(bool byKey)
    {
        if (byKey)
            Input.SendKeyStroke(Key.Escape);
        else
            Input.SendClick(Scenes.Find<RewardedVideoPlacard>()!._skipButton.ScreenRect.Center);
        AssertEnds(watched: false);
    }

    private void AssertEnds(bool watched)
    {
        // Ten seconds outlast the video, so a second answer after a skip would show up here too.
        TickSeconds(10f);
        Assert.Equal([watched], _answers);
        Assert.Equal((0.5f, true), (Time.Scale, UserInputService.Instance!.IsEnabled));
        Assert.True(AdsService.Instance!.IsRewardedVideoAvailable(ZavidoAdsPlacement.ReviveRewardedVideo));
    }
}
