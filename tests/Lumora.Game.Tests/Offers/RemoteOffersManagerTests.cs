/*
 * Checks which server offers get a HUD button and which open by themselves. A test publishes JSON
 * offers through Sync, which makes the game fetch them and runs two frames, and then reads the
 * button priorities and CurrentOffer. The environment variable that names the server is
 * process-wide, so it is set before the game starts and cleared in Dispose. Offers are built
 * against the game's clock, which the tests move forward to let them run out.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lumora.Game.Tests;

/// <summary>The island's HUD with offers from a loopback offers server, fetched by the game's own client.</summary>
public sealed class RemoteOffersManagerTests : RunningGameTest
{
    private const string Variable = "LUMORA_OFFERS_SERVER";

    // Set before the game starts, so that the game's start-up finds the server.
    private readonly LoopbackOffersServer _server = Serve();

    public RemoteOffersManagerTests()
    {
        TickUntil(() => Service.IsReady);
        Session.IsRunning = true;
        // Two slots are enough to see a third offer compete for a place.
        Tune("""{ "_remoteOffersSettings": { "_hudOffersCount": 2, "_maxShows": 1, "_showLowPriorityOffers": false } }""");
    }

    private static OffersService Service => OffersService.Instance;

    private static RemoteOffersManager Offers => RemoteOffersManager.Instance;

    private static IEnumerable<int> Buttons => Offers.Buttons.Select(button => button.OfferPriority);

    public override void Dispose()
    {
        // Left set, the variable would point later tests at a server that is gone.
        Environment.SetEnvironmentVariable(Variable, null);
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheHudKeepsTheStrongestOffersAndAWeakerOneStaysOutUnlessLowOnesMayOpen()
    {
        Sync(Simple(30), Simple(20), Simple(10));
        Assert.Equal([30, 20], Buttons);

        // 25 beats the weakest button, 20, and takes its slot; 15 in the next sync beats neither
        // 30 nor 25.
        Sync(Simple(30), Simple(20), Simple(10), Simple(25));
        Assert.Equal([30, 25], Buttons);

        Sync(Simple(30), Simple(20), Simple(10), Simple(25), Simple(15));
        Assert.Equal([30, 25], Buttons);
        Assert.Null(Offers.CurrentOffer);

        Tune("""{ "_remoteOffersSettings": { "_showLowPriorityOffers": true } }""");
        // Only 12 is new in this sync, so it is the one that opens, not 15 or 10, which came while
        // low ones were barred.
        Sync(Simple(30), Simple(20), Simple(10), Simple(25), Simple(15), Simple(12));
        Assert.Equal([30, 25], Buttons);
        Assert.Equal("offer-12", Offers.CurrentOffer?.Id);
        TickUntil(() => RemoteOfferScreen.Current is { OfferId: "offer-12" });
    }

    [Fact]
    public void EqualPrioritiesGiveWayInTheOrderTheirButtonsCame()
    {
        // On equal priority the button that came first yields, so "first" goes and "second" stays.
        Sync(Simple(20, "first"), Simple(20, "second"));
        Sync(Simple(20, "first"), Simple(20, "second"), Simple(21, "third"));
        Assert.Equal(["offer-second", "offer-third"], Offers.Buttons.Select(button => button.OfferId));
    }

    [Fact]
    public void AtSetUpOnlyOffersThatCanBeHadTakeTheSlots()
    {
        Sync(Simple(40, lasts: TimeSpan.FromMinutes(1)), Simple(30), Simple(20), Simple(10), OneTime(50));
        TickUntil(() => RemoteOfferScreen.Current is { OfferId: "offer-50" });
        RemoteOfferScreen.Current!.Close(purchased: false);
        TickUntil(() => Offers.CurrentOffer is null);
        Assert.Equal([40, 30], Buttons);

        // Two minutes outlast the 40, and the 30 is used up, yet the service still lists all five.
        // The reloaded HUD must therefore pass over both itself, leaving 20 and 10.
        Clock.UtcNow += TimeSpan.FromMinutes(2);
        Service.GetOffer("offer-30").ConsumePublication();
        Assert.Equal(5, Service.Offers.Count);
        Await(Manager.ReloadLevelAsync(NoTransition, default));
        WaitForLevel();

        Assert.Equal([20, 10], Buttons);
        Tick(10);
        Assert.Null(Offers.CurrentOffer);
        Assert.Null(RemoteOfferScreen.Current);
    }

    [Fact]
    public void AnOfferThatRanOutNeitherTakesALiveButtonsPlaceNorOpens()
    {
        var (soon, lasting) = (Simple(40, lasts: TimeSpan.FromMinutes(1)), Simple(30));
        Sync(soon, lasting);
        Clock.UtcNow += TimeSpan.FromMinutes(2);
        TickUntil(() => Offers.Buttons.Count == 1);

        var over = OneTime(50);
        // OneTime gives no expiry, so the test writes one that passed a second ago.
        over["expireAt"] = SampleOffers.Unix(Clock.UtcNow - TimeSpan.FromSeconds(1));
        Sync(soon, lasting, Simple(5), over);
        Assert.Equal([30, 5], Buttons);
        Assert.Null(Offers.CurrentOffer);
    }

    [Fact]
    public void AHudWithoutSlotsShowsNoButtonAndOpensOnlyWhatItMay()
    {
        Tune("""{ "_remoteOffersSettings": { "_hudOffersCount": 0 } }""");
        Sync(Simple(30));
        Assert.Empty(Buttons);
        Assert.Null(Offers.CurrentOffer);

        Tune("""{ "_remoteOffersSettings": { "_showLowPriorityOffers": true } }""");
        Sync(Simple(30), Simple(20));
        Assert.Empty(Buttons);
        Assert.Equal("offer-20", Offers.CurrentOffer?.Id);
    }

    private static LoopbackOffersServer Serve()
    {
        var server = new LoopbackOffersServer();
        Environment.SetEnvironmentVariable(Variable, server.Address.GetLeftPart(UriPartial.Authority));
        return server;
    }

    private void Sync(params JsonObject[] offers)
    {
        _server.Publish(offers);
        // A failed fetch stops the test here instead of showing up as a wrong button list.
        Assert.True(Await(Service.UpdateOffersAsync()));
        Tick(2);
    }

    private static JsonObject Simple(int priority, string? name = null, TimeSpan? lasts = null)
    {
        // Simple(30) gives "offer-30" and Simple(20, "first") gives "offer-first"; the same
        // arguments give the same id, so publishing again repeats an offer instead of adding one.
        var id = $"offer-{name ?? priority.ToString(CultureInfo.InvariantCulture)}";
        return SampleOffers.Offer(id, id + "_1", Clock.UtcNow + (lasts ?? TimeSpan.FromHours(2)), priority, offerType: 1,
            "offer" + priority, Gold(), new JsonObject { ["OpenOnReceive"] = false });
    }

    private static JsonObject OneTime(int priority)
    {
        var id = $"offer-{priority}";
        return SampleOffers.Offer(id, id + "_1", null, priority, offerType: 2, "offer" + priority, Gold(), new JsonObject());
    }

    /// <summary>
    /// Built anew per call, because a JsonNode can have only one parent.
    /// </summary>
    private static JsonObject Gold() => new() { ["Resources"] = new JsonArray(new JsonObject { ["ResourceType"] = "Gold", ["Amount"] = 5 }) };
}
