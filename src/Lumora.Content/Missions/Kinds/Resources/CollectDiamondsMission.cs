/*
 * Plans a task for gaining diamonds, giving the condition a fixed resource type so that a mission
 * file names none.
 */
namespace Lumora.Content;

/// <summary>Gain diamonds, on any level.</summary>
[Kind("collect-diamonds")]
internal sealed record CollectDiamondsMission : MissionPlan
{
    internal override string DefaultText => "collect_diamond_task_key";

    public override MissionCondition CreateCondition() =>
        new CollectDiamondResourceMissionCondition { _resourceType = ResourceType.Diamond };
}
