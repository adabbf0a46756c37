/*
 * Plays one long game as a chain of steps, each acting through Stage as a player would and then
 * checking the save or the scene. The steps hand over to one another through the live game: the
 * ship bought in one is filled, left at sea, hurried and met again in the next ones, so their
 * order can't change. Ship reads the saved side of that ship and Dock its side in the scene.
 * Screens are handled alike: open, wait until input is taken, click, then wait for the save to
 * change or the screen to close. Goods that would take long to gather are put in the bag by Give.
 */
namespace Lumora.Playtest;

/// <summary>
/// The settlement's buildings, by input alone from a game that has come as far as them: the trade port bought, its first ship
/// bought and sent on a voyage, brought home across quits and a moved clock, hurried with a ticket, and upgraded; the library
/// bought, and every track of all four gem mines upgraded at its button; the research lab's blueprint of the museum, and the
/// museum's first monument crafted and raised.
/// </summary>
internal sealed partial class SettlementScenario : Scenario
{
    /// <summary>
    /// Key of the first ship in the save. It has to be the ship that docks at container 0, since
    /// the steps compare Ship with Dock as one and the same.
    /// </summary>
    private const string FirstShip = "TradeShip_1";

    public override string Name => "settlement";

    private static GameSaveData Save => GameSaveData.Instance;

    /// <summary>
    /// Looked up at each use, so no step holds on to a container from before a restart.
    /// </summary>
    private static TradePortShipContainer Ship => Save.GetTradePortShipContainer(FirstShip);

    /// <summary>
    /// Throws both when the port is not in the scene and when it has no first container. A
    /// condition that polls Dock therefore fails instead of waiting, so after a restart the level
    /// has to be loaded first.
    /// </summary>
    private static TradePortOrderContainer Dock =>
        Scenes.Find<TradePort>()?.GetContainer(0) ?? throw new PlaytestException("There is no trade port.");

    protected override void Run()
    {
        Step("buy the port's land and its office", () =>
        {
            Stage.PlayFrom("RaisePort", save =>
            {
                var bag = save.GetStorage(GameSaveData.PlayerStorage);
                bag.AddResource(ResourceType.WoodenPlank, 30, null);
                bag.AddResource(ResourceType.StoneBrick, 20, null);
                // Coins for the port and its first ship. Later steps read the balance just before
                // they spend and check the difference, so this sum can change as long as it
                // suffices.
                save.SetMoney(5000, null);
                // The voyage's speed-up spends one of these.
                save.SetTickets(2, null);
            });
            Stage.BeginPlay();
            // The pet's bed lies beside the way down to the port's pay point, and its screen would stop him: he comes down
            // from the middle of the sands.
            Stage.WalkTo(new Vector3(15f, 0f, -11f));
            Stage.Buy("Cell_Port");
            Stage.ClaimReward();
            Stage.Buy("TradePort");
            Stage.ClaimReward();
            Shot("port");
        });
        Step("buy the first ship, watch it come in, and read how the port works", BuyFirstShip);
        Step("fill the ship's order, take the pay and see it sail", FillOrder);
        Step("buy capacity while it is away, quit, and find it still away with nothing paid twice", QuitWhileAway);
        Step("hurry the voyage with a ticket", HurryWithTicket);
        Step("come back later to the ship in port with a bigger order", ComeBackLater);
        Step("upgrade its sails and buy the second ship", UpgradeAndBuyMore);
        Step("build the library on the wolves' hill, and upgrade each gem mine's three tracks there", UpgradeGemMines);
        Step("build the research lab and research the museum's blueprint, the one that the mission allows", ResearchMuseum);
        Step("build the museum, whose carousel opens at once", BuildMuseum);
        Step("craft the dinosaur from its fossils at the exhibits, see where it stands, and raise it for its boost", CraftMonument);
        // The next blueprint is the lab's: the save begins a few steps before its door.
        var door = Scenes.Find<SettlementResearchLabTrigger>()!.Transform;
        // Points from the door's parent out through the door. The height is dropped before
        // normalising, so that the start below lies a full 3.5 units away on the level: an offset
        // of (0, 1, 2) gives (0, 0, 1).
        var outward = Vector3.Normalize((door.Position - door.Parent!.Position) with { Y = 0f });
        Stage.KeepSave("Settlement", startAt: door.Position + outward * 3.5f);
        GardensHaveTheirWoodAtHand();
        Step("from the prepared save, research the gardens at once: the next task shows their plot, and he lays them out",
            LayOutTheGardens);
        Step("walk past the exhibits to the museum's door, from the walk and from the gardens", WalkToTheMuseum);
        RunFarm();
    }

