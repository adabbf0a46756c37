/*
 * Builds the sounds of land rising and of paying, the latter as an array ordered from C5 up to E6.
 */
using static Lumora.Content.Synth;

namespace Lumora.Content;

internal static partial class Sfx
{
    /// <summary>
    /// The last bell starts at 0.33 and ends at 0.78, which sets the clip's length.
    /// </summary>
    public static readonly AudioClip LandRises = Sound(0.6f,
    [
        Thump(90f, 0.45f), Hiss(500f, 0.6f).SlideTo(2600f),
        .. new[] { "C5", "E5", "G5", "C6" }.Select((note, i) => Note(Wave.Bell, note, 0.45f).At(0.12f + i * 0.07f)),
    ]);

    /// <summary>A scale that climbs as a price is paid.</summary>
    public static readonly AudioClip[] PaymentScale =
        [.. new[] { "C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6" }.Select(
            note => Sound(0.2f, [Note(Wave.Bell, note, 0.12f), Thump(260f, 0.05f)]))];
}
