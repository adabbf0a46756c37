using System.Runtime.CompilerServices;

namespace Lumora.Content;

/// <summary>Turns tracks into a seamless stereo loop as long as the longest of them.</summary>
internal static class Song
{
    private const float Peak = 0.5f;

    /// <param name="beatsPerMinute">A beat is two steps of a score.</param>
    /// <param name="swing">The part of a step by which every second one comes late.</param>
    /// <param name="tracks">Each must fit into the longest a whole number of times.</param>
    /// <param name="name">The clip's name.</param>
    public static AudioClip Loop(float beatsPerMinute, float swing, Track[] tracks, [CallerMemberName] string name = "")
    {
        var (steps, stepSeconds) = (tracks.Max(track => track.Steps.Length), 30f / beatsPerMinute);
        if (Array.Find(tracks, track => steps % track.Steps.Length != 0) is { } odd)
            throw new ArgumentException(
                $"{name}: a track of {odd.Steps.Length} steps does not fit into {steps}.", nameof(tracks));

        return new AudioClip(name, steps * stepSeconds, () => Perform(tracks, steps, stepSeconds, swing), channels: 2);
    }

    private static float[] Perform(Track[] tracks, int steps, float stepSeconds, float swing)
    {
        var parts = tracks.AsParallel().AsOrdered()
            .Select(track => Synth.Mix(track.Play(steps, stepSeconds, swing), steps * stepSeconds)).ToList();
        var stereo = new float[parts[0].Length * 2];
        var echoFrames = (int)(3f * stepSeconds * Audio.SampleRate);
        foreach (var (track, part) in tracks.Zip(parts))
        {
            Place(part, stereo, 0, 1f, track.Pan);
            for (var repeat = 1; repeat <= 3 && track.Echo > 0f; repeat++)
                Place(part, stereo, repeat * echoFrames, MathF.Pow(track.Echo, repeat), repeat % 2 == 0 ? 0.6f : -0.6f);
        }

        return Synth.Normalize(stereo, Peak);
    }

    private static void Place(float[] part, float[] stereo, int delay, float gain, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        for (var i = 0; i < part.Length; i++)
        {
            var frame = (i + delay) % part.Length;
            stereo[2 * frame] += part[i] * gain * left;
            stereo[2 * frame + 1] += part[i] * gain * right;
        }
    }
}
