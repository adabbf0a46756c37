namespace Lumora.UI;

/// <summary>Paints the effect of an item's ascension in the colours of its rarity.</summary>
internal sealed class ItemAscensionVfxBrush : Component
{
    [Serialized] internal required Image _border;
    [Serialized] internal required Image _corners;
    [Serialized] internal required Image _triangle;

    public void SetColors((Color Border, Color Triangle, Color Corners) colors) =>
        (_border.Color, _triangle.Color, _corners.Color) = colors;
}
