namespace Lumora.Hero;

/// <summary>Beside an <see cref="Inventory"/>, keeps some items out of it.</summary>
internal abstract class InventoryFilter : Component
{
    public abstract bool IsItemAllowed(EquipmentItem item);
}
