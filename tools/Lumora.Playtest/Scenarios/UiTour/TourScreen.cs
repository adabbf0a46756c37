/*
 * Build lays out a popup with four tabs and a menu, and the page methods store their widgets in
 * the screen's fields through out arguments. OnLoaded then gives those widgets their prices, times
 * and values, with SetUpPrices doing the shop part. Goods bought from the two buy cards go to the
 * player's save through Grant. The read-only properties hand widgets to UiTourScenario, which
 * clicks them and checks the results.
 */
using static Lumora.Content.Ui;

namespace Lumora.Playtest;

/// <summary>One of every widget, on four tabs. It shows how a screen uses them.</summary>
internal sealed class TourScreen : PopupScreen<TourScreen>
{
    private const string Placement = "tour";

    /// <summary>
    /// Keyed by culture name, such as "ja-JP". LanguagePage fills it while the page is built,
    /// OnLoaded attaches the clicks, and the scenario picks its buttons from it.
    /// </summary>
    private readonly Dictionary<string, DadidButton> _languageButtons = [];
    private TabsControl _tabs = null!;
    private ResourceButtonModule _price = null!;
    private ResourceSetButtonModule _setPrice = null!;
    private CurrencyButtonModule _currencyPrice = null!;
    private BuySomethingControl _woodForCoins = null!;
    private BuySomethingControl _stoneForAd = null!;
    private TimerRewardedButton _freeMoney = null!;
    private TimeReduceRewardedButton _timeReduce = null!;
    private TimerRing _ring = null!;
    private ResourceReviveTimer _revive = null!;
    private UIProgressBar _countingBar = null!;
    private ProgressBar _percentBar = null!;
    private ProgressBarFillImage _pill = null!;
    private GlyphInfoControl _glyphInfo = null!;
    private PopupMenu _menu = null!;
    /// <summary>
    /// The stone offer reads and writes this time through the two lambdas in SetUpPrices. It starts
    /// at DateTime.MinValue and lives with this screen, not in the save.
    /// </summary>
    private DateTime _lastStoneTime;

    public TabsControl TabsControl => _tabs;
    public ResourceButtonModule Price => _price;
    public ResourceSetButtonModule SetPrice => _setPrice;
    public CurrencyButtonModule CurrencyPrice => _currencyPrice;
    public BuySomethingControl WoodForCoins => _woodForCoins;
    public BuySomethingControl StoneForAd => _stoneForAd;
    public TimerRewardedButton FreeMoney => _freeMoney;
    public TimerRing Ring => _ring;
    public PopupMenu Menu => _menu;
    public UIProgressBar Progress => _countingBar;
    public IReadOnlyDictionary<string, DadidButton> LanguageButtons => _languageButtons;

    public static void Build()
    {
        var popup = Popup.Create("settings_key", height: 1500f);
        // The screen must exist before its pages are built, because the tabs, the menu and the
        // page methods write straight into its fields.
        var screen = popup.Root.Add(new TourScreen { _popup = popup.View });
        // The order here is the tab index: 0 for prices, 1 for timers, 2 for bars and 3 for
        // languages. UiTourScenario selects tabs by these numbers.
        popup.Body.Column(Tabs(out screen._tabs,
            (Icon(Glyphs.Cart, 76f), screen.PricesPage()),
            (Icon(Glyphs.Clock, 76f), screen.TimersPage()),
            (Icon(Glyphs.Star, 76f), screen.BarsPage()),
            (Icon(Glyphs.Globe, 76f), screen.LanguagePage())).GrowTall());
        popup.Root.Holding(MenuPopup(out screen._menu,
            TextButton(out _, "settings_key", Theme.Blue, Glyphs.Gear).Wide(520f),
            TextButton(out _, "language_key", Theme.Blue, Glyphs.Globe).Wide(520f)));
    }

