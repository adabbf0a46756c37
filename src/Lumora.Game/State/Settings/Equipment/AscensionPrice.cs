namespace Lumora.State;

/// <summary>The price that belongs to one rarity.</summary>
internal sealed class AscensionPrice
{
    [Serialized] internal ItemRarity _rarity;
    [Serialized] internal List<ResourcePrice> _prices = [];

    internal ItemRarity Rarity => _rarity;
    internal List<ResourcePrice> Prices => _prices;
}
