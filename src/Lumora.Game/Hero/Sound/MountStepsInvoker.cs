/*
 * Takes over the rider's volume while enabled, sets it every frame from the speed and the ground,
 * and gives it back when disabled. Init must have supplied the rider; without one, steps and
 * volume changes do nothing.
 */
namespace Lumora.Hero;

/// <summary>Plays a ridden pet's steps through its rider's audio source.</summary>
internal sealed class MountStepsInvoker : Component
{
    [Serialized] internal StepFeedback _feedback = new();
    [Serialized] internal float _volume = 1f;
    [Serialized] internal float _volumeOnGrass = 0.8f;
    [Serialized] internal float _minPitchOnGrass = 1f;
    [Serialized] internal float _maxPitchOnGrass = 1f;

    private CharacterAudioEmitter? _playerAudioEmitter;
    private bool _isOnGrass;
    private float _defaultMinPitch;
    private float _defaultMaxPitch;
    private float _defaultVolume;

    /// <summary>Scales the volume: a standing pet is silent.</summary>
    public float SpeedFactor { get; set; }

    /// <summary>
    /// Keeps the values to return to, so call it while the rider's volume and this feedback's pitch
    /// are still their normal ones.
    /// </summary>
    public void Init(CharacterAudioEmitter? rider)
    {
        _playerAudioEmitter = rider;
        if (rider is not null)
            (_defaultVolume, _defaultMinPitch, _defaultMaxPitch) = (rider.Volume, _feedback.MinPitch, _feedback.MaxPitch);
    }

    public void Step()
    {
        if (_playerAudioEmitter is not { } rider)
            return;

        // The grass state is taken over only at a step, so the volume set in OnFrame also changes
        // no sooner.
        if (rider.IsOnGrass != _isOnGrass)
        {
            _isOnGrass = rider.IsOnGrass;
            _feedback.MinPitch = _isOnGrass ? _minPitchOnGrass : _defaultMinPitch;
            _feedback.MaxPitch = _isOnGrass ? _maxPitchOnGrass : _defaultMaxPitch;
        }

        _feedback.Play(rider.Source);
    }

    protected override void OnEnable() => _playerAudioEmitter?.Volume = _volume;

    /// <summary>
    /// At SpeedFactor 0.5 on grass, the default 0.8 gives 0.4.
    /// </summary>
    protected override void OnFrame() => _playerAudioEmitter?.Volume = SpeedFactor * (_isOnGrass ? _volumeOnGrass : _volume);

    protected override void OnDisable() => _playerAudioEmitter?.Volume = _defaultVolume;
}
