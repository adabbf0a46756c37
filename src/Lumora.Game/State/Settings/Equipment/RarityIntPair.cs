namespace Lumora.State;

/// <summary>A rarity with a number.</summary>
internal record struct RarityIntPair(ItemRarity Type, int Value);
