namespace Lumora.State;

/// <summary>A count in a storage has changed.</summary>
internal delegate void ResourceUpdateAction(ResourceType type, int count, int oldCount, string? placement);
