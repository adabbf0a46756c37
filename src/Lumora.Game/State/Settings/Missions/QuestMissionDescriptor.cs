/*
 * Describes one quest and builds the text keys for its task and its dialogue. The keys come from
 * the stem in _questTask, and the number of lines comes from the two message counts. Who speaks
 * them is looked up through GameSettings by the owner's id, so the message methods need
 * GameSettings.Instance to be ready. The other members only expose stored values.
 */
namespace Lumora.State;

/// <summary>One quest. The default value, with its empty id, stands for no quest.</summary>
internal struct QuestMissionDescriptor
{
    /// <summary>
    /// Null in a default value, which is how IsValid tells that a lookup found nothing; Id turns
    /// the null into an empty string.
    /// </summary>
    [Serialized] internal string? _id;
    [Serialized] internal bool _autostart;
    [Serialized] internal bool _autocomplete;
    [Serialized] internal QuestMissionType _type;
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal int _resourceCount;
    [Serialized] internal string? _location;
    [Serialized] internal IslandMapType _locationOnMap;
    [Serialized] internal AINPCType _npcType;
    [Serialized] internal UpgradeType _upgradeType;
    [Serialized] internal string? _fallbackLink;
    [Serialized] internal QuestReward _reward;
    [Serialized] internal string? _blueprint; // the product that a purchase quest buys
    [Serialized] internal bool _showOtherAfterGetReward;
    [Serialized] internal string? _questTask; // the stem of the quest's text keys
    [Serialized] internal int _startMessageCount;
    [Serialized] internal int _completeMessageCount;

    internal readonly bool Autostart => _autostart;
    internal readonly bool Autocomplete => _autocomplete;
    internal readonly QuestMissionType Type => _type;
    internal readonly ResourceType ResourceType => _resourceType;
    internal readonly int ResourceCount => _resourceCount;
    internal readonly string? Location => _location;
    internal readonly IslandMapType LocationOnMap => _locationOnMap;
    internal readonly AINPCType NPCType => _npcType;
    internal readonly UpgradeType UpgradeType => _upgradeType;
    internal readonly string? FallbackLink => _fallbackLink;
    internal readonly QuestReward Reward => _reward;
    internal readonly string? Blueprint => _blueprint;
    internal readonly bool ShowOtherAfterGetReward => _showOtherAfterGetReward;

    internal readonly string Id => _id ?? "";
    /// <summary>
    /// A stem of "fish" gives "fish_task_key"; a null stem counts as empty text and gives
    /// "_task_key" without an exception.
    /// </summary>
    internal readonly string QuestTaskKey => _questTask + "_task_key";

    internal readonly bool IsValid() => !string.IsNullOrEmpty(_id);

    internal readonly List<StartVavuvaScreen.Message> GetStartMessages(string? owner) =>
        CreateMessages(_questTask + "_start_message", _startMessageCount, owner);

    internal readonly List<StartVavuvaScreen.Message> GetCompleteMessages(string? owner) =>
        CreateMessages(_questTask + "_complete_message", _completeMessageCount, owner);

    /// <summary>
    /// Keys are numbered from 0, so the stem "fish" with two start messages gives
    /// "fish_start_message_0_key" and "fish_start_message_1_key". Raising a count therefore needs a
    /// text under the next number.
    /// </summary>
    private static List<StartVavuvaScreen.Message> CreateMessages(string template, int count, string? owner)
    {
        // An owner without a descriptor does not stop the dialogue: the Princess speaks instead.
        var speaker = GameSettings.Instance.GetQuestQuestNPCDescriptor(owner)?.NpcType ?? AINPCType.Princess;
        var messages = new List<StartVavuvaScreen.Message>();
        // A count of zero or less leaves the list empty, not null.
        for (var i = 0; i < count; i++)
            messages.Add(new($"{template}_{i}_key", speaker, ChatOrientation.Right));
        return messages;
    }
}
