namespace Lumora.Content;

/// <summary>A thief who prowls round whichever of the workers' storages hold something.</summary>
[Kind("raider")]
internal sealed record RaiderThing : Thing
{
    public override void Build(Site site)
    {
        var root = site.Object.AddChild("Raider");
        root.Add(new AISurfaceEnemy
        {
            _agent = root.Add(new NavAgent { Speed = 2.2f, AreaMask = NavMeshLayerMask.Walkable }),
            _animator = EnemyTemplates.Animated(root, EnemyModels.Raider),
            _entityId = root.Add(new EntityId { _id = site.SaveKey }),
        });
    }
}
