namespace Lumora.State;

/// <summary>The price of crafting a blueprint.</summary>
internal sealed class BlieprintEconomyDescriptor : ProductDescriptor
{
    [Serialized] internal ResourceSet? _price;

    internal ResourceSet? Price => _price;
}
