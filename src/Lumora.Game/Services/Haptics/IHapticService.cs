namespace DadidTools;

/// <summary>Plays haptic feedback, within the player's switch and the device's means.</summary>
internal interface IHapticService
{
    bool IsEnabled { get; set; }
    bool IsSupported { get; }
    bool IsEmphasisSupported { get; }

    void DoFeedback(HapticFeedbackType type);

    void DoMultipleFeedback(HapticMultipleFeedbackOptions options);

    /// <summary>Without a tag, stops them all.</summary>
    void StopMultipleFeedback(string? tag);

    void DoCustomFeedback(HapticEmphasisOptions options, HapticFeedbackType fallback);

    void StartContinuousFeedback(HapticEmphasisContinuousOptions options);

    void UpdateContinuousFeedback(HapticEmphasisOptions options);

    void StopContinuousFeedback();
}
