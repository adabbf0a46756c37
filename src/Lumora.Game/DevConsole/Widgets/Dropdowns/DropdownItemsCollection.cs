using System.Collections;
using System.Globalization;

namespace Zuzori;

/// <summary>
/// The ordered entries of a dropdown. Its options are one list with its items, position for position, and that list is
/// the dropdown control's own, so the control always shows the entries as they are now.
/// </summary>
internal class DropdownItemsCollection<T> : IList<DropdownItem<T>>
{
    private readonly List<DropdownItem<T>> _items = [];
    private readonly List<DropdownOption> _dropdownOptions = [];

    public int Count => _items.Count;

    public bool IsReadOnly => false;

    /// <summary>The very list that the control shows, not a copy.</summary>
    internal List<DropdownOption> OptionsList => _dropdownOptions;

    /// <summary>Setting an entry replaces it and its option as they are; no text is made for it.</summary>
    public DropdownItem<T> this[int index]
    {
        get => _items[index];
        set => (_items[index], _dropdownOptions[index]) = (value, value.DropdownOption);
    }

    public void Add(DropdownItem<T> item) => Insert(_items.Count, item);

    public void Insert(int index, DropdownItem<T> item)
    {
        if (string.IsNullOrEmpty(item.Text))
            item.Text = GenerateItemText(item);
        _items.Insert(index, item);
        _dropdownOptions.Insert(index, item.DropdownOption);
    }

    public void Add(T value) => Add(new DropdownItem<T>(value));

    public void Add(T value, string? text) => Add(new DropdownItem<T>(value, text));

    public void Insert(int index, T value) => Insert(index, new DropdownItem<T>(value));

    public void Insert(int index, T value, string? text) => Insert(index, new DropdownItem<T>(value, text));

    public bool Remove(DropdownItem<T> item) => RemoveFound(_items.IndexOf(item));

    public bool Remove(T value) => RemoveFound(IndexOf(value));

    public void RemoveAt(int index)
    {
        _items.RemoveAt(index);
        _dropdownOptions.RemoveAt(index);
    }

    public void Clear()
    {
        _items.Clear();
        _dropdownOptions.Clear();
    }

    public bool Contains(DropdownItem<T> item) => _items.Contains(item);

    public bool Contains(T value) => IndexOf(value) >= 0;

    public int IndexOf(DropdownItem<T> item) => _items.IndexOf(item);

    /// <summary>The first entry of that value; an absent value matches none.</summary>
    public int IndexOf(T value) => value is null ? -1 : _items.FindIndex(item => EqualityComparer<T>.Default.Equals(item.Value, value));

    public void CopyTo(DropdownItem<T>[] array, int arrayIndex) => _items.CopyTo(array, arrayIndex);

    public IEnumerator<DropdownItem<T>> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The text of an entry that brings none: its value's name, digits or text.</summary>
    protected virtual string GenerateItemText(DropdownItem<T> item) => item.Value switch
    {
        IFormattable number and not Enum => number.ToString(null, CultureInfo.InvariantCulture),
        { } value => value.ToString() ?? "",
        null => "",
    };

    private bool RemoveFound(int index)
    {
        if (index < 0)
            return false;

        RemoveAt(index);
        return true;
    }
}
