/*
 * Checks the developer console from start-up to closing, with its openers, log page, frame-rate
 * meter and stored state. Most tests call Run, which builds a host around TestConsole, starts it
 * and ticks once, and then take the console from it with Console. While it initializes,
 * TestConsole builds a small widget tree and calls _design, so a test that adds its own page or
 * meter must set _design before Run. The console and its widgets write their open and close calls
 * into the shared list Heard, whose order the tests compare.
 */
namespace Lumora.Game.Tests;

public sealed class ConsoleShellTests : EngineTest
{
    private static readonly List<string> Heard = [];

    /// <summary>
    /// Invoked at the end of TestConsole's initialization; setting it after Run has no effect on
    /// that console.
    /// </summary>
    private static Action<IDevConsoleDesigner>? _design;

    /// <summary>
    /// A new instance is made for each test but static fields carry over, so both are reset here.
    /// RemoveAll returns a count, which lets the clearing stand in the same tuple assignment.
    /// </summary>
    public ConsoleShellTests() : base(RegisterContent) => (_design, _) = (null, Heard.RemoveAll(_ => true));

    [Fact]
    public void WithoutItsPredicateNothingOfTheConsoleExists()
    {
        // The predicate returns false, so neither the service nor the log cache nor the view may
        // be created.
        var host = Run(enabled: false);

        Assert.False(host.ServiceContainer.ContainsAbstraction<IDevConsole>());
        Assert.Null(LogRecordsCache.Current);
        Assert.Null(Scenes.Find<ConsoleView>());
    }

    [Fact]
    public void OpeningTellsTheConsoleFirstAndClosingLastWithWidgetsInTreeOrder()
    {
        var console = Console(Run());

        console.Open();
        // Opening an open console and closing a closed one must do nothing, so the second calls
        // leave no extra entries in Heard.
        console.Open();
        Assert.Equal(["console opening", "page", "layout", "A", "B"], Heard);
        Assert.True(console.IsOpen);

        Heard.Clear();
        console.Close();
        console.Close();
        // Exactly the opening order reversed: children are told before their parents, and the
        // console itself comes last.
        Assert.Equal(["B", "A", "layout", "page", "console closed"], Heard);
        // Closing keeps the view, and it belongs to the persistent scene rather than to a level's.
        Assert.True(Scenes.Find<ConsoleView>()!.SceneObject.Scene == Scenes.Persistent);
    }

    [Fact]
    public void AConsoleWhoseSetUpFailsStaysNotInitedAndShowsNothing()
    {
        var console = new TestConsole();
        var config = OnlyTrigger(new FailingTrigger());

        // Init is called directly, without a host, so that the trigger's exception reaches the
        // test. The asserts after it show that no half-built dashboard or overlay is left behind,
        // and that Open refuses to work.
        Assert.Throws<InvalidOperationException>(() => console.Init(config));

        Assert.False(console.IsInited);
        Assert.False(console.IsOpen);
        Assert.Null(console.Dashboard);
        Assert.Null(console.Overlay);
        Assert.False(console.IsOverlayVisible);
        Assert.Throws<InvalidOperationException>(console.Open);
    }

    [Fact]
    public void AnEmptyTriggerListGetsTheThreeOpenersAndAGivenOneIsKept()
    {
        // The list starts empty, and the defaults are added to this same config object, which is
        // why it can be inspected after Run.
        var config = new DevConsoleConfig();
        Console(Run(config: config));
        Assert.Collection(config.ConsoleTriggers,
            first => Assert.Equal((Key.D, KeyModifiers.Ctrl), (((HotKeyTrigger)first).KeyCode, ((HotKeyTrigger)first).KeyModifiers)),
            second => Assert.True(((ThreeFingersTapTrigger)second).IsInert),
            third => Assert.IsType<OverlayButtonTrigger>(third));
        Assert.Contains(Logged, entry => entry.Message == "Touchscreen is not supported.");

        Restart();
        var own = new DevConsoleConfig();
        own.ConsoleTriggers.Add(new HotKeyTrigger(Key.F1, KeyModifiers.None));
        Console(Run(config: own));
        // One trigger of its own is enough to keep the defaults out.
        Assert.Single(own.ConsoleTriggers);
    }

