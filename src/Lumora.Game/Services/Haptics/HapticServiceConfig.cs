namespace DadidTools;

/// <summary>What the game tells the haptic service at start-up.</summary>
internal sealed class HapticServiceConfig
{
    /// <summary>Real seconds after a feedback during which others are dropped.</summary>
    public float PlayingLockDuration { get; set; }
}
