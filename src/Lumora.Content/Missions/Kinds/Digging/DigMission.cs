/*
 * Pairs the hole-digging condition with the card's default text and icon, and reports a level on
 * which there would be no hole to point at.
 */
namespace Lumora.Content;

/// <summary>Dig a number of holes.</summary>
[Kind("dig")]
internal sealed record DigMission : MissionPlan
{
    internal override string DefaultText => Count == 1 ? "dig_one_task_key" : "dig_task_key";
    internal override string DefaultIcon => "Shovel";

    public override MissionCondition CreateCondition() => new DigHoleMissionCondition();

    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        island.Holes is [] ? ["has no holes to point at"] : [];
}
