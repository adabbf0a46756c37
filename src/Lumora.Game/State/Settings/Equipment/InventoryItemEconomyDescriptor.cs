/*
 * Ties an item id to its slot, tier and boosts; the drop chance is not stored but looked up by
 * tier in GameSettings.Instance.
 */
namespace Lumora.State;

/// <summary>One item of the equipment catalogue.</summary>
internal sealed class InventoryItemEconomyDescriptor : BaseInventoryItemDescriptor
{
    [Serialized] internal EquipmentItemType _type;
    [Serialized] internal int _tier = 1;
    [Serialized] internal ItemRarity _minRarity; // the rarity of a new one
    [Serialized] internal List<RarityBoost> _rarityBoosts = [];

    internal EquipmentItemType Type => _type;
    internal int Tier => _tier;
    internal ItemRarity MinRarity => _minRarity;
    internal List<RarityBoost> RarityBoosts => _rarityBoosts;

    internal float DropChance => GameSettings.Instance.InventorySettings.GetItemTierDropRate(_tier);

    /// <summary>
    /// Boosts add up over rarities: with one from Common and one from Epic, a Rare item gets just
    /// the first.
    /// </summary>
    internal List<RarityBoost> GetBoosts(ItemRarity itemRarity) => _rarityBoosts.FindAll(boost => boost._rarity <= itemRarity);
}
