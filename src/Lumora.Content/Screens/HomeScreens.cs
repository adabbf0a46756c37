using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The interior editor, the button that opens it, and the two screens about the home's level.</summary>
internal static class HomeScreens
{
    private const float PanelHeight = 640f;
    private const float PanelPadding = 24f;
    private const float CellSize = 220f;
    private const float GridPadding = 12f;
    private const float TabSize = 190f;
    private const float TabRest = -44f;
    private const int RoadStops = 5;
    private const float StopWidth = 144f;
    private const float StopHeight = 200f;
    private const float StopGap = 20f;

    private static readonly (HomeScreenType Type, string Model)[] TabPictures =
    [
        (HomeScreenType.Interior, "Cosy_Sofa_Grey"), (HomeScreenType.Floor, "Floor_Tiles_Checker"),
        (HomeScreenType.Wall, "Walls_Stripes_Mint"), (HomeScreenType.Decor, "Vintage_Lamp_Table"),
    ];

    public static void Register()
    {
        Catalogue.RegisterScene(SwitchHomeEditorButton.ContentKey, Editor);
        Catalogue.RegisterScene(nameof(HomeUpgradeScreen), UpgradeRoad);
        Catalogue.RegisterScene(nameof(UpgradeHomeScreen), UpgradePopup);
    }

    /// <summary>The HUD's button to the editor, on its holder, which stays awake to listen for rooms and their trash.</summary>
    public static UiRect EditorButton(CanvasGroup gameplay, float size)
    {
        var badge = Badge(out _).On(Alignment.UpperRight, -8f, -8f).Grouped(out var badgeGroup);
        var button = IconButton(out var press, Glyphs.Hammer, Theme.Green, size).Holding(badge);
        return Node("Home editor", button.Fill()).Sized(size, size)
            .With(new SwitchHomeEditorButton { _button = press, _canvasBadge = badgeGroup, _gameplayGroup = gameplay });
    }

    private static void Editor()
    {
        var root = HudRoot(nameof(HomeScreen));
        var touch = Node("Touch zone").Fill().With(new Image { Color = Color.Clear }).With(new TouchZone { _dragOffset = 0f });
        var zone = touch.Require<TouchZone>();

        var pages = TabPictures.Select(tab => Page(tab.Type)).ToList();
        var tabs = TabPictures.Select(tab => Tab(tab.Type, tab.Model)).ToList();
        // The tabs stand on the panel's top edge, behind it, and the open one rises out of it.
        var tabRow = Node("Tabs", [.. tabs.Select((tab, i) => tab.Rect.At(Alignment.LowerLeft, 40f + i * (TabSize + 16f), TabRest))])
            .Sized(1040f, 0f).At(Alignment.UpperCenter);
        // As tall as the open page's rows, up to a height that shows the half of a row to scroll to.
        var select = Node("Select panel", tabRow, Slab(Theme.Ink, 48f).Fill(), Slab(Theme.Cream, 42f).Fill(Theme.Line))
            .Column([.. pages.Select(page => page.Rect)]).Padded(new Insets(PanelPadding, PanelPadding, PanelPadding, PanelPadding))
            .Wide(1040f).At(Alignment.LowerCenter, y: 24f).Grouped(out var selectGroup);

        // The glyph turns clockwise, so the left button shows it mirrored.
        var turnLeft = IconButton(out var left, Glyphs.Refresh, Theme.Blue, 170f);
        var turnRight = IconButton(out var right, Glyphs.Refresh, Theme.Blue, 170f);
        var place = IconButton(out var placeButton, Glyphs.Tick, Theme.Green, 210f).With(new HomeScreenPlaceButtonTutorialBounce());
        var remove = IconButton(out var removeButton, Glyphs.Trash, Theme.Red, 170f);
        var placement = Row(
                turnLeft.Grouped(out var g1), place.Grouped(out var g2), turnRight.Grouped(out var g3), remove.Grouped(out var g4))
            .Spaced(36f).Aligned(Alignment.MiddleCenter).Sized(1000f, 240f).At(Alignment.LowerCenter, y: 60f).Hidden();

        var glyph = turnLeft.GetAllInChildren<Image>(includeInactive: true).Last(image => image.Sprite == Glyphs.Refresh);
        glyph.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var close = CloseButton(out var closeButton).At(Alignment.UpperRight, -36f, -300f);
        root.Holding(touch, select, placement, close);
        // The world's labels, such as the doors' locks, keep clear of its button in the corner as of the HUD's; the panels at its
        // foot lie over the HUD's own buttons, and cover what lies under them, the porch's prices too.
        root.Add(new HudArea { _parts = [close], _covers = [select, placement, .. tabs.Select(tab => tab.Rect)] });
        // Limits of the camera's own place, which looks at the ground some eleven units north of itself: the whole home.
        var camera = root.Add(new InteriorDragCamera
        {
            _touchZone = zone,
            _useUntransformedCamBoundary = true,
            _boundaryMin = new(-8f, -17f),
            _boundaryMax = new(18f, 5f),
            _camOverdragMargin = 1.5f,
        });
        // A grid of half steps through zero: a piece lies on the step nearest the finger, and a step that finds no floor under
        // the finger, which keeps the piece where it stands, leaves it there rather than a half step further on each frame.
        var drag = root.Add(new InteriorDragController { _touchZone = zone, _interiorDragCamera = camera, _snapOffset = 0f });
        root.Holding(Node("Buttons pool").With(new RoomObjectSelectButtonFactory
        {
            productTemplate = Scenes.BuildTemplate(ProductButton),
        }));
        root.Add(new HomeScreen
        {
            _closeButton = closeButton,
            _turnLeftButton = left,
            _turnRightButton = right,
            _placeButton = placeButton,
            _removeButton = removeButton,
            _objectSelectPanel = select.Add(new HomeScreenPageContainer { _canvases = [selectGroup], _onlyAlpha = true }),
            _objectPlacementPanel = placement.Add(new HomeScreenPageContainer { _canvases = [g1, g2, g3, g4] }),
            _interiorDragController = drag,
            _tabButtons = [.. tabs.Select(tab => tab.Tab)],
            _pages = [.. pages.Select(page => page.Page)],
            _homePartSpriteAtlasLocal = new HomePartIconAtlas
            {
                _sprites = [.. HomeModels.Furniture.Take(12).Concat(HomeModels.Floors).Concat(HomeModels.Wallpapers)
                    .Select(model => model.Icon)],
            },
        });
    }

