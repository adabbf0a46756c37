namespace Lumora.Missions;

/// <summary>The card of the current side quest. Its quest, not the card, decides when it goes.</summary>
internal sealed class QuestTaskCard : BaseTaskCard
{
    /// <summary>
    /// The face of who gave the quest, at the corner of its task's icon: folded beside the island's card, a card with only the
    /// logs that he asked for read as one more of the island's tasks, and a player took that card's reward for the quest's.
    /// </summary>
    [Serialized] internal SceneObject? _giver;
    [Serialized] internal Image? _giverIcon;

    public override void Initialize(TaskCardData data, bool show)
    {
        if (_giver is { } giver && _giverIcon is { } face)
        {
            var owner = string.IsNullOrEmpty(data.Owner) ? null : GameSettings.Instance.GetQuestQuestNPCDescriptor(data.Owner);
            face.Sprite = owner is null ? null : GameSettings.Instance.GetNPCTaskSprite(owner.NpcType);
            giver.SetActive(face.Sprite is not null);
        }

        base.Initialize(data, show);
    }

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
