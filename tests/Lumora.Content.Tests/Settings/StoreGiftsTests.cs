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

    private static IEnumerable<ResourceType> Gathered(MissionPlan plan) => plan switch
    {
        CollectMission collect => [collect.Resource],
        _ when plan.Id.Split('-') is ["Dynamic", "CollectResource", var resource, _] => [Enum.Parse<ResourceType>(resource)],
        _ => [],
    };

    private static bool TakesPlace(ResourceType type) =>
        !ResourceStorageContainer.IsCurrency(type) && !ResourceStorageContainer.IsZeroPlaceResource(type);
}
