using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The scene of a popup: a shade, and a panel as tall as its content with a title ribbon and a close button.</summary>
/// <param name="Root">Takes the screen's component.</param>
/// <param name="Body">
/// The panel, to be filled with <c>Column</c>. What is placed with <c>At</c> or <c>On</c> floats over it.
/// </param>
/// <param name="View">Opens and closes it: a <see cref="PopupScreen{TScreen}"/>'s <c>_popup</c>.</param>
internal sealed record Popup(UiRect Root, UiRect Body, PopupView View)
{
    public Image Shade => View._shade;

    /// <summary>Null for a popup without a title.</summary>
    public LocalizedTextModule? Title { get; private init; }

    /// <param name="title">The key of the ribbon's text; empty for one that code sets, null for no ribbon.</param>
    /// <param name="color">The ribbon's.</param>
    /// <param name="width">The panel's.</param>
    /// <param name="height">Only for a body that scrolls or changes its pages. 1500 is about the whole window.</param>
    /// <param name="closable">Whether it has a close button.</param>
    /// <param name="closeKeeps">
    /// Whether that button keeps what was changed in the popup: a green tick, where a red cross would read as dropping it.
    /// </param>
    /// <param name="shade">The shade's alpha.</param>
    /// <param name="openTime">Seconds.</param>
    /// <param name="closeTime">Seconds.</param>
    public static Popup Create(
        string? title = null, Color? color = null, float width = Theme.PopupWidth, float? height = null, bool closable = true,
        bool closeKeeps = false, float shade = 0.6f, float openTime = 0.3f, float closeTime = 0.2f)
    {
        var panel = Panel().Wide(width).Spaced(28f);
        if (height is { } fixedHeight)
            panel.Tall(fixedHeight);

        LocalizedTextModule? heading = null;
        if (title is not null)
        {
            panel.Padded(panel.Require<LayoutGroup>().Padding with { Top = 136f }).Holding(
                Ribbon(Label(out heading, title, TextStyle.Title), width - 170f, color).On(Alignment.UpperCenter, y: -14f));
        }

        DadidButton? close = null;
        if (closable)
            panel.Holding(CloseButton(out close, closeKeeps).On(Alignment.UpperRight, -22f, -22f));

        return Around(panel, close, shade, openTime, closeTime) with { Title = heading };
    }

    /// <summary>A popup without the panel, for a celebration that stands directly on the shade.</summary>
    public static Popup Bare(float shade = 0.8f, float openTime = 0.3f, float closeTime = 0.2f) =>
        Around(Column().Wide(Theme.PopupWidth).Spaced(40f), null, shade, openTime, closeTime);

    private static Popup Around(UiRect body, DadidButton? close, float shade, float openTime, float closeTime)
    {
        var frame = Node("Frame", body.On(Alignment.MiddleCenter).Grouped(out var group))
            .With(new PopupFitter { _content = body });
        // A screen that stops the world being drawn shows a still picture of it here, under the shade.
        var root = ScreenRoot("Popup").Holding(
            BlurredBackdrop(out _), Ui.Shade(out var image), Node("Safe", frame).Fill().With(new SafeArea()));
        image.Alpha = shade;
        return new Popup(root, body, root.Add(new PopupView
        {
            _shade = image,
            _panel = group,
            _closeButton = close,
            _openTime = openTime,
            _closeTime = closeTime,
        }));
    }
}
