namespace Lumora.Offers;

/// <summary>The service behind every button that sells a product.</summary>
internal static class PurchaseService
{
    static PurchaseService() => Statics.OnReset(() => Current = new FreePurchaseService());

    public static IPurchaseService Current { get; set; } = new FreePurchaseService();
}
