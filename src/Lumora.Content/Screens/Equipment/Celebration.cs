using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The scene of a screen that stands directly on its shade and is closed by a tap anywhere.</summary>
internal sealed record Celebration(UiRect Root, Image Shade, Button TouchBlocker, CanvasGroup Group)
{
    /// <param name="name">The screen's.</param>
    /// <param name="body">A column, which is scaled to fit the window.</param>
    public static Celebration Around(string name, UiRect body)
    {
        var frame = Node("Frame", body.Wide(Theme.PopupWidth).On(Alignment.MiddleCenter)).With(
            new PopupFitter { _content = body });
        var root = ScreenRoot(name).Holding(Ui.Shade(out var shade), Node("Content", frame).Fill().Grouped(out var group));
        shade.Alpha = 0.9f;

        // On the root, so that it also gets the taps on whatever lies on the shade.
        return new Celebration(root, shade, root.Add(new Button()), group);
    }

    public static UiRect TapToContinue(out TextLabel label) =>
        Label("tap_to_continue_key", TextStyle.Body with { Color = Theme.Cream with { A = 0.8f } }).Out(out label);
}
