namespace Lumora.State;

/// <summary>One of the store's products of the day.</summary>
internal sealed class StoreScreenDailyProductDescriptor
{
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal int _resourceAmount;
    [Serialized] internal ResourceType _priceResourceType;
    [Serialized] internal int _priceResourceAmount;
    [Serialized] internal int _rewardedVideoCount; // still to watch
    [Serialized] internal bool _purchased;

    internal ResourceType ResourceType => _resourceType;
    internal int ResourceAmount => _resourceAmount;
    internal ResourceType PriceResourceType => _priceResourceType;
    internal int PriceResourceAmount => _priceResourceAmount;
    internal bool Purchased { get => _purchased; set => _purchased = value; }

    // Public, so that the saved document carries it beside its field, as it always has.
    public int RewardedVideoCount { get => _rewardedVideoCount; set => _rewardedVideoCount = value; }

    internal static StoreScreenDailyProductDescriptor Create(
        ResourceType resourceType, int resourceAmount, ResourceType priceResourceType, int priceResourceAmount,
        int rewardedVideoCount) => new()
        {
            _resourceType = resourceType,
            _resourceAmount = resourceAmount,
            _priceResourceType = priceResourceType,
            _priceResourceAmount = priceResourceAmount,
            _rewardedVideoCount = rewardedVideoCount,
            _purchased = priceResourceAmount < 1 && rewardedVideoCount < 1,
        };

    /// <summary>Fills a slot that has nothing to sell.</summary>
    internal static StoreScreenDailyProductDescriptor CreatePurchased()
    {
        var product = Create(ResourceType.Wood, 100, ResourceType.Money, 50, 0);
        product._purchased = true;
        return product;
    }
}
