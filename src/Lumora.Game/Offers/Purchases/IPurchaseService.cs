namespace Lumora.Offers;

/// <summary>Takes a product by its id. Its answer comes on the main thread, at the earliest in the next frame.</summary>
internal interface IPurchaseService
{
    Task<PurchaseOutcome> PurchaseAsync(string productId, CancellationToken cancellation);
}
