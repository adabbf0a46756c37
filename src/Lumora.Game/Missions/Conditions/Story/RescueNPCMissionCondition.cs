/*
 * Completes when a reported rescue has the id of the current quest, which is read when the report
 * comes, not when the mission starts.
 */
namespace Lumora.Missions;

/// <summary>Free the villager of the current quest.</summary>
internal sealed class RescueNPCMissionCondition : MissionCondition
{
    protected override void OnInitialize()
    {
        RescueNPCMissionSet.Completed += OnRescued;
        TargetValue = 1;
    }

    protected override void OnDeInitialize() => RescueNPCMissionSet.Completed -= OnRescued;

    private void OnRescued(string id)
    {
        Save.GetCurrentQuest(out var quest);
        if (id == quest.Id)
            CurrentValue = 1;
    }
}
