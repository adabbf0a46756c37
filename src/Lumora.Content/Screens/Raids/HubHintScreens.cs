using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The raid hub's hint popups, one scene for each: what comes from where, with a row for each station that leads there,
/// and, for glyphs and orb shards, a block that leads to the running season's pass; and the glyph popup, which tells what
/// each kind of glyph adds to an arena's chest.
/// </summary>
internal static class HubHintScreens
{
    public static void Register()
    {
        Catalogue.RegisterScene(nameof(GlyphScreen), GlyphPopup);
        Hint<HubResourceHintScreen>(
            "hub_hint_title_key", "hub_hint_text_key", [HubModels.GuideBoard.Icon],
            (ResourceHintResult.ShowRaidsPortal, "hub_hint_portal_key"),
            (ResourceHintResult.ShowRebornPlate, "hub_hint_reborn_plate_key"),
            (ResourceHintResult.ShowHubTrader, "hub_hint_trader_key"),
            (ResourceHintResult.ShowShardsStore, "hub_hint_shards_store_key"));
        Hint<GlyphsHintScreen>(
            "glyphs_hint_title_key", "glyphs_hint_text_key", [ResourceModels.GlyphCommon.Icon, ResourceModels.GlyphSpecial.Icon],
            (ResourceHintResult.ShowRaidsPortal, "glyphs_hint_portal_key"),
            (ResourceHintResult.ShowHubTrader, "glyphs_hint_trader_key"));
        Hint<AscensionShardsHintScreen>(
            "shards_hint_title_key", "shards_hint_text_key", [ResourceModels.OrbsShards.Icon],
            (ResourceHintResult.ShowRaidsPortal, "shards_hint_portal_key"),
            (ResourceHintResult.ShowShardsStore, "shards_hint_shop_key"));
    }

    /// <summary>
    /// A hint popup under its screen's name. Its screen is wired here, once for every variant, and gets the season pass's
    /// block when it is a screen that has one.
    /// </summary>
    private static void Hint<TScreen>(
        string title, string text, Sprite[] pictures, params (ResourceHintResult Station, string Key)[] rows)
        where TScreen : HubResourceHintScreen => Catalogue.RegisterScene(typeof(TScreen).Name, () =>
    {
        var hint = Build(title, text, pictures, withPass: typeof(TScreen).IsAssignableTo(typeof(HintWithBattlePassScreen)), rows);
        var screen = hint.Popup.Root.SceneObject.Add<TScreen>();
        (screen._popup, screen._touchBlocker, screen._titleLayoutGroup, screen._hintControls) =
            (hint.Popup.View, hint.TouchBlocker, hint.Title, hint.Controls);
        if (screen is HintWithBattlePassScreen withPass)
            (withPass._popupRootTransform, withPass._battlePassHintControl) = (hint.Popup.Body, hint.Pass!);
    });

    private static void GlyphPopup()
    {
        var popup = Popup.Create(title: "glyph_screen_title_key", Theme.Purple, closeTime: 0.3f);
        popup.View._fadesShadeOnClose = false;
        var (sphere, rune) = (ResourceModels.OrbUncommon.Icon, ResourceModels.RuneUnspecified.Icon);
        var common = GlyphInfo(out var commonControl, sphere, rune);
        var special = GlyphInfo(out var specialControl, sphere, rune);
        popup.Body.Column(
            Label("glyph_screen_text_key", TextStyle.Paragraph),
            Kind(ResourceModels.GlyphCommon.Icon, "glyph_common_key", common),
            Kind(ResourceModels.GlyphSpecial.Icon, "glyph_special_key", special));
        popup.Root.Add(new GlyphScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _commonGlyphControl = commonControl,
            _specialGlyphControl = specialControl,
        });

        static UiRect Kind(Sprite glyph, string name, UiRect info) =>
            Row(Icon(glyph, 170f), Column(Label(name, TextStyle.Heading), info).Spaced(8f).Grow()).Spaced(20f).Named(name);
    }

    /// <summary>The picture of each station, for the rows that lead there.</summary>
    public static Sprite StationIcon(ResourceHintResult station) => station switch
    {
        ResourceHintResult.ShowRaidsPortal => DungeonModels.CaveArch.Icon,
        ResourceHintResult.ShowRebornPlate => HubModels.OrbPlate.Icon,
        ResourceHintResult.ShowHubTrader => HubModels.TraderStall.Icon,
        _ => HubModels.ShardStall.Icon,
    };

    /// <summary>The scene of a hint popup, for the caller to add its screen to.</summary>
    public static HintParts Build(
        string title, string text, Sprite[] pictures, bool withPass, params (ResourceHintResult Station, string Key)[] rows)
    {
        var popup = Popup.Create(title: title, Theme.Purple);
        var size = pictures.Length > 1 ? 200f : 260f;
        var showcase = Row([.. pictures.Select(picture => Icon(picture, size))]).Spaced(24f)
            .Sized(pictures.Length * (size + 24f) - 24f, size);
        var controls = rows.Select(row => HintRow(row.Station, row.Key)).ToList();
        popup.Body.Column(
            Showcase(showcase, 320f),
            Label(text, TextStyle.Paragraph),
            Well(controls.Select(control => control.Rect)));

        BattlePassHintControl? control = null;
        if (withPass)
        {
            var pass = Strip(
                    Icon(StoreModels.FreePass.Icon, 120f),
                    Column(Label("hint_season_pass_key", TextStyle.Body), Label(out var season, "", TextStyle.Bold)).Left(),
                    TextButton(out var open, "hint_go_key", Theme.Purple).Sized(180f, 120f))
                .Spaced(16f).Named("Season pass");
            popup.Body.Holding(pass);
            control = pass.Add(new BattlePassHintControl { _seasonName = [season], _seasonButton = open });
        }

        return new HintParts(
            popup, popup.Shade.UiRect.Add(new Button()), showcase.Require<LayoutGroup>(),
            [.. controls.Select(row => row.Control)], control);
    }

    private static (UiRect Rect, ResourceHintControl Control) HintRow(ResourceHintResult station, string key)
    {
        var rect = Strip(
                Icon(StationIcon(station), 120f),
                Label(key, TextStyle.Paragraph).Left(),
                TextButton(out var go, "hint_go_key").Sized(180f, 120f))
            .Spaced(16f).Named(station.ToString());
        return (rect, rect.Add(new ResourceHintControl { _result = station, _actionButton = go }));
    }

    /// <param name="Title">Laid out again once the texts are in.</param>
    /// <param name="Pass">Only in a popup with the season's block.</param>
    internal sealed record HintParts(
        Popup Popup, Button TouchBlocker, LayoutGroup Title, ResourceHintControl[] Controls, BattlePassHintControl? Pass);
}
