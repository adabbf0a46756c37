namespace Lumora.State;

/// <summary>Whether one mission takes its reward by itself.</summary>
internal sealed class MissionProperty
{
    [Serialized] internal string _missionKey = "";
    [Serialized] internal bool _autoCompleteEnable;

    internal string MissionKey => _missionKey;
    internal bool AutoCompleteEnable => _autoCompleteEnable;
}
