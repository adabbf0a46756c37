namespace Lumora.Content;

/// <summary>Buy a number of the things whose product contains a text.</summary>
[Kind("any-purchase")]
internal sealed record AnyPurchaseMission : MissionPlan
{
    public string Product { get; init; } = ResourceStorage.CellMask;

    /// <summary>The product is the whole id.</summary>
    public bool Exact { get; init; }

    /// <summary>The products that the arrow leads to first.</summary>
    public string[] Prefers { get; init; } = [];

    /// <summary>Without this, a mission that starts in a cave finds nothing on offer and is done at once.</summary>
    public string OnlyOn { get; init; } = "";

    internal override string DefaultText => "buy_land_task_key";
    internal override string DefaultIcon => nameof(MissionModels.NewLand);

    public override MissionCondition CreateCondition() => new AnyPurchaseMissionCondition
    {
        _productId = Product,
        _strongName = Exact,
        _preferedProductIds = [.. Prefers],
        _onlyOnLevelName = OnlyOn,
    };

    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        island.GetResourceReceiverByMask(Product) is null ? [$"finds no \"{Product}\" for sale"] : [];
}
