namespace Lumora.Content;

/// <summary>Raise the grade of the mines. Nothing in play reports that, so it is for templates that code completes.</summary>
[Kind("mine-grades")]
internal sealed record MineGradesMission : MissionPlan
{
    internal override string DefaultText => "mine_grades_task_key";
    internal override string DefaultIcon => "Mine";
    internal override bool IsUpgrade => true;

    public override MissionCondition CreateCondition() => new SetResourceMinesGradesLevelMissionCondition();

    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        ["would hold up its chain for ever"];
}
