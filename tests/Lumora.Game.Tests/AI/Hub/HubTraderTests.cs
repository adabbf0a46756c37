/*
 * Tests the hub trader's rotating stock: a few slots are filled from a longer catalogue, and a
 * product that sells out or whose period ends gives its slot to one not on offer. The constructor
 * tunes a catalogue of four products for three slots, and the expected indices, prices and limits
 * all follow from it. Open and Buy work on the real screen and wait out its transitions, after
 * which the tests compare the bag, the slots and the saved store data. The last test reaches the
 * same screen through its stall in the yard.
 */
namespace Lumora.Game.Tests;

public sealed class HubTraderTests : HeroTest
{
    /// <summary>Three slots out of four products: potions for coins twice a day, glyphs for gems once, and two more.</summary>
    public HubTraderTests() => Tune("""
        { "_inventorySettings": { "_arenaHubStoreProductSlots": 3, "_arenaHubStoreData": [
            { "_resourceType": "HealthPotion", "_resourceAmount": 2, "_maxPurchaseLimit": 2, "_period": "Day",
              "_price": { "_type": "Money", "_amount": 100 } },
            { "_resourceType": "GlyphCommon", "_resourceAmount": 1, "_maxPurchaseLimit": 1, "_period": "Unlimited",
              "_price": { "_type": "Gold", "_amount": 10 } },
            { "_resourceType": "OrbsShards", "_resourceAmount": 25, "_maxPurchaseLimit": 3, "_period": "Week",
              "_price": { "_type": "Money", "_amount": 50 } },
            { "_resourceType": "OrbRare", "_resourceAmount": 1, "_maxPurchaseLimit": 1, "_period": "Day",
              "_price": { "_type": "Gold", "_amount": 40 } } ] } }
        """);

    private static int Held(ResourceType type) => Save.GetResource(Bag, type);

    /// <summary>
    /// The extra second after TakesInput lets the screen settle before a test clicks one of its
    /// items.
    /// </summary>
    private static SpheresStoreScreen Open()
    {
        SpheresStoreScreen.Show();
        TickUntil(() => UIScreenLayout.FindScreen<SpheresStoreScreen>() is { TakesInput: true });
        TickSeconds(1f);
        return UIScreenLayout.FindScreen<SpheresStoreScreen>()!;
    }

    /// <summary>
    /// Clicks and waits a second, so that the slot has had time to show its next product before the
    /// caller looks at it. It does not check that the purchase went through, which lets a test use
    /// it for a refused one too.
    /// </summary>
    private static void Buy(HubStoreItem item)
    {
        Click(item._buyButton);
        TickSeconds(1f);
    }

    [Fact]
    public void The_pack_is_given_whenever_the_price_is_taken_even_after_a_top_up_while_open()
    {
        // The screen opens on an empty purse, so the purchase below succeeds only if the price is
        // checked against the balance at the click.
        Save.SetMoney(0, null);
        var screen = Open();
        var potions = screen.Items[0];
        Assert.Equal(
            [ResourceType.HealthPotion, ResourceType.GlyphCommon, ResourceType.OrbsShards],
            screen.Items.Select(item => item.Product.ResourceType));
        Assert.Equal([ResourceType.Money, ResourceType.Gold], screen.Counters.Select(counter => counter.ResourceType));

        Save.SetMoney(150, null);
        Buy(potions);
        // 150 coins less the price of 100 leave 50, one pack holds 2 potions, and one of the two
        // daily purchases is used.
        Assert.Equal((50, 2, "1/2"), (Held(ResourceType.Money), Held(ResourceType.HealthPotion), potions._limitText.Text));

        Buy(potions);
        // The 50 coins left do not cover 100, so neither the coins nor the potions change,
        // although the limit would still allow a purchase.
        Assert.Equal((50, 2), (Held(ResourceType.Money), Held(ResourceType.HealthPotion)));
        // A refusal leads to the store where the game is able to show it; where it is not, the
        // missing screen is accepted.
        Assert.True(UIScreenLayout.FindScreen<StoreScreen>() is not null || !NotEnough.CanShowStore);
    }

