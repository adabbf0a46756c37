namespace Lumora.Resources;

/// <summary>The purchase point of a product that is built in stages. It asks for one stage at a time.</summary>
internal sealed class MultyStageResourceReceiver : LimitedResourceReceiverBase
{
    /// <summary>In place of the settings' prices.</summary>
    [Serialized] internal MultyStageProductEconomyDescriptor? _descriptor;

    private IReadOnlyList<ResourceSet>? _resourceSets;

    public override IReadOnlyList<ResourceSet> ResourceSets =>
        _resourceSets ??= Descriptor?.GetPrice(PurchasedStages) ?? EmptyResourceSetList;

    public int TotalStages => Descriptor?.StageCount ?? 0;
    public int PurchasedStages => Save.GetMultyStageProductPurchasesCount(Id);

    private MultyStageProductEconomyDescriptor? Descriptor =>
        _descriptor ?? Products.GetMultyStageProductPriceDescriptor(_productId);

    public override void MarkPurchased() => Save.PurchaseMultyStageProduct(Id);

    public void ResetState()
    {
        _resourceSets = null;
        ResourceStorage.ClearStorage();
        ForgetPrice();
    }
}
