/*
 * Clicks price, currency, ad and ticket buttons and compares what they report with what the save
 * then holds. Module events are written as strings into one list, so both their order and their
 * number are checked. Each test builds its widget first, then initializes it with a price or
 * placement where it takes one, and clicks last. The cooldown test also keeps the time of last use
 * here, and the widget reads and writes it through delegates.
 */
namespace Lumora.Game.Tests;

public sealed class PriceButtonTests : PayingTest
{
    private readonly List<string> _events = [];
    /// <summary>
    /// Stands for the stored time of last use; the cooldown widget reaches it through the two
    /// delegates passed at initialization.
    /// </summary>
    private DateTime _lastUse;

    public PriceButtonTests() =>
        Settings._resourceViewSettings._resourceIcons =
            [new() { _type = ResourceType.Wood }, new() { _type = ResourceType.Stone }];

    [Fact]
    public void ASinglePriceReportsTheShortfallAndFollowsTheStorage()
    {
        var module = Listen(Build<ResourceButtonModule>(() => Ui.PriceButton(out _, out _)));
        Give(ResourceType.Wood, 30);
        module.Initialize(ResourceType.Wood, 50, "test");
        module.Button.Click();
        // 30 of 50 are there, so the click reports the missing 20 and the price takes its warning
        // colour.
        Assert.Equal(module._notEnoughPriceColor, module._priceText.Color);

        Give(ResourceType.Wood, 21);
        // 30 + 21 = 51 covers the price, and the colour changes without a click or a new
        // Initialize.
        Assert.Equal(module._defaultPriceColor, module._priceText.Color);
        module.Button.Click();
        // A price in no resource is paid at once and takes nothing: the 1 Wood left from 51 - 50
        // stays.
        module.Initialize(ResourceType.None, 5, "test");
        module.Button.Click();
        Assert.Equal(["Wood 20", "paid", "paid"], _events);
        Assert.Equal(1, Count(ResourceType.Wood));
    }

    [Fact]
    public void ASetIsChargedWholeOrNotAtAllEvenBeyondItsIndicators()
    {
        // One indicator for two resources: Stone is not shown but must still be charged.
        var module = Listen(Build<ResourceSetButtonModule>(() => Ui.PriceSetButton(out _, out _, places: 1)));
        module.Initialize([ResourceSet.Create(ResourceType.Wood, 10), ResourceSet.Create(ResourceType.Stone, 20)], "test");
        for (var i = 0; i < 3; i++)
        {
            Give(ResourceType.Wood, 5);
            Give(ResourceType.Stone, 7);
            module.Button.Click();
        }

        // After one round 5 Wood fall short of 10, after two 14 Stone fall short of 20, and after
        // three 15 and 21 suffice and leave 5 and 1. The event names the first resource that falls
        // short with its full price, not the missing part.
        Assert.Equal(["Wood 10", "Stone 20", "paid"], _events);
        Assert.Equal((5, 1), (Count(ResourceType.Wood), Count(ResourceType.Stone)));
    }

    [Fact]
    public void ACurrencyButtonSellsOnceUntilItIsInitializedAgain()
    {
        var module = Build<CurrencyButtonModule>(() => Ui.CurrencyButton(out _, Glyphs.Star));
        module.NotEnough += missing => _events.Add($"{missing}");
        module.SuccessPurchase += () => _events.Add("paid");
        Save.SetCurrency((int)Currency.Gold, 90);
        for (var round = 0; round < 2; round++)
        {
            module.Init((int)Currency.Gold, 50);
            module.Button.Click();
            module.Button.Click();
        }

        // The first click takes 50 of 90 and the second is ignored without an event. After the new
        // Init, 40 remain, so both clicks report 10 missing: a failed click does not lock the
        // button.
        Assert.Equal(["paid", "10", "10"], _events);
    }

    [Fact]
    public void AnAdButtonFindsItsAdWhileTheGameStands()
    {
        (Ads.IsAvailable, Time.Scale) = (false, 0f);
        var module = Build<RewardedVideoButtonModule>(() => Ui.AdButton(out _));
        Assert.False(module.Button.Interactable);

        Ads.IsAvailable = true;
        // The button looks for an ad again by itself within this time, and must do so on a clock
        // that Time.Scale does not stop.
        TickSeconds(0.55f);
        Assert.True(module.Button.Interactable && module._adsReadyView!.IsActive && !module._adsLoadingView!.IsActive);
    }

