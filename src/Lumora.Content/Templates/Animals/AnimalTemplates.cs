/*
 * Assembles the templates from which the pools make animals, birds, carried animals and bodies.
 * Register splits the animals in two: types listed in Livestock become catchable farm animals
 * through Kept, and types in Game become huntable ones through Wild. Only farm types get a carried
 * form and only game types get a body. Each builder starts from a root object, adds the model,
 * senses and other parts, and adds the main component with references to them. Senses, Legs and
 * Wild are open to other templates as well.
 */
namespace Lumora.Content;

/// <summary>The animals and the birds, alive, carried and fallen.</summary>
internal static class AnimalTemplates
{
    /// <summary>
    /// The keys decide which types are built as game and which have a body, so a new quarry needs
    /// just an entry here. A type that is also in Livestock would be built as a farm animal,
    /// because Register looks there first.
    /// </summary>
    private static readonly Dictionary<AIAnimalType, Character> Game = new()
    {
        [AIAnimalType.Boar] = AnimalModels.Piglet,
        [AIAnimalType.WildBoar] = AnimalModels.TuskedBoar,
    };

    public static void Register()
    {
        var kept = Livestock.All.Select(animal => animal.Type).ToList();
        Pools.Register(() => new AIAnimalFactory
        {
            _lazyTemplates = new(kept.Concat(Game.Keys), type =>
                Livestock.Find(type) is { } animal ? Kept(animal) : Wild(new SceneObject($"{type}"), type)),
        });
        Pools.Register(() => new FakeAnimalFactory { _lazyTemplates = new(kept, Carried) });
        Pools.Register(() => new AIAnimalDeathFactory { _lazyTemplates = new(Game.Keys, Body) });
        Pools.Register(() => new BirdFactory { _lazyTemplates = new([BirdType.Default], Bird) });
    }

    /// <summary>
    /// The collider and the trigger sit on a child with a layer of its own, so the root keeps its
    /// layer. The trigger is handed its collider directly, and the radius is how near a threat must
    /// come: 3 for game, 2.5 for birds, 2 for farm animals.
    /// </summary>
    public static AIAnimalThreatTrigger Senses(SceneObject root, float radius)
    {
        var volume = root.AddChild("Senses");
        volume.Layer = ObjectLayer.PlayerTrigger;
        var sphere = volume.Add(new SphereCollider { Radius = radius, IsTrigger = true, Team = EnemyTemplates.Team });
        return volume.Add(new AIAnimalThreatTrigger { _trigger = sphere });
    }

    public static NavAgent Legs(SceneObject root) =>
        root.Add(new NavAgent { Radius = 0.45f, AreaMask = NavMeshLayerMask.Walkable });

    /// <summary>
    /// The caller supplies the root, so it may add parts of its own. The type must be a key of
    /// Game, or the lookup of its model throws.
    /// </summary>
    public static AIBaseAnimal Wild(SceneObject root, AIAnimalType type)
    {
        return root.Add(new AIAnimal
        {
            _type = type,
            _health = Quarry(root, 0.6f, 1.5f),
            _agent = Legs(root),
            _animator = EnemyTemplates.Animated(root, Game[type]),
            _entityId = root.Add(new EntityId { _id = $"{type}" }),
            _warningTrigger = Senses(root, 3f),
            _resourceForHunt = ResourceType.Meat,
        });
    }

    private static AIBaseAnimal Kept(Livestock kind)
    {
        var root = new SceneObject($"{kind.Type}") { Layer = ObjectLayer.Player };
        // The centre is at half the height, so the capsule reaches from the ground at 0 up to 1.4.
        root.Add(new CapsuleCollider { Radius = 0.5f, Height = 1.4f, Center = Vector3.Up * 0.7f, Team = EnemyTemplates.Team });
        var animator = EnemyTemplates.Animated(root, kind.Model);
        // The renderers are gathered here, so the model must already hang under the root; inactive
        // parts are included, so those hidden at this moment are not missed.
        var target = root.Add(new AnimalCatchTarget
        {
            _animalResourceType = kind.Resource,
            _catchingType = kind.Carried,
            _meshRenderers = root.GetAllInChildren<MeshRenderer>(includeInactive: true),
            _strokeColor = Paint.Red.SetA(0f), // leaves the outline its own ink
            _catchVfx = CustomVfxType.FxFirePoof,
        });
        // The wool is found as a part of the spawned model, so the model of each woolly type needs
        // a part with this name.
        if (kind.HasWool)
            root.Add(new GrowingAnimal
            {
                _animator = animator,
                _animalCatchTarget = target,
                _wool = root.Part(
                "Wool").SceneObject
            });

        // The target and the animal refer to each other. The target comes first and is given to
        // the animal, and this assignment closes the circle and also yields the method's result.
        return target._farmAnimal = root.Add(new AIFarmAnimal
        {
            _type = kind.Type,
            _agent = Legs(root),
            _animator = animator,
            _entityId = root.Add(new EntityId { _id = $"{kind.Type}" }),
            _warningTrigger = Senses(root, 2f),
            _target = target,

            // A shorn animal already has its wool to wait for.
            _useCooldown = !kind.HasWool,
            _audioSource = EnemyTemplates.Voice(root),
            _threatClips = [.. kind.Cries],
        });
    }

    /// <summary>
    /// The keys of this pool come from Livestock itself, so Find has an entry for each of them.
    /// </summary>
    private static FakeAnimal Carried(AIAnimalType type)
    {
        var root = new SceneObject($"Carried {type}");
        var model = Livestock.Find(type)!.Model.Spawn(root, new Vector3(0f, 0.55f, 0.8f), yaw: 90f);
        // Multiplying keeps whatever scale the model was spawned with and takes 15 percent off it.
        model.Transform.LocalScale *= 0.85f;
        return root.Add(new FakeAnimal { _type = type });
    }

    private static AIAnimalDeath Body(AIAnimalType type)
    {
        var root = new SceneObject($"{type} body");
        var animator = EnemyTemplates.Animated(root, Game[type]);
        animator._disableDirectionUpdate = true;
        return root.Add(new AIAnimalDeath { _type = type, _animator = animator });
    }

    /// <summary>
    /// Unlike the other animals it gets no Legs: it carries a speed of its own and no navigation
    /// agent.
    /// </summary>
    private static Bird Bird(BirdType type)
    {
        var root = new SceneObject("Bird");
        return root.Add(new Bird
        {
            _type = type,
            _health = Quarry(root, 0.55f, 1.2f),
            _animator = AnimalModels.Pheasant.Spawn(root).Require<Animator>(),
            _warningTrigger = Senses(root, 2.5f),
            _resourceType = ResourceType.ChickenThigh,
            _speed = 3.5f,
        });
    }

    /// <summary>Only the hunting bow hurts it, so a hero who passes by with a sword leaves it in peace.</summary>
    private static CharacterHealth Quarry(SceneObject root, float radius, float height)
    {
        // The mask is set after Fighter has returned, so it replaces any mask that was set there.
        var health = EnemyTemplates.Fighter(root, radius, height, HealthBarType.AnimalRed);
        health._weaponMask = PlayerCharacterAnimalThreat.HuntingBow;
        return health;
    }
}
