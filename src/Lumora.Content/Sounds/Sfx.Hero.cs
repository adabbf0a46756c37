/*
 * Mixes a grass footstep from a falling hiss and a quieter, shorter thump.
 */
using static Lumora.Content.Synth;

namespace Lumora.Content;

internal static partial class Sfx
{
    public static readonly AudioClip GrassStep = Sound(0.12f,
        [Hiss(3400f, 0.16f).SlideTo(1900f).Swell(0.03f), Thump(110f, 0.05f).Gain(0.4f)]);
}
