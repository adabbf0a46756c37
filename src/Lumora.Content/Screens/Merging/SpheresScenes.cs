/*
 * Registers and builds three popups for ascension orbs: merging, odds and hints. Register hands
 * the catalogue one build method per screen name, and each method creates its popup, fills the
 * body and then adds the screen component with references to the parts. Odds and Hint both read
 * the Orbs array, so its order decides what they show. Merge works with the pieces from Orb and
 * Card instead.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The screens of ascension orbs: the merge, the odds and the hint of where orbs come from.</summary>
internal static class SpheresScenes
{
    /// <summary>
    /// Runs from the lowest rarity to the highest. Odds makes a strip for each entry in this order
    /// and Hint shows the first three, so inserting or reordering entries changes both screens.
    /// </summary>
    private static readonly ResourceType[] Orbs =
        [ResourceType.OrbUncommon, ResourceType.OrbRare, ResourceType.OrbEpic, ResourceType.OrbLegend];

    /// <summary>
    /// The methods are passed, not called, so registering builds no popup by itself.
    /// </summary>
    public static void Register()
    {
        Catalogue.RegisterScene(nameof(AscensionSpheresMergeScreen), Merge);
        Catalogue.RegisterScene(nameof(AscensionOrbOddsScreen), Odds);
        Catalogue.RegisterScene(nameof(AscensionSpheresHintScreen), Hint);
    }

    private static void Merge()
    {
        var popup = Popup.Create("spheres_merge_title_key", Theme.Purple);
        var cards = Row().Spaced(20f);
        var merge = TextButton(out var button, "spheres_merge_button_key").Wide(440f);
        // The target side is stacked from back to front: wide glow, rays, circle, small glow, then
        // the orb. All five share the offset of 220 and must move together; the source orb mirrors
        // them at -220, with the arrow and the required count in the middle.
        var stage = Layers(820f, 400f,
            Icon(out var back, ThemeSprites.Glow, 520f).Tinted(Theme.White with { A = 0.8f }).At(Alignment.MiddleCenter, 220f),
            Rays(out var rays, 460f, Theme.White with { A = 0.8f }).At(Alignment.MiddleCenter, 220f),
            Icon(out var mask, ThemeSprites.Circle, 470f).Tinted(Theme.Frame.Lighter(0.45f)).At(Alignment.MiddleCenter, 220f),
            Icon(out var front, ThemeSprites.Glow, 300f).Tinted(Theme.White with { A = 0.7f }).At(Alignment.MiddleCenter, 220f),
            Orb(out var sourceGlow, out var sourceIcon).At(Alignment.MiddleCenter, -220f),
            Column(
                Icon(Glyphs.ArrowRight, 110f).Tinted(Theme.Purple),
                Row(Label("spheres_merge_required_key", TextStyle.SmallBold), Text(out var required, "", TextStyle.Bold))
                    .Spaced(10f)).Spaced(6f).At(Alignment.MiddleCenter),
            Orb(out var targetGlow, out var targetImage).At(Alignment.MiddleCenter, 220f));
        // Only the orb pictures are switched off, so no orb shows at first; their glows stay
        // active and are handed to the screen separately.
        sourceIcon.SceneObject.SetActive(false);
        targetImage.SceneObject.SetActive(false);
        required.Color = Theme.White;
        required.UiRect.Add(new UiOutline { Color = Theme.Ink, Width = 6f });
        popup.Body.Column(
            Label("spheres_merge_text_key", TextStyle.Paragraph),
            stage,
            cards,
            Row(IconButton(out var hint, Glyphs.Question, Theme.Blue), merge).Spaced(30f));

        // The initializer is evaluated before the outer Add, so the EntityId for the player's
        // storage and the card list are already on their objects when the screen component is
        // added.
        popup.Root.Add(new AscensionSpheresMergeScreen
        {
            _popup = popup.View,
            _mergeButton = button,
            _mergeButtonStateModule = merge.Require<ButtonStateModule>(),
            _hintButton = hint,
            _targetSphereImage = targetImage,
            _targetSphereGlow = targetGlow,
            _sourceSphereIcon = sourceIcon,
            _sourceSphereGlow = sourceGlow,
            _sourceSpheresRequired = required,
            _playerStorageId = popup.Root.Add(new EntityId { _id = GameSaveData.PlayerStorage }),
            _materialCardList = cards.Add(new MaterialCardList { _source = ItemCards.Template<InventoryMaterialCard>(Card) }),
            _raysMask = mask,
            _glowSpotBackground = back,
            _slowSpotForeground = front,
            _rays = rays,
        });
    }

    private static void Odds()
    {
        var popup = Popup.Create("orb_odds_title_key", Theme.Blue);
        var odds = new List<TextLabel>();
        // The enum's name serves twice: as it stands it finds the model, and in lower case it
        // makes the text key, so OrbRare gives "orbrare_name_key". ToLowerInvariant keeps that key
        // the same under any system language. A new orb needs a model of that name, or reading its
        // Icon throws.
        popup.Body.Column(Orbs.Select(orb => Strip(
            Icon(ModelLibrary.Find(orb.ToString())!.Icon, 110f),
            Label($"{orb.ToString().ToLowerInvariant()}_name_key", TextStyle.Bold).Left(),
            Text(out var chance, "", TextStyle.Title with { Color = Palette.Instance.GetRarityColor(orb.ToRarity()) })
                .Wide(220f).Aligned(Alignment.MiddleRight)).Out(odds, chance)));
        // The strips were made in the order of Orbs, so the label at index 1 is the one for
        // OrbRare.
        popup.Root.Add(new AscensionOrbOddsScreen { _popup = popup.View, _spheresOdds = [.. odds] });
    }

    private static void Hint()
    {
        // Take(3) leaves OrbLegend out of the pictures. Each pair below joins a result to the text
        // key of its option, so the two must be changed together.
        var hint = HubHintScreens.Build(
            "spheres_hint_title_key", "spheres_hint_text_key", [.. Orbs.Take(3).Select(orb => ModelLibrary.Find(orb.ToString())!.Icon)],
            withPass: false,
            (ResourceHintResult.ShowRaidsPortal, "spheres_hint_portal_key"),
            (ResourceHintResult.ShowRebornPlate, "spheres_hint_reborn_plate_key"),
            (ResourceHintResult.ShowHubTrader, "spheres_hint_trader_key"));
        hint.Popup.Root.Add(new AscensionSpheresHintScreen
        {
            _popup = hint.Popup.View,
            _touchBlocker = hint.TouchBlocker,
            _titleLayoutGroup = hint.Title,
            _hintControls = hint.Controls,
        });
    }

    /// <summary>
    /// Records the label and passes the strip on unchanged, which lets Odds collect labels inside a
    /// single Select expression.
    /// </summary>
    private static UiRect Out(this UiRect rect, List<TextLabel> labels, TextLabel label)
    {
        labels.Add(label);
        return rect;
    }

    /// <summary>An orb over its glow; the glow takes the orb's own picture, tinted.</summary>
    private static UiRect Orb(out Image glow, out Image icon) => Layers(260f, 260f,
        Icon(out glow, ThemeSprites.Glow, 260f),
        Icon(out icon, size: 190f));

    /// <summary>
    /// Unlike a card that only shows an amount, this one keeps its select button on, so the player
    /// can tap an orb in the list.
    /// </summary>
    private static UiRect Card()
    {
        var rect = ItemCards.Material(out var card);
        card._selectButton!.Enabled = true;
        return rect;
    }
}
