namespace Lumora.Hero;

/// <summary>What shattering a legacy item can give.</summary>
internal sealed class LegacyItemsShatterMaterialList : InventoryMaterialsList
{
    public override IEnumerable<ResourceType> GetMaterials() => GameSettings.Instance.GetLegacyItemShatterResources();
}
