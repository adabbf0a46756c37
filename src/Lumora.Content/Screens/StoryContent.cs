/*
 * Builds the story chat scene and the announcer's line. The chat is a scrolling column over a
 * blurred, shaded backdrop; its ChatLog gets Balloon as the template for each message, and
 * StartVavuvaScreen gets the log, the hint and the button around them. The announcer is no scene
 * of its own: AnnouncerLine returns its rect for the caller to place and gives the component
 * through the out value.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The story chat and the announcer.</summary>
internal static class StoryContent
{
    private const float PortraitSize = 210f;

    public static void Register() => Catalogue.RegisterScene(nameof(StartVavuvaScreen), BuildChat);

    /// <summary>Hidden until it has something to say.</summary>
    public static UiRect AnnouncerLine(out Announcer announcer)
    {
        var rect = Layers(960f, 180f, Text(out var text, "", TextStyle.Huge).Fill()).Named("Announcer").Hidden();
        // The outline is fetched from the text itself, so the text's style has to stay an outlined
        // one. Good and bad words each have their own outline colour, both darkened so that the
        // letters stand out.
        announcer = rect.Add(new Announcer
        {
            _text = text,
            _outline = text.Require<UiOutline>(),
            _goodOutlineColor = Theme.Green.Darker(0.5f),
            _badOutlineColor = Theme.Red.Darker(0.4f),
            _good = ["AWESOME!", "SPLENDID!", "WELL DONE!", "HOORAY!"],
            _bad = ["OUCH!", "OOPS!", "SO CLOSE!"],
        });
        return rect;
    }

    private static void BuildChat()
    {
        var list = Column().Named("Balloons").Spaced(30f).Padded(new Insets(16f, 20f));
        // Fill stretches the list over the screen and keeps 200 and 300 clear at its ends. The
        // anchors set next undo the stretch sideways only, so the height still follows the screen.
        var viewport = Scroll(out var scroll, list).Fill(new Insets(0f, 0f, 200f, 300f));
        (viewport.AnchorMin, viewport.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        // This has to follow the anchors: with both at the middle, the width is a plain size and
        // no longer an offset from the screen's edges.
        viewport.Width = 1020f;
        // The label hops inside a layer of its own size, so the layer that the screen holds stays
        // in place.
        var hint = Layers(800f, 90f, Label("tap_to_continue_key", TextStyle.Bold).Sized(800f, 90f).Hopping(12f))
            .At(Alignment.LowerCenter, y: 150f);

        // The button lies around the list, so that a tap on it moves on and a drag scrolls back.
        var back = Node("Back", BlurredBackdrop(out var backdrop), Shade(out var shade), viewport, hint).Fill()
            .Grouped(out var group);
        // The shade comes after the backdrop and before the list, so it dims the blurred picture
        // but not the words.
        shade.Alpha = 0.35f;
        // The button and the chat log are added while the screen's fields are being filled, so
        // both exist before the screen component itself is attached.
        ScreenRoot(nameof(StartVavuvaScreen)).Holding(back).Add(new StartVavuvaScreen
        {
            _canvasBack = group,
            _background = backdrop,
            _button = back.Add(new DadidButton()),
            _tapToNextText = hint,
            _muteOpenSfx = true,
            _chatLog = viewport.Add(new ChatLog
            {
                _messageTemplate = Scenes.BuildTemplate(Balloon),
                _scrollRect = scroll,
                _content = list,
                _viewport = viewport,
                _leftMessageBackgroundColor = Theme.Blue.Lighter(0.8f),
                _leftMessageTextColor = Theme.Ink,
                _rightMessageBackgroundColor = Theme.Cream,
                _rightMessageTextColor = Theme.Brown,
            }),
        });
    }

    private static ChatMessage Balloon()
    {
        // Each slab lies further in than the one before and has a smaller corner, 56, 50, then 40,
        // which keeps the rims even around the bends.
        var portrait = Layers(PortraitSize, PortraitSize,
            Slab(Theme.Ink, 56f).Fill(),
            Slab(Theme.Frame, 50f).Fill(Theme.Line),
            Slab(Theme.Sand, 40f, ThemeSprites.Shaded).Fill(16f),
            Icon(out var icon, size: PortraitSize - 24f)).Named("Portrait").Grouped(out _);
        var words = Text(out var text, "", TextStyle.Body with { Wraps = true }).Wide(560f);
        // The width is fixed at 560, so with shrinking off a long message wraps and makes the
        // balloon taller instead of making its words smaller.
        text.ShrinksToFit = false;
        // Both tails are made, one on each side, and the component holds the two of them. With the
        // spacer that takes up the rest of the row, one template can serve messages from the left
        // and from the right.
        var balloon = Node("Balloon",
                Slab(Theme.Ink, 46f).Fill(),
                Slab(Theme.Paper, 40f).Fill(Theme.Line).Out(out Image background),
                Icon(out var left, ThemeSprites.Tail).Sized(80f, 60f).On(Alignment.MiddleLeft, -12f).Turned(-90f),
                Icon(out var right, ThemeSprites.Tail).Sized(80f, 60f).On(Alignment.MiddleRight, 12f).Turned(90f))
            .Column(words).Padded(new Insets(40f, 36f)).Grouped(out _);
        var spacer = Spacer();
        return Row(portrait, balloon, spacer).Named("Line").Spaced(48f).Grow().Add(new ChatMessage
        {
            _flexibleSpace = spacer,
            _icon = icon,
            _iconRoot = portrait,
            _background = background,
            _text = text,
            _tailLeft = left,
            _tailRight = right,
            _minFontSize = 30,
        });
    }
}
