/*
 * Builds the popup that explains the two kinds of glyph. The registered builder makes one row for
 * each through Kind, which sets the glyph's picture and name beside a GlyphInfo block, and gives
 * both blocks' controls to GlyphScreen to fill.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The <see cref="GlyphScreen"/>: each kind of glyph with what it adds to the arena's chest, and where to find one.</summary>
internal static class GlyphScreenContent
{
    public static void Register() => Catalogue.RegisterScene(nameof(GlyphScreen), () =>
    {
        var popup = Popup.Create(title: "glyph_screen_title_key", Theme.Purple);
        var sphere = ResourceModels.OrbUncommon.Icon;
        // Looked up by name, so the model may be missing; the icon is then null and is passed on
        // as such to both blocks.
        var rune = ModelLibrary.Find(nameof(ResourceType.RuneUnspecified))?.Icon;
        popup.Body.Column(
            Label("glyph_screen_text_key", TextStyle.Paragraph),
            Kind(ResourceModels.GlyphCommon.Icon, "glyph_screen_common_key", GlyphInfo(out var common, sphere, rune)),
            Kind(ResourceModels.GlyphSpecial.Icon, "glyph_screen_special_key", GlyphInfo(out var special, sphere, rune)));
        popup.Root.Add(new GlyphScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _commonGlyphControl = common,
            _specialGlyphControl = special,
        });
    });

    /// <summary>
    /// Accepts a null picture, and keeps the picture and the name in one column so that the info
    /// stands beside both.
    /// </summary>
    private static UiRect Kind(Sprite? glyph, string name, UiRect info) =>
        Row(Column(Icon(glyph, 130f), Label(name, TextStyle.Bold)).Spaced(8f), info).Spaced(30f);
}
