namespace Lumora.AI;

/// <summary>The slots of the hub trader, made from one template.</summary>
internal sealed class SphereStoreItemsList : TemplateList<HubStoreItem>;
