/*
 * Writes entries to a log in a temporary folder and reads back what reached the disk, checking
 * flushing, total size and the stripping of markup.
 */
namespace Lumora.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void TheNewestEntryIsOnDiskAtOnceAndTheFilesStayBounded()
    {
        using var folder = new TempFolder();
        using var log = new LogFile(folder.Path, limit: 500);

        // One entry ten times the limit must not break the bound on the folder's total size.
        log.Write(new LogEntry(LogLevel.Error, new string('x', 5000)));
        for (var i = 0; i < 100; i++)
            log.Write(new LogEntry(LogLevel.Warning, $"entry {i}"));

        // The log is still open for writing, so the reader must share write access.
        using var file = File.Open(Path.Combine(folder.Path, LogFile.Name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Assert.EndsWith("entry 99\n", new StreamReader(file).ReadToEnd());
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(info => info.Length), 400, 1000);
    }

    [Fact]
    public void ColourMarkupStaysOutOfTheFile()
    {
        using var folder = new TempFolder();
        using (var log = new LogFile(folder.Path))
            log.Write(new LogEntry(LogLevel.Information, "<color=green>Start Level</color> at 1 < 2 <b>now</b>"));

        // The lone "<" stays, since just the tags are dropped.
        Assert.EndsWith(" Start Level at 1 < 2 now\n", File.ReadAllText(Path.Combine(folder.Path, LogFile.Name)));
    }
}
