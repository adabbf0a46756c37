/*
 * Composes the square cards of equipment items, worn slots and materials, and turns such recipes
 * into templates for lists. Item cards and slots come from one generic Build, which stacks the
 * layers and wires them to the component; Slot then adds a silhouette and its own settings.
 * Material has a simpler stack of its own but shares the placeholder and the mask. The rarity
 * ornaments are drawn once, on first use, and the same array goes to every card.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The square cards of items, slots and materials.</summary>
internal static class ItemCards
{
    public const float Size = 176f;

    private static readonly TextStyle Small = TextStyle.SmallBold with { Size = 36f };

    /// <summary>By rarity. Each is the upper left corner.</summary>
    private static Sprite?[] Ornaments => field ??=
    [
        null, null, null,
        Ornament(Paint.Pink.Lighter(0.5f), studs: false), Ornament(Paint.Pink.Lighter(0.5f), studs: true),
        Ornament(Theme.Cream, studs: false), Ornament(Theme.Cream, studs: true), Ornament(Theme.Yellow, studs: true),
    ];

    public static UiRect Card(out EquipmentItemCard card, float size = Size) => Build(out card, size);

    /// <param name="slot">The component.</param>
    /// <param name="type">What is worn in it.</param>
    /// <param name="symbol">Its silhouette marks the empty slot.</param>
    /// <param name="size">Of a side.</param>
    public static UiRect Slot(out EquipmentItemSlot slot, EquipmentItemType type, Model symbol, float size)
    {
        // The silhouette is added to a finished card, at 62 percent of its side: about 122 for a
        // slot of 196.
        var rect = Build(out slot, size)
            .Holding(Icon(out var icon, symbol.Icon, size * 0.62f).Tinted(Theme.White with { A = 0.3f }));
        // Greyscale takes the symbol's own colors away, so that it reads as a mark and not as an
        // item that is worn.
        icon.Material = Greyscale;
        (slot._equipmentType, slot._equipmentIcon, slot._showLevelUpBadge, slot._showNewBadge) = (type, icon, true, false);
        // The silhouette already marks the empty slot, so the round placeholder that Build made is
        // switched off.
        slot._iconPlaceholder!.Enabled = false;
        return rect.Named($"Slot {type}");
    }

    public static UiRect Material(out InventoryMaterialCard card)
    {
        // Three slabs, each further in than the one before and with a smaller radius, leave two
        // rings around the back. The mask comes last, so that it covers the icon and the count as
        // well.
        var rect = Layers(Size, Size,
            Slab(Theme.Ink, 34f).Fill().Out(out Image outline),
            Slab(Palette.Instance.SlotOutline, 28f).Fill(Theme.Line),
            Slab(Palette.Instance.SlotBack, 23f).Fill(12f),
            Placeholder(out var placeholder).Hidden(),
            Icon(out var icon).Fill(new Insets(26f, 26f, 16f, 42f)),
            Text(out var count, "", TextStyle.SmallBold).Sized(Size - 20f, 54f).At(Alignment.LowerCenter, y: 10f),
            Mask(out var mask)).Named("Material").Pressable(out var select).Grouped(out var group);
        card = rect.Add(new InventoryMaterialCard
        {
            _icon = icon,
            _counter = count,
            _canvasGroup = group,
            _rootOutline = outline,
            _iconPlaceholder = placeholder,
            _lockMask = mask,
            _selectButton = select,
        });
        return rect;
    }

    /// <summary>Builds a piece apart from the scene, for a list to clone.</summary>
    public static T Template<T>(Func<UiRect> recipe) where T : Component => Scenes.BuildTemplate(() => recipe().Require<T>());

    /// <summary>
    /// T decides whether the same layers become a plain card or a slot. The instance comes from
    /// Activator, so T needs a public constructor without parameters; the constraint does not
    /// demand one, and a type lacking it fails only at run time.
    /// </summary>
    private static UiRect Build<T>(out T card, float size) where T : EquipmentItemCard
    {
        // Each corner fills the whole card and 3 more on every side. The ornament occupies only
        // the upper left of its sprite, so turns of 0, 90, 180 and 270 degrees bring it to all
        // four corners.
        var corners = Enumerable.Range(0, 4).Select(turn => Node("Corner").Fill(-3f).With(
            new Image { TakesHits = false }).Turned(90f * turn));
        var border = Node("Border", corners).Fill();
        // The back ends at 27 percent of the height, above the shade's own edge. On a card of 176
        // that is 47.5 against 12, which leaves a strip of 35.5 of the shade at the bottom, behind
        // the level text.
        var rect = Layers(size, size,
            Slab(Theme.Yellow, 44f).Named("Selection").Fill(-10f).Out(out Image selection),
            Slab(Theme.Ink, 34f).Fill().Out(out Image root),
            Slab(Theme.White, 28f).Fill(Theme.Line).Out(out Image outline),
            Slab(Theme.White, 23f).Fill(12f).Out(out Image shade),
            Slab(Theme.White, 23f).Fill(new Insets(12f, 12f, 12f, size * 0.27f)).Out(out Image back),
            border,
            Placeholder(out var placeholder),
            Icon(out var icon).Fill(new Insets(16f, 16f, 10f, 26f)),
            Label(out var level, "item_level_key", Small).Sized(size - 44f, 48f).At(Alignment.LowerCenter, y: 8f),
            Slab(Theme.White, 16f).Sized(size - 44f, 40f).At(Alignment.LowerCenter, y: 12f).Out(out Image legacy),
            Label("legacy_key", Small).Sized(size - 56f, 42f).At(Alignment.LowerCenter, y: 12f).Out(out SceneObject legacyText),
            Icon(out var equipped, Glyphs.Tick, 56f).On(Alignment.UpperLeft, 20f, -20f).Hidden(),
            Sticker(Label("new_key", Small with { Size = 30f }), Theme.Red).On(Alignment.UpperRight, -44f, -14f)
                .Out(out SceneObject isNew).Hidden(),
            Layers(64f, 64f, Icon(Glyphs.ArrowUp, 68f).Tinted(Theme.Green).Hopping(10f)).On(Alignment.MiddleRight, -14f, 14f)
                .Out(out SceneObject attention).Hidden(),
            Mask(out var mask)).Named("Item").Pressable(out var button);
        // Only the image is switched off, not its object, because the card holds the outline as an
        // Image.
        selection.Enabled = false;

        card = rect.Add(Activator.CreateInstance<T>());
        (card._icon, card._iconPlaceholder, card._selectionOutline, card._button) = (icon, placeholder, selection, button);
        (card._rootOutline, card._itemOutline, card._itemBack, card._backShade) = (root, outline, back, shade);
        (card._levelText, card._legacyBadge, card._legacyText) = (level, legacy, legacyText);
        (card._newBadge, card._equippedBadge, card._attentionBadge, card._lockMask) = (isNew, equipped, attention, mask);
        // The border node has no image of its own, so the search finds just the four corners.
        // Inactive ones are included, so the result does not depend on what is shown at this
        // moment.
        card._rarityBorder = border.Add(
            new EquipmentRarityBorder
            {
                _borders = [.. border.GetAllInChildren<Image>(includeInactive: true)],
                _raritySprites = Ornaments
            });
        return rect;
    }

    private static UiRect Placeholder(out Image image) =>
        Icon(out image, ThemeSprites.Circle, 34f).Tinted(Theme.White with { A = 0.1f });

    private static UiRect Mask(out SceneObject mask) =>
        Slab(Theme.Ink with { A = 0.5f }, 34f).Named("Mask").Fill().Out(out mask).Hidden();

    /// <summary>
    /// Each shape is drawn twice, first in ink and then in color. The bracket's strokes of 15 and 8
    /// leave 3.5 of ink on either side, and the stud's ink stroke of 6 leaves a rim of about 3. The
    /// stud comes second, so it lies over the bend of the bracket.
    /// </summary>
    private static Sprite Ornament(Color color, bool studs) => ThemeAtlas.Add(nameof(Ornament), 160, 160, canvas =>
    {
        const string Bracket = "M9 44 V30 Q9 9 30 9 H44";
        const string Stud = "M17 3 L31 17 L17 31 L3 17 Z";
        canvas.Draw(Bracket, Theme.Ink, 15f);
        canvas.Draw(Bracket, color, 8f);
        if (!studs)
            return;

        canvas.Draw(Stud, Theme.Ink, 6f);
        canvas.Draw(Stud, color);
    });
}
