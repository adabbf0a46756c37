/*
 * Builds the merge popup and wires it to an ItemsUpgradeScreen component. Build collects the
 * source cards, their empty sockets and the price views in lists while the rows are made, lays the
 * rows out in the popup's body, and copies the lists into the component at the end. One Place
 * overload makes a card over its socket, and the other calls it and records both. PriceEntry and
 * Switcher attach small view components to the objects that they drive.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The <see cref="ItemsUpgradeScreen"/>: three cards between the arrows that page, the card they merge into, its price.</summary>
internal static class MergeScene
{
    private const float CardSize = 200f;

    public static void Build()
    {
        var popup = Popup.Create("items_merge_title_key", Theme.Purple, closeTime: 0.3f);
        var sources = new List<EquipmentItemCard>();
        var empties = new List<SceneObject>();
        var prices = new List<ItemsUpgradeScreen.PriceView>();
        // Select is lazy, so Place runs and the two lists fill only as the sequence is walked.
        // That must be over before the lists are copied into the component below.
        var sourceRow = Row(Enumerable.Range(0, ItemsUpgradeScreen.Upgrade.ItemsToMerge).Select(_ => Place(sources, empties)))
            .Spaced(20f);
        var result = Place(out var resultCard, out var resultEmpty, CardSize * 1.2f);
        // Arguments are evaluated from left to right, so the first price view is the left one. The
        // gap between them is an object of its own, which the screen gets as _priceSpacing.
        var price = Row(PriceEntry(prices), Space(30f).Out(out SceneObject spacing), PriceEntry(prices)).Spaced(10f);
        var merge = FatButton(out var button, Theme.Yellow, Label("items_merge_button_key", TextStyle.Bold)).Wide(460f);
        var faces = merge.Require<ButtonStateModule>();

        // The price and the "nothing" label fill the same box of 700 by 90, so they are meant to
        // show in turn; the label starts hidden. The burst is 360 wide in a box of 320 and spills
        // past it behind the result card.
        popup.Body.Column(
            Label("items_merge_text_key", TextStyle.Paragraph),
            Row(
                IconButton(out var previous, Glyphs.ArrowLeft, Theme.Blue, 104f),
                sourceRow,
                IconButton(out var next, Glyphs.ArrowRight, Theme.Blue, 104f)).Spaced(16f),
            Icon(Glyphs.ArrowDown, 90f).Tinted(Theme.Purple),
            Layers(CardSize * 1.6f, CardSize * 1.4f,
                Icon(ThemeSprites.Burst, CardSize * 1.8f).Tinted(Theme.Purple.Lighter(0.4f)),
                Icon(ThemeSprites.Glow, CardSize * 1.5f).Tinted(Theme.White),
                result),
            Layers(700f, 90f,
                Well(price).Fill().Out(out SceneObject priceContent),
                Label("items_merge_nothing_key", TextStyle.Body).Fill().Out(out SceneObject nothing).Hidden()),
            merge);

        // The button added to the shade gives the screen a touch target over the area behind the
        // popup. The switchers take their colours from the merge button's own active and inactive
        // states, so a change of its theme carries over to them.
        popup.Root.Add(new ItemsUpgradeScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _sourceItemsView = [.. sources],
            _sourceEmptySlots = [.. empties],
            _resultItemView = resultCard,
            _resultEmptySlot = resultEmpty,
            _previousItemButton = previous,
            _nextItemButton = next,
            _upgradeItemButton = button,
            _priceContent = priceContent,
            _noUpgradeLabel = nothing,
            _priceView = [.. prices],
            _priceSpacing = spacing,
            _buttonTop = Switcher(faces._top!, faces._activeState.Top, faces._inactiveState.Top),
            _buttonSide = Switcher(faces._side!, faces._activeState.Side, faces._inactiveState.Side),
            _blacknwhiteMaterialSource = Greyscale,
        });
    }

    /// <summary>
    /// Adds the card and its socket in the same call, so equal indexes in the two lists belong to
    /// the same place.
    /// </summary>
    private static UiRect Place(List<EquipmentItemCard> cards, List<SceneObject> empties)
    {
        var rect = Place(out var card, out var empty, CardSize);
        cards.Add(card);
        empties.Add(empty);
        return rect;
    }

    /// <summary>A card over the empty socket that shows while it is hidden.</summary>
    private static UiRect Place(out EquipmentItemCard card, out SceneObject empty, float size)
    {
        // The card starts hidden, so a new place shows its socket. The sizes follow the argument:
        // the question mark is 80 for a source card of 200 and 96 for the result of 240.
        var rect = Layers(size, size,
            Layers(size, size,
                Slab(Theme.Ink with { A = 0.35f }, 34f).Fill(),
                Slab(Theme.Ink with { A = 0.25f }, 28f).Fill(Theme.Line + 6f),
                Icon(Glyphs.Question, size * 0.4f).Tinted(Theme.White with { A = 0.5f })).Out(out empty),
            ItemCards.Card(out card, size).Hidden());
        (card._showNewBadge, card._showEquippedBadge) = (false, true);
        return rect;
    }

    /// <summary>
    /// The view sits on the entry's own object, and its position in the list is the order of the
    /// calls.
    /// </summary>
    private static UiRect PriceEntry(List<ItemsUpgradeScreen.PriceView> views)
    {
        var rect = Amount(out var icon, out var count, style: TextStyle.Bold);
        views.Add(rect.Add(new ItemsUpgradeScreen.PriceView { _icon = icon, _text = count }));
        return rect;
    }

    /// <summary>
    /// The component goes on the graphic's own object. The cast throws if the graphic is not an
    /// Image, so the button's top and side must be Images.
    /// </summary>
    private static ItemsUpgradeScreen.ColorSwitcher Switcher(Graphic target, Color active, Color inactive) =>
        target.SceneObject.Add(new ItemsUpgradeScreen.ColorSwitcher
        {
            _target = (Image)target,
            _activeColor = active,
            _inactiveColor = inactive,
        });
}
