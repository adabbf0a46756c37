namespace Lumora.Content;

/// <summary>
/// The hero. Whatever a trigger should find him by goes on the root, which carries his collider; whatever listens to his
/// animation events goes on the model.
/// </summary>
internal static partial class HeroTemplate
{
    /// <summary>How far his body reaches round his middle, for walls and for the triggers that find him.</summary>
    public const float BodyRadius = 0.45f;

    public static PlayerCharacter Build()
    {
        var root = new SceneObject("Hero") { Layer = ObjectLayer.Player };
        root.Transform.Forward = Vector3.Back; // towards the camera
        var model = HeroModels.Hero.Spawn(root);
        var backpack = BackpackTemplates.Wardrobe(model.Part(Sockets.Bag).SceneObject);
        root.Add(new PlayerCharacterBackpackController { _backpack = backpack });
        var animator = root.Add(new CharacterAnimator { _animator = model.Require<Animator>(), _isActionsActive = true });
        var health = root.Add(new CharacterHealth
        {
            _attackerId = DamageSource.Player,
            _activeInDeath = true,
            _hitVfx = CustomVfxType.FxHitRed,
            _hitColor = Paint.Red,
            _healthController = new() { _healthBarRoot = root.Transform, _healthBarType = HealthBarType.Player },
        });

        var tools = root.Add(new CharacterToolController { _characterAnimator = animator, _tools = Tools(model) });
        var attack = root.Add(new PlayerCharacterAttack
        {
            _enemyMask = DamageSource.Enemy,
            _attacker = health,
            _animator = animator,
            _toolController = tools,
        });
        tools._attackTrigger = AddAttackTrigger(root, attack);
        var collector = AddCollector(root, animator, tools);
        var hero = root.Add(new PlayerCharacter
        {
            // Enemies would shove an agent that makes way for others.
            _agent = root.Add(new NavAgent
            {
                AngularSpeed = 360f,
                Radius = BodyRadius,
                AvoidsOthers = false,
                AreaMask = AreaMask,
                SlipsPastCorners = true,
            }),
            _body = root.Add(new PhysicsBody { IsKinematic = true, FreezeRotation = true }),
            _characterCollider = root.Add(new CapsuleCollider { Radius = BodyRadius, Height = 2f, Center = Vector3.Up }),
            _animator = animator,
            _attack = attack,
            _characterAttackTrigger = tools._attackTrigger,
            _characterHealth = health,
            _characterHealthRestore = root.Add(new CharacterHealthRestore { _health = health }),
            _toolController = tools,
            _resourceCollector = collector,
            _messageAnchor = root.AddChild("MessageAnchor", Vector3.Up * 2.4f).Transform,
            _levelUpVfx = Effects.Confetti.Spawn(root, Vector3.Up * 1.5f),
            _walkVfx = Effects.Dust.Spawn(root, Vector3.Up * 0.1f, playWhenEnabled: true).SceneObject,
            _swimVfx = Hidden(Effects.Wake.Spawn(root, Vector3.Up * 0.05f, playWhenEnabled: true).SceneObject),
            _fishingTrigger = AddFishingReach(root, collector),
            _playerFisher = AddFisher(root, collector),
            _characterPetController = root.Add(new CharacterPetController { _characterAnimator = animator }),
            _riderSeenFurther = BipedClips.SeatRise / MathF.Tan(CameraRig.Pitch * MathX.DegToRad),
        });
        hero._toolController._playerCharacter = hero;
        // From his feet to the top of his head, his swinging arms and his big hair, whose depth a view from high above, as
        // the home's, shows as much of as his height: the floating buttons and the stick's hint stand beside him, and names
        // give way over him.
        root.Add(new KeptInView { _box = new Bounds(Vector3.Up * 1.1f, new Vector3(1.1f, 2.2f, 1f)) });
        root.Add(new CharacterInventory
        {
            _playerCharacter = hero,
            _inventoryItemSets = [AddWeapons(root, model, tools, attack), .. Wardrobe.Clothes(model)],
        });
        AddAnimalHandling(root, hero);
        root.Add(new GrassAgent());
        AddSound(root, model);
        hero._resourceCollector._audioEmitter = model.Require<CharacterAudioEmitter>();
        WirePets(hero);
        ShowThroughCover(root, except: backpack.Transform, head: model.Part("Head"));
        return hero;
    }

