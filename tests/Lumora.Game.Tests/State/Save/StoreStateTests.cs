/*
 * Checks the state behind the stores: hub store slots, offer cooldowns, bag extensions, daily
 * products, battle pass seasons and home products. Tests change Save or Settings, move the clock
 * with Pass or an absence, and ask Save again what is on offer. Some queries also update what they
 * report, so the order of the calls is part of each test.
 */
namespace Lumora.Game.Tests;

public sealed class StoreStateTests : SavedGameTest
{
    private const double Day = 24 * 60 * 60;

    [Fact]
    public void TheHubStoreReplacesWhatHasExpiredOrSoldOut()
    {
        // The list holds product indexes by slot. After a day product 0 has expired and 2 takes
        // its slot, while 1 stays where it was.
        Assert.Equal([0, 1], Save.GetArenaHubStoreActiveProductsIdx());
        SaveAndRestart(absenceSeconds: Day);
        Assert.Equal([2, 1], Save.GetArenaHubStoreActiveProductsIdx());

        Save.GetArenaHubStorePurchasesData()[1].TrackNewPurchase();
        // Buying product 1 sells it out, and 0, which is no longer on show, takes its slot.
        Assert.Equal([2, 0], Save.GetArenaHubStoreActiveProductsIdx());

        Settings._inventorySettings._arenaHubStoreData = [new(), new(), new(), new()];
        Assert.Equal([0, 1], Save.GetArenaHubStoreActiveProductsIdx());
    }

    [Fact]
    public void WithNoProductToSpareTheHubStoreRestocksTheSameOne()
    {
        // With three slots every product is on show, so the sold-out one can only be replaced by
        // itself and must become valid again.
        Settings._inventorySettings._arenaHubStoreProductSlots = 3;
        Save.GetArenaHubStoreActiveProductsIdx();
        Save.GetArenaHubStorePurchasesData()[0].TrackNewPurchase();

        Assert.Equal(0, Save.ReplaceHubStoreActiveIndex(0));
        Assert.True(Save.CheckArenaHubStoreProductValidity(0));
        Assert.Equal([0, 1, 2], Save.GetArenaHubStoreActiveProductsIdx());
    }

    [Fact]
    public void CooldownsAreOverInANewGameAndRunFromTheTaking()
    {
        Assert.True(Save.IsIAPResourceOfferAvailable(IAPStoreBundleType.FactoryPack));
        Assert.True(Save.IsFountainResourceOfferAvailable("well"));
        Save.StoreBundleWasPurchased(IAPStoreBundleType.FactoryPack);
        Save.UpdateLastFountainResourceOfferTime("well");
        Save.SetResourceOfferCooldown("timed");
        Save.SetResourceOfferCooldown("free");

        // The clock stood at StartTime when the offers were taken. The pack is blocked at 59
        // seconds and free at exactly 60, and the well has a longer cooldown. "free" gets no time
        // at all, although a cooldown was requested for it.
        SaveAndRestart(absenceSeconds: 59);
        Assert.False(Save.IsIAPResourceOfferAvailable(IAPStoreBundleType.FactoryPack));
        Pass(1);
        Assert.True(Save.IsIAPResourceOfferAvailable(IAPStoreBundleType.FactoryPack));
        Assert.False(Save.IsFountainResourceOfferAvailable("well"));
        Assert.Equal(StartTime, Save.TryGetResourceOfferPurchaseTime("timed"));
        Assert.Null(Save.TryGetResourceOfferPurchaseTime("free"));
    }

    /// <summary>
    /// The second purchase of "gems" makes the difference: it raises the bonus from 50 to 100 only
    /// when the setting is on.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 50)]
    public void ARepeatedPurchaseExtendsTheBagOnlyWhenTheSettingsSaySo(bool everyPurchase, int bonus)
    {
        Settings._iapSettings._bagExtensionEveryPurchaseEnable = everyPurchase;
        foreach (var id in new[] { "gems", "gems", "other" })
            Save.StoreGoldWasPurchased(id);

        Assert.Equal(bonus, Save.CalculateFullBackpackBonus());
    }

    [Fact]
    public void DailyProductsAreRenewedByANewDayOrANewMission()
    {
        var product = StoreScreenDailyProductDescriptor.Create(ResourceType.Wood, 5, ResourceType.Money, 1, 0);
        Save.UpdateDailyProducts("Chop", [product]);
        // An empty list does not count as a renewal, so the products still belong to "Chop" and
        // "Mine" may be updated.
        Save.UpdateDailyProducts("Mine", []);
        Save.UpdateRewardedDailyProduct();

        Assert.Equal((false, true), (Save.CanUpdateDailyProducts("Chop"), Save.CanUpdateDailyProducts("Mine")));
        Assert.False(Save.CanUpdateRewardedDailyProduct());
        Pass(Day);
        Assert.True(Save.CanUpdateDailyProducts("Chop") && Save.CanUpdateRewardedDailyProduct());
    }

    [Fact]
    public void SeasonsRunOneAfterAnotherOnceUnlocked()
    {
        List<string> log = [];
        // Updates before it asks, so that a season due by now is started before the active one is
        // looked up.
        void Visit(double days)
        {
            Pass(days * Day);
            Save.UpdateBattlePassSeasons((pass, _) => log.Add("start " + pass.PassID));
            Save.TryGetActiveBattlePassSeason((pass, _) => log.Add(pass.PassID));
        }

        // Before the mission "Pass" is completed, a visit logs nothing. Afterwards spring starts
        // once and is still active after 1.5 days, and summer starts only at a later visit.
        Visit(0);
        Save.SetMissionCompleted("Pass");
        foreach (var days in new[] { 0, 1.5, 1, 2 })
            Visit(days);

        Assert.Equal(["start spring", "spring", "spring", "start summer", "summer"], log);
    }

    [Fact]
    public void AShopPlaceKeepsItsProductUntilItIsBoughtAndThenWaits()
    {
        // Asking again returns the same product for a place. "b" gets the lamp because the bed is
        // already shown at "a", and nothing is left for "c".
        Assert.Equal(["bed", "bed", "lamp", ""], new[] { "a", "a", "b", "c" }.Select(Save.GetNextShopPlaceProduct));

        Save.PurchaseHomeProduct("bed");
        // Emptying "b" frees the lamp, yet "a" stays empty after its sale until the 100 seconds
        // have passed.
        Save.GetHomeShopPlaceContainer("b").Product = "";
        Assert.Equal("", Save.GetNextShopPlaceProduct("a"));
        Pass(100);
        Assert.Equal("lamp", Save.GetNextShopPlaceProduct("a"));
        Assert.Equal((Settings.HomeProductXP, 1), (Save.XP, Save.NewPurchasedHomeProductsCount()));

        Save.LastIslandLocation = "DistantIsland_Winter";
        Assert.Equal("trophy", Save.GetNextHomeProductForDropInCave());
    }

    [Fact]
    public void OnlyTheFirstPlacingOfBoughtFurniturePaysHomeXP()
    {
        foreach (var id in new[] { "rug", "bed", "bed", "unknown" })
            Save.PlacedHomeProduct(id);

        // Four placings pay once, for a price of 100; the second bed and the id "unknown" add
        // nothing.
        Assert.Equal(Settings.GetHomeXPValueByPrice(100), Save.HomeXp);
    }
}
