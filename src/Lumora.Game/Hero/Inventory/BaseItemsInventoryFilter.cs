namespace Lumora.Hero;

/// <summary>Keeps out items that were never improved.</summary>
internal sealed class BaseItemsInventoryFilter : InventoryFilter
{
    public override bool IsItemAllowed(EquipmentItem item) => !item.IsBasic;
}
