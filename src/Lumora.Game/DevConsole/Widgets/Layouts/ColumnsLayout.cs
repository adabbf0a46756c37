/*
 * Lays out a layout group's children in a grid, one axis at a time. Measure adds up the line sizes
 * that MeasureLine finds; its horizontal pass also sets RowsCount and the stored column sizes, on
 * which the vertical pass, Arrange and the by-columns lookup in GetCell depend, so widths have to
 * be measured first. Arrange then divides the actual room among the lines and hands each occupied
 * cell to Place, which fits the child into it. SizeOf turns the control and expand settings into
 * the sizes that both measuring and placing use.
 */
namespace Zuzori;

/// <summary>
/// A grid of a fixed number of columns, each as wide as its widest child and each row as tall as its tallest, filled row by
/// row or column by column.
/// </summary>
internal sealed class ColumnsLayout : LayoutGroup
{
    [Serialized] internal int _columns = 2;
    [Serialized] internal float _spacing;
    [Serialized] internal bool _controlChildWidth = true;
    [Serialized] internal bool _controlChildHeight = true;
    [Serialized] internal bool _expandChildWidth = true;
    [Serialized] internal bool _expandChildHeigth = true;
    [Serialized] internal ColumnsLayoutFillMode _fillMode;
    /// <summary>
    /// One entry per column, written by the horizontal Measure and read by the horizontal Arrange;
    /// row sizes are not kept.
    /// </summary>
    private LayoutElementSize[] _columnsSize = [];

    /// <summary>
    /// Zero or a negative count becomes 1, because Measure divides by it.
    /// </summary>
    public int ColumnsCount { get => _columns; set => SetLayoutValue(ref _columns, Math.Max(1, value)); }

    /// <summary>As the last measuring of the widths counted them.</summary>
    public int RowsCount { get; private set; }

    /// <summary>Between columns and between rows alike.</summary>
    public float Spacing { get => _spacing; set => SetLayoutValue(ref _spacing, value); }

    public bool ControlChildWidth { get => _controlChildWidth; set => SetLayoutValue(ref _controlChildWidth, value); }

    public bool ControlChildHeight { get => _controlChildHeight; set => SetLayoutValue(ref _controlChildHeight, value); }

    public bool ExpandChildWidth { get => _expandChildWidth; set => SetLayoutValue(ref _expandChildWidth, value); }

    public bool ExpandChildHeight { get => _expandChildHeigth; set => SetLayoutValue(ref _expandChildHeigth, value); }

    public Alignment Alignment { get => ChildAlignment; set => ChildAlignment = value; }

    public ColumnsLayoutFillMode FillMode { get => _fillMode; set => SetLayoutValue(ref _fillMode, value); }

    public UiRect RectTransform => UiRect;

    /// <summary>The child in a cell, or null for an empty one.</summary>
    /// <exception cref="NotImplementedException">The fill mode is none of the known ones.</exception>
    public UiRect? GetCell(int column, int row)
    {
        // Five items in two columns make three rows; column 1 of row 2 is then index 5 in either
        // mode, past the last item and so empty. By columns, whole columns can stay empty: five
        // items in four columns fill 2, 2, 1 and 0 cells.
        var index = _fillMode switch
        {
            ColumnsLayoutFillMode.ByRows => row * _columns + column,
            ColumnsLayoutFillMode.ByColumns => column * RowsCount + row,
            _ => throw new NotImplementedException(_fillMode.ToString()),
        };
        return index < Items.Count ? Items[index] : null;
    }

    protected override LayoutSize Measure(Axis axis)
    {
        var isHorizontal = axis == Axis.Horizontal;
        if (isHorizontal)
        {
            if (_columnsSize.Length != _columns)
                _columnsSize = new LayoutElementSize[_columns];
            // Rounds up so that a part-filled row counts: (5 + 2 - 1) / 2 = 3.
            RowsCount = (Items.Count + _columns - 1) / _columns;
        }

        var lines = isHorizontal ? _columns : RowsCount;
        var (min, preferred, flexible) = (0f, 0f, 0f);
        for (var line = 0; line < lines; line++)
        {
            var size = MeasureLine(axis, line);
            if (isHorizontal)
                _columnsSize[line] = size;
            (min, preferred, flexible) = (min + size.Min, preferred + size.Preferred, flexible + size.Flexible);
        }

        // Gaps stand only between lines, and Max stops zero rows from giving a negative gap. An
        // empty column still takes its gap.
        var extra = _spacing * Math.Max(0, lines - 1) + Padding.Total.Along(axis);
        return new LayoutSize(min + extra, MathF.Max(min, preferred) + extra, flexible);
    }

