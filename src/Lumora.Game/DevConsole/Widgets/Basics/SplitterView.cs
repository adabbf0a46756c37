namespace Zuzori;

/// <summary>A thin line; its template holds a horizontal one whose preferred height is its thickness.</summary>
internal sealed class SplitterView : BaseWidgetView
{
    [Serialized] internal required LayoutElement _layoutElement;
    private LayoutOrientation _orientation = LayoutOrientation.Horizontal;
    private float _lineWidth;

    public LayoutElement LayoutElement => _layoutElement;

    public LayoutOrientation Orientation { get => _orientation; set => SetOrientation(value); }

    public static SplitterView Create() => InternalResources.CreateFromResource<SplitterView>("Controls/SplitterView");

    /// <summary>An unchanged orientation leaves the line as it is.</summary>
    public void SetOrientation(LayoutOrientation orientation)
    {
        if (orientation == _orientation)
            return;

        _orientation = orientation;
        var isVertical = orientation == LayoutOrientation.Vertical;
        _layoutElement.PreferredWidth = isVertical ? _lineWidth : -1f;
        _layoutElement.PreferredHeight = isVertical ? -1f : _lineWidth;
        _layoutElement.FlexibleWidth = isVertical ? -1f : 1f;
        _layoutElement.FlexibleHeight = isVertical ? 1f : -1f;
    }

    protected override void OnCreate() => _lineWidth = _layoutElement.PreferredHeight;
}
