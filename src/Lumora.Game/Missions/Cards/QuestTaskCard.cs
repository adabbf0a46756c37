namespace Lumora.Missions;

/// <summary>The card of the current side quest. Its quest, not the card, decides when it goes.</summary>
internal sealed class QuestTaskCard : BaseTaskCard
{
    public override void OnRewardButtonClicked()
    {
        if (IsCollapsed)
            InvokeNeedToExpand();
        GetReward();
    }

    public override void GetReward()
    {
        base.GetReward();

        // While the reward waits at the giver, a further tap only shows the way there again.
        var save = GameSaveData.Instance;
        if (save.IsSideQuestInFocus && (TryClaimReward() || save.HasQuestReward))
            InvokeGetMissionReward();
    }
}
