/*
 * Builds the popups that each offer one thing: a bundle, gems, tickets or the daily VIP gift.
 * RegisterOffers ties each builder to the name of its screen type. A builder creates a popup,
 * fills its body, and then adds to the popup's root a screen component that holds the widgets to
 * be changed later. Blocker gives each of them a button on the shade behind the panel.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

// The screens that sell one thing each, outside the store.
internal static partial class StoreScreens
{
    private static void RegisterOffers()
    {
        Catalogue.RegisterScene(nameof(StoreBundleScreen), BundleOffer);
        Catalogue.RegisterScene(nameof(StoreGemsOfferScreen), GemsOffer);
        Catalogue.RegisterScene(nameof(StoreTicketsScreen), Tickets);
        Catalogue.RegisterScene(nameof(VipDailyRewardScreen), DailyGift);
    }

    private static void DailyGift()
    {
        // Made without a close button, so the button that takes the gift is the one the screen
        // gets to work with. The screen receives the panel itself as its root content, not the
        // popup's view.
        var popup = Popup.Create(title: "vip_daily_title_key", Theme.Blue, closable: false);
        popup.Body.Column(
            Showcase(Icon(StoreModels.TicketStack.Icon, 300f), 360f),
            Text(out var tickets, "", TextStyle.Huge).Tall(130f),
            Label("vip_daily_text_key", TextStyle.Paragraph),
            TextButton(out var take, "vip_daily_get_key", Theme.Green).Wide(440f));
        popup.Root.Add(new VipDailyRewardScreen
        {
            _rootContent = popup.View._panel,
            _getButton = take,
            _touchBlocker = Blocker(popup),
            _ticketsText = tickets,
        });
    }

    /// <summary>
    /// Adds the button to the shade's own rect, so it covers just what the shade covers. It adds
    /// one at each call, so a popup should ask once.
    /// </summary>
    private static DadidButton Blocker(Popup popup) => popup.Shade.UiRect.Add(new DadidButton());

    private static void BundleOffer()
    {
        // A bare popup is given its close button by hand: the button is made in the frame below
        // and then set on the view.
        var popup = Popup.Bare(shade: 0.5f, openTime: 0.2f, closeTime: 0.3f);
        // The bundle is made in a place of its own below the close button, which stays on top of it.
        var place = Node("Card").Fill();
        var frame = Node("Bundle", place).Sized(BundleWidth, BundleHeight)
            .Holding(CloseButton(out var close).On(Alignment.UpperRight, -20f, -20f));
        popup.Body.Column(frame);
        popup.View._closeButton = close;
        // One card template for each entry of BundleColors, in the same order, so a template's
        // index is also its colour's index. Reordering the colours reorders the templates with
        // them.
        popup.Root.Add(new StoreBundleScreen
        {
            _popup = popup.View,
            _bundleBase = place,
            _bundleTemplates = [.. BundleColors.Select(color => Scenes.BuildTemplate(() => BundleCard(color)))],
            _touchBlocker = Blocker(popup),
        });

        // For the settings that show a bundle in the full-screen offer popup.
        popup.Root.SceneObject.AddChild("Popups").Add(new RemoteOfferFullScreenPopupFactory
        {
            _lazyTemplates = new(Enum.GetValues<ResourceSpecialOfferColor>(), RemotePopup),
        });
    }

    private static void GemsOffer()
    {
        // The title is empty but not left out, because its text is passed to the screen as the
        // caption.
        var popup = Popup.Create(title: "", Paint.Magenta, shade: 0.3f, openTime: 0.2f, closeTime: 0.3f);
        // The sale, amount and time texts are caught here for the screen to fill. The timer's out
        // variable is the whole pill, so hiding it takes the clock away with the time.
        popup.Body.Column(
            Showcase(Icon(StoreModels.GemHoard.Icon, 360f), 400f, Paint.Magenta.Lighter(0.3f))
                .Holding(Sticker(Text(out var sale, "", TextStyle.Bold), Theme.Red).On(Alignment.UpperRight, -10f, -20f)),
            Amount(out _, out var amount, ResourceModels.Gold.Icon, style: TextStyle.Huge),
            Label("store_gems_offer_text_key", TextStyle.Paragraph),
            Pill(Icon(Glyphs.Clock, 64f), Text(out var time, "00:00", TextStyle.Bold)).Out(out SceneObject timer),
            PurchaseButton(out var buy).Wide(480f));
        popup.Root.Add(new StoreGemsOfferScreen
        {
            _popup = popup.View,
            _purchaseButton = buy,
            _amountText = amount,
            _captionText = popup.Title!,
            _saleText = sale,
            _timerRoot = timer,
            _timerText = time,
            _touchBlocker = Blocker(popup),
        });
    }

    private static void Tickets()
    {
        var popup = Popup.Create(title: "store_tickets_key", Theme.Blue, width: PageWidth + 140f, shade: 0.5f, openTime: 0.2f,
            closeTime: 0.3f);
        // The grid takes its height from its rows through the size fitter, so the number of cards
        // need not be known here. It serves as both the group's root and its content root.
        var cards = Grid(3, PackWidth, PackHeight).CenteringLastRow().Named("Cards").With(new SizeFitter { Vertical = FitMode.Preferred })
            .Wide(PageWidth);
        popup.Body.Column(Label("store_tickets_text_key", TextStyle.Paragraph), cards);
        popup.Root.Add(new StoreTicketsScreen
        {
            _popup = popup.View,
            _tickets = new StoreScreen.ProductsGroup
            {
                _root = cards,
                _contentRoot = cards,
                _template = Scenes.BuildTemplate(PackCard),
                _icons = [StoreModels.TicketPair.Icon, StoreModels.TicketStack.Icon, StoreModels.TicketHeap.Icon],
            },
            _touchBlocker = Blocker(popup),
        });
    }
}
