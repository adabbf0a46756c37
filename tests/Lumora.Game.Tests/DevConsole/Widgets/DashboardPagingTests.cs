/*
 * Checks how the console dashboard moves between pages, by MoveToPage, by its arrows and by
 * scrolling directly. The constructor builds the whole console view and closes its dashboard, so
 * each test decides what happens before Open. Pages are added through PageDesigner, a small
 * designer that forwards them to the dashboard. Animated moves need ticks to finish, so tests
 * either let time pass before reading the selected page or deliberately act in the middle of a
 * slide.
 */
namespace Lumora.Game.Tests;

public sealed class DashboardPagingTests : EngineTest
{
    private readonly ConsoleDashboard _dashboard;

    public DashboardPagingTests() : base(() =>
    {
        // The registrations are handed to the base constructor, which runs before the body below
        // creates the view from its resource.
        ConsoleControls.Register();
        ConsoleShellContent.Register();
    })
    {
        _dashboard = InternalResources.CreateFromResource<ConsoleView>("ConsoleView").Dashboard;
        _dashboard.Close();
    }

    [Fact]
    public void APageChosenWhileClosedIsShownAtTheFirstOpeningWithoutAnimation()
    {
        var pages = AddPages(3);
        // Animation is asked for, but the dashboard is closed; no tick follows Open, so the
        // position checked below must be reached at once.
        _dashboard.MoveToPage(2, animate: true);
        _dashboard.Open();
        Assert.Equal(2, _dashboard.SelectedPageIndex);
        Assert.Equal(_dashboard._scroll.ViewportSize.X, _dashboard._scroll.CellSize.X, 0.01f);
        // The content moves left by one cell and its spacing per page, so page 2 lies at minus two
        // such steps.
        Assert.Equal(-2f * _dashboard._scroll.CellSizeWithSpacing.X, _dashboard._scroll.ContentPosition.X, 0.01f);
        Assert.True(_dashboard._pageLeftButton.SceneObject.IsActiveSelf);
        Assert.All(pages, page => Assert.True(page.Visible));

        // With the dashboard open the same request does animate, hence the second of ticks before
        // the page is read.
        _dashboard.MoveToPage(pages[0], animate: true);
        TickSeconds(1f);
        Assert.Equal(0, _dashboard.SelectedPageIndex);
    }

