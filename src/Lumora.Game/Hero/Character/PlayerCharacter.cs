/*
 * Builds the hero, readies him for a level and takes him out of play again. OnCreate wires his
 * components and remembers the agent's own settings, OnEnable starts what runs during play, and
 * OnDisable stops the following of stick and progress. Create takes a hero from the factory and
 * then calls Initialize, which clears the state of an earlier life and puts him down in the level.
 * OnCreate must have run before Initialize, which relies on the doorway reach stored there.
 */
namespace Lumora.Hero;

/// <summary>The hero: the one character of a level that the player steers.</summary>
internal sealed partial class PlayerCharacter : FactoryProduct, ICameraTarget, ITriggerTarget
{
    /// <summary>
    /// Used while there is no level to give a distance.
    /// </summary>
    private const float DefaultCameraDistance = 24f;

    [Serialized] internal required NavAgent _agent;
    [Serialized] internal required PhysicsBody _body;
    [Serialized] internal required Collider _characterCollider;
    [Serialized] internal required CharacterAnimator _animator;
    [Serialized] internal required CharacterHealth _characterHealth;
    [Serialized] internal required CharacterHealthRestore _characterHealthRestore;
    [Serialized] internal required CharacterToolController _toolController;
    [Serialized] internal required ResourceCollector _resourceCollector;
    [Serialized] internal required Transform _messageAnchor;
    [Serialized] internal required Vfx _levelUpVfx;
    [Serialized] internal required SceneObject _walkVfx;
    [Serialized] internal required SceneObject _swimVfx;
    [Serialized] internal required SceneObject _fishingTrigger;
    [Serialized] internal Vector3 _cameraOffset = Vector3.Up * 2f;

    [Serialized] internal required PlayerCharacterAttack _attack;
    [Serialized] internal PlayerAttackTrigger? _characterAttackTrigger;
    [Serialized] internal required CharacterPetController _characterPetController;
    [Serialized] internal required PlayerFisher _playerFisher;

    /// <summary>
    /// Null until OnCreate fills it.
    /// </summary>
    private PlayerCharacterDescriptor _descriptor = null!;
    /// <summary>
    /// False while OnEnable runs, so that InitializeHealth leaves him at full health; true
    /// afterwards, so that it keeps his wounds.
    /// </summary>
    private bool _initialized;

    /// <summary>
    /// A static event outlives the hero and would keep its listeners, so it is emptied when statics
    /// are reset.
    /// </summary>
    static PlayerCharacter() => Statics.OnReset(() => Attacked = null);

    public static event Action<CharacterHealth>? Attacked;

    /// <summary>
    /// Told from OnDisable, with the hero himself as the argument.
    /// </summary>
    public TriggerWatchers Disabled { get; } = new();

    public CharacterHealth Health => _characterHealth;

    public ResourceCollector ResourceCollector => _resourceCollector;

    public PhysicsBody Body => _body;

    public Transform MessageAnchor => _messageAnchor;

    /// <summary>Where the camera looks; the feet are at the transform's position.</summary>
    public Vector3 Position => Transform.Position + _cameraOffset;

    /// <summary>
    /// No level comes first, then fishing from the boat, then walking; the order matters because
    /// the last two read the level.
    /// </summary>
    public float Distance => Location.NullableInstance is not { } level ? DefaultCameraDistance
        : _fisherState ? level.BoatCameraDistance
        : level.PlayerCameraDistance;

    /// <summary>
    /// Looked up at each use, since the saved game can be replaced during play; code that
    /// subscribes to it must remember the object it used.
    /// </summary>
    private static GameSaveData Save => GameSaveData.Instance;

    private static GameSettings Settings => GameSettings.Instance;

    /// <summary>
    /// False without a level, as are the two zone checks below.
    /// </summary>
    private static bool IsInIntro => Location.NullableInstance is { IsIntroScene: true };

    private static bool IsInBattleZone => Location.NullableInstance is { IsBattleZone: true };

    private static bool IsInBossZone => Location.NullableInstance is { IsBossZone: true };

    public static PlayerCharacter Create()
    {
        var hero = PlayerCharacterFactory.Instance.Create();
        hero.Initialize();
        return hero;
    }

