using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The HUD that outlives the levels, with the places into which features put their widgets.</summary>
internal sealed class MainHud
{
    private const float Margin = 24f;
    private const float ButtonSize = 108f;
    private const float CounterWidth = 220f;

    private static readonly Model[] CurrencyModels =
        [ResourceModels.Money, ResourceModels.Ticket, ResourceModels.Gold, ResourceModels.Scroll];

    public MainHud(Camera camera)
    {
        var counters = Array.ConvertAll(CurrencyModels, model => CurrencyCounter(out _, CounterWidth).Named(model.Name));
        var currencies = GatheringHud.Currencies(counters).Spaced(8f).At(Alignment.UpperLeft, Margin, -Margin - 6f);
        var islandBar = ExperienceHud.Island(out var islandLevel).At(Alignment.UpperLeft, Margin, -140f);
        var heroBar = ExperienceHud.Hero(isLevelHud: true).At(Alignment.UpperLeft, Margin + 456f, -140f);
        Header.Holding(currencies, islandBar, heroBar);

        // The menu has no entries, so its button stays out of sight.
        Corner.Holding(
            IconButton(out var settings, Glyphs.Gear, size: ButtonSize),
            // A boss fight fades the rest of the corner, and that is when a player may most want to stop.
            IconButton(out var pause, Glyphs.Pause, size: ButtonSize).With(new CanvasGroup { IgnoresParentGroups = true }).Hidden(),
            HudButtons.Mail(out var mail, ButtonSize),
            IconButton(out var menuButton, Glyphs.Menu, size: ButtonSize).Hidden());

        var root = HudRoot(nameof(GameHudManager), CanvasOrder.Hud);
        var content = Node("Root", Game.Holding(Header, Corner).Grouped(out var gameGroup)).Fill();
        Overlay.With(new Canvas { OverridesSorting = true, SortingOrder = CanvasOrder.HudOverlay });
        root.Holding(content, Overlay.Holding(MenuPopup(out var menu)), TransitShade(out var shade));
        content.Holding(StoryContent.AnnouncerLine(out var announcer).On(Alignment.MiddleCenter, y: 380f));
        root.Require<Canvas>().Camera = camera;
        root.Add(new HudArea { _slots = [currencies, Corner], _parts = [islandBar, heroBar] });
        Manager = root.Add(new GameHudManager
        {
            _canvas = root.Require<Canvas>(),
            _canvasScaler = root.Require<CanvasScaler>(),
            _canvasTransform = root,
            _rootTransform = content,
            _overlayRootTransform = Overlay,
            _currencyDefinitions = [.. CurrencyModels.Select(
                model => new CurrencyDefinition { _name = model.Name, _icon = model.Icon })],
            _currencyControls = [.. counters.Select(counter => counter.Require<CurrencyControl>())],
            _shadow = shade,
            _mailButton = mail,
            _menuPopupButton = menuButton,
            _settingButton = settings,
            _pauseButton = pause,
            _popupMenu = menu,
            _header = Header.SceneObject,
            _announcer = announcer,
            _gameGroup = gameGroup,
            _levelProgressBar = islandLevel,
            _heroLevelBar = heroBar,
            _loadingSplash = TransitionView.Create(),
        });
    }

    public GameHudManager Manager { get; }

    /// <summary>Fills the window, and fades out for boss fights.</summary>
    public UiRect Game { get; } = Node("Game").Fill();

    /// <summary>Fills the window, and is hidden in the intro. Currencies and experience take its top 250 units.</summary>
    public UiRect Header { get; } = Node("Header").Fill();

    /// <summary>The column of small buttons in the upper right corner.</summary>
    public UiRect Corner { get; } = Column().Named("Corner").Spaced(16f).At(Alignment.UpperRight, -Margin, -Margin);

    /// <summary>Fills the window above the screens.</summary>
    public UiRect Overlay { get; } = Node("Overlay").Fill();
}
