/*
 * Plans the departure from the island, with a fixed text and icon and a condition without values.
 */
namespace Lumora.Content;

/// <summary>Sail away.</summary>
[Kind("leave")]
internal sealed record LeaveMission : MissionPlan
{
    internal override string DefaultText => "leave_island_task_key";
    internal override string DefaultIcon => "Boat";

    public override MissionCondition CreateCondition() => new LeaveIslandMissionCondition();
}
