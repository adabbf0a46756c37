/*
 * Passes each step to a StepFeedback together with this component's audio source. Other components
 * change how steps sound by setting the clip, the haptic type and the volume here, and share
 * IsOnGrass, which this class only stores.
 */
namespace Lumora.Hero;

/// <summary>A character's voice and footsteps. It sits beside the animator, whose "Step" events it answers.</summary>
internal sealed class CharacterAudioEmitter : Component
{
    [Serialized] internal AudioSource? _audioSource;
    [Serialized] internal StepFeedback _feedback = new();

    public AudioSource? Source => _audioSource;

    /// <summary>
    /// Clamped to 0 to 1, so 1.4 is stored as 1. Without a source it reads 0 and a set value is
    /// dropped.
    /// </summary>
    public float Volume { get => _audioSource?.Volume ?? 0f; set => _audioSource?.Volume = MathX.Clamp01(value); }

    public AudioClip? StepSfx { get => _feedback.StepSfx; set => _feedback.StepSfx = value; }

    public StepFeedback.HapticType StepHapticType { get => _feedback.StepHapticType; set => _feedback.StepHapticType = value; }

    public bool IsOnGrass { get; set; }

    public void Step() => PlayStandardStepFeedback();

    public void PlayStandardStepFeedback() => _feedback.Play(_audioSource);

    public void ResetPitch() => _feedback.ApplyDefaultPitch(_audioSource);

    public void RandomizePitch() => _feedback.ApplyRandomizedPitch(_audioSource);

    protected override void OnCreate() => _audioSource?.Group = SoundTirelger.Instance?.SfxGroup;
}
