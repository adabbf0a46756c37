using System.Runtime.CompilerServices;

namespace Lumora.Content;

/// <summary>The words that sound recipes are written in.</summary>
internal static class Synth
{
    /// <summary>Mixes the voices, on first hearing, so that the loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Sound(float peak, Voice[] voices, [CallerMemberName] string name = "")
    {
        var length = voices.Max(voice => voice.End);
        return new AudioClip(name, length, () => Normalize(Mix(voices, length), peak));
    }

    public static Voice Tone(Wave wave, float hertz, float seconds) => new(wave, hertz, seconds);

    public static Voice Note(Wave wave, string note, float seconds) => new(wave, Pitch(note), seconds);

    public static Voice Hiss(float hertz, float seconds) => new(Wave.Hiss, hertz, seconds);

    /// <summary>The weight of a blow: a sine that drops by more than an octave.</summary>
    public static Voice Thump(float hertz, float seconds) => new(Wave.Sine, hertz, seconds) { Glide = 0.4f };

    /// <summary>Notes such as "C5 E5 G5", one every <paramref name="gap"/> seconds; a gap of 0 makes a chord.</summary>
    public static IEnumerable<Voice> Run(Wave wave, string notes, float gap, float seconds, float start = 0f, float gain = 1f) =>
        notes.Split(' ').Select((note, i) => Note(wave, note, seconds).At(start + i * gap).Gain(gain));

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb2".</summary>
    public static float Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        return 440f * MathF.Pow(2f, note[^1] - '4' + (semitone - 9) / 12f);
    }

    public static float[] Mix(IEnumerable<Voice> voices, float seconds)
    {
        var samples = new float[MathX.CeilToInt(seconds * Audio.SampleRate)];
        foreach (var voice in voices)
            voice.AddTo(samples);
        return samples;
    }

    public static float[] Normalize(float[] samples, float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
