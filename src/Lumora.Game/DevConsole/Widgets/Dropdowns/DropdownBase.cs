namespace Zuzori;

/// <summary>
/// A dropdown of values with texts: its caption is the chosen entry's text, and it tells of a choice made in its list.
/// Changing the entries leaves the choice as it was, even when its position now holds another entry or none.
/// </summary>
internal abstract class DropdownBase<TSelf, TItemsCollection, TValue> : ViewWidget<DropdownView>, IConsoleInteractableWidget,
    IValueApi<TValue>, IValueChangedApi<TSelf>
    where TSelf : DropdownBase<TSelf, TItemsCollection, TValue>
    where TItemsCollection : DropdownItemsCollection<TValue>, new()
{
    private TItemsCollection _items = null!;
    private int _selectedItemIndex = -1;
    private TValue _value = default!;
    private bool _dismissUiViewEvents;

    protected DropdownBase() : base(DropdownView.CreateView())
    {
        SetItemsCollection(new TItemsCollection(), false, false);
        _view.Dropdown.ValueChanged += OnUserChoice;
        _view.MaxLines = 10;
    }

    /// <summary>Raised once after each choice in the opened list, never for a change from code.</summary>
    public event Action<TSelf>? ValueChanged;

    /// <summary>Setting it chooses the first entry of that value, or none; an empty list is filled first.</summary>
    public TValue Value { get => _value; set => SetValue(value, false, true); }

    /// <summary>-1 for none; an empty list is filled first.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Set to a position past the last entry.</exception>
    public int SelectedItemIndex { get => _selectedItemIndex; set => SetSelectedItemIndex(value, false, true); }

    public bool HasValue => _selectedItemIndex >= 0;

    /// <summary>Another list leaves nothing chosen.</summary>
    public TItemsCollection Items { get => _items; set => SetItemsCollection(value, false, false); }

    public int MaxLines { get => _view.MaxLines; set => _view.MaxLines = value; }

    public bool Interactable { get => _view.Dropdown.Interactable; set => _view.Dropdown.Interactable = value; }

    protected virtual TValue UndefinedValue => default!;

    protected virtual string UndefinedValueText => "<none>";

    public TSelf SetMaxLines(int lines) => Self(() => MaxLines = lines);

    public TSelf SetSelectedItemIndex(int index) => Self(() => SelectedItemIndex = index);

    public TSelf SetValue(TValue value) => Self(() => Value = value);

    public TSelf AddItem(TValue value) => Self(() => _items.Add(value));

    public TSelf AddItem(TValue value, string text) => Self(() => _items.Add(value, text));

    public TSelf AddItems(IEnumerable<TValue> values) => Self(() =>
    {
        foreach (var value in values)
            _items.Add(value);
    });

    public TSelf AddItems(IEnumerable<(TValue Value, string Text)> pairs) => Self(() =>
    {
        foreach (var (value, text) in pairs)
            _items.Add(value, text);
    });

    protected virtual void FillItems() { }

    private protected TSelf Self(Action change)
    {
        change();
        return (TSelf)this;
    }

    private void SetSelectedItemIndex(int index, bool raiseValueChanged, bool initItemsIfRequired)
    {
        if (initItemsIfRequired && _items.Count == 0)
            FillItems();
        if (index >= _items.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The dropdown has {_items.Count} entries.");

        (_selectedItemIndex, _value) = index < 0 ? (-1, UndefinedValue) : (index, _items[index].Value);
        UpdateView(raiseValueChanged);
    }

    private void SetValue(TValue value, bool raiseValueChanged, bool initItemsIfRequired)
    {
        if (initItemsIfRequired && _items.Count == 0)
            FillItems();
        SetSelectedItemIndex(_items.IndexOf(value), raiseValueChanged, false);
    }

    private void SetItemsCollection(TItemsCollection items, bool raiseValueChanged, bool initItemsIfRequired)
    {
        _items = items;
        _view.Dropdown.Options = items.OptionsList;
        SetSelectedItemIndex(-1, raiseValueChanged, initItemsIfRequired);
    }

    private void UpdateView(bool raiseValueChanged)
    {
        _dismissUiViewEvents = true;
        try
        {
            var dropdown = _view.Dropdown;
            dropdown.SetSilently(_selectedItemIndex);
            var caption = HasValue ? _items[_selectedItemIndex].Text : UndefinedValueText;
            _view.InitialValueText = caption;
            dropdown.Caption?.Text = caption;
        }
        finally
        {
            _dismissUiViewEvents = false;
        }

        if (raiseValueChanged)
            ValueChanged?.Invoke((TSelf)this);
    }

    private void OnUserChoice(int index)
    {
        if (!_dismissUiViewEvents)
            SetSelectedItemIndex(index, true, false);
    }
}
