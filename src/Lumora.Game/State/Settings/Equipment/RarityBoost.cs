namespace Lumora.State;

/// <summary>A boost that an item gives from a rarity on.</summary>
internal sealed class RarityBoost
{
    [Serialized] internal ItemRarity _rarity;
    [Serialized] internal Boost _boost = new();

    internal ItemRarity Rarity => _rarity;
    internal Boost Boost => _boost;

    internal static RarityBoost Create() => new();

    internal void SetRarity(ItemRarity rarity) => _rarity = rarity;
}
