/*
 * Keeps the state of the offers service for one JSON file: held offers, a separate stash, two sets
 * of marked ids and the offer in purchase. Opt-in serialization writes the private collections
 * themselves, while callers read them through read-only views and change them through the methods
 * here. None of these methods saves the file; they change memory only.
 */
using Newtonsoft.Json;

namespace DadidTools;

/// <summary>
/// The offers service's document, "offers-service.json": the offers it holds, the marks of consumed and dismissed
/// offers, and the offer being taken. Its mixed key case is the file format.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class OffersServiceData
{
    public const string FileName = "offers-service.json";

    [JsonProperty("offers")] private Dictionary<string, OfferModel> _offers = new(StringComparer.Ordinal);
    [JsonProperty("offersStash")] private Dictionary<string, OfferModel> _offersStash = new(StringComparer.Ordinal);
    [JsonProperty("consumedOfferIds")] private HashSet<string> _consumedOfferIds = new(StringComparer.Ordinal);
    [JsonProperty("dismissedOfferIds")] private HashSet<string> _dismissedOfferIds = new(StringComparer.Ordinal);

    [JsonProperty("offerInPurchase", NullValueHandling = NullValueHandling.Ignore)]
    public OfferModel? OfferInPurchase { get; private set; }

    [JsonProperty("FetchedOffersHash", NullValueHandling = NullValueHandling.Ignore)]
    public string? FetchedOffersHash { get; set; }

    /// <summary>
    /// A live view, not a snapshot: later adds and removals show through it, so copy the keys
    /// before removing offers in a loop.
    /// </summary>
    public IReadOnlyDictionary<string, OfferModel> Offers => _offers;
    public IReadOnlyDictionary<string, OfferModel> OffersStash => _offersStash;
    public IReadOnlySet<string> ConsumedOfferIds => _consumedOfferIds;
    public IReadOnlySet<string> DismissedOfferIds => _dismissedOfferIds;

    public static JsonFileProvider<OffersServiceData> CreateDataProvider() => new(FileName);

    public void AddOffer(IOffer offer) => _offers[RequireId(offer)] = new OfferModel(offer);

    public void RemoveOffer(string id) => _offers.Remove(id);

    /// <summary>Leaves the stash and the marks alone.</summary>
    public void ClearOffers()
    {
        // The stored hash goes with the whole list; RemoveOffer, which takes out a single entry,
        // leaves it as it is.
        _offers.Clear();
        FetchedOffersHash = null;
    }

    public void AddConsumedOfferId(string id) => _consumedOfferIds.Add(id);

    public void AddDismissedOfferId(string id) => _dismissedOfferIds.Add(id);

    public void SetOfferInPurchase(IOffer? offer) => OfferInPurchase = offer is null ? null : new OfferModel(offer);

    public void AddOfferToStash(IOffer offer) => _offersStash[RequireId(offer)] = new OfferModel(offer);

    public void RemoveOfferFromStash(string id) => _offersStash.Remove(id);

    public void ClearStash() => _offersStash.Clear();

    /// <summary>
    /// Keeps null and empty keys out of both dictionaries by throwing before anything is stored.
    /// </summary>
    private static string RequireId(IOffer offer) =>
        offer.Id is { Length: > 0 } id ? id : throw new ArgumentException("The offer has no id.", nameof(offer));
}
