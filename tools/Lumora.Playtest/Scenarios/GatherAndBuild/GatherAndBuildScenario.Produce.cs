namespace Lumora.Playtest;

// From the market to planks, stone, an upgrade and a golden axe.
internal sealed partial class GatherAndBuildScenario
{
    private static ResourceProcessingFactory Sawmill => IslandMissionsSet.Instance.Factories.OfType<ResourceProcessingFactory>()
        .First(factory => factory.TargetResourceType == ResourceType.WoodenPlank);

    private static ResourceMine Quarry => IslandMissionsSet.Instance.Mines.First(mine => mine.ResourceType == ResourceType.Stone);

    private int Planks => Stage.Carried(ResourceType.WoodenPlank);

    private void Sell()
    {
        Step("sell the wood at the market", () =>
        {
            Stage.WalkTo(Vector3.Zero);
            var (money, wood) = (Save.GetMoney(), Wood);
            Stage.WalkTo(Scenes.Find<ResourceConverter>()!);
            WaitUntil(() => Wood < wood - 5);
            Shot("market");
            WaitUntil(() => Wood == 0);
            ExpectEqual(money + wood * PriceOf(ResourceType.Wood), Save.GetMoney());
            FetchWood(12);
        });
    }

    private void Produce()
    {
        Step("saw planks", () =>
        {
            FetchWood(20);
            var wood = Wood;
            Stage.WalkTo(Sawmill.GetInChildren<ResourceReceiver>()!);
            Stage.Wait(2.2f);
            Shot("sawmill");
            WaitUntil(() => Wood == 0);
            Stage.WalkTo(Sawmill.GetInChildren<ResourceSender>()!);
            WaitUntil(() => Planks == wood / Sawmill.FromCount, seconds: 30f);
            StepOffPad(Vector3.Back);
        });
        Step("build the quarry and mine stone", () =>
        {
            Build("Cell_Quarry");
            Build("Quarry");
            Stage.Wait(9f);
            Shot("quarry");
            Stage.WalkTo(Quarry);
            WaitUntil(() => Stage.Carried(ResourceType.Stone) >= 2);
            StepOffPad(Vector3.Left);
            var stone = Stage.Carried(ResourceType.Stone);
            Stage.Gather(ResourceType.Stone, until: () => Stage.Carried(ResourceType.Stone) > stone);
        });
        Step("upgrade the backpack at the workbench", () =>
        {
            Build("Cell_Workbench");
            var room = Stage.Hero.ResourceCollector.ResourceStorage.GetResourceLimit();
            Stage.WalkTo(Scenes.Find<UpgradeScreenTrigger>()!, until: () => UpgradeScreen.Current is not null);
            var screen = Stage.WaitFor(() => UpgradeScreen.Current, "the upgrades");
            WaitUntil(() => screen.TakesInput);
            Shot("upgrades");
            BuyLevel(screen.Elements.First(row => row.Type == UpgradeType.PlayerBagCapacity));
            Expect(Stage.Hero.ResourceCollector.ResourceStorage.GetResourceLimit() > room, "a bigger bag");
            Stage.Click(screen._popup.CloseButton!);
            WaitUntil(() => !screen.Exists());
        });
        Step("open the treasure chest", () =>
        {
            var (chest, money) = (Scenes.Find<ResourceChestResourceAction>()!.Require<OfferResource>(), Save.GetMoney());
            Stage.WalkTo(chest, until: () => chest.WasCollected);
            Stage.Wait(2f);
            Shot("chest");

            // The coins are thrown at random, and may all land beyond his reach.
            if (Scenes.FindAll<Resource>().Where(pile => pile is { Type: ResourceType.Money, WasCollected: false })
                .MinBy(pile => Vector3.Distance(pile.Transform.Position, chest.Transform.Position)) is { } coins)
                Stage.WalkTo(coins, until: () => Save.GetMoney() > money);
            WaitUntil(() => Save.GetMoney() > money);
        });
        Step("upgrade the sawmill at its station", () =>
        {
            var room = Sawmill._toStorage.GetResourceLimit();
            Stage.WalkTo(Sawmill.GetInChildren<ResourceSender>()!);
            Stage.Click(Stage.WaitFor(() => Scenes.Find<UpgradeControlButton>(), "the station's button")._button);
            var popup = Stage.WaitFor(() => Scenes.Find<UpgradePopup>(), "the station's popup");
            WaitUntil(() => popup.TakesInput);
            Shot("station");
            BuyLevel(popup._element);
            Expect(Sawmill._toStorage.GetResourceLimit() > room, "more room for planks");
            Stage.Click(Screen.Size * new Vector2(0.5f, 0.15f));
            WaitUntil(() => !popup.SceneObject.IsActive && Scenes.Find<UpgradeControlButton>() is not null);
        });
        Step("find a golden tool and take the offer", TakeGoldenTool);
    }

