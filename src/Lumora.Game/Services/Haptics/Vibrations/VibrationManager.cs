namespace DadidTools;

/// <summary>The vibration motor. A desktop has none, so pulses are only recorded.</summary>
internal static class VibrationManager
{
    private const int Remembered = 64;

    private static readonly Queue<AndroidVibrationPreset> Pulses = [];

    static VibrationManager() => Statics.OnReset(Pulses.Clear);

    /// <summary>The latest pulses, oldest first.</summary>
    public static IReadOnlyCollection<AndroidVibrationPreset> Played => Pulses;

    public static void PlayVibration(long duration, int amplitude, bool isLowAmplitude)
    {
        if (Pulses.Count == Remembered)
            Pulses.Dequeue();
        Pulses.Enqueue(new(duration, amplitude, isLowAmplitude));
    }
}
