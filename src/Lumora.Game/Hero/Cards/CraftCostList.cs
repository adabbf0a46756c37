namespace Lumora.Hero;

/// <summary>A price, with one counter for each resource.</summary>
internal sealed class CraftCostList : TemplateList<CraftResourceCounter>;
