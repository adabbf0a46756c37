namespace Lumora.Content;

/// <summary>
/// The developer console's own look: flat dark panels and plain light text, sized for the 1080-wide layout, with nothing of
/// the game's toys about it.
/// </summary>
internal static class ConsoleStyle
{
    public const float FontSize = 32f;
    public const float SmallFontSize = 24f;
    public const float LineHeight = 44f;
    public const float ControlHeight = 60f;
    public const float Radius = 6f;
    public const float Gap = 16f;

    /// <summary>Between one row of controls and the next.</summary>
    public const float RowGap = 14f;

    public static readonly Color Background = Color.Hex(0x1E1F22);
    public static readonly Color Panel = Color.Hex(0x2B2D31);
    public static readonly Color Band = Color.Hex(0x33353A);
    public static readonly Color Caption = Color.Hex(0x383A40);
    public static readonly Color Control = Color.Hex(0x404249);
    public static readonly Color Field = Color.Hex(0x16171A);
    public static readonly Color Line = Color.Hex(0x50535B);
    public static readonly Color Text = Color.Hex(0xE3E5E8);
    public static readonly Color Muted = Color.Hex(0x9A9DA3);
    public static readonly Color Accent = Color.Hex(0x4C7CF0);
    public static readonly Color Knob = Color.Hex(0xF2F3F5);
    public static readonly Color KnobOff = Color.Hex(0xB5B8BE);
    public static readonly Color Info = Color.Hex(0xB9C7D8);
    public static readonly Color Warning = Color.Hex(0xF0B232);
    public static readonly Color Error = Color.Hex(0xF0504A);

    /// <summary>A plain text, left-aligned unless told otherwise, as small as it must be to fit.</summary>
    public static TextLabel Label(string text = "", float size = FontSize, Alignment alignment = Alignment.MiddleLeft) => new()
    {
        Text = text,
        FontSize = size,
        MinFontSize = size * 0.6f,
        Color = Text,
        Alignment = alignment,
        Wraps = false,
        TakesHits = false,
    };

    /// <summary>A flat rounded rectangle.</summary>
    public static Image Surface(Color color, bool takesHits = false) => new()
    {
        Sprite = ThemeSprites.Rounded,
        Kind = ImageKind.Sliced,
        PixelScale = Radius / ThemeSprites.Radius,
        Color = color,
        TakesHits = takesHits,
    };
}
