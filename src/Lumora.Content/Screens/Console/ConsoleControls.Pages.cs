/*
 * Builds the console's containers: the dashboard's pager, its pages and the windows. Pager makes a
 * sideways scrolling view and passes out the content to which pages are added. Page stacks its
 * children in a column of limited width, either inside a vertical scroll view or stretched over
 * the page. Window is a panel that stacks its rows beneath an optional caption. Window and Page
 * return the component that holds references to their parts, while Pager returns the node and
 * passes its component out.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

internal static partial class ConsoleControls
{
    public const float PagePadding = 16f;

    /// <summary>The widest a page's column of windows grows: in a wide window its rows stay short enough to read across.</summary>
    public const float PageWidth = 1500f;

    /// <summary>
    /// The dashboard's pager: a horizontal scroll view whose content is a grid of page-sized cells, one row of them. The
    /// pages go into <paramref name="pages"/>.
    /// </summary>
    public static UiRect Pager(out ConsoleDashboardScroll pager, out UiRect pages)
    {
        var rect = Node("Pages").With(new Image { Color = Color.Clear }).With(new RectMask());
        pages = UiRect.Create("Content", rect);
        (pages.AnchorMin, pages.AnchorMax, pages.Pivot) = (Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);
        var grid = pages.Add(new GridLayout { Rows = 1, ChildAlignment = Alignment.UpperLeft });
        // The content is as large as its grid asks, so it widens with the number of pages: four
        // cells in the single row make it four pages wide, plus any spacing.
        pages.Add(new SizeFitter { Horizontal = FitMode.Preferred, Vertical = FitMode.Preferred });
        var scroll = rect.Add(new ScrollView { Content = pages, Horizontal = true, Vertical = false });
        pager = rect.Add(new ConsoleDashboardScroll { _scroll = scroll, _grid = grid });
        // Added last because it needs the pager, which itself needs the scroll view and the grid.
        pages.Add(new ConsoleDashboardScrollContent { _scroll = pager });
        return rect;
    }

    private static ConsoleWindow Window()
    {
        var rect = Node(nameof(ConsoleWindow));
        rect.Add(ConsoleStyle.Surface(ConsoleStyle.Panel, takesHits: true));
        var layout = rect.Add(new ColumnLayout
        {
            Padding = new Insets(20f, 20f, 10f, 20f),
            Spacing = ConsoleStyle.RowGap,
            ChildAlignment = Alignment.UpperLeft,
            ControlsWidth = true,
            ControlsHeight = true,
            ExpandsWidth = true,
        });
        // The caption is created first, so it is the top item of the column; rows added to the
        // window later follow it.
        var caption = UiRect.Create("Caption", rect);
        caption.Add(new LayoutElement { MinHeight = 52f, PreferredHeight = 52f });
        var captionText = caption.Add(ConsoleStyle.Label(size: ConsoleStyle.FontSize));
        captionText.Color = ConsoleStyle.Accent.Lighter(0.35f);
        captionText.ShrinksToFit = true;
        // Starts hidden, since a window may have no caption; ConsoleWindow receives both the root
        // to switch on and the text to fill.
        caption.SceneObject.SetActive(false);
        return rect.Add(new ConsoleWindow
        {
            _content = rect,
            _canvasGroup = rect.Add(new CanvasGroup()),
            _captionRoot = caption.SceneObject,
            _captionText = captionText,
            _layout = layout,
        });
    }

    private static ConsolePage Page(bool scrollable)
    {
        var rect = Node(nameof(ConsolePage));
        // Created without a parent, since the flag decides below whether it hangs under the scroll
        // view or directly under the page.
        var content = UiRect.Create("Content");
        var column = content.Add(new ColumnLayout
        {
            Padding = PagePadding,
            Spacing = ConsoleStyle.Gap * 1.5f,
            ChildAlignment = Alignment.UpperLeft,
            ControlsWidth = true,
            ControlsHeight = true,
            ExpandsWidth = true,
        });
        // The margin equals the column's own padding, so change both through PagePadding.
        content.Add(new ConsolePageColumn { _layout = column, _maxWidth = PageWidth, _margin = PagePadding });
        if (scrollable)
        {
            var scroll = UiRect.Create("Scroll", rect).Stretch();
            scroll.Add(new Image { Color = Color.Clear });
            scroll.Add(new RectMask());
            content.SetParent(scroll, keepWorldPose: false);
            (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);
            content.Add(new ScrollContentSizeFitter { _viewport = scroll });

            // A page scrolls only up and down: asking for no width of its own, it is as wide as the view, and its rows shrink.
            content.Add(new LayoutElement { MinWidth = 0f, PreferredWidth = 0f });
            scroll.Add(new NestedScrollRect { Content = content, Horizontal = false, Vertical = true });
        }
        else
        {
            content.SetParent(rect, keepWorldPose: false);
            // Stretched after it has its parent, because the stretch is measured against the
            // parent's area.
            content.Stretch();
        }

        return rect.Add(new ConsolePage { _contentRoot = content, _canvasGroup = rect.Add(new CanvasGroup()) });
    }
}
