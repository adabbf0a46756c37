/*
 * Opens popups, the HUD and overlays as scenes and follows them through loading, input and closing
 * by simulated ticks. The constructor registers a small popup that answers with the number it was
 * given, and Open shows it and waits until it takes input. Answers and screen events go into one
 * list, which proves their order. The remaining tests use the HUD built by LoadHud or place a
 * widget directly on a screen.
 */
using static Lumora.Content.Ui;

namespace Lumora.Game.Tests;

public sealed class ScreenTests : ToolkitTest
{
    private readonly List<string> _events = [];

    /// <summary>
    /// The recipe runs at each load, so every opened popup gets its own view and button.
    /// </summary>
    public ScreenTests() => Catalogue.RegisterScene(nameof(EchoScreen), () =>
    {
        var popup = Popup.Create("");
        popup.Body.Column(TextButton(out var accept, "wait_please_key"));
        popup.Root.Add(new EchoScreen { _popup = popup.View, _accept = accept });
    });

    /// <summary>
    /// The accept button answers with the loaded number; the close button, the back key and a Close
    /// without a value answer 0.
    /// </summary>
    private sealed class EchoScreen : PopupScreen<EchoScreen, int, int>
    {
        [Serialized] internal required DadidButton _accept;

        protected override void OnLoaded(int number)
        {
            _accept.OnClick += () => Close(number);
            base.OnLoaded(number);
        }
    }

