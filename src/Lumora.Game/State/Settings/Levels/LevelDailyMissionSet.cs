namespace Lumora.State;

/// <summary>The daily products of one level's missions.</summary>
internal sealed class LevelDailyMissionSet
{
    [Serialized] internal string _level = "";
    [Serialized] internal List<MissionDailyDataSet> _sets = [];

    internal string Level => _level;
    internal List<MissionDailyDataSet> Sets => _sets;
}
