/*
 * Turns an orientation and a size into the preferred and flexible sizes of a layout element. The
 * setters can skip the refresh, so that several changes are followed by a single UpdateView.
 */
namespace Zuzori;

/// <summary>A fixed gap that stretches across the layout it stands in.</summary>
internal sealed class ConsoleSpace : BaseWidgetView
{
    public const float DefaultSpace = 10f;

    [Serialized] internal required LayoutElement _layoutElement;
    private LayoutOrientation _orientation = LayoutOrientation.Horizontal;
    private float _space = DefaultSpace;

    public LayoutOrientation Orientation { get => _orientation; set => SetOrientation(value, true); }

    /// <summary>A negative value gives <see cref="DefaultSpace"/>.</summary>
    public float Space { get => _space; set => SetSpace(value, true); }

    public static ConsoleSpace Create() => InternalResources.CreateFromResource<ConsoleSpace>("Controls/ConsoleSpace");

    public void SetOrientation(LayoutOrientation orientation, bool updateView)
    {
        // An unchanged value returns before any refresh, so on a new gap setting the defaults
        // writes nothing to the element; only a direct UpdateView call does.
        if (orientation == _orientation)
            return;

        _orientation = orientation;
        if (updateView)
            UpdateView();
    }

    public void SetSpace(float space, bool updateView)
    {
        // Replaced before the comparison, so -1 on a gap that is already 10 counts as no change.
        space = space < 0f ? DefaultSpace : space;
        if (space == _space)
            return;

        _space = space;
        if (updateView)
            UpdateView();
    }

    internal void UpdateView()
    {
        // Vertical with space 10 gives preferred width 10 and flexible height 1; horizontal swaps
        // the axes. The other two sizes go to -1, which clears what the previous orientation left.
        var isVertical = _orientation == LayoutOrientation.Vertical;
        _layoutElement.PreferredWidth = isVertical ? _space : -1f;
        _layoutElement.PreferredHeight = isVertical ? -1f : _space;
        _layoutElement.FlexibleWidth = isVertical ? -1f : 1f;
        _layoutElement.FlexibleHeight = isVertical ? 1f : -1f;
    }
}
