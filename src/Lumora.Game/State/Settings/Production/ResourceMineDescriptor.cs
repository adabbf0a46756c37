namespace Lumora.State;

/// <summary>A gem mine and its storage.</summary>
internal sealed class ResourceMineDescriptor
{
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal string _storageId = "";

    internal ResourceType ResourceType => _resourceType;
    internal string StorageId => _storageId;
}
