namespace Lumora.State;

/// <summary>A replacement for a mission's target value.</summary>
internal sealed class MissionTargetOverride
{
    [Serialized] internal string _missionKey = "";
    [Serialized] internal int _target;

    internal string MissionKey => _missionKey;
    internal int Target => _target;
}
