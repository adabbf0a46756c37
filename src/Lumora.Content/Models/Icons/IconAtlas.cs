namespace Lumora.Content;

/// <summary>Keeps icons side by side on a few large textures, so that a screen full of them is drawn at once.</summary>
internal static class IconAtlas
{
    public const int IconSize = 192;
    private const int PerRow = 8;

    private static readonly Lock Gate = new();
    private static Texture? _page;

    // Not reset with the game: models keep their icons for as long as the process lives.
    private static int _count;

    /// <summary>Draws the shape as seen from +z.</summary>
    public static Sprite Add(string name, Func<Shape> shape)
    {
        lock (Gate)
        {
            var slot = _count++ % (PerRow * PerRow);
            if (_page is null || slot == 0)
            {
                _page?.Finish();
                _page = new Texture(PerRow * IconSize, PerRow * IconSize, "Icons") { HasMipmaps = true };
            }

            var (x, y) = (slot % PerRow * IconSize, slot / PerRow * IconSize);
            _page.SetPixelsLater(x, y, IconSize, IconSize, () => IconPainter.Draw(shape(), IconSize));
            return new Sprite(_page, new Rect(x, y, IconSize, IconSize), name);
        }
    }
}
