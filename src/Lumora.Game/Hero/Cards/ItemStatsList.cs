namespace Lumora.Hero;

/// <summary>A column of stat rows.</summary>
internal sealed class ItemStatsList : TemplateList<StatView>;
