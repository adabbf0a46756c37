namespace Lumora.Content;

/// <summary>
/// The bound Cthulhu in his lair, with tentacles around him, behind a barrier across the one way in. The barrier stands at
/// "barrier" and opens for a hero with the trident, once he has been sent to fight.
/// </summary>
[Kind("cthulhu")]
internal sealed record CthulhuThing : Thing
{
    public required Spot Barrier { get; init; }

    /// <summary>How wide the way is that the barrier closes.</summary>
    public float Width { get; init; } = 5f;

    public float Arena { get; init; } = 9f;

    /// <summary>Where the tentacles rise, around him.</summary>
    public Spot[] Tentacles { get; init; } = [];

    public override void Build(Site site)
    {
        var cthulhu = EnemyTemplates.Enemy(site.Object.AddChild("Cthulhu"), AIEnemyType.Cthulhu, site.SaveKey);
        var ground = site.Object.AddChild("Arena");
        ground.Layer = ObjectLayer.PlayerTrigger;
        ground.Add(new SphereCollider { Radius = Arena, IsTrigger = true });
        ground.Add(new EnemyBattleTrigger { _enemy = cthulhu });

        // Beside him rather than under him, since they stand in the level's own places; but with his land, so that none of it
        // floats on the sea while the lair is not yet bought.
        var holder = site.Parent?.Inside ?? site.Level.World;
        var animators = new List<CharacterAnimator>();
        foreach (var (index, spot) in Tentacles.Index())
        {
            var arm = holder.AddChild($"{site.Object.Name} tentacle {index}");
            arm.Transform.Position = spot.Point;
            var model = VoyageModels.Tentacle.Spawn(arm, yaw: index * 70f);
            var animator = model.Add(new Animator { Graph = VoyageClips.Tentacle });
            animators.Add(model.Add(new CharacterAnimator { _animator = animator }));
            model.Add(new Tentacle { _animator = animator });
            arm.Add(NavObstacle.Cylinder(0.6f));
        }

        site.Object.Add(new CthulhuTentacleSet { _cthulhu = cthulhu, _animators = animators });

        var barrier = holder.AddChild($"{site.Object.Name} barrier");
        barrier.Transform.SetPositionAndRotation(Barrier.Point, site.Object.Transform.Rotation);
        DungeonModels.BarrierPosts.Spawn(barrier).Transform.LocalScale = new Vector3(Width / 3.6f, 1f, 1f);
        var field = Effects.Barrier.Spawn(barrier, playWhenEnabled: true);
        foreach (var x in (float[])[-1.4f, -0.7f, 0.7f, 1.4f])
            Effects.Barrier.Spawn(field.SceneObject, Vector3.Right * x * Width / 3.6f, playWhenEnabled: true);
        DungeonModels.BarrierField.Spawn(field.SceneObject).Transform.LocalScale = new Vector3(Width / 3.6f, 1f, 1f);
        var obstacle = barrier.Add(NavObstacle.Box(Width, 0.8f));
        barrier.Layer = ObjectLayer.PlayerTrigger;
        barrier.Add(new BoxCollider { Size = new Vector3(Width, 2f, 5f), Center = Vector3.Up, IsTrigger = true });
        barrier.Add(new CthulhuBound { _obstacle = obstacle, _barrierView = field.SceneObject, _cthulhu = cthulhu });
    }
}
