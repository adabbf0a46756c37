namespace Lumora.State;

/// <summary>A timed store offer that starts with a mission.</summary>
internal sealed class IapOfferConfig
{
    [Serialized] internal string _missionID = "";
    [Serialized] internal float _offerTimeMinutes; // 0 or less: no timer
    [Serialized] internal bool _showOffer = true;
    [Serialized] internal bool _showForceOffer; // opens once more while its timer runs

    internal string MissionID => _missionID;
    internal float OfferTimeMinutes => _offerTimeMinutes;
    internal bool ShowOffer => _showOffer;
    internal bool ShowForceOffer => _showForceOffer;
}
