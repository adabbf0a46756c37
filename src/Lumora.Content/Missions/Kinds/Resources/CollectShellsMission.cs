namespace Lumora.Content;

/// <summary>Gain a resource that washes up as <c>shell</c> things.</summary>
[Kind("collect-shells")]
internal sealed record CollectShellsMission : CollectMission
{
    public override MissionCondition CreateCondition() => new CollectShellResourceMissionCondition { _resourceType = Resource };

    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        island.Shells is [] ? ["has no shells to point at"] : [];
}
