namespace Lumora.Engine;

/// <summary>A bus of a mixer: what is routed here is filtered, ducked, scaled and passed to the parent group.</summary>
public sealed class AudioGroup : Asset
{
    /// <summary>A cut-off at which the low-pass filter is out of the way.</summary>
    public const float OpenCutoff = 20000f;

    private const float DuckThreshold = 0.01f;
    private const float DuckAttack = 0.03f;
    private const float DuckRelease = 0.4f;

    private readonly List<(AudioGroup Trigger, float Gain)> _duckers = [];
    private float _duck = 1f;
    private float _peak;
    private float? _renderedGain;
    private Vector2 _firstPole;
    private Vector2 _secondPole;

    internal AudioGroup(AudioMixer mixer, AudioGroup? parent, string name)
    {
        (Mixer, Parent, Name) = (mixer, parent, name);
        Path = parent is null ? name : $"{parent.Path}/{name}";
    }

    public AudioMixer Mixer { get; }
    public AudioGroup? Parent { get; }
    public string Path { get; }

    /// <summary>Its level before any exposed parameter or snapshot has a say.</summary>
    public float VolumeDb { get; set; }

    internal float[] Buffer { get; } = new float[Audio.BlockFrames * Audio.Channels];
    internal float? ExposedDb { get; set; }
    internal Setting Current { get; set; } = Setting.Neutral;
    internal Setting FadeFrom { get; set; } = Setting.Neutral;

    private float Gain => Audio.DbToGain(ExposedDb ?? VolumeDb) * Current.Gain;

    /// <summary>Drops this group by some decibels, given as a negative number, while the trigger is heard.</summary>
    public AudioGroup DuckedBy(AudioGroup trigger, float db)
    {
        _duckers.Add((trigger, Audio.DbToGain(db)));
        return this;
    }

    internal void Reset()
    {
        (ExposedDb, Current, _duck, _peak, _renderedGain) = (null, Setting.Neutral, 1f, 0f, null);
        _firstPole = _secondPole = Vector2.Zero;
    }

    /// <summary>Adds what has gathered in the buffer to the destination, and empties the buffer.</summary>
    internal void Render(Span<float> destination)
    {
        var frames = destination.Length / 2;
        UpdateDuck((float)frames / Audio.SampleRate);
        var target = Gain * _duck;
        var gain = _renderedGain ?? target;
        var glide = (target - gain) / frames;
        _renderedGain = target;

        var follow = Current.Cutoff >= OpenCutoff ? 1f : 1f - MathF.Exp(-MathF.Tau * Current.Cutoff / Audio.SampleRate);
        var peak = Vector2.Zero;
        for (var i = 0; i + 1 < destination.Length; i += 2, gain += glide)
        {
            _firstPole = Vector2.Lerp(_firstPole, new Vector2(Buffer[i], Buffer[i + 1]), follow);
            _secondPole = Vector2.Lerp(_secondPole, _firstPole, follow);
            destination[i] += _secondPole.X * gain;
            destination[i + 1] += _secondPole.Y * gain;
            peak = Vector2.Max(peak, Vector2.Abs(_secondPole));
        }

        // A filter's tail would otherwise linger in denormal numbers, which are slow.
        _peak = MathF.Max(peak.X, peak.Y);
        if (_peak is not (> 1e-9f and < float.PositiveInfinity))
            _firstPole = _secondPole = Vector2.Zero;
        Array.Clear(Buffer);
    }

    private void UpdateDuck(float seconds)
    {
        var wanted = 1f;
        foreach (var (trigger, gain) in _duckers)
        {
            if (trigger.HeardLevel() > DuckThreshold)
                wanted = MathF.Min(wanted, gain);
        }

        _duck = MathX.MoveTowards(_duck, wanted, seconds / (wanted < _duck ? DuckAttack : DuckRelease));
    }

    // Through all the groups above it, so that muted effects leave the music alone.
    private float HeardLevel()
    {
        var level = _peak;
        for (var group = this; group is not null; group = group.Parent)
            level *= group.Gain;
        return level;
    }

    /// <summary>What a snapshot does to a group.</summary>
    internal readonly record struct Setting(float Gain, float Cutoff)
    {
        public static Setting Neutral => new(1f, OpenCutoff);

        /// <summary>Gains blend by power, so a cross-fade has no dip, and cut-offs by octaves.</summary>
        public Setting BlendTo(Setting other, float t) => t >= 1f
            ? other
            : new(MathF.Sqrt(MathX.Lerp(Gain * Gain, other.Gain * other.Gain, t)), Cutoff * MathF.Pow(other.Cutoff / Cutoff, t));
    }
}
