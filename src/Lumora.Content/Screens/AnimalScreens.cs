/*
 * Supplies the level's HUD with two animal factories, one in its back layer for the buttons and
 * one in its front layer for the popups. Register adds a callback to LevelRig; when it runs with a
 * level, it builds templates from Button and Purchase and hands them to the matching factories.
 * Both templates get their icons and title keys by animal type from Views, which reads
 * Livestock.All.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The button and the popup of the animal stations.</summary>
internal static class AnimalScreens
{
    public static void Register() => LevelRig.Add(level =>
    {
        level.Hud.Back.Holding(Node("Animal buttons").Fill()
            .With(new AnimalControlButtonFactory { productTemplate = Scenes.BuildTemplate(Button) }));
        level.Hud.Front.Holding(Node("Animal popups").Fill()
            .With(new AnimalPurchasePopupFactory { productTemplate = Scenes.BuildTemplate(Purchase) }));
    });

    /// <summary>
    /// The title key is the resource's name in lower case, so a resource named Egg needs the text
    /// key egg_name_key. The invariant culture keeps the key the same under, say, Turkish casing
    /// rules.
    /// </summary>
    private static List<AnimalPurchasePopup.ViewSet> Views() =>
    [
        .. Livestock.All.Select(animal => new AnimalPurchasePopup.ViewSet
        {
            Type = animal.Type,
            Icon = animal.Model.Icon,
            Title = $"{animal.Resource.ToString().ToLowerInvariant()}_name_key",
        }),
    ];

    private static AnimalControlButton Button()
    {
        var face = TextButton(out var button, "animal_buy_key", Theme.Green);
        var rect = Layers(300f, 120f, face.Fill(), Icon(out var icon, size: 150f).On(Alignment.UpperCenter, y: 50f))
            .Named("Animal button").Grouped(out var group);
        // With the pivot on the bottom edge, the button is placed by its foot and grows upwards
        // when scaled.
        rect.Pivot = new Vector2(0.5f, 0f);
        return rect.Add(new AnimalControlButton { _canvasGroup = group, _button = button, _icon = icon, _viewSets = Views() });
    }

    private static AnimalPurchasePopup Purchase()
    {
        var window = Panel(
                Label(out var title, "", TextStyle.Heading),
                Showcase(Icon(out var icon, size: 230f), 260f),
                Pill(Icon(Glyphs.Paw, 56f), Text(out var counter, "", TextStyle.Bold)),
                PriceButton(out var price, out var priceView).Wide(380f)).Wide(560f)
            .Holding(CloseButton(out var close).On(Alignment.UpperRight, -22f, -22f)).On(Alignment.MiddleCenter)
                .Grouped(out var group);
        // The pivot lies a tenth of the way up, so scaling the window spreads it mostly upwards.
        window.Pivot = new Vector2(0.5f, 0.1f);
        price._useNotEnoughPriceColor = true;
        return Node("Animal popup", window).Fill().Add(new AnimalPurchasePopup
        {
            _canvasGroup = group,
            _closeButton = close,
            _icon = icon,
            _counter = counter,
            _title = title,
            _viewSets = Views(),
            _resourceButtonModule = price,
            _resourceButtonView = priceView,
        });
    }
}
