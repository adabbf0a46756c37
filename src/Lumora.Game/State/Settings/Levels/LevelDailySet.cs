namespace Lumora.State;

/// <summary>The store's daily resource products, by level and mission.</summary>
internal sealed class LevelDailySet : GameSettingsList<LevelDailyMissionSet>
{
    [Serialized] internal bool _enabled = true;
    [Serialized] internal bool _showResourcePopup;
    [Serialized] internal int _minOfferPrice = 15; // for missions that name none
    [Serialized] internal float _resourceCountMultiplier = 1f;
    [Serialized] internal List<int> _priceOrder = []; // gem prices by position; empty: priced by the exchange rates
    [Serialized] internal int _gemsPerVideo = 3;
    [Serialized] internal int _maxOfferCount = 2;

    internal bool Enabled => _enabled;
    internal bool ShowResourcePopup => _showResourcePopup;
    internal int MinOfferPrice => _minOfferPrice;
    internal float ResourceCountMultiplier => _resourceCountMultiplier;
    internal List<int> PriceOrder => _priceOrder;
    internal int GemsPerVideo => _gemsPerVideo;
    internal int MaxOfferCount => _maxOfferCount;
}
