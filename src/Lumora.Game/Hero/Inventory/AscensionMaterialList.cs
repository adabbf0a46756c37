namespace Lumora.Hero;

/// <summary>What ascending an item can cost.</summary>
internal sealed class AscensionMaterialList : InventoryMaterialsList
{
    public override IEnumerable<ResourceType> GetMaterials() => GameSettings.Instance.GetAscensionResources();
}