    private static (UiRect Rect, RoomObjectSelectTab Page) Page(HomeScreenType type)
    {
        var grid = Grid(4, CellSize, CellSize).Spaced(16f).Padded(new Insets(GridPadding, GridPadding, GridPadding, GridPadding))
            .Aligned(Alignment.UpperCenter);
        // An empty page keeps the room of one row, so that the panel does not shrink to a sliver under its tabs.
        var scroll = Scroll(out var view, grid, most: PanelHeight - 2f * PanelPadding).Tall(CellSize + 2f * GridPadding)
            .Grow().Named($"{type} page");
        var page = scroll.Add(new RoomObjectSelectTab { _buttonRoot = grid, _type = type, _scrollRect = view });
        return (scroll, page);
    }

    private static (UiRect Rect, HomeScreenTab Tab) Tab(HomeScreenType type, string model)
    {
        var rect = Layers(TabSize, TabSize,
            RoundedPlate(out var back, Theme.Sand.Darker(0.2f), 36f).Fill(),
            RoundedPlate(out var light, Theme.Sand, 30f).Fill(new Insets(8f, 8f, 8f, 16f)),
            Icon(HomeModels.Find(model)?.Icon, 130f),
            Badge(out _).On(Alignment.UpperRight, -10f, -10f).Grouped(out var badge)).Named($"{type} tab");
        var button = rect.Add(new Button());
        rect.Holding(HitArea());
        var tab = rect.Add(new HomeScreenTab
        {
            _type = type,
            _button = button,
            _back = back,
            _lightBack = light,
            _backColor = Theme.Sand.Darker(0.2f),
            _lightBackColor = Theme.Sand,
            _activeBackColor = Theme.Orange,
            _activeLightBackColor = Theme.Yellow.Lighter(0.5f),
            _canvasBadge = badge,
            _startHeight = TabRest,
        });
        return (rect, tab);
    }

    private static RoomObjectSelectButton ProductButton()
    {
        var face = Layers(CellSize, CellSize,
            Slab(Theme.Sand.Darker(0.14f), 30f).Fill(),
            Slab(Theme.Paper, 26f).Fill(new Insets(6f, 6f, 6f, 12f)),
            Icon(out var icon, null, 170f),
            Icon(out var check, Glyphs.Tick, 70f).Tinted(Theme.Green).On(Alignment.LowerRight, -20f, 20f),
            // A piece in use is taken back by a press: the remove button's bin says so in the corner above the check, inside
            // the button, where it keeps off the check of the button above.
            Layers(60f, 60f, Icon(ThemeSprites.Circle, 60f).Tinted(Theme.Red), Icon(Glyphs.Trash, 38f).Tinted(Theme.White))
                .Named("Take back").On(Alignment.UpperRight, -40f, -40f).Out(out SceneObject takeBack).Hidden(),
            Sticker(Label("home_new_key", TextStyle.SmallBold), Theme.Red).On(Alignment.UpperLeft, 40f, -10f)
                .Out(out SceneObject fresh),
            // What its first placing pays, under the home's sign, where the check of a piece in use would stand.
            Sticker(Row(Icon(Glyphs.Home, 40f), Text(out var xp, "", TextStyle.SmallBold)).Spaced(4f), Theme.Green)
                .Named("Placing XP").On(Alignment.LowerRight, -60f, 38f).Out(out SceneObject placingXP),
            Text(out var id, "", TextStyle.Caption).Sized(1f, 1f).Hidden()).Pressable(out var button);
        var empty = Slab(Theme.Sand, 26f).Named("Empty").Sized(CellSize, CellSize).Hidden();
        var rect = Layers(CellSize, CellSize, face.Fill(), empty.Fill()).Named("Product");
        return rect.Add(new RoomObjectSelectButton
        {
            _textPlaceholder = id,
            _icon = icon,
            _checkMark = check,
            _empty = empty.SceneObject,
            _button = button,
            _badgeNew = fresh,
            _placingXPSign = placingXP,
            _placingXP = xp,
            _takeBackSign = takeBack,
        });
    }

