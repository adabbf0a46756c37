namespace DadidTools;

/// <summary>One offer of a sync and what became of it.</summary>
internal readonly record struct OffersSyncItem
{
    public OffersSyncItem(IOffer offer, OfferSyncStatus status)
    {
        ArgumentNullException.ThrowIfNull(offer);
        (Offer, Status) = (offer, status);
    }

    public IOffer Offer { get; }

    public OfferSyncStatus Status { get; }

    public string? OfferId => Offer.Id;
}
