namespace Lumora.State;

/// <summary>How fast mines and factories make one resource.</summary>
internal sealed class ResourceMineSettings
{
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal float _resourcesPerMinute = 60f;
    [Serialized] internal int _fromCount = 2; // source units that a factory uses per step

    internal ResourceType ResourceType => _resourceType;
    internal float ResourcesPerMinute => _resourcesPerMinute;
    internal int FromCount => _fromCount;
}
