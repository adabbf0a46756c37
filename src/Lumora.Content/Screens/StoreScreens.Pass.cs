/*
 * Builds the season pass screen, the popup that unlocks a day, and the colour schemes that a
 * season can wear. Pass lays out a head, a date, three track cells, a scrolling list of days and
 * an unlock button, then hands them to one PassScreen. The days are not placed here: Day is the
 * template for a row, and it calls Reward once for each track. The tracks run free, premium, super
 * premium in the cells and in the rows alike, and that order must stay the same in both.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

// The season pass: its days, its tracks and the popup that sells a day.
internal static partial class StoreScreens
{
    /// <summary>
    /// Used for the height of a row and for the starting height of the reached zone, so the two
    /// change together.
    /// </summary>
    private const float DayHeight = 250f;
    private const float TrackWidth = 210f;

    /// <summary>The season pass's colours, one scheme for each colour that a season can have.</summary>
    public static IEnumerable<PassScreenData> PassThemes() =>
    [
        Scheme(PassColor.Purple, Paint.Purple),
        Scheme(PassColor.Jade, Paint.Teal),
        Scheme(PassColor.Blue, Paint.Blue),
    ];

    /// <summary>
    /// Derives a whole scheme from one colour by lightening and darkening it, so a new season
    /// colour needs one more line in PassThemes. The locked zone stays grey in all of them, and the
    /// purchased cell and the second reached line take the theme's yellow.
    /// </summary>
    private static PassScreenData Scheme(PassColor type, Color color) => new()
    {
        _passColorType = type,
        _headBackColor = color,
        _headShineColor = Theme.White with { A = 0.25f },
        _statusBackColor = color.Darker(0.3f),
        _statusCellBackColor = Theme.Paper,
        _statusCellPurchasedBackColor = Theme.Yellow.Lighter(0.5f),
        _reachedZoneBackColor = color.Lighter(0.55f),
        _reachedZoneBackColor2 = color.Lighter(0.4f),
        _reachedZoneLineColor = color,
        _reachedZoneLineColor2 = Theme.Yellow,
        _reachedLevelBackColor1 = color.Lighter(0.75f),
        _reachedLevelBackColor2 = color,
        _lockedZoneBackColor = Theme.Grey.Lighter(0.5f),
        _lockedZoneBackColor2 = Theme.Grey.Lighter(0.3f),
        _lockedZoneLineColor = Theme.Grey,
        _lockedZoneShineColor = Theme.White with { A = 0.2f },
        _buttonBackColor1 = color.Darker(0.35f),
        _buttonBackColor2 = color.Lighter(0.6f),
        _bottomBackColor = color.Darker(0.2f),
    };

    private static void RegisterPass()
    {
        Catalogue.RegisterScene(nameof(PassScreen), Pass);
        Catalogue.RegisterScene(nameof(PassUnlockScreen), PassUnlock);
    }

    private static void Pass()
    {
        // The HUD's balances stay over the pass, since a day is bought with them: upright, its ribbon must end below them.
        var popup = Popup.Create(title: "pass_title_key", Theme.Purple, width: PageWidth + 140f, height: 1500f);
        // The text column has 170 - 10 - 10 = 150 units of height for lines of 80 and 60, so a
        // taller line needs a taller head. The shine is caught apart from the head because a
        // scheme colours the two differently.
        var head = Slab(Theme.Purple, 40f).Named("Head").Tall(170f).Wide(PageWidth).Holding(
            Slab(Theme.White with { A = 0.25f }, 30f).Fill(new Insets(16f, 16f, 14f, 90f)).Named("Shine").Out(out Image shine),
            Column(
                Label(out var number, "pass_season_number_key", TextStyle.Title).Tall(80f),
                Label(out var name, "", TextStyle.Bold).Tall(60f)).Spaced(0f).Fill(new Insets(30f, 30f, 10f, 10f)));
        var date = Pill(Icon(Glyphs.Clock, 60f), Text(out var time, "", TextStyle.Bold)).Grouped(out var dateGroup);
        // The insets leave 220 - 18 - 18 = 184 units, which is the height that StatusCell gives
        // its cell; change both together.
        var status = Slab(Theme.Purple.Darker(0.3f), 36f).Named("Status").Tall(220f).Wide(PageWidth).Holding(
            Row(
                StatusCell(out var free, "pass_free_key", null),
                StatusCell(out var premium, "", Theme.Yellow),
                StatusCell(out var superPremium, "", Paint.Magenta, sticker: "pass_super_sticker_key"))
                .Spaced(Theme.Gap).Fill(new Insets(20f, 20f, 18f, 18f)));
        var days = Column().Named("Days").Spaced(0f);
        // The band behind the days already reached. Its anchors span the full width at the top
        // edge and its pivot is at the top, so a greater height grows it downwards only. The days
        // have no spacing, so three rows are covered by 3 × 250 = 750.
        var reachedBack = Slab(Theme.Blue.Lighter(0.4f), 30f).Named("Reached");
        (reachedBack.AnchorMin, reachedBack.AnchorMax, reachedBack.Pivot) = (new(0f, 1f), Vector2.One, new(0.5f, 1f));
        reachedBack.SizeDelta = new Vector2(0f, DayHeight);
        // Without this the column of slots would lay the band out as an item of its own and push
        // the days down, instead of leaving it behind them.
        reachedBack.SceneObject.GetOrAdd<LayoutElement>().IgnoresLayout = true;
        var content = Node("Slots", reachedBack).Column(days).Spaced(0f);
        var scroll = Scroll(out var view, content);
        // It pays, so it is the yellow of a price and says what the day costs, apart from the free rewards above it.
        var unlock = FatButton(out var unlockButton, Theme.Yellow,
                Row(Label("pass_unlock_day_key", TextStyle.Bold), Amount(out var unlockIcon, out var unlockPrice)).Spaced(16f))
            .Wide(620f).Named("Unlock");
        popup.Body.Column(head, date, status, scroll, Node("Bottom", unlock).Tall(150f).Out(out SceneObject bottom));
        // The popup has to stay closable, since its close button becomes the screen's back button.
        // The season timer is added to the root while these fields are being set, so it is there
        // before the screen is. The images at the end are the ones that a colour scheme can
        // repaint; the colours given above are only what they start with.
        popup.Root.Add(new PassScreen
        {
            _rootContent = popup.View._panel,
            _backButton = popup.View.CloseButton!,
            _passStatusCells = [free, premium, superPremium],
            _passSlotTemplate = Scenes.BuildTemplate(Day),
            _passSlotsViewport = scroll,
            _passSlotsRoot = content,
            _passSlotsContentRoot = days,
            _passSlotsBlueBack = reachedBack,
            _seasonNumber = number,
            _seasonName = name,
            _timer = popup.Root.Add(new PassSeasonTimer { _leftTime = time }),
            _dateInfo = dateGroup,
            _bottomContent = bottom,
            _unlockButton = unlockButton,
            _unlockPriceIcon = unlockIcon,
            _unlockPriceText = unlockPrice,
            _headBack = head.Require<Image>(),
            _headShine = shine,
            _statusBack = status.Require<Image>(),
            _reachedZoneBack = reachedBack.Require<Image>(),
            _unlockButtonBack = unlock.GetInChildren<Image>(),
        });
    }

    /// <param name="sticker">A word on the cell's corner, since both bought tracks are named alike.</param>
    private static UiRect StatusCell(out PassStatusCell cell, string key, Color? buyColor, string? sticker = null)
    {
        var back = Slab(Theme.Paper, 28f).Fill();
        // A null buy colour means the free track: it shows the free pass's icon where the others
        // have a purchase button. The crown is built hidden in either case.
        var rect = Node("Track", back,
                Column(
                    Label(out var info, key, TextStyle.SmallBold).Tall(60f),
                    buyColor is { } color
                        ? PurchaseButton(out var buy, color).Sized(190f, 96f)
                        : Icon(StoreModels.FreePass.Icon, 100f),
                    Icon(StoreModels.PremiumPass.Icon, 100f).Hidden().Named("Crown").Out(out SceneObject crown)).Spaced(6f).Fill(10f))
            .Sized(TrackWidth + 40f, 184f).Grouped(out var group);
        // The sticker borrows the buy colour, so it needs both values; a cell without a colour
        // gets none even if a word is passed.
        if (sticker is not null && buyColor is { } tint)
            rect.Holding(Sticker(Label(sticker, TextStyle.SmallBold), tint).On(Alignment.UpperRight, x: -36f, y: 14f));
        // The purchase button is made in only one arm of the conditional above, so its out
        // variable can't be relied on here and the module is searched for in the finished cell.
        // The free track gets null for both crown and button, so readers of these fields must
        // allow for it.
        cell = rect.Add(new PassStatusCell
        {
            _canvas = group,
            _statusInfo = info,
            _crown = buyColor is null ? null : crown,
            _buyButton = buyColor is null ? null : rect.GetInChildren<IapButtonModule>(includeInactive: true),
            _back = back.Require<Image>(),
        });
        return rect;
    }

    private static PassScreenSlot Day()
    {
        // Across, a row needs 120 for the number, 3 × 200 for the rewards, 3 × 18 for the gaps and
        // 40 for the insets: 814 in all, which PageWidth - 20 must not fall below. Down, 250 - 32
        // = 218 leaves room for rewards 210 high.
        var rect = Node("Day",
                Slab(Theme.Paper, 30f).Fill(new Insets(0f, 0f, 8f, 8f)).Named("Back1").Out(out Image back1),
                Row(
                    Layers(120f, 120f, Slab(Theme.Purple, 60f).Fill().Named("Back2").Out(out Image back2),
                        Text(out var number, "", TextStyle.Title)),
                    Reward(out var free), Reward(out var premium), Reward(out var superPremium)).Spaced(18f)
                    .Fill(new Insets(20f, 20f, 16f, 16f)))
            .Tall(DayHeight).Wide(PageWidth - 20f);
        return rect.Add(new PassScreenSlot
        {
            _slotNumberText = number,
            _buttons = [free, premium, superPremium],
            _reachedLevelBack1 = back1,
            _reachedLevelBack2 = back2,
        });
    }

    private static UiRect Reward(out PassScreenSlotButton button)
    {
        // The order of the layers matters, as later ones lie over earlier ones: the shade dims the
        // icon and the amount, while the claimed word, the lock and the badge stay clear above it.
        // The bottom insets are 8 units deeper than the others, which leaves a thicker lower edge
        // like the side of a raised button.
        var rect = Layers(TrackWidth - 10f, 210f,
                Slab(Theme.Ink, 30f).Fill().Named("Side").Out(out Image side),
                Slab(Theme.Sand, 26f).Fill(new Insets(6f, 6f, 6f, 14f)).Named("Top").Out(out Image top),
                Slab(Theme.Paper, 22f).Fill(new Insets(14f, 14f, 14f, 22f)).Named("Top2").Out(out Image top2),
                Icon(ThemeSprites.Burst, 190f).Tinted(Theme.Yellow).Hidden().Out(out SceneObject shine),
                Icon(out var icon, null, 130f).At(Alignment.UpperCenter, y: -12f),
                Text(out var amount, "", TextStyle.Bold).Sized(200f, 60f).At(Alignment.LowerCenter, y: 18f),
                Slab(Theme.Ink with { A = 0.45f }, 26f).Fill().Named("Shade").Hidden().Out(out SceneObject shade),
                Label("pass_claimed_key", TextStyle.SmallBold).Sized(220f, 60f).Hidden().Out(out SceneObject claimed),
                Icon(Glyphs.Lock, 72f).At(Alignment.UpperRight, -8f, -8f).Hidden().Out(out SceneObject locked),
                Badge(out _, "!", Theme.Green).At(Alignment.UpperLeft, 8f, -8f).Grouped(out var badge).Hidden())
            .Pressable(out var press).Named("Reward");
        // The shine, shade, claimed word, lock and badge all start hidden, so a fresh slot looks
        // plain until its state is applied.
        button = rect.Add(new PassScreenSlotButton
        {
            _button = press,
            _resourceIcon = icon,
            _amountText = amount,
            _claimedText = claimed,
            _shade = shade,
            _lock = locked,
            _side = side,
            _top = top,
            _top2 = top2,
            _shine = shine,
            _claimBadge = badge,
            _inventorySideColor = Theme.Purple.Darker(0.3f),
            _inventoryTopColor = Theme.Purple,
            _inventoryTop2Color = Theme.Purple.Lighter(0.5f),
        });
        return rect;
    }

    private static void PassUnlock()
    {
        // The price stands aside, with a way out beside it: in the middle, where a tap that closed a reward's card comes down,
        // a price spent coins that the player had not meant to.
        var popup = Popup.Create(title: "pass_unlock_title_key", Theme.Green);
        // The two buttons and their gap take 340 + 60 + 340 = 740 units across. Keep the gap if
        // the labels grow, for the reason given above.
        popup.Body.Column(
            Showcase(Icon(Glyphs.Calendar, 260f), 320f),
            Label("pass_unlock_text_key", TextStyle.Paragraph),
            Row(
                TextButton(out var decline, "confirm_decline_key", Theme.Blue).Wide(340f),
                PriceButton(out var price, out var view, key: "pass_unlock_pay_key").Wide(340f)).Spaced(60f));
        popup.Root.Add(new PassUnlockScreen
        {
            _popup = popup.View,
            _resourceButton = price,
            _resourceButtonView = view,
            _touchBlocker = Blocker(popup),
            _declineButton = decline,
        });
    }
}
