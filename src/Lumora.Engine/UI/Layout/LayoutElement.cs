namespace Lumora.Engine;

/// <summary>Overrides the sizes that its object asks of a layout. Negative values leave a size as it is.</summary>
public sealed class LayoutElement : UiComponent, ILayoutSource
{
    [Serialized] private LayoutSize _width = LayoutSize.Unset;
    [Serialized] private LayoutSize _height = LayoutSize.Unset;
    [Serialized] private bool _ignoresLayout;

    /// <summary>The parent's layout group passes this object over.</summary>
    public bool IgnoresLayout { get => _ignoresLayout; set => SetLayoutValue(ref _ignoresLayout, value); }

    public float MinWidth { get => _width.Min; set => SetLayoutValue(ref _width, _width with { Min = value }); }

    public float PreferredWidth { get => _width.Preferred; set => SetLayoutValue(ref _width, _width with { Preferred = value }); }

    /// <summary>This object's share of the room that is left over.</summary>
    public float FlexibleWidth { get => _width.Flexible; set => SetLayoutValue(ref _width, _width with { Flexible = value }); }

    public float MinHeight { get => _height.Min; set => SetLayoutValue(ref _height, _height with { Min = value }); }

    public float PreferredHeight
    {
        get => _height.Preferred;
        set => SetLayoutValue(ref _height, _height with { Preferred = value });
    }

    public float FlexibleHeight
    {
        get => _height.Flexible;
        set => SetLayoutValue(ref _height, _height with { Flexible = value });
    }

    public int LayoutPriority => 1;

    public LayoutSize GetLayoutSize(Axis axis) => axis == Axis.Horizontal ? _width : _height;

    protected override void OnEnable() => SetLayoutDirty();

    protected override void OnDisable() => SetLayoutDirty();
}
