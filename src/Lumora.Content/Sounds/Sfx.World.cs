/*
 * Builds the clips for spending, gathering, items, chests, doors and portals. Each recipe lists
 * its voices on one timeline in seconds, where At moves a voice and Run spaces out notes. The
 * voice that ends last sets the length of the clip, so moving or stretching one can lengthen the
 * whole. ChopAt, MineAt and ClangAt scale some of their voices by a pitch and leave the others
 * fixed.
 */
using static Lumora.Content.Synth;

namespace Lumora.Content;

internal static partial class Sfx
{
    /// <summary>
    /// With a single voice, a Gain here would change nothing, since the mix is scaled to the peak
    /// afterwards.
    /// </summary>
    public static readonly AudioClip Spend = Sound(0.16f, [Tone(Wave.Mallet, 880f, 0.08f).SlideTo(620f)]);

    public static readonly AudioClip SpendGem = Sound(0.18f, [.. Run(Wave.Bell, "C7 G6", 0.04f, 0.16f)]);

    public static readonly AudioClip ShellPickup = Sound(0.28f,
        [.. Run(Wave.Mallet, "E5 A5 E6", 0.05f, 0.22f), Hiss(3500f, 0.3f).Swell(0.1f).Gain(0.1f)]);

    public static readonly AudioClip GemPickup = Sound(0.3f, [.. Run(Wave.Bell, "E6 G6 E7", 0.055f, 0.5f)]);

    public static readonly AudioClip Reap = Sound(0.3f,
        [Hiss(5200f, 0.14f).SlideTo(2400f), Hiss(3600f, 0.2f).At(0.06f).Gain(0.4f)]);

    public static readonly AudioClip Uproot = Sound(0.35f,
        [Hiss(600f, 0.1f).Gain(0.6f), Tone(Wave.Sine, 190f, 0.11f).SlideTo(560f).At(0.05f)]);

    /// <summary>
    /// The three hisses step down through 3800, 3300 and 2800 Hz and overlap. The thump at 0.27
    /// comes in just before the last one ends at 0.3.
    /// </summary>
    public static readonly AudioClip Rustle = Sound(0.3f,
        [.. Enumerable.Range(0, 3).Select(i => Hiss(3800f - i * 500f, 0.14f).At(i * 0.08f)), Thump(230f, 0.09f).At(0.27f)]);

    public static readonly AudioClip Dig = Sound(0.4f,
        [Hiss(1400f, 0.1f).SlideTo(600f), Thump(110f, 0.14f), Hiss(500f, 0.22f).At(0.14f).Gain(0.6f)]);

    /// <summary>
    /// The hiss ends at 0.25 and the rising blip starts at 0.3, which leaves a short silence
    /// between them.
    /// </summary>
    public static readonly AudioClip CastLine = Sound(0.3f,
        [Hiss(900f, 0.25f).SlideTo(3800f).Swell(0.1f), Tone(Wave.Sine, 300f, 0.1f).SlideTo(760f).At(0.3f)]);

    public static readonly AudioClip HookFish = Sound(0.38f,
        [Hiss(2200f, 0.3f).SlideTo(800f), .. Run(Wave.Pluck, "G4 C5 G5", 0.06f, 0.25f, start: 0.05f)]);

    public static readonly AudioClip Equip = Sound(0.35f,
        [Hiss(1200f, 0.08f), Thump(170f, 0.1f), .. Run(Wave.Bell, "A5 E6", 0.06f, 0.18f, gain: 0.4f)]);

    public static readonly AudioClip ItemUpgrade = Sound(0.42f,
        [Thump(180f, 0.12f), .. Run(Wave.Bell, "C5 G5 C6 E6 G6", 0.06f, 0.5f, gain: 0.7f)]);

    public static readonly AudioClip ItemDowngrade = Sound(0.33f, [.. Run(Wave.Mallet, "G5 E5 C5 G4", 0.08f, 0.3f)]);

    /// <summary>
    /// Swell replaces the struck attack of each note with a fade-in of 0.05 seconds and makes it
    /// hold longer.
    /// </summary>
    public static readonly AudioClip Restore = Sound(0.3f,
    [
        .. Run(Wave.Sine, "E5 G5 C6 E6", 0.08f, 0.5f).Select(note => note.Swell(0.05f)),
        Hiss(5000f, 0.6f).Swell(0.3f).Gain(0.08f),
    ]);

    public static readonly AudioClip BoardBoat = Sound(0.4f,
        [.. Run(Wave.Mallet, "D3 A2", 0.1f, 0.15f), Hiss(1500f, 0.45f).SlideTo(500f).At(0.1f).Gain(0.4f)]);

    public static readonly AudioClip CavePassage = Sound(0.38f,
        [Hiss(1400f, 0.9f).SlideTo(180f).Swell(0.2f), .. Run(Wave.Triangle, "A3 E3 A2", 0.15f, 0.7f, gain: 0.5f)]);

    /// <summary>
    /// The last two arguments of Run are the start and the gain: the bells wait 0.08 seconds and
    /// stay faint behind the thump.
    /// </summary>
    public static readonly AudioClip ChestLands = Sound(0.5f,
        [Thump(130f, 0.3f), Hiss(700f, 0.2f), .. Run(Wave.Bell, "G6 E6 C7", 0.05f, 0.2f, 0.08f, 0.2f)]);

