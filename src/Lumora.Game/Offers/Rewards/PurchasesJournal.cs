using Newtonsoft.Json;

namespace Lumora.Offers;

/// <summary>What the player has taken from the store and from offers, by product id.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class PurchasesJournal
{
    [JsonProperty("Products", NullValueHandling = NullValueHandling.Ignore)]
    private Dictionary<string, PurchaseJournalProductData>? _products;

    /// <summary>Whether any product has been taken.</summary>
    public bool HasAny => _products?.Values.Any(product => product.Count > 0) == true;

    public PurchaseJournalProductData GetProductData(string id)
    {
        _products ??= [];
        if (!_products.TryGetValue(id, out var product))
            _products[id] = product = new() { IsRemoteOffer = id.StartsWith("offer", StringComparison.Ordinal) };

        return product;
    }
}
