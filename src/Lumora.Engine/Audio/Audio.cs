namespace Lumora.Engine;

/// <summary>
/// Mixes everything that plays into one stereo stream. What the game can observe follows the tick alone; the device pulls
/// samples at its own pace, from any thread, or not at all.
/// </summary>
public static class Audio
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>At or below this level a group is silent.</summary>
    public const float SilenceDb = -80f;

    internal const int BlockFrames = 256;
    private const int MaxHeardVoices = 48;

    /// <summary>Guards whatever <see cref="Render"/> reads.</summary>
    internal static readonly Lock Gate = new();

    private static readonly List<Voice> Voices = [];
    private static readonly List<AudioMixer> Mixers = [];
    private static Limiter _limiter = new();

    static Audio() => Statics.OnReset(() =>
    {
        lock (Gate)
        {
            Voices.Clear();
            Mixers.ForEach(mixer => mixer.Reset());
            Mixers.Clear();
            _limiter = new Limiter();
        }
    });

    /// <summary>Set by whoever is going to call <see cref="Render"/>. Without it no clip is synthesised.</summary>
    public static bool HasOutput { get; set; }

    public static float DbToGain(float db) => db <= SilenceDb ? 0f : MathF.Pow(10f, db / 20f);

    /// <summary>
    /// Fills the buffer with the next interleaved left and right samples, all within -1..1; silence while paused.
    /// </summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        if (App.IsPaused)
            return;

        lock (Gate)
        {
            for (var at = 0; at < output.Length; at += BlockFrames * Channels)
                RenderBlock(output.Slice(at, Math.Min(BlockFrames * Channels, output.Length - at)));
        }
    }

    internal static void Update()
    {
        lock (Gate)
        {
            foreach (var mixer in Mixers)
                mixer.Advance(Time.UnscaledDelta);
            foreach (var voice in Voices)
                voice.Advance(Time.UnscaledDelta);
            Voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal static void Start(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);
    }

    internal static void Use(AudioMixer? mixer)
    {
        lock (Gate)
        {
            if (mixer is null || Mixers.Contains(mixer))
                return;

            Mixers.Add(mixer);
            mixer.Advance(0f);
        }
    }

    private static void RenderBlock(Span<float> block)
    {
        // In a crowd the newest sounds are the ones worth hearing; a source's own clip, such as music, is always heard.
        var heard = 0;
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            var isCrowdedOut = voice.IsOneShot && voice.IsAudible && ++heard > MaxHeardVoices;
            voice.Render(voice.Group is { } group ? group.Buffer.AsSpan(0, block.Length) : block, isCrowdedOut);
        }

        foreach (var mixer in Mixers)
            mixer.Render(block);
        _limiter.Apply(block);
    }
}
