using System.Diagnostics.CodeAnalysis;

namespace DadidTools;

/// <summary>What one sync did, offer by offer.</summary>
internal sealed class OffersSyncResult(int capacity = 0)
{
    private readonly Dictionary<string, OffersSyncItem> _items = new(capacity, StringComparer.Ordinal);

    public IReadOnlyCollection<OffersSyncItem> Items => _items.Values;

    /// <summary>A later status of the same offer replaces the earlier one.</summary>
    public void AddOffer(IOffer offer, OfferSyncStatus status) => _items[offer.Id ?? ""] = new OffersSyncItem(offer, status);

    public bool ContainsItem(string id) => _items.ContainsKey(id);

    public OffersSyncItem GetItem(string id) => _items[id];

    public bool TryGetItem(string id, [NotNullWhen(true)] out OffersSyncItem item) => _items.TryGetValue(id, out item);
}
