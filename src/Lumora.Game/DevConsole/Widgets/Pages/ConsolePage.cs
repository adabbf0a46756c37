namespace Zuzori;

/// <summary>One page of the dashboard, filling the view while it is shown; it holds windows and other widgets.</summary>
internal class ConsolePage : UiComponent, IConsolePage
{
    [Serialized] internal required UiRect _contentRoot;
    [Serialized] internal required CanvasGroup _canvasGroup;
    private readonly List<IConsoleWidget> _widgets = [];

    public string? Title { get; internal set; }

    public IReadOnlyList<IConsoleWidget> Widgets => _widgets;

    public UiRect RectTransform => UiRect;

    public UiRect ContentRoot => _contentRoot;

    public bool Visible { get => SceneObject.IsActiveSelf; set => SceneObject.SetActive(value); }

    public bool Interactable { get => _canvasGroup.Interactable; set => _canvasGroup.Interactable = value; }

    public void AddWidget(IConsoleWidget widget)
    {
        _widgets.Add(widget);
        widget.RectTransform.SetParent(_contentRoot, keepWorldPose: false);
    }
}
