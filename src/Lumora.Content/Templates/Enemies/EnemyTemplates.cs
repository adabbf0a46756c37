namespace Lumora.Content;

/// <summary>Enemies, their bodies and their buildings. Each is built on the object that it is given.</summary>
internal static class EnemyTemplates
{
    /// <summary>
    /// Of their bodies and of whatever looks only for foes, which in a crowd would overlap every comrade for nothing.
    /// </summary>
    public const int Team = 1;

    private const float AllyRadius = 3.5f;

    public static AIEnemy Enemy(SceneObject root, AIEnemyType type, string entityId)
    {
        var recipe = EnemyRoster.Find(type)!;
        var bar = recipe.IsBoss ? HealthBarType.Boss : recipe.IsLow ? HealthBarType.EnemySmall : HealthBarType.Enemy;
        var health = Fighter(root, recipe.Radius, recipe.IsBoss ? 3.6f : 2f, bar);
        if (recipe.IsBoss)
            health._healthController._ownerName = $"{type}_name_key";

        var body = new EnemyBody(root, type, recipe, health, Senses(root, "Reach", health), Voice(root));
        var agent = root.Add(
            new NavAgent { Radius = recipe.Radius, AreaMask = NavMeshLayerMask.Walkable | NavMeshLayerMask.EnemyGround });
        root.Add(new AIAgentPriority { _agent = agent, _priority = recipe.IsBoss ? 10 : 50 });
        var (animator, skins) = (Animated(root, recipe.Model), Skins(root, recipe));

        // One that keeps a wave open behind a pillar or a roof still shows where he is.
        HeroTemplate.ShowThroughCover(root, WorldMaterials.EnemyCovered);
        root.Add(new Enemy());
        var allies = root.AddChild("Allies");
        allies.Layer = ObjectLayer.PlayerTrigger;
        allies.Add(new SphereCollider { Radius = AllyRadius, IsTrigger = true });
        return root.Add(new AIEnemy
        {
            _type = type,
            _health = health,
            _agent = agent,
            _animator = animator,
            _skinSelector = skins,
            _entityId = root.Add(new EntityId { _id = entityId }),
            _warningTrigger = Senses(root, "Sight", health),
            _attackTrigger = body.Reach,
            _allyTrigger = allies.Add(new AIEnemyTrigger()),
            _attacks = recipe.Attacks(body),
            _drop = root.Add(new AIEnemyDrop()),

            // A bar comes with the fight, at the first blow: a camp of resting enemies at the top of the screen would
            // otherwise stack its bars behind the HUD, and a boss's bar spans the screen.
            _showHealthBarOnInitialize = false,
            _standsFirm = recipe.IsBoss || StrikesFromBeyondBlades(type),
            _runOnDamage = recipe.Flees,
            _audioSource = body.Voice,
            _spawnVfx = Sfx.Poof,
        });
    }

    /// <summary>
    /// Whether every attack of the kind reaches farther than any blade. Such a one halts out of a swing's reach to strike, and
    /// never walks back into it: pushed off by a blow, it went on shooting from a step away while the hero, standing by it,
    /// swung no more until he walked into it again. It is not pushed.
    /// </summary>
    private static bool StrikesFromBeyondBlades(AIEnemyType type)
    {
        var blade = GameSettings.Instance.WeaponDescriptors
            .Where(weapon => weapon.BulletType == BulletType.MeleeAttack)
            .Max(weapon => (float?)weapon.AttackRadius) ?? 0f;
        return GameSettings.Instance.GetEnemyDescriptor(type)?.Attacks is { Count: > 0 } attacks
            && attacks.All(attack => attack.Radius > blade);
    }

    public static AIEnemyDeath Body(AIEnemyType type)
    {
        var (root, recipe) = (new SceneObject($"{type} body"), EnemyRoster.Find(type)!);
        var (animator, voice) = (Animated(root, recipe.Model), Voice(root));
        (animator._disableDirectionUpdate, voice.Clip) = (true, recipe.DeathSound);
        var skins = Skins(root, recipe);
        return root.Add(new AIEnemyDeath { _type = type, _animator = animator, _audioSource = voice, _skinSelector = skins });
    }

    /// <summary>A model with a turret shoots; any other only has to be knocked down.</summary>
    public static EnemyBuilding Building(SceneObject root, AIEnemyType type, Model model, string entityId)
    {
        var isTower = type == AIEnemyType.OrcsTower;
        var radius = isTower ? 1.1f : 1.5f;
        var health = Fighter(root, radius, 3.2f, HealthBarType.Enemy);
        health._healthController._healthBarRoot = root.AddChild("Bar", Vector3.Up).Transform;
        health._hitVfx = CustomVfxType.FxShardsRock;
        root.Add(NavObstacle.Cylinder(radius));
        root.Add(new Enemy());
        var look = model.Spawn(root);
        var building =
            root.Add(new EnemyBuilding { _type = type, _health = health, _entityId = root.Add(new EntityId { _id = entityId }) });
        if (isTower)
        {
            building._trigger = Senses(root, "Range", health);
            building._attack = root.Add(new AITowerAttack
            {
                _tower = look.Part("Turret"),
                _barrel = look.Part("Barrel"),
                _bulletAnchor = look.Part(Sockets.Mouth),
                _audioSource = Voice(root),
                _beginAttackSfx = Sfx.WhirrAt(0.6f),
            });
        }

        return building;
    }

    /// <summary>Makes the object something that the hero can hit.</summary>
    public static CharacterHealth Fighter(SceneObject root, float radius, float height, HealthBarType bar)
    {
        root.Layer = ObjectLayer.Player;
        root.Add(new CapsuleCollider { Radius = radius, Height = height, Center = Vector3.Up * height / 2f, Team = Team });
        return root.Add(new CharacterHealth
        {
            _id = DamageSource.Enemy,
            _healthController = new() { _healthBarRoot = root.Transform, _healthBarType = bar },
        });
    }

    public static CharacterAnimator Animated(SceneObject root, Character character)
    {
        var model = character.Spawn(root);
        model.Add(new CharacterStepDummy());
        return root.Add(new CharacterAnimator { _animator = model.Require<Animator>() });
    }

    /// <summary>For an object that has its model already.</summary>
    private static RandomObjectSelector? Skins(SceneObject root, EnemyRecipe recipe)
    {
        if (recipe.Hats is [])
            return null;

        var head = root.Part(Sockets.Helmet).SceneObject;
        SceneObject[] skins = [head.AddChild("Bare"), .. recipe.Hats.Select(hat => hat.Spawn(head))];
        return root.Add(new RandomObjectSelector { _objects = skins });
    }

    private static AIHealthTrigger Senses(SceneObject root, string name, CharacterHealth owner)
    {
        var volume = root.AddChild(name, Vector3.Up * 0.5f);
        volume.Layer = ObjectLayer.PlayerTrigger;
        var capsule = volume.Add(new CapsuleCollider { IsTrigger = true, Team = Team });
        return volume.Add(new AIHealthTrigger { _damageSource = owner, _trigger = capsule });
    }

    public static AudioSource Voice(SceneObject root) => root.Add(new AudioSource
    {
        Group = SoundRig.SfxGroup,
        Spatial = 1f,
        MinDistance = 8f,
    });
}
