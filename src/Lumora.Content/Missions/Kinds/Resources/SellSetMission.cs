namespace Lumora.Content;

/// <summary>Sell an amount of some resources, at any shop.</summary>
[Kind("sell-set")]
internal sealed record SellSetMission : MissionPlan
{
    public required ResourceType[] Resources { get; init; }

    internal override string DefaultIcon => nameof(ResourceType.Money);

    public override MissionCondition CreateCondition() => new SellResourceSetMissionCondition { _resourceTypes = [.. Resources] };
}
