/*
 * Counts purchases among the linked things, and checks beforehand that the link offers enough of
 * them.
 */
namespace Lumora.Content;

/// <summary>Buy a number of the things that it uses.</summary>
[Kind("multi-purchase")]
internal sealed record MultiPurchaseMission : MissionPlan
{
    internal override string DefaultText => "build_several_task_key";
    internal override string DefaultIcon => "House";

    public override MissionCondition CreateCondition() => new MultyPurchaseMissionCondition();

    /// <summary>
    /// With a `Count` of 3, two purchase points are reported and three pass; a null link compares
    /// as false, so it is reported too.
    /// </summary>
    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        link?.GetPurchasePoints().Count >= Count ? [] : [$"uses fewer than {Count} things for sale, so it never ends"];
}
