namespace Zuzori;

/// <summary>
/// The base of a feature's window: it builds its widgets into itself, and the feature adds it to a page. Standing in the
/// page's tree, it hears the console's set-up, openings and closings if it implements their handlers.
/// </summary>
internal class CustomConsoleWindow : IConsoleContainerWidget, ILayoutSpacingApi, ILayoutPaddingApi
{
    private readonly ConsoleWindow _window;

    public CustomConsoleWindow(string? caption = null)
    {
        _window = ConsoleWindow.Create();
        _window.Caption = caption;
    }

    public IReadOnlyList<IConsoleWidget> Widgets => _window.Widgets;

    public UiRect RectTransform => _window.RectTransform;

    public string? Caption { get => _window.Caption; set => _window.Caption = value; }

    public Insets Padding { get => _window.Padding; set => _window.Padding = value; }

    public float Spacing { get => _window.Spacing; set => _window.Spacing = value; }

    public bool Interactable { get => _window.Interactable; set => _window.Interactable = value; }

    public bool Visible { get => _window.Visible; set => _window.Visible = value; }

    public void AddWidget(IConsoleWidget widget) => _window.AddWidget(widget);
}
