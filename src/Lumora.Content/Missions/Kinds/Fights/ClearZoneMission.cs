namespace Lumora.Content;

/// <summary>Defeat all that guards a territory.</summary>
[Kind("clear-zone")]
internal sealed record ClearZoneMission : MissionPlan
{
    /// <summary>The level and the id of an <c>enemy-set</c>, as in <c>Level.WarCamp</c>.</summary>
    public required string Zone { get; init; }

    internal override string DefaultText => "clear_zone_task_key";
    internal override string DefaultIcon => "OrcsTower";

    public override MissionCondition CreateCondition() => new DestroyZoneEnemiesMissionCondition { _zoneEntityId = Zone };

    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        island.GetEnemySet(Zone)?.EntityId.Id == Zone ? [] : [$"finds no enemy set \"{Zone}\""];
}
