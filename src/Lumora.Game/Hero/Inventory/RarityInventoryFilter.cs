namespace Lumora.Hero;

/// <summary>Keeps out the items of some rarities.</summary>
internal sealed class RarityInventoryFilter : InventoryFilter
{
    [Serialized] internal ItemRarity[] _excludedRarities = [];

    public override bool IsItemAllowed(EquipmentItem item) => !_excludedRarities.Contains(item.Rarity);
}
