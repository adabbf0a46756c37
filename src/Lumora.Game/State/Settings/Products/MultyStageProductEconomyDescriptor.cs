namespace Lumora.State;

/// <summary>A product built in stages, each at a fixed price.</summary>
internal sealed class MultyStageProductEconomyDescriptor : ProductDescriptor
{
    [Serialized] internal List<ProductPrice> _prices = [];

    internal int StageCount => _prices.Count;

    internal static MultyStageProductEconomyDescriptor Create(string id) => new() { _id = id };

    internal List<ResourceSet>? GetPrice(int stage) => _prices.ElementAtOrDefault(Math.Max(stage, 0))?._price;
}
