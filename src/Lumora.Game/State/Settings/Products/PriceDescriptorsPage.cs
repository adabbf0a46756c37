/*
 * Groups product prices on a named page and finds them by product id.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>A page of product prices, usually one island's.</summary>
internal sealed class PriceDescriptorsPage : Asset
{
    [Serialized, JsonIgnore] internal List<ProductEconomyDescriptor> _priceDescriptors = [];

    internal List<ProductEconomyDescriptor> PriceDescriptors => _priceDescriptors;

    internal string Id => Name;
    /// <summary>
    /// The asset's name decides this, with case counting, so renaming the page changes both its id
    /// and its shared status.
    /// </summary>
    internal bool IsShared => Name == "Shared";

    internal bool ContainsPriceDescriptor(string id) => GetPriceDescriptor(id) != null;

    internal ProductEconomyDescriptor? GetPriceDescriptor(string id) => _priceDescriptors.FindBy(id, price => price._id);
}
