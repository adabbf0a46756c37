namespace Lumora.Content;

/// <summary>Put a product into a room of the home.</summary>
[Kind("home-place")]
internal sealed record HomePlaceMission : MissionPlan
{
    /// <summary>Without one, any will do.</summary>
    public string Product { get; init; } = "";

    internal override string DefaultText => "home_place_task_key";
    internal override string DefaultIcon => "House";

    public override MissionCondition CreateCondition() => new PlaceHomeProductMissionCondition { _productId = Product };
}
