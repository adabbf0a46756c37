/*
 * Plays a port with one dock through purchase, order, voyage, speed-up and re-entry, checking the
 * scene, the save and the screens together. The constructor saves a port that already has its ship
 * and enters the yard; a test that needs another start changes the save and calls EnterPort again,
 * which is also how a quit is played. Fill delivers the order and returns once the ship is away,
 * so the voyage tests begin with it. Dock is looked up in the scene at each read and Record in the
 * save, so both can be used across a re-entry.
 */
namespace Lumora.Game.Tests;

public sealed class TradePortTests : HeroTest
{
    private const string Ship = "TradeShip_1";

    /// <summary>
    /// The dock's id has to equal Ship, since Record looks up the saved ship by that name.
    /// </summary>
    private const string Things = """
        { "kind": "trade-port", "id": "Port", "at": [-5, 5], "things": [
          { "kind": "trade-dock", "id": "TradeShip_1", "at": [3, 3] }
        ] }
        """;

    public TradePortTests()
    {
        // The save is set before EnterPort: at level index 0 the dock would start hidden, and with
        // the info not yet shown its screen could come up in the middle of a test.
        Save.PortProduction.LevelIndex = 1;
        Save.TradePortInfoWasShown = true;
        Save.AddResource(Bag, ResourceType.Wood, 1, "test");
        EnterPort();
    }

    private static TradePortOrderContainer Dock => Scenes.Find<TradePort>()!.GetContainer(0)!;
    private static TradePortShipContainer Record => Save.GetTradePortShipContainer(Ship);
    private static int Order => Dock.Receiver.ResourceSets[0].Count;

    [Fact]
    public void AFilledOrderPaysEachUnitAtItsRateAndSendsTheShipAway()
    {
        Assert.Equal((ResourceType.Wood, 10), (Record.CurrentOrder, Order));
        // Read before Fill, so that no coin of the payment is counted in the starting sum.
        var money = Save.GetMoney();
        Fill();
        Assert.True(Dock.IsAway);
        Assert.False(Dock.Receiver.SceneObject.IsActive);
        TickUntil(() => Save.GetMoney() == money + 10 * Settings.GetPortRewardAmount(ResourceType.Wood));
        Assert.Equal(10f * 60f, Record.Interval);
    }

