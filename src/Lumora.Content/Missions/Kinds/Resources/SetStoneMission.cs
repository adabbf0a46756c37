/*
 * Plans paying one portal stone into the linked thing.
 */
namespace Lumora.Content;

/// <summary>Pay a portal stone into the thing that it uses.</summary>
[Kind("set-stone")]
internal sealed record SetStoneMission : MissionPlan
{
    public required ResourceType Stone { get; init; }

    internal override string DefaultText => "set_stone_task_key";

    public override MissionCondition CreateCondition() => new SetPortalStoneMissionCondition { _resourceType = Stone };

    /// <summary>
    /// A missing link or purchase point makes the count null, and null &gt; 0 is false, so those
    /// cases are reported just as a zero price is.
    /// </summary>
    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        link?.GetPurchasePoint()?.GetCount(Stone) > 0 ? [] : [$"uses nothing that costs a {Stone}, so it never ends"];
}
