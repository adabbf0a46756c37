namespace Lumora.State;

/// <summary>The caves of one kind of distant island.</summary>
internal sealed class IslandMapCavesContainer
{
    [Serialized] internal IslandMapType _type = IslandMapType.None;
    [Serialized] internal List<string> _caves = [];

    internal IslandMapType Type => _type;
    internal List<string> Caves => _caves;
}
