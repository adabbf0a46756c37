namespace Lumora.Content;

/// <summary>Complete an island of the map. In its text, {0} is the number of the next.</summary>
[Kind("island")]
internal sealed record IslandMission : MissionPlan
{
    /// <summary>Its place on the map, from 1.</summary>
    public required int Number { get; init; }

    internal override string DefaultText => "complete_island_task_key";
    internal override string DefaultIcon => "Map";

    public override MissionCondition CreateCondition() => new CompleteIslandMissionCondition { _islandNumber = Number };
}
