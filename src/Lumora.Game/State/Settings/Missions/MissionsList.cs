/*
 * Names a level and holds the ids of its missions in chain order, which AppendMission extends at
 * the end.
 */
namespace Lumora.State;

/// <summary>A level's mission chain.</summary>
internal sealed class MissionsList
{
    [Serialized] internal string _levelName = "";
    [Serialized] internal List<string> _missions = [];
    [Serialized] internal bool _purchaseBasedProgress; // the island's progress counts purchases instead of missions

    public MissionsList()
    {
    }

    internal MissionsList(string levelName) => _levelName = levelName;

    internal string LevelName => _levelName;
    internal List<string> Missions => _missions;
    internal bool PurchaseBasedProgress => _purchaseBasedProgress;

    internal void AppendMission(string mission)
    {
        // Restores the list if the field was left null, so that Contains can run.
        _missions ??= [];
        // An id already in the chain keeps its place and is not added twice.
        if (!_missions.Contains(mission))
            _missions.Add(mission);
    }
}