    [Fact]
    public void ATicketIsTakenAfterItsRewardAndNothingIsGrantedWithoutOne()
    {
        var module = Build<TicketRewardedVideoButtonModule>(() => Ui.TicketOrAdButton(out _));
        // Recording the ticket count inside the handler shows the order: a count of 1 there means
        // the ticket is taken after the reward is announced.
        module.TicketAdUseCompleted += (isTicket, isWatched) => _events.Add($"{isTicket} {isWatched} {Save.GetTickets()}");
        module.Initialize("ad", "ticket");
        module.RewardedButton.Button.Click();
        Ads.Finish(watched: false);

        Save.SetTickets(1, "test");
        module.TicketButton.Click();
        // A ticket is in the save, but a click on the ticket button in the Ads state spends
        // nothing and raises no event.
        Assert.Equal(TicketAdState.Ads, module.State);

        module.State = TicketAdState.Ticket;
        module.TicketButton.Click();
        Assert.Equal(["False False 0", "True True 1"], _events);
        Assert.Equal((TicketAdState.Ads, 0), (module.State, Save.GetTickets()));
    }

    /// <summary>A ticket in front of "Take" left a player guessing whether the tap spends one: the price follows the caption.</summary>
    [Fact]
    public void ATicketFaceThatNamesItsPriceReadsCaptionThenTicketThenOne()
    {
        var module = Build<TicketRewardedVideoButtonModule>(() => Ui.TicketOrAdButton(out _, "resource_offer_take_key", namesPrice: true));
        Save.SetTickets(1, "test");
        module.Initialize("ad", "ticket");
        Tick(2);

        var face = module.TicketButton.SceneObject;
        // Sorted by screen position, since the order in the tree need not be the order a player
        // reads.
        var texts = face.GetAllInChildren<TextLabel>().OrderBy(text => text.UiRect.ScreenRect.Center.X).ToList();
        Assert.Equal(2, texts.Count);
        Assert.Equal("1", texts[1].Text);
        var (caption, price) = (texts[0].UiRect.ScreenRect.Center.X, texts[1].UiRect.ScreenRect.Center.X);
        // Some picture must have its centre strictly between the caption and the number.
        Assert.Contains(face.GetAllInChildren<Image>(), image => image.UiRect.ScreenRect.Center.X is var x && x > caption && x < price);
    }

    /// <summary>
    /// 10.5 s into a 60 s cooldown leave 49.5, shown cut down as 00:49. At exactly 60 the wait is
    /// over and no timer shows.
    /// </summary>
    [Theory]
    [InlineData(10.5, "00:49")]
    [InlineData(60, null)]
    public void ACooldownCountsDownAndIsOverAtItsVeryEnd(double secondsAgo, string? countdown)
    {
        var control = Build<BuySomethingControl>(() => Ui.BuyCard(out _, Ui.Space(1f)));
        control.Bought += (count, slot) => _events.Add($"{count} {slot}");
        _lastUse = Clock.UtcNow.AddSeconds(-secondsAgo);
        control.InitAsRewardedVideo(3, 60f, () => _lastUse, time => _lastUse = time, "ad", "ticket", "potions");
        Assert.Equal(countdown, control._rewardedButtonBlocker.IsActive ? control._timerText.Text : null);

        // Hiding the widget must not leave its countdown frozen.
        control.SceneObject.SetActive(false);
        control.SceneObject.SetActive(true);
        // 51 s outlast the 49.5 that were left, so the blocker must be gone even though the widget
        // was off in between.
        TickSeconds(51f);
        Assert.False(control._rewardedButtonBlocker.IsActive);

        control._rewardedVideoButton.RewardedButton.Button.Click();
        Ads.Finish(watched: true);
        Assert.Equal(["3 potions"], _events);
        // A watched video stores the present time through the delegate, which starts the next
        // cooldown at once.
        Assert.Equal((Clock.UtcNow, true), (_lastUse, control._rewardedButtonBlocker.IsActive));
    }

    /// <summary>
    /// Serves modules whose NotEnough passes a type and a count; the currency module passes a
    /// single number and is subscribed in its own test.
    /// </summary>
    private T Listen<T>(T module) where T : PriceButtonModule
    {
        module.NotEnough += (type, count) => _events.Add($"{type} {count}");
        module.SuccessPurchase += () => _events.Add("paid");
        return module;
    }
}
