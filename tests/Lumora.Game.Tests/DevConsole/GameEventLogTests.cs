/*
 * Checks that game events reach the log file only while the analytics setting is on, that later
 * runs add to the list, and that unreadable content gives way to a new list.
 */
namespace Lumora.Game.Tests;

public sealed class GameEventLogTests : SavedGameTest
{
    [Fact]
    public void RunsAccumulateOnlyWhileTheSettingIsOn()
    {
        Save.SetMissionCompleted("unseen");
        SaveAndRestart();
        Assert.False(Directory.Exists(GameEventLog.Folder));

        // The game restarts after each mission, so the second round must append to the file that
        // the first one wrote.
        foreach (var mission in new[] { "first", "second" })
        {
            Settings._gameAnalyticsLog = true;
            Save.SetMissionCompleted(mission);
            SaveAndRestart();
        }

        Assert.Equal(["first", "second"], GameEventLog.LoadLog(GameEventLog.FileName).Select(record => record.EventId));
        // Pins the bytes on disk: a byte order mark, then an indented array. Line endings are
        // evened out first, as they differ between platforms.
        Assert.StartsWith(
            "\uFEFF[\n  {\n    \"_eventType\": 1,\n    \"_level\": \"\",\n"
                + "    \"_eventId\": \"first\",\n    \"_eventData\": \"\"\n",
            System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(GameEventLog.FileName)).ReplaceLineEndings("\n"),
            StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnreadableFileStartsAFreshList()
    {
        SafeFile.Write(GameEventLog.FileName, "{ not a list"u8);
        Settings._gameAnalyticsLog = true;
        GameEventLog.Log(GameEventType.Upgrade, "Axe");
        Restart();
        Assert.Equal("Axe", Assert.Single(GameEventLog.LoadLog(GameEventLog.FileName)).EventId);
    }
}
