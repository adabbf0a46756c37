/*
 * Drives the running store and the offer and ticket screens from opening to purchase, and checks
 * the save, the screens and the reports. OpenStore and Pack find the cards, and Purchase presses a
 * button without the pointer. A purchase finishes over later frames, so tests tick until the
 * screen has closed before they read the save. PurchaseService.Current decides the outcome, and
 * tests swap it to make purchases fail or to have prices matter. A successful purchase closes the
 * store, so cards taken from it must be looked up again after the next opening.
 */
namespace Lumora.Game.Tests;

public sealed class StoreTests : PurchaseTest
{
    public StoreTests()
    {
        // The tests open the store from a save in which it is already available.
        Save.IsStoreAvailable = true;
        Tune("""{ "_levelDailyMissionSet": { "_enabled": true } }""");
    }

    private static StoreScreen OpenStore(StoreScreen.SnappingResource section = StoreScreen.SnappingResource.None)
    {
        Session.ShowStore("test", section, forceHide: false);
        // Current is set before the content takes input, so waiting for the screen alone would be
        // too early to press anything.
        TickUntil(() => StoreScreen.Current is { _rootContent.Interactable: true });
        return StoreScreen.Current!;
    }

    /// <summary>
    /// Throws when no card has the id, so a missing product fails at the lookup.
    /// </summary>
    private static StoreScreenProduct Pack(StoreScreen store, string id) =>
        store.GetAllInChildren<StoreScreenProduct>().First(card => card.ProductId == id);

    [Fact]
    public void Opened_again_after_a_purchase_the_store_opens_at_its_top_unless_a_section_is_asked_for()
    {
        var store = OpenStore();
        var top = store.ScrollY;
        // Without animation the position is final at once and can be read on the next line.
        store.SnapTo(StoreScreen.SnappingResource.Coins, animate: false);
        var coins = store.ScrollY;
        Pack(store, "coins_pouch").PurchaseButton.Purchase();
        TickUntil(() => StoreScreen.Current is null);

        // The store was left at the coins, so a remembered scroll position would show here. One
        // unit of tolerance covers layout rounding.
        Assert.Equal(top, OpenStore().ScrollY, 1f);
        StoreScreen.Current!.Close();
        TickUntil(() => StoreScreen.Current is null);
        Assert.Equal(coins, OpenStore(StoreScreen.SnappingResource.Coins).ScrollY, 1f);
    }

