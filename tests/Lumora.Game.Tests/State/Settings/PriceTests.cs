/*
 * Checks how prices are looked up, scaled and paid, from product tables to crafting, exchange
 * rates, sales and store packs. Tables are either written into the shared settings or read into a
 * descriptor of their own. Where something is paid, the test fills the player's storage first and
 * then compares what is left. Results are usually turned into text, so resource, amount and order
 * are compared together.
 */
namespace Lumora.Game.Tests;

public sealed class PriceTests : SettingsTest
{
    private const string Bag = GameSaveData.PlayerStorage;

    private static ProductsSettings Products => Settings.ProductsSettings;

    [Fact]
    public void The_first_page_wins_over_a_later_one_and_an_override_over_both()
    {
        // The repeated Cell_1 and the empty id are the two errors reported below; neither stops
        // the first entry from being used.
        Set("_productsSettings", """
            _productPriceDescriptorsPages: [
                {_priceDescriptors: [{_id: 'Cell_1', _xp: 7, _price: [{_count: 1}]}]},
                {_priceDescriptors: [{_id: 'Cell_1', _price: [{_count: 2}]}, {_id: ''}]}]
            """);
        Assert.Equal(7, Settings.GetXPForProduct("Cell_1"));
        ExpectError("index due to 2 errors");

        Set("_productsSettings", "_priceDescriptorsOverrides: [{_id: 'Cell_1', _price: [{_count: 3}]}]");
        Set("_missionSettings", "_overrideXpForCellsEnable: true");
        Assert.Equal("Money 3", Text(Products.GetProductPrice("Cell_1", allowOverride: true)));
        Assert.Equal("Money 1", Text(Products.GetProductPrice("Cell_1", allowOverride: false)));
        // With the mission switch on, a cell's XP no longer comes from its product row, which
        // still says 7. Cell_2 has no product, so it gives 0 rather than the override.
        Assert.Equal((5, 0), (Settings.GetXPForProduct("Cell_1"), Settings.GetXPForProduct("Cell_2")));
    }

    [Fact]
    public void A_price_asks_for_each_resource_once_and_for_plain_fish()
    {
        var product = Read<ProductEconomyDescriptor>("""
            {_price: [{_type: 'Wood', _count: 5}, {_type: 'Fish2', _count: 3},
                      {_type: 'Wood', _count: 7}, {_type: 'Fish', _count: 1}]}
            """);

        // A repeated resource is dropped, not added up: Wood stays at 5. Fish2 becomes Fish before
        // repeats are looked for, so it takes the place of the later Fish 1.
        Assert.Equal("Wood 5, Fish 3", Text(product.Price));
    }

    [Theory]
    [InlineData(-1, true, 10)]
    [InlineData(0, true, 12)]
    [InlineData(1, true, 15)]
    [InlineData(2, true, 16)]
    [InlineData(4, true, 22)]
    [InlineData(4, false, 15)]
    public void An_endless_price_rises_by_its_steps_and_then_steadily(int level, bool isEndless, int wood)
    {
        // Steps are offsets from the base price and do not pile up: level 1 costs 10 + 5 = 15, not
        // 17. After the two steps an endless product costs 10 + 6 + 3 × (level − 2), so level 4
        // gives 22. Otherwise the last step holds. Level -1 is the bare base, and Stone, which has
        // no progress, stays at 1.
        var product = Read<EndlessProductEconomyDescriptor>("""
            {_price: [{_type: 'Wood', _count: 10}, {_type: 'Stone', _count: 1}],
             _priceProgress: [{_progress: [{_type: 'Wood', _count: 2}]}, {_progress: [{_type: 'Wood', _count: 5}]}],
             _endlessAdditionalProgress: {_progress: [{_type: 'Wood', _count: 6}]},
             _endlessMultiplierProgress: {_progress: [{_type: 'Wood', _count: 3}]}}
            """);
        product._endlessProgress = isEndless;

        Assert.Equal($"Wood {wood}, Stone 1", Text(product.GetPrice(level)));
        // Working out a level must leave the stored base price as it was.
        Assert.Equal("Wood 10, Stone 1", Text(product.Price));
    }

    [Fact]
    public void Stages_end()
    {
        Set("_productsSettings", "_multyStagePriceDescriptors: [{_id: 'Tower', _prices: [{_price: [{_count: 4}]}]}]");

        // The two ends differ: a negative stage is treated as the first, while a stage past the
        // last has no price.
        Assert.Equal(
            ["Money 4", "none"],
            new[] { -3, 1 }.Select(stage => Text(Products.GetMultyStageProductPrice("Tower", stage))));
    }

    [Fact]
    public void No_sets_are_covered_but_no_prices_are_not()
    {
        Save.AddResource(Bag, ResourceType.Wood, 5, null, force: true);

        // The two types disagree on an empty list, so swapping one for the other changes the
        // answer. Having exactly the amount is enough for both.
        Assert.True(ResourceSet.CanBeCovered([], Bag));
        Assert.False(ResourcePrice.CanBeCovered([], Bag));
        Assert.True(ResourcePrice.CanBeCovered([new(ResourceType.Wood, 5)], Bag));
        Assert.False(ResourceSet.CanBeCovered([ResourceSet.Create(ResourceType.Wood, 6)], Bag));
    }

