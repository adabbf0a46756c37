using SkiaSharp;

namespace Lumora.Engine;

/// <summary>One typeface, thickened on every side by <paramref name="extraWeight"/> ems.</summary>
internal sealed class Face(SKTypeface typeface, float extraWeight)
{
    /// <summary>Outlines are taken at this many pixels to the em.</summary>
    public const float OutlineSize = GlyphAtlas.PixelsPerEm * DistanceField.Oversampling;

    private readonly SKFont _font =
        new(typeface, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public string Family => typeface.FamilyName;

    public float ExtraWeight => extraWeight;

    public bool Has(int character) => _font.GetGlyph(character) != 0;

    public Glyph Measure(int character)
    {
        var id = _font.GetGlyph(character);
        var advance = _font.MeasureText([id]) / OutlineSize;
        var outline = _font.GetGlyphPath(id);
        if (outline is null || outline.IsEmpty)
            return new Glyph(advance);

        var ink = outline.TightBounds;
        var bounds = new Rect(new Vector2(ink.Left, -ink.Bottom) / OutlineSize, new Vector2(ink.Width, ink.Height) / OutlineSize);

        // Marks that sit on the previous letter have no advance, and must not gain one.
        return new Glyph(advance > 0f ? advance + 1.5f * extraWeight : 0f, bounds.Grow(extraWeight), outline, extraWeight);
    }
}
