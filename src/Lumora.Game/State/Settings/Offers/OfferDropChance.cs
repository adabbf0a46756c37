namespace Lumora.State;

/// <summary>How often one kind of offer pickup drops.</summary>
internal sealed class OfferDropChance
{
    [Serialized] internal OfferResourceType _offerType;
    [Serialized] internal int _chance = 5; // percent

    internal OfferResourceType OfferType => _offerType;
    internal int Chance => _chance;
}
