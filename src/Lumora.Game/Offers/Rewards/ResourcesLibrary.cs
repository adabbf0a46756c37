/*
 * Finds the item of a resource type and clones its carriage under a given parent. A type without
 * an item is logged as an error and yields null, so no carriage appears.
 */
namespace Lumora.Offers;

/// <summary>The carriage object of each resource that is offered in packs.</summary>
internal sealed class ResourcesLibrary : AssetSingleton<ResourcesLibrary>
{
    internal required ResourcesLibraryItem[] _items;

    /// <summary>
    /// Built on first use and then kept; two items of one type would make ToDictionary throw.
    /// </summary>
    private Dictionary<ResourceType, ResourcesLibraryItem> ItemsByType =>
        field ??= _items.ToDictionary(item => item.ResourceType);

    public ResourcesLibraryItem? GetItem(ResourceType resourceType)
    {
        if (!ItemsByType.TryGetValue(resourceType, out var item))
            Log.Error($"Missing item for resource type '{resourceType}'.");
        return item;
    }

    public SceneObject? CreateCarriageObject(ResourceType resourceType, Transform parent) =>
        GetItem(resourceType)?.CarriageObject.Clone(parent);
}
