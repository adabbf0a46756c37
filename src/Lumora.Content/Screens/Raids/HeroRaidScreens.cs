using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The hero raid's start and information screens, and the warning before leaving a raid: small popups over the hub.
/// </summary>
internal static class HeroRaidScreens
{
    public static void Register()
    {
        Catalogue.RegisterScene(nameof(HeroRaidStartScreen), Start);
        Catalogue.RegisterScene(nameof(HeroRaidInfoScreen), Info);
        Catalogue.RegisterScene(nameof(RaidExitWarningScreen), ExitWarning);
    }

    private static void Start()
    {
        var popup = Popup.Create(title: "hero_raid_title_key", Theme.Red);
        popup.Body.Column(
            Icon(Glyphs.Crown, 150f).Named("Crown").Grouped(out var crown),
            Label("hero_raid_caption_key", TextStyle.Paragraph).Named("Caption").Grouped(out var caption),
            Label(out var level, "hero_raid_level_key", TextStyle.Title).Named("Level").Grouped(out var levelGroup),
            // Named like the hero's level below it, so that the two numbers read as the raid's and the one it asks of him.
            Row(Label("hero_raid_level_number_key", TextStyle.Paragraph),
                Pill(Text(out var number, "1", TextStyle.Bold).Sized(100f, 70f))).Spaced(16f).Named("LevelNumber")
                .Grouped(out var numberGroup),
            // What the raid's chest gives, named so that the two pictures read as a reward.
            Row(Label("loot_key", TextStyle.Paragraph), Icon(ModelLibrary.Find(nameof(ResourceType.OrbUncommon))?.Icon, 72f),
                Icon(ModelLibrary.Find(nameof(ResourceType.OrbsShards))?.Icon, 72f)).Spaced(24f).Named("Tokens").Grouped(out var tokens),
            IconButton(out var info, Glyphs.Info, size: 84f).Named("Info").Grouped(out var infoGroup),
            // The level the raid is meant for over the hero's own, so that the two are read together.
            Column(
                Row(Label("hero_raid_recommended_key", TextStyle.Paragraph),
                    Pill(Text(out var recommended, "", TextStyle.Bold).Sized(100f, 70f))).Spaced(16f),
                Row(Label("hero_raid_your_level_key", TextStyle.Paragraph),
                    Pill(Text(out var heroLevel, "", TextStyle.Bold).Sized(100f, 70f))).Spaced(16f)).Spaced(10f).Named("Recommended")
                .Grouped(out var recommendedGroup),
            TextButton(out var start, "hero_raid_start_key", Theme.Green).Named("Start").Grouped(out var startGroup));
        popup.View.CloseButton!.UiRect.Grouped(out var closeGroup);
        popup.Root.Add(new HeroRaidStartScreen
        {
            _popup = popup.View,
            _level = level,
            _levelNumber = number,
            _recomendationLevel = recommended,
            _heroLevel = heroLevel,
            _startButton = start,
            _infoButton = info,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _iconCrown = crown,
            _captionCanvas = caption,
            _levelCanvas = levelGroup,
            _levelNumberCanvas = numberGroup,
            _tokenCounter = tokens,
            _infoButtonCanvas = infoGroup,
            _recomendationLevelCanvas = recommendedGroup,
            _startButtonCanvas = startGroup,
            _closeButtonCanvas = closeGroup,
        });
    }

    private static void Info()
    {
        var popup = Popup.Create(title: "hero_raid_info_title_key", Theme.Red, closable: false, shade: 0.8f);
        popup.Body.Column(
            Icon(Glyphs.Crown, 130f).Grouped(out var icon),
            Label("hero_raid_caption_key", TextStyle.Paragraph).Grouped(out var caption),
            Label("hero_raid_info_1_key", TextStyle.Paragraph).Grouped(out var info1),
            Label("hero_raid_info_2_key", TextStyle.Paragraph).Grouped(out var info2),
            Row(Label("hero_raid_info_recommended_key", TextStyle.Paragraph),
                Pill(Text(out var recommended, "", TextStyle.Bold).Sized(100f, 70f))).Spaced(16f).Grouped(out var recommendation),
            Label("hero_raid_tap_key", TextStyle.Bold).Grouped(out var tap));
        popup.Root.Add(new HeroRaidInfoScreen
        {
            _popup = popup.View,
            _recomendationLevel = recommended,
            // On the root, so that a tap on the panel goes on as well as one on the shade.
            _touchBlocker = popup.Root.Add(new Button()),
            _tapToSkipText = tap,
            _icon = icon,
            _caption = caption,
            _info1 = info1,
            _info2 = info2,
            _recomendation = recommendation,
        });
    }

    private static void ExitWarning()
    {
        var popup = Popup.Create(title: "raid_exit_title_key", Theme.Red, closable: false);
        popup.Body.Column(
            Label("raid_exit_text_key", TextStyle.Paragraph),
            Row(TextButton(out var exit, "raid_exit_leave_key", Theme.Red),
                TextButton(out var stay, "raid_exit_stay_key", Theme.Green)).Spaced(40f));
        popup.Root.Add(new RaidExitWarningScreen
        {
            _popup = popup.View,
            _title = popup.Title!,
            _exitButton = exit,
            _stayButton = stay,
        });
    }
}
