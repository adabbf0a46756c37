/*
 * Completes on one linked purchase; with no default text here, the card falls back to the key made
 * from the id.
 */
namespace Lumora.Content;

/// <summary>Buy the thing that it uses.</summary>
[Kind("purchase")]
internal record PurchaseMission : MissionPlan
{
    internal override string DefaultIcon => "House";

    public override MissionCondition CreateCondition() => new PurchaseMissionCondition();

    /// <summary>
    /// A missing link and a link without a purchase point give the same problem.
    /// </summary>
    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        link?.GetPurchasePoint() is null ? ["uses nothing that is for sale, so it never ends"] : [];
}
