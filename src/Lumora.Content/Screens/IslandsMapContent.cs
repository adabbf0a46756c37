using SkiaSharp;
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The islands map as an old sea chart: islands along a dotted route that winds north from home, the wild waters behind a
/// whirlpool, and the ship where the hero is. Also the island's info popup.
/// </summary>
internal static class IslandsMapContent
{
    /// <summary>As wide as a portrait window, so that the whole route shows across it, whichever island is in focus.</summary>
    private const float ChartWidth = 1080f;
    private const float ChartHeight = 2280f;
    private const float CardWidth = 400f;
    private const float CardHeight = 470f;

    /// <summary>Wider than the card, so that a name of two words keeps a readable size; the cards stand far enough apart.</summary>
    private const float CardRibbonWidth = 460f;

    /// <summary>The band over the chart with its title, counters and close button.</summary>
    private const float TopHeight = 300f;

    /// <summary>
    /// The slots, from home northwards, on the chart (x from the middle, y down from the top): one for each island of the
    /// chart and two more, so that the route goes on past the last island to a couple of places still to come, and the
    /// chart ends there rather than in a column of them.
    /// </summary>
    private static readonly Vector2[] Slots =
    [
        new(-180f, 1920f), new(260f, 1560f), new(-260f, 1200f), new(220f, 840f), new(-240f, 480f),
    ];

    /// <summary>
    /// Beside home, across from its card: a wide window shows a shorter stretch of the chart, and at rest on the island of
    /// the first voyages it cut the waters' name in half at its foot.
    /// </summary>
    private static readonly Vector2 Whirlpool = new(320f, 1900f);

    private static readonly Lazy<Material> DissolveMaterial = new(() => new Material(Shader.Register(new("UI/Dissolve")
    {
        Fragment = """
            uniform float _DisolveAmount;
            vec4 fragment()
            {
                vec4 color = vColor * mainTexture(vUv);
                float grain = fract(sin(dot(floor(vUv * 64.0), vec2(12.9898, 78.233))) * 43758.5453);
                return vec4(color.rgb, grain < _DisolveAmount ? 0.0 : color.a);
            }
            """,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        TestsDepth = false,
    }), "Lock"));

    private static readonly Lazy<Material> GhostMaterial =
        new(() => new Material(WorldMaterials.Toon) { Color = Color.Hex(0x7E8DA8) });

    public static void Register()
    {
        Catalogue.RegisterScene(nameof(IslandsMapScreen), Map);
        Catalogue.RegisterScene(nameof(IslandInfoScreen), Info);
    }