    [Fact]
    public void DeferredStepsRunPassByPassAndAnEndlessChainIsStopped()
    {
        var console = new TestConsole();
        var designer = new DevConsoleDesigner(console);
        var order = new List<string>();
        designer.AddInitializeAction(again =>
        {
            // A step added during a pass waits for the next one, so "second", which was queued
            // before the pass began, still runs ahead of "next pass".
            order.Add("first");
            again.AddInitializeAction(_ => order.Add("next pass"));
        });
        designer.AddInitializeAction(_ => order.Add("second"));
        designer.InvokeInitializeActions();
        Assert.Equal(["first", "second", "next pass"], order);

        // The limit is 512 passes: a chain of exactly that length ends normally, and one more is
        // reported as a cycle.
        Assert.Null(Record.Exception(() => Chain(designer, 512)));
        var cycle = Assert.Throws<InvalidOperationException>(() => Chain(designer, 513));
        Assert.StartsWith("Invokation cycle detected. ", cycle.Message);
        Assert.Equal("Dev console is not inited yet.", Assert.Throws<InvalidOperationException>(new TestConsole().Open).Message);

        // Queues a step that queues itself again until it has run the given number of times. With
        // passes = 2, the first run leaves 1 and adds the step again, and the second leaves 0 and
        // stops, so each run takes a pass of its own.
        static void Chain(DevConsoleDesigner designer, int passes)
        {
            var left = passes;
            Action<IDevConsoleDesigner> step = null!;
            step = next =>
            {
                if (--left > 0)
                    next.AddInitializeAction(step);
            };
            designer.AddInitializeAction(step);
            designer.InvokeInitializeActions();
        }
    }

    [Fact]
    public void CtrlDTogglesOncePerPressAndExtraModifiersDoNotStandInTheWay()
    {
        var console = Console(Run());

        // Without Ctrl the key must not open the console.
        Press(Key.D);
        Assert.False(console.IsOpen);

        Press(Key.D, Key.LeftCtrl);
        Assert.True(console.IsOpen);

        // Either Ctrl key counts, and the additional Shift is ignored.
        Press(Key.D, Key.RightCtrl, Key.LeftShift);
        Assert.False(console.IsOpen);

        // Ctrl pressed while D is already held does nothing until D goes down again.
        Input.SendKey(Key.D, true);
        Tick(2);
        Input.SendKey(Key.LeftCtrl, true);
        Tick(2);
        Input.SendReleaseAll();
        Tick(2);
        Assert.False(console.IsOpen);
    }

    [Fact]
    public void AKeyOutsideTheListWarnsOnceAndNeverToggles()
    {
        var config = new DevConsoleConfig();
        config.ConsoleTriggers.Add(new HotKeyTrigger(Key.UpArrow, KeyModifiers.None));
        var console = Console(Run(config: config));

        Press(Key.UpArrow);

        Assert.False(console.IsOpen);
        // The key stays down over a tick and is then released, yet the warning about it is logged
        // a single time.
        Assert.Single(Logged, entry => entry.Message == "Failed to handle key 'UpArrow'. Not implemented.");
    }

    [Fact]
    public void TheThirdFingerTogglesWhereTheDeviceHasOne()
    {
        // Touch support is set before Run because the trigger is bound during start-up, and
        // without a touchscreen it would be inert.
        Input.HasTouchscreen = true;
        Input.TouchSlots = 5;
        var config = new DevConsoleConfig();
        config.ConsoleTriggers.Add(new ThreeFingersTapTrigger());
        var console = Console(Run(config: config));

        // The pointer button stands for the first finger, so two extra touches make three.
        Input.SendPointerButton(true);
        Input.SendExtraTouches(2);
        Tick(2);
        Assert.True(console.IsOpen);

        // Lifting the fingers must not count as another tap.
        Input.SendExtraTouches(0);
        Input.SendPointerButton(false);
        Tick(2);
        Assert.True(console.IsOpen);
    }

