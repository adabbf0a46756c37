/*
 * Checks the resources a saved game holds: limits on storages, the balances kept apart from them,
 * events, purchases, mines and port orders. The tests act on Save directly and compare returned
 * amounts, stored counts and the exact list of events. Where time matters, they move the clock or
 * restart the game with an absence.
 */
namespace Lumora.Game.Tests;

public sealed class StorageStateTests : SavedGameTest
{
    /// <summary>
    /// The limit is 10 and 7 Stone are already in, so an ordinary resource gets 3 of the 5 and
    /// force lets all 5 in, for a total of 12. In the hero's bag, Money and FossilArmor1 take no
    /// room, so all 5 go in and the total stays 7; in the Barn they count like the rest.
    /// </summary>
    [Theory]
    [InlineData(Bag, "Wood", false, 3, 10)]
    [InlineData(Bag, "Wood", true, 5, 12)]
    [InlineData(Bag, "Money", false, 5, 7)]
    [InlineData(Bag, "FossilArmor1", false, 5, 7)]
    [InlineData(Bag, "RuneWeaponKatana", false, 3, 10)]
    [InlineData("Barn", "Money", false, 3, 10)]
    [InlineData("Barn", "FossilArmor1", false, 3, 10)]
    public void OnlyTheHeroCarriesCurrenciesAndSmallThingsForFree(string storage, string name, bool force, int added, int total)
    {
        var type = Enum.Parse<ResourceType>(name);
        Save.SetResourcesLimit(storage, 10);
        Save.AddResource(storage, ResourceType.Stone, 7, null);
        List<string> events = [];
        Save.SubscribeUniqueResourceCollectedEvent(storage, first => events.Add($"first {first}"));
        using var watch = new StorageWatch(storage, (_, count, old, placement) => events.Add($"{old} to {count} at {placement}"));

        Assert.Equal(added, Save.AddResource(storage, type, 5, "tree", force));
        // A negative amount adds nothing and raises no event, as the exact list below confirms.
        Assert.Equal(0, Save.AddResource(storage, type, -3, "tree", force));

        Assert.Equal([$"first {name}", $"0 to {added} at tree"], events);
        Assert.Equal((added, total), (Save.GetResource(storage, type), Save.GetResourcesTotal(storage)));
        // Only Money put into the hero's bag reaches the balance; in the Barn it remains an
        // ordinary stored resource.
        Assert.Equal(storage == Bag && name == "Money" ? 5 : 0, Save.GetMoney());
    }

    /// <summary>
    /// ChangeMoney is reported only when currencies are asked for. Money removed through
    /// RemoveResource is reported either way, from 3 to 1.
    /// </summary>
    [Theory]
    [InlineData(false, "0 to 4 at tree|3 to 1 at bridge")]
    [InlineData(true, "0 to 4 at tree|0 to 3 at shop|3 to 1 at bridge")]
    public void AWatchReportsEachChangeOnceUntilDisposedAndTheBalancesOnlyWhenAsked(bool withCurrencies, string expected)
    {
        List<string> events = [];
        var watch = new StorageWatch(Bag, (type, count, old, placement) => events.Add($"{old} to {count} at {placement}"),
            withCurrencies);
        Save.AddResource(Bag, ResourceType.Wood, 4, "tree");
        Save.ChangeMoney(3, "shop");
        Save.RemoveResource(Bag, ResourceType.Money, 2, "bridge");
        watch.Dispose();
        // Disposing a second time must do no harm, and neither change after it may appear in the
        // list.
        watch.Dispose();
        Save.AddResource(Bag, ResourceType.Wood, 1, "tree");
        Save.ChangeMoney(1, "shop");

        Assert.Equal(expected.Split('|'), events);
    }

    [Fact]
    public void CountsStopAtZeroAndAtTheLargestInteger()
    {
        Save.AddResource(Bag, ResourceType.Map, int.MaxValue, null);
        Save.AddResource(Bag, ResourceType.Map, 5, null);
        Save.AddResource(Bag, ResourceType.Wood, 2, null);
        Save.RemoveResource(Bag, ResourceType.Wood, 9, null);
        // Tickets may go below zero through ChangeTickets. RemoveResource then finds nothing to
        // take and leaves -2 as it is, neither lowering it nor raising it to 0.
        Save.ChangeTickets(-2, null);
        Save.RemoveResource(Bag, ResourceType.Ticket, 1, null);

        Assert.Equal(int.MaxValue, Save.GetResource(Bag, ResourceType.Map));
        Assert.Equal((0, -2), (Save.GetResource(Bag, ResourceType.Wood), Save.GetTickets()));
    }

