namespace Lumora.Content;

/// <summary>The boat, with the stand-in for the hero who sits in it.</summary>
internal static class BoatTemplate
{
    /// <summary>The kind of ground that only boats use.</summary>
    public const int SailingArea = 5;

    /// <summary>Its floor lies this far under the surface, so that any other floor covers it.</summary>
    public const float Draught = 0.1f;

    /// <summary>
    /// How far from the hull a hero is offered the boat: far enough over the water that one who walks down the beach
    /// beside the moored boat, and stops at the shore, meets it.
    /// </summary>
    public const float BoardingReach = 4.6f;

    /// <summary>Fills an object that lies on the water.</summary>
    public static PlayerBoat Build(SceneObject root)
    {
        var meshRoot = root.AddChild("MeshRoot");
        var mesh = meshRoot.AddChild("Mesh");
        var hull = PropModels.Boat.Spawn(mesh, Vector3.Up * 0.1f);
        var collector = AddFisher(hull.Part("Seat").SceneObject, root);

        root.Layer = ObjectLayer.Player;
        root.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        var boat = root.Add(new PlayerBoat
        {
            _agent = root.Add(new NavAgent
            {
                Speed = 7f,
                Acceleration = 7f,
                AngularSpeed = 170f,
                BaseOffset = Draught,
                AvoidsOthers = false,
                AreaMask = NavMeshLayerMask.Mask(SailingArea),
            }),
            _meshRoot = meshRoot.Transform,
            _mesh = mesh.Transform,
            _waveRollFactor = 3f,
            _fisher = collector.Animator!,
            _toolController = collector.ToolController!,
            _messageInfoHandlerResource = root.AddChild("Tips", Vector3.Up).Add(new MessageInfoHandlerResource()),
        });
        Effects.Wake.Spawn(root, new Vector3(0f, 0.05f, -0.6f), scale: 1.7f, playWhenEnabled: true);

        // Boarding reaches farther than landing, so that he can get back in wherever he got out.
        var landing = Trigger("Landing", ObjectLayer.SandTrigger, 3.1f).Add(new BoatExitTrigger { _boat = boat });
        Trigger("Boarding", ObjectLayer.PlayerTrigger, BoardingReach).Add(new BoatEnterTrigger { _boat = boat, _exitTrigger = landing });
        return boat;

        SceneObject Trigger(string name, int layer, float radius)
        {
            var trigger = root.AddChild(name, Vector3.Up * -Sea.Level);
            trigger.Layer = layer;
            trigger.Add(new SphereCollider { Radius = radius, IsTrigger = true });
            return trigger;
        }
    }

    private static ResourceCollector AddFisher(SceneObject seat, SceneObject boat)
    {
        var fisher = seat.AddChild("Fisher", new Vector3(0f, 0.25f, -0.35f));
        var model = HeroModels.Hero.Spawn(fisher);
        var animator = fisher.Add(
            new CharacterAnimator { _animator = model.Require<Animator>(), _disableDirectionUpdate = true });
        var rod = ToolTemplates.Plain(
            model.Part(Sockets.Weapon).SceneObject, ToolModels.FishingRod, CharacterAction.UseFishingRod);
        // He is the hero, so he wears what the hero wears, the story's showcase too; his hands hold the rod.
        fisher.Add(new CharacterInventory { _inventoryItemSets = Wardrobe.Clothes(model), _isHeroStandIn = true });
        var bag = fisher.Add(new EntityId { _id = ResourceStorage.PlayerStorageName });
        var collector = fisher.Add(new ResourceCollector
        {
            _id = ResourceStorage.BoatPlayerMask,
            _resourceStorage = fisher.Add(new ResourceStorage { _enityId = bag, _recalculateOnEnable = true }),
            _animator = animator,
            _toolController = fisher.Add(new CharacterToolController { _tools = [rod] }),
        });

        var ears = fisher.AddChild("Listener", Vector3.Up * 2f);
        ears.Add(new AudioListener());
        ears.Add(new PlayerListenerController());

        var reach = fisher.AddChild("Reach");
        reach.Transform.Position = boat.Transform.Position;
        reach.Add(new FishingTrigger
        {
            _resourceCollector = collector,
            _fishSet = Catches(fisher.AddChild("Catch", Vector3.Up * 2.4f)),
            _renderer = SeaContent.AddReach(reach, radius: 5f, height: 0.55f),
            _color = SeaContent.ReachColor,
        });
        fisher.SetActive(false);
        return collector;
    }

    private static FishSet Catches(SceneObject holder) => holder.Add(new FishSet
    {
        _elements =
        [
            .. Enum.GetValues<FishResourceType>().Select(SeaContent.ResourceOf).Select(type => new FishSet.Element
            {
                _resourceType = type,
                _gameObject = PickupTemplates.Fit(PickupsContent.ModelOf($"{type}"), 1.2f, holder),
            }),
        ],
    });
}
