namespace Zuzori;

/// <summary>A row with a title at the left and widgets at the right; the title dims while none of them can be used.</summary>
internal sealed class ConsolePropertyLayout : IConsoleContainerWidget
{
    private readonly ConsoleHorizontalLayout _container;
    private readonly ConsolePropertyTitle _title;
    private readonly List<IConsoleWidget> _widgets = [];
    private List<IConsoleInteractableWidget>? _interactableWidgets;

    private ConsolePropertyLayout(string title)
    {
        _container = ConsoleHorizontalLayout.Create();
        _title = _container.AddPropertyTitle(title);
        _container.FrameUpdate += FollowWidgets;
    }

    public IReadOnlyList<IConsoleWidget> Widgets => _widgets;

    public UiRect RectTransform => _container.RectTransform;

    public bool Visible { get => _container.Visible; set => _container.Visible = value; }

    public bool Interactable { get => _container.Interactable; set => _container.Interactable = value; }

    public ConsolePropertyTitle Title => _title;

    /// <summary>A row that stands in no container yet.</summary>
    public static ConsolePropertyLayout Create(string title) => new(title);

    public void AddWidget(IConsoleWidget widget)
    {
        _widgets.Add(widget);
        _container.AddWidget(widget);
        if (widget is IConsoleInteractableWidget interactable)
            (_interactableWidgets ??= []).Add(interactable);
    }

    private void FollowWidgets()
    {
        if (_interactableWidgets is { Count: > 0 } widgets)
            _title.Enabled = widgets.Exists(static widget => widget.Interactable);
    }
}
