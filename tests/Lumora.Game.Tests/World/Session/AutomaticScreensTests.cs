namespace Lumora.Game.Tests;

public sealed class AutomaticScreensTests : WorksTest
{
    [Fact]
    public void What_is_due_waits_while_the_hero_stands_at_a_station_and_while_its_window_is_open()
    {
        EnterYard(things: """{ "kind": "upgrade-station", "at": [5, 6.5], "upgrade": "PlayerBagCapacity" }""");
        Save.UnlockUpgrade(UpgradeType.PlayerBagCapacity);
        GameSession.Instance.IsRunning = true;
        var station = The<UpgradeControlHandler>();
        // Before the station, where its reach lies.
        Hero._agent.Warp(new Vector3(5f, 0f, 5f));
        TickUntil(() => station.Button is not null);
        AutomaticScreens.Enqueue("gift", Open);
        TickSeconds(10f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));

        TickUntil(() => station.Button is { } button && button._button.IsInteractable);
        Click(station.Button!._button);
        var window = TickUntilFound<UpgradePopup>();
        TickSeconds(10f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));

        StepOff();
        TickUntil(() => !window.Exists() || !window.SceneObject.IsActive);
        TickSeconds(2f);
        Assert.Equal("gift", AutomaticScreens.Opened);

        static bool Open()
        {
            RaidExitWarningScreen.Show(callback: _ => { });
            return true;
        }
    }

    private static T TickUntilFound<T>() where T : Component
    {
        TickUntil(() => Scenes.Find<T>() is { SceneObject.IsActive: true });
        return Scenes.Find<T>()!;
    }
}
