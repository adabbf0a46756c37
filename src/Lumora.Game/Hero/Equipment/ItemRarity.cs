namespace Lumora.Hero;

/// <summary>An item's rarity, from lowest to highest; also an index into the rarity tables.</summary>
internal enum ItemRarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    EpicPlus = 4,
    Legendary = 5,
    LegendaryPlus = 6,
    Mythic = 7,
}
