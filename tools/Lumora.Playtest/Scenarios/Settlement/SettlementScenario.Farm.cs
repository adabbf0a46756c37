/*
 * Takes one game from the pasture to the lighthouse in four steps, which must run in order because
 * each builds on the purchases in the save before it. BuildFarm starts that game; the others wait
 * through ReachMission for the mission they need, which also collects the rewards on the way.
 * Goods and money are handed out just before a purchase, and the outcome is read back from the
 * save or the open screen. The two helpers for a screen's first word serve the museum's steps of
 * the same class.
 */
namespace Lumora.Playtest;

// The farm house and its factories, and the lighthouse on the islet.
internal sealed partial class SettlementScenario
{
    /// <summary>
    /// Both ids name the purchase and also the level container in the save. The station knows the
    /// same shed as "FarmCowShed", without the ending.
    /// </summary>
    private const string CowShed = "FarmCowShedPurchase";
    private const string BigCowShed = "FarmSecondCowShedPurchase";

    private void RunFarm()
    {
        Step("from a game that has come as far as the farm, open the pasture and the land north of it, and build the farm house",
            BuildFarm);
        Step("buy the cow shed at its pad and raise it at its station", RaiseAtStation);
        Step("buy the big cow shed at the farm house and raise it there, and walk off as it closes", BuyAtFarmHouse);
        Step("build the islet's bridge and the lighthouse, and buy its chart twice across its rest", BuyCharts);
    }

    /// <summary>Takes the rewards of the missions before this one, as a player does.</summary>
    private void ReachMission(string id)
    {
        var card = GameSession.Instance._taskCard._rewardViewButton;
        // Ends only when the mission is current and the camera has stopped touring, so that the
        // caller can act at once. Only the quarter seconds waited here count towards the limit of
        // 60. A mission already passed never becomes current again by this, and ends in the
        // exception.
        for (var waited = 0f; Save.CurrentTutorial != id || GameplayCamera.Instance.IsTouring; waited += 0.25f)
        {
            if (waited > 60f)
                throw new PlaytestException($"Waited in vain for the mission {id}, at {Save.CurrentTutorial}.");
            // Clicks only while the mission is still to come, so the reward of the mission asked
            // for is left alone.
            if (Save.CurrentTutorial != id && Stage.CanClick(card))
                Stage.Click(card);
            Stage.Wait(0.25f);
        }
    }

    /// <summary>A settlement screen's first word, which stands over it until its button is pressed.</summary>
    private void ReadTheFirstWord<T>(string screen) where T : ScreenTutorialPopupBase
    {
        var popup = Stage.WaitFor(() => Scenes.Find<T>(), $"the first word of the {screen}'s screen");
        Stage.WaitUntil(() => popup.IsShown, $"the first word of the {screen}'s screen to stand");
        Shot($"{screen}-first-word");
        Stage.Click(popup.Button);
        // The popup must be inactive and also fully faded before the caller goes on to the screen
        // beneath it.
        WaitUntil(() => !popup.IsTutorialActive && popup._canvasGroup.Alpha == 0f);
    }

    /// <summary>Once read, it stays away from every later opening of its screen.</summary>
    private static void ExpectTheFirstWordRead<T>() where T : ScreenTutorialPopupBase =>
        Expect(Scenes.Find<T>(includeInactive: true) is { } popup && !popup._canvasGroup.SceneObject.IsActive,
            "the screen's first word to stay away once read");

    /// <summary>Pays in as many bagfuls as the price takes, with what he would have gathered for each in his bag.</summary>
    private void BuyInLoads(string id)
    {
        var price = GameSettings.Instance.ProductsSettings.GetProductPrice(id)!;
        for (var load = 0; !Save.IsProductPurchased(id); load++)
        {
            // Loads 0 to 4 are tried, five in all, before it gives up.
            if (load > 4)
                throw new PlaytestException($"{id} is still not paid for after {load} loads.");
            foreach (var part in price)
            {
                // What is paid in already and what he carries both count. For a price of 30 with
                // 12 paid in and 5 in the bag, 13 are missing. Reckoning this anew for each load
                // lets a part payment carry over.
                var missing = part.Count - Save.GetResource(id, part.Type) - Save.GetResource(GameSaveData.PlayerStorage, part.Type);
                if (missing > 0)
                    Give(part.Type, missing);
            }

            var pad = Stage.PurchasePoint(id);
            Stage.Persist(() => Stage.WalkTo(pad.Transform.Position, until: () => Save.IsProductPurchased(id)));
            Stage.Wait(3f);
        }

        Stage.Wait(0.5f);
    }

    private void BuildFarm()
    {
        // A game of its own, that has come as far as the farm: the museum's chain before it may still be under way.
        Stage.PlayFrom("RaisePasture", save => save.SetMoney(2000, null));
        Stage.BeginPlay();
        Give(ResourceType.Wool, 8);
        Give(ResourceType.WoodenPlank, 15);
        // SetMoney replaces the sum rather than adding to it, so the purchases start from a known
        // 2000.
        Save.SetMoney(2000, null);
        ReachMission("RaisePasture");
        Stage.Persist(() => Stage.Buy("Cell_Pasture"));
        ReachMission("RaiseFarmstead");
        Give(ResourceType.WoodenPlank, 20);
        Stage.Persist(() => Stage.Buy("Cell_Farmstead"));
        ReachMission("BuildFarmHouse");
        Give(ResourceType.WoodenPlank, 20);
        Save.SetMoney(2000, null);
        Stage.Persist(() => Stage.Buy("SettlementFarmerHouseNewPurchase"));
        Stage.Wait(1f);
        Shot("farm-house");
    }

