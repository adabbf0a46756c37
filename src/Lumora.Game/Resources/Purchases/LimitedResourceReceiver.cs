/*
 * Sells a product once, with price, parents and locked products read from the settings on first
 * use and then kept. Whether it is bought depends on the saved purchase as well as on the
 * resources paid in, and IsFull may record the purchase itself.
 */
namespace Lumora.Resources;

/// <summary>The purchase point of a product that is bought once.</summary>
internal sealed class LimitedResourceReceiver : LimitedResourceReceiverBase
{
    /// <summary>Counts as bought the first time that it is asked.</summary>
    [Serialized] internal bool _purchasedOnFirstEnable;

    private bool? _isBlueprintRequired;

    /// <summary>
    /// A product without a price gets an empty one, which requires 0 and so counts as full at once.
    /// </summary>
    public override IReadOnlyList<ResourceSet> ResourceSets =>
        field ??= Products.GetProductPrice(_productId) ?? EmptyResourceSetList;
    public override IReadOnlyList<string> LockedProducts => field ??= Products.GetLockedProducts(_productId) ?? EmptyStringList;
    public override IReadOnlyList<string> ParentProducts => field ??= Products.GetParentProducts(_productId) ?? EmptyStringList;
    public override bool IsBlueprintRequired => _isBlueprintRequired ??= Products.IsBlueprintRequiredForProduct(_productId);

    public static bool IsTree(string id) => id.Contains("FruitTree");

    public static bool IsGrowEmitter(string id) => id.Contains("GrowEmitter");

    public override bool IsFull()
    {
        // The transaction is saved so that this happens once: a product put up for sale again
        // later is not bought anew here.
        if (_purchasedOnFirstEnable && !Save.HasProductSpecialPurchaseTransaction(Id))
        {
            Save.AddProductSpecialPurchaseTransaction(Id);
            MarkPurchased();
        }

        if (Save.IsProductPurchased(Id) || base.IsFull())
            return true;
        if (!Save.PrepurchasedTrees || !IsTree(_productId))
            return false;

        MarkPurchased();
        return true;
    }

    public override void MarkPurchased() => Save.PurchaseProduct(Id);

    /// <summary>Completes the purchase without the hero.</summary>
    public void ForcePurchase(bool permanently = false)
    {
        if (IsBlueprintRequired)
            Save.PurchaseBlueprintProduct(_productId);

        // Adds only what is missing: with 20 of 50 paid, 30 more.
        foreach (var line in ResourceSets)
            _resourceStorage.AddResource(line.Type, GetLeftAmount(line.Type), "force_purchase", false);

        Purchase();
        Save.PurchaseProduct(Id, permanently);
    }
}
