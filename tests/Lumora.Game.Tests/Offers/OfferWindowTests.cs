/*
 * Checks offers for real purchases and daily gifts: the window in which they are open, the buttons
 * that count them down, and what the save records once they are shown or bought. The tests set the
 * clock and the save directly, then tick until the session's buttons and screens have followed.
 * Some questions have effects of their own, such as the gems offer, whose window starts when it is
 * asked about, so the order of calls matters.
 */
namespace Lumora.Game.Tests;

public sealed class OfferWindowTests : PurchaseTest
{
    [Fact]
    public void The_gems_offer_opens_at_the_first_question_after_its_rest()
    {
        Tune("""{ "_iapSettings": { "_goldOfferTime": 60, "_goldOfferPeriod": 120 } }""");
        var start = Clock.UtcNow;
        // This first question itself starts the window, as the saved start time on the next line
        // shows.
        Assert.True(IapServiceHelper.IsGemsOfferAvailable);
        Assert.Equal(start, Save.GemsOfferStartTime, TimeSpan.FromSeconds(1));
        (bool, float) At(double minutes)
        {
            // Moves the shared clock and then asks, so each call can change the saved window. The
            // calls have to run in rising order of minutes.
            Clock.UtcNow = start.AddMinutes(minutes);
            return (IapServiceHelper.IsGemsOfferAvailable, MathF.Round(IapServiceHelper.GemsOfferSecondsLeft / 60f));
        }

        // The offer is open for 60 minutes and rests for 120, so 61 and 179 both fall into the
        // rest that ends at 180.
        Assert.Equal([(true, 30f), (false, 0f), (false, 0f)], new[] { At(30), At(61), At(179) });
        // The new window starts at the question and not on a fixed cycle. Cycles of 180 minutes
        // would put minute 500 at 140 of the third, in the rest, yet the full 60 minutes are left.
        Assert.Equal((true, 60f), At(500));
        Assert.Equal(start.AddMinutes(500), Save.GemsOfferStartTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_gems_button_counts_down_only_while_there_is_a_timer()
    {
        var button = Session._gemsOfferButton!;
        TickSeconds(1f);
        Assert.False(button.IsActive);
        Assert.Equal("", button._timerText.Text);

        Save.IsDungeonStoreResourceAvailable = true;
        Enter("Level2Test");
        TickSeconds(1f);
        // The button is fetched again because the level has been entered anew since the first was
        // read.
        var active = Session._gemsOfferButton!;
        Assert.True(active.IsActive);
        // Minutes have at least two digits and may pass 59, since hours are not split off: "75:30"
        // fits the pattern.
        Assert.Matches(@"^\d\d+:\d\d$", active._timerText.Text);
        Save.StoreGoldWasPurchased("gems_offer");
        TickSeconds(0.5f);
        Assert.False(active.IsActive);
    }

    [Fact]
    public void The_daily_tickets_come_once_a_day_however_often_it_is_asked()
    {
        Save.LastDailyTicketsGiftTime = 0;
        var tickets = Save.GetTickets();
        VipDailyRewards.Instance.CheckDailyReward();
        // Asked twice before play runs, and once more while the screen is open, yet one screen and
        // one gift must come of it.
        VipDailyRewards.Instance.CheckDailyReward();
        Session.IsRunning = true;
        TickUntil(() => VipDailyRewardScreen.Current is { _rootContent.Interactable: true });
        // It takes taps once it is in sight: a tap on a panel still growing from nothing took the gift unseen.
        var panel = VipDailyRewardScreen.Current!._rootContent;
        Assert.Equal(1f, panel.Alpha, 0.02f);
        Assert.Equal(1f, panel.Transform.LocalScale.X, 0.05f);
        VipDailyRewards.Instance.CheckDailyReward();
        Assert.Single(UIScreenLayout.Screens.OfType<VipDailyRewardScreen>());
        VipDailyRewardScreen.Current!._getButton.Click();
        TickUntil(() => VipDailyRewardScreen.Current is null);
        Assert.Equal(tickets + Settings.VipDailyTickets, Save.GetTickets());

        VipDailyRewards.Instance.CheckDailyReward();
        Tick(10);
        Assert.Null(VipDailyRewardScreen.Current);
        // A day later the same question brings the gift again, so the refusal above was due to the
        // date and not to the gift being used up.
        Clock.UtcNow = Clock.UtcNow.AddDays(1);
        VipDailyRewards.Instance.CheckDailyReward();
        TickUntil(() => VipDailyRewardScreen.Current is not null);
    }

    [Fact]
    public void The_granted_offer_counts_down_on_its_button_and_goes_once_it_is_bought()
    {
        (Save.IapOfferType, Save.IapOfferTime) = ("pack_wood", Clock.UtcNow.AddHours(30).AddSeconds(30));
        var button = Session._bundleOfferButton!;
        button.Show(false);
        button.Show(true);
        TickSeconds(0.5f);
        Assert.Equal("01D 06H", button._timerText.Text);
        Assert.NotNull(button.Icon);

        Save.IapOfferType = "";
        TickSeconds(0.6f);
        // The button does not vanish at once: it still stands 0.6 s after the offer is cleared and
        // is gone by 1.6 s.
        Assert.True(button._root.IsActiveSelf);
        TickSeconds(1f);
        Assert.False(button._root.IsActiveSelf);
    }

    [Fact]
    public void A_bundle_offered_full_screen_gives_its_item_as_an_item_and_is_recorded_like_the_stores()
    {
        Tune("""{ "_iapSettings": { "_bundleOfferScreentType": 1 } }""");
        StoreBundleScreen.Result? result = null;
        var bundle = Settings.IAPStoreSettings.GetBundleSettings(IAPStoreBundleType.StarterPackNew)!;
        // The amount is taken from the settings, so the test follows a change of the bundle's
        // coins. Single fails if the bundle has no coin reward or more than one.
        var coins = bundle.Rewards.Single(reward => reward is { RewardType: RewardType.Resource, ResourceType: ResourceType.Money }).Amount;
        StoreBundleScreen.Show(new StoreBundleScreen.Parameters(bundle, "test"), closed => result = closed);
        TickUntil(() => StoreBundleScreen.Current is { TakesInput: true });
        var popup = StoreBundleScreen.Current!.FullScreen!;
        // In this mode the screen fills FullScreen and leaves Bundle null, which shows that the
        // tuned type was used.
        Assert.Null(StoreBundleScreen.Current.Bundle);
        // The sword has its card beside the goods.
        Assert.Equal(4, popup.RewardItems.Count);
        var money = Save.GetMoney();
        popup.TakeButton.Purchase();
        TickUntil(() => result is not null);

        Assert.True(result!.Purchased);
        // The result can arrive before the sword is in the save, hence a second wait before the
        // money and the records are compared.
        TickUntil(() => Save.GetItemsCount("steel_sword_new") > 0);
        Assert.Equal(money + coins, Save.GetMoney());
        Assert.True(Save.IsStoreBundleTypeWasPurchased(IAPStoreBundleType.StarterPackNew));
        var entry = Save.PurchasesJournal.GetProductData(IAPStoreSettings.GetProductId(IAPStoreBundleType.StarterPackNew)!);
        Assert.Equal((1, coins), (entry.Count, entry.Resources![ResourceType.Money]));
    }

    [Fact]
    public void An_offer_is_recorded_as_shown_only_once_its_screen_stands()
    {
        // An unknown product must be passed over without failing and without leaving a record.
        Session.ShowIapOffer("no_such_product", "mission_manager");
        Session.ShowIapOffer("pack_builder", "mission_manager");
        // No tick has passed since the request, so the screen does not stand yet and nothing may
        // be recorded.
        Assert.Empty(Save.TimeOffersWereShown);
        Assert.Empty(Save.SpecialOffersWereShown);
        TickUntil(() => ResourceOfferScreen.Current is { TakesInput: true });
        Assert.Equal(["pack_builder"], Save.TimeOffersWereShown);
        Assert.Equal(["pack_builder"], Save.SpecialOffersWereShown);
    }
}
