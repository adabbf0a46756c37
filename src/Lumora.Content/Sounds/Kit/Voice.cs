namespace Lumora.Content;

/// <summary>One tone or burst of noise with its envelope: the building block of every sound and song.</summary>
internal sealed record Voice(Wave Wave, float Hertz, float Seconds)
{
    private const float ReleaseSeconds = 0.02f;
    private const int MaxOvertones = 12;

    public float Start { get; init; }

    public float Volume { get; init; } = 1f;

    /// <summary>The factor by which the pitch has changed at the end.</summary>
    public float Glide { get; init; } = 1f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How steeply it fades: 0 holds, 5 is a natural strike.</summary>
    public float Decay { get; init; } = 5f;

    /// <summary>The depth of a 6 Hz wobble, as a part of the pitch.</summary>
    public float Vibrato { get; init; }

    public float End => Start + Seconds;

    public Voice At(float seconds) => this with { Start = Start + seconds };

    public Voice Gain(float factor) => this with { Volume = Volume * factor };

    public Voice SlideTo(float hertz) => this with { Glide = hertz / Hertz };

    /// <summary>Fades in instead of being struck, and holds longer.</summary>
    public Voice Swell(float seconds) => this with { Attack = seconds, Decay = 2f };

    /// <summary>Adds the voice to a buffer. What reaches past the end wraps around, so that loops have no seam.</summary>
    public void AddTo(Span<float> samples)
    {
        var (first, count) = ((int)(Start * Audio.SampleRate), (int)(Seconds * Audio.SampleRate));
        var noise = new SeededRandom(first + (int)Hertz);
        var (phase, low, band) = (0f, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var (time, progress) = ((float)i / Audio.SampleRate, (float)i / count);
            var hertz = Hertz * MathF.Pow(Glide, progress) * (1f + Vibrato * MathF.Sin(MathF.Tau * 6f * time));
            var step = hertz / Audio.SampleRate;

            // A long cycle, so that the overtones that are not whole multiples stay continuous too.
            phase = (phase + step) % 100f;
            var value = Wave == Wave.Hiss ? BandPass(noise.Range(-1f, 1f), step, ref low, ref band) : Tone(phase, step, time);
            var envelope =
                MathF.Min(time / Attack, 1f) * MathF.Exp(-Decay * progress) * MathF.Min((Seconds - time) / ReleaseSeconds, 1f);
            samples[(first + i) % samples.Length] += value * envelope * Volume;
        }
    }

    private static float BandPass(float input, float step, ref float low, ref float band)
    {
        var tuning = MathF.Min(MathF.Tau * step, 1f);
        low += tuning * band;
        band += tuning * (input - low - 0.8f * band);
        return band * 0.7f / MathF.Sqrt(tuning);
    }

    private float Tone(float phase, float step, float time)
    {
        return Wave switch
        {
            Wave.Triangle => Partial(1f) - Partial(3f) / 9f + Partial(5f) / 25f,
            Wave.Square => Overtones(every: 2, dullingPerSecond: 0f) * 0.8f,
            Wave.Saw => Overtones(every: 1, dullingPerSecond: 0f) * 0.55f,
            Wave.Pluck => Overtones(every: 1, dullingPerSecond: 7f) * 0.7f,
            Wave.Mallet =>
                Partial(1f) + Partial(4f) * 0.45f * MathF.Exp(-22f * time) + Partial(10f) * 0.12f * MathF.Exp(-60f * time),
            Wave.Bell =>
                Partial(1f) + Partial(2.76f) * 0.35f * MathF.Exp(-6f * time) + Partial(5.4f) * 0.18f * MathF.Exp(-12f * time),
            _ => Partial(1f),
        };

        // A partial above half the sample rate would fold back as a wrong note.
        float Partial(float multiple) => step * multiple < 0.45f ? MathF.Sin(MathF.Tau * (phase * multiple % 1f)) : 0f;

        float Overtones(int every, float dullingPerSecond)
        {
            var (sum, weight, falloff) = (0f, 1f, 0.88f * MathF.Exp(-dullingPerSecond * time));
            for (var multiple = 1; multiple <= MaxOvertones && weight > 0.01f; multiple += every, weight *= falloff)
                sum += Partial(multiple) * weight / multiple;
            return sum;
        }
    }
}
