namespace Lumora.Content;

/// <summary>A tile of 2 by 2 over a chasm, which holds for a moment.</summary>
[Kind("loose-tile")]
internal sealed record LooseTileThing : Thing
{
    public override void Build(Site site) => CavesContent.Volume(site.Object, "Trigger", 1.1f, 1.1f).Add(new DungeonFallingFloor
    {
        _attacker = site.Object.Add(new DamageSource { _id = DamageSource.Enemy, _attackerId = "FallingFloor" }),
        _tile = DungeonModels.LooseTile.SpawnMerged(site.Object).Add(new PhysicsBody { IsKinematic = true }),
    });
}
