namespace Lumora.State;

/// <summary>The home parts found in one island's caves.</summary>
internal sealed class HomePartLevelDropDescriptor
{
    [Serialized] internal IslandMapType _islandMapType;
    [Serialized] internal List<string> _objectIds = [];

    internal IslandMapType IslandMapType => _islandMapType;
    internal List<string> ObjectIds => _objectIds;
}
