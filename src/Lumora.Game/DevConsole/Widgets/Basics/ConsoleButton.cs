namespace Zuzori;

/// <summary>A push button with a caption.</summary>
internal sealed class ConsoleButton : SizedWidgetView, IConsoleInteractableWidget
{
    [Serialized] internal required Button _button;
    [Serialized] internal required Image _background;
    [Serialized] internal required TextLabel _caption;
    [Serialized] internal required CanvasGroup _canvasGroup;

    /// <summary>Raised on every click that the button takes; a button that is not interactable takes none.</summary>
    public event Action<ConsoleButton>? Click;

    public string Text { get => _caption.Text; set => _caption.Text = value; }

    public Color BackgroundColor { get => _background.Color; set => _background.Color = value; }

    public Color TextColor { get => _caption.Color; set => _caption.Color = value; }

    public bool Interactable
    {
        get => _button.Interactable;
        set
        {
            (_button.Interactable, _canvasGroup.Interactable) = (value, value);
            ShowState();
        }
    }

    /// <summary>Its own switch and every group above it let it be used now.</summary>
    public bool InteractableInHierarchy => _button.IsInteractable;

    public static ConsoleButton Create() => InternalResources.CreateFromResource<ConsoleButton>("Controls/ConsoleButton");

    public ConsoleButton SetText(string text)
    {
        Text = text;
        return this;
    }

    public ConsoleButton SetBackgroundColor(Color color)
    {
        BackgroundColor = color;
        return this;
    }

    public ConsoleButton SetTextColor(Color color)
    {
        TextColor = color;
        return this;
    }

    public ConsoleButton AddClickHandler(Action<ConsoleButton> handler)
    {
        Click += handler;
        return this;
    }

    protected override void OnCreate() => _button.Clicked += () => Click?.Invoke(this);

    protected override void OnEnable() => ShowState();

    protected override void OnGroupsChanged() => ShowState();

    protected override void OnParentChanged() => ShowState();

    /// <summary>A caption that cannot be used is faint, as a disabled text is, whatever its colour.</summary>
    internal static readonly Color OffCaption = new(1f, 1f, 1f, 0.3f);

    private void ShowState() => _caption.Tint = InteractableInHierarchy ? Color.White : OffCaption;
}
