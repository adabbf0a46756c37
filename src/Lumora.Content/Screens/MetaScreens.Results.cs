/*
 * Builds the scenes for the end of a level, the pause and the return to the game, and enters them
 * in the catalogue under the names of their screen types. Each builder lays out its nodes first,
 * catching the controls in out variables, and only then adds the screen component with its fields
 * pointing at them. Result and Fail share ShadedBody, which wraps their column in a shade and a
 * fitted safe area. Paused has a bare root with one image, and WelcomeBack stands on a Popup.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

// The win, the loss, the pause and the welcome back.
internal static partial class MetaScreens
{
    /// <summary>
    /// Called from Register. It passes the builders on as delegates, and nameof ties each key to
    /// its screen type, so renaming a type moves the key with it.
    /// </summary>
    private static void RegisterResults()
    {
        Catalogue.RegisterScene(nameof(ResultScreen), Result);
        Catalogue.RegisterScene(nameof(FailScreen), Fail);
        Catalogue.RegisterScene(nameof(PausedGameScreen), Paused);
        Catalogue.RegisterScene(nameof(WelcomeBackScreen), WelcomeBack);
    }

    private static void Result()
    {
        var root = ScreenRoot(nameof(ResultScreen));
        var caption = Label("result_title_key", TextStyle.Huge).Sized(900f, 150f).Out(out TextLabel title);
        // Made before the column because it is used twice: the label goes to GiftItem, and its
        // rect becomes a row of the column, below the gift and the box.
        var percent = Text(out var giftPercent, "", TextStyle.Title).Sized(300f, 90f).Hidden();
        var column = Column(
                caption,
                StoryContent.AnnouncerLine(out var announcer),
                GiftItem(out var giftItem, 520f, giftPercent).Out(out SceneObject itemRoot),
                BoxedGift(out var giftBox, 560f).Out(out SceneObject boxRoot),
                percent,
                AdButton(out var giftAd, Label("result_open_gift_key", TextStyle.Bold)).Wide(560f).Hidden(),
                CurrencyReward(out var reward),
                Node("Buttons",
                    TextButton(out var next, "result_next_key", Theme.Green).Hidden(),
                    TextButton(out var close, "result_take_key", Theme.Blue).Hidden()).Row().Spaced(Theme.Gap))
            .Spaced(36f).Aligned(Alignment.MiddleCenter);
        root.Holding(ShadedBody(column, out var shadeGroup, out var group));
        // The percentage, the ad button and both bottom buttons begin hidden, so they appear only
        // once they are shown through these fields.
        root.Add(new ResultScreen
        {
            _rootGroup = group,
            _shade = shadeGroup,
            _caption = title,
            _giftPercent = giftPercent,
            _giftViewController = giftItem,
            _giftBoxController = giftBox,
            _giftViewRoot = itemRoot,
            _giftBoxRoot = boxRoot,
            _announcer = announcer,
            _currencyRewardControl = reward,
            _giftRewardedVideoButton = giftAd,
            _nextButton = next,
            _closeButton = close,
        });
    }

    /// <summary>A dark shade over the level, and the column fitted in the middle of the safe area.</summary>
    private static UiRect ShadedBody(UiRect column, out CanvasGroup shadeGroup, out CanvasGroup group)
    {
        // Two groups are nested here: shadeGroup covers the shade alone, while group covers the
        // whole body, so fading group takes the shade along with the column.
        var shade = Shade(out var shadeImage).Grouped(out shadeGroup);
        shadeImage.Alpha = 0.85f;
        // The shade is a sibling of the Safe node and not its child, so the safe area narrows the
        // column's space but not the shade's. The fitter sits on the column and is given that same
        // column as its content.
        return Node("Body", shade, Node("Safe", column.On(Alignment.MiddleCenter).With(new PopupFitter { _content = column }))
                .Fill().With(new SafeArea()))
            .Fill().Grouped(out group);
    }

    private static void Fail()
    {
        var root = ScreenRoot(nameof(FailScreen));
        // A column of its own, so that the screen can handle the skull, the message and the hint
        // as one through _textHolder, apart from the buttons.
        var text = Column(
                Icon(Glyphs.Skull, 260f),
                Label(out var message, "fail_text_key", TextStyle.Huge).Sized(900f, 150f),
                Label("fail_hint_key", TextStyle.Bold).Sized(860f, 80f))
            .Spaced(20f);
        var column = Column(
                text,
                TextButton(out var restart, "fail_restart_key", Theme.Green).Wide(520f),
                AdButton(out var skip, Label("fail_skip_key", TextStyle.Bold)).Wide(520f).Hidden())
            .Spaced(40f);
        root.Holding(ShadedBody(column, out var shadeGroup, out var group));
        root.Add(new FailScreen
        {
            _rootGroup = group,
            _shade = shadeGroup,
            _textHolder = text,
            _text = message,
            _restartButton = restart,
            _skipButton = skip,
        });
    }

    private static void Paused()
    {
        var root = ScreenRoot(nameof(PausedGameScreen), CanvasOrder.Paused);
        // Clear and deaf to hits, so the image neither shows nor catches a tap as built.
        var image = new RawImage { Color = Color.Clear, TakesHits = false };
        var backdrop = Node("Backdrop").Fill().With(image).Hidden();
        root.Holding(backdrop);
        // The screen sits on the hidden backdrop beside its image, not on the root as ResultScreen
        // and FailScreen do, so showing that one node brings both.
        backdrop.Add(new PausedGameScreen { _image = image });
    }

    private static void WelcomeBack()
    {
        var popup = Popup.Create(title: "welcome_back_key", Theme.Green);
        var rows = Column().Named("Rows").Spaced(14f);
        popup.Body.Column(
            Icon(out var icon, Glyphs.Clock, 200f),
            Label(out var earned, "welcome_back_text_key", TextStyle.Paragraph).Out(out TextLabel earnedText),
            Well(rows),
            AdButton(out var twice, Label("welcome_back_double_key", TextStyle.Bold)).Wide(520f));
        // The placement is a field of the button and not an argument of AdButton, so it is set in
        // a step of its own.
        twice._adsPlacement = "ad_rewarded_welcome_back";
        // Rows starts empty and its lines come from the template. The builder ends in Add, which
        // returns the component, so the template is a WelcomeBackElement with its icon and value
        // already wired, both blank until a line is filled.
        popup.Root.Add(new WelcomeBackScreen
        {
            _popup = popup.View,
            _doubleButton = twice,
            _welcomeBackElementContent = rows,
            _elementTemplate = Scenes.BuildTemplate(() => Strip(
                    Icon(out var picture, null, 110f),
                    Text(out var value, "", TextStyle.Title with { Color = Theme.Brown, IsOutlined = false }).Left())
                .Tall(140f).Add(new WelcomeBackElement { _icon = picture, _value = value })),
            _icon = icon,
            _earnedText = earnedText,
        });
    }
}
