namespace Lumora.Content;

/// <summary>
/// The sea monster, its "head" in the water and the princess in one of its tentacles, at "princess". The fight starts
/// when the hero walks into the "arena"; its crew, of the "enemies", come from the "spawns", and the tentacles rise at
/// the "tentacles", at least two, facing the arena. An obstacle at "door" keeps him in it. Freed, she takes her first
/// steps at "freed".
/// </summary>
[Kind("kraken")]
internal sealed record KrakenThing : Thing
{
    private const float GripScale = 1.5f;

    public required Spot Head { get; init; }
    public required Rect Arena { get; init; }
    public required Spot[] Tentacles { get; init; }
    public required Spot[] Spawns { get; init; }
    public required AIEnemyType[] Enemies { get; init; }
    public required Spot Princess { get; init; }
    public required Spot Release { get; init; }
    public required Spot Freed { get; init; }
    public required Spot Door { get; init; }

    public override void Build(Site site)
    {
        site.Level.System(() => new KrakenTentacleFactory { productTemplate = Scenes.BuildTemplate(TentacleTemplate) });
        var center = Arena.Center.ToXZ(0f);

        var headRoot = site.Level.World.AddChild("KrakenHead", Head.Point with { Y = Sea.Level - 0.6f });
        headRoot.Transform.Rotation = Quaternion.Euler(0f, YawTowards(Head, center), 0f);
        var model = StoryModels.KrakenHead.Spawn(headRoot);
        var face = model.Part("Head").SceneObject;
        // High in the dome, which is all that shows above the sand of a head that has fallen: at the brow the body lay under
        // the ground then, where every arrow and throwing star struck the sand short of it.
        var body = face.AddChild("Body", new Vector3(0f, 2.85f, 0f));
        var health = EnemyTemplates.Fighter(body, 1.8f, 3f, HealthBarType.Kraken);
        health._healthController._ownerName = "kraken_name_key";
        // Low over the head, where the task cards leave the bar in sight.
        health._healthController._healthBarRoot = headRoot.AddChild("Bar", new Vector3(0f, -2.4f, 3.4f)).Transform;
        var head = headRoot.Add(new KrakenHead
        {
            _eyes = [.. Enumerable.Range(0, 3).Select(i => Eye(model, i))],
            _health = health,
            _animator = model.Add(new Animator { Graph = StoryGraphs.Head }),
            _explosionRoot = model.Part("Blast"),
        });

        var grip = StoryCast.Tentacle(site.Level.World, Princess, scale: GripScale, yaw: YawTowards(Princess, center));
        // In the curl at the end of the tentacle, round her waist, upright and of her own size however the grip bends it.
        var hold = grip.SceneObject.Part("Tip").SceneObject.AddChild("Hold", new Vector3(0f, 1.1f, -0.3f));
        hold.Transform.LocalRotation = Quaternion.Euler(-StoryGraphs.GripCurl, 0f, 0f);
        hold.Transform.LocalScale = new Vector3(1f / GripScale);
        var held = VillagerModels.Princess.Spawn(hold, new Vector3(0f, -0.9f, 0f));
        held.Require<Animator>().Graph = StoryGraphs.Captive;
        held.Add(new IntroNPCPrincess());

        var arena = StoryCast.Area(site, "Arena", Arena);
        var door = site.Level.World.AddChild("KrakenDoor", Door);
        arena.Add(new KrakenBoss
        {
            _tentacleSpawnPoints = [.. Tentacles.Select((spot, i) => TentaclePoint(site, i, spot, center))],
            _health = health,
            _enemyTypes = [.. Enemies],
            _spawnPoints = [.. Spawns.Select((spot, i) => StoryCast.Mark(site, $"Spawn{i}", spot))],
            _krakenHead = head,
            _capturedPrincess = held.Add(new CameraTarget { _distance = 14f }),
            _princessSpawnPoint = StoryCast.Mark(site, "Freed", Freed),
            _cameraTarget = StoryCast.Mark(site, "View", Vector3.Lerp(center, Head, 0.4f)).SceneObject
                .Add(new CameraTarget { _distance = 30f }),
            _obstacle = door.Add(NavObstacle.Box(Arena.Width, 1f)),
            _tentacleWithPrincess = grip,
            _tentacleWithPrincessReleasePoint = StoryCast.Mark(site, "Release", Release),
        });
    }

    private static KrakenBossEye Eye(SceneObject model, int index)
    {
        var broken = model.Part($"Eye{index}Broken").SceneObject;
        broken.SetActive(false);
        return model.Part($"Eye{index}").SceneObject
            .Add(new KrakenBossEye { _full = model.Part($"Eye{index}Full").SceneObject, _broken = broken });
    }

    private static Transform TentaclePoint(Site site, int index, Vector3 spot, Vector3 center)
    {
        var point = StoryCast.Mark(site, $"Tentacle{index}", spot);
        point.Rotation = Quaternion.Euler(0f, YawTowards(spot, center), 0f);
        return point;
    }

    /// <summary>It slams towards its +z: the slam's ground, its warning and, while it lies there, what can be hit.</summary>
    private static KrakenTentacle TentacleTemplate()
    {
        const float reach = 5.6f;
        var root = new SceneObject("KrakenTentacle");
        var animator = StoryCast.Tentacle(root, Vector3.Zero, scale: 1.3f);
        var slam = root.AddChild("Slam", Vector3.Forward * reach / 2f);
        slam.Layer = ObjectLayer.PlayerTrigger;
        slam.Add(new BoxCollider { Size = new Vector3(2.4f, 2f, reach), Center = Vector3.Up, IsTrigger = true });
        var warning = Telegraphs.Decal(root.AddChild("Warning", new Vector3(0f, 0.1f, reach / 2f)), Particles.Dot,
            Paint.Red.SetA(0.7f), new Vector2(2.6f, reach));
        var target = root.AddChild("Health", Vector3.Forward * 3f);
        var health = EnemyTemplates.Fighter(target, 0.9f, 1.4f, HealthBarType.Tentacle);
        health._healthController._healthBarRoot = target.Transform;
        return root.Add(new KrakenTentacle
        {
            _animator = animator,
            _health = health,
            _trigger = slam.Add(new KrakenTentacleTrigger()),
            _warningPlane = warning,
        });
    }

    private static float YawTowards(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * MathX.RadToDeg;
}
