using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>A level's own HUD, with the places into which features put their widgets.</summary>
internal sealed class SessionHud
{
    private const float Margin = 28f;
    private const float BelowHeader = -260f;
    private const float BesideHeroBar = 480f;
    private const float ButtonSize = 168f;
    private const float TourBarHeight = 80f;

    public SessionHud()
    {
        // The column stacks up from the corner, and the pass is the one that a level may hide (the home does), so it goes on
        // top, where leaving it out moves no other button.
        BottomLeft.Holding(
            HudButtons.SeasonPass(out var seasonPass, ButtonSize),
            HudButtons.Store(out var store, ButtonSize),
            IconButton(out var leaderboard, Glyphs.Trophy, Theme.Blue, ButtonSize));
        BottomRight.Holding(HudButtons.Hero(out var hero, ButtonSize), HudButtons.Backpack(out var inventory, ButtonSize));
        // The timers and the remote offers are columns of their own in the left one, whose widgets are parts of the HUD; an
        // offer's button is one widget.
        var leftColumns = new[] { TimerIcons(), TimerButtons(), StoreScreens.RemoteOfferButtons() };
        Left.Holding(leftColumns[0], leftColumns[1], HudButtons.GemsOffer(out var gemsOffer, ButtonSize),
            HudButtons.BundleOffer(out var bundleOffer, ButtonSize), leftColumns[2]).Grouped(out var offers);
        // However many offers and timers show, in the room between the task cards and the corner's buttons, and clear of the
        // mark that rises 18 over the pass's top: a gap of 16 left the last offer's timer 4 px over it in a wide window.
        Left.Add(new HudColumnRoom { _above = TaskCards, _below = BottomLeft, _gap = 36f });
        Battle.Holding(PotionButton());
        var buttons = Node("Buttons", BottomLeft, BottomRight).Fill();
        // In the header, where the hero's bar stands beside the island's: an arena shows no island bar, and the room's far end,
        // where the waves come in, lies under the middle of the screen. As tall as the bars, it ends where they do, clear of the
        // task cards under the header: a little taller, it sat on the card's top edge.
        var waves = Pill(Icon(Glyphs.Sword, 72f), Text(out var waveCount, "1 / 1", TextStyle.Title).Sized(220f, 80f))
            .At(Alignment.UpperLeft, BesideHeroBar, -140f);
        var homeButton = IconButton(out _, Glyphs.Home, Theme.Green, ButtonSize).At(Alignment.LowerCenter, y: Margin);
        var fading = Node("Fading",
            TaskCards, Left, Right, buttons, homeButton.Grouped(out var popup).Hidden(),
            Text(out var timer, "", TextStyle.Title).Sized(320f, 90f).At(Alignment.UpperCenter, y: BelowHeader), waves);

        // A boss fight fades the HUD, and that is when the potion and the ability are needed most.
        var main = Node("Main", fading.Fill().Grouped(out var mainGroup), Battle);
        // Under the island's bar by as much as the header's rows stand apart: a little higher, the two bars ran together.
        var homeLevel = ExperienceHud.Home().At(Alignment.UpperLeft, Margin, BelowHeader);
        var editorButton = HomeScreens.EditorButton(mainGroup, ButtonSize).At(Alignment.LowerCenter, y: Margin);
        Home.Holding(homeLevel, editorButton.Out(out SceneObject homeEditor).Hidden());

        // Under the buttons and the stick, which a marker at the edge may pass behind.
        Back.Holding(EnemyMarkers());
        var root = HudRoot(nameof(GameSession), CanvasOrder.Session);
        root.Holding(HurtEdges(), Back, Bubbles, TourBars(), main.Fill(), Home.Grouped(out var homeGroup).Hidden(), Front);
        root.Add(new HudArea
        {
            _slots = [TaskCards, Left, .. leftColumns, Right, BottomLeft, BottomRight, Battle],
            _parts = [homeButton, homeLevel, editorButton, waves],
        });
        Session = root.Add(new GameSession
        {
            _canvas = root.Require<Canvas>(),
            _canvasScaler = root.Require<CanvasScaler>(),
            _transformRoot = main,
            _buttonsRoot = buttons,
            _battleButtonsRoot = Battle,
            _offersGroup = offers,
            _inventoryButton = inventory,
            _heroButton = hero,
            _storeButton = store,
            _leaderboardButton = leaderboard,
            _seasonPassButton = seasonPass,
            _seasonPassButtonView = seasonPass.GetInParents<SeasonPassButton>(),
            _gemsOfferButton = gemsOffer,
            _bundleOfferButton = bundleOffer,
            _homeFakeButton = popup,
            _canvasGroups = [mainGroup, homeGroup],
            _homeEditorButton = homeEditor,
            _caveTimer = timer,
            _taskCardsRoot = TaskCards,
            _arenaWaveCounter = waves.Add(new ArenaWaveCounter { _counter = waveCount }),
        });
    }