    /// <summary>
    /// The museum's gardens, the lab's next blueprint, take forty logs, and the island's forest is on its far side: trees stand
    /// in sight of their plot, so that a player who comes with three does not walk the island for the rest.
    /// </summary>
    private void GardensHaveTheirWoodAtHand()
    {
        var plot = Stage.PurchasePoint("MuseumGardens").Transform.Position;
        // Distance is measured in a straight line, height included, and a tree at exactly 15 is
        // not counted. Three such trees are enough to pass.
        var trees = Scenes.FindAll<ResourceEmitter>()
            .Count(tree => tree.Type == ResourceType.Wood && Vector3.Distance(tree.Transform.Position, plot) < 15f);
        Expect(trees >= 3, $"trees in sight of the museum's gardens, which take wood; there are {trees}");
    }

    /// <summary>What he would have gathered meanwhile, in his bag at once.</summary>
    private static void Give(ResourceType type, int amount) =>
        Save.GetStorage(GameSaveData.PlayerStorage).AddResource(type, amount, "scenario");

    /// <summary>
    /// Stepping on the pad opens the screen. It is returned only once it takes input, so that
    /// callers can click at once; closing it is left to them.
    /// </summary>
    private TradePortUpgradeScreen OpenUpgrades()
    {
        var pad = Scenes.Find<TradePortUpgradeScreenTrigger>()!;
        Stage.Persist(() => Stage.WalkTo(pad, until: () => TradePortUpgradeScreen.Current is not null));
        var screen = Stage.WaitFor(() => TradePortUpgradeScreen.Current, "the trade port's screen");
        WaitUntil(() => screen.TakesInput);
        return screen;
    }

    /// <summary>
    /// Needs the screen to be open. It returns only when the screen is gone, so that the next step
    /// does not begin behind it.
    /// </summary>
    private void CloseUpgrades()
    {
        Stage.Click(TradePortUpgradeScreen.Current!._popup.CloseButton!);
        WaitUntil(() => TradePortUpgradeScreen.Current is null);
    }

    private void BuyFirstShip()
    {
        // Checked before the purchase, so that the active dock seen later can only be the new
        // ship's.
        Expect(!Dock.SceneObject.IsActive, "no dock before a ship is bought");
        var screen = OpenUpgrades();
        Shot("ships");
        var money = Save.GetMoney();
        Stage.Click(screen.Views[0].PriceButton.Button);
        // This level goes up by one with each ship bought: 1 here, 2 after the second ship. It is
        // the sign that the purchase went through, so the coins are compared only after it.
        WaitUntil(() => Save.PortProduction.LevelIndex == 1);
        ExpectEqual(money - 300, Save.GetMoney());
        var info = Stage.WaitFor(() => TradePortInfoScreen.Current, "the port's info", seconds: 20f);
        Expect(Dock.SceneObject.IsActive, "the new ship's dock");
        WaitUntil(() => info.TakesInput);
        Shot("info");
        Stage.Click(info._nextButton);
        // Waits for the saved flag as well as the closed screen, as the second ship's purchase
        // later expects no info.
        WaitUntil(() => TradePortInfoScreen.Current is null && Save.TradePortInfoWasShown);
        Stage.WaitUntil(() => Dock.Receiver.SceneObject.IsActive, "the order's pad", seconds: 30f);
    }