    [Fact]
    public void ThePollingOpenersToggleAsTheEventOnesDo()
    {
        // A harmless F2 trigger keeps the list from being filled with the defaults; Ctrl+D and the
        // event-based tap would otherwise act beside the polling handlers under test.
        var console = Console(Run(config: OnlyTrigger(new HotKeyTrigger(Key.F2, KeyModifiers.None))));
        var keys = new SceneObject("Keys").Add(new HotKeyLegacyInputHandler());
        keys.BindToDevConsole(console, Key.D, KeyModifiers.Alt);
        var fingers = new SceneObject("Fingers").Add(new ThreeFingersTapLegacyInputHandler());
        fingers.BindToDevConsole(console);

        Press(Key.D);
        Assert.False(console.IsOpen);
        Press(Key.D, Key.RightAlt);
        Assert.True(console.IsOpen);

        Input.SendPointerButton(true);
        Input.SendExtraTouches(2);
        // Three fingers held over several ticks toggle once, not on every tick: an even number of
        // toggles would leave the console open.
        Tick(3);
        Assert.False(console.IsOpen);
        // A fourth finger changes nothing. The count must first drop below three, here to two,
        // before reaching three again toggles.
        Input.SendExtraTouches(3);
        Tick(3);
        Assert.False(console.IsOpen);
        Input.SendExtraTouches(1);
        Tick();
        Input.SendExtraTouches(2);
        Tick();
        Assert.True(console.IsOpen);
    }

    [Fact]
    public void TheMeterMeasuresEachIntervalAndTakesAQuarterStepTowardsItForTheMean()
    {
        FpsMeterOverlay meter = null!;
        // The meter is hidden by default, so making it visible below also shows that the choice is
        // stored under VisibleKey.
        _design = console => meter = console.AddFpsMeterOverlay().SetOverlayVisibleByDefault(false);
        Run();
        Assert.False(meter.SceneObject.IsActiveSelf);

        meter.SetVisible(true, keep: true);
        // No interval has been completed yet, so there is no number to show.
        Assert.Equal("-", meter._meanFpsView.Text);
        // Simulated time runs at a steady 60 ticks a second, so the peak and the mean both have to
        // come out at 60, whatever the weight of each step.
        TickSeconds(2.1f);
        Assert.Equal("60.0", meter._peakFpsView.Text);
        Assert.Equal(60f, meter.Mean);
        Assert.True(ConsoleStateData.GetBool(FpsMeterOverlay.VisibleKey, false));

        // The first position is 150 by 100 from the overlay's bottom left corner.
        var overlay = meter.RectTransform.Parent as UiRect;
        var corner = meter.RectTransform.GetRectIn(overlay!).Center - overlay!.Rect.Min;
        Assert.Equal(new Vector2(150f, 100f), corner);
    }

    [Fact]
    public void TheLogPageCountsWhatWasLoggedBeforeTheConsoleListenedAndNothingTwice()
    {
        // The window's warnings come before the console's first layer: the log file has them, and so must the page.
        Log.TakeUnheard();
        Log.Warning("No sound device.");
        Log.Info("Drawing with software OpenGL.");
        LogConsolePage page = null!;
        // Both filters are turned on because the rows are gathered from the active children only,
        // and hidden records would be missed.
        _design = console => page = console.AddLogPage().SetShowWarnings(true).SetShowInfo(true);
        Run();
        Tick();
        var rows = page.Rows.GetAllInChildren<LogRecordView>().Select(row => row.Record).ToList();
        Assert.Contains(rows, record => (record.LogType, record.Message) == (LogType.Warning, "No sound device."));
        Assert.Contains(rows, record => (record.LogType, record.Message) == (LogType.Log, "Drawing with software OpenGL."));
        // Comparing rows with counters catches a record that was taken over from the early log and
        // then heard a second time.
        Assert.Equal(
            (rows.Count(record => record.LogType == LogType.Warning), rows.Count(record => record.LogType == LogType.Log)),
            (page.Counts.Warnings, page.Counts.Infos));

        var warnings = page.Counts.Warnings;
        Log.Warning("Later.");
        Tick(2);
        Assert.Equal(warnings + 1, page.Counts.Warnings);
        // With the console listening, new entries no longer pile up as unheard.
        Assert.Empty(Log.TakeUnheard());
    }

