namespace Lumora.Content;

/// <summary>Own one of some places of the home store, by the time that the mission is shown again.</summary>
[Kind("home-store")]
internal sealed record HomeStoreMission : MissionPlan
{
    public required string[] Products { get; init; }

    internal override string DefaultText => "home_store_task_key";
    internal override string DefaultIcon => "MarketStall";

    public override MissionCondition CreateCondition() =>
        new PurchaseHomeStorePlaceMissionCondition { _productIds = [.. Products] };
}
