/*
 * Translates each haptic kind into a vibration type and leaves the playing to a subclass.
 * DoFeedback goes through PlayVibration, which holds back None, and everything else while the
 * switch is off, so PlayVibrationImpl needs no such checks of its own.
 */
namespace DadidTools;

/// <summary>A haptic module that plays each kind of feedback as a vibration.</summary>
internal abstract class DadidVibrationsService : ServiceSingleton<DadidVibrationsService>, IHapticServiceModule
{
    public virtual bool IsEnabled { get; set; } = true;
    public abstract bool IsAnyVibrationAvailable { get; }

    /// <summary>
    /// LightImpact reaches ImpactLight through the last arm, as does any kind without an arm of its
    /// own.
    /// </summary>
    public virtual void DoFeedback(HapticFeedbackType type) => PlayVibration(type switch
    {
        HapticFeedbackType.SoftLightImpact => VibrationType.ImpactSoft,
        HapticFeedbackType.MediumImpact => VibrationType.ImpactMedium,
        HapticFeedbackType.HeavyImpact or HapticFeedbackType.RigidImpact => VibrationType.ImpactHeavy,
        HapticFeedbackType.Success => VibrationType.NotificationSuccess,
        HapticFeedbackType.Failure => VibrationType.NotificationError,
        HapticFeedbackType.Selection => VibrationType.Selection,
        _ => VibrationType.ImpactLight,
    });

    public abstract bool IsVibrationAvailable(VibrationType type);

    public void PlayVibration(VibrationType type)
    {
        if (IsEnabled && type != VibrationType.None)
            PlayVibrationImpl(type);
    }

    public virtual void Run()
    {
    }

    protected abstract void PlayVibrationImpl(VibrationType type);
}
