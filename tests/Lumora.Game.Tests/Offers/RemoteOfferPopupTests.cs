/*
 * Tests the older resources popup by placing it inside a live offer screen. Show opens the screen
 * for an offer, hides the popup that the screen made and creates the older one under the same
 * parent; the tests then press its buttons and read its texts, heights and closing events. The
 * closing event carries true after a purchase and false when the player leaves.
 */
using System.Text.Json.Nodes;
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

/// <summary>The older popup of an offer's resources, shown where the offer's screen holds its popup.</summary>
public sealed class RemoteOfferPopupTests : HeroTest
{
    [Fact]
    public void TheOlderPopupSellsOnlyTheOffersResourcesUnderItsOwnTitle()
    {
        var popup = Show(SampleOffers.ExplorerPack(Clock.UtcNow, TimeSpan.FromHours(1)));
        Assert.Equal("remote_offer_explorer_key".Localized(), popup._title.Text);
        // The pack also contains a sword, which this popup does not list; the item count after the
        // purchase confirms that it is not given either.
        Assert.Equal(
            [(ResourceType.Gold, 30), (ResourceType.Money, 500), (ResourceType.Ticket, 3)],
            popup.Rewards.Cast<ResourceReward>().Select(reward => (reward.ResourceType, reward.Amount)));
        Assert.Equal(3, popup.RewardItems.Count);
        Assert.Equal(popup._standardHeight, popup._root.Height);

        List<bool> closings = [];
        popup.ClosingInvoked += closings.Add;
        var gold = Save.GetResource(Bag, ResourceType.Gold);
        popup.TakeButton.Purchase();
        // The purchase finishes over later ticks, so the balance is read after the closing event
        // has arrived.
        TickUntil(() => closings.Count > 0);

        Assert.Equal([true], closings);
        Assert.Equal(gold + 30, Save.GetResource(Bag, ResourceType.Gold));
        Assert.Equal(0, Save.GetItemsCount("frost_sword"));
        // The journal is keyed by the product id "offerexplorer", not by the id of the offer.
        Assert.Equal(1, Save.PurchasesJournal.GetProductData("offerexplorer").Count);
    }

    [Fact]
    public void AOneTimeOfferWithoutATitleOffersItsLastChanceAndATimelessOneGrowsForItsSecondRow()
    {
        var once = Show(SampleOffers.OneTimeChest(Clock.UtcNow));
        // With no title of its own, the offer falls back to the general pack title.
        Assert.Equal("mega_pack_key".Localized(), once._title.Text);
        Assert.Equal("one_time_offer_key".Localized(), once._timerText.Text);
        List<bool> closings = [];
        once.ClosingInvoked += closings.Add;

        // The first press on close asks once more instead of closing. "No" returns to the popup,
        // and "yes" after a second press leaves it.
        Click(once._closeButton);
        Assert.True(once.IsInLastChanceState);
        Click(once._lastChanceNo);
        Assert.False(once.IsInLastChanceState);
        Click(once._closeButton);
        Click(once._lastChanceYes);
        // One entry after all five clicks means that neither the question nor the "no" raised the
        // closing event.
        Assert.Equal([false], closings);

        // Six rewards are too many for one row, so both grids must be active.
        var runes = new JsonObject
        {
            ["Resources"] = new JsonArray([.. Enumerable.Range(0, 6).Select(_ => new JsonObject { ["ResourceType"] = "RuneCape", ["Amount"] = 2 })]),
        };
        var timeless = Show(SampleOffers.Offer("offer-runes", "offer-runes_1", null, 10, 1, "offerrunes", runes, new JsonObject()));
        Assert.False(timeless._timerZone.IsActiveSelf);
        // The two shifts add up: one for the missing timer, one for the second row.
        Assert.Equal(timeless._standardHeight + timeless._noTimerHeightShift + timeless._twoRowsHeightShift, timeless._root.Height);
        Assert.True(timeless._resourcesGrid1.SceneObject.IsActiveSelf && timeless._resourcesGrid2.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// Screens are shown one at a time, so any screen left from an earlier call is closed and
    /// waited out first. The new screen must take input before its popup is touched.
    /// </summary>
    private static RemoteOfferScreenPopup Show(JsonObject raw)
    {
        RemoteOfferScreen.Current?.Close(purchased: false);
        TickUntil(() => RemoteOfferScreen.Current is null);
        var offer = new RemoteOffer(JObject.Parse(raw.ToJsonString()));
        RemoteOfferScreen.Show(new RemoteOfferScreen.Parameters(offer, null, null));
        TickUntil(() => RemoteOfferScreen.Current is { TakesInput: true });
        var screen = RemoteOfferScreen.Current!;
        // The screen's own popup is switched off, so the older one stands alone under that parent.
        screen.Popup!.SceneObject.SetActive(false);
        var popup = RemoteOfferScreenPopup.Create(offer, screen._popupParent.Transform)!;
        TickSeconds(1f);
        return popup;
    }
}