    /// <summary>
    /// The saw ends at 0.22, exactly where the thump starts, and the bells follow at 0.24. A change
    /// to the saw's length therefore means moving both.
    /// </summary>
    public static readonly AudioClip ChestOpens = Sound(0.45f,
    [
        Tone(Wave.Saw, 150f, 0.22f).SlideTo(260f).Swell(0.05f).Gain(0.35f),
        Thump(170f, 0.1f).At(0.22f),
        .. Run(Wave.Bell, "G5 C6 E6 G6 C7", 0.06f, 0.6f, start: 0.24f, gain: 0.6f),
    ]);

    public static readonly AudioClip Smash = Sound(0.5f,
        [Thump(160f, 0.16f), Hiss(1900f, 0.2f).SlideTo(600f), .. Crackle(5, 0.05f)]);

    public static readonly AudioClip FloorButton = Sound(0.4f,
        [Hiss(800f, 0.12f), Tone(Wave.Mallet, 320f, 0.07f), Thump(150f, 0.15f).At(0.1f)]);

    /// <summary>
    /// The thump at 0.68 lands while the hiss, which ends at 0.75, is still fading.
    /// </summary>
    public static readonly AudioClip StoneDoor = Sound(0.45f,
        [Hiss(170f, 0.75f).SlideTo(300f).Swell(0.1f), Thump(95f, 0.3f).At(0.68f)]);

    /// <summary>
    /// Each tone lasts as long as the gap, 0.07 seconds, so the seven follow one another without
    /// overlap, from 380 up to 590 Hz.
    /// </summary>
    public static readonly AudioClip BarsRise = Sound(0.4f,
    [
        .. Enumerable.Range(0, 7).Select(i => Tone(Wave.Bell, 380f + i * 35f, 0.07f).At(i * 0.07f)),
        Hiss(350f, 0.55f).Swell(0.1f),
    ]);

    /// <summary>
    /// The thump and the bell share the start 0.15, just before the hiss ends at 0.16, so that they
    /// are heard as one impact.
    /// </summary>
    public static readonly AudioClip BarsSlam = Sound(0.55f,
    [
        Hiss(1500f, 0.16f).SlideTo(400f).Swell(0.1f).Gain(0.4f),
        Thump(110f, 0.4f).At(0.15f),
        Tone(Wave.Bell, 233f, 0.5f).At(0.15f).Gain(0.5f),
    ]);

    /// <summary>
    /// The pitch more than doubles here, while in PutAnimal it falls to less than half.
    /// </summary>
    public static readonly AudioClip LiftAnimal = Sound(0.3f,
        [Tone(Wave.Triangle, 330f, 0.2f).SlideTo(780f) with { Vibrato = 0.06f }]);

    public static readonly AudioClip PutAnimal = Sound(0.3f,
        [Tone(Wave.Triangle, 640f, 0.15f).SlideTo(300f), Thump(140f, 0.1f).At(0.13f)]);

    /// <summary>The crystal portal's ground shaking, long and low.</summary>
    public static readonly AudioClip EarthShake = Sound(0.5f,
        [Hiss(120f, 2.6f).SlideTo(70f).Swell(0.4f), .. Enumerable.Range(0, 6).Select(i => Thump(70f + i * 6f, 0.3f).At(i * 0.4f))]);

    /// <summary>The crystal portal's leaves grinding aside.</summary>
    public static readonly AudioClip StoneMove = Sound(0.45f,
        [Hiss(220f, 1.4f).SlideTo(160f).Swell(0.2f), Thump(90f, 0.4f).At(1.3f)]);

    /// <summary>A portal stone clicking into its socket.</summary>
    public static readonly AudioClip StoneInsert = Sound(0.45f,
        [Thump(180f, 0.12f), Tone(Wave.Bell, 660f, 0.4f).At(0.06f), Tone(Wave.Bell, 990f, 0.5f).At(0.14f).Gain(0.6f)]);

    /// <summary>
    /// A gap of 0 makes the four notes one chord. The swell takes 0.8 of its 2.5 seconds, and the
    /// vibrato is under one percent of the pitch.
    /// </summary>
    public static readonly AudioClip PortalHum = Sound(0.22f,
        [.. Run(Wave.Sine, "A3 E4 B4 E5", 0f, 2.5f).Select(note => note.Swell(0.8f) with { Vibrato = 0.008f })]);

    /// <summary>
    /// Both ends of the mallet's slide scale with the pitch, so its interval is kept. The thump
    /// stays at 140 Hz for any pitch.
    /// </summary>
    public static AudioClip ChopAt(float pitch) => Sound(0.45f,
    [
        Tone(Wave.Mallet, 250f * pitch, 0.14f).SlideTo(190f * pitch),
        Hiss(1700f * pitch, 0.06f).Gain(0.7f),
        Thump(140f, 0.12f),
    ]);

    /// <summary>
    /// The bell and the first hiss follow the pitch. The thump and the later, fainter hiss at 0.04
    /// do not.
    /// </summary>
    public static AudioClip MineAt(float pitch) => Sound(0.42f,
    [
        Tone(Wave.Bell, 1480f * pitch, 0.14f).Gain(0.4f),
        Hiss(3200f * pitch, 0.05f),
        Thump(190f, 0.1f),
        Hiss(900f, 0.18f).At(0.04f).Gain(0.3f),
    ]);

    /// <summary>
    /// The two bells stand about 1.41 to 1 apart at any pitch, because both are scaled by it.
    /// </summary>
    public static AudioClip ClangAt(float pitch) => Sound(0.42f,
    [
        Tone(Wave.Bell, 930f * pitch, 0.4f),
        Tone(Wave.Bell, 1310f * pitch, 0.25f).Gain(0.5f),
        Hiss(4200f, 0.04f),
        Thump(200f, 0.08f),
    ]);
}
