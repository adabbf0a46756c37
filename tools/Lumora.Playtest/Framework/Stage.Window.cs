using Lumora.Desktop;

namespace Lumora.Playtest;

// A window only lends its graphics device to the headless backend, so a scenario plays exactly as it does without one.
internal sealed partial class Stage
{
    /// <summary>Software drawing is far slower than ticking.</summary>
    private const int TicksPerDrawnFrame = 15;

    private Window? _window;
    private bool? _drawsWhilePlaying;

    public bool HasWindow => _window is not null;

    /// <summary>The window's graphics device.</summary>
    public GlDevice Device => _window?.Device ?? throw new PlaytestException("There is no window.");

    /// <summary>Whether playing draws a frame now and then, as a scenario in a window does.</summary>
    public bool DrawsWhilePlaying
    {
        get => _drawsWhilePlaying ?? Options.InWindow;
        set => _drawsWhilePlaying = value;
    }

    private HeadlessBackend Backend
    {
        get
        {
            if (field is not null)
                return field;

            field = new HeadlessBackend { ScreenSize = new Vector2(Options.Size.Width, Options.Size.Height) };
            if (Options.InWindow)
                OpenWindow();
            return field;
        }
    }

    /// <summary>For a benchmark that draws, whatever the options say. Call it before the game starts.</summary>
    public void OpenWindow()
    {
        var backend = Backend;
        try
        {
            _window ??= new Window("Lumora playtest", backend.ScreenSize);
            backend.Graphics = _window.Device;
        }
        catch (StartupException exception)
        {
            throw new PlaytestException(exception.Message);
        }
    }

    /// <summary>Turns the screen without a window, as a player turns a phone; a window keeps the size it was opened with.</summary>
    public void Resize((int Width, int Height) size)
    {
        if (_window is not null)
            throw new PlaytestException("A window keeps its size: run this without one.");

        Backend.ScreenSize = new Vector2(size.Width, size.Height);
        Tick();
    }

    /// <summary>Draws a frame as the game does; <see cref="Graphics.Statistics"/> then tells its size.</summary>
    public void Draw()
    {
        if (_window is null)
            Graphics.DrawFrame();
        else
            _window.Present();
    }

    /// <summary>Draws a frame, showing each pass to <paramref name="watch"/> before the device draws it.</summary>
    public void Draw(Action<RenderPass> watch) => Watch((pass, draw) =>
    {
        watch(pass);
        draw();
    }, Draw);

    /// <summary>Does the work with every pass that it draws handed to <paramref name="around"/>, which has the device draw it.</summary>
    public void Watch(Action<RenderPass, Action> around, Action work)
    {
        var device = Backend.Graphics;
        Backend.Graphics = new WatchedDevice(device, around);
        try
        {
            work();
        }
        finally
        {
            Backend.Graphics = device;
        }
    }

    /// <summary>Draws, and saves the screen as a PNG when there is a folder for screenshots.</summary>
    public void Shot(string name)
    {
        Draw();
        if (_window is null || Options.ShotsFolder is not { } folder)
            return;

        // With smooth edges, as players with a graphics card see it.
        var wasHighQuality = _window.Device.IsHighQuality;
        _window.Device.IsHighQuality = true;
        var picture = Graphics.Screenshot();
        _window.Device.IsHighQuality = wasHighQuality;

        var path = Path.Combine(folder, $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, picture.ToPng());
    }

    private void DrawIfDue()
    {
        if (DrawsWhilePlaying && _window is not null && Time.Frame % TicksPerDrawnFrame == 0)
            Draw();
    }

    private void CloseWindow() => _window?.Dispose();

    private sealed class WatchedDevice(IGraphicsDevice device, Action<RenderPass, Action> around) : IGraphicsDevice
    {
        public void Draw(RenderPass pass) => around(pass, () => device.Draw(pass));

        public Texture Read(RenderTexture? source) => device.Read(source);

        public string Vendor => device.Vendor;

        public string Name => device.Name;

        public string ApiVersion => device.ApiVersion;
    }
}
