/*
 * Tests the two raid shops, one for orb shards and one for potions, which share the RaidShopScreen
 * base. The constructor fixes the pack prices, while pack sizes, ad reward and cooldown come from
 * the game's settings. Open shows a shop and waits until its offers can be clicked, and IsCooling
 * reads an offer's cooldown from its blocker. The shard packs cool down one by one and the potion
 * pack does not; the last tests cover closing early and the pad that opens the shop in the yard.
 */
namespace Lumora.Game.Tests;

public sealed class RaidShopTests : HeroTest
{
    public RaidShopTests() => Tune("""
        { "_arenaSettings": {
            "_orbsShardsSmallPackPrice": { "_type": "Gold", "_amount": 20 },
            "_orbsShardsBigPackPrice": { "_type": "Gold", "_amount": 80 },
            "_potionsSmallPackPrice": { "_type": "Money", "_amount": 250 },
            "_potionsBigPackPrice": { "_type": "Money", "_amount": 600 } } }
        """);

    private static int Held(ResourceType type) => Save.GetResource(Bag, type);

    /// <summary>
    /// Takes the opening call as a delegate, so one helper serves both shops. The half second after
    /// TakesInput gives the offers time to settle before a click.
    /// </summary>
    private static TScreen Open<TScreen>(Action show) where TScreen : RaidShopScreen<TScreen>
    {
        show();
        TickUntil(() => UIScreenLayout.FindScreen<TScreen>() is { TakesInput: true });
        TickSeconds(0.5f);
        return UIScreenLayout.FindScreen<TScreen>()!;
    }

    /// <summary>
    /// Reads the blocker's own active flag, which is how an offer shows that it is cooling down.
    /// </summary>
    private static bool IsCooling(BuySomethingControl offer) => offer._rewardedButtonBlocker.IsActiveSelf;

    [Fact]
    public void A_bought_shard_pack_cools_down_alone_and_is_ready_again_at_the_next_opening_after_its_time()
    {
        Save.SetCurrency((int)Currency.Gold, 100, null);
        var shop = Open<RaidOrbsShardsShopScreen>(() => RaidOrbsShardsShopScreen.Show());
        Click(shop._buySmallPack._resourceButton.Button);
        // 100 gems less 20 leave 80, and the small pack brings 125 shards.
        Assert.Equal((80, 125), (Held(ResourceType.Gold), Held(ResourceType.OrbsShards)));
        Assert.Equal((false, true, false), (IsCooling(shop._buyRewarded), IsCooling(shop._buySmallPack), IsCooling(shop._buyBigPack)));

        Click(shop._buyBigPack._resourceButton.Button);
        // The big pack is still for sale while the small one cools: its price of 80 uses up the
        // gems, and its 600 shards make 725.
        Assert.Equal((0, 725), (Held(ResourceType.Gold), Held(ResourceType.OrbsShards)));

        shop.Close();
        TickSeconds(1f);
        // The clock moves on by the full cooldown while the shop is closed, so the fresh opening
        // has to find both packs ready.
        Clock.UtcNow += TimeSpan.FromSeconds(Settings.OrbsShardsRewardCooldown);
        shop = Open<RaidOrbsShardsShopScreen>(() => RaidOrbsShardsShopScreen.Show());
        Assert.False(IsCooling(shop._buySmallPack) || IsCooling(shop._buyBigPack));
    }

    [Fact]
    public void A_ticket_spent_on_the_shard_shops_ad_offer_starts_no_cooldown()
    {
        Save.SetTickets(2, "test");
        var shop = Open<RaidOrbsShardsShopScreen>(() => RaidOrbsShardsShopScreen.Show());
        var module = shop._buyRewarded._rewardedVideoButton;
        // With tickets in hand the offer is in its ticket state, so the click below spends a
        // ticket instead of showing an ad.
        Assert.Equal(TicketAdState.Ticket, module.State);
        Click(module.TicketButton);
        Assert.Equal((1, Settings.OrbsShardsForReward), (Save.GetTickets(), Held(ResourceType.OrbsShards)));
        // The saved time of the last reward stays at its initial value, which is why no cooldown
        // begins and the second ticket can be spent straight away.
        Assert.Equal((DateTime.UnixEpoch, false), (Save.GetLastOrbsShardsRewardedTime(0), IsCooling(shop._buyRewarded)));

        Click(module.TicketButton);
        Assert.Equal((0, 2 * Settings.OrbsShardsForReward), (Save.GetTickets(), Held(ResourceType.OrbsShards)));
    }

