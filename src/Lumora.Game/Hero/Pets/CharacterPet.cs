/*
 * Places a mount at its spawn point and drives its animation from how far it really moves. Create
 * takes one from the factory and hands it to Initialize, which sets type, place and an optional
 * sleep. From then on OnFrame turns the change of position into a smoothed speed for the animator
 * and the step sounds.
 */
namespace Lumora.Hero;

/// <summary>An animal to ride, under the hero or waiting at its spawn point.</summary>
internal sealed class CharacterPet : TypedFactoryProduct<CharacterPetType>
{
    private const float Smoothing = 10f;

    private static readonly int Speed = AnimatorId.Of("Speed");
    private static readonly int Sleep = AnimatorId.Of("Sleep");
    private static readonly int Ready = AnimatorId.Of("Ready");

    [Serialized] internal required Animator _animator;
    [Serialized] internal required Vfx _sleepVfx;
    [Serialized] internal CharacterAction _mountAction;
    [Serialized] internal MountStepsInvoker? _stepsInvoker;

    private Vector3 _previousPosition;
    private float _maxSpeed = 8f;
    private float _currentSpeed;
    private CharacterPetType _petType = CharacterPetType.None;

    public CharacterPetSpawnPointId SpawnpointId { get; private set; }

    public CharacterAction MountAction => _mountAction;

    public CharacterPetType PetType
    {
        get => _petType;
        // The top speed follows the type, as OnFrame divides by it.
        set => (_petType, _maxSpeed) = (value, GameSettings.Instance.GetPetSpeed(value));
    }

    public static CharacterPet Create(
        CharacterPetSpawnPointId id, Transform parent, Vector3 localPosition, Quaternion localRotation, float cooldown,
        CharacterAudioEmitter? audioEmitter)
    {
        var pet = CharacterPetFactory.Instance.Create(id.Type, parent);
        pet.Initialize(id, localPosition, localRotation, cooldown, audioEmitter);
        return pet;
    }

    public void Initialize(
        CharacterPetSpawnPointId id, Vector3 localPosition, Quaternion localRotation, float cooldown,
        CharacterAudioEmitter? audioEmitter)
    {
        (PetType, SpawnpointId) = (id.Type, id);
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (localPosition, localRotation, Vector3.One);
        // Taken after the move, so the jump to the spawn point does not count as speed. OnEnable
        // does the same for moves made while disabled.
        _previousPosition = Transform.Position;
        CustomVfx.Create(CustomVfxType.FxFirePoof, Transform.Position);
        if (cooldown > 0f)
            StartRoutine(SleepRoutine(cooldown));
        this.RemoveStrokesIfLevelAsks();
        if (audioEmitter is not null)
            _stepsInvoker?.Init(audioEmitter);
    }

    protected override void OnEnable() => _previousPosition = Transform.Position;

    protected override void OnFrame()
    {
        var delta = MathF.Max(Time.Delta, float.Epsilon);
        // A frame of zero length keeps the last speed, since no distance can be measured over it.
        var measured = Time.Delta > 0f ? Vector3.Distance(Transform.Position, _previousPosition) / delta : _currentSpeed;
        // Closes a part of the gap that grows with frame time: at 0.02 s the factor is 0.2, so
        // going from 0 towards 8 gives 1.6.
        _currentSpeed = MathX.Lerp(_currentSpeed, measured, delta * Smoothing);
        if (_currentSpeed < 0.001f)
            _currentSpeed = 0f;
        _animator.SetFloat(Speed, _currentSpeed);
        _previousPosition = Transform.Position;
        // A share of the top speed: 4 out of 8 gives 0.5.
        _stepsInvoker?.SpeedFactor = _currentSpeed / _maxSpeed;
    }

    /// <summary>
    /// Runs for a cooldown above zero; a pet without one gets neither trigger.
    /// </summary>
    private IEnumerable<Wait> SleepRoutine(float seconds)
    {
        _sleepVfx.Play();
        _animator.SetTrigger(Sleep);
        yield return Wait.Seconds(seconds);
        _sleepVfx.Stop();
        _animator.SetTrigger(Ready);
    }
}
