using System.Text;
using System.Text.RegularExpressions;

namespace Lumora.Desktop;

/// <summary>The log on disk. Each entry is flushed; a new run, or a full file, moves it aside over the one before.</summary>
internal sealed partial class LogFile : IDisposable
{
    public const string Name = "lumora.log";
    public const string PreviousName = "lumora.previous.log";

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly int _limit;
    private FileStream? _file;

    public LogFile(string folder, int limit = 2 << 20)
    {
        (_folder, _limit) = (folder, limit);
        try
        {
            StartFile();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The log cannot be written in the data folder '{folder}'.", exception);
        }
    }

    public void Write(LogEntry entry)
    {
        // Some lines carry colour tags for the in-game log page; a text file shows them as clutter.
        var text = Markup().Replace(entry.ToString(), "");
        var line = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {text}\n"));
        lock (_gate)
        {
            try
            {
                if (_file?.Position + line.Length > _limit)
                    StartFile();
                _file?.Write(line, 0, Math.Min(line.Length, _limit));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void StartFile()
    {
        Dispose();
        var path = Path.Combine(_folder, Name);
        if (File.Exists(path))
            File.Move(path, Path.Combine(_folder, PreviousName), overwrite: true);
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    [GeneratedRegex("</?(?:color|b|i|size)(?:=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex Markup();
}
