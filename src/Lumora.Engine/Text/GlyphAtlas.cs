namespace Lumora.Engine;

/// <summary>One texture of distance fields, filled as glyphs are first drawn and begun anew when it is full.</summary>
internal sealed class GlyphAtlas(int size)
{
    public const float PixelsPerEm = 56f;

    /// <summary>How far, in ems, the field reaches on each side of a glyph's edge. It limits the outline's width.</summary>
    public const float Spread = 0.22f;

    private readonly Dictionary<Glyph, Rect> _areas = [];
    private (int X, int Y, int Height) _shelf;

    public Texture Texture { get; } = new(size, size, "Glyphs") { HoldsAlphaOnly = true };

    /// <summary>Grows when the glyphs have moved, which outdates every mesh built before.</summary>
    public int Generation { get; private set; }

    /// <summary>The field's level at the given distance, in ems, outside the glyph's edge.</summary>
    public static float LevelAt(float distance) => 0.5f - distance / (2f * Spread);

    /// <summary>The texture coordinates of the glyph's bounds, grown by <paramref name="margin"/> ems.</summary>
    public Rect GetUv(Glyph glyph, float margin)
    {
        if (!_areas.TryGetValue(glyph, out var pixels))
            _areas[glyph] = pixels = Add(glyph);

        pixels = pixels.Grow(margin * PixelsPerEm);
        return new Rect(pixels.Min / size, pixels.Size / size);
    }

    private Rect Add(Glyph glyph)
    {
        var area = glyph.Bounds.Grow(Spread);
        var width = Math.Min(size, MathX.CeilToInt(area.Width * PixelsPerEm));
        var height = Math.Min(size, MathX.CeilToInt(area.Height * PixelsPerEm));
        if (_shelf.X + width > size)
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        if (_shelf.Y + height > size)
        {
            _areas.Clear();
            _shelf = default;
            Generation++;
        }

        var field = DistanceField.Render(glyph, new Rect(area.Min, new Vector2(width, height) / PixelsPerEm), width, height);
        var (x, y, _) = _shelf;
        Texture.SetAlpha(x, y, width, height, field);
        _shelf = (x + width, y, Math.Max(_shelf.Height, height));
        return new Rect(new Vector2(x, y) + new Vector2(Spread * PixelsPerEm), glyph.Bounds.Size * PixelsPerEm);
    }
}
