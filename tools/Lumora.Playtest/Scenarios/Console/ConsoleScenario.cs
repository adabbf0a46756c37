/*
 * Drives the developer console by key, click and drag, and checks what it shows, what it does to
 * game time and what survives a restart. Run is one long session: each step takes over the game
 * the step before it left, so steps can't be reordered or dropped freely. Ctrl+D is a toggle, so a
 * step that opens the console also closes it, or the next one would start the wrong way round. The
 * small lookups at the end find the overlay button, the meter and the toolbar switches for the
 * steps.
 */
using Lumora.TestKit;

namespace Lumora.Playtest;

/// <summary>
/// A tester's tour of the developer console of a development build: its openers, what it remembers across a restart, its
/// tools and the game's cheats. A build without <c>--development</c> has none of it.
/// </summary>
internal sealed partial class ConsoleScenario : Scenario
{
    public override string Name => "console";

    /// <summary>
    /// Looked up again at each use, because a restart between steps would leave a stored view
    /// stale. It throws when there is none, so the step that expects no console asks Scenes.Find
    /// directly.
    /// </summary>
    private static ConsoleView View => Scenes.Find<ConsoleView>() ?? throw new PlaytestException("There is no console.");

    private static bool IsOpen => View.IsDashboardOpen;

    protected override void Run()
    {
        // Lives until Run returns, so the server held in _server answers only while the steps are
        // running.
        using var loopback = new LoopbackGameServer();
        _server = loopback;
        Step("a build without --development has no console, and no opener does anything", () =>
        {
            Stage.IsDevelopmentBuild = false;
            Stage.Start(() =>
            {
                GameContent.Launch();
                (Deployment.Current.DevelopmentGameServer, Deployment.Current.DevelopmentGameServerKey) =
                    (loopback.Address.ToString(), LoopbackGameServer.Key);
            });
            Stage.WaitForLevel();
            CtrlD();
            // Time.Scale above zero shows that the ignored Ctrl+D did not stop the game either.
            Expect(Scenes.Find<ConsoleView>() is null && Scenes.Find<OverlayButtonTriggerView>() is null && Time.Scale > 0f);
        });

        Step("Ctrl+D opens the console, which stops game time, and closes it again", () =>
        {
            Stage.IsDevelopmentBuild = true;
            // The build flag is set before the restart, so that the game comes up again as a
            // development build.
            Stage.Restart();
            Stage.WaitForLevel();
            // Remembered before opening, so that closing is checked against the scale the game
            // really had rather than an assumed 1.
            var scale = Time.Scale;
            CtrlD();
            Expect(IsOpen && Time.Scale == 0f);
            ExpectEqual("General", View.Dashboard.Pages[View.Dashboard.SelectedPageIndex].Title);
            Shot("open");
            Stage.Click(View.Dashboard._pageRightButton);
            Stage.Wait(1f);
            ExpectEqual("Saves", View.Dashboard._pageTitle.Text);
            Shot("second-page");
            Stage.Click(View.Dashboard._pageRightButton);
            Stage.Wait(1f);
            Shot("third-page");
            // Two clicks left undo the two clicks right, leaving the dashboard on the page it
            // opened with.
            Stage.Click(View.Dashboard._pageLeftButton);
            Stage.Click(View.Dashboard._pageLeftButton);
            Stage.Wait(1f);
            CtrlD();
            Expect(!IsOpen);
            ExpectEqual(scale, Time.Scale);
        });

        Step("the overlay button opens it, and its close button closes it", () =>
        {
            Stage.Click(Opener);
            Expect(IsOpen);
            Stage.Click(View.Dashboard._closeButton);
            Expect(!IsOpen);
        });

        Step("the frame-rate meter shows live figures, the mean after two seconds", () =>
        {
            Expect(Meter.SceneObject.IsActive);
            // Longer than the two seconds the mean needs; until then its text is a dash, which the
            // check below refuses.
            Stage.Wait(2.5f);
            var (peak, mean) = (Meter._peakFpsView.Text, Meter._meanFpsView.Text);
            Expect(Meter.Peak > 0f && Meter.Mean > 0f && mean != "-", $"live figures, not {peak} and {mean}");
        });

        Step("dragging the overlay button and the meter moves them without opening the console", () =>
        {
            var from = Opener.UiRect.ScreenRect.Center;
            // The drag is about 360 long, yet a move of over 100 is enough, so the check does not
            // depend on the exact place where the button comes to rest.
            Stage.Drag(from, from + new Vector2(-200f, 300f));
            Expect(!IsOpen);
            Expect(Vector2.Distance(from, Opener.UiRect.ScreenRect.Center) > 100f);
            from = Meter.UiRect.ScreenRect.Center;
            Stage.Drag(from, from + new Vector2(150f, 250f));
            Expect(Vector2.Distance(from, Meter.UiRect.ScreenRect.Center) > 100f);
            (_openerPosition, _meterPosition) = (Opener._movable.Position, Meter.Position);
            Shot("moved");
        });

        Step("after a restart the button and the meter are where they were left", () =>
        {
            Stage.Restart();
            Stage.WaitForLevel();
            ExpectEqual(_openerPosition, Opener._movable.Position);
            ExpectEqual(_meterPosition, Meter.Position);
        });

        Step("the log page shows the game's log, counts by kind and filters", () =>
        {
            Stage.ExpectError("A tester's error");
            Log.Warning("A tester's warning");
            Log.Error("A tester's error");
            Stage.Tick(3);
            // The console is still closed here, so the page has to be sought among inactive
            // objects too.
            var page = Scenes.Find<LogConsolePage>(includeInactive: true)!;
            var (errors, warnings, infos) = page.Counts;
            Expect(errors >= 1 && warnings >= 1 && infos >= 1, $"counts, not {page.Counts}");
            // Before a filter is touched, only errors, exceptions and asserts may be listed, so
            // the warning logged above is counted but not shown.
            Expect(VisibleRows(page).All(row => row.Record.LogType is LogType.Error or LogType.Exception or LogType.Assert));
            Expect(page.Overlay!.ErrorsCounter._indicator.IsActive);
            Shot("log-counter");

            CtrlD();
            View.Dashboard.MoveToPage(page, animate: false);
            Stage.Wait(0.5f);
            // The filters add up: this click brings in warnings, the next one plain messages, and
            // the error rows stay, which the click on the tester's error further down relies on.
            Stage.Click(page._warningsButton);
            Expect(VisibleRows(page).Any(row => row.Record.Message == "A tester's warning"));
            Stage.Click(page._infoButton);
            Expect(VisibleRows(page).Any(row => row.Record.Message == DesktopReadyLine || row.Record.LogType == LogType.Log));
            Shot("log");
            Stage.Click(VisibleRows(page).Last(row => row.Record.Message == "A tester's error"));
            Expect(page._details.SceneObject.IsActive);
            Shot("log-details");
            Stage.Click(page._details._copyButton);
            Expect(Clipboard.Text.StartsWith("Type: Error", StringComparison.Ordinal) && Clipboard.Text.Contains("A tester's error"));
            Stage.Click(page._details._closeButton);
            Stage.Click(page._clearButton);
            // Clearing must reset the overlay's error indicator as well as the page's three
            // counts.
            Expect(page.Counts == (0, 0, 0) && !page.Overlay.ErrorsCounter._indicator.IsActive);
            CtrlD();
        });

        // These must hand the game back with the console closed, since the step after them opens
        // it with the same toggle.
        PlayCheats();
        PlayOnlineWindows();
        PlaySaves();

        Step("the toolbar's FPS switch hides the meter, also after a restart", () =>
        {
            CtrlD();
            Shot("toolbar");
            Stage.Click(Toolbar("FPS"));
            Expect(!Meter.SceneObject.IsActive);
            CtrlD();
            Stage.Restart();
            Stage.WaitForLevel();
            Expect(!Meter.SceneObject.IsActiveSelf);
            CtrlD();
            // Switches the meter on again, so that the scenario does not leave it hidden for a
            // later start.
            Stage.Click(Toolbar("FPS"));
            CtrlD();
            Expect(Meter.SceneObject.IsActive);
        });
    }