    [Fact]
    public void A_sold_out_pack_makes_room_for_the_least_offered_product_and_starts_afresh()
    {
        Save.SetCurrency((int)Currency.Gold, 100, null);
        var screen = Open();
        var glyphs = screen.Items[1];
        Buy(glyphs);
        Assert.Equal((1, ResourceType.OrbRare), (Held(ResourceType.GlyphCommon), glyphs.Product.ResourceType));
        // Slot 1 held product 1, whose limit is a single purchase. Product 3 was the one without a
        // slot, so the order turns from 0, 1, 2 into 0, 3, 2.
        Assert.Equal([0, 3, 2], Save.GetArenaHubStoreActiveProductsIdx());
        // The record of the product that left is cleared, both count and period start, so it can
        // be offered again with its full limit.
        Assert.Equal((0, 0), (Save.GetArenaHubStorePurchasesData()[1].PurchaseCount, Save.GetArenaHubStorePurchasesData()[1].PeriodStartTime));

        // With no product left to spare, the one that sold out comes back on sale.
        Buy(glyphs);
        Assert.Equal((1, ResourceType.GlyphCommon, "0/1"), (Held(ResourceType.OrbRare), glyphs.Product.ResourceType, glyphs._limitText.Text));
    }

    [Fact]
    public void A_pack_whose_period_ends_while_the_screen_is_open_is_replaced()
    {
        var screen = Open();
        // A day ends the period of the potions in slot 0, and the free product moves in. The
        // glyphs in slot 1 have an unlimited period and stay. The ticks that follow give the open
        // screen time to notice the new date.
        Clock.UtcNow += TimeSpan.FromDays(1);
        TickSeconds(2f);
        Assert.Equal(ResourceType.OrbRare, screen.Items[0].Product.ResourceType);
        Assert.Equal(ResourceType.GlyphCommon, screen.Items[1].Product.ResourceType);
    }

    [Fact]
    public void A_catalogue_shorter_than_the_slots_fills_only_as_many_slots_as_it_has_products()
    {
        // Just the potions and the glyphs remain for three slots, so nothing is spare when the
        // glyphs sell out: they keep their slot and their count returns to 0/1.
        Settings._inventorySettings._arenaHubStoreData = [.. Settings._inventorySettings._arenaHubStoreData.Take(2)];
        Save.SetCurrency((int)Currency.Gold, 100, null);
        var screen = Open();
        Assert.Equal(2, screen.Items.Count);

        Buy(screen.Items[1]);
        Assert.Equal([0, 1], Save.GetArenaHubStoreActiveProductsIdx());
        Assert.Equal((ResourceType.GlyphCommon, "0/1"), (screen.Items[1].Product.ResourceType, screen.Items[1]._limitText.Text));
    }

    [Fact]
    public void The_stall_opens_the_trader_on_walking_in_and_its_floating_button_opens_it_again()
    {
        EnterYard(things: """{ "kind": "hub-trader", "at": [0, 6] }""");
        Hero._agent.Warp(Scenes.Find<SpheresStoreScreenTrigger>()!.Transform.Position);
        TickUntil(() => UIScreenLayout.FindScreen<SpheresStoreScreen>() is { TakesInput: true });
        UIScreenLayout.FindScreen<SpheresStoreScreen>()!.Close();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        // The hero still stands on the trigger after closing, and this second shows that standing
        // there does not reopen the trader.
        TickSeconds(1f);
        Assert.Null(UIScreenLayout.FindScreen<SpheresStoreScreen>());

        Click(Scenes.Find<SettlementControlButton>()!._button);
        TickUntil(() => UIScreenLayout.FindScreen<SpheresStoreScreen>() is { TakesInput: true });
    }
}
