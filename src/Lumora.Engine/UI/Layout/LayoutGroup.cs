namespace Lumora.Engine;

/// <summary>Places its active children. Distances count from the left and from the top.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutSource
{
    private readonly List<UiRect> _items = [];
    [Serialized] private Insets _padding;
    [Serialized] private Alignment _childAlignment = Alignment.MiddleCenter;
    private LayoutSize _width;
    private LayoutSize _height;

    public Insets Padding { get => _padding; set => SetLayoutValue(ref _padding, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Alignment ChildAlignment { get => _childAlignment; set => SetLayoutValue(ref _childAlignment, value); }

    /// <summary>The children that take part in the present pass.</summary>
    protected IReadOnlyList<UiRect> Items => _items;

    /// <summary>What the last pass measured.</summary>
    public LayoutSize GetLayoutSize(Axis axis) => axis == Axis.Horizontal ? _width : _height;

    internal void Remeasure(Axis axis)
    {
        if (axis == Axis.Vertical)
        {
            _height = Measure(axis);
            return;
        }

        _items.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child is UiRect { SceneObject.IsActive: true } item
                && item.Get<LayoutElement>() is not { Enabled: true, IgnoresLayout: true })
            {
                _items.Add(item);
            }
        }

        _width = Measure(axis);
    }

    /// <summary>Places the items along the axis with <see cref="UiRect.PlaceFromStart"/>.</summary>
    protected internal abstract void Arrange(Axis axis);

    /// <summary>The size that the group asks for, padding included.</summary>
    protected abstract LayoutSize Measure(Axis axis);

    protected override void OnEnable() => SetLayoutDirty();

    protected override void OnDisable() => SetLayoutDirty();

    protected override void OnChildrenChanged() => SetLayoutDirty();

    /// <summary>0 for the left or top, 1 for the right or bottom.</summary>
    protected float AlignmentAlong(Axis axis) =>
        axis == Axis.Horizontal ? _childAlignment.Fraction.X : 1f - _childAlignment.Fraction.Y;

    /// <summary>The room inside the padding.</summary>
    protected float InnerSize(Axis axis) => (UiRect.Size - _padding.Total).Along(axis);

    /// <summary>Where content of that size begins, once padded and aligned.</summary>
    protected float StartOffset(Axis axis, float contentSize) =>
        _padding.Leading(axis) + (InnerSize(axis) - contentSize) * AlignmentAlong(axis);
}
