/*
 * Builds round countdown dials and the HUD columns that use them. The dials share one stack of
 * discs, whose coloured ring is handed out so that a timer component can change its fill. Each
 * column carries a factory with a list of templates, one per timer type, made by running a recipe
 * over the enum; glyph and colour come from the type.
 */
namespace Lumora.Content;

// Countdowns.
internal static partial class Ui
{
    /// <summary>A ring that runs out, with the seconds in its middle.</summary>
    public static UiRect CountdownRing(out TimerRing timer, float size = 160f, Color? color = null)
    {
        // The text is held after the dial's discs and so is drawn over them. At size 160 it has a
        // box of 96 and a font size of 67.2.
        var rect = Dial(out var ring, size, color ?? Theme.Yellow)
            .Holding(Text(out var seconds, "", TextStyle.Bold with { Size = size * 0.42f }).Fill(size * 0.2f));
        timer = rect.Add(new TimerRing { _ring = ring, _timeText = seconds });
        return rect;
    }

    /// <summary>
    /// The dial over something that grows back. Hidden until <see cref="ResourceReviveTimer.ShowTimer"/>. What grows back is
    /// drawn faint in its middle, so that the dial reads as a wait and not as something there to take.
    /// </summary>
    public static UiRect ReviveDial(out ResourceReviveTimer timer, Sprite? icon = null, float size = 120f)
    {
        var what = Icon(icon ?? Glyphs.Clock, size * 0.55f).Tinted(Theme.White with { A = 0.5f });
        // Besides being inactive, the dial starts with no alpha and no scale, so activating it
        // alone shows nothing: both must be raised too.
        var rect = Dial(out var ring, size, Theme.Green).Holding(what).Grouped(out var group).Hidden();
        (group.Alpha, rect.LocalScale) = (0f, Vector3.Zero);
        timer = rect.Add(new ResourceReviveTimer { _canvas = group, _timer = ring });
        return rect;
    }

    /// <summary>The HUD's column of running bonuses: <see cref="TimerIcon.Create"/> puts its icons here.</summary>
    public static UiRect TimerIcons() => Column().Named("Timer icons").Spaced(12f)
        .With(new TimerIconFactory { _templates = TimerTemplates(TimerIconTemplate) });

    /// <summary>The HUD's column of passing ad offers: <see cref="TimerButton.Create"/> puts its buttons here.</summary>
    public static UiRect TimerButtons() => Column().Named("Timer buttons").Spaced(12f)
        .With(new TimerButtonFactory { _templates = TimerTemplates(TimerButtonTemplate) });

    /// <summary>
    /// None gets no template. A new enum value gets one by itself, with the clock and blue unless
    /// the switches below name it.
    /// </summary>
    private static List<T> TimerTemplates<T>(Func<TimerIconType, T> recipe) =>
        Scenes.BuildTemplate(
            () => Enum.GetValues<TimerIconType>().Where(type => type != TimerIconType.None).Select(recipe).ToList());

    private static TimerIcon TimerIconTemplate(TimerIconType type)
    {
        // The group sits on the inner layers, so fading it leaves the outer rectangle, which the
        // column lays out, untouched. The dial takes the upper 128 of 168 and the clock plate the
        // lower 50, so they overlap by 10.
        var rect = Layers(150f, 168f,
            Layers(150f, 168f,
                Dial(out _, 128f, ColorOf(type)).At(Alignment.UpperCenter).Holding(Icon(out var icon, GlyphOf(type), 84f)),
                Layers(150f, 50f,
                    Slab(Theme.Ink, 25f).Fill(),
                    Text(out var clock, "", TextStyle.SmallBold).Fill(new Insets(12f, 4f)))
                        .At(Alignment.LowerCenter)).Grouped(out var group));
        return rect.Named($"Timer icon {type}").Add(new TimerIcon
        {
            _type = type,
            _canvas = group,
            _icon = icon,
            _timerRing = rect.Add(new ClockIconTimer { _timer = clock }),
        });
    }

    private static TimerButton TimerButtonTemplate(TimerIconType type)
    {
        // The component that AdSign hands out is added to the face itself and also serves as the
        // timer button's _button.
        var face = Dial(out var ring, 150f, ColorOf(type))
            .Holding(Icon(out var icon, GlyphOf(type), 96f), AdSign(out var ad, 68f).On(Alignment.LowerRight, -22f, 22f))
            .Pressable(out _).With(ad);
        var rect = Layers(150f, 160f, Layers(150f, 150f, face).Grouped(out var group));
        return rect.Named($"Timer button {type}").Add(new TimerButton
        {
            _type = type,
            _canvas = group,
            _icon = icon,
            _timerRing = rect.Add(new TimerRing { _ring = ring }),
            _button = ad,
        });
    }

    private static Sprite GlyphOf(TimerIconType type) => type switch
    {
        TimerIconType.PlayerBoost => Glyphs.Bolt,
        TimerIconType.Pet => Glyphs.Paw,
        TimerIconType.Backpack => Glyphs.Bag,
        TimerIconType.Vip => Glyphs.Crown,
        _ => Glyphs.Clock,
    };

    /// <summary>
    /// Backpack has its own glyph but shares the default blue.
    /// </summary>
    private static Color ColorOf(TimerIconType type) => type switch
    {
        TimerIconType.PlayerBoost => Theme.Orange,
        TimerIconType.Pet => Theme.Green,
        TimerIconType.Vip => Theme.Purple,
        _ => Theme.Blue,
    };

    private static UiRect Dial(out Image ring, float size, Color color)
    {
        var inner = size - 2f * Theme.Line;
        // The cream disc covers the middle of the coloured one, which leaves a band. With an inner
        // size of 100 the cream is 76 wide and the band 12.
        var rect = Layers(size, size,
            Icon(ThemeSprites.Circle, size).Tinted(Theme.Ink),
            Icon(ThemeSprites.Circle, inner).Tinted(Theme.Ink.Lighter(0.2f)),
            Icon(out ring, ThemeSprites.Circle, inner).Tinted(color),
            Icon(ThemeSprites.Circle, inner * 0.76f).Tinted(Theme.Cream)).Named("Dial");
        ring.Fill = ImageFill.Clockwise;
        return rect;
    }
}