    [Fact]
    public void Crafting_a_blueprint_takes_everything_or_nothing()
    {
        // The parts are priced under the blueprint id with Blueprint appended. The gems are a
        // separate cost of 10 Gold.
        Set("_productsSettings", """
            _priceDescriptorsOverrides: [{_id: 'TotemBlueprint', _price: [{_type: 'FossilMask1', _count: 1}]}]
            """);
        var totem = new MonumentBlueprintDescription { _blueprintId = "Totem" };
        (int, int) Stock() => (Save.GetResource(Bag, ResourceType.FossilMask1), Save.GetResource(Bag, ResourceType.Gold));

        Assert.False(totem.TryCraftBlueprint(null));
        Save.AddResource(Bag, ResourceType.FossilMask1, 1, null, force: true);
        Save.AddResource(Bag, ResourceType.Gold, 9, null);
        // The mask is there but one Gold is missing. Both amounts must stay untouched, so the
        // whole cost has to be checked before any of it is taken.
        Assert.False(totem.TryCraftBlueprint(null));
        Assert.Equal((1, 9), Stock());

        Save.AddResource(Bag, ResourceType.Gold, 1, null);
        Assert.True(totem.TryCraftBlueprint(null));
        Assert.Equal((0, 0), Stock());
        Assert.Equal([ResourceType.FossilMask1], Save.UsedFossils);
        Assert.True(Save.IsProductBlueprintPurchased("Totem"));
    }

    [Fact]
    public void A_blueprint_without_parts_is_crafted_for_its_gems_alone()
    {
        Save.AddResource(Bag, ResourceType.Gold, 10, null);

        // The parts have no price here. An empty price counts as not covered elsewhere, but it
        // must not block the craft.
        Assert.True(new MonumentBlueprintDescription { _blueprintId = "Totem" }.TryCraftBlueprint(null));
        Assert.True(Save.IsProductBlueprintPurchased("Totem"));
    }

    [Fact]
    public void The_store_marks_rates_up_without_changing_them()
    {
        Set("_shopSettings", """
            _resourceExchanges: [{_type: 'Wood', _price: 2}, {_type: 'Stone', _price: 3}],
            _storeResourceExchanges: [{_type: 'Stone', _price: 5}], _storeResourceExchangeMultiplier: 3
            """);

        var types = Settings.GetStoreResourceExchangeRateTypes();
        // The store's own rates come first, followed by ordinary ones it does not replace.
        Assert.Equal([ResourceType.Stone, ResourceType.Wood], types);
        // Stone uses the store's rate, 5 × 3 = 15, and Wood the ordinary one, 2 × 3 = 6. Reading
        // Wood's ordinary rate afterwards shows that the multiplier was not written into the
        // shared entry.
        Assert.Equal([15, 6], types.Select(type => Settings.GetStoreResourceExchangeRate(type)!.Price));
        Assert.Equal(2, Settings.GetResourceExchangeRate(ResourceType.Wood)!.Price);
        Assert.Null(Settings.GetStoreResourceExchangeRate(ResourceType.Fish));
    }

    [Theory]
    [InlineData(20, 800, 799)]
    [InlineData(99, 50, 49)]
    [InlineData(-5, 1000, 999)]
    public void The_sale_lowers_home_prices(int sale, int part, int upgrade)
    {
        // The sale is a percentage kept between 0 and 95: 99 leaves 5%, so 1000 becomes 50, and -5
        // changes nothing. Fractions are cut off, so 999 at 20% off is 799.2 and costs 799. An
        // index outside the upgrade list gives -1.
        Set("_iapSettings", $"_globalMoneyPriceSale: {sale}");
        Set("_homeSettings", "_homeUpgradePrices: [999]");

        Assert.Equal(part, HomePartEconomyDescriptor.Create("Bed", 1000).Price);
        Assert.Equal([-1, upgrade, -1], new[] { -1, 0, 1 }.Select(Settings.GetHomeUpgradePrice));
    }

    [Fact]
    public void Packs_grow_by_step_and_bundles_are_found_by_product_id()
    {
        var store = Read<IAPStoreSettings>("""
            {_coins: [{_reward: {Amount: 50}, _amountSteps: [100, 150]}, {_reward: {Amount: 7}}],
             _bundles: [{_bundleType: 'None'}], _bundlesRaid: [{_bundleType: 'GlifsPack'}]}
            """);

        // Step 0 is the base reward and later steps read the list from its start, holding at the
        // last entry. A pack without steps keeps its base.
        Assert.Equal([50, 100, 150, 150], new[] { 0, 1, 2, 5 }.Select(step => store.Coins[0].GetRewardForStep(step).Amount));
        Assert.Equal(7, store.Coins[1].GetRewardForStep(3).Amount);
        // The product id is bundle_ plus the type name in small letters, and the raid list is
        // searched too. A null id finds nothing, even with a None bundle present.
        Assert.Same(store.BundlesRaid[0], store.GetBundleSettingsByID("bundle_glifspack"));
        Assert.Null(store.GetBundleSettingsByID(null));
    }
}