    private void FillOrder()
    {
        // The type is kept before the delivery, so that the pay below is reckoned from what was
        // carried.
        var order = Ship.CurrentOrder;
        var amount = Save.GetOrderCapacity(FirstShip);
        // Ten is the capacity before any upgrade; the one bought during the voyage makes it 15.
        ExpectEqual(10, amount);
        Give(order, amount);
        var money = Save.GetMoney();
        Stage.WalkTo(Dock.Receiver.Transform.Position, until: () => Dock.IsAway);
        // The walk can end on arrival, before the whole order has been handed over.
        Stage.WaitUntil(() => Dock.IsAway, "the order to be paid", seconds: 20f);
        Expect(Ship.Sailed == true, "the ship to be marked as sailed");
        // Pay goes by the unit: ten units at 12 coins each, say, would bring 120. The wait below
        // accepts more than that, so other coins picked up meanwhile do no harm.
        var pay = amount * GameSettings.Instance.GetPortRewardAmount(order);
        Stage.WaitUntil(() => Save.GetMoney() >= money + pay, "the ship's pay", seconds: 20f);
        Stage.Wait(2f);
        Shot("sailing");
        // A button not yet there and one still hidden both count as not ready.
        Stage.WaitUntil(() => Dock.WaitingButton is { } button && button.SceneObject.IsActive, "the waiting button");
    }

    private void QuitWhileAway()
    {
        var screen = OpenUpgrades();
        Stage.Click(screen.Views[0].CapacityView._priceButtonModule.Button);
        WaitUntil(() => Ship.Capacity.LevelIndex == 1);
        CloseUpgrades();

        // Read after the upgrade is paid for, so that the exact comparison after the restart would
        // show a voyage paid a second time.
        var money = Save.GetMoney();
        // Two minutes are less than the voyage takes, so the ship must still be away.
        Stage.Restart(TimeSpan.FromMinutes(2));
        Stage.WaitForLevel();
        Stage.BeginPlay();
        Stage.Wait(1f);
        Expect(Dock.IsAway, "the ship to be still at sea after the quit");
        Expect(!Dock.Receiver.SceneObject.IsActive, "no order while the ship is away");
        ExpectEqual(money, Save.GetMoney());
    }

    private void HurryWithTicket()
    {
        // Past the pets' bed, which asks him to choose one.
        Stage.Persist(() => Stage.WalkTo(Dock.Transform.Position, within: 0.6f));
        Stage.Wait(1f);
        // Both are read before the click. Timer counts time already sailed, not time left: a
        // speed-up raises it by the set value, and the seconds that pass meanwhile only add to it,
        // hence "at least" in the check below.
        var (before, tickets) = (Ship.Timer, Save.GetTickets());
        Stage.Click(Dock.WaitingButton!._button);
        var screen = Stage.WaitFor(() => ShipWaitingScreen.Current, "the waiting screen");
        WaitUntil(() => screen.TakesInput);
        Shot("at-sea");
        Stage.TakeReward(screen._timeReduceRewardedButton.TicketRewardedVideoButtonModule);
        WaitUntil(() => ShipWaitingScreen.Current is null);
        Expect(Ship.Timer >= before + GameSettings.Instance.ReduceShipWaitingTimeValue, "the voyage to be shorter");
        ExpectEqual(tickets - 1, Save.GetTickets());
        Stage.Wait(0.5f);
        Expect(!Dock.WaitingButton!._button.SceneObject.IsActive, "no second speed-up before the cooldown");
    }

    private void ComeBackLater()
    {
        // With the time already sailed and the ticket's speed-up, ten more minutes bring the ship
        // home.
        Stage.Restart(TimeSpan.FromMinutes(10));
        Stage.WaitForLevel();
        Stage.BeginPlay();
        Stage.WaitUntil(() => !Dock.IsAway && Dock.Receiver.SceneObject.IsActive, "the ship back at its dock", seconds: 30f);
        Expect(Ship.Sailed == false, "the voyage to be over");
        // The capacity bought at sea counts from the next order: 15 now, where the first asked for
        // 10.
        ExpectEqual(15, Dock.Receiver.ResourceSets[0].Count);
        Shot("back");
    }

