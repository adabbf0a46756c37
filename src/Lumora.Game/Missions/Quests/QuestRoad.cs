namespace Lumora.Missions;

/// <summary>A sequence of quests as stages: one for each task, and one more where it has to be handed in.</summary>
/// <param name="Count">Of the stages.</param>
/// <param name="Index">The player's stage, which is <paramref name="Count"/> past the last.</param>
/// <param name="Rewards">By stage.</param>
internal sealed record QuestRoad(int Count, int Index, Dictionary<int, QuestReward> Rewards)
{
    public float Progress => Count < 2 ? 1f : Math.Clamp(Index / (Count - 1f), 0f, 1f);

    /// <param name="sequence">In order.</param>
    /// <param name="currentQuest">
    /// The giver's running quest, or the one he offers next: the quests before it are done, and their stages passed.
    /// </param>
    /// <param name="hasReward">It is done, and not yet handed in.</param>
    public static QuestRoad Of(IEnumerable<QuestMissionDescriptor> sequence, string? currentQuest, bool hasReward)
    {
        var (count, index, rewards) = (0, currentQuest is null ? 0 : default(int?), new Dictionary<int, QuestReward>());
        foreach (var quest in sequence)
        {
            if (quest.Id == currentQuest)
                index = count + (hasReward ? 1 : 0);
            count += quest.Autocomplete ? 1 : 2;
            if (quest.Reward.IsValid())
                rewards[count - 1] = quest.Reward;
        }

        return new QuestRoad(count, index ?? count, rewards);
    }
}
