namespace Lumora.Content;

/// <summary>For quests: fill the giver's container.</summary>
[Kind("bring")]
internal sealed record BringMission : MissionPlan
{
    internal override string DefaultText => "bring_task_key";

    public override MissionCondition CreateCondition() => new BringResourcesMissionCondition();
}
