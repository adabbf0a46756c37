namespace Lumora.Hero;

/// <summary>A row or grid of material cards.</summary>
internal sealed class MaterialCardList : TemplateList<InventoryMaterialCard>;
