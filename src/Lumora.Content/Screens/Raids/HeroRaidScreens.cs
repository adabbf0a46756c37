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
        UiRect[] elements =
        [
            Icon(Glyphs.Crown, 150f).Named("Crown"),
            Label("hero_raid_caption_key", TextStyle.Paragraph).Named("Caption"),
            Label(out var level, "hero_raid_level_key", TextStyle.Title).Named("Level"),
            Pill(Text(out var number, "1", TextStyle.Title).Sized(160f, 100f)).Named("LevelNumber"),
            Row(Icon(ModelLibrary.Find(nameof(ResourceType.OrbUncommon))?.Icon, 72f),
                Icon(ModelLibrary.Find(nameof(ResourceType.OrbsShards))?.Icon, 72f)).Spaced(24f).Named("Tokens"),
            IconButton(out var info, Glyphs.Info, size: 84f).Named("Info"),
            Row(Label("hero_raid_recommended_key", TextStyle.Paragraph),
                Pill(Text(out var recommended, "", TextStyle.Bold).Sized(100f, 70f))).Spaced(16f).Named("Recommended"),
            TextButton(out var start, "hero_raid_start_key", Theme.Green).Named("Start"),
        ];
        var groups = new List<CanvasGroup>();
        foreach (var element in elements)
        {
            element.Grouped(out var group);
            groups.Add(group);
        }

        popup.Body.Column(elements);
        popup.Root.Add(new HeroRaidStartScreen
        {
            _popup = popup.View,
            _level = level,
            _levelNumber = number,
            _recomendationLevel = recommended,
            _startButton = start,
            _infoButton = info,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _elements = groups,
        });
    }

    private static void Info()
    {
        var popup = Popup.Create(title: "hero_raid_info_title_key", Theme.Red, closable: false, shade: 0.8f);
        var tap = Label("hero_raid_tap_key", TextStyle.Bold).Grouped(out var tapGroup);
        popup.Body.Column(
            Icon(Glyphs.Crown, 130f),
            Label("hero_raid_info_1_key", TextStyle.Paragraph),
            Label("hero_raid_info_2_key", TextStyle.Paragraph),
            Row(Label("hero_raid_info_recommended_key", TextStyle.Paragraph),
                Pill(Text(out var recommended, "", TextStyle.Bold).Sized(100f, 70f))).Spaced(16f),
            tap);
        popup.Root.Add(new HeroRaidInfoScreen
        {
            _popup = popup.View,
            _recomendationLevel = recommended,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _tapToSkipText = tapGroup,
        });
    }

    private static void ExitWarning()
    {
        var popup = Popup.Create(title: "raid_exit_title_key", Theme.Red, closable: false);
        popup.Body.Column(
            Label("raid_exit_text_key", TextStyle.Paragraph),
            Row(TextButton(out var exit, "raid_exit_leave_key", Theme.Red),
                TextButton(out var stay, "raid_exit_stay_key", Theme.Green)).Spaced(40f));
        popup.Root.Add(new RaidExitWarningScreen { _popup = popup.View, _exitButton = exit, _stayButton = stay });
    }
}
