namespace Zuzori;

/// <summary>Sizes a scroll view's content to what its children ask for, but never smaller than the viewport.</summary>
internal sealed class ScrollContentSizeFitter : LayoutFitter
{
    [Serialized] internal required UiRect _viewport;

    protected override void Fit(Axis axis)
    {
        var rect = UiRect;
        rect.AnchorMax = rect.AnchorMax.With(axis, rect.AnchorMin.Along(axis));
        var size = rect.SizeDelta.With(axis, UiLayout.GetSize(rect, axis).Preferred);
        rect.SizeDelta = Vector2.Max(_viewport.Size, size);
    }
}