    protected override void Arrange(Axis axis)
    {
        var (total, room) = (GetLayoutSize(axis), UiRect.Size.Along(axis));
        var surplus = room - total.Preferred;
        var perFlexible = surplus > 0f && total.Flexible > 0f ? surplus / total.Flexible : 0f;
        // How far the room reaches from minimum to preferred: with 100 and 200, a room of 150
        // gives 0.5, so each line gets halfway between its own two sizes. Equal totals would
        // divide by zero.
        var comfort = total.Min != total.Preferred ? MathX.Clamp01((room - total.Min) / (total.Preferred - total.Min)) : 0f;
        var alignment = AlignmentAlong(axis);
        var clamped = MathX.Clamp(room, total.Min, total.Flexible > 0f ? room : total.Preferred);
        // Without flexible lines, room beyond the preferred size shifts the whole grid: room 300,
        // preferred 200 and alignment 0.5 add 50 to the leading padding. Too little room shifts
        // nothing.
        var start = Padding.Leading(axis) - MathF.Min(0f, clamped - room) * alignment;

        var isHorizontal = axis == Axis.Horizontal;
        var (lines, across) = isHorizontal ? (_columns, RowsCount) : (RowsCount, _columns);
        for (var line = 0; line < lines; line++)
        {
            var size = isHorizontal ? _columnsSize[line] : MeasureLine(axis, line);
            var cell = MathX.Lerp(size.Min, size.Preferred, comfort) + perFlexible * size.Flexible;
            for (var other = 0; other < across; other++)
            {
                if ((isHorizontal ? GetCell(line, other) : GetCell(other, line)) is { } child)
                    Place(child, axis, start, cell);
            }

            start += cell + _spacing;
        }
    }

    /// <summary>The largest sizes in one column (across the widths) or one row (across the heights).</summary>
    private LayoutElementSize MeasureLine(Axis axis, int line)
    {
        var isHorizontal = axis == Axis.Horizontal;
        // Each field takes its own maximum, so the three may come from different children: (10,
        // 50) and (30, 40) give minimum 30 and preferred 50. A line with no children stays at
        // zero.
        var result = default(LayoutElementSize);
        for (var other = 0; other < (isHorizontal ? RowsCount : _columns); other++)
        {
            if ((isHorizontal ? GetCell(line, other) : GetCell(other, line)) is not { } child)
                continue;

            var size = SizeOf(child, axis);
            (result.Min, result.Preferred, result.Flexible) = (MathF.Max(result.Min, size.Min),
                MathF.Max(result.Preferred, size.Preferred), MathF.Max(result.Flexible, size.Flexible));
        }

        return result;
    }

    private void Place(UiRect child, Axis axis, float start, float cell)
    {
        var size = SizeOf(child, axis);
        // A child that expands but is not controlled widens its cell, yet keeps its own size and
        // is aligned inside: 40 in a cell of 100 at alignment 0.5 starts 30 in.
        var fills = (Controls(axis) || !Expands(axis)) && size.Flexible > 0f;
        var own = MathX.Clamp(cell, size.Min, fills ? cell : size.Preferred);
        var position = start + (cell - own) * AlignmentAlong(axis);
        child.PlaceFromStart(axis, position, Controls(axis) ? own : child.Size.Along(axis));
    }

    private LayoutSize SizeOf(UiRect child, Axis axis)
    {
        var own = child.Size.Along(axis);
        var size = Controls(axis) ? UiLayout.GetSize(child, axis) : new LayoutSize(own, own, 0f);
        // A flexible share of at least 1 lets every occupied line take part in the surplus, even
        // if its children ask for none.
        return Expands(axis) ? size with { Flexible = MathF.Max(size.Flexible, 1f) } : size;
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? _controlChildWidth : _controlChildHeight;

    private bool Expands(Axis axis) => axis == Axis.Horizontal ? _expandChildWidth : _expandChildHeigth;
}
