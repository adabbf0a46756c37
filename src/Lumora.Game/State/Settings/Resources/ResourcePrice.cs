namespace Lumora.State;

/// <summary>An amount of one resource, as a value.</summary>
internal struct ResourcePrice(ResourceType type, int amount)
{
    [Serialized] internal ResourceType _type = type;
    [Serialized] internal int _amount = amount;

    internal readonly ResourceType Type => _type;
    internal readonly int Amount => _amount;

    internal readonly bool CanBeCovered(string storageId) =>
        (GameSaveData.NullableInstance?.GetResource(storageId, _type) ?? 0) >= _amount;

    /// <summary>An empty sequence is not covered: it means that the thing is not for sale.</summary>
    internal static bool CanBeCovered(IEnumerable<ResourcePrice>? prices, string? storageId) =>
        prices != null && storageId != null && prices.Any() && prices.All(price => price.CanBeCovered(storageId));
}
