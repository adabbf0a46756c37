/*
 * Supplies the cave condition and the card's defaults, while the inherited `Build` copies `Count`
 * into the condition as its target.
 */
namespace Lumora.Content;

/// <summary>Finish a number of caves.</summary>
[Kind("cave")]
internal sealed record CaveMission : MissionPlan
{
    internal override string DefaultText => Count == 1 ? "cave_one_task_key" : "cave_task_key";
    internal override string DefaultIcon => "CaveMouth";

    public override MissionCondition CreateCondition() => new CompleteCaveMissionCondition();
}
