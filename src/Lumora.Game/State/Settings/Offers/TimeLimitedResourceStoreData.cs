/*
 * Describes one limited store product: what it gives, its price, and how many purchases a period
 * allows. Purchases are not counted here.
 */
namespace Lumora.State;

/// <summary>A product of the arena hub's store, sold a few times per period.</summary>
internal sealed class TimeLimitedResourceStoreData
{
    /// <summary>
    /// GetSellTime multiplies this by a number of days, so a week is 86,400 * 7 = 604,800 seconds.
    /// Unlimited takes the default case of 360 days, 31,104,000 seconds, which still fits an int.
    /// </summary>
    private const int SecondsPerDay = 24 * 60 * 60;

    [Serialized] internal ResourceType _resourceType = ResourceType.None;
    [Serialized] internal int _resourceAmount = 1;
    [Serialized] internal ResourcePrice _price;
    [Serialized] internal int _maxPurchaseLimit = 1;
    [Serialized] internal TimePeriod _period = TimePeriod.Day;

    internal ResourceType ResourceType => _resourceType;
    internal int ResourceAmount => _resourceAmount;
    internal ResourcePrice Price => _price;
    internal int MaxPurchaseLimit => _maxPurchaseLimit;
    internal TimePeriod Period => _period;

    /// <summary>The period's length in seconds.</summary>
    internal int GetSellTime() => SecondsPerDay * _period switch
    {
        TimePeriod.Day => 1,
        TimePeriod.Week => 7,
        TimePeriod.Month => 30,
        _ => 360,
    };
}
