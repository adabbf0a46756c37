/*
 * Builds the mailbox, a single letter and the paged news as popups. The three methods share a
 * pattern: create the popup, fill its body while out variables collect the parts, then add the
 * screen's component to the popup's root with those parts as its fields. Rows and gifts are handed
 * over as templates, since their number is not known here, whereas the news pages are fixed and
 * built at once.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

// The mailbox and what it opens.
internal static partial class ShellScreens
{
    private static void Mailbox()
    {
        var popup = Popup.Create(title: "mailbox_key", Theme.Orange, closeTime: 0.3f);
        var rows = Column().Spaced(16f);
        var empty = Column(Icon(Glyphs.Mail, 200f), Label("mailbox_empty_key")).On(Alignment.MiddleCenter);
        // The height is four rows of 170 and three gaps of 16, 728 in all. It repeats the height
        // set in MailRow and the spacing of the rows above, so a change to either has to be made
        // here too, or the last row in view is cut.
        var list = Scroll(out var scroll, rows).Tall(4 * 170f + 3 * 16f)
            .Holding(Edge(out var top, 1f, Theme.Sand), Edge(out var bottom, 0f, Theme.Sand));
        popup.Body.Column(Well(list, empty));
        popup.Root.Add(new MailListScreen
        {
            _popup = popup.View,
            _blockerButton = Blocker(popup),
            _topScrollFader = top,
            _bottomScrollFader = bottom,
            _scrollRect = scroll,
            _mailsParent = rows,
            _rowTemplate = Scenes.BuildTemplate(MailRow),
            _emptyMailboxText = empty.SceneObject,
            _messageSprite = Glyphs.Mail,
            _messageReadedSprite = Glyphs.Tick,
            _presentBoxSprite = Glyphs.Gift,
        });
    }

    /// <summary>
    /// The whole strip is the button. The middle column grows to take the width left between the
    /// two icons, and the translucent slab, which comes last and fills the strip, lies over the
    /// rest as the veil handed over as _fadeRect.
    /// </summary>
    private static UIMailMessage MailRow() => Strip(
            Icon(out var icon, null, 110f),
            Column(Label(out var title).Left(), Text(out var date, "", TextStyle.Caption).Left()).Spaced(0f).Grow(),
            Icon(Glyphs.Next, 64f),
            Slab(Theme.Sand with { A = 0.6f }, 36f).Fill().Out(out SceneObject fade))
        .Tall(170f).Pressable(out var button)
        .Add(new UIMailMessage
        {
            _titleText = title,
            _dateText = date,
            _messageIcon = icon,
            _dadidButton = button,
            _fadeRect = fade,
        });

    private static void Letter()
    {
        var popup = Popup.Create(title: "", Theme.Orange, closeTime: 0.3f);
        var gifts = Row().Spaced(16f);
        // The claim button holds three captions at once, for claiming, claimed and a plain OK, and
        // the screen gets a reference to each. The shelf is 250 tall, the height of a gift card,
        // and scrolls sideways, so the two numbers should change together.
        popup.Body.Column(
            Scroll(out var page, Column(Label(out var message, "", TextStyle.Paragraph).Grow())).Tall(560f)
                .Holding(Edge(out var bottom, 0f, Theme.Cream)),
            Well(Scroll(out var shelf, gifts, Axis.Horizontal).Tall(250f),
                Slab(Theme.Sand with { A = 0.6f }, 36f).Fill().Out(out SceneObject taken))
                .Out(out SceneObject giftsGroup),
            FatButton(out var claim, Theme.Green,
                Label("mail_claim_key", TextStyle.Bold).Out(out SceneObject claimText),
                Row(Icon(Glyphs.Tick, 72f).Tinted(Theme.Green),
                    Label("mail_claimed_key", TextStyle.Heading with { Color = Theme.Green.Darker(0.45f) })).Spaced(12f)
                    .Out(out SceneObject claimedText),
                Label("ok_key", TextStyle.Bold).Out(out SceneObject okText)));
        // Taken, the gifts are done with: the button gives way to a green tick on the letter, not to a grey button that
        // looks as if it might work later.
        var faces = claim.Require<ButtonStateModule>();
        // The gloss is found by its node's name, and First throws when no image is called that, so
        // renaming the node where the button is built would break the opening of this letter.
        var gloss = claim.GetAllInChildren<Image>().First(image => image.SceneObject.Name == "Gloss");
        // The gloss becomes the sole icon that the state module tints. Its present colour goes
        // into the active skin, so that switching back to active restores it, while the inactive
        // skin can make it vanish.
        faces._icons = [gloss];
        faces._activeState = faces._activeState with { Icon = gloss.Color };
        faces._inactiveState = new ButtonStateModule.ButtonSkin(Color.Clear, Color.Clear, Color.Clear, Theme.White, Color.Clear);
        popup.Root.Add(new MailMessageScreen
        {
            _popup = popup.View,
            _blockerButton = Blocker(popup),
            _claimButton = claim,
            _claimButtonStateModule = faces,
            _claimedText = claimedText,
            _claimText = claimText,
            _okText = okText,
            _bottomScrollFader = bottom,
            _messageScrollRect = page,
            _giftsScrollRect = shelf,
            _messageText = message,
            _titleText = popup.Title!,
            _giftsGroup = giftsGroup,
            _giftsFader = taken,
            _giftTemplate = Scenes.BuildTemplate(() =>
                Card(Icon(out var icon, null, 130f), Text(out var amount)).Sized(210f, 250f)
                    .Add(new MailGiftItem { _iconImage = icon, _amountText = amount })),
            _mailGiftsParent = gifts,
        });
    }

    /// <summary>Melts the upper (1) or lower (0) edge of a list into its ground.</summary>
    private static UiRect Edge(out SceneObject edge, float side, Color ground)
    {
        // The clear end keeps the ground's own red, green and blue with zero alpha, so the blend
        // does not pass through the tint of another colour.
        var clear = ground with { A = 0f };
        var strip = Fade(out _, side > 0f ? ground : clear, side > 0f ? clear : ground).Out(out edge);
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new Vector2(0f, side), new Vector2(1f, side), new Vector2(0.5f, side));
        // The anchors span the parent's width, so a width of 0 means exactly as wide as the
        // parent, and 32 is the full height. With side 1 the strip hangs down from the upper edge;
        // with side 0 it stands on the lower one.
        strip.SizeDelta = new Vector2(0f, 32f);
        return strip;
    }

    /// <summary>
    /// One table drives the pages: icons, texts, points and title keys are made from it in the same
    /// order, so index 3 means the land news in all four. A new page needs a new entry and nothing
    /// more, as the step count is the table's length, now 6.
    /// </summary>
    private static void News()
    {
        (Sprite Picture, string Title, string Text)[] news =
        [
            (Glyphs.Chat, "news_quests_title_key", "news_quests_key"),
            (Glyphs.Pin, "news_cards_title_key", "news_cards_key"),
            (PropModels.Chest.Icon, "news_rewards_title_key", "news_rewards_key"),
            (ToolModels.Axe.Icon, "news_land_title_key", "news_land_key"),
            (BuildingModels.CaveMouth.Icon, "news_caves_title_key", "news_caves_key"),
            (Glyphs.Crown, "news_level_title_key", "news_level_key"),
        ];
        var icons = Array.ConvertAll(news, page => Icon(page.Picture, 300f));
        // The group is discarded here but must still be added, because Require fetches it from the
        // page again when the component is filled in. The pages lie on top of one another, and
        // their groups let the screen fade them one by one.
        var pages = Array.ConvertAll(news, page => Label(page.Text, TextStyle.Paragraph).Fill().Grouped(out _));
        var points = Array.ConvertAll(news, _ => Icon(ThemeSprites.Circle, 32f));

        var popup = Popup.Create(title: "", shade: 0.8f, openTime: 0.2f);
        popup.Body.Column(
            Showcase(Layers(300f, 300f, icons)),
            Layers(780f, 220f, pages),
            Row(points).Spaced(16f),
            FatButton(out var next, Theme.Green, Label(out var caption, "news_next_key", TextStyle.Bold)));
        popup.Root.Add(new GameUpdateInfoScreen
        {
            _popup = popup.View,
            _nextButton = next,
            _titleText = popup.Title!,
            _buttonText = caption,
            _pages = [.. pages.Select(page => page.Require<CanvasGroup>())],
            _points = [.. points.Select(point => point.Require<Image>())],
            _icons = [.. icons],
            _titleKeys = [.. news.Select(page => page.Title)],
            _inactivePointColor = Theme.Sand,
            _activePointColor = Theme.Orange,
            _maxStepCount = news.Length,
        });
    }
}
