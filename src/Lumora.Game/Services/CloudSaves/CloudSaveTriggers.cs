namespace Lumora.Services;

/// <summary>The events that upload the saved game.</summary>
[Flags]
internal enum CloudSaveTriggers
{
    None = 0,
    PurchaseIap = 1,
    IncreaseIslandLevel = 4,
    IncreaseUserLevel = 8,
    Timer = 16,
}
