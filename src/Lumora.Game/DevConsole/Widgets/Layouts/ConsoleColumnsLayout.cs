/*
 * Presents a ColumnsLayout as a console container. The layout properties read and write straight
 * through to _layout, so no setting is stored twice and the grid's own rules hold, such as a
 * column count below 1 becoming 1. Create builds the widget from its resource, and the two setters
 * return it so that calls can be chained.
 */
namespace Zuzori;

/// <summary>Widgets in a grid of a fixed number of columns; a new one has two, filled row by row.</summary>
internal sealed class ConsoleColumnsLayout : BaseContainerView, ILayoutSpacingApi, ILayoutPaddingApi, ILayoutAlignmentApi,
    ILayoutChildControlApi
{
    [Serialized] internal required ColumnsLayout _layout;

    public float Spacing { get => _layout.Spacing; set => _layout.Spacing = value; }

    public Insets Padding { get => _layout.Padding; set => _layout.Padding = value; }

    public Alignment Alignment { get => _layout.Alignment; set => _layout.Alignment = value; }

    public bool ControlChildWidth { get => _layout.ControlChildWidth; set => _layout.ControlChildWidth = value; }

    public bool ControlChildHeight { get => _layout.ControlChildHeight; set => _layout.ControlChildHeight = value; }

    public bool ExpandChildWidth { get => _layout.ExpandChildWidth; set => _layout.ExpandChildWidth = value; }

    public bool ExpandChildHeight { get => _layout.ExpandChildHeight; set => _layout.ExpandChildHeight = value; }

    public int ColumnsCount { get => _layout.ColumnsCount; set => _layout.ColumnsCount = value; }

    /// <summary>
    /// Recounted only when the grid measures its widths, so it can still be the old number just
    /// after a widget is added or the column count changes.
    /// </summary>
    public int RowsCount => _layout.RowsCount;

    public ColumnsLayoutFillMode FillMode { get => _layout.FillMode; set => _layout.FillMode = value; }

    public static ConsoleColumnsLayout Create() =>
        InternalResources.CreateFromResource<ConsoleColumnsLayout>("Controls/ConsoleColumnsLayout");

    public ConsoleColumnsLayout SetColumnsCount(int value)
    {
        ColumnsCount = value;
        return this;
    }

    public ConsoleColumnsLayout SetFillMode(ColumnsLayoutFillMode mode)
    {
        FillMode = mode;
        return this;
    }
}
