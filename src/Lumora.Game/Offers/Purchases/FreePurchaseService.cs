namespace Lumora.Offers;

/// <summary>
/// Gives every product away: it charges nothing, asks for nothing and contacts no one. The settings can make it fail
/// every purchase instead, which switches the store's products off without hiding them.
/// </summary>
internal sealed class FreePurchaseService : IPurchaseService
{
    public bool HasPrices => false;

    public async Task<PurchaseOutcome> PurchaseAsync(string productId, CancellationToken cancellation)
    {
        // Real time, for the store stops the game's.
        await MainThread.NextFrame(cancellation);
        return GameSettings.Instance.IapPurchasesFail ? PurchaseOutcome.Failed : PurchaseOutcome.Succeeded;
    }
}
