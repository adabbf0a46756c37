/*
 * Keys the preset table of DadidVibrationsService_Android, so a value added here needs a preset
 * there; None is turned away before the lookup.
 */
namespace DadidTools;

/// <summary>The vibrations that a device has presets for.</summary>
internal enum VibrationType
{
    None = 0,
    Standard = 1,
    Alert = 2,
    Peek = 10,
    Pop = 11,
    Cancel = 12,
    TryAgain = 13,
    Failed = 14,
    NotificationSuccess = 100,
    NotificationWarning = 101,
    NotificationError = 102,
    ImpactLight = 103,
    ImpactMedium = 104,
    ImpactHeavy = 105,
    Selection = 106,
    ImpactSoft = 107,
}
