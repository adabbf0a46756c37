/*
 * Exercises the offers service over its whole cycle: configure, run, fetch a list, sync it with
 * the held offers, store the document, and load it again after a restart. Most tests publish a
 * list on the loopback server and call Update, which gives true when a list was synced and false
 * when it was unchanged or could not be fetched. The service is one shared instance, so a test has
 * to call RunService before updating and again after Restart. A fixed provider replaces the
 * network where a test must choose the list's hash itself.
 */
using System.Text.Json.Nodes;
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

public sealed class OffersServiceTests : OffersTest
{
    [Fact]
    public void AnUpdateAddsKeepsUpdatesAndRemovesAfterTheServersList()
    {
        RunService();
        List<OffersSyncResult> syncs = [];
        Service.OffersSyncCompleted += syncs.Add;

        OffersServer.Publish(Explorer(), Shards());
        Assert.True(Update());
        // The published text is the same, so its hash matches the stored one and no sync is made;
        // the handler therefore sees three syncs from four updates.
        Assert.False(Update());

        // The id stays the same while the end time moves, which is what makes this an update and
        // not an addition.
        var changed = Shards(hours: 5);
        OffersServer.Publish(Explorer(), changed);
        Assert.True(Update());
        OffersServer.Publish(Explorer());
        Assert.True(Update());

        // Items are sorted by offer id before they are joined, so the order within a sync result
        // is not part of the check.
        Assert.Equal(
            [
                "offer-explorer Added, offer-shards Added",
                "offer-explorer Kept, offer-shards Updated",
                "offer-explorer Kept, offer-shards Removed",
            ],
            syncs.Select(sync => string.Join(", ", sync.Items.OrderBy(item => item.OfferId).Select(item => $"{item.OfferId} {item.Status}"))));
        Assert.Equal(["offer-explorer"], Service.Data!.Offers.Keys);
        Assert.Equal(["offer-explorer"], Service.Offers.Select(offer => offer.Id));
    }

    [Fact]
    public void MarksBarAnOfferForGoodAndOutliveARestartWithTheOfferBeingTaken()
    {
        RunService();
        OffersServer.Publish(Explorer(), Shards());
        Update();
        var explorer = Service.GetOffer("offer-explorer");
        explorer.ConsumePublication();
        Service.OfferInPurchase = Service.GetOffer("offer-shards");
        Service.ResetOfferInPurchase();

        // The changed shards pack gives the list a new hash; with an identical list Update would
        // return false and the consumed explorer pack would not be looked at again.
        OffersServer.Publish(Explorer(), Shards(hours: 3));
        Assert.True(Update());
        ExpectWarning("Offer with id 'offer-explorer' is already consumed. Skipped.");
        Assert.False(Service.ContainsOffer("offer-explorer"));
        // The reference taken before the sync still reports the mark, although the service no
        // longer holds the offer.
        Assert.True(explorer.IsConsumed());

        Restart();
        RunService();
        // The mark is kept by publication id, not by offer id, and has to come back from the
        // stored document.
        Assert.Contains(explorer.PublicationId!, Service.ConsumedOfferIds);
        Assert.Equal(["offer-shards"], Service.Offers.Select(offer => offer.Id));
        Assert.False(Service.HasOfferInPurchase);
    }

    [Fact]
    public void AKeptOfferThatTheGameNowRefusesIsDroppedOnLoadWithOneLine()
    {
        RunService();
        OffersServer.Publish(Explorer(), Shards());
        Update();
        // The document is saved so that it can be edited on disk; the edit must be finished before
        // Restart, because the next RunService loads it.
        Assert.True(Service.SaveDocument());
        var document = JObject.Parse(File.ReadAllText(DocumentPath));
        // The path finds GlyphCommon entries in any loot at any depth, and ToList completes the
        // search before the tree is changed. The new amount, 2147483647, is far above the limit of
        // 500, so the stored offer no longer passes the check.
        foreach (var resource in document.SelectTokens("$..loot.Resources[?(@.ResourceType == 'GlyphCommon')]").ToList())
            resource["Amount"] = int.MaxValue;
        File.WriteAllText(DocumentPath, document.ToString());

        Restart();
        RunService();

        Assert.Equal(["offer-explorer"], Service.Offers.Select(offer => offer.Id));
        // One log entry holds both the offer's id and the reason, separated by a line break.
        var line = Assert.Single(Logged, entry => entry.Level == LogLevel.Error).Message;
        Assert.Equal("Failed to load offer 'offer-shards'\nit gives 2147483647 GlyphCommon, where one offer may give 1 to 500.", line);
        ExpectError("offer-shards");
    }

