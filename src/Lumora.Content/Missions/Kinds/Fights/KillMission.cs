namespace Lumora.Content;

/// <summary>Defeat a number of enemies, on any level.</summary>
[Kind("kill")]
internal sealed record KillMission : MissionPlan
{
    internal override string DefaultText => Count == 1 ? "kill_one_task_key" : "kill_task_key";
    internal override string DefaultIcon => "Sword";

    public override MissionCondition CreateCondition() => new KillEnemiesMissionCondition();
}
