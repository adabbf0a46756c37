/*
 * Builds the console's slider and dropdown as object trees whose view component holds references
 * to the parts. SliderView puts a track with its fill and knob on the left and a value text on the
 * right. DropdownView builds the closed control, asks List for the hidden template of the open
 * one, and connects the template's scrollbar to an autoscroll component. Both size themselves
 * through ControlElement.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

// The controls that choose: sliders and dropdowns.
internal static partial class ConsoleControls
{
    private const float KnobSize = 36f;
    /// <summary>
    /// Sets both the height of the list template and the view's line limit, so the two agree.
    /// </summary>
    private const int ListLines = 10;

    private static SliderView SliderView()
    {
        var rect = Node(nameof(SliderView));
        rect.Size = new Vector2(400f, ConsoleStyle.ControlHeight);
        var element = rect.Add(ControlElement(200f, 400f));

        // The knob's half hangs over each end of the track, so the track is inset by it.
        var control = UiRect.Create("Slider", rect).Stretch(new Insets(0f, 80f, 0f, 0f));
        // Invisible, but it gives the slider a surface to be pressed on across its whole area,
        // beyond the thin track.
        control.Add(new Image { Color = Color.Clear });
        var track = UiRect.Create("Track", control).Stretch(new Insets(KnobSize / 2f, KnobSize / 2f, 24f, 24f));
        // A surface's corner radius is ThemeSprites.Radius times its pixel scale, so this one
        // rounds to 6 units.
        track.Add(ConsoleStyle.Surface(ConsoleStyle.Field)).PixelScale = 6f / ThemeSprites.Radius;
        var fill = UiRect.Create("Fill", track).Stretch();
        fill.Add(ConsoleStyle.Surface(ConsoleStyle.Accent)).PixelScale = 6f / ThemeSprites.Radius;
        var knob = UiRect.Create("Knob", track, new Vector2(KnobSize, KnobSize));
        // Half the knob's size as corner radius, 18 of 36, turns the square into a circle.
        knob.Add(ConsoleStyle.Surface(ConsoleStyle.Knob)).PixelScale = KnobSize / 2f / ThemeSprites.Radius;
        var slider = control.Add(new Slider { Fill = fill, Handle = knob });

        var value = UiRect.Create("Value", rect);
        (value.AnchorMin, value.AnchorMax, value.Pivot) = (new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f));
        // The text takes the 80 units at the right that the slider's inset leaves free.
        value.SizeDelta = new Vector2(80f, 0f);
        var text = value.Add(ConsoleStyle.Label("0", alignment: Alignment.MiddleRight));
        text.ShrinksToFit = true;
        return rect.Add(new SliderView { _slider = slider, _layoutElement = element, _text = text });
    }

    internal static DropdownView DropdownView()
    {
        var rect = Node(nameof(DropdownView));
        rect.Size = new Vector2(300f, ConsoleStyle.ControlHeight);
        var element = rect.Add(ControlElement(160f, 300f));
        var face = rect.Add(ConsoleStyle.Surface(ConsoleStyle.Control, takesHits: true));
        // The right inset of 56 clears the arrow, which takes the 32 units that start 14 from the
        // edge, and leaves a gap of 10.
        var caption = UiRect.Create("Caption", rect).Stretch(new Insets(14f, 56f, 4f, 4f)).Add(ConsoleStyle.Label());
        caption.ShrinksToFit = true;
        UiRect.Create("Arrow", rect).Pin(Alignment.MiddleRight, new Vector2(-14f, 0f), new Vector2(32f, 32f))
            .Add(new Image { Sprite = Glyphs.ArrowDown, KeepsAspect = true, TakesHits = false, Color = ConsoleStyle.Muted });

        var list = List(out var scrollbar);
        list.SetParent(rect, keepWorldPose: false);
        var dropdown = rect.Add(new Dropdown { Template = list, Caption = caption, TintedGraphic = face });
        var view = rect.Add(new DropdownView { _dropdown = dropdown, _layoutElement = element, _maxLines = ListLines });
        list.Add(new DropdownViewAutoscroll { _view = view, _scrollbar = scrollbar });
        // Turned off once its parts are connected: the template stays hidden, and what the player
        // sees is the clone.
        list.SceneObject.SetActive(false);
        return view;
    }

    /// <summary>The list that a dropdown clones as it opens: a row for each option, scrolling past the tenth.</summary>
    private static UiRect List(out Scrollbar scrollbar)
    {
        // Anchored to the dropdown's bottom edge with the pivot at its own top, so the list hangs
        // below the control.
        var list = UiRect.Create("Template");
        (list.AnchorMin, list.AnchorMax, list.Pivot) = (Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 1f));
        list.SizeDelta = new Vector2(0f, ConsoleStyle.ControlHeight * ListLines);
        list.Add(ConsoleStyle.Surface(ConsoleStyle.Background, takesHits: true));

        // The 22 units on the right make room for the scrollbar, which spans from 18 to 4 units
        // off the edge.
        var viewport = UiRect.Create("Viewport", list).Stretch(new Insets(4f, 22f, 4f, 4f));
        viewport.Add(new Image { Color = Color.Clear });
        viewport.Add(new RectMask());
        var content = UiRect.Create("Content", viewport);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1f));
        // One line high to begin with; anchored and pivoted at the top, the content extends
        // downwards as it gets taller.
        content.SizeDelta = new Vector2(0f, ConsoleStyle.ControlHeight);

        var item = UiRect.Create("Item", content);
        (item.AnchorMin, item.AnchorMax, item.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1f));
        item.SizeDelta = new Vector2(0f, ConsoleStyle.ControlHeight);
        var back = item.Add(new Image { Color = ConsoleStyle.Background });
        var mark = UiRect.Create("Mark", item);
        (mark.AnchorMin, mark.AnchorMax) = (Vector2.Zero, new Vector2(0f, 1f));
        // A strip 6 units wide down the row's left side, kept 8 units short of its top and bottom.
        // As the toggle's checkmark it marks the chosen option.
        mark.SetOffsets(new Vector2(0f, 8f), new Vector2(6f, -8f));
        var check = mark.Add(new Image { Color = ConsoleStyle.Accent, TakesHits = false });
        UiRect.Create("Text", item).Stretch(new Insets(20f, 8f, 0f, 0f)).Add(ConsoleStyle.Label()).ShrinksToFit = true;
        item.Add(new Toggle { Checkmark = check, TintedGraphic = back });

        var bar = UiRect.Create("Scrollbar", list);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f));
        bar.SetOffsets(new Vector2(-18f, 6f), new Vector2(-4f, -6f));
        bar.Add(ConsoleStyle.Surface(ConsoleStyle.Panel, takesHits: true));
        var handle = UiRect.Create("Handle", bar).Stretch();
        handle.Add(ConsoleStyle.Surface(ConsoleStyle.Line));
        scrollbar = bar.Add(new Scrollbar { Handle = handle, Direction = TrackDirection.BottomToTop });
        list.Add(new ScrollView { Content = content, Viewport = viewport, Vertical = true, Horizontal = false, VerticalBar = scrollbar });
        return list;
    }
}
