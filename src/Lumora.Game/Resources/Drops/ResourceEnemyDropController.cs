namespace Lumora.Resources;

/// <summary>What a killed enemy leaves: one row of its table, and now and then a heart.</summary>
internal sealed class ResourceEnemyDropController : ResourceDropController<ResourceEnemyDropController>
{
    protected override List<ResourceSpawnChance> Chances => Settings.EnemyResourceSpawnChances;

    protected override List<ResourceSpawnAmount> ResourceSpawnAmounts => Settings.EnemyDropSpawnAmounts;

    public override List<IBaseResource> DropContents(Vector3 position, string placement)
    {
        List<IBaseResource> healing = Settings.HeahthResourceSpawnChance >= Rng.Value() ? [HealthResource.Create(position)] : [];
        return [.. healing, .. base.DropContents(position, placement)];
    }
}
