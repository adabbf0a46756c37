namespace Lumora.Engine;

/// <summary>
/// Lets the player type a text. The label slides to keep the caret in view, so it belongs under a <see cref="RectMask"/>.
/// </summary>
public partial class InputField : UiControl, IPrepareDrag, IBeginDrag, IDrag, IPointerClick
{
    [Serialized] private string _text = "";
    private TextCaret? _caretGraphic;
    private int _caret;
    private int _selectionAnchor;
    private int? _pressedAt;
    private bool _waitsForClick;
    private ScrollView? _awaitedList;
    private bool _showsDefault;
    private string? _typed;
    private Vector2 _labelShift;

    static InputField() => Statics.OnReset(() => Focused = null);

    /// <summary>Raised for every change, from code as well.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field loses the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised when Enter ends the editing, before <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? Focused { get; private set; }

    [Serialized]
    public required TextLabel Label { get; set; }

    /// <summary>Shown while the text is empty and the field does not have the keyboard.</summary>
    [Serialized]
    public Graphic? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    [Serialized]
    public int CharacterLimit { get; set; }

    /// <summary>The text wraps, and Enter begins a new line.</summary>
    [Serialized]
    public bool IsMultiline { get; set; }

    /// <summary>
    /// The text that stands for nothing typed, such as a number field's 0. While the field shows it, put there by code or by
    /// a listener that rewrote an emptied text, it is kept selected and what is typed replaces it, wherever the caret stands.
    /// Typed by the player, it is his text like any other, so that 0 then . then 5 reads 0.5.
    /// </summary>
    public string? DefaultText
    {
        get;
        set
        {
            field = value;
            SetSilently(_text);
        }
    }

    /// <summary>Given the text, the index and a typed character, answers the character to insert, or '\0' for none.</summary>
    public Func<string, int, char, char>? CharacterFilter { get; set; }

    /// <summary>Null counts as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetSilently(value);
            if (_text != before)
                Guard.Raise(ValueChanged, _text);
        }
    }

    public bool IsFocused => Focused == this;


    public int CaretPosition { get => _caret; set => MoveCaret(value, select: false); }

    internal (int Start, int End) Selection => (Math.Min(_caret, _selectionAnchor), Math.Max(_caret, _selectionAnchor));

    public void SetSilently(string? text)
    {
        text ??= "";
        _text = CharacterLimit > 0 && text.Length > CharacterLimit ? text[..CharacterLimit] : text;
        (_caret, _selectionAnchor) = (Math.Min(_caret, _text.Length), Math.Min(_selectionAnchor, _text.Length));
        _showsDefault = _text.Length > 0 && _text == DefaultText && _text != _typed;
        if (IsFocused && _showsDefault)
            (_selectionAnchor, _caret) = (0, _text.Length);
        if (SceneObject is not null)
            Show();
    }

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        if (IsFocused || !CanOperate)
            return;

        Focused?.Unfocus();
        Focused = this;
        (_selectionAnchor, _caret) = (0, _text.Length);
        _caretGraphic = UiRect.Create("Caret", Label.Transform).Stretch().Add(new TextCaret { Field = this, TakesHits = false });
        _caretGraphic.UiRect.Pivot = Label.UiRect.Pivot;
        Show();
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        Focused = null;
        _caretGraphic?.Enabled = false;
        _caretGraphic?.SceneObject.Destroy();
        _caretGraphic = null;
        Show();
        Guard.Raise(EditEnded, _text);
    }

    /// <summary>
    /// A press that gives a one-line field the keyboard keeps its whole text selected, so that what is typed replaces it,
    /// unless the press goes on to drag a selection of its own. A press in a field that has the keyboard, or in one of
    /// many lines, places the caret. In a scrolled list a field without the keyboard takes it only on a click: a drag that
    /// begins on it scrolls the list. A one-line field there that has the keyboard waits for the press to show what it is:
    /// a click places the caret, a drag mostly along the line selects from the press, and one mostly up or down scrolls.
    /// </summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _pressedAt = null;
        var list = ScrollView.Holding(Transform);
        _waitsForClick = !IsFocused && list is not null;
        _awaitedList = IsFocused && !IsMultiline && list is not null && list.Scrolls(Axis.Vertical) ? list : null;
        if (_waitsForClick || _awaitedList is not null)
            return;

        var selectsAll = !IsFocused && !IsMultiline;
        Focus();
        if (!IsFocused)
            return;

        if (selectsAll)
            _pressedAt = IndexUnder(pointer.Position, pointer.Camera);
        else
            MoveCaret(IndexUnder(pointer.Position, pointer.Camera), Input.Shift);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (_awaitedList is not null)
        {
            _awaitedList = null;
            MoveCaret(IndexUnder(pointer.Position, pointer.Camera), Input.Shift);
            return;
        }

        if (!_waitsForClick)
            return;

        _waitsForClick = false;
        Focus();
        if (IsFocused && IsMultiline)
            MoveCaret(IndexUnder(pointer.Position, pointer.Camera), select: false);
    }

    public virtual void OnPrepareDrag(PointerEvent pointer)
    {
        if (_waitsForClick && ScrollView.Holding(Transform) is { } list)
        {
            list.TakeOver(pointer, hasBegun: false);
            return;
        }

        pointer.UseDragThreshold = _awaitedList is not null;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (_awaitedList is not { } list)
            return;

        _awaitedList = null;
        if (!list.TakesOverAcross(pointer, Axis.Horizontal))
            MoveCaret(IndexUnder(pointer.PressPosition, pointer.Camera), Input.Shift);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsFocused)
            return;

        var index = IndexUnder(pointer.Position, pointer.Camera);
        if (_pressedAt is { } pressed)
        {
            // A hand that shakes on the press keeps the whole text selected.
            if (index == pressed)
                return;

            (_pressedAt, _selectionAnchor) = (null, pressed);
        }

        MoveCaret(index, select: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected override void OnFrame()
    {
        if (IsFocused && !IsInteractable)
            Unfocus();
        if (IsFocused)
            ReadKeyboard();
    }

    private int IndexUnder(Vector2 position, Camera? camera)
    {
        Label.UiRect.ScreenToLocal(position, camera, out var point);
        return Label.GetIndexAt(point);
    }

    private void MoveCaret(int index, bool select)
    {
        _caret = MathX.Clamp(index, 0, _text.Length);
        if (!select)
            _selectionAnchor = _caret;
        Show();
    }

    private void Show()
    {
        (Label.Text, Label.ReadsTags, Label.Wraps) = (_text, false, IsMultiline);
        // The hint gives way while the field has the keyboard, so that the caret blinks alone where the text will go.
        Placeholder?.Enabled = _text.Length == 0 && !IsFocused;
        _caretGraphic?.Restart();

        var shift = Vector2.Zero;
        if (IsFocused && Label.Overflows)
        {
            var (caret, view) = (Label.GetCaret(_caret), Label.UiRect.Rect);
            shift = Vector2.Min(Vector2.Max(_labelShift, view.Min - caret.Min), view.Max - caret.Max);
            shift *= IsMultiline ? Vector2.UnitY : Vector2.UnitX;
        }

        Label.UiRect.AnchoredPosition += shift - _labelShift;
        _labelShift = shift;
    }
}
