/*
 * Runs the real offers client against a loopback server and checks both sides of the exchange: the
 * requests the server recorded, and the offers and log lines that came out. Some tests await a
 * single client's fetch, others go through the configured service with RunService and Update. The
 * server records requests in order and the client logs in before its first fetch, so index 0 is
 * the login and index 1 the first request for offers. Faults are switched on after any successful
 * call that a test needs first.
 */
using System.Text.Json.Nodes;

namespace Lumora.Game.Tests;

public sealed class OffersClientTests : OffersTest
{
    [Fact]
    public void EveryValueInAnAddressIsPercentEncoded()
    {
        // The value contains the characters that would split or end a query, so a missed escape
        // would change the recorded address: "&" must arrive as %26, "=" as %3D, "/" as %2F, "?"
        // as %3F and "#" as %23.
        Preferences.Set("Engine.DeviceId", "dev&ice=1/?#");
        using var client = Client(testGroup: "b&admin=1", 1, 3);
        OffersServer.Publish(Explorer());
        Await(client.FetchOffersAsync(CancellationToken.None));

        Assert.Equal(
            [
                "POST /api/lumora/v1/login/via/device?id=dev%26ice%3D1%2F%3F%23",
                "GET /api/lumora/v1/offers/generate?version=1&version=3&deviceId=dev%26ice%3D1%2F%3F%23&abGroup=b%26admin%3D1",
            ],
            OffersServer.Requests);
        // Index 1 is the fetch that followed the login, so this shows the token travelling in the
        // header, while the exact addresses above show that the query does not carry it.
        Assert.Equal("Bearer token-1", OffersServer.Authorizations[1]);
    }

    [Fact]
    public void AFailedRequestIsLoggedWithoutItsQueryOrToken()
    {
        Preferences.Set("Engine.DeviceId", "secret-device");
        RunService();
        // This update succeeds first, so a token has been issued before the fault; without it the
        // check for "token-1" would pass with nothing to leak.
        Update();
        OffersServer.Fault = OffersFault.Unavailable;
        Assert.False(Update());

        var line = Assert.Single(Logged, entry => entry.Message.StartsWith("Failed to fetch offers.")).Message;
        // The line break straight after the path proves that the address was cut before its "?".
        Assert.Contains($"{OffersServer.Endpoint}/offers/generate\n", line);
        Assert.Contains("503", line);
        // " at " is how a stack frame would begin, so its absence shows that the trace was left
        // out.
        Assert.DoesNotContain(" at ", line);
        Assert.DoesNotContain("secret-device", string.Join("\n", Logged));
        Assert.DoesNotContain("token-1", string.Join("\n", Logged));
        // The count covers both updates, so a change in how often a failed fetch is tried again
        // shows here.
        Assert.Equal(4, OffersServer.Requests.Count);
    }

    [Fact]
    public void TheListsHashFollowsItsTextAndABadElementIsOnlySkipped()
    {
        using var client = Client();
        OffersServer.Publish(Explorer());
        var first = Await(client.FetchOffersAsync(CancellationToken.None));
        var again = Await(client.FetchOffersAsync(CancellationToken.None));
        Assert.Equal(first.Hash, again.Hash);
        Assert.Matches("^[0-9a-f]{32}$", first.Hash);
        // Client() passes no versions, yet the query still opens with version=1.
        Assert.Equal(["version=1"], OffersServer.Requests[1].Split('?')[1].Split('&').Take(1));

        // The reply now has three elements: the bare number 7, the offer 'broken' with text where
        // an integer belongs, and the explorer pack. The last one must survive its neighbours.
        OffersServer.Fault = OffersFault.MalformedOffer;
        Assert.Equal(["offer-explorer"], Await(client.FetchOffersAsync(CancellationToken.None)).Offers!.Select(offer => offer.Id));
        ExpectError("Invalid offer format. Element 1 of 3 is 7, not an object.");
        Assert.Single(Logged, entry => entry.Message.StartsWith("The offer 'broken' was dropped: Could not convert string to integer: one."));
    }

    /// <summary>
    /// The first value is either a resource type to put in the loot or a keyword for another part
    /// to break; the amount matters just for resources. Gold at 2001 is one past its limit of 2000,
    /// and GlyphCommon at 0 is one below the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData("Gold", 2001, "it gives 2001 Gold, where one offer may give 1 to 2000.")]
    [InlineData("Ticket", 2147483647, "it gives 2147483647 Ticket, where one offer may give 1 to 100.")]
    [InlineData("Gold", -1000000, "it gives -1000000 Gold, where one offer may give 1 to 2000.")]
    [InlineData("GlyphCommon", 0, "it gives 0 GlyphCommon, where one offer may give 1 to 500.")]
    [InlineData("NoSuchResource", 5, "\"NoSuchResource\" is not a resource type.")]
    [InlineData("4000", 5, "\"4000\" is not a resource type.")]
    [InlineData("None", 5, "it gives the unknown resource None.")]
    [InlineData("item no_such_blade", 1, "it gives the unknown item 'no_such_blade' (Rare).")]
    [InlineData("productId", 1, "it has no product to be taken with.")]
    [InlineData("discountValue", 1, "its sale \"-250%\" is no share off the full price.")]
    public void AnOfferThatTheGameCannotGiveIsDroppedAloneWithOneLineThatNamesIt(string what, int amount, string problem)
    {
        using var client = Client();
        var bad = Explorer();
        bad["id"] = "offer-bad";
        var loot = bad["loot"]!.AsObject();
        switch (what)
        {
            case "productId":
                bad["productId"] = " ";
                break;
            case "discountValue":
                bad["discountValue"] = "-250%";
                break;
            // The list pattern matches the prefix "item " and binds the rest, so "item
            // no_such_blade" yields the id "no_such_blade".
            case ['i', 't', 'e', 'm', ' ', .. var item]:
                loot["VariousEquipment"]![0]!["EquipmentId"] = item;
                loot["VariousEquipment"]![0]!["Rarity"] = "Rare";
                break;
            default:
                // Text that parses as a number is written as a JSON number, so "4000" tests an
                // undefined numeric enum value, while "None" stays a string.
                loot["Resources"]![1] = new JsonObject { ["ResourceType"] = int.TryParse(what, out var number) ? number : what, ["Amount"] = amount };
                break;
        }

        // The bad offer stands between two good ones, so the result shows that neither the one
        // before it nor the one after it is lost.
        OffersServer.Publish(Shards(), bad, Explorer());
        var fetched = Await(client.FetchOffersAsync(CancellationToken.None)).Offers!;

        Assert.Equal(["offer-shards", "offer-explorer"], fetched.Select(offer => offer.Id));
        var line = Assert.Single(Logged, entry => entry.Level == LogLevel.Warning).Message;
        Assert.Equal($"The offer 'offer-bad' was dropped: {problem}", line);
    }

    [Fact]
    public void AResetForgetsThePlayersOffers()
    {
        RunService();
        OffersServer.Publish(Explorer());
        Assert.True(Update());
        Assert.True(Await(Service.TryDeleteGameDataAsync()));
        Assert.True(Update());
        Assert.Empty(Service.Offers);
        // The last request is the fetch made by the update above, which puts the reset second from
        // the end.
        Assert.EndsWith("/offers/reset", OffersServer.Requests[^2]);
    }
}
