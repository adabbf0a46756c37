/*
 * Builds the shop, the container screen and the two exchange screens. All four get their popup
 * from Create and a touch blocker on its shade, and end by adding a controller to the popup's
 * root. The shop and the container collect their parts through out parameters. The exchanges share
 * one body builder and find their elements by searching the finished body, so that body must be
 * filled before the controller is made.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The screens that open at a stall or at the chest.</summary>
internal static class TradeScreens
{
    /// <summary>
    /// Used for the held amounts and for the offers alike, so both lists that an exchange screen
    /// gathers have four entries.
    /// </summary>
    private const int ExchangePlaces = 4;

    public static void Register()
    {
        Catalogue.RegisterScene(nameof(ShopScreen), Shop);
        Catalogue.RegisterScene(nameof(ContainerScreen), Container);
        Catalogue.RegisterScene(nameof(ExchangeScreen), GemExchange);
        Catalogue.RegisterScene(nameof(ExchangeShellScreen), ShellChanger);
    }

    private static Popup Create(string title, Color color, float? height = null) =>
        Popup.Create(title, color, height: height, closeTime: 0.3f);

    /// <summary>
    /// Adds a new Button on each call, so call it once for a popup.
    /// </summary>
    private static Button TouchBlocker(Popup popup) => popup.Shade.UiRect.Add(new Button());

    private static void Shop()
    {
        var popup = Create("", Theme.Orange);
        // The column starts without rows. The factory sits on it and holds the row's template in
        // an array of one.
        var rows = Column().Spaced(14f).Aligned(Alignment.UpperCenter)
            .With(new ShopElementFactory { _templates = [Scenes.BuildTemplate(ShopRow)] });
        // Both market notes are built visible, and the screen gets them as separate scene objects
        // so that it can show the one that fits.
        popup.Body.Column(
            Label("shop_info_key", TextStyle.Caption).Out(out SceneObject white),
            Label("black_market_info_key", TextStyle.Caption).Out(out SceneObject black),
            Well(Scroll(out _, rows, most: 900f)),
            TextButton(out var sellAll, "sell_all_key").Wide(480f));
        popup.Root.Add(new ShopScreen
        {
            _popup = popup.View,
            _touchBlocker = TouchBlocker(popup),
            _captureText = popup.Title!,
            _whiteMarketInfo = white,
            _blackMarketInfo = black,
            _sellAll = sellAll,
        });
    }

    /// <summary>
    /// Ends in Add, which gives back the component and not the rect, so the method can be passed to
    /// BuildTemplate as it stands. The arrow and the cross are both visible here and go to the
    /// element as a pair to switch between.
    /// </summary>
    private static ShopElement ShopRow() => Strip(
        Column(
            Row(
                Amount(out var sellIcon, out var sellValue).Left(),
                Icon(Glyphs.ArrowRight, 52f).Out(out SceneObject arrow),
                Icon(Glyphs.Close, 52f).Tinted(Theme.Red).Out(out SceneObject cross),
                Amount(out var buyIcon, out var buyValue).Right()).Spaced(8f).Grow(),
            SliderBar(out var slider, Theme.Orange)).Spaced(0f).Grow(),
        FatButton(out var sell, Theme.Yellow, Label(out var caption, "sell_key", TextStyle.Bold)).Named("Button sell_key").Sized(190f, 130f))
        .Add(new ShopElement
        {
            _sellIcon = sellIcon,
            _sellValue = sellValue,
            _buyIcon = buyIcon,
            _buyValue = buyValue,
            _arrow = arrow,
            _cross = cross,
            _slider = slider,
            _button = sell,
            _caption = caption,
        });

    /// <summary>
    /// Both pages work with the same move button, hint and cell template. The local function Page
    /// captures these, so they have to be assigned before the body's column calls it.
    /// </summary>
    private static void Container()
    {
        var popup = Create("container_key", Theme.Blue, height: 1500f);
        // This button's parts go two ways: the button itself to both pages, its caption to the
        // screen.
        var move =
            FatButton(out var button, Theme.Green, Icon(Glyphs.Swap, 72f), Label(out var caption, "", TextStyle.Bold)).Wide(480f);
        var cell = Scenes.BuildTemplate(() => InventoryCell(out _).Require<InventoryElement>());
        var hint = Label("select_resources_to_move_key", TextStyle.Body);
        // The group neither reacts nor takes hits, so the hint cannot catch a touch. Both pages
        // hold this same group, so a change made by one shows for the other.
        var hintGroup = hint.Add(new CanvasGroup { Interactable = false, TakesHits = false });
        popup.Body.Column(
            Row(
                Tab(out var bagTab, ContainerPageType.Inventory, SymbolModels.BagSymbol.Icon),
                Tab(out var chestTab, ContainerPageType.Container, SiteModels.StorageChest.Icon)).Grow(),
            Page(out var bag, ContainerPageType.Inventory),
            Page(out var chest, ContainerPageType.Container),
            hint,
            move);
        // Tabs and pages are listed in the same order, bag before chest, and carry matching page
        // types; keep both in step when adding a page.
        popup.Root.Add(new ContainerScreen
        {
            _popup = popup.View,
            _touchBlocker = TouchBlocker(popup),
            _tabButtons = [bagTab, chestTab],
            _pages = [bag, chest],
            _moveButtonTextModule = caption,
        });

        // Four cells of 168 with three gaps of 18 take 726, and the padding on both sides brings
        // the grid to 746. The page component sits on the well around the scroll, so hiding it
        // takes the well along. Both pages start hidden, and one must be shown after the build.
        UiRect Page(out ContainerPage page, ContainerPageType type)
        {
            var grid = Grid(4, 168f, 186f).Spaced(18f).Padded(10f).Aligned(Alignment.UpperCenter);
            page = new ContainerPage
            {
                _containerType = type,
                _elementsContainer = grid,
                _inventoryElementTemplate = cell,
                _button = button,
                _hint = hintGroup,
            };
            return Well(Scroll(out _, grid)).GrowTall().With(page).Hidden();
        }
    }

    /// <summary>
    /// Lays three slabs on each other: an ink outline, a back inset by the line's width, and a face
    /// inset by 18 on one side so that the back shows there as a thick edge. Back and face are
    /// built white; the tab holds their colours for the plain and the active state.
    /// </summary>
    private static UiRect Tab(out ContainerTab tab, ContainerPageType type, Sprite picture)
    {
        var rect = Node("Tab",
                Slab(Theme.Ink, 36f).Fill(),
                Slab(Theme.White, 30f).Fill(Theme.Line).Out(out Image back),
                Slab(Theme.White, 30f).Fill(new Insets(Theme.Line, Theme.Line, Theme.Line, 18f)).Out(out Image face))
            .Row(Icon(picture, 104f), Text(out var count, "", TextStyle.Body).Grow()).Spaced(8f)
                .Padded(new Insets(20f, 20f, 0f, 10f))
            .Tall(136f).Grow().Pressable(out var button);
        tab = rect.Add(new ContainerTab
        {
            _type = type,
            _button = button,
            _counter = count,
            _back = back,
            _lightBack = face,
            _backColor = Theme.Sand.Darker(0.3f),
            _lightBackColor = Theme.Sand,
            _counterTextColor = Theme.Brown,
            _activeBackColor = Theme.Yellow.Darker(0.4f),
            _activeLightBackColor = Theme.Yellow,
            _activeCounterTextColor = Theme.Ink,
        });
        return rect;
    }

    private static void GemExchange()
    {
        var popup = Exchange(
            "gems_exchange_key", Theme.Purple, (icon, price) => new ExchangeElement { _icon = icon, _resourceButton = price });
        // The search must name the type that the lambda above creates, or it finds none of the
        // offers. Including inactive children keeps places that are hidden at that moment.
        popup.Root.Add(new ExchangeScreen
        {
            _popup = popup.View,
            _touchBlocker = TouchBlocker(popup),
            _previewElements = popup.Body.GetAllInChildren<ChangePreviewElement>(includeInactive: true),
            _exchangeElement = popup.Body.GetAllInChildren<ExchangeElement>(includeInactive: true),
        });
    }

    private static void ShellChanger()
    {
        var popup = Exchange("", Theme.Blue, (icon, price) => new ExchangeShellElement { _icon = icon, _resourceButton = price });
        popup.Root.Add(new ExchangeShellScreen
        {
            _popup = popup.View,
            _touchBlocker = TouchBlocker(popup),
            _caption = popup.Title!,
            _previewElements = popup.Body.GetAllInChildren<ChangePreviewElement>(includeInactive: true),
            _exchangeElement = popup.Body.GetAllInChildren<ExchangeShellElement>(includeInactive: true),
        });
    }

    /// <summary>
    /// Fills the body with one row of held amounts and, below it, a strip for each offer. The
    /// caller's delegate runs once per strip with that strip's own icon and price button, which
    /// lets two screens share the layout with different components.
    /// </summary>
    private static Popup Exchange(string title, Color color, Func<Image, ResourceButtonModule, Component> offer)
    {
        var popup = Create(title, color);
        popup.Body.Column([Well(Row(Several(Held)).Spaced(8f).Grow()), .. Several(Offer)]).Spaced(18f);
        return popup;

        // Calls make anew for each place, so no two places share a rect or a component. The
        // sequence is lazy, and walking it twice would build the places twice.
        static IEnumerable<UiRect> Several(Func<UiRect> make) => Enumerable.Range(0, ExchangePlaces).Select(_ => make());

        static UiRect Held() =>
            Amount(out var icon, out var count).Grow().With(new ChangePreviewElement { _icon = icon, _value = count });

        // The strip's arguments are evaluated before With, so icon and price are set when offer
        // receives them. The text "+1" is not handed on, so it stays outside the component's
        // reach.
        UiRect Offer() => Strip(
            PriceButton(out var price, out _).Wide(320f), Spacer(), Icon(Glyphs.ArrowRight, 72f), Spacer(),
            Icon(out var icon, size: 130f), Text(out _, "+1")).Spaced(12f).With(offer(icon, price));
    }
}
