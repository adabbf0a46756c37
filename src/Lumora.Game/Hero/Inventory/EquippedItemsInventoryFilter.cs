namespace Lumora.Hero;

/// <summary>Keeps out what the hero wears.</summary>
internal sealed class EquippedItemsInventoryFilter : InventoryFilter
{
    public override bool IsItemAllowed(EquipmentItem item) => !item.IsEquipped;
}
