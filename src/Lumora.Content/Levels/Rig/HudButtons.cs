using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The HUD's buttons that wear a counter or a badge.</summary>
internal static class HudButtons
{
    public static UiRect Backpack(out DadidButton button, float size)
    {
        var glyph = Icon(out var icon, Glyphs.Bag, size * 0.6f).With(new UIResourceUpdateBounce
        {
            _excludeTypes = [ResourceType.Money, ResourceType.Ticket, ResourceType.Gold, ResourceType.Scroll],
        });
        var rect = FatButton(out button, Theme.Blue, glyph).Sized(size, size + 7f).Named("Backpack").Holding(
            Plate(out var load, size + 16f).On(Alignment.LowerCenter, y: 10f).Grouped(out var counter),
            Badge(out var badge),
            Plate(out var time, size).On(Alignment.UpperCenter, y: 14f).Hidden().Out(out SceneObject clock),
            Sticker(Label("backpack_over_sticker_key", TextStyle.SmallBold with { Size = 30f }), Theme.Red)
                .On(Alignment.UpperCenter, y: -30f).Hidden().Out(out SceneObject over));
        return rect.With(new UIInventoryButton
        {
            _counter = load,
            _overLimit = over,
            _icon = icon,
            _canvasCounter = counter,
            _canvasBadge = badge,
            _extendedCapacityTimer = clock.Add(new UITimer { _timer = time }),
        });
    }

    public static UiRect Hero(out DadidButton button, float size) => IconButton(out button, Glyphs.Sword, Theme.Blue, size)
        .Holding(Badge(out var badge),
            Icon(Glyphs.ArrowUp, 72f).Tinted(Theme.Green).On(Alignment.UpperLeft, 16f, -16f).Out(out SceneObject mark))
        .With(new HeroButton { _canvasBadge = badge })
        .With(new InventoryUpgradeIndicator { _upgradeIndicator = mark });

    public static UiRect Store(out DadidButton button, float size) => IconButton(out button, Glyphs.Cart, Theme.Yellow, size)
        .Flaring(out var flare, autoplay: false).Holding(Badge(out var badge))
        .With(new StoreButton { _canvasBadge = badge, _flare = flare });

    /// <summary>The crown says what it is, for a newcomer to whom a crown means nothing yet.</summary>
    public static UiRect SeasonPass(out DadidButton button, float size)
    {
        var rect = IconButton(out button, StoreModels.FreePass.Icon, Theme.Purple, size)
            .Holding(Caption("pass_button_key", size + 16f), Badge(out var badge));
        return rect.With(new SeasonPassButton
        {
            _canvasBadge = badge,
            _icon = rect.GetAllInChildren<Image>().First(image => image.Sprite == StoreModels.FreePass.Icon),
            _spriteFreePass = StoreModels.FreePass.Icon,
            _spritePremiumPass = StoreModels.PremiumPass.Icon,
            _spriteSuperPremiumPass = StoreModels.SuperPremiumPass.Icon,
        });
    }

    /// <summary>The timed gems offer, with the minutes and seconds left in its window.</summary>
    public static UiRect GemsOffer(out OfferButtonModule module, float size)
    {
        var rect = IconButton(out _, StoreModels.GemHoard.Icon, Paint.Magenta, size).Named("Gems offer")
            .Holding(Plate(out var time, size + 16f).On(Alignment.LowerCenter, y: 10f));
        module = rect.Add(new OfferButtonModule
        {
            _canvasGroup = rect.SceneObject.GetOrAdd<CanvasGroup>(),
            _container = rect.SceneObject,
            _timerText = time,
        });
        return rect;
    }

    /// <summary>The offer that a mission granted, with its picture and the time it has left.</summary>
    public static UiRect BundleOffer(out BundleOfferButtonModule module, float size)
    {
        var picture = Layers(size, size,
            Icon(out var chest, WorksModels.GiftChest.Icon, size * 0.8f),
            View3D(out var view, size * 0.9f));
        var rect = FatButton(out _, Theme.Orange, picture).Sized(size, size + 7f).Named("Bundle offer")
            .Holding(Plate(out var time, size + 40f).On(Alignment.LowerCenter, y: 10f));
        module = rect.Add(new BundleOfferButtonModule
        {
            _timerText = time,
            _canvasGroup = rect.SceneObject.GetOrAdd<CanvasGroup>(),
            _root = rect.SceneObject,
            _ui3DScene = view,
            _chestIcon = chest,
        });
        return rect;
    }

    /// <summary>
    /// Its unread mark sits on its upper left corner, on the side away from the screen's edge, and hangs only a little past it:
    /// upright, the hero's experience bar and the last currency end just left of the button.
    /// </summary>
    public static UiRect Mail(out DadidButton button, float size) => IconButton(out button, Glyphs.Mail, Theme.Orange, size)
        .Holding(Ui.Badge(out _).On(Alignment.UpperLeft, 22f, -14f).Hidden().Out(out SceneObject badge))
        .With(new UnreadMailNotificator { notificatorIcon = badge });

    private static UiRect Badge(out CanvasGroup group) => Ui.Badge(out _).On(Alignment.UpperRight, -14f, -14f).Grouped(out group);

    private static UiRect Plate(out TextLabel text, float width) => Layers(width, 52f,
        Slab(Theme.Ink, 26f).Fill(),
            Text(out text, "", TextStyle.SmallBold with { Size = 36f }).Fill(new Insets(14f, 14f, 2f, 4f)));

    /// <summary>A plate like the counters', with a fixed word on it.</summary>
    private static UiRect Caption(string key, float width) => Layers(width, 52f,
            Slab(Theme.Ink, 26f).Fill(),
            Label(key, TextStyle.SmallBold with { Size = 36f }).Fill(new Insets(14f, 14f, 2f, 4f)))
        .On(Alignment.LowerCenter, y: 10f);
}
