namespace Lumora.Playtest;

// A trade ship of the settlement at sea with a paid order, due back within the seconds that the program runs.
internal sealed partial class CrashTest
{
    private const string TradeShip = "trade ship";
    private const string Ship = "TradeShip_1";

    private DateTime _departure;
    private string _shipWas = "";

    /// <summary>The port and its first ship bought, on the first island.</summary>
    private static void BuildThePort(GameSaveData save)
    {
        Stage.SkipTo(save, "BuySecondTradeShip");
        SkipGreetings(save);
        save.PortProduction.LevelIndex = 1;
        save.TradePortInfoWasShown = true;
        save.CurrentLocation = GameSaveData.LevelName;
        save.UpdateLastIslandOnlineTime(GameSaveData.LevelName);
    }

    /// <summary>
    /// Sends the ship out with a full order, so long ago that it is due back about when the program starts: before, and it
    /// is in port as the level begins; after, and it sails in while the program runs.
    /// </summary>
    private DateTime SendShipOut()
    {
        stage.DataFolder = _installation;
        stage.EditSave(save =>
        {
            Clock.UtcNow = DateTime.UtcNow;
            var ship = save.GetTradePortShipContainer(Ship);
            if (ship.CurrentOrder == ResourceType.None)
                ship.CurrentOrder = ResourceType.Wood;
            var order = save.GetOrderCapacity(Ship);
            save.AddResource(Ship, ship.CurrentOrder, order - save.GetResource(Ship, ship.CurrentOrder), null, force: true);
            ship.Sailed = true;

            var voyage = GameSettings.Instance.GetTradePortShipSettings(Ship)!.UpgradeSettings.SpeedLevels[0].Value * 60f;
            ship.Interval = voyage;
            ship.UpdateLastIterationTime(voyage + _random.Range(-6f, 6f));
            _departure = Clock.UtcNow.AddSeconds(-ship.Timer);
            SkipGreetings(save);
            save.UpdateLastIslandOnlineTime(GameSaveData.LevelName);
        });
        return DateTime.UtcNow.AddSeconds(-1);
    }

    /// <summary>
    /// Plays for a while and leaves the window, which pauses the game and saves it, and then quits, which saves again: the
    /// kill comes in one of the two saves.
    /// </summary>
    private string PlayAndKill()
    {
        using var game = StartProgram();
        try
        {
            // Play begins with the hero's first step.
            using var window = FocusWindow(game);
            window.Press(ProgramWindow.Arrow.Up);
            Thread.Sleep(StepTime);
            window.Release(ProgramWindow.Arrow.Up);
            Thread.Sleep(TimeSpan.FromSeconds(_random.Range(0f, 12f)));
            if (_random.Value() < 0.5f)
            {
                KillInTheNextSave(game, cause: window.Leave);
            }
            else
            {
                AwaitTheNextSave(game, window.Leave, null);
                Await(game, () => !File.Exists(TemporaryFile), 0);
                KillInTheNextSave(game, cause: () => SendSignal(game.Id, Terminate));
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        return WhereTheSaveWas();
    }

    /// <summary>The ship is at sea since it left, or back in port with the next order taken: never neither.</summary>
    private string? CheckTradeShip(GameSaveData save)
    {
        var ship = save.GetTradePortShipContainer(Ship);
        var sailedFor = (Clock.UtcNow - _departure).TotalSeconds;
        _shipWas = ship.Sailed == true ? "at sea" : "back in port";
        return ship.Sailed switch
        {
            true when Math.Abs(ship.Timer - sailedFor) < 2 => null,
            false when ship.CurrentOrder != ResourceType.None && save.GetResource(Ship, ship.CurrentOrder) == 0 => null,
            _ => $"the trade ship, out for {sailedFor:0.0} s, is saved as sailed '{ship.Sailed}' {ship.Timer:0.0} s ago with "
                + $"{save.GetResource(Ship, ship.CurrentOrder)} {ship.CurrentOrder} aboard",
        };
    }
}
