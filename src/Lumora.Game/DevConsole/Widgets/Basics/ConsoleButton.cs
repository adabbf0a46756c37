namespace Zuzori;

/// <summary>A push button with a caption.</summary>
internal sealed class ConsoleButton : BaseWidgetView, IConsoleInteractableWidget, ILayoutWidthApi, ILayoutHeightApi
{
    [Serialized] internal required Button _button;
    [Serialized] internal required Image _background;
    [Serialized] internal required TextLabel _caption;
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required LayoutElement _layoutElement;

    /// <summary>Raised on every click that the button takes; a button that is not interactable takes none.</summary>
    public event Action<ConsoleButton>? Click;

    public string Text { get => _caption.Text; set => _caption.Text = value; }

    public Color BackgroundColor { get => _background.Color; set => _background.Color = value; }

    public Color TextColor { get => _caption.Color; set => _caption.Color = value; }

    public bool Interactable
    {
        get => _button.Interactable;
        set => (_button.Interactable, _canvasGroup.Interactable) = (value, value);
    }

    /// <summary>Its own switch and every group above it let it be used now.</summary>
    public bool InteractableInHierarchy => _button.IsInteractable;

    public float MinWidth { get => _layoutElement.MinWidth; set => _layoutElement.MinWidth = value; }

    public float PreferredWidth { get => _layoutElement.PreferredWidth; set => _layoutElement.PreferredWidth = value; }

    public float FlexibleWidth { get => _layoutElement.FlexibleWidth; set => _layoutElement.FlexibleWidth = value; }

    public float MinHeight { get => _layoutElement.MinHeight; set => _layoutElement.MinHeight = value; }

    public float PreferredHeight { get => _layoutElement.PreferredHeight; set => _layoutElement.PreferredHeight = value; }

    public float FlexibleHeight { get => _layoutElement.FlexibleHeight; set => _layoutElement.FlexibleHeight = value; }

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
}
