namespace Lumora.Offers;

/// <summary>Takes a product by its id. Its answer comes on the main thread, at the earliest in the next frame.</summary>
internal interface IPurchaseService
{
    Task<PurchaseOutcome> PurchaseAsync(string productId, CancellationToken cancellation);

    /// <summary>
    /// Whether its products have a price for the buttons to name. A sale badge says how much of the price is taken off,
    /// so it shows only beside a price: on a product given away, "30%" read as a mistake.
    /// </summary>
    bool HasPrices => true;
}