    [Fact]
    public void TheArrowBeforeTheFirstPageStaysOnAndThrowsThePagesPastTheirEndToSpringBack()
    {
        AddPages(3);
        _dashboard.Open();
        var scroll = _dashboard._scroll;
        var farthest = 0f;
        // Page -1 does not exist: the content is pulled to the right, past its resting place at 0,
        // and the selection stays on page 0.
        _dashboard.MoveToPage(-1, animate: true);
        for (var tick = 0; tick < 60; tick++)
        {
            Tick();
            // The overshoot is gone when the loop ends, so its peak has to be caught tick by tick.
            farthest = MathF.Max(farthest, scroll.ContentPosition.X);
        }

        // The throw must be visible, at least 20, yet end at 50; the extra 0.01 allows for
        // rounding.
        Assert.InRange(farthest, 20f, 50.01f);
        Assert.Equal(0f, scroll.ContentPosition.X, 0.5f);
        Assert.Equal(0, _dashboard.SelectedPageIndex);
        Assert.True(_dashboard._pageLeftButton.Interactable);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    public void AnArrowWithNoPageBeyondItLooksSwitchedOffAndStillWorks(int page, bool leftOff, bool rightOff)
    {
        AddPages(3);
        _dashboard.Open();
        _dashboard.MoveToPage(page, animate: true);
        TickSeconds(1f);
        Assert.Equal(page, _dashboard.SelectedPageIndex);
        // The arrow's graphic and its caption are each compared with the same expectation, so one
        // cannot dim without the other.
        Assert.Equal((leftOff, leftOff), (LooksOff(_dashboard._pageLeftButton), _dashboard._pageLeftCaption.Tint.A < 1f));
        Assert.Equal((rightOff, rightOff), (LooksOff(_dashboard._pageRightButton), _dashboard._pageRightCaption.Tint.A < 1f));
        Assert.True(_dashboard._pageLeftButton.Interactable && _dashboard._pageRightButton.Interactable);
    }

    [Fact]
    public void APageAddedWhileClosedGivesTheLastPagesArrowAPageBeyondIt()
    {
        var designer = new PageDesigner(_dashboard);
        designer.AddPage("Page 0");
        designer.AddPage("Page 1");
        _dashboard.MoveToPage(1, animate: false);
        _dashboard.Open();
        // Page 1 is the last of two here, so nothing lies beyond it. The page added while closed
        // must be counted at the next Open, without another MoveToPage.
        Assert.True(LooksOff(_dashboard._pageRightButton));
        _dashboard.Close();
        designer.AddPage("Page 2");
        _dashboard.Open();
        Assert.False(LooksOff(_dashboard._pageRightButton));
    }

    [Fact]
    public void ThePageInViewIsTheSelectedOneHoweverItCameThere()
    {
        AddPages(2);
        _dashboard.Open();
        // Moves the scroll view directly, bypassing MoveToPage, so the selection and title have to
        // follow from the scroll position.
        _dashboard._scroll.SnapToCell(new Vector2Int(1, 0));
        TickSeconds(1f);
        Assert.Equal(1, _dashboard.SelectedPageIndex);
        Assert.Equal("Page 1", _dashboard._pageTitle.Text);
    }

    [Fact]
    public void ALonePageHasNoArrows()
    {
        AddPages(1);
        _dashboard.Open();
        Assert.False(_dashboard._pageLeftButton.SceneObject.IsActiveSelf || _dashboard._pageRightButton.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void OnlyTheTailOfADoubleClickOnTheOpenerIsIgnoredAndAClickRightAfterAnArrowReachesTheNewPage()
    {
        var pages = AddPages(2);
        var clicked = new List<string>();
        // Each page gets one button that records its name: page 0 "General", page 1 "Saves".
        foreach (var (page, name) in pages.Zip(["General", "Saves"]))
            page.AddWindow().AddButton(name).Click += _ => clicked.Add(name);
        _dashboard.Open();
        UiLayout.Flush();
        // Both pages are built alike, so the second page's button comes to rest at this same
        // point.
        var spot = pages[0].RectTransform.GetInChildren<ConsoleButton>()!.UiRect.ScreenRect.Center;

        // The second click of a double click on the opener, and a press made as it opens and held long after.
        ClickAt(spot);
        // Reopening starts the guard afresh. The pointer still rests on the button, so the press
        // below needs no move and lands before any tick has passed.
        _dashboard.Close();
        _dashboard.Open();
        Input.SendPointerButton(true);
        TickSeconds(1f);
        Input.SendPointerButton(false);
        Tick();
        Assert.Empty(clicked);

        // Once the guard's time has passed, the same click on the same spot counts.
        TickSeconds(ConsoleDashboard.OpeningGuard);
        ClickAt(spot);
        Assert.Equal(["General"], clicked);

        // The arrow, then at once a click where the next page's button comes to rest while the pages still slide.
        ClickAt(_dashboard._pageRightButton.UiRect.ScreenRect.Center);
        // Makes sure the pages are still sliding; otherwise the next click would prove nothing
        // about clicks during the animation.
        Assert.True(_dashboard._scroll.IsSnapping);
        ClickAt(spot);
        Assert.Equal(["General", "Saves"], clicked);
        Assert.Equal(1, _dashboard.SelectedPageIndex);
        Assert.Equal("Page 1", _dashboard._pageTitle.Text);
    }

    /// <summary>
    /// Judges by tint alone, because the arrows stay Interactable even where no page lies beyond
    /// them.
    /// </summary>
    private static bool LooksOff(Button arrow) => arrow.TintedGraphic!.Tint.A < 1f;

    private static void ClickAt(Vector2 point)
    {
        Input.SendPointerMove(point);
        Tick();
        Input.SendPointerButton(true);
        Tick();
        Input.SendPointerButton(false);
        Tick();
    }

    private List<IConsolePage> AddPages(int count)
    {
        // Titles count from 0 like the page indexes, so "Page 1" is the page at index 1.
        var designer = new PageDesigner(_dashboard);
        return [.. Enumerable.Range(0, count).Select(i => designer.AddPage($"Page {i}"))];
    }

    private sealed class PageDesigner(ConsoleDashboard dashboard) : IDevConsoleDesigner
    {
        public IConsoleDashboardDesigner Dashboard => dashboard;

        /// <summary>
        /// Paging needs no overlay, so a test that reaches for one fails loudly.
        /// </summary>
        public IConsoleOverlayDesigner Overlay => throw new NotSupportedException();

        public void AddPage(IConsolePage page) => dashboard.AddPage(page);

        /// <summary>
        /// Runs the action at once instead of keeping it for a later initialization.
        /// </summary>
        public void AddInitializeAction(Action<IDevConsoleDesigner> action) => action(this);
    }
}
