namespace Lumora.Services;

/// <summary>Reports as lines of JSON. A full file replaces the one before it, so two at most are kept.</summary>
internal sealed class AnalyticsFile(string path, long maxBytes = 1 << 20)
{
    private bool _hasWarned;

    public void Append(AnalyticsReport report)
    {
        var line = DocumentJson.Serialize(new { time = Clock.UtcNow, kind = report.Kind, values = report.Values });
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
                Log.Warning($"Analytics could not be written to {path}.", error);
            _hasWarned = true;
        }
    }
}
