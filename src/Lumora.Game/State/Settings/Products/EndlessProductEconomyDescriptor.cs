namespace Lumora.State;

/// <summary>A product bought again and again at a rising price.</summary>
internal sealed class EndlessProductEconomyDescriptor : ProductEconomyDescriptor
{
    [Serialized] internal List<ProductEconomyDescriptorProgress> _priceProgress = []; // one step per purchase
    [Serialized] internal ProductEconomyDescriptorProgress _endlessAdditionalProgress = new(); // past the steps, once
    [Serialized] internal ProductEconomyDescriptorProgress _endlessMultiplierProgress = new(); // and per further purchase
    [Serialized] internal bool _endlessProgress; // off: the last step repeats

    internal List<ResourceSet> GetPrice(int productLevel) =>
        Price.ConvertAll(entry => ResourceSet.Create(entry.Type, entry.Count + Surcharge(entry.Type, productLevel)));

    private int Surcharge(ResourceType type, int productLevel)
    {
        var steps = _priceProgress.Count;
        if (productLevel < 0 || steps == 0 || _priceProgress[Math.Min(productLevel, steps - 1)].AmountOf(type) is not { } step)
            return 0;
        if (!_endlessProgress || productLevel < steps)
            return step;

        var perPurchase = _endlessMultiplierProgress.AmountOf(type) ?? 0;
        return (_endlessAdditionalProgress.AmountOf(type) ?? step) + perPurchase * (productLevel - steps);
    }
}