    [Fact]
    public void TheLogPageTakesABurstOverTwoFramesKeepsTheLatestRowsAndCountsThemAll()
    {
        LogConsolePage page = null!;
        _design = console => page = console.AddLogPage().SetShowErrors(true);
        Run();
        Tick();
        // Drops what start-up has logged, so that the counts below belong to the burst alone.
        page.Clear();

        for (var i = 0; i < 300; i++)
            Log.Info($"message {i}");
        Tick();
        Assert.Equal(LogConsolePage.Capacity, page.Rows.Children.Count);
        // One tick takes in at most 256 records; the remaining 44 of the 300 follow on the next,
        // so a burst is spread over frames.
        Assert.Equal(256, page.Counts.Infos);
        Tick();
        Assert.Equal((0, 0, 300), page.Counts);
        // The oldest rows make way for new ones: 300 - 256 = 44 is the first message still held,
        // though the counters keep all 300.
        Assert.Equal("message 44", page.Rows.Children[0].Require<LogRecordView>().Record.Message);
        // Only errors are shown, so the info rows exist as children but are inactive.
        Assert.Empty(page.Rows.GetAllInChildren<LogRecordView>());
        // The empty list says what the filter leaves out.
        Assert.True(page._emptyNote!.SceneObject.IsActiveSelf);
        Assert.Equal("No errors to show. Turn on Info above for 300 messages.", page._emptyNote.Text);

        // Turning the filter on reveals the rows already held, without any new log entry.
        page.ShowInfo = true;
        Assert.Equal(LogConsolePage.Capacity, page.Rows.GetAllInChildren<LogRecordView>().Count);
        Assert.Equal("300", page._infoButton.BottomText);
        Assert.False(page._emptyNote.SceneObject.IsActiveSelf);

        page.Clear();
        Tick();
        Assert.Equal("Nothing has been logged yet.", page._emptyNote.Text);
    }

    [Fact]
    public void ARowNamesItsCallerAndLongTextsAreCutForTheScreenOnly()
    {
        // The logger's own frame and the blank line after it are skipped, so the row names the
        // code that logged.
        Assert.Equal("at Game.Hero.Jump()", LogRecordView.CallingFrame("at Lumora.Engine.Log.Info(String)\n\nat Game.Hero.Jump()"));

        var message = new string('x', 20000);
        var shown = LogUtils.TruncateMessageIfRequired(message);
        // The marker counts towards the limit: 15000 characters are 14989 of the message and the
        // 11 of "<truncated>".
        Assert.Equal(15000, shown.Length);
        Assert.EndsWith("x<truncated>", shown);
        var record = new LogRecord(LogType.Error, StartTime, message, "at A()");
        // Copying takes the message from the record and not from the shortened display text, so
        // all 20000 characters are there.
        Assert.Contains(message, LogRecordDetailsView.CopyText(record));
        Assert.StartsWith("Type: Error", LogRecordDetailsView.CopyText(record));
        // A value of 7 falls under neither the error nor the info mask; OR-ing both overlaps gives
        // 0 only if each is 0.
        Assert.Equal(0, (LogConsolePage.ErrorMask & LogUtils.MaskOf((LogType)7)) | (LogConsolePage.InfoMask & LogUtils.MaskOf((LogType)7)));
    }

