namespace DadidTools;

/// <summary>What a sync did with one offer.</summary>
internal enum OfferSyncStatus
{
    Kept = 0,
    Updated = 1,
    Added = 2,
    Removed = 3,
}
