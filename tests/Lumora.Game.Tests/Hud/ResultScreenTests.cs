/*
 * Checks the screens that end, interrupt or reward play: the win, the loss, the pause, the welcome
 * back and the tournament. A test typically opens a screen, waits for it with Shown, presses its
 * buttons directly and ticks the game until the answer comes. Payments are compared with the
 * amounts held beforehand, so the balance that the save starts with does not matter.
 */
namespace Lumora.Game.Tests;

public sealed class ResultScreenTests : PurchaseTest
{
    /// <summary>
    /// Half a second passes after the screen is first found, so that tests act on it once it has
    /// had time to open.
    /// </summary>
    private static T Shown<T>() where T : Component
    {
        TickUntil(() => UIScreenLayout.FindScreen<T>() is not null);
        TickSeconds(0.5f);
        return UIScreenLayout.FindScreen<T>()!;
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 300)]
    public void The_win_pays_its_reward_or_three_times_it_for_an_ad(bool watch, int credited)
    {
        // Stays null until the screen calls back, which is how the test knows that the screen has
        // finished.
        ResultScreen.Output? output = null;
        var money = Save.GetMoney();
        ResultScreen.Show(new ResultScreen.Input { Reward = 100, AllowToShowRateApp = false, ShowInterstitial = false },
            result => output = result);
        var screen = Shown<ResultScreen>();
        // Closing is refused at first; without the ad, the test requires it to be allowed 3.6
        // seconds later.
        Assert.False(screen.CanClose);
        if (watch)
        {
            TickUntil(() => screen._currencyRewardControl.Button.Button.IsInteractable);
            screen._currencyRewardControl.Button.Button.Click();
        }
        else
        {
            TickSeconds(3.6f);
            Assert.True(screen.CanClose);
            screen._closeButton.Click();
        }

        TickUntil(() => output is not null);
        // The reported reward and the money paid must agree: 100 for a plain close, 3 × 100 = 300
        // after the ad.
        Assert.Equal((credited, credited), (output!.Reward, Save.GetMoney() - money));
    }

    [Fact]
    public void A_full_gift_for_an_ad_is_declined_by_the_first_close_and_the_reward_taken_by_the_second()
    {
        // Progress of 0.8 plus 0.3 makes 1.1, past a full gift, so the gift is offered for an ad.
        ResultScreen.Output? output = null;
        ResultScreen.Show(new ResultScreen.Input
        {
            Reward = 50,
            ShowGiftProgress = true,
            GiftProgress = 0.8f,
            GiftProgressDiff = 0.3f,
            GiftForRewardedVideo = true,
            AllowToShowRateApp = false,
            ShowInterstitial = false,
        }, result => output = result);
        var screen = Shown<ResultScreen>();
        TickUntil(() => screen.IsGiftOffered && screen.CanClose);
        screen._closeButton.Click();
        Assert.False(screen.IsGiftOffered);
        // The first close only takes the offer away. Closing has to be allowed again before the
        // second click, which hands over the 50 with the gift still locked.
        TickUntil(() => screen.CanClose);
        screen._closeButton.Click();
        TickUntil(() => output is not null);
        Assert.Equal((50, false), (output!.Reward, output.IsGiftUnlocked));
    }

    [Fact]
    public void The_loss_restarts_unless_skipped_and_the_pause_gives_back_the_time()
    {
        FailScreen.Output? output = null;
        FailScreen.Show(new FailScreen.Input(ShowSkipButton: false, ShowInterstitial: false), result => output = result);
        var screen = Shown<FailScreen>();
        Assert.False(screen.ShowsSkip);
        screen._restartButton.Click();
        TickUntil(() => output is not null);
        Assert.Equal(FailScreen.ResultCode.Restart, output!.ResultCode);

        var paused = Scenes.Load(nameof(PausedGameScreen)).GetRoots()[0].GetInChildren<PausedGameScreen>(includeInactive: true)!;
        paused.Enable(true);
        Assert.Equal((0f, false), (Time.Scale, GameplayCamera.Instance.Camera.Enabled));
        // Held from before the resume, so that its destruction can be checked afterwards.
        var picture = paused.Picture!;
        paused.Enable(false);
        Assert.Equal((1f, true, true), (Time.Scale, GameplayCamera.Instance.Camera.Enabled, picture.IsDestroyed));
    }

    [Theory]
    [InlineData("close", 1)]
    [InlineData("back", 1)]
    [InlineData("ad", 2)]
    public void What_was_earned_away_drops_at_the_hero_once_and_twice_for_an_ad(string how, int factor)
    {
        WelcomeBackScreen.Show(new WelcomeBackScreen.Parameters
        {
            WelcomeBackData = [new(ResourceType.Money, 100), new(ResourceType.Wood, 10)],
        });
        var screen = Shown<WelcomeBackScreen>();
        Assert.Equal(2, screen._welcomeBackElementContent.GetAllInChildren<WelcomeBackElement>().Count);
        // Read once the screen is up and before the choice, so whatever the choice adds is
        // measured alone: 100 money and 10 wood, or 200 and 20 for the ad.
        var (money, wood) = (Save.GetMoney(), Held(ResourceType.Wood));
        switch (how)
        {
            case "close":
                // Two clicks with no tick between them must still pay only once.
                screen._popup.CloseButton!.Click();
                screen._popup.CloseButton!.Click();
                break;
            case "back":
                Input.SendKeyStroke(Key.Escape);
                Tick();
                break;
            default:
                TickUntil(() => screen._doubleButton.Button.IsInteractable);
                screen._doubleButton.Button.Click();
                break;
        }

        TickUntil(() => WelcomeBackScreen.Current is null);
        // Waits for at least the expected amounts, so a payment that overshoots ends the wait and
        // is caught by the equality below.
        TickUntil(() => Held(ResourceType.Wood) >= wood + 10 * factor && Save.GetMoney() >= money + 100 * factor);
        // Leaves time for a surplus drop to be picked up before the exact comparison.
        TickSeconds(3f);
        Assert.Equal((money + 100 * factor, wood + 10 * factor), (Save.GetMoney(), Held(ResourceType.Wood)));
    }

    [Fact]
    public void The_tournament_has_the_player_first_and_a_hundred_rivals_below()
    {
        Session.ShowLeaderboard();
        var screen = Shown<LeaderboardScreen>();
        var rows = screen.Slots;
        // The player and a hundred rivals, with scores from 149 at place 1 down to 49 at place
        // 101.
        Assert.Equal(101, rows.Count);
        Assert.Equal((1, 149, "You"), (rows[0].Place, rows[0].Score, rows[0].Name));
        Assert.Equal((101, 49, "Player_101"), (rows[^1].Place, rows[^1].Score, rows[^1].Name));
        Assert.Equal(rows[0]._placeColor1, rows[0]._placeNumber.Text.Color);
        // Index 3 is fourth place, the first that must not wear the colour of the third.
        Assert.NotEqual(rows[3]._placeColor3, rows[3]._placeNumber.Text.Color);
    }
}