    private static void Map()
    {
        var chart = Layers(ChartWidth, ChartHeight,
            Node("Sea").Fill().With(new IslandBackgroundImage { _sprite = SeaTile.Value, TakesHits = false }),
            Node("Chart").Fill().With(new Image { Sprite = ChartArt.Value, TakesHits = false })).Named("Chart");
        chart.AnchorMin = chart.AnchorMax = new Vector2(0.5f, 1f);
        chart.Pivot = new Vector2(0.5f, 0.5f);

        var positions = Slots.Select((slot, index) => Node($"Slot {index}").Sized(10f, 10f).On(Alignment.UpperCenter, slot.X, -slot.Y))
            .ToList();
        chart.Holding(positions);
        var item = Scenes.BuildTemplate(() =>
        {
            Card(out var card);
            return card;
        });

        var wild = Layers(300f, 300f,
            // A whirlpool: the arrows that went round here read as a button that shuffles the chart.
            Icon(Glyphs.Whirlpool, 220f).Tinted(Theme.Blue.Darker(0.3f)).On(Alignment.MiddleCenter),
            Ribbon(Label("wild_islands_key", TextStyle.SmallBold), 400f, Theme.Purple).On(Alignment.LowerCenter))
            .Named("Wild");
        var wildButton = wild.Holding(HitArea()).Add(new DadidButton());
        var wildShip = Node("Wild ship").Sized(10f, 10f).On(Alignment.MiddleCenter, -140f, 60f);
        chart.Holding(wild.On(Alignment.UpperCenter, Whirlpool.X, -Whirlpool.Y).Holding(wildShip));

        var ship = Icon(VoyageModels.Ship.Icon, 200f).Named("Ship");
        ship.Pivot = new Vector2(0.5f, 0.2f);
        chart.Holding(ship);

        // Both ways, with the chart at its own size; the island cards are placed on it. It begins below the top band, and in
        // a wide window it is enlarged, so that the portrait-wide chart does not shrink to a strip in its middle.
        var viewport = Node("Map", chart).With(new WideZoom { _insets = new Insets(0f, 0f, TopHeight, 0f) })
            .With(new Image { Color = Color.Clear }).With(new RectMask());
        var view = viewport.Add(new ScrollView { Content = chart, Vertical = true, Horizontal = true });

        var counter = Counter(out var counterIcon, out var counterValue, width: 240f).Named("Counter");
        var counters = Row(counter).Spaced(16f).Named("Counters");
        var top = Node("Top",
            // It reaches past the safe area by its own insets, so the screen need not move it.
            Slab(Theme.Ink with { A = 0.85f }, 0f).Fill(new Insets(0f, 0f, -200f, 0f)).Named("Top band"),
            Ribbon(Label("islands_map_title_key", TextStyle.Title), 700f, Theme.Blue).At(Alignment.UpperCenter, 0f, -20f),
            counters.At(Alignment.LowerCenter, 0f, 20f),
            CloseButton(out var close).At(Alignment.UpperRight, -30f, -30f)).Named("Top").Tall(TopHeight);
        top.AnchorMin = new Vector2(0f, 1f);
        top.AnchorMax = Vector2.One;
        (top.Pivot, top.SizeDelta) = (new Vector2(0.5f, 1f), new Vector2(0f, TopHeight));

        var root = ScreenRoot(nameof(IslandsMapScreen)).Holding(
            Node("Backdrop").Fill().With(new IslandBackgroundImage { _sprite = SeaTile.Value, Color = Color.Hex(0xB8D8E0) }),
            Node("Safe", viewport, top).Fill().With(new SafeArea()));
        root.Add(new IslandsMapScreen
        {
            _rootGroup = root.Require<CanvasGroup>(),
            _closeButton = close,
            _BlackHoleButton = wildButton,
            _ship = ship,
            _mapContentRT = chart,
            _mapRT = viewport,
            _mapScrollRect = view,
            _blackHoleShipPosition = wildShip,
            _resourceCountersParent = counters.SceneObject,
            _resourceCounterTemplate = counter.Add(new ResourceCounter { _icon = counterIcon, _counter = counterValue }),
            _islandItemTemplate = item,
            positions = positions,
            _islandsMapData =
            [
                .. VoyageModels.MapIslands.Take(VoyageModels.MapIslands.Count - 2).Select((model, type) => new IslandsMapScreen.IslandMapData
                {
                    islandType = (IslandMapType)type,
                    islandTemplate = IslandTemplate(model),
                }),
            ],
            _homeIslandTemplate = IslandTemplate(VoyageModels.MapIslands[^2]),
            _defaultIslandTemplate = IslandTemplate(VoyageModels.MapIslands[^1]),
        });
    }

    private static IslandObject IslandTemplate(Model model) => Scenes.BuildTemplate(() =>
    {
        var root = Fitted(model);
        var clouds = root.GetAllInChildren<Transform>(includeInactive: true).Find(part => part.SceneObject.Name == "Clouds");
        return root.Add(new IslandObject { _inactiveMaterial = GhostMaterial.Value, _cloudsObject = clouds?.SceneObject });
    });

