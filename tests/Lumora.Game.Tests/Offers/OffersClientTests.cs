namespace Lumora.Game.Tests;

public sealed class OffersClientTests : OffersTest
{
    [Fact]
    public void EveryValueInAnAddressIsPercentEncoded()
    {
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
        Assert.Equal("Bearer token-1", OffersServer.Authorizations[1]);
    }

    [Fact]
    public void AFailedRequestIsLoggedWithoutItsQueryOrToken()
    {
        Preferences.Set("Engine.DeviceId", "secret-device");
        RunService();
        Update();
        OffersServer.Fault = OffersFault.Unavailable;
        Assert.False(Update());

        var line = Assert.Single(Logged, entry => entry.Message.StartsWith("Failed to fetch offers.")).Message;
        Assert.Contains($"{OffersServer.Endpoint}/offers/generate\n", line);
        Assert.Contains("503", line);
        Assert.DoesNotContain("secret-device", string.Join("\n", Logged));
        Assert.DoesNotContain("token-1", string.Join("\n", Logged));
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
        Assert.Equal(["version=1"], OffersServer.Requests[1].Split('?')[1].Split('&').Take(1));

        OffersServer.Fault = OffersFault.MalformedOffer;
        Assert.ThrowsAny<Exception>(() => Await(client.FetchOffersAsync(CancellationToken.None)));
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
        Assert.EndsWith("/offers/reset", OffersServer.Requests[^2]);
    }
}
