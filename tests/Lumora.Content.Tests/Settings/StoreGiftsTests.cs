namespace Lumora.Content.Tests;

/// <summary>
/// The store's gifts that the first island's tasks bring up, a bundle when a task is done, a timed offer when one starts. Taken
/// at once, as a new player does, a gift of goods that a later task teaches him to gather or make skipped that lesson; and
/// one that overfilled the bag left the next pad unable to hand him anything.
/// </summary>
public sealed class StoreGiftsTests() : EngineTest(GameContent.Register)
{
    private const string Island = "Level";

    [Fact]
    public void A_gift_that_a_task_brings_fits_the_bag_of_its_stage_and_holds_nothing_that_a_later_task_first_asks_him_to_gather()
    {
        var chain = MissionsContent.Files.Single(file => file.Name == Island).Missions;
        var store = GameSettings.Instance.IAPStoreSettings;
        var gifts = GameSettings.Instance.BundleOfferConfigs
            .Select(offer => (offer.MissionID, After: true, $"{offer.BundleType}",
                Rewards: store.GetBundleSettings(offer.BundleType)!.Rewards.Where(reward => reward.RewardType == RewardType.Resource)))
            .Concat(GameSettings.Instance.IapSettings._iapOfferConfigs
                .Select(offer => (offer.MissionID, After: false, offer.IapProductId,
                    Rewards: (IEnumerable<StoreScreenRewardSettings>)store.GetOfferResourcesSettings(offer.IapProductId)!.Rewards)))
            .Where(gift => Array.FindIndex(chain, plan => plan.Id == gift.MissionID) >= 0)
            .ToList();
        Assert.NotEmpty(gifts);

        var backpack = GameSettings.Instance.GetUpgradeDescriptor(UpgradeType.PlayerBagCapacity);
        List<string> faults = [];
        foreach (var (mission, after, name, rewards) in gifts)
        {
            var opens = Array.FindIndex(chain, plan => plan.Id == mission) + (after ? 1 : 0);
            // What he has gathered for an earlier task is no lesson when a later one asks for more of it.
            var taught = chain.Skip(opens).SelectMany(Gathered).Except(chain.Take(opens).SelectMany(Gathered)).ToHashSet();
            var level = chain.Take(opens).OfType<UpgradeMission>().Where(plan => plan.Upgrade == UpgradeType.PlayerBagCapacity)
                .Select(plan => plan.Count).DefaultIfEmpty(backpack.InitialLevel).Max();
            var room = backpack.GetValue(level);
            var goods = rewards.Where(reward => TakesPlace(reward.ResourceType)).ToList();
            faults.AddRange(goods.Where(reward => taught.Contains(reward.ResourceType))
                .Select(reward => $"{name} at {mission} gives {reward.ResourceType}, which a later task asks him to gather."));
            if (goods.Sum(reward => reward.Amount) > room)
                faults.Add($"{name} at {mission} gives {goods.Sum(reward => reward.Amount)} goods to a bag of {room}.");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Each_pad_between_the_plank_sale_and_the_next_plank_price_takes_one_load_beside_the_planks_that_he_keeps()
    {
        // What one batch of the sawmill made beyond the sale stays in the bag, with the planks of the gifts since: the
        // brickworks asks for them. A pad whose price did not fit beside them sent him back to the trees halfway.
        var chain = MissionsContent.Files.Single(file => file.Name == Island).Missions;
        var settings = GameSettings.Instance;
        var sawmill = settings.GetUpgradeDescriptor(UpgradeType.WoodFactoryCapacity);
        var planks = (int)sawmill.GetValue(sawmill.InitialLevel) / settings.GetResourceMineSettings(ResourceType.WoodenPlank)!.FromCount;
        var backpack = settings.GetUpgradeDescriptor(UpgradeType.PlayerBagCapacity);
        var level = backpack.InitialLevel;
        List<string> faults = [];
        foreach (var plan in chain.SkipWhile(plan => plan.Id != "SellPlanks").Skip(1))
        {
            if (plan is UpgradeMission { Upgrade: UpgradeType.PlayerBagCapacity } bag)
                level = Math.Max(level, bag.Count);
            planks += settings.IapSettings._iapOfferConfigs.Where(offer => offer.MissionID == plan.Id)
                .SelectMany(offer => settings.IAPStoreSettings.GetOfferResourcesSettings(offer.IapProductId)!.Rewards)
                .Where(reward => reward.ResourceType == ResourceType.WoodenPlank).Sum(reward => reward.Amount);
            if (plan is not PurchaseMission purchase)
                continue;

            var price = purchase.Uses.SelectMany(id => settings.ProductsSettings.GetProductPrice(id) ?? []).ToList();
            if (price.Exists(set => set.Type == ResourceType.WoodenPlank))
                break;
            var goods = price.Where(set => TakesPlace(set.Type)).Sum(set => set.Count);
            if (goods + planks > backpack.GetValue(level))
                faults.Add($"{plan.Id} asks for {goods} goods beside {planks} planks in a bag of {backpack.GetValue(level)}.");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<ResourceType> Gathered(MissionPlan plan) => plan switch
    {
        CollectMission collect => [collect.Resource],
        _ when plan.Id.Split('-') is ["Dynamic", "CollectResource", var resource, _] => [Enum.Parse<ResourceType>(resource)],
        _ => [],
    };

    private static bool TakesPlace(ResourceType type) =>
        !ResourceStorageContainer.IsCurrency(type) && !ResourceStorageContainer.IsZeroPlaceResource(type);
}
