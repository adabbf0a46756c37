namespace Lumora.Content;

/// <summary>Buy a product for the home.</summary>
[Kind("home-buy")]
internal sealed record HomeBuyMission : MissionPlan
{
    /// <summary>Without one, any will do.</summary>
    public string Product { get; init; } = "";

    internal override string DefaultText => "home_buy_task_key";
    internal override string DefaultIcon => "House";

    public override MissionCondition CreateCondition() => new PurchaseHomeProductMissionCondition { _productId = Product };
}
