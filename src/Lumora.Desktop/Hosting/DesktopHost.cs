using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumora.Content;
using Lumora.World;

namespace Lumora.Desktop;

/// <summary>Runs the game in a window, in real time, until it is closed.</summary>
internal static class DesktopHost
{
    /// <summary>Logged once, when the splash has gone and the hero can be steered.</summary>
    public const string ReadyLine = "Ready to play.";

    private const int PausedFrameRate = 15;

    /// <summary>Far longer than closing the window and the sound device takes on a busy machine.</summary>
    private static readonly TimeSpan TeardownTime = TimeSpan.FromSeconds(10);

    private static int _closed;

    public static void Run(LaunchOptions options)
    {
        _closed = 0;
        using var signals = new QuitSignals();
        using var folderLock = new DataFolderLock(options.DataFolder);
        using var log = new LogFile(folderLock.Folder);
        Log.Sink = log.Write;
        Log.Info($"Lumora {App.Version} on {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}");
        try
        {
            var gameOptions = new GameOptions(folderLock.Folder) { Development = options.Development };
            HeadStart.Begin(gameOptions);
            DisplayLoss.SaveOnConnectionLoss(Close);
            using var window = new Window("Lumora", options.Size);
            using var sound = new SoundOutput();
            Play(window, gameOptions, signals);
            Close();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
    }

    private static void Play(Window window, GameOptions options, QuitSignals signals)
    {
        using var input = new WindowInput(window);
        var pacer = new TickPacer();
        try
        {
            GameLoop.Start(window, options, GameContent.Launch);
            App.IsLoading = true;
            var frameStart = Stopwatch.GetTimestamp();
            var isReady = false;
            while (!window.CloseRequested && !signals.Received && !App.QuitRequested)
            {
                FollowFocus(window);
                if (!App.IsPaused)
                    input.Forward();

                var lastStart = frameStart;
                frameStart = Stopwatch.GetTimestamp();
                var ticks = pacer.TakeTicks(Stopwatch.GetElapsedTime(lastStart, frameStart).TotalSeconds);
                for (; ticks > 0 && !App.QuitRequested; ticks--)
                    GameLoop.Tick();
                window.Present();
                if (!isReady && (isReady = Location.WasPlayerSpawned() && Scenes.Find<AppSplash>() is null))
                {
                    App.IsLoading = false;
                    Log.Info(ReadyLine);
                }

                // A frame that keeps the pace shows before the wait. A slower one shows while the next is begun, unless
                // what comes next is loading, whose ticks may take long.
                var due = TimeSpan.FromSeconds(pacer.SecondsToNextFrame(App.IsPaused ? PausedFrameRate : App.TargetFrameRate));
                if (App.IsLoading || due > Stopwatch.GetElapsedTime(frameStart))
                    window.ShowFrame();
                var wait = due - Stopwatch.GetElapsedTime(frameStart);
                if (wait > TimeSpan.Zero)
                    Thread.Sleep(wait);
            }
        }
        finally
        {
            if (DisplayLoss.IsWindowLost)
            {
                var (code, request, resource) = DisplayLoss.Cause;
                Log.Warning(code == 0
                    ? "The window was destroyed by another program; closing."
                    : $"The window went away (X error {code} on request {request}, resource 0x{resource:x}); closing.");
            }

            GameLoop.Stop();
            signals.Closing(TeardownTime);
        }
    }

    /// <summary>Saves, once, whether the game closes or the display goes away under it.</summary>
    private static void Close()
    {
        if (Interlocked.Exchange(ref _closed, 1) != 0)
            return;
        GameLoop.Stop();
        Log.Info("Closed.");
    }

    private static void FollowFocus(Window window)
    {
        var isFocused = window.IsFocused;
        if (App.IsFocused && !isFocused)
            Input.SendReleaseAll();
        App.SetFocused(isFocused);
    }
}