    [Fact]
    public void Potion_packs_have_no_cooldown_and_follow_the_balance_while_open()
    {
        Save.SetMoney(600, null);
        var shop = Open<RaidHealShopScreen>(() => RaidHealShopScreen.Show());
        Click(shop._buySmallPack._resourceButton.Button);
        Assert.Equal((350, 1, false), (Held(ResourceType.Money), Held(ResourceType.HealthPotion), IsCooling(shop._buySmallPack)));
        // After the purchase 350 coins remain, too few for the big pack at 600, and its icon
        // carries a material that marks it as out of reach.
        Assert.NotNull(shop._buyBigPack._resourceButtonView._resourceIcon!.Material);

        // The balance rises behind the open shop's back; one tick later the material must be gone
        // without the shop being reopened.
        Save.SetMoney(1000, null);
        Tick();
        Assert.Null(shop._buyBigPack._resourceButtonView._resourceIcon!.Material);
        Click(shop._buySmallPack._resourceButton.Button);
        Assert.Equal(2, Held(ResourceType.HealthPotion));
    }

    [Fact]
    public void A_shop_left_while_its_offers_pop_in_takes_no_tap_on_its_way_out()
    {
        RaidHealShopScreen.Show();
        TickUntil(() => RaidHealShopScreen.Current is not null);
        // Stops partway through the opening, when the shop exists but does not take input yet.
        TickSeconds(0.45f);
        var shop = RaidHealShopScreen.Current!;
        Assert.False(shop.TakesInput);
        shop.Close();
        var tookInput = false;
        TickUntil(() =>
        {
            // The flag gathers every tick until the shop is gone, so even one frame of an
            // interactable popup on the way out fails the test. Existence is checked first, so
            // that the popup of a destroyed shop is not read.
            tookInput |= shop.Exists() && shop._popup.Interactable;
            return !shop.Exists();
        });
        Assert.False(tookInput);
    }

    [Fact]
    public void The_potion_shop_opens_over_no_other_screen_and_closes_when_the_hero_walks_off()
    {
        EnterYard(things: """{ "kind": "raid-shop", "goods": "HealthPotion", "at": [0, 6] }""");
        var pad = Scenes.Find<RaidHealShopScreenTrigger>()!.Transform.Position;
        GlyphsHintScreen.Show(null);
        TickUntil(() => UIScreenLayout.FindScreen<HubResourceHintScreen>() is { TakesInput: true });
        Hero._agent.Warp(pad);
        // The floating button shows that the pad has noticed the hero, so the missing shop is due
        // to the hint screen and not to a trigger that did not fire.
        TickUntil(() => Scenes.Find<SettlementControlButton>() is not null);
        TickSeconds(0.5f);
        Assert.Null(RaidHealShopScreen.Current);

        UIScreenLayout.FindScreen<HubResourceHintScreen>()!.Close(ResourceHintResult.None);
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        // With the hint closed, the hero steps off and waits for the button to vanish, so that his
        // return counts as a new arrival.
        Hero._agent.Warp(pad + Vector3.Back * 4f);
        TickUntil(() => Scenes.Find<SettlementControlButton>() is null);
        Hero._agent.Warp(pad);
        TickUntil(() => RaidHealShopScreen.Current is { TakesInput: true });
        Hero._agent.Warp(pad + Vector3.Back * 4f);
        TickUntil(() => RaidHealShopScreen.Current is null);
    }
}
