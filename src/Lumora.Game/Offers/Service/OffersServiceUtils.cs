using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>The hashes of offers and of offer lists, and the log levels that errors carry with them.</summary>
internal static class OffersServiceUtils
{
    private const string LogLevelKey = "DadidTools.Offers.LogLevel";

    /// <summary>The 32 lower-case hexadecimal digits of the text's MD5.</summary>
    public static string CalculateHash(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The hash of the value written indented, two spaces a level, its keys in the order received.</summary>
    public static string CalculateHash(JToken value)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented, Indentation = 2 })
            value.WriteTo(writer);
        return CalculateHash(text.ToString());
    }

    public static T SetLogLevel<T>(T exception, LogLevel level) where T : Exception
    {
        exception.Data[LogLevelKey] = level;
        return exception;
    }

    public static LogLevel? GetLogLevel(Exception exception) =>
        exception.Data.Contains(LogLevelKey) ? exception.Data[LogLevelKey] as LogLevel? : null;

    /// <summary>Writes the message and the error at the error's own level, or else as an error when it was caught.</summary>
    public static void LogException(Exception exception, string message, bool caught = true)
    {
        var level = GetLogLevel(exception) ?? (caught ? LogLevel.Error : (LogLevel?)null);
        var text = $"{message}\n{exception}";
        switch (level)
        {
            case LogLevel.Error:
                Log.Error(text);
                break;
            case LogLevel.Warning:
                Log.Warning(text);
                break;
            case LogLevel.Information:
                Log.Info(text);
                break;
            default:
                Log.Exception(exception);
                break;
        }
    }
}
