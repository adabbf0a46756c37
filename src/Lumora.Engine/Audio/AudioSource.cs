namespace Lumora.Engine;

/// <summary>Plays one clip of its own and any number of overlapping one-shots, on real time.</summary>
public sealed class AudioSource : Component
{
    // Even a sound straight to one side is heard a little in the other ear.
    private const float MaxPan = 0.7f;

    private readonly List<Voice> _voices = [];

    /// <summary>A change takes effect at the next <see cref="Play"/>.</summary>
    [Serialized] public AudioClip? Clip { get; set; }

    /// <summary>Without one the sound goes straight to the output.</summary>
    [Serialized] public AudioGroup? Group { get; set; }

    [Serialized] public float Volume { get; set => field = MathX.Clamp01(value); } = 1f;
    [Serialized] public float Pitch { get; set => field = MathX.Clamp(value, 0f, 8f); } = 1f;
    [Serialized] public bool Loop { get; set; }
    [Serialized] public bool Mute { get; set; }
    [Serialized] public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades and pans with its place against the listener.</summary>
    [Serialized] public float Spatial { get; set; }

    /// <summary>Within this distance a spatial sound is at full volume.</summary>
    [Serialized] public float MinDistance { get; set; } = 4f;

    /// <summary>Beyond this distance a spatial sound is not heard.</summary>
    [Serialized] public float MaxDistance { get; set; } = 25f;

    /// <summary>Also true while a delayed play waits and while a one-shot lasts.</summary>
    public bool IsPlaying => _voices.Exists(static voice => voice.IsPlaying);

    /// <summary>Starts <see cref="Clip"/> from its beginning; one-shots go on.</summary>
    public void Play(float delay = 0f)
    {
        foreach (var voice in _voices)
        {
            if (!voice.IsOneShot)
                voice.Stop();
        }

        Start(Clip, 1f, delay, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f) => Start(clip, volume, 0f, isOneShot: true);

    /// <summary>Ends the clip and all one-shots.</summary>
    public void Stop()
    {
        _voices.ForEach(static voice => voice.Stop());
        _voices.Clear();
    }

    internal Vector2 StereoGain()
    {
        var gain = new Vector2(Mute ? 0f : Volume);
        if (Spatial <= 0f || AudioListener.Current is not { } listener)
            return gain;

        var offset = listener.Transform.Rotation.Inverted.Rotate(Transform.Position - listener.Transform.Position);
        var distance = offset.Length();
        var nearness = 1f - MathX.InverseLerp(MinDistance, MathF.Max(MaxDistance, MinDistance + 0.01f), distance);
        var pan = MaxPan * MathX.DivideOrZero(offset.X, MathF.Max(distance, MinDistance));
        var placed = Vector2.Min(new Vector2(1f - pan, 1f + pan), Vector2.One) * nearness * nearness;
        return gain * Vector2.One.LerpTo(placed, Spatial);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Start(AudioClip? clip, float volume, float delay, bool isOneShot)
    {
        if (clip is null || !IsActiveAndEnabled)
            return;

        var voice = new Voice(this, clip, volume, MathF.Max(delay, 0f), isOneShot);
        _voices.RemoveAll(static old => !old.IsPlaying);
        _voices.Add(voice);
        Audio.Start(voice);
    }
}
