namespace Lumora.Game.Tests;

/// <summary>The cheat panel laid over a running level, in a tall window and in a wide one.</summary>
public sealed class CheatPanelPlacementTests : RunningGameTest
{
    [Fact]
    public void ThePanelLeavesTheHeroAndWhatItMakesBesideHimInViewAsTheWindowTurns()
    {
        Backend.ScreenSize = new Vector2(540f, 960f);
        Tick(2);
        CheatPanel.Toggle();
        AssertClear("tall");

        // Turned while open, it moves aside at once; what it makes next lands beside the hero in the new view.
        Backend.ScreenSize = new Vector2(1280f, 720f);
        Tick(2);
        CheatPanel.Toggle();
        CheatPanel.Toggle();
        AssertClear("wide");
    }

    /// <summary>The task card shows what the panel's buttons have done for the task at hand, so the panel lies under it.</summary>
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void ThePanelLeavesTheTaskCardInView(float width, float height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        TickSeconds(1f);
        var foot = Assert.NotNull(GameSession.Instance.TaskCardsFoot());
        CheatPanel.Toggle();
        AssertClear($"{width}x{height}");

        var covered = CheatPanel.Current!._panel.ScreenRect;
        Assert.True(covered.Max.Y <= foot, $"At {width}x{height} the panel over {covered} reaches above the task cards' foot at {foot}.");
    }

    /// <summary>
    /// However short the window leaves it, its Close stays in sight at its foot, and stays put when FPS shows the frame rate
    /// beside it, so that a click where it was takes the panel away.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void ThePanelsCloseIsInSightAndClosesIt(float width, float height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        TickSeconds(1f);
        CheatPanel.Toggle();
        TickSeconds(1f);
        UiLayout.Flush();

