namespace Lumora.State;

/// <summary>The daily products offered after one mission.</summary>
internal sealed class MissionDailyDataSet
{
    [Serialized] internal string _mission = "";
    [Serialized] internal int _offerCount = 5;
    [Serialized] internal int _minOfferPrice;
    [Serialized] internal List<ResourceType> _resourcePriority = []; // moved to the front of the store's order

    internal string Mission => _mission;
    internal int OfferCount => _offerCount;
    internal List<ResourceType> ResourcePriority => _resourcePriority;

    internal int MinOfferPrice => _minOfferPrice > 0 ? _minOfferPrice : GameSettings.Instance._levelDailyMissionSet.MinOfferPrice;
}
