/*
 * Builds a worker for a job and the trigger zone at which a job is changed, and registers the pool
 * factory that creates workers. The factory holds Worker as a delegate over the values of
 * AIResourceCollectorType. Worker maps the job to a resource through YieldOf, the resource to a
 * look and a tool through TradeOf, and the tool to a held object through Tools. One storage is
 * shared by the load on his back, the fill view and the collector, so it is made before them.
 */
using static Lumora.AI.AIResourceCollectorType;

namespace Lumora.Content;

/// <summary>A worker for every job, and the station at which a job is changed.</summary>
internal static class WorkerTemplates
{
    /// <summary>
    /// The collector's interval between swings; it is longer than the 0.5 that Tools gives the
    /// action itself, so one swing ends before the next is due.
    /// </summary>
    private const float SwingTime = 1.1f;

    public static void Register()
    {
        LevelRig.Add(level => level.System(() => new DynamicEntityIdsController()));
        // The jobs come from the enum, so a new value needs no entry here, but it goes through the
        // default arms of YieldOf and TradeOf unless it is added there.
        Pools.Register(() =>
            new AIResourceCollectorFactory { _lazyTemplates = new(Enum.GetValues<AIResourceCollectorType>(), Worker) });
    }

    /// <summary>
    /// The jobs listed here are paired by hand, and two pairs differ in name: agate yields Crystal
    /// and diamond yields Sapphire. The rest rely on the job's own mapping.
    /// </summary>
    public static ResourceType YieldOf(AIResourceCollectorType job) => job switch
    {
        EmeraldCollector => ResourceType.Emerald,
        RubyCollector => ResourceType.Ruby,
        AgateCollector => ResourceType.Crystal,
        DiamondCollector => ResourceType.Sapphire,
        FishCollector => ResourceType.Fish,
        _ => job.GetResourceTypeForCollector(),
    };

    /// <summary>
    /// The zone is a child of its owner, so it moves along with a walking worker. The height is
    /// measured from the place, not from the owner, since the anchor is a child of the zone.
    /// </summary>
    public static WorkerControlHandler AddStation(SceneObject owner, Vector3 place, float radius, float height)
    {
        var reach = owner.AddChild("Job station", place);
        reach.Layer = ObjectLayer.PlayerTrigger;
        reach.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return reach.Add(new WorkerControlHandler { _anchor = reach.AddChild("Anchor", Vector3.Up * height).Transform });
    }

    private static AIResourceCollector Worker(AIResourceCollectorType job)
    {
        // The resource decides everything that follows; a job that yields None becomes the idle
        // settler with empty hands and no load.
        var (resource, root) = (YieldOf(job), new SceneObject($"{job}") { Layer = ObjectLayer.Player });
        var (look, tool) = TradeOf(resource);
        var animator = EnemyTemplates.Animated(root, look);
        // The sockets for the bag and the weapon are looked up on the animated model, not on the
        // root that carries the components.
        var model = animator.GetAnimator().SceneObject;
        var id = root.Add(new DynamicEntityId { _id = $"{job}" });
        var bag = root.Add(new ResourceStorage { _enityId = id, _placementId = "worker" });
        root.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        // None has no goods to model. The bag and the collector are still made, so the idle worker
        // has the same components apart from the fill view.
        if (resource != ResourceType.None)
            AddLoad(model, bag, resource, animator);

        // It is set to play when enabled and then switched off, so that activating the object is
        // enough to start the effect.
        var wake = Effects.Wake.Spawn(root, Vector3.Up * 0.05f, playWhenEnabled: true).SceneObject;
        wake.SetActive(false);

        // Wide enough that he does not walk out of it while the player chooses.
        AddStation(root, Vector3.Zero, radius: 2.6f, height: 2.9f);
        // The nested Add calls run while the initializer is evaluated, so the agent, the
        // collector, the emitter and the tool controller are on the root before the
        // AIResourceCollector itself is added.
        return root.Add(new AIResourceCollector
        {
            _type = job,
            _resourceType = resource,
            _upgradeType = tool,
            _entityId = id,
            _animator = animator,
            _agent = root.Add(
                new NavAgent { Radius = 0.4f, Speed = 2.2f, AngularSpeed = 540f, AreaMask = NavMeshLayerMask.Walkable }),
            _behaviorStartDelay = 0.6f,
            _swimVfx = wake,
            _collector = root.Add(new ResourceCollector
            {
                _id = ResourceStorage.WorkerMask,
                _resourceStorage = bag,
                _resourceMask = [resource],
                _notWasteResources = true,
                _interval = SwingTime,
                _exchangeInterval = 0.2f,
                _animator = animator,

                // Away from the animator, so that only his blows are heard, and only nearby.
                _audioEmitter = root.Add(new CharacterAudioEmitter { _audioSource = EnemyTemplates.Voice(root) }),
                _toolController = root.Add(
                    new CharacterToolController { _characterAnimator = animator, _tools = Tools(model, tool) }),
            }),
        });
    }

