namespace Lumora.State;

/// <summary>The task text of missions that ask for a resource.</summary>
internal sealed class ResourceMissionKey
{
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal string _nameKey = "";

    internal ResourceType ResourceType => _resourceType;
    internal string NameKey => _nameKey;
}
