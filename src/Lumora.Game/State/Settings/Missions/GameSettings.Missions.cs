/*
 * Exposes the mission and quest settings through GameSettings, so that callers need not know which
 * object owns a value. Missions, tutorials and scripted chats go to _missionSettings, and quests,
 * their sequences and their NPCs go to _questSettings. Nothing is cached or checked on the way, so
 * the answer for a missing key is whatever the owner returns.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal float TutorialCameraDelayTime => _missionSettings.TutorialCameraDelayTime;
    internal float TutorialCameraFocusTime => _missionSettings.TutorialCameraFocusTime;
    internal float TipCameraFocusTime => _missionSettings.TipCameraFocusTime;
    internal List<string> DisabledTutorials => _missionSettings.DisabledTutorials;
    internal bool OverrideXpForCellsEnable => _missionSettings.OverrideXpForCellsEnable;
    internal int OverridedXpForCell => _missionSettings.OverridedXpForCell;
    /// <summary>
    /// This is the switch for all missions, while MissionPropertyOverrides holds the choice for
    /// single ones. The two are not combined here, so a caller has to consult both.
    /// </summary>
    internal bool IsAllMissionsAutoCompliteEnabled => _missionSettings.IsAllMissionsAutoCompliteEnabled;
    internal List<MissionProperty> MissionPropertyOverrides => _missionSettings.MissionPropertyOverrides;
    internal bool HideMissionRewardView => _missionSettings.HideMissionRewardView;
    internal float MissionAutoCompliteDelay => _missionSettings.MissionAutoCompliteDelay;
    /// <summary>
    /// Null when the level has no mission chain.
    /// </summary>
    internal MissionsList? GetMissionsListFor(string? level) => _missionSettings.GetMissionsListFor(level);
    /// <summary>
    /// Gives -1 when the mission has no override. Test for that before using the number as a
    /// target.
    /// </summary>
    internal int GetNewMissionTarget(string? missionKey) => _missionSettings.GetNewMissionTarget(missionKey);
    /// <summary>
    /// An unknown id gives an empty list, so a caller can loop over it without a null check. A
    /// known id gives the stored list itself, which must not be edited.
    /// </summary>
    internal List<StartVavuvaScreen.Message> GetMissionNPCTalk(string? talkId) => _missionSettings.GetMissionNPCTalk(talkId);
    internal IEnumerable<string> EnumerateLevelNames() => _missionSettings.EnumerateLevelNames();
    /// <summary>
    /// An empty string means that no key is configured for the resource, so check for it before
    /// looking up a text.
    /// </summary>
    internal string GetResourceMissionTaskKey(ResourceType resourceType) =>
        _missionSettings.GetResourceMissionTaskKey(resourceType);

    internal bool QuestsEnabled => _questSettings.QuestsEnabled;
    internal bool IgnoreQuestsInfo => _questSettings.IgnoreQuestsInfo;
    internal string? QuestStartAfterMission => _questSettings.QuestStartAfterMission;
    internal string? GQuestStartAfterSequence => _questSettings.GQuestStartAfterSequence;
    internal List<QuestMissionDescriptor> Quests => _questSettings.Quests;
    internal List<QuestSequenceDescriptor> QuestSequences => _questSettings.QuestSequences;
    internal List<string> QuestNpcs => _questSettings.QuestNpcs;
    internal float QuestTimeout => _questSettings.QuestTimeout;
    internal int MaxAwailableQuests => _questSettings.MaxAwailableQuests;
    internal bool EnableQuestValidation => _questSettings.EnableQuestValidation;
    internal bool QuestHintInAllLocations => _questSettings.QuestHintInAllLocations;
    /// <summary>
    /// Use the descriptor only when the result is true; its type is not nullable, so the compiler
    /// will not warn about reading it after a failed search.
    /// </summary>
    internal bool TryGetQuest(string? id, out QuestMissionDescriptor descriptor) =>
        _questSettings.TryGetQuest(id, out descriptor);
    internal bool TryGetQuestWithBlueprint(string? blueprint, out QuestMissionDescriptor descriptor) =>
        _questSettings.TryGetQuestWithBlueprint(blueprint, out descriptor);
    internal List<QuestMissionDescriptor> GetQuests(IEnumerable<string> questIds) => _questSettings.GetQuests(questIds);
    internal NPCQuestDescriptor? GetQuestQuestNPCDescriptor(string? owner) => _questSettings.GetQuestQuestNPCDescriptor(owner);
    internal bool IsLocationWithQuestTaskCardPriority(string location) =>
        _questSettings.IsLocationWithQuestTaskCardPriority(location);
    /// <summary>
    /// This and the sequence lookups below are declared nullable, so check the result before
    /// reading from it.
    /// </summary>
    internal QuestSequenceDescriptor? GetQuestSequenceOfQuest(string? questId) => _questSettings.GetQuestSequenceOfQuest(questId);
    internal QuestSequenceDescriptor? GetQuestSequence(string? sequenceId) => _questSettings.GetQuestSequence(sequenceId);
    internal Sprite? GetQuestSequenceIcon(string? sequenceId) => _questSettings.GetQuestSequenceIcon(sequenceId);
}
