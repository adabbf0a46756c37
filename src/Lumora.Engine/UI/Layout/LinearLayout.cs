/*
 * Arranges children one after another along its direction and aligns each on its own across it.
 * Measure notes every item's size in _sizes and returns the totals, which the base class keeps;
 * Arrange reads both. The list holds a single axis at a time, so an axis must be arranged after it
 * is measured and before the other one is.
 */
namespace Lumora.Engine;

/// <summary>Lines its children up. They keep their own sizes unless it is told to control them.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    private readonly List<LayoutSize> _sizes = [];
    [Serialized] private float _spacing;
    [Serialized] private bool _controlsWidth;
    [Serialized] private bool _controlsHeight;
    [Serialized] private bool _expandsWidth;
    [Serialized] private bool _expandsHeight;
    [Serialized] private bool _isReversed;

    public float Spacing { get => _spacing; set => SetLayoutValue(ref _spacing, value); }

    /// <summary>Sets each child's width from what it asks for and the room there is.</summary>
    public bool ControlsWidth { get => _controlsWidth; set => SetLayoutValue(ref _controlsWidth, value); }

    public bool ControlsHeight { get => _controlsHeight; set => SetLayoutValue(ref _controlsHeight, value); }

    /// <summary>Counts every child as flexible, so that they share all the width.</summary>
    public bool ExpandsWidth { get => _expandsWidth; set => SetLayoutValue(ref _expandsWidth, value); }

    public bool ExpandsHeight { get => _expandsHeight; set => SetLayoutValue(ref _expandsHeight, value); }

    public bool IsReversed { get => _isReversed; set => SetLayoutValue(ref _isReversed, value); }

    protected internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeInLine(axis);
        else
            ArrangeAcross(axis);
    }

    protected override LayoutSize Measure(Axis axis)
    {
        _sizes.Clear();
        var total = Vector3.Zero;
        for (var i = 0; i < Items.Count; i++)
        {
            var own = Items[i].Size.Along(axis);
            var size = Controls(axis) ? UiLayout.GetSize(Items[i], axis) : new LayoutSize(own, own, 0f);
            // Expanding raises a share to at least 1, so a child that asks for 3 still gets three
            // times as much of the spare room as one that asks for none.
            if (axis == Axis.Horizontal ? _expandsWidth : _expandsHeight)
                size = size with { Flexible = MathF.Max(size.Flexible, 1f) };
            _sizes.Add(size);

            var asked = new Vector3(size.Min, size.Preferred, size.Flexible);
            // Preferred sizes of 40 and 60 make 100 along the line, but 60 across it.
            total = axis == direction ? total + asked : Vector3.Max(total, asked);
        }

        var extra = Padding.Total.Along(axis) + (axis == direction ? _spacing * Math.Max(0, Items.Count - 1) : 0f);
        return new LayoutSize(total.X + extra, total.Y + extra, total.Z);
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? _controlsWidth : _controlsHeight;

    private void ArrangeInLine(Axis axis)
    {
        // The total already includes padding and spacing, so it is compared with the full size and
        // not with InnerSize.
        var (total, room) = (GetLayoutSize(axis), UiRect.Size.Along(axis));
        var spare = room - total.Preferred;
        // With 100 to spare and shares adding up to 4, each share is worth 25. Without shares, the
        // whole line moves by its alignment instead.
        var perFlexible = spare > 0f ? MathX.DivideOrZero(spare, total.Flexible) : 0f;
        var position = Padding.Leading(axis) + (spare > 0f && total.Flexible == 0f ? spare * AlignmentAlong(axis) : 0f);
        // When room is short, the children give way by one common fraction: a minimum of 100, a
        // preferred 200 and a room of 150 put each halfway between its own two sizes.
        var comfort = MathX.InverseLerp(total.Min, total.Preferred, room);
        for (var step = 0; step < Items.Count; step++)
        {
            var index = _isReversed ? Items.Count - 1 - step : step;
            var size = _sizes[index];
            var slot = MathX.Lerp(size.Min, size.Preferred, comfort) + size.Flexible * perFlexible;
            Place(Items[index], axis, position, slot);
            position += slot + _spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var size = _sizes[i];
            // An inner size of 300 gives a child that prefers 120 just 120, or all 300 if it is
            // flexible. A minimum above the inner size wins and overflows.
            var slot = MathX.Clamp(InnerSize(axis), size.Min, size.Flexible > 0f ? float.MaxValue : size.Preferred);
            Place(Items[i], axis, StartOffset(axis, slot), slot);
        }
    }

    private void Place(UiRect item, Axis axis, float position, float slot)
    {
        // A child that keeps its own size is aligned within the slot: 40 in a slot of 100 moves by
        // 30 when centred.
        var size = Controls(axis) ? slot : item.Size.Along(axis);
        item.PlaceFromStart(axis, position + (slot - size) * AlignmentAlong(axis), size);
    }
}
