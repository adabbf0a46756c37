/*
 * Builds the store page from the catalogue and the saved game, then slides it in at the section
 * asked for. OnLoaded keeps the parameters, BuildContent fills each section and notes where it
 * begins, and PlayIntro uses those positions through SnapTo, so this order matters. Carousels take
 * their cards one by one and are then completed. Close locks the content, slides the page away and
 * hands the result to the base only when the slide ends. The content's Interactable flag doubles
 * as the sign that neither the intro nor the closing is under way.
 */
namespace Lumora.Offers;

/// <summary>
/// The store: one tall page of sections, from the bundles down to the packs of each currency. It is built once, when it
/// opens, and everything on it moves on real time, for the game stands still behind it.
/// </summary>
internal sealed partial class StoreScreen : UIScreen<StoreScreen, StoreScreen.Parameters, StoreScreen.Result>
{
    private const float IntroDrop = 600f;
    private const float IntroTime = 0.5f;
    private const float FadeTime = 0.2f;
    private const float SnapTime = 0.25f;
    private const float ShortSection = 586f;
    private const string Placement = "IAPStore";
    private const string OffersSource = "StoreScreen";

    [Serialized] internal required CanvasGroup _rootContent;
    [Serialized] internal required UiRect _scrollContent;
    [Serialized] internal required ScrollView _scrollView;
    [Serialized] internal required DadidButton _backButton;
    [Serialized] internal required SceneObject _moneyCounter;
    [Serialized] internal required SceneObject _goldCounter;
    [Serialized] internal required SceneObject _bundlesCaption;
    [Serialized] internal required StoreCarousel _bundles;
    [Serialized] internal required List<StoreScreenBundle> _bundleTemplates;
    [Serialized] internal required SceneObject _raidCaption;
    [Serialized] internal required StoreCarousel _raidBundles;
    [Serialized] internal required StoreCarousel _offers;
    [Serialized] internal required UiRect[] _gemSlots;
    [Serialized] internal required DailyProductsGroup _dailyProducts;
    [Serialized] internal required ProductsGroup _tickets;
    [Serialized] internal required ProductsGroup _scrolls;
    [Serialized] internal required ProductsGroup _coins;
    [Serialized] internal required ProductsGroup _golds;
    [Serialized] internal required ProductsGroup _so;
    [Serialized] internal required StoreCarousel _soCarousel;
    [Serialized] internal required StorePassButton _passButton;

    /// <summary>
    /// Stays in use when OnLoaded receives null, so the source and the section to snap to are there
    /// for the cards and the intro.
    /// </summary>
    private Parameters _parameters = new(SnappingResource.None, "not_specified");
    /// <summary>
    /// The height SnapTo settled on before the intro moved the page; the intro slides back to it.
    /// </summary>
    private float _restingY;

    public static StoreScreen? Current => UIScreenLayout.FindScreen<StoreScreen>();

    public Parameters ScreenParameters => _parameters;

    public IReadOnlyList<Component> Bundles => _bundles.Items;

    public IReadOnlyList<Component> RaidBundles => _raidBundles.Items;

    public IReadOnlyList<Component> Offers => _offers.Items;

    public IReadOnlyList<UiRect> GemSlots => _gemSlots;

    public DailyProductsGroup DailyProducts => _dailyProducts;

    public StoreCarousel BundleCarousel => _bundles;

    public float ScrollY => _scrollContent.AnchoredPosition.Y;

    private static GameSettings Tuning => GameSettings.Instance;

    private static IAPStoreSettings Catalogue => Tuning.IAPStoreSettings;