    [Fact]
    public void A_popup_answers_once_after_its_scene_is_gone_even_while_time_stands()
    {
        Time.Scale = 0f;
        var screen = Open(7);
        // The scene is fetched now because the handler below asks about it after the screen is
        // gone.
        var scene = screen.SceneObject.Scene;
        screen.ScreenClosing += _ => _events.Add("closing");
        screen.ScreenClosed += _ => _events.Add($"loaded {scene.IsLoaded}");

        Click(screen._accept);
        // The popup is already closing with 7, so this second answer must be dropped.
        screen.Close(9);
        Assert.Equal(["closing"], _events);

        TickSeconds(0.5f);
        // The answer comes after the closing animation, and the scene is unloaded before
        // ScreenClosed is raised.
        Assert.Equal(["closing", "result 7", "loaded False"], _events);
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void Back_dismisses_only_the_top_popup_and_only_while_it_stands_open()
    {
        var lower = Open(1);
        EchoScreen.Show(2, _ => _events.Add("upper"));
        // Waits just until the second popup is listed, not until it takes input, so the next press
        // falls into its entrance.
        TickUntil(() => UIScreenLayout.Screens.Count == 2);
        // A press while it is still coming in is swallowed: the popup stays once it stands open, and so does the one below.
        PressBack();
        TickSeconds(1f);
        Assert.Empty(_events);
        Assert.Equal(2, UIScreenLayout.Screens.Count);

        PressBack();
        // The second press comes while the upper popup is leaving and must not reach the lower
        // one.
        PressBack();
        TickSeconds(0.5f);
        Assert.Equal(["upper"], _events);

        Click(lower._popup.CloseButton!);
        TickSeconds(0.5f);
        Assert.Equal(["upper", "result 0"], _events);
    }

    [Fact]
    public void Back_does_nothing_while_a_popup_takes_no_input_and_closes_it_again_once_it_does()
    {
        var screen = Open(1);
        TickSeconds(1f);
        screen._popup.Interactable = false;
        PressBack();
        TickSeconds(1f);
        screen._popup.Interactable = true;
        TickSeconds(1f);
        // The press made while input was off is not kept for later: enabling input again closes
        // nothing.
        Assert.Empty(_events);

        PressBack();
        TickSeconds(0.5f);
        Assert.Equal(["result 0"], _events);
    }

    [Fact]
    public void Orders_are_not_reused_while_a_higher_screen_is_open()
    {
        var (first, second) = (Open(1), Open(2));
        Assert.Same(first, UIScreenLayout.FindScreen<EchoScreen>());
        first.Close();
        TickSeconds(0.5f);
        var third = Open(3);

        // Order 1 is free again, yet the new popup gets 3, above the open 2. The plane distance
        // falls by 10 per order: 900 - 2 × 10 = 890, then 880.
        Assert.Equal([(2, 890f), (3, 880f)], new[] { second, third }.Select(screen => (screen.Order, screen.PlaneDistance)));
    }

    [Fact]
    public void Reloading_closes_the_open_copy_first()
    {
        Open(1);
        EchoScreen.ReloadAndShow(2, shownCallback: _ => _events.Add("shown"));
        TickSeconds(1f);

        // The old copy gives its default answer before the new one reports that it is shown.
        Assert.Equal(["result 0", "shown"], _events);
        Assert.Single(UIScreenLayout.Screens);
    }

    /// <summary>
    /// One scene does not exist and the other loads without the component; both must end in an
    /// error, with neither callback called.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "Nowhere")]
    [InlineData("Empty", "Missing component derived from UIScreen on scene 'Empty'.")]
    public void A_scene_without_the_screen_is_an_error_and_calls_nobody(string scene, string error)
    {
        Catalogue.RegisterScene("Empty", () => Node("Root"));
        EchoScreen.Show(scene, 1, _ => _events.Add("result"), shownCallback: _ => _events.Add("shown"));
        TickSeconds(0.2f);

        ExpectError(error);
        Assert.Empty(_events);
    }

    [Fact]
    public void The_transit_shade_covers_the_loading_and_then_lifts()
    {
        var shade = LoadHud()._shadow._shadow;
        EchoScreen.Show(1, showTransitShadow: true, transitCallback: () => _events.Add("transit"));

        Assert.InRange(TickUntil(() => _events.Count > 0), 41, 44);
        // The callback comes when the shade has reached full cover, so what happens in it stays
        // hidden.
        Assert.Equal(1f, shade.Material!.Values.GetFloat(UIShadow.FadeProperty));
        TickSeconds(0.7f);
        Assert.False(shade.Enabled);
        Assert.Single(UIScreenLayout.Screens);
    }

    [Fact]
    public void A_counter_set_at_once_drops_the_count_that_was_running()
    {
        var counter = LoadHud().GetCurrencyControl(0)!;
        counter.SetValueTo(500, 0.5f);
        TickSeconds(0.1f);
        // A fifth of the way through the count, the shown value must lie strictly between start
        // and goal.
        Assert.InRange(counter._value.Value, 1, 499);

        counter.SetValueTo(20);
        // Waiting longer than the rest of the old count would expose one that still ran on and
        // overwrote the 20.
        TickSeconds(1f);
        Assert.Equal(20, counter._value.Value);
    }

    [Fact]
    public void The_loading_overlay_stays_for_its_minimum_time()
    {
        ScreenRoot("Screen").Holding(LoadingOverlay(out var overlay));
        overlay.Activate();
        TickSeconds(0.3f);
        overlay.Deactivate();

        // An early Deactivate is put off, not lost: the overlay stays for about a hundred more
        // ticks and then goes by itself.
        Assert.InRange(TickUntil(() => !overlay.SceneObject.IsActive), 101, 104);
    }

    /// <summary>
    /// The notch takes 80 from the top. An expansion of 30 wins back part of it, -80 + 30 = -50,
    /// and 200 stops at 0 so that the content does not leave the screen.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, -80f)]
    [InlineData(true, 0f, 0f)]
    [InlineData(false, 30f, -50f)]
    [InlineData(false, 200f, 0f)]
    public void The_safe_area_keeps_clear_of_a_notch(bool ignoresTop, float expansion, float offset)
    {
        (Backend.ScreenSize, Backend.UnsafeBorder) = (new Vector2(1080f, 2400f), new Insets(0f, 0f, 80f, 0f));
        ScreenRoot("Screen").Holding(Node("Content").Out(out UiRect content));
        content.Add(new SafeArea
        {
            _ignoreTop = ignoresTop,
            _expandArea = expansion,
            _expandPlatforms = SafeArea.Platforms.Android
        });

        Assert.Equal((Vector2.Zero, new Vector2(0f, offset)), (content.OffsetMin, content.OffsetMax));
    }

    /// <summary>
    /// The scene has to be loaded before Instance is read. One root fills all the transform roles,
    /// and the single currency sits at index 0.
    /// </summary>
    private static HudManager LoadHud()
    {
        Scenes.Load("Hud", () =>
        {
            var root = ScreenRoot("Hud").Holding(CurrencyCounter(out var counter), TransitShade(out var shadow));
            root.Add(new HudManager
            {
                _canvas = root.Require<Canvas>(),
                _canvasScaler = root.Require<CanvasScaler>(),
                _canvasTransform = root,
                _rootTransform = root,
                _overlayRootTransform = root,
                _currencyDefinitions = [new CurrencyDefinition { _name = "Stars", _icon = Glyphs.Star }],
                _currencyControls = [counter],
                _shadow = shadow,
            });
        });
        return HudManager.Instance;
    }

    /// <summary>
    /// Records the answer as "result N" and returns once the popup takes input, so callers can
    /// click it right away.
    /// </summary>
    private EchoScreen Open(int number)
    {
        EchoScreen? shown = null;
        EchoScreen.Show(number, result => _events.Add($"result {result}"), shownCallback: screen => shown = screen);
        TickUntil(() => shown is { TakesInput: true });
        return shown!;
    }
}
