using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>Sends the window library's warnings to our log in place of the console.</summary>
internal static unsafe class WindowLibraryLog
{
    /// <summary>No OpenGL, too old a one, or no window at all.</summary>
    private static readonly string[] FatalMessages = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Failed to initialize"];

    public static void Connect()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);

        // The library would go on without a window and crash, and an exception cannot pass through it.
        if (!FatalMessages.Any(fatal => message.StartsWith(fatal, StringComparison.Ordinal)))
            return;

        Console.Error.WriteLine("Lumora: A window with OpenGL 3.3 cannot be opened. Check the graphics driver.");
        Environment.Exit(CommandLine.StartupFailed);
    }
}