    private void UpgradeAndBuyMore()
    {
        var screen = OpenUpgrades();
        Stage.Click(screen.Views[0].SpeedView._priceButtonModule.Button);
        WaitUntil(() => Ship.Speed.LevelIndex == 1);
        // One level of speed brings the voyage to 480 seconds.
        ExpectEqual(8f * 60f, Ship.Interval);
        Stage.Click(screen.Views[1].PriceButton.Button);
        WaitUntil(() => Save.PortProduction.LevelIndex == 2);
        WaitUntil(() => Dock.SceneObject.IsActive && Scenes.Find<TradePort>()!.GetContainer(1)!.SceneObject.IsActive);
        // The info was marked as shown at the first ship, so the second must not bring it up
        // again.
        Expect(TradePortInfoScreen.Current is null, "the info only once");
        Stage.Wait(4f);
        Shot("two-ships");
    }

    private void UpgradeGemMines()
    {
        // The rewards of both ships' missions, which the chain waits for.
        Stage.ClaimReward();
        Stage.ClaimReward();
        Give(ResourceType.IronBrick, 12);
        Stage.Persist(() => Stage.Buy("Cell_Wolves"));
        Stage.ClaimReward();
        Give(ResourceType.IronBrick, 20);
        // Sets the balance rather than adding to it. No more coins are given before the twelve
        // upgrades below, three tracks for each of four gems.
        Save.SetMoney(20000, null);
        Stage.Persist(() => Stage.Buy("SettlementLibrary"));
        Stage.Wait(2f);
        var screen = OpenGemMines();
        ExpectEqual(ResourceType.Crystal, screen.GemsMineUpgradeType);
        ExpectEqual(4, screen.Tabs.Count);
        Shot("gem-mines");
        // The types are copied to a list first and each tab is found anew by its type, so the loop
        // does not depend on the tabs staying the same objects while they are clicked.
        foreach (var gem in screen.Tabs.Select(tab => tab.Type).ToList())
        {
            Stage.Click(screen.Tabs.First(tab => tab.Type == gem).Button);
            WaitUntil(() => screen.GemsMineUpgradeType == gem);
            // Pairs the views with the tracks by position: production, speed, capacity. If a view
            // upgraded another track, the wait for this one's level would time out.
            foreach (var (view, track) in screen.Views.Zip([Save.SpecialMineProduction, Save.SpecialMineSpeed, Save.SpecialMineCapacity]))
            {
                ExpectEqual(gem, view.ResourceType);
                // Read just before the click, so the check holds from whatever level the track
                // has.
                var level = track.GetLevelIndex(gem);
                Stage.Click(view._priceButtonModule.Button);
                WaitUntil(() => track.GetLevelIndex(gem) == level + 1);
            }
        }

        Shot("gem-mines-upgraded");
        Stage.Click(screen._popup.CloseButton!);
        WaitUntil(() => GemsMineUpgradeScreen.Current is null);
    }

    /// <summary>
    /// Unlike the port's pad, the library's door only brings up a button, and clicking that opens
    /// the screen.
    /// </summary>
    private GemsMineUpgradeScreen OpenGemMines()
    {
        var door = Scenes.Find<SettlementLibraryTrigger>()!;
        Stage.Persist(() => Stage.WalkTo(door, within: 0.5f));
        var button = Stage.WaitFor(() => Scenes.Find<SettlementControlButton>(), "the library's button");
        Stage.Click(button._button);
        var screen = Stage.WaitFor(() => GemsMineUpgradeScreen.Current, "the gem mines' screen");
        WaitUntil(() => screen.TakesInput);
        return screen;
    }
}
