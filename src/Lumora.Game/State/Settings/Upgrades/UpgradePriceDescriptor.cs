namespace Lumora.State;

/// <summary>An upgrade price made of several resources.</summary>
internal sealed class UpgradePriceDescriptor
{
    [Serialized] internal List<ResourceSet> _price = [];

    internal List<ResourceSet> Price => _price;

    internal static UpgradePriceDescriptor Create() => new();
}