    /// <summary>Saws the planks and fetches the wood that something costs, and pays.</summary>
    private void Build(string id)
    {
        var point = Stage.PurchasePoint(id);
        if (point.GetCount(ResourceType.WoodenPlank) - Planks is > 0 and var missing)
        {
            FetchWood(missing * Sawmill.FromCount);
            Stage.WalkTo(Sawmill.GetInChildren<ResourceReceiver>()!);
            WaitUntil(() => Wood == 0);
            Stage.WalkTo(Sawmill.GetInChildren<ResourceSender>()!);
            WaitUntil(() => Planks >= point.GetCount(ResourceType.WoodenPlank), seconds: 30f);
            StepOffPad(Vector3.Back);
        }

        FetchWood(point.GetCount(ResourceType.Wood));
        Stage.Buy(id);
    }

    /// <summary>Ends in the open, where no further log comes in unasked.</summary>
    private void FetchWood(int count)
    {
        Stage.Gather(ResourceType.Wood, until: () => Wood >= count);
        Stage.WalkTo(Vector3.Zero);
        Stage.Wait(1f);
    }

    private void TakeGoldenTool()
    {
        Stage.AllowToolOffers();
        while (FindDrop() is null)
        {
            Stage.Gather(ResourceType.Wood, until: () => FindDrop() is not null || Save.IsStorageFull(ResourceStorage.PlayerStorageName));
            if (FindDrop() is null)
                SellAtShop();
        }

        var drop = FindDrop()!;
        Stage.Wait(1.1f);
        Shot("golden-drop");
        Stage.WalkTo(drop, until: () => drop.WasCollected);
        var screen = Stage.WaitFor(UIScreenLayout.FindScreen<OfferScreen>, "the offer");
        WaitUntil(() => screen.TakesInput);
        Shot("golden-offer");
        Stage.TakeReward(screen._ticketRewardedVideoButtonModule);
        WaitUntil(() => PlayerBoostController.Instance.HasActive(UpgradeType.Axe));

        var tree = Stage.WalkToSource(ResourceType.Wood);
        WaitUntil(() => tree.Health < tree.InitialHealth);
        Expect(tree.Health <= 0f, "one blow to fell it");
        Stage.Wait(0.3f);
        Shot("golden-axe");

        static OfferResource? FindDrop() => Scenes.FindAll<OfferResource>().Find(offer => offer.Type == OfferResourceType.Tool);
    }

    private void SellAtShop()
    {
        Stage.WalkTo(ShopDoor, until: () => ShopScreen.Current is not null);
        var shop = Stage.WaitFor(() => ShopScreen.Current, "the shop to open");
        Stage.Click(shop._sellAll);
        WaitUntil(() => !shop.Exists(), seconds: 60f);
    }

    private void BuyLevel(UpgradeElement row)
    {
        var (level, money) = (Save.GetLevel(row.Type), Save.GetMoney());
        var price = GameSettings.Instance.GetUpgradeDescriptor(row.Type).GetNextLevelPrice().Count;
        Stage.Click(row._twoButtonsBase.IsActive ? row._currencyButtonModule2 : row._resourceSetButtonModule);
        WaitUntil(() => Save.GetLevel(row.Type) == level + 1, seconds: 60f);
        ExpectEqual(money - price, Save.GetMoney());
    }

    /// <summary>Leaving an output pad may bring an ad.</summary>
    private void StepOffPad(Vector3 direction)
    {
        Stage.Steer(direction, 0.6f);
        WaitUntil(() => Time.Scale > 0f, seconds: 60f);
    }
}
