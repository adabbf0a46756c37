namespace Lumora.Engine;

/// <summary>
/// One playing of a clip. It has two positions: the game's, moved by ticks, and the device's, moved by rendering.
/// </summary>
internal sealed class Voice
{
    // How long the device may lag behind the game before the rest of a sound is dropped.
    private const float Grace = 0.5f;

    private readonly AudioSource _source;
    private readonly AudioClip _clip;
    private readonly float _volume;

    private float _delay;
    private double _played;
    private float _sinceEnd;
    private bool _isStopped;

    private float _pitch;
    private bool _loops;
    private Vector2 _gain;
    private Vector2? _renderedGain;
    private double _cursor;
    private bool _isDrained;

    public Voice(AudioSource source, AudioClip clip, float volume, float delay, bool isOneShot)
    {
        (_source, _clip, _volume, _delay, IsOneShot) = (source, clip, volume, delay, isOneShot);
        _pitch = source.Pitch;
        Follow();
        clip.Preload();
    }

    public bool IsOneShot { get; }
    public AudioGroup? Group { get; private set; }
    public bool IsPlaying { get; private set; } = true;
    public bool IsAudible => _gain != Vector2.Zero && !_isDrained;
    public bool IsSpent => !IsPlaying && (_isDrained || _renderedGain is null || _sinceEnd > Grace);

    public void Stop()
    {
        lock (Audio.Gate)
            (IsPlaying, _isStopped) = (false, true);
    }

    public void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            _sinceEnd += seconds;
            return;
        }

        Follow();
        var waited = MathF.Min(_delay, seconds);
        _delay -= waited;
        _played += (seconds - waited) * _pitch;
        if (_played < _clip.Length - Time.Tolerance || _delay > 0f)
            return;

        if (_loops && _clip.Length > 0f)
            _played %= _clip.Length;
        else
            IsPlaying = false;
    }

    /// <summary>Adds the next frames to the block. A clip that is still being made starts when it is ready.</summary>
    public void Render(Span<float> block, bool isCrowdedOut)
    {
        if (_delay > 0f || _isDrained || _clip.Samples is not { } samples)
            return;

        // Gains glide over a block, because a step would click.
        var target = _isStopped || isCrowdedOut ? Vector2.Zero : _gain;
        var gain = _renderedGain ?? target;
        var glide = (target - gain) / (block.Length / 2);
        _renderedGain = target;
        _isDrained = _isStopped;

        var channels = _clip.Channels;
        var frames = samples.Length / channels;
        var isSilent = gain == Vector2.Zero && target == Vector2.Zero;
        for (var i = 0; i + 1 < block.Length; i += 2, _cursor += _pitch, gain += glide)
        {
            if (_cursor >= frames)
            {
                if (!_loops || frames == 0)
                {
                    _isDrained = true;
                    return;
                }

                _cursor %= frames;
            }

            if (isSilent)
                continue;

            var frame = (int)_cursor;
            var (here, next) = (frame * channels, (frame + 1 < frames ? frame + 1 : _loops ? 0 : frame) * channels);
            var between = (float)(_cursor - frame);
            block[i] += gain.X * MathX.LerpUnclamped(samples[here], samples[next], between);
            block[i + 1] += gain.Y * MathX.LerpUnclamped(samples[here + channels - 1], samples[next + channels - 1], between);
        }
    }

    private void Follow()
    {
        _gain = _source.StereoGain() * _volume;
        if (Group != _source.Group)
            Audio.Use((Group = _source.Group)?.Mixer);

        // A one-shot keeps the pitch that it began with: callers set a new one for each.
        if (!IsOneShot)
            (_pitch, _loops) = (_source.Pitch, _source.Loop);
    }
}
