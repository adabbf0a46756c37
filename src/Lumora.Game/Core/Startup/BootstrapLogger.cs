/*
 * GetInstanceOrNull creates and starts the logger if the settings enable it, Log stamps each step,
 * and Stop prints the collected text and clears Current. Callers must expect null, both when
 * logging is disabled and after Stop.
 */
using System.Diagnostics;
using System.Text;

namespace DadidTools;

/// <summary>Stamps start-up's steps with the time, and prints them at once or as one summary.</summary>
internal sealed class BootstrapLogger(ReportingMode reportingMode) : IBootstrapLogger
{
    /// <summary>
    /// Remembers the attempt, not its result, so a disabled or stopped logger is not made again
    /// until the statics are reset.
    /// </summary>
    private static bool _currentInited;

    private readonly Stopwatch _stopwatch = new();
    private readonly StringBuilder _log = new(4096);
    private TimeSpan _stopwatchOffset;

    static BootstrapLogger() => Statics.OnReset(() => (_currentInited, Current) = (false, null));

    public static BootstrapLogger? Current { get; private set; }

    public bool EnableAutostop => true;
    public bool IsRunning { get; private set; }
    public IBootstrapMessageHandler? MessageHandler { get; set; }

    /// <summary>Creation is tried once, so after start-up there is no logger.</summary>
    public static BootstrapLogger? GetInstanceOrNull()
    {
        if (_currentInited)
            return Current;

        _currentInited = true;
        if (DadidGameSettings.Instance.BootstrapLoggerSettings.ReportingMode is not ReportingMode.Disabled and var mode)
            (Current = new BootstrapLogger(mode)).Start();
        return Current;
    }

    /// <summary>The stages before the first scene. The settings that choose the mode are only readable by the last one.</summary>
    public static void LogEngineStages()
    {
        // The first call may create the logger; the rest need only Current, which stays null if
        // logging is disabled.
        GetInstanceOrNull()?.Log("Engine SubsystemRegistration");
        Current?.Log("Engine AfterAssembliesLoaded");
        Current?.Log("Engine BeforeSplashScreen");
        Current?.Log("Engine BeforeSceneLoad");
    }

    public void Start()
    {
        if (IsRunning)
            return;

        IsRunning = true;
        _log.Append("BootstrapLogger");
        _stopwatchOffset = TimeSpan.Zero;
        // The first line is stamped with no offset, so it reads as about zero. From then on
        // Time.Real is added: with 2.5 seconds there and 0.1 on the stopwatch, a line is stamped
        // 00:00:02.6000000.
        _stopwatch.Restart();
        Log("App started");
        _stopwatchOffset = TimeSpan.FromSeconds(Time.Real);
        Log("Log started");
    }

    public void Stop()
    {
        if (!IsRunning)
            return;

        // Must come before IsRunning is cleared, because Log ignores messages once the logger is
        // stopped.
        Log("Done.");
        Print(_log.ToString());
        _stopwatch.Stop();
        _log.Clear();
        IsRunning = false;
        Current = null;
    }

    public void Log(string message)
    {
        if (!IsRunning)
            return;

        var line = $"[{_stopwatch.Elapsed + _stopwatchOffset:c}]: {message}";
        if (reportingMode.HasFlag(ReportingMode.InPlace))
            Print($"BootstrapLogger: {line}");
        // The break goes before the line, since the header was appended without one; the summary
        // thus ends without an empty line.
        if (reportingMode.HasFlag(ReportingMode.Summary))
            _log.AppendLine().Append(line);
    }

    private void Print(string text)
    {
        Lumora.Engine.Log.Info(text);
        MessageHandler?.Log(text);
    }
}
