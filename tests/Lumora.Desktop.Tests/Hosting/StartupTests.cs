/*
 * Checks that the desktop game refuses a bad start with one line of error text and the right exit
 * code. Option parsing is tested in this process through CommandLine.Run with a callback in place
 * of the game. Refusals that depend on a lock, file permissions or the display run the built
 * program as a child process through ExpectRefusal. Those tests prepare the temporary folder
 * first, then look at what the refused start left in it.
 */
using System.Diagnostics;

namespace Lumora.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--size 540")]
    [InlineData("--size 0x0")]
    [InlineData("--size -540x960")]
    [InlineData("--size 99999x960")]
    [InlineData("--size")]
    [InlineData("--data-dir")]
    [InlineData("--fullscreen now")]
    public void ABadOptionIsOneLineAndNothingStarts(string line)
    {
        var error = new StringWriter();

        // The callback stands where the game would start, so reaching it fails the test.
        var code = CommandLine.Run(line.Split(' '), _ => Assert.Fail("It started."), TextWriter.Null, error);

        Assert.Equal(CommandLine.BadUsage, code);
        Assert.Single(error.ToString().TrimEnd().Split('\n'));
    }

    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? options = null;

        CommandLine.Run(["--size", "1280x720", "--data-dir", "saves"], read => options = read, TextWriter.Null, TextWriter.Null);

        // Equality here is by value, against a newly built instance.
        Assert.Equal(new LaunchOptions("saves", new Vector2(1280f, 720f)), options);
        Assert.False(options!.Development);

        CommandLine.Run(["--development"], read => options = read, TextWriter.Null, TextWriter.Null);

        Assert.True(options?.Development);
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayAndLeavesTheFirstOnesLogAlone()
    {
        using var first = new DataFolderLock(_folder.Path);
        // Written once the lock is held; a second copy that opened the log before checking the
        // lock would change this text.
        File.WriteAllText(Path.Combine(_folder.Path, LogFile.Name), "first");

        ExpectRefusal(_folder.Path, "already running");

        Assert.Equal("first", File.ReadAllText(Path.Combine(_folder.Path, LogFile.Name)));
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        // A folder cannot be made beneath a regular file, whoever the user is.
        var file = Path.Combine(_folder.Path, "file");
        File.WriteAllText(file, "");

        ExpectRefusal(Path.Combine(file, "data"), "cannot be written to");
    }

    [Fact]
    public void ASaveThisUserMayNotReadStopsTheStartAndIsLeftAsItWas()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() || Environment.UserName == "root", "Nothing is closed to the superuser.");
        var save = Path.Combine(_folder.Path, "gamesave.json");
        File.WriteAllText(save, "another user's");
        File.SetUnixFileMode(save, UnixFileMode.None);

        ExpectRefusal(_folder.Path, "may not read");

        // The mode must be restored before this test can read the file itself.
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal("another user's", File.ReadAllText(save));
        // Finding one name also rules out a backup or renamed copy beside the save.
        Assert.Equal(["gamesave.json"], Directory.GetFiles(_folder.Path, "gamesave*").Select(Path.GetFileName));
    }

    [Fact]
    public void WithoutADisplayTheReasonIsToldAndLogged()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");

        ExpectRefusal(_folder.Path, "window");

        Assert.Contains("window", File.ReadAllText(Path.Combine(_folder.Path, LogFile.Name)));
    }

    private static void ExpectRefusal(string dataFolder, string reason)
    {
        // An empty DISPLAY keeps an X11 window from opening, so a start that wrongly gets past the
        // expected check still ends in a refusal.
        var start = new ProcessStartInfo("dotnet", [typeof(CommandLine).Assembly.Location, "--data-dir", dataFolder])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "" },
        };
        using var game = Process.Start(start)!;
        // Read to the end before waiting: a child blocked on a full pipe would not exit.
        var error = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Contains(reason, Assert.Single(error.TrimEnd().Split('\n')));
        Assert.Equal(CommandLine.StartupFailed, game.ExitCode);
    }
}
