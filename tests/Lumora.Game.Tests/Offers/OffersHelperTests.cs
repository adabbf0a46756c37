/*
 * Covers three separate helpers around offers: the provider that stores a game snapshot on the
 * game server, the journal of purchased products, and the provider of sample offers. The tests
 * share no state of their own, and the storage test is the one that connects to the server,
 * reading the raw stored text back from it.
 */
namespace Lumora.Game.Tests;

public sealed class OffersHelperTests : GameServerTest
{
    [Fact]
    public void TheSnapshotGoesToTheGameServersStorageWithNamesForEnumerations()
    {
        Connect();
        // The first provider is null, so sending and deleting game data must get by with the
        // storage provider alone.
        var provider = new GameOffersProvider(null, new NakamaOffersProvider("Offers", "userdata"));
        var snapshot = new OffersServiceHelper.GameDataModel
        {
            Mission = new OffersServiceHelper.MissionModel { Number = 15 },
            CurrentMission = new OffersServiceHelper.MissionModel { Number = 3, LevelName = "Level", IsMissionPurchaseAvailable = false },
            Player = new OffersServiceHelper.PlayerModel { Resources = new() { [ResourceType.Gold] = 7 } },
            Purchases = Save.PurchasesJournal,
        };
        Await(provider.SendGameDataAsync(snapshot, CancellationToken.None));

        var stored = Server.Objects["userdata"];
        Assert.Contains("\"Gold\": 7", stored);
        // A false flag must still be written; it is not treated as an unset value.
        Assert.Contains("\"IsAvailable\": false", stored);
        // The brace closing right after 15 shows that the unset level name and purchase flag are
        // left out rather than written as null.
        Assert.Contains("\"Mission\": {\"Number\": 15}", stored);
        Assert.DoesNotContain("\"Id\"", stored);

        Await(provider.DeleteGameDataAsync(CancellationToken.None));
        Assert.False(Server.Objects.ContainsKey("userdata"));
        // A blank collection id is refused by the constructor, before any request could be made.
        Assert.Equal("collectionId", Assert.Throws<ArgumentNullException>(() => new NakamaOffersProvider(" ", "userdata")).ParamName);
    }

    [Fact]
    public void ATakenProductCountsEachTimeAndSumsItsResources()
    {
        IReward[] rewards = [new ResourceReward(null, ResourceType.Gold, 10), new ResourceReward(null, ResourceType.Money, 5)];
        OffersServiceHelper.AddPurchase("offer50", rewards);
        // The same product is added twice: the count becomes 2 and the Gold 10 + 10 = 20, so the
        // second call must add to the entry and not replace it.
        OffersServiceHelper.AddPurchase("offer50", rewards);

        var entry = Save.PurchasesJournal.GetProductData("offer50");
        Assert.Equal(2, entry.Count);
        Assert.Equal(20, entry.Resources![ResourceType.Gold]);
        Assert.True(entry.IsRemoteOffer);
    }

    [Fact]
    public void TheSampleProviderServesFourValidOffersOfEveryLootKind()
    {
        var provider = new TestOffersProvider(RemoteOffer.Create);
        var offers = Await(provider.FetchOffersAsync(CancellationToken.None)).Offers!.Cast<RemoteOffer>().ToList();

        Assert.Equal(["offer-id-50", "offer-id-51", "offer-id-52", "offer-id-53"], offers.Select(offer => offer.Id));
        Assert.All(offers, offer => Assert.True(offer.IsAvailable));
        // Reading Value makes an offer without an end time fail here as well, so each sample must
        // expire between 2 and 5 hours from the game's clock.
        Assert.All(offers, offer => Assert.InRange((offer.EndTime!.Value - Clock.UtcNow).TotalHours, 2, 5));
        Assert.Equal([20, 20, 10, 10], offers.Select(offer => offer.Priority));
        Assert.Equal("katana_03", Assert.Single(offers[0].Loot.VariousEquipment!).EquipmentId);
        Assert.Equal([3, 1], offers[1].Data!.IconData!.Options!);
        Assert.Equal(9, offers[3].Loot.Resources!.Count);
    }
}
