/*
 * Stores a colour as four bytes; widening to Color is implicit, while narrowing needs a cast,
 * since ToPacked clamps and rounds each channel.
 */
namespace Lumora.Engine;

/// <summary>An sRGB colour with one byte a channel.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 color) => Color.FromBytes(color.R, color.G, color.B, color.A);

    public static explicit operator Color32(Color color)
    {
        var packed = color.ToPacked();
        return new Color32((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
