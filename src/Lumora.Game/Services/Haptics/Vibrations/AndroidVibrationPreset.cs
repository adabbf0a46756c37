namespace DadidTools;

/// <summary>One pulse of the motor: milliseconds, and an amplitude from 1 to 255.</summary>
internal readonly record struct AndroidVibrationPreset(long Duration, int Amplitude, bool IsLowAmplitude);
