/*
 * Builds the clips for weapons, blows, spells and falls from lists of voices that Sound mixes. The
 * field initialisers build the voices at once, but the samples are made only when a clip runs the
 * function it was given. Gain sets the balance between the voices of one clip, while Sound's first
 * argument sets the loudest sample of the finished mix. Methods ending in At build a new clip on
 * each call. Bubbles, Crackle and Tinkle lay out repeated voices for other recipes.
 */
using static Lumora.Content.Synth;

namespace Lumora.Content;

internal static partial class Sfx
{
    public static readonly AudioClip BowRelease =
        Sound(0.3f, [Tone(Wave.Pluck, 190f, 0.16f).SlideTo(150f), Hiss(3200f, 0.18f).SlideTo(1400f).Gain(0.4f)]);

    public static readonly AudioClip ArrowThud =
        Sound(0.38f, [Tone(Wave.Mallet, 340f, 0.07f).SlideTo(200f), Hiss(2400f, 0.03f), Thump(160f, 0.09f)]);

    public static readonly AudioClip TrapSnap =
        Sound(0.48f, [Hiss(3000f, 0.1f).SlideTo(6000f), Tone(Wave.Bell, 1250f, 0.2f).Gain(0.5f), Thump(180f, 0.14f)]);

    public static readonly AudioClip TentacleRises =
        Sound(0.45f, [Hiss(300f, 0.9f).SlideTo(1800f).Swell(0.4f), .. Bubbles(6, 160f, 0.1f)]);

    public static readonly AudioClip TentacleSlams =
        Sound(0.6f, [Thump(105f, 0.45f), Hiss(2000f, 0.6f).SlideTo(450f).Gain(0.6f)]);

    /// <summary>
    /// The impact starts at 0.42, before the 0.55-second saw has ended, so the two overlap and the
    /// clip lasts 0.92 seconds.
    /// </summary>
    public static readonly AudioClip GiantFalls = Sound(0.6f,
        [Tone(Wave.Saw, 120f, 0.55f).SlideTo(55f).Swell(0.04f).Gain(0.6f), Thump(90f, 0.5f).At(0.42f),
            Hiss(300f, 0.5f).At(0.42f).Gain(0.6f)]);

    public static readonly AudioClip ArmourCollapses = Sound(0.55f,
        [Thump(100f, 0.4f), .. Run(Wave.Bell, "F#4 C4 A4 D#4", 0.09f, 0.25f, start: 0.06f, gain: 0.35f),
            Hiss(800f, 0.4f).Gain(0.4f)]);

    /// <summary>
    /// The last note starts at 3 * 0.17 = 0.51, which keeps the pace of the three before it.
    /// </summary>
    public static readonly AudioClip HeroFalls = Sound(0.45f,
        [Thump(150f, 0.25f), .. Run(Wave.Square, "G4 E4 D4", 0.17f, 0.25f, gain: 0.5f),
            Note(Wave.Square, "A3", 0.9f).At(0.51f).Gain(0.5f)]);

    /// <summary>
    /// Whole-number division pairs the beats: i / 2 picks the pair and i % 2 the beat within it, so
    /// they start at 0, 0.24, 0.9, 1.14, 1.8 and 2.04 seconds.
    /// </summary>
    public static readonly AudioClip Heartbeat = Sound(0.4f,
        [.. Enumerable.Range(0, 6).Select(i => Thump(i % 2 == 0 ? 110f : 90f, 0.22f).At(i / 2 * 0.9f + i % 2 * 0.24f))]);

    public static readonly AudioClip FireballCast =
        Sound(0.38f, [Hiss(350f, 0.4f).SlideTo(1300f).Swell(0.05f), Thump(130f, 0.2f).Gain(0.6f)]);

    public static readonly AudioClip FireRing =
        Sound(0.45f, [Hiss(1500f, 0.8f).SlideTo(280f).Swell(0.1f), Thump(120f, 0.3f), .. Crackle(7, 0.09f)]);

    public static readonly AudioClip LavaBoils = Sound(0.42f, [Hiss(160f, 1.1f).Swell(0.2f), .. Bubbles(7, 90f, 0.13f)]);

    public static readonly AudioClip MeteorFalls = Sound(0.55f,
        [Tone(Wave.Saw, 900f, 0.5f).SlideTo(160f).Swell(0.3f).Gain(0.25f), Thump(95f, 0.6f).At(0.45f),
            Hiss(700f, 0.8f).SlideTo(140f).At(0.45f)]);

    public static readonly AudioClip AcidSpit = Sound(0.33f, [Hiss(4200f, 0.3f).Gain(0.35f), .. Bubbles(3, 330f, 0.06f)]);

    public static readonly AudioClip AcidRing =
        Sound(0.38f, [Hiss(5200f, 0.8f).Swell(0.15f).Gain(0.3f), .. Bubbles(9, 280f, 0.07f)]);

    public static readonly AudioClip Tremor =
        Sound(0.55f, [Hiss(110f, 0.9f).Swell(0.1f), .. Enumerable.Range(0, 4).Select(i => Thump(100f, 0.25f).At(i * 0.16f))]);

    public static readonly AudioClip Splatter =
        Sound(0.4f, [Hiss(1100f, 0.28f).SlideTo(300f), Thump(170f, 0.14f), .. Bubbles(2, 190f, 0.09f)]);

    /// <summary>
    /// A gap of 0 sounds both saw notes together, six semitones apart. The vibrato moves the noise
    /// band by up to 40 percent either way.
    /// </summary>
    public static readonly AudioClip DarkWhirl = Sound(0.4f,
        [Hiss(400f, 0.7f).SlideTo(1500f).Swell(0.2f) with { Vibrato = 0.4f }, .. Run(Wave.Saw, "A2 D#3", 0f, 0.7f, gain: 0.3f)]);