    private const string DesktopReadyLine = "Ready to play.";

    /// <summary>
    /// Written by the dragging step and compared after the restart; it means nothing before that.
    /// </summary>
    private Vector2 _openerPosition;

    /// <summary>
    /// Walks the page's children anew at each call, so a call made after a click sees the rows the
    /// filter now leaves.
    /// </summary>
    private static IEnumerable<LogRecordView> VisibleRows(LogConsolePage page) =>
        page.Rows.GetAllInChildren<LogRecordView>();
    private Vector2 _meterPosition;

    /// <summary>
    /// Includes inactive objects, because the FPS switch hides the meter and the steps must still
    /// find it to check that.
    /// </summary>
    private static FpsMeterOverlay Meter =>
        Scenes.Find<FpsMeterOverlay>(includeInactive: true) ?? throw new PlaytestException("There is no frame-rate meter.");

    private static ToolbarToggleButton Toolbar(string name) =>
        View.Dashboard.Toolbar.GetAllInChildren<ToolbarToggleButton>().FirstOrDefault(button => button.TopText == name)
        ?? throw new PlaytestException($"The toolbar has no \"{name}\".");

    private static OverlayButtonTriggerView Opener =>
        Scenes.Find<OverlayButtonTriggerView>() ?? throw new PlaytestException("There is no overlay button.");

    private void CtrlD()
    {
        // Ctrl gets a tick of its own so that it is already held when D is tapped, and is released
        // afterwards so that later keys are not taken as shortcuts.
        Input.SendKey(Key.LeftCtrl, true);
        Stage.Tick();
        Stage.Tap(Key.D);
        Input.SendKey(Key.LeftCtrl, false);
        Stage.Tick(2);
    }
}
