namespace Lumora.Offers;

/// <summary>How an attempt to take a product ended.</summary>
internal enum PurchaseOutcome
{
    Succeeded = 0,
    Cancelled = 1,
    Failed = 2,
}
