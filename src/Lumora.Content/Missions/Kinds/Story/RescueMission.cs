namespace Lumora.Content;

/// <summary>For quests: free the villager at the quest's <c>rescue</c> thing.</summary>
[Kind("rescue")]
internal sealed record RescueMission : MissionPlan
{
    internal override string DefaultText => "rescue_villager_task_key";
    internal override string DefaultIcon => "Settler_01";

    public override MissionCondition CreateCondition() => new RescueNPCMissionCondition();
}
