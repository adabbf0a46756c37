namespace Lumora.Content;

// Bars, menus and other pieces that come with their component.
internal static partial class Ui
{
    /// <summary>A bar that reads "3 / 10" and hops when it grows.</summary>
    public static UiRect CountingBar(out UIProgressBar bar, Color? color = null, float height = 60f, bool showsCount = true)
    {
        var rect = Bar(out var fill, out var count, color, height: height).Grouped(out var group);
        bar = rect.Add(new UIProgressBar
        {
            _progressRoot = rect,
            _progressImage = fill,
            _xpCounter = count,
            _showCounter = showsCount,
            _canvas = group,
        });
        return rect;
    }

    /// <summary>A bar that reads "30%".</summary>
    public static UiRect PercentBar(out ProgressBar bar, Color? color = null, float height = 60f)
    {
        var rect = Bar(out var fill, out var percent, color, height: height).Grouped(out var group);
        percent.Text = "0%";
        bar = rect.Add(new ProgressBar { _fill = fill, _text = percent, _group = group });
        return rect;
    }

    /// <summary>A bar with round ends, for experience, charge and health.</summary>
    public static UiRect PillBar(out ProgressBarFillImage fill, Color? color = null, float height = 44f)
    {
        var line = MathF.Min(Theme.Line, height / 6f);
        return Layers(400f, height,
            Slab(Theme.Ink, height / 2f).Fill(),
            Slab(Theme.Ink.Lighter(0.16f), height / 2f - line).Fill(line),
            PillFill(out fill, color ?? Theme.Green).Fill(line)).Named("Bar").Grow();
    }

    /// <summary>The fill alone, for a bar that has more than one.</summary>
    public static UiRect PillFill(out ProgressBarFillImage fill, Color color)
    {
        fill = new ProgressBarFillImage { _sprite = ThemeSprites.Circle, Color = color, TakesHits = false };
        return Node("Fill").With(fill);
    }

    /// <summary>A number that is shortened from 1K on, and can count to a new value.</summary>
    public static UiRect Number(out UIIntTextValue value, string prefix = "", TextStyle? style = null)
    {
        var rect = Text(out var label, prefix + "0", style);
        value = rect.Add(new UIIntTextValue { _text = label, _prefix = prefix, _formatterType = NumberFormatterType.AANotation });
        return rect;
    }

    /// <summary>An icon with a count that hides itself at zero.</summary>
    public static UiRect OptionalAmount(out VisibleCounterView view, Sprite? sprite, TextStyle? style = null)
    {
        var rect = Amount(out _, out var count, sprite, style: style).Grouped(out var group);
        view = rect.Add(new VisibleCounterView { _canvasGroup = group, _counter = count });
        return rect;
    }

    /// <summary>What a glyph yields, and a button that asks where to find one.</summary>
    public static UiRect GlyphInfo(out GlyphInfoControl control, Sprite? sphere, Sprite? rune)
    {
        var rect = Well(
            Row(OptionalAmount(out var spheres, sphere), OptionalAmount(out var runes, rune)).Spaced(48f),
            TextButton(out var find, "glyph_info_find_key", Theme.Blue, Glyphs.Search));
        control = rect.Add(new GlyphInfoControl { _spheresCounter = spheres, _runesCounter = runes, _findGlyphButton = find });
        return rect;
    }

    /// <summary>A menu over the HUD, hidden until shown. Every button in it closes it, and so does a press beside it.</summary>
    public static UiRect MenuPopup(out PopupMenu menu, params IEnumerable<UiRect> entries)
    {
        var panel = Panel(entries).Holding(CloseButton(out _).On(Alignment.UpperRight, -22f, -22f)).On(Alignment.MiddleCenter);
        var rect = Node("Menu", Shade(out var shade).With(new Button()), panel).Fill().Grouped(out var group).Hidden();
        menu = rect.Add(new PopupMenu
        {
            _canvasGroup = group,
            _fadeImage = shade,
            _menuRT = panel,
            _closeButtons = rect.GetAllInChildren<Button>(includeInactive: true),
        });
        return rect;
    }

    /// <summary>
    /// Makes a vertical <see cref="Scroll"/> melt into the ground it lies on, where there is more to see, with a slim bar
    /// at its right edge while it holds more than it shows: a row cut at the bottom alone was taken for a panel too short.
    /// </summary>
    public static UiRect Fading(this UiRect scroll, Color ground)
    {
        var view = scroll.Require<ScrollView>();
        var (top, bottom) = (Fader(1f), Fader(0f));
        var track = Node("Scrollbar");
        (track.AnchorMin, track.AnchorMax, track.Pivot) = (new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f));
        track.SetOffsets(new Vector2(-14f, 12f), new Vector2(-2f, -12f));
        track.Add(new Image { Sprite = ThemeSprites.Rounded, Kind = ImageKind.Sliced, Color = ground.Darker(0.08f), TakesHits = false });
        var handle = Node("Handle").With(new Image
        {
            Sprite = ThemeSprites.Rounded,
            Kind = ImageKind.Sliced,
            Color = Theme.Sand.Darker(0.42f),
            TakesHits = false,
        });
        track.Holding(handle.Fill());
        view.VerticalBar = track.Add(new Scrollbar { Handle = handle, Direction = TrackDirection.BottomToTop });
        return scroll.Holding(top, bottom, track).With(new ScrollFadeHandler
        {
            _scrollRect = view,
            _contentRT = view.Content,
            _topFaderRT = top,
            _bottomFaderRT = bottom,
            _bar = track.SceneObject,
        });

        UiRect Fader(float edge)
        {
            var strip = Node("Fader").With(new Image { Sprite = Ramp(edge), Color = ground, TakesHits = false });
            (strip.AnchorMin, strip.AnchorMax, strip.Pivot) =
                (new Vector2(0f, edge), new Vector2(1f, edge), new Vector2(0.5f, edge));
            strip.SizeDelta = new Vector2(0f, 56f);
            return strip;
        }
    }

    /// <summary>Lets a picture drift a little. It must lie in the middle of a parent that has no layout.</summary>
    public static UiRect Floating(this UiRect rect, float radius = 7f) => rect.With(new UiFloater { _radius = radius });

    /// <summary>Lets a picture hop. It must lie in the middle of a parent that has no layout.</summary>
    public static UiRect Hopping(this UiRect rect, float height = 20f, float time = 1f) =>
        rect.With(
            new VerticalBounceAnimator { _height = height, _time = time, _curve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f)) });

    private static Sprite Ramp(float edge) => edge > 0f ? RampUp : RampDown;

    private static Sprite RampUp => field ??= new Sprite(Texture.Generate(2, 32, uv => Color.White with { A = uv.Y }));

    private static Sprite RampDown => field ??= new Sprite(Texture.Generate(2, 32, uv => Color.White with { A = 1f - uv.Y }));
}