        var panel = CheatPanel.Current!;
        var (close, covered) = (panel._closeButton.UiRect.ScreenRect, panel._panel.ScreenRect);
        Assert.True(close.Min.X >= covered.Min.X && close.Max.X <= covered.Max.X && close.Min.Y >= covered.Min.Y
            && close.Max.Y <= covered.Max.Y && close.Min.Y >= 0f && close.Max.Y <= height,
            $"At {width}x{height} the Close at {close} is not inside the panel at {covered} and the window.");
        Input.SendClick(panel._fpsButton.UiRect.ScreenRect.Center);
        TickSeconds(1.2f);
        UiLayout.Flush();
        Assert.True(FPSDisplay.Instance.TextEnabled);
        Assert.Equal(close, panel._closeButton.UiRect.ScreenRect);
        Input.SendClick(close.Center);
        Tick(2);
        Assert.False(CheatPanel.IsOpen);
    }

    /// <summary>
    /// Scrolled to the top, its rows end at the foot of a row of controls: none shows cut in half at the edge, and a bar tells
    /// of the rows below.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void ThePanelsViewEndsAtTheFootOfARowOfControls(float width, float height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        TickSeconds(1f);
        CheatPanel.Toggle();
        Tick(3);
        UiLayout.Flush();

        var rows = CheatPanel.Current!._rows!;
        var edge = rows.Viewport.ScreenRect.Min.Y;
        var cut = rows.Content.Transform.Children.OfType<UiRect>().Select(row => row.ScreenRect)
            .Where(row => row.Min.Y < edge - 0.5f && row.Max.Y > edge + 0.5f).ToList();
        var feet = rows.Content.Transform.Children.OfType<UiRect>().Where(row => row.GetInChildren<UiControl>() is not null)
            .Select(row => row.ScreenRect.Min.Y);
        Assert.True(cut.Count == 0, $"At {width}x{height} the view ending at {edge} cuts {string.Join(", ", cut)}.");
        Assert.Contains(feet, foot => Math.Abs(foot - edge) < 1f);

        // Where the rest lies below, a bar beside the rows says how much more there is.
        var (content, view) = (rows.Content.Rect.Height, rows.Viewport.Rect.Height);
        Assert.True(content <= view || rows.VerticalBar is { IsActiveAndEnabled: true } bar && bar.Size < 1f,
            $"At {width}x{height} rows {content} tall in a view of {view} show no bar of how far they go.");
    }

    /// <summary>Its last row ends clear above the frame-rate meter at the foot, rather than seeming to run on under it.</summary>
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void ThePanelEndsClearOfTheFrameRateMeter(float width, float height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        TickSeconds(1f);
        // Where the console's overlay puts it: low down, beside the column of buttons in the lower left corner.
        var overlay = Ui.HudRoot("Overlay", 100);
        var meter = InternalResources.CreateFromResource<FpsMeterOverlay>(FpsMeterOverlay.ResourcePath);
        meter.RectTransform.SetParent(overlay, keepWorldPose: false);
        meter._movable.SetPosition(AppDevConsole.FpsMeterPlace, Vector2.Zero);
        Tick();
        UiLayout.Flush();
        CheatPanel.Toggle();
        Tick(2);
        UiLayout.Flush();

        var (covered, box) = (CheatPanel.Current!._panel.ScreenRect, meter.RectTransform.ScreenRect);
        var gap = covered.Min.Y - box.Max.Y;
        Assert.True(!covered.Overlaps(box) && (covered.Min.X >= box.Max.X || gap >= 12f),
            $"At {width}x{height} the panel over {covered} ends {gap} px above the meter at {box}.");
    }

    /// <summary>It stays on the screen after the console closes, so it lies beside the HUD's buttons, never over them.</summary>
    [Theory]
    [InlineData("HubRaidUnderWay", 540f, 960f)]
    [InlineData("HubRaidUnderWay", 1280f, 720f)]
    [InlineData("Settlement", 540f, 960f)]
    [InlineData("Settlement", 1280f, 720f)]
    public void ThePanelCoversNoneOfTheHud(string save, float width, float height)
    {
        PlayFromSave(save, width, height);
        CheatPanel.Toggle();
        AssertClear($"{save} at {width}x{height}");

        var covered = CheatPanel.Current!._panel.ScreenRect;
        var under = HudArea.Parts.Where(part => part.Screen.Overlaps(covered)).Select(part => $"{part.Rect.SceneObject.Name} at {part.Screen}");
        Assert.True(!under.Any(), $"In {save} at {width}x{height} the panel over {covered} covers {string.Join(", ", under)}.");
    }

    /// <summary>Where the console first puts the frame-rate meter, it covers none of the HUD's buttons and cards, nor a story's tap hint and caption.</summary>
    [Theory]
    [InlineData("Settlement", 540f, 960f)]
    [InlineData("Settlement", 1280f, 720f)]
    [InlineData("HubRaidUnderWay", 1280f, 720f)]
    public void TheFrameRateMeterFirstStandsClearOfTheHud(string save, float width, float height)
    {
        PlayFromSave(save, width, height);
        var meter = InternalResources.CreateFromResource<FpsMeterOverlay>(FpsMeterOverlay.ResourcePath);
        meter.RectTransform.SetParent(Ui.HudRoot("Overlay", 100), keepWorldPose: false);
        Tick();
        UiLayout.Flush();
        meter._movable.SetPosition(AppDevConsole.FpsMeterPlace, Vector2.Zero);
        Tick();
        UiLayout.Flush();

        var box = meter.RectTransform.ScreenRect;
        var under = HudArea.Parts.Where(part => part.Rect != meter.RectTransform && part.Screen.Overlaps(box)).Select(part => $"{part.Rect.SceneObject.Name} at {part.Screen}");
        Assert.True(!under.Any(), $"In {save} at {width}x{height} the meter at {box} covers {string.Join(", ", under)}.");
        var tour = Scenes.Find<TourFrame>(includeInactive: true)!;
        foreach (var (what, rect) in new[] { ("Tap to continue", tour._tapHint), ("the caption's bar", tour._bottom) })
            Assert.False(rect.ScreenRect.Overlaps(box), $"At {width}x{height} the meter at {box} covers {what} at {rect.ScreenRect}.");
    }

    /// <summary>Over a screen it stays in sight, paler, but where it would hide one of the screen's buttons it steps away.</summary>
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void TheFrameRateMeterHidesNoButtonOfTheArenaPortal(float width, float height)
    {
        PlayFromSave("HubRaidUnderWay", width, height);
        var meter = InternalResources.CreateFromResource<FpsMeterOverlay>(FpsMeterOverlay.ResourcePath);
        meter.RectTransform.SetParent(Ui.HudRoot("Overlay", 100), keepWorldPose: false);
        Tick();
        UiLayout.Flush();
        meter._movable.SetPosition(AppDevConsole.FpsMeterPlace, Vector2.Zero);
        PortalEnteringScreen.Show();
        TickSeconds(2f);
        UiLayout.Flush();
        Tick();

        var screen = Assert.IsType<PortalEnteringScreen>(UIScreenLayout.FindScreen<PortalEnteringScreen>());
        var box = meter.RectTransform.ScreenRect;
        var hidden = screen.GetAllInChildren<Button>().Where(button => button.UiRect.ScreenRect.Overlaps(box))
            .Select(button => $"{button.SceneObject.Name} at {button.UiRect.ScreenRect}").ToList();
        Assert.True(hidden.Count == 0 || meter._group.Alpha == 0f,
            $"At {width}x{height} the meter at {box}, of alpha {meter._group.Alpha}, lies over {string.Join(", ", hidden)}.");
        Assert.True(hidden.Count > 0 || meter._group.Alpha > 0f, $"At {width}x{height} the meter, over no button, is out of sight.");
    }

    [Fact]
    public void InATallWindowOfTheHomeThePanelLeavesTheHomesRowAndTheEditorsCloseButtonInView()
    {
        Backend.ScreenSize = new Vector2(540f, 960f);
        Manager.CurrentLevelName = HomeDoor.HomeLevelName;
        Await(Manager.ReloadLevelAsync(NoTransition, default));
        WaitForLevel();
        HomeScreen.Show(SwitchHomeEditorButton.ContentKey);
        TickUntil(() => UIScreenLayout.FindScreen<HomeScreen>() is not null);
        CheatPanel.Toggle();
        AssertClear("home");

        var covered = CheatPanel.Current!._panel.ScreenRect;
        var editor = UIScreenLayout.FindScreen<HomeScreen>()!;
        (string, Rect)[] kept =
        [
            ("the home's bar", Scenes.Find<HomeProgressBar>()!.UiRect.ScreenRect),
            ("the editor's X", editor._closeButton.UiRect.ScreenRect),
        ];
        foreach (var (what, rect) in kept)
            Assert.False(rect.Overlaps(covered), $"The panel over {covered} covers {what} at {rect}.");
    }

    private static void AssertClear(string window)
    {
        Tick(2);
        UiLayout.Flush();
        var panel = CheatPanel.Current!;
        var covered = panel._panel.ScreenRect;
        var camera = GameplayCamera.Instance.Camera;
        var hero = Location.Instance.RealPlayerCurrentPosition;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Kept narrow beside the world, it still shows its rows rather than shrinking to nothing.
        Assert.True(covered.Width * covered.Height > screen.Width * screen.Height / 10f, $"{window}: a panel of {covered}");
        foreach (var (what, point) in new[] { ("feet", hero), ("head", hero + 2f * Vector3.Up), ("sandbox", panel._sandbox.Position) })
        {
            var seen = camera.WorldToScreenPoint(point).XY;
            Assert.True(screen.Contains(seen) && !covered.Contains(seen), $"{window}: the hero's {what} shows at {seen}, the panel covers {covered}.");
        }
    }

    /// <summary>A speed set walks the hero at it at once, and the field reads what he took; one that is no speed is not taken.</summary>
    [Fact]
    public void TheHeroSpeedSetIsTheOneHeWalksAtAndTheFieldReadsIt()
    {
        TickSeconds(1f);
        CheatPanel.Toggle();
        TickSeconds(0.5f);
        var (panel, hero) = (CheatPanel.Current!, Location.Instance.PlayerCharacter!);
        var field = panel._heroSpeed._inputField;
        foreach (var (typed, took) in new[] { ("12", 12f), ("NaN", 12f), ("-3", 12f), ("1e39", 12f), ("7.5", 7.5f) })
        {
            field.Text = typed;
            panel._setHeroSpeedButton.Click();
            Tick(2);
            Assert.Equal((took, took, took), (hero.Speed, panel._heroSpeed.Value,
                GameSettings.Instance.GetPlayerCharacterDescriptor().PlayerSpeed));
        }
    }

    /// <summary>Plays on from a prepared save in a window of the given size, two seconds in.</summary>
    private void PlayFromSave(string save, float width, float height)
    {
        Assert.True(SavesConsoleWindow.LoadSave($"{EmbeddedSavesRepository.SavesRoot}/{save}"));
        Restart();
        WaitForLevel();
        Backend.ScreenSize = new Vector2(width, height);
        Session.IsRunning = true;
        TickSeconds(2f);
    }
}
