/*
 * Holds the shared colours and the two blends that shade them. Both blends return a new colour and
 * leave the palette entry as it is, so a change to an entry reaches whatever is built from it.
 */
namespace Lumora.Content;

/// <summary>The one palette of the world. Models take their colours from here, made lighter or darker as needed.</summary>
internal static class Paint
{
    /// <summary>
    /// Also the icon outline, and the colour under an icon's fully transparent pixels.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2138);
    public static readonly Color Coal = Color.Hex(0x3F3D4F);
    public static readonly Color White = Color.Hex(0xFFFDF7);
    public static readonly Color Cream = Color.Hex(0xFCEBC7);
    public static readonly Color Bone = Color.Hex(0xE9DDC0);

    /// <summary>
    /// The digits run red, green, blue: E8, 48, 3F is 232, 72, 63. Shape.Repainted compares colours
    /// exactly, so it finds an entry only where no blend has touched it yet.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xE8483F);
    public static readonly Color Crimson = Color.Hex(0xB02A45);
    public static readonly Color Orange = Color.Hex(0xFA8C2E);
    public static readonly Color Yellow = Color.Hex(0xFFDB45);
    public static readonly Color Lime = Color.Hex(0xB4E04A);
    public static readonly Color Green = Color.Hex(0x45B653);
    public static readonly Color Teal = Color.Hex(0x23B3A4);
    public static readonly Color Sky = Color.Hex(0x74CDF7);
    public static readonly Color Blue = Color.Hex(0x3B82E6);
    public static readonly Color Navy = Color.Hex(0x30478F);
    public static readonly Color Purple = Color.Hex(0x9357DB);
    public static readonly Color Magenta = Color.Hex(0xE048B4);
    public static readonly Color Pink = Color.Hex(0xFF9EBE);

    public static readonly Color Grass = Color.Hex(0x84CC4B);
    public static readonly Color Leaf = Color.Hex(0x4DB344);
    public static readonly Color Pine = Color.Hex(0x23905D);
    public static readonly Color Straw = Color.Hex(0xF0C85A);
    public static readonly Color Sand = Color.Hex(0xF7DFA0);
    public static readonly Color Soil = Color.Hex(0xA9744A);
    public static readonly Color Clay = Color.Hex(0xD9794A);
    public static readonly Color Snow = Color.Hex(0xEDF6FC);
    public static readonly Color Ice = Color.Hex(0xB2E8F7);
    public static readonly Color Shallows = Color.Hex(0x55E0D5);
    public static readonly Color Sea = Color.Hex(0x1C9FD9);
    public static readonly Color Flame = Color.Hex(0xFFA629);
    public static readonly Color Lava = Color.Hex(0xFF5A24);

    public static readonly Color Bark = Color.Hex(0x855332);
    public static readonly Color Wood = Color.Hex(0xBE7F43);
    public static readonly Color Timber = Color.Hex(0xEBB971);
    public static readonly Color Leather = Color.Hex(0x9A5634);
    public static readonly Color Brick = Color.Hex(0xCF5B43);
    /// <summary>
    /// Mottle and the icon's lighting blend from these base tones, so a darker entry here deepens
    /// the shades made from it as well.
    /// </summary>
    public static readonly Color Stone = Color.Hex(0xA7AEBD);
    public static readonly Color Slate = Color.Hex(0x6E7590);

    public static readonly Color Iron = Color.Hex(0x7F8CA3);
    public static readonly Color Steel = Color.Hex(0xD2DDEB);
    public static readonly Color Copper = Color.Hex(0xE08347);
    public static readonly Color Gold = Color.Hex(0xFFC62E);

    public static readonly Color Skin = Color.Hex(0xFFCDA3);
    public static readonly Color Tan = Color.Hex(0xD99A68);
    public static readonly Color Umber = Color.Hex(0x8F5B3D);

    extension(Color color)
    {
        /// <summary>Towards sunlight, so that highlights stay warm.</summary>
        public Color Lighter(float amount = 0.25f) => Color.Lerp(color, new Color(1f, 0.99f, 0.9f, color.A), amount);

        /// <summary>Towards a deep violet of the same hue, so that shades stay rich instead of turning grey.</summary>
        public Color Darker(float amount = 0.25f) => Color.Lerp(color, color * new Color(0.22f, 0.16f, 0.3f), amount);
    }
}
