using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>
/// The native window and its graphics device; a process has one at a time. It is the backend of the real game. A tool can instead
/// lend <see cref="Device"/> to a headless backend, and so have pictures of any size with no real input.
/// </summary>
internal sealed class Window : IBackend, IDisposable
{
    public const int MinSide = 160;

    private const float MonitorShare = 0.86f;

    private static readonly Vector2 Portrait = new(540f, 960f);

    private readonly List<ButtonChange> _buttonChanges = [];
    private bool _hearsButtons;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public Window(string title, Vector2? size = null)
    {
        if (OperatingSystem.IsLinux())
            X11.RequireDisplay();
        WindowLibraryLog.Connect();

        // Windows and X11 count in real pixels anyway; only macOS has to be asked for them.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow((int)(size ?? Portrait).X, (int)(size ?? Portrait).Y, title);
        if (OperatingSystem.IsLinux())
        {
            DisplayLoss.Watch();
            X11.ListenToButtons();
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinSide, MinSide);
        if (size is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        PollEvents();

        Device = new GlDevice(Raylib.SwapScreenBuffer);
        Log.Info($"Drawing {ScreenSize.X}x{ScreenSize.Y} with {Device.Name}");
    }

    public GlDevice Device { get; }

    /// <summary>It changes only between frames, and keeps its last value while the window is minimised.</summary>
    public Vector2 ScreenSize { get; private set; } = Portrait;

    public bool IsFocused => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>The close button, or the window destroyed by another program, which then gets the same close.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose() || DisplayLoss.IsWindowLost;

    /// <summary>
    /// The last events held a press of the left button. The window library keeps only the button's final state, and so loses a
    /// touchpad's tap or any click within a slow frame.
    /// </summary>
    public bool SawPress { get; private set; }

    /// <summary>
    /// Where the first of those presses came down, in the window's points from its top, where the system says. The window
    /// library has only where the pointer is at the end of the frame: a hand that pressed and moved on within a slow frame
    /// was pressed where it had gone, and its drag, begun and held there, steered nowhere.
    /// </summary>
    public Vector2? PressPoint { get; private set; }

    /// <summary>
    /// Every press and release of the left button in the last events, in order, where the system says each was made; none
    /// where the system's own events are not heard, and the window library's state and <see cref="SawPress"/> are all there is.
    /// </summary>
    public IReadOnlyList<ButtonChange>? ButtonChanges => _hearsButtons ? _buttonChanges : null;

    IGraphicsDevice IBackend.Graphics => Device;

    void IBackend.BeginTick()
    {
    }

    /// <summary>
    /// Draws a frame and takes the events that came meanwhile. The frame shows once the next one begins to draw, or on
    /// <see cref="ShowFrame"/>.
    /// </summary>
    public void Present()
    {
        if (!Raylib.IsWindowMinimized())
        {
            Device.WindowSize = ScreenSize;
            Guard.Run(Graphics.DrawFrame);
            Device.Present((int)ScreenSize.X, (int)ScreenSize.Y);
        }
        else
        {
            Device.ShowFrame();
        }

        PollEvents();
    }

    /// <summary>Shows the last frame now, for a wait before the next one, or before work that may take long.</summary>
    public void ShowFrame() => Device.ShowFrame();

    public void Dispose()
    {
        Device.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitMonitor()
    {
        var index = Raylib.GetCurrentMonitor();
        var monitor = new Vector2(Raylib.GetMonitorWidth(index), Raylib.GetMonitorHeight(index));
        var size = Portrait * MonitorShare * MathF.Min(monitor.X / Portrait.X, monitor.Y / Portrait.Y);
        if (size.X < MinSide)
            return;

        var corner = Raylib.GetMonitorPosition(index) + (monitor - size) / 2f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void PollEvents()
    {
        PressPoint = OperatingSystem.IsLinux() ? X11.QueuedPress() : null;
        SawPress = PressPoint is not null || (OperatingSystem.IsWindows() && Win32.IsPressQueued());
        Raylib.PollInputEvents();
        _buttonChanges.Clear();
        _hearsButtons = OperatingSystem.IsLinux() && X11.TakeButtonChanges(_buttonChanges);
        if (new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) is { X: > 0f, Y: > 0f } size)
            ScreenSize = size;
    }
}
