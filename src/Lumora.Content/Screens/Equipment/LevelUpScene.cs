/*
 * Lays out the level-up celebration and hands its parts to a LevelUpScreen component. Build makes
 * the tree with the Ui helpers, which pass the needed pieces back as out variables, and fills the
 * screen's fields from them once the whole tree stands. Stats and rewards begin as bare containers
 * with a list component each, whose entries are built by StatRow and Reward through
 * ItemCards.Template. Both laurel branches share one sprite, drawn on first use, and Branch
 * mirrors it for the right side.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The <see cref="LevelUpScreen"/>: the level on a star between laurels, the stats that grew, and the rewards.</summary>
internal static class LevelUpScene
{
    private static Sprite Laurel => field ??= ThemeAtlas.Add(nameof(Laurel), 200, 320, canvas =>
    {
        const string Stem = "M186 306 Q50 270 66 70";
        // The blade's foot is at the origin and its tip 66 above, so that the translate and rotate
        // in DrawBlade turn it about its joint.
        const string Blade = "M0 0 Q-30 -32 0 -66 Q30 -32 0 0 Z";
        (float X, float Y, float Lean)[] joints = [(150f, 293f, -62f), (104f, 256f, -38f), (76f, 200f, -16f), (65f, 138f, -4f)];
        // The whole branch is drawn in ink before any of it in colour, and 12 wider: the stem at
        // 21 and then 9, the blades at 12 and then 0. Going blade by blade would lay the ink of
        // one over the colour of its neighbour.
        foreach (var width in new[] { 12f, 0f })
        {
            canvas.Draw(Stem, width > 0f ? Theme.Ink : Theme.Orange, width + 9f);
            DrawBlade(66f, 78f, 6f);
            foreach (var (x, y, lean) in joints)
            {
                // A joint bears two blades, one to either side of its lean: the lowest, at -62,
                // gets them at -104 and -16.
                DrawBlade(x, y, lean - 42f);
                DrawBlade(x, y, lean + 46f);
            }

            void DrawBlade(float x, float y, float angle)
            {
                canvas.Save();
                canvas.Translate(x, y);
                canvas.RotateDegrees(angle);
                canvas.Draw(Blade, width > 0f ? Theme.Ink : Theme.Yellow, width);
                canvas.Restore();
            }
        }
    });

    public static void Build()
    {
        var stats = Column().Spaced(16f);
        var rune = ModelLibrary.Find(nameof(ResourceType.RuneUnspecified))!.Icon;
        var runes = Layers(ItemCards.Size, ItemCards.Size,
            Slab(Theme.Ink, 34f).Fill(),
            Slab(Theme.Purple.Lighter(0.3f), 28f).Fill(Theme.Line),
            Slab(Theme.Purple.Darker(0.3f), 23f).Fill(12f),
            Icon(rune).Fill(new Insets(26f, 26f, 16f, 42f)),
            Text(out var runeCount, "", TextStyle.SmallBold).Sized(150f, 54f).At(Alignment.LowerCenter, y: 10f))
                .Grouped(out var runeGroup);
        var rewards = Row(runes);
        // The group stored as _levelUpPanel holds the rays, the discs and the ribbon. The branches
        // and the title are its siblings, so a change to that group leaves them as they are.
        var scene = Celebration.Around(nameof(LevelUpScreen), Column(
            Layers(900f, 620f,
                Layers(900f, 620f,
                    ShiningRays(out _, 900f).On(Alignment.MiddleCenter, y: 70f),
                    Icon(ThemeSprites.Circle, 340f).Tinted(Theme.Ink).On(Alignment.MiddleCenter, y: 70f).Holding(
                        Icon(ThemeSprites.Circle, 324f).Tinted(Theme.Yellow),
                        Icon(ThemeSprites.Circle, 276f).Tinted(Theme.Blue.Darker(0.2f)),
                        Text(out var level, "", TextStyle.Huge with { Size = 190f }).Sized(230f, 240f)),
                    Ribbon(Node("Place"), 800f, Theme.Orange).At(Alignment.LowerCenter)).Grouped(out var panel),
                Branch(out var left, 1f),
                Branch(out var right, -1f),
                Label("level_up_title_key", TextStyle.Title).Sized(560f, 104f).On(Alignment.LowerCenter, y: 106f)
                    .Out(out TextLabel title)),
            Column(Label("level_up_stats_key", TextStyle.Body with { Color = Theme.Cream with { A = 0.8f } }), stats).Spaced(12f),
            Label("level_up_rewards_key", TextStyle.Bold with { Color = Theme.Yellow }).Out(out TextLabel rewardsText),
            rewards,
            Celebration.TapToContinue(out var tap)).Spaced(36f));

        scene.Root.Add(new LevelUpScreen
        {
            _shade = scene.Shade,
            _canvasGroup = scene.Group,
            _touchBlocker = scene.TouchBlocker,
            _levelText = level,
            _statsList = stats.Add(new ItemStatsList { _source = ItemCards.Template<StatView>(StatRow) }),
            _rewardsList = rewards.Add(new MaterialCardList { _source = ItemCards.Template<InventoryMaterialCard>(Reward) }),
            _runesCounter = runes.Add(new VisibleCounterView { _canvasGroup = runeGroup, _counter = runeCount }),
            _levelUpPanel = panel,
            _leftBranch = left,
            _rightBranch = right,
            _levelUpText = title,
            _rewardsText = rewardsText,
            _tapToContinueText = tap,
        });
    }

    /// <summary>It turns about its foot.</summary>
    private static UiRect Branch(out Image image, float side)
    {
        image = new Image { Sprite = Laurel, TakesHits = false };
        // The size keeps the 5 to 8 shape of the 200 by 320 sprite. The pivot lies about where the
        // stem starts: 186 / 200 is 0.93 across, and (320 - 306) / 320 is 0.04 up.
        var branch = Node("Branch").Sized(250f, 400f).With(image);
        (branch.Pivot, branch.LocalScale) = (new Vector2(0.9f, 0.05f), new Vector3(side, 1f, 1f));
        // The holder without a size takes the offset: side 1 stands at -110, and side -1 at 110
        // with its x scale flipped.
        return Layers(0f, 0f, branch).On(Alignment.MiddleCenter, -110f * side, -118f);
    }

    private static UiRect Reward()
    {
        var rect = ItemCards.Material(out var card);
        card._selectButton!.Enabled = false;
        return rect;
    }

    private static UiRect StatRow()
    {
        var row = Node("Stat", Slab(Theme.White with { A = 0.13f }, 40f).Fill()).Row(
            Icon(out var icon, size: 100f),
            Text(out var before).Wide(150f),
            Icon(Glyphs.ArrowRight, 64f).Tinted(Theme.Yellow),
            Text(out var after, "", TextStyle.Title with { Color = Theme.Green }).Wide(190f)).Sized(680f, 120f)
                .Grouped(out var group);
        // The text before the arrow is the view's _description, the one after it its
        // _upgradeValue.
        return row.With(new StatView { _canvasGroup = group, _icon = icon, _description = before, _upgradeValue = after });
    }
}
