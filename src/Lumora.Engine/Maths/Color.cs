/*
 * Holds a colour as four floats and converts it to and from bytes, packed integers, hex text and
 * HSV. Red, green and blue bytes enter through FromBytes, and Byte reverses that division by 255
 * on the way out. Blending and arithmetic go through Vector4, so alpha is treated like the other
 * channels and results may leave 0..1 until Byte clamps them.
 */
using System.Globalization;

namespace Lumora.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Red is the lowest byte, unlike in Hex, so this undoes ToPacked: 0xFF0000FF is opaque red.
    /// </summary>
    public static Color FromPacked(uint packed) =>
        FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>; the hash is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // Eight digits end in alpha, so the shift drops it before Hex reads the rest: FF000080
        // gives red with A = 128/255.
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (byte)value / 255f };
        return true;
    }

    /// <summary>Hue, saturation and value, each 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            // At hue 0 red gets sector 5, where min(5, -1) clamps to 0 and leaves the full value;
            // green gets 3 and blue 1, which both clamp to 1 and leave value * (1 - saturation).
            var sector = MathX.Repeat(offset + hue * 6f, 6f);
            return value * (1f - saturation * MathX.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, MathX.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes in memory order R, G, B, A.</summary>
    public readonly uint ToPacked() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary><c>RRGGBB</c>, or <c>RRGGBBAA</c>.</summary>
    public readonly string ToHex(bool withAlpha = false) =>
        $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{(withAlpha ? $"{Byte(A):X2}" : "")}";

    /// <summary>
    /// Adding 0.5 before the truncating cast rounds to the nearest byte, so 0.5 gives 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(MathX.Clamp01(channel) * 255f + 0.5f);
}