    /// <summary>The section that sells a currency, for a price that cannot be paid.</summary>
    public static SnappingResource? SectionSelling(ResourceType resource) => resource switch
    {
        ResourceType.Money => SnappingResource.Coins,
        ResourceType.Gold => SnappingResource.Gems,
        ResourceType.Ticket => SnappingResource.Tickets,
        _ => null,
    };

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        // The press is suppressed even when it closes nothing, as during the intro or the closing,
        // when the content is not interactable.
        args.Suppress();
        if (_rootContent.Interactable)
            Close();
    }

    public void Close() => Close(new Result(PlayerPurchased: false));

    public void Close(bool purchased) => Close(new Result(purchased));

    public override void Close(Result result)
    {
        // A second call while closing is dropped, so the slide is not started twice and the first
        // result is the one passed on.
        if (IsClosing)
            return;

        // A caller may pass null, which counts as no purchase.
        result ??= new Result(PlayerPurchased: false);
        ClosingStarted();
        _rootContent.Interactable = false;
        _rootContent.TweenAlpha(0f, FadeTime).Unscaled().WithTarget(this);
        // The page is about to slide past its end, and the scroll view must not hold it back or
        // pull it in.
        _scrollView.Ends = ScrollEnds.Unrestricted;
        // The slide takes 0.5 s and the fade 0.2 s, so the page is already invisible when the base
        // closes the screen. From a height of 400 it ends at -200.
        _scrollContent.TweenAnchoredY(_scrollContent.AnchoredPosition.Y - IntroDrop, IntroTime).WithEase(Ease.OutExpo)
            .Unscaled().WithTarget(this).OnComplete(() => base.Close(result));
    }

    /// <summary>Scrolls to the section that sells a resource. Offers and none stay where they are.</summary>
    public void SnapTo(SnappingResource resource, bool animate)
    {
        BaseProductsGroup? group = resource switch
        {
            SnappingResource.Coins => _coins,
            SnappingResource.Gems => _golds,
            SnappingResource.Scrolls => _scrolls,
            SnappingResource.Tickets => _tickets,
            SnappingResource.DailyRewards => _dailyProducts,
            _ => null,
        };
        if (group is null)
            return;

        // Height and viewport are read below, so the layout has to be settled first.
        RebuildTwice();
        var padding = _scrollContent.Require<LayoutGroup>().Padding.Top;
        // The furthest the page can scroll: 3000 of content in a viewport of 1200 gives 1800, and
        // content shorter than the viewport gives 0.
        var most = Math.Max(0f, _scrollContent.Height - _scrollView.Viewport.Height);
        // Positions run negative down the page, so the sign is turned. A section at -1500 under a
        // padding of 20 gives 1480; were the furthest scroll only 1200, the page would stop there
        // with the section lower in view.
        var target = Math.Min(most, -(padding + group.Position));
        _scrollView.StopMovement();
        // An earlier snap is tied to the scroll content, so it ends here instead of pulling
        // against the new one. The intro and closing slides are tied to the screen itself.
        Tween.KillAll(_scrollContent);
        if (animate)
            _scrollContent.TweenAnchoredY(target, SnapTime).Unscaled().WithTarget(_scrollContent);
        else
            _scrollContent.AnchoredPosition = _scrollContent.AnchoredPosition with { Y = target };
    }

    /// <summary>Adds one card of a resource offer to the row of offers. A blank, unknown or disabled id adds none.</summary>
    public void AddOfferToShow(string? offerId)
    {
        if (string.IsNullOrWhiteSpace(offerId) || Catalogue.GetOfferResourcesSettings(offerId) is not { } offer
            || Tuning.IsOfferDisabledInScreen(offerId))
            return;

        var card = ResourceOfferScreenButton.Create(offer.ProductId, offer.Rewards, OffersSource,
            ProductName(offer.ProductId), _offers.Content, ResourceSpecialOfferColor.Blue, offer.GetSaleFormattedValue(), isStore: true);
        // Create may give no card, and then the row stays as it was.
        if (card is not null)
            _offers.Add(card);
    }

    /// <summary>What the store calls a product: its own text, or its id where it has none.</summary>
    public static string ProductName(string productId) => $"iap_{productId}_key".Localized();

    protected override void OnCreate()
    {
        _backButton.OnClick += Close;
        _bundles.Bind();
        _raidBundles.Bind();
        _offers.Bind();
        _soCarousel.Bind();
    }

    protected override void OnLoaded(Parameters parameters)
    {
        // Set before the content is built, because the cards are given the source from here.
        _parameters = parameters ?? _parameters;
        AnalyticsHelper.TrackIAPOfferEvent("iap_store_open", "", _parameters.Source);
        BuildContent();
        base.OnLoaded(parameters!);
        PlayIntro();
    }

    private void BuildContent()
    {
        var save = GameSaveData.Instance;
        // Cards are made directly under the carousel's content and then added to it; Complete
        // follows once the last one is in, and the other carousels are filled the same way.
        foreach (var bundle in Catalogue.Bundles.Where(IsInCarousel))
            _bundles.Add(CreateBundle(bundle, _bundles.Content, flareDelay: 0f));
        _bundles.Complete();

        foreach (var bundle in Catalogue.BundlesRaid.Where(IsInRaidCarousel))
            _raidBundles.Add(CreateBundle(bundle, _raidBundles.Content, flareDelay: 0f));
        _raidBundles.Complete();

        var shown = save.SpecialOffersWereShown;
        // Walks the list backwards, so offers A, B, C appear as C, B, A. The default offer goes
        // last and only if it is not among them; with nothing shown so far, not even the default
        // is added.
        for (var i = shown.Count - 1; i >= 0; i--)
            AddOfferToShow(shown[i]);
        if (shown.Count > 0 && !shown.Contains(Tuning.DefaultOffer))
            AddOfferToShow(Tuning.DefaultOffer);
        _offers.Complete();

        FillGemSlots();
        FillDailyProducts();
        var dungeon = save.IsDungeonStoreResourceAvailable;
        FillProducts(_tickets, Catalogue.Tickets, 0f, rebuild: false);
        // FillProducts switches a section on only when it runs, so the scrolls are hidden first
        // and stay so without the dungeon; the gems below follow the same rule.
        _scrolls.Root.SceneObject.SetActive(false);
        if (dungeon)
            FillProducts(_scrolls, Catalogue.Scrolls, 0.5f, rebuild: true);
        // The coins' flares wait a second longer when the scrolls are on the page too.
        FillProducts(_coins, Catalogue.Coins, dungeon ? 1.5f : 0.5f, rebuild: true);
        _golds.Root.SceneObject.SetActive(false);
        if (dungeon)
            FillProducts(_golds, Catalogue.Golds, 2f, rebuild: false);

        _passButton.SetActive(false);
        // The season may be handed over after the screen is gone, hence the check that it still
        // exists. Until then, or without an active season, the button stays hidden.
        save.TryGetActiveBattlePassSeason((set, season) =>
        {
            if (this.Exists() && season.IsActive(set.Days))
            {
                _passButton.SetActive(true);
                _passButton.Initialize(set, season);
            }
        });

        // The caption stands over both the carousel and the gem slots, so either is enough to show
        // it. FillGemSlots must have run by now, since it decides which slots are active.
        _bundlesCaption.SetActive(_bundles.Items.Count > 0 || _gemSlots.Any(slot => slot.SceneObject.IsActiveSelf));
        _raidCaption.SetActive(_raidBundles.Items.Count > 0);
        foreach (var card in FillProducts(_so, Catalogue.SO, 0f, rebuild: false))
            _soCarousel.Add(card);
        _soCarousel.Complete();
        // Comes after FillDailyProducts, which reads the flags for new goods to choose how each
        // card is initialised; moved ahead of it, this call could take that away.
        save.DoStoreScreenHasNoNewDailyProducts();
    }

    /// <summary>
    /// A bundle must pass every check. The starter pack may skip only the availability check, when
    /// the settings show it at once. A type already bought drops out only if packs are for one use,
    /// in general or for that type. The three gem packs are left out because FillGemSlots places
    /// them.
    /// </summary>
    private static bool IsInCarousel(IAPStoreBundleSettings bundle)
    {
        var save = GameSaveData.Instance;
        var type = bundle.BundleType;
        return !Tuning.IsStorePackDisabledInScreen(type)
            && (save.IsStoreBundleTypeAvailable(type)
                || (type == IAPStoreBundleType.StarterPackNew && Tuning.ShowStarterPackInStoreImmediately))
            && save.IsIAPResourceOfferAvailable(type)
            && !(save.IsStoreBundleTypeWasPurchased(type)
                && (Tuning.IapStorePackOneUseEnable || Tuning.IapStorePackOneUseForced.Contains(type)))
            && type is not (IAPStoreBundleType.GemsPack or IAPStoreBundleType.GemsPack2 or IAPStoreBundleType.GemsPack3);
    }

    private static bool IsInRaidCarousel(IAPStoreBundleSettings bundle) =>
        !Tuning.IsStorePackDisabledInScreen(bundle.BundleType)
        && GameSaveData.Instance.IsMissionStarted(Tuning.RaidStoreBundleAfterMissionStart)
        && GameSaveData.Instance.IsIAPResourceOfferAvailable(bundle.BundleType);

    private StoreScreenBundle CreateBundle(IAPStoreBundleSettings bundle, UiRect parent, float flareDelay)
    {
        // A colour without a template of its own takes the first one, so the list must hold at
        // least one template.
        var template = _bundleTemplates.AtOr((int)bundle.ColorType, _bundleTemplates[0]);
        var widget = template.Clone(parent);
        widget.SceneObject.SetActive(true);
        widget.Initialize(bundle, _parameters.Source, callback: null, flareDelay, Placement);
        return widget;
    }

    private void FillGemSlots()
    {
        var save = GameSaveData.Instance;
        (string From, string To, IAPStoreBundleType Type)[] slots =
        [
            (Tuning.GemsStoreBundleAfterMissionStart, Tuning.GemsStoreBundleToMissionStart, IAPStoreBundleType.GemsPack),
            (Tuning.GemsStoreBundleAfterMissionStart2, Tuning.GemsStoreBundleToMissionStart2, IAPStoreBundleType.GemsPack2),
            (Tuning.GemsStoreBundleAfterMissionStart3, Tuning.GemsStoreBundleToMissionStart3, IAPStoreBundleType.GemsPack3),
        ];
        // Stops at the shorter of the two lists, so a layout with two slots uses only the first
        // two windows.
        for (var k = 0; k < _gemSlots.Length && k < slots.Length; k++)
        {
            var (from, to, type) = slots[k];
            // A pack is on sale from the start of one mission until the start of another. An empty
            // first mission never opens the window and an empty second one never ends it, because
            // Started is false for an empty name.
            var bundle = Started(from) && !Started(to) ? Catalogue.Bundles.FirstOrDefault(b => b.BundleType == type) : null;
            _gemSlots[k].SceneObject.SetActive(bundle is not null);
            if (bundle is not null)
                CreateBundle(bundle, _gemSlots[k], flareDelay: 1f);
        }

        bool Started(string mission) => !string.IsNullOrEmpty(mission) && save.IsMissionStarted(mission);
    }

    /// <summary>
    /// Makes a card for each pack, then shows or hides the section and measures it. The rebuild
    /// flag asks for a fresh layout before measuring. The cards are returned so that a caller can
    /// put them in a carousel.
    /// </summary>
    private List<StoreScreenProduct> FillProducts(
        ProductsGroup group, IReadOnlyList<IAPStoreCoinSettings> packs, float flareDelay, bool rebuild)
    {
        List<StoreScreenProduct> cards = [];
        for (var i = 0; i < packs.Count; i++)
        {
            var card = group.Template.Clone(group.ContentRoot);
            card.SceneObject.SetActive(true);
            // Flares are staggered by column and row: indexes 0 to 5 wait 0, 1, 2, 1.5, 2.5 and
            // 3.5 s, plus the section's own delay. With four packs or more the first three cards
            // have no flare, so of six packs only the last three play.
            card.Initialize(packs[i], _parameters.Source, group.IconAt(i), (i + i % 3) * 0.5f + flareDelay,
                enableFlare: packs.Count < 4 || i > 2);
            cards.Add(card);
        }

        // Switched on before it is measured, since a layout passes over inactive objects.
        group.Root.SceneObject.SetActive(packs.Count > 0);
        if (packs.Count > 0)
            group.Position = GetScrollPosition(group.Root, rebuild);
        return cards;
    }

    private void FillDailyProducts()
    {
        var save = GameSaveData.Instance;
        var group = _dailyProducts;
        // With the daily goods switched off neither counter is needed, so both go along with the
        // section.
        if (!Tuning.LevelDailyMissionSetEnabled)
        {
            group.Root.SceneObject.SetActive(false);
            _moneyCounter.SetActive(false);
            _goldCounter.SetActive(false);
            return;
        }

        // The counter of what the day's goods are priced in, which is gems also before the caves where prices are in gems
        // only: the coins counted over goods priced in gems told the player nothing of what he could pay.
        var gems = save.GetDailyStoreResource() == ResourceType.Gold;
        _goldCounter.SetActive(gems);
        _moneyCounter.SetActive(!gems);
        // Slot 0 is the rewarded product, with its own flag for being new; when the save has none,
        // PlaceDaily adds no card.
        PlaceDaily(0, save.PreviousStoreScreenRewardedDailyProduct, save.StoreScreenRewardedDailyProduct,
            save.StoreScreenHasNewRewardedDailyProduct);

        var products = save.StoreScreenDailyProducts;
        if (products.Count == 0)
        {
            SetHeight(group.Root, ShortSection);
            group.Root.SceneObject.SetActive(false);
            return;
        }

        var previous = save.PreviousStoreScreenDailyProducts;
        // Empty places are filled with purchased cards: one product leaves slot 2 as purchased,
        // and four products leave slot 5 so.
        var slots = products.Count < 4 ? 2 : 5;
        for (var j = 1; j <= slots; j++)
        {
            var current = j - 1 < products.Count ? products[j - 1] : StoreScreenDailyProductDescriptor.CreatePurchased();
            // The earlier list may be shorter than today's, and then the card gets null for what
            // it replaces.
            PlaceDaily(j, j - 1 < previous.Count ? previous[j - 1] : null, current, save.StoreScreenHasNewDailyProducts);
        }

        // The height has to be set before the section is measured below.
        if (products.Count <= 3)
            SetHeight(group.Root, ShortSection);
        group.Root.SceneObject.SetActive(true);
        group.Position = GetScrollPosition(group.Root, rebuild: true);
    }

    private void PlaceDaily(int slot, StoreScreenDailyProductDescriptor? previous, StoreScreenDailyProductDescriptor? current, bool isNew)
    {
        if (current is null)
            return;

        var card = _dailyProducts.GetTemplate(current).Clone(_dailyProducts.ContentRoot);
        card.SceneObject.SetActive(true);
        var delay = (slot + slot % 3) * 0.5f;
        // New goods get both the earlier and the current product; otherwise the current one stands
        // alone in the first argument, with nothing to change to.
        if (isNew)
            card.Initialize(previous, current, delay);
        else
            card.Initialize(current, null, delay);
    }

    private static void SetHeight(UiRect section, float height)
    {
        // The preferred height makes later layout passes keep the size, while SetSize applies it
        // at once.
        section.SceneObject.GetOrAdd<LayoutElement>().PreferredHeight = height;
        section.SetSize(Axis.Vertical, height);
    }

    private float GetScrollPosition(UiRect root, bool rebuild)
    {
        if (rebuild)
            RebuildTwice();
        // The top edge of the section, in the coordinates of the scroll content that SnapTo works
        // in.
        return root.GetRectIn(_scrollContent).Max.Y;
    }

    private void RebuildTwice()
    {
        // One pass can leave a parent sized from children that had not settled yet; the second
        // works from the sizes the first one set.
        UiLayout.Rebuild(_scrollContent);
        UiLayout.Rebuild(_scrollContent);
    }

    private void PlayIntro()
    {
        _rootContent.Interactable = false;
        // Snaps without animation so that the final height is known before the page is moved below
        // it.
        SnapTo(_parameters.SnapTo, animate: false);
        _rootContent.Alpha = 0f;
        _rootContent.TweenAlpha(1f, FadeTime).Unscaled().WithTarget(this);
        // Lifted before the page is moved 600 down, which may lie outside the scroll range; the
        // elastic ends come back when the slide is over.
        _scrollView.Ends = ScrollEnds.Unrestricted;
        _restingY = _scrollContent.AnchoredPosition.Y;
        _scrollContent.AnchoredPosition = _scrollContent.AnchoredPosition with { Y = _restingY - IntroDrop };
        _scrollContent.TweenAnchoredY(_restingY, IntroTime).WithEase(Ease.OutExpo).Unscaled().WithTarget(this).OnComplete(() =>
        {
            // Only now do the buttons and the back key work.
            _rootContent.Interactable = true;
            _scrollView.Ends = ScrollEnds.Elastic;
        });
    }

    internal sealed record Parameters(SnappingResource SnapTo, string Source);

    internal sealed record Result(bool PlayerPurchased);
}