    /// <summary>Over the day's goods the store counts what they are priced in, before the caves as after them.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void The_store_counts_the_currency_that_the_days_goods_are_priced_in(bool gemsOnly, bool cavesLeft)
    {
        // With two dollar signs only double braces interpolate, which leaves JSON's own braces
        // alone. The words are spelled out because a C# bool prints as "True", which is not JSON.
        Tune($$"""{ "_shopSettings": { "_priceInGemsOnly": {{(gemsOnly ? "true" : "false")}} } }""");
        Save.IsDungeonStoreResourceAvailable = cavesLeft;
        var store = OpenStore();

        // Either condition is enough for gems, which are ResourceType.Gold in the code; money is
        // counted only when both are false.
        var gems = gemsOnly || cavesLeft;
        Assert.Equal((gems, !gems), (store._goldCounter.IsActiveSelf, store._moneyCounter.IsActiveSelf));
        Assert.Equal(gems ? ResourceType.Gold : ResourceType.Money, Save.GetDailyStoreResource());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Offers_fewer_than_their_row_shows_stand_in_its_middle_and_more_start_at_its_left(int offers)
    {
        // With the list emptied, no offer is held back from the store, so the number of cards
        // depends only on the offers marked as shown.
        Tune("""{ "_iapSettings": { "_iapOffersDisabledInScreen": [] } }""");
        // The default offer comes first and the packs fill up the rest: 1 gives the default alone,
        // 3 adds stone and wood.
        foreach (var id in new[] { "pack_stone", "pack_wood" }.Take(offers - 1).Prepend(Settings.DefaultOffer))
            Save.SpecialOfferWasShown(id);
        var store = OpenStore();
        TickSeconds(0.5f);

        var row = store._offers._base.Require<UiRect>().ScreenRect;
        var cards = store.Offers.Select(card => card.Require<UiRect>().ScreenRect).ToList();
        Assert.Equal(offers, cards.Count);
        if (offers == 1)
            Assert.Equal(row.Center.X, cards[0].Center.X, 1f);
        else
            Assert.True(cards[0].X < row.Center.X - cards[0].Width / 2f, $"the first card at {cards[0].X} in {row}");
    }

    [Fact]
    public void A_pack_is_given_once_for_one_press_and_the_game_is_on_disk_after_it()
    {
        var reports = Listen();
        var store = OpenStore();
        // The open store stops game time, and the scale must be back at 1 once it has closed.
        Assert.Equal(0f, Time.Scale);
        var pack = Pack(store, "coins_pouch");
        var money = Save.GetMoney();
        pack.PurchaseButton.Purchase();
        // The second press comes while the first purchase is still under way, so it must add
        // neither coins nor a journal entry.
        pack.PurchaseButton.Purchase();
        Assert.True(pack.PurchaseButton.IsPurchasing);
        TickUntil(() => StoreScreen.Current is null);

        Assert.Equal(money + 300, Save.GetMoney());
        Assert.Equal(1, Save.PurchasesJournal.GetProductData("coins_pouch").Count);
        Assert.Equal(1f, Time.Scale);
        var events = reports.Where(report => report.Values[0] is "iap_intention" or "iap_result" or "iap_offer")
            .Select(report => $"{report.Values[0]} {report.Values[1]}").ToList();
        // The whole list is compared, so a doubled intention or result from the second press would
        // fail as well as a wrong order.
        Assert.Equal(["iap_offer iap_store_open", "iap_intention coins_pouch", "iap_offer iap_store_offer_pressed",
            "iap_offer iap_store_offer_taken", "iap_result coins_pouch"], events);

        // A new provider reads the save from disk, so the amount cannot come from the game's
        // memory.
        var stored = GameSaveData.CreateDataProvider();
        stored.LoadOrCreate();
        Assert.Equal(money + 300, stored.Data!.GetMoney());
    }

    /// <summary>A purchase closes the store that its button opened, and nothing opens it again but the player.</summary>
    [Fact]
    public void A_purchase_closes_the_store_that_its_button_opened_for_good()
    {
        var reports = Listen();
        Session.IsRunning = true;
        Session.ShowStore();
        TickUntil(() => StoreScreen.Current is { _rootContent.Interactable: true });
        Pack(StoreScreen.Current!, "coins_pouch").PurchaseButton.Purchase();
        TickUntil(() => StoreScreen.Current is null);
        // Five seconds of running game give anything that might reopen the store time to do so.
        TickSeconds(5f);
        Assert.Null(StoreScreen.Current);
        Assert.Single(reports, report => report.Values is ["iap_offer", "iap_store_open", ..]);
    }

    [Theory]
    [InlineData(PurchaseOutcome.Cancelled)]
    [InlineData(PurchaseOutcome.Failed)]
    internal void A_purchase_that_does_not_succeed_gives_nothing_and_the_button_stays(PurchaseOutcome outcome)
    {
        // Replaces the service before the purchase, so that the press meets the given outcome.
        PurchaseService.Current = new Answering(outcome);
        var store = OpenStore();
        var (pack, money) = (Pack(store, "coins_pouch"), Save.GetMoney());
        pack.PurchaseButton.Purchase();
        TickSeconds(0.5f);
        // Money, button and journal are compared together: a refused purchase must leave no trace
        // and free the button.
        Assert.Equal((money, false, 0), (Save.GetMoney(), pack.PurchaseButton.IsPurchasing,
            Save.PurchasesJournal.GetProductData("coins_pouch").Count));
        Assert.Same(store, StoreScreen.Current);

        // The same button is pressed again with a service that succeeds, which shows that the
        // refusal did not leave it stuck.
        PurchaseService.Current = new FreePurchaseService();
        pack.PurchaseButton.Purchase();
        TickUntil(() => StoreScreen.Current is null);
        Assert.Equal(money + 300, Save.GetMoney());
    }

    /// <summary>
    /// No service is swapped in: the setting alone must refuse the purchase, leaving the money as
    /// it was and the store open.
    /// </summary>
    [Fact]
    public void The_setting_makes_every_purchase_fail()
    {
        Tune("""{ "_iapSettings": { "_iapPurchasesFail": true } }""");
        var store = OpenStore();
        var (pack, money) = (Pack(store, "coins_sack"), Save.GetMoney());
        pack.PurchaseButton.Purchase();
        TickSeconds(0.5f);
        Assert.Equal(money, Save.GetMoney());
        Assert.Same(store, StoreScreen.Current);
    }

    /// <summary>
    /// The cards counted include inactive ones, so the numbers are not what the player sees: three
    /// products have three cards, of which two show. A height of 0 means that it is not checked.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 586f)]
    [InlineData(3, true, 3, 586f)]
    [InlineData(4, true, 6, 0f)]
    public void The_day_shows_two_products_of_three_and_fills_five_places_from_four(
        int products, bool shown, int cards, float height)
    {
        Save.UpdateDailyProducts("test", [.. Enumerable.Range(0, products).Select(i =>
            StoreScreenDailyProductDescriptor.Create(ResourceType.Wood, 10 + i, ResourceType.Money, 50, 0))]);
        var store = OpenStore();
        var group = store.DailyProducts;
        Assert.Equal(shown, group.Root.SceneObject.IsActiveSelf);
        Assert.Equal(cards, group.ContentRoot.GetAllInChildren<StoreScreenDailyProduct>(includeInactive: true).Count);
        if (height > 0f)
            Assert.Equal(height, group.Root.Height);
        // Nothing was bought in this test, yet the last active card stands as purchased: with four
        // products a place is filled that way.
        if (products == 4)
            Assert.True(group.ContentRoot.GetAllInChildren<StoreScreenDailyProduct>()[^1].Shown!.Purchased);
    }

    [Fact]
    public void A_product_of_the_day_that_is_too_dear_scrolls_to_the_coins_and_each_ad_pays_in_full()
    {
        // With no money the product at 500 cannot be paid for, so its press must lead to the coins
        // and give no wood.
        Save.SetMoney(0, null);
        Save.UpdateDailyProducts("test", [StoreScreenDailyProductDescriptor.Create(ResourceType.Wood, 40, ResourceType.Money, 500, 0)]);
        Save.UpdateRewardedDailyProduct();
        var store = OpenStore();
        var cards = store.DailyProducts.ContentRoot.GetAllInChildren<StoreScreenDailyProduct>();
        // The product paid for with ads stands first, before the priced one.
        var (video, priced) = (cards[0], cards[1]);
        // The page must be at rest before its position is taken, or its own movement would pass
        // for the scroll.
        TickSeconds(3f);
        var before = store.ScrollY;
        priced._priceButton!.Button.Click();
        TickSeconds(1f);
        Assert.NotEqual(before, store.ScrollY);
        Assert.Equal(0, Held(ResourceType.Wood));

        // Read before the store closes, because the cards belong to this opening.
        var (ads, gain, product) = (video.Shown!.RewardedVideoCount, video.Shown.ResourceAmount, Save.StoreScreenRewardedDailyProduct);
        store.Close();
        Assert.Equal(2, ads);
        // An ad closes the store, so it is opened and the card found anew for the next one. Both
        // ads pay the full amount, but only the second, last one marks the product as purchased.
        for (var ad = 1; ad <= ads; ad++)
        {
            TickUntil(() => StoreScreen.Current is null);
            var card = OpenStore().DailyProducts.ContentRoot.GetAllInChildren<StoreScreenDailyProduct>()[0];
            var held = Held(product!.ResourceType);
            // The ad button may not be ready when the store opens, and a press before that would
            // not count.
            TickUntil(() => card._adButton!.Button.IsInteractable);
            card._adButton!.Button.Click();
            TickUntil(() => StoreScreen.Current is null);
            Assert.Equal((held + gain, ad == ads), (Held(product.ResourceType), product.Purchased));
        }
    }

    [Fact]
    public void The_world_stops_being_drawn_behind_the_store_which_shows_a_picture_of_it_until_it_closes()
    {
        var world = GameplayCamera.Instance.Camera;
        var store = OpenStore();
        var backdrop = store.GetInChildren<BluredBackgroundImage>()!;
        // The store covers the world, so its camera is switched off, and the backdrop holds a
        // texture taken from that same camera.
        Assert.False(world.Enabled);
        Assert.Same(world, backdrop.Camera);
        Assert.True(backdrop._outputImage is { Enabled: true, Texture: not null });

        store.Close();
        TickUntil(() => StoreScreen.Current is null);
        Assert.True(world.Enabled);
    }

    [Fact]
    public void Snapping_to_none_or_to_the_offers_leaves_the_page_and_the_coins_are_reached()
    {
        var store = OpenStore();
        TickSeconds(1f);
        var top = store.ScrollY;
        store.SnapTo(StoreScreen.SnappingResource.None, animate: false);
        store.SnapTo(StoreScreen.SnappingResource.Offers, animate: false);
        // Exact equality is meant: neither target may move the page at all, while the coins lie
        // further down.
        Assert.Equal(top, store.ScrollY);
        store.SnapTo(StoreScreen.SnappingResource.Coins, animate: false);
        Assert.True(store.ScrollY > top);
    }

    [Fact]
    public void The_starter_bundle_brings_its_item_is_taken_once_and_asks_for_an_upload()
    {
        var store = OpenStore();
        // Single fails on a second card of the type as well as on a missing one.
        var starter = store.Bundles.OfType<StoreScreenBundle>().Single(b => b.Settings!.BundleType == IAPStoreBundleType.StarterPackNew);
        // Each reward has its card, the sword's with the sword on it: it came with nothing on the card to say so.
        Assert.Equal(4, starter.Rewards.Count);
        Assert.Equal(starter.Rewards.Select(reward => reward.Sprite), starter.Cards.Select(card => card._rewardImage.Sprite));
        // Counted before the purchase, so the checks do not depend on what a new save holds.
        var (tickets, items) = (Held(ResourceType.Ticket), Save.GetItemsCount("steel_sword_new"));
        starter.PurchaseButton.Purchase();
        TickUntil(() => StoreScreen.Current is null);
        // The sword is waited for separately, since the store's closing does not show that the
        // item has arrived.
        TickUntil(() => Save.GetItemsCount("steel_sword_new") > items);
        var given = starter.Settings!.Rewards.Single(reward => reward.ResourceType == ResourceType.Ticket).Amount;
        Assert.Equal(tickets + given, Held(ResourceType.Ticket));
        Assert.True(Save.IsStoreBundleTypeWasPurchased(IAPStoreBundleType.StarterPackNew));

        // The store goes as the bundle is taken: what came is listed under its name, the sword among the resources.
        var loot = UIScreenLayout.FindScreen<LootScreen>()!;
        Assert.Contains(StoreScreen.ProductName(starter.ProductId), loot._title.Text);
        // The sword's cell has no resource indicator, so OfType drops its null, and the equipment
        // card is checked on its own below. A resource listed in two cells would make ToDictionary
        // throw.
        var cells = loot.Cells.Select(cell => cell.Get<LootResourceIndicator>()).OfType<LootResourceIndicator>()
            .ToDictionary(cell => cell._resourceType, cell => cell._counter!.Text);
        Assert.Equal(
            new Dictionary<ResourceType, string> { [ResourceType.Money] = "300", [ResourceType.Ticket] = $"{given}", [ResourceType.WoodenPlank] = "15" },
            cells);
        Assert.Single(loot.Cells, cell => cell.Get<EquipmentItemCard>() is not null);
        loot.Close();
        TickUntil(() => UIScreenLayout.FindScreen<LootScreen>() is null);

        // The bundle is looked for in a new opening, since the list of the closed store would
        // prove nothing.
        var again = OpenStore();
        Assert.DoesNotContain(again.Bundles.OfType<StoreScreenBundle>(), b => b.Settings!.BundleType == IAPStoreBundleType.StarterPackNew);
    }

    /// <summary>A bundle is given whole, past the backpack's room, and the list of what came says where it went and what then.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_list_of_what_a_bundle_brought_says_the_backpack_took_it_and_when_that_put_it_over_its_limit(bool nearlyFull)
    {
        const string bag = GameSaveData.PlayerStorage;
        var limit = Save.GetResourcesLimit(bag);
        // Fills the bag until five places are free, counting what it already holds. The bundle
        // brings more than that, so it must go past the limit.
        if (nearlyFull)
            Save.AddResource(bag, ResourceType.Wood, limit - 5 - Save.GetResourcesTotal(bag), null, force: true);
        var starter = OpenStore().Bundles.OfType<StoreScreenBundle>().Single(b => b.Settings!.BundleType == IAPStoreBundleType.StarterPackNew);
        starter.PurchaseButton.Purchase();
        TickUntil(() => UIScreenLayout.FindScreen<LootScreen>() is not null);

        var note = UIScreenLayout.FindScreen<LootScreen>()!._bagNote!;
        var held = Save.GetResourcesTotal(bag);
        Assert.Equal(nearlyFull, held > limit);
        Assert.True(note.SceneObject.IsActiveSelf);
        // Over the limit the held amount ends a coloured part of the text, hence the closing tag
        // in the expected words.
        Assert.Contains(nearlyFull ? $"{held}</color> / {limit}, over its limit" : $"holds {held} / {limit}", note.Text);
    }

    [Fact]
    public void A_bundle_with_more_than_four_cards_shows_its_filler_and_a_bundle_off_cooldown_comes_back_unless_each_is_given_once()
    {
        // With one use only switched off, a bundle that was taken goes on cooldown instead of
        // leaving for good.
        Tune("""{ "_iapSettings": { "_iapStorePackOneUseEnable": false } }""");
        Save.StoreBundleBecomeAvailable(IAPStoreBundleType.MinerPack);
        Save.StoreBundleBecomeAvailable(IAPStoreBundleType.FoodPack);
        Save.StoreBundleBecomeAvailable(IAPStoreBundleType.StonePack);
        // Given away, a bundle wears no sale badge: it would take its share off no price.
        Assert.False(Bundles(OpenStore())[IAPStoreBundleType.FoodPack]._saleLabel!.SceneObject.IsActiveSelf);
        StoreScreen.Current!.Close();
        TickUntil(() => StoreScreen.Current is null);
        // This service also succeeds but is not the free one, so prices count and the sale badge
        // may show.
        PurchaseService.Current = new Answering(PurchaseOutcome.Succeeded);
        var bundles = Bundles(OpenStore());
        // Five cards are more than four, so the miner bundle shows its filler; the food bundle
        // does not.
        Assert.Equal((5, true), (bundles[IAPStoreBundleType.MinerPack].Cards.Count, bundles[IAPStoreBundleType.MinerPack]._filler!.IsActiveSelf));
        Assert.False(bundles[IAPStoreBundleType.FoodPack]._filler!.IsActiveSelf);
        // Food wears a badge now that it is paid for, while stone still has none, so the badge
        // depends on the bundle too.
        Assert.Equal((true, false), (bundles[IAPStoreBundleType.FoodPack]._saleLabel!.SceneObject.IsActiveSelf,
            bundles[IAPStoreBundleType.StonePack]._saleLabel!.SceneObject.IsActiveSelf));

        bundles[IAPStoreBundleType.FoodPack].PurchaseButton.Purchase();
        TickUntil(() => StoreScreen.Current is null);
        Assert.DoesNotContain(OpenStore().Bundles.OfType<StoreScreenBundle>(), b => b.Settings!.BundleType == IAPStoreBundleType.FoodPack);
        StoreScreen.Current!.Close();
        TickUntil(() => StoreScreen.Current is null);
        // Thirteen hours are enough for the cooldown to pass.
        Clock.UtcNow = Clock.UtcNow.AddHours(13);
        Assert.Contains(OpenStore().Bundles.OfType<StoreScreenBundle>(), b => b.Settings!.BundleType == IAPStoreBundleType.FoodPack);
        StoreScreen.Current!.Close();
        TickUntil(() => StoreScreen.Current is null);

        // As the game is tuned, where products cost nothing, a bundle taken is gone for good.
        Tune("""{ "_iapSettings": { "_iapStorePackOneUseEnable": true } }""");
        Bundles(OpenStore())[IAPStoreBundleType.FoodPack].PurchaseButton.Purchase();
        TickUntil(() => StoreScreen.Current is null);
        // Three days are far longer than the thirteen hours that brought the bundle back above, so
        // waiting no longer helps.
        Clock.UtcNow = Clock.UtcNow.AddDays(3);
        Assert.DoesNotContain(OpenStore().Bundles.OfType<StoreScreenBundle>(), b => b.Settings!.BundleType == IAPStoreBundleType.FoodPack);
    }

    [Fact]
    public void A_bundle_counts_the_rewards_given_without_a_card_towards_its_filler()
    {
        var store = OpenStore();
        // Four resources get cards and the bag reward gets none, so there are five rewards but
        // four cards. The filler must follow the rewards.
        var bundle = new IAPStoreBundleSettings
        {
            _bundleType = IAPStoreBundleType.FactoryPack,
            _rewards =
            [
                .. new[] { ResourceType.Money, ResourceType.Wood, ResourceType.Stone, ResourceType.Ticket }.Select(type =>
                    new StoreScreenRewardSettings { RewardType = RewardType.Resource, ResourceType = type, Amount = 10 }),
                new StoreScreenRewardSettings { RewardType = RewardType.Bag, ResourceType = ResourceType.None, Id = "steel_sword_new" },
            ],
        };
        // Cloned from the store's own template and initialised directly, so the bundle need not be
        // in the settings.
        var widget = store._bundleTemplates[0].Clone(store.BundleCarousel.Content);
        widget.Initialize(bundle, "test", callback: null, flareDelay: 0f, "IAPStore");
        Assert.Equal((4, true), (widget.Cards.Count, widget._filler!.IsActiveSelf));
    }

    [Fact]
    public void Money_that_is_short_opens_the_store_at_its_coins()
    {
        NotEnough.Money();
        TickUntil(() => StoreScreen.Current is { _rootContent.Interactable: true });
        // The requested section is checked as well as the scroll, because a position above zero
        // alone could be another section.
        Assert.Equal(StoreScreen.SnappingResource.Coins, StoreScreen.Current!.ScreenParameters.SnapTo);
        Assert.True(StoreScreen.Current.ScrollY > 0f);
    }

    [Fact]
    public void Running_out_of_tickets_opens_the_tickets_screen_at_his_next_stop_and_it_stays_after_a_purchase()
    {
        Session.IsRunning = true;
        // One ticket is added first, so that the save has at least one to run out of.
        Save.ChangeTickets(1, null);
        // Spent at a world button, as a fountain's, the last ticket's answer waits while he walks on.
        Lean(Vector2.UnitX);
        Save.ChangeTickets(-Save.GetTickets(), null);
        // Three seconds of walking show that the screen waits for him to stop and not merely for a
        // short delay.
        TickSeconds(3f);
        Assert.Null(StoreTicketsScreen.Current);
        LetGo();
        TickUntil(() => StoreTicketsScreen.Current is { TakesInput: true });
        var screen = StoreTicketsScreen.Current!;
        Assert.Equal(3, screen.Cards.Count);
        screen.Cards[1].PurchaseButton.Purchase();
        TickSeconds(0.5f);
        // He had none left, so the 15 are what the second card gave.
        Assert.Equal(15, Held(ResourceType.Ticket));
        Assert.Same(screen, StoreTicketsScreen.Current);
    }

    [Theory]
    [InlineData("pack_wood")]
    [InlineData("pack_stone")]
    public void An_offer_that_the_island_sells_and_the_player_took_there_is_not_offered_again_in_the_store(string offer)
    {
        // Marked as shown, the offer would otherwise stand in the store, so its absence at the end
        // comes from the purchase.
        Save.SpecialOfferWasShown(offer);
        Session.ShowIapOffer(offer, "trader");
        TickUntil(() => ResourceOfferScreen.Current is { TakesInput: true });
        ResourceOfferScreen.Current!.Card!.BuyButton.Purchase();
        TickUntil(() => ResourceOfferScreen.Current is null);

        Assert.DoesNotContain(offer, OpenStore().Offers.OfType<ResourceOfferScreenButton>().Select(card => card.ProductId));
    }

    [Fact]
    public void A_resource_offer_from_a_trader_has_one_reward_laid_out_alone_and_in_the_store_in_the_list()
    {
        // The same offer is looked at twice, first as a card in the store's list and then alone at
        // the trader's, because its layout depends on where it is shown.
        Save.SpecialOfferWasShown("pack_builder");
        var card = OpenStore().Offers.OfType<ResourceOfferScreenButton>().Single();
        Assert.False(card.IsSingleReward);
        StoreScreen.Current!.Close();
        TickUntil(() => StoreScreen.Current is null);

        Session.ShowIapOffer("pack_builder", "trader");
        TickUntil(() => ResourceOfferScreen.Current is { TakesInput: true });
        var offer = ResourceOfferScreen.Current!.Card!;
        Assert.True(offer.IsSingleReward);
        // The amount says what it counts: the planks' icon stands beside it.
        Assert.Equal(("60", Settings.GetResourceIcon(ResourceType.WoodenPlank), true),
            (offer._singleRewardText!.Text, offer._singleRewardIcon!.Sprite, offer._singleRewardIcon.SceneObject.IsActive));
        var planks = Held(ResourceType.WoodenPlank);
        offer.BuyButton.Purchase();
        TickUntil(() => ResourceOfferScreen.Current is null);
        Assert.Equal(planks + 60, Held(ResourceType.WoodenPlank));
        // The recorded time is what tells that the offer was taken; the tests below rely on it
        // being null until then.
        Assert.NotNull(Save.TryGetResourceOfferPurchaseTime("pack_builder"));

        // The card goes as it is taken: what came is listed under its name.
        var loot = UIScreenLayout.FindScreen<LootScreen>()!;
        var cell = Assert.Single(loot.Cells).Get<LootResourceIndicator>()!;
        Assert.Equal((ResourceType.WoodenPlank, "60"), (cell._resourceType, cell._counter!.Text));
        Assert.Contains(StoreScreen.ProductName("pack_builder"), loot._title.Text);
    }

    [Fact]
    public void A_press_that_came_down_before_an_offer_stood_never_takes_it_where_it_lets_go()
    {
        // In a wide window the offer's "Free" stands where a walk's stick comes down.
        Backend.ScreenSize = new Vector2(1280f, 720f);
        Session.IsRunning = true;
        Tick(2);
        // The offer is opened once just to learn where its button stands, then closed untaken so
        // that the cases start clean.
        var free = OpenOffer().Card!.BuyButton.Button.UiRect.ScreenRect.Center;
        ResourceOfferScreen.Current!.Close(purchased: false);
        TickUntil(() => ResourceOfferScreen.Current is null);

        // Down before it opened, on its shade as it came in, and on "Free" as the card grew under the finger: none of them
        // takes the offer, or closes it, where it lets go once the offer stands.
        foreach (var downAt in (string[])["before", "shade", "card"])
        {
            Input.SendPointerMove(free);
            // Only this case presses before the offer is asked for; the other two press further
            // down, while it is coming in.
            if (downAt == "before")
                Input.SendPointerButton(true);
            Tick();
            Session.ShowIapOffer("pack_builder", "trader");
            TickUntil(() => ResourceOfferScreen.Current is not null);
            var offer = ResourceOfferScreen.Current!;
            // Waits until the growing card has brought the button under the pointer, which is the
            // moment when a press could hit it by accident.
            if (downAt == "card")
                TickUntil(() => UiPointer.FindClickTarget(free) == offer.Card!.BuyButton.SceneObject);
            // Confirms that the press falls before the offer takes input; otherwise the case would
            // test an ordinary tap.
            Assert.False(offer.TakesInput);
            Input.SendPointerButton(true);
            TickUntil(() => offer.TakesInput);
            TickSeconds(0.5f);
            LetGo();
            TickSeconds(0.5f);
            // The case's name is in both tuples only so that a failure says which press it was.
            Assert.Equal((downAt, false, null), (downAt, offer.IsClosing, Save.TryGetResourceOfferPurchaseTime("pack_builder")));
            offer.Close(purchased: false);
            TickUntil(() => ResourceOfferScreen.Current is null);
        }

        // A tap of its own, once it stands, takes it.
        OpenOffer();
        Input.SendPointerMove(free);
        Input.SendPointerButton(true);
        // A frame between press and release lets the game see the button go down before it comes
        // up.
        Tick();
        LetGo();
        TickUntil(() => ResourceOfferScreen.Current is null);
        Assert.NotNull(Save.TryGetResourceOfferPurchaseTime("pack_builder"));

        // Returns only once the offer takes input, unlike the openings in the loop, which need the
        // time before that.
        static ResourceOfferScreen OpenOffer()
        {
            Session.ShowIapOffer("pack_builder", "trader");
            TickUntil(() => ResourceOfferScreen.Current is { TakesInput: true });
            return ResourceOfferScreen.Current!;
        }
    }

    /// <summary>
    /// Keyed by type for the tests that compare several bundles; two cards of one type would make
    /// ToDictionary throw.
    /// </summary>
    private static Dictionary<IAPStoreBundleType, StoreScreenBundle> Bundles(StoreScreen store) =>
        store.Bundles.OfType<StoreScreenBundle>().ToDictionary(b => b.Settings!.BundleType);

    private sealed class Answering(PurchaseOutcome outcome) : IPurchaseService
    {
        public async Task<PurchaseOutcome> PurchaseAsync(string productId, CancellationToken cancellation)
        {
            // The answer comes a frame later and not within the press, so the button goes through
            // its purchasing state.
            await MainThread.NextFrame(cancellation);
            return outcome;
        }
    }
}
