namespace Lumora.State;

/// <summary>The resources that a mission's purchases need, for planning the daily store.</summary>
internal sealed class MissionResourceRequirement
{
    [Serialized] internal string _missionId = "";
    [Serialized] internal List<ResourceSet> _requirements = [];

    internal string MissionId => _missionId;
    internal List<ResourceSet> Requirements => _requirements;
}
