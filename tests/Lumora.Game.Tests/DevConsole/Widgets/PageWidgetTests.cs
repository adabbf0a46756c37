/*
 * Checks the developer console's pages, windows and swipe pager by building them under the test
 * window and driving them with simulated pointer input. The constructor makes a pager and wraps
 * its page container in a small Designer, so that pages added through the designer become columns
 * of that pager. Tests that depend on geometry flush the layout and tick once before they read
 * sizes or positions. Content positions run negative to the right: page n rests at minus n times
 * the cell size with its spacing.
 */
namespace Lumora.Game.Tests;

public sealed class PageWidgetTests : ConsoleWidgetTest
{
    private readonly Designer _designer;
    private readonly ConsoleDashboardScroll _pager;

    /// <summary>
    /// xUnit builds a new instance for each test case, so a test starts with a pager that holds no
    /// pages.
    /// </summary>
    public PageWidgetTests()
    {
        var pager = ConsoleControls.Pager(out _pager, out var pages);
        pager.SetParent(Window.RectTransform.Parent, keepWorldPose: false);
        pager.Stretch(new Insets(100f, 100f));
        _designer = new Designer(pages);
    }

    [Fact]
    public void PagesComeScrollableUnlessAskedAndWindowsShowACaptionOnlyWithText()
    {
        var general = _designer.AddPage("General", scrollable: false);
        var plain = _designer.AddPage();
        // A page added without a title reports null rather than an empty string.
        Assert.Equal(("General", null), (general.Title, plain.Title));
        Assert.Null(general.RectTransform.GetInChildren<NestedScrollRect>());
        Assert.NotNull(plain.RectTransform.GetInChildren<NestedScrollRect>());

        var window = plain.AddWindow();
        Assert.False(window._captionRoot.IsActiveSelf);
        // An empty caption counts as no caption, so the caption root stays hidden just as it does
        // for a window made without one.
        Assert.False(plain.AddWindow("").CaptionRootShown());
        window.Caption = "Cheats";
        Assert.True(window._captionRoot.IsActiveSelf);
        // Widgets keeps the order of adding; the window with the empty caption is the second
        // entry.
        Assert.Equal([window, plain.Widgets[1]], plain.Widgets);

        var custom = new CustomConsoleWindow("Mine");
        custom.AddText("inside");
        plain.AddWidget(custom);
        // A widget added to a custom window hangs directly under the window's own rect, with no
        // container in between.
        Assert.Equal(custom.RectTransform, custom.Widgets.Single().RectTransform.Parent);
    }

    [Fact]
    public void SnappingPastAnEndThrowsTheContentBeyondIt()
    {
        foreach (var title in new[] { "A", "B", "C" })
            _designer.AddPage(title);
        UiLayout.Flush();
        Tick();
        Assert.Equal(new Vector2Int(3, 1), _pager.GridDimensions);
        // One page's travel is the cell's width plus the spacing, since neighbouring pages lie
        // that far apart.
        var step = _pager.CellSizeWithSpacing.X;

        // Column 3 does not exist among three pages, so the returned cell is clamped to 2, yet the
        // content is placed 50 units beyond that page's resting place of -2 * step.
        Assert.Equal(new Vector2Int(2, 0), _pager.SnapToCell(new Vector2Int(3, 0), animate: false));
        Assert.Equal(-50f - 2f * step, _pager.ContentPosition.X, 0.01f);
        // The same holds at the left end: -1 is clamped to 0 and the content stands at +50 instead
        // of 0.
        Assert.Equal(new Vector2Int(0, 0), _pager.SnapToCell(new Vector2Int(-1, 0), animate: false));
        Assert.Equal(50f, _pager.ContentPosition.X, 0.01f);

        // Without animate: false the snap takes time, so a second is ticked before the position is
        // read; a target inside the range ends exactly on its page.
        _pager.SnapToCell(new Vector2Int(1, 0));
        TickSeconds(1f);
        Assert.Equal(-step, _pager.ContentPosition.X, 0.01f);
        // GetCellIndex is the way back from a position to a cell: -step gives column 1.
        Assert.Equal(new Vector2Int(1, 0), _pager.GetCellIndex(_pager.ContentPosition));
    }

    [Theory]
    [InlineData(50f, 3)]
    [InlineData(60f, 2)]
    public void TheLastColumnNeedsNoSpacingAfterIt(float spacing, int columns)
    {
        // Three cells of 300 need two gaps. With a spacing of 50 that is 900 + 100 = 1000, which
        // just fits the content; with 60 it is 1020, so two columns remain. Counting a gap after
        // the last column would make the first case 1050 and wrongly give two.
        _pager._grid.CellSize = new Vector2(300f, 300f);
        _pager._grid.Spacing = new Vector2(spacing, 0f);
        // The fitter is switched off so that it cannot replace the width of 1000 set on the next
        // line.
        _pager._scroll.Content.Get<SizeFitter>()!.Enabled = false;
        _pager._scroll.Content.Size = new Vector2(1000f, 300f);
        Assert.Equal(new Vector2Int(columns, 1), _pager.CalculateGridDimensions());
    }

