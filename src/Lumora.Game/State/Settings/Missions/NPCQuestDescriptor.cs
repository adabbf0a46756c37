namespace Lumora.State;

/// <summary>An NPC who gives quests.</summary>
internal sealed class NPCQuestDescriptor
{
    [Serialized] internal string _id = ""; // begins with the NPC's place and an underscore
    [Serialized] internal string? _questRewardMessageKey;
    [Serialized] internal AINPCType _npcType;
    [Serialized] internal QuestOwnerType _questOwnerType;
    [Serialized] internal string _houseReceiverId = ""; // the purchase point of the NPC's house

    internal string Id => _id;
    internal AINPCType NpcType => _npcType;
    internal QuestOwnerType QuestOwnerType => _questOwnerType;
    internal string HouseReceiverId => _houseReceiverId;

    internal string QuestRewardMessageKey =>
        string.IsNullOrEmpty(_questRewardMessageKey) ? "quest_reward_message_key" : _questRewardMessageKey;

    internal string Location => _id.Split('_')[0] switch
    {
        "Level" or "Princess" => GameSaveData.LevelName,
        "UL" => GameSaveData.UndergroundLevelName,
        _ => "",
    };
}
