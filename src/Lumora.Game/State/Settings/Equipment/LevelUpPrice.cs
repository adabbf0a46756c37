namespace Lumora.State;

/// <summary>The price of an item level, up to a level.</summary>
internal sealed class LevelUpPrice
{
    [Serialized] internal int _maxLevel;
    [Serialized] internal int _runes; // of the item's own kind
    [Serialized] internal List<ResourcePrice> _prices = [];

    internal int MaxLevel => _maxLevel;
    internal int Runes => _runes;
    internal List<ResourcePrice> Prices => _prices;
}
