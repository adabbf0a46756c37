namespace Lumora.Playtest;

/// <summary>The trade port's screens: its ships for sale and upgraded, how it works, and a ship at sea.</summary>
internal sealed class TradePortExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(TradePortUpgradeScreen), () =>
        {
            var save = GameSaveData.Instance;
            save.SetMoney(900, null);
            save.PortProduction.LevelIndex = 1;
            save.GetTradePortShipContainer("TradeShip_1").Speed.LevelIndex = 1;
            TradePortUpgradeScreen.ShowUnlessOpen(null);
        }),
        ScreenExhibit.Of(nameof(TradePortInfoScreen), () => TradePortInfoScreen.Show()),
        ScreenExhibit.Of(nameof(ShipWaitingScreen), () =>
        {
            var ship = GameSaveData.Instance.GetTradePortShipContainer("TradeShip_1");
            ship.Interval = 600f;
            ship.UpdateLastIterationTime(240);
            ShipWaitingScreen.Show(new ShipWaitingScreen.Input("TradeShip_1"));
        }),
    ];
}
