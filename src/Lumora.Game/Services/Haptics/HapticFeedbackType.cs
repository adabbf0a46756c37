namespace DadidTools;

/// <summary>The kinds of haptic feedback.</summary>
internal enum HapticFeedbackType
{
    None = 0,
    SoftLightImpact = 1,
    LightImpact = 2,
    MediumImpact = 3,
    HeavyImpact = 4,
    RigidImpact = 5,
    Success = 6,
    Failure = 7,
    Warning = 8,
    Selection = 9,
    SoftNoneImpact = 10,
    Default = LightImpact,
}
