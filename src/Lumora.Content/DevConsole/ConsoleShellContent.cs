/*
 * Builds the console's three registered views: the main view with its dashboard and overlay, the
 * small button that opens it, and a frame rate meter. Each builder lays out its rects, collects
 * the controls through `out` parameters, and adds a view component that is handed them. The main
 * view nests two such components, so the dashboard and the overlay are finished before the
 * ConsoleView that refers to both.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The console's frame: its canvas, the dashboard with toolbar and page arrows, the overlay, and the opener button.</summary>
internal static class ConsoleShellContent
{
    private const float ToolbarHeight = 170f;
    private const float OpenerSize = 120f;

    /// <summary>
    /// Every path starts with `InternalResources.Root`. Two of them end in the view's own
    /// `ResourcePath`, while the main view's name is spelled out here and must match what loads it.
    /// </summary>
    public static void Register()
    {
        Assets.Register(InternalResources.Root + "ConsoleView", ConsoleView);
        Assets.Register(InternalResources.Root + OverlayButtonTriggerView.ResourcePath, OverlayButton);
        Assets.Register(InternalResources.Root + FpsMeterOverlay.ResourcePath, FpsMeter);
    }

    private static SceneObject ConsoleView()
    {
        // The page's name between the arrows, its place among the pages under it; the tools' switches stand apart at the right.
        var toolbar = Row().Named("Toolbar").Spaced(8f).Aligned(Alignment.MiddleRight).Grow();
        var pages = ConsoleControls.Pager(out var scroll, out var pagesContent);
        // The group is put on the pages' content alone, so what the dashboard does with it leaves
        // the toolbar, the arrows and both close buttons untouched.
        pagesContent.Grouped(out var pagesGroup);
        // The order of the children is the order of drawing: the shade lies at the back, and the
        // lower Close comes last so that the pages cannot cover it.
        var dashboard = Node("Dashboard",
            Panel("Shade", ConsoleStyle.Background with { A = 0.96f }).Fill(),
            Panel("Top", ConsoleStyle.Panel).Row(
                    ConsoleButton(out var left, out var leftCaption, "<", width: 90f, height: 90f),
                    Column(
                            Text(out var title, "", new TextStyle(40f, ConsoleStyle.Text)).Named("Title").Tall(56f).Aligned(Alignment.MiddleCenter),
                            Text(out var number, "", new TextStyle(ConsoleStyle.SmallFontSize, ConsoleStyle.Muted)).Named("Number").Tall(32f)
                                .Aligned(Alignment.MiddleCenter))
                        .Named("Page").Wide(250f),
                    ConsoleButton(out var right, out var rightCaption, ">", width: 90f, height: 90f),
                    toolbar,
                    ConsoleButton(out var close, out _, "X", ConsoleStyle.Error, width: 90f, height: 90f))
                .Spaced(10f).Padded(10f).Fill(),
            pages,
            ConsoleButton(out var closeBelow, out _, "Close", ConsoleStyle.Error, width: 220f, height: 90f)
                .At(Alignment.LowerCenter, 0f, 20f));
        // The top panel was not kept in a variable, so it is reached as the toolbar's parent;
        // wrapping the toolbar in another node would resize the wrong rect. `Fill` has already
        // stretched the panel, so raising the lower anchor to 1 leaves a full-width band, 170
        // high, along the top edge.
        var top = (UiRect)toolbar.Parent!;
        (top.AnchorMin, top.Pivot) = (new Vector2(0f, 1f), new Vector2(0.5f, 1f));
        (top.SizeDelta, top.AnchoredPosition) = (new Vector2(0f, ToolbarHeight), Vector2.Zero);
        // The top inset is 170 + 10 = 180. The 130 at the bottom clears the lower Close, which
        // stands 20 up and is 90 high, so it ends at 110 with 20 to spare.
        pages.Fill(new Insets(0f, 0f, ToolbarHeight + 10f, 130f));
        dashboard.Fill();
        // Two close buttons go in, the X of the top panel and the one at the foot. The arrows'
        // captions go in beside their buttons, so the dashboard can rewrite them.
        var dashboardView = dashboard.Add(new ConsoleDashboard
        {
            _toolbar = toolbar,
            _pagesRoot = pagesContent,
            _scroll = scroll,
            _pageLeftButton = left,
            _pageRightButton = right,
            _pageLeftCaption = leftCaption,
            _pageRightCaption = rightCaption,
            _closeButton = close,
            _secondCloseButton = closeBelow,
            _pageTitle = title,
            _pageNumber = number,
            _pagesGroup = pagesGroup,
        });

        var overlay = Node("Overlay").Fill();
        var overlayView = overlay.Add(new ConsoleOverlay());
        // The open dashboard lies over the overlay, whose opener would otherwise cover its controls. The overlay's widgets
        // stand among the HUD's, at its size.
        var root = HudRoot(DevConsole.ViewName).Holding(overlay, dashboard).Out(out Canvas canvas);
        root.Add(new ConsoleView { _canvas = canvas, _dashboard = dashboardView, _overlay = overlayView });
        return root.SceneObject;
    }

    private static SceneObject OverlayButton()
    {
        // The group is on the root, so fading it takes the caption along with the button's face.
        var rect = Panel("OverlayButtonTrigger", ConsoleStyle.Accent).Sized(OpenerSize, OpenerSize)
            .Holding(Text(out _, "DEV", new TextStyle(ConsoleStyle.FontSize, ConsoleStyle.Text)).Fill(8f)).Grouped(out var group);
        var movable = rect.Add(new UiMovableObject());
        rect.Add(new OverlayButtonTriggerView { _movable = movable, _group = group, _toolbarIcon = Glyphs.Info });
        // It lies over the world as the HUD does, so the world's signs and floating buttons keep clear of it too.
        rect.Add(new HudArea { _parts = [rect] });
        return rect.SceneObject;
    }

    /// <summary>The rate of the last half second above the smoothed one, each with its name.</summary>
    private static SceneObject FpsMeter()
    {
        var style = new TextStyle(ConsoleStyle.FontSize, ConsoleStyle.Text);
        var faded = new TextStyle(ConsoleStyle.SmallFontSize, ConsoleStyle.Muted);
        // Two rows of 44 and a padding of 10 above and below come to 108, which just fits the
        // height of 110. Both values show a dash until the view writes a number.
        var rect = Panel("FpsMeterOverlay", ConsoleStyle.Background with { A = 0.55f }).Sized(240f, 110f).Column(
                Row(Text(out _, "FPS", faded).Wide(80f).Aligned(Alignment.MiddleLeft),
                    Text(out var peak, "-", style).Grow().Aligned(Alignment.MiddleRight)).Tall(44f),
                Row(Text(out _, "mean", faded).Wide(80f).Aligned(Alignment.MiddleLeft),
                    Text(out var mean, "-", style).Grow().Aligned(Alignment.MiddleRight)).Tall(44f))
            .Padded(new Insets(14f, 10f)).Grouped(out var group);
        var movable = rect.Add(new UiMovableObject());
        rect.Add(new FpsMeterOverlay
        {
            _toolbarIcon = Glyphs.Clock,
            _movable = movable,
            _group = group,
            _background = rect.Require<Image>(),
            _peakFpsView = peak,
            _meanFpsView = mean,
        });
        rect.Add(new HudArea { _parts = [rect] });
        return rect.SceneObject;
    }

    /// <summary>
    /// Takes hits whatever its colour, so even the see-through shade keeps presses from reaching
    /// what lies under the dashboard.
    /// </summary>
    private static UiRect Panel(string name, Color color) => Node(name).With(ConsoleStyle.Surface(color, takesHits: true));

    /// <summary>
    /// The caption comes back through `out` for callers that change the text later. A null colour
    /// stands for the standard control colour, since a default parameter value must be a
    /// compile-time constant.
    /// </summary>
    private static UiRect ConsoleButton(out Button button, out TextLabel caption, string text, Color? color = null, float width = 160f,
        float height = 80f)
    {
        var rect = Panel(text, color ?? ConsoleStyle.Control).Sized(width, height);
        button = rect.Add(new Button { TintedGraphic = rect.Require<Image>() });
        return rect.Holding(Text(out caption, text, new TextStyle(ConsoleStyle.FontSize, ConsoleStyle.Text)).Fill(6f));
    }
}