    /// <summary>A template, of which every slot takes a copy: a card that had woken would share its 3D views with its copies.</summary>
    private static UiRect Card(out MapIslandItem item)
    {
        var colour = View3D(out var active, 380f);
        var ghost = View3D(out var shadow, 380f);
        foreach (var view in (UI3DScene[])[active, shadow])
            (view.Enabled, view._oneFrameCamera, view._textureSize) = (false, true, 256);

        var resources = Row(Icon(out var resourceIcon, null, 64f)).Spaced(4f).Named("Resources");
        var progress = PillBar(out var fill, Theme.Green, 34f).Wide(260f).Named("Progress");
        var info = Column(resources, progress).Spaced(6f).Named("Info");
        var flag = FlagContent.Banner(out var banner, 110f);
        var rect = Layers(CardWidth, CardHeight,
            ghost.On(Alignment.MiddleCenter, 0f, 40f),
            colour.On(Alignment.MiddleCenter, 0f, 40f),
            Icon(out var lockImage, Glyphs.Lock, 120f).On(Alignment.MiddleCenter, 0f, 50f),
            // Above the name's ribbon, which would hide the lower half of the flag and its emblem with it.
            flag.On(Alignment.LowerLeft, 44f, 292f),
            Ribbon(Label(out var title, "island_unknown_key", TextStyle.SmallBold), CardRibbonWidth, Theme.Blue)
                .On(Alignment.LowerCenter, 0f, 118f),
            info.At(Alignment.LowerCenter),
            Badge(out _, "!", Theme.Yellow).On(Alignment.UpperRight, -80f, -60f).Named("Quest").Hidden().Out(out SceneObject quest),
            Node("Ship").Sized(10f, 10f).On(Alignment.MiddleRight, -30f, -40f).Out(out SceneObject shipAnchor)).Named("Island")
            .Grouped(out var group);
        lockImage.Material = DissolveMaterial.Value;
        var button = rect.Holding(HitArea()).Add(new DadidButton());
        var holder = active.Holder;
        item = rect.Add(new MapIslandItem
        {
            _flag = banner,
            _islandNameLocalizedModule = title,
            _resourceIconTemplate = resourceIcon,
            _resourcesParent = resources,
            _progressImage = fill,
            _button = button,
            _shipPosition = shipAnchor.Transform,
            _questIndicator = quest,
            _islandHolder = holder,
            _islandInfo = info.SceneObject,
            _progressBarObject = progress.SceneObject,
            _lockObject = lockImage,
            _activeObjectUI3DScene = active,
            _shadowUI3DScene = shadow,
            _inactiveIslandMaterial = GhostMaterial.Value,
            _group = group,
        });
        return rect;
    }

    private static void Info()
    {
        var popup = Popup.Create(title: "", Theme.Blue);
        var cell = Layers(150f, 150f,
            Slab(Theme.Plate, 30f).Fill(),
            Icon(out var resourceIcon, null, 120f).On(Alignment.MiddleCenter),
            Icon(out var lockIcon, Glyphs.Lock, 90f).On(Alignment.MiddleCenter)).Named("Resource");
        var item = cell.Add(new IslandResourceItem { _resourceIconImage = resourceIcon, _lockImage = lockIcon });
        var row1 = Row(cell).Spaced(14f).Named("Row 1");
        var row2 = Row().Spaced(14f).Named("Row 2");
        var unknown = FlagContent.Banner(out var unknownFlag, 300f);
        unknown.Holding(Icon(Glyphs.Question, 150f).On(Alignment.MiddleCenter));
        var flags = Layers(320f, 220f, FlagContent.Banner(out var flag, 300f).On(Alignment.MiddleCenter), unknown.On(Alignment.MiddleCenter))
            .Grouped(out var flagsGroup);
        var goButton = TextButton(out var go, "island_go_key", Theme.Green, VoyageModels.Ship.Icon);
        var pay = PriceButton(out var module, out _, "island_sail_key");
        // The island's name stands in the ribbon.
        var title = popup.Title!;
        title.UiRect.Grouped(out var nameGroup);
        popup.Body.Column(
            flags,
            Column(
                Label("wild_islands_hint_key", TextStyle.Paragraph).Sized(860f, 120f).Named("Wild hint")
                    .Out(out TextLabel wildHint),
                Label("island_resources_key", TextStyle.Body).Out(out TextLabel resourcesText)).Spaced(8f).Grouped(out var resourcesGroup),
            Column(row1, row2).Spaced(14f),
            Row(goButton, pay).Spaced(20f).Grouped(out var buttonsGroup));
        popup.Root.Add(new IslandInfoScreen
        {
            _popup = popup.View,
            _islandNameGroup = nameGroup,
            _availableResourcesTextGroup = resourcesGroup,
            _buttonsGroup = buttonsGroup,
            _flagsGroup = flagsGroup,
            _closeButtonGroup = popup.View.CloseButton!.SceneObject.Require<CanvasGroup>(),
            _goButton = go,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _resourceButton = module,
            _flag = flag,
            _unknownFlag = unknownFlag,
            _islandNameLocalizedModule = title,
            _availableResourcesText = resourcesText,
            _wildHint = wildHint.SceneObject,
            _resourcesParent1 = row1,
            _resourcesParent2 = row2,
            _resourceItemTemplate = item,
        });
    }

