/*
 * Joins the level-up resources from the game settings with a fixed list of runes, in that order;
 * repeated types stay in, as removing them is left to ClearAndSort.
 */
namespace Lumora.Hero;

/// <summary>What levelling an item can cost.</summary>
internal sealed class LevelUpMaterialsList : InventoryMaterialsList
{
    public static readonly IReadOnlyList<ResourceType> Runes =
    [
        ResourceType.RuneHelmet, ResourceType.RuneArmor, ResourceType.RuneShield, ResourceType.RuneCape,
        ResourceType.RuneArtifact, ResourceType.RuneWeaponAxe, ResourceType.RuneWeaponSword, ResourceType.RuneWeaponArrow,
    ];

    public override IEnumerable<ResourceType> GetMaterials() => GameSettings.Instance.GetLevelUpResources().Concat(Runes);
}
