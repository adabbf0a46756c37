/*
 * Checks the season pass: claiming rewards, buying days and tracks, the button with its badge, and
 * the pass that opens by itself. StartSeason sets the season's age by back-dating its start, and
 * Open shows the screen by hand and waits until it can be used. Tests of the automatic opening set
 * Session.IsRunning and call UpdateBattlePasses instead, then tick until the screen comes. Slots
 * are indexed by day from 0, and in a slot button 0 is the free track and button 1 the premium
 * one.
 */
namespace Lumora.Game.Tests;

public sealed class SeasonPassTests : PurchaseTest
{
    private static (BattlePassSet Set, BattlePassSeason Season) StartSeason(int daysAgo = 0)
    {
        // The pass is tied to a mission, which is completed before the season starts.
        Save.SetMissionCompleted(Settings.BattlePassMissionToUnlock);
        var set = Settings.BattlePasses[0];
        var season = Save.GetBattlePassSeason(set.PassID);
        // Started daysAgo days back and then updated to now: 1 reaches days 0 and 1, while 20 is
        // past the first season's end.
        season.Start(Clock.UtcNow.AddDays(-daysAgo));
        season.Update(Clock.UtcNow);
        return (set, season);
    }

    private static PassScreen Open(BattlePassSet set, BattlePassSeason season)
    {
        Session.ShowSeasonPassScreen(set, season);
        TickUntil(() => PassScreen.Current is { _rootContent.Interactable: true });
        // The extra second lets the screen settle after its content first takes input.
        TickSeconds(1f);
        return PassScreen.Current!;
    }

    [Fact]
    public void A_free_reward_is_claimed_once_and_later_days_and_unowned_tracks_only_say_why_not()
    {
        var (set, season) = StartSeason(daysAgo: 1);
        var screen = Open(set, season);
        Assert.Equal(set.Entries.Count, screen.Slots.Count);
        // Slot 1 is the last day reached, so its free reward is active, while slot 2 is locked
        // even on the free track.
        var day = screen.Slots[1];
        var (free, premium) = (day.Buttons[0], day.Buttons[1]);
        Assert.Equal((SlotButtonState.Active, SlotButtonState.Locked), (free.State, premium.State));
        Assert.Equal(SlotButtonState.Locked, screen.Slots[2].Buttons[0].State);

        var cell = set.Entries[1].GetCell(0).Resource;
        var before = Held(cell.Type);
        free.Button.Click();
        Assert.Equal((before + cell.Count, SlotButtonState.Claimed), (Held(cell.Type), free.State));
        Assert.True(season.IsRewardTaken(1, 0));
        TickUntil(() => UIScreenLayout.FindScreen<LootScreen>() is not null);

        // Neither press may give anything: the free reward is already claimed and the premium
        // track is not owned.
        free.Button.Click();
        premium.Button.Click();
        Assert.Equal(before + cell.Count, Held(cell.Type));
        Assert.False(season.IsRewardTaken(1, 1));
    }

    [Fact]
    public void The_buttons_badge_goes_once_the_last_reward_that_can_be_claimed_is_taken_and_unowned_tracks_keep_it_down()
    {
        // As at a season's start, the pass opens by itself, so no press on the button has cleared its badge.
        var (set, season) = StartSeason();
        Session.ShowSeasonPassButton(season, 0f);
        var button = Session._seasonPassButtonView!;
        Assert.True(button.ShowBadge);

        var screen = Open(set, season);
        // On the first day this is the only reward that can be claimed. The premium one beside it
        // stays locked and must not hold the badge up.
        screen.Slots[0].Buttons[0].Button.Click();
        Assert.Equal(SlotButtonState.Locked, screen.Slots[0].Buttons[1].State);
        Assert.False(button.ShowBadge);
    }

    [Fact]
    public void A_day_bought_with_coins_opens_its_row_and_premium_opens_every_reached_day()
    {
        var (set, season) = StartSeason();
        Save.SetMoney(5000, null);
        var screen = Open(set, season);
        screen.UnlockButton.Click();
        TickUntil(() => PassUnlockScreen.Current is { TakesInput: true });
        // Read from the settings, so the expected balance of 5000 less the price follows the
        // tuning.
        var price = Settings.GetDayUnlockPrice(0)!;
        PassUnlockScreen.Current!.ResourceButton.Button.Click();
        TickUntil(() => PassUnlockScreen.Current is null);
        TickSeconds(2f);
        Assert.Equal((2, 5000 - price.Count), (season.DaysUnlocked, Save.GetMoney()));
        Assert.Equal(SlotButtonState.Active, screen.Slots[1].Buttons[0].State);

        var track = screen.StatusCells[1].BuyButton!;
        track.Purchase();
        TickSeconds(0.5f);
        Assert.True(season.IsPremiumPurchased);
        // Two days are reached, one by date and one bought, so premium opens slots 0 and 1 and
        // leaves slot 2 locked.
        Assert.Equal([SlotButtonState.Active, SlotButtonState.Active, SlotButtonState.Locked],
            screen.Slots.Take(3).Select(slot => slot.Buttons[1].State));
        Assert.Same(StoreModels.PremiumPass.Icon, Session._seasonPassButtonView!._icon.Sprite);
    }

