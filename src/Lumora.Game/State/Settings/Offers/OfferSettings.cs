namespace Lumora.State;

/// <summary>The timed tool offers and the offer chests. Times are seconds.</summary>
internal sealed class OfferSettings
{
    [Serialized] internal List<OfferDropChance> _offerDropChances = [];
    [Serialized] internal string _offersAfterMission = ""; // no random offer pickups before it is completed
    [Serialized] internal string _screensAfterMission = ""; // nothing opens by itself before it is completed
    [Serialized] internal float _offerTime = 60f;
    [Serialized] internal float _boostTime = 60f;
    [Serialized] internal float _boostCooldownTime = 120f;
    [Serialized] internal float _chestCooldownTime = 120f;
    [Serialized] internal int _chestMoneyAmount = 50;
    [Serialized] internal int _chestMoneyXPeriod = 3; // every so many chests offer their money multiplied
    [Serialized] internal int _chestMoneyXFactor = 3;
    [Serialized] internal float _resourceDownScale = 0.8f;

    internal string OffersAfterMission => _offersAfterMission;
    internal string ScreensAfterMission => _screensAfterMission;
    internal float OfferTime => _offerTime;
    internal float BoostTime => _boostTime;
    internal float BoostCooldownTime => _boostCooldownTime;
    internal float ChestCooldownTime => _chestCooldownTime;
    internal int ChestMoneyAmount => _chestMoneyAmount;
    internal int ChestMoneyXPeriod => _chestMoneyXPeriod;
    internal int ChestMoneyXFactor => _chestMoneyXFactor;
    internal float ResourceDownScale => _resourceDownScale;

    internal int GetOfferDropChance(OfferResourceType type) =>
        _offerDropChances.FindBy(type, drop => drop._offerType)?._chance ?? 0;
}
