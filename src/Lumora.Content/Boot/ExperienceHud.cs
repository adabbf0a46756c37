using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The experience bars of the island, the hero and the home.</summary>
internal static class ExperienceHud
{
    private const float Width = 436f;
    private const float Height = 100f;

    private const float MedalSize = 96f;

    /// <summary>Of the track, on the left, for the caption; the numbers take the rest.</summary>
    private const float CaptionWidth = 120f;

    /// <summary>For the island bar's caption, which says that it counts XP: "Islands" alone read as a count of islands.</summary>
    private const float IslandCaptionWidth = 178f;

    /// <summary>For the hero's longer caption, which says that his bar counts XP and not health.</summary>
    private const float HeroCaptionWidth = 160f;

    /// <summary>Where the track begins, under the medal's right edge.</summary>
    private const float TrackStart = 78f;

    private static readonly TextStyle LevelStyle = TextStyle.Bold with { Size = 44f };

    public static UiRect Island(out LevelProgressBar bar)
    {
        var look = Build(Theme.Yellow, "island_level_caption_key", Label(out var level, style: LevelStyle), IslandCaptionWidth, Lock());
        look.Root.Holding(Icon(out var crown, Glyphs.Crown, 56f).On(Alignment.UpperLeft, 24f, -6f).Turned(24f));
        bar = look.Root.Add(new LevelProgressBar
        {
            _xpProgress = look.Fill,
            _xpProgressTemp = look.Lead,
            _overlay = look.Flash,
            _xpCounter = look.Counter,
            _xpProgressTransform = look.Track,
            _xpVfx = Stars(look.Root),
            _levelCounter = level,
            _crown = crown,
        });
        return look.Root.Named("IslandLevel");
    }

    /// <param name="isLevelHud">Follows the hero's gains, and hides until he has a weapon.</param>
    public static UiRect Hero(bool isLevelHud)
    {
        var look = Build(Theme.Blue, "hero_level_caption_key", Text(out var level, style: LevelStyle), HeroCaptionWidth);
        return look.Root.Named("HeroLevel").Holding(Icon(Glyphs.Sword, 56f).On(Alignment.UpperLeft, 18f, -12f)).With(
            new PlayerLevelProgressBar
            {
                _xpProgress = look.Fill,
                _xpProgressTemp = look.Lead,
                _overlay = look.Flash,
                _xpCounter = look.Counter,
                _plainLevelCounter = level,
                _isLevelHUD = isLevelHud,
            });
    }

    public static UiRect Home()
    {
        var look = Build(Theme.Green, "home_level_caption_key", Text(out var level, style: LevelStyle));
        look.Root.Grouped(out var group).Holding(
            Icon(out var chest, PropModels.Chest.Icon, 100f).On(Alignment.MiddleRight, 36f),
            IconButton(out var info, Glyphs.Info, size: 84f).On(Alignment.MiddleRight, 140f));
        return look.Root.Named("HomeLevel").With(new HomeProgressBar
        {
            _xpProgress = look.Fill,
            _xpProgressTemp = look.Lead,
            _overlay = look.Flash,
            _xpCounter = look.Counter,
            _xpVfx = Stars(look.Root),
            _levelCounter = level,
            _canvasGroup = group,
            _chest = chest,
            _homeLevelInfoButton = info,
        });
    }

    /// <param name="caption">Says whose level it is: the bars stand side by side and look alike.</param>
    /// <param name="underMedal">Layers over the track that tuck under the medal, as the track does.</param>
    private static Look Build(Color color, string caption, UiRect level, params UiRect[] underMedal) =>
        Build(color, caption, level, CaptionWidth, underMedal);

    private static Look Build(Color color, string caption, UiRect level, float captionWidth, params UiRect[] underMedal)
    {
        var name = Label(out _, caption, TextStyle.SmallBold with { Size = 28f }).Fill(new Insets(30f, 0f, 4f, 6f));
        name.Require<TextLabel>().Alignment = Alignment.MiddleLeft;
        var numbers = Text(out var counter, "", TextStyle.SmallBold with { Size = 34f }).Fill(new Insets(captionWidth, 24f, 2f, 6f));
        counter.Alignment = Alignment.MiddleRight;
        var track = Node("Track",
            Slab(Theme.Ink, 29f).Fill(),
            Slab(Theme.Ink.Lighter(0.16f), 23f).Fill(Theme.Line),
            PillFill(out var lead, Theme.White).Fill(Theme.Line).Hidden(),
            PillFill(out var fill, color).Fill(Theme.Line),
            name,
            numbers,
            Slab(Theme.White, 23f).Named("Flash").Fill(Theme.Line).Grouped(out var flash).Hidden());
        // A new level swells the track from its end under the medal: swollen about its middle, it took the caption's first
        // letters under the medal.
        track.Pivot = new Vector2(0f, 0.5f);
        track.Fill(new Insets(TrackStart, 0f, 21f, 21f));
        var medal = Layers(MedalSize, MedalSize,
            Slab(Theme.Ink, 48f).Fill(),
            Slab(color, 42f, ThemeSprites.Shaded).Fill(Theme.Line),
            level.Fill(new Insets(14f, 14f, 12f, 16f)));
        var root = Layers(Width, Height, [track, .. underMedal, medal.At(Alignment.MiddleLeft)]);
        return new Look(root, track, fill, lead, flash, counter);
    }

    private static LevelProgressVFX Stars(UiRect bar)
    {
        var sky = Node("Stars").Fill();
        bar.Holding(sky);
        return sky.Add(new LevelProgressVFX
        {
            _vfxParticleTemplate = Scenes.BuildTemplate(() => Node("Star", Icon(Glyphs.Star, 56f).Tinted(Theme.Yellow))),
        });
    }

    private static UiRect Lock()
    {
        var rect = Node("Lock",
                Slab(Theme.Ink, 33f).Fill(),
                Slab(Theme.Red, 27f, ThemeSprites.Shaded).Fill(Theme.Line),
                Row(Icon(Glyphs.Lock, 56f), Amount(out var icon, out var price, style: TextStyle.SmallBold))
                    .Fill(new Insets(MedalSize - TrackStart, 0f, 0f, 0f)))
            .Fill(new Insets(TrackStart, 0f, 17f, 17f)).Pressable(out var button);
        return rect.With(new LevelProgressLock { _icon = icon, _priceText = price, _button = button });
    }

    private sealed record Look(
        UiRect Root, UiRect Track, ProgressBarFillImage Fill, ProgressBarFillImage Lead, CanvasGroup Flash, TextLabel Counter);
}
