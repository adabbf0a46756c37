/*
 * Builds the node tree of the ascension screen and wires it to an ItemsAscensionScreen component.
 * Build takes the shared layout from SelectorFrame, puts filters on its inventory panel, fills the
 * popup's body from top to bottom, and adds the component last, because its fields need the
 * objects that the builders hand back through out variables. Side and Effect are called directly,
 * while StatRow and Cost go as methods to ItemCards.Template for the two lists. The class holds
 * only constants, so it keeps no state between builds.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The <see cref="ItemsAscensionScreen"/>: the item before and after in their rarities' light, what grows, and the price.</summary>
internal static class AscensionScene
{
    private const float CardSize = 250f;
    private const float CostWidth = ItemCards.Size + 80f;

    public static void Build()
    {
        // The light shines 150 right of the middle, towards the target card: the row below is 310
        // + 130 + 310 with two gaps of 20, so 790 wide, and the target's centre lies 240 right of
        // the row's own.
        var frame = SelectorFrame.Build(nameof(ItemsAscensionScreen), Theme.Purple.Darker(0.2f), Paint.Navy, new(150f, -250f));
        frame.Panel.With(new AscensionMaterialList()).With(new LegacyItemsInventoryFilter())
            .With(new RarityInventoryFilter { _excludedRarities = [ItemRarity.Legendary, ItemRarity.LegendaryPlus, ItemRarity.Mythic] });
        // Both start empty; the list components added to them in the initializer below get a
        // template for their entries.
        var stats = Column().Spaced(12f);
        var costs = Row().Spaced(24f);
        var button = TextButton(out var ascend, "ascend_key", Theme.Green, Glyphs.ArrowUp).Wide(520f);
        // Effect comes after the target card in the same Layers, so the flash draws over the card.
        // The stats column has no spacing of its own, so the gap of 8 under the stats is the
        // spacer's alone, and the screen gets that spacer as a separate object.
        frame.Popup.Body.Column(
            Text(out var name, "", TextStyle.Title).Sized(760f, 110f),
            Row(
                Side(out var left, out var source),
                Layers(130f, 130f, Icon(Glyphs.ArrowRight, 110f).Tinted(Theme.Yellow)),
                Layers(CardSize + 60f, CardSize + 60f,
                    Side(out var right, out var target),
                    Effect(out var effect, out var brush))).Spaced(20f),
            Column(stats, Space(8f).Out(out SceneObject spacer)).Spaced(0f),
            Spacer(),
            Plate(costs),
            button);

        frame.Popup.Root.Add(new ItemsAscensionScreen
        {
            _popup = frame.Popup.View,
            _inventorySelector = frame.Selector,
            _popupRootTransform = frame.Popup.Body,
            _itemNameTitle = name,
            _sourceItemCard = source,
            _targetItemCard = target,
            _statsList = stats.Add(new ItemStatsList { _source = ItemCards.Template<StatView>(StatRow) }),
            _statsSpacer = spacer,
            _costView = costs.Add(new MaterialCardList { _source = ItemCards.Template<InventoryMaterialCard>(Cost) }),
            _ascensionButton = ascend,
            _ascensionButtonStateModule = button.Require<ButtonStateModule>(),
            _ascensionGradLeft = left,
            _ascensionGradRight = right,
            _ascensionVfx = effect,
            _ascensionVfxBrush = brush,
        });
    }

    /// <summary>A card in a pool of its rarity's light.</summary>
    private static UiRect Side(out Image light, out EquipmentItemCard card)
    {
        // The light comes first so that it lies behind the card. At 410 it is wider than its box
        // of 310 and spills 50 past each edge, without widening the row.
        var rect = Layers(CardSize + 60f, CardSize + 60f,
            Icon(out light, ThemeSprites.Glow, CardSize + 160f),
            ItemCards.Card(out card, CardSize));
        (card._showNewBadge, card._showEquippedBadge, card._showLevelCap) = (false, true, true);
        return rect;
    }

    private static UiRect Plate(UiRect content) =>
        Node("Plate", Slab(Theme.Ink with { A = 0.45f }, 40f).Fill()).Column(content).Padded(new Insets(30f, 22f)).Spaced(0f);

    private static UiRect StatRow()
    {
        // Both texts start empty and are filled through the StatView, which also gets the canvas
        // group over the whole row, so the row can fade as one.
        var row = Node("Stat", Slab(Theme.White with { A = 0.13f }, 36f).Fill()).Row(
            Icon(out var icon, size: 80f),
            Text(out var before, "", TextStyle.Body with { Color = Theme.White }).Left(),
            Icon(Glyphs.ArrowRight, 56f).Tinted(Theme.Yellow),
            Text(out var after, "", TextStyle.Bold with { Color = Theme.Green }).Left()).Spaced(16f).Padded(new Insets(20f, 8f))
            .Sized(860f, 100f).Grouped(out var group);
        return row.With(new StatView { _canvasGroup = group, _icon = icon, _description = before, _upgradeValue = after });
    }

    private static UiRect Cost()
    {
        // Wider than the inventory's cards, for it reads the owned and the needed count in full.
        var rect = ItemCards.Material(out var card).Wide(CostWidth);
        // The counter must grow with the card, or the longer text would keep the old width; 20
        // less than the card leaves a margin inside it.
        card._counter!.UiRect.Wide(CostWidth - 20f);
        // A price is only shown, not picked, so the card's own button is off and the info button
        // in the corner takes the taps.
        card._selectButton!.Enabled = false;
        var info = IconButton(out var button, Glyphs.Info, Theme.Blue, 64f).On(Alignment.UpperRight, -6f, -6f);
        card._infoButton = button;
        return rect.Holding(info);
    }

    /// <summary>A flash round the new card in the colours of its rarity: a ring, a frame and an arrow that flies up.</summary>
    private static UiRect Effect(out Animator animator, out ItemAscensionVfxBrush brush)
    {
        // The holder has no size, so the flash takes no room. The names given here are the ones
        // that the clip's tracks look for below, so a part must be renamed in both places.
        var rect = Layers(0f, 0f,
            Icon(out var corners, ThemeSprites.Ring, 380f).Named("Ring"),
            Slab(Theme.White, 40f).Named("Frame").Sized(CardSize + 30f, CardSize + 30f).Out(out Image border),
            Icon(out var triangle, Glyphs.ArrowUp, 140f).Named("Arrow"));
        // Rest plays an empty clip that sets nothing, so the parts must start invisible here or
        // they would show before the first flash.
        corners.Alpha = border.Alpha = triangle.Alpha = 0f;
        border.TakesHits = false;
        brush = rect.Add(new ItemAscensionVfxBrush { _border = border, _corners = corners, _triangle = triangle });
        var graph = new AnimationGraph("ItemAscension");
        var rest = graph.State("Rest", AnimationClip.Empty);
        // Each alpha track ends at 0, which leaves the parts hidden once Rest takes over. The
        // frame's track is scaled by 0.6, so its first key of 1 gives an alpha of 0.6. The graph
        // leads only from Action to Rest, so Action has to be started from outside it.
        graph.State("Action", new AnimationClip("Action", 0.8f)
            .Scale("Ring", (0f, 0.4f), (1f, 1.5f, Ease.OutCubic))
            .Drive<Image>("Ring", (image, alpha) => image.Alpha = alpha, (0f, 1f), (0.8f, 0f), (1f, 0f))
            .Scale("Frame", (0f, 1f), (1f, 1.25f, Ease.OutCubic))
            .Drive<Image>("Frame", (image, alpha) => image.Alpha = alpha * 0.6f, (0f, 1f), (0.6f, 0f), (1f, 0f))
            .MoveY("Arrow", (0f, -60f), (1f, 200f, Ease.OutCubic))
            .Drive<Image>("Arrow", (image, alpha) => image.Alpha = alpha, (0f, 1f), (0.5f, 1f), (0.9f, 0f), (1f, 0f))).Then(rest);
        // Unscaled time lets the flash play on even when the game's time is slowed or stopped.
        animator = rect.Add(new Animator { Graph = graph, Unscaled = true });
        return rect;
    }
}
