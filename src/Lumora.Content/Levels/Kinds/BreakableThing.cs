namespace Lumora.Content;

/// <summary>A crate, barrel or the like that one hit smashes.</summary>
[Kind("breakable")]
internal sealed record BreakableThing : Thing
{
    public EnemyResourceEmitterType Type { get; init; } = EnemyResourceEmitterType.Decore_Crate;

    public override void Build(Site site)
    {
        BreakableModels.Of(Type).SpawnMerged(site.Object);
        site.Object.Add(NavObstacle.Cylinder(0.5f));
        site.Object.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        var health = site.Object.Add(new CharacterHealth { _id = DamageSource.Enemy, _showDamageCounter = false });
        site.Object.Add(new EnemyResourceEmitter { _type = Type, _health = health });
    }
}
