/*
 * Checks the sizes and places that rows, columns, grids and fitters give their children. Most
 * tests build a small tree with Box, tick once so that layout runs, and then read the rectangles;
 * the nested case calls UiLayout.Rebuild itself to show that one pass is enough. Expected values
 * follow from boxes that are 100 by 100 unless told otherwise.
 */
namespace Lumora.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(50f, 20f, 40f)]
    [InlineData(140f, 60f, 70f)]
    [InlineData(410f, 150f, 250f)]
    public void ARowGivesMinimumsThenPreferredSizesThenFlexibleShares(float room, float first, float second)
    {
        // The spacing of 10 comes off first. Of 50, 40 is left, less than the minimums, so both
        // keep 20 and 40. Of 140, the 70 above the minimums covers half of the missing 80 and 60:
        // 60 and 70. Of 410, 200 remains beyond the preferred sizes and is shared 1 to 3: 150 and
        // 250.
        var row = Box(width: room).Add(new RowLayout { Spacing = 10f, ControlsWidth = true }).UiRect;
        var a = Box(row).Add(new LayoutElement { MinWidth = 20f, PreferredWidth = 100f, FlexibleWidth = 1f }).UiRect;
        var b = Box(row).Add(new LayoutElement { MinWidth = 40f, PreferredWidth = 100f, FlexibleWidth = 3f }).UiRect;
        Tick();

        AssertNear(new Vector2(first, second), new Vector2(a.Width, b.Width));
        Assert.Equal(a.ScreenRect.Max.X + 10f, b.ScreenRect.X, 0.01f);
    }

    [Fact]
    public void AFittedColumnFollowsItsChildren()
    {
        var column = Box().Add(new ColumnLayout { Spacing = 10f, Padding = 5f }).UiRect;
        column.Add(new SizeFitter { Vertical = FitMode.Preferred });
        UiRect a = Box(column), b = Box(column), c = Box(column);
        // Must add neither height nor spacing to the sums below.
        Box(column).Add(new LayoutElement { IgnoresLayout = true });
        // Three boxes, two gaps and the padding at both ends: 300 + 20 + 10 = 330. The empty
        // change merely lets the first layout run.
        Assert.Equal(330f, HeightAfter(() => { }));
        Assert.Equal(220f, HeightAfter(() => b.SceneObject.SetActive(false)));
        Assert.Equal(170f, HeightAfter(() => a.Height = 50f));

        HeightAfter(c.SetAsFirstSibling);
        Assert.Equal(column.ScreenRect.Max.Y - 5f, c.ScreenRect.Max.Y, 0.01f);
        // What remains is a at 50 plus the padding; the inactive b takes no gap.
        Assert.Equal(60f, HeightAfter(c.SceneObject.Destroy));

        float HeightAfter(Action change)
        {
            change();
            Tick();
            return column.Height;
        }
    }

    [Fact]
    public void NestedGroupsAndWrappedTextSettleInOneRebuild()
    {
        var column = Box(width: 200f).Add(new ColumnLayout { ControlsWidth = true }).UiRect;
        column.Add(new SizeFitter { Vertical = FitMode.Preferred });
        var inner = Box(column).Add(new ColumnLayout { ControlsWidth = true, ControlsHeight = true }).UiRect;
        inner.Add(new SizeFitter { Vertical = FitMode.Preferred });
        var label = Box(inner).Add(new TextLabel { Text = "one two three four five six seven" });

        // Widths must settle from the outside in before the text can wrap, and heights then from
        // the inside out, all in this one call.
        UiLayout.Rebuild(Root);

        Assert.True(label.LineCount > 2);
        Assert.Equal(label.LineCount * 48f, column.Height, 0.01f);
    }

    [Theory]
    [InlineData(0, 0, 110f, 1, 1)]
    [InlineData(2, 0, 170f, 0, 2)]
    [InlineData(0, 2, 110f, 2, 0)]
    [InlineData(2, 0, 170f, 0.5f, 2, true)]
    [InlineData(0, 2, 110f, 2, 0, true)]
    public void AGridPlacesCells(int columns, int rows, float height, float lastColumn, int lastRow, bool centersLastRow = false)
    {
        // A width of 170 holds three cells of 50 with two gaps of 10, which is what zero columns
        // and rows come to. Fixed rows fill column by column, so the fifth cell tops the third
        // column.
        var grid = Box(width: 170f).Add(new GridLayout
        {
            CellSize = new(50f),
            Spacing = new(10f),
            Columns = columns,
            Rows = rows,
            CentersLastRow = centersLastRow,
        });
        grid.UiRect.Add(new SizeFitter { Vertical = FitMode.Preferred });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid.Transform)).ToList();
        Tick();

        Assert.Equal(height, grid.UiRect.Height);
        // Cells repeat every 60, and y points up, so lower rows are negative.
        AssertNear(new Vector2(lastColumn, -lastRow) * 60f, cells[4].ScreenRect.Min - cells[0].ScreenRect.Min);
    }

    [Theory]
    [InlineData(AspectMode.FitInParent, 300f, 150f)]
    [InlineData(AspectMode.CoverParent, 800f, 400f)]
    [InlineData(AspectMode.HeightFromWidth, 100f, 50f)]
    public void AnAspectFitterFollowsItsParent(AspectMode mode, float width, float height)
    {
        var parent = Box();
        var box = Box(parent).Add(new AspectFitter { Mode = mode, Ratio = 2f }).UiRect;
        Tick();
        // Resized after a first layout, so the fitter has to react to the change. At a ratio of 2,
        // fitting 300 by 400 gives 300 by 150 and covering it 800 by 400; HeightFromWidth keeps
        // the box's own 100.
        parent.Size = new Vector2(300f, 400f);
        Tick();

        AssertNear(new Vector2(width, height), box.Size);
    }
}
