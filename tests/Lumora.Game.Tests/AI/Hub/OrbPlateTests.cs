/*
 * Tests the plate where shards and coins are turned into orbs, singly or ten at a time. The
 * constructor fixes both prices, Give sets what the hero holds, and Open shows the screen and
 * stores its closing answer in _result. A draw takes its price at the click, while the orbs reach
 * the bag when the ring stops, is skipped, or the game is restarted, so the tests look at the bag
 * at several moments of the spin.
 */
namespace Lumora.Game.Tests;

public sealed class OrbPlateTests : HeroTest
{
    /// <summary>
    /// The four kinds counted as drawn orbs; the multi-draw test also uses this order to compare
    /// the bag with the result cells.
    /// </summary>
    private static readonly ResourceType[] Orbs =
        [ResourceType.OrbUncommon, ResourceType.OrbRare, ResourceType.OrbEpic, ResourceType.OrbLegend];

    /// <summary>
    /// Null until the plate reports that it has closed, which lets a test prove that a blocked
    /// close gave no answer.
    /// </summary>
    private ResourceHintResult? _result;

    public OrbPlateTests() => Tune("""
        { "_arenaSettings": {
            "_rebornPrice": [{ "_type": "OrbsShards", "_count": 30 }, { "_type": "Money", "_count": 200 }],
            "_rebornPriceX10": [{ "_type": "OrbsShards", "_count": 270 }, { "_type": "Money", "_count": 1800 }] } }
        """);

    private static int Held(ResourceType type) => Save.GetResource(Bag, type);

    private static int OrbsHeld => Orbs.Sum(Held);

    /// <summary>
    /// Shards are added to what the bag has, whereas the coins are set to the given amount.
    /// </summary>
    private static void Give(int shards, int money)
    {
        Save.AddResource(Bag, ResourceType.OrbsShards, shards, null, force: true);
        Save.SetMoney(money, null);
    }

    private SphereRebornScreen Open()
    {
        SphereRebornScreen.Show(result => _result = result);
        TickUntil(() => UIScreenLayout.FindScreen<SphereRebornScreen>() is { TakesInput: true });
        return UIScreenLayout.FindScreen<SphereRebornScreen>()!;
    }

    [Fact]
    public void The_plate_counts_all_that_its_draws_cost_from_what_the_hero_holds()
    {
        Give(shards: 300, money: 2000);
        var screen = Open();
        var counters = screen.SceneObject.GetAllInChildren<ResourceCounter>().Where(counter => counter.SceneObject.IsActive).ToList();
        // Both prices name shards and coins, so duplicates are dropped before each cost is matched
        // to exactly one active counter.
        var costs = GameSettings.Instance.RebornPrice.Concat(GameSettings.Instance.RebornPriceX10).Select(price => price.Type).Distinct();
        Assert.All(costs, type => Assert.Equal(Held(type), Assert.Single(counters, counter => counter.ResourceType == type).Count));

        Click(screen._rebornButtonX1._rebornBotton);
        Tick();
        // The counter has to follow the payment: 2000 coins less 200 for a single draw.
        Assert.Equal(1800, counters.Single(counter => counter.ResourceType == ResourceType.Money).Count);
    }

    [Fact]
    public void A_multi_draw_pays_at_once_holds_the_screen_and_grants_its_ten_orbs_when_the_ring_stops()
    {
        Give(shards: 300, money: 2000);
        var screen = Open();
        var pity = screen._rareCounterText.Text;
        Click(screen._rebornButtonX10._rebornBotton);
        // The price is gone at once, 300 - 270 = 30 shards and 2000 - 1800 = 200 coins, while no
        // orb has been granted yet.
        Assert.Equal((30, 200, 0, true), (Held(ResourceType.OrbsShards), Held(ResourceType.Money), OrbsHeld, screen.IsRevealing));

        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        // Neither back nor a direct Close may end the screen during the spin, so it must still
        // exist, still be revealing and have given no answer.
        screen.Close();
        TickSeconds(1f);
        Assert.True(screen.Exists() && screen.IsRevealing && _result is null);

        TickUntil(() => UIScreenLayout.FindScreen<SphereRebornResultScreen>() is { IsRevealed: true });
        Assert.Equal(10, OrbsHeld);
        var cells = SphereRebornGreedCellFactory.Instance.ActiveProducts;
        // The kinds have to agree as well as the total: for each orb kind, the result shows as
        // many cells as the bag received.
        Assert.Equal(Orbs.Select(Held), Orbs.Select(orb => cells.Count(cell => cell.Type == orb)));
        Assert.NotEqual(pity, screen._rareCounterText.Text);
        Assert.Single(screen._sphereIcons, icon => icon.SceneObject.IsActiveSelf);

        // The result screen lies over the plate and is closed first; the plate then closes
        // normally and answers None.
        UIScreenLayout.FindScreen<SphereRebornResultScreen>()!.Close();
        TickSeconds(1f);
        screen.Close();
        TickUntil(() => _result is not null);
        Assert.Equal(ResourceHintResult.None, _result);
    }

