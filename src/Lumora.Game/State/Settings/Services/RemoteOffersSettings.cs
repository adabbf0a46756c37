namespace Lumora.State;

/// <summary>The offers that the offers server picks for a player.</summary>
internal sealed class RemoteOffersSettings
{
    [Serialized] internal bool _enabled = true;
    [Serialized] internal string? _testGroup;
    [Serialized] internal int[]? _offersVersions;
    [Serialized] internal float _autoUpdatePeriod = 10f; // minutes
    [Serialized] internal int _hudOffersCount = 2;
    [Serialized] internal bool _showLowPriorityOffers; // an offer that finds the HUD full may still open as a popup
    [Serialized] internal int _maxShows = 1; // popups in a row
    [Serialized] internal float _offersMissionsDelay = 0.5f;
    [Serialized] internal float _offersPurchasesDelay = 3f;
    [Serialized] internal string[]? _forbiddenToSellEquipment;

    // The most of a resource that one offer may give.
    [Serialized] internal ResourcePrice[] _lootLimits = [new(ResourceType.Money, 20000), new(ResourceType.Gold, 2000), new(ResourceType.Ticket, 100), new(ResourceType.Scroll, 200)];
    [Serialized] internal int _defaultLootLimit = 500; // of a resource that the list leaves out

    internal bool Enabled => _enabled;
    internal string? TestGroup => _testGroup;
    internal int[]? OffersVersions => _offersVersions;
    internal float AutoUpdatePeriod => _autoUpdatePeriod;
    internal int HudOffersCount => _hudOffersCount;
    internal bool ShowLowPriorityOffers => _showLowPriorityOffers;
    internal int MaxShows => _maxShows;
    internal float OffersMissionsDelay => _offersMissionsDelay;
    internal float OffersPurchasesDelay => _offersPurchasesDelay;
    internal string[]? ForbiddenToSellEquipment => _forbiddenToSellEquipment;

    internal int LootLimit(ResourceType type) =>
        _lootLimits.FirstOrDefault(limit => limit.Type == type, new ResourcePrice(type, _defaultLootLimit)).Amount;
}