    private static void UpgradeRoad()
    {
        var popup = Popup.Create("home_upgrade_title_key", Theme.Green);
        var stop = RoadStop();
        // Wide enough for the scroll to bring the last of twenty stops to the middle; the window clips the rest.
        var grid = Node("Road").With(new GridLayout
        {
            Columns = 20,
            CellSize = new Vector2(StopWidth, StopHeight),
            Spacing = new Vector2(StopGap, 0f),
            ChildAlignment = Alignment.MiddleLeft,
        }).Sized((StopWidth + StopGap) * 19, StopHeight).Holding(stop.Rect.Hidden());
        // Five whole stops, the current one in the middle, with room above them for the bubble that says what the next brings.
        var road = Node("Road window", grid.At(Alignment.LowerLeft)).Sized(RoadStops * StopWidth + (RoadStops - 1) * StopGap, 330f)
            .With(new RectMask()).With(new HomeUpgradeRoad());
        popup.Body.Column(
            Layers(300f, 300f, Icon(out var outline, null, 280f).Tinted(Theme.Ink), Icon(out var icon, null, 250f))
                .Grouped(out var iconGroup),
            Row(Label("home_level_key", TextStyle.Heading), Text(out var level, "1", TextStyle.Heading)).Spaced(12f),
            Label(out var name, "", TextStyle.Body).Sized(780f, 70f),
            road,
            Label(out var next, "home_next_level_key", TextStyle.Body).Sized(780f, 70f),
            PriceButton(out var price, out _, "home_upgrade_key"),
            TextButton(out var ok, "ok_key").Hidden());
        popup.Root.Add(new HomeUpgradeScreen
        {
            _canvasGroup = popup.View._panel,
            _closeButton = popup.View.CloseButton!,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _okButton = ok,
            _upgradeButton = price,
            _levelText = level,
            _nextLevelText = next,
            _levelNameText = name,
            _iconCanvasGroup = iconGroup,
            _icon = icon,
            _iconOutline = outline,
            _lightBack = road,
            _levelsGrid = grid.Require<GridLayout>(),
            _roadLevelTemplate = stop.Level,
        });
    }

    private static (UiRect Rect, HomeUpgradeRoadLevel Level) RoadStop()
    {
        var info = Bubble(Label(out var infoText, "", TextStyle.Caption).Sized(200f, 60f)).On(Alignment.UpperCenter, y: 30f).Hidden();
        var rect = Layers(StopWidth, StopHeight,
            Node("Points", Slab(Theme.Sand.Darker(0.2f), 8f).Sized(14f, 14f).At(Alignment.MiddleRight, StopGap / 2f + 7f)).Fill()
                .Out(out SceneObject points),
            Slab(Theme.Paper, 34f).Sized(136f, 136f).Grouped(out var canvas),
            Icon(out var icon, null, 112f).Grouped(out var iconCanvas),
            Icon(Glyphs.Tick, 56f).Tinted(Theme.Green).On(Alignment.LowerRight, -32f, 22f).Grouped(out var check),
            Icon(Glyphs.Lock, 56f).On(Alignment.LowerRight, -32f, 22f).Grouped(out var padlock),
            info).Named("Stop");
        return (rect, rect.Add(new HomeUpgradeRoadLevel
        {
            _canvas = canvas,
            _icon = icon,
            _iconCanvas = iconCanvas,
            _check = check,
            _lock = padlock,
            _points = points,
            _infoText = infoText,
        }));
    }

    private static void UpgradePopup()
    {
        var popup = Popup.Create("home_upgrade_title_key", Theme.Green);
        popup.Body.Column(
            Showcase(Icon(HomeModels.Cottage.Icon, 320f)),
            Label("home_upgrade_text_key", TextStyle.Paragraph).Sized(780f, 240f));
        popup.Root.Add(new UpgradeHomeScreen
        {
            _shade = popup.Shade,
            _canvasGroup = popup.View._panel,
            _closeButton = popup.View.CloseButton!,
        });
    }
}