    [Fact]
    public void Orbs_paid_for_are_kept_by_a_quit_in_the_middle_of_the_spin()
    {
        Give(shards: 300, money: 2000);
        var screen = Open();
        Click(screen._rebornButtonX10._rebornBotton);
        TickSeconds(0.5f);
        // The restart comes half a second into the spin, before the ring has granted anything.
        // After loading, the bag must hold the ten orbs and the 30 shards left, so the draw is
        // neither lost nor refunded.
        Restart();
        WaitForLevel();
        Assert.Equal((10, 30), (OrbsHeld, Held(ResourceType.OrbsShards)));
    }

    [Fact]
    public void A_tap_skips_the_ring_once_the_first_second_is_over()
    {
        Give(shards: 30, money: 200);
        var screen = Open();
        Click(screen._rebornButtonX1._rebornBotton);
        // The blocker covers the plate from the start of the spin but takes no tap during the
        // first second; the wait of 1.1 s goes just past that.
        Assert.False(screen._touchBlocker.Interactable);

        TickSeconds(1.1f);
        Click(screen._touchBlocker);
        // After the tap the orb has to arrive within 30 ticks, and the blocker must be gone by
        // then.
        Assert.InRange(TickUntil(() => OrbsHeld == 1), 0, 30);
        Assert.False(screen._touchBlocker.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// The shards come first in the price. With neither shards nor coins, the 30 shards are named;
    /// with 30 shards and no coins, the 200 coins are. The amount is the shortfall, not the price:
    /// 10 shards out of 30 report 20.
    /// </summary>
    [Theory]
    [InlineData(30, 0, "Money", 200)]
    [InlineData(0, 0, "OrbsShards", 30)]
    [InlineData(10, 500, "OrbsShards", 20)]
    public void A_short_price_names_its_first_missing_part_and_takes_nothing(int shards, int money, string shortOf, int amount)
    {
        var missing = Enum.Parse<ResourceType>(shortOf);
        Give(shards, money);
        var screen = Open();
        (ResourceType, int)? reported = null;
        screen._rebornButtonX1.NotEnough += (type, count) => reported = (type, count);
        // The purchase is called directly rather than by a click, so the refusal itself is tested,
        // whatever the button looks like.
        screen._rebornButtonX1.Reborn();
        Assert.Equal((missing, amount), reported);
        Assert.Equal((shards, money, false), (Held(ResourceType.OrbsShards), Held(ResourceType.Money), screen.IsRevealing));
    }

    [Fact]
    public void Without_a_price_a_draw_looks_free_but_neither_charges_nor_draws()
    {
        Tune("""{ "_arenaSettings": { "_rebornPrice": [] } }""");
        Give(shards: 50, money: 50);
        var screen = Open();
        // One flag serves both events, since an empty price must raise neither a shortage nor a
        // success.
        var reported = false;
        screen._rebornButtonX1.NotEnough += (_, _) => reported = true;
        screen._rebornButtonX1.SuccessPurchase += () => reported = true;
        screen._rebornButtonX1.Reborn();
        Assert.Equal((false, false, 50), (reported, screen.IsRevealing, Held(ResourceType.OrbsShards)));
    }

    [Fact]
    public void A_single_orb_shows_fifth_after_four_empty_places()
    {
        // The result screen is opened on its own with a given orb, so the layout is checked
        // without a random draw.
        SphereRebornResultScreen.Show(new SphereRebornResultScreen.Parameters { Orbs = [ResourceType.OrbEpic] });
        TickUntil(() => UIScreenLayout.FindScreen<SphereRebornResultScreen>() is { IsRevealed: true });
        Assert.Equal(
            [ResourceType.None, ResourceType.None, ResourceType.None, ResourceType.None, ResourceType.OrbEpic],
            SphereRebornGreedCellFactory.Instance.ActiveProducts.Select(cell => cell.Type));
    }
}
