namespace Lumora.World;

/// <summary>The pool of equipment pickups, by item id.</summary>
internal sealed class EquipmentResourceFactory : TypedFactory<EquipmentResourceFactory, EquipmentResource, string>;
