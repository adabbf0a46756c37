/*
 * Registers the recipes for the console's widgets and builds the basic ones: layouts, text,
 * button, splitter, toggle, input field and toolbar toggle. Register pairs paths with recipes, and
 * Add puts the console's resource root before the path and passes the recipe to Assets. A widget
 * recipe typically creates a node, adds the visible parts and a layout element, and returns a view
 * component that holds references to them. Element and ControlElement give the sizes that parent
 * layouts read, and LinearLayoutView holds the steps shared by the row and column layouts.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The templates of the console's widget kit, under the console's resource root.</summary>
internal static partial class ConsoleControls
{
    public static void Register()
    {
        Add("Controls/DashboardToolbarToggle", ToolbarToggle);
        // The recipe loads the toggle by the path registered just above, so the two strings must
        // stay equal.
        Add("InternalResources", () => new InternalResources
        {
            DashboardToolbarToggle = InternalResources.Load<ToolbarToggleButton>("Controls/DashboardToolbarToggle"),
            InfoIcon = Glyphs.Info,
            WarningIcon = Glyphs.Exclamation,
            ErrorIcon = Glyphs.Close,
            InfoIconColor = ConsoleStyle.Info,
            WarningIconColor = ConsoleStyle.Warning,
            ErrorIconColor = ConsoleStyle.Error,
        });
        Add("Controls/ConsoleHorizontalLayout", BandedRow);
        // The layout is created inside the recipe, so one run of it never shares a layout
        // component with another.
        Add("Controls/ConsoleVerticalLayout", () => LinearLayoutView(
            new ColumnLayout { Spacing = ConsoleStyle.RowGap, ChildAlignment = Alignment.UpperLeft, ExpandsWidth = true },
            (rect, group, layout) => new ConsoleVertictalLayout { _content = rect, _canvasGroup = group, _layout = layout }));
        Add("Controls/ConsoleColumnsLayout", ColumnsLayoutView);
        Add("Controls/ConsoleText", Text);
        Add("Controls/ConsoleButton", ButtonView);
        // Both sizes start at -1, so the space asks for nothing by itself; ConsoleSpace receives
        // the element through which a size can be set.
        Add("Controls/ConsoleSpace", () =>
        {
            var rect = Node(nameof(ConsoleSpace));
            return rect.Add(new ConsoleSpace { _layoutElement = rect.Add(Element(-1f, -1f)) });
        });
        // A flexible weight of 1 in both directions lets it take the room left over in a row and
        // in a column alike.
        Add("Controls/ConsoleFlexibleSpace", () => Node(nameof(ConsoleFlexibleSpace)).With(Element(-1f, -1f, flexible: 1f))
            .Add(new ConsoleFlexibleSpace()));
        Add("Controls/SplitterView", SplitterLine);
        Add("Controls/ConsoleToggle", ToggleView);
        Add("Controls/InputFieldView", InputFieldView);
        Add("Controls/ConsoleWindow", Window);
        Add("Controls/SliderView", SliderView);
        Add("Controls/DropdownView", DropdownView);
        Add(ConsolePageExtensions.EmptyPageAssetPath, () => Page(scrollable: false));
        Add(ConsolePageExtensions.ScrollableEmptyPageAssetPath, () => Page(scrollable: true));
    }

    /// <summary>
    /// Callers pass paths relative to the root. The recipe is handed on as a function, so this
    /// method itself builds nothing.
    /// </summary>
    private static void Add(string path, Func<object> recipe) => Assets.Register(InternalResources.Root + path, recipe);

    /// <summary>A layout element that asks for these sizes; -1 leaves one to the object's other parts.</summary>
    private static LayoutElement Element(float width, float height, float flexible = -1f) => new()
    {
        MinWidth = width,
        PreferredWidth = width,
        MinHeight = height,
        PreferredHeight = height,
        FlexibleWidth = flexible,
        FlexibleHeight = flexible,
    };

    /// <summary>A control's sizes: one line high, and growing into the room its row leaves.</summary>
    private static LayoutElement ControlElement(float minWidth, float preferredWidth) => new()
    {
        MinWidth = minWidth,
        PreferredWidth = preferredWidth,
        FlexibleWidth = 1f,
        MinHeight = ConsoleStyle.ControlHeight,
        PreferredHeight = ConsoleStyle.ControlHeight,
    };

    /// <summary>
    /// Lets the layout set the width and height of its children, then makes the node, the canvas
    /// group and the view in that order, because the view's factory needs the other two. The node
    /// is named after T, so a ConsoleHorizontalLayout sits on a node of that name.
    /// </summary>
    private static T LinearLayoutView<T>(LinearLayout layout, Func<UiRect, CanvasGroup, LinearLayout, T> view)
        where T : HorizontalOrVerticalLayout
    {
        (layout.ControlsWidth, layout.ControlsHeight) = (true, true);
        var rect = Node(typeof(T).Name).With(layout);
        return rect.Add(view(rect, rect.Add(new CanvasGroup()), layout));
    }

    private static ConsoleColumnsLayout ColumnsLayoutView()
    {
        var rect = Node(nameof(ConsoleColumnsLayout));
        var layout = rect.Add(new ColumnsLayout { _spacing = ConsoleStyle.RowGap, ChildAlignment = Alignment.UpperLeft });
        return rect.Add(new ConsoleColumnsLayout { _content = rect, _canvasGroup = rect.Add(new CanvasGroup()), _layout = layout });
    }

    /// <summary>
    /// A row of a window on a band a shade lighter than the window: a title and its controls read as one, and in two
    /// columns "UI" and its switch stand apart from "Vibro" and its own.
    /// </summary>
    private static ConsoleHorizontalLayout BandedRow()
    {
        // One image serves twice: it is added to the row as its backdrop and handed to the view as
        // _band.
        var band = ConsoleStyle.Surface(ConsoleStyle.Band);
        return LinearLayoutView(
            new RowLayout { Spacing = ConsoleStyle.Gap, ChildAlignment = Alignment.MiddleLeft, Padding = new Insets(14f, 6f, 4f, 4f) },
            (rect, group, layout) =>
            {
                rect.Add(band);
                return new ConsoleHorizontalLayout { _content = rect, _canvasGroup = group, _layout = layout, _band = band };
            });
    }

    private static ConsoleText Text()
    {
        var rect = Node(nameof(ConsoleText));
        rect.Size = new Vector2(400f, ConsoleStyle.LineHeight);
        var label = rect.Add(ConsoleStyle.Label());
        label.Wraps = true;
        // It asks for no width of its own, so that a long text wraps in the room its row leaves instead of widening the page.
        var element = rect.Add(new LayoutElement { MinHeight = ConsoleStyle.LineHeight, PreferredWidth = 0f, FlexibleWidth = 1f });
        return rect.Add(new ConsoleText { _text = label, _layoutElement = element });
    }

    private static ConsoleButton ButtonView()
    {
        var rect = Node(nameof(ConsoleButton));
        // The surface takes the hits for the button, which also tints it, and ConsoleButton holds
        // it too.
        var background = rect.Add(ConsoleStyle.Surface(ConsoleStyle.Control, takesHits: true));
        var caption = UiRect.Create("Caption", rect).Stretch(new Insets(12f, 4f))
            .Add(ConsoleStyle.Label("Button", alignment: Alignment.MiddleCenter));
        // A long caption on a narrow button takes a second line before it shrinks too small to read.
        (caption.ShrinksToFit, caption.Wraps) = (true, true);
        var element = rect.Add(ControlElement(120f, 260f));
        return rect.Add(new ConsoleButton
        {
            _button = rect.Add(new Button { TintedGraphic = background }),
            _background = background,
            _caption = caption,
            _canvasGroup = rect.Add(new CanvasGroup()),
            _layoutElement = element,
        });
    }

    private static SplitterView SplitterLine()
    {
        var rect = Node(nameof(SplitterView));
        rect.Add(new Image { Color = ConsoleStyle.Line, TakesHits = false });
        // Two units high as both minimum and preference, so a tight column does not squash the
        // line, while the flexible width stretches it across.
        var element = rect.Add(new LayoutElement { PreferredHeight = 2f, MinHeight = 2f, FlexibleWidth = 1f });
        return rect.Add(new SplitterView { _layoutElement = element });
    }

    private static ConsoleToggle ToggleView()
    {
        // The width is fixed at 120, which the bar fills exactly: 80 units at a scale of 1.5.
        var rect = Node(nameof(ConsoleToggle)).With(Element(120f, ConsoleStyle.ControlHeight));
        rect.Size = new Vector2(120f, ConsoleStyle.ControlHeight);

        // The knob travels 20 units each way inside a bar drawn at one and a half times its size; its anchor sits as far
        // above the middle as the knob is shifted down, so that it rides in the middle.
        var bar = UiRect.Create("Bar", rect, new Vector2(80f, 40f));
        bar.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var barImage = bar.Add(ConsoleStyle.Surface(ConsoleStyle.Line, takesHits: true));
        // Half the bar's height of 40 as corner radius makes its ends semicircles; the knob does
        // the same with 16 of 32.
        barImage.PixelScale = 20f / ThemeSprites.Radius;
        var knob = UiRect.Create("Knob", bar, new Vector2(32f, 32f));
        // The shift is divided by the bar's height of 40 to turn units into an anchor fraction: a
        // KnobShiftY of -4 would give 0.5 + 0.1 = 0.6, which is 4 units above the middle and
        // cancels the shift.
        knob.AnchorMin = knob.AnchorMax = new Vector2(0.5f, 0.5f - ConsoleToggle.KnobShiftY / 40f);
        var knobImage = knob.Add(ConsoleStyle.Surface(ConsoleStyle.KnobOff));
        knobImage.PixelScale = 16f / ThemeSprites.Radius;
        // The images above were created in the disabled colours, so a new toggle looks switched
        // off before its state is set.
        return rect.Add(new ConsoleToggle
        {
            _barImage = barImage,
            _knobImage = knobImage,
            _enabledBarColor = ConsoleStyle.Accent,
            _enabledKnobColor = ConsoleStyle.Knob,
            _disabledBarColor = ConsoleStyle.Line,
            _disabledKnobColor = ConsoleStyle.KnobOff,
        });
    }

    internal static InputFieldView InputFieldView()
    {
        var rect = Node(nameof(InputFieldView));
        rect.Size = new Vector2(240f, ConsoleStyle.ControlHeight);
        var background = rect.Add(ConsoleStyle.Surface(ConsoleStyle.Field, takesHits: true));
        // The mask cuts off text that is longer than the field, and the insets keep the text away
        // from the field's edge.
        var viewport = UiRect.Create("Viewport", rect).Stretch(new Insets(14f, 4f));
        viewport.Add(new RectMask());
        var label = UiRect.Create("Text", viewport).Stretch().Add(ConsoleStyle.Label());
        // Asks for less width than the button, slider or dropdown, yet shares leftover room
        // equally with them, as its flexible width is also 1.
        var element = rect.Add(ControlElement(80f, 120f));
        return rect.Add(new InputFieldView { _inputField = rect.Add(new InputField { Label = label, TintedGraphic = background }), _layoutElement = element });
    }

    public static ToolbarToggleButton ToolbarToggle()
    {
        var rect = Node(nameof(ToolbarToggleButton)).With(Element(150f, 150f));
        rect.Size = new Vector2(150f, 150f);
        var background = rect.Add(ConsoleStyle.Surface(ConsoleStyle.Control, takesHits: true));
        // The icon is centred, so its 64 units span 43 to 107 of the 150. The labels, pinned 6
        // from the edges, span 6 to 42 and 108 to 144, which leaves 1 unit between; a larger icon
        // or label would overlap.
        var icon = UiRect.Create("Icon", rect, new Vector2(64f, 64f)).Add(new Image { KeepsAspect = true, TakesHits = false });
        var top = UiRect.Create("Top", rect).Pin(Alignment.UpperCenter, new Vector2(0f, -6f), new Vector2(140f, 36f))
            .Add(ConsoleStyle.Label(size: ConsoleStyle.SmallFontSize, alignment: Alignment.MiddleCenter));
        var bottom = UiRect.Create("Bottom", rect).Pin(Alignment.LowerCenter, new Vector2(0f, 6f), new Vector2(140f, 36f))
            .Add(ConsoleStyle.Label(size: ConsoleStyle.SmallFontSize, alignment: Alignment.MiddleCenter));
        (top.ShrinksToFit, bottom.ShrinksToFit) = (true, true);
        // The off colour equals the one the background was created with, so a fresh toggle already
        // shows the off state.
        return rect.Add(new ToolbarToggleButton
        {
            _button = rect.Add(new Button { TintedGraphic = background }),
            _background = background,
            _icon = icon,
            _topText = top,
            _bottomText = bottom,
            _colorOn = ConsoleStyle.Accent,
            _colorOff = ConsoleStyle.Control,
        });
    }
}
