namespace Lumora.Engine;

/// <summary>The running application as the game sees it.</summary>
public static class App
{
    static App() => Statics.OnReset(() =>
    {
        (Starting, PauseChanged, FocusChanged, Quitting) = (null, null, null, null);
        (FirstScene, IsPaused, IsFocused, QuitRequested, IsQuitting) = (null, false, true, false, false);
        IsLoading = false;
        TargetFrameRate = Time.TicksPerSecond;
    });

    /// <summary>Raised before the first scene is loaded.</summary>
    public static event Action? Starting;

    /// <summary>Raised after the components' pause hooks.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised after the components' quit hooks, while every object still exists.</summary>
    public static event Action? Quitting;

    public const string ProductName = "Lumora";

    public static string? FirstScene { get; set; }

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>How often a window draws at most. Ticks are not affected.</summary>
    public static int TargetFrameRate { get; set; } = Time.TicksPerSecond;

    public static string DataFolder => GameLoop.Options.DataFolder;

    public static string ContentFolder => GameLoop.Options.ContentFolder;

    /// <summary>Whether this run is a development build. False outside a running game.</summary>
    public static bool IsDevelopmentBuild => GameLoop.IsRunning && GameLoop.Options.Development;

    /// <summary>Play stands still while the application is paused: a tick then only runs the tasks that wait in real time.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsFocused { get; private set; } = true;

    /// <summary>
    /// While set, losing the focus does not pause: a player who looks elsewhere while the game starts finds it ready.
    /// Play pauses when loading ends, if the focus is still away.
    /// </summary>
    public static bool IsLoading
    {
        get;
        set
        {
            field = value;
            SetPaused(!IsFocused && !value);
        }
    }

    public static bool QuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>For the host: the player left the window, which pauses the game, or came back.</summary>
    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;

        MainThread.Install();
        IsFocused = focused;
        Lifecycle.Broadcast(Hook.Focus, focused);
        Guard.Raise(FocusChanged, focused);
        SetPaused(!focused && !IsLoading);
    }

    internal static void Begin()
    {
        Guard.Raise(Starting);
        if (FirstScene is not null)
            Scenes.Load(FirstScene);
    }

    internal static void End()
    {
        SetPaused(true);
        IsQuitting = true;
        Lifecycle.Broadcast(Hook.Quit);
        Guard.Raise(Quitting);
        Scenes.DestroyEverything();
        Guard.Run(Preferences.SaveQuietly);
    }

    private static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Lifecycle.Broadcast(Hook.Pause, paused);
        Guard.Raise(PauseChanged, paused);
        Guard.Run(Preferences.SaveQuietly);
    }
}
