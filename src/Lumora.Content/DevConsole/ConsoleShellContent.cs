using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The console's frame: its canvas, the dashboard with toolbar and page arrows, the overlay, and the opener button.</summary>
internal static class ConsoleShellContent
{
    private const float ToolbarHeight = 110f;
    private const float OpenerSize = 120f;

    public static void Register()
    {
        Assets.Register(InternalResources.Root + InternalResources.AssetPath, () => new InternalResources
        {
            Name = InternalResources.AssetPath,
            ConsoleView = Assets.Require<ConsoleView>(InternalResources.Root + "ConsoleView"),
            InfoIcon = Glyphs.Info,
            WarningIcon = Glyphs.Exclamation,
            ErrorIcon = Glyphs.Close,
            InfoIconColor = ConsoleLook.Faded,
            WarningIconColor = new Color(1f, 0.83f, 0.3f, 1f),
            ErrorIconColor = new Color(1f, 0.42f, 0.4f, 1f),
        });
        Assets.Register(InternalResources.Root + "ConsoleView", ConsoleView);
        Assets.Register(InternalResources.Root + OverlayButtonTriggerView.ResourcePath, OverlayButton);
    }

    private static SceneObject ConsoleView()
    {
        var toolbar = Row().Named("Toolbar").Spaced(8f).Aligned(Alignment.MiddleLeft).Grow();
        var pages = Node("Pages");
        var dashboard = Node("Dashboard",
            ConsoleLook.Panel_("Shade", ConsoleLook.Shade).Fill(),
            ConsoleLook.Panel_("Top", ConsoleLook.Bar).Row(
                    ConsoleLook.Button(out var left, "<", width: 90f, height: 90f),
                    Text(out var title, "", ConsoleLook.Heading).Named("Title").Wide(320f).Aligned(Alignment.MiddleLeft),
                    ConsoleLook.Button(out var right, ">", width: 90f, height: 90f),
                    toolbar,
                    ConsoleLook.Button(out var close, "X", ConsoleLook.Danger, width: 90f, height: 90f))
                .Spaced(10f).Padded(10f).Fill(),
            pages,
            ConsoleLook.Button(out var closeBelow, "Close", ConsoleLook.Danger, width: 220f, height: 90f)
                .At(Alignment.LowerCenter, 0f, 20f));
        var top = (UiRect)toolbar.Parent!;
        (top.AnchorMin, top.Pivot) = (new Vector2(0f, 1f), new Vector2(0.5f, 1f));
        (top.SizeDelta, top.AnchoredPosition) = (new Vector2(0f, ToolbarHeight), Vector2.Zero);
        pages.Fill(new Insets(0f, 0f, ToolbarHeight + 10f, 130f));
        dashboard.Fill();
        var dashboardView = dashboard.Add(new ConsoleDashboard
        {
            _toolbar = toolbar,
            _pagesRoot = pages,
            _pageLeftButton = left,
            _pageRightButton = right,
            _closeButton = close,
            _secondCloseButton = closeBelow,
            _pageTitle = title,
        });

        var overlay = Node("Overlay").Fill();
        var overlayView = overlay.Add(new ConsoleOverlay());
        var root = ScreenRoot(DevConsole.ViewName).Holding(dashboard, overlay).Out(out Canvas canvas);
        root.Add(new ConsoleView { _canvas = canvas, _dashboard = dashboardView, _overlay = overlayView });
        return root.SceneObject;
    }

    private static SceneObject OverlayButton()
    {
        var rect = ConsoleLook.Panel_("OverlayButtonTrigger", ConsoleLook.Accent).Sized(OpenerSize, OpenerSize)
            .Holding(Text(out _, "DEV", ConsoleLook.Text).Fill(8f));
        var movable = rect.Add(new UiMovableObject());
        rect.Add(new OverlayButtonTriggerView { _movable = movable, _toolbarIcon = Glyphs.Info });
        return rect.SceneObject;
    }
}
