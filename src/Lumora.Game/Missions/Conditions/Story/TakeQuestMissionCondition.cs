namespace Lumora.Missions;

/// <summary>Take a villager's side quest. A quest taken before the mission counts too, and so do quests switched off.</summary>
internal sealed class TakeQuestMissionCondition : MissionCondition
{
    public override Transform? GetCameraFocus(Transform? defaultTarget) => Nearest.QuestGiver() ?? defaultTarget;

    protected override void OnInitialize()
    {
        Save.CurrentQuestChanged += OnQuestChanged;
        OnQuestChanged();
    }

    protected override void OnDeInitialize() => Save.CurrentQuestChanged -= OnQuestChanged;

    private void OnQuestChanged()
    {
        if (Save.HasStartedQuests || !Settings.QuestsEnabled)
            CurrentValue = TargetValue;
    }
}
