/*
 * Drives timer widgets through simulated seconds and reads their inner fields to see what they
 * show, pay and switch off. Each test builds its own widget and decides itself how an ad ends. The
 * free money tests share a helper that sets the wait and backdates the last reward before it
 * builds the button.
 */
namespace Lumora.Game.Tests;

public sealed class TimerTests : PayingTest
{
    [Fact]
    public void ARingRoundsItsSecondsUpAndStandsWhilePaused()
    {
        var (ring, ends) = (Build<TimerRing>(() => Ui.CountdownRing(out _)), 0);
        ring.StartTimer(() => ends++, 5f, 4.3f);
        ring.Pause = true;
        TickSeconds(10f);
        // Ten paused seconds take nothing from the 4.3 left, which round up to 5.
        Assert.Equal("5", ring._timeText!.Text);

        ring.Pause = false;
        // 4.3 - 4.1 leaves 0.2 s, still shown as 1, with the end not yet reported.
        TickSeconds(4.1f);
        Assert.Equal(("1", 0), (ring._timeText.Text, ends));
        TickSeconds(1f);
        Assert.Equal(("0", 0f, 1), (ring._timeText.Text, ring._ring.FillAmount, ends));
    }

    [Fact]
    public void ATimerButtonPaysOnlyForAWatchedAdAndThenReturnsToItsPool()
    {
        Build<TimerButtonFactory>(Ui.TimerButtons);
        var rewards = 0;
        var button = TimerButton.Create(TimerIconType.Pet, null, 30f, () => rewards++, "ad");
        // The unwatched ad goes first, since it must leave the button active for the second click.
        foreach (var watched in new[] { false, true })
        {
            button._button.Button.Click();
            Ads.Finish(watched);
            TickSeconds(0.6f);
            Assert.Equal((watched ? 1 : 0, !watched), (rewards, button.SceneObject.IsActive));
        }

        Assert.Same(button, TimerButton.Create(TimerIconType.Pet, null, 30f, null, "ad"));
        TickSeconds(1f);
        Assert.Equal(1f, button._canvas.Alpha);
    }

    /// <summary>
    /// Of a 300 s wait, 100 gone leave 200, shown as 03:20. A wait just over, or a last reward in
    /// the future, shows no countdown.
    /// </summary>
    [Theory]
    [InlineData(100, "03:20")]
    [InlineData(300, null)]
    [InlineData(-50, null)]
    public void FreeMoneyIsWaitedForOnlyAfterARecentReward(int secondsAgo, string? countdown)
    {
        var button = FreeMoney(secondsAgo);
        Assert.Equal(countdown, button.State == TimerRewardedButtonState.Timer ? button._timerText.Text : null);
    }

    [Fact]
    public void FreeMoneyComesBackAsAnAdAfterTheLastTicketPaidForIt()
    {
        Save.SetTickets(1, "test");
        var button = FreeMoney(secondsAgo: 300);
        button._ticketRewardedVideoButtonModule.TicketButton.Click();
        Assert.Equal((Settings.UpgradeScreenMoneyAmount, 1), (Count(ResourceType.Money), Save.UpgradeScreenMoneyRewardUseCount));

        // 299 s fall just short of the 300 s wait, and 3 more pass it.
        TickSeconds(299f);
        Assert.Equal(TimerRewardedButtonState.Timer, button.State);
        TickSeconds(3f);
        Assert.True(button._ticketRewardedVideoButtonModule.RewardedButton.SceneObject.IsActive);
    }

    private static TimerRewardedButton FreeMoney(int secondsAgo)
    {
        Settings._upgradeSettings._upgradeScreenMoneyTime = 300;
        Save.LastUpgradeScreenMoneyTime = Clock.UtcNow.AddSeconds(-secondsAgo);
        var button = Build<TimerRewardedButton>(() => Ui.FreeMoneyButton(out _));
        button.Initialize(null, "ad", "ticket", "source");
        return button;
    }
}
