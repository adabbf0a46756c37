/*
 * Finds a mission's link by its id in a dictionary built on the first lookup and then kept, so
 * links added or renamed afterwards are not picked up.
 */
namespace Lumora.Missions;

// The scene's side of the missions.
internal sealed partial class IslandMissionsSet
{
    [Serialized] internal List<IslandMissionLink> _missionLinks = [];

    private Dictionary<string, IslandMissionLink>? _missionLinksCache;

    public IslandMissionLink? GetLink(string? id) =>
        string.IsNullOrEmpty(id) ? null : (_missionLinksCache ??= IndexLinks()).GetValueOrDefault(id);

    private Dictionary<string, IslandMissionLink> IndexLinks()
    {
        Dictionary<string, IslandMissionLink> index = [];
        foreach (var link in _missionLinks)
        {
            // TryAdd returns false on a repeated name where Add would throw, so the remaining
            // links still get indexed.
            if (!index.TryAdd(link.Id, link))
                Log.Error($"There is more than one mission link \"{link.Id}\"; the first is used.");
        }

        return index;
    }
}
