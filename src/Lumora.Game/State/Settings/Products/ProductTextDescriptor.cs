namespace Lumora.State;

/// <summary>The message at a product's purchase point until it is bought.</summary>
internal sealed class ProductTextDescriptor : ProductDescriptor
{
    [Serialized] internal string _purchaseMessage = "";

    internal string PurchaseMessage => _purchaseMessage;
}
