using static Lumora.Content.Ui;

namespace Lumora.Playtest;

/// <summary>The widget gallery on a bare dashboard: pages side by side over the game, as the console lays them out.</summary>
internal sealed class ConsoleWidgetExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new("ConsoleWidgets", stage => Show(stage, _ => { })),
        new("ConsoleWidgetsOpen", stage => Show(stage, gallery =>
        {
            gallery.Speed.Value = 0.05f;
            gallery.Quality.View.Dropdown.Open();
        })),
    ];

    /// <summary>A canvas over everything with the pager filling it, holding the gallery.</summary>
    public static ConsoleWidgetGallery ShowGallery() => ConsoleWidgetGallery.AddTo(ShowDashboard());

    /// <summary>A canvas over everything with the pager filling it, whose pages the dashboard adds.</summary>
    public static BareDashboard ShowDashboard()
    {
        var root = ScreenRoot("DevConsole", order: 32000).With(new Image { Color = ConsoleStyle.Background with { A = 0.96f } });
        var pager = Pager(out _, out var pages).Fill(new Insets(0f, 0f, 0f, 0f));
        pager.SetParent(root, keepWorldPose: false);
        return new BareDashboard(pages);
    }

    private static void Show(Stage stage, Action<ConsoleWidgetGallery> pose)
    {
        stage.StartEmpty();
        var gallery = ShowGallery();
        stage.Tick(3);
        pose(gallery);
        stage.Tick(3);
    }

    private static UiRect Pager(out ConsoleDashboardScroll scroll, out UiRect pages) => ConsoleControls.Pager(out scroll, out pages);

    /// <summary>Stands in for the console's dashboard: each page goes into the pager's next cell.</summary>
    internal sealed class BareDashboard(UiRect pages) : IDevConsoleDesigner
    {
        public IConsoleDashboardDesigner Dashboard => throw new NotSupportedException("The gallery has no toolbar.");

        public IConsoleOverlayDesigner Overlay => throw new NotSupportedException("The gallery has no overlay.");

        public void AddPage(IConsolePage page) => page.RectTransform.SetParent(pages, keepWorldPose: false);

        public void AddInitializeAction(Action<IDevConsoleDesigner> action) => action(this);
    }
}
