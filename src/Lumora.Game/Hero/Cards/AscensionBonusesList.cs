namespace Lumora.Hero;

/// <summary>The bonuses that an item's higher rarities bring.</summary>
internal sealed class AscensionBonusesList : TemplateList<AscensionBonusView>;
