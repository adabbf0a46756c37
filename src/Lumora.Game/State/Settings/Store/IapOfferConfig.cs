namespace Lumora.State;

/// <summary>A timed store offer that starts with a mission.</summary>
internal sealed class IapOfferConfig
{
    [Serialized] internal string _missionID = "";
    [Serialized] internal string _iapProductId = "";
    [Serialized] internal List<string> _blockingPurchases = []; // having taken any of these withholds the offer
    [Serialized] internal float _offerTimeMinutes; // 0 or less: no timer
    [Serialized] internal bool _showOffer = true;
    [Serialized] internal bool _showForceOffer; // opens once more while its timer runs

    internal string MissionID => _missionID;
    internal string IapProductId => _iapProductId;
    internal List<string> BlockingPurchases => _blockingPurchases;
    internal float OfferTimeMinutes => _offerTimeMinutes;
    internal bool ShowOffer => _showOffer;
    internal bool ShowForceOffer => _showForceOffer;
}
