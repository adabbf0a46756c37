/*
 * Builds short work sounds, each as one pass of the job, with peaks between 0.1 and 0.18.
 */
using static Lumora.Content.Synth;

namespace Lumora.Content;

// These repeat for as long as a workshop runs, so they stay well below the hero's own blows.
internal static partial class Sfx
{
    /// <summary>
    /// Two strokes: the first rises until 0.26, then after a gap of 0.04 seconds a quieter one
    /// falls from 0.3 to 0.52.
    /// </summary>
    public static readonly AudioClip Sawing = Sound(0.14f,
    [
        Hiss(1500f, 0.26f).SlideTo(2600f).Swell(0.08f),
        Tone(Wave.Saw, 140f, 0.26f).SlideTo(175f).Swell(0.08f).Gain(0.35f),
        Hiss(2000f, 0.22f).SlideTo(1200f).Swell(0.06f).At(0.3f).Gain(0.6f),
    ]);

    public static readonly AudioClip Grinding = Sound(0.15f,
        [Hiss(240f, 0.62f).SlideTo(330f).Swell(0.2f), Thump(95f, 0.14f).Gain(0.5f)]);

    public static readonly AudioClip Hammering = Sound(0.13f,
        [Tone(Wave.Bell, 790f, 0.3f), Hiss(3800f, 0.03f), Thump(190f, 0.08f)]);

    /// <summary>
    /// Run takes no glide, so each note is copied with one that nearly doubles its pitch by the
    /// end.
    /// </summary>
    public static readonly AudioClip Bubbling = Sound(0.1f,
        [.. Run(Wave.Sine, "A3 D4 B3", 0.17f, 0.1f).Select(note => note with { Glide = 1.9f })]);

    public static readonly AudioClip Quarrying = Sound(0.14f,
        [Tone(Wave.Bell, 1250f, 0.1f).Gain(0.4f), Hiss(2600f, 0.05f), Thump(170f, 0.1f)]);

    public static readonly AudioClip BatchDone = Sound(0.18f,
        [Thump(170f, 0.1f), .. Run(Wave.Mallet, "G4 D5", 0.07f, 0.18f, gain: 0.7f)]);
}
