namespace Lumora.Offers;

/// <summary>What the store's products give, read from their settings.</summary>
internal static class StoreRewards
{
    /// <summary>A pack's reward, or null for a type that packs do not give.</summary>
    public static IReward? OfPack(StoreScreenRewardSettings settings, Sprite? icon) => settings.RewardType switch
    {
        RewardType.Coins => new CoinsReward(icon, settings.Amount),
        RewardType.Tiket => new TicketsReward(icon, settings.Amount),
        RewardType.Gold => new ResourceReward(icon, ResourceType.Gold, settings.Amount),
        RewardType.Scroll => new ResourceReward(icon, ResourceType.Scroll, settings.Amount),
        _ => null,
    };

    /// <summary>A bundle's reward: a resource, an item, or null for anything else.</summary>
    public static IReward? OfBundle(StoreScreenRewardSettings settings) => settings.RewardType switch
    {
        RewardType.Bag => new EquipmentReward(string.IsNullOrEmpty(settings.Id) ? null : new EquipmentItem(settings.Id, ItemRarity.Common, level: 1)),
        RewardType.Resource => new ResourceReward(
            GameSettings.Instance.GetResourceIcon(settings.ResourceType), settings.ResourceType, settings.Amount),
        _ => null,
    };

    /// <summary>Hands every reward to the hero, in order.</summary>
    public static void GiveAll(IEnumerable<IReward> rewards, string placement)
    {
        var hero = HeroTransform;
        foreach (var reward in rewards)
            reward.Give(hero, placement);
    }

    /// <summary>
    /// Lists what a purchase brought on the rewards screen, under the product's name: the goods land at the hero's feet as the
    /// card that sold them closes, and would otherwise arrive with nothing to say why.
    /// </summary>
    public static void ShowReceived(string productName, IEnumerable<IReward> rewards)
    {
        var given = rewards.ToList();
        LootScreen.Show(new LootScreen.Parameters
        {
            Title = LootScreen.Parameters.InLootYellow(productName),
            EquipmentItems = [.. given.OfType<EquipmentReward>().Select(reward => reward.GivenItem).OfType<EquipmentItem>()],
            Resources = given.OfType<ResourceReward>().GroupBy(reward => reward.ResourceType)
                .ToDictionary(group => group.Key, group => group.Sum(reward => reward.Amount)),
            SaysWhereGoodsWent = true,
        });
    }

    /// <summary>Where rewards start from: the hero, or the level while he is not there.</summary>
    public static Transform HeroTransform =>
        Location.Instance.PlayerCharacter.OrNull()?.Transform ?? Location.Instance.Transform;

    /// <summary>The product ids that count as gem packs for the saved game.</summary>
    public static bool IsGemProduct(string? productId)
    {
        var store = GameSettings.Instance.IAPStoreSettings;
        return !string.IsNullOrWhiteSpace(productId)
            && (store.Golds.Any(pack => pack.ProductId == productId) || store.OfferGolds.Any(pack => pack.ProductId == productId));
    }
}
