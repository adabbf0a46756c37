namespace Lumora.UI;

/// <summary>A row of counters made from one template.</summary>
internal sealed class ResourceCountersList : TemplateList<ResourceCounter>;
