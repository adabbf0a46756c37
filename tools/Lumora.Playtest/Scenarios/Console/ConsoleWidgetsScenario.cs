/*
 * Uses each widget of a gallery page as a tester would and checks both its value and the text it
 * shows. The first step starts a development build, opens the console and adds the gallery through
 * DashboardDesigner; the later steps work on that same open page through _gallery. They depend on
 * one another's leftovers, such as how far the page is scrolled, and on the values the gallery
 * starts with. The console stays open throughout, and the last step leaves the gallery for the
 * page after it.
 */
namespace Lumora.Playtest;

/// <summary>
/// Every kind of the console's widgets at work in the console of a development build, by the pointer and the keyboard:
/// the gallery's page is added to the real dashboard and each widget is used as a tester would.
/// </summary>
internal sealed class ConsoleWidgetsScenario : Scenario
{
    /// <summary>
    /// Set by the first step, so no other step can run without it.
    /// </summary>
    private ConsoleWidgetGallery _gallery = null!;

    public override string Name => "console-widgets";

    private static ConsoleDashboard Dashboard =>
        Scenes.Find<ConsoleView>()?.Dashboard ?? throw new PlaytestException("There is no console.");

    protected override void Run()
    {
        Step("the console opens on the widget gallery", () =>
        {
            Stage.IsDevelopmentBuild = true;
            Stage.StartGame();
            Stage.WaitForLevel();
            Input.SendKey(Key.LeftCtrl, true);
            Stage.Tick();
            Stage.Tap(Key.D);
            Input.SendKey(Key.LeftCtrl, false);
            Stage.Tick(2);
            Expect(Dashboard.IsOpen);
            // The dashboard is already open, so the page is added straight to it, and only then
            // can the dashboard move to it.
            _gallery = ConsoleWidgetGallery.AddTo(new DashboardDesigner(Dashboard));
            Dashboard.MoveToPage(_gallery.Page, animate: false);
            Stage.Tick(3);
            ExpectEqual("Widgets", Dashboard._pageTitle.Text);
            Shot("gallery");
        });

        Step("typing 0.05 into a decimal field gives 0.05", () =>
        {
            var field = _gallery.Speed;
            Stage.Click(field.View);
            Expect(field.View.IsFocused);
            // One character at a time, so the field passes through "0", "0." and "0.0". A field
            // that rewrote its text from the parsed number after each key would drop the point or
            // the zero and never reach 0.05.
            foreach (var character in "0.05")
                Stage.Type(character.ToString());
            ExpectEqual(0.05f, field.Value);
            ExpectEqual("0.05", field.View.Text);
            // Enter must end the editing without reformatting the text.
            Stage.Tap(Key.Enter);
            Expect(!field.View.IsFocused && field.View.Text == "0.05");
        });

        Step("a button counts its clicks", () =>
        {
            Stage.Click(_gallery.Button);
            Stage.Click(_gallery.Button);
            ExpectEqual("2", _gallery.Counter.Text);
            Expect(_gallery.Splitter.RectTransform.Height is > 0f and < 10f, "a thin line under the buttons");
        });

        Step("a dropdown opens its list and takes the row that is clicked", () =>
        {
            var dropdown = _gallery.Level;
            Stage.Click(dropdown.View);
            // The list exists only while the dropdown is open, so it is waited for here and
            // expected to be null again once a row is taken.
            var list = Stage.WaitFor(() => dropdown.View.Dropdown.List, "the opened list");
            Shot("dropdown");
            // The row is found by the name of its object, not by its caption.
            var row = list.GetAllInChildren<Toggle>().First(toggle => toggle.SceneObject.Name == "14");
            Stage.Click(row);
            ExpectEqual(14, dropdown.Value);
            ExpectEqual("14", dropdown.View.Dropdown.Caption!.Text);
            Expect(dropdown.View.Dropdown.List is null);
        });

        Step("a slider follows its knob to the end of its track", () =>
        {
            var slider = _gallery.Volume;
            var handle = slider.View.Slider.Handle!;
            var track = ((UiRect)handle.Parent!).ScreenRect;
            // Lets go 40 beyond the right end of the track, so the value has to stop at 1 instead
            // of running past it.
            Stage.Drag(handle.ScreenRect.Center, new Vector2(track.Max.X + 40f, track.Center.Y));
            ExpectEqual(1f, slider.Value);
            ExpectEqual("1", slider.View.Text.Text);
        });

        Step("a toggle flips on a click, and a locked one does not", () =>
        {
            Stage.Click(_gallery.Cheat);
            Expect(_gallery.Cheat.Value);
            Stage.Click(_gallery.LockedSwitch.UiRect.ScreenRect.Center);
            // The locked switch is on to begin with, so a click that got through would show as
            // false.
            Expect(_gallery.LockedSwitch.Value);
        });

        Step("a drag up the page that begins on a slider scrolls the page, and a click on the slider sets it", () =>
        {
            var scroll = _gallery.Page.RectTransform.GetInChildren<NestedScrollRect>()!;
            var (slider, track) = (_gallery.Steps, _gallery.Steps.View.Slider.UiRect);
            var before = scroll.Content.AnchoredPosition.Y;
            var start = track.ScreenRect.Center;
            // Ten times as far up as sideways, so the page must take the drag although it starts
            // on the slider, whose value has to stay at 4.
            Stage.Drag(start, start + new Vector2(12f, 120f));
            Stage.Wait(0.5f);
            ExpectEqual(4, slider.Value);
            // Half of the 120 dragged is enough, which leaves room for the distance used up before
            // scrolling begins.
            Expect(scroll.Content.AnchoredPosition.Y > before + 60f, "the page moved up with the drag");

            var handle = slider.View.Slider.Handle!;
            // Measured only now, because the scroll has moved the slider on the screen.
            var rail = ((UiRect)handle.Parent!).ScreenRect;
            // Nine tenths along the rail gives 9, and its left end gives 0 below.
            Stage.Click(new Vector2(rail.X + rail.Width * 0.9f, rail.Center.Y));
            ExpectEqual(9, slider.Value);
            // This drag drifts 20 upwards but runs along the rail, so here the slider must follow
            // and not the page.
            Stage.Drag(new Vector2(rail.X + rail.Width * 0.9f, rail.Center.Y), new Vector2(rail.X, rail.Center.Y + 20f));
            ExpectEqual(0, slider.Value);
        });

        Step("a count emptied by Backspace shows 0, which the next digit replaces", () =>
        {
            var field = _gallery.Count;
            Stage.Click(field.View);
            Stage.Tap(Key.Backspace);
            ExpectEqual("0", field.View.Text);
            // The 0 stands in for an empty field, so typing 5 must give "5" and not "05" or "50".
            Stage.Type("5");
            ExpectEqual(5, field.Value);
            ExpectEqual("5", field.View.Text);
            Stage.Tap(Key.Enter);
        });

        Step("the page scrolls to its last window", () =>
        {
            var scroll = _gallery.Page.RectTransform.GetInChildren<NestedScrollRect>()!;
            var area = scroll.UiRect.ScreenRect;
            // Each drag covers most of the page's visible height; three of them bring a page of
            // several heights to its end, where the vertical position is near 0.
            for (var i = 0; i < 3; i++)
                Stage.Drag(new Vector2(area.Center.X, area.Y + area.Height * 0.2f), new Vector2(area.Center.X, area.Max.Y - 20f));
            Stage.Wait(0.5f);
            Expect(scroll.VerticalPosition < 0.05f, $"the bottom in view, not {scroll.VerticalPosition}");
            // The upward drags must not be taken for a swipe that turns the page.
            Expect(Dashboard.SelectedPageIndex == Dashboard.Pages.IndexOf(_gallery.Page), "the same page");
            Shot("scrolled");
        });

        Step("a sideways swipe turns to the next page", () =>
        {
            var index = Dashboard.SelectedPageIndex;
            var area = _gallery.Page.RectTransform.ScreenRect;
            // Runs from right to left, starting and ending 30 inside the page's edges, which turns
            // one page forward.
            Stage.Drag(new Vector2(area.Max.X - 30f, area.Center.Y), new Vector2(area.X + 30f, area.Center.Y), 0.15f);
            Stage.Wait(1f);
            ExpectEqual(index + 1, Dashboard.SelectedPageIndex);
            ExpectEqual("Second", Dashboard._pageTitle.Text);
        });
    }

    /// <summary>Adds pages straight to the open dashboard, as the console's own designer does.</summary>
    private sealed class DashboardDesigner(ConsoleDashboard dashboard) : IDevConsoleDesigner
    {
        public IConsoleDashboardDesigner Dashboard => dashboard;

        /// <summary>
        /// Throws instead of returning null, so a gallery that began to use the overlay would fail
        /// with a clear reason.
        /// </summary>
        public IConsoleOverlayDesigner Overlay => throw new NotSupportedException("The gallery adds nothing to the overlay.");

        public void AddPage(IConsolePage page) => dashboard.AddPage(page);

        /// <summary>
        /// Runs the action at once, as the dashboard it would wait for already exists.
        /// </summary>
        public void AddInitializeAction(Action<IDevConsoleDesigner> action) => action(this);
    }
}
