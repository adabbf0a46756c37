namespace DadidTools;

/// <summary>A custom feedback that lasts.</summary>
internal readonly record struct HapticEmphasisContinuousOptions(float Amplitude, float Frequency, float Duration);
