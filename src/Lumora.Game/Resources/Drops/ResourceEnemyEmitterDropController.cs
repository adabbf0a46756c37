namespace Lumora.Resources;

/// <summary>What falls out of the enemies' barrels and crates.</summary>
internal sealed class ResourceEnemyEmitterDropController : ResourceDropController<ResourceEnemyEmitterDropController>
{
    protected override List<ResourceSpawnChance> Chances => Settings.EnemyResourceEmitterSpawnChances;

    protected override List<ResourceSpawnAmount> ResourceSpawnAmounts => Settings.EnemyDropSpawnAmounts;
}
