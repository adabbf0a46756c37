/*
 * Builds the short sound effects as ready clips, each kept in a static field, so whoever plays a
 * sound shares the one clip. A clip is a list of layers (tones, notes, hisses and thumps) that
 * Sound joins under one overall level. Calls such as SlideTo, At and Gain chain onto a single
 * layer, while a Run gives several notes and is spread into the list.
 */
using static Lumora.Content.Synth;

namespace Lumora.Content;

/// <summary>The short sounds. Those heard all the time are the quietest; tuned ones are in C, like the island's music.</summary>
internal static partial class Sfx
{
    public static readonly AudioClip Click = Sound(0.3f,
        [Tone(Wave.Mallet, 780f, 0.07f).SlideTo(980f), Hiss(3000f, 0.025f).Gain(0.2f)]);

    public static readonly AudioClip Refuse = Sound(0.3f, [.. Run(Wave.Square, "E3 C3", 0.1f, 0.16f)]);

    public static readonly AudioClip Step = Sound(0.1f, [Hiss(650f, 0.07f).SlideTo(350f), Thump(120f, 0.06f).Gain(0.7f)]);

    public static readonly AudioClip Chop = Sound(0.5f,
    [
        Tone(Wave.Mallet, 250f, 0.14f).SlideTo(190f),
        Hiss(1700f, 0.06f).Gain(0.7f),
        Thump(140f, 0.12f),
        Hiss(4500f, 0.22f).Gain(0.08f),
    ]);

    public static readonly AudioClip Mine = Sound(0.45f,
    [
        Tone(Wave.Bell, 1480f, 0.16f).Gain(0.5f),
        Hiss(3200f, 0.05f),
        Thump(190f, 0.1f),
        Hiss(900f, 0.18f).At(0.04f).Gain(0.3f),
    ]);

    public static readonly AudioClip Pickup = Sound(0.25f, [Tone(Wave.Sine, 480f, 0.1f).SlideTo(1150f)]);

    public static readonly AudioClip Coin = Sound(0.28f, [Note(Wave.Bell, "G5", 0.09f), Note(Wave.Bell, "C6", 0.4f).At(0.065f)]);

    /// <summary>
    /// The with expression applies to the result of the whole chain, so this Decay of 4 replaces
    /// whatever decay the chain left on the layer.
    /// </summary>
    public static readonly AudioClip Whoosh = Sound(0.25f, [Hiss(500f, 0.22f).SlideTo(2200f).Swell(0.08f) with { Decay = 4f }]);

    public static readonly AudioClip Hit = Sound(0.55f, [Thump(210f, 0.16f), Hiss(1500f, 0.09f).SlideTo(500f).Gain(0.9f)]);

    public static readonly AudioClip Poof = Sound(0.35f, [Hiss(1300f, 0.3f).SlideTo(250f), Thump(150f, 0.12f).Gain(0.6f)]);

    public static readonly AudioClip Splash = Sound(0.35f,
    [
        Hiss(2400f, 0.5f).SlideTo(700f) with { Attack = 0.02f },
        Tone(Wave.Sine, 320f, 0.1f).SlideTo(700f).At(0.05f).Gain(0.5f),
        Tone(Wave.Sine, 480f, 0.08f).SlideTo(950f).At(0.17f).Gain(0.3f),
    ]);

    public static readonly AudioClip Sparkle = Sound(0.3f, [.. Run(Wave.Bell, "C6 E6 G6 C7", 0.05f, 0.45f)]);

    /// <summary>
    /// Three hammer notes come first; with 0.11 between them the last starts at 0.22, which leaves
    /// a short gap before the heavy thump at 0.36. The rising notes start at 0.4, just behind it.
    /// </summary>
    public static readonly AudioClip Build = Sound(0.55f,
    [
        .. Run(Wave.Mallet, "G3 A3 G3", 0.11f, 0.09f),
        Thump(120f, 0.35f).At(0.36f).Gain(1.3f),
        Hiss(900f, 0.35f).SlideTo(250f).At(0.36f).Gain(0.5f),
        .. Run(Wave.Mallet, "C5 E5 G5 C6", 0.06f, 0.6f, start: 0.4f, gain: 0.5f),
    ]);

    /// <summary>
    /// A spacing of 0 makes the second run a chord: its four notes start together at 0.36, along
    /// with the thump. Move those two as a pair.
    /// </summary>
    public static readonly AudioClip Fanfare = Sound(0.5f,
    [
        .. Run(Wave.Saw, "G4 C5 E5", 0.11f, 0.22f),
        .. Run(Wave.Saw, "C4 C5 E5 G5", 0f, 1.3f, start: 0.36f, gain: 0.55f),
        .. Run(Wave.Bell, "C6 E6 G6 C7", 0.07f, 0.9f, start: 0.4f, gain: 0.25f),
        Thump(130f, 0.3f).At(0.36f),
    ]);
}
