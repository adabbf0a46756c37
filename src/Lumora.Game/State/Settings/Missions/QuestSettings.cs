/*
 * Keeps the quest tables and answers lookups by quest, blueprint, sequence and NPC. Quests refer
 * to the other tables by string id: a sequence lists quest ids, and icons are stored in a separate
 * table under the sequence's id. Quests are structs, so a failed search shows as an invalid
 * default value, while the searches for classes return null. The class holds switches and limits
 * too, but of these only _questsEnabled affects a lookup here.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The quests, their sequences and the NPCs who give them.</summary>
internal sealed class QuestSettings
{
    [Serialized] internal bool _questsEnabled = true;
    [Serialized] internal bool _ignoreQuestsInfo = true;
    [Serialized] internal string? _questStartAfterMission; // for sequences that name none
    [Serialized] internal string? _gQuestsStartAfterSequence; // for "g_" sequences that name none
    [Serialized] internal List<QuestMissionDescriptor> _quests = [];
    [Serialized] internal List<QuestSequenceDescriptor> _questSequences = [];
    /// <summary>
    /// Json.NET skips this table, so icons are neither written to JSON nor read from it with the
    /// other settings.
    /// </summary>
    [Serialized, JsonIgnore] internal List<QuestSequenceContentDescriptor> _questSequenceContent = [];
    [Serialized] internal List<string> _questNpcs = [];
    [Serialized] internal List<NPCQuestDescriptor> _npcs = [];
    [Serialized] internal List<string> _locationsWithQuestTaskCardPriority = [];
    [Serialized] internal float _questTimeout = 60f; // an NPC's rest between two sequences
    [Serialized] internal int _maxAwailableQuests = 2; // NPCs offering quests at once on a level
    [Serialized] internal bool _enableQuestValidation = true;
    [Serialized] internal bool _questHintInAllLocations = true;

    internal bool QuestsEnabled => _questsEnabled;
    internal bool IgnoreQuestsInfo => _ignoreQuestsInfo;
    internal string? QuestStartAfterMission => _questStartAfterMission;
    internal string? GQuestStartAfterSequence => _gQuestsStartAfterSequence;
    internal List<QuestMissionDescriptor> Quests => _quests;
    internal List<QuestSequenceDescriptor> QuestSequences => _questSequences;
    internal List<string> QuestNpcs => _questNpcs;
    internal float QuestTimeout => _questTimeout;
    internal int MaxAwailableQuests => _maxAwailableQuests;
    internal bool EnableQuestValidation => _enableQuestValidation;
    internal bool QuestHintInAllLocations => _questHintInAllLocations;

    /// <summary>
    /// With quests disabled the result is the default descriptor, whose empty id makes the method
    /// return false, just as for an unknown id.
    /// </summary>
    internal bool TryGetQuest(string? id, out QuestMissionDescriptor descriptor)
    {
        descriptor = _questsEnabled ? _quests.FindBy(id, quest => quest._id) : default;
        return descriptor.IsValid();
    }

    /// <summary>
    /// Searches by the product a quest buys, not by its reward's blueprint, and does not look at
    /// _questsEnabled.
    /// </summary>
    internal bool TryGetQuestWithBlueprint(string? blueprint, out QuestMissionDescriptor descriptor)
    {
        descriptor = _quests.FindBy(blueprint, quest => quest._blueprint);
        return descriptor.IsValid();
    }

    /// <summary>
    /// The result follows the order of _quests, not that of questIds, and ids without a quest are
    /// left out. The ids are searched again for each quest, so pass a collection rather than a
    /// costly lazy query.
    /// </summary>
    internal List<QuestMissionDescriptor> GetQuests(IEnumerable<string> questIds) =>
        _quests.FindAll(quest => questIds.Contains(quest.Id));

    internal NPCQuestDescriptor? GetQuestQuestNPCDescriptor(string? owner) => _npcs.FindBy(owner, npc => npc._id);

    internal bool IsLocationWithQuestTaskCardPriority(string location) => _locationsWithQuestTaskCardPriority.Contains(location);

    /// <summary>
    /// If several sequences contain the quest, the first in the list wins.
    /// </summary>
    internal QuestSequenceDescriptor? GetQuestSequenceOfQuest(string? questId) =>
        questId is null ? null : _questSequences.Find(sequence => sequence._quests.Contains(questId));

    internal QuestSequenceDescriptor? GetQuestSequence(string? sequenceId) => _questSequences.FindBy(sequenceId, s => s._id);

    /// <summary>
    /// Gives null both when the sequence has no content record and when its icon does not load.
    /// </summary>
    internal Sprite? GetQuestSequenceIcon(string? sequenceId) => _questSequenceContent.FindBy(sequenceId, s => s._id)?.Icon;
}
