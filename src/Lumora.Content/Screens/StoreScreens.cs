/*
 * Builds the store scene, the scene of a single resource offer, and the templates behind the
 * store's pooled cards and icons. Register hands the builders to the catalogue and the pools. A
 * card method lays out its visual tree with blank pictures and texts, catches the parts in out
 * variables, and then adds a component to the root with those parts in its fields, so the
 * component can fill them later. Store stacks captions, carousels and sections on one scrolling
 * page and gives their handles to a StoreScreen. Sizes are fixed numbers that depend on each
 * other, so a change to one has to be checked against its neighbours.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The store, its cards and the small screens that sell one thing each.</summary>
internal static partial class StoreScreens
{
    private const float PageWidth = 840f;
    /// <summary>
    /// One bundle and the gap after it make exactly one page width, so a step to the next bundle
    /// moves the row by 840 and leaves no strip of its neighbour in the window.
    /// </summary>
    private const float BundleWidth = PageWidth - Theme.Gap;
    private const float BundleHeight = 900f;
    /// <summary>
    /// Three packs take 792 of the page's 840, which leaves 48 for the two gaps between them.
    /// </summary>
    private const float PackWidth = 264f;
    private const float PackHeight = 420f;
    /// <summary>
    /// Two offers take 816 of the page's 840, which leaves 24 for the gap between them; the offers'
    /// carousel counts on two fitting.
    /// </summary>
    private const float OfferWidth = 408f;
    private const float SectionGap = 20f;

    // A row of the day's products fills the short section, whose height the store sets.
    private const float DailyHeight = 586f - 170f - SectionGap;
    private const float OfferHeight = 660f;

    /// <summary>The bundles' looks, in the order of <see cref="IAPStoreColorType"/>.</summary>
    private static readonly Color[] BundleColors =
    [
        Theme.Green, Paint.Magenta, Theme.Yellow, Theme.Blue, Paint.Crimson, Theme.Purple, Paint.Teal,
    ];

    /// <summary>
    /// OfferCard indexes this with the number of a ResourceSpecialOfferColor, so it needs an entry
    /// for each value, in the enum's order. A value past the end throws when its template is built.
    /// </summary>
    internal static readonly Color[] OfferColors =
    [
        Theme.Blue, Theme.Green, Theme.Purple, Theme.Orange, Paint.Crimson, Paint.Magenta, Paint.Teal,
    ];

    /// <summary>
    /// Scenes are registered under the name of their component's type together with the method that
    /// builds them. Each pool factory gets its keys and a function that makes the template for one
    /// key.
    /// </summary>
    public static void Register()
    {
        Catalogue.RegisterScene(nameof(StoreScreen), Store);
        Catalogue.RegisterScene(nameof(ResourceOfferScreen), ResourceOffer);
        RegisterOffers();
        RegisterPass();
        RegisterRemote();
        Pools.Register(() => new StoreScreenBundleIconFactory
        {
            _lazyTemplates = new(StoreModels.Bundles.Keys, type =>
                Showing(new StoreScreenBundleIcon { _type = type }, $"{type} icon", StoreModels.Bundles[type])),
        });
        // The same card serves two pools: this one makes it 408 wide for the store's row, and the
        // popup's pool below makes it 200 wider.
        Pools.Register(() => new ResourceOfferScreenButtonFactory
        {
            _lazyTemplates = new(Enum.GetValues<ResourceSpecialOfferColor>(), color => OfferCard(color, fullScreen: false)),
        });
        Pools.Register(() => new ResourceOfferPopupFactory
        {
            _lazyTemplates = new(Enum.GetValues<ResourceSpecialOfferColor>(), color => OfferCard(color, fullScreen: true)),
        });
        Pools.Register(() => new ResourceSpecialOfferIconFactory
        {
            _lazyTemplates = new(OfferIcons.Keys, OfferIconTemplate),
        });
    }

    /// <summary>A pooled product that is a model fitted to a 3D view.</summary>
    private static T Showing<T>(T product, string name, Model model) where T : Component
    {
        // The model is fitted under a fresh root before the product is added, so the component
        // never sits on a root without its model. Add returns the product, which is what a factory
        // wants as its template.
        var root = new SceneObject(name);
        Fitted(model, root.Transform);
        return root.Add(product);
    }

    /// <summary>The offers' pictures, by the key that the icon pool knows them by.</summary>
    private static Dictionary<string, Model> OfferIcons { get; } = BuildOfferIcons();

    /// <summary>
    /// Every offer is entered under two keys that share one model: its id, and its id with "small"
    /// on the end. The six offers give twelve keys, such as "pack_wood" and "pack_woodsmall".
    /// </summary>
    private static Dictionary<string, Model> BuildOfferIcons()
    {
        (string Id, Model Model)[] offers =
        [
            ("pack_wood", StoreModels.WoodOffer), ("pack_stone", StoreModels.StoneOffer),
            ("pack_builder", StoreModels.BuilderOffer), (ResourceSpecialOfferIcon.UniversalIconName, StoreModels.UniversalOffer),
            (ResourceSpecialOfferIcon.GoblinIconName, StoreModels.GoblinOffer),
            (ResourceSpecialOfferIcon.GoblinsIconName, StoreModels.GoblinsOffer),
        ];
        // ToDictionary throws on a repeated key, so no id may equal another one, or another one
        // with "small" added.
        return offers.SelectMany(offer => new[] { (offer.Id, offer.Model), (offer.Id + "small", offer.Model) })
            .ToDictionary(pair => pair.Item1, pair => pair.Item2);
    }

    /// <summary>
    /// Undoes the keys of BuildOfferIcons by cutting the five letters of "small": "pack_woodsmall"
    /// becomes the id "pack_wood" with the type "small", while "pack_wood" keeps its id and gets an
    /// empty type. An offer id must therefore not itself end in "small", or it would be split as
    /// well.
    /// </summary>
    private static ResourceSpecialOfferIcon OfferIconOf(string key) => key.EndsWith("small", StringComparison.Ordinal)
        ? new ResourceSpecialOfferIcon { _iapProductId = key[..^5], _type = "small" }
        : new ResourceSpecialOfferIcon { _iapProductId = key, _type = "" };

    /// <summary>
    /// Works in three steps: it makes the parts, puts them on the page in reading order, and then
    /// gives their handles to the StoreScreen. The order in which the parts are made doesn't decide
    /// where they stand.
    /// </summary>
    private static void Store()
    {
        // The close button becomes the screen's back button further down, so the popup has to stay
        // closable. Its width leaves 140 around the page for the frame.
        var popup = Popup.Create(title: "store_key", Theme.Yellow, width: PageWidth + 140f, height: 1560f, closable: true);
        var page = Column().Spaced(36f).Padded(new Insets(0f, 0f, 24f, 40f)).Named("Page");
        var scroll = Scroll(out var view, page);
        var money = Counter(out _, out var coins, ResourceModels.Money.Icon, width: 300f);
        money.Add(new ResourceBalanceLabel { _value = coins, _resource = ResourceType.Money });
        // What the store's captions call gems is the Gold resource in code: this counter follows
        // ResourceType.Gold, and the gem packs go to the screen as _golds.
        var gold = Counter(out _, out var gems, ResourceModels.Gold.Icon, width: 300f);
        gold.Add(new ResourceBalanceLabel { _value = gems, _resource = ResourceType.Gold });

        var bundlesCaption = Caption("store_bundles_key", Theme.Green);
        var bundles = Carousel(out var bundleCarousel, BundleWidth, BundleHeight, visibleAtEnd: 1);
        // Three blank places of a bundle's size that stand in the page itself, between the bundles
        // and the raid caption, rather than inside a carousel.
        var gemSlots = Enumerable.Range(0, 3).Select(i => Node($"Gem slot {i + 1}").Sized(BundleWidth, BundleHeight)).ToArray();
        var raidCaption = Caption("store_raid_bundles_key", Paint.Crimson);
        var raid = Carousel(out var raidCarousel, BundleWidth, BundleHeight, visibleAtEnd: 1);
        var offers = Column(Caption("store_offers_key", Theme.Blue), Carousel(out var offerCarousel, OfferWidth, OfferHeight, 2))
            .Spaced(20f).Out(out SceneObject offersBase);
        // Carousel sets its own row as the base. Replacing it with the whole column makes the base
        // take in the caption too, so the heading isn't left behind when the base is shown or
        // hidden. The two bundle carousels keep their own row, and their captions go to the screen
        // separately.
        offerCarousel._base = offersBase;
        var pass = PassEntry(out var passButton);
        // The daily cards come in two forms, so this section gets its group by hand with two
        // templates, where Packs would give it one.
        var daily = Section(out var dailyRoot, out var dailyContent, "store_daily_key", Theme.Orange, columns: 3,
            PackWidth, DailyHeight);
        var tickets = Packs(out var ticketGroup, "store_tickets_key", Theme.Blue,
            [StoreModels.TicketPair.Icon, StoreModels.TicketStack.Icon, StoreModels.TicketHeap.Icon]);
        var scrolls = Packs(out var scrollGroup, "store_scrolls_key", Theme.Purple,
            [StoreModels.ScrollPair.Icon, StoreModels.ScrollStack.Icon, StoreModels.ScrollHeap.Icon]);
        var coinsSection = Packs(out var coinGroup, "store_coins_key", Theme.Yellow,
            [StoreModels.CoinPouch.Icon, StoreModels.CoinSack.Icon, StoreModels.CoinCrate.Icon, StoreModels.CoinHoard.Icon]);
        var gemsSection = Packs(out var gemGroup, "store_gems_key", Paint.Magenta,
            [StoreModels.GemPouch.Icon, StoreModels.GemHeap.Icon, StoreModels.GemHoard.Icon]);
        var so = Column(Caption("store_so_key", Theme.Green), Carousel(out var soCarousel, PackWidth, PackHeight, 3,
                // In the cards' upper corners: the cards fill the row, and over their middle an arrow ran into the amount.
                arrowSize: 72f, arrowRise: 150f))
            .Spaced(20f).Out(out SceneObject soBase);
        soCarousel._base = soBase;
        // Made by hand rather than by Packs, since the cards belong in the carousel's grid and not
        // in a section's. It reads _contentBase, so the carousel must have been made first.
        var soGroup = new StoreScreen.ProductsGroup
        {
            _root = so,
            _contentRoot = soCarousel._contentBase,
            _template = Scenes.BuildTemplate(PackCard),
            _icons = [StoreModels.CoinSack.Icon, StoreModels.GemHeap.Icon, StoreModels.TicketStack.Icon, StoreModels.ScrollStack.Icon],
        };

        // This list sets the order down the page: coins and gems come before tickets and scrolls,
        // although they are made after them.
        page.Holding([bundlesCaption, bundles, .. gemSlots, raidCaption, raid, offers, pass, daily, coinsSection, gemsSection,
            tickets, scrolls, so]);
        // The counters stand in the popup's body above the scroll, not on the page, so they stay
        // in view while the page moves.
        popup.Body.Column(Row(money, gold).Spaced(24f).Tall(100f), scroll);
        // The bundle templates are made by walking BundleColors, so a template's place in the list
        // is the place of its colour, and both follow the enum. Reordering the colours changes
        // which look a bundle gets.
        popup.Root.Add(new StoreScreen
        {
            _rootContent = popup.View._panel,
            _scrollContent = page,
            _scrollView = view,
            _backButton = popup.View.CloseButton!,
            _moneyCounter = money.SceneObject,
            _goldCounter = gold.SceneObject,
            _bundlesCaption = bundlesCaption.SceneObject,
            _bundles = bundleCarousel,
            _bundleTemplates = [.. BundleColors.Select(color => Scenes.BuildTemplate(() => BundleCard(color)))],
            _raidCaption = raidCaption.SceneObject,
            _raidBundles = raidCarousel,
            _offers = offerCarousel,
            _gemSlots = gemSlots,
            _dailyProducts = new StoreScreen.DailyProductsGroup
            {
                _root = dailyRoot,
                _contentRoot = dailyContent,
                _pricedTemplate = Scenes.BuildTemplate(() => DailyCard(byVideo: false)),
                _videoTemplate = Scenes.BuildTemplate(() => DailyCard(byVideo: true)),
            },
            _tickets = ticketGroup,
            _scrolls = scrollGroup,
            _coins = coinGroup,
            _golds = gemGroup,
            _so = soGroup,
            _soCarousel = soCarousel,
            _passButton = passButton,
        });
    }

    /// <summary>
    /// The ribbon is 80 narrower than the page, so it stays inside the width that the scroll shows.
    /// </summary>
    private static UiRect Caption(string key, Color color) =>
        Ribbon(Label(key, TextStyle.Title), 760f, color).Named("Caption");

    /// <summary>A row that shows a few items at a time, stepped sideways by its arrows.</summary>
    /// <param name="arrowRise">How far above the row's middle its arrows stand, clear of what the cards show there.</param>
    private static UiRect Carousel(
        out StoreCarousel carousel, float cellWidth, float cellHeight, int visibleAtEnd, float arrowSize = 90f, float arrowRise = 0f)
    {
        // One row whose width follows its cells. The anchors and the pivot set below are all at
        // the left middle, so the row grows to the right as cards are added and the first card
        // stays at the window's left edge.
        var grid = Node("Grid").With(new GridLayout
        {
            Rows = 1,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(Theme.Gap, 0f),
        }).With(new SizeFitter { Horizontal = FitMode.Preferred });
        (grid.AnchorMin, grid.AnchorMax, grid.Pivot) = (new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        // The fitter works on the width only, so the height given here stays; the width is just a
        // start of one cell until the layout has run.
        grid.SizeDelta = new Vector2(cellWidth, cellHeight);
        // The window is as wide as the page and masks the grid, so cards past its edges are cut
        // off rather than drawn over the store's frame.
        var window = Node("Window", grid).With(new Image { Color = Color.Clear }).With(new RectMask()).Fill();
        // Each arrow is moved in by half its size, with opposite signs for the two sides: an arrow
        // of 90 is centred 45 from the edge and so spans 0 to 90.
        var rect = Layers(PageWidth, cellHeight, window,
            // Wholly inside the row, since the store's page cuts off what sticks out, and narrow enough to leave a card's
            // middle, where its amount stands, uncovered.
            IconButton(out var left, Glyphs.ArrowLeft, Theme.Blue, arrowSize).On(Alignment.MiddleLeft, arrowSize / 2f, arrowRise),
            IconButton(out var right, Glyphs.ArrowRight, Theme.Blue, arrowSize).On(Alignment.MiddleRight, -arrowSize / 2f, arrowRise))
            .Named("Carousel");
        // Cards go under _contentBase, which is the grid that moves, while _base is the whole row
        // with its arrows. The visible count has to agree with the cell width: 1 for bundles, 2
        // for offers of 408, 3 for packs of 264.
        carousel = new StoreCarousel
        {
            _grid = grid,
            _base = rect.SceneObject,
            _contentBase = grid,
            _leftButton = left,
            _rightButton = right,
            _visibleAtEnd = visibleAtEnd,
        };
        return rect;
    }

    /// <summary>
    /// The root is both returned and given as an out value, so a caller can put it on the page and
    /// also keep it in a products group. The caption's key doubles as the node's name.
    /// </summary>
    private static UiRect Section(
        out UiRect root, out UiRect content, string key, Color color, int columns, float cellWidth, float cellHeight)
    {
        // The width is held at the page's while the height follows the rows, so a section grows
        // with its cards. With three columns, a fourth card opens a second row and stands in its
        // middle.
        content = Grid(columns, cellWidth, cellHeight).CenteringLastRow().Named("Cards").With(new SizeFitter { Vertical = FitMode.Preferred })
            .Wide(PageWidth);
        root = Column(Caption(key, color), content).Spaced(SectionGap).Named(key);
        return root;
    }

    /// <summary>
    /// A section of three columns together with the group that fills it. The group's cards come
    /// from PackCard, so a change there shows in the coins, gems, tickets, scrolls and special
    /// packs alike.
    /// </summary>
    private static UiRect Packs(out StoreScreen.ProductsGroup group, string key, Color color, Sprite[] icons)
    {
        var rect = Section(out var root, out var content, key, color, columns: 3, PackWidth, PackHeight);
        group = new StoreScreen.ProductsGroup
        {
            _root = root,
            _contentRoot = content,
            _template = Scenes.BuildTemplate(PackCard),
            _icons = icons,
        };
        return rect;
    }

    private static StoreScreenProduct PackCard()
    {
        // The four parts take 160 + 64 + 44 + 96 = 364 of the card's 420, which leaves 56 for its
        // padding and gaps; anything taller has to come out of that.
        var rect = Card(
                Showcase(Icon(out var icon, null, 140f), 160f),
                Text(out var amount, "", TextStyle.Title with { Size = 56f }).Tall(64f),
                Label(out var caption, "", TextStyle.Caption).Tall(44f),
                PurchaseButton(out var buy).Sized(230f, 96f))
            .Sized(PackWidth, PackHeight).Named("Pack").Flaring(out var flare, autoplay: false);
        return rect.Add(new StoreScreenProduct
        {
            _icon = icon,
            _amountText = amount,
            _captionText = caption,
            _purchaseButton = buy,
            _flare = flare,
        });
    }

    /// <summary>
    /// Makes the card either with a price button or with a video button and a count of ads under
    /// it. Both fit the same 116 of height, since the video form's 76 and 40 add up to it without a
    /// gap, so the two kinds line up in one row.
    /// </summary>
    private static StoreScreenDailyProduct DailyCard(bool byVideo)
    {
        // The card is shorter than a pack's, since the section's height is the store's: the picture gives up some room so
        // that the ads still to watch read whole under the button, inside the card.
        UiRect pay = byVideo
            ? Column(AdButton(out var ad, Label("store_watch_key", TextStyle.Bold)).Sized(250f, 76f),
                Text(out var count, "", TextStyle.Bold with { Size = 40f, Color = Theme.Brown, IsOutlined = false }).Tall(40f))
                .Spaced(0f).Sized(250f, 116f)
            : PriceButton(out var price, out _).Sized(250f, 100f);
        // The button and the "bought" pill share one layer, and the pill starts hidden. The
        // component holds both, so it can swap them without moving the rest of the card.
        var rect = Card(
                Showcase(Icon(out var icon, null, 104f), 112f),
                Text(out var amount, "", TextStyle.Title with { Size = 52f }).Tall(52f),
                Label(out var caption, "", TextStyle.Caption).Tall(40f),
                Layers(260f, 116f,
                    pay.Out(out SceneObject onSale),
                    // As wide as the button it stands for, so that its words read at the button's size beside the clock.
                    Pill(Icon(Glyphs.Clock, 48f), Label("store_bought_key", TextStyle.SmallBold).Grow()).Sized(250f, 76f)
                        .Hidden().Out(out SceneObject bought)))
            .Sized(PackWidth, DailyHeight).Named(byVideo ? "Daily by video" : "Daily").Flaring(out var flare, autoplay: false);
        // The buttons and the count are looked up in the finished part, since each out variable
        // above is assigned on only one branch and C# doesn't let it be read here. The count is
        // taken as the last text label, so no other label may be put after it in that column. The
        // fields of the other form stay null.
        return rect.Add(new StoreScreenDailyProduct
        {
            _icon = icon,
            _amountText = amount,
            _captionText = caption,
            _priceButton = byVideo ? null : pay.Require<ResourceButtonModule>(),
            _adButton = byVideo ? pay.GetInChildren<RewardedVideoButtonModule>() : null,
            _adCountText = byVideo ? pay.GetAllInChildren<TextLabel>(includeInactive: true).Last() : null,
            _flare = flare,
            _onSaleContent = onSale,
            _boughtContent = bought,
            _boughtSprite = Glyphs.Gift,
            _root = rect,
        });
    }

    /// <summary>
    /// One template per colour. The reward row starts with nothing but the hidden filler, and
    /// rewards are made from the item template under the same parent.
    /// </summary>
    private static StoreScreenBundle BundleCard(Color color)
    {
        // The widget shows it after a fifth reward; five cards fill the row, so it takes no cell, which would open a second row.
        var filler = Node("Filler").Hidden();
        filler.SceneObject.GetOrAdd<LayoutElement>().IgnoresLayout = true;
        // Five cards and their gaps fit inside the card, as the offers' cards do.
        var items = Grid(5, 130f, 150f, filler).CenteringLastRow().Named("Rewards").Wide(BundleWidth - 60f)
            .With(new SizeFitter { Vertical = FitMode.Preferred });
        // The two captions are both 90 tall and the second starts hidden, so showing one in place
        // of the other keeps the picture where it is. The burst is 520 in a layer 360 high, so it
        // reaches 80 past the picture above and below once it is shown.
        var rect = Card(out _, color.Lighter(0.72f),
                Row(Label(out var caption, "", TextStyle.Title with { Color = Theme.Brown, IsOutlined = false })).Tall(90f)
                    .Named("Caption"),
                Text(out var colored, "", TextStyle.Title).Tall(90f).Hidden(),
                Layers(BundleWidth - 60f, 360f,
                    Icon(ThemeSprites.Burst, 520f).Tinted(color).Hidden().Out(out SceneObject light),
                    Snapshot3D(out var view, 360f)),
                items,
                PurchaseButton(out var buy).Sized(440f, 124f))
            .Sized(BundleWidth, BundleHeight).Named("Bundle").Flaring(out var flare, autoplay: false)
            // Below the caption, in the picture's empty corner, so that it hides no letter of a long name.
            .Holding(Sticker(Text(out var percent, "", TextStyle.Bold), Theme.Red).At(Alignment.UpperLeft, 24f, -150f)
                .Grouped(out var saleGroup).Out(out SceneObject sale));
        // The label sits on the sticker and holds the sticker's own canvas group, so fading it
        // leaves the rest of the card as it is.
        var label = sale.Add(new ValueLabel { _canvasGroup = saleGroup, _percentText = percent, _outlinesBase = sale.UiRect });
        // The two item colours follow the numbering in RewardItem, where the first background is
        // the face and the second the outline: paper for one, a darker shade of the bundle's
        // colour for the other.
        return rect.Add(new StoreScreenBundle
        {
            _view = view,
            _outlineColor = Theme.Ink,
            _itemTemplate = Scenes.BuildTemplate(() => RewardItem(color)),
            _itemsParent = items,
            _filler = filler.SceneObject,
            _caption = caption,
            _colorCaption = colored,
            _captionColor = color.Darker(0.3f),
            _colorLight = light,
            _purchaseButton = buy,
            _itemBack1 = Theme.Paper,
            _itemBack2 = color.Darker(0.25f),
            _flare = flare,
            _saleLabel = label,
            _saleLabelColor = Theme.Ink,
        });
    }

    /// <summary>A small card of one reward, for bundles and offers.</summary>
    internal static StoreScreenBundleItem RewardItem(Color color)
    {
        // The slabs fill the card, and the rest hangs from its top or bottom centre, so the parts
        // keep their places when a grid gives the card a cell of another size. The bag and its
        // text lie exactly over the reward and its amount and start hidden, so one card can show
        // either pair.
        var rect = Layers(150f, 158f,
                Slab(color, 30f).Fill().Out(out Image outline),
                Slab(Theme.Paper, 26f).Fill(6f).Out(out Image face),
                Icon(out var reward, null, 100f).At(Alignment.UpperCenter, y: -10f),
                Icon(out var bag, null, 100f).At(Alignment.UpperCenter, y: -10f).Hidden(),
                Text(out var amount, "", TextStyle.Bold with { Size = 40f }).Sized(136f, 50f).At(Alignment.LowerCenter, y: 6f),
                Label(out var bagText, "store_item_key", TextStyle.SmallBold).Sized(136f, 46f).At(Alignment.LowerCenter, y: 6f)
                    .Hidden())
            .Named("Reward").Grouped(out var group);
        return rect.Add(new StoreScreenBundleItem
        {
            _canvasGroup = group,
            _background1 = face,
            _background2 = outline,
            _rewardImage = reward,
            _bagImage = bag,
            _amountText = amount,
            _bagText = bagText.Require<TextLabel>(),
        });
    }

    private static UiRect PassEntry(out StorePassButton button)
    {
        // The icon and the clock's pill take 130 and 330 of the strip's 840. The names grow into
        // what is left, which is under 380, so a wider pill shortens the season's name.
        var rect = Strip(
                Icon(StoreModels.PremiumPass.Icon, 130f),
                Column(
                    Label(out var number, "store_season_number_key", TextStyle.Heading).Left(),
                    Label(out var name, "", TextStyle.Body).Left()).Spaced(0f).Grow(),
                // Wide enough for the days and the hours left at a size that reads.
                Pill(Icon(Glyphs.Clock, 48f), Text(out var time, "", TextStyle.SmallBold).Grow()).Wide(330f))
            .Wide(PageWidth).Tall(200f).Named("Pass").Pressable(out var press);
        // The timer comes first because the button keeps a reference to it.
        var timer = rect.Add(new PassSeasonTimer { _leftTime = time });
        button = rect.Add(new StorePassButton { _button = press, _seasonNumber = number, _seasonName = name, _seasonTimer = timer });
        return rect;
    }

    /// <summary>
    /// The form for the popup differs only in its outer width, 608 against 408. The header, the
    /// picture and the rewards keep the widths they have in the store.
    /// </summary>
    private static ResourceOfferScreenButton OfferCard(ResourceSpecialOfferColor color, bool fullScreen)
    {
        var tint = OfferColors[(int)color];
        var resources = Grid(3, 130f, 150f).CenteringLastRow().Named("Resources").Wide(OfferWidth - 40f)
            .With(new SizeFitter { Vertical = FitMode.Preferred });
        var header = Slab(tint.Darker(0.3f), 30f).Named("Header").Tall(96f).Wide(OfferWidth - 40f)
            .Holding(Text(out var caption, "", TextStyle.Bold).Fill(new Insets(20f, 60f, 8f, 12f)));
        // Holds two sets of parts: the header and the grid for several rewards, and a plain
        // caption with an amount row for a single one. All of them with one row of rewards would
        // need 736 of the 660 in height, while the header, picture, one row and button need 576,
        // so only one set fits at a time. The close button and the sticker are held outside that
        // stack and take none of its height.
        var rect = Card(out _, tint.Lighter(0.7f),
                header,
                // Narrower than the card, so that a long name ends before the close button in its corner.
                Text(out var singleCaption, "", TextStyle.Bold with { Color = Theme.Brown, IsOutlined = false }).Tall(80f)
                    .Wide(OfferWidth - 150f),
                Layers(OfferWidth - 40f, 220f, Snapshot3D(out var view, 220f)).Named("Icon root").Out(out UiRect iconRoot),
                // The goods' own icon beside the amount: "40" alone did not say 40 of what.
                Amount(out var singleIcon, out var single, style: TextStyle.Title).Tall(80f).Named("Single reward")
                    .Out(out SceneObject singleRow),
                resources,
                PurchaseButton(out var buy).Sized(300f, 110f))
            .Sized(fullScreen ? OfferWidth + 200f : OfferWidth, OfferHeight).Named($"{color} offer")
            .Holding(CloseButton(out var close).On(Alignment.UpperRight, -10f, -10f),
                Sticker(Text(out var percent, "", TextStyle.Bold), Theme.Red).On(Alignment.UpperLeft, 40f, -150f)
                    .Grouped(out var saleGroup).Out(out SceneObject sale));
        var label = sale.Add(new ValueLabel { _canvasGroup = saleGroup, _percentText = percent, _outlinesBase = sale.UiRect });
        // The reward template captures the card's tint, so every offer colour makes rewards in its
        // own shade. The amount's text, icon and row are separate fields, so the row can be hidden
        // as a whole.
        return rect.Add(new ResourceOfferScreenButton
        {
            _type = color,
            _closeButton = close,
            _buyButton = buy,
            _captionText = caption,
            _forceCaptionUppercase = true,
            _highlightCaption = true,
            _captionBaseColor = Theme.Yellow,
            _iconRoot = iconRoot,
            _ui3DScene = view,
            _itemBackgroundColor = Theme.Paper,
            _itemOutlineColor = tint.Darker(0.25f),
            _resourcesRoot = resources,
            _rewardItemSource = Scenes.BuildTemplate(() => RewardItem(tint)),
            _valueLabel = label,
            _valueLabelColor = Theme.Ink,
            _root = rect,
            _darkHeader = header.SceneObject,
            _singleRewardText = single,
            _singleRewardIcon = singleIcon,
            _singleRewardRow = singleRow,
            _singleRewardCaption = singleCaption,
        });
    }

    /// <summary>
    /// Builds only the frame of the popup: no card is made here, and the screen gets an empty node
    /// as the parent for one.
    /// </summary>
    private static void ResourceOffer()
    {
        var popup = Popup.Bare(shade: 0.3f, openTime: 0.2f, closeTime: 0.2f);
        // The card is made for the store's rows; over the game it is shown larger.
        var place = Node("Card").Sized(OfferWidth * 1.3f, OfferHeight * 1.3f);
        // The scale is what enlarges a card put under this node, with its texts and pictures: a
        // card 660 high is drawn 858 high.
        place.LocalScale = new Vector3(1.3f);
        popup.Body.Column(place);
        // The blocker is a button on the shade, so taps beside the card land on it and not on what
        // lies behind.
        popup.Root.Add(new ResourceOfferScreen
        {
            _popup = popup.View,
            _cardParent = place,
            _touchBlocker = popup.Shade.UiRect.Add(new DadidButton()),
        });
    }
}
