/*
 * Composes the popup about one item: its card and stats, ability, ascension bonuses, legacy note,
 * price and buttons. Build makes the body from top to bottom, then gives the screen component its
 * texts, buttons and whole zones, the zones as objects so that each can be switched as one. Stats,
 * bonuses and costs start as empty containers whose list components receive a row template from
 * StatRow, BonusRow or Cost. LevelUpEffect adds a short animation over the card.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The <see cref="ItemInfoScreen"/>. Its stats lie on dark plates, where their green and yellow can be read.</summary>
internal static class ItemInfoScene
{
    private static readonly Color Dark = Theme.Ink.Lighter(0.14f);
    private static readonly TextStyle Light = TextStyle.Body with { Size = 44f, Color = Theme.White };

    public static void Build()
    {
        // The popup gets an empty title because its title label serves as the item's name, which
        // the screen receives as _itemNameText.
        var popup = Popup.Create(title: "", width: 960f);
        var name = popup.Title!.Require<TextLabel>();
        popup.Title.Enabled = false;

        var stats = Column().Spaced(6f).Grow();
        var bonuses = Column().Spaced(10f).Grow();
        var costs = Row().Spaced(40f).Aligned(Alignment.MiddleCenter);
        // The effect comes after the card, so it plays on top of it. Its own size is zero, and its
        // ring of 300 may therefore spread past the card's 250 without moving the layout.
        var picture = Layers(250f, 250f, ItemCards.Card(out var card, 250f), LevelUpEffect(out var effect));
        (card._showLevelCap, card._showNewBadge, card._showEquippedBadge) = (true, false, true);
        popup.Body.Spaced(20f).Column(
            Plate(Row(picture, Column(Text(out var rarity).Left(), stats).Spaced(10f).Grow()).Spaced(30f).Grow()),
            Strip(
                Icon(out var abilityIcon, size: 130f),
                Column(
                    Label(out var abilityName, style: TextStyle.Body).Left(),
                    Label(out var abilityText, style: TextStyle.Caption).Left()).Spaced(0f).Grow()).Out(out SceneObject ability),
            Plate(Label("ascension_bonuses_key", Light with { Size = 38f, Color = Theme.Sand }), bonuses)
                .Out(out SceneObject ascensions),
            Label("legacy_item_text_key", TextStyle.Caption).Grow().Out(out SceneObject legacy),
            // Over the price, what its counters stand for: "11.3K/50" is the coins owned against the level's price.
            Column(Label("item_level_up_cost_key", TextStyle.Caption), costs).Spaced(4f).Out(out SceneObject costZone),
            Row(
                TextButton(out var levelUp, "item_level_up_key", Theme.Yellow, Glyphs.ArrowUp).Wide(408f),
                TextButton(out var maxLevel, "item_max_level_key", Theme.Yellow).Wide(408f)),
            FatButton(out var action, Theme.Green, Label(out var actionText, style: TextStyle.Bold)).Wide(480f));

        // ButtonStateModule is required from the two level buttons, so they have to come from a
        // helper that adds one, as TextButton does here. The button on the shade is made only now
        // and takes the taps beside the popup.
        popup.Root.Add(new ItemInfoScreen
        {
            _popup = popup.View,
            _rootTransform = popup.Body,
            _backRaycastTarget = popup.Shade.UiRect.Add(new Button()),
            _itemNameText = name,
            _rarityText = rarity,
            _itemCard = card,
            _statsList = stats.Add(new ItemStatsList { _source = ItemCards.Template<StatView>(StatRow) }),
            _ascensionVfx = effect,
            _ascensionsZoneRoot = ascensions,
            _ascensionBonusesList = bonuses.Add(
                new AscensionBonusesList { _source = ItemCards.Template<AscensionBonusView>(BonusRow) }),
            _abilityZoneRoot = ability,
            _abilityIcon = abilityIcon,
            _abilityNameText = abilityName,
            _abilityDescriptionText = abilityText,
            _costZoneRoot = costZone,
            _craftCostList = costs.Add(new CraftCostList { _source = ItemCards.Template<CraftResourceCounter>(Cost) }),
            _playerStorageId = popup.Root.Add(new EntityId { _id = GameSaveData.PlayerStorage }),
            _legacyItemText = legacy,
            _actionButton = action,
            _actionButtonText = actionText,
            _levelUpButton = levelUp,
            _levelUpButtonStateModule = levelUp.Require<ButtonStateModule>(),
            _maxLevelButton = maxLevel,
            _maxLevelButtonStateModule = maxLevel.Require<ButtonStateModule>(),
        });
    }

    /// <summary>
    /// The slab is the node's first child and fills it, so it lies behind the column and grows with
    /// whatever the column holds.
    /// </summary>
    private static UiRect Plate(params IEnumerable<UiRect> children) =>
        Node("Plate", Slab(Dark, 36f).Fill()).Column(children).Spaced(12f).Padded(26f).Grow();

    private static UiRect StatRow()
    {
        // The upgrade text starts hidden, so a row shows just its icon and description until the
        // upgrade value is turned on.
        var row = Row(Icon(out var icon, Glyphs.Bolt, 68f), Text(out var text, "", Light).Left(), Text(out var upgrade).Hidden())
            .Spaced(12f).Grow().Grouped(out var group);
        return row.With(new StatView { _canvasGroup = group, _icon = icon, _description = text, _upgradeValue = upgrade });
    }

    /// <summary>
    /// The veil starts 70 from the left: the circle takes 60 and the gap 18, so the text begins at
    /// 78 and is covered while the circle stays clear. Veil and padlock go into _lockObjects
    /// together, since both mark a locked bonus.
    /// </summary>
    private static UiRect BonusRow() => Row(
            Layers(60f, 60f, Icon(out var outline, ThemeSprites.Circle, 60f), Icon(out var core, ThemeSprites.Circle, 44f)),
            Text(out var text, "", Light).Left(),
            Slab(Dark with { A = 0.45f }, 8f).Fill(new Insets(70f, 0f, 0f, 0f)).Out(out SceneObject veil),
            Icon(Glyphs.Lock, 54f).Out(out SceneObject padlock)).Spaced(18f).Grow()
        .With(new AscensionBonusView
        {
            _iconOutline = outline,
            _iconCore = core,
            _description = text,
            _lockObjects = [veil, padlock]
        });

    private static UiRect Cost() =>
        Counter(out var icon, out var count, width: null).With(new CraftResourceCounter { _icon = icon, _counter = count });

    /// <summary>
    /// The clip finds its targets by name, so "Ring" and "Arrow" have to match the names given to
    /// the icons. The ring grows from 0.3 to 1.4 while it fades; the arrow climbs from -40 to 120,
    /// stays opaque up to key 0.5 and is gone at 0.9.
    /// </summary>
    private static UiRect LevelUpEffect(out Animator animator)
    {
        var rect = Layers(0f, 0f,
            Icon(ThemeSprites.Ring, 300f).Tinted(Theme.Yellow with { A = 0f }).Named("Ring"),
            Icon(Glyphs.ArrowUp, 130f).Tinted(Theme.Green with { A = 0f }).Named("Arrow"));
        var graph = new AnimationGraph("ItemLevelUp");
        // The empty clip drives nothing, so the icons stay unseen at first only because they are
        // tinted with zero alpha. Action ends with both at zero again before it returns here, and
        // a changed last key would leave them on the card.
        var rest = graph.State("Rest", AnimationClip.Empty);
        graph.State("Action", new AnimationClip("Action", 0.55f)
            .Scale("Ring", (0f, 0.3f), (1f, 1.4f, Ease.OutCubic))
            .Drive<Image>("Ring", (image, alpha) => image.Alpha = alpha, (0f, 1f), (0.9f, 0f), (1f, 0f))
            .MoveY("Arrow", (0f, -40f), (1f, 120f, Ease.OutCubic))
            .Drive<Image>("Arrow", (image, alpha) => image.Alpha = alpha, (0f, 1f), (0.5f, 1f), (0.9f, 0f), (1f, 0f))).Then(rest);
        // Unscaled, so that the effect also plays while the game's time scale is zero.
        animator = rect.Add(new Animator { Graph = graph, Unscaled = true });
        return rect;
    }
}
