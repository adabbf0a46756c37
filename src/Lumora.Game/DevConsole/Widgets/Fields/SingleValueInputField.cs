namespace Zuzori;

/// <summary>A field of one value, which follows the typed text keystroke by keystroke.</summary>
internal abstract class SingleValueInputField<TSelf, TValue> : InputFieldBase<TSelf, TValue>, IConsoleInteractableWidget,
    ILayoutWidthApi, ILayoutHeightApi
    where TSelf : SingleValueInputField<TSelf, TValue>
{
    private readonly InputFieldView _view;
    private bool _valueModified;
    private bool _dismissInputFieldEvents;
    private protected ITextInputValidator? _textInputValidator;

    protected SingleValueInputField()
    {
        _view = InputFieldView.Create();
        _view.InputField.CharacterFilter = (text, index, character) =>
            _textInputValidator?.ValidateInput(text, index, character) ?? character;
        _view.InputField.ValueChanged += OnTextChanged;
        _view.InputField.EditEnded += OnEditEnded;
        SetValue(default!, false);
    }

    public InputFieldView View => _view;

    public UiRect RectTransform => _view.RectTransform;

    public bool Visible { get => _view.Visible; set => _view.Visible = value; }

    public bool Interactable { get => _view.InputField.Interactable; set => _view.InputField.Interactable = value; }

    public float MinWidth { get => _view.LayoutElement.MinWidth; set => _view.LayoutElement.MinWidth = value; }

    public float PreferredWidth { get => _view.LayoutElement.PreferredWidth; set => _view.LayoutElement.PreferredWidth = value; }

    public float FlexibleWidth { get => _view.LayoutElement.FlexibleWidth; set => _view.LayoutElement.FlexibleWidth = value; }

    public float MinHeight { get => _view.LayoutElement.MinHeight; set => _view.LayoutElement.MinHeight = value; }

    public float PreferredHeight
    {
        get => _view.LayoutElement.PreferredHeight;
        set => _view.LayoutElement.PreferredHeight = value;
    }

    public float FlexibleHeight { get => _view.LayoutElement.FlexibleHeight; set => _view.LayoutElement.FlexibleHeight = value; }

    /// <summary>Rewrites the text in the value's own form, without hearing it as an edit.</summary>
    public override void SetValue(TValue value, bool raiseEvent)
    {
        WriteText(ConvertValueToString(value));
        base.SetValue(value, raiseEvent);
    }

    protected abstract bool TryConvertStringToValue(string? text, out TValue value);

    protected abstract string ConvertValueToString(TValue value);

    /// <summary>Whether a typed text that reads as a value is left as it stands until the editing ends.</summary>
    protected virtual bool KeepsTypedText(string text) => false;

    private void WriteText(string text)
    {
        _dismissInputFieldEvents = true;
        try
        {
            _view.Text = text;
        }
        finally
        {
            _dismissInputFieldEvents = false;
        }
    }

    private void OnTextChanged(string text)
    {
        if (_dismissInputFieldEvents || !TryConvertStringToValue(text, out var value))
            return;

        _valueModified = true;
        if (KeepsTypedText(text))
            base.SetValue(value, true);
        else
            SetValue(value, true);
    }

    private void OnEditEnded(string text)
    {
        if (_dismissInputFieldEvents)
            return;

        // A text that was kept while typing now takes the value's own form.
        var shown = ConvertValueToString(Value);
        if (shown != _view.Text)
            WriteText(shown);
        if (!_valueModified)
            return;

        _valueModified = false;
        RaiseEndEdit();
    }
}
