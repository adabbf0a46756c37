namespace Lumora.Content;

// Buttons that cost something: resources, a currency, a ticket or an ad. The screen initializes the module it is handed.
internal static partial class Ui
{
    private static readonly Color TooDear = Theme.Red.Lighter(0.2f);

    /// <summary>Takes the colour out of an image.</summary>
    public static Material Greyscale { get; } = new(Shader.Register(new("UI/Greyscale")
    {
        Fragment = """
            vec4 fragment()
            {
                vec4 color = vColor * mainTexture(vUv);
                return vec4(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.a);
            }
            """,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        TestsDepth = false,
    }));

    /// <summary>Charges one resource. With a key, that text stands before the price.</summary>
    public static UiRect PriceButton(
        out ResourceButtonModule module, out ResourceButtonView view, string? key = null, Color? color = null)
    {
        var price = Row([.. Caption(key), Amount(out var icon, out var count).Out(out SceneObject amount)]).Spaced(12f);
        var rect = FatButton(out _, color ?? Theme.Yellow, price, SoldLabel(out var sold)).Named("Price button");
        module = rect.Add(FollowingStorage(new ResourceButtonModule { _priceText = count, _priceIcon = icon, _delta = amount }));
        view =
            AddLooks(rect, new ResourceButtonView { _resourceIcon = icon, _priceLabel = price.SceneObject, _soldLabel = sold });
        return rect;
    }

    /// <summary>Charges several resources, and shows as many as it has places.</summary>
    public static UiRect PriceSetButton(
        out ResourceSetButtonModule module, out ResourceSetButtonView view, int places = 2, Color? color = null)
    {
        var (price, indicators) = (Row().Spaced(28f), new List<ResourceSetButtonModule.Indicator>());
        for (var i = 0; i < places; i++)
        {
            price.Holding(
                Amount(out var icon, out var count, style: TextStyle.Bold with { Size = 46f }).Out(out SceneObject amount));
            indicators.Add(new() { _priceText = count, _priceIcon = icon, _delta = amount });
        }

        var rect = FatButton(out _, color ?? Theme.Yellow, price, SoldLabel(out var sold)).Named("Price button")
            .Wide(60f + 180f * places);
        module = rect.Add(FollowingStorage(new ResourceSetButtonModule { _priceView = indicators }));
        view = AddLooks(rect, new ResourceSetButtonView
        {
            _resourceIcons = [.. indicators.Select(indicator => indicator._priceIcon)],
            _priceLabels = [price.SceneObject],
            _soldLabels = [sold],
        });
        return rect;
    }

    /// <summary>
    /// A button over a caption and a row of prices that only show: the screen charges them itself. Each price display's
    /// look greys its icon when that part of the price is short, and the button's own look greys it all.
    /// </summary>
    public static UiRect PriceListButton(
        out DadidButton button, out ResourceButtonView look, out LocalizedTextModule caption,
        out ResourceButtonModule[] prices, out ResourceButtonView[] priceLooks, int places = 2, Color? color = null)
    {
        var (modules, views) = (new ResourceButtonModule[places], new ResourceButtonView[places]);
        var row = Row().Spaced(24f).Named("Prices");
        for (var i = 0; i < places; i++)
        {
            var amount = Amount(out var icon, out var count, style: TextStyle.SmallBold);
            (icon.TakesHits, count.TakesHits) = (false, false);
            amount.Add(new DadidButton { Interactable = false });
            modules[i] = amount.Add(FollowingStorage(new ResourceButtonModule { _priceText = count, _priceIcon = icon }));
            views[i] = amount.Add(new ResourceButtonView { _resourceIcon = icon, _blacknwhiteMaterialSource = Greyscale });
            row.Holding(amount);
        }

        var label = Label(out caption, "", TextStyle.Bold with { Size = 46f });
        caption.MainComponent.TakesHits = false;
        var rect = FatButton(out button, color ?? Theme.Yellow, Column(label, row).Spaced(2f)).Named("Price list button")
            .Tall(Theme.ButtonHeight + 40f);
        (prices, priceLooks) = (modules, views);
        look = AddLooks(rect, new ResourceButtonView());
        return rect;
    }

