namespace Lumora.Content;

/// <summary>Win a number of special raids or, as a total, reach a level of them.</summary>
[Kind("special-arena")]
internal sealed record SpecialArenaMission : MissionPlan
{
    internal override string DefaultText => Total ? "special_arena_level_task_key" : "special_arena_task_key";
    internal override string DefaultIcon => "GlyphSpecial";

    public override MissionCondition CreateCondition() => new SpecialArenaLevelMissionCondition();
}
