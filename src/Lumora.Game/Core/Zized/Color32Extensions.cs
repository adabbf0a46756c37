/*
 * Returns changed copies of a colour, packs it into text or a number, and measures it by
 * converting to the float colour and using that type's methods. The text puts alpha last, the
 * number puts it first.
 */
namespace Zized;

/// <summary>Channel edits and packing of 8-bit colours.</summary>
internal static class Color32Extensions
{
    public static Color32 Set(this Color32 _, byte r, byte g, byte b, byte a) => new(r, g, b, a);

    public static Color32 SetR(this Color32 c, byte r) => c with { R = r };

    public static Color32 SetG(this Color32 c, byte g) => c with { G = g };

    public static Color32 SetB(this Color32 c, byte b) => c with { B = b };

    public static Color32 SetA(this Color32 c, byte a) => c with { A = a };

    /// <summary>
    /// The sums are ints and saturate instead of wrapping: 250 + 10 gives 255. Alpha is kept.
    /// </summary>
    public static Color32 Shift(this Color32 c, byte shift) =>
        new(byte.CreateSaturating(c.R + shift), byte.CreateSaturating(c.G + shift), byte.CreateSaturating(c.B + shift), c.A);

    public static string ToHex(this Color32 c) => $"#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";

    /// <summary>As <c>0xAARRGGBB</c>.</summary>
    public static uint ToUInt(this Color32 c) => (uint)(c.A << 24 | c.R << 16 | c.G << 8 | c.B);

    /// <summary>
    /// Each cast keeps the low 8 bits: 0x80FF0010 gives R 255, G 0, B 16, A 128.
    /// </summary>
    public static Color32 ToColor32(this uint value) =>
        new((byte)(value >> 16), (byte)(value >> 8), (byte)value, (byte)(value >> 24));

    public static float GetBrightness(this Color32 c) => ((Color)c).GetBrightness();

    public static float GetSaturation(this Color32 c) => ((Color)c).GetSaturation();

    public static float GetHue(this Color32 c) => ((Color)c).GetHue();
}
