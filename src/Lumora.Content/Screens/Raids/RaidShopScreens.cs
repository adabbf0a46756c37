using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The raid hub's two shops: three cards each, one for a ticket or an ad, a small pack and a big pack.</summary>
internal static class RaidShopScreens
{
    public static void Register()
    {
        Catalogue.RegisterScene(nameof(RaidOrbsShardsShopScreen), () =>
        {
            var shop = Build("shard_shop_title_key", "shard_shop_text_key", Theme.Blue, ResourceType.OrbsShards);
            shop.Popup.Root.Add(new RaidOrbsShardsShopScreen
            {
                _popup = shop.Popup.View,
                _touchBlocker = shop.TouchBlocker,
                _buyRewarded = shop.Rewarded,
                _buySmallPack = shop.Small,
                _buyBigPack = shop.Big,
            });
        });
        Catalogue.RegisterScene(nameof(RaidHealShopScreen), () =>
        {
            var shop = Build("potion_shop_title_key", "potion_shop_text_key", Theme.Red, ResourceType.HealthPotion);
            shop.Popup.Root.Add(new RaidHealShopScreen
            {
                _popup = shop.Popup.View,
                _touchBlocker = shop.TouchBlocker,
                _buyRewarded = shop.Rewarded,
                _buySmallPack = shop.Small,
                _buyBigPack = shop.Big,
            });
        });
    }

    /// <summary>
    /// What the hero holds of the goods under the words, so that a purchase shows where it went, then the offer for a
    /// ticket or an ad, and the two packs below it, the big one larger.
    /// </summary>
    private static Shop Build(string title, string text, Color ribbon, ResourceType type)
    {
        var goods = IconOf(type);
        var popup = Popup.Create(title: title, ribbon);
        var held = Pill(Amount(out var heldIcon, out var heldCount, goods, style: TextStyle.Bold)).Named("Held")
            .With(new EntityId { _id = GameSaveData.PlayerStorage });
        held.Add(new ResourceCounter
        {
            _resourceType = type,
            _icon = heldIcon,
            _counter = heldCount,
            _enityId = held.Require<EntityId>(),
        });
        var rewarded = BuyCard(out var rewardedControl, Icon(goods, 150f).Floating()).Named("Rewarded");
        var small = BuyCard(out var smallControl, Icon(goods, 170f).Floating()).Named("Small pack");
        var big = BuyCard(out var bigControl, Icon(goods, 210f).Floating()).Named("Big pack");
        popup.Body.Column(Label(text, TextStyle.Paragraph), held, rewarded, Row(small, big).Spaced(24f));
        return new Shop(popup, popup.Shade.UiRect.Add(new Button()), rewardedControl, smallControl, bigControl);
    }

    private sealed record Shop(
        Popup Popup, Button TouchBlocker, BuySomethingControl Rewarded, BuySomethingControl Small, BuySomethingControl Big);
}
