namespace Lumora.Content;

/// <summary>Open the screen of the island's name and flag.</summary>
[Kind("flag")]
internal sealed record FlagMission : MissionPlan
{
    internal override string DefaultText => "name_island_task_key";
    internal override string DefaultIcon => "Map";

    public override MissionCondition CreateCondition() => new IslandNameFlagMissionCondition();
}