    [Fact]
    public void AListThatCannotBeHeldChangesNothingAndTheCycleGoesOn()
    {
        RunService();
        OffersServer.Publish(Explorer());
        Update();
        var before = File.ReadAllText(DocumentPath);

        // The twin repeats the id of the first offer in the list and the publication id of the
        // third, so the list cannot be held with unique keys.
        var twin = Shards();
        twin["uniqueId"] = Explorer()["uniqueId"]!.GetValue<string>();
        OffersServer.Publish(Shards(hours: 4), twin, Explorer(hours: 4));
        Assert.ThrowsAny<ArgumentException>(() => Update());
        // The other entries of the bad list would have added one offer and changed another, so
        // these three checks show that the held offers, the data and the file are replaced
        // together or not at all.
        Assert.Equal(["offer-explorer"], Service.Offers.Select(offer => offer.Id));
        Assert.Equal(["offer-explorer"], Service.Data!.Offers.Keys);
        Assert.Equal(before, File.ReadAllText(DocumentPath));

        // Unlike the awaited call above, this one has no caller to throw to, so the failure has to
        // appear in the log.
        Service.UpdateOffers();
        TickUntil(() => Logged.Any(entry => entry.Message.StartsWith("Failed to update offers.")));
        ExpectError("Failed to update offers.");
        OffersServer.Publish(Shards());
        // A good list after the failure must still arrive, which proves that the failed update
        // does not block the next one.
        Service.UpdateOffers();
        TickUntil(() => Service.ContainsOffer("offer-shards"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void AListWithoutAHashIsSyncedEveryTimeAndItsHashIsStoredAsItCame(string? hash)
    {
        var provider = new FixedProvider { Hash = hash, Offers = [Offer(Explorer())] };
        RunService(provider);
        List<OfferSyncStatus> statuses = [];
        Service.OffersSyncCompleted += result => statuses.AddRange(result.Items.Select(item => item.Status));

        Assert.True(Update());
        Assert.True(Update());
        // Both updates synced the same list: the first added the offer, the second kept it. With a
        // usable hash the second would have been skipped.
        Assert.Equal([OfferSyncStatus.Added, OfferSyncStatus.Kept], statuses);
        Assert.Equal(hash, Service.Data!.FetchedOffersHash);
        // A null hash is left out of the document altogether, while an empty one is written, so
        // the two stay distinct after a load.
        Assert.Equal(hash is not null, File.ReadAllText(DocumentPath).Contains("\"FetchedOffersHash\""));

        provider.Hash = "a1";
        // "a1" differs from the stored hash and causes one more sync, the third status; the next
        // update finds it equal and stops.
        Assert.True(Update());
        Assert.False(Update());
        Assert.Equal(3, statuses.Count);
    }

    [Fact]
    public void AnInvalidOfferKeepsItsHeldCopyAndOneNeverHeldIsLeftOut()
    {
        RunService();
        OffersServer.Publish(Explorer());
        Update();
        // The nine hours would count as a change if the offer were valid. Without customData it is
        // not, so the held two-hour copy stays, while the shards pack has no held copy to fall
        // back on.
        var invalid = Explorer(hours: 9);
        invalid.Remove("customData");
        var stranger = Shards();
        stranger.Remove("customData");

        OffersServer.Publish(invalid, stranger);
        Assert.True(Update());
        Assert.Equal(["offer-explorer"], Service.Offers.Select(offer => offer.Id));
        ExpectWarning("Offer with id 'offer-shards' is invalid. Skipped.");
    }

    [Fact]
    public void AnUnreachableServerNeverStopsTheGameAndItsWarningsStayFew()
    {
        // The snapshot is not null here, so there is also game data for the service to send while
        // the server is failing.
        RunService(snapshot: () => new { Mission = 1 });
        OffersServer.Publish(Explorer());
        Update();

        foreach (var fault in new[] { OffersFault.Unavailable, OffersFault.Drop, OffersFault.MalformedJson })
        {
            OffersServer.Fault = fault;
            for (var i = 0; i < 4; i++)
                Assert.False(Update());
        }

        var warnings = Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("Failed to fetch offers."));
        // Three faults with four updates each make 12 failures, so at most 10 warnings means that
        // some repeats are kept quiet, and at least 4 means that the log does not go silent.
        Assert.InRange(warnings, 4, 10);
        Assert.Equal(["offer-explorer"], Service.Offers.Select(offer => offer.Id));

        OffersServer.Fault = OffersFault.None;
        OffersServer.Publish(Shards());
        // Repeated failures must not stop later updates from reaching the server once it answers
        // again.
        Assert.True(Update());
    }

    [Fact]
    public void AStallingServerCostsOneUpdateWhichEveryCallerJoins()
    {
        RunService();
        OffersServer.Fault = OffersFault.Stall;
        var first = Service.UpdateOffersAsync();
        // While an update is running, a second caller gets the very same task and no second
        // request is begun.
        Assert.Same(first, Service.UpdateOffersAsync());
        // The client's two-second request timeout ends the stall, and it surfaces as false rather
        // than as an exception.
        Assert.False(Await(first));
        ExpectWarning("Failed to fetch offers.");

        OffersServer.Fault = OffersFault.None;
        OffersServer.Publish(Explorer());
        Assert.True(Update());
    }

    [Fact]
    public void MisuseIsRefusedWithTheServicesOwnErrors()
    {
        Assert.Equal("Service is not configured.", Assert.Throws<InvalidOperationException>(() => Service.Offers).Message);
        // A configuration without a game data source is refused by that property's name, and the
        // refusal leaves the service unconfigured.
        Assert.Equal(
            "GameDataSource",
            Assert.Throws<ArgumentNullException>(() => Service.Configure(new OffersServiceConfig { OffersProvider = Client() })).ParamName);
        Assert.False(Service.IsConfigured);

        Service.Configure(new OffersServiceConfig { OffersProvider = Client(), GameDataSource = new GameDataSourceAction(() => null) });
        // Configuring is not enough: until RunAsync has finished, an update is refused with a
        // different message.
        Assert.Equal("Service is not ready.", Assert.Throws<InvalidOperationException>(() => Service.UpdateOffers()).Message);
        Assert.Equal(
            "PublicationId",
            Assert.Throws<ArgumentNullException>(() => Service.ConsumeOfferPublication(Offer(new JsonObject { ["id"] = "a" }))).ParamName);
        // Consuming an unknown offer throws, whereas asking whether it was consumed simply answers
        // false.
        Assert.ThrowsAny<Exception>(() => Service.ConsumeOffer("unknown"));
        Assert.False(Service.IsOfferConsumed("unknown"));
    }

    [Fact]
    public void AScheduledUpdateRunsOnceWhenDueAndThePeriodFollowsIt()
    {
        RunService();
        OffersServer.Publish(Explorer());
        Service.UpdateOffers(2f);
        // At 1.5 of the 2 seconds nothing may have been fetched yet.
        TickSeconds(1.5f);
        Assert.Equal(0, OffersServer.Generated);
        TickUntil(() => OffersServer.Generated == 1);
        // Automatic updates are off, so three more seconds bring no second fetch and no next time
        // is planned.
        TickSeconds(3f);
        Assert.Equal(1, OffersServer.Generated);
        Assert.Null(Service.NextUpdateTime);

        Service.AutoUpdate = true;
        Assert.NotNull(Service.NextUpdateTime);
        // False means that the application resumes; with automatic updates on, the second fetch
        // must follow.
        Service.OnApplicationPause(false);
        TickUntil(() => OffersServer.Generated == 2);
    }

    /// <summary>Serves the same list every time, with whatever hash the test gives it.</summary>
    private sealed class FixedProvider : IOffersProvider
    {
        /// <summary>
        /// Settable, so a test can change the hash between two updates while the list stays the
        /// same.
        /// </summary>
        public string? Hash { get; set; }

        public IReadOnlyCollection<IOffer> Offers { get; init; } = [];

        public string Id => "Fixed";

        public IOffer? CreateOffer(JObject rawData) => RemoteOffer.Create(rawData);

        /// <summary>
        /// The result is built on each call, so it carries whatever hash is set at that moment.
        /// </summary>
        public Task<FetchedOffers> FetchOffersAsync(CancellationToken cancellation) => Task.FromResult(new FetchedOffers(Hash, Offers));

        public Task SendGameDataAsync(object data, CancellationToken cancellation) => Task.CompletedTask;

        public Task DeleteGameDataAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
