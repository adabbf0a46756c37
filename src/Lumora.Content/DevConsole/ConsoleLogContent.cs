/*
 * Builds the log page's object tree and registers the builder under the page's resource path. The
 * page is put together from a strip of filter buttons, a masked scroll list, an empty-list note
 * and a details window, and their components are then handed to one LogConsolePage. The row and
 * the overlay counters are built as separate trees that are not parented to the page; it gets them
 * as templates.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The log page with its filter buttons, rows and details, and the log's counters on the overlay.</summary>
internal static class ConsoleLogContent
{
    /// <summary>
    /// Sets both the strip's height and the list's top inset. The strip hangs 8 below the top and
    /// ends at 168, and the list starts at 160 + 20 = 180, so 12 stay free between them.
    /// </summary>
    private const float ButtonsHeight = 160f;
    private const float RowFont = 24f;
    private const float IconSize = 34f;
    /// <summary>
    /// The icon starts at 8 and is 34 wide, so it ends at 42 and the text begins 10 after it.
    /// Change this together with `IconSize`.
    /// </summary>
    private const float TextLeft = 52f;

    /// <summary>
    /// The method itself is registered, not a page it has built.
    /// </summary>
    public static void Register() => Assets.Register(InternalResources.Root + LogConsolePage.ResourcePath, LogPage);

    private static SceneObject LogPage()
    {
        var errors = Filter("Errors", Glyphs.Close, ConsoleStyle.Error);
        var warnings = Filter("Warnings", Glyphs.Exclamation, ConsoleStyle.Warning);
        var info = Filter("Info", Glyphs.Info, ConsoleStyle.Info);
        var clear = Filter("Clear", Glyphs.Trash, ConsoleStyle.Text);
        var autoscroll = Filter("Follow", Glyphs.ArrowDown, ConsoleStyle.Text);
        // Anchored along the top edge at the parent's width less 32, which is 16 a side and lines
        // up with the list's side insets below.
        var buttons = Node("Buttons").Row(errors.UiRect, warnings.UiRect, info.UiRect, clear.UiRect, autoscroll.UiRect)
            .Spaced(ConsoleStyle.Gap).Aligned(Alignment.MiddleLeft);
        (buttons.AnchorMin, buttons.AnchorMax, buttons.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1f));
        (buttons.SizeDelta, buttons.AnchoredPosition) = (new Vector2(-32f, ButtonsHeight), new Vector2(0f, -8f));

        // Anchors and pivot all sit at the upper left corner, so the content grows to the right
        // and downwards and the first row stays in place as rows are added.
        var rows = UiRect.Create("Rows");
        (rows.AnchorMin, rows.AnchorMax, rows.Pivot) = (Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);
        rows.Add(new ColumnLayout
        {
            Spacing = 2f,
            Padding = new Insets(10f, 10f),
            ChildAlignment = Alignment.UpperLeft,
            ControlsWidth = true,
            ControlsHeight = true,
        });
        // Handed to the page as `_contentSize`, so that the page has the component that watches
        // the content's size.
        var size = rows.Add(new DimensionsChangeHandler());
        // The mask clips the rows to this rect. The surface takes hits, so a drag that starts on
        // an empty part of the list still lands on it.
        var viewport = Node("Scroll").With(ConsoleStyle.Surface(ConsoleStyle.Field, takesHits: true)).With(new RectMask())
            .Fill(new Insets(16f, 16f, ButtonsHeight + 20f, 16f));
        // Keeps the anchors and offsets set above as they are relative to the new parent, where
        // keeping the world pose would recompute them.
        rows.SetParent(viewport, keepWorldPose: false);
        rows.Add(new ScrollContentSizeFitter { _viewport = viewport });
        // Scrolls sideways as well because the row's label does not wrap, so a long message runs
        // on past the viewport's edge.
        var scroll = viewport.Add(new NestedScrollRect { Content = rows, Horizontal = true, Vertical = true });
        // Over the list while it shows no row, so that a filter that hides what there is reads as one.
        var note = Text(out var noteText, "", new TextStyle(ConsoleStyle.SmallFontSize, ConsoleStyle.Muted, Wraps: true))
            .Named("EmptyNote").Aligned(Alignment.UpperCenter).Fill(new Insets(24f, 24f, 30f, 30f));
        note.SetParent(viewport, keepWorldPose: false);
        // The note lies over the whole list, so it must let presses and drags through to the
        // scroll view.
        noteText.TakesHits = false;

        var details = Details();
        var hidden = Node("Widgets").Hidden();
        // Children that come later lie over earlier ones, so the details window must follow the
        // list it covers.
        var rect = Node(nameof(LogConsolePage), buttons, viewport, details.UiRect, hidden);
        rect.Add(new LogConsolePage
        {
            _contentRoot = hidden,
            _canvasGroup = rect.Add(new CanvasGroup()),
            _rowTemplate = RowTemplate(),
            _overlayTemplate = Overlay(),
            _toolbarIcon = Glyphs.Chat,
            _scroll = scroll,
            _contentSize = size,
            _details = details,
            _errorsButton = errors,
            _warningsButton = warnings,
            _infoButton = info,
            _clearButton = clear,
            _autoscrollButton = autoscroll,
            _emptyNote = noteText,
        });
        return rect.SceneObject;
    }

    /// <summary>
    /// The tint colours the icon alone. The name serves as both the button's top text and its
    /// object's name.
    /// </summary>
    private static ToolbarToggleButton Filter(string name, Sprite icon, Color tint)
    {
        var button = ConsoleControls.ToolbarToggle().SetTopText(name).SetIcon(icon);
        button._icon.Color = tint;
        button.SceneObject.Name = name;
        return button;
    }

    /// <summary>A template of its own, which the page clones for each row.</summary>
    private static LogRecordView RowTemplate()
    {
        // A clear image gives the row a surface across its full size. The icon and the label take
        // no hits, so a press on either goes to the row.
        var rect = Node(nameof(LogRecordView)).With(new Image { Color = Color.Clear });
        var icon = UiRect.Create("Icon", rect).Pin(Alignment.UpperLeft, new Vector2(8f, -4f), new Vector2(IconSize, IconSize))
            .Add(new Image { KeepsAspect = true, TakesHits = false });
        var text = UiRect.Create("Text", rect).Stretch(new Insets(TextLeft, 0f, 4f, 4f)).Add(new TextLabel
        {
            FontSize = RowFont,
            Color = ConsoleStyle.Text,
            Alignment = Alignment.UpperLeft,
            Wraps = false,
            TakesHits = false,
        });
        // Starts at 60 high and is passed to the view as `_size`, which lets the view alter the
        // height that the column layout reads.
        var size = rect.Add(new LayoutElement { MinHeight = 60f, PreferredHeight = 60f });
        rect.Hidden();
        return rect.Add(new LogRecordView { _icon = icon, _text = text, _size = size });
    }

    /// <summary>
    /// Builds a window over a dimmed backdrop. It is hidden before it is returned, so the page
    /// opens on the list, and the page shows it through the returned view.
    /// </summary>
    private static LogRecordDetailsView Details()
    {
        var style = new TextStyle(ConsoleStyle.FontSize, ConsoleStyle.Text);
        var body = new TextStyle(ConsoleStyle.SmallFontSize, ConsoleStyle.Text, Wraps: true);
        // The header, caption and button row have fixed heights; the message and the stack trace
        // share what is left, the message with a grow weight of 2.
        var panel = Node("Panel").With(ConsoleStyle.Surface(ConsoleStyle.Panel, takesHits: true)).Column(
                Row(Text(out var type, "", style).Grow().Aligned(Alignment.MiddleLeft),
                    Text(out var time, "", style).Wide(220f).Aligned(Alignment.MiddleRight)).Tall(56f),
                Text(out var message, "", body).Named("Message").Grow().GrowTall(2f).Aligned(Alignment.UpperLeft),
                Text(out _, "Stack Trace", new TextStyle(ConsoleStyle.SmallFontSize, ConsoleStyle.Muted)).Tall(40f)
                    .Aligned(Alignment.MiddleLeft),
                Text(out var stack, "", body with { Color = ConsoleStyle.Muted }).Named("StackTrace").Grow().GrowTall()
                    .Aligned(Alignment.UpperLeft),
                Row(Spacer(), Button(out var copy, "Copy"), Button(out var close, "Close")).Spaced(ConsoleStyle.Gap)
                    .Tall(ConsoleStyle.ControlHeight))
            .Spaced(ConsoleStyle.Gap).Padded(24f).Fill(new Insets(40f, 40f, 60f, 60f));
        // The texts keep their font size however long they are, so a long stack trace does not
        // become too small to read.
        foreach (var label in new[] { type, time, message, stack })
            label.ShrinksToFit = false;
        // The backdrop fills the page at 0.7 alpha, so the list shows dimly behind the panel,
        // which is inset by 40 at the sides and 60 above and below.
        var rect = Node(nameof(LogRecordDetailsView), panel).With(new Image { Color = ConsoleStyle.Background with { A = 0.7f } })
            .Fill();
        rect.Hidden();
        return rect.Add(new LogRecordDetailsView
        {
            _typeText = type,
            _timeText = time,
            _messageText = message,
            _stackTraceText = stack,
            _copyButton = copy,
            _closeButton = close,
        });
    }

    private static UiRect Button(out Button button, string text)
    {
        var rect = Node(text).With(ConsoleStyle.Surface(ConsoleStyle.Control, takesHits: true)).Sized(200f, ConsoleStyle.ControlHeight);
        // Needs the surface added just before, as the button tints that same image.
        button = rect.Add(new Button { TintedGraphic = rect.Require<Image>() });
        return rect.Holding(Text(out _, text, new TextStyle(ConsoleStyle.FontSize, ConsoleStyle.Text)).Fill(6f));
    }

    private static LogOverlay Overlay()
    {
        var rect = Node(nameof(LogOverlay)).Pin(Alignment.MiddleLeft, new Vector2(0f, 200f), new Vector2(260f, 130f));
        var errors = Counter("Errors", ConsoleStyle.Error, 0f);
        // Placed 66 down: the first counter is 60 high, which leaves a gap of 6, and the second
        // ends at 126, inside the overlay's 130.
        var warnings = Counter("Warnings", ConsoleStyle.Warning, -66f);
        rect.Holding(errors.UiRect, warnings.UiRect);
        return rect.Add(new LogOverlay { _errorsCounter = errors, _warningsCounter = warnings });
    }

    /// <summary>A marker at the left edge, and the count that slides out beside it.</summary>
    private static OverlayCounter Counter(string name, Color color, float y)
    {
        var rect = Node(name).Pin(Alignment.UpperLeft, new Vector2(0f, y), new Vector2(260f, 60f));
        var indicator = UiRect.Create("Indicator", rect).Pin(Alignment.MiddleLeft, Vector2.Zero, new Vector2(10f, 50f));
        indicator.Add(new Image { Color = color, TakesHits = false });
        // Starts at 14, which is 4 past the 10 wide marker. The view receives this rect as
        // `_content`, apart from the marker, so it can move the count while the marker stays.
        var content = UiRect.Create("Content", rect).Pin(Alignment.MiddleLeft, new Vector2(14f, 0f), new Vector2(180f, 54f));
        content.Add(ConsoleStyle.Surface(color with { A = 0.9f }));
        var text = UiRect.Create("Count", content).Stretch(new Insets(10f, 10f, 0f, 0f))
            .Add(ConsoleStyle.Label(alignment: Alignment.MiddleCenter));
        // The dark background colour is used for the digits because they stand on a panel filled
        // with the counter's own bright colour.
        text.Color = ConsoleStyle.Background;
        return rect.Add(new OverlayCounter { _indicator = indicator.SceneObject, _content = content, _counterText = text });
    }
}
