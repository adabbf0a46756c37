/*
 * Sets up a hostile character and answers what it can notice, reach and has been told of. Create
 * takes one from the level's factory or the remote one, and both paths end in Place, which runs
 * Initialize before the caller's callback. Enemies are reused from a pool, so Initialize has to
 * undo what a former life left: freeze, threat point, Triggered, speed and health. The warning and
 * attack triggers supply the targets, while _threatPoint holds a place reported by a hit or an
 * ally.
 */
namespace Lumora.AI;

/// <summary>A hostile character. Its numbers come from its descriptor, scaled by the session's enemy level.</summary>
internal sealed partial class AIEnemy : AICharacter<AIEnemy, AIEnemyType>, IEnemy, ITriggerTarget
{
    [Serialized] internal required AIHealthTrigger _warningTrigger;
    [Serialized] internal required AIHealthTrigger _attackTrigger;

    [Serialized] internal AIAnimalThreatTrigger? _threatTrigger;
    [Serialized] internal AIEnemyTrigger? _allyTrigger;
    [Serialized] internal List<AIBaseAttack> _attacks = [];
    [Serialized] internal AIEnemyDropBase? _drop;
    [Serialized] internal RandomObjectSelector? _skinSelector;
    [Serialized] internal bool _skipSpawnDeath;
    [Serialized] internal bool _showHealthBarOnInitialize = true;
    [Serialized] internal bool _runOnDamage;

    /// <summary>
    /// Hits do not push it off. Without this a boss under steady blows would never get to the end of a wind-up.
    /// </summary>
    [Serialized] internal bool _standsFirm;

    [Serialized] internal AudioSource? _audioSource;
    [Serialized] internal AudioClip? _spawnVfx;
    [Serialized] internal ShakeType _spawnShake = ShakeType.None;

    /// <summary>
    /// Null means there is nothing to look at; a newer point replaces the older.
    /// </summary>
    private Vector3? _threatPoint;
    private bool _disableDrop;

    public TriggerWatchers Disabled { get; } = new();

    /// <summary>
    /// Looked up once per component and kept; a type without settings throws at the first use.
    /// </summary>
    public EnemyDescriptor Descriptor => field ??= Settings.GetEnemyDescriptor(Type)
        ?? throw new InvalidOperationException($"The settings describe no enemy {Type}.");

    public new CharacterHealth Health => _health!;

    /// <summary>Whether it walks home when there is nothing to do.</summary>
    public bool HasIdleState { get; set; } = true;

    public bool IslandBattleZone { get; set; }

    /// <summary>It has engaged since it was initialized.</summary>
    public bool Triggered { get; private set; }

    public bool IsBoss => Descriptor.Class == AIEnemyClass.Boss;

    /// <summary>
    /// A corpse left by LieDown stays active, so health is checked as well.
    /// </summary>
    public bool IsAlive => SceneObject.IsActiveSelf && Health.Value > 0f;

    public AIHealthTrigger WarningTrigger => _warningTrigger;

    public AIHealthTrigger AttackTrigger => _attackTrigger;

    /// <summary>
    /// The trigger's own list, which shrinks when a target falls; copy it before dealing damage in
    /// a loop.
    /// </summary>
    public IReadOnlyList<CharacterHealth> TargetsInReach => _attackTrigger.Targets;

    private static GameSettings Settings => GameSettings.Instance;

    private static GameSaveData Save => GameSaveData.Instance;

    /// <summary>A type that the level's pool lacks is loaded first, so the result may come later.</summary>
    public static void Create(
        AIEnemyType type, Vector3 position, Quaternion rotation, bool disableDrop = false, Action<AIEnemy>? result = null)
    {
        if (AIEnemyFactory.Instance.Types.Contains(type))
            Place(AIEnemyFactory.Instance.Create(type));
        else
            RemoteEnemyFactory.Instance.Create(type, null, Place);

        void Place(AIEnemy enemy)
        {
            enemy.Initialize(position, rotation, spawned: true);
            // Initialize leaves this flag alone, so it is written on every creation and a reused
            // enemy does not keep the former setting.
            enemy._disableDrop = disableDrop;
            result?.Invoke(enemy);
        }
    }

    public override void Initialize(Vector3 position, Quaternion rotation, bool spawned)
    {
        base.Initialize(position, rotation, spawned);
        if (spawned)
            PlaySfx(_spawnVfx);

        // Tolerates a missing camera. Unlike the sound, the shake is asked for even when spawned
        // is false.
        GameplayCamera.NullableInstance?.DoShake(_spawnShake);
        ResetDebuf();
        _warningTrigger.SetRadius(Descriptor.TriggerRadius);
        _threatTrigger?.SetRadius(Descriptor.TriggerRadius);
        Health.SetParameters(Descriptor.GetHealth(GameSession.Instance.EnemyLevelIndex));
        if (_showHealthBarOnInitialize)
            Health.ShowHealthBar();

        _threatPoint = null;
        Triggered = false;
        SetSpeed(Descriptor.Speed);
        _freezeRoutine?.Stop();
    }

    public bool HasThreats() => _threatPoint is not null;

    /// <summary>
    /// Goes by the warning trigger's list alone and adds no sight test of its own.
    /// </summary>
    public bool HasVisibleTargets() => _warningTrigger.Targets.Count > 0;

    public bool HasTargetsToAttack() => _attackTrigger.Targets.Count > 0;

    public bool CanAttackTarget() => HasTargetsToAttack();

    /// <summary>Sends it to look at a place.</summary>
    public void AddThreatPoint(Vector3 position, bool sendAlly)
    {
        _threatPoint = position;
        if (sendAlly)
            SendThreatPointToAlly(position);
    }

    /// <summary>Tells the allies in sight, who pass it no further.</summary>
    public void SendThreatPointToAlly(Vector3 position)
    {
        if (_allyTrigger is null)
            return;

        foreach (var ally in _allyTrigger.Targets)
        {
            // Passing false stops the chain: two enemies in each other's trigger would otherwise
            // alert one another without end.
            if (Transform.IsVisible(ally))
                ally.AddThreatPoint(position, sendAlly: false);
        }
    }

    public void SetActive(bool value) => SceneObject.SetActive(value);

    public void PlaySfx(AudioClip? clip)
    {
        if (clip is not null)
            _audioSource?.PlayOneShot(clip);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _skinSelector?.Initialize();
    }

    protected override void OnEnable()
    {
        // Emptied before the base call, so whatever that starts finds no attack left from the last
        // use.
        _attack = null;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Watchers are told last, once the base has done its own part.
        Disabled.Tell(this);
    }
}
