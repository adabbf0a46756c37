namespace Lumora.Content;

/// <summary>Sell an amount of one resource at the converter that it uses.</summary>
[Kind("sell")]
internal sealed record SellMission : MissionPlan
{
    public required ResourceType Resource { get; init; }

    internal override string DefaultIcon => nameof(ResourceType.Money);

    public override MissionCondition CreateCondition() => new SellResourceMissionCondition { _resourceType = Resource };

    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        link?.GetInteractableComponent<ResourceConverter>() is null ? ["uses no converter, so it never ends"] : [];
}
