/*
 * Builds the three trade port screens and the button over a ship, and hands every controller
 * component the parts it drives. Register stores the screen builders in the catalogue and hooks
 * the button into the level's HUD. A screen builder makes its popup first, then fills the body
 * with helpers that give their modules back through out parameters, and last adds the controller
 * to the popup's root with those modules in its fields. No state is kept here between calls, and
 * the choice between alternative layouts is left to the views that receive them.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The trade port's upgrade and info screens, the waiting screen of a ship at sea, and the button over its dock.</summary>
internal static class TradePortScreens
{
    /// <summary>As wide as the popup's body, less the column's padding, so that the scroll's mask leaves its rim.</summary>
    private const float CardWidth = 780f;
    /// <summary>
    /// A row starts 216 from the card's left edge, so it ends at 756 and leaves 24 of the card's
    /// 780 free.
    /// </summary>
    private const float RowWidth = 540f;
    /// <summary>
    /// Five segments of 52 with gaps of 6 make a bar 284 wide, which ends before the price button
    /// at 540 - 230 = 310. A sixth would make it 342 and run under the button.
    /// </summary>
    private const int Divisions = 5;

    public static void Register()
    {
        // The scene's key is the controller's type name, so renaming the type changes the key as
        // well.
        Catalogue.RegisterScene(nameof(TradePortUpgradeScreen), UpgradeScreen);
        Catalogue.RegisterScene(nameof(TradePortInfoScreen), InfoScreen);
        Catalogue.RegisterScene(nameof(ShipWaitingScreen), WaitingScreen);
        // The button's template is built inside the callback, when the rig passes in a level, and
        // not while Register runs.
        LevelRig.Add(level => level.Hud.Back.Holding(Node("Ship buttons").Fill()
            .With(new ShipWaitingButtonFactory { productTemplate = Scenes.BuildTemplate(WaitingButton) })));
    }

    private static void UpgradeScreen()
    {
        var popup = Popup.Create("trade_port_key", Theme.Blue, height: 1400f, closeTime: 0.3f);
        // The one card built here has two roles: it lies in the scrolled column, and its view is
        // handed to the screen as the template for ships.
        var cards = Column(ShipCard().Out(out TradePortShipView card)).Spaced(18f).Padded(10f).Aligned(Alignment.UpperCenter);
        popup.Body.Column(
            Scroll(out _, cards).Fading(Theme.Cream),
            TextButton(out var info, "trade_port_info_button_key", Theme.Blue, Glyphs.Info).Sized(520f, 120f));
        popup.Root.Add(new TradePortUpgradeScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _tradePortShipViewTemplate = card,
            _infoButton = info,
        });
    }

    /// <summary>
    /// Stacks three layouts on one card: buy, locked and upgrade. None is hidden here; the view
    /// gets all three as scene objects and has to pick between them.
    /// </summary>
    private static UiRect ShipCard()
    {
        var name = Label(out var nameText, "", TextStyle.Heading).Sized(500f, 70f).Aligned(Alignment.MiddleLeft);
        // The picture covers 18 to 208 from the left, so 236 leaves a gap of 28 beside it. The
        // name lies inside this layout and is therefore hidden together with it.
        var buy = Column(name, PriceButton(out var price, out var priceView, "trade_port_buy_ship_key").Sized(420f, 130f))
            .Spaced(10f).Aligned(Alignment.MiddleLeft).At(Alignment.UpperLeft, 236f, -20f).Out(out SceneObject buyLayout);
        var locked = Row(Icon(Glyphs.Lock, 90f), Label(out var hint, "trade_port_ship_locked_key", TextStyle.Body).Sized(400f, 110f))
            .Spaced(16f).Aligned(Alignment.MiddleLeft).At(Alignment.MiddleLeft, 236f, -30f).Out(out SceneObject lockedLayout);
        // Two rows of 150 with 10 between them take 310 and start 14 down, so they reach 324 below
        // the card's top. Check that sum when a row changes height.
        var upgrade = Column(
                UpgradeRow(out var capacity, "trade_port_capacity_key", "trade_port_capacity_value_key"),
                UpgradeRow(out var speed, "trade_port_speed_key", "trade_port_speed_value_key"))
            .Spaced(10f).At(Alignment.UpperLeft, 216f, -14f).Out(out SceneObject upgradeLayout);
        // The white face is inset by 6 on three sides and by 14 on the fourth, so the sand plate
        // behind it shows as a rim with one thick edge.
        var rect = Layers(CardWidth, TradePortShipView.ShortHeight,
            RoundedPlate(out _, Theme.Sand, 38f).Fill(),
            RoundedPlate(out var face, Theme.White, 32f).Fill(new Insets(6f, 6f, 6f, 14f)),
            Layers(190f, 190f, Icon(out var ship, SettlementModels.TradeShip.Icon, 180f).Fill()).At(Alignment.UpperLeft, 18f, -24f),
            buy, locked, upgrade);
        return rect.Named("Ship").With(new TradePortShipView
        {
            _rectTransform = rect,
            _rectGraphic = face,
            _shipBuyLayout = buyLayout,
            _shipUpgradeLayout = upgradeLayout,
            _shipLockedLayout = lockedLayout,
            _priceButtonModule = price,
            _priceButtonView = priceView,
            _tradePortUpgradeCapacityView = capacity,
            _tradePortUpgradeSpeedView = speed,
            _shipNameTextModule = nameText,
            _shipUnlockTextModule = hint,
            _shipImage = ship,
            _activeRectColor = Theme.Paper,
            _disabledRectColor = Theme.Cream.Darker(0.06f),
        });
    }

    /// <summary>
    /// Gives the rect back for the layout and the view through the out parameter, since the card
    /// needs both.
    /// </summary>
    private static UiRect UpgradeRow(out TradePortUpgradeView view, string title, string description)
    {
        // The Select is lazy: the array's places stay null until Row walks the sequence, and a
        // second walk would build new segments and overwrite them. The index keeps the array in
        // the order of the bar's children.
        var divisions = new UpgradeDivisionView[Divisions];
        var bar = Row(Enumerable.Range(0, Divisions).Select(index => Layers(52f, 26f,
            Slab(Theme.Grey, 10f).Fill().Out(out SceneObject off),
            Slab(Theme.Green, 10f).Fill().Out(out SceneObject on).Hidden()).With(divisions[index] = new UpgradeDivisionView
            {
                _activeState = on,
                _defaultState = off,
            }))).Spaced(6f);
        // From the top, the title takes 4 to 48, the values 50 to 102 and the bar 116 to 142 of
        // the 150. The price button and the grey maximum button share one place, and the grey one
        // starts hidden, so showing it must go with hiding the other.
        var rect = Layers(RowWidth, 150f,
            Label(title, TextStyle.SmallBold).Sized(300f, 44f).Aligned(Alignment.MiddleLeft).At(Alignment.UpperLeft, 0f, -4f),
            Label(out var values, description, TextStyle.Body).Sized(300f, 52f).Aligned(Alignment.MiddleLeft)
                .At(Alignment.UpperLeft, 0f, -50f),
            bar.At(Alignment.LowerLeft, 0f, 8f),
            PriceButton(out var price, out var priceView).Sized(230f, 120f).At(Alignment.MiddleRight, 0f, 0f),
            FatButton(out _, Theme.Grey, Label("trade_port_max_key", TextStyle.Bold)).Sized(230f, 120f)
                .At(Alignment.MiddleRight, 0f, 0f).Out(out SceneObject disabled).Hidden());
        view = rect.Add(new TradePortUpgradeView
        {
            _description = values,
            _upgradeDivisions = divisions,
            _priceButtonModule = price,
            _priceButtonView = priceView,
            _disabledButton = disabled,
        });
        return rect.Named(title);
    }

    /// <summary>
    /// The popup is made with closable: false and its shade gets no touch blocker, so the next
    /// button is the one control the controller receives.
    /// </summary>
    private static void InfoScreen()
    {
        var popup = Popup.Create("trade_port_info_key", Theme.Blue, closable: false, shade: 0.8f, openTime: 0.2f, closeTime: 0.4f);
        popup.Body.Column(
            Showcase(Icon(SettlementModels.TradeShip.Icon, 300f), 340f),
            Step(Glyphs.Bag, "trade_port_info_order_key"),
            Step(Glyphs.Star, "trade_port_info_reward_key"),
            Step(Glyphs.Clock, "trade_port_info_voyage_key"),
            TextButton(out var next, "trade_port_info_next_key", Theme.Green));
        popup.Root.Add(new TradePortInfoScreen { _popup = popup.View, _nextButton = next });

        static UiRect Step(Sprite glyph, string key) =>
            Row(Icon(glyph, 90f), Label(key, TextStyle.Paragraph).Sized(640f, 150f)).Spaced(20f).Aligned(Alignment.MiddleLeft);
    }

    private static void WaitingScreen()
    {
        var popup = Popup.Create("ship_waiting_key", Theme.Blue, openTime: 0.2f, closeTime: 0.3f);
        popup.Body.Column(
            Showcase(Icon(SettlementModels.TradeShip.Icon, 300f).Floating(), 340f),
            Label("ship_waiting_text_key", TextStyle.Paragraph).Sized(760f, 140f),
            Bar(out var progress, Theme.Blue, height: 70f).Sized(700f, 70f),
            TimeReduceButton(out var reduce).Sized(520f, 140f));
        popup.Root.Add(new ShipWaitingScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _timerProgressImage = progress,
            _timeReduceRewardedButton = reduce,
        });
    }

    private static ShipWaitingButton WaitingButton()
    {
        // The pill of 80 at the top and the bolt of 96 at the bottom leave 14 free in the height
        // of 190.
        var time = Pill(Icon(Glyphs.Clock, 56f), Text(out var timeText, "00:00", TextStyle.SmallBold).Sized(170f, 60f))
            .Sized(280f, 80f).At(Alignment.UpperCenter);
        var speedUp = IconButton(out var button, Glyphs.Bolt, Theme.Purple, 96f).At(Alignment.LowerCenter);
        // Raised by 40, this text stands partly above the button's rect and partly over the pill.
        // Its own canvas group lets it fade apart from the rest.
        var reduce = Label(out var reduceText, "ship_time_reduce_key", TextStyle.Bold).Sized(300f, 70f)
            .At(Alignment.UpperCenter, 0f, 40f).Grouped(out var reduceGroup);
        var rect = Layers(300f, 190f, time, speedUp, reduce).Named("Ship button").Grouped(out var group);
        // The pivot is the middle of the bottom edge, so the button stands above the point where
        // it is placed.
        rect.Pivot = new Vector2(0.5f, 0f);
        return rect.Add(new ShipWaitingButton
        {
            _canvasGroup = group,
            _timeText = timeText,
            _button = button,
            _timeReduceText = reduceText,
            _timeReduceCanvas = reduceGroup,
        });
    }
}
