/*
 * Sells a product whose price follows from how often this point has sold it. The price is read
 * once and kept until ResetState.
 */
namespace Lumora.Resources;

/// <summary>The purchase point of a product that is bought again and again, at a rising price.</summary>
internal sealed class EndlessResourceReceiver : LimitedResourceReceiverBase
{
    private IReadOnlyList<ResourceSet>? _resourceSets;
    private bool? _isBlueprintRequired;

    public override IReadOnlyList<ResourceSet> ResourceSets => _resourceSets ??=
        Products.GetEndlessProductPrice(_productId, Save.GetEndlessProductPurchasesCount(Id))
        ?? throw new InvalidOperationException($"The endless product '{_productId}' has no price.");

    public override bool IsBlueprintRequired =>
        _isBlueprintRequired ??= Products.IsBlueprintRequiredForEndlessProduct(_productId);

    public override void MarkPurchased() => Save.PurchaseEndlessProduct(Id);

    /// <summary>
    /// Call it after MarkPurchased: the next price is looked up by the saved count, and would
    /// otherwise be the old one again.
    /// </summary>
    public void ResetState()
    {
        _resourceSets = null;
        ResourceStorage.ClearStorage();
        ForgetPrice();
    }
}
