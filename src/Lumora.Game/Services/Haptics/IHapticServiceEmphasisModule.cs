namespace DadidTools;

/// <summary>Plays custom and continuous feedback, on a device that can.</summary>
internal interface IHapticServiceEmphasisModule
{
    bool IsEmphasisSupported { get; }

    void DoCustomFeedback(HapticEmphasisOptions options);

    void StartContinuousFeedback(HapticEmphasisContinuousOptions options);

    void UpdateContinuousFeedback(HapticEmphasisOptions options);

    void StopContinuousFeedback();
}
