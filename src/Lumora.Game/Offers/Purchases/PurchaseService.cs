namespace Lumora.Offers;

/// <summary>The service behind every button that sells a product.</summary>
internal static class PurchaseService
{
    static PurchaseService() => Statics.OnReset(() => Current = new FreePurchaseService());

    public static IPurchaseService Current { get; set; } = new FreePurchaseService();

    /// <summary>Whether a sale of <paramref name="sale"/> is worth a badge: only a price that is named can be cut.</summary>
    public static bool ShowsSale(bool sale) => sale && Current.HasPrices;
}