    private static readonly Lazy<Sprite> SeaTile = new(() =>
    {
        var texture = Texture.Paint(256, 256, canvas =>
        {
            canvas.Draw("M0 0 H256 V256 H0 Z", Color.Hex(0x4FB6C9));
            foreach (var (x, y) in new[] { (30, 40), (150, 20), (90, 120), (210, 150), (20, 200), (140, 230) })
                canvas.Draw(FormattableString.Invariant($"M{x} {y} q12 -10 24 0 q12 -10 24 0"), Color.Hex(0x7FD3DE), 5f);
        });
        texture.Repeats = true;
        return new Sprite(texture, new Rect(0f, 0f, 256f, 256f), "Sea chart waves");
    });

    // The route, the compass, a border and a few old drawings, over the sea.
    private static readonly Lazy<Sprite> ChartArt = new(() =>
    {
        const float scale = 0.4f;
        var texture = Texture.Paint((int)(ChartWidth * scale), (int)(ChartHeight * scale), canvas =>
        {
            canvas.Scale(scale);
            using var grid = ThemeAtlas.Brush(Color.Hex(0x2E8CA3) with { A = 0.35f }, 4f);
            for (var x = 0f; x <= ChartWidth; x += 250f)
                canvas.DrawLine(x, 0f, x, ChartHeight, grid);
            for (var y = 0f; y <= ChartHeight; y += 250f)
                canvas.DrawLine(0f, y, ChartWidth, y, grid);

            var points = Slots.Select(slot => new Vector2(ChartWidth / 2f + slot.X, slot.Y)).ToArray();
            var path = FormattableString.Invariant($"M{ChartWidth / 2f + Whirlpool.X - 120f} {Whirlpool.Y + 60f} L{points[0].X} {points[0].Y}");
            for (var i = 1; i < points.Length; i++)
            {
                var bend = new Vector2((points[i - 1].X + points[i].X) / 2f + (i % 2 == 0 ? 160f : -160f), (points[i - 1].Y + points[i].Y) / 2f);
                path += FormattableString.Invariant($" Q{bend.X} {bend.Y} {points[i].X} {points[i].Y}");
            }

            using var route = SKPath.ParseSvgPathData(path);
            using var dots = ThemeAtlas.Brush(Theme.Brown with { A = 0.8f }, 12f);
            dots.PathEffect = SKPathEffect.CreateDash([4f, 34f], 0f);
            canvas.DrawPath(route, dots);

            // Clear of the slots, where a place still to come would be read through a compass.
            Compass(canvas, 200f, 1560f);
            Compass(canvas, ChartWidth - 220f, 280f);
            canvas.Draw("M740 560 q40 -60 80 0 q40 60 80 0 q40 -60 80 0", Color.Hex(0x2A6F84), 18f);
            canvas.Draw("M800 500 q20 -30 40 -10", Color.Hex(0x2A6F84), 14f);
            canvas.Draw("M120 780 q30 -40 60 0 q30 -40 60 0", Color.Hex(0x2A6F84), 12f);
            canvas.Draw(FormattableString.Invariant($"M20 20 H{ChartWidth - 20f} V{ChartHeight - 20f} H20 Z"), Theme.Brown with { A = 0.7f }, 20f);
            canvas.Draw(FormattableString.Invariant($"M44 44 H{ChartWidth - 44f} V{ChartHeight - 44f} H44 Z"), Theme.Cream with { A = 0.7f }, 8f);
        });
        return new Sprite(texture, new Rect(0f, 0f, texture.Width, texture.Height), "Sea chart");
    });

    private static void Compass(SKCanvas canvas, float x, float y)
    {
        string Point(float angle, float length, float width)
        {
            var (dx, dy) = (MathF.Sin(angle), -MathF.Cos(angle));
            return FormattableString.Invariant(
                $"M{x} {y} L{x + dx * length - dy * width} {y + dy * length + dx * width} L{x + dx * length * 1.4f} {y + dy * length * 1.4f} L{x + dx * length + dy * width} {y + dy * length - dx * width} Z");
        }

        canvas.Draw(FormattableString.Invariant($"M{x - 120} {y} A120 120 0 1 1 {x + 120} {y} A120 120 0 1 1 {x - 120} {y} Z"),
            Theme.Cream with { A = 0.5f });
        for (var i = 0; i < 8; i++)
            canvas.Draw(Point(i * MathF.PI / 4f, i % 2 == 0 ? 110f : 70f, 18f), i == 0 ? Theme.Red : Theme.Brown);
    }
}
