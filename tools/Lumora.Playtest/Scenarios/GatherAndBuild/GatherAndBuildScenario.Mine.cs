namespace Lumora.Playtest;

// Stone from the rocks and from the mine, and a golden pickaxe.
internal sealed partial class GatherAndBuildScenario
{
    /// <summary>Room in the bag for a load from the mine.</summary>
    private const int RoomForStone = 8;

    private static ResourceMine Quarry => IslandMissionsSet.Instance.Mines.First(mine => mine.ResourceType == ResourceType.Stone);

    private static OfferResource? GoldenTool =>
        Scenes.FindAll<OfferResource>().Find(offer => offer.Type == OfferResourceType.Tool);

    private int Stone => Stage.Carried(ResourceType.Stone);

    private void Mine()
    {
        Step("build the quarry", () =>
        {
            Player.PlayThrough("BuildQuarry");
            Player.PlayUntil(() => Stage.Hero.ResourceCollector.GetPower(UpgradeType.Pickaxe) > 0);
            Player.Settle();
            Shot("quarry");
        });
        Step("break a rock, and take the offer of the golden tool in it", () =>
        {
            // One offer lies about at a time: a chest that came while he worked holds the tool back until he opens it.
            if (Scenes.FindAll<OfferResource>().Find(offer => !offer._isPlaced) is { } chest)
            {
                Stage.WalkTo(chest, until: () => chest.WasCollected);
                Player.Settle();
            }

            Stage.Gather(ResourceType.Stone, until: () => GoldenTool is not null);
            var drop = GoldenTool!;
            Shot("golden-drop");
            // He takes the drop as he reaches it among the rocks, and its offer opens once he stops there, as he mines on.
            var lay = drop.Transform.Position;
            Stage.WalkTo(drop, until: () => drop.WasCollected);
            // The stones he broke may have done his task: the lesson that points at its reward comes first.
            var reward = GameSession.Instance._taskCard._rewardViewButton;
            WaitUntil(() => Stage.CanClick(reward) || UIScreenLayout.FindScreen<OfferScreen>() is not null, seconds: 20f);
            if (UIScreenLayout.FindScreen<OfferScreen>() is null && Stage.CanClick(reward))
                Stage.Click(reward);
            var screen = Stage.WaitFor(UIScreenLayout.FindScreen<OfferScreen>, "the offer", seconds: 20f);
            // Across the ground: a drop that lies on top of a rock is taken from beside it.
            Expect(Vector3.Distance(Stage.Hero.Transform.Position.Flat, lay.Flat) < 3f,
                $"the offer to open where the tool lay, at {lay}, but he is at {Stage.Hero.Transform.Position}");
            WaitUntil(() => screen.TakesInput);
            Shot("golden-offer");
            Stage.TakeReward(screen._ticketRewardedVideoButtonModule);
            WaitUntil(() => PlayerBoostController.Instance.HasActive(UpgradeType.Pickaxe));

            // Whichever rock he hits first, on his way or at the end of it, breaks at once.
            var broken = new List<bool>();
            foreach (var rock in Scenes.FindAll<ResourceEmitter>().Where(source => source.Type == ResourceType.Stone))
                rock.ResourceCollected += hit => broken.Add(hit.Health <= 0f);
            Stage.WalkToSource(ResourceType.Stone);
            WaitUntil(() => broken.Count > 0);
            Expect(broken[0], "one blow to break a rock");
            Stage.Wait(0.3f);
            Shot("golden-pickaxe");
            WaitUntil(() => Stone > 0);
        });
        Step("take stone from the mine, until it is empty or the bag is full", () =>
        {
            // What he cut for the quarry's price may have filled his bag with logs: they go to the sawmill, to make room.
            var bag = Stage.Hero.ResourceCollector.ResourceStorage;
            if (bag.GetAvailablePlace(ResourceType.Stone) < RoomForStone && Wood > 0)
            {
                Stage.WalkTo(Sawmill.GetInChildren<ResourceReceiver>()!);
                WaitUntil(() => bag.GetAvailablePlace(ResourceType.Stone) >= RoomForStone || Wood == 0, seconds: 20f);
                StepOffPad(Vector3.Left);
            }

            WaitUntil(() => Quarry.Storage.GetResourcesTotal() > 0, seconds: 30f);
            var stone = Stone;
            Stage.WalkTo(Quarry);
            WaitUntil(() => Stone > stone
                && (Quarry.Storage.GetResourcesTotal() == 0 || bag.GetAvailablePlace(ResourceType.Stone) == 0));
            Shot("mine");
            StepOffPad(Vector3.Left);
        });
    }
}
