/*
 * Plans the finding of one portal stone.
 */
namespace Lumora.Content;

/// <summary>Find a portal stone.</summary>
[Kind("find-stone")]
internal sealed record FindStoneMission : MissionPlan
{
    public required ResourceType Stone { get; init; }

    internal override string DefaultText => "find_stone_task_key";

    public override MissionCondition CreateCondition() => new FindPortalStoneMissionCondition { _portalStoneType = Stone };

    /// <summary>
    /// Stone can hold any resource, so this check keeps out the rest; it relies on the portal
    /// stones standing together in the enum, from red to blue.
    /// </summary>
    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        Stone is >= ResourceType.PortalStoneRed and <= ResourceType.PortalStoneBlue ? [] : ["asks for no portal stone"];
}