    /// <summary>Charges a currency. Without an icon it takes the currency's from the HUD.</summary>
    public static UiRect CurrencyButton(out CurrencyButtonModule module, Sprite? currency = null, string? key = null)
    {
        var rect = FatButton(out _, Theme.Yellow, [.. Caption(key), Amount(out var icon, out var count, currency)])
            .Named("Currency button");
        var cost = count.UiRect.Add(new UIIntTextValue { _text = count, _formatterType = NumberFormatterType.AANotation });
        module = rect.Add(new CurrencyButtonModule { _icon = icon, _costFormattedValue = cost });
        return rect;
    }

    /// <summary>Takes a product of the store. Products cost nothing here, so it says so in place of a price.</summary>
    public static UiRect PurchaseButton(out IapButtonModule module, Color? color = null)
    {
        var rect = FatButton(out _, color ?? Theme.Yellow, Label("iap_free_key", TextStyle.Bold)).Named("Purchase button");
        module = rect.Add(new IapButtonModule());
        return rect;
    }

    /// <summary>Shows a rewarded ad, and a spinner while there is none.</summary>
    public static UiRect AdButton(out RewardedVideoButtonModule module, params IEnumerable<UiRect> content)
    {
        var rect = FatButton(out _, Theme.Purple, [AdSign(out module), .. content]).Named("Ad button");
        return rect.With(module);
    }

    /// <summary>
    /// Takes a ticket while the player has one, and shows an ad otherwise. Without a caption of its own the ad's face says
    /// that it is free, and the ticket's names its price, as a price button does: a ticket is not free.
    /// </summary>
    /// <remarks>
    /// A caption that <paramref name="namesPrice"/> stands before the ticket's price, "Take [ticket] 1", as before a price
    /// button's: the ticket alone in front of "Take" left a player guessing whether the tap spends one.
    /// </remarks>
    public static UiRect TicketOrAdButton(out TicketRewardedVideoButtonModule module, string? key = null, bool namesPrice = false) =>
        key is not null && namesPrice
            ? TicketOrAdButton(out module,
                Row(Label(key, TextStyle.Bold), Amount(out _, out _, IconOf(ResourceType.Ticket), "1")).Spaced(18f),
                Label(key, TextStyle.Bold), signed: false)
            : TicketOrAdButton(out module,
                key is null ? Text(out _, "1", TextStyle.Bold) : Label(key, TextStyle.Bold), Label(key ?? "ad_free_key", TextStyle.Bold));

    /// <summary>The two faces need a caption each. One that shows the ticket itself goes without the sign in front.</summary>
    public static UiRect TicketOrAdButton(
        out TicketRewardedVideoButtonModule module, UiRect ticketCaption, UiRect adCaption, bool signed = true)
    {
        var rect = ButtonPlace(
            FatButton(out var ticket, Theme.Blue, signed ? [TicketSign(), ticketCaption] : [ticketCaption])
                .Named("Ticket button").Hidden(),
            AdButton(out var ad, adCaption)).Named("Ticket or ad");
        module = rect.Add(new TicketRewardedVideoButtonModule { _ticketButton = ticket, _rewardedButton = ad });
        return rect;
    }

    /// <summary>A card that sells some of the pictured goods, for a price or for a ticket or an ad.</summary>
    public static UiRect BuyCard(out BuySomethingControl control, UiRect picture)
    {
        // The countdown covers these instead of hiding them: a hidden ticket-or-ad button stops following the tickets.
        var choices = ButtonPlace(
            PriceButton(out var price, out var priceView),
            TicketOrAdButton(out var ticketOrAd).Hidden());
        var blocker = Node("Blocker").With(new Image { Color = Color.Clear, HitMargin = 12f }).Hidden();
        var rect = Card(
            Layers(300f, 220f,
                picture,
                Text(out var quantity).Sized(170f, 70f).Aligned(Alignment.MiddleRight).At(Alignment.LowerRight)),
            ButtonPlace(choices, WaitButton(out _, out var timer).Hidden().Out(out SceneObject waiting), blocker).Wide(320f));
        control = rect.Named("Buy card").Grouped(out var group).Add(new BuySomethingControl
        {
            _canvasGroup = group,
            _quantity = quantity,
            _resourceButton = price,
            _resourceButtonView = priceView,
            _rewardedVideoButton = ticketOrAd,
            _rewardedVideoUnavailableRoot = waiting,
            _timerText = timer,
            _rewardedButtonBlocker = blocker.SceneObject,
        });
        return rect;
    }

