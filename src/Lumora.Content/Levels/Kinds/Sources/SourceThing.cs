namespace Lumora.Content;

/// <summary>Something to gather from, which grows back.</summary>
internal abstract record SourceThing : Thing
{
    private const int PartCount = 4;

    /// <summary>How the part "Body" takes a hit.</summary>
    internal static readonly AnimationClip Shudder = new AnimationClip("Shudder", 0.45f)
        .Rotate("Body", t => new Vector3(4f, 0f, 9f) * MathF.Sin(t * 5f * MathF.PI) * (1f - t))
        .Scale("Body", t => Vector3.One + new Vector3(0.14f, -0.16f, 0.14f) * MathF.Sin(t * 3f * MathF.PI) * (1f - t));

    /// <summary>Without one, the kind's usual resource.</summary>
    public ResourceType? Resource { get; init; }

    /// <summary>Without one, the kind's usual tool.</summary>
    public UpgradeType? Tool { get; init; }

    /// <summary>Stays gone once it is gathered, as everything does in a battle zone.</summary>
    public bool Once { get; init; }

    /// <summary>Copies of one model look less alike when each is turned its own way.</summary>
    internal override float DefaultYaw => MathF.Round(Position.X * 73f + Position.Z * 151f) % 360f;

    protected abstract ResourceType UsualResource { get; }
    protected abstract UpgradeType UsualTool { get; }
    protected ResourceType Yield => Resource ?? UsualResource;

    /// <summary>
    /// The radius of the trigger that the hero walks into to work the source; with his body's width it is his reach, which
    /// the settings' collector distance bounds.
    /// </summary>
    protected virtual float Reach => 2f;

    /// <summary>
    /// How far the reach lies towards the camera. Looking down from the front, a hero in front of a source has his head drawn
    /// over its foot while a step of open ground still parts them, and there he looks as close to it as a hero at its side
    /// who is a step nearer: he stood idle a hair outside a tree's reach, in front of it, with its crown over his head.
    /// </summary>
    private const float CameraSide = 0.5f;

    /// <summary>
    /// How much further the reach lies behind the source, away from the camera, than at its sides: behind a low source the
    /// hero is as close as he looks, but one whose top stands high is drawn over him a few steps behind it.
    /// </summary>
    protected virtual float FarSide => 0f;

    /// <summary>Sets up an emitter whose model has the parts "Part0" to "Part3" and "Motion", which is what grows back.</summary>
    protected ResourceEmitter AddBreakable(Site site, Model model, CustomVfxType debris, float debrisHeight)
    {
        var shaker = site.Object.AddChild("Shaker");
        var body = model.Spawn(shaker.AddChild("Body"));
        var motion = body.Part("Motion");
        var parts = Enumerable.Range(0, PartCount).Select(i => body.Part($"Part{i}")).ToList();
        parts.ForEach(part => part.SetParent(motion));

        var merged = motion.SceneObject.AddChild("Merged");
        merged.Add(new MeshRenderer(null, model.Materials));
        return AddEmitter(site, new ResourceEmitter
        {
            _parts = [.. parts.Select(part => new BaseResourceEmitter.Part
            {
                _object = part.SceneObject,
                _useOffset = true,
                _offset = Vector3.Up * debrisHeight,
            })],
            _vfxType = debris,
            _scaleRoot = motion,
            _breakAnimation = shaker.Add(new ClipPlayer { Clip = Shudder }),
            _meshIdPrefix = model.Name,
            _partsMeshCombiner = merged.Add(
                new RuntimeMeshCombiner { _meshHoldersRoot = motion.SceneObject, _materialsOverride = model.Materials }),
        });
    }

    protected T AddEmitter<T>(Site site, T emitter) where T : ResourceEmitter
    {
        var root = site.Object;
        root.Layer = ObjectLayer.PlayerTrigger;
        (emitter._type, emitter._upgradeType, emitter._dontRevive) = (Yield, Tool ?? UsualTool, Once);
        emitter._characterAction = SwingOf(emitter._upgradeType);
        emitter._allowCollectorMask = $"{ResourceStorage.PlayerMask} {ResourceStorage.WorkerMask}";

        // What lands behind a tree follows the hero all the same, as long as he has room for it; what a full bag refuses stays
        // on the ground for him to take once he has made room, rather than melting away while he is off selling.
        emitter._behaviourType = ResourceBehaviourType.DontWasteAvailablePlace | ResourceBehaviourType.DontDestroy;
        // At the height of his body rather than at the roots, where his body's rounded foot would take a hand off his reach; a
        // ball, about its camera side, or a capsule that lies from there to its far side.
        var (near, far) = (Vector3.Back * CameraSide, Vector3.Forward * FarSide);
        emitter._collider = root.Add<Collider>(FarSide > 0f
            ? new CapsuleCollider
            {
                Radius = Reach,
                Height = 2f * Reach + CameraSide + FarSide,
                Axis = root.Transform.InverseTransformDirection(Vector3.Forward),
                Center = Vector3.Up + root.Transform.InverseTransformDirection((near + far) / 2f),
                IsTrigger = true,
                Enabled = false,
            }
            : new SphereCollider
            {
                Radius = Reach,
                Center = Vector3.Up + root.Transform.InverseTransformDirection(near),
                IsTrigger = true,
                Enabled = false,
            });
        emitter._reviveTimer = AddDial(root);
        emitter._resourceReceiver = root.GetInParents<UnlockableByResource>(includeInactive: true)?._resourceReceiver;
        root.Add(emitter);

        // The id is made of the position, and bought land is still under water when its sources first wake.
        site.AfterAll(() => _ = emitter.StaticObjectId);
        if (site.Level.Is(LevelTraits.BattleZone))
            root.Add(new CaveResourceEmitter
            {
                _entityId = root.Add(new EntityId { _id = site.SaveKey }),
                _resourceEmitter = emitter,
            });
        else if (!Once)
            root.Add(new AIResourceSource { _resourceEmitter = emitter, _collectDictance = 0.9f });

        return emitter;
    }

    private static CharacterAction SwingOf(UpgradeType tool) => tool switch
    {
        UpgradeType.Axe => CharacterAction.UseAxe,
        UpgradeType.NewAxe => CharacterAction.UseNewAxe,
        UpgradeType.Pickaxe => CharacterAction.UsePickaxe,
        UpgradeType.NewPickaxe => CharacterAction.UseNewPickaxe,
        UpgradeType.Sickle => CharacterAction.UseSickle,
        UpgradeType.Shovel => CharacterAction.UseShovel,
        _ => CharacterAction.UseEmptyHands,
    };

    private ResourceReviveTimer AddDial(SceneObject root)
    {
        var sign = Ui.Layers(100f, 100f, Ui.ReviveDial(out var timer, ModelLibrary.Find($"{Yield}")?.Icon, 100f))
            .With(new Canvas { Space = CanvasSpace.World }).With(new HudClearance());
        sign.SetParent(root.Transform);
        sign.SceneObject.SetLayerRecursively(ObjectLayer.Default);
        sign.SetPositionAndRotation(root.Transform.Position + Vector3.Up * 1.3f, Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
        sign.LocalScale = new Vector3(0.009f);
        return timer;
    }
}
