/*
 * Checks the layout widgets: the columns grid, the fluent settings of rows, visibility,
 * interaction through nested groups and the bands behind rows. Settings are made on the widget and
 * read back from the engine layout in _layout or from the rectangles it computes. Rectangles are
 * valid only after UiLayout.Flush, so the geometry tests call it once their widgets are in place.
 * Positions are converted into the space of a common ancestor with GetRectIn before they are
 * compared.
 */
using System.Globalization;

namespace Lumora.Game.Tests;

public sealed class LayoutWidgetTests : ConsoleWidgetTest
{
    /// <summary>
    /// Bars part the lines, commas the cells, and a dash is an empty cell. By rows, five texts in
    /// two columns need three rows. By columns, five texts in four columns need two rows, so
    /// columns 0 and 1 are full, column 2 holds only text 4 and column 3 stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "0,1|2,3|4,-")]
    [InlineData(1, 4, "0,1|2,3|4,-|-,-")]
    public void ColumnsAreFilledInTheirOrder(int fillMode, int columns, string expected)
    {
        var mode = (ColumnsLayoutFillMode)fillMode;
        var grid = Window.AddColumnsLayout().SetColumnsCount(columns).SetFillMode(mode);
        var texts = Enumerable.Range(0, 5).Select(i => grid.AddText(i.ToString(CultureInfo.InvariantCulture))).ToList();
        UiLayout.Flush();

        var layout = grid._layout;
        // GetCell takes the column first and returns null for an empty place; a found cell is
        // turned back into the index of its text.
        var byColumn = Enumerable.Range(0, columns).Select(column => string.Join(",", Enumerable.Range(0, layout.RowsCount)
            .Select(row => layout.GetCell(column, row) is { } cell ? texts.FindIndex(t => t.UiRect == cell).ToString(
                CultureInfo.InvariantCulture) : "-")));
        var byRow = Enumerable.Range(0, layout.RowsCount).Select(row => string.Join(",", Enumerable.Range(0, columns)
            .Select(column => layout.GetCell(column, row) is { } cell ? texts.FindIndex(t => t.UiRect == cell).ToString(
                CultureInfo.InvariantCulture) : "-")));
        // The grid is read in the direction it was filled, so the numbers rise in both cases.
        Assert.Equal(expected, string.Join("|", mode == ColumnsLayoutFillMode.ByRows ? byRow : byColumn));

        // Cells follow their place: the child right of the first stands to its right, the one below it lower.
        var first = layout.GetCell(0, 0)!.GetRectIn(grid.RectTransform);
        var right = layout.GetCell(1, 0)!.GetRectIn(grid.RectTransform);
        var below = layout.GetCell(0, 1)!.GetRectIn(grid.RectTransform);
        Assert.True(right.X > first.X && Math.Abs(right.Y - first.Y) < 0.01f);
        // Y grows upwards here, so the lower cell has the smaller Y.
        Assert.True(below.Y < first.Y && Math.Abs(below.X - first.X) < 0.01f);
    }

    [Fact]
    public void AGridHasOneColumnAtLeastAndFailsAnUnknownFillMode()
    {
        var grid = Window.AddColumnsLayout();
        Assert.Equal((2, ColumnsLayoutFillMode.ByRows), (grid.ColumnsCount, grid.FillMode));
        // Zero and negative counts are raised to one column.
        Assert.Equal(1, grid.SetColumnsCount(0).ColumnsCount);
        Assert.Equal(1, grid.SetColumnsCount(-3).ColumnsCount);

        grid.AddText("a");
        // The setter accepts the undefined value; the failure comes only when a cell is looked up,
        // with the number as its message.
        grid.SetFillMode((ColumnsLayoutFillMode)7);
        Assert.Equal("7", Assert.Throws<NotImplementedException>(() => grid._layout.GetCell(0, 0)).Message);
    }

    /// <summary>
    /// The last figure is the share of free width left of the first column: none, half or all of
    /// it. Stretched columns leave no free width, so UpperRight gives 0 as well.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, false, 0f)]
    [InlineData(Alignment.UpperCenter, false, 0.5f)]
    [InlineData(Alignment.UpperRight, false, 1f)]
    [InlineData(Alignment.UpperRight, true, 0f)]
    public void AWideGridAlignsItsColumnsOrStretchesThem(Alignment alignment, bool expands, float shift)
    {
        var grid = Window.AddColumnsLayout().SetAlignment(alignment).SetExpandChildWidth(expands).SetSpacing(0f);
        // Four buttons 100 wide fill two columns of the default grid, which take 200 with no
        // spacing.
        foreach (var _ in Enumerable.Range(0, 4))
            grid.AddButton("b").SetFixedWidth(100f);
        UiLayout.Flush();

        var free = grid.RectTransform.Width - 200f;
        // Without clear room to spare, the three alignments would put the column in nearly the
        // same place and the test would prove little.
        Assert.True(free > 100f);
        var first = grid._layout.GetCell(0, 0)!;
        var second = grid._layout.GetCell(1, 0)!;
        // Measured from the grid's own left edge, because its rectangle need not start at 0.
        var left = first.GetRectIn(grid.RectTransform).X - grid.RectTransform.Rect.X;
        if (expands)
        {
            // Both columns share the room, and their buttons fill them.
            var secondLeft = second.GetRectIn(grid.RectTransform).X - grid.RectTransform.Rect.X;
            Assert.Equal(grid.RectTransform.Width / 2f, secondLeft, 0.5f);
        }

        Assert.Equal(free * shift, left, 0.5f);
        Assert.Equal(expands ? grid.RectTransform.Width / 2f : 100f, first.Width, 0.5f);
    }

