/*
 * Builds four sample offers as JSON once, in the constructor, and turns them into offers through
 * the injected factory, which CreateOffer also uses for raw data from a caller. A fetch waits half
 * a second and then hands out that same list, so ids and expiry times are those of construction
 * however often it is called. The two game data methods hold no data and throw.
 */
using Newtonsoft.Json.Linq;

namespace Lumora.Offers;

/// <summary>
/// Four fixed offers without a server, for development: each kind of loot, both kinds of equipment and three colours.
/// A development build serves them while its settings' <c>UseTestOffers</c> is on.
/// </summary>
internal sealed class TestOffersProvider : IOffersProvider
{
    private static readonly TimeSpan Latency = TimeSpan.FromMilliseconds(500);

    private readonly Func<JObject, IOffer?> _factory;
    private readonly List<IOffer> _offers;

    public TestOffersProvider(Func<JObject, IOffer?> factory)
    {
        _factory = factory ?? throw new ArgumentNullException(nameof(factory));
        // Samples is lazy, and the spread runs it to its end here, so the factory is called once
        // for each sample. OfType drops a null from the factory, which leaves the list shorter
        // rather than with a gap.
        _offers = [.. Samples(Clock.UtcNow, () => Rng.Range(2, 6)).Select(raw => factory(raw)).OfType<IOffer>()];
    }

    public string Id => "TestOffersProvider";

    public IOffer? CreateOffer(JObject rawData) => _factory(rawData);

    public async Task<FetchedOffers> FetchOffersAsync(CancellationToken cancellation)
    {
        await MainThread.Delay(Latency, cancellation);
        return new FetchedOffers(null, _offers);
    }

    public Task SendGameDataAsync(object data, CancellationToken cancellation) => throw new NotImplementedException();

    public Task DeleteGameDataAsync(CancellationToken cancellation) => throw new NotImplementedException();

    /// <summary>The offers in the server's own form, each ending a whole number of hours from now.</summary>
    internal static IEnumerable<JObject> Samples(DateTime now, Func<int> hours)
    {
        // The cast drops the fraction of a second. Subtracting dates ignores their kind, so now
        // has to be in UTC for this to be Unix time.
        var unix = (long)(now - DateTime.UnixEpoch).TotalSeconds;
        yield return Offer("offer-id-50", "offer50", 20,
            new JObject
            {
                ["Resources"] = Resources(("Gold", 10)),
                ["GuaranteedEquipment"] = new JArray(Item("sword_06", "Common")),
                ["VariousEquipment"] = new JArray(Item("katana_03", "Legendary")),
            },
            new JObject { ["Color"] = 0, ["IconData"] = new JObject { ["Index"] = 1, ["Options"] = new JArray(2) } });
        yield return Offer("offer-id-51", "offer51", 20,
            new JObject { ["Resources"] = Resources(("GlyphCommon", 10), ("GlyphSpecial", 10)) },
            new JObject { ["Color"] = 1, ["IconData"] = new JObject { ["Index"] = 2, ["Options"] = new JArray(3, 1) } });
        // The last two offers share this list: the third takes all eight runes, the fourth skips
        // the first of them.
        string[] runes = ["RuneArmor", "RuneArtifact", "RuneCape", "RuneHelmet", "RuneShield", "RuneWeaponAxe", "RuneWeaponArrow", "RuneWeaponSword"];
        yield return Offer("offer-id-52", "offer52", 10,
            new JObject { ["Resources"] = Resources([.. runes.Select(rune => (rune, 10))]) }, new JObject { ["Color"] = 2 });
        // Two named types and the seven runes after RuneArmor make nine resources of 10 each.
        yield return Offer("offer-id-53", "offer53", 10,
            new JObject { ["Resources"] = Resources([.. new[] { "OrbsShards", "GlyphSpecial" }.Concat(runes.Skip(1)).Select(type => (type, 10))]) },
            new JObject { ["Color"] = 2 });

        // Captures unix, so the four offers share one base time, while hours is called anew for
        // each. With unix 1000 and 3 hours, offer-id-50 gets the uniqueId offer-id-50_1000 and
        // expires at 1000 + 10800 = 11800.
        JObject Offer(string id, string product, int priority, JObject loot, JObject data) => new()
        {
            ["id"] = id,
            ["uniqueId"] = $"{id}_{unix}",
            ["expireAt"] = unix + (hours() * 3600),
            ["offerType"] = 1,
            ["productId"] = product,
            ["discountValue"] = "-100%",
            ["priority"] = priority,
            ["loot"] = loot,
            ["customData"] = data,
        };
    }

    private static JArray Resources(params (string Type, int Amount)[] resources) =>
        [.. resources.Select(resource => new JObject { ["ResourceType"] = resource.Type, ["Amount"] = resource.Amount })];

    private static JObject Item(string id, string rarity) => new() { ["EquipmentId"] = id, ["Rarity"] = rarity };
}
