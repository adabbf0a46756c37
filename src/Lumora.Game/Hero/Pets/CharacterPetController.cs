namespace Lumora.Hero;

/// <summary>Puts a pet under the hero, and gives him its pose and its speed.</summary>
internal sealed class CharacterPetController : Component, ITriggerTarget
{
    /// <summary>A hero who is only for show has none.</summary>
    [Serialized] internal NavAgent? _agent;

    [Serialized] internal required CharacterAnimator _characterAnimator;
    [Serialized] internal CharacterAudioEmitter? _playerAudioEmitter;

    private CharacterPetSpawnPointId _petType = CharacterPetSpawnPointId.None;
    private CharacterPet? _pet;
    private float _speed = 5f;
    private bool _initialized;

    public TriggerWatchers Disabled { get; } = new();

    /// <summary>Also where the zone allows no pets, and he walks.</summary>
    public bool IsOnPet => _petType.Type != CharacterPetType.None;

    public CharacterPet? CharacterPet => _pet.OrNull();

    public bool IsAvailableForZone => CharacterPetOfferController.NullableInstance?.IsAvailableForZone ?? true;

    public CharacterPetSpawnPointId PetType
    {
        get => _petType;
        set
        {
            if (_petType != value)
                Select(value);
        }
    }

    public void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        Select(_petType);
    }

    public void Select(CharacterPetSpawnPointId id)
    {
        _petType = id;
        if (!IsAvailableForZone)
            return;

        // Not back to the pool: it has lost its collider, and knows its rider.
        CharacterPet?.SceneObject.Destroy();
        _pet = IsOnPet ? CharacterPet.Create(id, Transform, Vector3.Zero, Quaternion.Identity, 0f, _playerAudioEmitter) : null;
        _pet?.Get<Collider>()?.Enabled = false;
        _speed = GameSettings.Instance.GetPetSpeed(id.Type);
        _characterAnimator.ResetAllTriggers();
        _characterAnimator.DoCharacterAction(_pet?.MountAction ?? CharacterAction.Walking);
        _agent?.Speed = _speed;
    }

    protected override void OnEnable() => Initialize();

    protected override void OnDisable()
    {
        Disabled.Tell(this);
        _initialized = false;
    }
}
