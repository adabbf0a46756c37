/*
 * Builds animal calls whose pitches all scale with the argument, so the intervals within a call
 * stay the same.
 */
using static Lumora.Content.Synth;

namespace Lumora.Content;

internal static partial class Sfx
{
    public static AudioClip BleatAt(float pitch) =>
        Sound(0.26f, [Tone(Wave.Square, 380f * pitch, 0.45f).SlideTo(320f * pitch).Swell(0.05f) with { Vibrato = 0.09f }]);

    /// <summary>
    /// The three notes start at 560, 690 and 820 Hz and lengthen from 0.06 to 0.14 seconds.
    /// </summary>
    public static AudioClip CluckAt(float pitch) => Sound(0.24f,
        [.. Enumerable.Range(0, 3).Select(i =>
            Tone(Wave.Square, (560f + i * 130f) * pitch, 0.06f + i * 0.04f).SlideTo(430f * pitch).At(i * 0.11f))]);
}
