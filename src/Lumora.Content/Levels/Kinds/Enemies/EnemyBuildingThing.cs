namespace Lumora.Content;

/// <summary>A hostile building, with the model that is named after its type.</summary>
[Kind("enemy-building")]
internal sealed record EnemyBuildingThing : Thing
{
    public required AIEnemyType Type { get; init; }

    public override void Build(Site site) => EnemyTemplates.Building(site.Object, Type, site.FindModel($"{Type}"), site.SaveKey);
}
