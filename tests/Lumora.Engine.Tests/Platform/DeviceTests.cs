/*
 * Checks what the device layer keeps and what it refuses: preferences and the device's id across
 * restarts, a damaged or blocked preferences file, and addresses handed to the system. Restart
 * stands for closing and opening the app, and App.SetFocused(false) for the pause at which
 * preferences are written.
 */
namespace Lumora.Engine.Tests;

public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void PreferencesAndTheDeviceIdSurviveARestartAndADamagedFileIsSetAside()
    {
        var id = Device.Id;
        Preferences.Set("volume", 0.25f);
        Preferences.Set("when", "2026-01-02T03:04:05Z");
        Restart();
        Assert.Equal((id, 0.25f, "2026-01-02T03:04:05Z"),
            (Device.Id, Preferences.GetFloat("volume"), Preferences.GetString("when")));

        Restart();
        // Broken JSON, written after the restart so that the next read has to come from the file.
        // The fallback of 1 shows that the 0.25 stored before is gone.
        File.WriteAllText(DataFolder.File(Preferences.FileName), "{\"volume\": [");
        Assert.Equal(1f, Preferences.GetFloat("volume", 1f));
        Assert.True(File.Exists(DataFolder.File(Preferences.FileName + ".unreadable")));
    }

    [Fact]
    public void PreferencesThatCannotBeWrittenAreToldInOneLineAndWaitForTheNextPause()
    {
        var inTheWay = DataFolder.File(Preferences.FileName + ".part");
        // A folder with the name of the temporary file makes the write fail.
        Directory.CreateDirectory(inTheWay);
        Preferences.Set("volume", 0.25f);
        App.SetFocused(false);
        App.SetFocused(true);
        Assert.False(File.Exists(DataFolder.File(Preferences.FileName)));
        Assert.All(Logged, entry => Assert.Null(entry.Exception));
        ExpectError(Preferences.FileName);

        Directory.Delete(inTheWay);
        // The focus was given back above, so this is a new pause, and the value that was not
        // written must still be waiting.
        App.SetFocused(false);
        Assert.Contains("0.25", File.ReadAllText(DataFolder.File(Preferences.FileName)));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    [InlineData(null, false)]
    public void OnlyWebAddressesAreOpened(string? address, bool opened) =>
        Assert.Equal((opened, opened), (Device.OpenAddress(address), Machine.OpenedAddresses.Count == 1));
}
