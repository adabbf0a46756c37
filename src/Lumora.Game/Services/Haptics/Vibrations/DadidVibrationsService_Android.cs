/*
 * Looks up a pulse for each vibration type in a fixed table and passes it to VibrationManager. The
 * base class checks the switch and turns None away before it calls in here. The table needs an
 * entry for each other type, because a type without one plays nothing and logs an error.
 */
namespace DadidTools;

/// <summary>Plays each vibration as one pulse of the motor.</summary>
internal sealed class DadidVibrationsService_Android : DadidVibrationsService
{
    /// <summary>
    /// In this table the low-amplitude flag is true for amplitudes up to 40 and false from 50, so
    /// keep the two in step.
    /// </summary>
    private static readonly Dictionary<VibrationType, AndroidVibrationPreset> Presets = new()
    {
        [VibrationType.Pop] = new(15, 10, true),
        [VibrationType.Peek] = new(15, 10, true),
        [VibrationType.NotificationError] = new(15, 20, true),
        [VibrationType.NotificationSuccess] = new(15, 20, true),
        [VibrationType.NotificationWarning] = new(15, 20, true),
        [VibrationType.ImpactSoft] = new(15, 40, true),
        [VibrationType.ImpactLight] = new(10, 40, true),
        [VibrationType.ImpactMedium] = new(15, 100, false),
        [VibrationType.ImpactHeavy] = new(35, 200, false),
        [VibrationType.Selection] = new(10, 20, true),
        [VibrationType.Failed] = new(150, 70, false),
        [VibrationType.Cancel] = new(50, 70, false),
        [VibrationType.TryAgain] = new(150, 50, false),
        [VibrationType.Standard] = new(150, 50, false),
        [VibrationType.Alert] = new(150, 50, false),
    };

    public override bool IsAnyVibrationAvailable => true;

    public override bool IsVibrationAvailable(VibrationType type) => true;

    protected override void PlayVibrationImpl(VibrationType type)
    {
        if (Presets.TryGetValue(type, out var preset))
            VibrationManager.PlayVibration(preset.Duration, preset.Amplitude, preset.IsLowAmplitude);
        else
            Log.Error($"Internal error. Vibration type '{type}' is not implemented.");
    }
}