    [Fact]
    public void The_next_season_starts_when_the_first_has_ended()
    {
        // After 20 days the first season is over, so the update moves on to the second set and
        // opens its pass.
        var (_, first) = StartSeason(daysAgo: 20);
        Session.IsRunning = true;
        Session.UpdateBattlePasses();
        TickUntil(() => PassScreen.Current is not null);
        Assert.Equal(Settings.BattlePasses[1].PassID, PassScreen.Current!.SeasonID);
        Assert.False(first.IsActive(Settings.BattlePasses[0].Days));
    }

    [Fact]
    public void A_tap_in_the_first_moments_of_a_pass_that_opens_by_itself_goes_to_what_it_covers_and_the_pass_comes_after()
    {
        StartSeason(daysAgo: 20);
        Session.IsRunning = true;
        Session.UpdateBattlePasses();
        TickUntil(() => PassScreen.Current is not null);
        Tick();
        // The spot is kept because it is pressed twice: too early, when the pass must withdraw,
        // and later, when the same press must close it.
        var back = PassScreen.Current!._backButton.UiRect.ScreenRect.Center;
        Input.SendPointerMove(back);
        Input.SendPointerButton(true);
        TickSeconds(0.1f);
        Input.SendPointerButton(false);

        // The tap was aimed at the mail's button that the pass came over: the pass goes unanswered, still due should the game
        // be quit meanwhile, and comes again once the mail has been read.
        TickUntil(() => PassScreen.Current is null);
        Assert.True(Save.GetBattlePassSeason(Settings.BattlePasses[1].PassID).IsOpeningDue, "Sent back, the pass is no longer due.");
        TickUntil(() => UIScreenLayout.FindScreen<MailListScreen>() is { TakesInput: true });
        var mail = UIScreenLayout.FindScreen<MailListScreen>()!;
        // While the mail is open the pass has to wait, however long the mail is read.
        TickSeconds(5f);
        Assert.Null(PassScreen.Current);
        mail.Close();
        TickUntil(() => PassScreen.Current is { IsClosing: false });
        TickSeconds(1f);
        Assert.False(PassScreen.Current is null or { IsClosing: true });
        Input.SendClick(back);
        TickUntil(() => PassScreen.Current is null);
        // The wait outlasts the calm period after which a waiting screen could open, so a pass
        // still in line would show itself.
        TickSeconds(AutomaticScreens.CalmSeconds + 2f);
        Assert.Null(PassScreen.Current);
    }

    /// <summary>
    /// A tap on the pass's own button, just as the pass opened by itself over it, sent the pass back into line and opened it
    /// by hand; once he had closed it, it came by itself a second time.
    /// </summary>
    [Fact]
    public void A_pass_sent_back_as_it_came_up_and_then_opened_by_hand_does_not_come_again()
    {
        var (_, season) = StartSeason(daysAgo: 20);
        // The button has to be on the HUD for the tap below to have something to hit.
        Session.ShowSeasonPassButton(season, 0f);
        Session.IsRunning = true;
        Session.UpdateBattlePasses();
        TickUntil(() => PassScreen.Current is not null);
        Input.SendClick(Session._seasonPassButton.UiRect.ScreenRect.Center);
        // One withdrawal shows that the tap sent the automatic pass back; the pass that then takes
        // input is the one opened by hand.
        TickUntil(() => AutomaticScreens.Withdrawals == 1);

        TickUntil(() => PassScreen.Current is { TakesInput: true, IsClosing: false });
        PassScreen.Current!.Close();
        TickUntil(() => PassScreen.Current is null);
        TickSeconds(AutomaticScreens.CalmSeconds + 5f);
        Assert.Null(PassScreen.Current);
    }

    [Fact]
    public void A_new_season_opens_its_pass_once_and_one_at_a_time_with_the_days_gift_but_not_during_a_tour()
    {
        StartSeason(daysAgo: 20);
        // A last gift at time 0 makes the daily gift due, so two screens compete to open.
        Save.LastDailyTicketsGiftTime = 0;
        Session.IsRunning = true;
        // The camera's look at the hero lasts two seconds, so after 1.5 nothing may have opened.
        GameplayCamera.Instance.FocusTarget(Hero.Transform, 0f, 2f);
        VipDailyRewards.Instance.CheckDailyReward();
        Session.UpdateBattlePasses();

        TickSeconds(1.5f);
        Assert.Empty(UIScreenLayout.Screens);
        var opened = new List<string>();
        for (var step = 0; step < 2; step++)
        {
            TickUntil(() => UIScreenLayout.Screens.Count > 0);
            TickSeconds(1f);
            var screen = Assert.Single(UIScreenLayout.Screens);
            opened.Add(screen.GetType().Name);
            // Either screen may come first, so both closes are tried, and the names are sorted
            // before they are compared.
            VipDailyRewardScreen.Current?.Close();
            PassScreen.Current?.Close();
            TickUntil(() => UIScreenLayout.Screens.Count == 0);
        }

        Assert.Equal([nameof(PassScreen), nameof(VipDailyRewardScreen)], opened.Order());
        // Neither a second check nor a restart from the save may bring the pass again.
        Session.UpdateBattlePasses();
        SaveAndRestart();
        Session.IsRunning = true;
        Session.UpdateSeasonPassButton(0f);
        TickSeconds(2f);
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void The_button_shows_the_best_track_owned()
    {
        var (_, season) = StartSeason();
        var button = Session._seasonPassButtonView!;
        season.SuperPremiumPurchased("season_1", "super");
        // The purchase is recorded on the season directly, so the view is refreshed by hand.
        button.UpdateView(season);
        Assert.Same(button._spriteSuperPremiumPass, button._icon.Sprite);
    }
}
