/*
 * Rewrites pixels in place, scaling the three lower channels by alpha or back and leaving the top
 * byte, alpha, alone.
 */
namespace Lumora.Desktop;

/// <summary>Converts packed pixels between the engine's straight alpha and the card's premultiplied alpha.</summary>
internal static class Premultiplied
{
    public static void FromStraight(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
            pixel = (pixel >> 24) switch { 0 => 0, 255 => pixel, var alpha => Scale(pixel, alpha, 255) };
    }

    public static void ToStraight(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
            pixel = pixel >> 24 is > 0 and < 255 and var alpha ? Scale(pixel, 255, alpha) : pixel;
    }

    /// <summary>
    /// Rounds to nearest: 200 at alpha 128 becomes 100, and 199 on the way back. The cap keeps a
    /// channel above its alpha from spilling into the next.
    /// </summary>
    private static uint Scale(uint pixel, uint times, uint over)
    {
        return pixel & 0xFF000000 | Channel(0) | Channel(8) | Channel(16);

        uint Channel(int shift) => Math.Min(((pixel >> shift & 255) * times + over / 2) / over, 255) << shift;
    }
}
