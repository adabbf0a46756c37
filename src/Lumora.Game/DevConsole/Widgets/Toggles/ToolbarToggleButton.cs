/*
 * Keeps a boolean and shows it by the background's colour and, once SetStateTexts has been called,
 * by the bottom text as well. A click and the Value property share the private SetValue, and only
 * the click asks it to raise the event. Labels and icon hide their own objects when they have
 * nothing to show. The setters that return the button allow calls to be chained.
 */
namespace Zuzori;

/// <summary>A toolbar button that switches a console feature on and off and shows its state by its colour.</summary>
internal sealed class ToolbarToggleButton : UiComponent, IConsoleDashboardWidget
{
    [Serialized] internal required Button _button;
    [Serialized] internal required Image _background;
    [Serialized] internal required Image _icon;
    [Serialized] internal required TextLabel _topText;
    [Serialized] internal required TextLabel _bottomText;
    [Serialized] internal Color _colorOn;
    [Serialized] internal Color _colorOff;
    private bool _value;
    /// <summary>
    /// Null until SetStateTexts is called; until then the bottom text is left to its own setter.
    /// </summary>
    private (string On, string Off)? _stateTexts;

    /// <summary>Raised on every click, which always flips the value; never when code sets it.</summary>
    public event Action<ToolbarToggleButton>? ValueChanged;

    public bool Value { get => _value; set => SetValue(value, false); }

    public string? TopText { get => _topText.Text; set => Show(_topText, value); }

    /// <summary>
    /// Once state texts are set, a text given here lasts only until the next change of value, as
    /// UpdateView writes over it.
    /// </summary>
    public string? BottomText { get => _bottomText.Text; set => Show(_bottomText, value); }

    public Sprite? Icon
    {
        get => _icon.Sprite;
        set
        {
            _icon.Sprite = value;
            _icon.SceneObject.SetActive(value is not null);
        }
    }

    public bool Visible { get => SceneObject.IsActiveSelf; set => SceneObject.SetActive(value); }

    public UiRect RectTransform => UiRect;

    public ToolbarToggleButton SetValue(bool value)
    {
        Value = value;
        return this;
    }

    public ToolbarToggleButton SetIcon(Sprite? icon)
    {
        Icon = icon;
        return this;
    }

    public ToolbarToggleButton SetTopText(string? text)
    {
        TopText = text;
        return this;
    }

    public ToolbarToggleButton SetBottomText(string? text)
    {
        BottomText = text;
        return this;
    }

    /// <summary>Has the bottom text say the state in words, as the colour alone does not tell what a press did.</summary>
    public ToolbarToggleButton SetStateTexts(string on, string off)
    {
        _stateTexts = (on, off);
        UpdateView();
        return this;
    }

    protected override void OnCreate()
    {
        _button.Clicked += () => SetValue(!_value, true);
        // Each label and the icon are given their own present content again, so that the ones left
        // empty are hidden from the start.
        Show(_topText, _topText.Text);
        Show(_bottomText, _bottomText.Text);
        Icon = _icon.Sprite;
        UpdateView();
    }

    private static void Show(TextLabel label, string? text)
    {
        label.Text = text;
        label.SceneObject.SetActive(!string.IsNullOrEmpty(text));
    }

    private void SetValue(bool value, bool raiseEvent)
    {
        // An unchanged value stops here, without a repaint or an event; a click passes the
        // opposite value and so gets through.
        if (value == _value)
            return;

        _value = value;
        UpdateView();
        if (raiseEvent)
            ValueChanged?.Invoke(this);
    }

    /// <summary>
    /// SetStateTexts calls this directly, so new words appear at once and not only at the next
    /// change of value.
    /// </summary>
    private void UpdateView()
    {
        _background.Color = _value ? _colorOn : _colorOff;
        if (_stateTexts is var (on, off))
            BottomText = _value ? on : off;
    }
}
