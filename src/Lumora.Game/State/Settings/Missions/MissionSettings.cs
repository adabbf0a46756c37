/*
 * Keeps the mission chains by level, together with overrides, chat scripts and timing values for
 * missions and tutorials. The lookup methods search these lists by key on each call. Each has its
 * own sign for a missing entry: null for a mission chain, -1 for a target, an empty list for a
 * chat and an empty string for a task key. Callers depend on those signs, so keep them when
 * changing a lookup.
 */
namespace Lumora.State;

/// <summary>The mission chains, and the values that tune missions and the tutorial.</summary>
internal sealed class MissionSettings
{
    [Serialized] internal List<MissionsList> _missions = [];
    [Serialized] internal List<MissionTargetOverride> _missionTargetOverrides = [];
    [Serialized] internal float _tutorialCameraDelayTime = 1f;
    [Serialized] internal float _tutorialCameraFocusTime = 1f;
    // A task card's tip: long enough to read what the camera went to show, and short, since the stick waits meanwhile.
    [Serialized] internal float _tipCameraFocusTime = 2f;
    [Serialized] internal List<string> _disabledTutorials = []; // mission ids that are never loaded
    [Serialized] internal bool _overrideXpForCellsEnable;
    [Serialized] internal int _overridedXpForCell = 5;
    [Serialized] internal bool _isAllMissionsAutoCompliteEnabled;
    /// <summary>
    /// Entries are stored apart from _isAllMissionsAutoCompliteEnabled, and no rule here says which
    /// of the two wins.
    /// </summary>
    [Serialized] internal List<MissionProperty> _missionPropertyOverrides = [];
    [Serialized] internal bool _hideMissionRewardView;
    [Serialized] internal List<MissionNPCTalk> _missionNPCTalks = [];
    [Serialized] internal float _missionAutoCompliteDelay = 1.5f;
    [Serialized] internal List<ResourceMissionKey> _resourceMissionKeys = [];

    internal float TutorialCameraDelayTime => _tutorialCameraDelayTime;
    internal float TutorialCameraFocusTime => _tutorialCameraFocusTime;
    internal float TipCameraFocusTime => _tipCameraFocusTime;
    internal List<string> DisabledTutorials => _disabledTutorials;
    internal bool OverrideXpForCellsEnable => _overrideXpForCellsEnable;
    internal int OverridedXpForCell => _overridedXpForCell;
    internal bool IsAllMissionsAutoCompliteEnabled => _isAllMissionsAutoCompliteEnabled;
    internal List<MissionProperty> MissionPropertyOverrides => _missionPropertyOverrides;
    internal bool HideMissionRewardView => _hideMissionRewardView;
    internal float MissionAutoCompliteDelay => _missionAutoCompliteDelay;

    internal MissionsList? GetMissionsListFor(string? level) => _missions.FindBy(level, list => list._levelName);

    /// <summary>
    /// Only a missing entry turns into -1. A stored target of 0 is returned as 0, so compare with
    /// -1 or test for negatives, not for zero.
    /// </summary>
    internal int GetNewMissionTarget(string? missionKey) =>
        _missionTargetOverrides.FindBy(missionKey, target => target._missionKey)?._target ?? -1;

    /// <summary>
    /// The empty list is made for the call, but a found chat is the list held in the settings.
    /// </summary>
    internal List<StartVavuvaScreen.Message> GetMissionNPCTalk(string? talkId) =>
        _missionNPCTalks.FindBy(talkId, talk => talk._talkId)?._talk ?? [];

    /// <summary>
    /// The names are read from _missions as the caller loops, so adding or removing chains during
    /// the loop would throw.
    /// </summary>
    internal IEnumerable<string> EnumerateLevelNames() => _missions.Select(list => list._levelName);

    internal string GetResourceMissionTaskKey(ResourceType resourceType) =>
        _resourceMissionKeys.FindBy(resourceType, key => key._resourceType)?._nameKey ?? "";
}
