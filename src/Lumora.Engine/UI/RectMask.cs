namespace Lumora.Engine;

/// <summary>Hides what its descendants have outside its rectangle, from the eye and from the pointer.</summary>
public sealed class RectMask : UiComponent
{
    /// <summary>Negative values let the content reach beyond the rectangle.</summary>
    [Serialized]
    public Insets Padding { get; set; }

    internal Rect Area => Padding.Shrink(UiRect.Rect);
}
