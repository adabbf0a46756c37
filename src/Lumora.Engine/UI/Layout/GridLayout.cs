namespace Lumora.Engine;

/// <summary>Gives its children cells of one size, row by row, or column by column when the rows are fixed.</summary>
public class GridLayout : LayoutGroup
{
    [Serialized] private Vector2 _cellSize = new(100f);
    [Serialized] private Vector2 _spacing;
    [Serialized] private int _columns;
    [Serialized] private int _rows;
    [Serialized] private bool _centersLastRow;

    public GridLayout() => ChildAlignment = Alignment.UpperCenter;

    public Vector2 CellSize { get => _cellSize; set => SetLayoutValue(ref _cellSize, value); }

    public Vector2 Spacing { get => _spacing; set => SetLayoutValue(ref _spacing, value); }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get => _columns; set => SetLayoutValue(ref _columns, value); }

    /// <summary>0 for as many as are needed. Counts only while <see cref="Columns"/> is 0.</summary>
    public int Rows { get => _rows; set => SetLayoutValue(ref _rows, value); }

    /// <summary>Whether a last row that is not full stands in the middle under the rows above it, rather than at their start.</summary>
    public bool CentersLastRow { get => _centersLastRow; set => SetLayoutValue(ref _centersLastRow, value); }

    private bool HasFixedRows => _columns <= 0 && _rows > 0;

    private int ColumnCount => Math.Max(1, _columns > 0 ? _columns
        : HasFixedRows ? DivideUp(Items.Count, _rows)
        : (int)MathX.DivideOrZero(InnerSize(Axis.Horizontal) + _spacing.X + 0.01f, _cellSize.X + _spacing.X));

    private int RowCount => HasFixedRows ? _rows : DivideUp(Items.Count, ColumnCount);

    protected internal override void Arrange(Axis axis)
    {
        var (columns, rows) = (ColumnCount, RowCount);
        var start = StartOffset(axis, Length(axis, Math.Min(Items.Count, axis == Axis.Horizontal ? columns : rows)));
        var lastRow = (rows - 1) * columns;
        // A single row is already centred as a whole by its own length.
        var shortfall = axis == Axis.Horizontal && _centersLastRow && !HasFixedRows && rows > 1 ? columns - (Items.Count - lastRow) : 0;
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = HasFixedRows ? new Vector2(i / rows, i % rows) : new Vector2(i % columns, i / columns);
            if (i >= lastRow)
                cell.X += shortfall / 2f;
            Items[i].PlaceFromStart(axis, start + (cell * (_cellSize + _spacing)).Along(axis), _cellSize.Along(axis));
        }
    }

    protected override LayoutSize Measure(Axis axis)
    {
        var padding = Padding.Total.Along(axis);
        if (axis == Axis.Horizontal && _columns <= 0 && _rows <= 0)
            return new LayoutSize(padding + _cellSize.X, padding + Length(axis, MathX.CeilToInt(MathF.Sqrt(Items.Count))), -1f);

        var size = padding + Length(axis, axis == Axis.Horizontal ? ColumnCount : RowCount);
        return new LayoutSize(size, size, -1f);
    }

    private static int DivideUp(int count, int by) => (count + by - 1) / by;

    private float Length(Axis axis, int cells) => (_cellSize * cells + _spacing * Math.Max(0, cells - 1)).Along(axis);
}