    public GameSession Session { get; }

    /// <summary>Fills the window behind the rest, and shows before play begins: for the joystick.</summary>
    public UiRect Back { get; } = Node("Back").Fill();

    /// <summary>Just over <see cref="Back"/>: for words, which no marker that floats over the world may cover.</summary>
    public UiRect Bubbles { get; } = Node("Bubbles").Fill();

    /// <summary>Fills the window over the rest, and shows before play begins.</summary>
    public UiRect Front { get; } = Node("Front").Fill();

    /// <summary>A column under the header, on the left.</summary>
    public UiRect TaskCards { get; } = Stack("TaskCards", Alignment.UpperLeft, Margin, BelowHeader);

    /// <summary>A column half way up the left edge: offers and timers.</summary>
    public UiRect Left { get; } = Stack("Left", Alignment.MiddleLeft, Margin, 0f);

    /// <summary>A column under the corner buttons: resource counters.</summary>
    public UiRect Right { get; } = Stack("Right", Alignment.UpperRight, -Margin, BelowHeader - 40f);

    public UiRect BottomLeft { get; } = Stack("BottomLeft", Alignment.LowerLeft, Margin, Margin);
    public UiRect BottomRight { get; } = Stack("BottomRight", Alignment.LowerRight, -Margin, Margin);

    /// <summary>A row along the bottom that only battle zones and the raid hub show.</summary>
    public UiRect Battle { get; } = Row().Named("Battle").At(Alignment.LowerRight, -ButtonSize - 2f * Margin, Margin);

    /// <summary>Fills the window in the levels whose settings ask for the home group.</summary>
    public UiRect Home { get; } = Node("Home").Fill();

    private static UiRect PotionButton()
    {
        var rect = IconButton(out var button, ModelLibrary.Find(nameof(ResourceType.HealthPotion))!.Icon, Theme.Green, ButtonSize)
            .Flaring(out var flare, autoplay: false)
            .Holding(Text(out var count, "0", TextStyle.Bold).Sized(90f, 70f).On(Alignment.LowerRight, -28f, 36f))
            .Grouped(out var group);
        // The last fifth of the hero's health can go in a second of a crowded fight: the shine starts at once.
        flare._autoplayPredelay = 0f;
        return rect.With(new HealButton { _button = button, _counter = count, _flareFx = flare, _group = group });
    }

