/*
 * Answers what a resource costs or trades for by searching one table per kind of trade. The daily
 * store looks in its own exchange table first and then in the general one, and may scale the price
 * it finds. The other lookups read a single table, and the list getters return the stored lists
 * themselves, so a caller that changes one changes the settings.
 */
namespace Lumora.State;

/// <summary>What resources are worth in the shop, the exchanges and the daily store.</summary>
internal sealed class ShopSettings
{
    [Serialized] internal List<ResourceExchangeRate> _resourceExchanges = [];
    [Serialized] internal List<ResourceExchangeRate> _storeResourceExchanges = []; // win in the daily store
    [Serialized] internal int _storeResourceExchangeMultiplier = 1;
    [Serialized] internal List<GemsExchangeRate> _gemsExchanges = [];
    [Serialized] internal List<ShellsExchangeRate> _shellsExchanges = [];
    [Serialized] internal float _blackMarketFactor = 1.5f; // divides the prices there
    [Serialized] internal float _iapStoreFactor = 1.5f; // the daily store's mark-up
    [Serialized] internal int _gemPrice = 50; // one gem in money
    [Serialized] internal bool _priceInGemsOnly = true;
    [Serialized] internal List<ResourceSet> _gemShopPrices = []; // per unit, in _gemShopPriceResource
    [Serialized] internal ResourceType _gemShopPriceResource = ResourceType.Ticket;
    [Serialized] internal List<MissionResourceRequirement> _missionResourceRequirements = [];

    internal float BlackMarketFactor => _blackMarketFactor;
    internal float IapStoreFactor => _iapStoreFactor;
    internal int GemPrice => _gemPrice;
    internal bool PriceInGemsOnly => _priceInGemsOnly;
    internal ResourceType GemShopPriceResource => _gemShopPriceResource;

    internal List<ResourceExchangeRate> GetResourceExchangeRates() => _resourceExchanges;
    internal List<GemsExchangeRate> GetGemsExchangeRate() => _gemsExchanges;
    internal List<ShellsExchangeRate> GetShellsExchangeRates() => _shellsExchanges;

    internal ResourceExchangeRate? GetResourceExchangeRate(ResourceType type) => _resourceExchanges.FindBy(type, r => r._type);

    /// <summary>
    /// A multiplier below 2 returns the table's own row. From 2 up, the scaled price goes into a
    /// rate made by Create, so the shared row keeps its price: with a multiplier of 3, a price of
    /// 10 becomes 30 for the same count.
    /// </summary>
    internal ResourceExchangeRate? GetStoreResourceExchangeRate(ResourceType type)
    {
        var rate = _storeResourceExchanges.FindBy(type, r => r._type) ?? GetResourceExchangeRate(type);
        return rate == null || _storeResourceExchangeMultiplier < 2
            ? rate
            : ResourceExchangeRate.Create(type, rate._count, rate._price * _storeResourceExchangeMultiplier);
    }

    /// <summary>
    /// A type listed in both tables appears once. The list is built anew on each call, so changing
    /// it leaves the tables alone.
    /// </summary>
    internal List<ResourceType> GetStoreResourceExchangeRateTypes() =>
        [.. _storeResourceExchanges.Concat(_resourceExchanges).Select(rate => rate._type).Distinct()];

    /// <summary>The price of one unit. An unlisted resource costs 1, so that it is never given away.</summary>
    internal int GetGemShopPrice(ResourceType type) => _gemShopPrices.FindBy(type, price => price._type)?._count ?? 1;

    /// <summary>
    /// A mission without a row gets a new empty list, which ResourceSet.CanBeCovered counts as
    /// covered.
    /// </summary>
    internal List<ResourceSet> GetMissionResourceRequirements(string? missionId) =>
        _missionResourceRequirements.FindBy(missionId, mission => mission._missionId)?._requirements ?? [];
}
