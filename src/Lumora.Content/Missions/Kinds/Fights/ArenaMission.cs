namespace Lumora.Content;

/// <summary>Win a number of raids or, as a total, reach a raid level.</summary>
[Kind("arena")]
internal sealed record ArenaMission : MissionPlan
{
    internal override string DefaultText => Total ? "arena_level_task_key" : Count == 1 ? "arena_one_task_key" : "arena_task_key";
    internal override string DefaultIcon => "GlyphCommon";

    public override MissionCondition CreateCondition() => new ArenaLevelMissionCondition();
}
