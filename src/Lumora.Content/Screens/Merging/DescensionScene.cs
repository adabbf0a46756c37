/*
 * Builds the node tree of the descension screen and wires it to an ItemsDescensionScreen
 * component. Build sets up the SelectorFrame and its inventory panel, then lays out the picked
 * item, the item it becomes, the returned materials and the button, and adds the component last,
 * once the parts it refers to exist. Descended draws its card from bare slabs instead of
 * ItemCards.Card and returns the parts in a Slot, which Build unpacks into the component's fields.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The <see cref="ItemsDescensionScreen"/>: the item, the plain one that it turns into, and what it gives back.</summary>
internal static class DescensionScene
{
    private const float CardSize = 250f;

    public static void Build()
    {
        var frame = SelectorFrame.Build(nameof(ItemsDescensionScreen), Theme.Green.Darker(0.55f), Paint.Navy, new(0f, -250f));
        frame.Panel.With(new EquippedItemsInventoryFilter()).With(new LegacyItemsShatterMaterialList());
        var grid = Grid(0, ItemCards.Size, ItemCards.Size).Spaced(20f).Wide(770f).Aligned(Alignment.UpperCenter);
        // The label is kept as caption because the screen holds it beside the button and can
        // change its text; DescendKey is only what it starts with.
        var button = FatButton(out var confirm, Theme.Green, Label(out var caption, ItemsDescensionScreen.DescendKey, TextStyle.Bold))
            .Wide(520f);
        var faces = button.Require<ButtonStateModule>();
        // The red skin sits on the same button and points at the same state module that the screen
        // gets, so both work on one set of faces.
        var red = button.Add(new ButtonSkinModule { _stateModule = faces, _skin = Theme.Skin(Theme.Red) });
        // Order within each Layers is drawing order: the poof comes after the source card and the
        // resource poof after the grid, so each effect plays over what it covers. The grid is 770
        // wide in a well of 840, which leaves 35 on each side.
        frame.Popup.Body.Column(
            Text(out var name, "", TextStyle.Title).Sized(760f, 110f),
            Row(
                Layers(CardSize + 60f, CardSize + 60f,
                    Icon(out var light, ThemeSprites.Glow, CardSize + 160f).Tinted(Theme.White with { A = 0.7f }),
                    ItemCards.Card(out var source, CardSize), Poof(out var poof)),
                Descended(out var slot)).Spaced(20f),
            Label("descension_text_key", TextStyle.Paragraph with { Color = Theme.Cream }).Sized(900f, 110f),
            Layers(840f, 240f,
                Slab(Theme.Ink with { A = 0.45f }, 40f).Fill(),
                grid.At(Alignment.UpperCenter, y: -32f),
                ResourcePoof(out var resources).At(Alignment.MiddleCenter)),
            Spacer(),
            button);
        (source._showNewBadge, source._showEquippedBadge, source._showLevelCap) = (false, true, true);

        frame.Popup.Root.Add(new ItemsDescensionScreen
        {
            _popup = frame.Popup.View,
            _inventorySelector = frame.Selector,
            _descendedSlot = slot.Root,
            _descendedItemIcon = slot.Icon,
            _descendedItemLevel = slot.Level,
            _descendedSlotBack = slot.Back,
            _descendedSlotFrame = slot.Frame,
            _descendedSlotIconPlaceholder = slot.Placeholder,
            _descendedSlotMask = slot.Mask,
            _descendedSlotOutline = slot.Outline,
            _popupRootTransform = frame.Popup.Body,
            _itemNameTitle = name,
            _sourceItemCard = source,
            _resourcesView = grid.Add(new MaterialCardList { _source = ItemCards.Template<InventoryMaterialCard>(Reward) }),
            _resourcesGrid = grid.Require<GridLayout>(),
            _descensionButton = confirm,
            _descensionButtonText = caption,
            _descensionButtonStateModule = faces,
            _descensionButtonRedSkin = red,
            _descensionGrad = light,
            _poofFx = poof,
            _resourcePoofFx = resources,
        });
    }

    /// <summary>An arrow to the plain item that the picked one becomes: a card of its own parts, at level 1.</summary>
    private static UiRect Descended(out Slot slot)
    {
        // The slabs are stacked from back to front with growing insets, so each leaves a rim of
        // the one beneath. The back stops 67.5 above the bottom (0.27 of 250) while the mask stops
        // at 14, so a strip 53.5 high of the mask stays in sight behind the level label.
        var card = Layers(CardSize + 60f, CardSize + 60f,
            Layers(CardSize, CardSize,
                Slab(Theme.Ink, 42f).Fill(),
                Slab(Theme.White, 36f).Fill(Theme.Line).Out(out Image outline),
                Slab(Theme.White, 30f).Fill(14f).Out(out Image mask),
                Slab(Theme.White, 30f).Fill(new Insets(14f, 14f, 14f, CardSize * 0.27f)).Out(out Image back),
                Slab(Theme.White, 42f).Fill(-8f).Out(out Image border),
                Icon(out var placeholder, Glyphs.Question, CardSize * 0.4f).Tinted(Theme.White with { A = 0.5f }),
                Icon(out var icon).Fill(new Insets(22f, 22f, 14f, 36f)),
                Label("descended_level_key", TextStyle.SmallBold with { Size = 44f }).Sized(CardSize - 50f, 60f)
                    .At(Alignment.LowerCenter, y: 10f).Out(out SceneObject level)));
        border.Alpha = 0.9f;
        // The border reaches 8 past the card on each side and is declared after the other slabs.
        // Moved to the back, it shows only as a rim; left in its place it would cover the outline,
        // the mask and the back.
        border.SceneObject.Transform.SetAsFirstSibling();
        var rect = Row(Layers(130f, 130f, Icon(Glyphs.ArrowRight, 110f).Tinted(Theme.Yellow)), card).Spaced(20f);
        // The root is the whole row, so switching it off hides the arrow together with the card.
        slot = new Slot(rect.SceneObject, icon, level, back, border, placeholder, mask, outline);
        return rect;
    }

    /// <summary>
    /// Shows a material that is given back; its select button is off because there is nothing to
    /// pick.
    /// </summary>
    private static UiRect Reward()
    {
        var rect = ItemCards.Material(out var card);
        card._selectButton!.Enabled = false;
        return rect;
    }

    /// <summary>
    /// Five Image parameters stand side by side, so two swapped arguments would still compile; keep
    /// the constructor call in this order.
    /// </summary>
    private sealed record Slot(
        SceneObject Root, Image Icon, SceneObject Level, Image Back, Image Frame, Image Placeholder, Image Mask, Image Outline);
}
