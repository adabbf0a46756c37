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
        // On the fighters' layer, and tall enough for the hero's chest-high look to meet it, or no swing would ever come.
        site.Object.Layer = ObjectLayer.Player;
        site.Object.Add(new CapsuleCollider { Radius = 0.6f, Height = 1.4f, Center = Vector3.Up * 0.7f, Team = EnemyTemplates.Team });
        var health = site.Object.Add(new CharacterHealth { _id = DamageSource.Enemy, _showDamageCounter = false });
        site.Object.Add(new EnemyResourceEmitter { _type = Type, _health = health });
    }
}
