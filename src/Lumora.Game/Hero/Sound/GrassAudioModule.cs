/*
 * Swaps the emitter's step clip and haptic type for the grass ones when a collider with the grass
 * tag is touched, and puts the defaults back once a 0.2 second timer runs out in OnFrame.
 */
namespace Lumora.Hero;

/// <summary>Makes a character's steps rustle for a moment after it has touched grass.</summary>
internal sealed class GrassAudioModule : Component
{
    public const string GrassTag = "Grass";

    private const float StayTime = 0.2f;

    [Serialized] internal required CharacterAudioEmitter _audioEmitter;
    [Serialized] internal AudioClip? _grassStepSfx;
    [Serialized] internal StepFeedback.HapticType _grassStepHapticType = StepFeedback.HapticType.Grass;

    private AudioClip? _defaultSfx;
    private StepFeedback.HapticType _defaultHapticType;
    private bool _inGrass;
    private float _timer;

    /// <summary>
    /// Read once here, so a clip set on the emitter later is replaced by this one when the grass
    /// ends.
    /// </summary>
    protected override void OnCreate() =>
        (_defaultSfx, _defaultHapticType) = (_audioEmitter.StepSfx, _audioEmitter.StepHapticType);

    protected override void OnTriggerEntered(Collider other) => Touch(other);

    protected override void OnTriggerStayed(Collider other) => Touch(other);

    protected override void OnFrame()
    {
        if (_inGrass && (_timer -= Time.Delta) < 0f)
            SetInGrass(false);
    }

    /// <summary>
    /// Touches during the 0.2 seconds do not renew the timer. After it runs out, the next stay
    /// event starts it again.
    /// </summary>
    private void Touch(Collider other)
    {
        if (_inGrass || other.SceneObject.Tag != GrassTag)
            return;

        SetInGrass(true);
        _timer = StayTime;
    }

    private void SetInGrass(bool inGrass)
    {
        _inGrass = _audioEmitter.IsOnGrass = inGrass;
        _audioEmitter.StepSfx = inGrass ? _grassStepSfx : _defaultSfx;
        _audioEmitter.StepHapticType = inGrass ? _grassStepHapticType : _defaultHapticType;
    }
}
