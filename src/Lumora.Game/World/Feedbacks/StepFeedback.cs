/*
 * Plays one footstep on the audio source the caller passes in: Play draws a pitch, fires the clip
 * as a one-shot, then sends a haptic scaled by the source's volume. Sound and haptic are
 * independent, so either may be left unset, but without a source neither happens.
 */
namespace Lumora.World;

/// <summary>The footstep sound and haptic of a character or mount.</summary>
internal sealed class StepFeedback
{
    internal enum HapticType { None, HumanoidStep, MountSoftStep, MountSharpStep, MountFlop, Grass, StoneGolem }

    [Serialized] public AudioClip? StepSfx { get; set; }
    [Serialized] public float MinPitch { get; set; } = 1f;
    [Serialized] public float DefaultPitch { get; set; } = 1f;
    [Serialized] public float MaxPitch { get; set; } = 1f;
    [Serialized] public HapticType StepHapticType { get; set; }

    public bool HasSound => StepSfx is not null;

    public bool HasHaptic => StepHapticType != HapticType.None;

    public void ApplyDefaultPitch(AudioSource? source) => source.OrNull()?.Pitch = DefaultPitch;

    public void ApplyRandomizedPitch(AudioSource? source) => source.OrNull()?.Pitch = Rng.Range(MinPitch, MaxPitch);

    public void Play(AudioSource? source)
    {
        if (!source.Exists())
            return;

        if (HasSound)
        {
            ApplyRandomizedPitch(source);
            source.PlayOneShot(StepSfx);
        }

        if (!HasHaptic)
            return;

        // None has returned above, so the last arm serves Grass.
        var (amplitude, frequency) = StepHapticType switch
        {
            HapticType.HumanoidStep => (0.04f, 0.25f),
            HapticType.MountSoftStep => (0.08f, 0.25f),
            HapticType.MountSharpStep or HapticType.StoneGolem => (0.1f, 0.55f),
            HapticType.MountFlop => (0.1f, 0f),
            _ => (0.05f, 0.03f),
        };
        // A MountSharpStep at volume 0.5 sends amplitude 0.5 * 0.1 = 0.05. With no haptic service
        // this is skipped, yet a StoneGolem still shakes the camera.
        ServiceNullableSingleton<IHapticService>.Instance?
            .DoCustomFeedback(source.Volume * amplitude, frequency, HapticFeedbackType.None);

        if (StepHapticType == HapticType.StoneGolem)
            GameplayCamera.NullableInstance?.DoShake(ShakeType.GolemStep);
    }
}
