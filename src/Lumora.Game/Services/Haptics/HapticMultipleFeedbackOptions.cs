namespace DadidTools;

/// <summary>A feedback repeated <paramref name="Count"/> times, or without end for -1.</summary>
internal readonly record struct HapticMultipleFeedbackOptions(
    HapticFeedbackType FeedbackType, int Count, float Interval, string? Tag);
