namespace DadidTools;

/// <summary>The strength and sharpness of a custom feedback.</summary>
internal readonly record struct HapticEmphasisOptions(float Amplitude, float Frequency);
