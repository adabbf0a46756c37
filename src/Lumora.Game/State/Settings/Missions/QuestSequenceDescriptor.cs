/*
 * Lists the quest ids of one sequence in order, with the mission and the sequence that must come
 * before it. Blank start conditions can fall back to the defaults in GameSettings, and the text
 * keys are built from the id.
 */
namespace Lumora.State;

/// <summary>A chain of quests that one NPC gives in order.</summary>
internal sealed class QuestSequenceDescriptor
{
    [Serialized] internal string _id = "";
    [Serialized] internal QuestOwnerType _ownerType;
    [Serialized] internal List<string> _quests = [];
    [Serialized] internal string? _startAfterMission;
    [Serialized] internal string? _startAfterSequence;

    internal string Id => _id;
    internal QuestOwnerType OwnerType => _ownerType;
    internal List<string> QuestsIds => _quests;

    internal string SequenceNameKey => _id + "_quest_sequence_name_key";
    internal string SequenceDescriptionKey => _id + "_quest_sequence_description_key";

    /// <summary>
    /// Null and empty both mean that the shared default mission applies.
    /// </summary>
    internal string? StartAfterMission =>
        string.IsNullOrEmpty(_startAfterMission) ? GameSettings.Instance.QuestStartAfterMission : _startAfterMission;

    /// <summary>
    /// Only ids that begin with "g_" get the default; for others a blank value is returned as it
    /// is.
    /// </summary>
    internal string? StartAfterSequence =>
        string.IsNullOrEmpty(_startAfterSequence) && _id.StartsWith("g_", StringComparison.Ordinal)
            ? GameSettings.Instance.GQuestStartAfterSequence
            : _startAfterSequence;

    /// <summary>
    /// An unknown id has index -1, so it is not first.
    /// </summary>
    internal bool IsFirstQuestInSequence(string questId) => _quests.IndexOf(questId) == 0;
    /// <summary>
    /// In a sequence of three, the last quest has index 2, and 2 + 1 equals the count.
    /// </summary>
    internal bool IsLastQuestInSequence(string questId) => _quests.IndexOf(questId) + 1 == _quests.Count;
}
