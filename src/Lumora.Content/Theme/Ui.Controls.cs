namespace Lumora.Content;

// What the player operates. A button's rectangle is the button's own object: add its modules with With.
internal static partial class Ui
{
    private const float ButtonLip = 14f;

    /// <summary>A fat button with a text, and a glyph before it if one is given. Green unless told otherwise.</summary>
    public static UiRect TextButton(out DadidButton button, string key, Color? color = null, Sprite? glyph = null) =>
        FatButton(out button, color ?? Theme.Green, glyph is null
            ? [Label(key, TextStyle.Bold)]
            : [Icon(glyph, 72f), Label(key, TextStyle.Bold)]).Named($"Button {key}");

    /// <summary>A square fat button.</summary>
    public static UiRect IconButton(out DadidButton button, Sprite? glyph, Color? color = null, float size = 128f) =>
        FatButton(out button, color ?? Theme.Blue, Icon(glyph, size * 0.64f)).Sized(size, size + ButtonLip / 2f)
            .Named($"Button {glyph?.Name}");

    /// <param name="keeps">A green tick, for a button that closes and keeps what was changed.</param>
    public static UiRect CloseButton(out DadidButton button, bool keeps = false) =>
        IconButton(out button, keeps ? Glyphs.Tick : Glyphs.Close, keeps ? Theme.Green : Theme.Red, 108f);

    /// <summary>
    /// A button that sinks when pressed, with its content in a row. Its <see cref="ButtonStateModule"/> turns it grey.
    /// </summary>
    public static UiRect FatButton(out DadidButton button, Color color, params IEnumerable<UiRect> content)
    {
        var rect = ButtonBody(color, content, out var faces).Sized(Theme.ButtonWidth, Theme.ButtonHeight);
        // Two or three in a row give way before they overflow it.
        rect.Require<LayoutElement>().MinWidth = Theme.ButtonHeight;
        button = rect.Add(new SmartDadidButton
        {
            _group = rect.Add(new CanvasGroup()),
            _background = faces._stroke!.UiRect,
            _side = faces._side!.UiRect,
            _top = faces._top!.UiRect,
            TintedGraphic = faces._top,
        });
        return rect.With(faces);
    }

    /// <summary>Makes a button of anything, such as a card or a bare icon. It shrinks when pressed.</summary>
    public static UiRect Pressable(this UiRect rect, out DadidButton button)
    {
        button = rect.Add(new ScalableDadidButton { _group = rect.SceneObject.GetOrAdd<CanvasGroup>() });
        return rect.Holding(Node("Touch").With(new Image { Color = Color.Clear }).Fill());
    }

    /// <summary>An on/off switch, off until <see cref="DadidToggle.InitWith"/> says otherwise.</summary>
    public static UiRect Switch(out DadidToggle toggle)
    {
        var travel = new Vector3(42f, 0f, 0f);
        var knob = Slab(Theme.Ink, 46f).Named("Knob").Sized(92f, 92f).Holding(
            Slab(Theme.Sand, 40f).Fill(Theme.Line),
            Slab(Theme.Paper, 40f).Fill(Raised(Theme.Line, 9f)));
        var rect = Layers(176f, 92f,
            Slab(Theme.Ink, 38f).Fill(new Insets(0f, 8f)).TakingHits(margin: 16f),
            Slab(Theme.Grey, 32f).Fill(new Insets(Theme.Line, 8f + Theme.Line)).Out(out Image back),
            Slab(Theme.Ink with { A = 0.2f }, 32f, ThemeSprites.Lip).Fill(new Insets(Theme.Line, 8f + Theme.Line)).Turned(180f),
            knob).Named("Switch");
        knob.LocalPosition = -travel;
        toggle = rect.Add(new DadidToggle
        {
            _group = rect.Add(new CanvasGroup()),
            _switch = knob.Require<Image>(),
            _back = back,
            _onColor = Theme.Green,
            _onPosition = travel,
            _offColor = Theme.Grey,
            _offPosition = -travel,
        });
        return rect;
    }

    /// <summary>A bar with a knob to drag.</summary>
    public static UiRect SliderBar(out Slider slider, Color? color = null)
    {
        var fill = Slab(color ?? Theme.Blue, 14f, ThemeSprites.Shaded).Fill(new Insets(-14f, 0f));
        var knob = Slab(Theme.Ink, 26f).Named("Knob").Fill(new Insets(-34f, -28f)).Holding(
            Slab(Theme.Yellow.Darker(0.4f), 20f).Fill(Theme.Line),
            Slab(Theme.Yellow, 20f, ThemeSprites.Shaded).Fill(Raised(Theme.Line, 10f)));
        slider = new Slider { Fill = fill, Handle = knob };
        return Layers(400f, 88f,
            Slab(Theme.Ink, 20f).Fill(new Insets(14f, 24f)).TakingHits(margin: 30f),
            Node("Track", fill, knob).Fill(new Insets(34f, 30f))).Named("Slider").With(slider).Grow();
    }

    /// <summary>A row of tabs over their pages. The screen selects the first one when it loads.</summary>
    public static UiRect Tabs(out TabsControl control, params (UiRect Caption, UiRect Page)[] tabs)
    {
        var row = Row(tabs.Select(tab => Tab(tab.Caption))).Spaced(12f).Named("Tabs");
        var rect = Column([row, .. tabs.Select(tab => tab.Page.Hidden())]).Grouped(out var group).Grow();
        control = rect.Add(new TabsControl
        {
            _group = group,
            _tabs = row.GetAllInChildren<TabButton>(includeInactive: true),
            _pages = [.. tabs.Select(tab => tab.Page.Grouped(out var page).Add(new TabPage { _group = page }))],
        });
        return rect;
    }

    private static UiRect Tab(UiRect caption)
    {
        var rect = ButtonBody(Theme.Yellow, [caption], out var faces).Named("Tab").Tall(116f).Grow();
        faces._inactiveState = Theme.Skin(Theme.Sand.Darker(0.15f));
        return rect.With(new TabButton { _group = rect.Add(new CanvasGroup()) }).With(faces)
            .With(new TabHighlight { _state = faces });
    }

    private static UiRect ButtonBody(Color color, IEnumerable<UiRect> content, out ButtonStateModule faces)
    {
        const float Radius = 38f;
        var skin = Theme.Skin(color);
        var gloss = Gloss(Radius - 14f).Fill(new Insets(9f, 9f, 7f, 0f));
        gloss.AnchorMin = new Vector2(0f, 0.52f);
        var rect = Node("Button",
            Slab(skin.Stroke, Radius).Named("Stroke").Fill().TakingHits(margin: 8f).Out(out Image stroke),
            Slab(skin.Side, Radius - Theme.Line).Named("Side").Fill(Theme.Line).Out(out Image side),
            Slab(skin.Top, Radius - Theme.Line, ThemeSprites.Shaded).Named("Top").Fill(Raised(Theme.Line, ButtonLip))
                .Out(out Image top)
                .Holding(gloss, Row(content).Named("Content").Spaced(12f).Padded(new Insets(14f, 14f, 0f, 4f)).Fill()));
        faces = new ButtonStateModule
        {
            _stroke = stroke,
            _side = side,
            _top = top,
            _activeState = skin,
            _inactiveState = Theme.Skin(Theme.Grey),
        };
        return rect;
    }
}
