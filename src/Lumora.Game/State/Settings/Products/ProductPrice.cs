namespace Lumora.State;

/// <summary>The price of one stage of a product.</summary>
internal sealed class ProductPrice
{
    [Serialized] internal List<ResourceSet> _price = [];

    internal List<ResourceSet> Price => _price;
}
