namespace Lumora.World;

/// <summary>The pool of resource pickups.</summary>
internal sealed class ResourceFactory : TypedFactory<ResourceFactory, Resource, ResourceType>;