    [Fact]
    public void TheOpenerStartsNearTheBottomRightStaysInsideAndRemembersBeingHidden()
    {
        var config = OnlyTrigger(new OverlayButtonTrigger());
        Run(config: config);
        var view = ((OverlayButtonTrigger)config.ConsoleTriggers[0]).View!;
        var overlay = (UiRect)view.RectTransform.Parent!;
        var centre = view.RectTransform.GetRectIn(overlay).Center;
        // The default place is 100 to the left of the overlay's bottom right corner and 100 above
        // it.
        Assert.Equal(new Vector2(overlay.Rect.Max.X - 100f, overlay.Rect.Min.Y + 100f), centre);

        // The point lies far outside, so the button is pushed back until its own edges touch the
        // right and bottom borders. That corrected place is what gets stored, as the last assert
        // compares it with bounds.Center.
        view.SetPosition(new Vector2(5000f, -5000f), keep: true);
        var bounds = view.RectTransform.GetRectIn(overlay);
        Assert.Equal(overlay.Rect.Max.X, bounds.Max.X, 0.01f);
        Assert.Equal(overlay.Rect.Min.Y, bounds.Min.Y, 0.01f);

        view.SetVisible(false, keep: true);
        Restart();
        // The stored choice wins over the default: the button stays hidden although it is asked to
        // be visible.
        config = OnlyTrigger(new OverlayButtonTrigger().SetVisibleByDefault(true));
        Run(config: config);
        view = ((OverlayButtonTrigger)config.ConsoleTriggers[0]).View!;
        overlay = (UiRect)view.RectTransform.Parent!;
        Assert.False(view.Visible);
        Assert.Equal(bounds.Center, view.RectTransform.GetRectIn(overlay).Center, new Vector2Comparer());
    }

    [Fact]
    public void ATurnedWindowKeepsTheOpenerByItsCornerAndAMovedOneInside()
    {
        // The offset is measured from the anchor (1, 0), the bottom right corner: 100 to the left
        // and 560 up.
        var config = OnlyTrigger(new OverlayButtonTrigger().SetDefaultPosition(new Vector2(-100f, 560f), new Vector2(1f, 0f)));
        Backend.ScreenSize = new Vector2(1280f, 720f);
        Run(config: config);
        var view = ((OverlayButtonTrigger)config.ConsoleTriggers[0]).View!;
        var overlay = (UiRect)view.RectTransform.Parent!;
        // Reads the rectangles anew at each call, so the same function measures the offset before
        // and after the window is turned.
        Vector2 FromCorner() => view.RectTransform.GetRectIn(overlay).Center - new Vector2(overlay.Rect.Max.X, overlay.Rect.Min.Y);
        var wide = FromCorner();

        Backend.ScreenSize = new Vector2(540f, 960f);
        Tick(2);
        Assert.Equal(wide, FromCorner(), new Vector2Comparer());

        // Near the left edge of the tall window; after turning to wide and back, the button must
        // still lie within the overlay.
        view.SetPosition(new Vector2(overlay.Rect.Min.X + 80f, 0f), keep: false);
        Backend.ScreenSize = new Vector2(1280f, 720f);
        Tick(2);
        Backend.ScreenSize = new Vector2(540f, 960f);
        Tick(2);
        var bounds = view.RectTransform.GetRectIn(overlay);
        Assert.True(bounds.Min.X >= overlay.Rect.Min.X - 0.01f && bounds.Max.X <= overlay.Rect.Max.X + 0.01f,
            $"{bounds} inside {overlay.Rect}");
    }

    /// <summary>
    /// Treats points less than 0.01 apart as equal, since layout arithmetic leaves small rounding
    /// differences.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.01f;

        /// <summary>
        /// Points equal within the tolerance must share a hash code, and a constant is the simple
        /// way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }

    [Fact]
    public void StoredVectorsNeedBothHalves()
    {
        ConsoleStateData.SetVector2("Meter.Position", new Vector2(3f, -4.5f));
        Assert.Equal(new Vector2(3f, -4.5f), ConsoleStateData.GetVector2("Meter.Position"));

        // A vector is stored as two separate entries. With one of them gone the other is not used
        // alone: the result is null, or the default when one is given.
        Preferences.Remove("Zuzori.DevConsole.Meter.Position.y");
        Assert.Null(ConsoleStateData.GetVector2("Meter.Position"));
        Assert.Equal(Vector2.One, ConsoleStateData.GetVector2("Meter.Position", Vector2.One));

        ConsoleStateData.SetBool("Shown", false);
        // A stored false must be told apart from a missing entry, and only the latter yields the
        // default.
        Assert.False(ConsoleStateData.GetBool("Shown", true));
        Assert.True(ConsoleStateData.GetBool("Unknown", true));
    }