    [Fact]
    public void FluentSettingsReachTheLayoutGroups()
    {
        // SetLeftPadding replaces only the first inset, 1 by 9; it must come after SetPadding,
        // which sets all four.
        var row = Window.AddHorizontalLayout().SetSpacing(7f).SetPadding(new Insets(1f, 2f, 3f, 4f)).SetLeftPadding(9)
            .SetAlignment(Alignment.LowerRight).SetControlChildWidth(false).SetExpandChildHeight(true);
        var layout = (RowLayout)row._layout;
        Assert.Equal((7f, new Insets(9f, 2f, 3f, 4f), Alignment.LowerRight), (layout.Spacing, layout.Padding, layout.ChildAlignment));
        Assert.Equal((false, true), (layout.ControlsWidth, layout.ExpandsHeight));

        var button = row.AddButton("fixed").SetFixedWidth(150f);
        // A fixed width sets the minimum and the preferred width alike and leaves the flexible
        // width at -1.
        Assert.Equal((150f, 150f, -1f), (button.MinWidth, button.PreferredWidth, button.FlexibleWidth));
        Assert.Equal(new IConsoleWidget[] { button }, row.Widgets);
        Assert.Equal(row.RectTransform, button.RectTransform.Parent);
    }

    [Fact]
    public void VisibleIsTheWidgetsOwnSwitch()
    {
        var inner = Window.AddVerticalLayout();
        var text = inner.AddText("shown");
        inner.Visible = false;
        // Visible reports only the widget's own switch; IsActive on the scene object also takes in
        // the hidden parent.
        Assert.True(text.Visible);
        Assert.False(text.SceneObject.IsActive);
        text.Visible = false;
        Assert.False(text.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void ParentsAllowInteractionsUntilAGroupForbidsOrIgnoresThoseAbove()
    {
        var outer = Window.AddVerticalLayout();
        var inner = outer.AddVerticalLayout();
        var text = inner.AddText("t");
        Assert.True(text.GetParentsAllowInteractions());

        inner.Interactable = false;
        Assert.False(text.GetParentsAllowInteractions());

        (inner.Interactable, outer.Interactable) = (true, false);
        // The nearer group allows interaction again, but the outer one still forbids it, so the
        // search must not stop at the first group.
        Assert.False(text.GetParentsAllowInteractions());
        // Ignoring parent groups cuts the outer layout off, and the answer then depends on inner
        // alone.
        inner._canvasGroup.IgnoresParentGroups = true;
        Assert.True(text.GetParentsAllowInteractions());

        var loose = ConsoleText.Create();
        // With no parent there is no group to forbid anything.
        Assert.True(loose.GetParentsAllowInteractions());
    }

    [Fact]
    public void EveryRowOfAWindowStandsOnItsOwnBandSoTwoSideBySideReadApart()
    {
        // Builds two property rows side by side in a grid, then a property row nested in a
        // horizontal layout, to compare separate bands with nested ones.
        var columns = Window.AddColumnsLayout().SetColumnsCount(2);
        var ui = columns.AddToggleProperty("UI");
        var vibro = columns.AddPropertyLayout("Vibro");
        vibro.AddToggle();
        var house = Window.AddHorizontalLayout();
        var title = house.AddPropertyLayout("House");
        house.AddButton("Upgrade House");
        UiLayout.Flush();

        // AddToggleProperty returns the toggle, so its row is the parent; AddPropertyLayout
        // returns the row itself, whose layout sits on the same object.
        static ConsoleHorizontalLayout RowOf(UiRect rect) => rect.Parent!.SceneObject.Get<ConsoleHorizontalLayout>()!;
        var (left, right) = (RowOf(ui.RectTransform), vibro.RectTransform.Get<ConsoleHorizontalLayout>()!);
        Assert.True(left._band!.Enabled && right._band!.Enabled && house._band!.Enabled);
        // Both bands are brought into the window's space, as their own coordinates could not be
        // compared.
        var (leftBand, rightBand) = (left.UiRect.GetRectIn(Window.RectTransform), right.UiRect.GetRectIn(Window.RectTransform));
        Assert.True(leftBand.Contains(ui.RectTransform.GetRectIn(Window.RectTransform).Center));
        // Measured from the right edge of the left band to the left edge of the right one.
        Assert.True(rightBand.X - leftBand.Max.X >= 10f, $"{leftBand} and {rightBand} stand apart");

        // A row within a row is on the band of the row that holds it.
        Assert.False(title.RectTransform.Get<ConsoleHorizontalLayout>()!._band!.Enabled);
    }
}
