namespace Lumora.Content;

/// <summary>The colours and measures of the UI, which is laid out on 1080×1920.</summary>
internal static class Theme
{
    /// <summary>The width of the dark line around everything.</summary>
    public const float Line = 6f;

    public const float Gap = 24f;
    public const float IconSize = 96f;
    public const float ButtonWidth = 380f;
    public const float ButtonHeight = 140f;
    public const float PopupWidth = 920f;

    /// <summary>
    /// The room that the HUD's layers fit into: as wide as the layout, and only as tall as a wide window's HUD needs, so that in
    /// one its buttons and texts are drawn as large as in an upright window of the same height's width, not a third smaller.
    /// An upright window shows the same HUD as on the whole layout.
    /// </summary>
    public static readonly Vector2 HudRoom = new(1080f, 1440f);

    public static readonly Color Ink = Color.Hex(0x35233F);
    public static readonly Color White = Color.White;

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF1D2);

    /// <summary>Cards and bubbles, which lie on top.</summary>
    public static readonly Color Paper = Color.Hex(0xFFFDF6);

    /// <summary>Wells, which are sunk into a panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF0D5A3);

    public static readonly Color Frame = Color.Hex(0xE39A4F);

    /// <summary>Text on a light ground.</summary>
    public static readonly Color Brown = Color.Hex(0x6E4026);
    public static readonly Color Faded = Color.Hex(0x8A6342);

    /// <summary>Confirms.</summary>
    public static readonly Color Green = Color.Hex(0x6BD635);

    /// <summary>Informs.</summary>
    public static readonly Color Blue = Color.Hex(0x38B0FF);

    /// <summary>Pays.</summary>
    public static readonly Color Yellow = Color.Hex(0xFFCB2B);

    /// <summary>Closes and warns.</summary>
    public static readonly Color Red = Color.Hex(0xFA5252);

    /// <summary>Videos and rare things.</summary>
    public static readonly Color Purple = Color.Hex(0xB56BFF);

    public static readonly Color Orange = Color.Hex(0xFF9830);

    /// <summary>What cannot be used now.</summary>
    public static readonly Color Grey = Color.Hex(0xB4B2C2);

    /// <summary>The dark plate behind text that lies over the world.</summary>
    public static readonly Color Plate = Ink with { A = 0.72f };

    public static readonly Color Shade = Color.Hex(0x140E2E) with { A = 0.6f };

    /// <summary>A button's colours, from that of its face.</summary>
    public static ButtonStateModule.ButtonSkin Skin(Color face) => new(Ink, face.Darker(0.42f), face, White, White);
}
