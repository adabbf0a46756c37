namespace Zuzori;

/// <summary>How the log page names and colours each kind of message, and how long a text it shows.</summary>
internal static class LogUtils
{
    public const int MostShown = 15000;

    private const string Truncated = "<truncated>";

    public static string? GetRichTextColorTag(LogType kind) => kind switch
    {
        LogType.Error or LogType.Assert or LogType.Exception => "<color=red>",
        LogType.Warning => "<color=yellow>",
        _ => null,
    };

    public static string GetRecordTypeName(LogType kind) => kind switch
    {
        LogType.Log => "Info",
        _ => kind.ToString(),
    };

    /// <summary>A text longer than a label holds is cut to that length, ending in a mark that says so.</summary>
    public static string TruncateMessageIfRequired(string text) =>
        text.Length > MostShown ? string.Concat(text.AsSpan(0, MostShown - Truncated.Length), Truncated) : text;

    /// <summary>The bit of a kind in a filter of the log page.</summary>
    public static int MaskOf(LogType kind) => (int)kind is >= 0 and < 31 ? 1 << (int)kind : 0;
}
