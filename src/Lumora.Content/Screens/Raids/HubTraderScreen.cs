/*
 * Gives the catalogue a builder for the trader's scene, filed under the screen type's name. The
 * builder lays out the popup first, then adds the SpheresStoreScreen component to its root with
 * references to the pieces just built, so a piece must exist before that step. Counter and Slot
 * build one template each, which the two lists take as their source for counters and packs.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The hub trader's <see cref="SpheresStoreScreen"/>: the player's balance of each price, then a strip for each pack on
/// sale, with its limit, the time left in its period and its price.
/// </summary>
internal static class HubTraderScreen
{
    public static void Register() => Catalogue.RegisterScene(nameof(SpheresStoreScreen), () =>
    {
        var popup = Popup.Create(title: "hub_trader_title_key", Theme.Purple);
        // The node draws nothing; it carries the id of the player's storage, and its place in the
        // counters' row makes it part of the popup.
        var storage = Node("Player storage").With(new EntityId { _id = GameSaveData.PlayerStorage });
        var counters = Row().Spaced(20f).Named("Counters")
            .With(new ResourceCountersList { _source = Scenes.BuildTemplate(Counter) });
        var slots = Column().Spaced(16f).Named("Slots").With(new SphereStoreItemsList { _source = Scenes.BuildTemplate(Slot) });
        popup.Body.Column(Row(counters, storage), Label("hub_trader_text_key", TextStyle.Paragraph), slots);
        popup.Root.Add(new SpheresStoreScreen
        {
            _popup = popup.View,
            _playerStorageId = storage.Require<EntityId>(),
            _counters = counters.Require<ResourceCountersList>(),
            _items = slots.Require<SphereStoreItemsList>(),
        });
    });

    private static ResourceCounter Counter()
    {
        // The template is left without a sprite or a resource type, so whoever uses it has to
        // supply both.
        var pill = Pill(Amount(out var icon, out var count, style: TextStyle.Bold)).Named("Counter");
        return pill.Add(new ResourceCounter { _icon = icon, _counter = count });
    }

    private static HubStoreItem Slot()
    {
        var picture = Layers(150f, 150f,
            Icon(out var product, null, 130f).On(Alignment.MiddleCenter),
            Text(out var amount, "", TextStyle.SmallBold).Sized(110f, 56f).Aligned(Alignment.MiddleRight).At(Alignment.LowerRight));
        var timer = Text(out var timerText, "", TextStyle.SmallBold with { Color = Theme.Brown, IsOutlined = false });
        var limits = Row(
                Label(out var availability, "", TextStyle.Caption with { Wraps = false }),
                Icon(Glyphs.Clock, 44f).Tinted(Theme.Faded).Named("Separator"),
                timer)
            .Spaced(8f).Named("Limits");
        var details = Column(
                Label(out var name, "", TextStyle.Heading).Sized(290f, 64f).Aligned(Alignment.MiddleLeft),
                limits,
                Text(out var limit, "", TextStyle.Caption).Sized(290f, 48f).Aligned(Alignment.MiddleLeft))
            .Spaced(2f).Left().Grow();
        // The control is wired twice below, whole as _priceButton and by its inner Button as
        // _buyButton, so both fields speak of one button.
        var buy = PriceButton(out var price, out var look).Sized(260f, Theme.ButtonHeight);
        var strip = Strip(picture, details, buy).Spaced(16f).Named("Slot").Grouped(out var group);
        // The separator is found by its sprite, as the Icon call in the limits row hands out no
        // reference. First throws when nothing matches, so that row must keep an image with the
        // clock sprite.
        return strip.Add(new HubStoreItem
        {
            _rootGroup = group,
            _productIcon = product,
            _productText = name,
            _productAmount = amount,
            _limitsTextBlock = limits,
            _availabilityText = availability,
            _timer = timer.Add(new TimerController { _timerText = timerText }),
            _timerSeparator = limits.GetAllInChildren<Image>().First(image => image.Sprite == Glyphs.Clock).SceneObject,
            _limitText = limit,
            _buyButton = price.Button,
            _priceButton = price,
            _buyButtonView = look,
        });
    }
}
