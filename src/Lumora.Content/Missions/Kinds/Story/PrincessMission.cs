/*
 * Plans the freeing of the princess, with a fixed text and icon and a condition that takes no
 * values.
 */
namespace Lumora.Content;

/// <summary>Free the princess.</summary>
[Kind("princess")]
internal sealed record PrincessMission : MissionPlan
{
    internal override string DefaultText => "free_princess_task_key";
    internal override string DefaultIcon => "Princess";

    public override MissionCondition CreateCondition() => new RescuePrincessMissionCondition();
}