    public static readonly AudioClip DarkPulse =
        Sound(0.45f, [Thump(140f, 0.3f), Tone(Wave.Saw, 220f, 0.6f).SlideTo(80f).Gain(0.4f), Hiss(600f, 0.5f).Gain(0.4f)]);

    public static readonly AudioClip Blizzard =
        Sound(0.36f, [Hiss(1500f, 1f).SlideTo(3400f).Swell(0.3f) with { Vibrato = 0.15f }, .. Tinkle(5, 0.16f)]);

    public static readonly AudioClip Freeze =
        Sound(0.36f, [Hiss(6000f, 0.35f).SlideTo(3000f).Gain(0.5f), .. Run(Wave.Bell, "B6 F#6 D7", 0.05f, 0.4f)]);

    public static readonly AudioClip Hail = Sound(0.34f, [.. Tinkle(11, 0.06f), .. Crackle(6, 0.11f)]);

    public static readonly AudioClip IceSpikes =
        Sound(0.45f, [Thump(190f, 0.15f), Hiss(2000f, 0.2f).SlideTo(6500f), .. Tinkle(4, 0.05f)]);

    public static readonly AudioClip IceCrash =
        Sound(0.52f, [Thump(115f, 0.4f), Hiss(4500f, 0.45f).SlideTo(1500f).Gain(0.6f), .. Tinkle(7, 0.06f)]);

    public static readonly AudioClip Thunder = Sound(0.55f,
        [Hiss(5000f, 0.1f), Tone(Wave.Saw, 1400f, 0.12f).SlideTo(140f).Gain(0.5f),
            Hiss(320f, 1f).SlideTo(80f).At(0.05f), .. Crackle(4, 0.04f)]);

    /// <summary>
    /// Decay has to be set after Swell, which sets it to 2 itself.
    /// </summary>
    public static AudioClip SwingAt(float pitch) =>
        Sound(0.24f, [Hiss(500f * pitch, 0.2f).SlideTo(2200f * pitch).Swell(0.07f) with { Decay = 4f }]);

    /// <summary>
    /// The hiss ends at 500 Hz whatever the pitch, so a higher pitch makes it fall further.
    /// </summary>
    public static AudioClip HitAt(float pitch) =>
        Sound(0.48f, [Thump(210f * pitch, 0.16f), Hiss(1500f * pitch, 0.09f).SlideTo(500f).Gain(0.9f)]);

    public static AudioClip CriticalHitAt(float pitch) =>
        Sound(0.6f,
            [Thump(170f * pitch, 0.28f), Hiss(2600f, 0.16f).SlideTo(500f), Tone(Wave.Bell, 1760f * pitch, 0.3f).Gain(0.35f)]);

    public static AudioClip GroanAt(float pitch) => Sound(0.36f,
        [Tone(Wave.Square, 260f * pitch, 0.32f).SlideTo(120f * pitch).Swell(0.03f) with { Vibrato = 0.05f },
            Thump(130f, 0.15f).At(0.28f)]);

    public static AudioClip SquishAt(float pitch) =>
        Sound(0.36f,
            [Tone(Wave.Triangle, 720f * pitch, 0.2f).SlideTo(150f), Hiss(1000f * pitch, 0.22f).SlideTo(300f).Gain(0.7f)]);

    public static AudioClip WhirrAt(float pitch) =>
        Sound(0.26f,
            [.. Enumerable.Range(0, 4).Select(i => Hiss((3400f - i * 350f) * pitch, 0.07f).At(i * 0.055f).Gain(1f - i * 0.2f))]);

    /// <summary>
    /// The hisses start at 4200, 3700, 3200, 4200 and 3700 Hz times the pitch. Each lasts 0.2
    /// seconds but the next comes after 0.08, so they overlap.
    /// </summary>
    public static AudioClip VolleyAt(float pitch) =>
        Sound(0.32f,
            [.. Enumerable.Range(0, 5).Select(i => Hiss((4200f - i % 3 * 500f) * pitch, 0.2f).SlideTo(1100f).At(i * 0.08f))]);

    /// <summary>
    /// The term i * 3 % 5 gives pitch factors of 1, 1.45, 1.15, 1.6 and 1.3 before they repeat,
    /// which sounds uneven yet is the same each time.
    /// </summary>
    private static IEnumerable<Voice> Bubbles(int count, float hertz, float gap) => Enumerable.Range(0, count)
        .Select(i => Tone(Wave.Sine, hertz * (1f + i * 3 % 5 * 0.15f), 0.09f).At(i * gap).Gain(0.6f) with { Glide = 2.2f });

    /// <summary>
    /// Bands run through 2800, 4900, 4200 and 3500 Hz, and the starts fall at 0, 1.3, 2.6 and 3
    /// gaps, so the crackle has no steady beat.
    /// </summary>
    private static IEnumerable<Voice> Crackle(int count, float gap) =>
        Enumerable.Range(0, count).Select(i => Hiss(2800f + i * 3 % 4 * 700f, 0.03f).At((i + i % 3 * 0.3f) * gap).Gain(0.5f));

    /// <summary>
    /// Seven different pitches from 1900 to 3280 Hz come in a shuffled order before the first
    /// returns.
    /// </summary>
    private static IEnumerable<Voice> Tinkle(int count, float gap) =>
        Enumerable.Range(0, count).Select(i => Tone(Wave.Bell, 1900f + i * 3 % 7 * 230f, 0.18f).At(i * gap).Gain(0.3f));
}
