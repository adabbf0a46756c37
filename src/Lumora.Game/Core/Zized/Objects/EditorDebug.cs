using System.Diagnostics;

namespace Zized;

/// <summary>Logging for authoring tools. The calls are compiled out of the game.</summary>
internal static class EditorDebug
{
    private const string Symbol = "LUMORA_EDITOR";

    [Conditional(Symbol)]
    public static void Log(string message) => Lumora.Engine.Log.Info(message);

    [Conditional(Symbol)]
    public static void LogWarning(string message) => Lumora.Engine.Log.Warning(message);

    [Conditional(Symbol)]
    public static void LogError(string message) => Lumora.Engine.Log.Error(message);
}
