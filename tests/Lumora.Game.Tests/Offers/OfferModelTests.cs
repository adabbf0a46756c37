/*
 * Checks the data side of remote offers: when an offer has expired, how a collection indexes it
 * under two keys, and what survives saving and reading the service's document. Offers are built
 * from raw JSON, either by Made with the barest fields or from the Explorer sample with loot and
 * data. No level or screen is opened here; the tests compare parsed values, keys and hashes
 * directly.
 */
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

public sealed class OfferModelTests : OffersTest
{
    /// <summary>
    /// Start and end are offsets from the present, and null leaves that bound out. The start is
    /// inclusive and the end exclusive: an offer that starts at this moment is available, while one
    /// that ends at this moment has expired.
    /// </summary>
    public static TheoryData<string, string?, string?, bool> Windows => new()
    {
        { "ends now", null, "0", true },
        { "starts now", "0", null, false },
        { "ends later", null, "60", false },
        { "starts later", "60", null, true },
        { "neither", null, null, false },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void AnOfferIsExpiredOutsideItsWindow(string _, string? start, string? end, bool expired)
    {
        var now = SampleOffers.Unix(Clock.UtcNow);
        var raw = new JObject { ["id"] = "a", ["uniqueId"] = "a1", ["customData"] = new JObject() };
        if (start is not null)
            raw["start"] = now + int.Parse(start);
        if (end is not null)
            raw["expireAt"] = now + int.Parse(end);

        var offer = new RemoteOffer(raw);
        Assert.Equal(expired, offer.IsExpired);
        Assert.Equal(!expired, offer.IsAvailable);
    }

    [Theory]
    [InlineData("a", "", "no publication id")]
    [InlineData("a", "other", "the id again")]
    [InlineData("b", "a1", "the publication id again")]
    public void AnOfferThatCannotBeHeldUnderBothKeysIsHeldUnderNeither(string id, string publication, string _)
    {
        var collection = new OffersCollection();
        collection.Add(Made("a", "a1"));

        // A refused offer must leave no trace under either key. Adding "a" with "other" fails on
        // the id, so "other" must not be found; adding "b" with "a1" fails on the publication id,
        // so "b" must not be found.
        Assert.ThrowsAny<ArgumentException>(() => collection.Add(Made(id, publication)));
        Assert.Single(collection);
        Assert.Same(collection.GetById("a"), collection.GetByPublicationId("a1"));
        // The key "a1" is left out of this check because the first offer rightly holds it.
        if (publication.Length > 0 && publication != "a1")
            Assert.False(collection.ContainsPublicationId(publication));
        if (id != "a")
            Assert.False(collection.ContainsId(id));
    }

    [Fact]
    public void TheDocumentKeepsItsKeysAndMarksAndRecomputesHashes()
    {
        var offer = Offer(Explorer());
        var data = new OffersServiceData();
        data.AddOffer(offer);
        data.AddConsumedOfferId("x");
        // The same id is marked twice, and the document read back below must hold it once.
        data.AddConsumedOfferId("x");
        var json = DocumentJson.Serialize(data);

        // Exactly four keys are expected here, before a purchase or a fetched hash is set, so
        // those two are not written while they are unset.
        Assert.Equal(["offers", "offersStash", "consumedOfferIds", "dismissedOfferIds"], JObject.Parse(json).Properties().Select(key => key.Name));
        // The first 11 characters show that the JSON is compact and that offers are written as an
        // object with keys, not as a list.
        Assert.Equal("{\"offers\":{", json[..11]);

        data.SetOfferInPurchase(offer);
        data.FetchedOffersHash = "h";
        // Replacing the hash in the text makes the stored hash disagree with its raw data. Reading
        // keeps "wrong" as it stands, while hashing the raw data again gives the first hash, so
        // the raw data came through unchanged in what the hash covers.
        var read = DocumentJson.Deserialize<OffersServiceData>(DocumentJson.Serialize(data).Replace(offer.Hash, "wrong"))!;
        Assert.Equal(["x"], read.ConsumedOfferIds);
        Assert.Equal("h", read.FetchedOffersHash);
        Assert.Equal("wrong", read.Offers["offer-explorer"].Hash);
        Assert.Equal(offer.Hash, new RemoteOffer(read.Offers["offer-explorer"].RawData!).Hash);
        Assert.Equal(offer.Hash, OffersServiceUtils.CalculateHash(read.OfferInPurchase!.RawData!));
    }

    [Fact]
    public void AnOfferReadsItsLootAndDataByNameOrNumberInAnyCase()
    {
        var raw = JObject.Parse(Explorer().ToJsonString());
        raw["customData"]!["Color"] = "Jade";
        // Newtonsoft clones a token that already has a parent, so the copy under the lowercase
        // name stays when the first key is removed.
        raw["loot"]!["resources"] = raw["loot"]!["Resources"];
        ((JObject)raw["loot"]!).Remove("Resources");
        var offer = new RemoteOffer(raw);

        Assert.Equal(ResourceSpecialOfferColor.Jade, offer.Data!.Color);
        Assert.Equal([ResourceType.Gold, ResourceType.Money, ResourceType.Ticket], offer.Loot.Resources!.Select(item => item.ResourceType));
        Assert.Equal("venom_axe", Assert.Single(offer.Loot.VariousEquipment!).EquipmentId);
        // An empty customData still gives a Data object, in which OpenOnReceive is true by
        // default.
        Assert.True(new RemoteOffer(new JObject { ["customData"] = new JObject() }).Data!.OpenOnReceive);
        // Without a loot key the Loot object still exists, and its resources may be null or empty.
        // An offer with nothing but an id can be read but is not valid.
        Assert.Empty(new RemoteOffer(new JObject { ["id"] = "x" }).Loot.Resources ?? []);
        Assert.False(new RemoteOffer(new JObject { ["id"] = "x" }).IsValid);
    }

    private static RemoteOffer Made(string id, string publication) =>
        new(new JObject { ["id"] = id, ["uniqueId"] = publication, ["customData"] = new JObject() });
}
