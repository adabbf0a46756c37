/*
 * Passes calls for missions and quests on to two cards, one for each, so that callers need only
 * the session. The reward events store their handlers on the cards themselves. Completed missions
 * also drive the unlocking of the store, through OnMissionCompleted.
 */
namespace Lumora.World;

// Missions and quests reach their cards through the session.
internal sealed partial class GameSession
{
    /// <summary>
    /// Starts as null in spite of its type, and nothing here checks it, so it must be assigned
    /// before any card method or event is used.
    /// </summary>
    [Serialized] internal TaskCard _taskCard = null!;
    [Serialized] internal QuestTaskCard _questTaskCard = null!;

    /// <summary>The player has taken the mission's reward.</summary>
    public event Action? MissionCompleted
    {
        add => _taskCard.GetMissionReward += value;
        remove => _taskCard.GetMissionReward -= value;
    }

    public event Action? QuestCompleted
    {
        add => _questTaskCard.GetMissionReward += value;
        remove => _questTaskCard.GetMissionReward -= value;
    }

    public void InitializeTaskCard(TaskCardData data) => _taskCard.Initialize(data, AreCardsShown);

    public void ShowTaskCard(float delay = 0f) => _taskCard.ShowCard(delay);

    public void UpdateTaskCardValue(int value) => _taskCard.UpdateValue(value);

    public void MakeTaskCardPerformed(float delay) => _taskCard.MakePerformed(delay);

    public void HideTaskCard() => _taskCard.HideCard(BaseTaskCard.HideDelay);

    /// <summary>
    /// The delay goes by reference, so a change made by the card reaches the caller.
    /// </summary>
    public void TryShowTaskCardTutorial(ref float delay, float shift) => _taskCard.TryShowTaskCardTutorial(ref delay, shift);

    public void InitializeQuestCard(TaskCardData data) => _questTaskCard.Initialize(data, AreCardsShown);

    public void ShowQuestCard(float delay = 0f) => _questTaskCard.ShowCard(delay);

    public void UpdateQuestCardValue(int value) => _questTaskCard.UpdateValue(value);

    public void MakeQuestCardPerformed(float delay) => _questTaskCard.MakePerformed(delay);

    public void HideQuestCard() => _questTaskCard.HideCard(BaseTaskCard.HideDelay);

    public void TryShowQuestCardTutorial(ref float delay, float shift) =>
        _questTaskCard.TryShowTaskCardTutorial(ref delay, shift);

    /// <summary>
    /// Tries to open the store after each completed mission and stops listening once that succeeds.
    /// It listens to the manager's event, not to the session's own MissionCompleted, which waits
    /// for the reward to be taken.
    /// </summary>
    private void OnMissionCompleted(Mission mission)
    {
        // Must run before the check, as it refreshes the flag that the check reads.
        TryEnableStore();
        if (_save.IsStoreAvailable)
            MissionsManager.Instance.MissionCompleted -= OnMissionCompleted;
    }
}
