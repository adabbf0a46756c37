/*
 * Turns a note's pitch and length into the voices that sound together for it. All instruments take
 * the same two numbers and return an array, so one can stand in for another in a track, and the
 * drums keep the parameters for that reason alone.
 */
using static Lumora.Content.Synth;

namespace Lumora.Content;

/// <summary>What a <see cref="Track"/> can be played on. Drums ignore the pitch and the written length.</summary>
internal static class Instruments
{
    /// <summary>
    /// The ring grows by half the written length: a note of 0.5 seconds lasts 0.55 + 0.25 = 0.8.
    /// </summary>
    public static Voice[] Marimba(float hertz, float seconds) => [Tone(Wave.Mallet, hertz, 0.55f + seconds / 2f)];

    public static Voice[] Ukulele(float hertz, float seconds) => [Tone(Wave.Pluck, hertz, 0.2f + seconds)];

    public static Voice[] Chime(float hertz, float seconds) => [Tone(Wave.Bell, hertz, 1.4f + seconds)];

    /// <summary>
    /// The short hiss, at twice the pitch and 8 percent gain, adds breath to the start of the note.
    /// </summary>
    public static Voice[] Flute(float hertz, float seconds) =>
    [
        new(Wave.Triangle, hertz, seconds + 0.04f) { Attack = 0.05f, Decay = 0.9f, Vibrato = 0.004f },
        Hiss(hertz * 2f, 0.12f).Gain(0.08f),
    ];

    public static Voice[] Horn(float hertz, float seconds) => [new(Wave.Saw, hertz, seconds) { Attack = 0.03f, Decay = 1.2f }];

    /// <summary>Two slightly detuned tones that fade in and beat against each other.</summary>
    public static Voice[] Pad(float hertz, float seconds) =>
    [
        Tone(Wave.Triangle, hertz, seconds + 0.5f).Swell(seconds / 3f),
        Tone(Wave.Sine, hertz * 1.004f, seconds + 0.5f).Swell(seconds / 2f),
    ];

    /// <summary>
    /// The pluck lasts 0.2 seconds whatever the note's length, so it marks the start while the
    /// triangle carries the rest.
    /// </summary>
    public static Voice[] Bass(float hertz, float seconds) =>
    [
        new(Wave.Triangle, hertz, seconds) { Attack = 0.008f, Decay = 2f },
        Tone(Wave.Pluck, hertz, 0.2f).Gain(0.35f),
    ];

    public static Voice[] Kick(float hertz, float seconds) => [Thump(130f, 0.2f)];

    /// <summary>
    /// The tone slides from 150 down to 95 hertz, and a brief quiet hiss gives the stroke.
    /// </summary>
    public static Voice[] Tom(float hertz, float seconds) =>
        [Tone(Wave.Sine, 150f, 0.4f).SlideTo(95f), Hiss(400f, 0.06f).Gain(0.25f)];

    public static Voice[] Snare(float hertz, float seconds) => [Hiss(2600f, 0.16f), Thump(240f, 0.08f).Gain(0.6f)];

    public static Voice[] Woodblock(float hertz, float seconds) => [Tone(Wave.Mallet, 880f, 0.07f)];

    public static Voice[] Shaker(float hertz, float seconds) => [Hiss(6500f, 0.08f) with { Attack = 0.015f }];
}