    /// <summary>A few markers at the screen's edge for the enemies of a fight that the camera does not show.</summary>
    private UiRect EnemyMarkers()
    {
        const int count = 4;
        var (markers, pointers) = (new UiRect[count], new Transform[count]);
        var rect = Node("Enemy markers").Fill();
        for (var i = 0; i < count; i++)
        {
            (markers[i], pointers[i]) = Marker("Enemy marker", Theme.Red, Glyphs.Skull, out _);
            rect.Holding(markers[i]);
        }

        // The way on to the next fight, or to what a task asks for, in the colour of the arrow that hangs over it.
        var (way, wayPointer) = Marker("Way marker", Theme.Yellow, Glyphs.Sword, out var wayFace);
        rect.Holding(way.Grouped(out var wayFade));
        rect.Add(new EnemyEdgeMarkers
        {
            _markers = markers,
            _pointers = pointers,
            _wayMarker = way,
            _wayPointer = wayPointer,
            _wayFace = wayFace,
            _wayFade = wayFade,
            _fightSign = Glyphs.Sword,
            _taskSign = Glyphs.Pin,
            _exitSign = Glyphs.Exit,
            _footer = BottomLeft,
        });
        return rect;

        static (UiRect Marker, Transform Pointer) Marker(string name, Color color, Sprite glyph, out Image sign)
        {
            // The arrow turns inside the marker's square, which the marker keeps on the screen whole.
            var pointer = Node("Pointer", Icon(Glyphs.ArrowUp, 64f).Tinted(color).At(Alignment.UpperCenter)).Fill();
            var face = Layers(112f, 112f, Slab(Theme.Ink, 56f).Fill(), Slab(color, 50f).Fill(6f), Icon(out sign, glyph, 72f));
            return (Layers(210f, 210f, pointer, face).Named(name).Hidden(), pointer);
        }
    }

    /// <summary>Under everything else, so that it colours the world and not the buttons.</summary>
    private static UiRect HurtEdges()
    {
        var image = new Image { Sprite = ThemeSprites.Vignette, TakesHits = false, Enabled = false };
        var rect = Node("Hurt").With(image).Fill();
        rect.Add(new HurtVignette { _image = image });
        rect.Add(new LowHealthTip());
        rect.Add(new PoisonTip());
        return rect;
    }

    /// <summary>
    /// The frame of a camera tour, as a film's is, so that keys and drags that wait for the tour are seen to wait: over the world
    /// and its words, under the HUD. Thin, and with nothing turning in it, since nothing loads meanwhile: it hides little of what
    /// the tour goes to show. A key or a drag meanwhile brings up its caption, in the middle of the bottom bar between the
    /// HUD's corners, where a story's look tells its line from the start. Solid, as a film's are: see-through, they read as a shade over the screen rather than as a frame.
    /// </summary>
    private static UiRect TourBars()
    {
        // As wide as a story's line needs; the promise to come back is short enough to stay between the corners.
        var caption = Label(out var line, TourFrame.WaitKey, TextStyle.SmallBold with { Size = TourBarHeight * 0.62f })
            .Sized(960f, TourBarHeight * 0.8f).On(Alignment.MiddleCenter);
        var bottom = TourBar("Bottom", 0f).Holding(caption);
        var top = TourBar("Top", 1f);
        // Just over the bottom bar, hopping as the story chat's does.
        var tap = Layers(800f, 90f, Label("tap_to_continue_key", TextStyle.Bold).Sized(800f, 90f).Hopping(12f))
            .Named("TapHint").At(Alignment.LowerCenter, y: TourBarHeight + 60f);
        var rect = Node("Tour", top, bottom, tap).Fill();
        rect.Add(new TourFrame
        {
            _top = top,
            _bottom = bottom,
            _caption = caption,
            _line = line,
            _tapHint = tap,
            _shades = [Shade(top), Shade(bottom)],
        });
        return rect;

        static Image Shade(UiRect bar) => bar.Get<Image>()!;

        static UiRect TourBar(string name, float edge)
        {
            var bar = Node(name).With(new Image { Color = Theme.Ink, TakesHits = false }).Fill();
            (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new(0f, edge), new(1f, edge), new(0.5f, edge));
            (bar.AnchoredPosition, bar.SizeDelta) = (Vector2.Zero, new(0f, TourBarHeight));
            return bar;
        }
    }

    private static UiRect Stack(string name, Alignment edge, float x, float y) =>
        Column().Named(name).Spaced(16f).Aligned(edge).At(edge, x, y);
}
