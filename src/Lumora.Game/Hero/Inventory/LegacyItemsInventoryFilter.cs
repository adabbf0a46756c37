namespace Lumora.Hero;

/// <summary>Keeps out legacy items.</summary>
internal sealed class LegacyItemsInventoryFilter : InventoryFilter
{
    public override bool IsItemAllowed(EquipmentItem item) => !item.IsLegacy;
}