    /// <summary>The tool has to be the one that the resource's sources ask for.</summary>
    private static (Character Look, UpgradeType Tool) TradeOf(ResourceType resource) => resource switch
    {
        ResourceType.None => (WorkerModels.IdleSettler, UpgradeType.None),
        ResourceType.Wood or ResourceType.WinterTree or ResourceType.Cactus or ResourceType.Deadtree =>
            (WorkerModels.Woodcutter, UpgradeType.Axe),
        ResourceType.Stone or ResourceType.Stalagmite => (WorkerModels.Stonecutter, UpgradeType.Pickaxe),
        ResourceType.IronOre or ResourceType.Malachite or ResourceType.Emerald or ResourceType.Ruby or ResourceType.Crystal
            or ResourceType.Sapphire => (WorkerModels.Prospector, UpgradeType.Pickaxe),
        ResourceType.Fruit or ResourceType.Banana or ResourceType.Cherry or ResourceType.Orange or ResourceType.AlienFruit =>
            (WorkerModels.FruitPicker, UpgradeType.None),
        ResourceType.Fish => (WorkerModels.Angler, UpgradeType.FishingRod),
        _ => (WorkerModels.Gardener, UpgradeType.None),
    };

    /// <summary>
    /// A tool with no case of its own, such as the fruit picker's None, still gives one entry: it
    /// has no shape, but carries the empty-handed action.
    /// </summary>
    private static List<CharacterTool> Tools(SceneObject model, UpgradeType tool)
    {
        var (shape, action) = tool switch
        {
            UpgradeType.Axe => (ToolModels.Axe, CharacterAction.UseAxe),
            UpgradeType.Pickaxe => (ToolModels.Pickaxe, CharacterAction.UsePickaxe),
            UpgradeType.FishingRod => (ToolModels.FishingRod, CharacterAction.UseFishingRod),
            _ => ((Model?)null, CharacterAction.UseEmptyHands),
        };
        var held = ToolTemplates.Plain(model.Part(Sockets.Weapon).SceneObject, shape, action);
        held._characterActionTime = 0.5f;
        return [held];
    }

    /// <summary>A sample of his goods on his back, and a stoop when the bag is full.</summary>
    private static void AddLoad(SceneObject model, ResourceStorage bag, ResourceType resource, CharacterAnimator animator)
    {
        var load = model.Part(Sockets.Bag).SceneObject.AddChild("Load", new Vector3(0f, 0.1f, -0.25f));
        // The model is found by the enum name of the resource, so each resource that a job yields
        // needs a pickup model of that name.
        PickupTemplates.Fit(PickupsContent.ModelOf($"{resource}"), 0.8f, load);
        bag.SceneObject.Add(new ResourceStorageFillView { _resourceStorage = bag, _characterAnimator = animator });
    }
}
