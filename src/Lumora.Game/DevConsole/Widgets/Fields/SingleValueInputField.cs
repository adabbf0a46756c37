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

        // What a number field shows for nothing typed gives way to the first digit, so that typing 5 over it reads 5.
        _view.InputField.DefaultText = _view.Text;
    }

    public InputFieldView View => _view;

    public UiRect RectTransform => _view.RectTransform;

    public bool Visible { get => _view.Visible; set => _view.Visible = value; }

    public bool Interactable { get => _view.InputField.Interactable; set => _view.InputField.Interactable = value; }

    public float MinWidth { get => _view.MinWidth; set => _view.MinWidth = value; }

    public float PreferredWidth { get => _view.PreferredWidth; set => _view.PreferredWidth = value; }

    public float FlexibleWidth { get => _view.FlexibleWidth; set => _view.FlexibleWidth = value; }

    public float MinHeight { get => _view.MinHeight; set => _view.MinHeight = value; }

    public float PreferredHeight { get => _view.PreferredHeight; set => _view.PreferredHeight = value; }

    public float FlexibleHeight { get => _view.FlexibleHeight; set => _view.FlexibleHeight = value; }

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

        // A text that was kept while typing now takes the value's own form; one that never read as a value stays as typed.
        if (KeepsTypedText(text) && TryConvertStringToValue(text, out _))
            WriteText(ConvertValueToString(Value));
        if (!_valueModified)
            return;

        _valueModified = false;
        RaiseEndEdit();
    }
}
