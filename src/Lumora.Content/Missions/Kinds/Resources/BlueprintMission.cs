namespace Lumora.Content;

/// <summary>Get the blueprint of a product.</summary>
[Kind("blueprint")]
internal sealed record BlueprintMission : MissionPlan
{
    public required string Product { get; init; }

    /// <summary>It comes from the museum, not the research lab.</summary>
    public bool Museum { get; init; }

    internal override string DefaultText => "get_blueprint_task_key";
    internal override string DefaultIcon => "BlueprintSymbol";

    public override MissionCondition CreateCondition() =>
        new CollectBlueprintMissionCondition { _blueprint = Product, _isMuseumBlueprint = Museum };
}
