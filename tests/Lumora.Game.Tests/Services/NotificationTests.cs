/*
 * Checks what gets scheduled as the player leaves the game with mines still filling. The
 * constructor loads two notification texts and starts the services, so each test begins with a
 * running host. AddMine writes a mine's descriptor to the settings and its state to the save, and
 * OnEnterBackground reads both to pick the time. The pending list of NotificationCenter is where
 * results are read.
 */
namespace Lumora.Game.Tests;

public sealed class NotificationTests : ServicesTest
{
    public NotificationTests()
    {
        UseTexts("key,en-US\ngems_ready_notification_header_key,Gems\ngems_ready_notification_body_key,Come");
        StartServices();
    }

    [Fact]
    public void LeavingSchedulesOneNotificationForTheSoonestMineWithRoom()
    {
        AddMine("idle", interval: 5f, active: false);
        AddMine("full", interval: 10f);
        Save.SetResourcesLimit("full", 1);
        Save.AddResource("full", ResourceType.Ruby, 1, null);
        AddMine("stopped", interval: 0f);
        // None of the three mines qualifies: idle is inactive, full already holds its limit of 1,
        // and stopped has an interval of zero.
        LocalNotificationsHelper.OnEnterBackground();
        Assert.Empty(NotificationCenter.Pending);

        AddMine("slow", interval: 120f);
        AddMine("fast", interval: 30f);
        LocalNotificationsHelper.OnEnterBackground();
        // Forty seconds carry fast through one 30 s round and 10 s into the next, leaving 20 s,
        // while slow has 80 s left. The single ruby asserted at the end comes from that finished
        // round.
        Pass(40);
        List<LogEntry> log = [];
        Log.Written += log.Add;
        LocalNotificationsHelper.OnEnterBackground();
        Assert.Equal(
            "Gems ready notification in 20 s; mines with room: "
            + "stopped every 0 s, 0 s in, 0 s to go; slow every 120 s, 40 s in, 80 s to go; fast every 30 s, 10 s in, 20 s to go",
            Assert.Single(log).Message);

        var (id, entry) = Assert.Single(NotificationCenter.Pending);
        Assert.Equal((1000, "Gems"), (id, entry.Title));
        Assert.Equal(20, (entry.FireTime - Clock.UtcNow).TotalSeconds, precision: 1);
        Assert.Equal(1, Save.GetResource("fast", ResourceType.Ruby));
    }

    [Fact]
    public void ANotificationWithoutAnIdGetsOneToRemoveItBy()
    {
        LocalNotification first = new(), second = new();
        LocalNotificationsService.Instance.AddNotification(first);
        LocalNotificationsService.Instance.AddNotification(second);
        // Both notifications start without an id, so removing the first leaves the second only if
        // they were given different ones.
        LocalNotificationsService.Instance.RemoveNotification(first);
        Assert.Equal(second.Id, Assert.Single(NotificationCenter.Pending).Key);
    }

    private static void AddMine(string id, float interval, bool active = true)
    {
        Settings.SpecialMineFactories.Add(new ResourceMineDescriptor { _storageId = id, _resourceType = ResourceType.Ruby });
        Save.SetSpecialResourceMineActive(id, active);
        Save.SetResourcesLimit(id, 10);
        var container = Save.GetResourceMineContainer(id);
        (container.Interval, container.Multiplier) = (interval, 1f);
    }
}
