namespace Lumora.State;

/// <summary>A price and the page it stands on.</summary>
internal readonly record struct ProductPriceDescriptorsRecord(
    ProductEconomyDescriptor Descriptor, PriceDescriptorsPage Page);
