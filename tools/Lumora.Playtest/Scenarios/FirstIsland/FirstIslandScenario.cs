namespace Lumora.Playtest;

/// <summary>The main island's chain from a new game, with nothing granted, skipped or held back, and without an ad.</summary>
internal sealed class FirstIslandScenario : Scenario
{
    private bool _hasWatchedAd;

    public override string Name => "first-island";

    private TimeSpan GameTime => TimeSpan.FromSeconds((double)Stage.Ticks / Time.TicksPerSecond);

    protected override void Run()
    {
        Stage.TellsStory = Stage.PlaysIntro = Stage.CelebratesLevels = Stage.OffersTools = true;
        Step("start", Start);
        Stage.KeepSave("NewGame");

        var player = new Player(Stage);
        var half = Array.FindIndex(Stage.Chain, plan => plan is LeaveMission) / 2;
        // The chain goes on at sea; the voyages have a scenario of their own.
        while (MissionsManager.Instance.CurrentMission is { Condition: not LeaveIslandMissionCondition } mission)
        {
            Step($"{mission.LevelNumber}. {mission.Id}", () => Complete(mission, player));
            if (mission.LevelNumber == half)
                Stage.KeepSave("FirstIslandHalfDone");
        }

        // What is left to do is to set sail: the save begins at the head of the ship's pier, where a player comes back
        // ashore, not at the cave he came out of last.
        var ship = BaseGate.Instances.OfType<ShipGate>().First(gate => !gate.IsRaidShip);
        Stage.KeepSave("FirstIslandDone", startAt: ship.Trigger._returnPose.Position + Vector3.Forward * 3.5f);

        Console.WriteLine($"  {GameSaveData.Instance.CompletedMissionsCount} missions in {GameTime:h\\:mm\\:ss} of game time");
    }

    private void Start()
    {
        Stage.Play();
        Stage.PlayIntro();
        AdsService.Instance?.RewardedVideoImpressionCompleted += _ => _hasWatchedAd = true;
    }

    /// <summary>
    /// A gift that a task offers, as it ends or as the next begins, is given whole past the backpack's room: beside what the
    /// chain has him carry by then, it must not take the bag past its room, or the logs of the next task lie on the ground.
    /// The mason's stone and bricks had put a bag of 45 at 62 while the next plot still asked for planks. What he carries at
    /// a task's end, and how large his bag is by then, moves by a fifth with the machine's speed: a tenth free failed on one
    /// machine where it passed on another, so the bound is the room itself.
    /// </summary>
    private void ExpectGiftsLeaveRoom(string finished)
    {
        var (settings, save) = (GameSettings.Instance, GameSaveData.Instance);
        var gifts = new List<(string Name, IEnumerable<StoreScreenRewardSettings> Rewards)>();
        if (settings.GetBundleOfferConfigForMission(finished) is { BundleType: not IAPStoreBundleType.None } bundle
            && settings.IAPStoreSettings.GetBundleSettings(bundle.BundleType) is { } contents)
            gifts.Add(($"{bundle.BundleType}", contents.Rewards.Where(reward => reward.RewardType == RewardType.Resource)));
        if (settings.GetIapOfferConfigForMission(MissionsManager.Instance.CurrentMission?.Id) is { ShowOffer: true } offer
            && settings.IAPStoreSettings.GetOfferResourcesSettings(offer.IapProductId) is { } resources)
            gifts.Add((offer.IapProductId, resources.Rewards));

        var (carried, limit) = (save.GetResourcesTotal(GameSaveData.PlayerStorage), save.GetResourcesLimit(GameSaveData.PlayerStorage));
        foreach (var (name, rewards) in gifts)
        {
            var goods = rewards.Where(reward => !ResourceStorageContainer.IsCurrency(reward.ResourceType)
                && !ResourceStorageContainer.IsZeroPlaceResource(reward.ResourceType)).Sum(reward => reward.Amount);
            Expect(carried + goods <= limit,
                $"{name}, offered after {finished}, to fit in the bag: {carried} carried and {goods} given in {limit}");
        }
    }

    private void Complete(Mission mission, Player player)
    {
        var start = GameTime;
        // A task that asks for logs or stones points at a tree or a rock, where a player looks for them.
        if (mission.Condition is CollectResourceMissionCondition { ResourceType: ResourceType.Wood or ResourceType.Stone } collect)
        {
            var source = mission.GetCameraFocus(mission.Link?.CameraFocus).OrNull()?.GetInParents<ResourceEmitter>();
            Expect(source?.Type == collect.ResourceType, $"the arrow of {mission.Id} to point at a source of {collect.ResourceType}");
        }

        player.Complete(mission);
        Expect(!_hasWatchedAd, "no ad to be needed");
        ExpectGiftsLeaveRoom(mission.Id);
        Console.WriteLine($"      {GameTime - start:m\\:ss}, at {GameTime:h\\:mm\\:ss}: {player.Diary.Summary}");
        Shot($"{mission.LevelNumber:00}-{mission.Id}");
        if (!Stage.Options.Restarts)
            return;

        var (next, owned) = (MissionsManager.Instance.CurrentMission?.Id, Stage.Belongings());
        Start();
        ExpectEqual(next, MissionsManager.Instance.CurrentMission?.Id);
        ExpectEqual(owned, Stage.Belongings());
    }
}
