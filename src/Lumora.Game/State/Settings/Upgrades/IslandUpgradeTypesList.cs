namespace Lumora.State;

/// <summary>The upgrades that some islands offer beyond the default ones.</summary>
internal sealed class IslandUpgradeTypesList
{
    [Serialized] internal List<string> _islandNames = []; // level names, or "DistantIslands" for all of those
    [Serialized] internal List<UpgradeType> _types = [];

    internal List<string> IslandNames { get => _islandNames; set => _islandNames = value; }
    internal List<UpgradeType> Types { get => _types; set => _types = value; }
}