    [Fact]
    public void ASwipeIsThrownFiveTimesItsLastStepAndSnapsToAPage()
    {
        foreach (var title in new[] { "A", "B", "C" })
            _designer.AddPage(title);
        UiLayout.Flush();
        Tick();
        var page = _pager.UiRect.ScreenRect;
        var step = _pager.CellSizeWithSpacing.X;
        // Canvas units per screen pixel. Pointer input is in pixels while ContentPosition is in
        // canvas units, so the last step of 30 units is sent as 30 / toCanvas pixels.
        var toCanvas = _pager.UiRect.Width / page.Width;

        // Three steps leftwards, the last of 30 units: short of half a page, but thrown 150 further, past it.
        var start = new Vector2(page.Center.X + 80f, page.Center.Y);
        Input.SendPointerMove(start);
        Tick();
        Input.SendPointerButton(true);
        Tick();
        foreach (var x in new[] { 40f, 180f })
        {
            Input.SendPointerMove(start - new Vector2(x, 0f));
            Tick();
        }

        // Taken before the last step, so that the step and the throw can be added to it by hand
        // below.
        var before = _pager.ContentPosition.X;
        // Move and release go out before the same tick, so the release still sees this step as the
        // last movement. A tick between them would leave a last step of zero and nothing to throw.
        Input.SendPointerMove(start - new Vector2(180f + 30f / toCanvas, 0f));
        Input.SendPointerButton(false);
        Tick();
        Assert.True(_pager.IsSnapping);

        // Released 30 further left, and thrown 150 beyond that; the snap has already begun.
        var thrown = before - 30f - 150f;
        var expected = _pager.GetNearestContentPosition(new Vector2(thrown, 0f)).X;
        // The expected rest is the whole page nearest to the thrown position.
        Assert.Equal(MathF.Round(thrown / step) * step, expected);
        // Without the throw the nearest page would be a different one, so this guards the test
        // itself: the outcome must depend on the 150 extra units.
        Assert.NotEqual(MathF.Round((before - 30f) / step) * step, expected);
        TickSeconds(1f);
        Assert.Equal(expected, _pager.ContentPosition.X, 0.5f);
    }

    [Fact]
    public void APageScrollsUpAndDownAndHandsSidewaysSwipesToThePager()
    {
        foreach (var title in new[] { "A", "B" })
        {
            var page = _designer.AddPage(title);
            // Thirty windows make a page's content taller than its view, which gives the vertical
            // drag something to scroll.
            foreach (var i in Enumerable.Range(0, 30))
                page.AddWindow($"Window {i}").AddText("text");
        }

        UiLayout.Flush();
        Tick();
        var first = _designer.Pages[0].RectTransform.GetInChildren<NestedScrollRect>()!;
        var center = first.UiRect.ScreenRect.Center;

        Drag(center, new Vector2(0f, 120f));
        Assert.True(first.Content.AnchoredPosition.Y > 10f);
        // The vertical drag must stay with the page and leave the pager where it was.
        Assert.Equal(0f, _pager.ContentPosition.X, 0.01f);

        // The swipe runs from 60 right of the centre to 60 left of it, over the page's own scroll
        // view, yet it is the pager that has to move to the second page.
        Drag(center + new Vector2(60f, 0f), new Vector2(-120f, 0f));
        TickSeconds(1f);
        Assert.Equal(-_pager.CellSizeWithSpacing.X, _pager.ContentPosition.X, 0.5f);
    }

    [Fact]
    public void ALoneNestedViewScrollsAndWarnsAtEveryPress()
    {
        var viewport = UiRect.Create("Lone", Window.RectTransform.Parent, new Vector2(400f, 400f));
        viewport.Add(new Image { Color = Color.Clear });
        // Content of 1200 in a viewport of 400 leaves 800 units to scroll.
        var content = UiRect.Create("Content", viewport, new Vector2(400f, 1200f));
        var view = viewport.Add(new NestedScrollRect { Content = content, Vertical = true, Horizontal = false });
        var center = viewport.ScreenRect.Center;
        Drag(center, new Vector2(0f, -80f));
        Drag(center, new Vector2(-80f, 0f));
        // The two drags press once each, and each press logs its own warning that no outer scroll
        // view is linked.
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("no linked components")));
        Assert.NotEqual(0f, content.AnchoredPosition.Y);
        // The sideways drag has no pager to go to and Horizontal is off, so it is dropped rather
        // than applied to the content.
        Assert.Equal(0f, content.AnchoredPosition.X);
        Assert.False(view.IsDragging);
    }

    /// <summary>
    /// Presses at one point and moves in four equal steps with a tick after each, so a drag by 120
    /// passes 30, 60, 90 and 120.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 by)
    {
        Input.SendPointerMove(from);
        Tick();
        Input.SendPointerButton(true);
        Tick();
        // The last step comes with the release, as a quick swipe ends.
        for (var i = 1; i <= 4; i++)
        {
            Input.SendPointerMove(from + by * i / 4f);
            if (i == 4)
                Input.SendPointerButton(false);
            Tick();
        }
    }

    /// <summary>Lays the pages out in the pager, as the console's dashboard does.</summary>
    private sealed class Designer(UiRect pages) : IDevConsoleDesigner
    {
        public List<IConsolePage> Pages { get; } = [];

        public IConsoleDashboardDesigner Dashboard => throw new NotSupportedException();

        public IConsoleOverlayDesigner Overlay => throw new NotSupportedException();

        /// <summary>
        /// Pages added by title end up here too, which is why tests can look them up in Pages in
        /// the order of adding.
        /// </summary>
        public void AddPage(IConsolePage page)
        {
            Pages.Add(page);
            page.RectTransform.SetParent(pages, keepWorldPose: false);
        }

        /// <summary>
        /// Runs the action at once, as this designer has no later initialization step to hold it
        /// for.
        /// </summary>
        public void AddInitializeAction(Action<IDevConsoleDesigner> action) => action(this);
    }
}

file static class WindowTestExtensions
{
    /// <summary>
    /// Lets an assertion read the flag straight from the result of AddWindow.
    /// </summary>
    public static bool CaptionRootShown(this ConsoleWindow window) => window._captionRoot.IsActiveSelf;
}
