namespace Lumora.Hero;

/// <summary>Beside an <see cref="Inventory"/>, names materials for its second page.</summary>
internal abstract class InventoryMaterialsList : Component
{
    public static ResourceType[] ClearAndSort(IEnumerable<ResourceType> materials) => [.. materials.Distinct().Order()];

    public abstract IEnumerable<ResourceType> GetMaterials();
}
