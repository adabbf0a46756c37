/*
 * Plans the picking up of the trident, with a condition that needs no values.
 */
namespace Lumora.Content;

/// <summary>Pick up the trident.</summary>
[Kind("trident")]
internal sealed record TridentMission : MissionPlan
{
    internal override string DefaultText => "find_trident_task_key";

    public override MissionCondition CreateCondition() => new CollectTridentMissionCondition();
}
