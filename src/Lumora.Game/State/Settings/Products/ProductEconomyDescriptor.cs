namespace Lumora.State;

/// <summary>A product's price and its place in the island's purchase chain.</summary>
internal class ProductEconomyDescriptor : ProductDescriptor
{
    [Serialized] internal List<ResourceSet> _price = [];
    [Serialized] internal int _xp;
    [Serialized] internal bool _blueprintRequired;
    [Serialized] internal List<string> _lockedProducts = []; // the purchase points that buying this one reveals
    [Serialized] internal List<string> _parentProducts = [];

    private bool _isPriceValidated;

    internal int XP => _xp;
    internal bool BlueprintRequired => _blueprintRequired;
    internal List<string> LockedProducts => _lockedProducts;
    internal List<string> ParentProducts => _parentProducts;

    internal List<ResourceSet> Price
    {
        get
        {
            if (!_isPriceValidated)
                ValidatePrice();
            return _price;
        }
    }

    internal static ProductEconomyDescriptor Create(string id) => new() { _id = id };

    // Every fish is stored as Fish, and a purchase point has one counter per resource.
    private void ValidatePrice()
    {
        for (var i = 0; i < _price.Count; i++)
        {
            if (_price[i].Type is ResourceType.Fish2 or ResourceType.Fish3)
                _price[i] = ResourceSet.Create(ResourceType.Fish, _price[i].Count);
        }

        var seen = new HashSet<ResourceType>();
        _price.RemoveAll(entry => !seen.Add(entry.Type));
        _isPriceValidated = true;
    }
}
