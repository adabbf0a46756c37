namespace Zuzori;

/// <summary>
/// The developer console of development builds: a dashboard of pages with a toolbar, and an overlay of small widgets that
/// stays on screen. A game derives its own console and lays out its pages in <see cref="OnInitialize"/>.
/// </summary>
internal class DevConsole : IDevConsole
{
    public const string ViewName = "DevConsole";

    private ConsoleView? _view;
    private bool _isInited;

    public virtual bool IsOpen => _isInited && _view.Exists() && _view.IsDashboardOpen;

    public bool IsInited => _isInited;

    public bool IsOverlayVisible
    {
        get => _isInited && _view.Exists() && _view.IsOverlayVisible;
        set
        {
            if (_isInited && _view.Exists())
                _view.IsOverlayVisible = value;
        }
    }

    public ConsoleDashboard? Dashboard => _isInited ? _view.OrNull()?.Dashboard : null;

    public ConsoleOverlay? Overlay => _isInited ? _view.OrNull()?.Overlay : null;

    /// <summary>The view, for tests and tools that look at what the console shows.</summary>
    public ConsoleView? View => _view.OrNull();

    public virtual void Open() => RequireView().Open();

    public virtual void Close() => RequireView().Close();

    /// <summary>Also while the console lays out its pages, which is how it chooses the page shown first.</summary>
    public void MoveToPage(int index) => View?.Dashboard.MoveToPage(index, animate: true);

    public void MoveToPage(IConsolePage page) => View?.Dashboard.MoveToPage(page, animate: true);

    public void Init(DevConsoleConfig config)
    {
        var view = InternalResources.Instance.ConsoleView.Clone();
        view.SceneObject.Name = ViewName;
        _view = view;
        view.ConsoleOpening += OnConsoleOpening;
        view.ConsoleClosed += OnConsoleClosed;
        view.SceneObject.KeepAcrossLoads();
        ConsoleUtils.RoutinesExecutor = view;

        var designer = new DevConsoleDesigner(this);
        view.Init(config);
        OnInitialize(designer);
        ConsoleBroadcast.Forward<IConsoleInitializeHandler>(view.Dashboard.Pages, handler => handler.OnConsoleInitialize(designer));

        if (config.ConsoleTriggers.Count == 0)
            config.ConsoleTriggers.AddRange(DefaultTriggers());
        foreach (var trigger in config.ConsoleTriggers)
            trigger.BindToDevConsole(designer, this);

        designer.InvokeInitializeActions();
        _isInited = true;
    }

    /// <summary>Ctrl+D, a tap with a third finger and the overlay button.</summary>
    public static IEnumerable<IDevConsoleTrigger> DefaultTriggers() =>
    [
        new HotKeyTrigger(Key.D, KeyModifiers.Ctrl),
        new ThreeFingersTapTrigger(),
        new OverlayButtonTrigger(),
    ];

    protected virtual void OnInitialize(IDevConsoleDesigner console)
    {
    }

    protected virtual void OnConsoleOpening()
    {
    }

    protected virtual void OnConsoleClosed()
    {
    }

    private ConsoleView RequireView() =>
        _isInited && _view.Exists() ? _view : throw new InvalidOperationException("Dev console is not inited yet.");
}