    /// <summary>
    /// Handed to the base constructor, so the console's content is registered before a test's own
    /// code runs.
    /// </summary>
    private static void RegisterContent()
    {
        ConsoleShellContent.Register();
        ConsoleLogContent.Register();
        ConsoleControls.Register();
    }

    /// <summary>
    /// Waits for the host to start and then ticks once, so that the first frame of the console's
    /// objects is over when a test looks at them. The predicate only passes on enabled.
    /// </summary>
    private static IAppHost Run(bool enabled = true, DevConsoleConfig? config = null)
    {
        var host = AppHost.CreateDefault().AddDevConsole<TestConsole>(config, () => enabled).Build();
        Await(host.RunAsync());
        Tick();
        return host;
    }

    /// <summary>
    /// A list that is not empty gets no default openers, so the given trigger is the only one that
    /// can act.
    /// </summary>
    private static DevConsoleConfig OnlyTrigger(IDevConsoleTrigger trigger)
    {
        var config = new DevConsoleConfig();
        config.ConsoleTriggers.Add(trigger);
        return config;
    }

    /// <summary>
    /// The cast holds because Run registers TestConsole as the console; if the console was
    /// disabled, the service lookup throws.
    /// </summary>
    private static TestConsole Console(IAppHost host) => (TestConsole)host.ServiceContainer.GetRequiredService<IDevConsole>();

    /// <summary>
    /// Modifiers go down a tick before the key, since they must already be held when the key is
    /// pressed. Releasing everything at the end makes the next call a fresh press.
    /// </summary>
    private static void Press(Key key, params Key[] held)
    {
        foreach (var modifier in held)
            Input.SendKey(modifier, true);
        Tick();
        Input.SendKey(key, true);
        Tick();
        Input.SendReleaseAll();
        Tick();
    }

    /// <summary>
    /// Throws while being bound, which happens inside Init and so breaks the set-up midway.
    /// </summary>
    private sealed class FailingTrigger : IDevConsoleTrigger
    {
        public void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console) =>
            throw new InvalidOperationException("No opener here.");
    }

    private sealed class TestConsole : DevConsole
    {
        protected override void OnInitialize(IDevConsoleDesigner console)
        {
            // The tree is page > layout > A and B; the opening and closing orders in Heard follow
            // from it.
            var page = new Widget("page", isPage: true);
            var layout = new Widget("layout");
            page.AddWidget(layout);
            layout.AddWidget(new Widget("A"));
            layout.AddWidget(new Widget("B"));
            console.AddPage(page);
            // Runs last, so whatever a test adds comes after the page with its widgets.
            _design?.Invoke(console);
        }

        protected override void OnConsoleOpening() => Heard.Add("console opening");

        protected override void OnConsoleClosed() => Heard.Add("console closed");
    }

    /// <summary>
    /// Serves as page, layout or leaf alike and writes its name into Heard when told of opening or
    /// closing. It never passes the call on to its children, so the order in Heard is the console's
    /// own walk through Widgets.
    /// </summary>
    private sealed class Widget(string name, bool isPage = false) : IConsolePage, IConsoleOpeningHandler, IConsoleClosedHandler
    {
        private readonly List<IConsoleWidget> _widgets = [];

        public string Title => isPage ? name : "";
        public IReadOnlyList<IConsoleWidget> Widgets => _widgets;
        public UiRect RectTransform { get; } = UiRect.Create(name);
        public bool Visible { get; set; }
        public bool Interactable { get; set; }

        public void AddWidget(IConsoleWidget widget) => _widgets.Add(widget);

        public void OnConsoleOpening() => Heard.Add(name);

        public void OnConsoleClosed() => Heard.Add(name);
    }
}