    [Fact]
    public void TheMultiConverterOpensWithTheFirstUncommonGain()
    {
        var opened = 0;
        Save.MultiConverterEnabled += () => opened++;
        Save.AddResource(Bag, ResourceType.Wood, 1, null);
        Save.AddResource(Bag, ResourceType.ShellStar, 1, null);
        // Wood and ShellStar in the bag do not open the converter, and neither does Stone outside
        // it. Stone in the bag does, and the Fish after it must not raise the event again.
        Save.AddResource("Barn", ResourceType.Stone, 1, null);
        Assert.Equal(0, opened);

        Save.AddResource(Bag, ResourceType.Stone, 1, null);
        Save.AddResource(Bag, ResourceType.Fish, 1, null);
        Assert.Equal(1, opened);
    }

    [Theory]
    [InlineData(ResourceType.Money)]
    [InlineData(ResourceType.Ticket)]
    [InlineData(ResourceType.Gold)]
    [InlineData(ResourceType.Scroll)]
    internal void NoCurrencyOpensTheMultiConverter(ResourceType currency)
    {
        Save.AddResource(Bag, currency, 5, null);
        Assert.False(Save.IsMultiConverterEnabled);
    }

    [Fact]
    public void AForcedPurchaseFillsItsPointWhichIsThenLeftOutOfTheFile()
    {
        Save.AddResource("MillPoint", ResourceType.Wood, 12, null);
        Save.AddResource("Unfinished", ResourceType.Wood, 4, null);
        Save.ForcePurchaseProduct("Mill", "MillPoint", permanently: true);
        Save.ForceUnpurchaseProduct("Mill", "MillPoint", withBlueprint: true);
        // The 12 Wood already paid stay, and the forced purchase adds 5 of a second resource to
        // fill the point.
        Assert.Equal([12, 5], Save.GetResources("MillPoint").Values);

        SaveAndRestart();

        Assert.True(Save.IsProductPurchased("MillPoint") && Save.IsProductBlueprintPurchased("Mill"));
        // The finished point is still purchased after the restart although its resources were not
        // stored, while the unfinished one keeps its 4 Wood.
        Assert.Equal((0, 4), (Save.GetResourcesTotal("MillPoint"), Save.GetResourcesTotal("Unfinished")));
    }

    [Fact]
    public void AnUpgradeIsAnnouncedOnlyWhenItLeavesLevelZero()
    {
        List<string> events = [];
        Save.UpgradeApplied += type => events.Add($"applied {type}");
        Save.UpgradeUnlocked += type => events.Add($"unlocked {type}");

        Save.UnlockUpgrade(UpgradeType.PlayerPower);
        Save.PurchaseProduct("FishingRodPurchase");
        // The rod has left level zero after the first call at the latest, so the repeated call
        // finds nothing to announce. PlayerPower was already above zero, so unlocking it raised no
        // event.
        Save.ValidateTools();
        Save.ValidateTools();

        Assert.Equal(["applied FishingRod", "unlocked FishingRod"], events);
        Assert.Equal(3, Save.AddLevel(UpgradeType.PlayerPower));
    }

    [Fact]
    public void AMineProducesWhileTheGameIsClosedAndWhileItsStorageIsFull()
    {
        int Process()
        {
            var mine = Save.GetResourceMineContainer("Mine");
            (mine.Interval, mine.Multiplier) = (10f, 2f);
            mine.ProcessMineResources("Mine", ResourceType.Stone, null);
            return Save.GetResource("Mine", ResourceType.Stone);
        }

        // The first call only starts the mine's time. The 25 seconds of absence then hold two
        // intervals of 10, each giving 2 Stone, and 5 seconds stay in the timer.
        Assert.Equal(0, Process());
        SaveAndRestart(absenceSeconds: 25);
        Assert.Equal(4, Process());
        Assert.Equal(5f, Save.GetResourceMineContainer("Mine").Timer);

        Save.SetResourcesLimit("Mine", 4);
        Pass(100);
        // The storage is full at 4, so nothing is added, but the time is not lost. Once there is
        // room, the 5 seconds left over plus 100 hold ten intervals: 4 + 10 * 2 = 24.
        Assert.Equal(4, Process());
        Save.SetResourcesLimit("Mine", 100);
        Assert.Equal(24, Process());
    }

    [Fact]
    public void ShipsOrderOnlyWhatTheHeroHasSeenAndWithoutRepeatsInARound()
    {
        // With nothing collected yet, the order falls back to Fish.
        Assert.Equal(ResourceType.Fish, Save.GetNextPortOrder());
        Save.AddResource(Bag, ResourceType.Wood, 1, null);
        Save.AddResource(Bag, ResourceType.Stone, 1, null);

        for (var round = 0; round < 5; round++)
        {
            ResourceType[] orders = [Save.GetNextPortOrder(), Save.GetNextPortOrder()];
            // Sorted because the order within a round is free; only a repeat or an omission fails.
            Assert.Equal([ResourceType.Wood, ResourceType.Stone], orders.Order());
        }
    }
}
