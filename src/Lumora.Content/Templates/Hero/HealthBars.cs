using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The looks of the health bars.</summary>
internal static class HealthBars
{
    public static UiRect Layer()
    {
        var hero = Node("Hero's bar").Fill();
        return Node("Health bars").Fill().Holding(hero).With(new HealthBarFactory
        {
            _templates = [.. Enum.GetValues<HealthBarType>().Select(type => Scenes.BuildTemplate(() => Template(type)))],
            _heroLayer = hero,
        });
    }

    /// <summary>The last number is the height over the bar's root, which is at its owner's feet.</summary>
    private static BaseHealthBar Template(HealthBarType type) => type switch
    {
        // Wider and taller than a foe's, so that it is found at a glance in the thick of a fight.
        HealthBarType.Player => Floating(type, Theme.Green, 220f, 42f, 3f, givesWayToSigns: true, HeroHealth, Glyphs.Heart),
        HealthBarType.Enemy => Floating(type, Theme.Red, 140f, 28f, 3f),
        HealthBarType.EnemySmall => Floating(type, Theme.Red, 130f, 28f, 2f), // narrower was lost under the blows' numbers
        HealthBarType.Fish => Floating(type, Theme.Blue, 110f, 24f, 1.2f),
        HealthBarType.AnimalRed => Floating(type, Theme.Red, 120f, 26f, 2.2f),
        HealthBarType.AnimalBlue => Floating(type, Theme.Blue, 120f, 26f, 2.2f),
        HealthBarType.Tentacle => Floating(type, Theme.Purple, 190f, 32f, 5f),
        HealthBarType.StoneGolem => Floating(type, Theme.Orange, 340f, 42f, 6.5f),
        HealthBarType.Cthulhu or HealthBarType.Kraken => Floating(type, Theme.Purple, 420f, 46f, 7.5f),
        _ => Pinned(type),
    };

    /// <summary>
    /// The hero's: green in its dark rim, which holds it apart from the grass, going through yellow to red as his health runs
    /// out. In the blue of the experience bar over it, it was read as that, and a hero walked about nearly dead for a quarter
    /// of an hour without knowing it. A foe's stays red whatever it has left.
    /// </summary>
    internal static Gradient HeroHealth => field ??= new((0.25f, Theme.Red), (0.45f, Theme.Yellow), (0.7f, Theme.Green));

    /// <param name="givesWayToSigns">The hero's, which stands at the pads under the counts and prices of the places he serves.</param>
    /// <param name="mark">At its left end, saying what it counts: the hero's carries the heart of the fountains.</param>
    private static HealthBar Floating(
        HealthBarType type, Color color, float width, float height, float above, bool givesWayToSigns = false,
        Gradient? fillByValue = null, Sprite? mark = null)
    {
        var bar = Bar(type, color, width, height, TextStyle.SmallBold, out var fill, out var trail, out var name);
        if (mark is not null)
            bar.Holding(Icon(mark, height * 1.5f).On(Alignment.MiddleLeft, x: -height / 3f));
        CanvasGroup? fade = null;
        if (givesWayToSigns)
            bar.Grouped(out fade);
        return bar.Add(new HealthBar
        {
            _type = type,
            _image = fill,
            _additionalImage = trail,
            _ownerName = name,
            _offset = Vector3.Up * above,
            _givesWayToSigns = fade,
            _fillByValue = fillByValue,
        });
    }

    private static UIHealthBar Pinned(HealthBarType type)
    {
        var bar = Bar(type, Theme.Red, 600f, 58f, TextStyle.Bold, out var fill, out var trail, out var name);
        bar.At(Alignment.UpperCenter, y: -350f).Holding(Icon(Glyphs.Skull, 100f).On(Alignment.MiddleLeft, x: -20f));
        return bar.Add(new UIHealthBar { _type = type, _image = fill, _additionalImage = trail, _ownerName = name });
    }

    private static UiRect Bar(
        HealthBarType type, Color color, float width, float height, TextStyle style,
        out ProgressBarFillImage fill, out ProgressBarFillImage trail, out LocalizedTextModule name)
    {
        var line = MathF.Min(Theme.Line, height / 6f);
        return Layers(width, height,
            Slab(Theme.Ink, height / 2f).Fill(),
            PillFill(out trail, Theme.Cream).Fill(line),
            PillFill(out fill, color).Fill(line),
            Label(out name, "", style).Sized(MathF.Max(width, 320f), style.Size * 1.3f)
                .On(Alignment.UpperCenter, y: style.Size * 0.7f))
            .Named($"{type} bar");
    }
}
