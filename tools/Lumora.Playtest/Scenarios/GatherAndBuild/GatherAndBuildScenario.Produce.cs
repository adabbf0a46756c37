/*
 * Plays two chapters of the run in the live game. Produce has the sawmill built, turns logs into
 * planks, overfills the bag and sells at the stall and the shop; Upgrade gets the workbench, opens
 * a chest and buys a level each for the bag and the mill. The steps share one continuing game, so
 * each starts from the bag, coins and mission that the one before left, and their order matters.
 * Sales at the shop and levels bought are checked against values read shortly before them, not
 * against fixed amounts.
 */
namespace Lumora.Playtest;

// Planks, the shop and upgrades.
internal sealed partial class GatherAndBuildScenario
{
    /// <summary>
    /// Looked up afresh at each use, so that no reference outlives a reload of the level, as when
    /// ComeBack restarts the game. First throws if no factory makes planks.
    /// </summary>
    private static ResourceProcessingFactory Sawmill => IslandMissionsSet.Instance.Factories.OfType<ResourceProcessingFactory>()
        .First(factory => factory.TargetResourceType == ResourceType.WoodenPlank);

    /// <summary>
    /// Relies on the trigger lying below the camera target of this purchase point in the scene.
    /// </summary>
    private ShopScreenTrigger ShopDoor =>
        Stage.PurchasePoint("Cell_02").CameraTarget.GetInChildren<ShopScreenTrigger>()!;

    /// <summary>
    /// Counts the planks in the hero's hands; those still waiting in the mill are in its
    /// _toStorage.
    /// </summary>
    private int Planks => Stage.Carried(ResourceType.WoodenPlank);

