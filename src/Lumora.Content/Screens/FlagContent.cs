using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The island's flag as a widget and as a banner in the world, and the flag editor.</summary>
internal static class FlagContent
{
    /// <summary>
    /// Six cells and their gaps fill the popup's body in its well, as wide as the tabs, and five rows show every colour
    /// with its textures. The editor stays short enough that its title keeps below the currency counters over the screens.
    /// </summary>
    private const int Columns = 6;
    private const int Rows = 5;
    private const float CellSize = 120f;
    private const float CellGap = 12f;

    private static readonly Shader MaskedShader = Shader.Register(new("UI/Masked")
    {
        Fragment = """
            uniform sampler2D _MaskTex;
            uniform vec4 _MaskRect, _MainRect;
            vec4 fragment()
            {
                vec2 along = (vUv - _MainRect.xy) / max(_MainRect.zw - _MainRect.xy, vec2(0.0001));
                float mask = _MaskRect.z > _MaskRect.x ? read(_MaskTex, mix(_MaskRect.xy, _MaskRect.zw, along)).a : 1.0;
                vec4 color = vColor * mainTexture(vUv);
                return vec4(color.rgb, color.a * mask);
            }
            """,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        TestsDepth = false,
        Defaults = new MaterialValues().Set(MaskedImage.MaskTexture, Texture.White),
    });

    public static Material Masked { get; } = new(MaskedShader, "Flag layer");

    public static void Register()
    {
        FlagArt.Register();
        Catalogue.RegisterScene(nameof(ZazududuScreen), Editor);
        LevelRig.Add(level => level.Hud.Back.Holding(FlagButtons()));
    }

    /// <summary>A flag of 3 by 2, with a dark hem. <paramref name="follows"/>: it shows the island the hero is on.</summary>
    public static UiRect Banner(out Flag flag, float width, bool follows = false)
    {
        var height = width * 2f / 3f;
        var cloth = Layers(width, height,
            Node("Back").Fill().Out(out MaskedImage back),
            Node("Pattern").Fill().Out(out MaskedImage pattern),
            Node("Emblem").Fill(new Insets(width * 0.22f, width * 0.22f, height * 0.12f, height * 0.12f)).Out(out MaskedImage emblem));
        var rect = Layers(width + 12f, height + 12f, Slab(Theme.Ink, 10f).Fill(), cloth.On(Alignment.MiddleCenter)).Named("Flag");
        foreach (var layer in (MaskedImage[])[back, pattern, emblem])
            (layer.Material, layer.TakesHits) = (Masked, false);
        flag = rect.Add(new Flag { _back = back, _pattern = pattern, _emblem = emblem, autoUpdate = follows });
        return rect;

        static UiRect Node(string name) => Ui.Node(name).With(new MaskedImage());
    }

