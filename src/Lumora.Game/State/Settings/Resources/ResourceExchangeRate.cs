/*
 * States a price for a whole batch of a resource: a count of 100 with a price of 5 means 5 for all
 * 100, not for each.
 */
namespace Lumora.State;

/// <summary>What a batch of a resource is worth.</summary>
internal sealed class ResourceExchangeRate
{
    [Serialized] internal ResourceType _type = ResourceType.None;
    [Serialized] internal int _count = 1;
    [Serialized] internal int _price = 1;

    internal ResourceType Type => _type;
    internal int Count => _count;
    internal int Price => _price;

    internal static ResourceExchangeRate Create(ResourceType type, int count, int price) =>
        new() { _type = type, _count = count, _price = price };
}