    private void Produce()
    {
        Step("after the sale that emptied the bag, the card asks for the sawmill that its coins pay for, and the trader comes", () =>
        {
            Player.PlayThrough("SellWood");
            var task = MissionsManager.Instance.CurrentMission!;
            Expect(task.Id == "BuildSawmill", $"the card to ask for the sawmill, not \"{task.Id}\"");
            var price = GameSettings.Instance.ProductsSettings.GetProductPrice("Sawmill")!;
            // Each line of the price must pass both tests: one that asks for any wood fails
            // however many logs he has, and one for 50 coins needs at least 50 carried.
            Expect(price.All(line => line.Type != ResourceType.Wood && Stage.Carried(line.Type) >= line.Count),
                "the sale to have paid for the sawmill, and no log to be asked of the bag that it emptied");
            Expect(Scenes.Find<ResourceOfferTraderTrigger>() is { IsActive: true }, "the lumber trader to come beside the stall");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, seconds: 10f);
            Shot("lumber-trader");
        });
        Step("build the sawmill: the card asks for its first planks' logs at the trees", () =>
        {
            Player.PlayThrough("BuildSawmill");
            var task = MissionsManager.Instance.CurrentMission!;
            // The target has to cover five planks: with a FromCount of 3, a card for 15 logs
            // passes and one for 14 fails.
            Expect(task.Condition is CollectResourceMissionCondition { ResourceType: ResourceType.Wood }
                && task.Condition.TargetValue >= 5 * Sawmill.FromCount, "a card for the first planks' logs");
            // A missing link, focus or emitter leaves the source null, which is not equal to Wood,
            // so the check below fails with its message instead of a null reference.
            var source = task.GetCameraFocus(task.Link?.CameraFocus).OrNull()?.GetInParents<ResourceEmitter>();
            Expect(source?.Type == ResourceType.Wood, "the card to point at a tree");
        });
        Step("saw planks", () =>
        {
            FetchWood(5 * Sawmill.FromCount);
            // Read from the bag after the fetch, since he may carry more than was asked for; the
            // expected number of planks follows from this count.
            var wood = Wood;
            Stage.WalkTo(Sawmill.GetInChildren<ResourceReceiver>()!);
            Stage.Wait(2.2f);
            Shot("sawmill");
            // He stays until the intake has every log. Leaving sooner would make the count
            // expected below too high.
            WaitUntil(() => Wood == 0);
            Stage.WalkTo(Sawmill.GetInChildren<ResourceSender>()!);
            // Whole batches only: 17 logs at 3 a plank give 5 planks, and 2 logs stay in the mill.
            // The match is exact, so he must come to this step without planks.
            WaitUntil(() => Planks == wood / Sawmill.FromCount, seconds: 30f);
            StepOffPad(Vector3.Back);
        });
        Step("the sawmill tells him, who has no wood left, where wood grows", () =>
        {
            // Once it has sawn what his logs make: an intake with a batch in it has no need to say where wood grows, and an odd
            // log that he fetched is left over, short of a plank.
            var intake = Sawmill.GetInChildren<ResourceReceiver>()!;
            Expect(Wood == 0, "no wood left after the mill took it");
            WaitUntil(() => intake.Storage.GetResource(ResourceType.Wood) < Sawmill.FromCount, seconds: 30f);
            Stage.WalkTo(intake);
            var tip = Stage.WaitFor(() => Scenes.FindAll<MessageInfo>()
                .Find(bubble => bubble is { Type: MessageInfoType.BaseButton, SceneObject.IsActive: true }), "the intake's tip");
            // Looks for the localized text rather than a fixed phrase, so the check does not
            // depend on the language, and other words may stand around it.
            Expect(tip._text.Text.Contains("local_island_collect_tip_key".Localized()), "the tip to say where wood is found");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, seconds: 10f);
            // The planks' first-found card, come up as he took them, has the place over him first: the intake's tip waits
            // unseen until it has gone, and then shows clear of the HUD.
            WaitUntil(() => tip.Require<CanvasGroup>().Alpha > 0.9f && tip.Get<HudClearance>()!.IsClear, seconds: 6f);
            Shot("sawmill-without-wood");
        });
        Step("a store's pack overfills the bag; at the crate of planks he is told to sell, and the stall makes room", () =>
        {
            // A bag of logs, given whole to a bag that is full already, and still too full once the sawmill has taken its fill.
            Player.Gather(ResourceType.Wood, until: () => Save.IsStorageFull(ResourceStorage.PlayerStorageName));
            StepIntoTheOpen();
            var trader = Scenes.Find<ResourceOfferTraderTrigger>()!;
            // On for this one purchase; it goes off again once the loot list is dismissed, before
            // he walks on to the mill.
            Stage.ShowsOffers = true;
            Stage.WalkTo(trader, within: 1.6f, until: () => Scenes.Find<ResourceSpecialOfferButton>() is not null);
            Stage.Click(Stage.WaitFor(() => Scenes.Find<ResourceSpecialOfferButton>(), "the trader's button")._button);
            var offer = Stage.WaitFor(() => ResourceOfferScreen.Current, "the trader's offer");
            // A screen can be found before it takes input, and a click sent too early would be
            // lost. The same wait comes before the first click on the other screens here.
            WaitUntil(() => offer.TakesInput);
            Shot("trader-offer");
            Stage.Click(offer.Card!.BuyButton);
            WaitUntil(() => ResourceOfferScreen.Current is null);
            Stage.TapAwayLoot("the list of what came");
            Stage.ShowsOffers = false;
            // The bag was full beforehand, so only a pack that ignores the limit passes: with room
            // for 20 and 20 carried, a pack of 30 makes 50, while one cut to fit would leave 20.
            Expect(Save.GetResourcesTotal(GameSaveData.PlayerStorage) > Save.GetResourcesLimit(GameSaveData.PlayerStorage),
                "a pack that is given whole, beyond the bag's room");

            // A tip said just before he comes to a pad is not said again there; how long ago the last one came, at a log
            // that the full bag turned away or at the pack, hangs on how the gathering went. He waits away from the mill,
            // whose intake would take more of his logs the longer he stood on it.
            WaitUntil(() => FullBag.SinceTip >= FullBag.PadTipInterval, seconds: FullBag.PadTipInterval + 1f);

            // The mill saws what it is given, and its planks wait on the crate beside the output's ring.
            Stage.WalkTo(Sawmill.GetInChildren<ResourceReceiver>()!);
            // One plank in the output store is enough. He is still at the intake, so it has not
            // been handed to him.
            WaitUntil(() => Sawmill._toStorage.GetResource(ResourceType.WoodenPlank) > 0, seconds: 30f);
            var output = Sawmill.GetInChildren<ResourceSender>()!;
            // One unit from the output's pose along the mill's own forward, turned into world
            // space, so the spot stays right however the mill is rotated.
            var crate = output._pose!.Parent!.Position + Sawmill.Transform.TransformDirection(Vector3.Forward);
            Stage.WalkTo(crate, within: 0.2f);
            var tip = Scenes.Find<MessageInfoHandlerFullBag>()!;
            WaitUntil(() => tip.IsMessageShown, seconds: 10f);
            Expect(Scenes.FindAll<MessageInfo>().Exists(bubble => bubble._text.Text.Contains("backpack_over_sell_tip_key".Localized())),
                "the tip to say that the bag is over its room and to send him to the stall");
            Shot("bag-over-full");

            var stall = Scenes.Find<ResourceConverter>()!;
            Stage.WalkTo(stall, until: () => ShopScreen.Current is not null);
            var shop = Stage.WaitFor(() => ShopScreen.Current, "the stall's shop");
            WaitUntil(() => shop.TakesInput);
            Stage.Click(shop._sellAll);
            WaitUntil(() => !shop.Exists());
            // Back to the same spot, now with the load sold, to see planks reach the bag.
            Stage.WalkTo(crate, within: 0.2f);
            WaitUntil(() => Planks > 0, seconds: 10f);
            Shot("planks-from-the-crate");
        });
        Step("buy the shop, and sell there", () =>
        {
            Player.PlayThrough("FindMarket");
            // Makes sure that there is a log to sell, so the sum below tests the price of wood as
            // well as that of planks.
            FetchWood(1);
            var (money, wood, planks) = (Save.GetMoney(), Wood, Planks);
            Stage.WalkTo(ShopDoor, until: () => ShopScreen.Current is not null);
            var shop = Stage.WaitFor(() => ShopScreen.Current, "the shop to open");
            WaitUntil(() => shop.TakesInput);
            Shot("shop");
            Stage.Click(shop._sellAll);
            WaitUntil(() => !shop.Exists());
            ExpectEqual(0, Wood);
            // With 40 coins, 3 logs at 2 and 4 planks at 5, he must end with 66. The match is
            // exact, so coins from any other source since the values were read would fail it.
            ExpectEqual(money + wood * PriceOf(ResourceType.Wood) + planks * PriceOf(ResourceType.WoodenPlank), Save.GetMoney());
        });
    }

    /// <summary>
    /// Runs after Produce, with the mill and shop in place. The bag and mill levels bought here are
    /// the ones that ComeBack expects to find at 2 after the restart.
    /// </summary>
    private void Upgrade()
    {
        Step("build the workbench", () =>
        {
            Player.PlayThrough("BuildWorkbench");
            Player.Settle();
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
            // Reached with or without the walk above: if no loose pile is left to go to, the
            // balance alone tells that the coins came.
            WaitUntil(() => Save.GetMoney() > money);
        });
        Step("the shop offers all the planks, a tap on the slider picks what the task asks, and it slides back to the rest", () =>
        {
            var task = MissionsManager.Instance.CurrentMission!;
            ExpectEqual("SellPlanks", task.Id);
            // What is still missing, not the whole target: 10 wanted and 4 already counted leave
            // 6.
            var asked = task.Condition.TargetValue - task.Condition.CurrentValue;
            // Five to spare keep the tapped point short of the slider's end and leave a remainder
            // to check after the sale.
            Player.Fetch(ResourceType.WoodenPlank, asked + 5);
            StepIntoTheOpen();
            var planks = Planks;
            Stage.WalkTo(ShopDoor, until: () => ShopScreen.Current is not null);
            var shop = Stage.WaitFor(() => ShopScreen.Current, "the shop to open");
            WaitUntil(() => shop.TakesInput);
            var row = shop.Rows.Single(row => row.ResourceType == ResourceType.WoodenPlank);
            ExpectEqual(planks, row.ValueToSell);
            var track = ((UiRect)row._slider.Handle!.Parent!).ScreenRect;
            // Taps the track at the asked share of its width: from 100, 220 wide, with 6 asked of
            // 11, that is 220. Multiplying by the width first keeps the division in floating
            // point.
            Stage.Click(new Vector2(track.Min.X + track.Size.X * asked / planks, track.Center.Y));
            ExpectEqual(asked, row.ValueToSell);
            Stage.Click(row._button);
            // After both presses only the asked planks may be gone: of 11 with 6 asked, 5 must
            // remain, so a second press that sold again would fail the check.
            Stage.Click(row._button);
            ExpectEqual(planks - asked, Planks);
            Expect(task.Condition.WasPerformed, "the selling task to be met");
            WaitUntil(() => row.ValueToSell == planks - asked);
            Shot("shop-after-the-task");
            Stage.Click(shop._popup.CloseButton!);
            WaitUntil(() => !shop.Exists());
        });
        Step("upgrade the backpack at the workbench", () =>
        {
            Player.PlayThrough("UpgradeAxe");
            SaveUpFor(UpgradeType.PlayerBagCapacity);
            StepIntoTheOpen();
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
        Step("upgrade the sawmill at its station", () =>
        {
            Player.PlayThrough("UpgradeBackpack");
            SaveUpFor(UpgradeType.WoodFactoryCapacity);
            var room = Sawmill._toStorage.GetResourceLimit();
            Stage.WalkTo(Sawmill.GetInChildren<ResourceSender>()!);
            Stage.Click(Stage.WaitFor(() => Scenes.Find<UpgradeControlButton>(), "the station's button")._button);
            var popup = Stage.WaitFor(() => Scenes.Find<UpgradePopup>(), "the station's popup");
            WaitUntil(() => popup.TakesInput);
            Shot("station");
            BuyLevel(popup._element);
            Expect(Sawmill._toStorage.GetResourceLimit() > room, "more room for planks");
            Stage.Click(Screen.Size * new Vector2(0.5f, 0.15f));
            // This popup is hidden rather than destroyed, so its activity is tested, and the
            // station's button must be back too.
            WaitUntil(() => !popup.SceneObject.IsActive && Scenes.Find<UpgradeControlButton>() is not null);
        });
    }

    /// <summary>
    /// Uses the price's Count as a number of coins without looking at its type, so it suits
    /// upgrades that are sold for money.
    /// </summary>
    private void SaveUpFor(UpgradeType upgrade) =>
        Player.Fetch(ResourceType.Money, GameSettings.Instance.GetUpgradeDescriptor(upgrade).GetNextLevelPrice().Count);

    private void BuyLevel(UpgradeElement row)
    {
        // Level, money and price are read before the click, because once the level rises the next
        // price belongs to the level after it.
        var (level, money) = (Save.GetLevel(row.Type), Save.GetMoney());
        var price = GameSettings.Instance.GetUpgradeDescriptor(row.Type).GetNextLevelPrice().Count;
        // A row has either one button or a pair; when the pair is showing, its second button is
        // the one that pays with coins.
        Stage.Click(row._twoButtonsBase.IsActive ? row._currencyButtonModule2 : row._resourceSetButtonModule);
        WaitUntil(() => Save.GetLevel(row.Type) == level + 1, seconds: 60f);
        ExpectEqual(money - price, Save.GetMoney());
    }

    /// <summary>Leaving an output pad may bring an ad.</summary>
    private void StepOffPad(Vector3 direction)
    {
        Stage.Steer(direction, 0.6f);
        // Returns only when game time is running, so that the next step does not steer a halted
        // game; if nothing stopped it, the wait ends at once.
        WaitUntil(() => Time.Scale > 0f, seconds: 60f);
    }
}