    /// <summary>
    /// Gives all of him, or what he holds, a silhouette, so that a tree's crown or a roof never hides him; an enemy gets
    /// one of his own colour. The hero's shows his own colours, which the silhouettes of his parts overlap in no order of
    /// depth: what he wears on his back, <paramref name="except"/>, gets none, or it shows over his face. It is still drawn
    /// after the others' silhouettes, which it hides where it stands in front of him. His <paramref name="head"/>'s is drawn
    /// after his body's, as the camera that looks down on him sees it.
    /// </summary>
    public static void ShowThroughCover(SceneObject root, Material? silhouette = null, Transform? except = null,
        Transform? head = null)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (!renderer.Materials.Contains(WorldMaterials.Toon))
                continue;

            var own = renderer.Materials.Select(slot => slot == WorldMaterials.Toon ? WorldMaterials.HeroToon
                : slot == WorldMaterials.Stroke ? WorldMaterials.HeroStroke : slot);
            renderer.Materials = except is not null && renderer.Transform.IsChildOf(except) ? [.. own]
                : head is not null && renderer.Transform.IsChildOf(head) ? [.. own, WorldMaterials.CoveredHead]
                : [.. own, silhouette ?? WorldMaterials.Covered];
        }
    }

    private static int AreaMask => NavMeshLayerMask.Walkable | NavMeshLayerMask.Jump | NavMeshLayerMask.Water;

    private static List<CharacterTool> Tools(SceneObject model)
    {
        var hand = model.Part(Sockets.Weapon).SceneObject;
        var rod = ToolTemplates.Plain(hand, ToolModels.FishingRod, CharacterAction.UseFishingRod);
        rod._additionalActions = [CharacterAction.StartFishing, CharacterAction.Fishing, CharacterAction.EndFishing];
        return
        [
            ToolTemplates.Swung(hand, ToolModels.Axe, CharacterAction.UseAxe, UpgradeType.Axe),
            ToolTemplates.Swung(hand, ToolModels.Pickaxe, CharacterAction.UsePickaxe, UpgradeType.Pickaxe),
            ToolTemplates.Swung(hand, ToolModels.NewAxe, CharacterAction.UseNewAxe, UpgradeType.NewAxe),
            ToolTemplates.Swung(hand, ToolModels.NewPickaxe, CharacterAction.UseNewPickaxe, UpgradeType.NewPickaxe),
            ToolTemplates.Swung(hand, ToolModels.Sickle, CharacterAction.UseSickle, UpgradeType.Sickle),
            ToolTemplates.Swung(hand, ToolModels.Shovel, CharacterAction.UseShovel, UpgradeType.Shovel),
            ToolTemplates.Plain(hand, ToolModels.Broom, CharacterAction.UseBroom),
            ToolTemplates.Plain(hand, ToolModels.SeedTool, CharacterAction.GrowResource),
            ToolTemplates.Plain(hand, null, CharacterAction.UseEmptyHands),
            ToolTemplates.Plain(model.Part(Sockets.Armor).SceneObject, ToolModels.SwimmingTool, CharacterAction.Swimming),
            rod,
        ];
    }

    private static void AddSound(SceneObject root, SceneObject model)
    {
        var emitter = model.Add(new CharacterAudioEmitter
        {
            _audioSource = model.Add(new AudioSource()),
            _feedback = new()
            {
                StepSfx = Sfx.Step,
                MinPitch = 0.85f,
                MaxPitch = 1.15f,
                StepHapticType = StepFeedback.HapticType.HumanoidStep,
            },
        });
        root.Add(new GrassAudioModule { _audioEmitter = emitter, _grassStepSfx = Sfx.GrassStep });

        var ears = root.AddChild("Listener", Vector3.Up * 2f);
        ears.Add(new AudioListener());
        ears.Add(new PlayerListenerController());
    }

    private static SceneObject Hidden(SceneObject part)
    {
        part.SetActive(false);
        return part;
    }
}