    /// <summary>The upgrade screens' free money: its amount on a sticker, over a button that gives way to a countdown.</summary>
    public static UiRect FreeMoneyButton(out TimerRewardedButton button)
    {
        var amount = Sticker(Amount(out _, out var reward, IconOf(ResourceType.Money), style: TextStyle.SmallBold), Theme.Green);
        var rect = ButtonPlace(TicketOrAdButton(out var ticketOrAd), WaitButton(out var wait, out var timer).Hidden())
            .Holding(amount.On(Alignment.UpperCenter, y: 16f)).Named("Free money");
        button = rect.Add(new TimerRewardedButton
        {
            _ticketRewardedVideoButtonModule = ticketOrAd,
            _rewardText = reward,
            _timerButton = wait,
            _timerText = timer,
        });
        return rect;
    }

    /// <summary>Cuts minutes from a wait, for a ticket or an ad.</summary>
    public static UiRect TimeReduceButton(out TimeReduceRewardedButton button)
    {
        var caption = Label(out var adText, "reduce_time_key", TextStyle.Bold);
        var rect = TicketOrAdButton(out var ticketOrAd, Label(out var ticketText, "reduce_time_key", TextStyle.Bold), caption);
        button = rect.Add(new TimeReduceRewardedButton
        {
            _ticketRewardedVideoButtonModule = ticketOrAd,
            _rewardButtonTextModule = adText,
            _ticketButtonTextModule = ticketText,
            _buttonInfo = caption.Parent!.UiRect,
            // Our captions shrink to the button instead.
            controlButtonWidth = false,
        });
        return rect;
    }

    /// <summary>The icon that every resource is offered under.</summary>
    public static Sprite? IconOf(ResourceType type) => Assets.Load<Sprite>($"Icons/{type}");

    private static UiRect TicketSign() => Icon(IconOf(ResourceType.Ticket), 84f);

    /// <summary>The module is the caller's to add to a button.</summary>
    private static UiRect AdSign(out RewardedVideoButtonModule module, float size = 76f)
    {
        var (ready, loading) = (Icon(Glyphs.Video, size), Spinner(size * 0.8f).Hidden());
        module = new RewardedVideoButtonModule { _adsReadyView = ready.SceneObject, _adsLoadingView = loading.SceneObject };
        return Layers(size, size, ready, loading);
    }

    private static UiRect WaitButton(out DadidButton button, out TextLabel timer) =>
        FatButton(out button, Theme.Grey, Icon(Glyphs.Clock, 68f), Text(out timer, "00:00")).Named("Wait button");

    /// <summary>The room of one button, which several take turns in.</summary>
    private static UiRect ButtonPlace(params UiRect[] buttons)
    {
        var place = Layers(Theme.ButtonWidth, Theme.ButtonHeight, buttons.Select(button => button.Fill()));
        place.Require<LayoutElement>().MinWidth = Theme.ButtonHeight;
        return place;
    }

    private static UiRect[] Caption(string? key) => key is null ? [] : [Label(key, TextStyle.Bold)];

    private static UiRect SoldLabel(out SceneObject label) => Label("price_sold_key", TextStyle.Bold).Hidden().Out(out label);

    private static T FollowingStorage<T>(T module) where T : PriceButtonModule
    {
        (module._useNotEnoughPriceColor, module._notEnoughPriceColor) = (true, TooDear);
        return module;
    }

    private static T AddLooks<T>(UiRect button, T view) where T : PriceButtonView
    {
        var faces = button.Require<ButtonStateModule>();
        var (normal, locked, sold) = (faces._activeState, faces._inactiveState, Theme.Skin(Theme.Sand.Darker(0.2f)));
        (view._topButtonPart, view._sideButtonPart, view._strokeButtonPart) = (faces._top, faces._side, faces._stroke);
        (view._mainColor, view._secondaryColor, view._strokeColor) = (normal.Top, normal.Side, normal.Stroke);
        (view._lockedMainColor, view._lockedSecondaryColor, view._lockedStrokeColor) = (locked.Top, locked.Side, locked.Stroke);
        (view._soldMainColor, view._soldSecondaryColor, view._soldStrokeColor) = (sold.Top, sold.Side, sold.Stroke);
        view._blacknwhiteMaterialSource = Greyscale;
        return button.Add(view);
    }
}
