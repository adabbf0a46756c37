namespace Lumora.Engine;

/// <summary>A sound as samples at <see cref="Audio.SampleRate"/>, mono or interleaved stereo.</summary>
public sealed class AudioClip : Asset
{
    private readonly Func<float[]>? _synthesise;
    private volatile float[]? _samples;
    private int _isRequested;

    public AudioClip(string name, float[] samples, int channels = 1)
        : this(name, (float)(samples.Length / channels) / Audio.SampleRate, channels) => _samples = samples;

    /// <summary>
    /// A clip that is made on a worker thread the first time it has to be heard, so never in a game without sound.
    /// It plays, as far as the game can tell, for <paramref name="length"/> seconds whether or not it is ready.
    /// </summary>
    public AudioClip(string name, float length, Func<float[]> synthesise, int channels = 1)
        : this(name, length, channels) => _synthesise = synthesise;

    private AudioClip(string name, float length, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        (Name, Length, Channels) = (name, length, channels);
    }

    public float Length { get; }
    public int Channels { get; }

    /// <summary>Null until they have been made.</summary>
    public float[]? Samples => _samples;

    /// <summary>Starts making the samples ahead of the first play, if anyone could hear them.</summary>
    public void Preload()
    {
        if (Audio.HasOutput && _samples is null && Interlocked.Exchange(ref _isRequested, 1) == 0)
            Task.Run(MakeOrFallSilent);
    }

    /// <summary>The samples, made on this thread if need be: for checks and tools.</summary>
    public float[] MakeSamples() => _samples ??= _synthesise!();

    private void MakeOrFallSilent()
    {
        try
        {
            MakeSamples();
        }
        catch (Exception error)
        {
            _samples = [];
            Log.Exception(error);
        }
    }
}
