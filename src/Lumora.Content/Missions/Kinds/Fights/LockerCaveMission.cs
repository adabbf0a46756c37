namespace Lumora.Content;

/// <summary>Finish the cave that keeps a territory locked.</summary>
[Kind("locker-cave")]
internal sealed record LockerCaveMission : MissionPlan
{
    /// <summary>The level and the id of an <c>enemy-set</c>, as in <c>Level.WarCamp</c>.</summary>
    public required string Zone { get; init; }

    internal override string DefaultText => "locker_cave_task_key";
    internal override string DefaultIcon => "CaveMouth";

    public override MissionCondition CreateCondition() => new CompleteLockerCaveMissionCondition { _zoneId = Zone };

    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        island.GetEnemySet(Zone)?.EntityId.Id == Zone ? [] : [$"finds no enemy set \"{Zone}\""];
}