    private void RaiseAtStation()
    {
        ReachMission("BuyCowShed");
        Save.SetMoney(5000, null);
        Stage.Persist(() => Stage.Buy(CowShed));
        Stage.Wait(1.5f);
        Shot("farmstead");
        ReachMission("UpgradeCowShed");
        var station = Scenes.FindAll<DedicatedFactoryUpgradeControlHandler>().First(place => place.ProductId == "FarmCowShed");
        // The station has no button until he comes near, so the walk goes on until one exists;
        // whether it can be clicked is a separate wait.
        Stage.Persist(() => Stage.WalkTo(station, until: () => station.Button is not null));
        Stage.WaitUntil(() => station.Button is { } button && Stage.CanClick(button._button), "the station's button");
        // Taken just before the upgrade, so that the price can be checked as the only change in
        // his money.
        var money = Save.GetMoney();
        Stage.Click(station.Button!._button);
        var popup = Stage.WaitFor(() => Scenes.Find<DedicatedFactoryUpgradePopup>(), "the station's popup");
        WaitUntil(() => popup.TakesInput);
        Shot("cow-shed-station");
        Stage.Click(popup.View.UpgradeButton.Button);
        WaitUntil(() => Save.GetDedicatedFactoryLevelContainer(CowShed).LevelIndex == 1);
        // LevelIndex counts from zero while GetPrice is asked for level 2, so index 1 goes with
        // GetPrice(2). With 4000 held and a price of 300, 3700 must be left.
        ExpectEqual(money - GameSettings.Instance.GetUpgradeDescriptor(UpgradeType.MilkFactoryCapacity).GetPrice(2).Count, Save.GetMoney());
        Stage.Click(popup._closeButton);
        WaitUntil(() => !popup.SceneObject.IsActive);
    }

    private void BuyAtFarmHouse()
    {
        var door = Scenes.Find<FarmHouseScreenTrigger>()!;
        Stage.Persist(() => Stage.WalkTo(door, until: () => FarmHouseScreen.Current is not null));
        var screen = Stage.WaitFor(() => FarmHouseScreen.Current, "the farm house's screen");
        WaitUntil(() => screen.TakesInput);
        var card = screen.Views.First(view => view.Descriptor!.RecieverId == BigCowShed);
        Expect(!card.IsLocked && !card.IsPurchased(), "the big cow shed for sale, once the first stands");
        Shot("farm-house-screen");
        Stage.Click(card.PriceButton.Button);
        // Waits for the card as well as the save, since the upgrade button clicked next is on that
        // card.
        WaitUntil(() => Save.IsProductPurchased(BigCowShed) && card.IsPurchased());
        Stage.Click(card.UpgradeButton.Button);
        WaitUntil(() => Save.GetDedicatedFactoryLevelContainer(BigCowShed).LevelIndex == 1);
        Shot("farm-house-bought");

        // The close button, and the hero walking off as the screen goes: it closes once.
        Stage.Click(screen._popup.CloseButton!);
        Stage.WalkTo(door.Transform.Position + new Vector3(0f, 0f, -4f));
        WaitUntil(() => FarmHouseScreen.Current is null);
    }

    private void BuyCharts()
    {
        ReachMission("BuildIsletBridge");
        BuyInLoads("IsletBridge");
        ReachMission("BuildLighthouse");
        Give(ResourceType.StoneBrick, 20);
        Save.SetMoney(2000, null);
        Stage.Persist(() => Stage.Buy("SettlementLighthouse"));
        var keeper = Stage.WaitFor(() => Scenes.Find<SettlementLighthouseHandler>(), "the lighthouse's keeper");
        Stage.Wait(1f);
        Shot("lighthouse");

        BuyChart(keeper);
        Expect(keeper.IsResting, "the keeper to rest after a chart");
        Expect(keeper._timer!.SceneObject.IsActive, "the keeper's countdown");
        Shot("lighthouse-resting");
        // One second beyond the keeper's rest, so that the check does not fall on its very end.
        Stage.Wait(GameSettings.Instance.ProductsSettings.MapPurchaseTimeout + 1f);
        Expect(!keeper.IsResting, "the keeper back after his rest");
        BuyChart(keeper);
    }

    /// <summary>
    /// Usable again and again, since it compares with counts taken at its start. The keeper must
    /// not be resting when it is called: his resting is what ends the walk to him, and the walk
    /// would stop before anything was paid.
    /// </summary>
    private void BuyChart(SettlementLighthouseHandler keeper)
    {
        var (maps, bought) = (Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Map),
            Save.GetEndlessProductPurchasesCount(keeper.Receiver.Id));
        Give(ResourceType.Fish, 10);
        // Adds to what he has, unlike the fixed sums set elsewhere, so the second chart is funded
        // whatever the first one left.
        Save.SetMoney(Save.GetMoney() + 300, null);
        Stage.Persist(() => Stage.WalkTo(keeper.Receiver, until: () => keeper.IsResting));
        WaitUntil(() => Save.GetEndlessProductPurchasesCount(keeper.Receiver.Id) == bought + 1);

        // The chart drops at the door, and the hero picks it up.
        var chart = Stage.WaitFor(() => Scenes.FindAll<Resource>()
            .FirstOrDefault(drop => drop.Placement == SettlementLighthouseHandler.Placement && drop.SceneObject.IsActive), "the chart");
        Stage.Persist(() => Stage.WalkTo(chart.Transform.Position,
            until: () => Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Map) > maps));
        // The walk ends on any rise; this asks for exactly one map more, so a double drop picked
        // up together would not pass.
        WaitUntil(() => Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Map) == maps + 1);
    }
}
