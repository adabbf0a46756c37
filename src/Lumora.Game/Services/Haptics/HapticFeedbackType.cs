namespace DadidTools;

/// <summary>The kinds of touch that the game can ask the device for.</summary>
internal enum HapticFeedbackType
{
    None = 0,

    /// <summary>Soft where the device can do that, else light.</summary>
    SoftLightImpact = 1,
    LightImpact = 2,
    MediumImpact = 3,
    HeavyImpact = 4,
    RigidImpact = 5,
    Success = 6,
    Failure = 7,
    Warning = 8,
    Selection = 9,

    /// <summary>Soft where the device can do that, else nothing.</summary>
    SoftNoneImpact = 10,
    Default = LightImpact,
}
