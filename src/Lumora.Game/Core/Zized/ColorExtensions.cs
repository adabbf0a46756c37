/*
 * Returns changed copies of a colour and derives hue, saturation and lightness from its largest
 * and smallest channel. The single-channel setters store what they are given, while Shift clamps
 * to 0..1 and takes negative amounts to darken.
 */
namespace Zized;

/// <summary>Channel edits and hue, saturation and lightness of float colours.</summary>
internal static class ColorExtensions
{
    public static Color Set(this Color _, float r, float g, float b, float a) => new(r, g, b, a);

    public static Color SetR(this Color c, float r) => c with { R = r };

    public static Color SetG(this Color c, float g) => c with { G = g };

    public static Color SetB(this Color c, float b) => c with { B = b };

    public static Color SetA(this Color c, float a) => c with { A = a };

    public static Color Shift(this Color c, float shift) =>
        new((c.R + shift).Clamp01(), (c.G + shift).Clamp01(), (c.B + shift).Clamp01(), c.A);

    /// <summary><c>#RRGGBBAA</c>. Not an extension, because the colour's own <c>ToHex</c> would hide it.</summary>
    public static string ToHex(Color c) => ((Color32)c).ToHex();

    public static float GetBrightness(this Color c) => (Max(c) + Min(c)) / 2f;

    public static float GetSaturation(this Color c)
    {
        var (max, min) = (Max(c), Min(c));
        // Greys leave here, which keeps black and white from dividing zero by zero below.
        if (MathX.Approximately(max, min))
            return 0f;

        // For (1, 0.5, 0.5) lightness is 0.75, so the divisor is 2 - 1 - 0.5 = 0.5 and the
        // saturation 1.
        return (max - min) / (c.GetBrightness() <= 0.5f ? max + min : 2f - max - min);
    }

    /// <summary>In degrees; 0 for greys.</summary>
    public static float GetHue(this Color c)
    {
        if (MathX.Approximately(c.R, c.G) && MathX.Approximately(c.G, c.B))
            return 0f;

        var max = Max(c);
        var spread = max - Min(c);
        // The largest channel picks the offset 0, 2 or 4, in units of 60 degrees. For (1, 0, 0.5)
        // red leads and the sector is -0.5, so -30 becomes 330.
        var sector = MathX.Approximately(c.R, max) ? (c.G - c.B) / spread
            : MathX.Approximately(c.G, max) ? (c.B - c.R) / spread + 2f
            : (c.R - c.G) / spread + 4f;
        return sector < 0f ? sector * 60f + 360f : sector * 60f;
    }

    private static float Max(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B));

    private static float Min(Color c) => MathF.Min(c.R, MathF.Min(c.G, c.B));
}
