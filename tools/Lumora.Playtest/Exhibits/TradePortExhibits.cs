/*
 * Shows the trade port, ship, gem mine and library screens, each opened from an action run by
 * ScreenExhibit. Most actions first write money, levels or times into the shared save and open the
 * screen as their last step, so that it is built from those values. Ships are found by their
 * string ids, which must match those the save knows.
 */
namespace Lumora.Playtest;

/// <summary>The settlement's screens: the trade port's ships, first one and then three with one at the top, how it works, a ship at sea, and the library's gem mines.</summary>
internal sealed class TradePortExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(TradePortUpgradeScreen), () =>
        {
            // One level is raised on the port and one on the ship's speed, which leaves its
            // capacity as the save has it.
            var save = GameSaveData.Instance;
            save.SetMoney(900, null);
            save.PortProduction.LevelIndex = 1;
            save.GetTradePortShipContainer("TradeShip_1").Speed.LevelIndex = 1;
            TradePortUpgradeScreen.ShowUnlessOpen(null);
        }),
        ScreenExhibit.Of($"{nameof(TradePortUpgradeScreen)}-fleet", () =>
        {
            // The upgrades are deliberately uneven: the first ship has both its levels at index 4,
            // the second only its capacity at 2, and no other ship is touched, so the rows differ
            // from each other.
            var save = GameSaveData.Instance;
            save.SetMoney(2000, null);
            save.PortProduction.LevelIndex = 3;
            var first = save.GetTradePortShipContainer("TradeShip_1");
            (first.Capacity.LevelIndex, first.Speed.LevelIndex) = (4, 4);
            save.GetTradePortShipContainer("TradeShip_2").Capacity.LevelIndex = 2;
            TradePortUpgradeScreen.ShowUnlessOpen(null);
        }),
        ScreenExhibit.Of(nameof(TradePortInfoScreen), () => TradePortInfoScreen.Show()),
        ScreenExhibit.Of(nameof(ShipWaitingScreen), () =>
        {
            // The ship changed here and the id passed to the screen must be the same, or the times
            // set below would not be the ones shown.
            var ship = GameSaveData.Instance.GetTradePortShipContainer("TradeShip_1");
            ship.Interval = 600f;
            ship.UpdateLastIterationTime(240);
            ShipWaitingScreen.Show(new ShipWaitingScreen.Input("TradeShip_1"));
        }),
        ScreenExhibit.Of(nameof(GemsMineUpgradeScreen), () =>
        {
            // Speed and capacity get different levels, 1 and 3, and only for Crystal, so its two
            // figures can be told apart.
            GameSaveData.Instance.SetMoney(1000, null);
            GameSaveData.Instance.SpecialMineSpeed.SetLevelIndex(ResourceType.Crystal, 1);
            GameSaveData.Instance.SpecialMineCapacity.SetLevelIndex(ResourceType.Crystal, 3);
            GemsMineUpgradeScreen.Show();
        }),
        ScreenExhibit.Of(nameof(LibraryScreenTutorialPopup), () => LibraryScreen.Show()),
    ];
}