    [Fact]
    public void ABoughtShipComesInAfterTheCameraAndTheInfoOpensOnceTheTourIsBack()
    {
        (Save.PortProduction.LevelIndex, Save.TradePortInfoWasShown) = (0, false);
        // The constructor has already entered with the ship owned, so the yard is entered again to
        // start from the changed save.
        EnterPort();
        Assert.False(Dock.SceneObject.IsActive);
        GameSession.Instance.RunLevel(); // the camera tours only once play has begun

        // Raising the saved level while the yard runs stands in for the purchase, and one tick is
        // enough for the tour to begin.
        Save.PortProduction.LevelIndex = 1;
        Tick();
        Assert.True(GameplayCamera.Instance.IsTouring);
        Assert.False(Dock.SceneObject.IsActive);
        TickUntil(() => Dock.SceneObject.IsActive);
        Assert.False(Dock.Receiver.SceneObject.IsActive);
        TickUntil(() => TradePortInfoScreen.Current is { TakesInput: true });
        Assert.False(GameplayCamera.Instance.IsTouring);
        Click(TradePortInfoScreen.Current!._nextButton);
        TickUntil(() => Save.TradePortInfoWasShown && TradePortInfoScreen.Current is null);

        // The ship sails in on its own, and only then takes its first order.
        TickUntil(() => Dock.Receiver.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(null, false, true)]
    [InlineData(null, true, false)] // an older game, without the mark, falls back on the receiver's fullness
    public void AShipThatSailedIsStillAwayAfterAQuitAndIsNotPaidTwice(bool? sailed, bool growHold, bool stillAway)
    {
        Fill();
        // Lets the payment finish, so that the sum read below holds all of it and a late coin is
        // not taken for a second payment.
        TickSeconds(3f);
        if (growHold)
            Record.Capacity.LevelIndex = 1;
        // Overwrites what sailing has just saved. With no mark, ten delivered units still count as
        // a full hold at the first capacity, but not after it has grown.
        Record.Sailed = sailed;
        var money = Save.GetMoney();

        EnterPort();
        Assert.Equal((stillAway, !stillAway), (Dock.IsAway, Dock.Receiver.SceneObject.IsActive));
        TickSeconds(3f);
        Assert.Equal(money, Save.GetMoney());
    }

    [Fact]
    public void AVoyageOverWhileAwayBringsTheShipBackWithTheBiggerHold()
    {
        Fill();
        // The growth leaves the order already filled at 10; only the order taken after the return
        // asks for 15.
        Record.Capacity.LevelIndex = 1;
        Assert.Equal(10, Order);
        // Puts the voyage one second past its end, 601 against an interval of 600, without ticking
        // through it.
        Record.UpdateLastIterationTime(Record.Interval + 1f);
        EnterPort();
        TickUntil(() => !Dock.IsAway && Dock.Receiver.SceneObject.IsActive);
        Assert.Equal((false, 15), (Record.Sailed, Order));
    }

    [Fact]
    public void ASpeedUpShortensTheVoyageOnceUntilItsCooldownHasPassed()
    {
        Fill();
        TickUntil(() => Dock.WaitingButton is not null);
        // Two tickets, so that the one left at the end shows a single charge.
        Save.SetTickets(2, "test");
        TickSeconds(0.5f);
        Click(Dock.WaitingButton!._button);
        TickUntil(() => ShipWaitingScreen.Current is { TakesInput: true });
        var before = Record.Timer;
        Click(ShipWaitingScreen.Current!._timeReduceRewardedButton.TicketRewardedVideoButtonModule.TicketButton);
        TickUntil(() => ShipWaitingScreen.Current is null);
        Assert.Equal(1, Save.GetTickets());
        // At least, not exactly: the timer also runs on while the screen closes.
        Assert.True(Record.Timer >= before + Settings.ReduceShipWaitingTimeValue);
        TickSeconds(0.5f);
        Assert.False(Dock.WaitingButton!._button.SceneObject.IsActive);
    }

    [Fact]
    public void TheWaitingScreenClosesOnceWithTheFirstResult()
    {
        Fill();
        ShipWaitingScreen.Result? result = null;
        var answers = 0;
        ShipWaitingScreen.Show(new ShipWaitingScreen.Input(Ship), answer => (result, answers) = (answer, answers + 1));
        TickUntil(() => ShipWaitingScreen.Current is { TakesInput: true });
        // Kept in a local, because Close is called on this same screen after the voyage's end has
        // already closed it.
        var screen = ShipWaitingScreen.Current!;

        // The voyage ends, and an ad that was playing pays out only then.
        Record.UpdateLastIterationTime(Record.Interval + 1f);
        Tick();
        screen.Close(new ShipWaitingScreen.Result(true));
        TickSeconds(2f);
        // The end of the voyage answers first, with the offer not taken; the later true must
        // neither replace that answer nor call back again.
        Assert.Equal((false, 1), (result?.OfferTaken, answers));
    }

    [Fact]
    public void TheScreenSellsOnlyTheNextShipAndNoLevelPastItsTable()
    {
        Save.PortProduction.LevelIndex = 0;
        // More than enough money, so that a disabled price button can only come from the order of
        // the ships.
        Save.SetMoney(100000, "test");
        TradePortUpgradeScreen.ShowUnlessOpen(null);
        TickUntil(() => TradePortUpgradeScreen.Current is { TakesInput: true });
        var views = TradePortUpgradeScreen.Current!.Views;
        Assert.Equal([TradePortShipView.State.Buy, TradePortShipView.State.Locked, TradePortShipView.State.Locked],
            views.Select(view => view.CurrentState));
        Assert.Equal([true, false, false], views.Select(view => view.PriceButton.Enabled));

        var capacity = views[0].CapacityView;
        // The last valid index of the table: with 4 levels it is 3, and there is no next level to
        // price.
        Record.Capacity.LevelIndex = Settings.GetTradePortShipSettings(Ship)!.UpgradeSettings.CapacityLevels.Count - 1;
        capacity.UpdateView();
        Tick();
        Assert.Equal((false, false, true), (capacity._priceButtonModule.Enabled,
            capacity._priceButtonModule.SceneObject.IsActiveSelf, capacity._disabledButton.IsActiveSelf));
        Assert.Equal(TradePortUpgradeView.MaxText, capacity._description.Text);
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.4f, 2)]
    [InlineData(0.5f, 2)] // two and a half marks round to the even two
    [InlineData(0.7f, 4)] // three and a half to four
    [InlineData(1f, 5)]
    public void TheLevelBarLightsItsShareOfMarks(float share, int lit)
    {
        TradePortUpgradeScreen.ShowUnlessOpen(null);
        TickUntil(() => TradePortUpgradeScreen.Current is not null);
        var row = TradePortUpgradeScreen.Current!.Views[0].SpeedView;
        row.SetProgress(share);
        // Counts each mark's own active flag, whatever its parents' state, so the screen need not
        // take input yet.
        Assert.Equal(lit, row._upgradeDivisions.Count(mark => mark._activeState.IsActiveSelf));
    }

    private static void EnterPort() =>
        Enter("PortYard", "\"is\": \"Island\", \"fixedSpawn\": true", Things);

    /// <summary>
    /// Needs a dock whose receiver is open. The bag gets the whole order before the hero is put on
    /// the receiver, so one visit fills it.
    /// </summary>
    private static void Fill()
    {
        Save.AddResource(Bag, Record.CurrentOrder, Order, "test");
        Hero._agent.Warp(Dock.Receiver.Transform.Position);
        TickUntil(() => Dock.IsAway);
    }
}
