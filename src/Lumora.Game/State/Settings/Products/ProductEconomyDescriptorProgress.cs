namespace Lumora.State;

/// <summary>Amounts added to an endless product's base price.</summary>
internal sealed class ProductEconomyDescriptorProgress
{
    [Serialized] internal List<ResourceSet> _progress = [];

    internal List<ResourceSet> Progress => _progress;

    internal int? AmountOf(ResourceType type) => _progress.FindBy(type, entry => entry._type)?._count;
}