    /// <summary>The island's flag on a pole in the world, with its name on a plate below.</summary>
    public static void WorldBanner(SceneObject socket)
    {
        // Only the plate is a label that gives way to the HUD and to the flag's own button: the cloth is part of the pole, and
        // the pole alone read as an island without a flag.
        var name = Pill(Text(out var label, "", TextStyle.Title).Sized(360f, 84f)).Named("Name").With(new HudClearance());
        var rect = Column(Banner(out _, 300f, follows: true), name).Spaced(10f).With(new Canvas { Space = CanvasSpace.World });
        rect.Add(new IslandName { _name = label });
        rect.SetParent(socket.Transform);
        rect.SceneObject.SetLayerRecursively(ObjectLayer.Default);
        rect.SetPositionAndRotation(socket.Transform.Position + new Vector3(1.2f, -0.4f, 0f),
            Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
        rect.LocalScale = new Vector3(0.007f);
    }

    private static UiRect FlagButtons() => Node("Flag buttons").Fill().With(new FlagNameScreenButtonFactory
    {
        productTemplate = Scenes.BuildTemplate(() =>
        {
            var face = TextButton(out var button, "island_flag_button_key", Theme.Blue, Glyphs.Flag).Fill();
            var rect = Layers(Theme.ButtonWidth, Theme.ButtonHeight, face).Named("Flag button").Grouped(out var group);
            rect.Pivot = new Vector2(0.5f, 1.6f);
            return rect.Add(new FlagNameScreenButton { _canvasGroup = group, _button = button });
        }),
    });

    private static void Editor()
    {
        var popup = Popup.Create(title: "island_flag_title_key", Theme.Blue, closeKeeps: true);
        (ZazududuFlagPartType Type, string Key)[] tabs =
        [
            (ZazududuFlagPartType.Color, "flag_tab_color_key"), (ZazududuFlagPartType.Emblem, "flag_tab_emblem_key"),
            (ZazududuFlagPartType.EmblemColor, "flag_tab_emblem_color_key"),
            (ZazududuFlagPartType.Pattern, "flag_tab_pattern_key"),
            (ZazududuFlagPartType.PatternColor, "flag_tab_pattern_color_key"),
        ];
        var tabRow = Row([.. tabs.Select(tab => Tab(tab.Type, tab.Key))]).Spaced(6f).Named("Tabs");
        var lists = Layers(Columns * CellSize + (Columns - 1) * CellGap, Rows * CellSize + (Rows - 1) * CellGap + 12f,
            Choices(ZazududuFlagPartType.Color), Choices(ZazududuFlagPartType.Emblem), Choices(ZazududuFlagPartType.Pattern))
            .Named("Lists");
        popup.Body.Column(
            Banner(out var flag, 360f),
            Strip(NameField(out var field, out var placeholder), IconButton(out var rename, Glyphs.Flag, Theme.Blue, 96f))
                .Spaced(12f),
            tabRow,
            Well(lists));
        // The close button, a tick, keeps the flag and the back key drops it, which the player is told before he finds out.
        popup.Body.Holding(Label("flag_keep_or_drop_key", TextStyle.SmallBold with { Size = 36f }).Sized(860f, 56f)
            .On(Alignment.LowerCenter, y: -52f));
        popup.Root.Add(new ZazududuScreen
        {
            _popup = popup.View,
            _shade = popup.Shade,
            _flag = flag,
            _tabButtonsRoot = tabRow,
            _scrollsRoot = lists,
            _closeButton = popup.View.CloseButton!,
            _changeIslandNameButton = rename,
            _islandNameInputField = field,
            _placeHolderText = placeholder,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
        });
    }

    private static UiRect Tab(ZazududuFlagPartType type, string key)
    {
        // Five share the body's width; a name of two words takes two lines.
        var rect = Layers(154f, 100f,
            Slab(Theme.Ink, 26f).Out(out Image side).Fill(),
            Slab(Theme.Cream, 26f).Out(out Image top).Fill(new Insets(4f, 4f, 12f, 4f)),
            Slab(Theme.Plate, 22f).Out(out Image back).Fill(new Insets(8f, 8f, 16f, 8f)),
            Label(key, TextStyle.SmallBold with { Size = 36f, Wraps = true }).Fill(new Insets(10f, 10f, 16f, 8f))).Named($"{type}")
            .Holding(HitArea());
        var button = rect.Add(new DadidButton());
        return rect.With(new ZazududuFlagPartButton
        {
            _type = type,
            _button = button,
            _backGround = back,
            _side = side,
            _top = top,
            _activeBackgroundColor = Theme.Blue,
            _activeSideColor = Theme.Blue.Darker(0.35f),
            _activeTopColor = Theme.Blue.Lighter(0.3f),
            _backgroundColor = Theme.Plate,
            _sideColor = Theme.Ink,
            _topColor = Theme.Cream,
        });
    }

    private static UiRect Choices(ZazududuFlagPartType type)
    {
        var grid = Grid(Columns, CellSize, CellSize).Spaced(CellGap).Named("Grid");
        var template = Choice();
        template.SetParent(grid);
        var scroll = Scroll(out var view, grid).Fill().Named($"{type} choices");
        return scroll.With(new ZazududuScrollRect
        {
            _type = type,
            _scroll = view,
            _grid = grid.Require<GridLayout>(),
            _buttonTemplate = template.Require<ZazududuButton>(),
        });
    }

    private static UiRect Choice()
    {
        // A cell has room for the ticket's or the video's sign alone: a word beside it would shrink past reading.
        var cover = TicketOrAdButton(out var module, Space(0f), Space(0f)).Fill(new Insets(8f, 8f, 8f, 8f)).Grouped(out var group)
            .Hidden();
        var rect = Layers(CellSize - 10f, CellSize - 10f,
            Slab(Theme.Ink, 24f).Fill(),
            Slab(Theme.White, 20f).Out(out Image background).Fill(new Insets(6f, 6f, 6f, 6f)),
            Icon(out var icon, null, CellSize - 24f).On(Alignment.MiddleCenter),
            HitArea(),
            cover).Named("Choice");
        icon.Color = Theme.White;
        var pick = rect.Add(new DadidButton());
        return rect.With(new ZazududuButton
        {
            _background = background,
            _icon = icon,
            _pickButton = pick,
            _ticketRewardedVideoButtonModule = module,
            _rewardButtonCanvasGroup = group,
        });
    }

    private static UiRect NameField(out InputField field, out LocalizedTextModule placeholder)
    {
        var rect = Node("Name",
            Text(out var label, "", TextStyle.Heading).Fill(new Insets(24f, 24f, 6f, 6f)),
            Label(out placeholder, "island_name_key", TextStyle.Body with { Color = Theme.Grey }).Fill(new Insets(24f, 24f, 6f, 6f))
                .Out(out TextLabel hint))
            .Sized(640f, 100f).With(new Image { Sprite = ThemeSprites.Rounded, Kind = ImageKind.Sliced, Color = Theme.White });
        field = rect.Add(new InputField { Label = label, Placeholder = hint, CharacterLimit = 18 });
        return rect;
    }
}
