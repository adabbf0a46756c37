using SkiaSharp;

namespace Lumora.Content;

/// <summary>Keeps the theme's pictures on one texture, so that a whole panel is drawn at once.</summary>
internal static class ThemeAtlas
{
    private const int PageSize = 1536;

    /// <summary>Keeps neighbours apart in the smaller mipmaps.</summary>
    private const int Gutter = 16;

    private static readonly Lock Gate = new();

    // Not reset with the game: the theme keeps its sprites for as long as the process lives.
    private static Texture? _page;
    private static (int X, int Y, int Height) _shelf;

    /// <summary>Paints a sprite; the canvas's y goes down.</summary>
    public static Sprite Add(
        string name, int width, int height, Action<SKCanvas> paint, Vector4 border = default, (float, float)? inkedBand = null)
    {
        var picture = Texture.Paint(width, height, paint, mipmaps: false);
        lock (Gate)
        {
            if (_shelf.X + width + Gutter > PageSize)
                _shelf = (Gutter, _shelf.Y + _shelf.Height + Gutter, 0);
            if (_page is null || _shelf.Y + height + Gutter > PageSize)
            {
                _page?.Finish();
                (_page, _shelf) = (new Texture(PageSize, PageSize, "Theme") { HasMipmaps = true }, (Gutter, Gutter, 0));
            }

            var (x, y, tallest) = _shelf;
            _shelf = (x + width + Gutter, y, Math.Max(tallest, height));
            _page.SetPixels(x, y, width, height, picture.Pixels);
            return new Sprite(_page, new Rect(x, y, width, height), name) { Border = border, InkedBand = inkedBand };
        }
    }

    /// <summary>Fills, or with a width draws a round-ended line.</summary>
    public static SKPaint Brush(Color color, float width = 0f) => new()
    {
        IsAntialias = true,
        ColorF = new SKColorF(color.R, color.G, color.B, color.A),
        Style = width > 0f ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Draws an SVG path with a <see cref="Brush"/>.</summary>
    public static void Draw(this SKCanvas canvas, string svgPath, Color color, float width = 0f)
    {
        using var path = SKPath.ParseSvgPathData(svgPath)
            ?? throw new FormatException($"\"{svgPath}\" is no SVG path; numbers in one are written invariantly.");
        using var brush = Brush(color, width);
        canvas.DrawPath(path, brush);
    }
}