    protected override void OnLoaded(object? parameters)
    {
        _tabs.SelectedIdx = 0;
        SetUpPrices();
        _freeMoney.Initialize(null, Placement, Placement, Placement);
        _timeReduce.TicketRewardedVideoButtonModule.Initialize(Placement, Placement);
        _timeReduce.SetReduceTime(900);
        _revive.ShowTimer();
        _revive.Progress = 0.65f;
        // Starts at 3 of 10; StandStill later moves it to 7 and waits for the text "7 / 10".
        _countingBar.Initialize(3, 10);
        (_percentBar.Value, _pill.FillAmount) = (0.42f, 0.7f);
        _glyphInfo.Init(ResourceType.GlyphCommon);
        foreach (var (culture, button) in _languageButtons)
            button.OnClick += () => LocalizationService.Instance.SetCurrentCulture(culture);
        base.OnLoaded(parameters);
    }

    private static Sprite? IconOf(ResourceType type) => GameSettings.Instance.GetResourceIcon(type);

    private static void Grant(ResourceType type, int count) =>
        GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, type, count, Placement, force: true);

    private static UiRect Line(Sprite glyph, string key) => Strip(Icon(glyph, 80f), Label(key).Left());

    private void SetUpPrices()
    {
        // Subscribed before Initialize, so that a price update raised while that runs already
        // reaches the handler.
        _price.PriceUpdated += isAffordable =>
        {
            if (!isAffordable)
                _price.Require<ResourceButtonView>().SetNotAvailable();
        };
        _price.Initialize(ResourceType.Wood, 30, Placement);
        // One click pays the whole set, 5 wood and 1250 money together.
        _setPrice.Initialize([ResourceSet.Create(ResourceType.Wood, 5), ResourceSet.Create(ResourceType.Money, 1250)], Placement);
        _setPrice.SuccessPurchase += _setPrice.Require<ResourceSetButtonView>().SetSold;
        _currencyPrice.Init((int)Currency.Money, 500, Placement);

        _woodForCoins.InitAsResourcePrice(10, ResourceType.Money, 100, Placement, "wood");
        // The handler only adds the goods, 10 wood a purchase; the control takes the 100 money
        // itself.
        _woodForCoins.Bought += (count, _) => Grant(ResourceType.Wood, count);
        _stoneForAd.InitAsRewardedVideo(
            5, 20f, () => _lastStoneTime, time => _lastStoneTime = time, Placement, Placement, "stone");
        _stoneForAd.Bought += (count, _) => Grant(ResourceType.Stone, count);
    }

    private UiRect PricesPage() => Column(
        Row(
            BuyCard(out _woodForCoins, Icon(IconOf(ResourceType.Wood), 190f).Floating()),
            BuyCard(out _stoneForAd, Icon(IconOf(ResourceType.Stone), 190f).Floating())),
        Row(PriceButton(out _price, out _), CurrencyButton(out _currencyPrice, IconOf(ResourceType.Money))),
        PriceSetButton(out _setPrice, out _, places: 3)).Spaced(40f).GrowTall();

    private UiRect TimersPage() => Column(
        Well(Row(TimerIcons(), TimerButtons(), CountdownRing(out _ring), ReviveDial(out _revive))),
        Space(20f),
        FreeMoneyButton(out _freeMoney),
        TimeReduceButton(out _timeReduce)).Spaced(40f).GrowTall();

    private UiRect BarsPage() => Column(
        CountingBar(out _countingBar),
        PercentBar(out _percentBar, Theme.Blue),
        PillBar(out _pill, Theme.Orange),
        GlyphInfo(out _glyphInfo, Glyphs.Star, Glyphs.Sparkle)).Spaced(40f).GrowTall();

    private UiRect LanguagePage()
    {
        var names = Assets.Require<TextTable>(TextTable.AssetName).Rows["language_name_key"];
        // The lambda also fills _languageButtons. Select is lazy, so the dictionary is complete
        // only once Grid has gone through all the names.
        var buttons = Grid(2, 360f, 120f, names.Select(name =>
        {
            var rect = FatButton(out var button, Theme.Blue, Label(out var label, "", TextStyle.Bold));
            // The name is set as custom text with the culture it belongs to, not as a key, so each
            // button names its language in that row's own words.
            label.SetCustomText(name.Value, Cultures.Named(name.Key));
            _languageButtons[name.Key] = button;
            return rect;
        }));

        return Column(
            Line(Glyphs.Music, "music_key"),
            Line(Glyphs.Sound, "sounds_key"),
            Line(Glyphs.Globe, "language_key"),
            Scroll(out _, buttons).Fading(Theme.Cream)).Spaced(16f).GrowTall();
    }
}