    /// <summary>
    /// Clears what a death or a roll left behind, so it can be called again for a hero who has
    /// already played.
    /// </summary>
    public void Initialize()
    {
        (_fakeDeath, _dead, _roll, _rollAction, _gettingUp) = (false, false, false, false, false);
        _moveDirection = Vector3.Zero;
        // Kinematic, so that physics forces do not move him.
        _body.IsKinematic = true;

        // The reach from OnCreate is put back outside arenas; otherwise the arena's value would
        // stay with him.
        _agent.DoorwayReach = Location.NullableInstance is { IsArena: true } ? ArenaDoorwayReach : _doorwayReach;
        _animator.GetAnimator().Transform.LocalScale = Vector3.One * (Location.NullableInstance?.HeroScale ?? 1f);
        // Outside the intro scene, a player who has not passed the intro starts lying down, and
        // the stick is not listened to here until he has risen.
        _needRiseUp = !IsInIntro && !Save.IntroWasPassed;
        if (_needRiseUp)
            LieDownAtArrivalPoint();
        else
            Joystick.NullableInstance?.Moved += JoystickOnMoved;

        // The stored place may have been built over since, so it is checked first. Without a level
        // he stays where he is.
        if (Location.NullableInstance is { } level)
            PlaceAt(ClearOfWhatStandsOn(level.StoredPlayerCurrentPosition));
        // FollowProgress does not watch the enemy count in these zones, so nothing there would
        // bring up the bar.
        if ((IsInBattleZone && !IsInIntro) || IsInBossZone)
            _characterHealth.ShowHealthBar();

        CaveEnemySet.NullableInstance?.RestoreHealthCondition();
        CaveEnemySet.NullableInstance?.RestorePlayerResources("restore_after_kill");
        CaveResourceEmitter.RestoreStateAll();
        StartRoutine(TakeHeldStick());
    }

    protected override void OnCreate()
    {
        _characterHealth.Killed += OnKilled;
        // Passes his own hits on to the static event, so listeners need no reference to the hero.
        _characterHealth.Attacked += _ => Attacked?.Invoke(_characterHealth);
        _characterHealth.DebufStarted += OnDebufStarted;
        _characterHealth.DebufCompleted += OnDebufCompleted;

        // Taken before Initialize can overwrite it with the arena's reach.
        _doorwayReach = _agent.DoorwayReach;
        _descriptor = Settings.GetPlayerCharacterDescriptor();
        _attack.CriticalValue = _descriptor.CriticalValue;
        _resourceCollector.SetInterval(_descriptor.ResourceCollectInterval);
        // Writes the saved type back unchanged; what counts is the storage limit that is worked
        // out with it.
        GetBackpack(Save.PlayerCharacterBackpack);
        UpdateMovementSpeed();
    }

    /// <summary>
    /// The order matters: _initialized is cleared before the stats are followed and set only after
    /// the intro's values are in, so all health set in between is full health.
    /// </summary>
    protected override void OnEnable()
    {
        _initialized = false;
        _moveDirection = Vector3.Zero;
        FollowJoystick();
        TakeCamera();
        FollowProgress();
        _allowWalking = Settings.GetPlayerCharacterDescriptor().AllowWalking;
        if (IsInIntro)
            InitializeUberParameters();

        Save.ValidateTools();
        _initialized = true;
        StartRoutine(MiningRoutine());
        StartRoutine(GatherLootRoutine());
        TryAutoEquipPet();
    }

    protected override void OnDisable()
    {
        UnfollowJoystick();
        UnfollowProgress();
        Disabled.Tell(this);
        // Tweens bound to him would otherwise go on changing a disabled hero.
        Tween.KillAll(this);
    }

    private void TakeCamera() => GameplayCamera.NullableInstance?.Target = this;

    /// <summary>Where the level last put him down, at its start or on his revival.</summary>
    public Vector3? SetDownAt { get; private set; }

    /// <summary>Play has not begun and he stands where the level put him: whatever he stands in, he has not walked up to it.</summary>
    public bool IsJustSetDown => GameSession.NullableInstance is { IsRunning: false }
        && SetDownAt is { } place && Vector3.Distance(Transform.Position, place) < 0.5f;

    /// <summary>
    /// The place is recorded for IsJustSetDown, which compares it with where he stands. An enabled
    /// agent is warped as well, so that it goes on from the new place and not from its old one.
    /// </summary>
    private void PlaceAt(Vector3 position)
    {
        SetDownAt = position;
        Transform.Position = position;
        if (_agent.Enabled)
            _agent.Warp(position);
    }
}
